namespace Skyport.Platform;

/// <summary>
/// What the front end draws for one engine: the live renderers, labels and lights (in no particular order), and
/// the scene-wide light and fog settings that <see cref="RenderSettings"/> shows to game code. Only components on
/// active objects that are switched on are listed; templates never are.
/// </summary>
public sealed class RenderWorld : EngineSystem
{
    readonly Registry<Renderer> _renderers = new();
    readonly Registry<WorldLabel> _labels = new();
    readonly Registry<Light> _lights = new();

    public Color ambientLight = new(0.4f, 0.4f, 0.45f);
    public float ambientIntensity = 1f;
    public bool fog;
    public Color fogColor = new(0.75f, 0.8f, 0.85f);
    public FogMode fogMode = FogMode.Linear;
    public float fogDensity = 0.01f;
    public float fogStartDistance = 30f;
    public float fogEndDistance = 120f;

    /// <summary>The light that stands for the sun; when unset, the first live directional light.</summary>
    public Light? sun;

    public ReadOnlySpan<Renderer> renderers => _renderers.Items;
    public ReadOnlySpan<WorldLabel> labels => _labels.Items;
    public ReadOnlySpan<Light> lights => _lights.Items;

    /// <summary>The sun if it is live, else the first live directional light, else none.</summary>
    public Light? mainLight
    {
        get
        {
            if (sun != null && sun!.isActiveAndEnabled) return sun;
            ReadOnlySpan<Light> all = _lights.Items;
            for (int i = 0; i < all.Length; i++)
                if (all[i].type == LightType.Directional) return all[i];
            return null;
        }
    }

    internal void Add(Renderer r) => _renderers.Add(r);
    internal void Remove(Renderer r) => _renderers.Remove(r);
    internal void Add(WorldLabel l) => _labels.Add(l);
    internal void Remove(WorldLabel l) => _labels.Remove(l);
    internal void Add(Light l) => _lights.Add(l);
    internal void Remove(Light l) => _lights.Remove(l);
}

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}
