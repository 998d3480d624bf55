/*
 * Drives the player's life cycle: Start loads the saved money and first-launch flag and passes
 * TempPlayerId to ChnagePlayer, then each Update reads the debug keys, refreshes the carry look
 * and moves. Move turns the joystick into velocity, animation input, facing and dust.
 * UpdateCapacity, which Start schedules by name, takes Capacity from the saved upgrade level. The
 * guide arrow depends on isShow, FollowCount and points together, until OffTutorial clears the
 * flag.
 */
namespace Skyport.Game;

/// <summary>
/// The player character: walks with the joystick, faces where it walks, kicks up dust, wears a character model
/// and gadgets; the carry side (coins, bags, cans, items, followers) lives in the other partial files.
/// </summary>
public partial class PlayerController : GenericS<PlayerController>
{
    public float speed = 5f;
    public Transform? ObjectHolder;
    public Transform? GadgetsHolder;
    public CharacterController? characterController;
    public VariableJoystick? variableJoystick;
    public Animator? anim;
    public RuntimeAnimatorController? ANI;
    public GameObject? Arrow;
    public Transform[] points = Array.Empty<Transform>();
    public int Capacity;
    public RuntimeAnimatorController? NOrmalWalk;
    public RuntimeAnimatorController? bagWalk;
    public bool isPlayerMovementStop;
    public ParticleSystem? foot1;
    public ParticleSystem? foot2;
    public Transform? monyRef;
    public List<RuntimeAnimatorController> Normsla = new();
    public List<RuntimeAnimatorController> Bagwalks = new();
    public List<GameObject> Gadets = new();
    public ParticleSystem? UpdateParticle;
    public Transform? BagCOmponent;
    public GameObject? PlayerCamera;
    public List<Color> ParticleCOlor = new();
    public GameObject? currentPlayer;
    public bool isShow;
    public int FollowCount;
    public Transform? playerMash;
    public int idForGad;
    public AddUnlockGadget? _aug;
    public Material? particleMat;
    /// <summary>
    /// Latch for the foot dust: set when walking begins, so Play runs once per walk instead of
    /// restarting each frame, and cleared on standing still.
    /// </summary>
    public bool IsPArticle;
    public int TempPlayerId;

    protected override void Awake()
    {
        foreach (GameObject g in Gadets)
            if (g != null) g.SetActive(false);
    }

    protected override void Start()
    {
        GameData data = DataManager.Instance.data;
        coin = data.Money;
        FollowCount = 0;
        isShow = data.isFirstLaunch;
        // The string must match the method's name. Until the call comes, Capacity keeps its
        // earlier value, while speed is already set to 7 below.
        Invoke("UpdateCapacity", 1f);
        StartCarry();
        speed = 7f;
        GD.MoneyRef = monyRef;
        ChnagePlayer(TempPlayerId);
        InvokeRepeating("UpdatePoses", 2f, 2f);
    }

    protected override void Update()
    {
        DebugKeys();
        UpdateCarryLook();
        Move();
    }

    void DebugKeys()
    {
        if (Input.GetKeyDown(KeyCode.A)) UpdatePlayerGagets(3);
        if (Input.GetKeyDown(KeyCode.S))
        {
            int n = PlayerPrefabsBank.Instance.Characters.Count;
            // TempPlayerId holds the next model to try, so it is wrapped before use: with 3
            // characters the presses give 0, 1, 2, and the 3 left over becomes 0.
            if (TempPlayerId >= n) TempPlayerId = 0;
            ChnagePlayer(TempPlayerId);
            TempPlayerId += 1;
        }
    }

    /// <summary>Walk, face, dust and guide arrow; a stopped player only animates, so the arrow holds still too.</summary>
    void Move()
    {
        float h = variableJoystick != null ? variableJoystick.Horizontal : 0f;
        float v = variableJoystick != null ? variableJoystick.Vertical : 0f;
        var velocity = new Vector3(h * speed, 0f, v * speed);
        // Length of the velocity: with speed 7, h 0.6 and v 0.8 it is the root of 4.2² + 5.6²,
        // which is 7.
        float m = Mathf.Sqrt(h * speed * (h * speed) + v * speed * (v * speed));
        if (anim != null) anim.SetFloat("PlayerInput", m);
        if (isPlayerMovementStop) return;
        if (characterController != null) characterController.SimpleMove(velocity);
        // The threshold also keeps a zero vector, which has no direction, out of LookRotation; a
        // resting player keeps the last facing.
        if (m > 0.01f)
        {
            transform.rotation = Quaternion.LookRotation(velocity);
            if (!IsPArticle)
            {
                IsPArticle = true;
                foot1?.Play();
                foot2?.Play();
            }
        }
        else
        {
            IsPArticle = false;
            foot1?.Stop();
            foot2?.Stop();
        }
        if (isShow && Arrow != null && points.Length > 0)
            Arrow.transform.LookAt(points[Mathf.Clamp(FollowCount, 0, points.Length - 1)]);
    }

    /// <summary>Capacity from the saved table; the walking speed goes back to 7.</summary>
    public void UpdateCapacity()
    {
        UpdateParticle?.Play();
        speed = 7f;
        GameData data = DataManager.Instance.data;
        List<int> table = data.playerCapacityVal;
        // An empty table leaves Capacity as it was, though the particle and the speed reset have
        // already happened. Otherwise a level beyond the table takes its last entry.
        if (table.Count == 0) return;
        Capacity = table[Mathf.Clamp(data.playerCapacityLevel, 0, table.Count - 1)];
    }

    public void OffTutorial()
    {
        isShow = false;
        Arrow?.SetActive(false);
    }
}
