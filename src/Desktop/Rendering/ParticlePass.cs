/*
 * Draws each visible particle as a textured square and returns how many were drawn, which the
 * scene renderer adds to its object count.
 */
using Skyport.Platform;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>Live particles of every particle system as soft dots facing the camera.</summary>
internal static class ParticlePass
{
    public static int Draw(ParticleSimulation sim, in ViewSetup view, uint texture)
    {
        int drawn = 0;
        ReadOnlySpan<ParticleSystem> systems = sim.systems;
        for (int s = 0; s < systems.Length; s++)
        {
            ParticleSystem ps = systems[s];
            ReadOnlySpan<ParticleSystem.Particle> particles = ps.particles;
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly ParticleSystem.Particle p = ref particles[i];
                if (p.size <= 0f || p.color.a <= 0f) continue;
                NVector3 at = Coords.ToGl(ps.GetWorldPosition(p));
                // The full size serves as the culling radius; the square's corners lie only about
                // 0.71 * size from its centre, so it fits inside.
                if (!view.Sees(at, p.size)) continue;
                // Spanning the square with the view's right and up axes is what turns it towards
                // the camera.
                Quads.Square(texture, at, view.Right, view.Up, p.size, Quads.ToRaylib(p.color));
                drawn++;
            }
        }
        return drawn;
    }
}
