namespace Skyport.Platform;

/// <summary>Something with a colour that colour and fade tweens can drive (materials, images, labels).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}

/// <summary>Something with a plain alpha that fade tweens can drive (canvas groups).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}

/// <summary>A UI element placed by an anchored position (rect transforms).</summary>
public interface IAnchoredTarget
{
    Vector2 anchoredPosition { get; set; }
}

/// <summary>A text label that text tweens can type out.</summary>
public interface ITextTarget
{
    string text { get; set; }
}
