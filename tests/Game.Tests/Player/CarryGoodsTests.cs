/*
 * Checks how the player takes cans and items and hands items over to shelves. Stations are built
 * without colliders, because the tests call AddCan, AddItems and CheckFoodAValabel directly
 * instead of walking into a volume. Items already carried are cloned from the templates and added
 * to _ItemType by hand, and ReaarengStack then gives them their heights where the test needs them.
 * Host time is advanced before checking anything that moves or arrives over several frames.
 */
namespace Skyport.Game.Tests.Player;

public sealed class CarryGoodsTests
{
    static CanCounter Cooler()
    {
        var go = new GameObject("Cooler");
        CanCounter cc = go.AddComponent<CanCounter>();
        for (int i = 0; i < 3; i++) cc.CanStack.Add(new GameObject("CanModel" + i, go.transform));
        return cc;
    }

    /// <summary>
    /// With places left at 0 the point has no ShelfPOsitions, which is enough for a crate that only
    /// gives; a shelf needs one place for each item it can hold.
    /// </summary>
    static InventoryPoint Point(string name, int id, int places = 0)
    {
        var go = new GameObject(name);
        InventoryPoint ip = go.AddComponent<InventoryPoint>();
        ip.id = id;
        for (int i = 0; i < places; i++) ip.ShelfPOsitions.Add(new GameObject("Place" + i, go.transform).transform);
        return ip;
    }

    /// <summary>
    /// The expected count is carried + 1, capped at 4: from 3 the extra call gives the fourth can,
    /// from 4 it gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void The_cooler_gives_a_can_only_while_fewer_than_4_are_carried(int carried, int after)
    {
        CanCounter cooler = null!;
        using var s = new CarryScene(() => cooler = Cooler());
        for (int i = 0; i < carried; i++) s.Player.AddCan(cooler);
        s.Player.AddCan(cooler);
        // Gives the newest can time to reach its resting place before its position is compared.
        s.Host.Seconds(0.25f);
        Assert.Equal(after, s.Player.Cans.Count);
        Transform top = s.Player.Cans[^1].transform;
        Assert.Same(s.Player.CanPoint, top.parent);
        // The first can rests at 0.9 and each further one 0.5 higher, so the fourth is at 3 × 0.5
        // + 0.9 = 2.4.
        Assert.Equal(new Vector3(0f, (after - 1) * 0.5f + 0.9f, 0.81f), top.localPosition);
        Assert.Equal(0.3f, top.localScale.x, 4);
        Assert.Same(cooler, s.Player.TCC);
    }

    /// <summary>
    /// Added is 10 - carried, so 7 leaves room for 3; a player already holding 10 gets nothing but
    /// still sees the marker.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(7, 3, 10)]
    [InlineData(10, 0, 10)]
    public void A_pick_up_fills_the_items_to_10_one_every_90_ms_then_shows_the_marker_for_1_5_s(int carried, int added, int after)
    {
        InventoryPoint crate = null!;
        using var s = new CarryScene(() => crate = Point("Crate2", 2));
        for (int i = 0; i < carried; i++)
        {
            // Items already held are of kind 1 and the crate gives kind 2, so counting kind 2 at
            // the end finds only what was picked up.
            var go = EngineObject.Instantiate(CarriedTemplates.Current.Item(1), s.Player.ItemParent);
            s.Player._ItemType.Add(go.GetComponent<ItemType>()!);
        }
        s.Player.ReaarengStack();
        s.Player.AddItems(crate);
        // 0.09 s waits end on the next 1/60 s frame, so each item takes 0.1 s here.
        s.Host.Seconds(0.1f * added + 0.05f);
        Assert.Equal(after, s.Player._ItemType.Count);
        Assert.True(s.Player.maxText!.gameObject.activeSelf);
        // Old and new items form one stack: the first at 1, the tenth at 1 + 0.2 × 9 = 2.8.
        for (int i = 0; i < after; i++)
            Assert.Equal(1f + 0.2f * i, s.Player._ItemType[i].transform.localPosition.y, 3);
        Assert.Equal(added, CountOfKind(s.Player, 2));

        s.Host.Seconds(1.5f);
        Assert.False(s.Player.maxText.gameObject.activeSelf);
    }

    [Fact]
    public void Stocking_a_shelf_moves_only_matching_items_and_lays_the_rest_again_from_the_bottom()
    {
        InventoryPoint shelf = null!;
        using var s = new CarryScene(() => shelf = Point("Shelf1", 1, places: 6));
        // The matching item sits in the middle, so removing it leaves a gap and the upper item
        // must drop from 1.4 to 1.2.
        foreach (int id in new[] { 0, 1, 0 })
        {
            var go = EngineObject.Instantiate(CarriedTemplates.Current.Item(id), s.Player.ItemParent);
            s.Player._ItemType.Add(go.GetComponent<ItemType>()!);
        }
        s.Player.ReaarengStack();
        s.Player.CheckFoodAValabel(shelf);
        Assert.Single(shelf.Items);
        Assert.Same(shelf, s.Player.tempInventoryPoint);
        Assert.Equal(new[] { 0, 0 }, new[] { s.Player._ItemType[0].id, s.Player._ItemType[1].id });
        Assert.Equal(1f, s.Player._ItemType[0].transform.localPosition.y, 4);
        Assert.Equal(1.2f, s.Player._ItemType[1].transform.localPosition.y, 4);
        // The message is searched for with the spelling the game logs; changing either text alone
        // fails the test.
        Assert.Contains(s.Fixture.LogLines, l => l.Contains("Food is not avalabel"));
    }

    /// <summary>
    /// Moved is the smaller of freePlaces and carried, and kept is the rest: 4 places for 6 items
    /// move 4 and keep 2.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 4, 2)]
    [InlineData(4, 3, 3, 0)]
    [InlineData(0, 3, 0, 3)]
    public void A_shelf_takes_matching_items_until_it_is_full(int freePlaces, int carried, int moved, int kept)
    {
        InventoryPoint shelf = null!;
        using var s = new CarryScene(() => shelf = Point("Shelf3", 3, places: 6));
        // Fillers take up the other places; with 4 free, 2 of the 6 are already occupied.
        for (int i = 0; i < 6 - freePlaces; i++) shelf.Items.Add(new GameObject("OnShelf" + i));
        for (int i = 0; i < carried; i++)
        {
            var go = EngineObject.Instantiate(CarriedTemplates.Current.Item(3), s.Player.ItemParent);
            s.Player._ItemType.Add(go.GetComponent<ItemType>()!);
        }
        s.Player.CheckFoodAValabel(shelf);
        Assert.Equal(6 - freePlaces + moved, shelf.Items.Count);
        Assert.Equal(kept, s.Player._ItemType.Count);
        // Waits for the moved items to settle at the origin of their parent. On a full shelf the
        // last entry is a filler, so there is no arrival to check.
        s.Host.Seconds(0.6f);
        if (moved > 0) Assert.Equal(Vector3.zero, shelf.Items[^1].transform.localPosition);
    }

    static int CountOfKind(PlayerController p, int id)
    {
        int n = 0;
        foreach (ItemType t in p._ItemType) if (t.id == id) n++;
        return n;
    }
}
