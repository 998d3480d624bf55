namespace Skyport.Game;

/// <summary>
/// The player object (controller, capsule mover, animator, holders, dust, gadgets, animation sets), its camera rig
/// and its joystick. The carried-goods anchors sit under ObjectHolder at the gadget scale, because the holder takes
/// the model's scale once a character model is attached; there they end at world scale 1.
/// </summary>
public static class PlayerBuilder
{
    static readonly IReadOnlyList<string> DustByGadget = [Palette.Dust, Palette.PadArea, Palette.Liveries[2], Palette.RewardGadget];

    public static PlayerController Build(Vector3 position, float yaw)
    {
        var go = new GameObject("Player") { tag = "Player" };
        Transform t = go.transform;
        t.SetPositionAndRotation(position, Quaternion.Euler(0f, yaw, 0f));
        CharacterController cc = go.AddComponent<CharacterController>();
        cc.radius = SceneTuning.PlayerRadius;
        cc.height = SceneTuning.PlayerHeight;
        cc.center = new Vector3(0f, SceneTuning.PlayerHeight * 0.5f, 0f);
        Animator rootAnim = go.AddComponent<Animator>();
        PlayerController pc = go.AddComponent<PlayerController>();
        pc.characterController = cc;

        pc.Normsla = PlayerAnimations.NormalSets();
        pc.Bagwalks = PlayerAnimations.CarrySets();
        pc.NOrmalWalk = pc.Normsla[0];
        pc.bagWalk = pc.Bagwalks[0];
        rootAnim.runtimeAnimatorController = pc.NOrmalWalk;
        pc.anim = rootAnim;

        Transform objects = SceneKit.Group("ObjectHolder", t).transform;
        pc.ObjectHolder = objects;
        pc.BagCOmponent = CarryAnchor("BagCOmponent", objects);
        pc.CanPoint = CarryAnchor("CanPoint", objects);
        pc.ItemParent = CarryAnchor("ItemParent", objects);
        // Follow slots: a file behind the player, zigzagging a little so followers do not hide each other.
        Transform follow = SceneKit.Group("FollowSlots", t).transform;
        for (int i = 0; i < SceneTuning.posses; i++)
            pc.posses.Add(SceneKit.Point("Follow" + i, follow, new Vector3(i % 2 == 0 ? -0.2f : 0.2f, 0f, -1.1f - 0.7f * i)).transform);

        Transform gadgets = SceneKit.Group("GadgetsHolder", t).transform;
        pc.GadgetsHolder = gadgets;
        pc.Gadets = GadgetModels.Build(gadgets);

        pc.moneyTrans = SceneKit.Point("moneyTrans", t, CharacterTemplates.CoinHolder).transform;
        pc.monyRef = SceneKit.Point("monyRef", t, new Vector3(0f, 1.2f, 0f)).transform;
        // Both feet share the dust material, so a gadget's dust colour shows on both.
        pc.particleMat = new Material("Dust", Color.FromHex(Palette.Dust));
        pc.foot1 = PlayerEffects.Dust("foot1", t, pc.particleMat);
        pc.foot2 = PlayerEffects.Dust("foot2", t, pc.particleMat);
        pc.UpdateParticle = PlayerEffects.Burst("UpdateParticle", t);
        foreach (string hex in DustByGadget) pc.ParticleCOlor.Add(Color.FromHex(hex));
        pc.Arrow = BuildArrow(t);
        // Waypoints of the stars an award sends up: above the player's head, to either side.
        Transform stars = SceneKit.Group("coinPoses", t).transform;
        SceneKit.Point("coinPos0", stars, new Vector3(-SceneTuning.CoinPosesSide, SceneTuning.CoinPosesHeight, 0f));
        SceneKit.Point("coinPos1", stars, new Vector3(SceneTuning.CoinPosesSide, SceneTuning.CoinPosesHeight, 0f));

        CarriedTemplates.CreateMarker(t, out pc.maxText, out pc.maxText2);
        pc.MoneyPrefab = CarriedTemplates.Current.Coin;
        for (int id = 0; id < Site.ShelfCount; id++) pc.ItemPrefabs.Add(CarriedTemplates.Current.Item(id));

        pc.TempPlayerId = SceneTuning.TempPlayerId;
        pc.isPlayerMovementStop = SceneTuning.isPlayerMovementStop;
        return pc;
    }

    /// <summary>"CameraRig" follows the player; its child "PlayerCamera" looks down on it. Returns the camera object.</summary>
    public static GameObject BuildCameraRig(PlayerController player)
    {
        var rig = new GameObject("CameraRig");
        rig.transform.position = player.transform.position;
        rig.AddComponent<CamFollower>().CamTrasn = player.transform;
        var cam = new GameObject("PlayerCamera", rig.transform);
        cam.transform.SetLocalPositionAndRotation(Site.CameraOffset, Quaternion.Euler(Site.CameraPitch, 0f, 0f));
        SceneKit.AddCamera(cam, 0f);
        player.PlayerCamera = cam;
        return cam;
    }

    public static VariableJoystick BuildJoystick(PlayerController player)
    {
        VariableJoystick stick = new GameObject("Joystick").AddComponent<VariableJoystick>();
        player.variableJoystick = stick;
        return stick;
    }

    static Transform CarryAnchor(string name, Transform holder)
    {
        Transform anchor = SceneKit.Group(name, holder).transform;
        anchor.localScale = Vector3.one * CharacterTemplates.GadgetScale;
        return anchor;
    }

    /// <summary>The guide arrow over the head, pointing along its +z; hidden until the tutorial shows it.</summary>
    static GameObject BuildArrow(Transform player)
    {
        GameObject arrow = SceneKit.Group("Arrow", player, active: false);
        arrow.transform.localPosition = new Vector3(0f, 2.5f, 0f);
        SceneKit.Round("Head", arrow.transform, new Vector3(0f, 0f, 0.25f), new Vector3(0.4f, 0.5f, 0.2f), Palette.PadFill,
            SceneKit.Cone8, Quaternion.Euler(90f, 0f, 0f));
        SceneKit.Box("Shaft", arrow.transform, new Vector3(0f, 0f, -0.15f), new Vector3(0.14f, 0.08f, 0.4f), Palette.PadFill);
        return arrow;
    }
}
