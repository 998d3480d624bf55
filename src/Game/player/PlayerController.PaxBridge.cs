namespace Skyport.Game;

// Placeholder for the carry side's follower and shop-item members that the passengers and the belts call;
// the carry side's own members replace these when the branches meet.
public partial class PlayerController
{
    public List<AI> _FollowPlayers = new();
    public List<ItemType> _ItemType = new();

    public void AddFollowPlayers(AI _Ai) => _FollowPlayers.Add(_Ai);
}
