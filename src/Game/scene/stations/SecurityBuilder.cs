namespace Skyport.Game;

/// <summary>
/// Builds the security gate: the scanner arch with its signal light, the lane ropes, the ten queue places, the
/// entry volume at the front place, the service plate (the <see cref="SecurityArea"/> object, volume tagged for the
/// player) with its progress ring and the hidden officer, the full-queue sign and the pile `$Sec`.
/// The scene links `SodaPose`, `_CanFiller` and `PU` afterwards.
/// </summary>
public static class SecurityBuilder
{
    public const float PlateSize = 1.4f;
    public static readonly Vector2 EntrySize = new(1.4f, 0.8f);
    public const bool IsRotation = false;

    /// <summary>The security group at the origin of <paramref name="parent"/>; its parts stand where the site puts them.</summary>
    public static SecurityArea Build(Transform? parent = null)
    {
        Transform root = new GameObject("Security", parent).transform;

        GameObject scanner = SceneKit.Point("Scanner", root, Site.At(Site.Scanner));
        float postX = Site.LaneHalfWidth + 0.12f;
        SceneKit.Solid("Post_W", scanner.transform, new Vector3(-postX, 1f, 0f), new Vector3(0.2f, 2f, 0.7f), Palette.Arch);
        SceneKit.Solid("Post_E", scanner.transform, new Vector3(postX, 1f, 0f), new Vector3(0.2f, 2f, 0.7f), Palette.Arch);
        SceneKit.Box("Top", scanner.transform, new Vector3(0f, 2.1f, 0f), new Vector3(2f * postX + 0.2f, 0.25f, 0.7f), Palette.Arch);
        GameObject lamp = SceneKit.Box("Light", scanner.transform, new Vector3(0f, 2.32f, 0f), new Vector3(0.22f, 0.18f, 0.22f), Palette.ScannerLight);

        // The ropes only mark the lane: passengers reach their places in the order they arrive, not the order they
        // queue in, and a walled lane would let one standing further back block the one walking to the front.
        float ropeZ = (Site.LaneStartZ + Site.LaneEndZ) * 0.5f, ropeLength = Site.LaneEndZ - Site.LaneStartZ;
        var ropeSize = new Vector3(0.06f, Site.RopeHeight, ropeLength);
        SceneKit.Box("LaneRope_W", root, new Vector3(-Site.LaneHalfWidth, Site.RopeHeight * 0.5f, ropeZ), ropeSize, Palette.Rope);
        SceneKit.Box("LaneRope_E", root, new Vector3(Site.LaneHalfWidth, Site.RopeHeight * 0.5f, ropeZ), ropeSize, Palette.Rope);

        Transform places = SceneKit.Group("StandPositions", root).transform;
        var stands = new List<Transform>(SceneTuning.SecuritySlots);
        for (int i = 0; i < SceneTuning.SecuritySlots; i++) stands.Add(SceneKit.Point("StandPosition" + i, places, Site.SecurityPlace(i)).transform);

        GameObject plate = SceneKit.Point("SecPlate", root, Site.At(Site.SecPlate));
        SceneKit.AddTrigger(plate, new Vector3(PlateSize, 2f, PlateSize));
        GameObject floor = SceneKit.Box("Plate", plate.transform, new Vector3(0f, 0.02f, 0f), new Vector3(PlateSize, 0.04f, PlateSize), Palette.SecurityPlate);
        var (ring, display, fill) = SceneKit.PlateRing("PlateUI", plate.transform, PlateSize * 0.8f);
        GameObject officer = SceneKit.Figure("Officer", plate.transform, Vector3.zero, IsRotation ? 270f : 90f, Palette.Officer);
        officer.SetActive(false);

        SecurityArea area = plate.AddComponent<SecurityArea>();
        area.r = lamp.GetComponent<MeshRenderer>();
        area.anim = scanner.AddComponent<Animator>();
        area.anim.runtimeAnimatorController = ScannerAnimation();
        area.StandPositions = stands;
        area.PlateRender = floor.GetComponent<MeshRenderer>();
        area.MM = SceneKit.Pile("$Sec", root, Site.At(Site.SecPile));
        area.UiComponent = display;
        area.ParentUICOmponen = ring;
        area.FillImage = fill;
        area.refPose = SceneKit.Point("refPose", plate.transform, Vector3.zero).transform;
        area.securityGurd = officer;
        area.isROtation = IsRotation;
        area.FullImage = SceneKit.Sign("FullImage", root, Site.SecurityPlace(0) + new Vector3(0f, 2.9f, 0f), "FULL");

        GameObject entry = SceneKit.Point("SequrityAdder", root, Site.SecurityPlace(0));
        SceneKit.AddTrigger(entry, new Vector3(EntrySize.x, 2f, EntrySize.y));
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
