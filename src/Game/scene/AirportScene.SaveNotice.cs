/*
 * Builds the save warning as a full-screen holder with a small panel at its bottom edge, then
 * hands the panel and its text to the SaveNotice component.
 */
namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>A dark bar at the bottom of the HUD with the reason saving is off; it shows only then.</summary>
    void BuildSaveNotice(Transform hud)
    {
        GameObject holder = Keep(GameObject.CreateUI("SaveNotice", hud));
        RectTransform whole = holder.rectTransform!;
        whole.anchorMin = Vector2.zero;
        whole.anchorMax = Vector2.one;
        whole.offsetMin = whole.offsetMax = Vector2.zero;
        GameObject panel = GameObject.CreateUI("SaveNoticePanel", holder.transform);
        RectTransform rt = panel.rectTransform!;
        // Anchor and pivot both sit at the bottom centre, so SaveNoticeBottom measures up from the
        // screen's lower edge.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.anchoredPosition = new Vector2(0f, HudLayout.SaveNoticeBottom);
        rt.sizeDelta = HudLayout.SaveNoticeSize;
        Image back = panel.AddComponent<Image>();
        back.color = Color.FromHex(Palette.UiBar);
        back.sprite = "rounded";
        back.raycastTarget = false;
        Text text = SceneKit.UiLabel("SaveNotice_txt", panel.transform, Vector2.zero, HudLayout.SaveNoticeSize - new Vector2(40f, 0f), 44, Color.FromHex(Palette.UiBadge));
        // The component sits on the holder because the panel is switched off below, and a
        // component on an inactive object gets no updates.
        SaveNotice notice = holder.AddComponent<SaveNotice>();
        notice.Panel = panel;
        notice.Message = text;
        panel.SetActive(false);
    }
}
