namespace Skyport.Game;

/// <summary>
/// The security gate. Stand-in until security is built: passengers line up at its places in the order the desks
/// send them, and once an officer is switched on (<see cref="InsilizeValues"/>) it lets the front one through
/// every <see cref="GD.pickUpTime"/> seconds while that passenger's waiting area has a free seat. The service
/// plate, the entry volume, the tutorial count and the shop pass come with the real gate.
/// </summary>
public class SecurityArea : Behaviour
{
    public List<Transform> StandPositions = new();
    public List<AI> _AIs = new();
    public MoneyManager? MM;
    public Transform? SodaPose;
    public CanFIller? _CanFiller;
    public bool isAuto;
    public float CountVal;

    /// <summary>Queues the passenger and hands back its place (the desks stop sending at 10).</summary>
    public Transform? AddAis(AI newAi)
    {
        _AIs.Add(newAi);
        int i = _AIs.Count - 1;
        if (i < StandPositions.Count) return StandPositions[i];
        Debug.LogWarning($"Security {name} has {StandPositions.Count} places and {_AIs.Count} passengers", this);
        return StandPositions.Count > 0 ? StandPositions[^1] : transform;
    }

    public void InsilizeValues(bool isVal)
    {
        isAuto = isVal;
        CancelInvoke("AutoMathod");
        if (isVal) InvokeRepeating("AutoMathod", 1f, 0.02f);
    }

    public void AutoMathod()
    {
        if (!isAuto || _AIs.Count == 0 || !SeatFree()) return;
        float step = 0.02f / GD.pickUpTime;
        CountVal = StepTally.Add(CountVal, step);
        if (!StepTally.Reached(CountVal, GD.pickUpTime, step)) return;
        CountVal = 0f;
        PassAis(true);
    }

    public void PassAis(bool isAut)
    {
        if (_AIs.Count == 0) return;
        if (!SeatFree() && PlayerPrefs.GetInt("TC") != 0) return;
        AI first = _AIs[0];
        if (first != null)
        {
            bool soda = _CanFiller != null && _CanFiller.isActive;
            first.ResetChekInPos(SodaPose, soda, _CanFiller);
        }
        if (MM != null) MM.AddMoney(transform.position, false, false);
        _AIs.RemoveAt(0);
        ResetPoses();
    }

    public void ResetPoses()
    {
        for (int i = 0; i < _AIs.Count && i < StandPositions.Count - 1; i++)
            if (_AIs[i] != null) _AIs[i].SetSequrityPos(StandPositions[i]);
    }

    bool SeatFree()
    {
        AI first = _AIs[0];
        return first != null && first._PM != null && first._PM.GetEmptySpace() != null;
    }
}
