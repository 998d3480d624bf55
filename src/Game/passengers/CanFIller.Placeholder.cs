namespace Skyport.Game;

/// <summary>Replaced at merge by the soda stand: security hands it to the route choice with its on/off state.</summary>
public class CanFIller : Behaviour
{
    public bool isActive;
    public List<AI> _AIs = new();

    protected override void OnEnable() => isActive = true;
    protected override void OnDisable() => isActive = false;
}
