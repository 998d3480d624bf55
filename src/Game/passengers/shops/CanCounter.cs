namespace Skyport.Game;

/// <summary>
/// The cooler: while the player stands at it empty-handed (or with cans) it hands over a can every 0.5 s, up to the
/// player's four. A player carrying bags or items is told to drop them first.
/// </summary>
public class CanCounter : Behaviour
{
    public List<GameObject> CanStack = new();
    public int CanIndex;
    public float pickFector;
    public float _Pick_Time;
    public bool isPickUp;
    public Renderer? SP;

    public const float PickSeconds = 0.5f;
    static readonly Color Green = new(0f, 1f, 0f, 1f);

    protected override void Awake() => _Pick_Time = PickSeconds;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        PlayerController player = PlayerController.Instance;
        if (player.Bags.Count > 0 || player._ItemType.Count > 0)
        {
            TaxtANim.instance?.ANimText(player.Bags.Count > 0 ? "Drop Luggage" : "Drop Items");
            Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
            return;
        }
        ShopMarker.Set(SP, Green);
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        pickFector = 0f;
        isPickUp = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        ShopMarker.Set(SP, Color.white);
        pickFector = 0f;
        isPickUp = false;
    }

    protected override void FixedUpdate()
    {
        if (!isPickUp) return;
        if (!ShopMarker.Tick(ref pickFector, _Pick_Time)) return;
        pickFector = 0f;
        AddCan();
    }

    public void AddCan()
    {
        PlayerController.Instance.AddCan(this);
        if (CanStack.Count > 0) CanIndex = (CanIndex + 1) % CanStack.Count;
    }
}
