namespace Skyport.Platform;

/// <summary>What a tween record drives; picks the read and write paths in <see cref="TweenRecord"/>.</summary>
internal enum TweenKind
{
    /// <summary>No value: delayed calls and sequence intervals.</summary>
    Empty,
    Position,
    LocalPosition,
    Jump,
    LocalJump,
    Scale,
    Rotation,
    LocalRotation,
    RotationEuler,
    LocalRotationEuler,
    PunchPosition,
    PunchScale,
    PunchRotation,
    ShakePosition,
    ShakeScale,
    ShakeRotation,
    Color,
    ColorAlpha,
    Alpha,
    Anchored,
    Text,
    Float,
    Int,
    Vector2,
    Vector3,
    ColorValue,
    VirtualFloat,
    Sequence,
}
