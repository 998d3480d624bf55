/*
 * Reads and writes the animator's parameters by name or by hash. Floats, integers, bools and
 * triggers share the float array _values, where SetTrigger and SetBool write 0 or 1. The Index
 * overloads call Bind first, so that the array matches the current controller, then look up the
 * slot; an unknown parameter gives a negative index, which Set ignores and Get reads as 0.
 */
namespace Skyport.Platform;

public sealed partial class Animator
{
    /// <summary>Stable 32-bit hash of a state or parameter name (FNV-1a over the characters).</summary>
    public static int StringToHash(string name)
    {
        uint h = 2166136261u;
        if (name is not null)
            foreach (char ch in name) h = (h ^ ch) * 16777619u;
        return (int)h;
    }

    public int parameterCount
    {
        get
        {
            Bind();
            return _controller is null ? 0 : _values.Length;
        }
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or <see cref="ResetTrigger(string)"/>.</summary>
    public void SetTrigger(string name) => Set(Index(name), 1f);
    public void SetTrigger(int id) => Set(Index(id), 1f);
    public void ResetTrigger(string name) => Set(Index(name), 0f);
    public void ResetTrigger(int id) => Set(Index(id), 0f);

    public void SetFloat(string name, float value) => Set(Index(name), value);
    public void SetFloat(int id, float value) => Set(Index(id), value);
    public float GetFloat(string name) => Get(Index(name));
    public float GetFloat(int id) => Get(Index(id));

    public void SetBool(string name, bool value) => Set(Index(name), value ? 1f : 0f);
    public void SetBool(int id, bool value) => Set(Index(id), value ? 1f : 0f);
    public bool GetBool(string name) => Get(Index(name)) != 0f;
    public bool GetBool(int id) => Get(Index(id)) != 0f;

    /// <summary>
    /// Storage is float, so integers beyond 16777216 in magnitude may be rounded: 16777217 reads
    /// back as 16777216.
    /// </summary>
    public void SetInteger(string name, int value) => Set(Index(name), value);
    public void SetInteger(int id, int value) => Set(Index(id), value);
    public int GetInteger(string name) => (int)Get(Index(name));
    public int GetInteger(int id) => (int)Get(Index(id));

    int Index(string name)
    {
        // Bind also returns false when the controller's default state index is negative; its
        // parameters can still be used, so only a missing controller stops here.
        if (!Bind() && _controller is null) { WarnOnce(name ?? "", "has no controller for parameter"); return -1; }
        int i = _controller!.IndexOfParameter(name);
        if (i < 0) WarnOnce(name ?? "", "has no parameter");
        return i;
    }

    int Index(int id)
    {
        if (!Bind() && _controller is null) { WarnOnce("", "has no controller for parameter"); return -1; }
        int i = _controller!.IndexOfParameter(id);
        if (i < 0) WarnOnceHash(id, "has no parameter with hash");
        return i;
    }

    void Set(int index, float value)
    {
        // The unsigned cast turns -1 into 4294967295, so one comparison rejects both negative and
        // too large indices.
        if ((uint)index < (uint)_values.Length) _values[index] = value;
    }

    float Get(int index) => (uint)index < (uint)_values.Length ? _values[index] : 0f;
}
