namespace Skyport.Game;

/// <summary>
/// Builds the screens of the level flow on their own canvas over the HUD (loading, main menu, level complete,
/// game over) and gives every screen type nobody else built an empty screen, so each type the game shows has one.
/// Other builders make their screens with <see cref="AddScreen"/>; they must run before <see cref="Build"/>, which
/// the airport calls last.
/// </summary>
public static class ScreensBuilder
{
    public const float OpenSeconds = 0.3f;

    /// <summary>Makes <paramref name="root"/> a screen of <paramref name="type"/>: a canvas group, a
    /// <see cref="UIScreen"/> animating <paramref name="parts"/>, registered with the manager, closed until shown.</summary>
    public static UIScreen AddScreen(GameObject root, ScreenType type, params PanelTween[] parts)
    {
        CanvasGroup group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        UIScreen screen = root.AddComponent<UIScreen>();
        screen.canvas = group;
        screen.Listofanimation.AddRange(parts);
        screen.SetStartValues();
        return UIController.Instance.Register(screen, type);
    }

    public static void Build()
    {
        GameObject root = GameObject.CreateUI("Screens");
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.referenceResolution = HudLayout.Reference;
        canvas.sortingOrder = 30;
        BuildSplash(root.transform);
        BuildMainMenu(root.transform);
        BuildLevelComplete(root.transform);
        BuildGameOver(root.transform);
        FillMissing(root.transform);
    }

    /// <summary>The loading screen, open from the first frame; it fades out when hidden. Its parts catch no touches.</summary>
    static void BuildSplash(Transform parent)
    {
        GameObject go = Panel("SpleshScreen", parent, Palette.UiBar);
        SceneKit.UiLabel("Title", go.transform, new Vector2(0f, 160f), new Vector2(900f, 160f), 120, Color.FromHex(Palette.UiCoins)).text = "SKYPORT";
        Image track = SceneKit.UiImage("Track", go.transform, new Vector2(0f, -60f), new Vector2(640f, 44f), Palette.UiOff);
        track.sprite = "rounded";
        Image bar = SceneKit.UiImage("Bar", go.transform, new Vector2(0f, -60f), new Vector2(628f, 32f), Palette.UiStar);
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        bar.fillOrigin = (int)Image.OriginHorizontal.Left;
        bar.fillAmount = 0f;
        Text loading = SceneKit.UiLabel("Loading", go.transform, new Vector2(0f, -160f), new Vector2(640f, 90f), 56, Color.white);
        loading.alignment = TextAnchor.MiddleLeft;

        SpleshScreen splash = go.AddComponent<SpleshScreen>();
        splash.progressBar = bar;
        splash.loading = loading;
        UIScreen screen = AddScreen(go, ScreenType.SpleshScreen, Fade(go));
        screen.SetEndValues();
    }

    static void BuildMainMenu(Transform parent)
    {
        GameObject go = Panel("MainMenuScreen", parent, Palette.UiBar);
        go.AddComponent<MainMenuScreen>().Start_btn = ButtonAt("Start_btn", go.transform, new Vector2(0f, -200f), "PLAY", Palette.UiBuy);
        AddScreen(go, ScreenType.MainMenuScreen, Fade(go));
    }

    static void BuildLevelComplete(Transform parent)
    {
        GameObject go = Panel("LevelCompleteScreen", parent, null);
        GameObject card = Card(go.transform, "LEVEL COMPLETE", out Text note);
        Button next = ButtonAt("Next_btn", card.transform, new Vector2(0f, -150f), "NEXT", Palette.UiBuy);
        PanelTween nextTween = Grow(next.gameObject);
        nextTween.SnapClosed();
        LevelCompleteScreen screen = go.AddComponent<LevelCompleteScreen>();
        screen.Next_btn = next;
        screen.Dimond_txt = note;
        AddScreen(go, ScreenType.LevelCompleteScreen, Grow(card));
    }

    static void BuildGameOver(Transform parent)
    {
        GameObject go = Panel("LevelFailScreen", parent, null);
        GameObject card = Card(go.transform, "LEVEL FAILED", out _);
        go.AddComponent<GameOverScreen>().Retrybtn = ButtonAt("Retrybtn", card.transform, new Vector2(0f, -150f), "RETRY", Palette.UiAccent);
        AddScreen(go, ScreenType.LevelFailScreen, Grow(card));
    }

    /// <summary>An empty screen for each type no builder made (the ad and gadget offers until they have panels).</summary>
    static void FillMissing(Transform parent)
    {
        UIController ui = UIController.Instance;
        foreach (ScreenType type in Enum.GetValues<ScreenType>())
        {
            bool found = false;
            foreach (ScreenCollection c in ui._allScreens) found |= c._type == type;
            string name = type.ToString();
            if (!found) AddScreen(Stretch(name.EndsWith("Screen", StringComparison.Ordinal) ? name : name + "Screen", parent), type);
        }
    }

    /// <summary>A panel tween fading the object's canvas group in on open.</summary>
    public static PanelTween Fade(GameObject go)
    {
        PanelTween t = go.AddComponent<PanelTween>();
        t.fade.enabled = true;
        t.fade.duration = OpenSeconds;
        return t;
    }

    static PanelTween Grow(GameObject go)
    {
        PanelTween t = go.AddComponent<PanelTween>();
        t.scale.enabled = true;
        t.scale.duration = OpenSeconds;
        t.scale.ease = Ease.OutBack;
        return t;
    }

    static GameObject Card(Transform parent, string title, out Text note)
    {
        Image card = SceneKit.UiImage("Card", parent, Vector2.zero, new Vector2(760f, 520f), Palette.UiBar);
        card.sprite = "rounded";
        SceneKit.UiLabel("Title", card.transform, new Vector2(0f, 150f), new Vector2(700f, 120f), 76, Color.FromHex(Palette.UiCoins)).text = title;
        note = SceneKit.UiLabel("Note", card.transform, new Vector2(0f, 30f), new Vector2(700f, 80f), 48, Color.white);
        return card.gameObject;
    }

    static Button ButtonAt(string name, Transform parent, Vector2 at, string caption, string hex)
    {
        Image face = SceneKit.UiImage(name, parent, at, new Vector2(360f, 120f), hex);
        face.sprite = "rounded";
        face.raycastTarget = true;
        Button button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        SceneKit.UiLabel("Caption", face.transform, Vector2.zero, new Vector2(360f, 120f), 56, Color.white).text = caption;
        return button;
    }

    static GameObject Stretch(string name, Transform parent)
    {
        GameObject go = GameObject.CreateUI(name, parent);
        RectTransform rt = go.rectTransform!;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = rt.offsetMax = Vector2.zero;
        return go;
    }

    static GameObject Panel(string name, Transform parent, string? hex)
    {
        GameObject go = Stretch(name, parent);
        if (hex is null) return go;
        Image back = go.AddComponent<Image>();
        back.color = Color.FromHex(hex);
        back.raycastTarget = false;
        return go;
    }
}
