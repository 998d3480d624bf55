namespace Skyport.Platform.Sdk;

/// <summary>What a rewarded ad grants once it has been watched to the end.</summary>
public sealed record AdReward(string Name, int Amount);
