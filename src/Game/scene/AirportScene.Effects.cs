namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Where a popping prize starts (inside its pad's ring) and how high it bounces up to.</summary>
    const float PrizeRestHeight = 0f;
    const float PrizePopHeight = 0.45f;

    /// <summary>A word's plate: about 0.62 of the font size per letter, with a margin round it.</summary>
    const float LetterWidth = 0.62f;
    const float PlateMargin = 0.3f;
    static readonly Vector2 LampPlate = new(0.8f, 0.45f);
    const float KioskSlideSeconds = 1.5f;

    /// <summary>Cosmetic motion and emphasis on what the other builders made: blinking full signs and stack marker,
    /// the kiosk's looping screen, and the developer screenshot key.</summary>
    void BuildEffects()
    {
        Keep(new GameObject("CaptureScreenShot")).AddComponent<CaptureScreenShot>();
        if (Has(AirportPieces.Security)) BlinkWord(Security.FullImage);
        foreach (PassangerManager row in WaitingRows) BlinkWord(row.FullImage);
        foreach (BagCollecter area in EngineObject.FindObjectsOfType<BagCollecter>(true)) Blink(area.FullImage, LampPlate, Palette.WarningPlate);
        if (Has(AirportPieces.Player))
            foreach (WorldLabel label in Player.GetComponentsInChildren<WorldLabel>(true))
                if (label.name == "MaxText") BlinkWord(label.gameObject);
        if (TryNamed("UpgradeKiosk", out GameObject kiosk) && kiosk.transform.Find("Screen") is { } screen) LoopSlides(screen.gameObject);
    }

    /// <summary>A blinking plate behind a red warning word, as wide as the word.</summary>
    static void BlinkWord(GameObject? sign)
    {
        if (sign == null || sign.GetComponent<WorldLabel>() is not { } word) return;
        float size = word.fontSize;
        Blink(sign, new Vector2(word.text.Length * size * LetterWidth + PlateMargin, size + PlateMargin * 0.5f), Palette.WarningPlate);
    }

    /// <summary>A plate behind a warning that blinks while the warning is shown (it lives and hides with it), turned
    /// to the player camera.</summary>
    static void Blink(GameObject? warning, Vector2 size, string hex)
    {
        if (warning == null) return;
        GameObject group = GameObject.CreateUI("Blink", warning.transform);
        group.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        group.rectTransform!.sizeDelta = size * 100f;
        group.transform.SetPositionAndRotation(warning.transform.position, Quaternion.Euler(Site.CameraPitch, 0f, 0f));
        Vector3 parent = warning.transform.lossyScale;
        group.transform.localScale = new Vector3(0.01f / parent.x, 0.01f / parent.y, 0.01f / parent.z);
        Image plate = SceneKit.UiImage("Plate", group.transform, Vector2.zero, size * 100f, hex);
        group.AddComponent<CollectWarnigANim>().i = plate;
    }

    /// <summary>The kiosk's screen cycles through its offer slides.</summary>
    static void LoopSlides(GameObject screen)
    {
        Renderer shown = screen.GetComponent<Renderer>()!;
        var loop = screen.AddComponent<TextureAnimation>();
        loop.TragetRender = shown;
        loop.repeatRate = KioskSlideSeconds;
        foreach (string hex in Palette.KioskSlides) loop.TextureLiset.Add(Texture.FromHex(hex, "KioskSlide" + hex));
        // The slides carry the colour; until the first turns up the screen shows the last one.
        shown.material.color = Color.white;
        shown.material.mainTexture = loop.TextureLiset[^1];
    }

    /// <summary>The spinning prize model standing on a reward pad. Its mount stands on end so that the prize's local
    /// z is the height it pops up to; the prize itself stands upright and spins about the vertical.</summary>
    static Transform SpinningPrize(Transform ring, string hex)
    {
        GameObject mount = SceneKit.Point("PrizeMount", ring, Vector3.zero);
        mount.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        GameObject prize = SceneKit.Point("Prize", mount.transform, new Vector3(0f, 0f, PrizeRestHeight));
        prize.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        RotateAnnmation spin = prize.AddComponent<RotateAnnmation>();
        spin.EndY = PrizePopHeight;
        spin.blast = SceneKit.Burst("Blast", ring, new Vector3(0f, 0.6f, 0f), 14, hex, 2.5f, 0.12f, 0.6f, 0.3f);
        return prize.transform;
    }
}
