namespace Skyport.Platform.Sdk;

/// <summary>The most recent calls a simulated SDK received, for tests and the debug overlay; bounded.</summary>
public sealed class SdkCallLog
{
    public const int Capacity = 64;

    readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls => _calls;

    public bool Contains(string call) => _calls.Contains(call);

    internal void Add(string call)
    {
        if (_calls.Count == Capacity) _calls.RemoveAt(0);
        _calls.Add(call);
    }
}
