namespace Skyport.Game;

/// <summary>
/// The designer's map, written once: where every station stands and faces, in metres (x right, z up the screen,
/// y up; yaw 0 faces +z, 90 +x). Plan positions are (x, z) pairs. Side 0 is the A (west) half of the airport, side 1
/// the B (east) half, its mirror in x. Builders place their station roots from here and keep only the geometry
/// relative to them, so moving a station is a change here.
/// </summary>
public static partial class Site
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

    // Runways (scenery of the level template): A takes off on z 54, B on z 56.5.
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

    // Openings in the security wall (x ranges): the staff passage and the passenger lane.
    public static readonly IReadOnlyList<Vector2> SecurityOpenings = [new(-3.6f, -0.9f), new(-LaneHalfWidth, LaneHalfWidth)];

    // Roller door of the unload van in the west wall.
    public const float RollerDoorStartZ = 31f;
    public const float RollerDoorEndZ = 33.8f;

    // Star-level hoardings: a barrier line each; Wall_L2 runs along the shop's west wall up to the shop.
    public const float HoardingL0X = -10f;
    public const float HoardingL1X = 4f;
    public const float HoardingL2X = ShopWestX;
    public const float HoardingL2EndZ = ShopSouthZ;

    // Player.
    public static readonly Vector2 PlayerStart = new(-2.4f, 8.2f);
    public const float PlayerStartYaw = 0f;

    // The player camera sits at this offset from the player, looking down; view cameras take the same pose over their target.
    public static readonly Vector3 CameraOffset = new(0f, 10.7f, -7.5f);
    public const float CameraPitch = 55f;

    // View cameras over the star levels once reached, over the road, and the close-up rig's lens.
    public static readonly IReadOnlyList<Vector2> LevelCameras = [new(-12f, 20f), new(7f, 24f), new(12f, 26f), new(13f, 30f)];
    public static readonly Vector2 TaxiCamera = new(0f, 2f);
    public static readonly Vector3 GlobalAnimCamOffset = new(0f, 6f, -4.5f);

    public static Vector3 At(Vector2 plan, float y = 0f) => new(plan.x, y, plan.y);

    /// <summary>The B side's point for an A-side point: the same in x mirror.</summary>
    public static Vector2 Mirror(Vector2 a, int side) => side == 0 ? a : new Vector2(-a.x, a.y);
    public static Vector3 Mirror(Vector3 a, int side) => side == 0 ? a : new Vector3(-a.x, a.y, a.z);
    public static string Letter(int side) => side == 0 ? "A" : "B";
}
