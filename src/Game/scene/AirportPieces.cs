namespace Skyport.Game;

/// <summary>
/// The parts of the airport a build makes. The game builds <see cref="All"/>; tests ask for the few they need and
/// get them from the same builders, with what they stand on added (<see cref="AirportPiecesExtensions.WithNeeds"/>).
/// The managers (data, game, bank, UI, ads, gadget timer, splash, tutorial holder) and the light are always built.
/// </summary>
[Flags]
public enum AirportPieces
{
    None = 0,
    /// <summary>Floors, facade, outer and security walls, glass.</summary>
    Terminal = 1 << 0,
    /// <summary>The star-level barriers and the ropes round the closed rows.</summary>
    Hoardings = 1 << 1,
    /// <summary>Zone groups, unlock pads, upgrade pads and reveal sequences.</summary>
    Pads = 1 << 2,
    /// <summary>Security with its queue, plate, pile and officer; the upgrade kiosk and the exit.</summary>
    Security = 1 << 3,
    /// <summary>Rows 1–4, seat zones, entrances, porter and helper places.</summary>
    Rows = 1 << 4,
    /// <summary>Gate groups A and B: gate, hatch, plane with its flight path, piles, jet bridge.</summary>
    Gates = 1 << 5,
    /// <summary>Taxis, their stops and signs, the airport controller and desk lines 1–4 (desk 1 open).</summary>
    Road = 1 << 6,
    /// <summary>The soda group, the hiring desk and the unload zone.</summary>
    Services = 1 << 7,
    /// <summary>The duty-free shop: checker, billing, shelves, crates.</summary>
    DutyFree = 1 << 8,
    /// <summary>Reward pads and VIP places.</summary>
    Rewards = 1 << 9,
    /// <summary>The tutorial's places and starting coins.</summary>
    Tutorial = 1 << 10,
    /// <summary>The player with its models, camera rig and joystick.</summary>
    Player = 1 << 11,
    /// <summary>The HUD canvas: coin bar and floating text.</summary>
    Hud = 1 << 12,
    /// <summary>The view cameras over levels, reveal steps, tutorial steps and pads.</summary>
    Views = 1 << 13,
    /// <summary>The star counter and level table.</summary>
    Stars = 1 << 14,
    /// <summary>The tutorial's steps over their targets (desk line 1, its taxi stand, security, row 1, gate A): on a
    /// first run the tutorial leads the player through them.</summary>
    ZoneZero = 1 << 15,

    All = (1 << 16) - 1,
}

public static class AirportPiecesExtensions
{
    /// <summary>The pieces with everything they stand on: desks feed security, rows and the hatches; rows board at
    /// the gates; the stars show walls, pads and views; the shelf pads lie in the shop.</summary>
    public static AirportPieces WithNeeds(this AirportPieces p)
    {
        if (p.HasFlag(AirportPieces.Stars)) p |= AirportPieces.Hoardings | AirportPieces.Pads | AirportPieces.Views | AirportPieces.Hud | AirportPieces.Player;
        if (p.HasFlag(AirportPieces.ZoneZero)) p |= AirportPieces.Road | AirportPieces.Pads | AirportPieces.Tutorial;
        if (p.HasFlag(AirportPieces.Road)) p |= AirportPieces.Security | AirportPieces.Rows;
        if (p.HasFlag(AirportPieces.Rows)) p |= AirportPieces.Gates;
        if (p.HasFlag(AirportPieces.Rewards)) p |= AirportPieces.Gates;
        if (p.HasFlag(AirportPieces.Player)) p |= AirportPieces.Hud;
        // The shelf pads lie in the shop's group.
        if (p.HasFlag(AirportPieces.Pads)) p |= AirportPieces.DutyFree;
        return p;
    }
}
