namespace Skyport.Game;

public static partial class Site
{
    // The VIP walker stands beside its pad, a step to its right.
    public static readonly Vector3 GoldManBeside = new(1.3f, 0f, 0f);
}
