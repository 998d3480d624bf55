using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// The VIP walker: a gold-suited 1.8 m figure with a navigation agent (off until it walks), an animator, a trigger
/// body (so the gate's volume sees it), its two coin drop points half a metre to either side, and the roadside coin
/// it drops.
/// </summary>
public static class GoldManTemplate
{
    public const float Height = 1.8f, Radius = 0.3f, Speed = 3f, DropSide = 0.5f;

    public static GameObject Create()
    {
        GameObject root = GameObject.CreateTemplate("GoldMan");
        Transform t = root.transform;
        GameObject figure = SceneKit.Figure("Model", t, Vector3.zero, 0f, Palette.Vip);
        SceneKit.Box("Hat", figure.transform, new Vector3(0f, 1.86f, 0f), new Vector3(0.34f, 0.12f, 0.34f), Palette.VipCoin);
        SceneKit.TriggerBody(root, Radius, Height);

        var agent = root.AddComponent<NavMeshAgent>();
        agent.speed = Speed;
        agent.acceleration = 12f;
        agent.angularSpeed = 540f;
        agent.radius = Radius;
        agent.height = Height;
        agent.enabled = false;

        var anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = Walk();

        Ai_GoldMan man = root.AddComponent<Ai_GoldMan>();
        man.myNavMeshAgent = agent;
        man.anim = anim;
        man.coinPrefab = CoinTemplates.Current.RoadsideCoin;
        man.leftTrans = SceneKit.Point("Left", t, new Vector3(-DropSide, 0.1f, 0f)).transform;
        man.rightTrans = SceneKit.Point("Right", t, new Vector3(DropSide, 0.1f, 0f)).transform;
        return root;
    }

    // Standing beside the pad, then walking: the trigger "walk" switches between them.
    static RuntimeAnimatorController Walk()
    {
        var c = new RuntimeAnimatorController("GoldManWalk");
        c.AddState(PlayerAnimations.Idle, 2f);
        c.AddState(PlayerAnimations.Move, 0.8f);
        c.AddParameter("walk", AnimatorControllerParameterType.Trigger);
        c.AddTransition(PlayerAnimations.Idle, PlayerAnimations.Move, AnimatorCondition.Trigger("walk"));
        c.AddTransition(PlayerAnimations.Move, PlayerAnimations.Idle, AnimatorCondition.Trigger("walk"));
        return c;
    }
}
