namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>Where particles start and which way they fly (see <see cref="ParticleSystemShapeType"/>).
    /// Switched off, every particle starts at the centre and flies along +z.</summary>
    public sealed class ShapeModule
    {
        public bool enabled = true;
        public ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
        public float radius = 1f;

        /// <summary>Cone spread in degrees from the axis at the disc's rim.</summary>
        public float angle = 25f;

        /// <summary>Box size (box shape only).</summary>
        public Vector3 scale = Vector3.one;

        public Vector3 position;

        /// <summary>Euler angles turning the shape inside the system.</summary>
        public Vector3 rotation;

        /// <summary>A start point and unit direction in the system's own space.</summary>
        internal void Sample(RandomSource random, out Vector3 point, out Vector3 direction)
        {
            if (!enabled)
            {
                point = Vector3.zero;
                direction = Vector3.forward;
                return;
            }
            switch (shapeType)
            {
                case ParticleSystemShapeType.Sphere:
                case ParticleSystemShapeType.Hemisphere:
                {
                    direction = random.onUnitSphere;
                    if (shapeType == ParticleSystemShapeType.Hemisphere) direction.z = MathF.Abs(direction.z);
                    point = direction * (radius * MathF.Cbrt(random.value));
                    break;
                }
                case ParticleSystemShapeType.Box:
                    point = new Vector3((random.value - 0.5f) * scale.x, (random.value - 0.5f) * scale.y, (random.value - 0.5f) * scale.z);
                    direction = Vector3.forward;
                    break;
                default:
                {
                    // The spread grows from the axis to the rim, so a zero radius still fans out over the whole cone.
                    Vector2 disc = random.insideUnitCircle;
                    float rim = disc.magnitude;
                    float tilt = Math.Clamp(angle, 0f, 90f) * Mathf.Deg2Rad * rim;
                    Vector2 outward = rim > 1e-5f ? disc / rim : Vector2.zero;
                    float s = MathF.Sin(tilt);
                    point = new Vector3(disc.x * radius, disc.y * radius, 0f);
                    direction = new Vector3(outward.x * s, outward.y * s, MathF.Cos(tilt));
                    break;
                }
            }
            if (rotation != Vector3.zero)
            {
                Quaternion q = Quaternion.Euler(rotation);
                point = q * point;
                direction = q * direction;
            }
            point += position;
        }

        internal ShapeModule Copy() => (ShapeModule)MemberwiseClone();
    }
}
