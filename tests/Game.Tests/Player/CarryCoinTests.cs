/*
 * Checks the player's coins: the counter and its saved value, the stack on the player, payment
 * into a pad, and picking up loose or starting coins. Each test opens its own CarryScene, which
 * has already run 1.1 s, then calls the player directly or walks it onto a trigger volume. Host
 * time is advanced wherever the result arrives over several frames. Haptic counts are read before
 * the action and compared as differences, so earlier taps don't disturb them.
 */
using Skyport.Platform.Sdk;
using Skyport.Platform.UI;

namespace Skyport.Game.Tests.Player;

public sealed class CarryCoinTests
{
    [Fact]
    public void Setting_coin_shows_it_in_K_format_saves_it_and_raises_ResetUI()
    {
        using var s = new CarryScene();
        int raised = 0;
        // Subscribed after the scene is built, so updates raised during start-up are not counted
        // and the single assignment must account for the 1.
        Events.OnUPdateUI += () => raised++;
        s.Player.coin = 12345;
        // 12345 / 1000 = 12.345, shown with one decimal; rounding and cutting both give 12.3, so
        // this value doesn't tell them apart.
        Assert.Equal("12.3K", s.Player.Coin_txt!.text);
        Assert.Equal(12345, s.Data.data.Money);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void The_coin_stack_lays_coins_a_25th_apart_so_the_26th_rests_at_height_1()
    {
        using var s = new CarryScene();
        s.Player.Stack(26);
        Assert.Equal(26, s.Player.Money.Count);
        Transform first = s.Player.Money[0].transform, last = s.Player.Money[25].transform;
        Assert.Same(s.Player.moneyTrans, last.parent);
        Assert.Equal(new Vector3(0f, 0f, -0.15f), first.localPosition);
        // Coin i lies at i / 25, so index 25 is at 25 / 25 = 1, compared to 4 decimals.
        Assert.Equal(1f, last.localPosition.y, 4);
        Assert.Equal(0.8f, last.localScale.x, 4);
    }

    [Fact]
    public void Every_7th_coin_paid_out_taps_lightly_and_each_paid_coin_is_gone_after_0_3_s()
    {
        using var s = new CarryScene();
        var pad = new GameObject("Pad");
        pad.transform.position = new Vector3(2f, 0f, 2f);
        int light = s.Haptics.Count(HapticImpact.Light);
        // One coin per frame; 14 is 2 × 7, hence the two light taps expected below.
        for (int i = 0; i < 14; i++)
        {
            s.Player.movingMOny(pad.transform);
            s.Host.Step();
        }
        // Counted from the last coin paid, 0.35 s outlasts its 0.3 s life.
        s.Host.Seconds(0.35f);
        Assert.Equal(14, s.Player.hapticIndex);
        Assert.Equal(light + 2, s.Haptics.Count(HapticImpact.Light));
        Assert.Empty(EngineObject.FindObjectsOfType<TMonyANim>());
    }

    [Fact]
    public void A_loose_coin_joins_the_stack_and_adds_1()
    {
        GameObject loose = null!;
        using var s = new CarryScene(() => loose = CarryScene.Volume("LooseCoin", "Money", new Vector3(4f, 0f, 0f)));
        // Three coins first, so the loose one must land at index 3, at height 3 / 25 = 0.12.
        s.Player.Stack(3);
        int before = s.Player.coin;
        s.Walk(new Vector3(4f, 0f, 0f), 0.2f);
        Assert.Equal(before + 1, s.Player.coin);
        Assert.Same(loose, s.Player.Money[3]);
        // A loose coin hangs on the player's own transform, while stacked and starting coins hang
        // on moneyTrans.
        Assert.Same(s.Player.transform, loose.transform.parent);
        Assert.False(loose.GetComponent<Collider>()!.enabled);
        Assert.Equal(new Vector3(0f, 3f / 25f, -0.15f), loose.transform.localPosition);
    }

    [Fact]
    public void The_starting_coins_are_collected_once_one_by_one_into_the_stack()
    {
        ListHolder holder = null!;
        using var s = new CarryScene(() => holder = MoneyPiles.CreateStartingCoins("TutorMoney", new Vector3(0f, 0f, 6f)));
        int before = s.Player.coin;
        int heavy = s.Haptics.Count(HapticImpact.Heavy), light = s.Haptics.Count(HapticImpact.Light);
        s.Walk(new Vector3(0f, 0f, 6f));
        Assert.True(s.Player.tutorialMOneyCOlection);
        // The 0.05 s walk ends mid-collection: some coins have arrived, but not yet the full 20.
        Assert.InRange(s.Player.Money.Count, 1, 19);

        s.Host.Seconds(0.5f);
        Assert.Equal(20, s.Player.Money.Count);
        Assert.Equal((before + 20, 20), (s.Player.coin, s.Player.countH));
        // One heavy and one light tap cover the whole set, not one per coin.
        Assert.Equal((heavy + 1, light + 1), (s.Haptics.Count(HapticImpact.Heavy), s.Haptics.Count(HapticImpact.Light)));
        Transform last = holder.childs[19];
        Assert.Same(s.Player.moneyTrans, last.parent);
        Assert.Equal(19f / 25f, last.localPosition.y, 4);

        // Coming back enters the volume a second time, and the total must not grow again.
        s.Walk(CarryScene.Away);
        s.Walk(new Vector3(0f, 0f, 6f), 0.5f);
        Assert.Equal(before + 20, s.Player.coin);
    }
}
