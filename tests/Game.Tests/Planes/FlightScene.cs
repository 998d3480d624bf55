using Skyport.Platform.UI;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Planes;

/// <summary>
/// Gate A's airside from the real builders, around the carry scene's player: the plane with its hatch, a
/// boarding gate volume, the gate's helper and porter pads, its reveal sequence and the soda pad, the ad
/// coordinator and the star controller (with a HUD and the level objects). The player starts far away.
/// </summary>
public sealed class FlightScene : IDisposable
{
    public readonly CarryScene Carry;
    public PlaneManager Plane = null!;
    public LaguageDeparture Hatch = null!;
    public PassangerDeparture Gate = null!;
    public HelperUpgrade Helper = null!;
    public PorterUpgrade Porter = null!;
    public UnlockMnager Reveal = null!;
    public GameObject SodaPad = null!, SodaCam = null!;
    public AdManager Ads = null!;
    public TutorialManager Tutorial = null!;
    public StarController Stars = null!;
    public GameObject PlayerCamera = null!;
    public readonly List<GameObject> UnlockObjects = new(), Walls = new(), LevelCameras = new();

    public static readonly Vector3 GateSpot = new(-8.8f, 0f, 34.9f);
    public static readonly Vector3 HatchSpot = new(-5.1f, 0f, 34.9f);

    /// <param name="arrange">Runs inside the scene build, after the stations are made and before anything starts.</param>
    public FlightScene(Action<FlightScene>? arrange = null, bool helperHired = false, bool porterHired = false)
    {
        Carry = new CarryScene(() =>
        {
            PlayerController player = PlayerController.Instance;
            player.transform.position = CarryScene.Away;
            PlayerCamera = new GameObject("PlayerCamera");
            PlayerCamera.AddComponent<Camera>();
            player.PlayerCamera = PlayerCamera;

            Ads = new GameObject("AdManager").AddComponent<AdManager>();
            Tutorial = new GameObject("Tutorial").AddComponent<TutorialManager>();
            BuildStars(player);

            Plane = PlaneBuilder.Build(0);
            Hatch = HatchBuilder.Build(0, Plane);
            Gate = CarryScene.Volume("GateA", "Departure", GateSpot).AddComponent<PassangerDeparture>();
            Helper = new GameObject("UpHelperA").AddComponent<HelperUpgrade>();
            Helper._HelperUpgradeVO = new HelperUpgradeVO { isBuyed = helperHired };
            Porter = new GameObject("UpPorterA").AddComponent<PorterUpgrade>();
            Porter._PorterUpgradeVO = new PorterUpgradeVO { isBuyed = porterHired };
            Reveal = new GameObject("RevealA").AddComponent<UnlockMnager>();
            for (int i = 0; i < 4; i++) Reveal.UnlockObjects.Add(new GameObject("RevealStep" + i));
            SodaPad = new GameObject("Unlock_Soda");
            SodaCam = new GameObject("SodaCam");
            SodaCam.SetActive(false);
            SodaPad.AddComponent<UnlockCollecter>().Cam = SodaCam;
            SodaPad.SetActive(false);
            PlaneBuilder.Connect(Plane, Gate, Helper, Porter, Reveal, SodaPad);
            arrange?.Invoke(this);
        });
    }

    void BuildStars(PlayerController player)
    {
        string[] unlocks = ["Zone0", "AreaPad_1", "AreaPad_2", "AreaPad_3", "End"];
        foreach (string n in unlocks) UnlockObjects.Add(Inactive(n));
        for (int i = 0; i < 4; i++)
        {
            Walls.Add(new GameObject("Wall_L" + i));
            LevelCameras.Add(Inactive("Cam_Level" + (i + 1)));
        }
        Transform hud = GameObject.CreateUI("Hud").AddComponent<Canvas>().transform;
        Stars = StarsBuilder.Build(hud, player.transform, PlayerCamera.transform, UnlockObjects, Walls, LevelCameras);
    }

    static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    public HeadlessHost Host => Carry.Host;
    public PlayerController Player => Carry.Player;
    public GameData Data => DataManager.Instance.data;
    public Transform Body => Plane.planeVO!.transform;
    public InputState Input => Carry.Fixture.Engine.GetSystem<InputState>();

    /// <summary>The player picks up <paramref name="bags"/> bags (what the belt would hand it).</summary>
    public void Carrying(int bags) => Carry.Carry(bags, 0);

    public void Walk(Vector3 at, float seconds = 0.05f) => Carry.Walk(at, seconds);

    /// <summary>Presses a key for one frame.</summary>
    public void Press(KeyCode key)
    {
        Input.SetKey(key, true);
        Host.Step();
        Input.SetKey(key, false);
    }

    public void Dispose() => Carry.Dispose();
}
