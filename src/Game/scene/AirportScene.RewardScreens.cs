/*
 * Builds the screens and buttons for free rewards and hands their live parts to the components
 * that run them. WireRewards finds the AdManager and passes it to the money and multiplier
 * builders, while the VIP and gadget builders look up their own components, so these must already
 * be in the scene. Offers are cards with a Watch button, and timers and HUD buttons are undimmed
 * canvases just above the HUD. Most roots are registered as screens under a ScreenType; the no-ad
 * popup is instead switched through the VIP component's link.
 */
namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>
    /// One above the HUD's 10, so these stay visible over it, yet below the panels at 20.
    /// </summary>
    const int HudButtonOrder = 11;
    const int OfferOrder = 22;
    static readonly Vector2 OfferCard = new(820f, 760f);
    static readonly Vector2 WatchSize = new(460f, 140f);
    static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>What the gadget offer says of each gadget id, as the player's speed changes with it.</summary>
    static readonly IReadOnlyList<string> GadgetTexts = ["", "Cap: walk 10% faster for 2 minutes", "Skateboard: ride 20% faster for 2 minutes", "Hover scooter: fly 40% faster for 2 minutes"];
    /// <summary>
    /// Read in step with GadgetTexts: entry 0 is empty in both, so gadget ids 1 to 3 serve directly
    /// as indexes. A new gadget needs an entry in both lists at the same position.
    /// </summary>
    static readonly IReadOnlyList<string> GadgetSprites = ["", "gadget-cap-disc", "gadget-board-rounded", "gadget-hover-star"];

    /// <summary>The reward screens (money, VIP and gadget offers, the VIP and gadget timers, the multiplier and crowd
    /// buttons), the store button as a screen, the taxi lane's view, and what the coordinator reads of them.</summary>
    void WireRewards()
    {
        AdManager ads = EngineObject.FindObjectOfType<AdManager>()!;
        BuildMoneyOffer(ads);
        BuildVipScreens();
        BuildGadgetOffer();
        BuildGadgetTimer();
        BuildMultiplier(ads);
        if (TryNamed("StoreButton", out GameObject store))
            ScreensBuilder.AddScreen(store, ScreenType.StoreBtn, ScreensBuilder.Fade(store)).SetEndValues();
        // The two cameras are linked only if the build contains them, so a partial airport leaves
        // these fields as they were.
        if (TryNamed("Cam_Taxi", out GameObject taxiView)) ads.TaxiCamera = taxiView;
        if (Has(AirportPieces.Player)) ads.PlayerCamera = PlayerCamera;
    }

    void BuildMoneyOffer(AdManager ads)
    {
        GameObject root = Keep(PanelKit.Root("MoneyAd", OfferOrder));
        Transform card = PanelKit.Card(root, "Free coins", OfferCard, ads.MoneyPoUpCLoseBtn);
        PanelKit.Label("Amount", card, new Vector2(0f, 90f), new Vector2(700f, 160f), "+" + AdUnlockMoney.Reward, 120, Palette.UiCoins);
        // No click action is passed, so the button has no listener until the money pad binds its
        // own.
        ads.AddButton = Watch(card, "AddButton");
        ScreensBuilder.AddScreen(root, ScreenType.MoneyAd, ScreensBuilder.Fade(root));
    }

    void BuildVipScreens()
    {
        AdUnlockVIP vip = Named("AdVIP").GetComponent<AdUnlockVIP>()!;
        GameObject strip = Keep(PanelKit.Root("VipT", HudButtonOrder, dim: false));
        Image back = PanelKit.Box("Back", strip.transform, new Vector2(0f, -390f), new Vector2(460f, 100f), Palette.RewardVip, catches: false);
        // Box places the strip with its default anchor; this replaces anchor, pivot and position,
        // so the strip's top edge hangs 390 below the top of the screen and its bottom edge at
        // 490.
        Anchor(back.gameObject, new Vector2(0.5f, 1f), new Vector2(0f, -390f));
        PanelKit.Label("Title", back.transform, new Vector2(-90f, 0f), new Vector2(240f, 90f), "VIP", 52, Palette.UiBar);
        // Shows the full offer time until the VIP component writes to it.
        vip.timerText_UI = PanelKit.Label("VipTime", back.transform, new Vector2(110f, 0f), new Vector2(200f, 90f), RewardPad.Clock(RewardPad.OfferSeconds), 52, Palette.UiBar);
        ScreensBuilder.AddScreen(strip, ScreenType.VipT, ScreensBuilder.Fade(strip));

        GameObject root = Keep(PanelKit.Root("vip", OfferOrder));
        Transform card = PanelKit.Card(root, "VIP walker", OfferCard, vip.CLoseBtn);
        PanelKit.Label("Note", card, new Vector2(0f, 90f), new Vector2(700f, 160f), "Coins all the way to the gate", 48);
        Watch(card, "Watch", vip.AddBtn);
        ScreensBuilder.AddScreen(root, ScreenType.vip, ScreensBuilder.Fade(root));

        // One order above the offers, so the notice lies over the VIP card when both are open.
        GameObject popup = Keep(PanelKit.Root("InternetPopUp", OfferOrder + 1));
        Transform note = PanelKit.Card(popup, "No ad", new Vector2(760f, 520f), vip.InternetCLoseBtn);
        PanelKit.Label("Note", note, new Vector2(0f, 0f), new Vector2(680f, 160f), "No ad is ready. Try again soon.", 48);
        popup.SetActive(false);
        vip.InternetPopUp = popup;
    }

    void BuildGadgetOffer()
    {
        GameObject root = Keep(PanelKit.Root("GadgetAdd", OfferOrder));
        GadjetUIVO offer = root.AddComponent<GadjetUIVO>();
        // The instance is read at the moment of the click, not now, so the button needs no link at
        // build time and does nothing while there is no instance. The Watch button below works the
        // same way with the player.
        Transform card = PanelKit.Card(root, "Gadget", OfferCard, () => AdManager.instance?.CLoseGadGetBtn());
        // Made before the icon and larger, 300 against 180 at the same centre, so it shows as a
        // glow around it.
        offer.shineImage = PanelKit.Box("Shine", card, new Vector2(0f, 110f), new Vector2(300f, 300f), Palette.UiStar, catches: false).transform;
        offer.shineImage.GetComponent<Image>()!.sprite = "shine-star";
        offer.IconImage = PanelKit.Box("OfferIcon", card, new Vector2(0f, 110f), new Vector2(180f, 180f), Palette.RewardGadget, catches: false);
        offer.textPersent = PanelKit.Label("Text", card, new Vector2(0f, -90f), new Vector2(760f, 110f), "", 44);
        offer.Images.AddRange(GadgetSprites);
        offer.UpdateText.AddRange(GadgetTexts);
        Watch(card, "Watch", () => PlayerController.Instance?.clikAdGadget());
        ScreensBuilder.AddScreen(root, ScreenType.GadgetAdd, ScreensBuilder.Fade(root));
    }

    /// <summary>
    /// Builds the gadget countdown: a coloured ring over a grey ring of the same size and place,
    /// with the icon and the time. As the fill amount drops, the grey track appears where the
    /// coloured ring has gone.
    /// </summary>
    void BuildGadgetTimer()
    {
        GadgetTimer timer = FindGadgetTimer();
        GameObject root = Keep(PanelKit.Root("GadgetT", HudButtonOrder, dim: false));
        GameObject spot = PanelKit.Rect("Spot", root.transform, Vector2.zero, new Vector2(200f, 240f), TopLeft);
        // The left column runs downwards: the two HUD buttons take 240 to 360 and 380 to 500 below
        // the top edge, and this spot starts at 520.
        Anchor(spot, TopLeft, new Vector2(30f, -520f));
        Image track = PanelKit.Box("Track", spot.transform, new Vector2(0f, 20f), new Vector2(170f, 170f), Palette.UiOff, catches: false);
        track.sprite = "ring";
        Image fill = PanelKit.Box("GadgetFill", spot.transform, new Vector2(0f, 20f), new Vector2(170f, 170f), Palette.RewardGadget, catches: false);
        fill.sprite = "ring";
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        timer.fillImage = fill;
        timer.Icon = PanelKit.Box("GadgetIcon", spot.transform, new Vector2(0f, 20f), new Vector2(100f, 100f), Palette.RewardGadget, catches: false);
        timer.Images.AddRange(GadgetSprites);
        timer.timerText = PanelKit.Label("GadgetTime", spot.transform, new Vector2(0f, -95f), new Vector2(200f, 60f), RewardPad.Clock(GadgetTimer.TotalTime), 44);
        ScreensBuilder.AddScreen(root, ScreenType.GadgetT, ScreensBuilder.Fade(root));
    }

    /// <summary>
    /// Expects a GadgetTimer in the scene. The ! only quiets the null check, so without one
    /// BuildGadgetTimer throws when it sets fillImage.
    /// </summary>
    static GadgetTimer FindGadgetTimer() => EngineObject.FindObjectOfType<GadgetTimer>()!;

    void BuildMultiplier(AdManager ads)
    {
        GameObject root = Keep(PanelKit.Root("XButton", HudButtonOrder, dim: false));
        // MultiplierButton is the object being stored and MultiPlierButton the click action; the
        // names differ only in the case of one letter.
        ads.MultiplierButton = HudButton(root.transform, "MultiplierButton", -240f, "VIP", Palette.RewardVip, ads.MultiPlierButton);
        ads.CrowdButton = HudButton(root.transform, "CrowdButton", -380f, "Crowd", Palette.RewardMoney, ads.MultiCroudButton);
        ScreensBuilder.AddScreen(root, ScreenType.XButton, ScreensBuilder.Fade(root));
    }

    /// <summary>A free-reward button on the left of the game screen, greyed while no ad is ready.</summary>
    static GameObject HudButton(Transform parent, string name, float y, string caption, string hex, Action click)
    {
        GameObject spot = PanelKit.Rect(name, parent, Vector2.zero, new Vector2(190f, 120f), TopLeft);
        Anchor(spot, TopLeft, new Vector2(30f, y));
        (Button button, _) = PanelKit.Press("Button", spot.transform, Vector2.zero, new Vector2(190f, 120f), hex, caption, click, Palette.UiBar);
        // The controller gets the button and the hint as separate links; the hint is a sibling of
        // the button, so it can be shown while the button is greyed.
        AdButtonController gate = spot.AddComponent<AdButtonController>();
        gate.FreeBtn = button;
        gate.tText = PanelKit.Label("NotReady", spot.transform, new Vector2(0f, -80f), new Vector2(190f, 40f), "no ad yet", 28).gameObject;
        return spot;
    }

    /// <summary>The offer's watch button, greyed (with a hint) while no rewarded ad is ready. The money offer's is
    /// bound to the pad that opens it, so it starts with no listener.</summary>
    static Button Watch(Transform card, string name, Action? click = null)
    {
        (Button button, _) = PanelKit.Press(name, card, new Vector2(0f, -250f), WatchSize, Palette.UiBuy, "Watch", click ?? NoClick);
        if (click is null) button.onClick.RemoveAllListeners();
        AdButtonController gate = button.gameObject.AddComponent<AdButtonController>();
        gate.FreeBtn = button;
        gate.tText = PanelKit.Label("NotReady", card, new Vector2(0f, -350f), new Vector2(600f, 60f), "Loading an ad…", 36, Palette.UiOff).gameObject;
        return button;
    }

    /// <summary>
    /// Does nothing; Watch removes it again right after the button is made.
    /// </summary>
    static void NoClick() { }

    /// <summary>
    /// Pins an element to a point of its parent, using the same point of the element as pivot. With
    /// TopLeft and (30, -240), its top left corner lies 30 right of and 240 below the parent's top
    /// left corner. The size is left alone, and any position given earlier is overwritten.
    /// </summary>
    static void Anchor(GameObject go, Vector2 anchor, Vector2 at)
    {
        RectTransform rt = go.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = at;
    }
}
