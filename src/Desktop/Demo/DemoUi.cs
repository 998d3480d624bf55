/*
 * Builds the demo's interface in code and wires it to DemoPanel, which does the counting, the ad
 * and the ring animation. Build makes the screen canvas and its controls, while PadRing makes a
 * second canvas lying in the world. Ring, ButtonAt and Label all place their elements through
 * Rect, so its anchoring rule governs the whole layout. Build returns the panel but only hands out
 * the pad ring, which the caller must assign to it.
 */
using Skyport.Platform;
using Skyport.Platform.UI;

namespace Skyport.Desktop.Demo;

/// <summary>The demo's UI: a screen panel (title, click counter, two buttons, a filling ring), a hint line, and a
/// world-space ring lying on a floor pad.</summary>
internal static class DemoUi
{
    public static DemoPanel Build(out Image padRing)
    {
        Canvas canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        DemoPanel panel = canvas.gameObject.AddComponent<DemoPanel>();

        RectTransform box = Rect("Panel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(1000f, 300f));
        // With the pivot on the top edge, the -40 offset is the gap above the panel rather than
        // the position of its centre.
        box.pivot = new Vector2(0.5f, 1f);
        box.anchoredPosition = new Vector2(0f, -40f);
        Image bg = box.gameObject.AddComponent<Image>();
        bg.sprite = "panel_rounded";
        bg.color = Color.FromHex("1E2A38").WithAlpha(0.9f);

        Label(box, "Title", new Vector2(0f, 1f), new Vector2(330f, -60f), new Vector2(600f, 70f), "Skyport · demo", 48, true, TextAnchor.MiddleLeft);
        // The starting text has the same form as the one DemoPanel.Click writes, so keep the two
        // in step.
        panel.clicksLabel = Label(box, "Clicks", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(300f, 70f), "Clicks: 0", 40, false, TextAnchor.MiddleCenter);

        // Across the 1000 wide panel this button covers 40 to 340, the click label 350 to 650 and
        // the ad button 660 to 960, so widening any of them makes neighbours overlap.
        Button tap = ButtonAt(box, "Tap Button", new Vector2(0f, 0f), new Vector2(190f, 80f), "Tap me", "34C759");
        tap.onClick.AddListener(panel.Click);
        Button ad = ButtonAt(box, "Ad Button", new Vector2(1f, 0f), new Vector2(-190f, 80f), "Watch ad", "2D9CDB");
        ad.onClick.AddListener(panel.WatchAd);

        Ring(box, "Ring", new Vector2(1f, 1f), new Vector2(-110f, -100f), new Vector2(130f, 130f), out Image ring);
        panel.ring = ring;

        // Parented to the canvas, not the panel, so it is placed from the bottom of the screen.
        Text hint = Label(canvas.transform, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(1000f, 60f),
            "Drag anywhere to walk · W A S D / arrows · F11 fullscreen", 32, false, TextAnchor.MiddleCenter);
        hint.color = Color.FromHex("1E2A38");

        padRing = PadRing();
        return panel;
    }

    static Image PadRing()
    {
        GameObject pad = Primitives.Create(PrimitiveType.Cube, "Pad", withCollider: false);
        pad.isStatic = true;
        // The heights are stacked so that no surfaces coincide: the slab's top is at 0.04, the
        // ring at 0.05 and the price at 0.06.
        pad.transform.position = new Vector3(3f, 0.02f, 6f);
        pad.transform.localScale = new Vector3(2.2f, 0.04f, 2.2f);
        pad.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex("1E2A38");

        Canvas world = GameObject.CreateUI("Pad Canvas").AddComponent<Canvas>();
        world.renderMode = RenderMode.WorldSpace;
        var rt = (RectTransform)world.transform;
        // In world space this size is in world units: 1.9 on a 2.2 pad leaves a margin of 0.15 on
        // each side.
        rt.sizeDelta = new Vector2(1.9f, 1.9f);
        rt.position = new Vector3(3f, 0.05f, 6f);
        // Pitching by 90° lays the canvas flat, to be read from above; the price gets the same
        // turn.
        rt.rotation = Quaternion.Euler(90f, 0f, 0f);
        Ring(world, "Pad Ring", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1.9f, 1.9f), out Image fill);

        var price = new GameObject("Pad Price");
        price.transform.position = new Vector3(3f, 0.06f, 6f);
        price.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
        WorldLabel label = price.AddComponent<WorldLabel>();
        label.text = "★ 25";
        label.bold = true;
        label.fontSize = 0.42f;
        // Keeps the price lying on the pad instead of turning towards the camera.
        label.faceCamera = false;
        label.color = Color.FromHex("FFD54F");
        return fill;
    }

    /// <summary>
    /// Makes two images in the same place: a faint full track, then the coloured fill, which alone
    /// is handed back for animation.
    /// </summary>
    static void Ring(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, out Image fill)
    {
        RectTransform back = Rect(name + " Track", parent, anchor, position, size);
        Image track = back.gameObject.AddComponent<Image>();
        track.sprite = "ring";
        track.color = new Color(1f, 1f, 1f, 0.25f);
        track.raycastTarget = false;
        RectTransform front = Rect(name, parent, anchor, position, size);
        fill = front.gameObject.AddComponent<Image>();
        fill.sprite = "ring";
        fill.color = Color.FromHex("4CD964");
        // The filled type makes fillAmount matter: 0.25 shows a quarter of the ring, starting at
        // the top. DemoPanel writes that value each frame.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillOrigin = (int)Image.Origin360.Top;
        fill.raycastTarget = false;
    }

    static Button ButtonAt(Component parent, string name, Vector2 anchor, Vector2 position, string caption, string hex)
    {
        RectTransform rt = Rect(name, parent, anchor, position, new Vector2(300f, 100f));
        Image img = rt.gameObject.AddComponent<Image>();
        img.sprite = "button";
        img.color = Color.FromHex(hex);
        Button b = rt.gameObject.AddComponent<Button>();
        // The background image is the button's graphic and keeps its raycasts, while the caption
        // gives its own up, so clicks on the text reach the button.
        b.targetGraphic = img;
        Text t = Label(rt, "Caption", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300f, 100f), caption, 42, true, TextAnchor.MiddleCenter);
        t.raycastTarget = false;
        return b;
    }

    static Text Label(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize, bool bold, TextAnchor align)
    {
        RectTransform rt = Rect(name, parent, anchor, position, size);
        Text t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.bold = bold;
        t.alignment = align;
        // White is only the default; a caller may recolour the returned text, as the hint does.
        t.color = Color.white;
        t.raycastTarget = false;
        return t;
    }

    static RectTransform Rect(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent.transform).transform;
        // Both anchors share one point, so sizeDelta is the real size and the position is an
        // offset from that point: anchor (1, 0) with (-190, 80) means 190 left of the parent's
        // right edge and 80 above its bottom.
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}
