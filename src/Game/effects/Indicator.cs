namespace Skyport.Game;

/// <summary>
/// A place marker that shows whether a passenger stands on it: red or green, or (flip mode) two flaps that fold
/// away while someone stands there. It does not count: the first passenger to leave shows the place free.
/// </summary>
public class Indicator : Behaviour
{
    public Renderer? r;
    public bool isFlip;
    public Transform? flip1;
    public Transform? flip2;

    public const float FlipSeconds = 0.1f;
    static readonly Color Free = new(1f, 0f, 0f, 1f);
    static readonly Color Taken = new(0f, 1f, 0f, 1f);

    protected override void Start()
    {
        if (!isFlip) Colour(Free);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("AI")) return;
        if (isFlip) flipANim();
        else Colour(Taken);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("AI")) return;
        if (isFlip) flipANimBack();
        else Colour(Free);
    }

    public void flipANim()
    {
        FlapX(flip1, 0f);
        FlapX(flip2, 0f);
    }

    public void flipANimBack()
    {
        FlapX(flip1, 1f);
        FlapX(flip2, 1f);
    }

    static void FlapX(Transform? flap, float x)
    {
        if (flap != null) flap.DOScaleX(x, FlipSeconds);
    }

    void Colour(Color c)
    {
        if (r != null) r.material.color = c;
    }
}
