namespace Skyport.Game;

/// <summary>Small shared steps of the station builders: boxes, markers, volumes, piles, rings, signs.</summary>
internal static class StationKit
{
    /// <summary>A coloured box centred at local <paramref name="center"/>; solid ones are static obstacles.</summary>
    public static GameObject Box(string name, Transform parent, Vector3 center, Vector3 size, string hex, bool solid = false)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: solid);
        go.transform.localPosition = center;
        go.transform.localScale = size;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
        go.isStatic = solid;
        return go;
    }

    /// <summary>A coloured box centred at world <paramref name="center"/>; solid ones are static obstacles.</summary>
    public static GameObject BoxAt(string name, Transform? parent, Vector3 center, Vector3 size, string hex, bool solid)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: solid);
        go.transform.position = center;
        go.transform.localScale = size;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
        go.isStatic = solid;
        return go;
    }

    public static MoneyManager Pile(string name, Transform? parent, Vector3 at) => MoneyPiles.Create(name, at, parent);

    /// <summary>An empty object at world <paramref name="at"/> facing <paramref name="yaw"/>.</summary>
    public static GameObject Marker(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        return go;
    }

    /// <summary>Makes <paramref name="go"/> a trigger volume tagged <paramref name="tag"/>: x × z on the floor, 2 m high.</summary>
    public static BoxCollider Volume(GameObject go, string tag, float sizeX, float sizeZ)
    {
        go.tag = tag;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(sizeX, 2f, sizeZ);
        box.center = new Vector3(0f, 1f, 0f);
        return box;
    }

    /// <summary>A flat world-space ring lying on a plate: the display group, the progress display and its fill.</summary>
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
        fill.color = Color.FromHex(PadFill);
        display.SetActive(false);
        return (group, display, fill);
    }

    /// <summary>A red floating word over a station, hidden until the station shows it.</summary>
    public static GameObject Sign(string name, Transform parent, Vector3 local, string text)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        WorldLabel label = go.AddComponent<WorldLabel>();
        label.text = text;
        label.bold = true;
        label.fontSize = 0.45f;
        label.color = Color.FromHex(Warning);
        go.SetActive(false);
        return go;
    }

    /// <summary>A standing staff figure (body and head, two boxes) facing +z locally.</summary>
    public static GameObject Figure(string name, Transform parent, Vector3 local, float yaw, string shirt)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        go.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        Box("Legs", go.transform, new Vector3(0f, 0.4f, 0f), new Vector3(0.4f, 0.8f, 0.25f), Trousers);
        Box("Body", go.transform, new Vector3(0f, 1.15f, 0f), new Vector3(0.5f, 0.7f, 0.3f), shirt);
        Box("Head", go.transform, new Vector3(0f, 1.65f, 0f), new Vector3(0.3f, 0.3f, 0.3f), Skin);
        return go;
    }

    public const string PadFill = "#4CD964";
    public const string Warning = "#FF3B30";
    public const string Trousers = "#283655";
    public const string Skin = "#E8B796";
}
