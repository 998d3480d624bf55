namespace Skyport.Game;

/// <summary>
/// Desk line k: the counter, the "End" volume with the desk, six queue slots in front of it, the service plate
/// with its ring and attendant, the money pile spot and the belt with its collection area, all under one line
/// object at the origin; the taxi stop stands apart on the road. Each part stands where the site puts it, and its
/// own pieces hang under it, relative to it.
/// </summary>
public static class DeskBuilder
{
    public static DeskLine Build(int k, Transform? parent, SecurityArea sa, PassangerManager pm, LaguageDeparture? ld, HelperUpgrade? hu)
    {
        float x = Site.DeskX[k - 1];
        GameObject root = SceneKit.Group("Line" + k, parent);
        Transform r = root.transform;

        GameObject counter = SceneKit.Solid("Desk" + k, r, new Vector3(x, 0.5f, Site.CounterZ), new Vector3(2.4f, 1f, 0.8f), Palette.Desk);
        // Beside the counter, not under it: a child would take the counter's scale on top of its own.
        SceneKit.Box("DeskTop" + k, r, new Vector3(x, 1.02f, Site.CounterZ), new Vector3(2.44f, 0.04f, 0.84f), Palette.DeskTop);

        GameObject end = SceneKit.Point("DeskEnd" + k, r, new Vector3(x, 0f, Site.QueueFrontZ));
        SceneKit.AddTrigger(end, new Vector3(1.2f, 2f, 0.6f), "End");
        var desk = end.AddComponent<CheckIn>();
        for (int i = 0; i < SceneTuning.CheckInSlots; i++)
        {
            var slot = SceneKit.Point("Queue" + k + "_" + i, r, Site.QueueSlot(k, i)).AddComponent<CheckInVO>();
            slot._ChekIn = desk;
            desk.CHekInVos.Add(slot);
        }

        MoneyManager pile = SceneKit.Pile("$D" + k, r, new Vector3(Site.PileX[k - 1], 0f, Site.PlateZ));
        BagCollecter belt = BeltBuilder.Build(k, r, ld, hu);
        desk.BC = belt;
        desk.PM = pm;
        desk.SA = sa;
        desk.MM = pile;
        desk.poseMony = counter.transform;
        desk.DIfferntMOney = true;

        ChekINPlayer plate = BuildPlate(k, r, x, desk, sa);
        Transform stop = SceneKit.Point("TaxiStop" + k, parent, Site.TaxiStop(k)).transform;
        return new DeskLine { Number = k, Root = root, Desk = desk, Plate = plate, Belt = belt, Pile = pile, Stop = stop };
    }

    static ChekINPlayer BuildPlate(int k, Transform parent, float x, CheckIn desk, SecurityArea sa)
    {
        GameObject go = SceneKit.Point("DeskPlate" + k, parent, new Vector3(x, 0f, Site.PlateZ), Site.PlateYaw);
        SceneKit.AddTrigger(go, new Vector3(1.2f, 2f, 1.2f));
        GameObject visual = SceneKit.Box("Plate" + k, go.transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.2f, 0.04f, 1.2f), Palette.DeskPlate);
        GameObject lady = Primitives.Create(PrimitiveType.Capsule, "Attendant" + k, go.transform, withCollider: false);
        lady.transform.localPosition = new Vector3(0f, 0.85f, 0f);
        lady.transform.localScale = new Vector3(0.5f, 0.85f, 0.5f);
        lady.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(Palette.Attendant);
        lady.SetActive(false);
        (GameObject group, GameObject display, Image fill) = SceneKit.PlateRing("PlateUI" + k, go.transform, 1.2f);

        var plate = go.AddComponent<ChekINPlayer>();
        plate.ChekIn = desk;
        plate.SA = sa;
        plate.PlateRender = visual.GetComponent<MeshRenderer>();
        plate.ChekInLady = lady;
        plate.refPose = go.transform;
        plate.UIparentCOmponet = group;
        plate.UiComponent = display;
        plate.FillImage = fill;
        return plate;
    }

}
