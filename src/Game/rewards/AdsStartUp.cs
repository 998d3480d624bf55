using Corvesta;

namespace Skyport.Game;

/// <summary>Brings the ads package up when the airport is built, until the package starts itself with the first
/// scene.</summary>
public class AdsStartUp : Behaviour
{
    protected override void Awake() => AdsManager.Initialize(AdType.All);

    /// <summary>Puts the start-up into the scene being built.</summary>
    public static void Add() => new GameObject("AdsStartUp").AddComponent<AdsStartUp>();
}
