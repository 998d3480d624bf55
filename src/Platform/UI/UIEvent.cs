namespace Skyport.Platform.UI;

/// <summary>
/// A list of handlers called in the order they were added. Adding or removing while the event runs takes effect
/// from the next call; a handler that throws is logged and the others still run. Instantiate gives a clone a
/// fresh, empty event (handlers are added in code, usually when the component is enabled).
/// </summary>
public sealed class UIEvent
{
    Action[] _calls = Array.Empty<Action>();

    public int listenerCount => _calls.Length;

    public void AddListener(Action call)
    {
        if (call is null)
        {
            Debug.LogError("UIEvent.AddListener: the handler is none");
            return;
        }
        var next = new Action[_calls.Length + 1];
        Array.Copy(_calls, next, _calls.Length);
        next[^1] = call;
        _calls = next;
    }

    /// <summary>Removes the last registration of this handler (same method on the same object).</summary>
    public void RemoveListener(Action call)
    {
        if (call is null) return;
        int index = Array.LastIndexOf(_calls, call);
        if (index < 0) return;
        var next = new Action[_calls.Length - 1];
        Array.Copy(_calls, 0, next, 0, index);
        Array.Copy(_calls, index + 1, next, index, _calls.Length - index - 1);
        _calls = next;
    }

    public void RemoveAllListeners() => _calls = Array.Empty<Action>();

    public void Invoke()
    {
        Action[] calls = _calls;
        for (int i = 0; i < calls.Length; i++)
        {
            try { calls[i](); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
