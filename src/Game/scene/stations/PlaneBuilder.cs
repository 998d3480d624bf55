using static Skyport.Game.Site;

namespace Skyport.Game;

/// <summary>
/// Builds one gate's plane: the body parked at its gate with its hold and door path, the arrival and runway
/// points, the plane camera that follows the first take-off, the confetti and lift-off effects, the swinging
/// gate leaf, and the <see cref="PlaneManager"/> that runs the cycle. The hatch comes from
/// <see cref="HatchBuilder"/>; the gate, staff pads, reveal sequence and soda pad are wired by <see cref="Connect"/>.
/// The flight root stands at the origin of the gate group, so the site's points are its local points.
/// </summary>
public static partial class PlaneBuilder
{
    public static PlaneManager Build(int side, Transform? parent = null)
    {
        string s = Letter(side);
        Transform root = new GameObject("Flight" + s, parent).transform;
        PlaneVO plane = BuildBody(side, root);

        Transform path = new GameObject("Plane" + s + "_Path", root).transform;
        PlaneManager manager = new GameObject("PlaneManager" + s, root).AddComponent<PlaneManager>();
        manager.planeVO = plane;
        manager.startPoint = SceneKit.Point("startPoint", path, PlaneArrival(side), PlaneYaw).transform;
        manager.Midpoint = SceneKit.Point("Midpoint", path, PlaneMid(side), PlaneYaw).transform;
        manager.runwayStart = SceneKit.Point("runwayStart", path, RunwayStart[side], RunwayYaw[side]).transform;
        manager.runwayMid = SceneKit.Point("runwayMid", path, RunwayMid[side], RunwayYaw[side]).transform;
        manager.EndPoint = SceneKit.Point("EndPoint", path, RunwayEnd[side], RunwayYaw[side]).transform;
        manager.totalCount = SceneTuning.PlaneTotalCount;
        manager.Planename = SceneTuning.PlaneNames[side];
        manager.isSodaAvailable = SceneTuning.SodaAvailable[side];
        plane.planeManager = manager;

        BuildCamera(side, root, plane, manager);
        BuildEffects(side, root, plane, manager);
        BuildGateLeaf(side, root);
        return manager;
    }

    /// <summary>Wires what other stations own; any of them may be missing (the plane then skips that step).</summary>
    public static void Connect(PlaneManager plane, PassangerDeparture? gate, HelperUpgrade? helper, PorterUpgrade? porter,
        UnlockMnager? reveal = null, GameObject? sodaPad = null)
    {
        plane.PassangerD = gate;
        // The gate finds the plane's door and reports a full load through this link.
        if (gate != null)
        {
            gate.planeManager = plane;
            gate._AIhelper = helper;
            gate._porterUpgrade = porter;
        }
        if (plane.planeVO != null) plane.planeVO.PassangerD = gate;
        plane._AIhelper = helper;
        plane._porterUpgrade = porter;
        plane.UnLockManager = reveal;
        plane.SodaOjectOn = sodaPad;
        if (plane.LuggageD != null)
        {
            plane.LuggageD._AIhelper = helper;
            plane.LuggageD._porterUpgrade = porter;
        }
    }

    static PlaneVO BuildBody(int side, Transform root)
    {
        string s = Letter(side);
        var body = new GameObject("Plane" + s, root);
        body.transform.SetLocalPositionAndRotation(PlaneMid(side), Quaternion.Euler(0f, PlaneYaw, 0f));
        // Facing −z, local +x is world −x: gate A's door (world west) is on local +x, gate B's mirrors it.
        float doorSign = side == 0 ? 1f : -1f;
        BuildModel(body.transform, Palette.Liveries[side], doorSign);

        PlaneVO plane = body.AddComponent<PlaneVO>();
        Transform hold = new GameObject("BagHold", body.transform).transform;
        hold.localPosition = new Vector3(-doorSign * 0.3f, 1.3f, LocalDepth(RampEnd(0).z));
        for (int i = 0; i < SceneTuning.HoldBagPlaces; i++)
        {
            var place = new GameObject("BagPlace" + i, hold);
            place.transform.localPosition = new Vector3((i % 3 - 1) * 0.3f, 0f, (i / 3 - 1.5f) * 0.4f);
        }
        plane.planeParent = hold;
        // The door path, from the site's points into the parked body's own frame.
        Transform parked = body.transform;
        plane.startPOint = SceneKit.Point("startPOint", parked, parked.InverseTransformPoint(DoorStart(side)), -PlaneYaw).transform;
        plane.EndPOint = SceneKit.Point("EndPOint", parked, parked.InverseTransformPoint(DoorEnd(side)), -PlaneYaw).transform;
        return plane;
    }

    /// <summary>The plane camera: a rig that follows the body while its follower is on, the lens at the offset.</summary>
    static void BuildCamera(int side, Transform root, PlaneVO plane, PlaneManager manager)
    {
        var rig = new GameObject("PlaneCam" + Letter(side), root);
        rig.transform.localPosition = PlaneMid(side);
        CamFollower follower = rig.AddComponent<CamFollower>();
        follower.CamTrasn = plane.transform;
        follower.enabled = false;
        var lens = new GameObject("Lens", rig.transform);
        lens.transform.SetLocalPositionAndRotation(PlaneCameraOffset, Quaternion.LookRotation(-PlaneCameraOffset));
        lens.AddComponent<Camera>().depth = SceneTuning.PlaneCameraDepth;
        lens.AddComponent<Letterboxing>().fixedHorizontalFOV = SceneTuning.fixedHorizontalFOV;
        rig.SetActive(false);
        manager.PlaneCam = rig;
        manager._FOllower = follower;
    }

    static void BuildEffects(int side, Transform root, PlaneVO plane, PlaneManager manager)
    {
        manager.planeTakeOffParticle = SceneKit.Burst("TakeOffDust", plane.transform, new Vector3(0f, 0.3f, -4f), 24, Palette.TakeOffDust, 3f, 0.6f, 1.2f, -0.1f);

        Vector2 gate = Gate(side);
        var confetti = new GameObject("Confetti" + Letter(side), root);
        confetti.transform.localPosition = new Vector3(gate.x, 4f, GlassZ - 1f);
        for (int i = 0; i < Palette.Confetti.Count; i++)
        {
            ParticleSystem ps = SceneKit.Burst("Confetti" + i, confetti.transform, Vector3.zero, 20, Palette.Confetti[i], 5f, 0.15f, 2.5f, 0.6f);
            ps.main.playOnAwake = true;
        }
        confetti.SetActive(false);
        manager.confety = confetti;

        manager.confatyBlast = SceneKit.Burst("ConfettiBlast" + Letter(side), root, PlaneMid(side) + new Vector3(0f, 5f, 0f), 40,
            Palette.ConfettiBlast, 7f, 0.2f, 1.5f, 0.5f);
    }

    /// <summary>The glass leaf in front of the boarding gate, hinged at its west edge.</summary>
    static GateAnim BuildGateLeaf(int side, Transform root)
    {
        Vector2 gate = Gate(side);
        var hinge = new GameObject("GateLeaf" + Letter(side), root);
        hinge.transform.localPosition = new Vector3(gate.x - 0.5f, 0f, GlassZ);
        SceneKit.Box("Leaf", hinge.transform, new Vector3(0.5f, 1.05f, 0f), new Vector3(1f, 2.1f, 0.06f), Palette.GlassSolid);
        GateAnim anim = hinge.AddComponent<GateAnim>();
        anim.Gate = hinge.transform;
        return anim;
    }
}
