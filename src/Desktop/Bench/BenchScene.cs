/*
 * Builds a fixed, repeatable scene for the render benchmark, so that two ways of drawing can be
 * timed on the same objects. RenderBench hands Build to the engine as a scene loader, then steps
 * and draws the result. Build lays out light, camera, floor, props, world labels and spark
 * emitters in turn, and ends with BuildUi, which adds the screen UI through the small helpers
 * Label and Rect. Places, shapes and colours in the layout come from loop indices, not from random
 * numbers.
 */
using System.Globalization;
using Skyport.Game;
using Skyport.Platform;
using Skyport.Platform.UI;

namespace Skyport.Desktop.Bench;

/// <summary>
/// The render benchmark's scene: 1,000 low-poly primitives (cubes, cylinders, spheres) on a floor in view of the
/// game's camera pose, a quarter of them turning every frame, 40 world labels, 200 particles and a screen UI.
/// </summary>
internal static class BenchScene
{
    /// <summary>
    /// Counts the floor as well as the props. RenderBench prints this and the two counts below as
    /// its description of the scene, so they must match what Build really creates.
    /// </summary>
    public const int Primitives = 1000;
    public const int Labels = 40;
    /// <summary>
    /// Shared out evenly by integer division among the four emitters in Build, so keep it a
    /// multiple of 4 or the remainder is lost.
    /// </summary>
    public const int Particles = 200;

    static readonly string[] Palette = { "E4572E", "F3A712", "2E4A8C", "4CB944", "9B5DE5", "00A6A6", "2E6DB4", "F6F5F0", "7B828C", "FFC83D" };

    /// <summary>
    /// Creates everything in the scene that is being loaded. It only sets things up: the engine has
    /// to be stepped afterwards before the emitters hold any particles.
    /// </summary>
    public static void Build()
    {
        RenderSettings.ambientLight = new Color(0.46f, 0.46f, 0.52f);
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Quaternion.Euler(52f, -35f, 0f);
        var cam = new GameObject("Camera");
        cam.AddComponent<Camera>().backgroundColor = Color.FromHex("3B3F46");
        cam.AddComponent<Letterboxing>();
        // Pitched 55 degrees down from a height of 10.7, the view's centre line meets the floor
        // about 10.7 / tan 55° = 7.5 ahead, near z = 0, among the front rows of props.
        cam.transform.SetPositionAndRotation(new Vector3(0f, 10.7f, -7.5f), Quaternion.Euler(55f, 0f, 0f));

        // The namespace is spelled out because the constant Primitives of this class hides the
        // platform type of the same name.
        GameObject floor = Skyport.Platform.Primitives.Create(PrimitiveType.Cube, "Floor", withCollider: false);
        floor.isStatic = true;
        // Half the 0.2 thickness below zero puts the top face at y = 0, where the props stand. In
        // z the floor runs from -6 to 30, which covers the prop rows from -3 to 28.2.
        floor.transform.position = new Vector3(0f, -0.1f, 12f);
        floor.transform.localScale = new Vector3(17f, 0.2f, 36f);
        floor.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex("E8E2D6");

        PrimitiveType[] kinds = { PrimitiveType.Cube, PrimitiveType.Cylinder, PrimitiveType.Sphere };
        // 999 on the grid plus the floor make the thousand.
        for (int i = 0; i < Primitives - 1; i++)
        {
            // 25 props to a row: i = 60 gives column 10, row 2. The last index, 998, is column 23
            // of row 39, so the last row is one prop short.
            int col = i % 25, row = i / 25;
            PrimitiveType kind = kinds[i % 3];
            GameObject go = Skyport.Platform.Primitives.Create(kind, "Prop", withCollider: false);
            float s = 0.42f;
            // Lifts each prop by half its height so that it rests on the floor. The cylinder mesh
            // is 2 units tall, so its half height is s = 0.42; cube and sphere are 1 unit tall and
            // need 0.21.
            go.transform.position = new Vector3(-7.2f + col * 0.6f, kind == PrimitiveType.Cylinder ? s : s * 0.5f, -3f + row * 0.8f);
            go.transform.localScale = kind == PrimitiveType.Cylinder ? new Vector3(s, s, s) : new Vector3(s, s, s);
            go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(Palette[i % Palette.Length]);
            // Indices 0, 4, ... 996 give 250 turning props, at 40 to 130 degrees a second. The
            // other 749 are marked static, which is a promise that they do not move.
            if (i % 4 == 0) go.AddComponent<BenchSpinner>().speed = 40f + i % 7 * 15f;
            else go.isStatic = true;
        }

        for (int i = 0; i < Labels; i++)
        {
            var label = new GameObject("Label");
            // Eight labels to a row, five rows. The division i / 8 is done in whole numbers before
            // the multiplication, so labels 8 to 15 all share z = 2.2.
            label.transform.position = new Vector3(-6f + i % 8 * 1.7f, 1.2f, -1f + i / 8 * 3.2f);
            WorldLabel w = label.AddComponent<WorldLabel>();
            w.text = "Gate " + (i + 1).ToString(CultureInfo.InvariantCulture);
            w.fontSize = 0.35f;
            w.bold = true;
            w.color = Color.FromHex("1E2A38");
        }

        for (int k = 0; k < 4; k++)
        {
            var fx = new GameObject("Sparks");
            fx.transform.position = new Vector3(-4.5f + k * 3f, 0.2f, 4f);
            ParticleSystem ps = fx.AddComponent<ParticleSystem>();
            ParticleSystem.MainModule m = ps.main;
            // The cap, not the emission rate, sets the load: 60 a second with a 2 s lifetime would
            // keep about 120 alive, so each emitter fills its 50 in under a second and stays near
            // that.
            m.maxParticles = Particles / 4;
            m.startLifetime = 2f;
            m.startSpeed = new ParticleSystem.MinMaxCurve(0.5f, 1.5f);
            m.startSize = new ParticleSystem.MinMaxCurve(0.12f, 0.25f);
            m.startColor = new ParticleSystem.MinMaxGradient(Color.FromHex("F7C52B"), Color.FromHex("F39C33"));
            m.simulationSpace = ParticleSystemSimulationSpace.World;
            ParticleSystem.EmissionModule e = ps.emission;
            e.rateOverTime = 60f;
            ParticleSystem.ShapeModule sh = ps.shape;
            // Tips the emission cone from pointing along z to pointing up, so the sparks rise from
            // the floor.
            sh.rotation = new Vector3(-90f, 0f, 0f);
            sh.angle = 35f;
        }

        BuildUi();
    }

