namespace Skyport.Autopilot;

/// <summary>
/// A scripted player for headless runs: when a job is done it picks the next by simple priorities (hand over
/// what it carries, pick up a full load, buy the pad its coins pay off, serve the desk and security plates, pick up
/// what there is, sweep money piles, else wait on a desk plate), walks to the job's station and stands in its
/// volume until the job is done. It reads the scene freely but changes the game only through the stick, as a
/// person with a joystick would. A job that makes no progress for <see cref="StallSeconds"/> is dropped; the
/// station rests a while and is tried from another standing point.
/// </summary>
public sealed partial class AutoPilot : Behaviour
{
    public const float StallSeconds = 8f;
    public const float RestSeconds = 6f;
    /// <summary>The rest after repeated give-ups grows to at most 2^this times <see cref="RestSeconds"/>.</summary>
    public const int MaxRestDoublings = 4;
    /// <summary>Longest wait at a gate for the next plane.</summary>
    public const float PlaneWaitSeconds = 30f;
    const float StandRadius = 0.5f;
    const float ReenterSeconds = 2f;
    const float IdleRecheck = 0.5f;

    readonly AirportView _view = new();
    readonly PlayerSteering _steer = new();
    AutoPilotStick _stick = null!;
    AutoPilotTally _tally = null!;

    PilotJob _job;
    Spot? _spot;
    Vector3 _stand;
    bool _stepOut;
    Vector3 _outPoint;
    float _jobStarted, _progressAt, _standingSince = float.NaN, _quietSince, _chooseAt, _stepOutUntil;
    int _signature;
    float _bestDistance;
    bool _overflow;
    Spot? _boardGate, _loadHatch;

    public PilotJob Job => _job;
    public int JobsStarted { get; private set; }
    public int JobsDropped { get; private set; }
    /// <summary>Times the pilot walked out of a volume and back in to make its station react.</summary>
    public int StepOuts { get; private set; }
    public PlayerSteering Steering => _steer;

    /// <summary>Puts a pilot into the running scene on its own object (the one already there, if any: two
    /// pilots would fight over the stick).</summary>
    public static AutoPilot Attach() =>
        FindObjectOfType<AutoPilot>() ?? new GameObject("AutoPilot").AddComponent<AutoPilot>();

    protected override void Awake()
    {
        _stick = Engine.Current.GetSystem<AutoPilotStick>();
        _tally = Engine.Current.GetSystem<AutoPilotTally>();
    }

    protected override void OnEnable() => _stick.active = true;

    protected override void Update()
    {
        float now = Time.time;
        _view.Refresh(now);
        _tally.Observe(_view, now);
        PlayerController? p = _view.Player;
        Feed(p == null ? Vector2.zero : Play(p, now));
    }

    /// <summary>The stick goes back to rest and to the host's devices.</summary>
    protected override void OnDisable()
    {
        Feed(Vector2.zero);
        _stick.active = false;
    }

    Vector2 Play(PlayerController p, float now)
    {
        if (_job == PilotJob.None || (_job == PilotJob.Idle && now >= _chooseAt))
        {
            if (now < _chooseAt) return Vector2.zero;
            Choose(p, now);
            if (_job == PilotJob.None)
            {
                _chooseAt = now + IdleRecheck;
                return Vector2.zero;
            }
        }
        Spot s = _spot!;
        if (!s.Live)
        {
            Finish(now);
            return Vector2.zero;
        }

        // Read again each frame: a station just bought grows in from its group's pivot.
        _stand = s.StandPoint;
        Vector3 at = p.transform.position;
        at.y = 0f;
        bool standing = !_stepOut && Flat(at - _stand) <= StandRadius;
        if (!standing) _standingSince = float.NaN;
        else if (float.IsNaN(_standingSince)) _standingSince = now;

        if (_job == PilotJob.Reward && !WatchOffer(now))
        {
            Drop(now);
            return Vector2.zero;
        }
        if (OnScreenJob(_job) && !WorkScreen(p, now, ref standing))
        {
            Drop(now);
            return Vector2.zero;
        }
        if (Done(p, now, standing))
        {
            s.Drops = 0;
            Finish(now);
            // The next job starts at once, so the player does not stop between jobs.
            Choose(p, now);
            return _job == PilotJob.None ? Vector2.zero : _steer.Steer(at, _stand);
        }
        if (TrackProgress(p, at, now, standing))
        {
            Drop(now);
            return Vector2.zero;
        }
        return Move(p, at, now, standing);
    }

