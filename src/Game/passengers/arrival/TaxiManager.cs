namespace Skyport.Game;

/// <summary>
/// Sends the pooled taxis in turn from the start point to the stops and on to the end point. The fewer the stops
/// the slower the rhythm; from four stops on a taxi leaves every frame and only free queue slots limit arrivals.
/// </summary>
public class TaxiManager : Behaviour
{
    public static TaxiManager? instance;
    public GameObject? TaxiObj;
    public List<Transform> Positions = new();
    public List<GameObject> Taxies = new();
    public int TaxiCount = 6;
    public int T_Index;
    public Transform? startPoint;
    public Transform? endPoint;
    public int TexiPos;
    public float taxiSpeed = 1f;
    public int currentTaxiForTutor;

    [NoClone] bool _warned;

    public static readonly Vector3 Parking = new(1000f, 1000f, 1000f);

    protected override void Awake() => instance = this;

    /// <summary>The scene's taxi manager, also for pads created (and restored) before it was.</summary>
    public static TaxiManager? Find() => instance != null ? instance : FindObjectOfType<TaxiManager>(true);

    protected override void Start() => Invoke("TaxiObjectPulling", 0.2f);

    protected override void OnDisable()
    {
        CancelInvoke("TaxiObjectPulling");
        CancelInvoke("GenerateTaxi");
    }

    public void TaxiObjectPulling()
    {
        if (TaxiObj == null)
        {
            Debug.LogError("TaxiManager has no taxi template", this);
            return;
        }
        for (int i = 0; i < TaxiCount; i++) Taxies.Add(Instantiate(TaxiObj, Parking, Quaternion.identity));
        if (PlayerPrefs.GetInt("TC") != 0)
        {
            float wait = AIManager.instance != null ? AIManager.instance.Taxi_Timer : 2f;
            Invoke("GenerateTaxi", wait);
        }
    }

    public void AddTaxiPositions(Transform t) => Positions.Add(t);

    public void startTaxi() => GenerateTaxi();

    public void GenerateTaxi()
    {
        // With no stop yet the rhythm waits a second instead of ending for good.
        if (!Dispatch(tutorial: false))
        {
            Invoke("GenerateTaxi", 1f);
            return;
        }
        Invoke("GenerateTaxi", Interval(Positions.Count, taxiSpeed));
    }

    public void StartTutorTexi() => Invoke("GenerateTaxiForTutor", 1f);

    public void GenerateTaxiForTutor()
    {
        if (!Dispatch(tutorial: true)) return;
        if (currentTaxiForTutor <= 1)
        {
            currentTaxiForTutor += 1;
            Invoke("GenerateTaxiForTutor", 4f);
        }
    }

    /// <summary>
    /// Seconds to the next dispatch with <paramref name="stops"/> stops: a = 6 / n and b = 3 / n in whole numbers,
    /// v = a / speed, then 0.1 if v is below 0.1, else at most b. Four to six stops give 0 (the next frame).
    /// </summary>
    public static float Interval(int stops, float speed)
    {
        if (stops <= 0) return 0.1f;
        int a = 6 / stops, b = 3 / stops;
        float v = a / speed;
        if (v < 0.1f) return 0.1f;
        return v > b ? b : v;
    }

    bool Dispatch(bool tutorial)
    {
        if (Positions.Count == 0 || Taxies.Count == 0 || startPoint == null || endPoint == null)
        {
            if (!_warned) Debug.LogWarning("TaxiManager cannot send a taxi yet: it needs a stop, its pool and both end points", this);
            _warned = true;
            return false;
        }
        if (TexiPos >= Positions.Count) TexiPos = 0;
        if (T_Index >= Taxies.Count) T_Index = 0;
        GameObject taxi = Taxies[T_Index];
        TaxiController? tc = taxi != null ? taxi.GetComponent<TaxiController>() : null;
        if (tc != null)
        {
            if (tutorial) tc.InsilizeTaxiTutor(startPoint.position, Positions[TexiPos].position, endPoint.position, TexiPos);
            else tc.InsilizeTaxi(startPoint.position, Positions[TexiPos].position, endPoint.position, TexiPos);
        }
        T_Index = T_Index >= TaxiCount - 1 ? 0 : T_Index + 1;
        TexiPos = TexiPos >= Positions.Count - 1 ? 0 : TexiPos + 1;
        return true;
    }
}
