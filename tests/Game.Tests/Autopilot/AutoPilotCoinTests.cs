using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Autopilot;

public sealed class AutoPilotCoinTests
{
    /// <summary>Loose coins near the player, a trail such as the VIP walker leaves, are picked up one after another;
    /// one lying far away is not worth leaving the desk for.</summary>
    [Fact]
    public void The_pilot_picks_up_a_trail_of_loose_coins_it_stands_by_and_leaves_a_far_one()
    {
        AirportScene scene = null!;
        using var f = new GameFixture(() =>
        {
            scene = AirportScene.Create();
            scene.Tutorial.SkipTutorial();
            // No passengers: the pilot waits on a desk plate.
            scene.Road.Taxis.enabled = false;
        }, seed: 3);
        f.Host.Step();
        AutoPilot.Attach();
        f.Host.Seconds(12f);
        PlayerController p = scene.Player;
        Assert.Equal(PilotJob.Idle, EngineObject.FindObjectOfType<AutoPilot>()!.Job);

        Vector3 at = p.transform.position;
        var trail = new List<GameObject>();
        for (int i = 0; i < 5; i++) trail.Add(EngineObject.Instantiate(CoinTemplates.Current.RoadsideCoin, at + new Vector3(1.2f + 0.5f * i, 0.1f, 0f), Quaternion.identity));
        GameObject far = EngineObject.Instantiate(CoinTemplates.Current.RoadsideCoin, at + new Vector3(-12f, 0.1f, 0f), Quaternion.identity);
        int coins = p.coin;
        // The view looks for new coins every few seconds.
        Assert.True(f.Host.Until(() => trail.TrueForAll(c => c == null || c.transform.parent != null), AirportView.RescanSeconds + 15f),
            $"{trail.Count(c => c != null && c.transform.parent == null)} of the trail's coins still lie there");
        f.Host.Seconds(2f);
        Assert.True(p.coin > coins, "the picked-up coins paid nothing");
        Assert.True(far != null && far.transform.parent == null, "the pilot walked across the airport for one coin");
        Assert.Equal(0, f.ErrorCount);
    }
}