    Vector2 Move(PlayerController p, Vector3 at, float now, bool standing)
    {
        Spot s = _spot!;
        if (_stepOut)
        {
            if (now < _stepOutUntil && Flat(at - _outPoint) > StandRadius) return _steer.Steer(at, _outPoint);
            _stepOut = false;
            _steer.Reset();
        }
        else if (standing && now - _progressAt > ReenterSeconds && WantsAction(p))
        {
            // The station reacts when the player walks in: walk out and in again.
            _stepOut = true;
            StepOuts++;
            _outPoint = OutPoint(s);
            _stepOutUntil = now + 1.5f;
            _progressAt = now;
            _steer.Reset();
            return _steer.Steer(at, _outPoint);
        }
        if (standing) return Vector2.zero;
        return _steer.Steer(at, _stand);
    }

    /// <summary>Updates the progress mark; true when the job has stalled.</summary>
    bool TrackProgress(PlayerController p, Vector3 at, float now, bool standing)
    {
        int sig = Signature(p);
        if (sig != _signature)
        {
            _signature = sig;
            _progressAt = now;
        }
        float d = Flat(at - _stand);
        if (d < _bestDistance - 0.25f)
        {
            _bestDistance = d;
            _progressAt = now;
        }
        if (Waiting(standing)) _progressAt = now;
        if (_job == PilotJob.Board && now - _jobStarted > PlaneWaitSeconds) return true;
        return now - _progressAt > (_job == PilotJob.BuyPad ? PadStallSeconds : StallSeconds);
    }

    void Begin(PilotJob job, Spot spot, float now, bool overflow = false)
    {
        _chooseAt = now + IdleRecheck;
        if (job == _job && spot == _spot) return;
        if (job == PilotJob.BuyPad) _padsChosen.Add(spot.Station);
        _job = job;
        _spot = spot;
        _overflow = overflow;
        _stand = spot.StandPoint;
        _stepOut = false;
        _jobStarted = now;
        _progressAt = now;
        _quietSince = now;
        _standingSince = float.NaN;
        _bestDistance = float.PositiveInfinity;
        _signature = 0;
        SetKeepOuts();
        _steer.Reset();
        JobsStarted++;
    }

    void Finish(float now)
    {
        _job = PilotJob.None;
        _spot = null;
        _chooseAt = now;
    }

    /// <summary>Gives up on the job: the station rests and is tried from another point next time.</summary>
    void Drop(float now)
    {
        if (_spot != null)
        {
            // A station that keeps failing fades out of the choice instead of taking the player back every few seconds.
            _spot.RestUntil = now + RestSeconds * (1 << Math.Min(_spot.Drops, MaxRestDoublings));
            _spot.Drops++;
            _spot.Approach++;
        }
        JobsDropped++;
        Finish(now);
    }

    /// <summary>A point just outside the volume, on the first side the player can stand on.</summary>
    static Vector3 OutPoint(Spot s)
    {
        Vector3 c = s.Centre;
        Vector2 h = s.Half;
        var grid = Engine.Current.GetSystem<Skyport.Platform.AI.NavigationSystem>().grid;
        for (int i = 0; i < 4; i++)
        {
            Vector3 o = i switch
            {
                0 => new Vector3(c.x, 0f, c.z - h.y - 1f),
                1 => new Vector3(c.x + h.x + 1f, 0f, c.z),
                2 => new Vector3(c.x - h.x - 1f, 0f, c.z),
                _ => new Vector3(c.x, 0f, c.z + h.y + 1f),
            };
            if (grid.IsWalkable(o)) return o;
        }
        return new Vector3(c.x, 0f, c.z - h.y - 1f);
    }

    void Feed(Vector2 v)
    {
        _stick.stick = v;
        Engine.Current.GetSystem<StickInput>().keys = v;
    }

    static float Flat(Vector3 v) => Mathf.Sqrt(v.x * v.x + v.z * v.z);
}
