using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>The tutorial's places (each with a flip indicator that folds while a passenger stands there) and its
    /// starting coins, hidden until it runs.</summary>
    void BuildTutorial()
    {
        Transform tutorial = Named("Tutorial").transform;
        Transform places = SceneKit.Group("TutorialPOses", tutorial).transform;
        for (int i = 0; i < SceneTuning.TutorialPlaces; i++)
        {
            GameObject place = SceneKit.Point("TutorialPOs" + i, places, At(TutorialPlace(i)));
            Tutorial.TutorialPOses.Add(place.transform);
            PlaceIndicator(place.transform);
        }

        ListHolder coins = MoneyPiles.CreateStartingCoins("TutorMoney", At(TutorMoney));
        Keep(coins.gameObject);
        coins.gameObject.SetActive(false);
    }

    static void PlaceIndicator(Transform place)
    {
        GameObject mark = SceneKit.Group("Indicator", place);
        SceneKit.AddTrigger(mark, new Vector3(0.5f, 2f, 0.5f));
        Indicator indicator = mark.AddComponent<Indicator>();
        indicator.isFlip = true;
        indicator.flip1 = Flap("Flip1", mark.transform, -1f);
        indicator.flip2 = Flap("Flip2", mark.transform, 1f);
    }

    // A flap folds towards its outer edge: its holder's x scale goes from 1 to 0.
    static Transform Flap(string name, Transform parent, float side)
    {
        Transform hinge = SceneKit.Point(name, parent, new Vector3(side * 0.22f, 0f, 0f)).transform;
        SceneKit.Flat("Flap", hinge, new Vector2(-side * 0.1f, 0f), new Vector2(0.2f, 0.45f), Palette.PadFill);
        return hinge;
    }

    /// <summary>
    /// The steps in order: each step's target, its object (the starting coins, the pad to pay, or a bouncing marker
    /// over the station to work), its text, its camera; the station volumes it opens one by one; the arrow at the
    /// player's feet and the text panel on the HUD.
    /// </summary>
    void WireTutorialSteps()
    {
        Transform root = Named("Tutorial").transform;
        var points = new List<Transform>(TutorialSteps.Count);
        for (int k = 0; k < TutorialSteps.Count; k++)
        {
            if (!TryNamed(TutorialSteps[k], out GameObject target)) continue;
            points.Add(target.transform);
            Tutorial.OnObject.Add(k == 0 || target.GetComponent<UnlockPad>() != null ? target : StepMarker(root, k, target.transform.position));
            Tutorial.TextS.Add(k < TutorialTexts.Count ? TutorialTexts[k] : "");
            if (k > 0 && TryNamed("Cam_Tut_" + k, out GameObject cam)) Tutorial.StepCams.Add(cam);
        }
        Tutorial.points = [.. points];
        Tutorial.MonyArea = Part<ListHolder>("TutorMoney")?.gameObject;
        Tutorial.ChekInCollider = Part<Collider>("DeskPlate1");
        Tutorial.SecurityCollider = Part<Collider>("SecPlate");
        Tutorial.BagCollider = Part<Collider>("Collect1");
        Tutorial.PassangerAraa = Part<Collider>("Row1");
        if (Has(AirportPieces.Player))
        {
            Tutorial.PlayerCamera = PlayerCamera;
            Tutorial.Arrow = GuideArrow(Player.transform);
        }
        if (Has(AirportPieces.Hud)) BuildTutorialText();
    }

    /// <summary>A bouncing arrow over a station the step has the player work, pointing down at it.</summary>
    static GameObject StepMarker(Transform parent, int step, Vector3 over)
    {
        GameObject marker = SceneKit.Point("TutorStep" + step, parent, over);
        BounceArrow(marker.transform, TutorialMarkerHeight);
        return marker;
    }

    /// <summary>A down-pointing arrow <paramref name="height"/> over <paramref name="parent"/> that bounces while shown.</summary>
    static GameObject BounceArrow(Transform parent, float height)
    {
        GameObject arrow = SceneKit.Point("Arrow", parent, new Vector3(0f, height, 0f));
        SceneKit.Round("Head", arrow.transform, new Vector3(0f, 0f, 0f), new Vector3(0.7f, 0.8f, 0.7f), Palette.PadFill, SceneKit.Cone8, Quaternion.Euler(180f, 0f, 0f));
        SceneKit.Box("Shaft", arrow.transform, new Vector3(0f, 0.75f, 0f), new Vector3(0.28f, 0.8f, 0.28f), Palette.PadFill);
        arrow.AddComponent<ArrowAnimation>();
        return arrow;
    }

    /// <summary>The arrow on the floor round the player that the tutorial turns towards each step's target.</summary>
    static Transform GuideArrow(Transform player)
    {
        GameObject holder = SceneKit.Point("TutorArrow", player, new Vector3(0f, 0.08f, 0f));
        SceneKit.Box("Shaft", holder.transform, new Vector3(0f, 0f, 1.2f), new Vector3(0.36f, 0.05f, 0.9f), Palette.PadFill);
        SceneKit.Round("Head", holder.transform, new Vector3(0f, 0f, 1.95f), new Vector3(0.95f, 0.7f, 0.15f), Palette.PadFill, SceneKit.Cone8, Quaternion.Euler(90f, 0f, 0f));
        holder.SetActive(false);
        return holder.transform;
    }

    /// <summary>The step text on a dark panel in the lower part of the screen; the tutorial shows it and pops it up.</summary>
    void BuildTutorialText()
    {
        Transform hud = Named("HUD").transform;
        RectTransform panel = SceneKit.UiRect("TutorialText", hud, TutorialManager.TextPlace, new Vector2(940f, 190f));
        Image back = panel.gameObject.AddComponent<Image>();
        back.color = Color.FromHex(Palette.UiBar);
        back.sprite = "rounded";
        back.raycastTarget = false;
        Text label = SceneKit.UiLabel("TutorialStepText", panel, Vector2.zero, new Vector2(900f, 170f), 54, Color.FromHex(Palette.UiText));
        label.text = TutorialTexts[0];
        panel.gameObject.SetActive(false);
        Tutorial.TextCOmponent = panel.gameObject;
        Tutorial.text = label;
    }

    /// <summary>Bouncing arrows over the pads the map marks: the area pads, the soda pad, Gate B and the shop.</summary>
    void WirePadArrows()
    {
        foreach (string name in ArrowPads)
            if (Part<UnlockPad>(name) is { } pad) pad.Arrow = BounceArrow(pad.transform, PadArrowHeight);
    }
}
