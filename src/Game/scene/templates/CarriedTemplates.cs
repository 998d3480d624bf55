namespace Skyport.Game;

/// <summary>
/// Templates of what the player carries, made once per engine on first use: the carried coin
/// (`MoneyPrefab`, a <see cref="TMonyANim"/>), the carried bag (a <see cref="Stack"/>) and duty-free items.
/// </summary>
public sealed class CarriedTemplates : EngineSystem
{
    public static readonly Vector3 BagSize = new(0.55f, 0.35f, 0.25f);

    GameObject? _coin, _bag;
    readonly List<GameObject> _items = new();

    public static CarriedTemplates Current => Engine.Current.GetSystem<CarriedTemplates>();

    /// <summary>
    /// The carried coin: ⌀0.35 m and 0.04 m thick at scale 1, so coins stacked 1/25 apart at scale 0.8 touch
    /// when the coin holder has a world scale near 1.
    /// </summary>
    public GameObject Coin => _coin ??= CreateCarriedCoin();

    /// <summary>The carried bag, 0.55 × 0.35 × 0.25 m, its body the `mesh` the belt paints.</summary>
    public GameObject Bag => _bag ??= CreateBag();

    /// <summary>The item of kind <paramref name="id"/> (`ItemPrefabs[id]` of the player).</summary>
    public GameObject Item(int id)
    {
        while (_items.Count <= id) _items.Add(CreateItem(_items.Count));
        return _items[id];
    }

    static GameObject CreateCarriedCoin()
    {
        GameObject root = GameObject.CreateTemplate("CarriedCoin");
        root.AddComponent<TMonyANim>();
        CoinTemplates.AddDisc(root.transform, "Rim", Palette.CoinRim, CoinTemplates.Diameter, 0.04f);
        CoinTemplates.AddDisc(root.transform, "Face", Palette.Coin, CoinTemplates.Diameter * 0.8f, 0.044f);
        return root;
    }

    static GameObject CreateBag()
    {
        GameObject root = GameObject.CreateTemplate("Bag");
        Stack stack = root.AddComponent<Stack>();
        GameObject body = Primitives.Create(PrimitiveType.Cube, "Body", root.transform, withCollider: false);
        body.transform.localScale = BagSize;
        MeshRenderer mesh = body.GetComponent<MeshRenderer>()!;
        mesh.sharedMaterial = Material.FromHex(Palette.Bags[0]);
        stack.mesh = mesh;
        GameObject handle = Primitives.Create(PrimitiveType.Cube, "Handle", root.transform, withCollider: false);
        handle.transform.localScale = new Vector3(0.2f, 0.05f, 0.05f);
        handle.transform.localPosition = new Vector3(0f, BagSize.y * 0.5f + 0.025f, 0f);
        handle.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(Palette.BagHandle);
        return root;
    }

    /// <summary>A boxed duty-free item, 0.18 m tall so items stacked 0.2 apart leave a small gap.</summary>
    public static GameObject CreateItem(int id)
    {
        GameObject root = GameObject.CreateTemplate("Item" + id);
        ItemType item = root.AddComponent<ItemType>();
        item.id = id;
        item.LocalScale = Vector3.one;
        GameObject box = Primitives.Create(PrimitiveType.Cube, "Box", root.transform, withCollider: false);
        box.transform.localScale = new Vector3(0.3f, 0.18f, 0.22f);
        box.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(Palette.Items[id % Palette.Items.Count]);
        return root;
    }

    /// <summary>
    /// The full-stack marker under <paramref name="player"/>: `maxText` is a red "MAX" label (shown and hidden by
    /// the player), `maxText2` its twin point. Both rest 3.88 m up while nothing is carried.
    /// </summary>
    public static void CreateMarker(Transform player, out Transform maxText, out Transform maxText2)
    {
        GameObject marker = SceneKit.Label("MaxText", player, new Vector3(0f, 3.88f, 0f), "MAX", Palette.Warning).gameObject;
        var twin = new GameObject("MaxText2", player);
        twin.transform.localPosition = new Vector3(0f, 3.88f, 0f);
        maxText = marker.transform;
        maxText2 = twin.transform;
    }
}
