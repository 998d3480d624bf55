namespace Skyport.Platform.Sdk;

/// <summary>
/// Haptics on a desktop: counts impacts and raises <see cref="Impacted"/> at once (the caller is on the engine's
/// thread), which the front end turns into a short camera shake sized by <see cref="Strength"/>.
/// </summary>
public sealed class SimulatedHaptics : IHaptics
{
    readonly Sdks _sdks;
    readonly int[] _counts = new int[3];

    public SimulatedHaptics(Sdks sdks) => _sdks = sdks;

    public event Action<HapticImpact>? Impacted;

    public int Total { get; private set; }
    public HapticImpact? Last { get; private set; }

    public int Count(HapticImpact impact) => IsKnown(impact) ? _counts[(int)impact] : 0;

    /// <summary>Relative weight of an impact, 0 to 1, for whatever stands in for the motor.</summary>
    public static float Strength(HapticImpact impact) => impact switch
    {
        HapticImpact.Light => 0.3f,
        HapticImpact.Medium => 0.6f,
        _ => 1f,
    };

    public void Impact(HapticImpact impact)
    {
        if (!IsKnown(impact))
        {
            _sdks.Engine.Log.LogWarning("[sdk:haptics] unknown impact " + ((int)impact).ToString(System.Globalization.CultureInfo.InvariantCulture) + " ignored");
            return;
        }
        _counts[(int)impact]++;
        Total++;
        Last = impact;
        SdkEvents.Raise(Impacted, impact, _sdks.Engine.Log);
    }

    static bool IsKnown(HapticImpact impact) => impact is >= HapticImpact.Light and <= HapticImpact.Heavy;
}
