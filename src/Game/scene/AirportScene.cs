namespace Skyport.Game;

/// <summary>
/// Builds the airport in code: the managers, the light, the terminal and every station, the pads, the player with
/// its camera and the HUD. The stations and pads are part of the scene from the start, not of the level template:
/// the data manager hands the saved records to the upgrade pads when it is created (and again 2 s later after
/// loading a save), so the pads must already exist then. The level template holds only scenery (runways, apron
/// dressing) and is cloned after the loading screen. Call <see cref="Build"/> inside <c>Engine.LoadScene</c>.
/// </summary>
public sealed partial class AirportScene
{
    readonly Dictionary<string, GameObject> _named = new(StringComparer.Ordinal);

    /// <summary>Every wall and hoarding piece: each one a static solid box.</summary>
    public readonly List<GameObject> Walls = new();

    /// <summary>Objects whose names key preference entries; their names must be unique.</summary>
    public readonly List<GameObject> KeyedObjects = new();

    public DataManager Data { get; private set; } = null!;
    public GameManager Game { get; private set; } = null!;
    public PlayerController Player { get; private set; } = null!;
    public PlayerPrefabsBank Bank { get; private set; } = null!;
    public TutorialManager Tutorial { get; private set; } = null!;
    public GameObject PlayerCamera { get; private set; } = null!;
    public GameObject LevelTemplate { get; private set; } = null!;
    public PassengerRoad Road { get; private set; } = null!;
    public SecurityArea Security { get; private set; } = null!;
    public StarController Stars { get; private set; } = null!;
    public readonly List<PassangerManager> WaitingRows = new();
    public readonly List<PassangerDeparture> Gates = new();
    public readonly List<LaguageDeparture> Hatches = new();
    public readonly List<PlaneManager> Planes = new();

    Transform? _views;

    /// <summary>What this build made (the asked-for pieces with what they stand on).</summary>
    public AirportPieces Pieces { get; }

    AirportScene(AirportPieces pieces) => Pieces = pieces.WithNeeds();

    /// <summary>The group of the switched-off view cameras.</summary>
    Transform Views => _views ??= Keep(SceneKit.Group("ViewCameras")).transform;

    /// <summary>Builds the whole airport into the scene being loaded.</summary>
    public static void Build() => Create();

    /// <summary>Builds the airport, or only <paramref name="pieces"/> of it, and hands back its parts (tests and tools
    /// look things up through it).</summary>
    public static AirportScene Create(AirportPieces pieces = AirportPieces.All)
    {
        GameStatics.Reset();
        var scene = new AirportScene(pieces);
        scene.BuildAll();
        return scene;
    }

    public bool Has(AirportPieces piece) => (Pieces & piece) == piece;

    /// <summary>A named station or pad (active or not).</summary>
    public GameObject Named(string name)
    {
        if (_named.TryGetValue(name, out GameObject? go)) return go;
        throw new KeyNotFoundException($"the airport has no object named {name}");
    }

    public bool TryNamed(string name, out GameObject go) => _named.TryGetValue(name, out go!);

    /// <summary>The component on a named object of a piece this build may have left out; none when it did.</summary>
    public T? Part<T>(string name) where T : Component => _named.TryGetValue(name, out GameObject? go) ? go.GetComponent<T>() : null;

    /// <summary>Every object registered by name: stations, station roots, pads, piles and cameras.</summary>
    public IEnumerable<GameObject> NamedObjects => _named.Values;

    void BuildAll()
    {
        BuildManagers();
        BuildLight();
        if (Has(AirportPieces.Terminal)) Keep(TerminalBuilder.Build(Walls));
        if (Has(AirportPieces.Hoardings)) BuildHoardings();
        if (Has(AirportPieces.Services)) BuildServices();
        if (Has(AirportPieces.DutyFree)) BuildDutyFree();
        if (Has(AirportPieces.Pads)) BuildPads();
        if (Has(AirportPieces.Road)) BuildTaxis();
        if (Has(AirportPieces.Security)) BuildSecurity();
        if (Has(AirportPieces.Rows)) BuildRows();
        if (Has(AirportPieces.Gates)) BuildGates();
        if (Has(AirportPieces.Road)) BuildDesks();
        if (Has(AirportPieces.Rewards)) BuildRewards();
        if (Has(AirportPieces.Tutorial)) BuildTutorial();
        if (Has(AirportPieces.Player)) BuildPlayer();
        if (Has(AirportPieces.Views)) BuildCameras();
        if (Has(AirportPieces.Hud)) BuildHud();
        if (Has(AirportPieces.Stars)) BuildStars();
        WireStations();
        if (Has(AirportPieces.Pads)) WireUnlockPads();
        if (Has(AirportPieces.Pads)) WirePadArrows();
        if (Has(AirportPieces.Pads)) WireUpgrades();
        if (Has(AirportPieces.DutyFree)) WireDutyFree();
        if (Has(AirportPieces.Services)) BuildHiring();
        if (Has(AirportPieces.Pads)) BuildPanels();
        WireManagers();
        if (Has(AirportPieces.Rewards)) WireRewards();
        if (Has(AirportPieces.ZoneZero)) WireTutorialSteps();
        BuildEffects();
        BuildAds();
        // Last, so the screens every other step registered come first and only the types left get an empty one.
        ScreensBuilder.Build();
    }

