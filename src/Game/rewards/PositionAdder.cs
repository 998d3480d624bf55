namespace Skyport.Game;

/// <summary>A place where the VIP pad may appear; <see cref="destination"/> is the gate its walker heads for.</summary>
public class PositionAdder : Behaviour
{
    public Transform? destination;

    protected override void Start() => AdManager.instance?.VIpPositions.Add(transform);
}
