using System.Diagnostics;
using Skyport.Game;
using Skyport.Platform.Sdk;

namespace Skyport.Bench;

/// <summary>
/// The airport under full load, headless, on the real scene: by default the whole grown game (<see cref="GrownAirport"/>:
/// every zone, the shop and soda stand open, all staff hired, the ads simulated as an unattended run shows them);
/// with <c>lines</c> only the passenger road (every desk line open, attendants, the officer, two helpers and porters a
/// side). A crew stands in for rounds nobody is hired for. Runs 10 minutes of game time in frames of 1/60 s as fast
/// as it can and prints frame cost, allocation, the most passengers alive at once and the simulated-to-real time ratio.
/// With <c>profile</c> it also prints the engine's time per phase and system (the stopwatches cost a little).
/// </summary>
public static class AirportBench
{
    const float Dt = 1f / 60f;
    const int Frames = 36_000, Warmup = 1_800;

    public static int Run(bool full, bool profile = false)
    {
        s_full = full;
        string dataDir = Path.Combine(Path.GetTempPath(), "skyport-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(new EngineOptions { Seed = 2024, DataPath = dataDir, LogHandler = new QuietLog() });
            GameStatics.Reset();
            // As in a headless run: the ads the game shows close once their countdown is over.
            host.Engine.GetSystem<Sdks>().RunUnattended();
            host.Load(Build);
            host.Load(OpenEverything);
            host.Frames(Warmup, Dt);
            host.Engine.Profile.enabled = profile;

            var ms = new double[Frames];
            int most = 0;
            long allocBefore = GC.GetAllocatedBytesForCurrentThread();
            TimeSpan pausedBefore = GC.GetTotalPauseDuration();
            int gen0 = GC.CollectionCount(0), gen2 = GC.CollectionCount(2);
            long allocated = 0;
            double wall = 0;
            for (int f = 0; f < Frames; f++)
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Step(Dt);
                ms[f] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                wall += ms[f] / 1000.0;
                // The count walks the whole scene and allocates its answer: it is the bench's, kept out of the
                // frames it measures (once a game second is plenty for a maximum).
                if (f % 60 != 0) continue;
                allocated += GC.GetAllocatedBytesForCurrentThread() - allocBefore;
                most = Math.Max(most, EngineObject.FindObjectsOfType<AI>().Length);
                allocBefore = GC.GetAllocatedBytesForCurrentThread();
            }
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocBefore;

            Array.Sort(ms);
            FrameStats.Print("frame_ms_median", ms[Frames / 2]);
            FrameStats.Print("frame_ms_p99", ms[(int)(Frames * 0.99)]);
            FrameStats.Print("alloc_bytes_per_frame", allocated / (double)Frames);
            FrameStats.Print("gc_pause_ms", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
            FrameStats.Print("gc_gen0", GC.CollectionCount(0) - gen0);
            FrameStats.Print("gc_gen2", GC.CollectionCount(2) - gen2);
            FrameStats.Print("passengers_max", most);
            FrameStats.Print("tweens_playing", host.Engine.GetSystem<TweenManager>().PlayingCount);
            FrameStats.Print("sim_speed_x", Frames * Dt / wall);
            FrameStats.Print("boarded", BenchCrew.Instance!.Boarded);
            FrameStats.Print("takeoffs", PlayerPrefs.GetInt("TO"));
            FrameStats.Print("coins", PlayerController.Instance.coin);
            FrameStats.Print("walking_staff", FindStaff());
            FrameStats.Print("stations_open", Opened());
            FrameStats.Print("errors", host.Engine.Log.ErrorCount);
            if (profile) PrintProfile(host.Engine.Profile);
            return host.Engine.Log.ErrorCount == 0 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (DirectoryNotFoundException) { }
        }
    }

    // Slots under a microsecond a frame are noise next to the stopwatches themselves.
    static void PrintProfile(FrameProfile profile)
    {
        foreach (KeyValuePair<string, double> slot in profile.Totals().OrderByDescending(s => s.Value))
            if (slot.Value / Frames >= 0.001) FrameStats.Print("ms_" + slot.Key, slot.Value / Frames);
        foreach (KeyValuePair<string, double> slot in profile.Longest().OrderByDescending(s => s.Value).Take(8))
            FrameStats.Print("longest_ms_" + slot.Key, slot.Value);
    }

    static int FindStaff() =>
        EngineObject.FindObjectsOfType<AIHelper>().Length + EngineObject.FindObjectsOfType<AiPorter>().Length
        + EngineObject.FindObjectsOfType<Ai_DPorter>().Length;

