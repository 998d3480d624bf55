using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// A hired passenger porter: walks to its waiting area, makes up to <see cref="Capacity"/> seated passengers follow
/// it (or stands and asks again every second while there are none or its gate is full), leads them to the boarding
/// gate, stays there offering the rest every second while the plane is full, and walks back once all have boarded.
/// </summary>
public partial class AiPorter : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public Animator? anim;
    public int Capacity;
    public Transform? destination;
    public List<AI> _FollowPlayers = new();
    public Transform? passangerM;
    public Transform? PassangerD;
    public Collider? myCollider;
    public PassangerManager? _tempPM;
    public bool isCHekBool;
    public ParticleSystem? Particle;
    public PassangerDeparture? _tempPD;

    protected override void Start()
    {
        if (myCollider == null) myCollider = GetComponent<Collider>();
    }

    /// <summary>
    /// Begins work between the waiting-area place <paramref name="startPos"/> and the gate place
    /// <paramref name="endPOs"/>; porter number <paramref name="iVal"/> (1 first) sets off after 3 / iVal s.
    /// </summary>
    public void StartHelp(Transform? startPos, Transform? endPOs, int capacity, float speed, int iVal)
    {
        Capacity = capacity;
        if (myNavMeshAgent != null) myNavMeshAgent.speed = speed;
        passangerM = startPos;
        PassangerD = endPOs;
        Invoke("SetPassangerCollcetionPos", 3f / Mathf.Max(iVal, 1));
    }

    /// <summary>New capacity and speed; followers that join from now on walk 1.5 faster than it.</summary>
    public void UpdateCapacity(int capacity, float speed)
    {
        Capacity = capacity;
        if (myNavMeshAgent != null) myNavMeshAgent.speed = speed;
    }

    public void AddFollowPlayers(AI _Ai) => _FollowPlayers.Add(_Ai);

    public void PlayParticle()
    {
        if (Particle != null) Particle.Play();
    }

    public void SetPassangerCollcetionPos()
    {
        if (myCollider != null) myCollider.enabled = true;
        Walk(passangerM);
    }

    public void SetPassangerDropPos() => Walk(PassangerD);

    public void PassangerDropSuccess() => SetPassangerDropPos();

    void Walk(Transform? to)
    {
        SetInput(1f);
        destination = to;
        StaffMotion.AgentOn(myNavMeshAgent, true);
        StaffMotion.WalkTo(myNavMeshAgent, to);
    }

    void Stand()
    {
        StaffMotion.AgentOn(myNavMeshAgent, false);
        SetInput(0f);
    }

    void SetInput(float value)
    {
        if (anim != null) anim.SetFloat(PlayerAnimations.Parameter, value);
    }
}
