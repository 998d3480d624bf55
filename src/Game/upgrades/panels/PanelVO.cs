/*
 * Copies the levels, selected id and owned ids of one kind from the game data into the tab's
 * buttons, at start and whenever StoreUI or a selection asks for a refresh.
 */
namespace Skyport.Game;

/// <summary>One store tab: its entries, the bought level and the selected look of its kind.</summary>
public class PanelVO : Behaviour
{
    public int Type;
    public List<ButtonVO> Buttons = new();
    public int currentCOunt;
    public int selectedCount;

    protected override void Start() => UpdatButtons();

    public void UpdatButtons()
    {
        GameData d = DataManager.Instance.data;
        (int level, int selected, List<int> owned) = Type switch
        {
            1 => (d.FloorLevel, d.FloorSelecetdLevel, d.FloorIds),
            2 => (d.chairLevel, d.chairSelecetdLevel, d.ChairIds),
            3 => (d.beltLevel, d.beltSelecetdLevel, d.BeltIds),
            _ => (d.planeLevel, d.planeSelecetdLevel, d.PlaneIds),
        };
        currentCOunt = level;
        selectedCount = selected;
        for (int i = 0; i < Buttons.Count; i++)
        {
            ButtonVO b = Buttons[i];
            if (b == null) continue;
            // Ownership goes by the button's Id but the price by its position: with three prices,
            // the button at index 3 gets null and shows "Max".
            b.UpdateButton(owned.Contains(b.Id), UpgradePad.Price(d.UpgradeValues, i));
            b.UpdateSelected(selectedCount == b.Id);
        }
    }

    public void SelecetBtn(int Id)
    {
        // A look that is not owned is ignored; otherwise the new selection is stored before the
        // refresh, which reads it back.
        if (!AIController.OwnedIds(Type).Contains(Id)) return;
        AIController.instance?.UpdateSelecetdValue(Type, 0, false, Id);
        UpdatButtons();
    }
}
