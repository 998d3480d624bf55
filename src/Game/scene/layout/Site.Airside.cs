namespace Skyport.Game;

public static partial class Site
{
    // Waiting rows, index k − 1 for Row{k}; rows 1–2 board at gate A, rows 3–4 at gate B.
    public static readonly IReadOnlyList<Vector2> Rows = [new(-7f, 27.8f), new(-7f, 31.2f), new(7f, 27.8f), new(7f, 31.2f)];

    /// <summary>The side (gate) a row feeds: 0 (A) for rows 1–2, 1 (B) for rows 3–4.</summary>
    public static int GateOf(int row) => row <= 2 ? 0 : 1;

    // Per side: where passengers sit down, the entrance ("W") with its standing spots, the porter and helper places.
    public static Vector2 SeatZone(int side) => Mirror(new Vector2(-7f, 29.5f), side);
    public static Vector2 Entrance(int side) => Mirror(new Vector2(-3.7f, 29.4f), side);
    public static readonly IReadOnlyList<float> EntranceSpotZ = [28.4f, 29.4f, 30.4f];
    public static Vector2 EntranceSpot(int side, int i) => Mirror(new Vector2(-3.1f, EntranceSpotZ[i]), side);
    public static Vector2 PorterPlace(int side) => Mirror(new Vector2(-7f, 26.6f), side);
    public static Vector2 HelperPlace(int side) => Mirror(new Vector2(-8.6f, 23.4f), side);

    // Boarding gates and luggage hatches in front of the glass, each with its pile; both volumes 2.0 × 1.4.
    public static readonly Vector2 GateSize = new(2.0f, 1.4f);
    public static Vector2 Gate(int side) => Mirror(new Vector2(-8.8f, 34.9f), side);
    public static Vector2 GatePile(int side) => Mirror(new Vector2(-6.9f, 34.9f), side);
    public static Vector2 Hatch(int side) => Mirror(new Vector2(-5.1f, 34.9f), side);
    public static Vector2 HatchPile(int side) => Mirror(new Vector2(-3.1f, 34.9f), side);
    /// <summary>The belt loader: from the top of the ramp behind the hatch to the plane's hold.</summary>
    public static Vector3 RampStart(int side) => Mirror(new Vector3(-5.1f, 1.6f, 36.6f), side);
    public static Vector3 RampEnd(int side) => Mirror(new Vector3(-5.8f, 1.0f, 42f), side);

    // Planes park nose to the glass (yaw 180); passengers board from the door to the point inside.
    public const float PlaneYaw = 180f;
    public static Vector3 PlaneMid(int side) => Mirror(new Vector3(-7f, 0f, 43.6f), side);
    public static Vector3 PlaneArrival(int side) => Mirror(new Vector3(-7f, 0f, 66f), side);
    public static Vector3 DoorStart(int side) => Mirror(new Vector3(-8.2f, 1.2f, 39.4f), side);
    public static Vector3 DoorEnd(int side) => Mirror(new Vector3(-7f, 1.2f, 40.4f), side);

    // Take-off runs: A heads +x on z 54, B heads −x on z 56.5.
    public static readonly IReadOnlyList<Vector3> RunwayStart = [new(-14f, 0f, RunwayAZ), new(14f, 0f, RunwayBZ)];
    public static readonly IReadOnlyList<float> RunwayYaw = [90f, 270f];
    public static readonly IReadOnlyList<Vector3> RunwayMid = [new(2f, 0f, RunwayAZ), new(-2f, 0f, RunwayBZ)];
    public static readonly IReadOnlyList<Vector3> RunwayEnd = [new(40f, 20f, RunwayAZ), new(-40f, 20f, RunwayBZ)];

    /// <summary>The plane camera sits off the plane's nose-left.</summary>
    public static readonly Vector3 PlaneCameraOffset = new(-10f, 8f, -8f);
}
