/*
 * Checks how a gate accepts passengers from the player or a porter, walks them on board, collects
 * their payment and starts again for a new plane. Two counters run at different times: Count rises
 * when a passenger is accepted and so limits admission, while CurrentCount rises when one arrives
 * at the gate and feeds the label. The tests therefore check Count and the follower list straight
 * after a delivery, then run the host until the arrivals and payments have caught up.
 */
namespace Skyport.Game.Tests.Boarding;

public sealed class GateTests
{
    [Fact]
    public void A_gate_of_eight_boards_eight_of_ten_followers_who_each_pay_and_the_label_turns_FUll()
    {
        using var s = new BoardingScene();
        s.Player.Capacity = 10;
        List<AI> line = s.Followers(10);
        s.Host.Frames(1);
        Assert.Equal("0/8", s.Label);

        s.Scene.Walk(BoardingScene.GateAt);
        // Passengers are taken from the front of the line: eight places use up indexes 0 to 7, and
        // 8 and 9 stay in their old order.
        Assert.Equal(line.GetRange(8, 2), s.Player._FollowPlayers);
        Assert.Equal(8, s.Gate.Count);
        Assert.True(line[9].IsFollowing);
        Assert.False(line[0].IsFollowing);

        // Each walks to the gate in 0.8–1.6 s and is counted there, then walks into the plane and pays.
        var seen = new HashSet<string>();
        // The label is sampled at each check because "8/8" soon gives way to "FUll", and a look at
        // the end alone would miss it. The condition also waits for the money, 8 passengers x 2 =
        // 16, since payment comes after the passenger has been counted.
        s.Host.Until(() =>
        {
            seen.Add(s.Label);
            return s.Gate.CurrentCount == 8 && s.Pile.MonyCount == 16;
        }, 5f);
        Assert.Equal(8, s.Gate.CurrentCount);
        Assert.True(s.Gate.IsSetComplite);
        Assert.Equal(16, s.Pile.MonyCount);
        Assert.Contains("FUll", seen);
        Assert.Contains("7/8", seen);
        Assert.Contains("8/8", seen);
        s.Host.Frames(2);
        Assert.Equal("FUll", s.Label);
        // The engine's == treats a destroyed object as null, so this proves the boarded passengers
        // were destroyed even though the list still holds references to them.
        Assert.All(line.GetRange(0, 8), ai => Assert.True(ai == null));

        // Walking in again with the gate full leaves the two with the player.
        s.Scene.Walk(BoardingScene.RowAt);
        s.Scene.Walk(BoardingScene.GateAt);
        Assert.Equal(2, s.Player._FollowPlayers.Count);
    }

    [Fact]
    public void A_new_plane_resets_the_gate_to_zero_of_eight_and_the_rest_board_it()
    {
        using var s = new BoardingScene();
        s.Player.Capacity = 10;
        s.Followers(10);
        s.Scene.Walk(BoardingScene.GateAt);
        s.Host.Until(() => s.Gate.IsSetComplite, 5f);

        s.Gate.ResetValues();
        Assert.Equal("0/8", s.Label);
        Assert.Equal(0, s.Gate.Count);
        Assert.False(s.Gate.IsSetComplite);
        // One more frame shows that no per-frame update brings the old "FUll" back after the
        // reset.
        s.Host.Frames(1);
        Assert.Equal("0/8", s.Label);

        // What a parked plane does for a player already standing at the gate.
        s.Player.FlyAddLuggage(new GameObject("HatchA").AddComponent<LaguageDeparture>(), s.Gate);
        // The two followers left from the first plane, 10 - 8 = 2, are handed over by the call
        // itself, without the player moving.
        Assert.Empty(s.Player._FollowPlayers);
        s.Host.Until(() => s.Gate.CurrentCount == 2, 5f);
        Assert.Equal("2/8", s.Label);
    }

    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 4, 4)]
    public void A_boarding_passenger_pays_at_the_end_of_its_walk_four_VIP_coins_when_it_is_a_VIP(bool vip, int coins, int counted)
    {
        using var s = new BoardingScene();
        AI ai = s.Followers(1, vip)[0];
        s.Scene.Walk(BoardingScene.GateAt);
        s.Host.Until(() => ai == null, 5f);
        Assert.True(ai == null);
        // Coins enter moTemp only once their jump of about a second has ended, and VIP coins are
        // not in MonyCount before that either.
        s.Host.Seconds(1.1f);

        Assert.Equal(counted, s.Pile.MonyCount);
        Assert.Equal(coins, s.Pile.moTemp.Count);
        Assert.All(s.Pile.moTemp, c => Assert.StartsWith(vip ? "VipCoin" : "Coin", c.name));
    }

    [Fact]
    public void A_shopper_walking_into_the_gate_boards_and_pays_without_being_counted()
    {
        using var s = new BoardingScene();
        AI shopper = PassengerKit.Create("Shopper", BoardingScene.GateAt);
        // Calling the arrival handler directly skips the admission step. The shopper still walks
        // on board and pays 2, but takes none of the eight places.
        s.Gate.DPassangerReched(shopper);
        s.Host.Until(() => shopper == null, 5f);
        Assert.True(shopper == null);
        Assert.Equal(2, s.Pile.MonyCount);
        Assert.Equal(0, s.Gate.CurrentCount);
        Assert.Equal(0, s.Gate.Count);
    }

    [Fact]
    public void A_porter_at_a_gate_with_one_place_left_boards_one_and_waits_with_the_other()
    {
        using var s = new BoardingScene();
        // Seven of the eight places are taken beforehand, so just one of the porter's two
        // passengers fits.
        s.Gate.Count = 7;
        AiPorter porter = new GameObject("Porter").AddComponent<AiPorter>();
        porter.Capacity = 2;
        porter.passangerM = new GameObject("PorterPlaceA").transform;
        List<AI> seated = s.Seat(0, 1);
        s.Row.GetAIPassanger(porter);

        s.Gate.AddAIPassanger(porter._FollowPlayers, porter);
        Assert.Equal([seated[1]], porter._FollowPlayers);
        Assert.Same(s.Gate, porter._tempPD);
        Assert.Equal(8, s.Gate.Count);

        // No time passes between the two deliveries, so the first passenger is still walking when
        // the gate resets. Both arrivals are then counted from zero, which is why CurrentCount
        // reaches 2 and not 1.
        s.Gate.ResetValues();
        s.Gate.AddAIPassanger(porter._FollowPlayers, porter);
        Assert.Empty(porter._FollowPlayers);
        Assert.Same(porter.passangerM, porter.destination);
        s.Host.Until(() => s.Gate.CurrentCount == 2, 5f);
        Assert.Equal(2, s.Gate.CurrentCount);
    }

    [Fact]
    public void A_gate_without_a_plane_logs_and_leaves_the_followers_with_the_player()
    {
        using var s = new BoardingScene();
        // With no plane to walk to, the gate has to refuse before it changes anything: the
        // followers stay, Count stays 0 and an error is logged.
        s.Gate.planeManager = null;
        s.Followers(2);
        s.Scene.Walk(BoardingScene.GateAt);
        Assert.Equal(2, s.Player._FollowPlayers.Count);
        Assert.Equal(0, s.Gate.Count);
        Assert.Contains(s.Scene.Fixture.LogLines, l => l.StartsWith("Error") && l.Contains("no plane door points"));
    }
}
