/*
 * Draws one look's buy, ad and tick buttons from the state its tab pushes in through UpdateButton,
 * and turns a buy click into a payment followed by the StoreUI call that matches Type. While
 * enabled it runs Reset on every OnUPdateUI, so the buy button follows the coins. Until
 * UpdateButton has run, the entry counts as neither owned nor priced.
 */
namespace Skyport.Game;

/// <summary>
/// One look in a store tab. Buying pays the price first and only for a look not yet owned; an entry without a
/// price (past the price list) shows "Max" and cannot be bought; an owned one shows its tick, which selects it.
/// </summary>
public class ButtonVO : Behaviour
{
    public Text? PriceText;
    public GameObject? BuyButton;
    public GameObject? TickButton;
    public GameObject? adButton;
    public Image? BG;
    public string? normal;
    public string? Selected;
    public Color normalColor = Color.white;
    public Color SelectedColor = Color.white;
    public int Id;
    public int cost;
    public int Type;

    bool _owned;
    bool _priced;

    protected override void OnEnable()
    {
        Reset();
        Events.OnUPdateUI += Reset;
    }

    protected override void OnDisable() => Events.OnUPdateUI -= Reset;

    protected override void Start() => Reset();

    /// <summary>
    /// An owned entry returns early, so a coin change cannot bring back the buttons UpdateButton
    /// hid. With a cost of 500, 499 coins show the ad button and 500 the buy button; without a
    /// price it is the ad button whatever the coins.
    /// </summary>
    public void Reset()
    {
        if (_owned) return;
        bool afford = _priced && DataManager.Instance.data.Money >= cost;
        adButton?.SetActive(!afford);
        BuyButton?.SetActive(afford);
    }

    public void UpdateButton(bool isBuy, int? AMount)
    {
        _owned = isBuy;
        _priced = AMount is not null;
        // The 0 only fills the field: _priced, not cost, tells a missing price from a free look.
        cost = AMount ?? 0;
        PanelScreen.SetText(PriceText, PanelScreen.PriceText(AMount));
        TickButton?.SetActive(isBuy);
        if (isBuy)
        {
            adButton?.SetActive(false);
            BuyButton?.SetActive(false);
        }
        else Reset();
    }

    public void UpdateSelected(bool isVal)
    {
        if (BG == null) return;
        BG.sprite = isVal ? Selected : normal;
        BG.color = isVal ? SelectedColor : normalColor;
    }

    public void ReduceMoney()
    {
        if (PlayerController.Instance is { } player) player.coin -= cost;
    }

    public void CLickBuyBtn()
    {
        // Pay stands last because it takes the coins when it succeeds, so the ownership and price
        // checks must pass first. OwnedIds is asked too, since _owned is only as fresh as the last
        // UpdateButton.
        if (_owned || !_priced || AIController.OwnedIds(Type).Contains(Id) || !PanelScreen.Pay(cost)) return;
        StoreUI? store = StoreUI.insstance;
        if (store == null) return;
        switch (Type)
        {
            case 1: store.UpdateFloorLevel(true, Id); break;
            case 2: store.UpdateChairLevel(true, Id); break;
            case 3: store.UpdateBeltLevel(true, Id); break;
            case 4: store.UpdatePlaneLevel(true, Id); break;
        }
    }

    public void clickAddButton()
    {
        StoreUI? store = StoreUI.insstance;
        if (store == null) return;
        switch (Type)
        {
            case 1: store.UpdateFloorLevelAd(Id); break;
            case 2: store.UpdateChairLevelAd(Id); break;
            case 3: store.UpdateBeltLevelAd(Id); break;
            case 4: store.UpdatePlaneLevelAd(Id); break;
        }
    }
}
