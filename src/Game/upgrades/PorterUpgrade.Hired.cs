namespace Skyport.Game;

// True once a porter exists: the full warnings of security and the waiting areas then stay as they are.
public partial class PorterUpgrade
{
    public bool IsBuyC;
}
