/*
 * Keeps a start point and a direction that the constructor and setter both normalize, so GetPoint
 * needs no length division of its own.
 */
namespace Skyport.Platform;

/// <summary>A half line from <see cref="origin"/> along a unit <see cref="direction"/>.</summary>
public struct Ray : IEquatable<Ray>
{
    Vector3 _direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        _direction = direction.normalized;
    }

    public Vector3 origin { get; set; }

    /// <summary>Always of unit length (zero stays zero).</summary>
    public Vector3 direction
    {
        readonly get => _direction;
        set => _direction = value.normalized;
    }

    /// <summary>
    /// From origin (1, 0, 0) with direction given as (0, 0, 5), distance 2 yields (1, 0, 2);
    /// negative distances land behind the origin.
    /// </summary>
    public readonly Vector3 GetPoint(float distance) => origin + _direction * distance;

    public readonly bool Equals(Ray other) => origin.Equals(other.origin) && _direction.Equals(other._direction);
    public override readonly bool Equals(object? obj) => obj is Ray r && Equals(r);
    /// <summary>
    /// Combines the same two values Equals compares, keeping hashes consistent with equality.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(origin, _direction);
    public override readonly string ToString() => $"Origin: {origin}, Dir: {_direction}";
}
