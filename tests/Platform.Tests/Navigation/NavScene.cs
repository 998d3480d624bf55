using Skyport.Platform.AI;

namespace Skyport.Platform.Tests.Navigation;

/// <summary>Builds small navigation scenes: static walls, a floor, agents.</summary>
internal static class NavScene
{
    /// <summary>Sets the baked area (x/z from -half to +half) and the cell size before the first bake.</summary>
    public static NavigationSystem Setup(HeadlessHost host, float half = 10f, float cell = 0.5f, float agentRadius = 0.3f)
    {
        NavigationSystem nav = host.Engine.GetSystem<NavigationSystem>();
        nav.settings.area = new Rect(-half, -half, 2f * half, 2f * half);
        nav.settings.cellSize = cell;
        nav.settings.agentRadius = agentRadius;
        return nav;
    }

    /// <summary>A static solid box standing on the floor, <paramref name="sx"/> × <paramref name="sz"/> metres,
    /// turned <paramref name="yaw"/> degrees.</summary>
    public static GameObject Wall(float x, float z, float sx, float sz, float yaw = 0f, float height = 2f, float bottom = 0f)
    {
        var go = new GameObject("wall") { isStatic = true };
        go.transform.position = new Vector3(x, bottom + height * 0.5f, z);
        go.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(sx, height, sz);
        return go;
    }

    public static GameObject Floor(float size) => Wall(0f, 0f, size, size, 0f, 0.1f, -0.1f);

    public static NavMeshAgent Agent(Vector3 position, float radius = 0.3f, float speed = 3.5f)
    {
        var go = new GameObject("agent");
        go.transform.position = position;
        NavMeshAgent a = go.AddComponent<NavMeshAgent>();
        a.radius = radius;
        a.speed = speed;
        return a;
    }

    public static float Flat(Vector3 a, Vector3 b)
    {
        float dx = a.x - b.x, dz = a.z - b.z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public static bool Arrived(NavMeshAgent a) => !a.pathPending && a.hasPath && a.remainingDistance <= a.stoppingDistance + 0.01f;
}