    // Gates, desks, shelves, the soda stand and the shop counter that stand switched on.
    static int Opened() =>
        EngineObject.FindObjectsOfType<PassangerDeparture>().Length + EngineObject.FindObjectsOfType<CheckIn>().Length
        + EngineObject.FindObjectsOfType<InventoryPoint>().Length + EngineObject.FindObjectsOfType<BillingCounter>().Length
        + EngineObject.FindObjectsOfType<CanFIller>().Length;

    static AirportScene? s_scene;
    static bool s_full;

    // The bench measures later play: the tutorial is done before the scene starts.
    static void Build()
    {
        if (s_full)
        {
            s_scene = GrownAirport.Build();
            return;
        }
        s_scene = AirportScene.Create();
        s_scene.Tutorial.SkipTutorial();
    }

    /// <summary>Every desk line, row and gate open (their pads paid), and the staff hired through their pads: every
    /// desk's attendant, the officer, two baggage helpers and two porters a side.</summary>
    static void OpenEverything()
    {
        AirportScene scene = s_scene!;
        if (s_full)
        {
            GrownAirport.Hire(scene);
            new GameObject("BenchCrew").AddComponent<BenchCrew>();
            return;
        }
        // Paid for nothing in desk order, as a skipped tutorial pays zone 0's pads: the record counts desks, not names.
        scene.Tutorial.BuyStepPads();
        for (int k = 2; k <= scene.Road.Lines.Count; k++)
            foreach (string pad in new[] { "Unlock_Belt", "Unlock_Chairs", "TaxiPad" }) scene.Part<UnlockPad>(pad + k)!.PayInFull();
        scene.Part<UnlockPad>("Unlock_GateB")!.PayInFull();
        // The star levels' hoardings come down, as reaching each level does.
        foreach (string wall in new[] { "Wall_L0", "Wall_L1", "Wall_L2", "Wall_L3" }) scene.Named(wall).SetActive(false);
        Skyport.Platform.AI.NavMesh.Rebake();
        GrownAirport.HireRoadStaff(scene);
        new GameObject("BenchCrew").AddComponent<BenchCrew>();
    }
}

/// <summary>
/// Stands in for the rounds no hired staff does yet (the hiring desk's helpers and porters work the second and
/// fourth lines): every 3 s it boards the seated passengers of the rows no porter serves, every 2 s it takes the
/// player to the next belt no helper serves, or with bags on its stack to that belt's hatch, and every 5 s it sweeps
/// every money pile into the player. It counts the passengers boarded (once a game second).
/// </summary>
internal sealed class BenchCrew : Behaviour
{
    public static BenchCrew? Instance;

    PassangerManager[] _rows = Array.Empty<PassangerManager>();
    BagCollecter[] _belts = Array.Empty<BagCollecter>();
    MoneyManager[] _piles = Array.Empty<MoneyManager>();
    PassangerDeparture[] _gates = Array.Empty<PassangerDeparture>();
    readonly Dictionary<PassangerDeparture, int> _seen = new();
    PlayerController _player = null!;
    float _nextBoarding = 3f, _nextBelt = 2f, _nextSweep = 5f;
    int _belt, _frame;
    BagCollecter? _lastBelt;

    public int Boarded { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        var served = new HashSet<Transform>();
        foreach (PorterUpgrade pad in FindObjectsOfType<PorterUpgrade>(true))
            if (pad.PassangerCollectPos != null) served.Add(pad.PassangerCollectPos);
        foreach (HelperUpgrade pad in FindObjectsOfType<HelperUpgrade>(true))
            if (pad.BagCollectPos != null) served.Add(pad.BagCollectPos);
        _rows = Array.FindAll(FindObjectsOfType<PassangerManager>(), r => !served.Contains(r.transform));
        _belts = Array.FindAll(FindObjectsOfType<BagCollecter>(), b => !served.Contains(b.transform));
        _piles = FindObjectsOfType<MoneyManager>();
        _gates = FindObjectsOfType<PassangerDeparture>();
        _player = PlayerController.Instance;
        _player.Capacity = 16;
    }

    protected override void Update()
    {
        if (_frame++ % 60 == 0) CountBoarded();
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

    // A gate's count starts again with each plane: what it rose by since the last look.
    void CountBoarded()
    {
        foreach (PassangerDeparture gate in _gates)
        {
            int now = gate.CurrentCount;
            int before = _seen.TryGetValue(gate, out int b) ? b : 0;
            if (now > before) Boarded += now - before;
            _seen[gate] = now;
        }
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
