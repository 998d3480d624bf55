using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>The soda group, the hiring desk and the unload zone: each hidden until its pad is paid.</summary>
    void BuildServices()
    {
        BuildSoda();
        BuildHireDesk();
        BuildUnloadZone();
    }

    /// <summary>
    /// The soda group: the stand (a <see cref="CanFIller"/> whose volume spans the front place and the drop spot, its
    /// eight servings on the counter, the "EMPTY" sign and the serving ring), the queue with its entry volume at the
    /// front place, the pile, the cooler with three can models and the dustbin, each with its floor marker.
    /// </summary>
    void BuildSoda()
    {
        Transform soda = Keep(SceneKit.Group("Soda", null, active: false)).transform;
        GameObject stand = Keep(SceneKit.Group("SodaStand", soda));
        Transform st = stand.transform;
        st.localPosition = At(SodaStand);
        SceneKit.Solid("Counter", st, new Vector3(0f, 0.55f, 0f), new Vector3(1.6f, 1.1f, 0.7f), Palette.Rope);
        SceneKit.Box("Top", st, new Vector3(0f, 1.125f, 0f), new Vector3(1.66f, 0.05f, 0.76f), Palette.DeskTop);
        // One volume over the front place and the drop spot, on the stand itself so the stand hears who enters.
        Vector2 front = SodaSlot(0);
        Vector2 mid = (front + SodaDrop) * 0.5f - SodaStand;
        BoxCollider volume = SceneKit.AddTrigger(stand, new Vector3(1.4f, 2f, SodaDrop.y - front.y + 0.8f));
        volume.center = new Vector3(mid.x, 1f, mid.y);
        CanFIller filler = stand.AddComponent<CanFIller>();
        GameObject drop = SceneKit.Plate("DropSpot", st, SodaDrop - SodaStand, new Vector2(1f, 0.6f), Palette.ShopMarker);
        filler.SP = drop.GetComponentInChildren<MeshRenderer>(true);
        filler.RefPoint = SceneKit.Point("RefPoint", st, new Vector3(0f, 1.2f, 0f)).transform;
        for (int i = 0; i < CanFIller.MaxServings; i++)
        {
            var at = new Vector3(-0.63f + 0.18f * i, 1.21f, 0.12f);
            GameObject cup = SceneKit.Round("Serving" + i, st, at, new Vector3(0.12f, 0.16f, 0.12f), Palette.Cans[i % Palette.Cans.Count], SceneKit.Cylinder8);
            cup.SetActive(false);
            filler.Stacks.Add(cup);
        }
        filler.BockImage = SceneKit.Sign("EmptySign", st, new Vector3(0f, 2.1f, 0f), "EMPTY");
        var (ring, display, fill) = SceneKit.PlateRing("ServeRing", SceneKit.Point("ServeSpot", st, At(front - SodaStand)).transform, 0.9f);
        display.SetActive(true);
        filler.UICOmponent = ring;
        filler.FillImage = fill;
        // The stand's queue, front place first; security sends its soda passengers there.
        Transform places = SceneKit.Group("SodaPlaces", soda).transform;
        for (int i = 0; i < SceneTuning.SodaSlots; i++) filler.StandPositions.Add(SceneKit.Point("SodaPlace" + i, places, At(SodaSlot(i))).transform);
        GameObject adder = Keep(SceneKit.Point("SodaAiAdder", soda, At(SodaSlot(0))));
        SceneKit.AddTrigger(adder, new Vector3(1f, 2f, 0.8f));
        adder.AddComponent<SodaAiAdder>().SQ_A = filler;
        filler._MM = SceneKit.Pile("$Soda", soda, At(SodaPile));
        Keep(filler._MM.gameObject);

        GameObject cooler = Keep(SceneKit.Group("Cooler", soda));
        Transform ct = cooler.transform;
        ct.localPosition = At(Cooler);
        cooler.tag = "B1";
        SceneKit.Solid("Body", ct, new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 1.0f, 0.7f), Palette.GlassSolid);
        SceneKit.AddTrigger(cooler, new Vector3(2f, 2f, 1.8f));
        CanCounter cc = cooler.AddComponent<CanCounter>();
        for (int i = 0; i < Palette.Cans.Count; i++)
            cc.CanStack.Add(SceneKit.Round("Can" + i, ct, new Vector3(-0.25f + 0.25f * i, 1.1f, 0f), new Vector3(0.5f, 0.7f, 0.5f) * 0.35f,
                Palette.Cans[i], SceneKit.Cylinder8));
        cc.SP = SceneKit.Plate("Marker", ct, new Vector2(0f, -0.6f), new Vector2(1.2f, 0.4f), Palette.ShopMarker).GetComponentInChildren<MeshRenderer>(true);

        GameObject bin = Keep(SceneKit.Group("Dustbin", soda));
        Transform bt = bin.transform;
        bt.localPosition = At(Site.Dustbin);
        SceneKit.Round("Bin", bt, new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 0.5f), Palette.Arch, SceneKit.Cylinder8);
        SceneKit.AddTrigger(bin, new Vector3(1.4f, 2f, 1.4f));
        Dustbin dustbin = bin.AddComponent<Dustbin>();
        dustbin.RefPoint = SceneKit.Point("RefPoint", bt, new Vector3(0f, 0.6f, 0f)).transform;
        dustbin.SP = SceneKit.Disc("Marker", bt, Vector2.zero, 1.2f, Palette.ShopMarker).GetComponent<MeshRenderer>();
        SceneKit.Pivot(soda.gameObject, At(SodaStand));
    }

    void BuildHireDesk()
    {
        GameObject desk = Keep(SceneKit.Group("HireDesk", null, active: false));
        Transform t = desk.transform;
        t.localPosition = At(HireDesk);
        SceneKit.Solid("Counter", t, new Vector3(0f, 0.5f, 0f), new Vector3(2.4f, 1.0f, 0.8f), Palette.Desk);
        SceneKit.Box("CounterTop", t, new Vector3(0f, 1.025f, 0f), new Vector3(2.46f, 0.05f, 0.86f), Palette.DeskTop);
        SceneKit.Volume("HireVolume", t, HireVolume - HireDesk, new Vector3(2f, 2f, 1.2f), "Untagged");
        SceneKit.Disc("DisplayHelper", t, DisplayHelper - HireDesk, 0.7f, Palette.Helper);
        SceneKit.Disc("DisplayPorter", t, DisplayPorter - HireDesk, 0.7f, Palette.Porter);
    }

    void BuildUnloadZone()
    {
        UnloadBags zone = UnloadZoneBuilder.Build();
        Keep(zone.gameObject).SetActive(false);
    }
}
