namespace Skyport.Game;

/// <summary>How a panel shows, hides and takes its price: each panel is one root object switched as a whole, and a
/// button pays before it applies (the coins are checked, subtracted, then the purchase runs).</summary>
public static class PanelScreen
{
    /// <summary>Shows a panel's root; a panel that is one of the manager's screens also opens as a screen.</summary>
    public static void Show(GameObject? root)
    {
        if (root == null) return;
        if (!root.activeSelf) root.SetActive(true);
        if (root.GetComponent<UIScreen>() is { IsShown: false } screen) screen.AnimationPenal(true);
    }

    public static void Hide(GameObject? root)
    {
        if (root == null) return;
        if (root.GetComponent<UIScreen>() is { IsShown: true } screen) screen.AnimationPenal(false);
        if (root.activeSelf) root.SetActive(false);
    }

    public static bool Affordable(int? price) => price is { } p && DataManager.Instance.data.Money >= p;

    /// <summary>Takes <paramref name="price"/> from the player; false, taking nothing, when there is no price (past the
    /// end of its list) or too few coins.</summary>
    public static bool Pay(int? price)
    {
        if (price is not { } p || PlayerController.Instance is not { } player || player.coin < p) return false;
        player.coin -= p;
        Audio.Play(Sounds.Purchase);
        return true;
    }

    /// <summary>"$" and the price, or "Max" past the end of the list.</summary>
    public static string PriceText(int? price) => price is { } p ? "$" + Digits(p) : "Max";

    public static string LevelText(int level) => "Level " + Digits(level);

    public static string Digits(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    public static void Interact(Button? button, bool on)
    {
        if (button != null) button.interactable = on;
    }
}
