namespace Skyport.Autopilot;

// The first run: the tutorial says what to do until the bags are asked for; the steps after it (bags, boarding) are
// the ordinary loop, which also serves the desk and security again when a resumed run has no bags or passengers yet.
public sealed partial class AutoPilot
{
    const int LastLeadStep = 6;

    int _tutorStep = -1;
    Spot? _tutorCoins;

    /// <summary>Begins the job of the tutorial's current step, if the tutorial runs and leads this step.</summary>
    bool ChooseTutorialStep(float now)
    {
        TutorialManager? tm = TutorialManager.instance;
        if (tm == null || !tm.isActiveAndEnabled || tm.isInterectActive || PlayerPrefs.GetInt("TC") != 0) return false;
        int k = tm.CurentIndex;
        if (k > LastLeadStep || k >= tm.points.Length || tm.points[k] == null) return false;
        Transform target = tm.points[k];
        _tutorStep = k;
        if (target.GetComponent<UnlockPad>() is { } pad)
        {
            // Paid already: its step moves on by itself (the taxi stand after its view).
            if (pad.IsPaid || !pad.isActiveAndEnabled || _view.SpotOf(_view.Pads, pad) is not { } padSpot) return Wait(now);
            Begin(PilotJob.BuyPad, padSpot, now);
            return true;
        }
        Spot? spot = target.GetComponent<ListHolder>() is { } coins ? CoinsSpot(coins)
            : target.GetComponent<ChekINPlayer>() is { } plate ? _view.SpotOf(_view.Plates, plate)
            : target.GetComponent<SecurityArea>() is { } security ? _view.SpotOf(_view.Security, security)
            : null;
        // A station still growing in (restored at the start) is not where it will stand.
        if (spot == null || !spot.Live || target.lossyScale.x < 0.99f) return Wait(now);
        // Resumed at security with nobody checked in yet in this run: the desk first.
        if (DeskFirst(spot, now) is { } desk)
        {
            Begin(PilotJob.ServeDesk, desk, now);
            return true;
        }
        Begin(PilotJob.Tutorial, spot, now);
        return true;
    }

    Spot? DeskToServe(float now) => Best(_view.Plates, now, static s => Needs.DeskWaiting((ChekINPlayer)s.Station));

    Spot CoinsSpot(ListHolder coins) => _tutorCoins is { } s && ReferenceEquals(s.Station, coins) ? s : _tutorCoins = new Spot(coins);

    /// <summary>Nothing to walk to for this step yet: look again shortly.</summary>
    bool Wait(float now)
    {
        _job = PilotJob.None;
        _spot = null;
        _chooseAt = now + IdleRecheck;
        return true;
    }

    /// <summary>The step the job was for is over, or security waits for passengers the desk has not served (nobody
    /// queues or walks there).</summary>
    bool TutorialStepDone(float now)
    {
        TutorialManager? tm = TutorialManager.instance;
        return tm == null || !tm.isActiveAndEnabled || tm.CurentIndex != _tutorStep || DeskFirst(_spot!, now) != null;
    }

    Spot? DeskFirst(Spot spot, float now) =>
        spot.Station is SecurityArea sa && Needs.SecurityWaiting(sa) == 0 && sa.tutorCOunt == 0 ? DeskToServe(now) : null;
}
