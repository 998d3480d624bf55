using System.Globalization;
using Skyport.Game;
using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>The game's airport as the hosted scene; the summary says how far the player walked from its start
/// (and, with the autopilot, its figures).</summary>
internal sealed class AirportHost : IHostedScene
{
    readonly AirportScene _scene;
    readonly bool _autoplay;

    public AirportHost(AirportScene scene, bool autoplay)
    {
        _scene = scene;
        _autoplay = autoplay;
    }

    public string? Summary
    {
        get
        {
            if (!EngineObject.IsAlive(_scene.Player)) return null;
            Vector3 p = _scene.Player.transform.position;
            Vector3 start = Site.At(Site.PlayerStart);
            float moved = new Vector2(p.x - start.x, p.z - start.z).magnitude;
            string line = string.Create(CultureInfo.InvariantCulture, $"airport: player moved {moved:0.0} m, at ({p.x:0.0}, {p.z:0.0})");
            // The autopilot's figures follow, one per line.
            return _autoplay ? line + "\n" + string.Join("\n", Skyport.Autopilot.AutoPilotReport.Lines(Engine.Current)) : line;
        }
    }
}
