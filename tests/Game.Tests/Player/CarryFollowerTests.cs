/*
 * Checks the line of followers behind the player: how many fit, which slot each one gets, and how
 * waiting areas and gates react. GetPoses advances posesIndex and returns that entry of posses,
 * while AddFollowPlayers fills _FollowPlayers. The two are separate calls, so a test that needs
 * slots and followers makes both. Areas and gates are trigger volumes placed while the scene is
 * built and entered or left with Walk.
 */
namespace Skyport.Game.Tests.Player;

public sealed class CarryFollowerTests
{
    /// <summary>
    /// The passenger has no Destination yet; a test that checks slots must set it.
    /// </summary>
    static AI Passenger(int i) => new GameObject("Passenger" + i).AddComponent<AI>();

    [Fact]
    public void Followers_are_taken_up_to_Capacity_and_the_last_one_shows_the_marker()
    {
        using var s = new CarryScene();
        // With a limit of 4, three followers leave one place free, and the fourth both fills the
        // line and turns the marker on.
        Assert.Equal(4, s.Player.Capacity);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(s.Player.IsPaasnagerSPace());
            s.Player.AddFollowPlayers(Passenger(i));
        }
        Assert.False(s.Player.maxText!.gameObject.activeSelf);
        s.Player.AddFollowPlayers(Passenger(3));
        Assert.False(s.Player.IsPaasnagerSPace());
        Assert.True(s.Player.maxText.gameObject.activeSelf);
    }

    [Fact]
    public void Follow_slots_are_handed_out_in_order_from_slot_0_after_each_reset()
    {
        using var s = new CarryScene();
        // Index -1 means no slot is handed out, so the first GetPoses steps to 0.
        Assert.Equal(-1, s.Player.posesIndex);
        Assert.Same(s.Player.posses[0], s.Player.GetPoses());
        Assert.Same(s.Player.posses[1], s.Player.GetPoses());
        Assert.Same(s.Player.posses[2], s.Player.GetPoses());
        s.Player.ResetPOses();
        Assert.Same(s.Player.posses[0], s.Player.GetPoses());
    }

    [Fact]
    public void Every_2_s_the_followers_close_up_into_slots_0_1_2()
    {
        using var s = new CarryScene();
        var line = new List<AI>();
        for (int i = 0; i < 4; i++)
        {
            AI ai = Passenger(i);
            ai.Destination = s.Player.GetPoses();
            s.Player.AddFollowPlayers(ai);
            line.Add(ai);
        }
        // Taking out the second follower leaves a gap: the ones in slots 2 and 3 must move up to 1
        // and 2.
        s.Player._FollowPlayers.Remove(line[1]);
        // Two seconds span one full period, so a close-up falls inside the wait wherever the timer
        // stood.
        s.Host.Seconds(2f);
        Assert.Same(s.Player.posses[1], line[2].Destination);
        Assert.Same(s.Player.posses[2], line[3].Destination);
    }

    [Fact]
    public void A_full_line_entering_a_waiting_area_shows_the_marker_and_leaving_hides_it()
    {
        PassangerManager area = null!;
        using var s = new CarryScene(() =>
            area = CarryScene.Volume("Row1", "PassangerM", new Vector3(6f, 0f, 0f)).AddComponent<PassangerManager>());
        for (int i = 0; i < 4; i++) s.Player.AddFollowPlayers(Passenger(i));
        // The fourth follower has already turned the marker on; hiding it here means that only
        // entering the area can show it again.
        s.Player.MaxOff();

        s.Walk(new Vector3(6f, 0f, 0f));
        Assert.True(area.PlayerConected);
        Assert.True(s.Player.maxText!.gameObject.activeSelf);
        s.Walk(CarryScene.Away);
        Assert.False(area.PlayerConected);
        Assert.False(s.Player.maxText.gameObject.activeSelf);
    }

    [Fact]
    public void At_a_gate_the_slots_restart_and_a_parked_plane_is_loaded_only_while_the_player_is_there()
    {
        LaguageDeparture hatch = null!;
        PassangerDeparture gate = null!;
        using var s = new CarryScene(() =>
        {
            gate = CarryScene.Volume("GateA", "Departure", new Vector3(-6f, 0f, 0f)).AddComponent<PassangerDeparture>();
            hatch = new GameObject("HatchA").AddComponent<LaguageDeparture>();
        });
        s.Player.GetPoses();
        s.Player.GetPoses();
        // Away from the gate the call must do nothing, so the index stays at 1 after the two slots
        // taken.
        s.Player.FlyAddLuggage(hatch, gate);
        Assert.Equal(1, s.Player.posesIndex);

        s.Walk(new Vector3(-6f, 0f, 0f));
        Assert.True(s.Player.isConnectToplane);
        // Entering the gate alone puts the index back from 1 to -1.
        Assert.Equal(-1, s.Player.posesIndex);
        // Moves the index to 0, so that the -1 expected next can only come from FlyAddLuggage
        // resetting it.
        s.Player.GetPoses();
        s.Player.FlyAddLuggage(hatch, gate);
        Assert.Equal(-1, s.Player.posesIndex);

        s.Walk(CarryScene.Away);
        Assert.False(s.Player.isConnectToplane);
    }
}
