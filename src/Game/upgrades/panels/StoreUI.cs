namespace Skyport.Game;

/// <summary>
/// The look store: four tabs (floor, chairs, belts, planes). At start it applies the saved looks to the scene, then
/// hides itself; a purchase records and selects the look through the airport controller and refreshes its tab.
/// </summary>
public class StoreUI : Behaviour
{
    public static StoreUI? insstance;
    public GameObject? TilePanel;
    public GameObject? chair;
    public GameObject? belt;
    public GameObject? plane;
    public ParticleSystem? chairP;
    public ParticleSystem? beltP;
    public ParticleSystem? PlaneP;
    public ParticleSystem? FloreP;

    protected override void Awake() => insstance = this;

    protected override void OnDestroy()
    {
        if (insstance == this) insstance = null;
    }

    protected override void Start()
    {
        UpdateFloorLevel(false, 0);
        UpdatePlaneLevel(false, 0);
        UpdateBeltLevel(false, 0);
        UpdateChairLevel(false, 0);
        HideUpgradeSCreen();
    }

    public void ShowUpgradeScreenScreen() => PanelScreen.Show(gameObject);

    public void HideUpgradeSCreen() => PanelScreen.Hide(gameObject);

    public void CloaseBtn() => HideUpgradeSCreen();

    public void StoreBtn() => ShowUpgradeScreenScreen();

    public void PanelBBnt(int isVal)
    {
        TilePanel?.SetActive(isVal == 1);
        chair?.SetActive(isVal == 2);
        belt?.SetActive(isVal == 3);
        plane?.SetActive(isVal == 4);
    }

    public void UpdateFloorLevel(bool isChange, int ID) => Apply(FloreP, TilePanel, isChange, ID, (c, i) => AIController.instance?.UpdateFloor(c, !c, i));

    public void UpdateChairLevel(bool isChange, int ID) => Apply(chairP, chair, isChange, ID, (c, i) => AIController.instance?.UpdateChair(c, !c, i));

    public void UpdateBeltLevel(bool isChange, int ID) => Apply(beltP, belt, isChange, ID, (c, i) => AIController.instance?.UpdateBelt(c, !c, i));

    public void UpdatePlaneLevel(bool isChange, int ID) => Apply(PlaneP, plane, isChange, ID, (c, i) => AIController.instance?.UpdatePlane(c, !c, i));

    static void Apply(ParticleSystem? effect, GameObject? page, bool isChange, int id, Action<bool, int> level)
    {
        effect?.Play();
        level(isChange, isChange ? id : 0);
        if (page != null && page.GetComponent<PanelVO>() is { } tab) tab.UpdatButtons();
    }

    // Watching an ad for a look is not offered.
    public void UpdateFloorLevelAd(int ID) { }
    public void UpdateChairLevelAd(int ID) { }
    public void UpdateBeltLevelAd(int ID) { }
    public void UpdatePlaneLevelAd(int ID) { }
}
