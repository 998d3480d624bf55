/*
 * Follows coins from a pile to the player's balance, then covers two kinds of coin that lie
 * outside piles. Landed coins wait in moTemp; a sweep empties that list, sets count and label to
 * zero and sends the coins flying, and the balance rises only as they arrive. While the player
 * stands in the pile, sweeps repeat as a scheduled call named "AnimateMoney". Tests therefore read
 * the pile right after a sweep and the balance after the flight of up to two seconds.
 */
using Skyport.Platform.Sdk;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Economy;

public sealed class PileCollectionTests
{
    static readonly Vector3 OnPile = PileScene.At;

    [Fact]
    public void Standing_in_a_pile_flies_every_landed_coin_to_the_player_for_5_each()
    {
        using var s = new PileScene();
        int before = s.Player.coin;
        for (int i = 0; i < 3; i++) s.Pile.AddMoney(PileScene.Payer, false, false);
        // The coins have to land before the player comes, since a sweep takes only landed ones.
        // Three payouts of two coins make 6, worth 6 x 5 = 30.
        s.Host.Seconds(1.1f);
        int heavy = s.Scene.Haptics.Count(HapticImpact.Heavy);

        s.Scene.Walk(OnPile);
        Assert.True(s.Player.isPlayerOnMoney);
        Assert.Same(s.Pile, s.Player.MM);
        Assert.Equal((0, 0, "$0"), (s.Pile.MonyCount, s.Pile.moTemp.Count, s.Label));
        // The sweep gives one heavy pulse for the whole batch, not one per coin.
        Assert.Equal(heavy + 1, s.Scene.Haptics.Count(HapticImpact.Heavy));
        // The pile is already empty here but nothing has been paid yet; the money is added when
        // the coins reach the player.
        Assert.Equal(before, s.Player.coin);

        s.Host.Seconds(2.1f);
        Assert.Equal(before + 30, s.Player.coin);
        Assert.Equal(before + 30, s.Scene.Data.data.Money);
        Assert.Equal(GD.KFormator(before + 30), s.Player.Coin_txt!.text);
        Assert.Equal(0, s.CoinsInPile());
        Assert.Empty(s.Player.monyRef!.GetComponentsInChildren<MoneyAnimation>());
        Assert.Equal(0, s.Scene.Fixture.ErrorCount);
    }

    [Fact]
    public void Coins_still_jumping_when_the_player_arrives_are_swept_within_half_a_second_of_landing()
    {
        using var s = new PileScene();
        int before = s.Player.coin;
        s.Pile.AddMoney(PileScene.Payer, false, false);
        s.Host.Seconds(0.3f);
        s.Scene.Walk(OnPile);
        // At 0.3 s the coins are still in the air: they are children of the slots, so CoinsInPile
        // sees two, but they are not yet in moTemp and the first sweep misses them.
        Assert.Empty(s.Pile.moTemp);
        Assert.Equal(2, s.CoinsInPile());

        // Landed at 1.0 s and swept by 1.5 s at the latest; the flight to the player takes up to 2 s.
        s.Host.Seconds(1.3f);
        Assert.Equal(0, s.CoinsInPile());
        s.Host.Seconds(2.1f);
        Assert.Equal(before + 10, s.Player.coin);
    }

    [Fact]
    public void Leaving_the_pile_stops_the_sweeps_after_the_one_already_scheduled()
    {
        using var s = new PileScene();
        int before = s.Player.coin;
        s.Scene.Walk(OnPile);
        Assert.True(s.Pile.IsInvoking("AnimateMoney"));
        s.Scene.Walk(CarryScene.Away);
        Assert.False(s.Player.isPlayerOnMoney);
        // Leaving does not cancel the sweep already scheduled. 0.6 s outlasts the half-second
        // interval, so that last one has run and no other follows.
        s.Host.Seconds(0.6f);
        Assert.False(s.Pile.IsInvoking("AnimateMoney"));

        s.Pile.AddMoney(PileScene.Payer, false, false);
        s.Host.Seconds(3f);
        // The coins land and stay in moTemp, because nobody is standing in the pile to have them
        // swept.
        Assert.Equal(2, s.Pile.moTemp.Count);
        Assert.Equal(before, s.Player.coin);
    }

    [Fact]
    public void Coins_landing_after_a_sweep_are_put_in_the_first_slots_and_counted_again()
    {
        using var s = new PileScene();
        s.Pile.AddMoney(PileScene.Payer, false, false);
        s.Host.Seconds(0.5f);
        // A sweep in the middle of the jump collects no coin but still sets the count to zero,
        // although two coins are on their way.
        s.Pile.AnimateMoney();
        Assert.Equal((0, "$0"), (s.Pile.MonyCount, s.Label));

        // 0.5 + 0.85 = 1.35 s is past the landing at 1.0 s. Landing restores the count to 2 and
        // seats the coins from slot 0 on.
        s.Host.Seconds(0.85f);
        Assert.Equal((2, "$10"), (s.Pile.MonyCount, s.Label));
        Assert.Equal(new List<int> { 0, 1 }, s.UsedSlots());
    }

    [Fact]
    public void A_roadside_VIP_coin_the_player_runs_into_is_worth_5()
    {
        GameObject coin = null!;
        using var scene = new CarryScene(() =>
        {
            var floor = new GameObject("Floor") { isStatic = true };
            floor.AddComponent<BoxCollider>().size = new Vector3(40f, 0.2f, 40f);
            // The box is 0.2 high and centred at -0.1, which puts its top at y = 0 for the player
            // to walk on.
            floor.transform.position = new Vector3(0f, -0.1f, 0f);
            coin = EngineObject.Instantiate(CoinTemplates.Current.RoadsideCoin, new Vector3(0f, 0.2f, 1.5f), Quaternion.identity);
        });
        int before = scene.Player.coin;
        CharacterController cc = scene.Player.GetComponent<CharacterController>()!;
        int light = scene.Haptics.Count(HapticImpact.Light);
        // A disabled collider is the sign that the coin was picked up. The limit of 60 steps makes
        // a missed coin fail the assertion below instead of looping forever.
        for (int i = 0; i < 60 && coin.GetComponent<Collider>()!.enabled; i++)
        {
            cc.SimpleMove(new Vector3(0f, 0f, 3f));
            scene.Host.Step();
        }
        Assert.False(coin.GetComponent<Collider>()!.enabled);
        Assert.Null(coin.GetComponent<Rigidbody>());
        Assert.Equal(light + 1, scene.Haptics.Count(HapticImpact.Light));
        scene.Host.Seconds(0.7f);
        Assert.True(coin == null);
        Assert.Equal(before + 5, scene.Player.coin);
    }

    [Fact]
    public void A_reward_burst_scatters_then_shrinks_into_the_player_without_paying()
    {
        GameObject burst = null!;
        using var scene = new CarryScene(() =>
            burst = EngineObject.Instantiate(CoinTemplates.CreateMoneyBurst(6), new Vector3(3f, 1f, 3f), Quaternion.identity));
        int before = scene.Player.coin;
        COlectMoneyANim anim = burst.GetComponent<COlectMoneyANim>()!;
        Assert.Equal(6, anim.MoneyObjects.Count);
        scene.Host.Seconds(0.4f);
        // After the scatter the coins are no longer children of the burst, so the final check goes
        // through the MoneyObjects list.
        Assert.Equal(0, burst.transform.childCount);
        scene.Host.Seconds(4f);
        Assert.All(anim.MoneyObjects, c => Assert.True(c == null));
        Assert.Equal(before, scene.Player.coin);
    }
}
