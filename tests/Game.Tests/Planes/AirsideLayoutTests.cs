/*
 * Pins down the positions, headings, sizes and links that the builders give the planes, hatches
 * and unload zone. Each test runs a builder inside the GameFixture callback, keeps the result in a
 * local and compares it with literal map coordinates. Other stations and tests rely on these
 * places, so a moved builder constant shows up here first.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Planes;

public sealed class AirsideLayoutTests
{
    /// <summary>
    /// Compares by distance with a 1 cm limit, so float rounding passes but a shifted axis does
    /// not.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");

    /// <summary>
    /// The factor sx mirrors x between the gates: the plane stands at x = -7 for side 0 and at x =
    /// 7 for side 1, while most z values are shared.
    /// </summary>
    [Theory]
    [InlineData(0, -1f, 8, "PlaneA", true)]
    [InlineData(1, 1f, 12, "PlaneB", false)]
    public void Each_gate_builds_its_plane_hatch_and_path_where_the_airport_map_puts_them(int side, float sx, int hold, string key, bool soda)
    {
        PlaneManager plane = null!;
        LaguageDeparture hatch = null!;
        using var f = new GameFixture(() =>
        {
            // The plane comes first because the hatch builder takes it as an argument and ties the
            // two together.
            plane = PlaneBuilder.Build(side);
            hatch = HatchBuilder.Build(side, plane);
        });
        f.Host.Step();

        Transform body = plane.planeVO!.transform;
        Near(new Vector3(sx * 7f, 0f, 43.6f), body.position);
        Assert.Equal(180f, body.eulerAngles.y, 2);
        Near(new Vector3(sx * 7f, 0f, 66f), plane.startPoint!.position);
        // The taxi lines lie 2.5 m apart in z, at 54 and 56.5, so the two planes do not share one.
        Near(new Vector3(sx * 14f, 0f, side == 0 ? 54f : 56.5f), plane.runwayStart!.position);
        Assert.Equal(side == 0 ? 90f : 270f, plane.runwayStart.eulerAngles.y, 2);
        // Both runs cross the apron: A heads east, B west.
        Near(new Vector3(-sx * 2f, 0f, side == 0 ? 54f : 56.5f), plane.runwayMid!.position);
        // For side 0 the run goes from x = -14 through x = 2 to x = 40, gaining 20 m of height
        // after the middle point.
        Near(new Vector3(-sx * 40f, 20f, side == 0 ? 54f : 56.5f), plane.EndPoint!.position);
        Assert.Equal((40, key, soda), (plane.totalCount, plane.Planename, plane.isSodaAvailable));

        Near(new Vector3(sx * 8.2f, 1.2f, 39.4f), plane.planeVO.startPOint!.position);
        Near(new Vector3(sx * 7f, 1.2f, 40.4f), plane.planeVO.EndPOint!.position);
        // The model's door sits at the boarding path, its luggage hatch at the loading ramp's end.
        Transform door = body.Find("Model/Door")!, cargo = body.Find("Model/LuggageHatch")!;
        Assert.Equal(sx * 8.2f, door.position.x, 1);
        Assert.Equal(39.4f, door.position.z, 1);
        // Precision 0 rounds to whole metres, so the hatch may sit at 5.8, where the ramp ends,
        // and still match 6.
        Assert.Equal(sx * 6f, cargo.position.x, 0);
        Assert.Equal(42f, cargo.position.z, 1);

        Near(new Vector3(sx * 5.1f, 0f, 34.9f), hatch.transform.position);
        Assert.Equal("LDeparture", hatch.tag);
        Assert.Equal(hold, hatch.TotalCount);
        Near(new Vector3(sx * 3.1f, 0f, 34.9f), hatch.MM!.transform.position);
        Near(new Vector3(sx * 5.1f, 1.6f, 36.6f), hatch.startPoint!.position);
        Near(new Vector3(sx * 5.8f, 1.0f, 42f), hatch.endPOint!.position);
        // Hatch and plane share the same transform, so a bag placed there by the hatch travels
        // with the plane.
        Assert.Same(plane.planeVO.BagsPos[0], hatch.BagRefPOs[0]);
        // There are 12 bag places at both gates, although the hold at side 0 takes 8.
        Assert.Equal(12, hatch.BagRefPOs.Count);
        Assert.Same(hatch, plane.LuggageD);
        Assert.Equal("0/" + hold, hatch.LuggageText!.text);
    }

    [Fact]
    public void A_plane_is_12_m_long_with_an_11_m_span_and_stays_under_the_triangle_budget()
    {
        PlaneManager plane = null!;
        using var f = new GameFixture(() => plane = PlaneBuilder.Build(0));
        Transform model = plane.planeVO!.transform.Find("Model")!;
        // The plane faces 180 degrees, so its nose is the low z end: half the nose's depth is
        // subtracted here and half the tail's length added below.
        float nose = model.Find("Nose")!.position.z - model.Find("Nose")!.lossyScale.z * 0.5f;
        // The cone's length is read from its y scale, as its own y axis lies along the fuselage.
        float tail = model.Find("TailCone")!.position.z + model.Find("TailCone")!.lossyScale.y * 0.5f;
        Assert.Equal(12f, tail - nose, 2);
        Assert.Equal(11f, model.Find("Wings")!.lossyScale.x, 2);
        Assert.Equal(2.4f, model.Find("Fuselage")!.lossyScale.x, 2);
        // The lower bound catches a model that lost its parts, the upper one a model that grew too
        // heavy.
        Assert.InRange(PlaneBuilder.Triangles(plane.planeVO.transform), 200, 1500);
    }

    [Fact]
    public void The_unload_zone_waits_with_its_van_at_the_roller_door_and_ten_coin_places_east_of_it()
    {
        UnloadBags zone = null!;
        using var f = new GameFixture(() => zone = UnloadZoneBuilder.Build());
        f.Host.Step();
        Near(new Vector3(-14.2f, 0f, 32.4f), zone.transform.position);
        Near(new Vector3(-17f, 0f, 32.4f), zone.Flights!.transform.position);
        Near(new Vector3(-17f, 0f, 24f), zone.start!.transform.position);
        Near(new Vector3(-17f, 0f, 41f), zone.end!.transform.position);
        Assert.Equal((10, 10, "10"), (zone.Capacity, zone.Count, zone.txt!.text));
        Assert.Equal(10, zone.Empty.Count);
        // The zone's centre is at x = -14.2, so each coin place lies at least 1.2 m east of it.
        foreach (Transform p in zone.Empty) Assert.True(p.position.x > -13f);
        Assert.Same(CoinTemplates.Current.RoadsideCoin, zone.Money);
    }
}
