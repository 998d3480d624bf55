namespace Skyport.Platform.Tests.Collisions;

/// <summary>
/// The overlap test settles most round-against-box cases before the segment search; its answer must be the
/// search's for every placement, borders included, whichever shape comes first.
/// </summary>
public sealed class RoundBoxShortcutTests
{
    [Theory]
    [InlineData(0f, 0.5f, 0f)]      // a sphere (both ends at one point)
    [InlineData(0f, 1.5f, 0.3f)]    // an upright capsule
    [InlineData(90f, 2f, 0.25f)]    // a capsule lying down
    [InlineData(35f, 3f, 0.6f)]     // slanted, longer than the box
    public void Overlaps_agrees_with_the_full_search_around_a_turned_box(float tilt, float length, float radius)
    {
        WorldShape box = WorldShape.Box(new Vector3(0.2f, 0.5f, -0.1f), Quaternion.Euler(0f, 30f, 0f), new Vector3(1f, 0.5f, 0.6f));
        Quaternion lean = Quaternion.Euler(0f, 0f, tilt);
        int disagreements = 0, hits = 0, total = 0;
        for (float x = -2.5f; x <= 2.5f; x += 0.125f)
        for (float y = -1.5f; y <= 2.5f; y += 0.25f)
        for (float z = -2.5f; z <= 2.5f; z += 0.125f)
        {
            var c = new Vector3(x, y, z);
            Vector3 half = lean * new Vector3(0f, length * 0.5f, 0f);
            WorldShape round = WorldShape.Round(c - half, c + half, radius);
            bool full = Narrowphase.Collide(round, box, out _, out float depth) && depth >= 0f;
            if (Narrowphase.Overlaps(round, box) != full) disagreements++;
            if (Narrowphase.Overlaps(box, round) != full) disagreements++;
            if (full) hits++;
            total++;
        }
        Assert.Equal(0, disagreements);
        Assert.InRange(hits, total / 50, total - total / 50); // the sweep crosses the border, not only one side
    }
}
