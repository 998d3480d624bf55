namespace Skyport.Platform;

/// <summary>How a rotation tween reads its Euler end value.</summary>
public enum RotateMode
{
    /// <summary>Turns to the end rotation by the shortest way (never more than 180 degrees).</summary>
    Fast,

    /// <summary>Turns each Euler axis literally from the start angle to the end angle, so 360 is a full turn.</summary>
    FastBeyond360,
}
