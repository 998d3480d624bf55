namespace Skyport.Game;

/// <summary>Marks the exit point that angry passengers walk to.</summary>
public class DethZOne : Behaviour
{
    public static DethZOne? instance;

    protected override void Start() => instance = this;
}
