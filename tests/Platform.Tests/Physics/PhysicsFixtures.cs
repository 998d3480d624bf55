/*
 * Builds the small objects that the physics tests share and supplies two behaviours to attach to
 * them, one recording trigger callbacks and one walking a controller. A builder creates a game
 * object, places it, adds and configures its components, and returns the one a test works with;
 * the object itself is reached through `gameObject`.
 */
namespace Skyport.Platform.Tests.Collisions;

/// <summary>Small scene pieces for the physics tests.</summary>
internal static class PhysicsFixtures
{
    /// <summary>
    /// `size` holds full edge lengths: a 2 m box centred at z = 5 spans 4 to 6. Boxes are static by
    /// default, so tests that move one afterwards pass `isStatic: false`.
    /// </summary>
    public static BoxCollider Box(string name, Vector3 center, Vector3 size, bool trigger = false, bool isStatic = true, float yaw = 0f)
    {
        var go = new GameObject(name) { isStatic = isStatic };
        go.transform.position = center;
        go.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A 2 m tall, 0.5 m radius controller standing with its feet at <paramref name="feet"/>.</summary>
    public static CharacterController Player(Vector3 feet, string name = "player")
    {
        var go = new GameObject(name);
        go.transform.position = feet;
        var cc = go.AddComponent<CharacterController>();
        // Half the height, which puts the capsule's lowest point at 1 - 2 / 2 = 0, level with the
        // object's position.
        cc.center = new Vector3(0f, 1f, 0f);
        cc.radius = 0.5f;
        cc.height = 2f;
        return cc;
    }

    public static Rigidbody Body(string name, Vector3 position, float radius = 0.25f, bool kinematic = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = kinematic;
        return rb;
    }
}

/// <summary>Records trigger callbacks as "self.Phase(other)" lines and counts them.</summary>
internal sealed class TriggerLog : Behaviour
{
    public readonly List<string> lines = new();
    public int enters, stays, exits;
    /// <summary>
    /// Keeps the reference because names can repeat, as they do with clones.
    /// </summary>
    public Collider? lastOther;

    protected internal override void OnTriggerEnter(Collider other) { enters++; lastOther = other; lines.Add($"{name}.Enter({other.name})"); }
    protected internal override void OnTriggerStay(Collider other) { stays++; lastOther = other; lines.Add($"{name}.Stay({other.name})"); }
    protected internal override void OnTriggerExit(Collider other) { exits++; lastOther = other; lines.Add($"{name}.Exit({other.name})"); }
}

/// <summary>Walks its controller at a constant velocity from Update, as the player script does.</summary>
internal sealed class Walker : Behaviour
{
    public Vector3 speed;
    CharacterController _cc = null!;

    protected override void Awake() => _cc = GetComponent<CharacterController>()!;
    /// <summary>
    /// Moves per frame and not per fixed step, so several fixed steps within one long frame see the
    /// controller at the same place.
    /// </summary>
    protected override void Update() => _cc.SimpleMove(speed);
}
