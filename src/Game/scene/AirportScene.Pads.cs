/*
 * Builds the floor pads that open zones or sell upgrades, from the rows in UnlockPads and
 * UpgradePads, with the zone groups and the cameras over what the pads open. BuildPads makes the
 * groups first, because each unlock pad is parented to a group found by name. UpgradePad also adds
 * the component for its row's kind through AddUpgrade and fills in its marker links. BuildPanels
 * finds these components among the named objects and gives them their panels, so it has to run
 * after the pads are built.
 */
using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Zone groups, unlock pads (each with its camera "Cam_{pad}" over what it opens), upgrade pads and the reveal
    /// sequences. Upgrade pads carry their component so the data manager can hand them their records.</summary>
    void BuildPads()
    {
        Keep(SceneKit.Group("Zone0", null, active: false));
        Keep(SceneKit.Group(Zone0Pads));
        foreach (string zone in ZonePads) Keep(SceneKit.Group(zone, null, active: false));
        Keep(SceneKit.Group("End", null, active: false));

        foreach (UnlockPadRow p in UnlockPads)
        {
            GameObject pad = UnlockPad(Named(p.Group).transform, p);
            // The soda pad has a second view, over the cooler, named Cam2_Unlock_Soda beside its
            // usual Cam_Unlock_Soda.
            if (p.Name == "Unlock_Soda") Keep(SceneKit.ViewCamera("Cam2_" + p.Name, Views, At(Cooler)));
        }

        Transform upgrades = Keep(SceneKit.Group("UpgradePads")).transform;
        foreach (UpgradePadRow u in UpgradePads) UpgradePad(upgrades, u);

        // Only the groups are made here. RevealCameras places the step cameras by looking up pads
        // by name, and a pad not registered by then gives a view of the player's start.
        foreach (RevealRow r in RevealSequences) Keyed(SceneKit.Group(r.Name));
    }

    GameObject UnlockPad(Transform group, UnlockPadRow p)
    {
        GameObject pad = Keyed(SceneKit.Plate(p.Name, group, p.At, new Vector2(UnlockPadSize, UnlockPadSize),
            p.Look == PadLook.Area ? Palette.PadArea : Palette.PadUnlock));
        SceneKit.AddTrigger(pad, new Vector3(UnlockPadSize, 2f, UnlockPadSize));
        WorldLabel label = SceneKit.FloorLabel(pad.transform, p.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.6f, Vector2.zero);
        // An area pad has another plate colour, so its price takes the PadUnlock colour that the
        // other pads use for their plate.
        if (p.Look == PadLook.Area) label.color = Color.FromHex(Palette.PadUnlock);
        // Beside the pad, not under it: a paid pad may hide itself while its view is still showing.
        Keep(SceneKit.ViewCamera("Cam_" + p.Name, Views, At(p.View)));
        if (!p.StartsActive) pad.SetActive(false);
        return pad;
    }

    /// <summary>An upgrade pad: its marker (mark, kind, price, level and the price's background) under "Indicator",
    /// the highlight beside it, its trigger and its component; the stations it works on are linked later.</summary>
    void UpgradePad(Transform parent, UpgradePadRow u)
    {
        GameObject pad = Keyed(SceneKit.Plate(u.Name, parent, u.At, new Vector2(UpgradePadSize, UpgradePadSize),
            u.Look == PadLook.Level ? Palette.PadLevel : Palette.PadHire));
        GameObject indicator = SceneKit.Group("Indicator", pad.transform);
        // The plate's mark moves under the indicator so that hiding the indicator hides it too;
        // false keeps its local position, rotation and scale.
        pad.transform.Find("Mark")!.SetParent(indicator.transform, false);
        SceneKit.FloorLabel(indicator.transform, UpgradeLabel(u.Kind), 0.24f, new Vector2(0f, 0.5f));
        GameObject highlight = SceneKit.Flat("Highlight", pad.transform, Vector2.zero, new Vector2(UpgradePadSize + 0.3f, UpgradePadSize + 0.3f), Palette.PadFill);
        highlight.SetActive(false);
        BoxCollider trigger = SceneKit.AddTrigger(pad, new Vector3(UpgradePadSize, 2f, UpgradePadSize));
        UpgradeTrigger component = AddUpgrade(pad, u);
        component.MyCollider = trigger;
        component.Indicator = indicator;
        component.IndicatorImage = highlight;
        if (component is UpgradePad price)
        {
            price.BG = PriceBackground(indicator.transform);
            price.CostText = SceneKit.FloorLabel(indicator.transform, "", 0.4f, Vector2.zero);
            price.LevelText = SceneKit.FloorLabel(indicator.transform, "", 0.22f, new Vector2(0f, -0.5f));
            price.LevelText.color = Color.FromHex(Palette.PadUnlock);
        }
        // The taxi pad shows itself only when its rule allows.
        else
        {
            // Marker and trigger start off, while the pad object itself still follows
            // StartsActive, so the component can be active with nothing to see or step on.
            indicator.SetActive(false);
            trigger.enabled = false;
        }
        if (!u.StartsActive) pad.SetActive(false);
    }

    /// <summary>
    /// Maps each kind to its component type and copies the row's id to it; the player's component
    /// gets no id. A kind without a case throws and stops the build, unlike UpgradeLabel, which
    /// falls back to a general word.
    /// </summary>
    static UpgradeTrigger AddUpgrade(GameObject pad, UpgradePadRow u)
    {
        switch (u.Kind)
        {
            case UpgradeKind.CheckIn: { var c = pad.AddComponent<CkeckInUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Security: { var c = pad.AddComponent<SecurityUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Helper: { var c = pad.AddComponent<HelperUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Porter: { var c = pad.AddComponent<PorterUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Environment: { var c = pad.AddComponent<EnvironmentUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Biller: { var c = pad.AddComponent<BillerUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Dporter: { var c = pad.AddComponent<DporterUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Taxi: { var c = pad.AddComponent<TaxiUpgrade>(); c.id = u.Id; return c; }
            case UpgradeKind.Player: return pad.AddComponent<PlayerUpdrade>();
            default: throw new ArgumentOutOfRangeException(nameof(u), u.Kind, "no upgrade component for this kind");
        }
    }

    /// <summary>The dark rounded plate under a pad's price, a world-space image lying on the marker.</summary>
    static Image PriceBackground(Transform indicator)
    {
        GameObject canvas = GameObject.CreateUI("PriceBG", indicator);
        canvas.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        canvas.rectTransform!.sizeDelta = new Vector2(100f, 40f);
        // Raised 0.005 above the flat marks so the two surfaces do not flicker through each other;
        // the 90 degree turn about X lays the upright canvas on the floor.
        canvas.transform.localPosition = new Vector3(0f, SceneKit.FlatHeight + 0.005f, 0f);
        canvas.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        // 100 by 40 canvas units at 0.011 give a plate of 1.1 by 0.44 world units.
        canvas.transform.localScale = Vector3.one * 0.011f;
        GameObject plate = GameObject.CreateUI("Plate", canvas.transform);
        plate.rectTransform!.sizeDelta = new Vector2(100f, 40f);
        Image image = plate.AddComponent<Image>();
        image.color = Color.FromHex(Palette.PadUnlock);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Check-in, security, helper, porter and biller pads share the default word, so a new kind
    /// also reads HIRE until it gets its own arm.
    /// </summary>
    static string UpgradeLabel(UpgradeKind kind) => kind switch
    {
        UpgradeKind.Player => "CAPACITY",
        UpgradeKind.Environment => "LOOK",
        UpgradeKind.Dporter => "PORTERS",
        UpgradeKind.Taxi => "TAXI",
        _ => "HIRE",
    };
}
