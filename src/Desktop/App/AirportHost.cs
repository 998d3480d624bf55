using System.Globalization;
using Skyport.Game;
using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>The game's airport as the hosted scene; the summary says how far the player walked from its start.</summary>
internal sealed class AirportHost : IHostedScene
{
    readonly AirportScene _scene;

    public AirportHost(AirportScene scene) => _scene = scene;

    public string? Summary
    {
        get
        {
            if (!EngineObject.IsAlive(_scene.Player)) return null;
            Vector3 p = _scene.Player.transform.position;
            Vector3 start = AirportLayout.At(AirportLayout.PlayerStart);
            float moved = new Vector2(p.x - start.x, p.z - start.z).magnitude;
            return string.Create(CultureInfo.InvariantCulture, $"airport: player moved {moved:0.0} m, at ({p.x:0.0}, {p.z:0.0})");
        }
    }
}
