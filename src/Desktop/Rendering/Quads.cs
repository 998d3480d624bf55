using System.Numerics;
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>Textured quads and triangles through raylib's batch (one draw call per texture run), in 3D or 2D.</summary>
internal static class Quads
{
    /// <summary>A quad from its corners a-b-c-d (in order around the edge) with the whole texture or a part of it.</summary>
    public static void Textured(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color,
        float u0 = 0f, float v0 = 0f, float u1 = 1f, float v1 = 1f)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(d.X, d.Y, d.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Like <see cref="Textured"/> on the 2D layer (window pixels, z left to raylib).</summary>
    public static void Textured2D(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color,
        float u0 = 0f, float v0 = 0f, float u1 = 1f, float v1 = 1f)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(d.X, d.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An untextured triangle on the 2D layer.</summary>
    public static void Triangle2D(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Rlgl.CheckRenderBatchLimit(3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.End();
    }

    /// <summary>A square of side <paramref name="size"/> around <paramref name="center"/> in the plane of two axes.</summary>
    public static void Square(uint texture, Vector3 center, Vector3 axisX, Vector3 axisY, float size, Color color)
    {
        Vector3 x = axisX * (size * 0.5f), y = axisY * (size * 0.5f);
        Textured(texture, center - x - y, center + x - y, center + x + y, center - x + y, color);
    }

    /// <summary>An untextured triangle (white texture), in 3D.</summary>
    public static void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Rlgl.CheckRenderBatchLimit(3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.End();
    }

    public static Color ToRaylib(Skyport.Platform.Color c) => new(
        (byte)Math.Clamp((int)(c.r * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.g * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.b * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.a * 255f + 0.5f), 0, 255));
}
