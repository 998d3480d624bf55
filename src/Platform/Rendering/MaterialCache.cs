namespace Skyport.Platform;

/// <summary>Shared materials by colour for one engine, so a level built from hex colours makes one material per
/// colour instead of one per object.</summary>
public sealed class MaterialCache : EngineSystem
{
    readonly Dictionary<string, Material> _byHex = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<Color, Material> _byColor = new();
    Material? _default;

    public Material defaultMaterial => _default ??= new Material("Default-Material", Color.white);

    public int Count => _byHex.Count + _byColor.Count;

    /// <summary>Keyed by the digits, so "#2e6db4" and "2E6DB4" share one material.</summary>
    public Material FromHex(string hex)
    {
        ReadOnlySpan<char> digits = (hex ?? "").AsSpan().TrimStart('#');
        Dictionary<string, Material>.AlternateLookup<ReadOnlySpan<char>> lookup = _byHex.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(digits, out Material? m)) return m;
        string key = digits.ToString().ToUpperInvariant();
        if (key.Length != 6 && key.Length != 8)
            Engine.Log.LogWarning($"Material.FromHex: '{hex}' is not #RRGGBB or #RRGGBBAA; using white");
        m = new Material("#" + key, Color.FromHex(key));
        _byHex[key] = m;
        return m;
    }

    public Material FromColor(Color color)
    {
        if (_byColor.TryGetValue(color, out Material? m)) return m;
        m = new Material(color.ToString(), color);
        _byColor[color] = m;
        return m;
    }
}
