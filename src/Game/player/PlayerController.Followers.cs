namespace Skyport.Game;

public partial class PlayerController
{
    /// <summary>A passenger starts to follow; a full line shows the marker.</summary>
    public void AddFollowPlayers(AI _Ai)
    {
        _FollowPlayers.Add(_Ai);
        if (_FollowPlayers.Count >= Capacity) MaxOn(refusal: false);
    }

    public bool IsPaasnagerSPace() => _FollowPlayers.Count < Capacity;

    /// <summary>The next follow slot; slots are handed out in order until the next reset.</summary>
    public Transform GetPoses()
    {
        posesIndex += 1;
        if (posesIndex < posses.Count) return posses[posesIndex];
        Debug.LogWarning($"GetPoses: follow slot {posesIndex} asked for but the player has {posses.Count}; the follower walks to the player");
        return posses.Count > 0 ? posses[posses.Count - 1] : transform;
    }

    public void ResetPOses() => posesIndex = -1;

    /// <summary>Packs the followers into slots 0, 1, … (closes gaps left by passengers that went away).</summary>
    public void UpdatePoses()
    {
        int n = Mathf.Min(_FollowPlayers.Count, posses.Count);
        for (int i = 0; i < n; i++)
        {
            AI follower = _FollowPlayers[i];
            if (follower != null) follower.Destination = posses[i];
        }
    }

    /// <summary>A plane parked at the gate the player stands at: bags and followers go aboard at once.</summary>
    public void FlyAddLuggage(LaguageDeparture LD, PassangerDeparture PD)
    {
        if (!isConnectToplane) return;
        LD.AddLuggage(Bags, null);
        passanersCollected = false;
        posesIndex = -1;
        PD.AddPassanger(_FollowPlayers);
    }
}
