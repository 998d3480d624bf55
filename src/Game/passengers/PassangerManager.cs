namespace Skyport.Game;

/// <summary>
/// A waiting area (tag "PassangerM"). Stand-in until waiting and boarding are built: the seat search that security
/// and the passengers use, and what the player calls on entering and leaving. Handing seated passengers to the
/// player's or a porter's file comes with the real one.
/// </summary>
public class PassangerManager : Behaviour
{
    public List<PassangerVO> PassengerVos = new();
    public bool isActive;
    public GameObject? FullImage;
    public Transform? _WaitingPOs;
    public PassangerDeparture? PassDe;
    public bool PlayerConected;

    /// <summary>The first free seat (the caller reserves it), or none; shows the full warning when none is free.</summary>
    public PassangerVO? GetEmptySpace()
    {
        if (!isActive && PlayerPrefs.GetInt("TC") != 0) return null;
        for (int i = 0; i < PassengerVos.Count; i++)
        {
            if (PassengerVos[i].IsOccupie) continue;
            if (FullImage != null) FullImage.SetActive(false);
            return PassengerVos[i];
        }
        if (FullImage != null) FullImage.SetActive(true);
        return null;
    }

    public void SetPlayerConected(bool valC) => PlayerConected = valC;

    /// <summary>Hands seated passengers to the player; the real waiting area fills this in.</summary>
    public void GetPassanger() { }
}
