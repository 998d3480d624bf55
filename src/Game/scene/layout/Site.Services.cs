namespace Skyport.Game;

public static partial class Site
{
    // Soda group: the stand with its volume over the front place and the drop spot, four places in a line.
    public static readonly Vector2 SodaStand = new(2.6f, 26.3f);
    public static readonly Vector2 SodaDrop = new(2.6f, 27.3f);
    public static Vector2 SodaSlot(int i) => new(2.6f, 25.3f - 0.8f * i);
    public static readonly Vector2 SodaPile = new(0.9f, 27.4f);
    public static readonly Vector2 Cooler = new(-1.6f, 28.3f);
    public static readonly Vector2 Dustbin = new(-0.2f, 29.6f);

    // Hiring desk (zone 1).
    public static readonly Vector2 HireDesk = new(-13f, 27.6f);
    public static readonly Vector2 HireVolume = new(-13f, 26.5f);
    public static readonly Vector2 DisplayHelper = new(-14.6f, 28.8f);
    public static readonly Vector2 DisplayPorter = new(-11.4f, 28.8f);

    // Unload zone (zone 1): the van waits at the roller door of the west wall; a coin is left east of the zone per bag.
    public static readonly Vector2 UnloadVolume = new(-14.2f, 32.4f);
    public static readonly IReadOnlyList<Vector3> VanPath = [new(-17f, 0f, 24f), new(-17f, 0f, 32.4f), new(-17f, 0f, 41f)];
    public static Vector2 UnloadCoinPlace(int i) => new(-12.2f + 0.6f * (i / 5), 31.2f + 0.6f * (i % 5));

    // Duty-free shop, x 10–16, z 24.6–33.8, with its stock room up to the glass.
    public const float ShopWestX = 10f;
    public const float ShopSouthZ = 24.6f;
    public const float ShopNorthZ = 33.8f;
    /// <summary>The shop door in the west wall, a z range.</summary>
    public static readonly Vector2 ShopDoorZ = new(25f, 26.6f);
    public static readonly Vector2 StockDoor = new(13.2f, ShopNorthZ);
    public const float StockDoorHalfWidth = 0.7f;
    public static readonly Vector2 DUtyFreePOint = new(15.4f, 33.3f);
    public static readonly Vector2 Billing = new(11.4f, 30.2f);
    public static readonly Vector2 BillingPlate = new(10.55f, 30.2f);
    /// <summary>Billing places face −x (yaw 270), the first at the counter.</summary>
    public static Vector2 BillingSlot(int i) => new(12.2f, 31.2f - 0.8f * i);
    public const float BillingSlotYaw = 270f;
    public static readonly Vector2 BillPile = new(10.6f, 27.6f);
    public const int ShelfCount = 6;
    public static Vector2 Shelf(int id) => new(id % 2 == 0 ? 13.7f : 15.5f, 26.2f + 2.2f * (id / 2));
    public static Vector2 ShelfVolume(int id) => new(id % 2 == 0 ? 12.9f : 14.6f, 26.2f + 2.2f * (id / 2));
    public static Vector2 Crate(int id) => new(10.6f + 0.95f * id, 35.5f);
    public static readonly Vector2 ShopPorterStart = new(13f, 32.4f);

    // Reward spots.
    public static readonly IReadOnlyList<Vector2> AdMoney = [new(2.4f, 11.4f), new(-1.6f, 35.2f), new(2.4f, 21.5f)];
    public static readonly IReadOnlyList<Vector2> AdGadget = [new(2.4f, 13.8f), new(1.6f, 35.2f), new(-2.8f, 5.9f)];
    public static readonly IReadOnlyList<Vector2> VipPlaces = [new(-2.6f, 14f), new(-2.4f, 25.8f), new(5f, 21.6f)];

    // Tutorial places: two rows of five.
    public static Vector2 TutorialPlace(int i) => new(-3.4f + 0.6f * (i % 5), i < 5 ? 23.0f : 23.8f);
}
