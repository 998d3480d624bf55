namespace Skyport.Game;

/// <summary>
/// The saved record: everything the game keeps between runs, written whole to "/GameData.Tq" (see
/// <see cref="GameDataFile"/>). Field names and order are the file's member names and order; keep them.
/// A new record holds false / 0 / empty lists and <see cref="Money"/> 150; the scene's fresh record fills the tables.
/// </summary>
[Serializable]
public class GameData
{
    public bool isFirstLaunch;
    public int Money = 150;
    public int StarCount;
    public int starIndex;
    public int UnlockStarLevel;
    public int Current_Level;
    public int EnvironmentLevel;
    public List<int> EnvironmentCost = new();
    public List<int> SecurityID = new();
    public List<bool> UnlockConveyarBelt = new();
    public List<bool> UnlockFlights = new();
    public List<bool> UnlockWaitingChair = new();
    public List<int> UnlockConveyarBelt_coin = new();
    public List<int> UnlockFlights_coin = new();
    public List<int> UnlockWaitingChair_coin = new();
    public List<int> playerSpeedVal = new();
    public List<int> playerCapacityVal = new();
    public List<int> porterValues = new();
    public List<int> helperValues = new();
    public List<int> playerCpicityCost = new();
    public List<int> UpgradeValues = new();
    public int playerSpeedLevel;
    public int playerCapacityLevel;
    public int porterLevel;
    public int helperLevel;
    public int planeLevel;
    public int FloorLevel;
    public int chairLevel;
    public int beltLevel;
    public List<int> PlaneIds = new();
    public List<int> ChairIds = new();
    public List<int> FloorIds = new();
    public List<int> BeltIds = new();
    public int planeSelecetdLevel;
    public int FloorSelecetdLevel;
    public int chairSelecetdLevel;
    public int beltSelecetdLevel;
    public List<int> AllHireCost = new();
    public List<int> AllUpdateCost = new();
    public List<CheckInUpgradeVO> ChekInUpgradeVOs = new();
    public List<BillerUpgradeVO> BillerUpgradeVOs = new();
    public List<DporterUpgradeVO> DporterUpgradeVOs = new();
    public List<EnvironmentUpgradeVO> EnvironmentVos = new();
    public List<HelperUpgradeVO> HelperUpgradeVOs = new();
    public List<PorterUpgradeVO> PorterUpgradeVOs = new();
    public TaxiVO TaxiVOMain = new();
}
