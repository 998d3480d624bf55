/*
 * Keeps the level number in step with the saved data and creates or destroys the level object in
 * answer to game events. The handlers are attached only while the component is enabled. LevelSetUp
 * overwrites C_lvl without destroying the old object, so Reset has to come first when a level is
 * still standing.
 */
namespace Skyport.Game;

/// <summary>The level number, the current level instance and the device settings.</summary>
public class GameManager : GenericS<GameManager>
{
    public LevelCreators Alllevels = new();
    public GameObject? C_lvl;
    int _levelnumber;

    public int LevelNumber
    {
        get => _levelnumber;
        set
        {
            _levelnumber = value;
            // Each assignment also updates the save data in memory, so Start can read the number
            // back from there.
            DataManager.Instance.data.Current_Level = value;
        }
    }

    protected override void OnEnable()
    {
        Events.OnLevelSetup += LevelSetUp;
        Events.OnGameReset += Reset;
        Events.OnNextLevel += NextLevel;
    }

    protected override void OnDisable()
    {
        Events.OnLevelSetup -= LevelSetUp;
        Events.OnGameReset -= Reset;
        Events.OnNextLevel -= NextLevel;
    }

    protected override void Start()
    {
        LevelNumber = DataManager.Instance.data.Current_Level;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Application.targetFrameRate = 60;
        Input.multiTouchEnabled = false;
    }

    public void LevelSetUp(int _lvlnum)
    {
        // A bad index is logged and leaves C_lvl as it was.
        if (_lvlnum < 0 || _lvlnum >= Alllevels.levels.Count)
        {
            Debug.LogError($"LevelSetUp: no level template {_lvlnum} (there are {Alllevels.levels.Count})");
            return;
        }
        C_lvl = Instantiate(Alllevels.levels[_lvlnum]);
    }

    public void Reset()
    {
        if (C_lvl != null) Destroy(C_lvl);
    }

    public void NextLevel()
    {
        if (Alllevels.levels.Count == 0)
        {
            Debug.LogError("NextLevel: there are no level templates");
            return;
        }
        // Wraps after the last template: with three levels, 0 leads to 1, 1 to 2 and 2 back to 0.
        LevelNumber = LevelNumber + 1 == Alllevels.levels.Count ? 0 : LevelNumber + 1;
        Events.LevelSetup(LevelNumber);
    }
}
