using System.Collections;

namespace Skyport.Game;

/// <summary>
/// A floor pad that arms a moment after the player steps on. Stepping on again restarts the one wait, so a player
/// with two colliders still waits once; leaving disarms the pad. Unlock, upgrade and reward pads share it.
/// </summary>
public abstract class ArmedPad : Behaviour
{
    public bool isdicrese;
    public bool isUnload;
    public Coroutine? _unload;

    /// <summary>The wait between stepping on and the first step, one cached instance per kind of pad.</summary>
    protected abstract WaitForSeconds ArmWait { get; }

    /// <summary>The player has stepped on: the wait starts afresh.</summary>
    protected void BeginArming()
    {
        isdicrese = true;
        if (_unload != null) StopCoroutine(_unload);
        _unload = StartCoroutine(Arm());
    }

    IEnumerator Arm()
    {
        yield return ArmWait;
        _unload = null;
        Armed();
        isUnload = true;
    }

    /// <summary>The wait has passed with the player still on the pad.</summary>
    protected virtual void Armed() { }

    /// <summary>The player has left: the wait stops and the pad takes no more steps.</summary>
    protected void Disarm()
    {
        if (_unload != null) StopCoroutine(_unload);
        _unload = null;
        isUnload = false;
    }
}
