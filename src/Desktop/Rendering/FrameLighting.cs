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

    /// <summary>
    /// The light is scaled so that a surface facing up shows exactly its material's colour under a white light of
    /// intensity 1 (floors and tops carry the palette as designed); sides turned from the light get darker.
    /// </summary>
    public static FrameLighting From(RenderWorld world)
    {
        var f = new FrameLighting();
        Skyport.Platform.Color a = world.ambientLight;
        f.Ambient = new Vector3(a.r, a.g, a.b) * world.ambientIntensity;
        float ambient = MathF.Min((f.Ambient.X + f.Ambient.Y + f.Ambient.Z) / 3f, 0.9f);
        Light? sun = world.mainLight;
        Vector3 color;
        if (sun is not null)
        {
            f.Direction = Vector3.Normalize(Coords.ToGl(sun.transform.forward));
            Skyport.Platform.Color c = sun.color;
            color = new Vector3(c.r, c.g, c.b) * sun.intensity;
        }
        else
        {
            f.Direction = Coords.Mirror(DefaultDirection);
            color = Vector3.One;
        }
        float upFacing = MathF.Max(-f.Direction.Y, 0.3f);
        f.Color = color * ((1f - ambient) / upFacing);
        f.Fog = world.fog ? new Vector3(world.fogStartDistance, world.fogEndDistance, 1f) : Vector3.Zero;
        f.FogColor = new Vector3(world.fogColor.r, world.fogColor.g, world.fogColor.b);
        return f;
    }
}
