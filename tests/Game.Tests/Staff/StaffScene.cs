using Skyport.Game.Tests.Passengers;
using Skyport.Platform.AI;

namespace Skyport.Game.Tests.Staff;

/// <summary>
/// Desk line 1 with belt 1, hatch A, row 1 and gate A from the test airport, and staff cloned from the game's
/// templates at their pads' places, started on the real stations as the pads start them.
/// </summary>
public sealed class StaffScene : IDisposable
{
    public readonly PaxScene Pax = new();

    // Desk line 1 and its belt grow in after the first frames; the belt gathers its places when it starts.
    public StaffScene() => Pax.Seconds(1f);

    public BagCollecter Belt => Pax.Belt;
    public LaguageDeparture Hatch => Pax.Airport.Scene.Hatches[0];
    public PassangerManager Row => Pax.Row();
    public PassangerDeparture Gate => Pax.Airport.Scene.Gates[0];
    public PlaneManager Plane => Pax.Airport.Scene.Planes[0];
    public HeadlessHost Host => Pax.F.Host;

    public static readonly Vector3 HelperPlace = Site.At(Site.HelperPlace(0));
    public static readonly Vector3 PorterPlace = Site.At(Site.PorterPlace(0));

    /// <summary>A helper working belt 1 → hatch A: its belt place is the collection area, its drop place the hatch.</summary>
    public AIHelper Helper(int capacity, float speed = 3f, int number = 1)
    {
        AIHelper helper = EngineObject.Instantiate(StaffTemplates.CreateHelper(), HelperPlace, Quaternion.identity).GetComponent<AIHelper>()!;
        helper.StartHelp(Belt.transform, Hatch.transform, capacity, speed, number, false);
        return helper;
    }

    /// <summary>A porter working row 1 → gate A from its place in front of the row.</summary>
    public AiPorter Porter(int capacity, float speed = 3f)
    {
        AiPorter porter = EngineObject.Instantiate(StaffTemplates.CreatePorter(), PorterPlace, Quaternion.identity).GetComponent<AiPorter>()!;
        Transform place = new GameObject("PorterPlace").transform;
        place.position = PorterPlace;
        porter.StartHelp(place, Gate.transform, capacity, speed, 1);
        return porter;
    }

    /// <summary>Sends <paramref name="n"/> bags down belt 1 and lets them arrive.</summary>
    public void BagsWaiting(int n)
    {
        for (int i = 0; i < n; i++) Belt.GenerateBag(Material.FromHex(Palette.Bags[i % 6]), true);
        Assert.True(Host.Until(() => Belt.ActiveBags.Count == n, 4f));
    }

    /// <summary>Game passengers that have sat down on the given seats of row 1.</summary>
    public List<AI> Seated(params int[] seats)
    {
        var list = new List<AI>();
        foreach (int i in seats)
        {
            PassangerVO seat = Row.PassengerVos[i];
            AI ai = EngineObject.Instantiate(Pax.Road.Airport.AIS[0], seat.transform.position, Quaternion.identity).GetComponent<AI>()!;
            ai.myNavMeshAgent!.enabled = false;
            ai.PVO = seat;
            ai.end = seat.transform;
            ai.isSetF = true;
            seat.SetPos(ai);
            seat.isSet = true;
            list.Add(ai);
        }
        return list;
    }

    /// <summary>Its agent is off and three seconds pass: it stays where it stood, its one-second re-check
    /// <paramref name="recheck"/> pending.</summary>
    public void StandsAsking(Behaviour staff, string recheck)
    {
        Assert.True(Standing(staff.GetComponent<NavMeshAgent>()));
        Vector3 stood = staff.transform.position;
        Host.Seconds(3f);
        Assert.Equal(stood, staff.transform.position);
        Assert.True(staff.IsInvoking(recheck));
    }

    /// <summary>The next plane parks at gate A; the staff's next re-check, within a second, is served and it walks on.</summary>
    public void NextPlaneParks(Behaviour staff, Func<bool> served)
    {
        Plane.PlaneATPOint();
        Assert.True(Host.Until(served, 1.2f));
        Assert.False(Standing(staff.GetComponent<NavMeshAgent>()));
    }

    public static float Input(Animator? anim) => anim!.GetFloat(PlayerAnimations.Parameter);

    public static bool Standing(NavMeshAgent? agent) => !agent!.enabled;

    public void Dispose() => Pax.Dispose();
}
