/*
 * Builds the two gate groups, both switched off, each with a gate, a plane, a luggage hatch and a
 * jet bridge. Side 0 (A) is built before side 1 (B), so Gates, Hatches and Planes can be read by
 * side, as the hiring code does. The upgrade pads and the soda pad are looked up by name, so they
 * must be registered first to be linked.
 */
using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Gate groups A and B (gate, hatch, piles, belt loader, jet bridge, plane and its flight path), opened
    /// by their unlock pads; and the extras shown with gate A.</summary>
    void BuildGates()
    {
        for (int side = 0; side < 2; side++) BuildGate(side);
        Keep(SceneKit.Group("GateA_Extras", null, active: false));
    }

    void BuildGate(int side)
    {
        string s = side == 0 ? "A" : "B";
        Transform group = Keep(SceneKit.Group("Gate" + s + "_Group", null, active: false)).transform;

        PassangerDeparture gate = GateBuilder.Build(side, group);
        PlaneManager plane = PlaneBuilder.Build(side, group);
        // The hatch is built from the plane, so the plane comes first and gets its link back to
        // the hatch afterwards.
        LaguageDeparture hatch = HatchBuilder.Build(side, plane, group);
        plane.LuggageD = hatch;
        PlaneBuilder.Connect(plane, gate, Part<HelperUpgrade>("UpHelper" + s), Part<PorterUpgrade>("UpPorter" + s),
            sodaPad: side == 0 && TryNamed("Unlock_Soda", out GameObject soda) ? soda : null);
        Keep(gate.gameObject);
        Keep(gate.MM!.gameObject);
        Keep(hatch.gameObject);
        Keep(hatch.MM!.gameObject);
        Keep(plane.gameObject);
        if (plane.planeVO != null) Keep(plane.planeVO.gameObject);
        if (plane.PlaneCam != null) Keep(plane.PlaneCam);
        Gates.Add(gate);
        Hatches.Add(hatch);
        Planes.Add(plane);

        Vector2 gatePlan = Gate(side);
        var bridgeFrom = new Vector3(gatePlan.x, 1.1f, GlassZ - 0.6f);
        Vector3 door = DoorStart(side);
        Keep(SceneKit.Beam("JetBridge" + s, group, bridgeFrom, new Vector3(door.x, 1.1f, door.z), 1.4f, 0.3f, Palette.Table));
        SceneKit.Pivot(group.gameObject, At(gatePlan));
    }
}
