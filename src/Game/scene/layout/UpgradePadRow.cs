namespace Skyport.Game;

/// <summary>An upgrade pad: its component kind and id (the index of its saved record).</summary>
public readonly record struct UpgradePadRow(string Name, Vector2 At, UpgradeKind Kind, int Id, bool StartsActive)
{
    public PadLook Look => Kind is UpgradeKind.Player or UpgradeKind.Environment or UpgradeKind.Dporter ? PadLook.Level : PadLook.Hire;
}
