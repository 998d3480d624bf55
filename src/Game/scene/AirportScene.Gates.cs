using static Skyport.Game.AirportLayout;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Gate groups A and B (gate, hatch, piles, ramp, jet bridge, plane and its flight path), opened by
    /// their unlock pads; and the extras shown with gate A.</summary>
    void BuildGates()
    {
        for (int side = 0; side < 2; side++) BuildGate(side);
        Keep(SceneKit.Group("GateA_Extras", null, active: false));
    }

    void BuildGate(int side)
    {
        string s = side == 0 ? "A" : "B";
        Transform group = Keep(SceneKit.Group("Gate" + s + "_Group", null, active: false)).transform;

        GameObject gate = Keep(SceneKit.Plate("Gate" + s, group, Gate(side), GateSize, Palette.GlassSolid));
        gate.tag = "Departure";
        SceneKit.AddTrigger(gate, new Vector3(GateSize.x, 2f, GateSize.y));
        Keep(SceneKit.Plate("$G" + s, group, GatePile(side), new Vector2(1.2f, 1.6f), Palette.Coin));

        GameObject hatch = Keep(SceneKit.Plate("Hatch" + s, group, Hatch(side), GateSize, Palette.Table));
        hatch.tag = "LDeparture";
        SceneKit.AddTrigger(hatch, new Vector3(GateSize.x, 2f, GateSize.y));
        SceneKit.Point("BagRefPOs", hatch.transform, new Vector3(0f, 0.1f, 0.4f));
        Keep(SceneKit.Plate("$H" + s, group, HatchPile(side), new Vector2(1.2f, 1.6f), Palette.Coin));

        Vector3 rampFrom = RampStart(side), rampTo = RampEnd(side);
        GameObject ramp = Keep(SceneKit.Beam("Ramp" + s, group, rampFrom, rampTo, 0.6f, 0.12f, Palette.Lines));
        SceneKit.Point("startPoint", group, rampFrom).transform.SetParent(ramp.transform, true);
        SceneKit.Point("endPOint", group, rampTo).transform.SetParent(ramp.transform, true);

        Vector2 gatePlan = Gate(side);
        var bridgeFrom = new Vector3(gatePlan.x, 1.1f, GlassZ - 0.6f);
        Vector3 door = DoorStart(side);
        Keep(SceneKit.Beam("JetBridge" + s, group, bridgeFrom, new Vector3(door.x, 1.1f, door.z), 1.4f, 0.3f, Palette.Table));

        GameObject plane = Keep(SceneKit.Group("Plane" + s, group));
        plane.transform.SetLocalPositionAndRotation(PlaneMid(side), Quaternion.Euler(0f, PlaneYaw, 0f));
        PlaneModel.Build(plane.transform, Palette.Liveries[side]);
        SceneKit.Point("startPOint", plane.transform, Vector3.zero).transform.position = DoorStart(side);
        SceneKit.Point("EndPOint", plane.transform, Vector3.zero).transform.position = DoorEnd(side);

        Transform path = Keep(SceneKit.Group("Plane" + s + "_Path", group)).transform;
        SceneKit.Point("startPoint", path, PlaneArrival(side), PlaneYaw);
        SceneKit.Point("Midpoint", path, PlaneMid(side), PlaneYaw);
        SceneKit.Point("runwayStart", path, RunwayStart[side], RunwayStartYaw[side]);
        SceneKit.Point("runwayMid", path, RunwayMid[side], RunwayStartYaw[side]);
        SceneKit.Point("EndPoint", path, RunwayEnd[side], RunwayStartYaw[side]);
        Keep(SceneKit.ViewCamera("PlaneCam" + s, group, PlaneMid(side)));
        Named("PlaneCam" + s).transform.SetPositionAndRotation(PlaneMid(side) + PlaneCameraOffset,
            Quaternion.LookRotation(-PlaneCameraOffset));
    }
}
