namespace Skyport.Game;

/// <summary>Takes a worn gadget off when its 120 s have run out.</summary>
public class GadgetTimer : Behaviour
{
    public static GadgetTimer? instance;
    public float TotalTime = 120f;
    public float remaining;
    public int gadgetId = -1;

    protected override void Start() => instance = this;

    protected override void Update()
    {
        if (gadgetId < 0) return;
        remaining -= Time.deltaTime;
        if (remaining > 0f) return;
        gadgetId = -1;
        PlayerController.Instance.OffGadjet();
    }

    public void StartTimer(int id)
    {
        gadgetId = id;
        remaining = TotalTime;
    }
}
