using Skyport.Platform;

namespace Skyport.Desktop.Demo;

/// <summary>Walks the demo capsule with the joystick at 7 m/s, turns it to face the way it goes, raises dust while
/// it moves and keeps it on the floor.</summary>
internal sealed class DemoWalker : Behaviour
{
    public const float Speed = 7f;

    public VariableJoystick? joystick;
    public ParticleSystem? dust;
    public Bounds floor;

    CharacterController? _controller;
    Vector3 _last;

    /// <summary>Ground distance walked so far, in metres.</summary>
    public float distance;

    protected override void Start()
    {
        _controller = GetComponent<CharacterController>();
        _last = transform.position;
    }

    protected override void Update()
    {
        Vector2 stick = joystick != null ? joystick.Direction : Vector2.zero;
        var move = new Vector3(stick.x, 0f, stick.y) * Speed;
        if (_controller != null) _controller.SimpleMove(move);
        else transform.position += move * Time.deltaTime;

        Vector3 p = transform.position;
        Vector3 clamped = new(Mathf.Clamp(p.x, floor.min.x, floor.max.x), p.y, Mathf.Clamp(p.z, floor.min.z, floor.max.z));
        if (clamped != p) transform.position = clamped;

        if (move.sqrMagnitude > 0.01f) transform.rotation = Quaternion.LookRotation(move);
        if (dust != null)
        {
            ParticleSystem.EmissionModule e = dust.emission;
            e.enabled = move.sqrMagnitude > 0.25f;
        }
        Vector3 step = transform.position - _last;
        step.y = 0f;
        distance += step.magnitude;
        _last = transform.position;
    }
}
