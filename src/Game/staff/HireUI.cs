namespace Skyport.Game;

/// <summary>
/// The hire screen's controls: the next porter's and helper's prices, each button usable only while its hire can
/// be bought. It refreshes when shown and on every coin or level change while shown; past the price list a label
/// reads "Max".
/// </summary>
public class HireUI : Behaviour
{
    public Button? HelperButton;
    public Button? PorterButton;
    public Text? PorterCost;
    public Text? HelperCost;
    public HireShope? Desk;

    protected override void OnEnable()
    {
        Events.OnUPdateUI += Reset;
        Reset();
    }

    protected override void OnDisable() => Events.OnUPdateUI -= Reset;

    public void Reset()
    {
        if (Desk == null) return;
        Show(PorterCost, PorterButton, Desk.PorterPrice, Desk.CanHirePorter);
        Show(HelperCost, HelperButton, Desk.HelperPrice, Desk.CanHireHelper);
    }

    static void Show(Text? cost, Button? button, int? price, bool usable)
    {
        if (cost != null) cost.text = price is { } p ? "$" + p : "Max";
        if (button != null) button.interactable = usable;
    }

    public void BuyPorter() => Desk?.HirePorter(false);

    public void BuyHelper() => Desk?.HireHelper(false);

    public void ShowHireScreen() => Desk?.ShowHireScreen();
}
