/*
 * Routes shader-style names to the material's typed properties, so access by name and direct
 * access work on the same values. Each accessor first sorts the name by kind; one that doesn't fit
 * goes to WarnUnknown, after which a setter changes nothing and a getter returns a fixed fallback.
 */
namespace Skyport.Platform;

/// <summary>Property access by shader name, for code written against the usual names. Only the properties this
/// model has are known; an unknown name is a one-time warning per material and is otherwise ignored.</summary>
public sealed partial class Material
{
    const string MainColor = "_Color";
    const string BaseColor = "_BaseColor";
    const string Emission = "_EmissionColor";
    const string MainTex = "_MainTex";
    const string BaseMap = "_BaseMap";

    /// <summary>
    /// Names already reported, created on the first unknown one; CopyPropertiesFromMaterial leaves
    /// it out, so a copy warns afresh.
    /// </summary>
    HashSet<string>? _warned;

    /// <summary>
    /// Covers names of every kind, so true doesn't mean each accessor takes the name: "_MainTex"
    /// passes here, but GetColor warns and returns black.
    /// </summary>
    public bool HasProperty(string propertyName) =>
        IsColor(propertyName) || propertyName == Emission || IsTexture(propertyName);

    public void SetColor(string propertyName, Color value)
    {
        if (IsColor(propertyName)) color = value;
        else if (propertyName == Emission) emissionColor = value;
        else WarnUnknown(propertyName);
    }

    public Color GetColor(string propertyName)
    {
        if (IsColor(propertyName)) return color;
        if (propertyName == Emission) return emissionColor;
        WarnUnknown(propertyName);
        return Color.black;
    }

    public void SetTextureOffset(string propertyName, Vector2 value)
    {
        if (IsTexture(propertyName)) mainTextureOffset = value;
        else WarnUnknown(propertyName);
    }

    public Vector2 GetTextureOffset(string propertyName)
    {
        if (IsTexture(propertyName)) return mainTextureOffset;
        WarnUnknown(propertyName);
        return Vector2.zero;
    }

    public void SetTextureScale(string propertyName, Vector2 value)
    {
        if (IsTexture(propertyName)) mainTextureScale = value;
        else WarnUnknown(propertyName);
    }

    public Vector2 GetTextureScale(string propertyName)
    {
        if (IsTexture(propertyName)) return mainTextureScale;
        WarnUnknown(propertyName);
        return Vector2.one;
    }

    /// <summary>Shader keywords mean nothing to the flat-colour front end.</summary>
    public void EnableKeyword(string keyword) { }

    public void DisableKeyword(string keyword) { }

    /// <summary>
    /// Both names reach one value: after SetColor("_BaseColor", c), GetColor("_Color") returns c.
    /// Matching is case-sensitive.
    /// </summary>
    static bool IsColor(string n) => n == MainColor || n == BaseColor;
    static bool IsTexture(string n) => n == MainTex || n == BaseMap;

    void WarnUnknown(string propertyName)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        // Add returns false for a repeated name, so a call made every frame logs once.
        if (!_warned.Add(propertyName ?? "") || !Engine.HasCurrent) return;
        Engine.Current.Log.LogWarning($"Material '{_name}' has no property '{propertyName}'");
    }
}
