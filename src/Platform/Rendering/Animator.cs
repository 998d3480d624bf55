namespace Skyport.Platform;

/// <summary>
/// Plays a <see cref="RuntimeAnimatorController"/>: keeps its parameters, the current state and how far into it
/// playback is; the front end poses the model from <see cref="currentStateName"/> and <see cref="normalizedTime"/>.
/// Each frame after LateUpdate the state time advances by speed × frame time (game time unless
/// <see cref="updateMode"/> says otherwise), then at most one transition fires. Names the controller does not know
/// give a one-time warning per animator and are otherwise ignored. Switching the object off resets the state and
/// parameters unless <see cref="keepAnimatorStateOnDisable"/> is set.
/// </summary>
public sealed partial class Animator : Behaviour, IRegistryMember
{
    RuntimeAnimatorController? _controller;
    float _speed = 1f;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    public bool keepAnimatorStateOnDisable;

    [NoClone] RuntimeAnimatorController? _bound;
    [NoClone] int _boundVersion;
    [NoClone] float[] _values = Array.Empty<float>();
    [NoClone] int _state = -1;
    [NoClone] float _stateTime;
    [NoClone] int _stateEntries;
    [NoClone] HashSet<(string what, string key)>? _warned;
    [NoClone] HashSet<int>? _warnedHashes;
    [NoClone] int _registrySlot = -1;

