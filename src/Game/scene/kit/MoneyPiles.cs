namespace Skyport.Game;

/// <summary>Builds money piles and the tutorial's starting coins in the level.</summary>
public static class MoneyPiles
{
    public const int Columns = SceneTuning.PileColumns, Rows = SceneTuning.PileRows, Layers = SceneTuning.PileLayers;
    public const float Spacing = 0.4f;
    public const float LayerHeight = 0.065f;
    public static readonly Vector3 VolumeSize = new(1.6f, 1.2f, 2.0f);

    /// <summary>
    /// A pile named <paramref name="name"/> at <paramref name="local"/> under <paramref name="parent"/>: a trigger volume tagged "AddMoney"
    /// with its <see cref="MoneyManager"/>, 60 slots (3 across, 4 deep, 5 high, filled a layer at a time) under
    /// `MonyPosesParent` and a "$0" label over it. Coins are the engine's shared coin templates.
    /// </summary>
    public static MoneyManager Create(string name, Vector3 local, Transform? parent = null)
    {
        var root = new GameObject(name, parent);
        root.tag = "AddMoney";
        root.transform.localPosition = local;
        BoxCollider volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = VolumeSize;
        volume.center = new Vector3(0f, VolumeSize.y * 0.5f, 0f);

        var slots = new GameObject("Slots", root.transform);
        slots.transform.localPosition = new Vector3(0f, CoinTemplates.Thickness * 0.5f, 0f);
        for (int y = 0; y < Layers; y++)
            for (int z = 0; z < Rows; z++)
                for (int x = 0; x < Columns; x++)
                {
                    var slot = new GameObject("Slot" + (y * Rows * Columns + z * Columns + x), slots.transform);
                    slot.transform.localPosition = new Vector3((x - (Columns - 1) * 0.5f) * Spacing, y * LayerHeight,
                        (z - (Rows - 1) * 0.5f) * Spacing);
                }

        WorldLabel label = SceneKit.Label("Label", root.transform, new Vector3(0f, 1.1f, 0f), "$0", Palette.UiCoins, 0.4f);

        MoneyManager pile = root.AddComponent<MoneyManager>();
        pile.MonyPosesParent = slots.transform;
        pile.Money = CoinTemplates.Current.Coin;
        pile.Money2 = CoinTemplates.Current.VipCoin;
        pile.mText = label;
        return pile;
    }

    /// <summary>
    /// The tutorial's starting coins: <paramref name="count"/> carried coins laid out in rows of 5 inside a trigger
    /// volume tagged "TM" whose <see cref="ListHolder"/> lists them in collection order.
    /// </summary>
    public static ListHolder CreateStartingCoins(string name, Vector3 local, Transform? parent = null, int count = SceneTuning.TutorMoneyCoins)
    {
        var root = new GameObject(name, parent);
        root.tag = "TM";
        root.transform.localPosition = local;
        Vector3 position = root.transform.position;
        ListHolder holder = root.AddComponent<ListHolder>();
        int rows = (count + 4) / 5;
        BoxCollider volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(5 * Spacing + 0.4f, 1.2f, rows * Spacing + 0.4f);
        volume.center = new Vector3(0f, 0.6f, 0f);
        GameObject template = CarriedTemplates.Current.Coin;
        for (int i = 0; i < count; i++)
        {
            int x = i % 5, z = i / 5;
            var at = new Vector3(position.x + (x - 2) * Spacing, position.y + 0.02f, position.z + (z - (rows - 1) * 0.5f) * Spacing);
            GameObject coin = EngineObject.Instantiate(template, at, Quaternion.identity, root.transform);
            holder.childs.Add(coin.transform);
        }
        return holder;
    }
}
