namespace Skyport.Game.Tests.Security;

public sealed class SecurityStandingOrderTests
{
    // Where the first two queued passengers stand, as offsets from the gate along the lane (places 0 and 1 are at
    // the lane's first two marks); the third stands at its place.
    [Theory]
    // The first is held behind the second, who stands at its place: they swap.
    [InlineData(-1.4f, -1f, true)]
    // The first is ahead of the second, or already at its place: the order stands.
    [InlineData(-0.5f, -1f, false)]
    [InlineData(0f, -1f, false)]
    // The second is not at its place either: nobody takes a turn that is not clearly theirs.
    [InlineData(-1.4f, -0.3f, false)]
    public void A_passenger_held_behind_a_later_one_in_the_lane_swaps_places_with_it(float first, float second, bool swaps)
    {
        using var s = new SecurityScene();
        s.Enqueue(3);
        Vector3 gate = s.Gate.StandPositions[0].position, back = s.Gate.StandPositions[1].position - gate;
        float spacing = back.magnitude;
        Vector3 along = back / spacing;
        AI a = s.Queue[0], b = s.Queue[1], c = s.Queue[2];
        a.transform.position = gate - along * (first * spacing);
        b.transform.position = gate - along * (second * spacing);
        c.transform.position = s.Gate.StandPositions[2].position;

        // The first check only notes where everyone stands: a queue that is moving up is never reordered.
        s.Gate.KeepStandingOrder();
        Assert.Equal([a, b, c], s.Gate._AIs);
        s.Gate.KeepStandingOrder();

        Assert.Equal(swaps ? [b, a, c] : new[] { a, b, c }, s.Gate._AIs);
        Assert.Same(s.Gate.StandPositions[0], s.Gate._AIs[0].end);
        Assert.Same(s.Gate.StandPositions[1], s.Gate._AIs[1].end);
    }
}
