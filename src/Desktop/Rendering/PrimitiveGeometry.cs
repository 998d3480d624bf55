/*
 * Generates vertex positions and normals for the built-in shapes. Build picks a generator by type,
 * which adds its faces to a GeometryBuilder, and the result is returned as indexed geometry. Round
 * shapes rest on Ring and Sph, whose unit vectors serve both as normals and, scaled by 0.5, as
 * positions. BoundingRadius holds hand-written values for the same dimensions, so a change of size
 * in a generator must be repeated there or culling will drop visible objects.
 */
using System.Numerics;
using Skyport.Platform;
using Vector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// Low-poly triangle lists of the engine's built-in shapes at their unit sizes (see <see cref="PrimitiveType"/>):
/// few segments, smooth normals on round sides and flat ones elsewhere, in GL space.
/// </summary>
internal static class PrimitiveGeometry
{
    /// <summary>The default detail draws as an 8-sided shape; an explicit detail is kept (within 3–32).</summary>
    public static int SegmentsFor(Mesh mesh) =>
        mesh.segments == Mesh.DefaultSegments ? 8 : Math.Clamp(mesh.segments, 3, 32);

    /// <summary>
    /// Segments is used as given; the 3 to 32 limit comes from SegmentsFor. Cube, Plane and Quad
    /// ignore it, and a type not listed becomes a cone.
    /// </summary>
    public static IndexedGeometry Build(PrimitiveType type, int segments)
    {
        var g = new GeometryBuilder();
        switch (type)
        {
            case PrimitiveType.Cube: Cube(g); break;
            case PrimitiveType.Sphere: Sphere(g, segments); break;
            case PrimitiveType.Cylinder: Cylinder(g, segments); break;
            case PrimitiveType.Capsule: Capsule(g, segments); break;
            case PrimitiveType.Plane: Flat(g, 5f, horizontal: true); break;
            case PrimitiveType.Quad: Flat(g, 0.5f, horizontal: false); break;
            default: Cone(g, segments); break;
        }
        return g.ToIndexed();
    }

    /// <summary>Radius of the sphere around the unit shape, for culling.</summary>
    public static float BoundingRadius(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => 0.867f,
        PrimitiveType.Cylinder or PrimitiveType.Capsule => 1.12f,
        PrimitiveType.Plane => 7.08f,
        PrimitiveType.Quad => 0.71f,
        PrimitiveType.Cone => 0.71f,
        _ => 0.5f,
    };

