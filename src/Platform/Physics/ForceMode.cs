namespace Skyport.Platform;

/// <summary>How <see cref="Rigidbody.AddForce(Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, applied over the next fixed step (mass counts).</summary>
    Force = 0,

    /// <summary>Newton-seconds, applied at once (mass counts).</summary>
    Impulse = 1,

    /// <summary>Metres per second, applied at once (mass ignored).</summary>
    VelocityChange = 2,

    /// <summary>Metres per second squared, applied over the next fixed step (mass ignored).</summary>
    Acceleration = 5,
}
