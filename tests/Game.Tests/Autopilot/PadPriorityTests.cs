using Skyport.Autopilot;

namespace Skyport.Game.Tests.Autopilot;

public sealed class PadPriorityTests
{
    /// <summary>Offers as "name=price left" separated by spaces; a leading "-" marks a pad that is not open, a
    /// leading "+" one new to the pilot.</summary>
    static PadOffer[] Offers(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(o =>
        {
            bool hidden = o.StartsWith('-'), fresh = o.StartsWith('+');
            string[] kv = o.TrimStart('-', '+').Split('=');
            return new PadOffer(kv[0], int.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture), !hidden, fresh);
        }).ToArray();

    [Theory]
    // Class order: area and desk-line chain, gates, services, shop.
    [InlineData("Unlock_Soda=300 AreaPad_1=300", 300, "AreaPad_1")]
    [InlineData("Unlock_DutyFree=3000 Unlock_GateB=2000 Unlock_Unload=400", 5000, "Unlock_GateB")]
    [InlineData("Unlock_Shelf2=1200 Unlock_HireDesk=600", 5000, "Unlock_HireDesk")]
    [InlineData("Unlock_GateA=40 TaxiPad2=400", 400, "TaxiPad2")]
    // Cheapest first within a class; the first listed on a tie.
    [InlineData("Unlock_Belt2=800 TaxiPad2=400 Unlock_Chairs2=500", 1000, "TaxiPad2")]
    [InlineData("Unlock_Chairs2=500 TaxiPad3=500", 1000, "Unlock_Chairs2")]
    // What the coins do not pay off waits; a cheaper class that they do is bought meanwhile.
    [InlineData("AreaPad_2=1000 Unlock_Soda=300", 999, "Unlock_Soda")]
    [InlineData("AreaPad_2=1000 Unlock_Soda=300", 1000, "AreaPad_2")]
    [InlineData("Unlock_Belt3=1600", 1599, "")]
    // A partly paid pad counts by the price left on it.
    [InlineData("Unlock_Belt2=120 Unlock_Soda=300", 150, "Unlock_Belt2")]
    // Hires come right after the desk-line chain: staff work the stations the player opened.
    [InlineData("Unlock_GateB=2000 UpHelperA=500", 5000, "UpHelperA")]
    [InlineData("UpCheckIn1=500 AreaPad_1=300", 1000, "AreaPad_1")]
    // Upgrades come last, and only once no pad above them is open: the coins are saved for the airport's growth.
    // The shop's cashier and porter are hires.
    [InlineData("UpPlayerA=300 UpLook=1200 Mystery=10", 1000, "UpPlayerA")]
    [InlineData("UpPlayerA=300 Unlock_Soda=300", 1000, "Unlock_Soda")]
    [InlineData("UpPlayerA=300 AreaPad_3=2000", 1999, "")]
    [InlineData("UpPlayerA=300 -AreaPad_3=2000 AreaPad_2=0", 300, "UpPlayerA")]
    [InlineData("UpPlayerA=300 UpBiller=500", 600, "UpBiller")]
    // A new upgrade pad does not wait for the pads above it (it may show the next ones), but still comes after them.
    [InlineData("+UpPlayerB=1600 Unlock_Shelf4=2000", 1999, "UpPlayerB")]
    [InlineData("+UpPlayerB=1600 Unlock_Shelf4=2000", 2000, "Unlock_Shelf4")]
    // Closed, paid and unknown pads are never chosen.
    [InlineData("-AreaPad_1=300 Unlock_Soda=300", 1000, "Unlock_Soda")]
    [InlineData("AreaPad_1=0 Unlock_Soda=300", 1000, "Unlock_Soda")]
    [InlineData("Mystery=10", 1000, "")]
    [InlineData("Unlock_Soda=300", 0, "")]
    [InlineData("", 1000, "")]
    public void The_pilot_buys_the_first_class_then_the_cheapest_pad_its_coins_pay_off(string offers, int coins, string expected)
    {
        PadOffer[] list = Offers(offers);
        int k = PadPriority.Pick(list, coins);
        Assert.Equal(expected, k < 0 ? "" : list[k].Name);
    }

    [Fact]
    public void No_unlock_pad_of_the_site_falls_outside_the_buying_classes()
    {
        // A pad added to the site under a new name would otherwise be skipped for ever without a word.
        Assert.All(Site.UnlockPads, p => Assert.True(PadPriority.Buys(PadPriority.Classify(p.Name)), p.Name));
        Assert.All(Site.UpgradePads, p => Assert.Contains(PadPriority.Classify(p.Name), new[] { PadClass.Staff, PadClass.Upgrade }));
    }
}
