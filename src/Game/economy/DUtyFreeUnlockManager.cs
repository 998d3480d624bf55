namespace Skyport.Game;

/// <summary>
/// The duty-free area's reveal sequence: advanced when the shelves fill up and by the shop's pads. Its delayed
/// showings give a view up to step 3, every time, and keep no slots in view.
/// </summary>
public class DUtyFreeUnlockManager : RevealSequence
{
    public const int LastWaitViewStep = 3;

    protected override bool WaitShowsView(int s) => s <= LastWaitViewStep;

    protected override bool KeepsSlots => false;
}
