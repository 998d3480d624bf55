using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    void BuildPlayer()
    {
        Player = PlayerBuilder.Build(At(PlayerStart), PlayerStartYaw);
        Keep(Player.gameObject);
        Bank.Characters = CharacterTemplates.CreateAll(Player.Normsla[0]);
        PlayerCamera = Keep(PlayerBuilder.BuildCameraRig(Player));
        Keep(PlayerCamera.transform.parent!.gameObject);
        PlayerBuilder.BuildJoystick(Player);
    }

    /// <summary>The view cameras, all switched off: star levels, reveal steps, shop steps, tutorial steps, the
    /// taxi view and the shared close-up rig. A tutorial step's camera needs its station in the build.</summary>
    void BuildCameras()
    {
        Transform views = Views;
        for (int i = 0; i < LevelCameras.Count; i++) Keep(SceneKit.ViewCamera("Cam_Level" + (i + 1), views, At(LevelCameras[i])));
        Keep(SceneKit.ViewCamera("Cam_Taxi", views, At(TaxiCamera)));
        foreach (RevealRow r in RevealSequences) RevealCameras(views, r);

        // Over the tutorial steps, in step order.
        for (int k = 0; k < TutorialSteps.Count; k++)
            if (TryNamed(TutorialSteps[k], out GameObject target)) Keep(SceneKit.ViewCamera("Cam_Tut_" + k, views, target.transform.position));

        GameObject global = Keep(SceneKit.Group("GlobalAnimCam"));
        GameObject cam = SceneKit.Point("Cam", global.transform, GlobalAnimCamOffset);
        cam.transform.localRotation = Quaternion.LookRotation(-GlobalAnimCamOffset);
        SceneKit.AddCamera(cam, SceneTuning.ViewCameraDepth);
        cam.SetActive(false);
        global.AddComponent<GlobalAnimCam>().Cam = cam;
    }

    /// <summary>A reveal sequence's step cameras over the pads it shows; an empty step looks at the player's start.</summary>
    void RevealCameras(Transform parent, RevealRow sequence)
    {
        for (int i = 0; i <= sequence.LastCamera; i++)
        {
            string? pad = i < sequence.Steps.Count ? sequence.Steps[i] : null;
            Vector3 target = pad is not null && TryNamed(pad, out GameObject go) ? go.transform.position : At(PlayerStart);
            Keep(SceneKit.ViewCamera(sequence.CameraPrefix + i, parent, target));
        }
    }

    /// <summary>The screen-space HUD, the gameplay screen: the coin display at the top centre (the star bar goes
    /// under it). Hidden until the loading screen shows it.</summary>
    void BuildHud()
    {
        GameObject hud = Keep(GameObject.CreateUI("HUD"));
        Canvas canvas = hud.AddComponent<Canvas>();
        canvas.referenceResolution = HudLayout.Reference;
        canvas.sortingOrder = 10;
        hud.AddComponent<GamePlayScreen>();
        ScreensBuilder.AddScreen(hud, ScreenType.GamePlayScreen, ScreensBuilder.Fade(hud));

        GameObject bar = TopCentre("CoinBar", hud.transform, HudLayout.CoinBarTop, HudLayout.CoinBarSize);
        Image back = bar.AddComponent<Image>();
        back.color = Color.FromHex(Palette.UiBar);
        back.sprite = "rounded";
        back.raycastTarget = false;

        GameObject icon = GameObject.CreateUI("CoinIcon", bar.transform);
        RectTransform ri = icon.rectTransform!;
        ri.anchorMin = ri.anchorMax = new Vector2(0f, 0.5f);
        ri.anchoredPosition = new Vector2(70f, 0f);
        ri.sizeDelta = new Vector2(84f, 84f);
        Image coin = icon.AddComponent<Image>();
        coin.color = Color.FromHex(Palette.UiCoins);
        coin.sprite = "coin";
        coin.raycastTarget = false;

        GameObject label = GameObject.CreateUI("Coin_txt", bar.transform);
        RectTransform rl = label.rectTransform!;
        rl.anchorMin = Vector2.zero;
        rl.anchorMax = Vector2.one;
        rl.offsetMin = new Vector2(130f, 0f);
        rl.offsetMax = new Vector2(-20f, 0f);
        Text text = label.AddComponent<Text>();
        text.color = Color.FromHex(Palette.UiCoins);
        text.fontSize = 64;
        text.bold = true;
        text.alignment = TextAnchor.MiddleLeft;
        text.raycastTarget = false;
        if (Has(AirportPieces.Player)) Player.Coin_txt = text;
        BuildFloatingText(hud.transform);
        BuildSaveNotice(hud.transform);
    }

    /// <summary>The floating text under the coin bar that says why a station refuses the player; it hides itself.</summary>
    void BuildFloatingText(Transform hud)
    {
        GameObject go = Keep(TopCentre("FloatingText", hud, HudLayout.FloatingTextTop, new Vector2(900f, 110f)));
        Text text = go.AddComponent<Text>();
        text.color = Color.white;
        text.fontSize = 72;
        text.bold = true;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        go.AddComponent<TaxtANim>().Text = text;
    }

    /// <summary>A HUD element hanging from the top centre, <paramref name="down"/> reference pixels below the edge.</summary>
    static GameObject TopCentre(string name, Transform parent, float down, Vector2 size)
    {
        GameObject go = GameObject.CreateUI(name, parent);
        RectTransform rt = go.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0f, -down);
        rt.sizeDelta = size;
        return go;
    }
}
