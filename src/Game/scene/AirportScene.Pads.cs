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
            if (p.Name == "Unlock_Soda") Keep(SceneKit.ViewCamera("Cam2_" + p.Name, Views, At(Cooler)));
        }

        Transform upgrades = Keep(SceneKit.Group("UpgradePads")).transform;
        foreach (UpgradePadRow u in UpgradePads) UpgradePad(upgrades, u);

        foreach ((string name, _) in RevealSequences) Keyed(SceneKit.Group(name));
    }

    GameObject UnlockPad(Transform group, UnlockPadRow p)
    {
        GameObject pad = Keyed(SceneKit.Plate(p.Name, group, p.At, new Vector2(UnlockPadSize, UnlockPadSize),
            p.Look == PadLook.Area ? Palette.PadArea : Palette.PadUnlock));
        SceneKit.AddTrigger(pad, new Vector3(UnlockPadSize, 2f, UnlockPadSize));
        WorldLabel label = SceneKit.FloorLabel(pad.transform, p.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.6f, Vector2.zero);
        if (p.Look == PadLook.Area) label.color = Color.FromHex(Palette.PadUnlock);
        // Beside the pad, not under it: a paid pad may hide itself while its view is still showing.
        Keep(SceneKit.ViewCamera("Cam_" + p.Name, Views, At(p.View)));
        if (!p.StartsActive) pad.SetActive(false);
        return pad;
    }

    void UpgradePad(Transform parent, UpgradePadRow u)
    {
        GameObject pad = Keyed(SceneKit.Plate(u.Name, parent, u.At, new Vector2(UpgradePadSize, UpgradePadSize),
            u.Look == PadLook.Level ? Palette.PadLevel : Palette.PadHire));
        SceneKit.AddTrigger(pad, new Vector3(UpgradePadSize, 2f, UpgradePadSize));
        SceneKit.FloorLabel(pad.transform, UpgradeLabel(u.Kind), 0.3f, Vector2.zero);
        switch (u.Kind)
        {
            case UpgradeKind.CheckIn: pad.AddComponent<CkeckInUpgrade>().id = u.Id; break;
            case UpgradeKind.Security: pad.AddComponent<SecurityUpgrade>().id = u.Id; break;
            case UpgradeKind.Helper: pad.AddComponent<HelperUpgrade>().id = u.Id; break;
            case UpgradeKind.Porter: pad.AddComponent<PorterUpgrade>().id = u.Id; break;
            case UpgradeKind.Environment: pad.AddComponent<EnvironmentUpgrade>().id = u.Id; break;
            case UpgradeKind.Biller: pad.AddComponent<BillerUpgrade>().id = u.Id; break;
            case UpgradeKind.Dporter: pad.AddComponent<DporterUpgrade>().id = u.Id; break;
            case UpgradeKind.Taxi: pad.AddComponent<TaxiUpgrade>().id = u.Id; break;
        }
        if (!u.StartsActive) pad.SetActive(false);
    }

    static string UpgradeLabel(UpgradeKind kind) => kind switch
    {
        UpgradeKind.Player => "CAPACITY",
        UpgradeKind.Environment => "LOOK",
        UpgradeKind.Dporter => "PORTERS",
        UpgradeKind.Taxi => "TAXI",
        _ => "HIRE",
    };
}
