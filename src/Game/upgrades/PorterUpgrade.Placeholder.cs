namespace Skyport.Game;

// Replaced at merge by the porter pad: true once a porter exists; the full warnings of security and the waiting
// areas stay as they are then.
public partial class PorterUpgrade
{
    public bool IsBuyC;
}
