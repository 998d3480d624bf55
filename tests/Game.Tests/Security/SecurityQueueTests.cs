/*
 * Checks the gate's queue keeping by calling its methods directly, with neither player nor officer
 * at work. Two lists matter: _AIs holds the waiting order and _AIsConected the arrivals. PassAis
 * needs an arrival to act, yet sends on the front of _AIs, and the passengers behind then get new
 * places.
 */
using Skyport.Game.Tests.Boarding;

namespace Skyport.Game.Tests.Security;

public sealed class SecurityQueueTests
{
    /// <summary>
    /// The gate has ten standing places, so nine passengers leave one free and ten fill the queue.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void Ten_queued_passengers_show_the_full_warning_unless_a_porter_is_hired(int queued, bool porter, bool shown)
    {
        using var s = new SecurityScene();
        s.Porter.IsBuyC = porter;
        s.Enqueue(queued);
        s.Host.Frames(2);
        Assert.Equal(shown, s.Gate.FullImage!.activeSelf);
    }

    [Fact]
    public void A_porter_hired_while_the_warning_shows_leaves_it_until_the_queue_shortens()
    {
        using var s = new SecurityScene();
        s.Enqueue(10);
        s.Host.Frames(2);
        s.Porter.IsBuyC = true;
        s.Host.Frames(2);
        Assert.True(s.Gate.FullImage!.activeSelf);
        // One pass takes the queue from ten to nine, which is what clears the warning; the hire
        // alone did not.
        s.Gate.PassAis(false);
        s.Host.Frames(2);
        Assert.False(s.Gate.FullImage.activeSelf);
    }

    [Fact]
    public void With_every_place_taken_the_passenger_at_the_last_place_moves_up_only_on_the_next_pass()
    {
        using var s = new SecurityScene();
        s.Enqueue(10);
        Assert.Same(s.Gate.StandPositions[9], s.Queue[9].end);
        // Cleared so that a place found afterwards can only have come from ResetPoses or the pass.
        foreach (AI ai in s.Queue) ai.end = null;

        s.Gate.ResetPoses();
        // With ten waiting, ResetPoses hands out places 0 to 8 only. After a pass the tenth
        // passenger is at index 8 and gets place 8.
        for (int i = 0; i < 9; i++) Assert.Same(s.Gate.StandPositions[i], s.Queue[i].end);
        Assert.Null(s.Queue[9].end);

        s.Gate.PassAis(false);
        Assert.Same(s.Gate.StandPositions[8], s.Queue[9].end);
    }

    [Fact]
    public void The_front_of_the_queue_passes_even_when_another_passenger_reached_the_gate_first()
    {
        using var s = new SecurityScene();
        s.Enqueue(2, atGate: 0);
        // Only the second passenger is recorded as arrived. The pass uses up that record but moves
        // the first one.
        s.Gate.AddConectedAis(s.Queue[1]);
        s.Gate.PassAis(false);
        Assert.Same(s.Queue[0], s.SeatedFor(0));
        Assert.Empty(s.Gate._AIsConected);
        Assert.Equal([s.Queue[1]], s.Gate._AIs);

        // The gate's list of arrivals is empty now: the front passenger waits for the volume to see it.
        s.Gate.PassAis(false);
        Assert.Single(s.Gate._AIs);
    }

    [Fact]
    public void During_the_tutorial_seats_do_not_hold_anyone_and_the_third_passenger_reports_the_security_step()
    {
        using var s = new SecurityScene(tutorial: true);
        // Full seats would stop a normal pass, so the passes below succeed only because the
        // tutorial is running.
        PassengerKit.FillSeats(s.Row);
        s.Enqueue(4);
        s.Gate.PassAis(false);
        s.Gate.PassAis(false);
        Assert.False(s.Tutorial.isSecurityCollcetd);
        s.Gate.PassAis(false);
        Assert.True(s.Tutorial.isSecurityCollcetd);
        s.Gate.PassAis(false);
        Assert.Empty(s.Gate._AIs);
        Assert.Equal(4, s.Gate.tutorCOunt);
        Assert.All(s.Queue, ai => Assert.True(ai.isSequrityCheck));
        Assert.Equal(8, s.Pile.MonyCount);
    }
}