    /// <summary>Setting another controller starts over in its default state with its default parameters.</summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _bound = null;
            Bind();
        }
    }

    /// <summary>Playback speed multiplier (0 holds the pose; negative plays back to the state's start).</summary>
    public float speed
    {
        get => _speed;
        set => _speed = float.IsNaN(value) ? 1f : value;
    }

    public string currentStateName => Bind() ? _bound!.GetState(_state).name : "";
    public int currentStateHash => Bind() ? _bound!.GetState(_state).nameHash : 0;

    /// <summary>Where playback is inside the current play of the state, 0–1: wraps for looping states, stops at 1
    /// for the others.</summary>
    public float normalizedTime
    {
        get
        {
            if (!Bind()) return 0f;
            AnimatorState s = _bound!.GetState(_state);
            float total = _stateTime / s.length;
            return s.loop ? total - MathF.Floor(total) : MathF.Min(total, 1f);
        }
    }

    /// <summary>Seconds played in the current state (after speed).</summary>
    public float stateTime => _stateTime;

    /// <summary>Counts state entries (transitions and Play calls), so a renderer can tell a restart of the same state.</summary>
    public int stateEntryCount => _stateEntries;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (!Bind()) return default;
        AnimatorState s = _bound!.GetState(_state);
        return new AnimatorStateInfo(s.name, s.nameHash, _stateTime / s.length, s.length, _speed * s.speed, s.loop);
    }

    public bool HasState(int layerIndex, int stateHash) => _controller is not null && _controller.IndexOfState(stateHash) >= 0;

    /// <summary>Jumps to a state, <paramref name="normalizedTime"/> into it (negative or NaN: from the start).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (!Bind()) { WarnOnce(stateName ?? "", _controller is null ? "has no controller to play" : "has no state"); return; }
        int i = _bound!.IndexOfState(stateName!);
        if (i < 0) { WarnOnce(stateName, "has no state"); return; }
        Enter(i, normalizedTime);
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f)
    {
        if (!Bind()) { WarnOnceHash(stateNameHash, _controller is null ? "has no controller to play" : "has no state with hash"); return; }
        int i = _bound!.IndexOfState(stateNameHash);
        if (i < 0) { WarnOnceHash(stateNameHash, "has no state with hash"); return; }
        Enter(i, normalizedTime);
    }

    /// <summary>No blending here: the state switches at once and the front end may smooth the change.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTime = 0f) =>
        Play(stateName, layer, normalizedTime);

    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTime = 0f) =>
        Play(stateName, layer, 0f);

    /// <summary>Back to the controller's default state and parameter values.</summary>
    public void Rebind()
    {
        _bound = null;
        Bind();
    }

    /// <summary>Moves playback on by <paramref name="deltaTime"/> seconds and applies one transition; the engine
    /// calls it each frame, tests and tools may call it directly.</summary>
    public void Advance(float deltaTime)
    {
        if (!Bind()) return;
        AnimatorState s = _bound!.GetState(_state);
        _stateTime += deltaTime * _speed * s.speed;
        if (!(_stateTime > 0f)) _stateTime = 0f;
        TryTransition();
    }

    ref int IRegistryMember.RegistrySlot => ref _registrySlot;

    internal override void EngineEnable()
    {
        gameObject.scene?.engine.GetSystem<AnimatorSystem>().Add(this);
        base.EngineEnable();
    }

    internal override void EngineDisable()
    {
        gameObject.scene?.engine.GetSystem<AnimatorSystem>().Remove(this);
        if (!keepAnimatorStateOnDisable) _bound = null;
        base.EngineDisable();
    }

    void TryTransition()
    {
        List<AnimatorTransition> list = _bound!.transitions;
        for (int pass = 0; pass < 2; pass++)
        {
            bool anyPass = pass == 0;
            for (int i = 0; i < list.Count; i++)
            {
                AnimatorTransition t = list[i];
                if (t.isAny != anyPass) continue;
                if (anyPass ? t.toIndex == _state && !t.canTransitionToSelf : t.fromIndex != _state) continue;
                if (t.exitTime > 0f && _stateTime / _bound.GetState(_state).length < t.exitTime) continue;
                if (!ConditionsHold(t)) continue;
                ConsumeTriggers(t);
                Enter(t.toIndex, 0f);
                return;
            }
        }
    }

    bool ConditionsHold(AnimatorTransition t)
    {
        for (int c = 0; c < t.conditions.Length; c++)
        {
            int p = t.parameterIndex[c];
            if ((uint)p >= (uint)_values.Length || !t.conditions[c].Holds(_values[p])) return false;
        }
        return true;
    }

    void ConsumeTriggers(AnimatorTransition t)
    {
        for (int c = 0; c < t.conditions.Length; c++)
        {
            int p = t.parameterIndex[c];
            if (_bound!.GetParameter(p).type == AnimatorControllerParameterType.Trigger) _values[p] = 0f;
        }
    }

    void Enter(int stateIndex, float normalizedStart)
    {
        _state = stateIndex;
        float start = normalizedStart > 0f ? normalizedStart : 0f;
        _stateTime = start * _bound!.GetState(stateIndex).length;
        _stateEntries++;
    }

    /// <summary>Follows the controller: a new one resets everything, an edited one keeps the values it had.</summary>
    bool Bind()
    {
        RuntimeAnimatorController? c = _controller;
        if (c is null)
        {
            _bound = null;
            _state = -1;
            return false;
        }
        if (!ReferenceEquals(_bound, c))
        {
            _bound = c;
            _boundVersion = c.version;
            _values = new float[c.parameterCount];
            for (int i = 0; i < _values.Length; i++) _values[i] = c.GetParameter(i).defaultValue;
            _state = c.defaultStateIndex;
            _stateTime = 0f;
            if (_state >= 0) _stateEntries++;
        }
        else if (_boundVersion != c.version)
        {
            _boundVersion = c.version;
            int old = _values.Length;
            if (old != c.parameterCount)
            {
                Array.Resize(ref _values, c.parameterCount);
                for (int i = old; i < _values.Length; i++) _values[i] = c.GetParameter(i).defaultValue;
            }
            if (_state < 0 || _state >= c.stateCount) Enter(c.defaultStateIndex, 0f);
        }
        return _state >= 0;
    }

    void WarnOnce(string key, string what)
    {
        _warned ??= new HashSet<(string, string)>();
        if (!_warned.Add((what, key))) return;
        Engine.Current.Log.LogWarning($"Animator on '{name}' {what} '{key}'");
    }

    void WarnOnceHash(int hash, string what)
    {
        _warnedHashes ??= new HashSet<int>();
        if (!_warnedHashes.Add(hash)) return;
        Engine.Current.Log.LogWarning($"Animator on '{name}' {what} {hash}");
    }
}
