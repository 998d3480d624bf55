using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Reward pads (money, gadgets ids 1–3, the VIP pad) and the VIP places. A pad's ring, its
    /// "activator", stays hidden until the ad coordinator offers it.</summary>
    void BuildRewards()
    {
        Transform rewards = Keep(SceneKit.Group("RewardPads")).transform;
        for (int i = 0; i < AdMoney.Count; i++) RewardPad(rewards, "AdMoney" + (i + 1), AdMoney[i], Palette.RewardMoney);
        for (int i = 0; i < AdGadget.Count; i++)
        {
            GameObject pad = RewardPad(rewards, "AdGadget" + (i + 1), AdGadget[i], Palette.RewardGadget);
            pad.AddComponent<AddUnlockGadget>().id = i + 1;
        }
        Transform gateB = Named("GateB_Group").transform;
        for (int i = 0; i < VipPlaces.Count; i++)
        {
            Transform parent = i < 2 ? rewards : gateB;
            Keep(SceneKit.Point("VipPlace" + (i + 1), parent, At(VipPlaces[i]) - parent.position));
        }
        RewardPad(rewards, "AdVIP", VipPlaces[0], Palette.RewardVip);
    }

    GameObject RewardPad(Transform parent, string name, Vector2 at, string hex)
    {
        GameObject pad = Keyed(SceneKit.Point(name, parent, At(at)));
        Transform ring = SceneKit.Group("activator", pad.transform, active: false).transform;
        SceneKit.Disc("Ring", ring, Vector2.zero, RewardPadSize, hex);
        SceneKit.Disc("Inner", ring, Vector2.zero, RewardPadSize - 0.3f, Palette.PadUnlock, 0.005f);
        SceneKit.AddTrigger(pad, new Vector3(RewardPadSize, 2f, RewardPadSize)).enabled = false;
        return pad;
    }
}
