namespace Skyport.Platform.UI;

/// <summary>Whether lines wrap at the rect's width or run past it.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

/// <summary>Whether lines below the rect are cut or drawn past it.</summary>
public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
