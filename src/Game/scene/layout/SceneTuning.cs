namespace Skyport.Game;

/// <summary>
/// The numbers the components take from the scene, in one place (prices and level tables of the saved record are
/// in <see cref="FreshRecord"/>, positions in <see cref="Site"/>, colours in <see cref="Palette"/>). The player's walking speeds are code.
/// </summary>
public static class SceneTuning
{
    // Player.
    public const bool isPlayerMovementStop = false;
    public const int TempPlayerId = 0;
    public const float PlayerRadius = 0.35f;
    public const float PlayerHeight = 1.8f;

    // Cameras (their pose is in the site table): view cameras draw over the player camera, the plane camera over both.
    public const float fixedHorizontalFOV = 60f;
    public const float ViewCameraDepth = 1f;
    public const float PlaneCameraDepth = 10f;

    // Loading: the splash's progress bar runs this many real seconds (its fixed waits come on top).
    public const float SplashSeconds = 1f;

    // Stars needed per star level, and what the star levels show.
    public static readonly IReadOnlyList<int> starValue = [24, 60, 200, 400];
    public const float CoinPosesHeight = 3f;
    public const float CoinPosesSide = 1.2f;

    // Passengers and taxis.
    public const float PassengerSpeed = 3.0f;
    public const int PassengerLooks = 6;
    public const int TaxiCount = 6;
    public const float TaxiLength = 4.2f;
    public const float Taxi_Timer = 2f;
    public const int CheckInSlots = 6;
    public const int SecuritySlots = 10;
    public const int SodaSlots = 4;
    public const int BillingSlots = 5;
    public const int RowSeats = 10;

    // Hired staff: walking speed by speed level, and how many each upgrade pad can place.
    public static readonly IReadOnlyList<float> StaffSpeeds = [3.0f, 3.5f, 4.0f, 4.5f, 5.0f, 5.5f];
    public const int StaffPlaces = 5;
    public const int ShopPorterPlaces = 2;

    // Money piles: 3 × 4 columns, 5 high.
    public const int PileColumns = 3;
    public const int PileRows = 4;
    public const int PileLayers = 5;

    // Follow slots of the passengers led by the player.
    public const int posses = 16;

    // Belts, gates and hatches (gate and hatch of a side hold the same), planes and the unload zone.
    public const int CollectTotalCount = 10;
    public const int CollectPooledBags = 10;
    public const int GateATotalCount = 8;
    public const int GateBTotalCount = 12;
    public static int GateTotalCount(int side) => side == 0 ? GateATotalCount : GateBTotalCount;
    public const int PlaneTotalCount = 40;
    public const int HoldBagPlaces = 12;
    public const int UnloadCapacity = 10;
    public const int UnloadCoinPlaces = 10;

    // Planes: names by side, soda on the first, and their size (12 m long, 11 m span, fuselage ⌀2.4 m).
    public static readonly IReadOnlyList<string> PlaneNames = ["PlaneA", "PlaneB"];
    public static readonly IReadOnlyList<bool> SodaAvailable = [true, false];
    public const float PlaneLength = 12f;
    public const float PlaneSpan = 11f;
    public const float FuselageDiameter = 2.4f;
    public const float FuselageCentreHeight = 2.0f;

    // Tutorial.
    public const int TutorMoneyCoins = 20;
    public const int TutorialPlaces = 10;
}
