namespace Skyport.Game;

/// <summary>
/// The record a first launch starts from (no save file yet): the economy's price and level tables and one
/// zeroed record per upgrade pad. <see cref="GameData.Money"/> keeps its 150 from the class; everything not
/// listed is false, 0 or empty.
/// </summary>
public static class FreshRecord
{
    /// <summary>Price of an environment pad's next level, by its level.</summary>
    public static readonly IReadOnlyList<int> EnvironmentCost = [1200, 3000];

    /// <summary>The player's carrying capacity, by capacity level.</summary>
    public static readonly IReadOnlyList<int> playerCapacityVal = [4, 5, 6, 7, 8, 10, 12, 14, 16];

    /// <summary>Price of the player's next capacity or speed level, by that level.</summary>
    public static readonly IReadOnlyList<int> playerCpicityCost = [300, 600, 1000, 1600, 2400, 3400, 4600, 6000];

    /// <summary>Hiring price of the next porter / helper at the hiring desk, by hires so far.</summary>
    public static readonly IReadOnlyList<int> porterValues = [800, 1500, 2500, 4000];
    public static readonly IReadOnlyList<int> helperValues = [800, 1500, 2500, 4000];

    /// <summary>Price of each look in the look store, by button; look 0 is owned from the start.</summary>
    public static readonly IReadOnlyList<int> UpgradeValues = [0, 600, 1200, 2000, 3000];

    /// <summary>Hire prices: entry 0 is every hire pad's first price, then by the pad's hire level.</summary>
    public static readonly IReadOnlyList<int> AllHireCost = [500, 800];

    /// <summary>Upgrade prices, by the pad's current level.</summary>
    public static readonly IReadOnlyList<int> AllUpdateCost = [300, 500, 800, 1200, 1800, 2600, 3600, 5000];

    /// <summary>Upgrade pads of each kind in the airport, one saved record each.</summary>
    public const int CheckInPads = 4;
    public const int BillerPads = 1;
    public const int DporterPads = 1;
    public const int EnvironmentPads = 1;
    public const int HelperPads = 2;
    public const int PorterPads = 2;

    public static GameData Create()
    {
        var data = new GameData
        {
            EnvironmentCost = [.. EnvironmentCost],
            playerCapacityVal = [.. playerCapacityVal],
            playerCpicityCost = [.. playerCpicityCost],
            porterValues = [.. porterValues],
            helperValues = [.. helperValues],
            UpgradeValues = [.. UpgradeValues],
            AllHireCost = [.. AllHireCost],
            AllUpdateCost = [.. AllUpdateCost],
            // The first look of each kind is owned and in use.
            PlaneIds = [0],
            ChairIds = [0],
            FloorIds = [0],
            BeltIds = [0],
        };
        for (int i = 0; i < CheckInPads; i++) data.ChekInUpgradeVOs.Add(new CheckInUpgradeVO { id = i });
        for (int i = 0; i < BillerPads; i++) data.BillerUpgradeVOs.Add(new BillerUpgradeVO { id = i });
        for (int i = 0; i < DporterPads; i++) data.DporterUpgradeVOs.Add(new DporterUpgradeVO { id = i });
        for (int i = 0; i < EnvironmentPads; i++) data.EnvironmentVos.Add(new EnvironmentUpgradeVO { id = i });
        for (int i = 0; i < HelperPads; i++) data.HelperUpgradeVOs.Add(new HelperUpgradeVO { id = i });
        for (int i = 0; i < PorterPads; i++) data.PorterUpgradeVOs.Add(new PorterUpgradeVO { id = i });
        return data;
    }
}
