namespace Skyport.Game;

public static partial class SceneKit
{
    /// <summary>A bold label floating at <paramref name="local"/> over its parent.</summary>
    public static WorldLabel Label(string name, Transform? parent, Vector3 local, string text, string hex, float size = 0.45f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        WorldLabel label = go.AddComponent<WorldLabel>();
        label.text = text;
        label.bold = true;
        label.fontSize = size;
        label.color = Color.FromHex(hex);
        return label;
    }

    /// <summary>A red floating word over a station, hidden until the station shows it.</summary>
    public static GameObject Sign(string name, Transform parent, Vector3 local, string text)
    {
        GameObject go = Label(name, parent, local, text, Palette.Warning).gameObject;
        go.SetActive(false);
        return go;
    }

    /// <summary>A label lying flat on the floor at <paramref name="plan"/>, reading from the camera's side.</summary>
    public static WorldLabel FloorLabel(Transform? parent, string text, float size, Vector2 plan)
    {
        var go = new GameObject("Label", parent);
        go.transform.SetLocalPositionAndRotation(new Vector3(plan.x, FlatHeight + 0.01f, plan.y), Quaternion.Euler(90f, 0f, 0f));
        WorldLabel label = go.AddComponent<WorldLabel>();
        label.text = text;
        label.fontSize = size;
        label.faceCamera = false;
        label.bold = true;
        label.color = Color.white;
        return label;
    }

    /// <summary>A switched-off camera in the player camera's pose over <paramref name="target"/> (local).</summary>
    public static GameObject ViewCamera(string name, Transform? parent, Vector3 target)
    {
        var go = new GameObject(name, parent);
        go.transform.SetLocalPositionAndRotation(target + Site.CameraOffset, Quaternion.Euler(Site.CameraPitch, 0f, 0f));
        AddCamera(go, SceneTuning.ViewCameraDepth);
        go.SetActive(false);
        return go;
    }

    public static Camera AddCamera(GameObject go, float depth)
    {
        Camera cam = go.AddComponent<Camera>();
        cam.depth = depth;
        cam.backgroundColor = Color.FromHex(Palette.Grass);
        go.AddComponent<Letterboxing>().fixedHorizontalFOV = SceneTuning.fixedHorizontalFOV;
        return cam;
    }

    /// <summary>A one-shot burst of <paramref name="count"/> particles at <paramref name="local"/> that does not start by itself.</summary>
    public static ParticleSystem Burst(string name, Transform parent, Vector3 local, int count, string hex, float speed, float size, float lifetime, float gravity)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ParticleSystem.MainModule main = ps.main;
        main.playOnAwake = false;
        main.loop = false;
        main.duration = lifetime;
        main.startLifetime = lifetime;
        main.startSpeed = speed;
        main.startSize = size;
        main.startColor = Color.FromHex(hex);
        main.gravityModifier = gravity;
        main.maxParticles = count;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts([new ParticleSystem.Burst(0f, count)]);
        return ps;
    }

    /// <summary>A standing staff figure (legs, body and head, three boxes) at <paramref name="local"/>, facing +z turned by <paramref name="yaw"/>.</summary>
    public static GameObject Figure(string name, Transform parent, Vector3 local, float yaw, string shirt)
    {
        GameObject go = Point(name, parent, local, yaw);
        Box("Legs", go.transform, new Vector3(0f, 0.4f, 0f), new Vector3(0.4f, 0.8f, 0.25f), Palette.StaffTrousers);
        Box("Body", go.transform, new Vector3(0f, 1.15f, 0f), new Vector3(0.5f, 0.7f, 0.3f), shirt);
        Box("Head", go.transform, new Vector3(0f, 1.65f, 0f), new Vector3(0.3f, 0.3f, 0.3f), Palette.Skin);
        return go;
    }
}
