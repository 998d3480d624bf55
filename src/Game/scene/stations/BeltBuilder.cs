namespace Skyport.Game;

/// <summary>Belt k: the belt from the desk through the wall flap, its path points at belt height, the collection
/// area ("B") with 2 × 5 waiting places, the counter label, the full sign and 10 pooled belt bags.</summary>
public static class BeltBuilder
{
    public static BagCollecter Build(int k, Transform? parent, LaguageDeparture? ld, HelperUpgrade? hu)
    {
        float bx = DeskLayout.BeltX[k - 1];
        float y = DeskLayout.BeltY;
        float length = DeskLayout.BeltEndZ - DeskLayout.BeltStartZ;
        StationKit.BoxAt("Belt" + k, parent, new Vector3(bx, y * 0.5f, DeskLayout.BeltStartZ + length * 0.5f), new Vector3(0.9f, y, length), "#2B2F36", solid: true);
        Transform start = StationKit.Marker("BeltStart" + k, parent, new Vector3(bx, y, DeskLayout.BeltStartZ)).transform;
        Transform mid = StationKit.Marker("BeltMid" + k, parent, new Vector3(bx, y, DeskLayout.BeltMidZ)).transform;
        Transform end = StationKit.Marker("BeltEnd" + k, parent, new Vector3(bx, y, DeskLayout.BeltEndZ)).transform;

        var center = new Vector3(bx, 0f, DeskLayout.CollectZ);
        GameObject area = StationKit.Marker("Collect" + k, parent, center);
        StationKit.Volume(area, "B", DeskLayout.CollectWidth, DeskLayout.CollectDepth);
        StationKit.BoxAt("CollectTable" + k, area.transform, new Vector3(bx, y * 0.5f, DeskLayout.CollectZ), new Vector3(1.4f, y, 2.2f), "#7B828C", solid: false);
        var bc = area.AddComponent<BagCollecter>();
        bc.TotalCount = SceneTuning.CollectTotalCount;
        bc.LD = ld;
        bc.HU = hu;
        for (int r = 0; r < DeskLayout.PlaceRows; r++)
            for (int c = 0; c < DeskLayout.PlaceColumns; c++)
            {
                var at = new Vector3(bx + (c - 0.5f) * DeskLayout.PlaceStep, y, DeskLayout.CollectZ + (r - 2) * DeskLayout.PlaceStep);
                bc.G_Points.Add(StationKit.Marker("Place" + k + "_" + (r * DeskLayout.PlaceColumns + c), area.transform, at).transform);
            }

        var label = StationKit.Marker("LuggageText" + k, area.transform, center + new Vector3(0f, 2.2f, 0f)).AddComponent<WorldLabel>();
        label.bold = true;
        bc.LuggageText = label;
        GameObject full = StationKit.BoxAt("BeltFull" + k, area.transform, center + new Vector3(0f, 2.8f, 0f), new Vector3(0.6f, 0.3f, 0.05f), "#FF3B30", solid: false);
        full.SetActive(false);
        bc.FullImage = full;

        GameObject carried = CarriedTemplates.Current.Bag;
        for (int i = 0; i < SceneTuning.CollectPooledBags; i++)
        {
            GameObject bag = StationKit.Marker("BeltBag" + k + "_" + i, area.transform, start.position);
            StationKit.BoxAt("Case", bag.transform, start.position + new Vector3(0f, 0.125f, 0f), new Vector3(0.35f, 0.25f, 0.55f), PassengerTemplates.BagColours[0], solid: false);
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
