namespace Skyport.Game;

/// <summary>An unlock pad: where it lies, its price, the group it sits in, whether it shows at load, and the spot
/// its camera looks at when it opens something.</summary>
public readonly record struct UnlockPadRow(string Name, Vector2 At, int Price, PadLook Look, string Group, bool StartsActive, Vector2 View);
