namespace Skyport.Game;

/// <summary>
/// Desk line k: the counter, the "End" volume with the desk, six queue slots in front of it, the service plate
/// with its ring and attendant, the money pile spot and the belt with its collection area, all under one line
/// object; the taxi stop stands apart on the road.
/// </summary>
public static class DeskBuilder
{
    public static DeskLine Build(int k, Transform? parent, SecurityArea sa, PassangerManager pm, LaguageDeparture? ld, HelperUpgrade? hu)
    {
        float x = DeskLayout.DeskX[k - 1];
        var root = new GameObject("Line" + k, parent);
        Transform r = root.transform;

        GameObject counter = StationKit.BoxAt("Desk" + k, r, new Vector3(x, 0.5f, DeskLayout.CounterZ), new Vector3(2.4f, 1f, 0.8f), "#2E6DB4", solid: true);
        StationKit.BoxAt("DeskTop" + k, counter.transform, new Vector3(x, 1.02f, DeskLayout.CounterZ), new Vector3(2.44f, 0.04f, 0.84f), "#F4F4F4", solid: false);

        GameObject end = StationKit.Marker("DeskEnd" + k, r, new Vector3(x, 0f, DeskLayout.EndZ));
        StationKit.Volume(end, "End", 1.2f, 0.6f);
        var desk = end.AddComponent<CheckIn>();
        for (int i = 0; i < SceneTuning.CheckInSlots; i++)
        {
            var slot = StationKit.Marker("Queue" + k + "_" + i, r, DeskLayout.Slot(k, i)).AddComponent<CheckInVO>();
            slot._ChekIn = desk;
            desk.CHekInVos.Add(slot);
        }

        MoneyManager pile = StationKit.Pile("$D" + k, r, new Vector3(DeskLayout.PileX[k - 1], 0f, DeskLayout.PlateZ));
        BagCollecter belt = BeltBuilder.Build(k, r, ld, hu);
        desk.BC = belt;
        desk.PM = pm;
        desk.SA = sa;
        desk.MM = pile;
        desk.poseMony = counter.transform;
        desk.DIfferntMOney = true;

        ChekINPlayer plate = BuildPlate(k, r, x, desk, sa);
        Transform stop = StationKit.Marker("TaxiStop" + k, parent, DeskLayout.Stop(k)).transform;
        return new DeskLine { Number = k, Root = root, Desk = desk, Plate = plate, Belt = belt, Pile = pile, Stop = stop };
    }

    static ChekINPlayer BuildPlate(int k, Transform parent, float x, CheckIn desk, SecurityArea sa)
    {
        GameObject go = StationKit.Marker("DeskPlate" + k, parent, new Vector3(x, 0f, DeskLayout.PlateZ), 180f);
        StationKit.Volume(go, "Untagged", 1.2f, 1.2f);
        GameObject visual = StationKit.BoxAt("Plate" + k, go.transform, new Vector3(x, 0.02f, DeskLayout.PlateZ), new Vector3(1.2f, 0.04f, 1.2f), "#1E2A38", solid: false);
        GameObject lady = Primitives.Create(PrimitiveType.Capsule, "Attendant" + k, go.transform, withCollider: false);
        lady.transform.position = new Vector3(x, 0.85f, DeskLayout.PlateZ);
        lady.transform.localScale = new Vector3(0.5f, 0.85f, 0.5f);
        lady.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex("#00897B");
        lady.SetActive(false);
        (GameObject group, GameObject display, Image fill) = StationKit.PlateRing("PlateUI" + k, go.transform, 1.2f);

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

    /// <summary>
    /// Opens a line as paying its belt pad and taxi pad will once the pads are built: shows the line, registers
    /// the desk and its front slot with the check-in manager and adds the stop to the taxis. Opening twice adds
    /// nothing twice.
    /// </summary>
    public static void OpenLine(DeskLine line, CheckInManager cm, TaxiManager tm)
    {
        line.Root.SetActive(true);
        if (!cm.checkIns.Contains(line.Desk)) cm.checkIns.Add(line.Desk);
        if (!cm.postions.Contains(line.Queue[0])) cm.postions.Add(line.Queue[0]);
        if (!tm.Positions.Contains(line.Stop)) tm.AddTaxiPositions(line.Stop);
    }
}
