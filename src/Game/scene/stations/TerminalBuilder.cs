using static Skyport.Game.Site;

namespace Skyport.Game;

/// <summary>The terminal's floor zones and walls (facade, security wall, outer walls, glass, shop walls). Every wall
/// piece is a static solid box, low enough for the camera to see over, and goes into the given list.</summary>
public static class TerminalBuilder
{
    const float TrimHeight = 0.06f;

    public static GameObject Build(List<GameObject> walls) => new Builder(walls).Build();

    sealed class Builder(List<GameObject> pieces)
    {
        public GameObject Build()
        {
            GameObject root = SceneKit.Group("Terminal");
            Transform terminal = root.transform;
            SceneKit.Floor("Floor_Road", terminal, -RoadHalfLength, RoadHalfLength, RoadZ, KerbZ, Palette.Road);
            SceneKit.Floor("Floor_Kerb", terminal, -HalfWidth, HalfWidth, KerbZ, FacadeZ, Palette.Kerb);
            SceneKit.Floor("Floor_Landside", terminal, -HalfWidth, HalfWidth, FacadeZ, SecurityZ, Palette.FloorLandside[0]);
            SceneKit.Floor("Floor_Airside", terminal, -HalfWidth, HalfWidth, SecurityZ, GlassZ, Palette.FloorAirside[0]);
            SceneKit.Floor("Floor_Apron", terminal, -HalfWidth, HalfWidth, GlassZ, ApronEndZ, Palette.Apron);
            float lineLength = RoadHalfLength * 2f;
            SceneKit.Box("RoadLine_S", terminal, new Vector3(0f, 0.004f, RoadZ + 0.2f), new Vector3(lineLength, 0.004f, 0.12f), Palette.Lines);
            SceneKit.Box("RoadLine_N", terminal, new Vector3(0f, 0.004f, KerbZ - 0.2f), new Vector3(lineLength, 0.004f, 0.12f), Palette.Lines);

            Transform walls = SceneKit.Group("Walls", terminal).transform;
            WallAlongX(walls, "Facade", FacadeZ, FacadeOpenings(), Palette.Wall);
            WallAlongX(walls, "SecurityWall", SecurityZ, SecurityOpenings, Palette.Wall);
            WallAlongZ(walls, "OuterWall_W", -HalfWidth, FacadeZ, GlassZ, [new(RollerDoorStartZ, RollerDoorEndZ)], Palette.Wall);
            WallAlongZ(walls, "OuterWall_E", HalfWidth, FacadeZ, GlassZ, [], Palette.Wall);
            WallAlongX(walls, "Glass", GlassZ, [], Palette.Glass);
            SceneKit.Box("RollerDoor", walls, new Vector3(-HalfWidth, WallHeight - 0.1f, (RollerDoorStartZ + RollerDoorEndZ) * 0.5f),
                new Vector3(WallThickness + 0.1f, 0.2f, RollerDoorEndZ - RollerDoorStartZ), Palette.Trim);
            for (int k = 0; k < BeltX.Count; k++)
                SceneKit.Box("BeltFlap" + (k + 1), walls, new Vector3(BeltX[k], BeltHeight * 0.5f, SecurityZ),
                    new Vector3(BeltWidth + 0.1f, BeltHeight, WallThickness + 0.06f), Palette.Belt);

            // The duty-free shop and its stock room: closed walls with a shop door and a stock door.
            WallAlongZ(walls, "ShopWall_W", ShopWestX, ShopSouthZ, GlassZ, [ShopDoorZ], Palette.Wall);
            WallAlongX(walls, "ShopWall_S", ShopSouthZ, [new(-HalfWidth, ShopWestX)], Palette.Wall);
            WallAlongX(walls, "StockWall", ShopNorthZ,
                [new(-HalfWidth, ShopWestX), new(StockDoor.x - StockDoorHalfWidth, StockDoor.x + StockDoorHalfWidth)], Palette.Wall);
            return root;
        }

        /// <summary>A door in front of each desk and the exit in the middle.</summary>
        static List<Vector2> FacadeOpenings()
        {
            var gaps = new List<Vector2> { new(ExitX - DoorHalfWidth, ExitX + DoorHalfWidth) };
            foreach (float x in DeskX) gaps.Add(new Vector2(x - DoorHalfWidth, x + DoorHalfWidth));
            return gaps;
        }

        /// <summary>A wall along x at <paramref name="z"/> from −16 to 16, broken by <paramref name="openings"/> (x ranges).</summary>
        void WallAlongX(Transform parent, string name, float z, IReadOnlyList<Vector2> openings, string hex)
        {
            List<Vector2> runs = Runs(-HalfWidth, HalfWidth, openings);
            for (int i = 0; i < runs.Count; i++)
            {
                Vector2 r = runs[i];
                var centre = new Vector3((r.x + r.y) * 0.5f, 0f, z);
                WallPiece(parent, runs.Count == 1 ? name : name + "_" + i, centre, new Vector3(r.y - r.x, WallHeight, WallThickness), hex);
            }
        }

        /// <summary>A wall along z at <paramref name="x"/> from <paramref name="z0"/> to <paramref name="z1"/>, broken by openings (z ranges).</summary>
        void WallAlongZ(Transform parent, string name, float x, float z0, float z1, IReadOnlyList<Vector2> openings, string hex)
        {
            List<Vector2> runs = Runs(z0, z1, openings);
            for (int i = 0; i < runs.Count; i++)
            {
                Vector2 r = runs[i];
                var centre = new Vector3(x, 0f, (r.x + r.y) * 0.5f);
                WallPiece(parent, runs.Count == 1 ? name : name + "_" + i, centre, new Vector3(WallThickness, WallHeight, r.y - r.x), hex);
            }
        }

        /// <summary>A static solid wall standing on the floor at <paramref name="foot"/>, with a trim band on top.</summary>
        void WallPiece(Transform parent, string name, Vector3 foot, Vector3 size, string hex)
        {
            pieces.Add(SceneKit.Solid(name, parent, foot + new Vector3(0f, size.y * 0.5f, 0f), size, hex));
            var trim = new Vector3(size.x + 0.04f, TrimHeight, size.z + 0.04f);
            SceneKit.Box(name + "_Trim", parent, foot + new Vector3(0f, size.y + TrimHeight * 0.5f, 0f), trim, Palette.Trim);
        }

        /// <summary>The stretches of [from, to] left between the openings (which may lie partly outside it).</summary>
        static List<Vector2> Runs(float from, float to, IReadOnlyList<Vector2> openings)
        {
            var sorted = new List<Vector2>(openings);
            sorted.Sort((a, b) => a.x.CompareTo(b.x));
            var runs = new List<Vector2>();
            float at = from;
            foreach (Vector2 o in sorted)
            {
                if (o.x > at) runs.Add(new Vector2(at, Mathf.Min(o.x, to)));
                at = Mathf.Max(at, o.y);
                if (at >= to) break;
            }
            if (at < to) runs.Add(new Vector2(at, to));
            return runs;
        }
    }
}
