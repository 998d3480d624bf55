using System.Globalization;
using Skyport.Game;
using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>The game's airport as the hosted scene; the summary says where the player ended up.</summary>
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
            return string.Create(CultureInfo.InvariantCulture, $"airport: player at ({p.x:0.0}, {p.z:0.0})");
        }
    }
}
