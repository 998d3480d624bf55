using static Skyport.Game.AirportLayout;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    static readonly Vector2 PlateSize = new(1.0f, 1.0f);
    static readonly Vector2 PileSize = new(1.2f, 1.6f);

    void BuildTaxis()
    {
        Transform taxis = Keep(SceneKit.Group("Taxis")).transform;
        SceneKit.Point("startPoint", taxis, TaxiStart, TaxiYaw);
        SceneKit.Point("endPoint", taxis, TaxiEnd, TaxiYaw);
        for (int k = 0; k < DeskX.Count; k++)
        {
            float x = DeskX[k];
            GameObject stop = Keep(SceneKit.Plate("TaxiStop" + (k + 1), taxis, new Vector2(x, TaxiStopZ), new Vector2(TaxiLength, 2f), Palette.Lines));
            SceneKit.Point("AiPoint", stop.transform, new Vector3(0f, 0f, TaxiDropZ - TaxiStopZ));

            GameObject sign = Keep(SceneKit.Group("TaxiSign" + (k + 1), taxis, active: false));
            sign.transform.localPosition = new Vector3(x + TaxiLength * 0.5f + 0.4f, 0f, KerbZ + 0.7f);
            SceneKit.Round("Pole", sign.transform, new Vector3(0f, 1.1f, 0f), new Vector3(0.08f, 2.2f, 0.08f), Palette.Arch, SceneKit.Cylinder8);
            SceneKit.Box("Board", sign.transform, new Vector3(0f, 2.0f, 0f), new Vector3(0.7f, 0.5f, 0.06f), Palette.PadHire);
        }
    }

    /// <summary>Desk k with its queue, plate and pile; belt k with its collection area. Both open with Unlock_Belt{k}.</summary>
    void BuildDesks()
    {
        Transform landside = Keep(SceneKit.Group("Landside")).transform;
        for (int k = 0; k < DeskX.Count; k++)
        {
            BuildDesk(landside, k);
            BuildBelt(landside, k);
        }
    }

    void BuildDesk(Transform parent, int k)
    {
        float x = DeskX[k];
        GameObject desk = Keep(SceneKit.Group("Desk" + (k + 1), parent, active: false));
        Transform t = desk.transform;
        t.localPosition = new Vector3(x, 0f, DeskZ);
        SceneKit.Solid("Counter", t, new Vector3(0f, DeskSize.y * 0.5f, 0f), DeskSize, Palette.Desk);
        SceneKit.Box("CounterTop", t, new Vector3(0f, DeskSize.y + 0.025f, 0f), new Vector3(DeskSize.x + 0.06f, 0.05f, DeskSize.z + 0.06f), Palette.DeskTop);
        SceneKit.Volume("End", t, new Vector2(0f, DeskEndZ - DeskZ), new Vector3(1.6f, 2f, 0.9f), "End");
        Transform slots = SceneKit.Group("CHekInVos", t).transform;
        for (int i = 0; i < SceneTuning.CheckInSlots; i++)
        {
            Vector2 s = CheckInSlot(k, i);
            SceneKit.Point("CHekInVo" + i, slots, new Vector3(s.x - x, 0f, s.y - DeskZ));
        }
        GameObject plate = Keep(SceneKit.Plate("DeskPlate" + (k + 1), t, new Vector2(0f, DeskPlateZ - DeskZ), PlateSize, Palette.DeskTop, DeskPlateYaw));
        SceneKit.AddTrigger(plate, new Vector3(PlateSize.x, 2f, PlateSize.y));
        Keep(SceneKit.Plate("$D" + (k + 1), t, new Vector2(PileX[k] - x, DeskPileZ - DeskZ), PileSize, Palette.Coin));
    }

    void BuildBelt(Transform parent, int k)
    {
        float bx = BeltX[k];
        GameObject belt = Keep(SceneKit.Group("Belt" + (k + 1), parent, active: false));
        Transform t = belt.transform;
        t.localPosition = new Vector3(bx, 0f, BeltMidZ);
        float length = BeltEndZ - BeltStartZ;
        float centre = (BeltStartZ + BeltEndZ) * 0.5f - BeltMidZ;
        SceneKit.Solid("BeltBody", t, new Vector3(0f, BeltHeight * 0.5f, centre), new Vector3(BeltWidth, BeltHeight, length), Palette.Belt);
        SceneKit.Box("BeltRail", t, new Vector3(0f, BeltHeight + 0.02f, centre), new Vector3(BeltWidth + 0.1f, 0.04f, length), Palette.Arch);
        SceneKit.Point("startPoint", t, new Vector3(0f, BeltHeight, BeltStartZ - BeltMidZ));
        SceneKit.Point("midPoint", t, new Vector3(0f, BeltHeight, 0f));
        SceneKit.Point("endPoint", t, new Vector3(0f, BeltHeight, BeltEndZ - BeltMidZ));

        GameObject collect = Keep(SceneKit.Plate("Collect" + (k + 1), t, new Vector2(0f, CollectZ - BeltMidZ), CollectSize, Palette.Table));
        collect.tag = "B";
        SceneKit.AddTrigger(collect, new Vector3(CollectSize.x, 2f, CollectSize.y));
        Transform places = SceneKit.Group("G_Points", collect.transform).transform;
        for (int i = 0; i < SceneTuning.CollectTotalCount; i++)
        {
            Vector2 p = CollectPlace(i);
            SceneKit.Point("G_Point" + i, places, new Vector3(p.x, 0f, p.y));
        }
    }

    void BuildSecurity()
    {
        Transform security = Keep(SceneKit.Group("Security")).transform;
        Transform scanner = Keep(SceneKit.Group("Scanner", security)).transform;
        scanner.localPosition = At(Scanner);
        float postX = LaneHalfWidth + 0.12f;
        SceneKit.Solid("Post_W", scanner, new Vector3(-postX, 1.0f, 0f), new Vector3(0.2f, 2.0f, 0.7f), Palette.Arch);
        SceneKit.Solid("Post_E", scanner, new Vector3(postX, 1.0f, 0f), new Vector3(0.2f, 2.0f, 0.7f), Palette.Arch);
        SceneKit.Box("Top", scanner, new Vector3(0f, 2.1f, 0f), new Vector3(2f * postX + 0.2f, 0.25f, 0.7f), Palette.Arch);

        float ropeZ = (LaneStartZ + LaneEndZ) * 0.5f, ropeLength = LaneEndZ - LaneStartZ;
        SceneKit.Solid("LaneRope_W", security, new Vector3(-LaneHalfWidth, RopeHeight * 0.5f, ropeZ), new Vector3(0.06f, RopeHeight, ropeLength), Palette.Rope);
        SceneKit.Solid("LaneRope_E", security, new Vector3(LaneHalfWidth, RopeHeight * 0.5f, ropeZ), new Vector3(0.06f, RopeHeight, ropeLength), Palette.Rope);

        Transform stands = Keep(SceneKit.Group("StandPositions", security)).transform;
        for (int i = 0; i < SceneTuning.SecuritySlots; i++) SceneKit.Point("StandPosition" + i, stands, At(SecuritySlot(i)));
        Keep(SceneKit.Point("SequrityAdder", security, At(SecuritySlot(0))));
        GameObject plate = Keep(SceneKit.Plate("SecPlate", security, SecPlate, PlateSize, Palette.DeskTop));
        SceneKit.AddTrigger(plate, new Vector3(PlateSize.x, 2f, PlateSize.y));
        Keep(SceneKit.Plate("$Sec", security, SecPile, PileSize, Palette.Coin));

        GameObject kiosk = Keep(SceneKit.Group("UpgradeKiosk", security, active: false));
        kiosk.transform.localPosition = At(UpgradeKiosk);
        SceneKit.Solid("Body", kiosk.transform, new Vector3(0f, 0.65f, 0f), new Vector3(1.2f, 1.3f, 0.6f), Palette.PadHire);
        SceneKit.Box("Screen", kiosk.transform, new Vector3(0f, 0.95f, -0.31f), new Vector3(0.9f, 0.5f, 0.04f), Palette.GlassSolid);
        SceneKit.AddTrigger(kiosk, new Vector3(2.2f, 2f, 1.8f));
        Keep(SceneKit.Volume("DethZOne", security, Exit, new Vector3(2f, 2f, 0.8f), "D").gameObject);
    }
}
