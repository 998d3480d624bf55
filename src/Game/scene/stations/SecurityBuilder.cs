namespace Skyport.Game;

/// <summary>
/// Builds the security gate: the scanner arch with its signal light, the lane ropes, the ten queue places, the
/// entry volume at the front place, the service plate (the <see cref="SecurityArea"/> object, volume tagged for the
/// player) with its progress ring and the hidden officer, the full-queue sign and the pile `$Sec`.
/// The scene links `SodaPose`, `_CanFiller` and `PU` afterwards.
/// </summary>
public static class SecurityBuilder
{
    public static readonly Vector3 Scanner = new(0f, 0f, 19.4f);
    public const float FrontZ = 18.6f, PlaceStep = 0.9f;
    public const float LaneHalfWidth = 0.75f, LaneStartZ = 10f, LaneEndZ = 19f, RopeHeight = 0.9f;
    public static readonly Vector3 Plate = new(-2.2f, 0f, 19.3f);
    public const float PlateSize = 1.4f;
    public static readonly Vector3 Pile = new(-2.3f, 0f, 21.6f);
    public static readonly Vector2 EntrySize = new(1.4f, 0.8f);
    public const bool IsRotation = false;

    public const string ArchColour = "#4B5563", RopeColour = "#C62F3A", PlateColour = "#F4F4F4", OfficerColour = "#1A237E";
    public const string LightColour = "#F4F4F4";

    /// <summary>Queue place <paramref name="i"/>, 0 at the scanner.</summary>
    public static Vector3 Place(int i) => new(Scanner.x, 0f, FrontZ - PlaceStep * i);

    public static SecurityArea Build(Transform? parent = null)
    {
        Transform root = new GameObject("Security", parent).transform;

        GameObject scanner = StationKit.Marker("Scanner", root, Scanner);
        float postX = LaneHalfWidth + 0.12f;
        StationKit.Box("Post_W", scanner.transform, new Vector3(-postX, 1f, 0f), new Vector3(0.2f, 2f, 0.7f), ArchColour, solid: true);
        StationKit.Box("Post_E", scanner.transform, new Vector3(postX, 1f, 0f), new Vector3(0.2f, 2f, 0.7f), ArchColour, solid: true);
        StationKit.Box("Top", scanner.transform, new Vector3(0f, 2.1f, 0f), new Vector3(2f * postX + 0.2f, 0.25f, 0.7f), ArchColour);
        GameObject lamp = StationKit.Box("Light", scanner.transform, new Vector3(0f, 2.32f, 0f), new Vector3(0.22f, 0.18f, 0.22f), LightColour);

        // The ropes only mark the lane: passengers reach their places in the order they arrive, not the order they
        // queue in, and a walled lane would let one standing further back block the one walking to the front.
        float ropeZ = (LaneStartZ + LaneEndZ) * 0.5f, ropeLength = LaneEndZ - LaneStartZ;
        StationKit.Box("LaneRope_W", root, new Vector3(-LaneHalfWidth, RopeHeight * 0.5f, ropeZ), new Vector3(0.06f, RopeHeight, ropeLength), RopeColour);
        StationKit.Box("LaneRope_E", root, new Vector3(LaneHalfWidth, RopeHeight * 0.5f, ropeZ), new Vector3(0.06f, RopeHeight, ropeLength), RopeColour);

        Transform places = new GameObject("StandPositions", root).transform;
        var stands = new List<Transform>(SceneTuning.SecuritySlots);
        for (int i = 0; i < SceneTuning.SecuritySlots; i++) stands.Add(StationKit.Marker("StandPosition" + i, places, Place(i)).transform);

        GameObject plate = StationKit.Marker("SecPlate", root, Plate);
        StationKit.Volume(plate, "Untagged", PlateSize, PlateSize);
        GameObject floor = StationKit.Box("Plate", plate.transform, new Vector3(0f, 0.02f, 0f), new Vector3(PlateSize, 0.04f, PlateSize), PlateColour);
        var (ring, display, fill) = StationKit.PlateRing("PlateUI", plate.transform, PlateSize * 0.8f);
        GameObject officer = StationKit.Figure("Officer", plate.transform, Vector3.zero, IsRotation ? 270f : 90f, OfficerColour);
        officer.SetActive(false);

        SecurityArea area = plate.AddComponent<SecurityArea>();
        area.r = lamp.GetComponent<MeshRenderer>();
        area.anim = scanner.AddComponent<Animator>();
        area.anim.runtimeAnimatorController = ScannerAnimation();
        area.StandPositions = stands;
        area.PlateRender = floor.GetComponent<MeshRenderer>();
        area.MM = MoneyPiles.Create("$Sec", Pile, root);
        area.UiComponent = display;
        area.ParentUICOmponen = ring;
        area.FillImage = fill;
        area.refPose = StationKit.Marker("refPose", plate.transform, Plate).transform;
        area.securityGurd = officer;
        area.isROtation = IsRotation;
        area.FullImage = StationKit.Sign("FullImage", root, Place(0) + new Vector3(0f, 2.9f, 0f), "FULL");

        GameObject entry = StationKit.Marker("SequrityAdder", root, Place(0));
        StationKit.Volume(entry, "Untagged", EntrySize.x, EntrySize.y);
        entry.AddComponent<SequrityAdder>().SQ_A = area;
        return area;
    }

    /// <summary>The arch idles, and scans while an officer works it.</summary>
    static RuntimeAnimatorController ScannerAnimation()
    {
        var c = new RuntimeAnimatorController("Scanner", "Idel", "Scan");
        c.AddParameter("idel", AnimatorControllerParameterType.Trigger);
        c.AddParameter("go", AnimatorControllerParameterType.Trigger);
        c.AddAnyStateTransition("Idel", AnimatorCondition.Trigger("idel"));
        c.AddAnyStateTransition("Scan", AnimatorCondition.Trigger("go"));
        return c;
    }
}
