/*
 * Gives BinaryFormatter a class with the game's own type name to write from and read into. Tests
 * copy a Skyport record into it before serializing, and RealFormatter's binder finds it, and the
 * record classes beside it, by name in this assembly. The formatter stores public fields under
 * their names, so each spelling here is part of the format. Nullable checks are off, which lets
 * tests set lists and records to null freely.
 */
#nullable disable
// Deliberately in the global namespace: this is the class as another program declares it, so the real
// formatter records it under the game's own name. Only the save-format tests use it.
[Serializable]
public class GameData
{
    public bool isFirstLaunch;
    public int Money;
    public int StarCount;
    public int starIndex;
    public int UnlockStarLevel;
    public int Current_Level;
    public int EnvironmentLevel;
    public List<int> EnvironmentCost;
    public List<int> SecurityID;
    public List<bool> UnlockConveyarBelt;
    public List<bool> UnlockFlights;
    public List<bool> UnlockWaitingChair;
    public List<int> UnlockConveyarBelt_coin;
    public List<int> UnlockFlights_coin;
    public List<int> UnlockWaitingChair_coin;
    public List<int> playerSpeedVal;
    public List<int> playerCapacityVal;
    public List<int> porterValues;
    public List<int> helperValues;
    public List<int> playerCpicityCost;
    public List<int> UpgradeValues;
    public int playerSpeedLevel;
    public int playerCapacityLevel;
    public int porterLevel;
    public int helperLevel;
    public int planeLevel;
    public int FloorLevel;
    public int chairLevel;
    public int beltLevel;
    public List<int> PlaneIds;
    public List<int> ChairIds;
    public List<int> FloorIds;
    public List<int> BeltIds;
    public int planeSelecetdLevel;
    public int FloorSelecetdLevel;
    public int chairSelecetdLevel;
    public int beltSelecetdLevel;
    public List<int> AllHireCost;
    public List<int> AllUpdateCost;
    /// <summary>
    /// The field says Chek and its element class Check; both spellings end up in the file, so
    /// neither can be tidied.
    /// </summary>
    public List<CheckInUpgradeVO> ChekInUpgradeVOs;
    public List<BillerUpgradeVO> BillerUpgradeVOs;
    public List<DporterUpgradeVO> DporterUpgradeVOs;
    public List<EnvironmentUpgradeVO> EnvironmentVos;
    public List<HelperUpgradeVO> HelperUpgradeVOs;
    public List<PorterUpgradeVO> PorterUpgradeVOs;
    /// <summary>
    /// The one record held directly and not in a list.
    /// </summary>
    public TaxiVO TaxiVOMain;
}
