namespace Skyport.Platform;

/// <summary>The built-in shapes. Unit sizes (what the front end draws at scale 1):
/// Cube 1×1×1; Sphere diameter 1; Cylinder and Capsule diameter 1, height 2 along y; Plane 10×10 in xz facing up;
/// Quad 1×1 in xy facing −z; Cone base diameter 1 at y = −0.5, apex at y = +0.5. All centred on the origin.</summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
    Cone,
}
