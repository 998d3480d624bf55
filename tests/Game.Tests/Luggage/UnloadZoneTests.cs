/*
 * Drops the player's bags in the unload zone and checks the half-second wait, the pace, the coins
 * left on the floor and the van's round trip. Scene builds the zone with the player outside it and
 * can cut down the coin places. Walk then brings the player in, and the zone's Count falls from
 * ten as the van fills.
 */
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Luggage;

public sealed class UnloadZoneTests
{
    static readonly Vector3 Zone = Site.At(Site.UnloadVolume);

    static (CarryScene, UnloadBags) Scene(int coinPlaces = 10)
    {
        // The zone gets its value inside the scene's setup callback, so it must not be used before
        // the CarryScene constructor has returned.
        UnloadBags zone = null!;
        var s = new CarryScene(() =>
        {
            // The player is moved away before the zone is built, so that each test's own walk is
            // the first entry.
            PlayerController.Instance.transform.position = CarryScene.Away;
            zone = UnloadZoneBuilder.Build();
            // Keeps the first coinPlaces places; asking for more than the builder made would
            // throw.
            zone.G_Points.RemoveRange(coinPlaces, zone.G_Points.Count - coinPlaces);
        });
        return (s, zone);
    }

    static int Coins() => GameObject.FindGameObjectsWithTag("v").Length;

    /// <summary>
    /// Turns physics time into a number of steps, so that bags can be compared with steps and not
    /// with seconds.
    /// </summary>
    static double FixedSteps(CarryScene s) => s.Host.Engine.Clock.fixedTime / s.Host.Engine.Clock.fixedDeltaTime;

    [Fact]
    public void The_zone_takes_nothing_for_0_5_s_then_one_bag_per_physics_step_each_leaving_a_coin()
    {
        var (s, zone) = Scene();
        using var _ = s;
        s.Carry(6, 0);
        s.Walk(Zone, 0.45f);
        Assert.Equal(6, s.Player.Bags.Count);
        Assert.False(zone.isUnload);

        Assert.True(s.Host.Until(() => s.Player.Bags.Count < 6, 0.2f));
        double steps = FixedSteps(s);
        int left = s.Player.Bags.Count;
        s.Host.Seconds(0.05f);
        // However many steps fit into the 0.05 s, the same number of bags must have gone.
        Assert.Equal(Math.Round(FixedSteps(s) - steps), left - s.Player.Bags.Count);
        s.Host.Seconds(0.1f);
        Assert.Empty(s.Player.Bags);
        Assert.Equal(6, Coins());
        Assert.Equal(4, zone.Empty.Count);
        // Count is the room left in the van: ten less six bags is four, and the text shows the
        // same number.
        Assert.Equal((4, "4"), (zone.Count, zone.txt!.text));
        Assert.Equal(6, zone.LoadBags.Count);

        s.Host.Seconds(1f);
        Assert.Empty(zone.LoadBags);
        Assert.Empty(zone.GetComponentsInChildren<Stack>());
    }

    [Fact]
    public void A_full_van_drives_off_and_an_empty_one_is_back_4_s_later_taking_nothing_meanwhile()
    {
        var (s, zone) = Scene();
        using var _ = s;
        // Ten of the twelve bags fill the van, and the last two show whether anything is taken
        // while it is away.
        s.Carry(12, 0);
        s.Walk(Zone, 0.5f);
        Assert.True(s.Host.Until(() => s.Player.Bags.Count == 2, 0.5f));
        Assert.False(zone.isplanCome);
        Assert.True(zone.isfull);
        // Count is already back at ten when the van leaves, so the two remaining bags later bring
        // it to eight.
        Assert.Equal(10, zone.Count);

        Transform van = zone.Flights!.transform;
        s.Host.Seconds(1.95f);
        Assert.True(van.position.z > 40.5f);
        // Between 1.95 s and 2.1 s the van goes from beyond 40.5 to below 27, so it is moved
        // across and does not drive back.
        s.Host.Seconds(0.15f);
        Assert.True(van.position.z < 27f);
        Assert.Equal(2, s.Player.Bags.Count);
        // 3.9 s have now passed since the van filled, just short of its return.
        s.Host.Seconds(1.8f);
        Assert.Equal(2, s.Player.Bags.Count);
        Assert.True(s.Host.Until(() => s.Player.Bags.Count == 0, 0.3f));
        Assert.Equal(zone.Middle!.transform.position, van.position);
        Assert.Equal(8, zone.Count);
    }

    [Fact]
    public void Leaving_before_the_half_second_disarms_the_zone_and_the_next_entry_waits_again()
    {
        var (s, zone) = Scene();
        using var _ = s;
        s.Carry(2, 0);
        s.Walk(Zone, 0.3f);
        s.Walk(CarryScene.Away, 0.3f);
        // The two stays add up to 0.7 s, so a wait that carried over from the first entry would
        // already have taken the bags.
        s.Walk(Zone, 0.4f);
        Assert.Equal(2, s.Player.Bags.Count);
        s.Host.Seconds(0.2f);
        Assert.Empty(s.Player.Bags);
    }

    [Fact]
    public void Once_the_floor_places_are_used_up_bags_are_still_taken_but_leave_no_coin()
    {
        var (s, zone) = Scene(coinPlaces: 3);
        using var _ = s;
        s.Carry(5, 0);
        s.Walk(Zone, 0.8f);
        Assert.Empty(s.Player.Bags);
        Assert.Equal(3, Coins());
        Assert.Empty(zone.Empty);

        // Handing a place back lets the next bag leave a coin again; the three older coins stay,
        // which makes four.
        zone.RemoveMoneypoints(zone.G_Points[0]);
        s.Carry(1, 0);
        s.Host.Seconds(0.1f);
        Assert.Equal(4, Coins());
    }
}
