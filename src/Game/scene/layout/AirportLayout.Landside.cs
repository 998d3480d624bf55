namespace Skyport.Game;

public static partial class AirportLayout
{
    // Desk lines, index k − 1 for Desk{k}: counter, queue, plate and taxi stop share x_k.
    public static readonly IReadOnlyList<float> DeskX = [-7f, -13f, 7f, 13f];
    public static readonly IReadOnlyList<float> BeltX = [-8.6f, -14.6f, 8.6f, 14.6f];

    // Belts run from the desk through a flap in the security wall to the collection area.
    public const float BeltHeight = 0.9f;
    public const float BeltWidth = 0.8f;

    // Taxis drive along the road facing +x; a passenger gets out 2.05 m to the left of its stop.
    public const float TaxiStopZ = 1.75f;
    public const float TaxiDropZ = 3.8f;
    public const float TaxiLength = 4.2f;

    // Security.

    // Landside services.
    public static readonly Vector2 UpgradeKiosk = new(2.6f, 6.4f);
    public static readonly Vector2 Exit = new(0f, 4.4f);
    public static readonly Vector2 TutorMoney = new(-2.4f, 11f);
}
