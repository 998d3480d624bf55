namespace Skyport.Game;

// Placeholder until the ad coordinator's offers are merged (replaced at merge): the offer schedules that the
// second and third take-offs start.
public partial class AdManager
{
    public int buttonOffers;
    public int gadgetOffers;

    public void ActiveButtons() => buttonOffers += 1;

    public void ActiveGadget() => gadgetOffers += 1;
}
