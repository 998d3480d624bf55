namespace Skyport.Game;

/// <summary>Which upgrade component a pad carries.</summary>
public enum UpgradeKind { CheckIn, Security, Helper, Porter, Player, Environment, Biller, Dporter, Taxi }
