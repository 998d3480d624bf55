namespace Skyport.Game;

/// <summary>The levels of one pad record as a station panel reads them; <see cref="Hired"/> is none on records
/// without a hire (the taxi's).</summary>
public readonly record struct StationLevels(bool? Hired, int HireLevel, int CapacityLevel, int SpeedLevel);
