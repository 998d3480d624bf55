using Skyport.Platform.UI;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Planes;

/// <summary>
/// Gate A's airside from the test airport, opened as its pad leaves it: the plane with its hatch and boarding
/// gate, the gate's helper and porter pads, the soda pad, the ad coordinator and the star controller with its HUD
/// and level objects. The player starts far away.
/// </summary>
public sealed class FlightScene : IDisposable
{
    public readonly CarryScene Carry;
    TestAirport _airport = null!;
    public UnlockMnager Reveal = null!;
    public GameObject SodaCam = null!;
    public readonly List<GameObject> UnlockObjects = new(), Walls = new(), LevelCameras = new();

    public static readonly Vector3 GateSpot = Site.At(Site.Gate(0));
    public static readonly Vector3 HatchSpot = Site.At(Site.Hatch(0));

    /// <param name="arrange">Runs inside the scene build, after the stations are made and before anything starts.</param>
    public FlightScene(Action<FlightScene>? arrange = null, bool helperHired = false, bool porterHired = false)
    {
        Carry = new CarryScene(AirportPieces.Gates | AirportPieces.Stars, a =>
        {
            _airport = a;
            TestAirport.PaidBefore("Unlock_GateA");
            Airport.Place(CarryScene.Away);
            BuildReveal();
            SodaCam = Airport.Named("Cam_Unlock_Soda");
            PlaneBuilder.Connect(Plane, Gate, Helper, Porter, Reveal, SodaPad);
            foreach (string n in new[] { "Zone0", "AreaPad_1", "AreaPad_2", "AreaPad_3", "End" }) UnlockObjects.Add(Airport.Named(n));
            for (int i = 0; i < 4; i++)
            {
                Walls.Add(Airport.Named("Wall_L" + i));
                LevelCameras.Add(Airport.Named("Cam_Level" + (i + 1)));
            }
            arrange?.Invoke(this);
        });
        // The data manager has handed the pads their fresh records by now.
        Helper._HelperUpgradeVO = new HelperUpgradeVO { isBuyed = helperHired };
        Porter._PorterUpgradeVO = new PorterUpgradeVO { isBuyed = porterHired };
    }

    // The flight tests watch the plane, not the reveal's views: four bare steps take the sequence's own.
    void BuildReveal()
    {
        GameObject steps = Airport.Named("RevealA");
        Reveal = Airport.Part<UnlockMnager>("RevealA");
        Reveal.UnlockObjects = new();
        Reveal.Cameras = new();
        for (int i = 0; i < 4; i++) Reveal.UnlockObjects.Add(new GameObject("RevealStep" + i, steps.transform));
    }

    TestAirport Airport => _airport;
    public PlaneManager Plane => Airport.Scene.Planes[0];
    public LaguageDeparture Hatch => Airport.Scene.Hatches[0];
    public PassangerDeparture Gate => Airport.Scene.Gates[0];
    public HelperUpgrade Helper => Airport.Part<HelperUpgrade>("UpHelperA");
    public PorterUpgrade Porter => Airport.Part<PorterUpgrade>("UpPorterA");
    public GameObject SodaPad => Airport.Named("Unlock_Soda");
    public AdManager Ads => EngineObject.FindObjectsOfType<AdManager>()[0];
    public TutorialManager Tutorial => Airport.Scene.Tutorial;
    public StarController Stars => Airport.Scene.Stars;
    public GameObject PlayerCamera => Airport.Scene.PlayerCamera;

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
