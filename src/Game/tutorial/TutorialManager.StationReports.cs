namespace Skyport.Game;

// The stations' reports: each kind completes one step per run, and hides the object of the step it ended.
public partial class TutorialManager
{
    public bool isLuggageCollcetd, isPassangerCpllcetd, isLuggageDrop, isPassangerDrop, isChekInCOllced, isSecurityCollcetd;

    public void ChekInCollceted() => Report(ref isChekInCOllced);

    public void SecurityCollected() => Report(ref isSecurityCollcetd);

    public void LuggageCollceted() => Report(ref isLuggageCollcetd);

    public void LuggageDrop()
    {
        if (Report(ref isLuggageDrop)) Volume(PassangerAraa, true);
    }

    public void PassangeCollcetd() => Report(ref isPassangerCpllcetd);

    public void PassangeDrop() => Report(ref isPassangerDrop);

    /// <summary>A starting coin reached the player. Only the first step counts them: coins collected later (a loose
    /// coin, a carried-coin animation) must not move the tutorial on.</summary>
    public void MoneyCount()
    {
        if (CurentIndex != CoinStep || _completed) return;
        currentMOnyCount += 1;
        if (currentMOnyCount < TotolMonyCount) return;
        if (MonyArea != null) MonyArea.SetActive(false);
        IncreseTutorialIndex();
    }

    /// <summary>A pad of a tutorial step was paid in tutorial mode: the chairs pad sends the gathered passengers to
    /// their seats and moves on 2 s later, any other moves on at once.</summary>
    public void PadPaid(bool chairs)
    {
        if (chairs) GotoBanch();
        else IncreseTutorialIndex();
    }

    bool Report(ref bool taken)
    {
        if (taken || _completed) return false;
        taken = true;
        IncreseTutorialIndex();
        if (StepObject(CurentIndex - 1) is { } done) done.SetActive(false);
        return true;
    }
}
