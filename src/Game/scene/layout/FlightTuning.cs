namespace Skyport.Game;

/// <summary>
/// Where the planes, luggage hatches and the unload zone stand and how they look (their counts and the star
/// levels are in <see cref="SceneTuning"/>). Side 0 is gate A (west), side 1 gate B, its mirror in x.
/// </summary>
public static class FlightTuning
{
    // Planes.
    public static readonly IReadOnlyList<string> PlaneNames = ["PlaneA", "PlaneB"];
    public static readonly IReadOnlyList<bool> SodaAvailable = [true, false];
    public static readonly IReadOnlyList<string> Liveries = ["#1F5FAE", "#D7263D"];
    public const string PlaneWhite = "#FFFFFF";
    public const float PlaneYaw = 180f;
    public const float PlaneLength = 12f;
    public const float PlaneSpan = 11f;
    public const float FuselageDiameter = 2.4f;
    public const float FuselageCentreHeight = 2.0f;
    public static Vector3 PlaneMid(int side) => Mirror(new Vector3(-7f, 0f, 43.6f), side);
    public static Vector3 PlaneArrival(int side) => Mirror(new Vector3(-7f, 0f, 66f), side);
    public static Vector3 DoorStart(int side) => Mirror(new Vector3(-8.2f, 1.2f, 39.4f), side);
    public static Vector3 DoorEnd(int side) => Mirror(new Vector3(-7f, 1.2f, 40.4f), side);

    // Take-off runs: A heads +x on z 54, B heads −x on z 56.5.
    public static readonly IReadOnlyList<Vector3> RunwayStart = [new(-14f, 0f, 54f), new(14f, 0f, 56.5f)];
    public static readonly IReadOnlyList<float> RunwayYaw = [90f, 270f];
    public static readonly IReadOnlyList<Vector3> RunwayMid = [new(2f, 0f, 54f), new(-2f, 0f, 56.5f)];
    public static readonly IReadOnlyList<Vector3> RunwayEnd = [new(40f, 20f, 54f), new(-40f, 20f, 56.5f)];

    // Views: the plane camera sits off the plane's nose-left; view cameras draw over the player camera.
    public static readonly Vector3 PlaneCameraOffset = new(-10f, 8f, -8f);
    public const float ViewCameraDepth = 10f;
    public const float HorizontalFov = 60f;

    // Boarding gates (the leaf that swings in the glass in front of each).
    public static Vector2 Gate(int side) => Mirror(new Vector2(-8.8f, 34.9f), side);
    public const float GlassZ = 36f;

    // Luggage hatches.
    public static readonly Vector2 HatchSize = new(2.0f, 1.4f);
    public static readonly IReadOnlyList<int> HoldSize = [8, 12];
    public const int BagPlaces = 12;
    public static Vector2 Hatch(int side) => Mirror(new Vector2(-5.1f, 34.9f), side);
    public static Vector2 HatchPile(int side) => Mirror(new Vector2(-3.1f, 34.9f), side);
    public static Vector3 RampStart(int side) => Mirror(new Vector3(-5.1f, 1.6f, 36.6f), side);
    public static Vector3 RampEnd(int side) => Mirror(new Vector3(-5.8f, 1.0f, 42f), side);

    // Unload zone (zone 1): the van waits at the roller door of the west wall.
    public static readonly Vector2 UnloadVolume = new(-14.2f, 32.4f);
    public static readonly Vector3 UnloadVolumeSize = new(2.4f, 2f, 2.4f);
    public static readonly IReadOnlyList<Vector3> VanPath = [new(-17f, 0f, 24f), new(-17f, 0f, 32.4f), new(-17f, 0f, 41f)];
    public const int UnloadCoinPlaces = 10;
    public static Vector2 UnloadCoinPlace(int i) => new(-12.2f + 0.6f * (i / 5), 31.2f + 0.6f * (i % 5));

    public static Vector2 Mirror(Vector2 a, int side) => side == 0 ? a : new Vector2(-a.x, a.y);
    public static Vector3 Mirror(Vector3 a, int side) => side == 0 ? a : new Vector3(-a.x, a.y, a.z);
    public static string Letter(int side) => side == 0 ? "A" : "B";
}
