namespace Skyport.Platform.UI;

/// <summary>
/// Fires <see cref="onClick"/> when a pointer goes down and comes up over it (the same button both times) while it
/// is enabled and interactable. A press that ends over another control, or after the button became
/// non-interactable, fires nothing.
/// </summary>
public sealed class Button : Selectable
{
    public UIEvent onClick { get; } = new();

    internal override void OnPointerClick()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
