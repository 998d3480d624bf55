namespace Skyport.Game;

public static partial class Site
{
    // Desk lines, index k − 1 for Desk{k}: counter, queue, plate and taxi stop share x_k; the belt and its
    // collection area stand on the desk's outer side, the money pile on its inner side.
    public const int Lines = 4;
    public static readonly IReadOnlyList<float> DeskX = [-7f, -13f, 7f, 13f];
    public static readonly IReadOnlyList<float> BeltX = [-8.6f, -14.6f, 8.6f, 14.6f];
    public static readonly IReadOnlyList<float> PileX = [-5.1f, -11.1f, 5.1f, 11.1f];

    public const float CounterZ = 12.5f;
    /// <summary>The "End" volume and queue slot 0; the queue runs towards the road from there, facing +z.</summary>
    public const float QueueFrontZ = 11.3f, QueueStep = 0.9f;
    /// <summary>The service plate and the desk's pile; the player faces the counter (yaw 180) there.</summary>
    public const float PlateZ = 13.9f, PlateYaw = 180f;

    public static Vector3 QueueSlot(int k, int i) => new(DeskX[k - 1], 0f, QueueFrontZ - QueueStep * i);

    // Belts run from the desk through a flap in the security wall to the collection area.
    public const float BeltHeight = 0.9f;
    public const float BeltWidth = 0.8f;
    public const float BeltStartZ = 12.9f, BeltMidZ = 17f, BeltEndZ = 21.6f;
    public const float CollectZ = 22.8f;
    public static readonly Vector2 CollectSize = new(2.4f, 2.2f);
    /// <summary>The collection area's bag places: 2 across, 5 deep.</summary>
    public const float CollectPlaceStep = 0.45f;
    public const int CollectPlaceColumns = 2, CollectPlaceRows = 5;

    // Taxis drive along the road facing +x; a passenger gets out 2.05 m to the left of its stop, on the kerb.
    public const float TaxiStopZ = 1.75f;
    public const float TaxiDropOffset = 2.05f;
    public const float TaxiDropZ = TaxiStopZ + TaxiDropOffset;
    public const float TaxiYaw = 90f;
    public static readonly Vector3 TaxiStart = new(-22f, 0f, TaxiStopZ);
    public static readonly Vector3 TaxiEnd = new(22f, 0f, TaxiStopZ);
    public static Vector3 TaxiStop(int k) => new(DeskX[k - 1], 0f, TaxiStopZ);

    // Security: the scanner in the lane opening, ten queue places in the lane from the front, the plate west of it.
    public static readonly Vector2 Scanner = new(0f, 19.4f);
    public const float SecurityFrontZ = 18.6f, SecurityStep = 0.9f;
    public const float LaneHalfWidth = 0.75f, LaneStartZ = 10f, LaneEndZ = 19f;
    public static readonly Vector2 SecPlate = new(-2.2f, 19.3f);
    public static readonly Vector2 SecPile = new(-2.3f, 21.6f);

    /// <summary>Security queue place <paramref name="i"/>, 0 at the scanner.</summary>
    public static Vector3 SecurityPlace(int i) => new(Scanner.x, 0f, SecurityFrontZ - SecurityStep * i);

    // Landside services.
    public static readonly Vector2 UpgradeKiosk = new(2.6f, 6.4f);
    public static readonly Vector2 Exit = new(ExitX, 4.4f);
    public static readonly Vector2 TutorMoney = new(-2.4f, 11f);
}
