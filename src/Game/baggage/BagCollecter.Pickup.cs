using System.Collections;

namespace Skyport.Game;

// Pickup sequences of the player and the helpers, and putting a bag on a carrier's stack.
public partial class BagCollecter
{
    static readonly Vector3 CarriedScale = new(0.7f, 0.28f, 0.7f);

    [NoClone] readonly WaitForSeconds _betweenBags = new(0.1f);

    public void GetBags()
    {
        if (isCorutineStart) return;
        StartCoroutine(PlayerPickup(Player));
    }

    public void GetAiBags(AIHelper aih)
    {
        if (ActiveBags.Count > 0 && LD != null && LD.CurrentCount < LD.TotalCount && !isCorutineStart)
        {
            StartCoroutine(HelperPickup(aih));
            aih.LuggageDropSuccess();
        }
        else aih.Wait(this);
    }

    public void WaitAi(AIHelper aih) => GetAiBags(aih);

    /// <summary>The newest waiting bag first, 0.1 s apart, while the player has room.</summary>
    IEnumerator PlayerPickup(PlayerController player)
    {
        isCorutineStart = true;
        for (int i = ActiveBags.Count - 1; i >= 0; i--)
        {
            if (i >= ActiveBags.Count || player.Bags.Count >= player.Capacity) continue;
            BagGenerate bag = ActiveBags[i];
            if (IsTaken(bag)) continue;
            Sdks.Current.Haptics.Impact(HapticImpact.Light);
            if (PlayerPrefs.GetInt("TC") == 0 && TutorialManager.instance != null) TutorialManager.instance.LuggageCollceted();
            bag.LugugeCollecetd(player.gameObject);
            yield return _betweenBags;
        }
        RemoveTaken(_tempBeg);
        isCorutineStart = false;
    }

    IEnumerator HelperPickup(AIHelper aih)
    {
        for (int i = ActiveBags.Count - 1; i >= 0; i--)
        {
            if (i >= ActiveBags.Count || aih == null || aih.Bags.Count >= aih.Capacity) continue;
            BagGenerate bag = ActiveBags[i];
            if (IsTaken(bag)) continue;
            bag.LugugeCollecetdAI(aih);
            yield return _betweenBags;
        }
        RemoveTaken(_tempBegAI);
    }

    // Both sequences walk the same waiting list and prune it only at their end, so a bag one of them has taken
    // is skipped by the other.
    bool IsTaken(BagGenerate bag) => _tempBeg.Contains(bag) || _tempBegAI.Contains(bag);

    void RemoveTaken(List<BagGenerate> taken)
    {
        for (int i = 0; i < taken.Count; i++) ActiveBags.Remove(taken[i]);
        taken.Clear();
    }

    /// <summary>The player's pickup: the bag's waiting place is the next one used.</summary>
    public void StackBags(GameObject bag, PlayerController player, Transform? place, Transform beltBag, Material? mat, BagGenerate bg)
    {
        PutOnStack(bag, player.BagCOmponent != null ? player.BagCOmponent : player.transform, player.Bags, beltBag, mat);
        Audio.Play(Sounds.BagStack);
        if (place != null) Empty.Insert(0, place);
        Release(bg);
        _tempBeg.Add(bg);
        Park(bg);
    }

    /// <summary>A bag arriving while the player stands in the area with room: it never takes a waiting place.</summary>
    public void StackBags2(GameObject bag, PlayerController player, Transform beltBag, Material? mat, BagGenerate bg)
    {
        PutOnStack(bag, player.BagCOmponent != null ? player.BagCOmponent : player.transform, player.Bags, beltBag, mat);
        Audio.Play(Sounds.BagStack);
        Release(bg);
        Park(bg);
    }

    public void StackBagsAI(GameObject bag, AIHelper aih, Transform? place, Transform beltBag, Material? mat, BagGenerate bg)
    {
        PutOnStack(bag, aih.transform, aih.Bags, beltBag, mat);
        if (place != null) Empty.Insert(0, place);
        Release(bg);
        _tempBegAI.Add(bg);
        Park(bg);
    }

    /// <summary>Each carried bag sits a third of a unit above the one below it.</summary>
    static void PutOnStack(GameObject bag, Transform anchor, List<GameObject> stack, Transform beltBag, Material? mat)
    {
        int n = stack.Count;
        GameObject carried = Instantiate(bag, anchor);
        if (carried.GetComponent<Stack>() is { mesh: { } mesh } && mat != null) mesh.sharedMaterial = mat;
        Transform t = carried.transform;
        t.localRotation = Quaternion.identity;
        t.localScale = CarriedScale;
        t.position = beltBag.position;
        t.DOLocalJump(new Vector3(0f, n / 3f + 0.9f, 0.81f), 1.3f, 1, 0.2f);
        stack.Add(carried);
    }

    void Release(BagGenerate bg)
    {
        Bags.Add(bg.gameObject);
        ReduceCount();
    }

    static void Park(BagGenerate bg)
    {
        bg.transform.position = bg.temp;
        bg.gameObject.SetActive(false);
    }
}
