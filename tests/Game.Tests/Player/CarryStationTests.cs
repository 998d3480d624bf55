/*
 * Checks what happens as the player enters, stays in and leaves the stations, and how the labels
 * over the player behave. Most tests build a trigger volume at Station, load the player with
 * Carry, then Walk onto it, so the reactions come from the physics triggers and not from direct
 * calls. The last tests drive the floating text and a MaxText label without any station. Labels
 * are checked both when shown and when hidden, as a stuck label would otherwise go unnoticed.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Player;

public sealed class CarryStationTests
{
    /// <summary>
    /// Eight metres from the origin, where the player starts; the 2 m volume spans x 7 to 9, so
    /// nothing triggers before Walk.
    /// </summary>
    static readonly Vector3 Station = new(8f, 0f, 0f);

    /// <summary>
    /// A null refusal stands for the accepted case: empty hands start the pick-up and no text
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Drop Luggage")]
    [InlineData(0, 2, "Drop Cans")]
    [InlineData(0, 0, null)]
    public void A_stock_point_refuses_a_player_carrying_another_kind(int bags, int cans, string? refusal)
    {
        InventoryPoint crate = null!;
        using var s = new CarryScene(() =>
        {
            crate = CarryScene.Volume("Crate0", "ItemGet", Station).AddComponent<InventoryPoint>();
        });
        s.Carry(bags, cans);
        int heavy = s.Haptics.Count(HapticImpact.Heavy);
        s.Walk(Station);
        // The heavy tap comes on entry whether the point accepts or refuses.
        Assert.Equal(heavy + 1, s.Haptics.Count(HapticImpact.Heavy));
        Assert.Equal(refusal == null, crate.isPickUp);
        Assert.Equal(refusal != null, s.Floating.gameObject.activeSelf);
        if (refusal != null) Assert.Equal(refusal, s.Floating.Text!.text);

        // Staying away for 2.1 s outlasts the 2 s of the floating text, so one wait covers both
        // the ended pick-up and the hidden text.
        s.Walk(CarryScene.Away, 2.1f);
        Assert.False(crate.isPickUp);
        Assert.False(s.Floating.gameObject.activeSelf);
    }

    /// <summary>
    /// Both limits are 4, but B looks at bags and B1 at cans; 3 is one short and must leave the
    /// marker off.
    /// </summary>
    [Theory]
    [InlineData("B", 4, 0, true)]
    [InlineData("B", 3, 0, false)]
    [InlineData("B1", 0, 4, true)]
    [InlineData("B1", 0, 3, false)]
    public void The_belt_and_cooler_areas_show_the_marker_at_the_limit_and_hide_it_on_leaving(string tag, int bags, int cans, bool shown)
    {
        using var s = new CarryScene(() => CarryScene.Volume("Area", tag, Station));
        s.Carry(bags, cans);
        s.Walk(Station);
        Assert.Equal(shown, s.Player.maxText!.gameObject.activeSelf);
        s.Walk(CarryScene.Away);
        Assert.False(s.Player.maxText.gameObject.activeSelf);
    }

    [Fact]
    public void Standing_in_the_belt_area_shows_the_marker_as_soon_as_the_stack_fills()
    {
        using var s = new CarryScene(() => CarryScene.Volume("Collect1", "B", Station));
        s.Carry(3, 0);
        s.Walk(Station);
        Assert.False(s.Player.maxText!.gameObject.activeSelf);
        // The fourth bag arrives without a new entry, so the marker has to be raised while the
        // player stands inside, not only on the way in.
        s.Carry(1, 0);
        s.Host.Seconds(0.05f);
        Assert.True(s.Player.maxText.gameObject.activeSelf);
    }

    [Fact]
    public void The_marker_rides_2_m_over_the_top_bag_and_rests_over_the_head_when_nothing_is_carried()
    {
        using var s = new CarryScene();
        s.Carry(3, 0);
        // Carry adds bags without stacking them, so the top bag gets its height by hand.
        s.Player.Bags[2].transform.localPosition = new Vector3(0f, 1.6f, 0.81f);
        s.Host.Step();
        float top = s.Player.Bags[2].transform.position.y;
        // The bag's height is read in world space after the step, so the 2 m doesn't depend on
        // where BagCOmponent sits.
        Assert.Equal(top + 2f, s.Player.maxText!.position.y, 4);
        Assert.Equal(s.Player.maxText.position, s.Player.maxText2!.position);

        // Destroying the objects leaves their entries in the list; Clear is needed too, or the
        // player would still count as carrying bags.
        foreach (GameObject b in s.Player.Bags) EngineObject.Destroy(b);
        s.Player.Bags.Clear();
        s.Host.Step();
        Assert.Equal(new Vector3(0f, 3.88f, 0f), s.Player.maxText.localPosition);
        Assert.Equal(new Vector3(0f, 3.88f, 0f), s.Player.maxText2.localPosition);
    }

    [Fact]
    public void Entering_a_shelf_hands_it_the_matching_items_with_a_medium_tap()
    {
        InventoryPoint shelf = null!;
        using var s = new CarryScene(() =>
        {
            GameObject go = CarryScene.Volume("Shelf4", "ItemSet", Station);
            shelf = go.AddComponent<InventoryPoint>();
            shelf.id = 4;
            // Six places for two items, so space can't hold anything back and the player must end
            // up empty.
            for (int i = 0; i < 6; i++) shelf.ShelfPOsitions.Add(new GameObject("Place" + i, go.transform).transform);
        });
        for (int i = 0; i < 2; i++)
        {
            var item = EngineObject.Instantiate(CarriedTemplates.Current.Item(4), s.Player.ItemParent);
            s.Player._ItemType.Add(item.GetComponent<ItemType>()!);
        }
        int medium = s.Haptics.Count(HapticImpact.Medium);
        s.Walk(Station);
        Assert.Equal(2, shelf.Items.Count);
        Assert.Empty(s.Player._ItemType);
        // One tap for the whole hand-over, although two items moved.
        Assert.Equal(medium + 1, s.Haptics.Count(HapticImpact.Medium));
    }

    [Fact]
    public void The_floating_text_shows_for_2_s_at_its_starting_scale()
    {
        using var s = new CarryScene();
        Assert.Same(s.Floating, TaxtANim.instance);
        Assert.False(s.Floating.gameObject.activeSelf);
        // Enlarged to 3 beforehand, so finding scale 1 afterwards proves that ANimText puts the
        // starting scale back.
        s.Floating.Text!.transform.localScale = Vector3.one * 3f;
        s.Floating.ANimText("Drop Items");
        Assert.True(s.Floating.gameObject.activeSelf);
        Assert.Equal(Vector3.one, s.Floating.Text.transform.localScale);
        // The checks at 1.9 s and 2.1 s bracket the 2 s on both sides.
        s.Host.Seconds(1.9f);
        Assert.True(s.Floating.gameObject.activeSelf);
        s.Host.Seconds(0.2f);
        Assert.False(s.Floating.gameObject.activeSelf);
    }

    [Fact]
    public void A_MaxText_label_keeps_to_its_reference_point()
    {
        MaxText label = null!;
        using var s = new CarryScene(() =>
        {
            label = new GameObject("MaxLabel").AddComponent<MaxText>();
            label.RefTrans = new GameObject("Ref").transform;
        });
        // The reference moves only after start-up, so a label that copied the position once at the
        // start would fail here.
        label.RefTrans!.position = new Vector3(1f, 2f, 3f);
        s.Host.Step();
        Assert.Equal(new Vector3(1f, 2f, 3f), label.transform.position);
    }
}