    GameObject Keep(GameObject go)
    {
        if (!_named.TryAdd(go.name, go)) Debug.LogError($"The airport has two objects named {go.name}");
        return go;
    }

    GameObject Keyed(GameObject go)
    {
        KeyedObjects.Add(go);
        return Keep(go);
    }

    GameObject Wall(GameObject go)
    {
        Walls.Add(go);
        return go;
    }

    void BuildManagers()
    {
        Data = SceneKit.Group("DataManager").AddComponent<DataManager>();
        Data.data = FreshRecord.Create();
        Game = SceneKit.Group("GameManager").AddComponent<GameManager>();
        Bank = SceneKit.Group("PlayerPrefabsBank").AddComponent<PlayerPrefabsBank>();
        SceneKit.Group("UIController").AddComponent<UIController>();
        SceneKit.Group("GameAnalytics").AddComponent<CustomScriptOfGameAnalytics>();
        SceneKit.Group("AdManager").AddComponent<AdManager>();
        SceneKit.Group("GadgetTimer").AddComponent<GadgetTimer>();
        GameObject tutorial = Keep(SceneKit.Group("Tutorial", null, active: false));
        Tutorial = tutorial.AddComponent<TutorialManager>();
        Data.tutorilManager = tutorial;
    }

    void BuildLight()
    {
        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(50f, -35f, 0f);
        Light light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.intensity = 1.05f;
        light.color = Color.FromHex(Palette.Sun);
        light.shadows = LightShadows.Soft;
        light.shadowStrength = 0.45f;
        RenderSettings.sun = light;
        RenderSettings.ambientLight = Color.FromHex(Palette.Ambient);
        RenderSettings.ambientIntensity = 1f;
    }

    /// <summary>Links the stations to each other: each row to its gate and porter pad; security to gate A's porter pad
    /// and the soda stand.</summary>
    void WireStations()
    {
        if (Has(AirportPieces.Security))
        {
            Security.PU = Part<PorterUpgrade>("UpPorterA");
            Security._CanFiller = Part<CanFIller>("SodaStand");
            if (Security._CanFiller != null) Security.SodaPose = Security._CanFiller.StandPositions[0];
        }
        for (int k = 1; k <= WaitingRows.Count; k++)
        {
            int side = Site.GateOf(k);
            PassangerManager row = WaitingRows[k - 1];
            row.PassDe = Gates[side];
            row.PU = Part<PorterUpgrade>(side == 0 ? "UpPorterA" : "UpPorterB");
        }
    }

    /// <summary>The star counter and level bar on the HUD, with the level table's walls, area pads and views.</summary>
    void BuildStars()
    {
        GameObject[] unlock = [Named("Zone0"), Named("AreaPad_1"), Named("AreaPad_2"), Named("AreaPad_3"), Named("End")];
        GameObject[] walls = [Named("Wall_L0"), Named("Wall_L1"), Named("Wall_L2"), Named("Wall_L3")];
        GameObject[] views = [Named("Cam_Level1"), Named("Cam_Level2"), Named("Cam_Level3"), Named("Cam_Level4")];
        Stars = StarsBuilder.Build(Named("HUD").transform, Player.transform, PlayerCamera.transform, unlock, walls, views);
    }

    /// <summary>Hands the managers what they find in the scene: pads, the tutorial's objects, the level template.</summary>
    void WireManagers()
    {
        LevelTemplate = AirportLevel.CreateTemplate();
        Game.Alllevels.levels = [LevelTemplate];
        if (Has(AirportPieces.Pads)) WireUpgradePads();
        if (Has(AirportPieces.Security | AirportPieces.Pads | AirportPieces.Gates)) Tutorial.FinishTutorObect = [Named("UpgradeKiosk"), Named("UpTaxi"), Named("GateA_Extras")];
        if (Has(AirportPieces.Player | AirportPieces.Gates)) Player.points = [Named("GateA").transform];
    }

    void WireUpgradePads()
    {
        foreach (UpgradePadRow u in Site.UpgradePads)
        {
            GameObject pad = Named(u.Name);
            switch (u.Kind)
            {
                case UpgradeKind.CheckIn: Data._chekInUpgrades.Add(pad.GetComponent<CkeckInUpgrade>()!); break;
                case UpgradeKind.Security: Data._SecurityUpgrade.Add(pad.GetComponent<SecurityUpgrade>()!); break;
                case UpgradeKind.Helper: Data._HelperUpgrade.Add(pad.GetComponent<HelperUpgrade>()!); break;
                case UpgradeKind.Porter: Data._PorterUpgrades.Add(pad.GetComponent<PorterUpgrade>()!); break;
                case UpgradeKind.Environment: Data._EnvironmetUpgrade.Add(pad.GetComponent<EnvironmentUpgrade>()!); break;
                case UpgradeKind.Biller: Data._BIllerUpdrade.Add(pad.GetComponent<BillerUpgrade>()!); break;
                case UpgradeKind.Dporter: Data._DporterUpgrade.Add(pad.GetComponent<DporterUpgrade>()!); break;
                case UpgradeKind.Taxi: Data._TaxiUpgrades.Add(pad.GetComponent<TaxiUpgrade>()!); break;
            }
        }
    }
}
