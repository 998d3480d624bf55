namespace Skyport.Game;

/// <summary>
/// What the helper and porter pads share. The first purchase hires one member of staff; each later one raises both
/// the speed and the capacity level, and the pad comes back 8 s later until the capacity level reaches
/// <see cref="LastCapacityLevel"/>. Staff are not saved: the record's <c>HireLevel</c> re-creates them, one per work
/// place at most. A new member appears at <c>Postions[k]</c>; capacity is capacity level + 1, speed
/// <c>speedValues[SpeedLevel]</c>.
/// </summary>
public abstract class StaffUpgrade<TAgent> : UpgradePad, IStationPad where TAgent : Behaviour
{
    public List<float> speedValues = new();
    public int id;
    public List<Transform> Postions = new();
    public List<TAgent> Helpers = new();

    public const int LastCapacityLevel = 5;

    protected override int PadId => id;

    /// <summary>The pad's saved record; none until the data manager hands it over.</summary>
    protected abstract IStaffRecord? Record { get; }

    protected override bool HasRecord => Record != null;

    // The record's levels; the record exists whenever they are read.
    protected bool Bought { get => Record!.IsBought; set => Record!.IsBought = value; }
    protected int HireLevel { get => Record!.Hired; set => Record!.Hired = value; }
    protected int SpeedLevel { get => Record!.Speed; set => Record!.Speed = value; }
    protected int CapacityLevel { get => Record!.CapacityStep; set => Record!.CapacityStep = value; }

    protected abstract GameObject? Template { get; }

    /// <summary>Starts a new member, numbered <paramref name="number"/> (1 first); <paramref name="hiredNow"/> on a purchase.</summary>
    protected abstract void StartAgent(TAgent agent, Transform place, int number, bool hiredNow);

    protected abstract void UpdateAgent(TAgent agent, int capacity, float speed);

    protected abstract void PlayParticle(TAgent agent);

    /// <summary>Writes the record to the saved game (through the data manager).</summary>
    protected abstract void SaveRecord();

    /// <summary>Marks that a member exists (what the belt or the waiting areas read).</summary>
    protected abstract void MarkHired();

    /// <summary>Shows the record just written on the pad's panel.</summary>
    protected abstract void ShowOnPanel();

    public int Capacity => CapacityLevel + 1;

    public float Speed => speedValues.Count == 0 ? 0f : speedValues[Math.Clamp(SpeedLevel, 0, speedValues.Count - 1)];

    protected override bool IsHireOffer => !Bought;
    protected override int? LevelShown => SpeedLevel + 2;

    protected override int? FullPrice()
    {
        if (!HasRecord) return null;
        if (!Bought) return Price(Data.AllHireCost, 0);
        return CapacityLevel >= LastCapacityLevel ? null : Price(Data.AllUpdateCost, SpeedLevel);
    }

    /// <summary>Re-creates the hired staff from the record just handed over.</summary>
    protected void Restore()
    {
        int hired = Math.Min(HireLevel, Postions.Count);
        for (int i = Helpers.Count; i < hired; i++) Hire(false);
        UpdateStaff();
        RecordArrived();
    }

    protected override void Purchase()
    {
        if (!Bought)
        {
            _unlockMnager?.UnlockWIthWait(false);
            HireCall();
        }
        else
        {
            _unlockMnager?.UnlockWIthWait(true);
            SpeedCall();
            capacityCall();
        }
        ShowNewcomer();
        SwitchOff();
    }

    public void HireCall()
    {
        if (!HasRecord) return;
        Bought = true;
        HireLevel += 1;
        UpdateData(true);
    }

    public void SpeedCall()
    {
        if (!HasRecord) return;
        SpeedLevel += 1;
        UpdateData(false);
    }

    public void capacityCall()
    {
        if (!HasRecord) return;
        CapacityLevel += 1;
        UpdateData(false);
    }

    /// <summary>Writes the record and applies it: one more member on a hire, new capacity and speed for everyone.</summary>
    public void UpdateData(bool hire)
    {
        SaveRecord();
        ShowOnPanel();
        if (hire) Hire(true);
        UpdateStaff();
    }

    void Hire(bool hiredNow)
    {
        int k = Helpers.Count;
        GameObject? template = Template;
        if (template == null || k >= Postions.Count || Postions[k] == null) return;
        Transform place = Postions[k];
        GameObject clone = Instantiate(template, place.position, place.rotation);
        if (clone.GetComponent<TAgent>() is not { } agent) return;
        StartAgent(agent, place, k + 1, hiredNow);
        Helpers.Add(agent);
        MarkHired();
    }

    void UpdateStaff()
    {
        foreach (TAgent agent in Helpers)
            if (agent != null) UpdateAgent(agent, Capacity, Speed);
    }

    /// <summary>The shared camera looks at the first member while it sparkles; the stars follow the view.</summary>
    void ShowNewcomer()
    {
        if (Helpers.Count > 0 && Helpers[0] != null && GlobalAnimCam.instnace != null)
        {
            GlobalAnimCam.instnace.animCam(Helpers[0].transform);
            PlayerCamera(false);
            PlayParticle(Helpers[0]);
        }
        Invoke("backToNoramlCam", CamBackSeconds);
    }

    public void backToNoramlCam()
    {
        PlayerCamera(true);
        GlobalAnimCam.instnace?.OffCam();
        Stars();
    }
}
