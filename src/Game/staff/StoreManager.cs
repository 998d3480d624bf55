namespace Skyport.Game;

/// <summary>The staff store's hooks; the hiring desk and the upgrade pads do the hiring, so these stay empty.</summary>
public class StoreManager : Behaviour
{
    public void AddPorter() { }

    public void AddHelper() { }

    public void IncreaseSpeed() { }

    public void IncreseCapacity() { }
}
