/*
 * Lays out two three-float vectors and a packed colour without gaps, 12 + 12 + 4 bytes, so field
 * order, types and Size have to change together.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Skyport.Desktop.Rendering;

/// <summary>One vertex as the lit shader reads it: position, normal, colour (RGBA bytes), 28 bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct Vertex
{
    public const int Size = 28;

    public Vector3 Position;
    public Vector3 Normal;
    public uint Color;

    public Vertex(Vector3 position, Vector3 normal, uint color)
    {
        Position = position;
        Normal = normal;
        Color = color;
    }

    /// <summary>
    /// Red lands in the lowest byte: (1, 0.5, 0, 1) gives 0xFF0080FF. Out-of-range channels are
    /// clamped.
    /// </summary>
    public static uint Pack(float r, float g, float b, float a) =>
        Byte(r) | (uint)Byte(g) << 8 | (uint)Byte(b) << 16 | (uint)Byte(a) << 24;

    public const uint White = 0xFFFFFFFF;

    static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
