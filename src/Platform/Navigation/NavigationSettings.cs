namespace Skyport.Platform.AI;

/// <summary>
/// How the walkable grid is baked and how much planning one frame may do. Grid values take effect at the next
/// bake (<see cref="NavigationSystem.Rebake"/>); crowd and budget values at once.
/// </summary>
public sealed class NavigationSettings
{
    /// <summary>Edge of a grid cell in metres (0.1–2; 0.25–0.5 suits people).</summary>
    public float cellSize = 0.5f;

    /// <summary>The baked rectangle in x/z (<c>Rect.y</c> is z). Zero size: the static colliders' bounds grown by
    /// <see cref="autoPadding"/>.</summary>
    public Rect area;

    public float autoPadding = 1f;

    /// <summary>Obstacles grow by this much so an agent's centre keeps clear of walls. It is never less than half
    /// a cell, so a thin wall cannot slip between two cell centres.</summary>
    public float agentRadius = 0.4f;

    /// <summary>Height of the flat floor the agents walk on.</summary>
    public float floorHeight;

    /// <summary>Colliders whose top is below floor + this are walked over (the floor itself, pads, rugs).</summary>
    public float stepHeight = 0.3f;

    /// <summary>Colliders whose bottom is above floor + this are walked under (signs, beams).</summary>
    public float agentHeight = 2f;

    /// <summary>Path searches one frame may run; the rest wait in a queue and keep walking meanwhile.</summary>
    public int maxPlansPerFrame = 32;

    /// <summary>Grid nodes one frame's searches may expand; a search that starts always finishes.</summary>
    public int maxSearchNodesPerFrame = 60000;

    /// <summary>Frames between an agent's checks that its next corner is still in sight (pushed round a
    /// corner by the crowd, or a wall appeared).</summary>
    public int sightCheckInterval = 12;

    /// <summary>Push speed of overlapping agents per unit of overlap, in multiples of the agent's speed.</summary>
    public float separationStrength = 2f;

    /// <summary>How much of that push an agent standing at its goal takes (gentle, so arrivals settle).</summary>
    public float restingSeparation = 0.3f;

    /// <summary>Guard against a huge area with tiny cells; the cell grows until the grid fits.</summary>
    public int maxCells = 1 << 22;
}
