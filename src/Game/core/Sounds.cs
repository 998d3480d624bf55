namespace Skyport.Game;

/// <summary>The names of the game's sounds, asked for through <see cref="Audio.Play"/> where things happen.</summary>
public static class Sounds
{
    /// <summary>A coin lands on a station's pile.</summary>
    public const string CoinLand = "coin_land";
    /// <summary>A coin reaches the player and counts.</summary>
    public const string CoinCollect = "coin_collect";
    /// <summary>A bag jumps onto the player's stack.</summary>
    public const string BagStack = "bag_stack";
    /// <summary>Coins leave the player for a pad; one tick per <see cref="PadPayGap"/> at most.</summary>
    public const string PadPay = "pad_pay";
    /// <summary>An unlock, an upgrade or a hire is paid in full.</summary>
    public const string Purchase = "purchase";
    /// <summary>The player serves a passenger: check-in, security, billing, or a soda from a stocked stand.</summary>
    public const string Serve = "serve";
    public const string TakeOff = "takeoff";
    /// <summary>The full marker comes up as something is turned away: the stack or the line takes no more.</summary>
    public const string StackFull = "stack_full";

    /// <summary>Ten ticks a second while coins pour into a pad (one every five steps): one per coin would buzz.</summary>
    public const float PadPayGap = 0.1f;
    /// <summary>Walking along a full belt's edge raises the marker again and again; one refusal is enough.</summary>
    public const float StackFullGap = 0.75f;
}
