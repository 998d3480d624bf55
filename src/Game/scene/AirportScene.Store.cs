namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>The store's plane looks: 0 keeps each plane its own livery, the others paint every plane alike.</summary>
    static readonly IReadOnlyList<string?> PlaneLooks = [null, Palette.Liveries[2], Palette.Liveries[3], Palette.Liveries[4]];

    /// <summary>The look store with its floor and plane tabs, and its button on the screen. Chair and belt looks change
    /// nothing in the airport, so their tabs hold no entries and have no tab button.</summary>
    void BuildStore()
    {
        GameObject root = Keep(PanelKit.Root("Store", PanelOrder + 1));
        StoreUI store = root.AddComponent<StoreUI>();
        Transform card = PanelKit.Card(root, "Store", new Vector2(960f, 1300f), store.CloaseBtn);
        PanelKit.Press("FloorTab", card, new Vector2(-200f, 470f), new Vector2(340f, 110f), Palette.UiAccent, "Floor", () => store.PanelBBnt(1));
        PanelKit.Press("PlaneTab", card, new Vector2(200f, 470f), new Vector2(340f, 110f), Palette.UiAccent, "Planes", () => store.PanelBBnt(4));
        store.TilePanel = StoreTab(card, "FloorLooks", 1, Palette.FloorLandside);
        store.chair = StoreTab(card, "ChairLooks", 2, []);
        store.belt = StoreTab(card, "BeltLooks", 3, []);
        store.plane = StoreTab(card, "PlaneLooks", 4, PlaneLooks.Select(h => h ?? Palette.Plane).ToList());
        Transform effects = root.transform;
        store.FloreP = SceneKit.Burst("FloorBurst", effects, Vector3.zero, 30, Palette.UiCoins, 4f, 0.2f, 0.8f, 2f);
        store.PlaneP = SceneKit.Burst("PlaneBurst", effects, Vector3.zero, 30, Palette.UiCoins, 4f, 0.2f, 0.8f, 2f);
        store.PanelBBnt(1);

        GameObject button = Keep(PanelKit.Root("StoreButton", PanelOrder - 9, dim: false));
        GameObject spot = PanelKit.Rect("StoreBtn", button.transform, Vector2.zero, new Vector2(170f, 120f));
        RectTransform rt = spot.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(1f, 1f);
        rt.anchoredPosition = new Vector2(-110f, -240f);
        PanelKit.Press("Button", spot.transform, Vector2.zero, new Vector2(170f, 120f), Palette.UiAccent, "Store", store.StoreBtn);
    }

    /// <summary>A tab page: one entry per look, each a colour swatch with its price button and its owned tick.</summary>
    static GameObject StoreTab(Transform card, string name, int type, IReadOnlyList<string> swatches)
    {
        GameObject page = PanelKit.Rect(name, card, new Vector2(0f, -80f), new Vector2(900f, 1000f));
        PanelVO tab = page.AddComponent<PanelVO>();
        tab.Type = type;
        for (int id = 0; id < swatches.Count; id++)
        {
            float y = 380f - id * 240f;
            Image back = PanelKit.Box("Entry" + id, page.transform, new Vector2(0f, y), new Vector2(860f, 210f), Palette.UiBar);
            ButtonVO entry = back.gameObject.AddComponent<ButtonVO>();
            entry.Id = id;
            entry.Type = type;
            entry.BG = back;
            entry.normal = entry.Selected = "rounded";
            entry.normalColor = Color.FromHex(Palette.UiRow);
            entry.SelectedColor = Color.FromHex(Palette.UiAccent);
            Transform row = entry.BG.transform;
            PanelKit.Box("Swatch", row, new Vector2(-280f, 0f), new Vector2(220f, 160f), swatches[id], catches: false);
            (Button buy, entry.PriceText) = PanelKit.Press("Buy", row, new Vector2(180f, 0f), new Vector2(380f, 140f), Palette.UiBuy, "$0", entry.CLickBuyBtn);
            entry.BuyButton = buy.gameObject;
            (Button ad, Text adText) = PanelKit.Press("Ad", row, new Vector2(180f, 0f), new Vector2(380f, 140f), Palette.UiOff, "$0", entry.clickAddButton, Palette.UiBar);
            entry.adButton = ad.gameObject;
            int look = id;
            entry.TickButton = PanelKit.Press("Tick", row, new Vector2(180f, 0f), new Vector2(380f, 140f), Palette.UiAccent, "Owned", () => tab.SelecetBtn(look)).button.gameObject;
            entry.PriceText.raycastTarget = false;
            adText.raycastTarget = false;
            tab.Buttons.Add(entry);
        }
        return page;
    }

    /// <summary>Hands the airport controller the two floors and their looks, and every plane's livery parts.</summary>
    void WireLayoutLevels()
    {
        if (!Has(AirportPieces.Road)) return;
        AIController airport = Road.Airport;
        if (TryNamed("Terminal", out GameObject terminal))
        {
            airport.Floor = terminal.transform.Find("Floor_Landside")?.GetComponent<MeshRenderer>();
            airport.Floor2 = terminal.transform.Find("Floor_Airside")?.GetComponent<MeshRenderer>();
            foreach (string hex in Palette.FloorLandside) airport.floorMata.Add(Material.FromHex(hex));
            foreach (string hex in Palette.FloorAirside) airport.floorMata2.Add(Material.FromHex(hex));
        }
        foreach (string? hex in PlaneLooks) airport.planeTextures.Add(hex is null ? null : Material.FromHex(hex));
        // Its own material: the cached colours are shared by everything of that colour.
        airport.PlaneMaterial = new Material("PlaneLivery", Color.FromHex(Palette.Plane));
        foreach (PlaneManager plane in Planes)
            if (plane.transform.parent is { } flight)
                foreach (PlaneVO body in flight.GetComponentsInChildren<PlaneVO>(true)) airport.PlaneBodies.Add(body.transform);
    }
}
