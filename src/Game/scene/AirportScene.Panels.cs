/*
 * Builds the panels where the player pays for upgrades and links each to what opens it. The four
 * station panels come from one generic method and are handed to the matching pads through their
 * CUC field, so the pads must be registered before BuildPanels runs. The player panel goes to the
 * kiosk instead, and is added as a screen through ScreensBuilder, while station panels are plain
 * canvases switched off once built.
 */
namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>
    /// Above the HUD at 10 and its reward buttons at 11, but below the reward offers at 22, so an
    /// offer covers an open panel.
    /// </summary>
    const int PanelOrder = 20;
    static readonly Vector2 CardSize = new(900f, 1000f);
    static readonly Vector2 OfferSize = new(560f, 150f);

    /// <summary>The upgrade panels, the player panel behind the kiosk, the look store with its HUD button, and the
    /// looks the store sells. Each panel is one root canvas, switched on and off as a whole.</summary>
    void BuildPanels()
    {
        var checkIn = StationPanel<CheckInUIController, CheckInUpgradeVO, CkeckInUpgrade>("CheckInPanel", "Check-in", true, false);
        var helper = StationPanel<HelperUIController, HelperUpgradeVO, HelperUpgrade>("HelperPanel", "Baggage helpers", true, true);
        var porter = StationPanel<PorterUIContoller, PorterUpgradeVO, PorterUpgrade>("PorterPanel", "Porters", true, true);
        var taxi = StationPanel<TaxiUIController, TaxiVO, TaxiUpgrade>("TaxiPanel", "Taxis", false, false);
        // Pads of one kind share a single panel. The loop runs over a copy, so it does not depend
        // on the registry staying unchanged meanwhile.
        foreach (GameObject go in NamedObjects.ToList())
        {
            if (go.GetComponent<CkeckInUpgrade>() is { } c) c.CUC = checkIn;
            if (go.GetComponent<HelperUpgrade>() is { } h) h.CUC = helper;
            if (go.GetComponent<PorterUpgrade>() is { } p) p.CUC = porter;
            if (go.GetComponent<TaxiUpgrade>() is { } t) t.CUC = taxi;
        }
        UpgradeUI player = BuildPlayerPanel();
        if (TryNamed("UpgradeKiosk", out GameObject kiosk)) kiosk.AddComponent<UpgradeShope>().Panel = player;
        BuildStore();
        WireLayoutLevels();
    }

    /// <summary>
    /// Builds one station panel: hires adds a first page with the hire button, and capacity adds a
    /// second offer beside speed. The panel component is added before the card and buttons because
    /// their click actions are its methods.
    /// </summary>
    TPanel StationPanel<TPanel, TRecord, TPad>(string name, string title, bool hires, bool capacity)
        where TPanel : StationPanel<TRecord, TPad>, new() where TRecord : class where TPad : class, IStationPad
    {
        GameObject root = Keep(PanelKit.Root(name, PanelOrder));
        TPanel panel = root.AddComponent<TPanel>();
        Transform card = PanelKit.Card(root, title, CardSize, panel.HideScreen);
        GameObject up = PanelKit.Rect("Upgrade", card, new Vector2(0f, -60f), new Vector2(860f, 760f));
        // With two offers Capacity sits at 200 and Speed at -120, which leaves 320 for Speed's own
        // level and title lines above its button; a lone Speed offer moves up to 100.
        if (capacity) (panel.CapacityButton, panel.CapacityCost, panel.CapecityLevelText) = Offer(up.transform, "Capacity", 200f, panel.CapacityButtonFun);
        (panel.SpeedButton, panel.SpeedCost, panel.SpeedLevelText) = Offer(up.transform, "Speed", capacity ? -120f : 100f, panel.SpeedButtonFun);
        panel.Upgrade = up;
        if (hires)
        {
            GameObject page = PanelKit.Rect("Hire", card, new Vector2(0f, -60f), new Vector2(860f, 760f));
            PanelKit.Label("HireLabel", page.transform, new Vector2(0f, 260f), new Vector2(700f, 90f), "Hire", 56);
            (panel.HireButton, panel.HireCost) = PanelKit.Press("HireButton", page.transform, new Vector2(0f, 120f), OfferSize, Palette.UiBuy, "$0", panel.HireButtnFun);
            (panel.UpgradeBtn, _) = PanelKit.Press("UpgradeBtn", page.transform, new Vector2(0f, -140f), OfferSize, Palette.UiAccent, "Upgrades", () => panel.PanelBBnt(false));
            // Only a panel with a hire page gets a Back button; the taxi panel has no other page
            // to return to.
            PanelKit.Press("Back", up.transform, new Vector2(0f, -320f), new Vector2(300f, 110f), Palette.UiAccent, "Back", () => panel.PanelBBnt(true));
            panel.hire = page;
            // Starts on the hire page, the one Back returns to. Both page fields are set by now,
            // so keep this call after them.
            panel.PanelBBnt(true);
        }
        root.SetActive(false);
        return panel;
    }

    /// <summary>One offer: its name and level above a paying button that shows the price.</summary>
    static (Button button, Text cost, Text level) Offer(Transform page, string title, float y, Action buy)
    {
        // The price and level given here are only starting texts; the returned Text links let the
        // panel replace them. For y = 60 the level stands at 190 and the title at 260.
        Text level = PanelKit.Label(title + "Level", page, new Vector2(0f, y + 130f), new Vector2(700f, 80f), "Level 1", 48);
        PanelKit.Label(title + "Label", page, new Vector2(0f, y + 200f), new Vector2(700f, 80f), title, 56, Palette.UiCoins);
        (Button button, Text cost) = PanelKit.Press(title + "Button", page, new Vector2(0f, y), OfferSize, Palette.UiBuy, "$0", buy);
        return (button, cost, level);
    }

    /// <summary>The player panel; its walking-speed offer is left out, as the walking speed never changes.</summary>
    UpgradeUI BuildPlayerPanel()
    {
        GameObject root = Keep(PanelKit.Root("UpgradeScreen", PanelOrder));
        ScreensBuilder.AddScreen(root, ScreenType.UpgradeScreen, ScreensBuilder.Fade(root));
        UpgradeUI panel = root.AddComponent<UpgradeUI>();
        Transform card = PanelKit.Card(root, "Player", CardSize, panel.CloaseBtn);
        GameObject page = PanelKit.Rect("Upgrade", card, new Vector2(0f, -60f), new Vector2(860f, 760f));
        (panel.CapacityButton, panel.CapacityCost, panel.CapecityLevelText) = Offer(page.transform, "Capacity", 60f, panel.BuyCapacity);
        panel.Upgrade = page;
        return panel;
    }
}
