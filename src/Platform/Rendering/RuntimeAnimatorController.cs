namespace Skyport.Platform;

/// <summary>
/// A shared animation asset: named states (the first added is the default), the parameters its animators keep, and
/// the transitions between states. Animators read it; many can share one, and an animator can be switched to
/// another at run time. Build it once when the scene is made:
/// <code>
/// var c = new RuntimeAnimatorController("Passenger", "Idle", "Walk", "Sit");
/// c.AddParameter("Speed", AnimatorControllerParameterType.Float);
/// c.AddTransition("Idle", "Walk", AnimatorCondition.Greater("Speed", 0.1f));
/// </code>
/// A transition naming a missing state or parameter adds it, with a warning.
/// </summary>
public sealed class RuntimeAnimatorController
{
    readonly List<AnimatorState> _states = new();
    readonly List<AnimatorControllerParameter> _parameters = new();
    readonly List<AnimatorTransition> _transitions = new();
    readonly Dictionary<string, int> _stateByName = new(StringComparer.Ordinal);
    readonly Dictionary<int, int> _stateByHash = new();
    readonly Dictionary<string, int> _parameterByName = new(StringComparer.Ordinal);
    readonly Dictionary<int, int> _parameterByHash = new();
    int _defaultState;

    /// <summary>Bumped on every change so animators bound to this controller pick up new parameters.</summary>
    internal int version;

    public RuntimeAnimatorController(string name, params string[] states)
    {
        this.name = name ?? "";
        foreach (string s in states) AddState(s);
    }

    public string name { get; set; }

    public int stateCount => _states.Count;
    public int parameterCount => _parameters.Count;
    public int transitionCount => _transitions.Count;

    public AnimatorState GetState(int index) => _states[index];
    public AnimatorControllerParameter GetParameter(int index) => _parameters[index];
    public AnimatorTransition GetTransition(int index) => _transitions[index];

    /// <summary>The state animators start in; empty while there are no states.</summary>
    public string defaultState
    {
        get => _states.Count > 0 ? _states[_defaultState].name : "";
        set
        {
            int i = IndexOfState(value);
            if (i < 0) { Warn($"controller '{name}' has no state '{value}' to start in"); return; }
            _defaultState = i;
            version++;
        }
    }

    internal int defaultStateIndex => _states.Count > 0 ? _defaultState : -1;
    internal List<AnimatorTransition> transitions => _transitions;

    public bool HasState(string stateName) => IndexOfState(stateName) >= 0;

    public AnimatorState? FindState(string stateName)
    {
        int i = IndexOfState(stateName);
        return i >= 0 ? _states[i] : null;
    }

    /// <summary>Adds a state, or returns the one of that name with its length and looping updated.</summary>
    public AnimatorState AddState(string stateName, float length = 1f, bool loop = true)
    {
        stateName ??= "";
        length = length >= 0.01f ? length : 0.01f;
        int existing = IndexOfState(stateName);
        if (existing >= 0)
        {
            AnimatorState s = _states[existing];
            s.length = length;
            s.loop = loop;
            return s;
        }
        var state = new AnimatorState(stateName, _states.Count, length, loop);
        _stateByName[stateName] = state.index;
        _stateByHash[state.nameHash] = state.index;
        _states.Add(state);
        version++;
        return state;
    }

    /// <summary>Adds a parameter, or returns the one of that name.</summary>
    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        parameterName ??= "";
        int existing = IndexOfParameter(parameterName);
        if (existing >= 0) return _parameters[existing];
        if (type == AnimatorControllerParameterType.Trigger) defaultValue = 0f;
        var p = new AnimatorControllerParameter(parameterName, type, defaultValue);
        _parameterByName[parameterName] = _parameters.Count;
        _parameterByHash[p.nameHash] = _parameters.Count;
        _parameters.Add(p);
        version++;
        return p;
    }

    /// <summary>A transition from <paramref name="from"/> (null: from any state) to <paramref name="to"/>.
    /// Transitions are tried in the order added, any-state ones first.</summary>
    public AnimatorTransition AddTransition(string? from, string to, params AnimatorCondition[] conditions)
    {
        int fromIndex = from is null ? -1 : StateOrAdd(from);
        int toIndex = StateOrAdd(to);
        var copy = new AnimatorCondition[conditions.Length];
        var indices = new int[conditions.Length];
        for (int i = 0; i < conditions.Length; i++)
        {
            copy[i] = conditions[i];
            indices[i] = ParameterOrAdd(conditions[i]);
        }
        var t = new AnimatorTransition(fromIndex, toIndex, copy, indices);
        _transitions.Add(t);
        version++;
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to, params AnimatorCondition[] conditions) =>
        AddTransition(null, to, conditions);

    internal int IndexOfState(string stateName) =>
        stateName is not null && _stateByName.TryGetValue(stateName, out int i) ? i : -1;

    internal int IndexOfState(int hash) => _stateByHash.TryGetValue(hash, out int i) ? i : -1;

    internal int IndexOfParameter(string parameterName) =>
        parameterName is not null && _parameterByName.TryGetValue(parameterName, out int i) ? i : -1;

    internal int IndexOfParameter(int hash) => _parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    int StateOrAdd(string stateName)
    {
        int i = IndexOfState(stateName);
        if (i >= 0) return i;
        Warn($"controller '{name}': transition names a state '{stateName}' that was not added; adding it");
        return AddState(stateName).index;
    }

    int ParameterOrAdd(AnimatorCondition c)
    {
        int i = IndexOfParameter(c.parameter);
        if (i >= 0) return i;
        AnimatorControllerParameterType type = c.mode switch
        {
            AnimatorConditionMode.If => AnimatorControllerParameterType.Trigger,
            AnimatorConditionMode.IfNot => AnimatorControllerParameterType.Bool,
            AnimatorConditionMode.Greater or AnimatorConditionMode.Less => AnimatorControllerParameterType.Float,
            _ => AnimatorControllerParameterType.Int,
        };
        Warn($"controller '{name}': transition names a parameter '{c.parameter}' that was not added; adding it as {type}");
        AddParameter(c.parameter, type);
        return _parameters.Count - 1;
    }

    static void Warn(string message)
    {
        if (Engine.HasCurrent) Engine.Current.Log.LogWarning(message);
    }

    public override string ToString() => name;
}
