/*
 * Passes each property through to the RenderWorld of the current engine. That world is looked up
 * on every access and nothing is kept here, so values belong to one engine and change when another
 * becomes current.
 */
namespace Skyport.Platform;

/// <summary>Game code's view of the current engine's scene-wide light and fog (<see cref="RenderWorld"/>).</summary>
public static class RenderSettings
{
    static RenderWorld W => Engine.Current.GetSystem<RenderWorld>();

    public static Color ambientLight
    {
        get => W.ambientLight;
        set => W.ambientLight = value;
    }

    public static float ambientIntensity
    {
        get => W.ambientIntensity;
        // Negative values are stored as zero; writing the RenderWorld field directly skips this.
        set => W.ambientIntensity = value < 0f ? 0f : value;
    }

    public static bool fog
    {
        get => W.fog;
        set => W.fog = value;
    }

    public static Color fogColor
    {
        get => W.fogColor;
        set => W.fogColor = value;
    }

    public static FogMode fogMode
    {
        get => W.fogMode;
        set => W.fogMode = value;
    }

    public static float fogDensity
    {
        get => W.fogDensity;
        set => W.fogDensity = value < 0f ? 0f : value;
    }

    public static float fogStartDistance
    {
        get => W.fogStartDistance;
        set => W.fogStartDistance = value;
    }

    public static float fogEndDistance
    {
        get => W.fogEndDistance;
        set => W.fogEndDistance = value;
    }

    /// <summary>
    /// May be null even when a light acts as the sun, since RenderWorld.mainLight then picks a live
    /// directional one.
    /// </summary>
    public static Light? sun
    {
        get => W.sun;
        set => W.sun = value;
    }
}
