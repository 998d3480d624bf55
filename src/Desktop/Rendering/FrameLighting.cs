using System.Numerics;
using Skyport.Platform;
using Vector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>The scene's light for one frame in GL space: the sun's direction and colour, ambient and fog.</summary>
internal struct FrameLighting
{
    public Vector3 Direction;
    public Vector3 Color;
    public Vector3 Ambient;
    /// <summary>Fog start, end and on (1) or off (0).</summary>
    public Vector3 Fog;
    public Vector3 FogColor;

    // Light from the upper left behind the camera when the scene has none.
    static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(0.35f, -1f, -0.45f));

    public static FrameLighting From(RenderWorld world)
    {
        var f = new FrameLighting();
        Light? sun = world.mainLight;
        if (sun is not null)
        {
            f.Direction = Vector3.Normalize(Coords.ToGl(sun.transform.forward));
            Skyport.Platform.Color c = sun.color;
            f.Color = new Vector3(c.r, c.g, c.b) * sun.intensity * 0.75f;
        }
        else
        {
            f.Direction = Coords.Mirror(DefaultDirection);
            f.Color = new Vector3(0.7f, 0.7f, 0.68f);
        }
        Skyport.Platform.Color a = world.ambientLight;
        f.Ambient = new Vector3(a.r, a.g, a.b) * world.ambientIntensity;
        f.Fog = world.fog ? new Vector3(world.fogStartDistance, world.fogEndDistance, 1f) : Vector3.Zero;
        f.FogColor = new Vector3(world.fogColor.r, world.fogColor.g, world.fogColor.b);
        return f;
    }
}
