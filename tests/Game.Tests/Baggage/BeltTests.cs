/*
 * Covers a baggage belt from a bag being sent, through its ride and wait, to the player picking it
 * up. Most tests call Send to put bags on the belt directly; the last two let checked-in
 * passengers supply them. The assertions follow four pieces of belt state: Bags holds the unused
 * bag objects, Empty the free places, ActiveBags the bags that have arrived, and CurrentCount the
 * bags riding or waiting. Timing matters throughout, because a bag cannot be picked up until its
 * ride is over.
 */
using Skyport.Game.Tests.Passengers;
using Skyport.Platform.Sdk;
using Skyport.Platform.UI;

namespace Skyport.Game.Tests.Baggage;

public sealed class BeltTests
{
    /// <summary>
    /// Belt numbers start at 1, so Area(1) reads BeltX[0].
    /// </summary>
    static Vector3 Area(int k = 1) => new(Site.BeltX[k - 1], 0f, Site.CollectZ);

    static void Send(BagCollecter belt, int n)
    {
        for (int i = 0; i < n; i++) belt.GenerateBag(Material.FromHex(Palette.Bags[i % 6]), true);
    }

    [Fact]
    public void A_sent_bag_rides_the_belt_for_3_2_seconds_and_waits_on_the_front_free_place()
    {
        using var s = new PaxScene();
        BagCollecter belt = s.Belt;
        s.Frames(1);
        Assert.Equal("LUGGAGE0/10", belt.LuggageText!.text);
        // Both references are taken before sending, because the bag and the place leave these
        // lists once used.
        Transform front = belt.Empty[0];
        GameObject bag = belt.Bags[0];
        Send(belt, 1);
        Assert.True(bag.activeSelf);
        Assert.Equal(9, belt.Bags.Count);
        // The count rises when the bag is sent, while ActiveBags stays empty until it arrives.
        Assert.Equal(1, belt.CurrentCount);
        // The two waits bracket the ride time: nothing has arrived at 3.15 s, and the bag is there
        // by 3.25 s.
        s.Seconds(3.15f);
        Assert.Empty(belt.ActiveBags);
        s.Seconds(0.1f);
        BagGenerate waiting = Assert.Single(belt.ActiveBags);
        Assert.Same(front, waiting.myPoint);
        Assert.Equal(front.position, waiting.transform.position);
        Assert.Equal(9, belt.Empty.Count);
        Assert.Equal(1, belt.CurrentCount);
    }

