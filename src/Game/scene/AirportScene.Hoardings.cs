using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    const float BarrierThickness = 0.2f;
    const float RopeThickness = 0.08f;

    // Rope boxes round the closed rows: their volume plus a little, so a gate pad beside them stays reachable.
    const float RopeSouthOffset = -1.55f;
    const float RopeNorthOffset = 1.55f;
    const float RopeSideOffset = 2.5f;

    /// <summary>The star-level hoardings: each closes its zone until its star level is reached.</summary>
    void BuildHoardings()
    {
        Transform l0 = Hoarding("Wall_L0");
        Barrier(l0, "Barrier", HoardingL0X, FacadeZ, GlassZ);
        RowRopes(l0, Rows[1], eastSide: true);

        Transform l1 = Hoarding("Wall_L1");
        Barrier(l1, "Barrier", HoardingL1X, FacadeZ, GlassZ);

        Transform l2 = Hoarding("Wall_L2");
        Barrier(l2, "Barrier", HoardingL2X, FacadeZ, HoardingL2EndZ);
        Barrier(l2, "ShopDoor", ShopWestX, ShopDoorZ.x, ShopDoorZ.y);
        RowRopes(l2, Rows[3], eastSide: false);

        Hoarding("Wall_L3");
    }

    Transform Hoarding(string name)
    {
        GameObject go = Keep(SceneKit.Group(name));
        go.isStatic = true;
        return go.transform;
    }

    void Barrier(Transform parent, string name, float x, float z0, float z1) =>
        Wall(SceneKit.Solid(name, parent, new Vector3(x, HoardingHeight * 0.5f, (z0 + z1) * 0.5f),
            new Vector3(BarrierThickness, HoardingHeight, z1 - z0), Palette.Barrier));

    /// <summary>Ropes on three sides of a row; the fourth side is a barrier or the shop wall.</summary>
    void RowRopes(Transform parent, Vector2 row, bool eastSide)
    {
        float south = row.y + RopeSouthOffset, north = row.y + RopeNorthOffset;
        float west = row.x - RopeSideOffset, east = row.x + RopeSideOffset;
        float y = RopeHeight * 0.5f;
        Wall(SceneKit.Solid("Rope_S", parent, new Vector3(row.x, y, south), new Vector3(east - west, RopeHeight, RopeThickness), Palette.Rope));
        Wall(SceneKit.Solid("Rope_N", parent, new Vector3(row.x, y, north), new Vector3(east - west, RopeHeight, RopeThickness), Palette.Rope));
        float sideX = eastSide ? east : west;
        Wall(SceneKit.Solid(eastSide ? "Rope_E" : "Rope_W", parent, new Vector3(sideX, y, row.y),
            new Vector3(RopeThickness, RopeHeight, north - south), Palette.Rope));
    }
}
