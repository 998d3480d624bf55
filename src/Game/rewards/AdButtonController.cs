using Corvesta;

namespace Skyport.Game;

/// <summary>Keeps a free-reward button pressable only while a rewarded ad is ready, with a hint when none is.</summary>
public class AdButtonController : Behaviour
{
    public Button? FreeBtn;
    public GameObject? tText;

    protected override void Update()
    {
        bool ready = AdsManager.IsRewardedReady();
        if (FreeBtn != null) FreeBtn.interactable = ready;
        if (tText != null && tText.activeSelf == ready) tText.SetActive(!ready);
    }
}
