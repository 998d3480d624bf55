namespace Skyport.Game;

/// <summary>
/// The collectable coin templates, made once per engine on first use: the pile coin, the VIP pile coin, the
/// roadside VIP coin the player picks up by walking into it (tag "v") and the reward burst of coins.
/// All lie flat, ⌀0.35 m at scale 1, with the pivot at their centre.
/// </summary>
public sealed class CoinTemplates : EngineSystem
{
    public const float Diameter = 0.35f;
    public const float Thickness = 0.06f;

    // Coarse discs (eight sides): piles hold up to 60 coins each, and the frame budget counts triangles.

    GameObject? _coin, _vipCoin, _roadside;

    public static CoinTemplates Current => Engine.Current.GetSystem<CoinTemplates>();

    /// <summary>The ordinary pile coin (`Money` of a pile).</summary>
    public GameObject Coin => _coin ??= CreateCoin("Coin", Palette.Coin, Palette.CoinRim);

    /// <summary>The VIP pile coin (`Money2` of a pile).</summary>
    public GameObject VipCoin => _vipCoin ??= CreateCoin("VipCoin", Palette.VipCoin, Palette.VipCoinRim);

    /// <summary>A loose VIP coin on the floor: a solid body the player's controller runs into (worth 5).</summary>
    public GameObject RoadsideCoin => _roadside ??= CreateRoadsideCoin();

    /// <summary>A new coin template with a <see cref="MoneyAnimation"/>: a rim disc with a raised face.</summary>
    public static GameObject CreateCoin(string name, string face, string rim)
    {
        GameObject root = GameObject.CreateTemplate(name);
        root.AddComponent<MoneyAnimation>();
        AddDisc(root.transform, "Rim", rim, Diameter, Thickness);
        AddDisc(root.transform, "Face", face, Diameter * 0.8f, Thickness * 1.1f);
        return root;
    }

    /// <summary>
    /// A burst of <paramref name="count"/> coins for a money reward: they scatter from its centre, then shrink
    /// into the player. It pays nothing itself.
    /// </summary>
    public static GameObject CreateMoneyBurst(int count = 12)
    {
        GameObject root = GameObject.CreateTemplate("MoneyBurst");
        root.AddComponent<COlectMoneyANim>();
        for (int i = 0; i < count; i++)
        {
            float a = i * (Mathf.PI * 2f / Mathf.Max(1, count));
            GameObject c = Solid(CreateCoinBody(root.transform, "BurstCoin" + i, Palette.Coin, Palette.CoinRim));
            c.transform.localPosition = new Vector3(Mathf.Cos(a) * 0.3f, 0.2f, Mathf.Sin(a) * 0.3f);
        }
        return root;
    }

    static GameObject CreateRoadsideCoin()
    {
        GameObject root = CreateCoin("RoadsideCoin", Palette.VipCoin, Palette.VipCoinRim);
        root.tag = "v";
        return Solid(root);
    }

    static GameObject CreateCoinBody(Transform parent, string name, string face, string rim)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MoneyAnimation>();
        AddDisc(go.transform, "Rim", rim, Diameter, Thickness);
        AddDisc(go.transform, "Face", face, Diameter * 0.8f, Thickness * 1.1f);
        return go;
    }

    /// <summary>A body and a box that other things bump into; collection switches both off.</summary>
    static GameObject Solid(GameObject coin)
    {
        BoxCollider box = coin.AddComponent<BoxCollider>();
        box.size = new Vector3(Diameter, Thickness, Diameter);
        coin.AddComponent<Rigidbody>();
        return coin;
    }

    internal static void AddDisc(Transform parent, string name, string hex, float diameter, float thickness) =>
        SceneKit.Round(name, parent, Vector3.zero, new Vector3(diameter, thickness, diameter), hex, SceneKit.Cylinder8);
}
