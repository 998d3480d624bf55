namespace Skyport.Game.Tests.Boarding;

/// <summary>Bare passengers: tagged "AI", a kinematic body so volumes see them, and the agent component.</summary>
public static class PassengerKit
{
    public static AI Create(string name, Vector3 at, PassangerManager? area = null, bool vip = false)
    {
        var go = new GameObject(name) { tag = "AI" };
        go.transform.position = at;
        SceneKit.TriggerBody(go, 0.3f, 1.7f);
        AI ai = go.AddComponent<AI>();
        ai._PM = area;
        ai.isVIp = vip;
        return ai;
    }

    /// <summary>A passenger that has sat down on <paramref name="seat"/> (reserved and collectable).</summary>
    public static AI Seated(PassangerVO seat, string name, bool vip = false)
    {
        AI ai = Create(name, seat.transform.position, null, vip);
        ai.PVO = seat;
        ai.end = seat.transform;
        seat.SetPos(ai);
        seat.isSet = true;
        return ai;
    }

    /// <summary>Reserves every seat of <paramref name="area"/> for passengers still walking to them.</summary>
    public static void FillSeats(PassangerManager area)
    {
        for (int i = 0; i < area.PassengerVos.Count; i++)
            area.PassengerVos[i].SetPos(Create("Walking" + i, new Vector3(40f, 0f, 40f + i)));
    }
}
