using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// The hired staff's templates, cloned by their upgrade pads: a baggage helper in orange and a passenger porter in
/// purple, each a 1.8 m standing figure ("Model") with a navigation agent, an animator switched by "PlayerInput",
/// a trigger collider tagged "Helper" on a kinematic body (so the stations' volumes see it) and a small burst
/// ("Particle") that plays when its pad shows it. Agent and collider start off: starting work switches them on.
/// The helper's carried bags hang from its root, as the belt stacks them.
/// </summary>
public static class StaffTemplates
{
    public const float Height = 1.8f, Radius = 0.3f;

    public static GameObject CreateHelper()
    {
        GameObject t = Create("AiHelper", Palette.Helper, out NavMeshAgent agent, out Animator anim, out Collider col, out ParticleSystem burst);
        RuntimeAnimatorController walk = PlayerAnimations.Create("HelperWalk");
        anim.runtimeAnimatorController = walk;
        AIHelper helper = t.AddComponent<AIHelper>();
        helper.myNavMeshAgent = agent;
        helper.anim = anim;
        helper.normalWalk = walk;
        helper.bagWalk = PlayerAnimations.Create("HelperBagWalk");
        helper.myCollider = col;
        helper.Particle = burst;
        return t;
    }

    public static GameObject CreatePorter()
    {
        GameObject t = Create("AiPorter", Palette.Porter, out NavMeshAgent agent, out Animator anim, out Collider col, out ParticleSystem burst);
        anim.runtimeAnimatorController = PlayerAnimations.Create("PorterWalk");
        AiPorter porter = t.AddComponent<AiPorter>();
        porter.myNavMeshAgent = agent;
        porter.anim = anim;
        porter.myCollider = col;
        porter.Particle = burst;
        return t;
    }

    /// <summary>The shop porter in pink: five items a trip on a stack in front of it, 3.5 m/s.</summary>
    public static GameObject CreateShopPorter()
    {
        GameObject t = Create("AiDPorter", Palette.ShopPorter, out NavMeshAgent agent, out Animator anim, out Collider col, out ParticleSystem burst);
        RuntimeAnimatorController walk = PlayerAnimations.Create("ShopPorterWalk");
        anim.runtimeAnimatorController = walk;
        agent.speed = ShopPorterSpeed;
        Ai_DPorter porter = t.AddComponent<Ai_DPorter>();
        porter.myNavMeshAgent = agent;
        porter.anim = anim;
        porter.normalWalk = walk;
        porter.bagWalk = PlayerAnimations.Create("ShopPorterCarry");
        porter.myCollider = col;
        porter.Particle = burst;
        porter.capacity = ShopPorterCapacity;
        porter.ItemParent = SceneKit.Point("ItemParent", t.transform, Vector3.zero).transform;
        for (int id = 0; id < Site.ShelfCount; id++) porter.ItemPrefabs.Add(CarriedTemplates.Current.Item(id));
        return t;
    }

    public const int ShopPorterCapacity = 5;
    public const float ShopPorterSpeed = 3.5f;

    static GameObject Create(string name, string shirt, out NavMeshAgent agent, out Animator anim, out Collider col, out ParticleSystem burst)
    {
        GameObject root = GameObject.CreateTemplate(name);
        root.tag = "Helper";
        Transform t = root.transform;
        SceneKit.Figure("Model", t, Vector3.zero, 0f, shirt);
        burst = SceneKit.Burst("Particle", t, new Vector3(0f, 1f, 0f), 16, shirt, 3f, 0.18f, 0.7f, 0.4f);

        col = SceneKit.TriggerBody(root, Radius, Height);
        col.enabled = false;

        agent = root.AddComponent<NavMeshAgent>();
        agent.acceleration = 12f;
        agent.angularSpeed = 540f;
        agent.radius = Radius;
        agent.height = Height;
        agent.enabled = false;

        anim = root.AddComponent<Animator>();
        return root;
    }
}
