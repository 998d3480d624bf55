using System.Collections;

namespace Skyport.Game;

/// <summary>
/// The star counter and the airport's expansion levels: awards fly in as stars, each star counts one, and a
/// level's target opens the next part of the airport (the counter then reads "Max" until its area pad starts the
/// next level at 0). The level and the count live in the saved record; opening is in the other partial file.
/// </summary>
public partial class StarController : Behaviour
{
    public static StarController? instance;
    public GameObject? StarObj;
    public List<Transform> coinPoses = new();
    public List<int> starValue = new();
    public Transform? RefPose;
    public Image? fillImage;
    public List<GameObject> _UnlockObjects = new();
    public List<GameObject> _Walls = new();
    public List<GameObject> cameras = new();
    public Text? Star_txt;
    public Text? LevelNumber;
    int _Star;
    public bool isFIrt;

    public const float StarGap = 0.05f;
    static readonly WaitForSeconds s_gap = new(StarGap);

    /// <summary>Stars in the current level; setting it updates the counter, the bar and the saved record, and
    /// opens the next part once the target is reached.</summary>
    public int Star
    {
        get => _Star;
        set
        {
            int target = Target();
            _Star = value;
            if (Star_txt != null) Star_txt.text = value < target ? value + "/" + target : "Max";
            DataManager.Instance.data.StarCount = value;
            ChekForUnlock();
        }
    }

    protected override void Start()
    {
        instance = this;
        if (starValue.Count == 0) Debug.LogError($"Star controller {name} has no star targets; every level counts as reached");
        int level = DataManager.Instance.data.UnlockStarLevel;
        ShowLevelNumber(level);
        OnEnvironObject();
        Star = DataManager.Instance.data.StarCount;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.L)) Star = Star + 1;
    }

    /// <summary>Awards <paramref name="count"/> stars: they leave the player and count as they arrive.</summary>
    public void StarGenerate(int count) => StartCoroutine(CoinUpdate(count));

    public IEnumerator CoinUpdate(int count)
    {
        for (int i = 0; i < count; i++)
        {
            LaunchStar(i);
            yield return s_gap;
        }
    }

    void LaunchStar(int i)
    {
        if (StarObj == null || coinPoses.Count == 0)
        {
            Debug.LogError($"Star controller {name} has no star template or waypoints; the star counts at once");
            Star = Star + 1;
            return;
        }
        Vector3 from = PlayerController.Instance.transform.position;
        GameObject star = Instantiate(StarObj, from, Quaternion.identity);
        StarAnimation? anim = star.GetComponent<StarAnimation>();
        if (anim == null)
        {
            Debug.LogError($"The star template {StarObj.name} has no StarAnimation; the star counts at once");
            Destroy(star);
            Star = Star + 1;
            return;
        }
        anim.AnimStar(coinPoses[i % coinPoses.Count]);
    }

    /// <summary>The current level's target; a level past the table keeps the last target.</summary>
    int Target()
    {
        if (starValue.Count == 0) return 0;
        int level = DataManager.Instance.data.UnlockStarLevel;
        return starValue[level < 0 ? 0 : level < starValue.Count ? level : starValue.Count - 1];
    }

    void ShowLevelNumber(int level)
    {
        if (LevelNumber != null) LevelNumber.text = (level + 1).ToString();
    }
}