    /// <summary>
    /// Covers the kinds of UI drawing to be timed: sprite panels, text, ring fills and a horizontal
    /// fill.
    /// </summary>
    static void BuildUi()
    {
        Canvas canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        RectTransform bar = Rect("Bar", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(1040f, 160f));
        Image bg = bar.gameObject.AddComponent<Image>();
        bg.sprite = "panel";
        bg.color = Color.FromHex("1E2A38");
        Label(bar, new Vector2(0.25f, 0.5f), "★ 12,480", 56);
        Label(bar, new Vector2(0.75f, 0.5f), "Level 7 · Gate B", 44);
        for (int i = 0; i < 3; i++)
        {
            RectTransform b = Rect("Button", canvas, new Vector2(0.2f + i * 0.3f, 0f), new Vector2(0f, 160f), new Vector2(280f, 120f));
            Image img = b.gameObject.AddComponent<Image>();
            img.sprite = "button";
            img.color = Color.FromHex(i == 1 ? "34C759" : "2D9CDB");
            b.gameObject.AddComponent<Button>();
            Label(b, new Vector2(0.5f, 0.5f), i == 1 ? "Upgrade" : "Hire", 44);
        }
        for (int i = 0; i < 2; i++)
        {
            RectTransform r = Rect("Ring", canvas, new Vector2(0.15f + i * 0.7f, 0.75f), Vector2.zero, new Vector2(160f, 160f));
            Image ring = r.gameObject.AddComponent<Image>();
            ring.sprite = "ring";
            ring.type = Image.Type.Filled;
            // The two rings are filled to 0.35 and 0.75, so two different partial arcs are drawn.
            ring.fillAmount = 0.35f + i * 0.4f;
            ring.color = Color.FromHex("4CD964");
        }
        RectTransform p = Rect("Progress", canvas, new Vector2(0.5f, 0.8f), Vector2.zero, new Vector2(600f, 40f));
        Image prog = p.gameObject.AddComponent<Image>();
        prog.type = Image.Type.Filled;
        prog.fillMethod = Image.FillMethod.Horizontal;
        prog.fillAmount = 0.6f;
        prog.color = Color.FromHex("FFD54F");
    }

    static void Label(RectTransform parent, Vector2 anchor, string text, int size)
    {
        RectTransform rt = Rect("Text", parent, anchor, Vector2.zero, new Vector2(500f, 100f));
        Text t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.bold = true;
        t.alignment = TextAnchor.MiddleCenter;
        // Keeps the text out of pointer hits, so it does not cover the button it lies on.
        t.raycastTarget = false;
    }

    /// <summary>
    /// Takes any Component as parent, so that both the canvas and another rectangle will do.
    /// </summary>
    static RectTransform Rect(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent.transform).transform;
        // With both anchors on one point the rectangle does not stretch with its parent: sizeDelta
        // is then its full size, and the position is an offset from that point. Anchor (0.5, 1) is
        // the middle of the parent's top edge.
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}
