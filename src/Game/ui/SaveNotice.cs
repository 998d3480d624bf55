namespace Skyport.Game;

/// <summary>The HUD's line that tells the player their progress is not being kept, and why; hidden while
/// saving works.</summary>
public class SaveNotice : Behaviour
{
    public GameObject? Panel;
    public Text? Message;

    protected override void Start() => Show();

    // Saving can be turned off at any time (a read failing late), so the notice looks every frame; it is one check.
    protected override void Update() => Show();

    void Show()
    {
        string? notice = Engine.Current.FindSystem<SaveGuard>()?.Notice;
        if (Message != null && notice is not null && Message.text != notice) Message.text = notice;
        if (Panel != null && Panel.activeSelf != notice is not null) Panel.SetActive(notice is not null);
    }
}
