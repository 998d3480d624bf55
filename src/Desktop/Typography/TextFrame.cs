using System.Numerics;

namespace Skyport.Desktop.Typography;

/// <summary>
/// Where a text block goes: its top-left corner and the output-space step of one text unit along the line (x) and
/// down the lines (y). On the 2D layer output is window pixels; in 3D it is GL world space.
/// </summary>
internal readonly struct TextFrame
{
    public readonly Vector3 Origin;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly bool Flat;

    public TextFrame(Vector3 origin, Vector3 axisX, Vector3 axisY, bool flat)
    {
        Origin = origin;
        AxisX = axisX;
        AxisY = axisY;
        Flat = flat;
    }

    /// <summary>A window-pixel frame with the block's top-left at (x, y).</summary>
    public static TextFrame Window(float x, float y) => new(new Vector3(x, y, 0f), Vector3.UnitX, Vector3.UnitY, true);

    public Vector3 At(float x, float y) => Origin + AxisX * x + AxisY * y;
}
