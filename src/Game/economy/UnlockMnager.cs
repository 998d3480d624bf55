namespace Skyport.Game;

/// <summary>
/// The reveal sequence of a gate's area: advanced by the plane's first take-off and by the area's upgrade pads. Step
/// 5 gets its delayed view only once, in this run, and never after a restart that finds it reached.
/// </summary>
public class UnlockMnager : RevealSequence
{
    public bool is5isAnimate;

    protected override void Start()
    {
        if (Step == LastViewStep) is5isAnimate = true;
    }

    protected override bool WaitShowsView(int s)
    {
        if (s > LastViewStep) return false;
        bool show = !is5isAnimate;
        if (s == LastViewStep) is5isAnimate = true;
        return show;
    }

    protected override bool KeepsSlots => true;
}
