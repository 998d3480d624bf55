namespace Skyport.Platform;

/// <summary>A set of layers (bit n = layer n). Names come from the current engine's layer table
/// (<see cref="PhysicsWorld.SetLayerName"/>); layer 0 is "Default".</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    int _mask;

    public int value
    {
        readonly get => _mask;
        set => _mask = value;
    }

    public static implicit operator int(LayerMask mask) => mask._mask;
    public static implicit operator LayerMask(int mask) => new() { _mask = mask };

    /// <summary>The mask of the named layers; unknown names add nothing (and log a warning).</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        if (layerNames is null) return 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
            else Debug.LogWarning($"LayerMask.GetMask: no layer named '{name}'");
        }
        return mask;
    }

    /// <summary>The layer index of a name, or -1.</summary>
    public static int NameToLayer(string layerName) => Engine.Current.GetSystem<PhysicsWorld>().NameToLayer(layerName);

    public static string LayerToName(int layer) => Engine.Current.GetSystem<PhysicsWorld>().LayerToName(layer);

    public readonly bool Contains(int layer) => (_mask & (1 << (layer & 31))) != 0;

    public readonly bool Equals(LayerMask other) => _mask == other._mask;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);
    public override readonly int GetHashCode() => _mask;
}
