namespace Skyport.Desktop.Rendering;

/// <summary>A flat, level, upward-facing rectangle of the ground at height <see cref="Y"/> (GL space, metres).</summary>
internal readonly record struct GroundRect(float X0, float Z0, float X1, float Z1, float Y)
{
    public float Width => X1 - X0;
    public float Depth => Z1 - Z0;
    public bool IsEmpty => X1 <= X0 || Z1 <= Z0;
}
