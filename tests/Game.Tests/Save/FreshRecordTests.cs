/*
 * Checks the record that FreshRecord.Create hands to a new game: first its starting values, then
 * that two records share no mutable data. Create is called directly with no scene, so a failure
 * points at the tables or at how they are copied. A deliberate change to the starting values has
 * to be made here as well.
 */
namespace Skyport.Game.Tests.Save;

public sealed class FreshRecordTests
{
    [Fact]
    public void The_fresh_record_holds_the_designers_tables_and_one_zeroed_record_per_pad()
    {
        GameData data = FreshRecord.Create();

        Assert.Equal(150, data.Money);
        Assert.False(data.isFirstLaunch);
        Assert.Equal([4, 5, 6, 7, 8, 10, 12, 14, 16], data.playerCapacityVal);
        Assert.Equal([500, 800], data.AllHireCost);
        Assert.Equal([0], data.FloorIds);
        Assert.Empty(data.SecurityID);
        Assert.Equal([0, 1, 2, 3], data.ChekInUpgradeVOs.Select(r => r.id));
        // The conditions are joined, so a single bought or upgraded record fails the check.
        Assert.All(data.ChekInUpgradeVOs, r => Assert.False(r.isBuyed || r.capacityLevel != 0 || r.SpeedLevel != 0));
        Assert.Equal([0, 1], data.HelperUpgradeVOs.Select(r => r.id));
        Assert.Equal([0, 1], data.PorterUpgradeVOs.Select(r => r.id));
        Assert.Single(data.BillerUpgradeVOs);
        Assert.Single(data.DporterUpgradeVOs);
        Assert.Single(data.EnvironmentVos);
        Assert.NotNull(data.TaxiVOMain);
    }

    [Fact]
    public void A_played_fresh_record_leaves_the_next_one_untouched()
    {
        // The running game changes its record in place; the tables must not change with it.
        GameData played = FreshRecord.Create();
        // The three changes reach different depths: a value in a table, the length of a list and a
        // field inside a record. A copy that shared any of these would show the change in the next
        // record, for example a first cost of 1 instead of 300.
        played.AllUpdateCost[0] = 1;
        played.PlaneIds.Add(3);
        played.ChekInUpgradeVOs[0].isBuyed = true;

        GameData next = FreshRecord.Create();
        Assert.Equal(300, next.AllUpdateCost[0]);
        Assert.Equal([0], next.PlaneIds);
        Assert.False(next.ChekInUpgradeVOs[0].isBuyed);
    }
}
