namespace Skyport.Report;

/// <summary>Something bought, when (game seconds) and for how much (the coins that left the player's hands in that
/// second; 0 for what the game gave away).</summary>
public readonly record struct Purchase(double Seconds, string What, int Coins);
