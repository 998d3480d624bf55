namespace Skyport.Report;

/// <summary>
/// The staff and the upgrade levels as the saved record holds them, kind by kind in a fixed order, so that a rise
/// in one slot names what was bought. Reads into caller-owned arrays: the recorder looks every frame.
/// </summary>
public static class StaffRoster
{
    public static readonly string[] StaffKinds =
        ["attendant", "officer", "helper", "porter", "shop porter", "cashier", "desk helper", "desk porter"];

    public static readonly string[] UpgradeKinds =
        ["player speed", "player capacity", "attendant level", "helper level", "porter level", "cashier level", "taxi", "terminal look", "store look"];

    public static void ReadStaff(GameData d, int[] into)
    {
        Array.Clear(into);
        foreach (CheckInUpgradeVO v in d.ChekInUpgradeVOs) into[0] += v.isBuyed ? 1 : 0;
        into[1] = d.SecurityID.Count;
        foreach (HelperUpgradeVO v in d.HelperUpgradeVOs) into[2] += v.HireLevel;
        foreach (PorterUpgradeVO v in d.PorterUpgradeVOs) into[3] += v.HireLevel;
        foreach (DporterUpgradeVO v in d.DporterUpgradeVOs) into[4] += v.HireLevel;
        foreach (BillerUpgradeVO v in d.BillerUpgradeVOs) into[5] += v.isBuyed ? 1 : 0;
        into[6] = d.helperLevel;
        into[7] = d.porterLevel;
    }

    public static void ReadUpgrades(GameData d, int[] into)
    {
        Array.Clear(into);
        into[0] = d.playerSpeedLevel;
        into[1] = d.playerCapacityLevel;
        foreach (CheckInUpgradeVO v in d.ChekInUpgradeVOs) into[2] += v.SpeedLevel + v.capacityLevel;
        foreach (HelperUpgradeVO v in d.HelperUpgradeVOs) into[3] += v.SpeedLevel + v.capacityLevel;
        foreach (PorterUpgradeVO v in d.PorterUpgradeVOs) into[4] += v.SpeedLevel + v.capacityLevel;
        foreach (BillerUpgradeVO v in d.BillerUpgradeVOs) into[5] += v.Level;
        into[6] = d.TaxiVOMain.HireLevel + d.TaxiVOMain.SpeedLevel + d.TaxiVOMain.capacityLevel;
        into[7] = d.EnvironmentLevel;
        into[8] = d.planeLevel + d.FloorLevel + d.chairLevel + d.beltLevel;
    }

    public static int Sum(int[] counts)
    {
        int n = 0;
        foreach (int c in counts) n += c;
        return n;
    }
}
