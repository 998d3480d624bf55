/*
 * Checks the hired helper who carries bags from the belt to the plane's hatch. StaffScene supplies
 * the belt, the hatch and the helper, and the tests control how many bags wait and how much room
 * the hold has. The helper's loop is to ask at the belt, load up to its capacity, walk to the
 * hatch, unload and return; with nothing to load or no room to unload, it stands and asks again.
 * Progress is read from its bag list, its destination and its animator.
 */
namespace Skyport.Game.Tests.Staff;

public sealed class HelperTests
{
    /// <summary>
    /// Height is left out, so an agent and a belt at different levels still compare by floor
    /// distance: (3, 5, 0) and (0, 0, 4) are 5 apart.
    /// </summary>
    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.x, a.z), new Vector2(b.x, b.z));

    [Fact]
    public void A_helper_at_an_empty_belt_stands_and_asks_every_second_then_takes_an_arriving_bag_to_the_hatch_and_comes_back()
    {
        using var s = new StaffScene();
        AIHelper helper = s.Helper(capacity: 2);
        Assert.True(s.Host.Until(() => helper._tempBC == s.Belt, 2f), "the belt never answered the helper");
        s.StandsAsking(helper, "ChekAgain");
        Assert.Equal(0f, StaffScene.Input(helper.anim));

        s.BagsWaiting(1);
        // The next ask, within a second, finds the bag: it sets off with it.
        Assert.True(s.Host.Until(() => helper.Bags.Count == 1, 1.05f));
        Assert.Same(helper.endPOs, helper.destination);
        Assert.False(StaffScene.Standing(helper.myNavMeshAgent));
        // The walk animation follows the new state a frame later.
        s.Host.Frames(1);
        Assert.Same(helper.bagWalk, helper.anim!.runtimeAnimatorController);
        Assert.Equal(1f, StaffScene.Input(helper.anim));

        Assert.True(s.Host.Until(() => s.Hatch.CurrentCount == 1, 20f), "the helper never reached the hatch");
        Assert.Empty(s.Belt.ActiveBags);
        // The hatch counts a bag before the helper has turned back, so the return is awaited
        // separately.
        Assert.True(s.Host.Until(() => helper.Bags.Count == 0 && helper.destination == helper.startPos, 1f));
        s.Host.Frames(1);
        Assert.Same(helper.normalWalk, helper.anim.runtimeAnimatorController);
        Assert.True(s.Host.Until(() => StaffScene.Standing(helper.myNavMeshAgent), 20f), "the helper never got back to the belt");
        Assert.True(Flat(helper.transform.position, s.Belt.transform.position) < 2f);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0.5f)]
    public void Helper_number_n_sets_off_after_1_over_n_seconds_and_works_with_the_capacity_and_speed_of_its_last_update(int number, float start)
    {
        using var s = new StaffScene();
        s.BagsWaiting(5);
        AIHelper helper = s.Helper(capacity: 1, speed: 2.5f, number: number);
        // The update arrives before the helper starts, so its 3 and 4.5 must replace the 1 and 2.5
        // it was hired with.
        helper.UpdateCapacity(3, 4.5f, false);
        Assert.Equal(4.5f, helper.myNavMeshAgent!.speed);

        // Helper 2 is checked at 0.45 s and 0.55 s, on either side of its 0.5 s start. Until then
        // its collider is off, and it collects nothing.
        s.Host.Seconds(start - 0.05f);
        Assert.False(helper.myCollider!.enabled);
        Assert.Empty(helper.Bags);
        s.Host.Seconds(0.1f);
        Assert.True(helper.myCollider.enabled);
        s.Host.Seconds(1f);
        // Three of the five waiting bags are taken, which matches the updated capacity and leaves
        // two on the belt.
        Assert.Equal(3, helper.Bags.Count);
        Assert.Equal(2, s.Belt.ActiveBags.Count);
    }

    [Fact]
    public void A_helper_left_with_bags_by_a_full_hold_waits_at_the_hatch_and_hands_them_over_once_the_next_plane_has_parked()
    {
        using var s = new StaffScene();
        // One free place for two bags forces the helper to keep one.
        s.Hatch.CurrentCount = s.Hatch.TotalCount - 1;
        s.BagsWaiting(2);
        AIHelper helper = s.Helper(capacity: 2);
        Assert.True(s.Host.Until(() => s.Hatch.CurrentCount == s.Hatch.TotalCount, 25f), "the helper never reached the hatch");
        s.Host.Seconds(0.5f);
        Assert.Single(helper.Bags);
        Assert.Same(s.Hatch, helper.tempLD);
        s.StandsAsking(helper, "ChekAgainLD");
        Assert.Single(helper.Bags);

        s.NextPlaneParks(helper, () => helper.Bags.Count == 0);
        // The new plane's hold holds only the bag left over from the last one.
        Assert.Equal(1, s.Hatch.CurrentCount);
        Assert.Same(helper.startPos, helper.destination);
    }
}
