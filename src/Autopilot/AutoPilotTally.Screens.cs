using System.Globalization;

namespace Skyport.Autopilot;

// Purchases made on a screen (the hiring desk, the kiosk's and the taxi pad's panels, the look store): the pilot saw
// the coins leave its hands after a click on an offer.
public sealed partial class AutoPilotTally
{
    public int ScreenBuys { get; private set; }

    internal void CountScreenBuy(string screen, float now)
    {
        ScreenBuys++;
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Autopilot: bought on the {screen} screen at {now:0.0} s"));
    }
}
