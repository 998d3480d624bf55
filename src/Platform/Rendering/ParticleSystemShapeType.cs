namespace Skyport.Platform;

/// <summary>Where new particles start and which way they fly, in the system's space (after the shape's own offset
/// and rotation).</summary>
public enum ParticleSystemShapeType
{
    /// <summary>Inside a ball of the shape's radius, flying outwards.</summary>
    Sphere = 0,
    /// <summary>The +z half of the sphere.</summary>
    Hemisphere = 2,
    /// <summary>From a disc of the shape's radius facing +z, flying forward and spread up to the shape's angle.</summary>
    Cone = 4,
    /// <summary>Inside a box of the shape's scale, flying along +z.</summary>
    Box = 5,
}
