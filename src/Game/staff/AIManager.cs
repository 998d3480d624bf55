namespace Skyport.Game;

/// <summary>Holder of the delay before the first taxi (scene value). Stand-in until the staff side lands.</summary>
public class AIManager : Behaviour
{
    public static AIManager? instance;
    public float Taxi_Timer = 2f;

    protected override void Awake() => instance = this;
}
