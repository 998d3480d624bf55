using Skyport.Platform.UI;

namespace Skyport.Autopilot;

/// <summary>
/// The places where coins buy through a screen: the hiring desk and its hire screen, the upgrade kiosk and the player
/// panel, the taxi pad and its panel, and the look store behind its button on the screen. Found again with the rest
/// of the view, never per frame.
/// </summary>
internal sealed class PanelView
{
    public HireShope? Desk;
    public HireUI? Hire;
    public UpgradeUI? PlayerPanel;
    public TaxiUpgrade? Taxi;
    public StoreUI? Store;
    public Button? StoreButton;
    public Spot? DeskSpot, KioskSpot, TaxiSpot, StoreSpot;

    public void Refresh(PlayerController? player)
    {
        Desk = EngineObject.FindObjectOfType<HireShope>(true);
        Hire = Desk?.HireScreen?.GetComponent<HireUI>();
        DeskSpot = Keep(DeskSpot, Desk);
        UpgradeShope? kiosk = EngineObject.FindObjectOfType<UpgradeShope>(true);
        PlayerPanel = kiosk?.Panel;
        KioskSpot = Keep(KioskSpot, kiosk);
        Taxi = EngineObject.FindObjectOfType<TaxiUpgrade>(true);
        TaxiSpot = Keep(TaxiSpot, Taxi, Taxi?.MyCollider);
        Store = EngineObject.FindObjectOfType<StoreUI>(true);
        StoreButton = GameObject.Find("StoreButton")?.GetComponentInChildren<Button>(true);
        // The store opens from its button wherever the player is: its spot is where the player stands.
        if (StoreButton == null || player == null) StoreSpot = null;
        else if (StoreSpot == null || !ReferenceEquals(StoreSpot.Station, StoreButton)) StoreSpot = new Spot(StoreButton, player.transform);
    }

    static Spot? Keep(Spot? spot, Behaviour? station, Collider? volume = null) =>
        station == null ? null : spot != null && ReferenceEquals(spot.Station, station) ? spot : new Spot(station, volume: volume);

    public bool DeskOpen => Desk?.HireScreen is { activeInHierarchy: true };
    public bool PlayerPanelOpen => PlayerPanel is { gameObject.activeInHierarchy: true };
    public bool TaxiPanelOpen => Taxi?.CUC is { gameObject.activeInHierarchy: true };
    public bool StoreOpen => Store is { gameObject.activeInHierarchy: true };
}
