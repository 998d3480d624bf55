/*
 * Builds one waiting row or one gate at a time and compares it with literal plan positions, sizes
 * and labels. The scene runs the closure that builds the object, and the test reads the captured
 * variable only after the scene has been constructed. Positions are compared on the ground plane
 * through Near, so a wrong height would not fail these tests.
 */
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Boarding;

public sealed class BoardingLayoutTests
{
    static Vector2 Plan(Vector3 p) => new(p.x, p.z);

    static void Near(Vector2 want, Transform t) =>
        Assert.True(Vector2.Distance(want, Plan(t.position)) < 0.001f, $"{t.name} at {Plan(t.position)}, want {want}");

    [Theory]
    [InlineData(1, -7f, 27.8f)]
    [InlineData(2, -7f, 31.2f)]
    [InlineData(3, 7f, 27.8f)]
    [InlineData(4, 7f, 31.2f)]
    public void A_row_is_a_double_bench_of_ten_seats_south_first_from_the_middle_out_inside_its_volume(int row, float x, float z)
    {
        PassangerManager area = null!;
        using var s = new CarryScene(() => area = WaitingAreaBuilder.Build(row));

        Assert.Equal("Row" + row, area.name);
        Assert.True(area.CompareTag("PassangerM"));
        Near(new Vector2(x, z), area.transform);
        BoxCollider volume = area.GetComponent<BoxCollider>()!;
        Assert.True(volume.isTrigger);
        Assert.Equal(new Vector2(4.8f, 3.0f), new Vector2(volume.size.x, volume.size.z));

        // The same five offsets serve both benches, south bench first. Seat 6 of row 1 has i % 5 =
        // 1, so it is expected at x = -7 - 0.6 = -7.6 and z = 27.8 + 0.45 = 28.25, turned to 0
        // degrees.
        float[] offsets = [0f, -0.6f, 0.6f, -1.2f, 1.2f];
        Assert.Equal(10, area.PassengerVos.Count);
        for (int i = 0; i < 10; i++)
        {
            Transform seat = area.PassengerVos[i].transform;
            bool south = i < 5;
            Near(new Vector2(x + offsets[i % 5], z + (south ? -0.45f : 0.45f)), seat);
            Assert.Equal(south ? 180f : 0f, seat.eulerAngles.y, 1);
        }
        Assert.False(area.FullImage!.activeSelf);

        int triangles = 0;
        // Passing true takes in inactive children too, so hidden meshes count towards the budget
        // of 200 triangles.
        foreach (MeshFilter f in area.GetComponentsInChildren<MeshFilter>(true)) triangles += f.sharedMesh!.triangleCount;
        Assert.InRange(triangles, 1, 200);
    }

    [Theory]
    [InlineData(0, "GateA", -8.8f, -6.9f, 8)]
    [InlineData(1, "GateB", 8.8f, 6.9f, 12)]
    public void A_gate_is_a_departure_volume_with_its_pile_and_plane_capacity(int side, string name, float x, float pileX, int total)
    {
        PassangerDeparture gate = null!;
        using var s = new CarryScene(() => gate = GateBuilder.Build(side));
        s.Host.Frames(1);

        Assert.Equal(name, gate.name);
        Assert.True(gate.CompareTag("Departure"));
        Near(new Vector2(x, 34.9f), gate.transform);
        BoxCollider volume = gate.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector2(2.0f, 1.4f), new Vector2(volume.size.x, volume.size.z));
        Near(new Vector2(pileX, 34.9f), gate.MM!.transform);
        // name[^1] is the last letter of the gate's name, so GateA must own the pile "$GA".
        Assert.Equal("$G" + name[^1], gate.MM.name);
        Assert.Equal(total, gate.TotalCount);
        Assert.Equal("0/" + total, gate.LuggageText!.text);
    }
}
