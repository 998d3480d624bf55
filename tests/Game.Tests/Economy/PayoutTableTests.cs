/*
 * Pays into a pile of 60 slots and checks what each kind of payout leaves there. Coin objects, the
 * slots they occupy and MonyCount are three separate figures, because several coins can share one
 * slot and some are counted only after landing. AddMoney places the coins at once and their jump
 * takes about a second, so a test reads the pile straight after paying and again 1.1 seconds
 * later. The label shows either the bare count or the count times 5, depending on the payout.
 */
namespace Skyport.Game.Tests.Economy;

public sealed class PayoutTableTests
{
    /// <summary>
    /// Only a non-VIP payout outside a wave is counted on placing; it also spreads its coins over
    /// two slots and shows 2 x 5 = $10. The other rows stack their coins in slot 0, count them on
    /// landing and show the bare count.
    /// </summary>
    [Theory]
    // wave, flight, vip → coins, VIP look, slots used, count right after placing, count and label once landed
    [InlineData(true, true, true, 4, true, 1, 0, 4, "$4")]
    [InlineData(true, true, false, 4, false, 1, 0, 4, "$4")]
    [InlineData(true, false, true, 4, true, 1, 0, 4, "$4")]
    [InlineData(true, false, false, 2, false, 1, 0, 2, "$2")]
    [InlineData(false, true, true, 4, true, 1, 0, 4, "$4")]
    [InlineData(false, true, false, 2, false, 2, 2, 2, "$10")]
    [InlineData(false, false, true, 4, true, 1, 0, 4, "$4")]
    [InlineData(false, false, false, 2, false, 2, 2, 2, "$10")]
    public void Each_row_of_the_payout_table_places_its_coins_and_counts_them_when_it_says(
        bool wave, bool flight, bool vip, int coins, bool vipLook, int slots, int countPlaced, int countLanded, string label)
    {
        using var s = new PileScene(wave);
        s.Pile.AddMoney(PileScene.Payer, vip, flight);

        Assert.Equal(coins, s.CoinsInPile());
        Assert.Equal(slots, s.UsedSlots().Count);
        Assert.Equal(0, s.UsedSlots()[0]);
        Assert.Equal(countPlaced, s.Pile.MonyCount);
        string look = s.Pile.moneyPos[0].GetChild(0).name;
        Assert.Equal(vipLook ? "VipCoin(Clone)" : "Coin(Clone)", look);

        s.Host.Seconds(1.1f);
        Assert.Equal(coins, s.Pile.moTemp.Count);
        Assert.Equal(countLanded, s.Pile.MonyCount);
        Assert.Equal(label, s.Label);
        // A landed coin rests exactly at the origin of the slot it is a child of.
        Assert.Equal(Vector3.zero, s.Pile.moneyPos[0].GetChild(0).localPosition);
    }

    /// <summary>
    /// dropFrom is refused and dropFrom - 1 is still accepted. The limit differs by kind: a
    /// four-coin payout is refused at 56, though 56 + 4 = 60, while the plain one outside a wave
    /// and flight is accepted at 58 and refused at 59.
    /// </summary>
    [Theory]
    // wave, flight, vip, the first slot count at which the payout is dropped (60 slots)
    [InlineData(true, true, true, 56)]
    [InlineData(true, true, false, 56)]
    [InlineData(true, false, true, 56)]
    [InlineData(true, false, false, 58)]
    [InlineData(false, true, true, 56)]
    [InlineData(false, true, false, 58)]
    [InlineData(false, false, true, 56)]
    [InlineData(false, false, false, 59)]
    public void A_payout_the_pile_has_no_room_for_is_dropped_whole(bool wave, bool flight, bool vip, int dropFrom)
    {
        using var s = new PileScene(wave);
        s.Pile.MonyCount = dropFrom;
        s.Pile.AddMoney(PileScene.Payer, vip, flight);
        Assert.Equal(0, s.CoinsInPile());
        Assert.Equal(dropFrom, s.Pile.MonyCount);
        // Setting MonyCount by hand does not refresh the label, so it still reads $0 after a
        // refused payout.
        Assert.Equal("$0", s.Label);

        // The same pile can be used again because the refused payout left no coin in it.
        s.Pile.MonyCount = dropFrom - 1;
        s.Pile.AddMoney(PileScene.Payer, vip, flight);
        Assert.True(s.CoinsInPile() > 0);
    }

    [Fact]
    public void Thirty_ordinary_payouts_fill_the_pile_and_the_next_one_pays_nothing()
    {
        using var s = new PileScene();
        // 31 payouts would be 62 coins, but the pile is full after 30: 60 coins in 60 slots, shown
        // as 60 x 5 = $300.
        for (int i = 0; i < 31; i++) s.Pile.AddMoney(PileScene.Payer, false, false);
        Assert.Equal(60, s.CoinsInPile());
        Assert.Equal(60, s.UsedSlots().Count);
        Assert.Equal(60, s.Pile.MonyCount);
        Assert.Equal("$300", s.Label);
    }

    [Fact]
    public void VIP_coins_show_their_count_once_landed_and_the_next_ordinary_coin_shows_money_again()
    {
        using var s = new PileScene();
        s.Pile.AddMoney(PileScene.Payer, true, false);
        s.Host.Seconds(1.1f);
        Assert.Equal("$4", s.Label);
        s.Pile.AddMoney(PileScene.Payer, false, false);
        // The label covers just the two new coins, 2 x 5 = $10, although the VIP coins are still
        // in the pile. Those share slot 0 but raised the count to 4, so the new coins go to slots
        // 4 and 5.
        Assert.Equal("$10", s.Label);
        Assert.Equal(new List<int> { 0, 4, 5 }, s.UsedSlots());
    }

    [Fact]
    public void The_VIP_walker_pays_ten_coins_into_ten_slots_one_every_80_ms()
    {
        using var s = new PileScene();
        var walker = new GameObject("VipWalker");
        walker.transform.position = PileScene.Payer;
        s.Pile.AddVipMoy(walker.transform);
        Assert.Equal(1, s.CoinsInPile());
        // The first coin is placed by the call itself and nine more follow, the last after 9 x
        // 0.08 = 0.72 s, which 0.85 s covers.
        s.Host.Seconds(0.85f);
        Assert.Equal(10, s.CoinsInPile());
        Assert.Equal(10, s.UsedSlots().Count);
        Assert.Equal("$50", s.Label);
        Assert.Equal("Coin(Clone)", s.Pile.moneyPos[9].GetChild(0).name);
    }
}
