namespace Skyport.Desktop.Rendering;

/// <summary>
/// The parts of a ground rectangle not covered by slightly higher ones seen from above. The grass lies under the
/// whole airport and the floors over it; a software rasteriser pays for every hidden grass pixel, so the grass is
/// drawn as the pieces around the floors. Covers are shrunk by a margin that outgrows the sliver a slanted view
/// can see under a cover's edge, so no gap ever opens.
/// </summary>
internal static class GroundCut
{
    /// <summary>Covers higher than this above a rectangle are left alone: seen slanting they shift too far.</summary>
    public const float MaxLift = 0.25f;

    /// <summary>How far a cover is shrunk for a lift of <paramref name="lift"/> metres.</summary>
    public static float Margin(float lift) => 0.05f + lift * 5f;

    /// <summary>Writes into <paramref name="pieces"/> the parts of <c>rects[index]</c> left visible by the others
    /// (from an eye above them all); the whole rectangle when nothing covers it.</summary>
    public static void Visible(ReadOnlySpan<GroundRect> rects, int index, List<GroundRect> pieces,
        List<GroundRect> scratch)
    {
        pieces.Clear();
        GroundRect self = rects[index];
        pieces.Add(self);
        for (int i = 0; i < rects.Length && pieces.Count > 0; i++)
        {
            if (i == index) continue;
            GroundRect c = rects[i];
            float lift = c.Y - self.Y;
            if (lift <= 0f || lift > MaxLift) continue;
            float m = Margin(lift);
            var hole = new GroundRect(c.X0 + m, c.Z0 + m, c.X1 - m, c.Z1 - m, self.Y);
            if (hole.IsEmpty) continue;
            scratch.Clear();
            foreach (GroundRect p in pieces) Subtract(p, hole, scratch);
            pieces.Clear();
            pieces.AddRange(scratch);
        }
    }

    /// <summary>Adds <paramref name="a"/> minus <paramref name="hole"/> as up to four rectangles: full-width bands
    /// below and above the hole, and the parts left and right of it between them.</summary>
    public static void Subtract(GroundRect a, GroundRect hole, List<GroundRect> into)
    {
        float x0 = MathF.Max(a.X0, hole.X0), x1 = MathF.Min(a.X1, hole.X1);
        float z0 = MathF.Max(a.Z0, hole.Z0), z1 = MathF.Min(a.Z1, hole.Z1);
        if (x1 <= x0 || z1 <= z0)
        {
            into.Add(a);
            return;
        }
        AddIfAny(into, a with { Z1 = z0 });
        AddIfAny(into, a with { Z0 = z1 });
        AddIfAny(into, new GroundRect(a.X0, z0, x0, z1, a.Y));
        AddIfAny(into, new GroundRect(x1, z0, a.X1, z1, a.Y));
    }

    static void AddIfAny(List<GroundRect> into, GroundRect r)
    {
        if (!r.IsEmpty) into.Add(r);
    }
}
