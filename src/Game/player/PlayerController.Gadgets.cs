/*
 * Lends the player a gadget in exchange for a rewarded ad. GadgetActive remembers the offer and
 * opens its screen, the screen's button leads through clikAdGadget to the ad, and the ad's
 * callback applies the gadget and closes the offer. UpdatePlayerGagets then starts the timer, and
 * OffGadjet puts the walk set, gadget model and speed back to entry 0.
 */
namespace Skyport.Game;

public partial class PlayerController
{
    public void GadgetActive(int idAd, AddUnlockGadget AUG)
    {
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        // Kept because clikAdGadget takes no arguments and must know which offer is open.
        _aug = AUG;
        idForGad = idAd;
        GadjetUIVO.instance?.SetGdaje(idAd);
        UIController.Instance.ShowThisScreen(ScreenType.GadgetAdd);
    }

    public void clikAdGadget()
    {
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        if (_aug != null) GdagetAdd(idForGad, _aug);
    }

    /// <summary>Asks for the gadget's ad. With none to show, or one the network refuses, nothing is granted and the
    /// offer stays open.</summary>
    public void GdagetAdd(int idAd, AddUnlockGadget AUG)
    {
        // The callback captures its own id and pad, so an offer opened meanwhile cannot change
        // what this ad grants.
        AdManager.instance?.ShowRewardedAd(() => GadgetRewarded(idAd, AUG));
    }

    void GadgetRewarded(int idAd, AddUnlockGadget AUG)
    {
        UpdatePlayerGagets(idAd);
        AUG.DeAcivePower();
        AdManager.instance?.AddCLose(true);
        UIController.Instance.HideThisScreen(ScreenType.GadgetAdd);
    }

    public void UpdatePlayerGagets(int idi)
    {
        UpdateParticle?.Play();
        // The id is checked against each list on its own: a list too short for it leaves that part
        // of the look as it was.
        if (idi >= 0 && idi < Normsla.Count) NOrmalWalk = Normsla[idi];
        if (idi >= 0 && idi < Bagwalks.Count) bagWalk = Bagwalks[idi];
        // All models go off before one comes on, so changing from one gadget to another never
        // shows two.
        foreach (GameObject g in Gadets)
            if (g != null) g.SetActive(false);
        if (playerMash != null) playerMash.localRotation = idi == 2 ? Quaternion.Euler(0f, 90f, 0f) : Quaternion.identity;
        if (ObjectHolder != null)
            ObjectHolder.localPosition = idi == 3 ? new Vector3(0f, 0.0684f, 0f) : idi == 2 ? new Vector3(0f, 0f, -0.0104f) : Vector3.zero;
        if (particleMat != null && idi >= 0 && idi < ParticleCOlor.Count) particleMat.color = ParticleCOlor[idi];
        if (idi >= 0 && idi < Gadets.Count && Gadets[idi] != null) Gadets[idi].SetActive(true);
        UIController.Instance.ShowThisScreen(ScreenType.GadgetT);
        GadgetTimer.instance?.StartTimer(idi);
        // Base speed 7, then 10, 20 and 40 percent more; another id keeps the current speed.
        switch (idi)
        {
            case 0: speed = 7f; break;
            case 1: speed = 7.7f; break;
            case 2: speed = 8.4f; break;
            case 3: speed = 9.8f; break;
        }
    }

    public void OffGadjet()
    {
        UIController.Instance.HideThisScreen(ScreenType.GadgetT);
        if (Normsla.Count > 0) NOrmalWalk = Normsla[0];
        if (Bagwalks.Count > 0) bagWalk = Bagwalks[0];
        foreach (GameObject g in Gadets)
            if (g != null) g.SetActive(false);
        if (playerMash != null) playerMash.localRotation = Quaternion.identity;
        speed = 7f;
        if (Gadets.Count > 0 && Gadets[0] != null) Gadets[0].SetActive(true);
        AdManager.instance?.ActiveGadjetAGin();
    }
}
