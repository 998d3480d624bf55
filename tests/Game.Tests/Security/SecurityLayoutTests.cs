/*
 * Checks what SecurityBuilder.Build makes: where its parts stand on the map, which of them start
 * hidden, the starting colours and the triangle count. Positions are compared through Near, which
 * uses Plan to drop the height and allows a millimetre of error.
 */
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Security;

public sealed class SecurityLayoutTests
{
    static Vector2 Plan(Transform t) => new(t.position.x, t.position.z);

    static void Near(Vector2 want, Transform t) => Assert.True(Vector2.Distance(want, Plan(t)) < 0.001f, $"{t.name} at {Plan(t)}, want {want}");

    [Fact]
    public void The_security_builder_places_scanner_queue_entry_plate_and_pile_on_the_airport_map_in_few_triangles()
    {
        SecurityArea gate = null!;
        // The callback sets gate, so it must have run by the time the constructor returns.
        using var s = new CarryScene(() => gate = SecurityBuilder.Build());

        Near(new Vector2(0f, 19.4f), GameObject.Find("Scanner")!.transform);
        Assert.Equal(10, gate.StandPositions.Count);
        // The queue runs towards smaller z: place 0 at 18.6, place 9 at 18.6 - 8.1 = 10.5.
        for (int i = 0; i < 10; i++) Near(new Vector2(0f, 18.6f - 0.9f * i), gate.StandPositions[i]);
        Near(new Vector2(0f, 18.6f), EngineObject.FindObjectOfType<SequrityAdder>()!.transform);
        Near(new Vector2(-2.2f, 19.3f), gate.transform);
        Near(new Vector2(-2.2f, 19.3f), gate.refPose!);
        Near(new Vector2(-2.3f, 21.6f), gate.MM!.transform);
        Assert.Equal("$Sec", gate.MM.name);
        Assert.False(gate.isROtation);
        Assert.False(gate.securityGurd!.activeSelf);
        Assert.False(gate.FullImage!.activeSelf);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), gate.r!.material.color);
        Assert.Equal(Color.FromHex(Palette.SecurityPlate), gate.startColor);

        int triangles = 0;
        // Passing true counts inactive meshes too, so hidden parts use up the budget.
        foreach (MeshFilter f in gate.transform.parent!.GetComponentsInChildren<MeshFilter>(true))
            triangles += f.sharedMesh!.triangleCount;
        Assert.InRange(triangles, 1, 300);
    }
}