    [Fact]
    public void A_player_with_room_for_two_takes_the_two_newest_of_five_waiting_bags_a_tenth_of_a_second_apart()
    {
        using var s = new PaxScene();
        s.Warm(capacity: 2);
        BagCollecter belt = s.Belt;
        Send(belt, 5);
        s.Seconds(3.3f);
        // Arrivals are appended, so the newest of five are at indices 4 and 3. They and their
        // places are noted now because pickup removes them from ActiveBags.
        var newest = new List<BagGenerate> { belt.ActiveBags[4], belt.ActiveBags[3] };
        Transform[] places = [newest[0].myPoint!, newest[1].myPoint!];

        s.Place(Area());
        s.Frames(2);
        Assert.True(belt.isPlayerOn);
        Assert.True(belt.isCorutineStart);
        Assert.Single(s.Player.Bags);
        // This call comes while a pickup is already running; it must not lead to extra bags or to
        // more than the two light haptics counted below.
        belt.GetBags();
        s.Seconds(0.09f);
        Assert.Equal(2, s.Player.Bags.Count);
        s.Seconds(0.2f);

        Assert.False(belt.isCorutineStart);
        Assert.Equal(3, belt.ActiveBags.Count);
        Assert.DoesNotContain(newest[0], belt.ActiveBags);
        Assert.DoesNotContain(newest[1], belt.ActiveBags);
        Assert.False(newest[0].gameObject.activeSelf);
        // Freed places go ahead of those already empty, with the one freed last in front, so the
        // next arrival would fill the gap left by the second bag taken.
        Assert.Same(places[1], belt.Empty[0]);
        Assert.Same(places[0], belt.Empty[1]);
        Assert.Equal(3, belt.CurrentCount);
        Assert.Equal("LUGGAGE3/10", belt.LuggageText!.text);
        foreach (GameObject carried in s.Player.Bags) Assert.Same(s.Player.BagCOmponent, carried.transform.parent);
        Assert.Equal(new Vector3(0f, 1f / 3f + 0.9f, 0.81f), s.Player.Bags[1].transform.localPosition);
        Assert.Equal(2, s.Haptics.Count(HapticImpact.Light));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void A_player_standing_in_the_area_takes_each_arriving_bag_while_it_has_room(int capacity, bool taken)
    {
        using var s = new PaxScene();
        s.Warm(capacity);
        BagCollecter belt = s.Belt;
        // The player is in place before the bag is sent, so the arrival has to trigger the pickup,
        // not the entry. With capacity 4 the bag is taken and all 10 places are free; with
        // capacity 0 it waits and 9 are.
        s.Place(Area());
        s.Frames(2);
        Send(belt, 1);
        s.Seconds(3.3f);
        Assert.Equal(taken ? 1 : 0, s.Player.Bags.Count);
        Assert.Equal(taken ? 0 : 1, belt.ActiveBags.Count);
        Assert.Equal(taken ? 10 : 9, belt.Empty.Count);
        Assert.Equal(taken ? 0 : 1, belt.CurrentCount);
    }

    [Theory]
    [InlineData(true, "Drop Cans")]
    [InlineData(false, "Drop Items")]
    public void A_player_holding_cans_or_shop_items_is_told_to_drop_them_and_no_bag_moves(bool cans, string hint)
    {
        TaxtANim text = null!;
        using var s = new PaxScene(extra: _ =>
        {
            GameObject ui = GameObject.CreateUI("Hint");
            text = ui.AddComponent<TaxtANim>();
            text.Text = ui.AddComponent<Text>();
        });
        s.Warm();
        Send(s.Belt, 2);
        s.Seconds(3.3f);
        if (cans) s.Player.Cans.Add(new GameObject("Can"));
        else s.Player._ItemType.Add(new GameObject("Item").AddComponent<ItemType>());
        // The baseline is read just before entering the area, so only buzzes from the refused
        // pickup count.
        int heavy = s.Haptics.Count(HapticImpact.Heavy);

        s.Place(Area());
        s.Seconds(0.5f);
        Assert.Equal(hint, text.Text!.text);
        Assert.True(text.gameObject.activeSelf);
        Assert.True(s.Haptics.Count(HapticImpact.Heavy) > heavy);
        Assert.Empty(s.Player.Bags);
        Assert.Equal(2, s.Belt.ActiveBags.Count);
        Assert.False(s.Belt.isPlayerOn);
    }

    [Fact]
    public void Checked_bags_ride_to_the_collection_area_and_jump_onto_the_players_stack()
    {
        using var s = new PaxScene();
        s.Warm(capacity: 4);
        List<AI> q = s.Queue(3);
        // Each passenger's bag colour is read in queue order before check-in, to compare with the
        // carried stack at the end.
        var colours = q.ConvertAll(a => a.Bags_Matirial[a.B_count]);
        s.Hire();
        Assert.True(s.Until(() => q.TrueForAll(a => a.isDone), 5f));
        Assert.True(s.Until(() => s.Belt.ActiveBags.Count == 3, 4f));

        s.Place(Area());
        s.Seconds(0.5f);
        Assert.Equal(3, s.Player.Bags.Count);
        Assert.Empty(s.Belt.ActiveBags);
        Assert.Equal(0, s.Belt.CurrentCount);
        var carried = s.Player.Bags.ConvertAll(b => b.GetComponent<Stack>()!.mesh!.sharedMaterial);
        // The newest bag is taken first, so bags arriving as A, B, C are stacked C, B, A.
        Assert.Equal(colours.AsEnumerable().Reverse(), carried);
    }

    [Fact]
    public void A_full_belt_drops_the_eleventh_bag_and_its_passenger_still_goes_to_security()
    {
        using var s = new PaxScene();
        s.Hire();
        s.Security.InsilizeValues(true);
        var served = new List<AI>();
        Assert.True(s.Until(() =>
        {
            // The condition also does the spawning: at most one passenger per check, and only when
            // the line offers its first position, until eleven have come.
            if (served.Count < 11 && s.Road.CheckIns.GetLInePOtions(0) != null) served.Add(s.Spawn());
            return served.Count == 11 && served.TrueForAll(a => a.isDone);
        }, 40f));

        BagCollecter belt = s.Belt;
        // The eleventh bag is not counted: ten use up the supply in Bags and the count stops
        // there.
        Assert.Equal(10, belt.CurrentCount);
        Assert.False(belt.IsSpaceAValable());
        Assert.Empty(belt.Bags);
        AI last = served[10];
        // The last passenger's own bag is hidden although the belt had no room for it, and the
        // passenger must still reach security, either waiting or being checked.
        Assert.False(last.C_bag!.activeSelf);
        Assert.True(s.Until(() => last.isWaiting || last.isSequrityCheck, 10f));
        // CurrentCount already includes bags still riding, so the last arrivals need more time
        // before all ten are waiting.
        Assert.True(s.Until(() => belt.ActiveBags.Count == 10, 5f));
        Assert.True(belt.FullImage!.activeSelf);
        Assert.Equal(0, s.F.ErrorCount);
    }
}
