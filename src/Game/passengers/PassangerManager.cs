namespace Skyport.Game;

/// <summary>
/// Stand-in for a waiting area (tag "PassangerM") until the waiting and boarding stations are built: it holds only
/// what the player calls on entering and leaving.
/// </summary>
public class PassangerManager : Behaviour
{
    public List<PassangerVO> PassengerVos = new();
    public bool PlayerConected;

    public void SetPlayerConected(bool valC) => PlayerConected = valC;

    /// <summary>Hands seated passengers to the player; the real waiting area fills this in.</summary>
    public void GetPassanger() { }
}
