namespace Skyport.Platform;

/// <summary>A component that sits in one engine registry and remembers its index there.</summary>
internal interface IRegistryMember
{
    ref int RegistrySlot { get; }
}

/// <summary>
/// Live components of one kind in an array, for loops that must not allocate (the front end's draw walk, the
/// particle and animator ticks). Removal swaps the last item in, so order is not kept. Callers never change the
/// list while walking it: nothing in those loops runs game code.
/// </summary>
internal sealed class Registry<T> where T : class, IRegistryMember
{
    T[] _items = new T[16];
    int _count;

    public int Count => _count;
    public T this[int index] => _items[index];
    public ReadOnlySpan<T> Items => new(_items, 0, _count);

    public void Add(T item)
    {
        ref int slot = ref item.RegistrySlot;
        if (slot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        slot = _count;
        _items[_count++] = item;
    }

    public void Remove(T item)
    {
        ref int slot = ref item.RegistrySlot;
        if (slot < 0 || slot >= _count || !ReferenceEquals(_items[slot], item)) { slot = -1; return; }
        int last = --_count;
        if (slot != last)
        {
            T moved = _items[last];
            _items[slot] = moved;
            moved.RegistrySlot = slot;
        }
        _items[last] = null!;
        slot = -1;
    }
}
