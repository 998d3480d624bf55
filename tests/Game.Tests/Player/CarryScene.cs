using Skyport.Platform.Sdk;
using Skyport.Platform.UI;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

/// <summary>
/// The smallest world a carry exchange needs: a player with its holders, follow slots, marker and templates,
/// standing at the origin; stations are added by each test and reached by moving the player onto them.
/// </summary>
public sealed class CarryScene : IDisposable
{
    public readonly GameFixture Fixture;
    public PlayerController Player = null!;
    public DataManager Data = null!;
    public TaxtANim Floating = null!;

    public static readonly Vector3 Away = new(-30f, 0f, -30f);

    public CarryScene(Action? build = null)
    {
        Fixture = new GameFixture(() =>
        {
            Data = new GameObject("DataManager").AddComponent<DataManager>();
            Data.data = FreshRecord.Create();
            Player = BuildPlayer();
            Floating = BuildFloatingText();
            build?.Invoke();
        });
        // Start runs, then the delayed "UpdateCapacity" sets Capacity from the fresh record (4).
        Fixture.Host.Seconds(1.1f);
    }

    public HeadlessHost Host => Fixture.Host;
    public SimulatedHaptics Haptics => (SimulatedHaptics)Sdks.Current.Haptics;

    /// <summary>Puts the player at <paramref name="at"/> and lets the physics see it.</summary>
    public void Walk(Vector3 at, float seconds = 0.05f)
    {
        Player.transform.position = at;
        Host.Seconds(seconds);
    }

    static PlayerController BuildPlayer()
    {
        GameObject model = GameObject.CreateTemplate("Model");
        model.AddComponent<PlayerModelVO>();
        new GameObject("Bank").AddComponent<PlayerPrefabsBank>().Characters.Add(model);

        var go = new GameObject("Player") { tag = "Player" };
        CharacterController cc = go.AddComponent<CharacterController>();
        cc.radius = 0.35f;
        cc.height = 1.8f;
        cc.center = new Vector3(0f, 0.9f, 0f);
        PlayerController p = go.AddComponent<PlayerController>();
        p.moneyTrans = Child(go, "CoinHolder", new Vector3(0f, 1.2f, -0.3f));
        p.monyRef = Child(go, "CoinPoint", new Vector3(0f, 1.2f, 0f));
        p.CanPoint = Child(go, "CanPoint", Vector3.zero);
        p.ItemParent = Child(go, "ItemParent", Vector3.zero);
        p.BagCOmponent = Child(go, "BagComponent", Vector3.zero);
        for (int i = 0; i < 16; i++) p.posses.Add(Child(go, "Slot" + i, new Vector3(0f, 0f, -1f - i * 0.8f)));
        CarriedTemplates.CreateMarker(go.transform, out p.maxText, out p.maxText2);
        p.MoneyPrefab = CarriedTemplates.Current.Coin;
        for (int i = 0; i < 6; i++) p.ItemPrefabs.Add(CarriedTemplates.Current.Item(i));
        p.Coin_txt = GameObject.CreateUI("Coins", Hud().transform).AddComponent<Text>();
        return p;
    }

    static TaxtANim BuildFloatingText()
    {
        GameObject go = GameObject.CreateUI("FloatingText", Hud().transform);
        Text label = go.AddComponent<Text>();
        TaxtANim t = go.AddComponent<TaxtANim>();
        t.Text = label;
        return t;
    }

    static Canvas Hud()
    {
        GameObject? hud = GameObject.Find("Hud");
        return hud != null ? hud.GetComponent<Canvas>()! : GameObject.CreateUI("Hud").AddComponent<Canvas>();
    }

    static Transform Child(GameObject parent, string name, Vector3 local)
    {
        var c = new GameObject(name, parent.transform);
        c.transform.localPosition = local;
        return c.transform;
    }

    /// <summary>A trigger volume tagged <paramref name="tag"/> at <paramref name="at"/>, 2 × 2 × 2 m.</summary>
    public static GameObject Volume(string name, string tag, Vector3 at)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2f, 2f, 2f);
        box.center = new Vector3(0f, 1f, 0f);
        return go;
    }

    /// <summary>Carried goods of one kind put straight on the player (what the belt and cooler would do).</summary>
    public void Carry(int bags, int cans)
    {
        for (int i = 0; i < bags; i++) Player.Bags.Add(EngineObject.Instantiate(CarriedTemplates.Current.Bag, Player.BagCOmponent));
        for (int i = 0; i < cans; i++) Player.Cans.Add(new GameObject("Can" + i, Player.CanPoint));
    }

    public void Dispose() => Fixture.Dispose();
}
