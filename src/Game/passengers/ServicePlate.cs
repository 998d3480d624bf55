namespace Skyport.Game;

/// <summary>
/// A service plate the player stands on to serve a queue (check-in desk, security, billing): stepping on brings the
/// player to the stand point, turns the plate green and shows the ring; stepping off puts them back. While a hired
/// clerk works the station (<see cref="isAuto"/>) the plate ignores the player.
/// </summary>
public abstract class ServicePlate : Behaviour
{
    public Renderer? PlateRender;
    public Color startColor;
    public GameObject? UiComponent;
    public Image? FillImage;
    public bool isPickUp;
    public Transform? refPose;
    public bool isPlayer;
    public bool isAuto;
    public float CountVal;

    protected static readonly Color Green = new(0f, 1f, 0f, 1f);

    [NoClone] readonly PlateSeat _seat = new();
    /// <summary>Two colliders of one player stay at once: one service step per physics step all the same.</summary>
    [NoClone] protected StepGate _step;

    /// <summary>Which way the player faces on the plate.</summary>
    protected abstract float PlayerYaw { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || isPlayer) return;
        isPlayer = true;
        CountVal = 0f;
        IsPickUpStart(true);
        SetPlateColor(Green);
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        _seat.Take(other, refPose, PlayerYaw);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto) return;
        isPlayer = false;
        IsPickUpStart(false);
        SetPlateColor(startColor);
    }

    public void IsPickUpStart(bool isVal)
    {
        isPickUp = isVal;
        if (FillImage != null) FillImage.fillAmount = 0f;
        if (UiComponent != null) UiComponent.SetActive(isVal);
    }

    public void ResetValue()
    {
        CountVal = 0f;
        if (FillImage != null) FillImage.fillAmount = 0f;
    }

    protected void SetPlateColor(Color c)
    {
        if (PlateRender != null) PlateRender.material.color = c;
    }
}
