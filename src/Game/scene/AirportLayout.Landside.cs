namespace Skyport.Game;

public static partial class AirportLayout
{
    // Desk lines, index k − 1 for Desk{k}: counter, queue, plate and taxi stop share x_k.
    public static readonly IReadOnlyList<float> DeskX = [-7f, -13f, 7f, 13f];
    public static readonly IReadOnlyList<float> BeltX = [-8.6f, -14.6f, 8.6f, 14.6f];
    public static readonly IReadOnlyList<float> PileX = [-5.1f, -11.1f, 5.1f, 11.1f];
    public static readonly IReadOnlyList<float> TaxiPadX = [-5f, -11f, 5f, 11f];

    public const float DeskZ = 12.5f;
    public static readonly Vector3 DeskSize = new(2.4f, 1.0f, 0.8f);
    public const float DeskEndZ = 11.3f;
    public const float QueueSpacing = 0.9f;
    public const float DeskPlateZ = 13.9f;
    public const float DeskPlateYaw = 180f;
    public const float DeskPileZ = 13.9f;

    // Belts run from the desk through a flap in the security wall to the collection area.
    public const float BeltHeight = 0.9f;
    public const float BeltWidth = 0.8f;
    public const float BeltStartZ = 12.9f;
    public const float BeltMidZ = 17f;
    public const float BeltEndZ = 21.6f;
    public const float CollectZ = 22.8f;
    public static readonly Vector2 CollectSize = new(2.4f, 2.2f);
    public const float CollectSpacing = 0.45f;

    // Taxis drive along the road facing +x; a passenger gets out 2.05 m to the left of its stop.
    public static readonly Vector3 TaxiStart = new(-22f, 0f, 1.75f);
    public static readonly Vector3 TaxiEnd = new(22f, 0f, 1.75f);
    public const float TaxiStopZ = 1.75f;
    public const float TaxiYaw = 90f;
    public const float TaxiDropZ = 3.8f;
    public const float TaxiLength = 4.2f;

    // Security.
    public static readonly Vector2 Scanner = new(0f, 19.4f);
    public const float LaneHalfWidth = 0.75f;
    public const float LaneStartZ = 10f;
    public const float LaneEndZ = 19f;
    public const float SecurityFrontZ = 18.6f;
    public static readonly Vector2 SecPlate = new(-2.2f, 19.3f);
    public static readonly Vector2 SecPile = new(-2.3f, 21.6f);

    // Landside services.
    public static readonly Vector2 UpgradeKiosk = new(2.6f, 6.4f);
    public static readonly Vector2 Exit = new(0f, 4.4f);
    public static readonly Vector2 TutorMoney = new(-2.4f, 11f);

    /// <summary>Queue slot i of desk k (0 at the front).</summary>
    public static Vector2 CheckInSlot(int deskIndex, int i) => new(DeskX[deskIndex], DeskEndZ - QueueSpacing * i);

    /// <summary>Security place i (0 at the scanner).</summary>
    public static Vector2 SecuritySlot(int i) => new(Scanner.x, SecurityFrontZ - QueueSpacing * i);

    /// <summary>Collection place i of a belt: two columns of five, 0.45 m apart, round the area's centre.</summary>
    public static Vector2 CollectPlace(int i) =>
        new((i % 2 - 0.5f) * CollectSpacing, (i / 2 - 2) * CollectSpacing);
}
