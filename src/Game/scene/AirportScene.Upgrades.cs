using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>
    /// Links each upgrade pad to what it sells into: its reveal sequence, its desk or gate, its staff with their
    /// templates and places, its views and the look models. Runs once the stations and reveal sequences exist; a pad
    /// whose station this build left out keeps that link unset.
    /// </summary>
    void WireUpgrades()
    {
        for (int k = 1; k <= Lines; k++)
            if (Part<CkeckInUpgrade>("UpCheckIn" + k) is { } desk)
            {
                // Desks 1 and 3 are on their gates' sequences; the others' hires advance the spare one.
                desk._unlockMnager = Reveal(k == 1 ? "RevealA" : k == 3 ? "RevealB" : "RevealSpare");
                if (Has(AirportPieces.Road)) desk.CIP = Road.Lines[k - 1].Plate;
            }
        if (Part<SecurityUpgrade>("UpSecurity") is { } security)
        {
            security._unlockMnager = Reveal("RevealA");
            if (Has(AirportPieces.Security)) security.SA = Security;
        }
        WireStaffPads();
        foreach (string side in new[] { "A", "B" })
            if (Part<PlayerUpdrade>("UpPlayer" + side) is { } player) player._unlockMnager = Reveal("Reveal" + side);
        if (Part<BillerUpgrade>("UpBiller") is { } biller)
        {
            biller._unlockMnager = Reveal("RevealDuty");
            biller.Cam = Keep(SceneKit.ViewCamera("Cam_UpBiller", Views, At(Billing)));
        }
        if (Part<DporterUpgrade>("UpDporter") is { } shopPorters)
        {
            shopPorters._unlockMnager = Reveal("RevealDuty");
            Transform places = SceneKit.Group("ShopPorterPlaces", Named("UpgradePads").transform).transform;
            shopPorters.Postions = Row(places, "ShopPorterPlace", ShopPorterStart, -StaffPlaceStep, SceneTuning.ShopPorterPlaces);
        }
        if (Part<EnvironmentUpgrade>("UpLook") is { } look) WireLook(look);
    }

    /// <summary>Helpers and porters of both sides share one template each; a new one appears at the next of five
    /// places in a row from the side's helper or porter place. Helpers load at the side's first belt (1 or 3) and
    /// unload at its hatch; porters fetch at the side's first row (1 or 3) and board at its gate.</summary>
    void WireStaffPads()
    {
        GameObject helper = StaffTemplates.CreateHelper();
        GameObject porter = StaffTemplates.CreatePorter();
        Transform places = SceneKit.Group("StaffPlaces", Named("UpgradePads").transform).transform;
        for (int side = 0; side < 2; side++)
        {
            string s = Letter(side);
            int firstLine = side == 0 ? 0 : 2;
            float step = side == 0 ? StaffPlaceStep : -StaffPlaceStep;
            if (Part<HelperUpgrade>("UpHelper" + s) is { } h)
            {
                h._unlockMnager = Reveal("Reveal" + s);
                h.AiHelpe = helper;
                h.speedValues = [.. SceneTuning.StaffSpeeds];
                h.Postions = Row(places, "HelperSpot" + s, HelperPlace(side), step, SceneTuning.StaffPlaces);
                if (side < Hatches.Count) h.LuggageDiarturPos = Hatches[side].transform;
                if (Has(AirportPieces.Road)) h.BagCollectPos = Road.Lines[firstLine].Belt.transform;
            }
            if (Part<PorterUpgrade>("UpPorter" + s) is { } p)
            {
                p._unlockMnager = Reveal("Reveal" + s);
                p.AiPorter = porter;
                p.speedValues = [.. SceneTuning.StaffSpeeds];
                p.Postions = Row(places, "PorterSpot" + s, PorterPlace(side), step, SceneTuning.StaffPlaces);
                if (side < Gates.Count) p.PassangerDepacherPos = Gates[side].transform;
                if (firstLine < WaitingRows.Count) p.PassangerCollectPos = WaitingRows[firstLine].transform;
            }
        }
    }

    /// <summary>
    /// The look pad re-skins desk 1, belt 1, row 1's bench and the security arch (the floors are the look store's). A look level's model
    /// of a station is a skin: a copy of each of its shapes, a hair larger, in the level's colour, lying over the
    /// station's own (level 0 is the station itself, an empty entry). Hidden skins cost no triangles, a shown one
    /// only its few boxes, and the station keeps its colliders and its part in the unlock that grows it.
    /// </summary>
    void WireLook(EnvironmentUpgrade look)
    {
        look._unlockMnager = Reveal("RevealA");
        look.Cam = Keep(SceneKit.ViewCamera("Cam_UpLook", Views, At(LookView)));
        look.BlastParticle = SceneKit.Burst("LookBlast", Named("UpgradePads").transform, At(LookView) + new Vector3(0f, 1.5f, 0f),
            60, Palette.PadArea, 6f, 0.25f, 1.2f, 4f);
        Skins(look._chekIn, "Desk1", Palette.LookDesk);
        Skins(look.belts, "Belt1", Palette.LookBelt);
        Skins(look.cheirs, "Seats1", Palette.LookBench);
        Skins(look.sequirty, "Scanner", Palette.LookArch);
    }

    /// <summary><paramref name="count"/> places <paramref name="step"/> apart along x from <paramref name="first"/>.</summary>
    static List<Transform> Row(Transform parent, string prefix, Vector2 first, float step, int count)
    {
        var row = new List<Transform>(count);
        for (int i = 0; i < count; i++) row.Add(SceneKit.Point(prefix + i, parent, At(first + new Vector2(step * i, 0f))).transform);
        return row;
    }

    void Skins(List<GameObject> models, string station, IReadOnlyList<string> colours)
    {
        if (!TryNamed(station, out GameObject target)) return;
        MeshRenderer[] shapes = target.GetComponentsInChildren<MeshRenderer>(true);
        models.Add(SceneKit.Group(station + "_Look0", target.transform));
        for (int level = 1; level < colours.Count; level++)
        {
            GameObject skin = SceneKit.Group(station + "_Look" + level, target.transform, active: false);
            foreach (MeshRenderer shape in shapes)
            {
                Transform t = shape.transform;
                GameObject copy = SceneKit.Round("Skin", null, t.position, t.lossyScale * LookSkinGrowth, colours[level],
                    shape.GetComponent<MeshFilter>()!.sharedMesh!, t.rotation);
                // Round halves a cylinder's height for its unit mesh; a copy keeps the scale as it is.
                copy.transform.localScale = t.lossyScale * LookSkinGrowth;
                copy.transform.SetParent(skin.transform, true);
            }
            models.Add(skin);
        }
    }

    const float LookSkinGrowth = 1.02f;

    RevealSequence? Reveal(string name) => Part<RevealSequence>(name);
}
