namespace Skyport.Platform;

/// <summary>The live cameras of one engine and which of them renders: the highest depth, the earliest made on a tie.
/// The pick is cached and redone only after a camera is switched on or off or changes depth.</summary>
public sealed class CameraRegistry : EngineSystem
{
    readonly Registry<Camera> _cameras = new();
    Camera? _main;
    bool _dirty;

    public int Count => _cameras.Count;
    public ReadOnlySpan<Camera> cameras => _cameras.Items;

    public Camera? main
    {
        get
        {
            if (_dirty) Pick();
            return _main;
        }
    }

    internal void Add(Camera c)
    {
        _cameras.Add(c);
        _dirty = true;
    }

    internal void Remove(Camera c)
    {
        _cameras.Remove(c);
        _dirty = true;
    }

    internal void MarkDirty() => _dirty = true;

    void Pick()
    {
        _dirty = false;
        _main = null;
        ReadOnlySpan<Camera> all = _cameras.Items;
        for (int i = 0; i < all.Length; i++)
        {
            Camera c = all[i];
            if (_main is null || c.depth > _main.depth || (c.depth == _main.depth && c.GetInstanceID() < _main.GetInstanceID()))
                _main = c;
        }
    }
}
