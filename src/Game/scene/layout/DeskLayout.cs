namespace Skyport.Game;

/// <summary>
/// Where the passenger road stands: taxi stops, desk lines, belts and collection areas, and the exit. Metres; x right, z up the screen.
/// </summary>
public static class DeskLayout
{
    public const int Lines = 4;

    /// <summary>Counter, queue, plate and taxi stop of desk k (index k − 1).</summary>
    public static readonly IReadOnlyList<float> DeskX = [-7f, -13f, 7f, 13f];
    /// <summary>Belt and collection area, on the desk's outer side.</summary>
    public static readonly IReadOnlyList<float> BeltX = [-8.6f, -14.6f, 8.6f, 14.6f];
    /// <summary>The desk's money pile, on its inner side.</summary>
    public static readonly IReadOnlyList<float> PileX = [-5.1f, -11.1f, 5.1f, 11.1f];

    public const float CounterZ = 12.5f, EndZ = 11.3f, SlotStep = 0.9f, PlateZ = 13.9f;

    public const float BeltY = 0.9f, BeltStartZ = 12.9f, BeltMidZ = 17f, BeltEndZ = 21.6f;
    public const float CollectZ = 22.8f, CollectWidth = 2.4f, CollectDepth = 2.2f, PlaceStep = 0.45f;
    public const int PlaceColumns = 2, PlaceRows = 5;

    public const float RoadZ = 1.75f, DropOffOffset = 2.05f;
    public static readonly Vector3 TaxiStart = new(-22f, 0f, RoadZ);
    public static readonly Vector3 TaxiEnd = new(22f, 0f, RoadZ);

    public static Vector3 Slot(int k, int i) => new(DeskX[k - 1], 0f, EndZ - SlotStep * i);
    public static Vector3 Stop(int k) => new(DeskX[k - 1], 0f, RoadZ);

    public static readonly Vector3 Exit = new(0f, 0f, 4.4f);
}
