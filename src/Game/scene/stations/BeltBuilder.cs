/*
 * Builds one desk's luggage line and returns its BagCollecter, which DeskBuilder stores on the
 * desk. The belt and its three path points go under the parent, while the table, places, label,
 * sign and bags hang under the collection area and take positions relative to it. The collecter
 * must exist before the bags, since each bag links back to it and to the path points before
 * joining its list.
 */
namespace Skyport.Game;

/// <summary>Belt k: the belt from the desk through the wall flap, its path points at belt height, the collection
/// area ("B") with 2 × 5 waiting places, the counter label, the full sign and 10 pooled belt bags.</summary>
public static class BeltBuilder
{
    /// <summary>
    /// k is 1-based and must be 1 to 4, as it indexes Site.BeltX at k − 1; ld and hu are passed on
    /// as given, null included.
    /// </summary>
    public static BagCollecter Build(int k, Transform? parent, LaguageDeparture? ld, HelperUpgrade? hu)
    {
        float bx = Site.BeltX[k - 1];
        float y = Site.BeltHeight;
        float length = Site.BeltEndZ - Site.BeltStartZ;
        SceneKit.Solid("Belt" + k, parent, new Vector3(bx, y * 0.5f, Site.BeltStartZ + length * 0.5f), new Vector3(0.9f, y, length), Palette.Belt);
        Transform start = SceneKit.Point("BeltStart" + k, parent, new Vector3(bx, y, Site.BeltStartZ)).transform;
        Transform mid = SceneKit.Point("BeltMid" + k, parent, new Vector3(bx, y, Site.BeltMidZ)).transform;
        Transform end = SceneKit.Point("BeltEnd" + k, parent, new Vector3(bx, y, Site.BeltEndZ)).transform;

        var center = new Vector3(bx, 0f, Site.CollectZ);
        GameObject area = SceneKit.Point("Collect" + k, parent, center);
        SceneKit.AddTrigger(area, new Vector3(Site.CollectSize.x, 2f, Site.CollectSize.y), "B");
        SceneKit.Box("CollectTable" + k, area.transform, new Vector3(0f, y * 0.5f, 0f), new Vector3(1.4f, y, 2.2f), Palette.Table);
        var bc = area.AddComponent<BagCollecter>();
        bc.TotalCount = SceneTuning.CollectTotalCount;
        bc.LD = ld;
        bc.HU = hu;
        float step = Site.CollectPlaceStep;
        for (int r = 0; r < Site.CollectPlaceRows; r++)
            for (int c = 0; c < Site.CollectPlaceColumns; c++)
            {
                // Centres the grid on the area: columns at x ±0.225, rows from z −0.9 to 0.9, at
                // table-top height. The − 2 fits five rows only.
                var at = new Vector3((c - 0.5f) * step, y, (r - 2) * step);
                // Places are listed row by row from the belt side, so row 1, column 0 is index 2.
                bc.G_Points.Add(SceneKit.Point("Place" + k + "_" + (r * Site.CollectPlaceColumns + c), area.transform, at).transform);
            }

        bc.LuggageText = SceneKit.Label("LuggageText" + k, area.transform, new Vector3(0f, 2.2f, 0f), "", Palette.Label, 0.5f);
        GameObject full = SceneKit.Point("BeltFull" + k, area.transform, new Vector3(0f, 2.8f, 0f));
        SceneKit.Box("Lamp", full.transform, Vector3.zero, new Vector3(0.6f, 0.3f, 0.05f), Palette.Warning);
        full.SetActive(false);
        bc.FullImage = full;

        // The pooled bags wait at the belt's start, under the area.
        GameObject carried = CarriedTemplates.Current.Bag;
        // Both positions are in the parent's space, so the difference is local to the area: (0,
        // 0.9, −9.9).
        Vector3 startInArea = start.localPosition - center;
        for (int i = 0; i < SceneTuning.CollectPooledBags; i++)
        {
            GameObject bag = SceneKit.Point("BeltBag" + k + "_" + i, area.transform, startInArea);
            // Raised by half its height, so the case's underside sits at the bag's own origin.
            SceneKit.Box("Case", bag.transform, new Vector3(0f, 0.125f, 0f), new Vector3(0.35f, 0.25f, 0.55f), Palette.Bags[0]);
            var bg = bag.AddComponent<BagGenerate>();
            bg.MyBag = carried;
            bg.bagCollecter = bc;
            bg.startPoint = start;
            bg.midPoint = mid;
            bg.endPoint = end;
            bag.SetActive(false);
            bc.Bags.Add(bag);
        }
        return bc;
    }
}
