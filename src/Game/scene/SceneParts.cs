namespace Skyport.Game;

/// <summary>Small shared steps of the passenger-road builders: coloured boxes, volumes, markers, plate rings.</summary>
internal static class SceneParts
{
    public static GameObject Box(string name, Transform? parent, Vector3 center, Vector3 size, string hex, bool solid)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: solid);
        go.transform.position = center;
        go.transform.localScale = size;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
        go.isStatic = solid;
        return go;
    }

    /// <summary>An empty object at <paramref name="at"/> facing <paramref name="yaw"/>.</summary>
    public static GameObject Marker(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        return go;
    }

    /// <summary>A trigger box standing on the floor: <paramref name="size"/> x × z, 2 m high.</summary>
    public static BoxCollider Volume(GameObject go, string tag, float sizeX, float sizeZ)
    {
        go.tag = tag;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(sizeX, 2f, sizeZ);
        box.center = new Vector3(0f, 1f, 0f);
        return box;
    }

    public static MoneyManager Pile(string name, Transform? parent, Vector3 at) => MoneyPiles.Create(name, at, parent);

    /// <summary>A flat world-space ring over a plate: the display group, the progress display and its fill image.</summary>
    public static (GameObject group, GameObject display, Image fill) PlateRing(string name, Transform parent, float size)
    {
        GameObject group = GameObject.CreateUI(name, parent);
        var canvas = group.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        RectTransform rt = group.rectTransform!;
        rt.sizeDelta = new Vector2(100f, 100f);
        group.transform.localPosition = new Vector3(0f, 0.06f, 0f);
        group.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        group.transform.localScale = Vector3.one * (size / 100f);
        GameObject display = GameObject.CreateUI("Progress", group.transform);
        display.rectTransform!.sizeDelta = new Vector2(100f, 100f);
        var fill = display.AddComponent<Image>();
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillAmount = 0f;
        fill.color = Helper.ColorFromHex("#4CD964");
        display.SetActive(false);
        return (group, display, fill);
    }
}
