/*
 * Runs a row-to-gate porter on simulated time, once with more passengers than it can lead at a
 * time and once with a gate that fills while it boards them. Each test arranges the gate and seats
 * before it starts the porter, then steps the host until a follower or gate count changes.
 */
namespace Skyport.Game.Tests.Staff;

public sealed class PorterTests
{
    [Fact]
    public void A_porter_with_capacity_two_leaves_a_row_of_three_with_two_boards_them_and_comes_back_for_the_third()
    {
        using var s = new StaffScene();
        List<AI> seated = s.Seated(0, 1, 2);
        AiPorter porter = s.Porter(capacity: 2, speed: 3f);

        // Brackets the pick-up: nobody follows at 2.9 s, both followers have joined by about 3.2
        // s.
        s.Host.Seconds(2.9f);
        Assert.Empty(porter._FollowPlayers);
        Assert.True(s.Host.Until(() => porter._FollowPlayers.Count == 2, 0.3f));
        Assert.Equal(seated.GetRange(0, 2), porter._FollowPlayers);
        Assert.True(s.Row.PassengerVos[2].isSet);
        Assert.Same(porter.PassangerD, porter.destination);
        Assert.Equal(1f, StaffScene.Input(porter.anim));
        Assert.All(porter._FollowPlayers, f => Assert.Equal(4.5f, f.myNavMeshAgent!.speed));

        Assert.True(s.Host.Until(() => s.Gate.CurrentCount == 2, 30f), "the porter's followers never boarded");
        Assert.Same(porter.passangerM, porter.destination);
        Assert.True(s.Host.Until(() => s.Gate.CurrentCount == 3, 40f), "the porter never came back for the third");
        Assert.Empty(porter._FollowPlayers);
    }

    [Fact]
    public void A_porter_whose_gate_fills_waits_there_with_the_rest_until_the_next_plane_has_parked()
    {
        using var s = new StaffScene();
        // Leaves one free place at the gate, so of the two followers the one from seat 0 boards
        // and the one from seat 1 stays.
        s.Gate.Count = s.Gate.TotalCount - 1;
        List<AI> seated = s.Seated(0, 1);
        AiPorter porter = s.Porter(capacity: 2);
        Assert.True(s.Host.Until(() => porter._tempPD == s.Gate, 30f), "the porter never waited at the gate");
        Assert.Equal([seated[1]], porter._FollowPlayers);
        Assert.Equal(0f, StaffScene.Input(porter.anim));
        s.StandsAsking(porter, "ChekAgainAIPassanger");
        Assert.Single(porter._FollowPlayers);

        s.NextPlaneParks(porter, () => porter._FollowPlayers.Count == 0);
        // The full count was cleared for the new plane, so the waiting follower is its first
        // passenger.
        Assert.Equal(1, s.Gate.Count);
        Assert.Same(porter.passangerM, porter.destination);
    }
}
