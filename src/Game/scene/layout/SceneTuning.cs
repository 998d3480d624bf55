namespace Skyport.Game;

/// <summary>
/// The numbers the components take from the scene, in one place (prices and level tables of the saved record are
/// in <see cref="FreshRecord"/>, positions in <see cref="AirportLayout"/>). The player's walking speeds are code.
/// </summary>
public static class SceneTuning
{
    // Player.
    public const bool isPlayerMovementStop = false;
    public const int TempPlayerId = 0;
    public const float PlayerRadius = 0.35f;
    public const float PlayerHeight = 1.8f;

    // Player camera and the view cameras: this pose over their target.
    public static readonly Vector3 CameraOffset = new(0f, 10.7f, -7.5f);
    public const float CameraPitch = 55f;
    public const float fixedHorizontalFOV = 60f;
    public const float ViewCameraDepth = 1f;

    // Loading: the level clone follows this many real seconds after start.
    public const float SplashSeconds = 0.5f;

    // Stars needed per star level, and what the star levels show.
    public static readonly IReadOnlyList<int> starValue = [24, 60, 200, 400];
    public const float CoinPosesHeight = 3f;
    public const float CoinPosesSide = 1.2f;

    // Staff: helper and porter speed by speed level; the shop porters.
    public static readonly IReadOnlyList<float> speedValues = [3.0f, 3.5f, 4.0f, 4.5f, 5.0f, 5.5f];
    public const int ShopPorterCapacity = 5;
    public const float ShopPorterSpeed = 3.5f;

    // Passengers and taxis.
    public const float PassengerSpeed = 3.0f;
    public const int PassengerLooks = 6;
    public const int TaxiCount = 6;
    public const float Taxi_Timer = 2f;
    public const int CheckInSlots = 6;
    public const int SecuritySlots = 10;
    public const int SodaSlots = 4;
    public const int BillingSlots = 5;
    public const int RowSeats = 10;

    // Money piles: 3 × 4 columns, 5 high.
    public const int PileColumns = 3;
    public const int PileRows = 4;
    public const int PileLayers = 5;
    public const int PileSlots = PileColumns * PileRows * PileLayers;

    // Follow slots of the passengers led by the player.
    public const int posses = 16;

    // Belts, gates and the unload zone.
    public const int CollectTotalCount = 10;
    public const int CollectPooledBags = 10;
    public const int GateATotalCount = 8;
    public const int GateBTotalCount = 12;
    public const int PlaneTotalCount = 40;
    public const int UnloadCapacity = 10;
    public const int UnloadCoinValue = 5;

    // Tutorial.
    public const int TutorMoneyCoins = 20;
    public const int TutorialSteps = 11;
    public const int TutorialPlaces = 10;
}
