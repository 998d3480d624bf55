using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Upgrades;

/// <summary>
/// The airport's stations, pads, views and player for the upgrade pads; the player starts at its usual place. The
/// reveal sequences hide their pads at the start: <see cref="Show"/> brings one into view as its sequence would.
/// </summary>
public sealed class UpgradeAirport : IDisposable
{
    public const AirportPieces Pieces = AirportPieces.Terminal | AirportPieces.Pads | AirportPieces.Player | AirportPieces.Road | AirportPieces.Views;

    public readonly TestAirport Airport;

    /// <param name="arrange">Runs inside the scene build, before the records reach the pads: the fresh record is
    /// <c>a.Data.data</c>.</param>
    public UpgradeAirport(Action<TestAirport>? arrange = null)
    {
        Airport = new TestAirport(Pieces, arrange);
        // The first frame starts everything (a first launch sets its coins then).
        Airport.Frames(1);
    }

    /// <summary>A second launch on the same data folder; a loaded record reaches the pads 2 s after it.</summary>
    public void Restart()
    {
        Airport.Restart();
        Airport.Frames(1);
    }

    public GameData Data => Airport.Data.data;
    public PlayerController Player => Airport.Player;
    public T Pad<T>(string name) where T : Component => Airport.Part<T>(name);

    /// <summary>Switches a pad on again (how a reveal sequence re-arms it) and hands it back.</summary>
    public UpgradePad Show(string name)
    {
        GameObject go = Airport.Named(name);
        go.SetActive(false);
        go.SetActive(true);
        return go.GetComponent<UpgradePad>()!;
    }

    public static bool Armed(UpgradeTrigger pad) => pad.Indicator!.activeSelf && pad.MyCollider!.enabled;

    /// <summary>The player steps on the pad holding <paramref name="coins"/> and stays <paramref name="seconds"/>.</summary>
    public void Stand(string pad, int coins, float seconds = 2f)
    {
        Player.coin = coins;
        Airport.Walk(Airport.Named(pad).transform.position, seconds);
    }

    /// <summary>The player walks off to its start.</summary>
    public void Leave() => Airport.Walk(Site.At(Site.PlayerStart), 0.1f);

    public void Seconds(float s) => Airport.Seconds(s);

    public void Dispose() => Airport.Dispose();
}
