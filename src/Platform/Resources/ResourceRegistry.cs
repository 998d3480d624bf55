namespace Skyport.Platform;

/// <summary>The assets an engine's game ships under a name, loaded by type and name through
/// <see cref="Resources"/>. Several assets may share a name, as several files may share a folder.</summary>
public sealed class ResourceRegistry : EngineSystem
{
    readonly List<(string Name, object Asset)> _assets = new();

    public int Count => _assets.Count;

    public void Add(string name, object asset)
    {
        if (string.IsNullOrEmpty(name) || asset is null)
        {
            Engine.Log.LogWarning("[resources] an asset needs a name and a value; not added");
            return;
        }
        _assets.Add((name, asset));
    }

    /// <summary>Removes every asset stored under <paramref name="name"/>; how many went.</summary>
    public int Remove(string name) => _assets.RemoveAll(a => a.Name == name);

    public T[] LoadAll<T>(string? name) where T : class
    {
        var found = new List<T>();
        foreach ((string n, object asset) in _assets)
            if (asset is T t && (name is null || n == name)) found.Add(t);
        return found.ToArray();
    }
}
