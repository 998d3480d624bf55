namespace Skyport.Game;

/// <summary>
/// Where everything stands, in metres: x right, z away from the camera, y up; yaw 0 faces +z. Plan positions are
/// (x, z) pairs. The builders read only these tables, so moving a station is a change here.
/// </summary>
public static partial class AirportLayout
{
    // Floor zones along z.
    public const float HalfWidth = 16f;
    public const float RoadZ = 0f;
    public const float KerbZ = 3.5f;
    public const float FacadeZ = 5f;
    public const float SecurityZ = 20f;
    public const float GlassZ = 36f;
    public const float ApronEndZ = 50f;
    public const float RoadHalfLength = 24f;

    // Runways (scenery of the level template).
    public const float RunwayStartZ = 52f;
    public const float RunwayEndZ = 58f;
    public const float RunwayAZ = 54f;
    public const float RunwayBZ = 56.5f;

    // Walls: thin and low so the camera sees over them.
    public const float WallThickness = 0.25f;
    public const float WallHeight = 1.5f;
    public const float HoardingHeight = 1.2f;
    public const float RopeHeight = 0.9f;

    // Facade doors: one in front of each desk (x_k ± 1) and the exit (± 1).
    public const float DoorHalfWidth = 1f;
    public const float ExitX = 0f;

    // Openings in the security wall: the staff passage and the passenger lane.
    public static readonly IReadOnlyList<Vector2> SecurityOpenings = [new(-3.6f, -0.9f), new(-0.75f, 0.75f)];

    // Roller door of the unload van in the west wall.
    public const float RollerDoorStartZ = 31f;
    public const float RollerDoorEndZ = 33.8f;

    // Star-level hoardings: a barrier line each, with rope boxes round the rows they close.
    public const float HoardingL0X = -10f;
    public const float HoardingL1X = 4f;
    public const float HoardingL2X = 10f;
    public const float HoardingL2EndZ = 24.6f;

    // Player.
    public static readonly Vector2 PlayerStart = new(-2.4f, 8.2f);
    public const float PlayerStartYaw = 0f;

    // Cameras over the star levels once reached.
    public static readonly IReadOnlyList<Vector2> LevelCameras = [new(-12f, 20f), new(7f, 24f), new(12f, 26f), new(13f, 30f)];
    public static readonly Vector2 TaxiCamera = new(0f, 2f);
    public static readonly Vector3 GlobalAnimCamOffset = new(0f, 6f, -4.5f);

    public static Vector3 At(Vector2 plan, float y = 0f) => new(plan.x, y, plan.y);
}
