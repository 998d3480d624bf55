namespace Skyport.Game;

/// <summary>A gate leaf that swings open for a passenger and snaps shut a second later.</summary>
public class GateAnim : Behaviour
{
    public Transform? Gate;

    // Every gate shares the tween id, so a swing cancels any other gate's swing still running.
    static readonly object s_tweenId = 11;
    static readonly Vector3 s_open = new(0f, 90f, 0f);

    public void ANimGate()
    {
        CancelInvoke("closeDore");
        DOTween.Kill(s_tweenId);
        if (Gate == null) return;
        Gate.DORotate(s_open, 0.3f).SetId(s_tweenId);
        Invoke("closeDore", 1f);
    }

    public void closeDore()
    {
        if (Gate != null) Gate.localRotation = Quaternion.identity;
    }
}
