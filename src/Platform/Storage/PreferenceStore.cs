namespace Skyport.Platform;

/// <summary>
/// The engine's key/value preferences (what <see cref="PlayerPrefs"/> reads and writes), kept in
/// <see cref="FileName"/> in the data folder. Loaded when the store is first used. Written atomically by
/// <see cref="Save"/>, on application pause and quit (<see cref="ApplicationState"/>), when the engine is
/// disposed, and <see cref="AutoSaveDelay"/> seconds of real time after the last change (at most
/// <see cref="MaxAutoSaveDelay"/> after the first one) — never once per frame. A file that cannot be parsed is
/// moved aside (<see cref="Storage.MoveAside"/>), logged, and the store starts empty.
/// Values are typed: a getter of another type than the one stored returns its default, the way the usual
/// engine's store does, so an int never silently reads as a truncated float. A setter of another type replaces
/// the entry and its type.
/// </summary>
public sealed partial class PreferenceStore : EngineSystem
{
    public const string FileName = "prefs.json";

    readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    Storage _storage = null!;
    SaveGuard _guard = null!;
    bool _dirty;
    bool _autosaveArmed;
    double _changedAt;
    double _dirtySince;

    /// <summary>Seconds of real time without a change before the store writes itself.</summary>
    public float AutoSaveDelay { get; set; } = 1f;

    /// <summary>Longest a change waits while others keep coming (a counter that moves every frame).</summary>
    public float MaxAutoSaveDelay { get; set; } = 5f;

    public int Count => _values.Count;

    /// <summary>True while changes wait for a write.</summary>
    public bool HasUnsavedChanges => _dirty;

    protected internal override void OnCreated()
    {
        _storage = Engine.GetSystem<Storage>();
        _guard = Engine.GetSystem<SaveGuard>();
        Load();
    }

    protected internal override void EndFrame()
    {
        if (!_autosaveArmed) return;
        double now = Engine.Clock.realtimeSinceStartup;
        if (now - _changedAt >= AutoSaveDelay || now - _dirtySince >= MaxAutoSaveDelay) Save();
    }

    protected internal override void Shutdown() => Save();

    public int GetInt(string? key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out PreferenceValue v) ? v.Int : defaultValue;

    public float GetFloat(string? key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out PreferenceValue v) ? v.Float : defaultValue;

    public string GetString(string? key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out PreferenceValue v) ? v.String! : defaultValue;

    public void SetInt(string? key, int value) => Set(key, PreferenceValue.Of(value));
    public void SetFloat(string? key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string? key, string? value)
    {
        if (value is null)
        {
            Engine.Log.LogWarning($"PlayerPrefs: SetString('{key}') with null; storing an empty string");
            value = "";
        }
        Set(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string? key) => key is not null && _values.ContainsKey(key);

    public void DeleteKey(string? key)
    {
        if (key is not null && _values.Remove(key)) MarkChanged();
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        MarkChanged();
    }

    /// <summary>Writes the store if it changed since the last write; false when the write failed (logged).</summary>
    public bool Save()
    {
        _autosaveArmed = false;
        if (!_dirty) return true;
        // Saving is off for the session (this file could not be read or moved aside, or the game's record could
        // not): the guard said why, once, and the file stays as it is.
        if (_guard.IsOff || _keepFileUntouched) return false;
        if (!_storage.WriteAllBytesAtomic(FileName, Serialize())) return false;
        _dirty = false;
        return true;
    }

    /// <summary>Drops the values in memory (unsaved changes too) and reads the file again.</summary>
    public void Reload()
    {
        _values.Clear();
        _dirty = false;
        _autosaveArmed = false;
        Load();
    }

    bool TryGet(string? key, PreferenceKind kind, out PreferenceValue value)
    {
        if (key is null)
        {
            value = default;
            return false;
        }
        return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    void Set(string? key, PreferenceValue value)
    {
        if (key is null)
        {
            Engine.Log.LogError("PlayerPrefs: a value was set with a null key; ignored");
            return;
        }
        bool known = _values.TryGetValue(key, out PreferenceValue old);
        if (known && old.SameAs(value)) return;
        // A broken surrogate pair cannot be written as text and would come back as another key or value.
        if ((!known && !IsWellFormed(key)) || (value.Kind == PreferenceKind.String && !IsWellFormed(value.String!)))
        {
            Engine.Log.LogError($"PlayerPrefs: key or text of '{key}' holds a broken surrogate pair; not stored");
            return;
        }
        _values[key] = value;
        MarkChanged();
    }

    static bool IsWellFormed(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsSurrogate(s[i])) continue;
            if (!char.IsHighSurrogate(s[i]) || i + 1 == s.Length || !char.IsLowSurrogate(s[i + 1])) return false;
            i++;
        }
        return true;
    }

    void MarkChanged()
    {
        double now = Engine.Clock.realtimeSinceStartup;
        _dirty = true;
        _changedAt = now;
        if (_autosaveArmed) return;
        _autosaveArmed = true;
        _dirtySince = now;
    }
}
