namespace Skyport.Game;

/// <summary>Esc does what a panel's close control does, while the panel is shown.</summary>
public class EscapeCloses : Behaviour
{
    public Action? Close;

    protected override void Update()
    {
        if (Close != null && Input.GetKeyDown(KeyCode.Escape)) Close();
    }
}
