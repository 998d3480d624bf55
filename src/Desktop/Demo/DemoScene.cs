/*
 * Assembles the demo world in code and reports what the user did in it. Build makes the light,
 * room, player, camera and UI, and keeps the walker and panel so that Summary can read their
 * counters. From then on the components drive themselves: the walker moves the player from the
 * joystick and the camera follows its transform. Floor shapes both the room and the area the
 * walker may enter.
 */
using System.Globalization;
using Skyport.Desktop.App;
using Skyport.Game;
using Skyport.Platform;
using Skyport.Platform.UI;

namespace Skyport.Desktop.Demo;

/// <summary>
/// A small code-built room shown until the game's own level is hosted: floor and walls in the airport's colours,
/// a capsule walked by the joystick with dust at its feet and a label over it, the follow camera, and a screen
/// panel plus a pad ring that show the UI model.
/// </summary>
internal sealed class DemoScene : IHostedScene
{
    /// <summary>
    /// Covers x from -7.5 to 7.5 and z from -5.5 to 17.5. The height is zero because the room and
    /// the walker use only x and z.
    /// </summary>
    static readonly Bounds Floor = new(new Vector3(0f, 0f, 6f), new Vector3(15f, 0f, 23f));

    /// <summary>
    /// Build fills both fields before it returns the scene; Summary would throw without them.
    /// </summary>
    DemoWalker _walker = null!;
    DemoPanel _panel = null!;

    public string Summary => string.Create(CultureInfo.InvariantCulture,
        $"demo: capsule moved {_walker.distance:0.0} m, button clicked {_panel.clicks} times");

    public static DemoScene Build()
    {
        var scene = new DemoScene();
        RenderSettings.ambientLight = new Color(0.46f, 0.46f, 0.52f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Quaternion.Euler(52f, -35f, 0f);
        

        DemoRoom.Build(Floor);
        scene._walker = BuildPlayer(out Transform player);

        var cam = new GameObject("Main Camera");
        Camera camera = cam.AddComponent<Camera>();
        camera.backgroundColor = Color.FromHex("3B3F46");
        cam.AddComponent<Letterboxing>();
        cam.AddComponent<DemoFollowCamera>().target = player;

        scene._panel = DemoUi.Build(out Image padRing);
        // The pad ring lies outside the screen panel, so it is handed over here for
        // DemoPanel.Update to animate; while the field is null, Update skips it.
        scene._panel.padRing = padRing;
        return scene;
    }

    static DemoWalker BuildPlayer(out Transform player)
    {
        GameObject go = Primitives.Create(PrimitiveType.Capsule, "Player", withCollider: false);
        go.transform.position = new Vector3(-2.4f, 0.9f, 8.2f);
        go.transform.localScale = new Vector3(0.7f, 0.9f, 0.7f);
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex("FFC83D");
        MeshRenderer r = go.GetComponent<MeshRenderer>()!;
        r.shadowBlob = true;
        r.shadowBlobSize = 1.1f;
        go.AddComponent<CharacterController>();

        GameObject visor = Primitives.Create(PrimitiveType.Cube, "Visor", go.transform, withCollider: false);
        // Child offsets are multiplied by the capsule's scale: 0.42 along z becomes 0.294.
        // DemoWalker turns z towards the movement, so the visor shows the heading.
        visor.transform.localPosition = new Vector3(0f, 0.45f, 0.42f);
        visor.transform.localScale = new Vector3(0.8f, 0.22f, 0.3f);
        visor.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex("283655");

        var label = new GameObject("Label", go.transform);
        label.transform.localPosition = new Vector3(0f, 1.55f, 0f);
        WorldLabel text = label.AddComponent<WorldLabel>();
        text.text = "You";
        text.bold = true;
        text.fontSize = 0.5f;
        text.color = Color.FromHex("1E2A38");

        var dustGo = new GameObject("Dust", go.transform);
        // Scaled by 0.9 this is 0.855 below the capsule's centre, which starts at 0.9, so dust
        // rises 0.045 above the floor.
        dustGo.transform.localPosition = new Vector3(0f, -0.95f, 0f);
        ParticleSystem dust = dustGo.AddComponent<ParticleSystem>();
        ParticleSystem.MainModule main = dust.main;
        // World space leaves emitted dust behind on the ground instead of carrying it along with
        // the player.
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.startLifetime = new ParticleSystem.MinMaxCurve(0.45f, 0.8f);
        main.startSpeed = new ParticleSystem.MinMaxCurve(0.4f, 1.1f);
        main.startSize = new ParticleSystem.MinMaxCurve(0.18f, 0.34f);
        main.startColor = Color.FromHex("B3A386");
        main.gravityModifier = -0.05f;
        main.maxParticles = 80;
        ParticleSystem.EmissionModule emission = dust.emission;
        emission.rateOverTime = 28f;
        // Starts off; DemoWalker switches it each frame, on above 0.5 m/s.
        emission.enabled = false;
        ParticleSystem.ShapeModule shape = dust.shape;
        shape.radius = 0.25f;
        shape.angle = 55f;
        shape.rotation = new Vector3(-90f, 0f, 0f);
        ParticleSystem.ColorOverLifetimeModule fade = dust.colorOverLifetime;
        fade.enabled = true;
        fade.endColor = new Color(1f, 1f, 1f, 0f);

        var stick = new GameObject("Joystick").AddComponent<VariableJoystick>();
        DemoWalker walker = go.AddComponent<DemoWalker>();
        walker.joystick = stick;
        walker.dust = dust;
        // Takes 0.6 off each side, giving x from -6.9 to 6.9 and z from -4.9 to 16.9. This keeps
        // the 0.7 wide capsule off the walls, which reach 0.15 inwards, and stops it leaving
        // through the front gap.
        walker.floor = new Bounds(Floor.center, Floor.size - new Vector3(1.2f, 0f, 1.2f));
        player = go.transform;
        return walker;
    }
}
