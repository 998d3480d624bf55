namespace Skyport.Game;

// A tutorial resumed after a restart finds the airport as the earlier run left it on disk (paid pads, open desks)
// but nothing of what walked in it: no passengers, no bags. It brings the scene to what the reached step needs.
public partial class TutorialManager
{
    void ResumeScene()
    {
        // A pad paid just before the restart (its step not yet counted) is not asked for again.
        bool skipped = false;
        while (CurentIndex < StepCount && PadOf(CurentIndex) is { IsPaid: true })
        {
            if (CurentIndex == ChairsStep) _seatsOpen = true;
            CurentIndex += 1;
            skipped = true;
        }
        if (skipped) PlayerPrefs.SetInt("TI", CurentIndex);
        if (CurentIndex > ChairsStep) _seatsOpen = true;

        // The stations of the steps already played work again, but their reports were taken in the earlier run.
        if (CurentIndex >= ChekInStep) Volume(ChekInCollider, true);
        if (CurentIndex >= SecurityStep) Volume(SecurityCollider, true);
        if (CurentIndex > ChekInStep) isChekInCOllced = true;
        if (CurentIndex > SecurityStep) isSecurityCollcetd = true;

        // The passengers of the steps ahead come by the tutorial's taxis, once their stand is paid.
        for (int k = 0; k < CurentIndex && k < StepCount; k++)
            if (PadOf(k) is UnlockTutorial { isTaxi: true, IsPaid: true })
            {
                TaxiManager.Find()?.StartTutorTexi();
                break;
            }

        if (CurentIndex >= StepCount)
        {
            isInterectActive = true;
            TutorialComplite();
        }
    }

    UnlockPad? PadOf(int k) => Target(k) is { } t ? t.GetComponent<UnlockPad>() : null;
}
