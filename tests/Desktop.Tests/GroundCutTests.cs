/*
 * Tests GroundCut, which splits a ground rectangle into the pieces that remain once covering
 * rectangles are taken out. Subtract is tried with one hole, and Visible with a list of planes at
 * different heights. The proof works by area: if the pieces do not overlap, stay out of the hole
 * and add up to the area that should be left, nothing is lost or drawn twice. Area, Overlap and
 * AssertDisjoint are the helpers for that sum.
 */
using Skyport.Desktop.Rendering;

namespace Skyport.Desktop.Tests;

/// <summary>The ground drawn as the pieces no higher plane hides: nothing visible may be lost, nothing drawn twice.</summary>
public sealed class GroundCutTests
{
    /// <summary>
    /// The empty check matters because Overlap turns inside out for rectangles that are apart: 0 to
    /// 10 against 20 to 30 gives 20 to 10 on both axes, and two negative sides would multiply to a
    /// positive area.
    /// </summary>
    static float Area(GroundRect r) => r.IsEmpty ? 0f : r.Width * r.Depth;

    static GroundRect Overlap(GroundRect a, GroundRect b) =>
        new(MathF.Max(a.X0, b.X0), MathF.Max(a.Z0, b.Z0), MathF.Min(a.X1, b.X1), MathF.Min(a.Z1, b.Z1), a.Y);

    /// <summary>
    /// Pieces may share an edge, since an overlap of zero width counts as empty.
    /// </summary>
    static void AssertDisjoint(List<GroundRect> pieces)
    {
        for (int i = 0; i < pieces.Count; i++)
            for (int j = i + 1; j < pieces.Count; j++)
                Assert.True(Overlap(pieces[i], pieces[j]).IsEmpty, $"{pieces[i]} overlaps {pieces[j]}");
    }

    [Theory]
    [InlineData(2f, 2f, 4f, 4f, 4)]     // inside: a frame of four
    [InlineData(-5f, 2f, 4f, 4f, 3)]    // over the left edge
    [InlineData(-5f, -5f, 15f, 4f, 1)]  // across the bottom
    [InlineData(-1f, -1f, 11f, 11f, 0)] // over all of it
    [InlineData(20f, 20f, 30f, 30f, 1)] // apart
    [InlineData(10f, 0f, 12f, 10f, 1)]  // only touching
    public void Subtract_leaves_exactly_what_the_hole_does_not_cover(float x0, float z0, float x1, float z1, int count)
    {
        var a = new GroundRect(0f, 0f, 10f, 10f, 0f);
        var hole = new GroundRect(x0, z0, x1, z1, 0f);
        var pieces = new List<GroundRect>();
        GroundCut.Subtract(a, hole, pieces);

        Assert.Equal(count, pieces.Count);
        AssertDisjoint(pieces);
        // Clipping a piece to the original rectangle must change nothing, which is to say that it
        // lies wholly inside.
        Assert.All(pieces, p => Assert.True(Overlap(p, hole).IsEmpty && Overlap(p, a) == p, p.ToString()));
        // For the hole from 2 to 4 on both axes this is 100 - 4 = 96.
        Assert.Equal(Area(a) - Area(Overlap(a, hole)), pieces.Sum(Area), 3);
    }

    [Fact]
    public void Grass_under_two_floors_keeps_a_margin_under_their_edges_and_the_floors_stay_whole()
    {
        GroundRect[] rects =
        [
            new(-60f, -30f, 60f, 110f, -0.02f), // grass
            new(-16f, 0f, 16f, 15f, 0f),        // floors side by side
            new(-16f, 15f, 16f, 31f, 0f),
        ];
        var pieces = new List<GroundRect>();
        var scratch = new List<GroundRect>();

        GroundCut.Visible(rects, 0, pieces, scratch);
        // The lift is the height of the floors above the grass, 0 - (-0.02).
        float m = GroundCut.Margin(0.02f);
        Assert.True(m > 0.02f * 3f, "the margin must outgrow what a slanted view sees under a cover");
        AssertDisjoint(pieces);
        // Each floor hides only its area shrunk by the margin on all sides, so a strip of grass
        // two margins wide stays under the seam at z = 15.
        var hidden1 = new GroundRect(-16f + m, m, 16f - m, 15f - m, 0f);
        var hidden2 = new GroundRect(-16f + m, 15f + m, 16f - m, 31f - m, 0f);
        Assert.All(pieces, p => Assert.True(Overlap(p, hidden1).IsEmpty && Overlap(p, hidden2).IsEmpty, p.ToString()));
        Assert.Equal(Area(rects[0]) - Area(hidden1) - Area(hidden2), pieces.Sum(Area), 1);

        for (int i = 1; i < rects.Length; i++)
        {
            // The list still holds the previous result, so equality with a single rectangle also
            // shows that Visible replaces its contents. Floors at equal height do not cut each
            // other, nor does the grass below cut them.
            GroundCut.Visible(rects, i, pieces, scratch);
            Assert.Equal([rects[i]], pieces);
        }
    }

    /// <summary>
    /// Each cover lies well inside the lower plane, so it would cut a hole if its lift were
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(0f)]                         // level with it: not above
    [InlineData(-0.5f)]                      // below it
    [InlineData(GroundCut.MaxLift + 0.01f)]  // too high to hide it from a slanted view
    public void A_plane_that_is_not_just_above_cuts_nothing(float lift)
    {
        GroundRect[] rects = [new(0f, 0f, 10f, 10f, 0f), new(2f, 2f, 8f, 8f, lift)];
        var pieces = new List<GroundRect>();
        GroundCut.Visible(rects, 0, pieces, new List<GroundRect>());
        Assert.Equal([rects[0]], pieces);
    }
}
