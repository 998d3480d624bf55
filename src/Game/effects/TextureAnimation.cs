namespace Skyport.Game;

/// <summary>Shows the textures of <see cref="TextureLiset"/> in turn on its renderer's material: the first after 1 s,
/// then the next every <see cref="repeatRate"/> seconds, back to the first after the last.</summary>
public class TextureAnimation : Behaviour
{
    public const float FirstAfter = 1f;

    public Renderer? TragetRender;
    public Material? M;
    public float repeatRate;
    public List<Texture> TextureLiset = new();
    public int currentIndex;

    protected override void Start()
    {
        currentIndex = -1;
        // Nothing to show, or a repeat that would never wait: a scene-data slip, not a reason to flood the frame.
        if (TextureLiset.Count == 0 || repeatRate <= 0f)
        {
            Debug.LogWarning($"TextureAnimation on {name}: {(TextureLiset.Count == 0 ? "no textures" : $"repeat rate {repeatRate}")}; not animating", this);
            return;
        }
        Renderer? own = GetComponent<Renderer>();
        if (own == null)
        {
            Debug.LogWarning($"TextureAnimation on {name}: no renderer; not animating", this);
            return;
        }
        M = own.material;
        InvokeRepeating("AnimTexture", FirstAfter, repeatRate);
    }

    public void AnimTexture()
    {
        if (M == null || TextureLiset.Count == 0) return;
        currentIndex++;
        if (currentIndex >= TextureLiset.Count) currentIndex = 0;
        M.mainTexture = TextureLiset[currentIndex];
    }
}
