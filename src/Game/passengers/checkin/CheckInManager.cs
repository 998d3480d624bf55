namespace Skyport.Game;

/// <summary>The open check-in desks, in taxi-stop order (desk i is served by stop i).</summary>
public class CheckInManager : Behaviour
{
    public static CheckInManager? instance;
    public List<CheckIn> checkIns = new();
    public List<CheckInVO> postions = new();

    protected override void Awake() => instance = this;

    /// <summary>The first free slot of desk <paramref name="number"/>, or none (no such desk open, or its queue is full).
    /// It does not hold the slot; the passenger does.</summary>
    public CheckInVO? GetLInePOtions(int number)
    {
        if (number < 0 || number >= checkIns.Count) return null;
        List<CheckInVO> slots = checkIns[number].CHekInVos;
        for (int i = 0; i < slots.Count; i++)
            if (!slots[i].isOccupied) return slots[i];
        return null;
    }
}
