using System.Diagnostics;
using Skyport.Game;

namespace Skyport.Bench;

/// <summary>
/// The passenger road under full load, headless: every desk line open, an attendant on every plate, the security
/// officer on, and a crew that boards seated passengers and carries the belts' bags away. Runs 10 minutes of
/// game time in frames of 1/60 s as fast as it can and prints frame cost, allocation, the most passengers alive
/// at once and the simulated-to-real time ratio, on the real airport scene.
/// </summary>
public static class AirportBench
{
    const float Dt = 1f / 60f;
    const int Frames = 36_000, Warmup = 1_800;

    public static int Run()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "skyport-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(new EngineOptions { Seed = 2024, DataPath = dataDir, LogHandler = new QuietLog() });
            GameStatics.Reset();
            host.Load(Build);
            host.Load(OpenEverything);
            host.Frames(Warmup, Dt);

            var ms = new double[Frames];
            int most = 0;
            long allocBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            for (int f = 0; f < Frames; f++)
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Step(Dt);
                ms[f] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                int alive = BenchCrew.Instance!.Passengers;
                if (alive > most) most = alive;
            }
            double wall = Stopwatch.GetElapsedTime(start).TotalSeconds;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;

            Array.Sort(ms);
            FrameStats.Print("frame_ms_median", ms[Frames / 2]);
            FrameStats.Print("frame_ms_p99", ms[(int)(Frames * 0.99)]);
            FrameStats.Print("alloc_bytes_per_frame", allocated / (double)Frames);
            FrameStats.Print("passengers_max", most);
            FrameStats.Print("sim_speed_x", Frames * Dt / wall);
            FrameStats.Print("boarded", BenchCrew.Instance!.Boarded);
            FrameStats.Print("takeoffs", PlayerPrefs.GetInt("TO"));
            FrameStats.Print("coins", PlayerController.Instance.coin);
            FrameStats.Print("errors", host.Engine.Log.ErrorCount);
            return host.Engine.Log.ErrorCount == 0 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (DirectoryNotFoundException) { }
        }
    }

    static AirportScene? s_scene;

    static void Build() => s_scene = AirportScene.Create();

    /// <summary>Every desk line, row and gate open (their pads paid), every plate staffed, the officer on, the crew at work.</summary>
    static void OpenEverything()
    {
        AirportScene scene = s_scene!;
        // Paid for nothing, as a skipped tutorial pays zone 0's pads.
        for (int k = 2; k <= scene.Road.Lines.Count; k++)
            foreach (string pad in new[] { "Unlock_Belt", "Unlock_Chairs", "TaxiPad" }) scene.Part<UnlockPad>(pad + k)!.PayInFull();
        scene.Part<UnlockPad>("Unlock_GateB")!.PayInFull();
        // The star levels' hoardings come down, as reaching each level does.
        foreach (string wall in new[] { "Wall_L0", "Wall_L1", "Wall_L2", "Wall_L3" }) scene.Named(wall).SetActive(false);
        Skyport.Platform.AI.NavMesh.Rebake();
        foreach (ChekINPlayer plate in EngineObject.FindObjectsOfType<ChekINPlayer>())
            plate.InsilizeValues(new CheckInUpgradeVO { isBuyed = true });
        foreach (SecurityArea gate in EngineObject.FindObjectsOfType<SecurityArea>()) gate.InsilizeValues(true);
        new GameObject("BenchCrew").AddComponent<BenchCrew>();
    }

    sealed class QuietLog : ILogHandler
    {
        public void LogFormat(LogType logType, EngineObject? context, string message)
        {
            if (logType is LogType.Error or LogType.Exception or LogType.Assert) Console.Error.WriteLine(logType + ": " + message);
        }

        public void LogException(Exception exception, EngineObject? context) => Console.Error.WriteLine(exception);
    }
}

/// <summary>
/// Stands in for the porters, the baggage helpers and the player's rounds: every 3 s it boards the seated
/// passengers of every row at that row's gate, every 2 s it takes the player to the next belt's collection area,
/// or with bags on its stack to that belt's hatch, and every 5 s it sweeps every money pile into the player.
/// </summary>
internal sealed class BenchCrew : Behaviour
{
    public static BenchCrew? Instance;
    public int Boarded;

    PassangerManager[] _rows = Array.Empty<PassangerManager>();
    BagCollecter[] _belts = Array.Empty<BagCollecter>();
    MoneyManager[] _piles = Array.Empty<MoneyManager>();
    PlayerController _player = null!;
    float _nextBoarding = 3f, _nextBelt = 2f, _nextSweep = 5f;
    int _belt, _frame;
    BagCollecter? _lastBelt;

    /// <summary>Passengers alive, counted every 15 frames (a scene search allocates its answer).</summary>
    public int Passengers { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        _rows = FindObjectsOfType<PassangerManager>();
        _belts = FindObjectsOfType<BagCollecter>();
        _piles = FindObjectsOfType<MoneyManager>();
        _player = PlayerController.Instance;
        _player.Capacity = 16;
    }

    protected override void Update()
    {
        CountPassengers();
        float now = Time.time;
        if (now >= _nextBoarding)
        {
            _nextBoarding = now + 3f;
            for (int r = 0; r < _rows.Length; r++) Board(_rows[r]);
        }
        if (now >= _nextBelt && _belts.Length > 0)
        {
            _nextBelt = now + 2f;
            VisitBelt(_belts[_belt++ % _belts.Length]);
        }
        if (now >= _nextSweep)
        {
            _nextSweep = now + 5f;
            for (int i = 0; i < _piles.Length; i++) _piles[i].AnimateMoney();
        }
    }

    void CountPassengers()
    {
        if (_frame++ % 15 == 0) Passengers = FindObjectsOfType<AI>().Length;
    }

    void Board(PassangerManager row)
    {
        PassangerDeparture? gate = row.PassDe;
        PlaneVO? plane = gate != null && gate.planeManager != null ? gate.planeManager.planeVO : null;
        if (gate == null || plane == null || plane.startPOint == null || plane.EndPOint == null) return;
        for (int i = 0; i < row.PassengerVos.Count; i++)
        {
            PassangerVO seat = row.PassengerVos[i];
            AI? ai = seat.ConnectedAI;
            if (!seat.isSet || ai == null) continue;
            DOTween.Kill(ai);
            seat.ResetValues();
            ai.PVO = null;
            ai.StopFollow(gate.transform, plane.startPOint.position, plane.EndPOint.position, gate, gate.MM);
            Boarded++;
        }
    }

    /// <summary>Bags on the player go to the hatch of the belt they came from; otherwise on to the next belt.</summary>
    void VisitBelt(BagCollecter belt)
    {
        if (_player.Bags.Count > 0 && _lastBelt != null && _lastBelt.LD != null)
        {
            Place(_lastBelt.LD.transform.position);
            return;
        }
        _lastBelt = belt;
        Place(belt.transform.position);
    }

    void Place(Vector3 at)
    {
        CharacterController cc = _player.characterController!;
        cc.enabled = false;
        _player.transform.position = at;
        cc.enabled = true;
    }
}
