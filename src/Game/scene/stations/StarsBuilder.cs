namespace Skyport.Game;

/// <summary>
/// Builds the star progression: the <see cref="StarController"/> with the level table, the flying star, the
/// star waypoints over the player, the counter's icon in front of the player camera, and the star bar on the HUD
/// (a filled bar, the count beside it and the level badge). What each level opens, its wall and its camera come from the
/// scene, one entry per level (`_UnlockObjects` one more).
/// </summary>
public static class StarsBuilder
{
    public static readonly Vector3 IconInView = new(-1.1f, 2.6f, 3f);

    public static StarController Build(Transform hud, Transform player, Transform? playerCamera,
        IReadOnlyList<GameObject> unlockObjects, IReadOnlyList<GameObject> walls, IReadOnlyList<GameObject> cameras)
    {
        StarController stars = new GameObject("StarController").AddComponent<StarController>();
        stars.starValue.AddRange(SceneTuning.starValue);
        stars.StarObj = CreateStar();
        // Left, right, then over the head: a two-star award splits either side of the player.
        float[] across = [-SceneTuning.CoinPosesSide, SceneTuning.CoinPosesSide, 0f];
        for (int i = 0; i < across.Length; i++)
            stars.coinPoses.Add(SceneKit.Point("StarPoint" + i, player, new Vector3(across[i], SceneTuning.CoinPosesHeight, 0f)).transform);

        var icon = new GameObject("StarIcon", playerCamera);
        icon.transform.localPosition = playerCamera != null ? IconInView : player.position + new Vector3(0f, 5f, 0f);
        stars.RefPose = icon.transform;

        stars._UnlockObjects.AddRange(unlockObjects);
        stars._Walls.AddRange(walls);
        stars.cameras.AddRange(cameras);
        BuildBar(hud, stars);
        return stars;
    }

    /// <summary>The star that flies from the player to the counter: a gold five-sided token, counted on arrival.</summary>
    public static GameObject CreateStar()
    {
        GameObject root = GameObject.CreateTemplate("Star");
        root.AddComponent<StarAnimation>();
        root.transform.localScale = new Vector3(0.6f, 0.6f, 0.6f);
        SceneKit.Round("Token", root.transform, Vector3.zero, new Vector3(0.45f, 0.08f, 0.45f), Palette.UiStar, StarMesh,
            Quaternion.Euler(90f, 0f, 0f));
        return root;
    }

    static readonly Mesh StarMesh = new(PrimitiveType.Cylinder, 5, "StarToken");

    /// <summary>The bar under the coin counter, left to right inside its panel: icon, track with fill, "n/target"
    /// and the level badge. Nothing overlaps; light text sits on the dark panel, dark text on the badge.</summary>
    static void BuildBar(Transform hud, StarController stars)
    {
        RectTransform bar = SceneKit.UiRect("StarBar", hud, new Vector2(0f, -HudLayout.StarBarTop), HudLayout.StarBarSize, new Vector2(0.5f, 1f));
        bar.pivot = new Vector2(0.5f, 1f);
        Image back = bar.gameObject.AddComponent<Image>();
        back.color = Color.FromHex(Palette.UiBar);
        back.sprite = "rounded";
        back.raycastTarget = false;

        float left = -HudLayout.StarBarSize.x / 2f;
        SceneKit.UiImage("Icon", bar, new Vector2(left + 46f, 0f), new Vector2(64f, 64f), Palette.UiStar).sprite = "star";
        SceneKit.UiImage("Track", bar, new Vector2(left + 210f, 0f), new Vector2(240f, 28f), Palette.UiOff).sprite = "rounded";
        Image fill = SceneKit.UiImage("Fill", bar, new Vector2(left + 210f, 0f), new Vector2(232f, 20f), Palette.UiStar);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        stars.fillImage = fill;

        stars.Star_txt = SceneKit.UiLabel("Star_txt", bar, new Vector2(left + 420f, 0f), new Vector2(160f, 64f), 38, Color.white);
        RectTransform badge = SceneKit.UiImage("LevelBadge", bar, new Vector2(left + 574f, 0f), new Vector2(68f, 68f), Palette.UiBadge).rectTransform!;
        badge.GetComponent<Image>()!.sprite = "rounded";
        stars.LevelNumber = SceneKit.UiLabel("Level", badge, Vector2.zero, new Vector2(68f, 68f), 40, Color.FromHex(Palette.UiBar));
    }
}
