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

    AirportScene() { }

    /// <summary>The group of the switched-off view cameras.</summary>
    Transform Views => _views ??= Keep(SceneKit.Group("ViewCameras")).transform;

    /// <summary>Builds the whole airport into the scene being loaded.</summary>
    public static void Build() => Create();

    /// <summary>Builds the airport and hands back its parts (tests and tools look things up through it).</summary>
    public static AirportScene Create()
    {
        GameStatics.Reset();
        var scene = new AirportScene();
        scene.BuildAll();
        return scene;
    }

    /// <summary>A named station or pad (active or not).</summary>
    public GameObject Named(string name)
    {
        if (_named.TryGetValue(name, out GameObject? go)) return go;
        throw new KeyNotFoundException($"the airport has no object named {name}");
    }

    public bool TryNamed(string name, out GameObject go) => _named.TryGetValue(name, out go!);

    void BuildAll()
    {
        BuildManagers();
        BuildLight();
        Keep(TerminalBuilder.Build(Walls));
        BuildHoardings();
        BuildServices();
        BuildDutyFree();
        BuildPads();
        BuildTaxis();
        BuildSecurity();
        BuildRows();
        BuildGates();
        BuildDesks();
        BuildRewards();
        BuildTutorial();
        BuildPlayer();
        BuildCameras();
        BuildHud();
        BuildStars();
        WireStations();
        WireManagers();
        OpenZoneZero();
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
        SceneKit.Group("SpleshScreen").AddComponent<SpleshScreen>();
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

    /// <summary>Links the stations to each other: each row to its gate and porter pad.</summary>
    void WireStations()
    {
        for (int k = 1; k <= WaitingRows.Count; k++)
        {
            int side = Site.GateOf(k);
            PassangerManager row = WaitingRows[k - 1];
            row.PassDe = Gates[side];
            row.PU = Named(side == 0 ? "UpPorterA" : "UpPorterB").GetComponent<PorterUpgrade>();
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

    /// <summary>
    /// Until the unlock pads and the tutorial steps are built, what the tutorial pays for stands open from the start
    /// (desk line 1, its taxi sign, row 1, gate A), and the tutorial's own pads are gone, as after a finished tutorial.
    /// </summary>
    void OpenZoneZero()
    {
        Named("TaxiSign1").SetActive(true);
        Named("Seats1").SetActive(true);
        WaitingRows[0].isActive = true;
        Named("GateA_Group").SetActive(true);
        foreach (string pad in new[] { "Unlock_Belt1", "TaxiPad1", "Unlock_Chairs1", "Unlock_GateA" }) Named(pad).SetActive(false);
    }

    /// <summary>Hands the managers what they find in the scene: pads, the tutorial's objects, the level template.</summary>
    void WireManagers()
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
        Tutorial.FinishTutorObect = [Named("UpgradeKiosk"), Named("UpTaxi"), Named("GateA_Extras")];
        Player.points = [Named("GateA").transform];
        LevelTemplate = AirportLevel.CreateTemplate();
        Game.Alllevels.levels = [LevelTemplate];
    }
}
