using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Desk-hired helpers work belts 2, 4, 1, 3 and porters rows 2, 4, 1, 3, in that order of hiring.</summary>
    static readonly int[] HireOrder = [2, 4, 1, 3];

    /// <summary>
    /// The hiring desk's component on its volume (where the player is noticed), its staff templates and display
    /// figures, the work places in hiring order and the hire screen, a canvas of its own that the desk switches on
    /// while the player stands there.
    /// </summary>
    void BuildHiring()
    {
        Transform desk = Named("HireDesk").transform;
        HireShope shop = desk.Find("HireVolume")!.gameObject.AddComponent<HireShope>();
        desk.gameObject.AddComponent<StoreManager>();
        shop.AIPorter = StaffTemplates.CreatePorter();
        shop.AiHelpe = StaffTemplates.CreateHelper();
        shop.DisplayPorter = desk.Find("DisplayPorter")!.gameObject;
        shop.DisplayHelper = desk.Find("DisplayHelper")!.gameObject;
        if (Hatches.Count > 0) shop.LuggageDiarturPos = Hatches[0].transform;
        foreach (int k in HireOrder)
        {
            int side = GateOf(k);
            if (Has(AirportPieces.Road) && side < Hatches.Count)
            {
                shop.HelperBelts.Add(Road.Lines[k - 1].Belt.transform);
                shop.HelperHatches.Add(Hatches[side].transform);
                shop.HelperLines.Add(Named("Line" + k));
            }
            if (k <= WaitingRows.Count && side < Gates.Count)
            {
                shop.PorterRows.Add(WaitingRows[k - 1].transform);
                shop.PorterGates.Add(Gates[side].transform);
                shop.PorterSeats.Add(Named("Seats" + k));
            }
        }
        shop.HireScreen = Keep(BuildHireScreen(shop));
        // A screen of the manager's: it fades in and out, and the manager knows it is open.
        ScreensBuilder.AddScreen(shop.HireScreen, ScreenType.HireScreen, ScreensBuilder.Fade(shop.HireScreen));
    }

    static GameObject BuildHireScreen(HireShope desk)
    {
        GameObject root = GameObject.CreateUI("HireScreen");
        // Hidden from the start: the screen refreshes when it is shown, once its links are set.
        root.SetActive(false);
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1080f, 1920f);
        canvas.sortingOrder = 20;

        GameObject panel = PanelKit.Rect("Panel", root.transform, new Vector2(0f, 120f), new Vector2(940f, 560f), new Vector2(0.5f, 0f));
        Image back = panel.AddComponent<Image>();
        back.color = Color.FromHex(Palette.UiBar);
        back.sprite = "rounded";
        PanelKit.Label("Title", panel.transform, new Vector2(0f, 200f), new Vector2(880f, 110f), "Hire staff", 72, Palette.UiCoins);

        HireUI ui = root.AddComponent<HireUI>();
        ui.Desk = desk;
        (ui.PorterButton, ui.PorterCost) = HireOffer("Porter", panel.transform, -220f, Palette.Porter);
        (ui.HelperButton, ui.HelperCost) = HireOffer("Helper", panel.transform, 220f, Palette.Helper);
        ui.PorterButton.onClick.AddListener(ui.BuyPorter);
        ui.HelperButton.onClick.AddListener(ui.BuyHelper);
        return root;
    }

    /// <summary>One offer: the staff member's name in its shirt colour over a buy button showing the price.</summary>
    static (Button, Text) HireOffer(string who, Transform panel, float x, string shirt)
    {
        PanelKit.Label(who + "Name", panel, new Vector2(x, 60f), new Vector2(400f, 100f), who, 60, shirt);
        GameObject go = PanelKit.Rect(who + "Button", panel, new Vector2(x, -120f), new Vector2(380f, 160f));
        Image image = go.AddComponent<Image>();
        image.sprite = "rounded";
        Button button = go.AddComponent<Button>();
        button.targetGraphic = image;
        Color buy = Color.FromHex(Palette.UiBuy);
        ColorBlock colors = button.colors;
        colors.normalColor = buy;
        colors.highlightedColor = Color.Lerp(buy, Color.white, 0.2f);
        colors.pressedColor = Color.Lerp(buy, Color.black, 0.2f);
        colors.disabledColor = Color.FromHex(Palette.UiOff);
        button.colors = colors;
        Text cost = PanelKit.Label(who + "Cost", go.transform, Vector2.zero, new Vector2(360f, 150f), "", 64);
        return (button, cost);
    }
}
