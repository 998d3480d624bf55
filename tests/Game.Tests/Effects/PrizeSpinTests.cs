/*
 * Checks how a reward pad's prize moves once offered: it turns steadily, and a prize that is not a
 * gadget also rises and bursts. Offer activates the pad, simulated time passes, and the prize's
 * transform is compared with values taken earlier.
 */
using Skyport.Game.Tests.Rewards;

namespace Skyport.Game.Tests.Effects;

public sealed class PrizeSpinTests
{
    static RotateAnnmation Prize(RewardScene s, string pad) => s.Pad<RewardPad>(pad).bag!.GetComponent<RotateAnnmation>()!;

    static void Offer(RewardScene s, string pad)
    {
        // Gadget pads and money pads carry different components, so the gadget one is looked up
        // first and the money one is the fallback.
        if (s.A.Scene.Part<AddUnlockGadget>(pad) is { } gadget) gadget.AcivePower();
        else s.Pad<AdUnlockMoney>(pad).AcivePower();
    }

    /// <summary>Heading of the prize's front about the vertical, in degrees.</summary>
    static float Heading(Transform t)
    {
        // Dropping the y part leaves the turn about the vertical: 0 along +z, 90 along +x. The
        // result jumps at 180, so callers compare headings with DeltaAngle.
        Vector3 f = t.rotation * Vector3.forward;
        return Mathf.Atan2(f.x, f.z) * Mathf.Rad2Deg;
    }

    [Theory]
    [InlineData("AdGadget1", false)]
    [InlineData("AdMoney1", true)]
    public void A_shown_prize_spins_100_degrees_a_second_and_only_a_non_gadget_pops_up_and_bursts(string pad, bool pops)
    {
        using var s = new RewardScene();
        RotateAnnmation prize = Prize(s, pad);
        Assert.Equal(!pops, prize.isGadget);
        Offer(s, pad);
        // One frame lets the offer take effect before the starting values are read.
        s.A.Frames(1);
        Vector3 shownAt = prize.transform.position;
        float heading = Heading(prize.transform);
        float lowZ = prize.transform.localPosition.z;

        s.A.Seconds(0.5f);
        // 100 degrees a second for 0.5 s gives 50, with 5 either way for frame rounding.
        Assert.InRange(Mathf.DeltaAngle(heading, Heading(prize.transform)), 45f, 55f);
        Assert.Equal(pops, prize.isPlyed);
        Assert.Equal(pops, prize.blast!.particleCount > 0);
        s.A.Seconds(0.5f);

        Vector3 p = prize.transform.position;
        Assert.Equal(shownAt.x, p.x, 3);
        Assert.Equal(shownAt.z, p.z, 3);
        // The pop is along the local z of the mount, which stands on end: straight up.
        Assert.Equal(pops ? shownAt.y + (prize.EndY - lowZ) : shownAt.y, p.y, 3);
        Assert.True(Vector3.Angle(Vector3.up, prize.transform.up) < 0.5f, "the prize leans over");
    }

    [Fact]
    public void KillDo_stops_that_prize_halfway_up_and_leaves_another_pads_pop_running()
    {
        using var s = new RewardScene();
        RotateAnnmation first = Prize(s, "AdMoney1"), second = Prize(s, "AdMoney2");
        Offer(s, "AdMoney1");
        Offer(s, "AdMoney2");
        s.A.Seconds(0.2f);
        first.KillDo();
        float stoppedAt = first.transform.localPosition.z;

        s.A.Seconds(1f);
        // Without this check, a pop that had already finished would also look stopped.
        Assert.True(Mathf.Abs(stoppedAt - first.EndY) > 0.02f, $"the pop was already over at {stoppedAt}");
        Assert.Equal(stoppedAt, first.transform.localPosition.z, 4);
        Assert.Equal(second.EndY, second.transform.localPosition.z, 3);
    }
}
