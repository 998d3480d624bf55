namespace Skyport.Desktop.App;

/// <summary>The scene a session hosts, as far as the front end cares beyond the engine's own registries.</summary>
internal interface IHostedScene
{
    /// <summary>A line for stdout at the end of a run, or null.</summary>
    string? Summary { get; }
}
