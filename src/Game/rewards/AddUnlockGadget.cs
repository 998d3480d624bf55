/*
 * The pad starts hidden, showing just the model at index id, and AcivePower arms it with a fresh
 * countdown. Then either the ring fills and OnFilled hands the pad to the player, or time runs out
 * and OnTimeUp tells AdManager and hides it.
 */
namespace Skyport.Game;

/// <summary>A gadget pad: a full ring opens the player's gadget offer; a watched ad puts the gadget on.</summary>
public class AddUnlockGadget : RewardPad
{
    public int id;
    public List<GameObject> Gadets = new();
    public bool isAdded = true;

    protected override int StepsToFill => 25;

    protected override void Start()
    {
        DeAcivePower();
        SetFill(0);
        foreach (GameObject g in Gadets)
            if (g != null) g.SetActive(false);
        // An id outside the list leaves all models hidden.
        if (id >= 0 && id < Gadets.Count && Gadets[id] != null) Gadets[id].SetActive(true);
        if (isAdded) AdManager.instance?.Gadjets.Add(gameObject);
    }

    public void AcivePower()
    {
        StartOffer();
        if (activator != null) activator.SetActive(true);
        SetCollider(true);
    }

    public void DeAcivePower()
    {
        isTimerON = false;
        if (activator != null) activator.SetActive(false);
        SetCollider(false);
    }

    protected override void OnTimeUp()
    {
        AdManager.instance?.ActiveGadjetAGin();
        DeAcivePower();
    }

    protected override void OnFilled()
    {
        // Stopping the countdown keeps OnTimeUp from hiding the pad after the player has taken the
        // offer.
        isTimerON = false;
        PlayerController.Instance?.GadgetActive(id, this);
    }
}
