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

    void BuildSoda()
    {
        Transform soda = Keep(SceneKit.Group("Soda", null, active: false)).transform;
        GameObject stand = Keep(SceneKit.Group("SodaStand", soda));
        stand.transform.localPosition = At(SodaStand);
        SceneKit.Solid("Counter", stand.transform, new Vector3(0f, 0.55f, 0f), new Vector3(1.6f, 1.1f, 0.7f), Palette.Rope);
        SceneKit.Box("Top", stand.transform, new Vector3(0f, 1.125f, 0f), new Vector3(1.66f, 0.05f, 0.76f), Palette.DeskTop);
        // One volume over the front place and the drop spot.
        Vector2 front = SodaSlot(0);
        Vector2 mid = (front + SodaDrop) * 0.5f - SodaStand;
        SceneKit.Volume("Volume", stand.transform, mid, new Vector3(1.4f, 2f, SodaDrop.y - front.y + 0.8f), "Untagged");
        SceneKit.Point("DropSpot", stand.transform, At(SodaDrop - SodaStand));
        // The stand's queue, front place first; security sends its soda passengers there.
        CanFIller filler = stand.AddComponent<CanFIller>();
        Transform places = SceneKit.Group("SodaPlaces", soda).transform;
        for (int i = 0; i < SceneTuning.SodaSlots; i++) filler.StandPositions.Add(SceneKit.Point("SodaPlace" + i, places, At(SodaSlot(i))).transform);
        Keep(SceneKit.Point("SodaAiAdder", soda, At(SodaSlot(0))));
        Keep(SceneKit.Plate("$Soda", soda, SodaPile, new Vector2(1.2f, 1.6f), Palette.Coin));

        GameObject cooler = Keep(SceneKit.Group("Cooler", soda));
        cooler.transform.localPosition = At(Cooler);
        cooler.tag = "B1";
        SceneKit.Solid("Body", cooler.transform, new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 1.0f, 0.7f), Palette.GlassSolid);
        SceneKit.AddTrigger(cooler, new Vector3(2f, 2f, 1.8f));
        GameObject bin = Keep(SceneKit.Group("Dustbin", soda));
        bin.transform.localPosition = At(Dustbin);
        SceneKit.Round("Bin", bin.transform, new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 0.5f), Palette.Arch, SceneKit.Cylinder8);
        SceneKit.AddTrigger(bin, new Vector3(1.4f, 2f, 1.4f));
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
