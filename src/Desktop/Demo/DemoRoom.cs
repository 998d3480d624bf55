/*
 * Builds the demo's fixed scenery from coloured primitives. Build lays out the room, Wall turns
 * each wall into a body and a trim box, and all shapes come from Static, whose callers then place
 * and scale them. The floor and walls follow the bounds passed in, but the furniture has fixed
 * world coordinates, so changing the bounds does not move it.
 */
using Skyport.Platform;

namespace Skyport.Desktop.Demo;

/// <summary>The demo's static room: floor, walls with trim, a desk, pillars and a few bags.</summary>
internal static class DemoRoom
{
    public static void Build(Bounds floor)
    {
        // Centred at -0.1 and 0.2 thick, so the walking surface lies at y = 0.
        Box("Floor", new Vector3(floor.center.x, -0.1f, floor.center.z), new Vector3(floor.size.x, 0.2f, floor.size.z), "E8E2D6");
        float x0 = floor.min.x, x1 = floor.max.x, z0 = floor.min.z, z1 = floor.max.z;
        Wall(new Vector3(floor.center.x, 0f, z1), new Vector3(floor.size.x, 0f, 0f));
        Wall(new Vector3(x0, 0f, floor.center.z), new Vector3(0f, 0f, floor.size.z));
        Wall(new Vector3(x1, 0f, floor.center.z), new Vector3(0f, 0f, floor.size.z));
        // A low front wall with a gap, so the room reads as a terminal facade.
        Wall(new Vector3(x0 + 3f, 0f, z0), new Vector3(6f, 0f, 0f), 1.2f);
        // On the demo's floor, x from -7.5 to 7.5, the two pieces end at -1.5 and 1.5, leaving a
        // gap of 3; a floor 12 wide would close it.
        Wall(new Vector3(x1 - 3f, 0f, z0), new Vector3(6f, 0f, 0f), 1.2f);

        Box("Desk", new Vector3(2.5f, 0.5f, 12f), new Vector3(3f, 1f, 0.9f), "2E6DB4");
        Box("Desk Top", new Vector3(2.5f, 1.03f, 12f), new Vector3(3.1f, 0.06f, 1f), "F4F4F4");
        for (int i = 0; i < 3; i++)
        {
            GameObject pillar = Static(PrimitiveType.Cylinder, "Pillar", "7B828C");
            pillar.transform.position = new Vector3(-4.5f + i * 4.5f, 1.5f, 15.5f);
            pillar.transform.localScale = new Vector3(0.6f, 1.5f, 0.6f);
        }
        string[] bags = { "E4572E", "F3A712", "2E4A8C", "4CB944", "9B5DE5", "00A6A6" };
        for (int i = 0; i < bags.Length; i++)
        {
            GameObject bag = Static(PrimitiveType.Cube, "Bag", bags[i]);
            // The desk top ends at 1.06 and a bag's underside is at 1.24 - 0.175 = 1.065, just
            // above it.
            bag.transform.position = new Vector3(0.8f + i * 0.65f, 1.24f, 12f);
            bag.transform.localScale = new Vector3(0.35f, 0.35f, 0.55f);
            // The quarter turn puts the 0.55 side along x, so the 0.65 spacing leaves 0.1 between
            // bags.
            bag.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        }
        GameObject ball = Static(PrimitiveType.Sphere, "Globe", "7FC4DE");
        ball.transform.position = new Vector3(-5f, 0.6f, 11f);
        ball.transform.localScale = new Vector3(1.2f, 1.2f, 1.2f);
        GameObject cone = Static(PrimitiveType.Cone, "Cone", "F39C33");
        cone.transform.position = new Vector3(-3.6f, 0.35f, 4f);
        cone.transform.localScale = new Vector3(0.5f, 0.7f, 0.5f);
    }

    /// <summary>
    /// Takes the middle of the wall's base line and a vector holding its length on x or z, with
    /// zero on the other axis.
    /// </summary>
    static void Wall(Vector3 foot, Vector3 along, float height = 2.6f)
    {
        // The length must be positive: (15, 0, 0) runs along x, but a negative x would lose to the
        // zero z and be taken as a wall along z.
        bool alongX = along.x > along.z;
        float length = alongX ? along.x : along.z;
        Vector3 size = alongX ? new Vector3(length, height, 0.3f) : new Vector3(0.3f, height, length);
        Box("Wall", foot + new Vector3(0f, height * 0.5f, 0f), size, "F6F5F0");
        // The trim stands a little proud of the wall on every side, so no faces share a plane.
        Vector3 trim = alongX ? new Vector3(length + 0.04f, 0.2f, 0.36f) : new Vector3(0.36f, 0.2f, length + 0.04f);
        Box("Trim", foot + new Vector3(0f, height - 0.08f, 0f), trim, "5A6B8C");
    }

    static void Box(string name, Vector3 center, Vector3 size, string hex)
    {
        GameObject go = Static(PrimitiveType.Cube, name, hex);
        go.transform.position = center;
        go.transform.localScale = size;
    }

    static GameObject Static(PrimitiveType type, string name, string hex)
    {
        GameObject go = Primitives.Create(type, name);
        go.isStatic = true;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
        return go;
    }
}
