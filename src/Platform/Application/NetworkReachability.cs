namespace Skyport.Platform;

/// <summary>What the game may assume of the network; the host sets it (the desktop says local network).</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
