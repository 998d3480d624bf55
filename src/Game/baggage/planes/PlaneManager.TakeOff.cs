namespace Skyport.Game;

public partial class PlaneManager
{
    public const float TaxiTime = 0.8f;
    public const float RollTime = 0.5f;
    public const float ClimbTime = 2f;
    public const float ArrivalTime = 1.5f;
    public const float FirstFlightReplaceTime = 5f;

    Action? _onLiftOff, _onFlownFirst, _onFlown, _onParked;

    /// <summary>
    /// Taxis to the runway start, rolls to lift-off and climbs away; two stars fly a second in. The first take-off
    /// ever is shown with the plane camera and confetti, and its replacement comes at 5 s.
    /// </summary>
    public void TakeOffPlane()
    {
        if (planeVO == null || runwayStart == null || runwayMid == null || EndPoint == null)
        {
            Debug.LogError($"Plane manager {name} is missing its plane or runway points; no take-off");
            return;
        }
        Audio.Play(Sounds.TakeOff);
        bool first = PlayerPrefs.GetInt("TO") == 0;
        if (first)
        {
            if (_FOllower != null) _FOllower.enabled = true;
            PlaneCam?.SetActive(true);
            PlayerCamera()?.SetActive(false);
            Invoke("NormalCam2", 2f);
            Invoke("Onconfety", 0.8f);
            Invoke("SetPlane", FirstFlightReplaceTime);
        }
        Invoke("STarPlaneANim", 1f);

        Transform body = planeVO.transform;
        body.DOMove(runwayStart.position, TaxiTime);
        body.DORotate(runwayStart.eulerAngles, TaxiTime);
        body.DOMove(runwayMid.position, RollTime).SetDelay(TaxiTime).SetEase(Ease.Linear).OnComplete(_onLiftOff ??= PlayParticle);
        body.DOMove(EndPoint.position, ClimbTime).SetDelay(TaxiTime + RollTime)
            .OnComplete(first ? _onFlownFirst ??= planeVO.DestroyPlaneData : _onFlown ??= Flown);
    }

    /// <summary>
    /// The next plane: an interstitial unless the gate's helper and porter are both hired, the flight counters,
    /// the offers and unlocks they open, and the body rolling in from its arrival point.
    /// </summary>
    public void SetPlane()
    {
        // A destroyed coordinator compares equal to none; make it a plain none for the calls below.
        AdManager? ads = AdManager.instance != null ? AdManager.instance : null;
        if (!LaguageDeparture.StaffHired(_AIhelper, _porterUpgrade)) ads?.ShowInterstaial("Interstitial_PlaneTakeOff");

        int flights = PlayerPrefs.GetInt("TO") + 1;
        PlayerPrefs.SetInt("TO", flights);
        int own = PlayerPrefs.GetInt(Planename) + 1;
        PlayerPrefs.SetInt(Planename, own);
        if (own == 1 && UnLockManager != null) UnLockManager.UnlockObject();

        if (flights == 2) ads?.ActiveButtons();
        if (flights == 3)
        {
            ads?.ActiveGadget();
            if (isSodaAvailable && SodaOjectOn != null)
            {
                UnlockCollecter? pad = SodaOjectOn.GetComponent<UnlockCollecter>();
                if (pad != null) pad.AnimCamera();
                SodaOjectOn.SetActive(true);
            }
        }

        if (planeVO == null || startPoint == null || Midpoint == null) return;
        Transform body = planeVO.transform;
        // A replayed take-off (debug key N) may still be moving the body.
        body.DOKill();
        body.localRotation = QQ;
        body.position = startPoint.position;
        body.DOMove(Midpoint.position, ArrivalTime).OnComplete(_onParked ??= PlaneATPOint);
    }

    public void STarPlaneANim()
    {
        StarController? stars = StarController.instance;
        if (stars != null) stars.StartCoroutine(stars.CoinUpdate(2));
    }

    public void Onconfety() => confety?.SetActive(true);

    public void NormalCam2()
    {
        if (_FOllower != null) _FOllower.enabled = false;
        PlayCOnfatyBlast();
        Invoke("Oncam", 1f);
    }

    public void Oncam()
    {
        PlayerCamera()?.SetActive(true);
        PlaneCam?.SetActive(false);
    }

    public void NormalCam()
    {
        PlaneCam?.SetActive(false);
        PlayerCamera()?.SetActive(true);
    }

    public void PlayParticle() => planeTakeOffParticle?.Play();

    public void PlayCOnfatyBlast() => confatyBlast?.Play();

    void Flown()
    {
        SetPlane();
        planeVO?.DestroyPlaneData();
    }

    static GameObject? PlayerCamera() => PlayerController.Instance.PlayerCamera;
}
