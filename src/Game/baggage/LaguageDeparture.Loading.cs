/*
 * Loads a carrier's stack into the hold: AddLuggage decides whether to start, and LoadBags runs as
 * a coroutine. Each bag hops to startPoint, then slides to endPOint while the next one is already
 * hopping, and the end of its slide pays through AddCount. Corutinstart is held during the
 * loading, so a second carrier is turned away until it clears.
 */
using System.Collections;

namespace Skyport.Game;

public partial class LaguageDeparture
{
    public const float JumpTime = 0.13f;
    public const float SlideTime = 0.6f;
    public const float JumpPower = 1.5f;
    static readonly Vector3 s_tilt = new(20f, 0f, 0f);

    readonly WaitForSeconds _jumpGap = new(JumpTime);
    Action? _onSlid;

    /// <summary>
    /// Takes the carrier's stack from the top while the hold has room and no other carrier is being served;
    /// a helper turned away is told to wait. The player gets no answer.
    /// </summary>
    public void AddLuggage(List<GameObject> bags, AIHelper? heper)
    {
        if (CurrentCount != TotalCount && !Corutinstart)
        {
            Corutinstart = true;
            // The newest bag is last in the list, so reversing puts the top of the stack at index
            // 0, where the loop begins.
            bags.Reverse();
            StartCoroutine(LoadBags(bags, heper));
        }
        else if (heper != null)
        {
            heper.WaitForDeparturBag(this);
        }
    }

    IEnumerator LoadBags(List<GameObject> bags, AIHelper? heper)
    {
        bool hadBags = bags.Count > 0;
        for (int i = 0; i < bags.Count; i++)
        {
            if (PlayerPrefs.GetInt("TC") == 0)
            {
                TutorialManager? tutorial = TutorialManager.instance;
                if (tutorial != null) tutorial.LuggageDrop();
            }
            if (heper == null) Sdks.Current.Haptics.Impact(HapticImpact.Medium);

            GameObject bag = bags[i];
            if (bag == null) continue;
            Bags.Add(bag);
            Transform t = bag.transform;
            Transform? place = BagPlace(Count);
            // Keeping the world position lets the hop start from where the carrier held the bag.
            if (place != null) t.SetParent(place, true);
            if (startPoint != null) t.DOJump(startPoint.position, JumpPower, 1, JumpTime).SetEase(Ease.InOutBounce);
            t.localEulerAngles = s_tilt;
            tempBags.Add(bag);
            Count += 1;
            yield return _jumpGap;

            if (bag != null && endPOint != null) bag.transform.DOMove(endPOint.position, SlideTime).OnComplete(_onSlid ??= AddCount);
            CurrentCount += 1;
            UpdateLabel();
            // With 8 of 10 in the hold, a stack of 5 loads two bags and the other three stay with
            // the carrier.
            if (CurrentCount == TotalCount)
            {
                LuggageSetUpInPlane();
                Corutinstart = false;
                break;
            }
        }

        AdManager? ads = AdManager.instance;
        if (heper == null && hadBags && StaffHired(_AIhelper, _porterUpgrade) && ads != null) ads.ShowInterstaial("");
        // Loaded bags leave the carrier's list only here, because removing them inside the loop
        // would shift its indexes.
        for (int i = 0; i < tempBags.Count; i++) bags.Remove(tempBags[i]);
        if (heper != null) heper.WaitForDeparturBag(this);
        tempBags.Clear();
        Corutinstart = false;
    }

    /// <summary>
    /// With 3 places, index 5 gets the last one, at index 2; without places the bag keeps its
    /// parent.
    /// </summary>
    Transform? BagPlace(int index)
    {
        if (BagRefPOs.Count == 0) return null;
        return BagRefPOs[index < BagRefPOs.Count ? index : BagRefPOs.Count - 1];
    }
}
