namespace Skyport.Platform;

/// <summary>Game code's view of the current engine's shipped assets.</summary>
public static class Resources
{
    static ResourceRegistry R => Engine.Current.GetSystem<ResourceRegistry>();

    /// <summary>Every asset of type T stored under <paramref name="path"/>.</summary>
    public static T[] LoadAll<T>(string path) where T : class => R.LoadAll<T>(path);

    /// <summary>Every asset of type T, whatever its name.</summary>
    public static T[] LoadAll<T>() where T : class => R.LoadAll<T>(null);

    public static void Add(string name, object asset) => R.Add(name, asset);

    public static int Remove(string name) => R.Remove(name);
}
