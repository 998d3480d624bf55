using System.Collections;

namespace Skyport.Game;

/// <summary>
/// The plane body: its hold's bag places (each loaded bag hangs under one and flies away with the plane) and the
/// door path passengers walk in by. It counts the halves of the load into its gate's readiness.
/// </summary>
public class PlaneVO : Behaviour
{
    public Transform? planeParent;
    public List<Transform> BagsPos = new();
    public int index;
    public Transform? startPOint;
    public Transform? EndPOint;
    public PlaneManager? planeManager;
    public PassangerDeparture? PassangerD;

    static readonly WaitForSeconds s_perBag = new(0.005f);
    static readonly WaitForSeconds s_settle = new(0.1f);

    protected override void Start()
    {
        if (planeParent != null)
            for (int i = 0; i < planeParent.childCount; i++) BagsPos.Add(planeParent.GetChild(i));
    }

    /// <summary>The hatch is full: count its bags in, then the luggage half of the plane is ready.</summary>
    public void AddBags(List<GameObject> bG, LaguageDeparture LD) => StartCoroutine(ArrangeBags(bG));

    /// <summary>The boarding gate is full: the passenger half of the plane is ready.</summary>
    public void AddPassanger(List<AI> bG, PassangerDeparture LD) => ArrangeLastPassnager();

    public void ArrangeLastPassnager()
    {
        if (planeManager != null) planeManager.chekForTakeoff(true, true);
    }

    /// <summary>Removes the loaded bags: the first child of every bag place.</summary>
    public void DestroyPlaneData()
    {
        for (int i = 0; i < BagsPos.Count; i++)
        {
            Transform place = BagsPos[i];
            if (place != null && place.childCount > 0) Destroy(place.GetChild(0).gameObject);
        }
    }

    IEnumerator ArrangeBags(List<GameObject> bG)
    {
        for (int i = 0; i < bG.Count; i++)
        {
            index += 1;
            yield return s_perBag;
        }
        yield return s_settle;
        if (planeManager != null) planeManager.chekForTakeoff(true, false);
        // The hatch's list: the bags themselves stay in the hold until the plane has flown.
        bG.Clear();
        index = 0;
    }
}
