/*
 * Builds the ad reward pads and the VIP places. BuildRewards drives the work, and each pad kind
 * follows the same path: RewardPlate makes the plate with its hidden ring and disabled trigger,
 * Dress fills the fields common to reward pads, and the pad's own method then adds the prize and
 * its special fields. Dress has to follow RewardPlate because it looks up the label and collider
 * created there. The gate objects are looked up by name, so they must be built before BuildRewards
 * runs.
 */
using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    const float PrizeHeight = 0.35f;
    const float TimerHeight = 2.1f;

    /// <summary>Reward pads (money, gadgets ids 1–3, the VIP pad with its walker) and the VIP places. A pad's visible
    /// part, its "activator", stays hidden until the ad coordinator offers it.</summary>
    void BuildRewards()
    {
        Transform rewards = Keep(SceneKit.Group("RewardPads")).transform;
        for (int i = 0; i < AdMoney.Count; i++) MoneyPad(rewards, "AdMoney" + (i + 1), AdMoney[i]);
        for (int i = 0; i < AdGadget.Count; i++) GadgetPad(rewards, "AdGadget" + (i + 1), AdGadget[i], i + 1);
        Transform gateB = Named("GateB_Group").transform;
        for (int i = 0; i < VipPlaces.Count; i++)
        {
            // Places 0 and 1 belong to gate A and sit in the rewards group; from index 2 on they
            // belong to gate B and hang under its group, so they are inactive whenever that group
            // is. Subtracting the parent's position turns the map spot into a local offset.
            Transform parent = i < 2 ? rewards : gateB;
            GameObject place = Keep(SceneKit.Point("VipPlace" + (i + 1), parent, At(VipPlaces[i]) - parent.position));
            place.AddComponent<PositionAdder>().destination = Named(i < 2 ? "GateA" : "GateB").transform;
        }
        VipPad(rewards);
    }

    void MoneyPad(Transform parent, string name, Vector2 at)
    {
        GameObject go = RewardPlate(parent, name, at, Palette.RewardMoney, out Transform ring);
        AdUnlockMoney pad = go.AddComponent<AdUnlockMoney>();
        Dress(pad, go, ring, Palette.RewardMoney);
        Transform prize = SpinningPrize(ring, Palette.RewardMoney);
        SceneKit.Box("Cash", prize, new Vector3(0f, 0.15f, 0f), new Vector3(0.7f, 0.3f, 0.4f), Palette.PadFill);
        SceneKit.Round("Coin", prize, new Vector3(0f, 0.34f, 0f), new Vector3(0.35f, 0.06f, 0.35f), Palette.Coin, SceneKit.Cylinder8);
        pad.bag = prize;
        // The child is found by the name RewardPlate gives it; renaming it there makes this lookup
        // return null and the build throw.
        pad.UICanvas = ring.Find("UICanvas")!.gameObject;
        GameObject burst = EngineObject.Instantiate(CoinTemplates.CreateMoneyBurst(), go.transform);
        burst.name = "MoneyBurst";
        burst.transform.localPosition = new Vector3(0f, 0.3f, 0f);
        burst.SetActive(false);
        pad.MOnyANimObject = burst;
    }

    void GadgetPad(Transform parent, string name, Vector2 at, int id)
    {
        GameObject go = RewardPlate(parent, name, at, Palette.RewardGadget, out Transform ring);
        AddUnlockGadget pad = go.AddComponent<AddUnlockGadget>();
        pad.id = id;
        Dress(pad, go, ring, Palette.RewardGadget);
        Transform prize = SpinningPrize(ring, Palette.RewardGadget);
        // Gadgets only spin, standing at the height a prize pops to.
        prize.GetComponent<RotateAnnmation>()!.isGadget = true;
        prize.localPosition = new Vector3(0f, 0f, PrizeHeight);
        // The worn models, lowered so each stands on the pad rather than at the height it is worn.
        Transform models = SceneKit.Group("Models", prize).transform;
        // Only gadget 1 is shifted, by 1.5 down; the other ids keep the height their models are
        // built at.
        models.localPosition = new Vector3(0f, id == 1 ? -1.5f : 0f, 0f);
        pad.Gadets = GadgetModels.Build(models);
        pad.bag = prize;
    }

    void VipPad(Transform parent)
    {
        // The pad shares its spot with VipPlace1, so the VIP place list needs at least one entry.
        GameObject go = RewardPlate(parent, "AdVIP", VipPlaces[0], Palette.RewardVip, out Transform ring);
        AdUnlockVIP pad = go.AddComponent<AdUnlockVIP>();
        Dress(pad, go, ring, Palette.RewardVip);
        Transform prize = SpinningPrize(ring, Palette.RewardVip);
        SceneKit.Round("Crown", prize, new Vector3(0f, 0.2f, 0f), new Vector3(0.5f, 0.3f, 0.5f), Palette.Vip, SceneKit.Cylinder8);
        pad.bag = prize;
        GameObject man = EngineObject.Instantiate(GoldManTemplate.Create(), go.transform);
        man.name = "GoldMan";
        man.transform.localPosition = GoldManBeside;
        // The walker hangs under the pad, not under the ring, so hiding the activator does not
        // hide him.
        man.SetActive(false);
        pad._Ai = man.GetComponent<Ai_GoldMan>();
        pad.destination = Named("GateA").transform;
        pad.VIpCam = Keep(SceneKit.ViewCamera("Cam_AdVIP", go.transform, Vector3.zero));
        // The AdManager must already be in the scene, otherwise this line throws.
        EngineObject.FindObjectOfType<AdManager>()!.VipObject = go;
    }

    GameObject RewardPlate(Transform parent, string name, Vector2 at, string hex, out Transform ring)
    {
        GameObject pad = Keyed(SceneKit.Point(name, parent, At(at) - parent.position));
        // Only this child starts inactive; the pad object above it is not switched off, so its
        // components can run while nothing is on show.
        ring = SceneKit.Group("activator", pad.transform, active: false).transform;
        SceneKit.Disc("Ring", ring, Vector2.zero, RewardPadSize, hex);
        SceneKit.Disc("Inner", ring, Vector2.zero, RewardPadSize - 0.3f, Palette.PadUnlock, 0.005f);
        Transform ui = SceneKit.Group("UICanvas", ring).transform;
        SceneKit.Label("Timer", ui, new Vector3(0f, TimerHeight, 0f), RewardPad.Clock(RewardPad.OfferSeconds), Palette.UiText, 0.5f);
        // The trigger starts disabled to match the hidden ring. Dress stores it in the pad's
        // _collider field.
        SceneKit.AddTrigger(pad, new Vector3(RewardPadSize, 2f, RewardPadSize)).enabled = false;
        return pad;
    }

    static void Dress(RewardPad pad, GameObject go, Transform ring, string hex)
    {
        (_, GameObject display, Image fill) = SceneKit.PlateRing("FillRing", ring, RewardPadSize);
        display.SetActive(true);
        pad.fillImage = fill;
        pad.activator = ring.gameObject;
        pad._collider = go.GetComponent<Collider>();
        // The ring is inactive at this point, so the search has to include inactive objects to
        // find the timer label.
        pad.timerText = ring.GetComponentInChildren<WorldLabel>(true);
        // Parented to the pad instead of the ring, so hiding the ring does not cut the burst off.
        pad.moneyParticle = SceneKit.Burst("Particle", go.transform, new Vector3(0f, 0.5f, 0f), 20, hex, 3f, 0.15f, 0.7f, 0.5f);
    }
}