    static void Cube(GeometryBuilder g)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                Vector3 n = Axis(axis) * sign;
                // The modulo picks the other two axes in cyclic order: for axis 0, u is half of Y,
                // v half of Z and c is half of X times the sign. Corners lie at 0.5 on each axis,
                // 0.866 from the centre, just within the 0.867 bounding radius.
                Vector3 u = Axis((axis + 1) % 3) * 0.5f, v = Axis((axis + 2) % 3) * 0.5f, c = n * 0.5f;
                g.Quad(c - u - v, c + u - v, c + u + v, c - u + v, n);
            }
        }
    }

    /// <summary>
    /// The horizontal form lies in XZ facing up, the other stands in XY facing -Z.
    /// </summary>
    static void Flat(GeometryBuilder g, float half, bool horizontal)
    {
        if (horizontal)
            g.Quad(new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half), Vector3.UnitY);
        else
            g.Quad(new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0), -Vector3.UnitZ);
    }

    static void Sphere(GeometryBuilder g, int segments)
    {
        // Eight segments give 6 latitude bands; the minimum of 3 applies at 3 segments, where the
        // division gives 2.
        int rings = Math.Max(3, segments * 3 / 4);
        Band(g, segments, rings, 0, rings, 0f);
    }

    static void Capsule(GeometryBuilder g, int segments)
    {
        // Bands per cap: 8 segments give 3, and the minimum of 2 keeps a cap rounded at low
        // detail.
        int half = Math.Max(2, segments / 2 - 1);
        // Top cap (rings 0..half), body, bottom cap: one sphere of 2·half rings split at its equator.
        Band(g, segments, 2 * half, 0, half, 0.5f);
        // Shifting the halves by 0.5 up and down leaves a gap of height 1 between their equators,
        // which the body below fills, for a total height of 2.
        Band(g, segments, 2 * half, half, 2 * half, -0.5f);
        for (int s = 0; s < segments; s++)
        {
            Vector3 a = Ring(s, segments), b = Ring(s + 1, segments);
            g.Triangle(a * 0.5f + new Vector3(0, -0.5f, 0), a, b * 0.5f + new Vector3(0, -0.5f, 0), b, b * 0.5f + new Vector3(0, 0.5f, 0), b);
            g.Triangle(a * 0.5f + new Vector3(0, -0.5f, 0), a, b * 0.5f + new Vector3(0, 0.5f, 0), b, a * 0.5f + new Vector3(0, 0.5f, 0), a);
        }
    }

    /// <summary>Rings <paramref name="from"/>..<paramref name="to"/> of a sphere cut into <paramref name="rings"/>
    /// latitude bands, centred at height <paramref name="yOffset"/>.</summary>
    static void Band(GeometryBuilder g, int segments, int rings, int from, int to, float yOffset)
    {
        const float radius = 0.5f;
        var lift = new Vector3(0, yOffset, 0);
        for (int r = from; r < to; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                Vector3 a = Sph(r, s, rings, segments), b = Sph(r, s + 1, rings, segments);
                Vector3 c = Sph(r + 1, s + 1, rings, segments), d = Sph(r + 1, s, rings, segments);
                // At the top pole a and b coincide, and at the bottom pole c and d do, so the
                // triangle that would have no area is left out. The tests use the whole sphere's
                // ring count, so a capsule's caps stay complete at the equator. With 8 segments
                // and 6 rings this makes 80 triangles.
                if (r > 0) g.Triangle(a * radius + lift, a, b * radius + lift, b, c * radius + lift, c);
                if (r < rings - 1) g.Triangle(a * radius + lift, a, c * radius + lift, c, d * radius + lift, d);
            }
        }
    }

    static void Cylinder(GeometryBuilder g, int segments)
    {
        // Serves as both the lift to the rim and the centre of the cap, so the cylinder is 2 high.
        // Its rim lies sqrt(0.25 + 1) = 1.118 from the centre, inside the 1.12 bounding radius.
        var top = new Vector3(0, 1, 0);
        for (int s = 0; s < segments; s++)
        {
            Vector3 a = Ring(s, segments), b = Ring(s + 1, segments);
            Vector3 a0 = a * 0.5f - top, b0 = b * 0.5f - top, a1 = a * 0.5f + top, b1 = b * 0.5f + top;
            g.Triangle(a0, a, b0, b, b1, b);
            g.Triangle(a0, a, b1, b, a1, a);
            // Caps use flat normals while the sides use radial ones, which keeps the rim a hard
            // edge in the lighting.
            g.FlatTriangle(top, a1, b1, Vector3.UnitY);
            g.FlatTriangle(-top, b0, a0, -Vector3.UnitY);
        }
    }

    static void Cone(GeometryBuilder g, int segments)
    {
        var apex = new Vector3(0, 0.5f, 0);
        var baseY = new Vector3(0, -0.5f, 0);
        for (int s = 0; s < segments; s++)
        {
            // Doubling both arguments gives the direction halfway between a and b: 22.5 degrees
            // for the first of 8 segments. The apex has no single normal, so each side face uses
            // this middle one there.
            Vector3 a = Ring(s, segments), b = Ring(s + 1, segments), mid = Ring(2 * s + 1, 2 * segments);
            // The side drops 1 over a radius of 0.5, so its perpendicular rises 0.5 for each 1
            // outwards.
            Vector3 na = Vector3.Normalize(a + new Vector3(0, 0.5f, 0));
            Vector3 nb = Vector3.Normalize(b + new Vector3(0, 0.5f, 0));
            Vector3 nm = Vector3.Normalize(mid + new Vector3(0, 0.5f, 0));
            g.Triangle(a * 0.5f + baseY, na, b * 0.5f + baseY, nb, apex, nm);
            g.FlatTriangle(baseY, b * 0.5f + baseY, a * 0.5f + baseY, -Vector3.UnitY);
        }
    }

    static Vector3 Ring(int s, int segments)
    {
        // Callers pass s + 1 up to segments, which is a full turn and closes the shape on its
        // first point.
        float t = s * MathF.Tau / segments;
        return new Vector3(MathF.Cos(t), 0f, MathF.Sin(t));
    }

    static Vector3 Sph(int ring, int s, int rings, int segments)
    {
        // Ring 0 is the +Y pole, ring rings / 2 the equator and ring rings the -Y pole.
        float phi = ring * MathF.PI / rings;
        float y = MathF.Cos(phi), r = MathF.Sin(phi);
        Vector3 around = Ring(s, segments);
        return new Vector3(around.X * r, y, around.Z * r);
    }

    static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;
}
