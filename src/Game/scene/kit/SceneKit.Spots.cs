namespace Skyport.Game;

public static partial class SceneKit
{
    /// <summary>Height of flat floor marks (pads, plates, piles): low enough to walk over.</summary>
    public const float FlatHeight = 0.03f;

    /// <summary>A flat ground plane over x0…x1, z0…z1 at height <paramref name="y"/> (floors, grass, runways).</summary>
    public static GameObject Floor(string name, Transform? parent, float x0, float x1, float z0, float z1, string hex, float y = 0f)
    {
        GameObject go = Primitives.Create(PrimitiveType.Plane, name, parent, withCollider: false);
        // The unit plane is 10 × 10.
        Place(go, new Vector3((x0 + x1) * 0.5f, y, (z0 + z1) * 0.5f), new Vector3((x1 - x0) * 0.1f, 1f, (z1 - z0) * 0.1f), Quaternion.identity, hex);
        return go;
    }

    /// <summary>A floor mark centred on <paramref name="plan"/> (local x, z), its top just above the floor.</summary>
    public static GameObject Flat(string name, Transform? parent, Vector2 plan, Vector2 size, string hex) =>
        Box(name, parent, new Vector3(plan.x, FlatHeight * 0.5f, plan.y), new Vector3(size.x, FlatHeight, size.y), hex);

    /// <summary>A floor spot (plate, pile, pad): an empty at floor level, turned by <paramref name="yaw"/>, with its
    /// flat mark as the child "Mark", so triggers and points added to it keep metres.</summary>
    public static GameObject Plate(string name, Transform? parent, Vector2 plan, Vector2 size, string hex, float yaw = 0f)
    {
        GameObject root = Point(name, parent, new Vector3(plan.x, 0f, plan.y), yaw);
        Flat("Mark", root.transform, Vector2.zero, size, hex);
        return root;
    }

    /// <summary>A flat disc lying on the floor.</summary>
    public static GameObject Disc(string name, Transform? parent, Vector2 plan, float diameter, string hex, float lift = 0f) =>
        Round(name, parent, new Vector3(plan.x, FlatHeight * 0.5f + lift, plan.y), new Vector3(diameter, FlatHeight, diameter), hex, Cylinder8);

    /// <summary>A trigger box standing on the floor at <paramref name="plan"/>, tagged for whoever tests it; nothing is drawn.</summary>
    public static BoxCollider Volume(string name, Transform? parent, Vector2 plan, Vector3 size, string tag = "Untagged")
    {
        GameObject go = Point(name, parent, new Vector3(plan.x, 0f, plan.y));
        return AddTrigger(go, size, tag);
    }

    /// <summary>A trigger box over the object's floor spot (its origin at floor level), tagged when a tag is given.</summary>
    public static BoxCollider AddTrigger(GameObject go, Vector3 size, string? tag = null)
    {
        if (tag is not null) go.tag = tag;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, size.y * 0.5f, 0f);
        return box;
    }

    /// <summary>A walker's upright trigger capsule on a kinematic body, so the stations' volumes notice it.</summary>
    public static CapsuleCollider TriggerBody(GameObject go, float radius, float height)
    {
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var col = go.AddComponent<CapsuleCollider>();
        col.isTrigger = true;
        col.radius = radius;
        col.height = height;
        col.center = new Vector3(0f, height * 0.5f, 0f);
        return col;
    }

    /// <summary>A money pile at <paramref name="local"/>; see <see cref="MoneyPiles.Create"/>.</summary>
    public static MoneyManager Pile(string name, Transform? parent, Vector3 local) => MoneyPiles.Create(name, local, parent);

    /// <summary>A flat world-space canvas ring lying on a plate: the display group, the progress display and its fill.</summary>
    public static (GameObject group, GameObject display, Image fill) PlateRing(string name, Transform parent, float size)
    {
        GameObject group = GameObject.CreateUI(name, parent);
        Canvas canvas = group.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        group.rectTransform!.sizeDelta = new Vector2(100f, 100f);
        group.transform.localPosition = new Vector3(0f, 0.06f, 0f);
        group.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        group.transform.localScale = Vector3.one * (size / 100f);
        GameObject display = GameObject.CreateUI("Progress", group.transform);
        display.rectTransform!.sizeDelta = new Vector2(100f, 100f);
        Image fill = display.AddComponent<Image>();
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillAmount = 0f;
        fill.color = Color.FromHex(Palette.PadFill);
        display.SetActive(false);
        return (group, display, fill);
    }
}
