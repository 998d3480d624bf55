namespace Skyport.Game;

// The offer schedules that the second and third take-offs start; the coordinator's offers will read them.
public partial class AdManager
{
    public int buttonOffers;
    public int gadgetOffers;

    public void ActiveButtons() => buttonOffers += 1;

    public void ActiveGadget() => gadgetOffers += 1;
}
