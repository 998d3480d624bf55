/*
 * Builds passenger templates from primitive shapes and wires their components together.
 * CreateLooks and CreateGold only choose the name, colours and VIP flag; both go through Create,
 * which assembles the figure, then the trigger body, agent, animator and emoji bursts, and finally
 * hands those references to the AI component. The three low-detail meshes are static and shared by
 * all the looks, and the caller's PassengerAnimations is shared in the same way.
 */
using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// The passenger templates: six ordinary looks and the VIP one, 1.7 m of primitive shapes with a bag in hand,
/// a navigation agent at 3 m/s, the "AI" tag, a trigger collider and a kinematic body (so volumes notice them).
/// </summary>
public static class PassengerTemplates
{
    /// <summary>
    /// Used for both the trigger body and the navigation agent, so the two stay the same size.
    /// </summary>
    public const float Height = 1.7f, Radius = 0.3f;

    // Coarse round shapes: forty passengers stay near 14,000 triangles, well inside the frame's budget.
    static readonly Mesh Round = new(PrimitiveType.Sphere, 10, "PassengerHead");
    static readonly Mesh Body = new(PrimitiveType.Capsule, 10, "PassengerBody");
    static readonly Mesh Limbs = new(PrimitiveType.Cylinder, 10, "PassengerLegs");

    /// <summary>The ordinary looks, in order (the airport controller's <c>AIS</c>).</summary>
    public static List<GameObject> CreateLooks(PassengerAnimations anims)
    {
        IReadOnlyList<string> shirts = Palette.PassengerShirts;
        var looks = new List<GameObject>(SceneTuning.PassengerLooks);
        // Shirts wrap round when there are fewer of them than looks: with four, look 4 takes shirt
        // 0 again. Trousers and hair are indexed directly, so those palettes need at least
        // PassengerLooks entries.
        for (int i = 0; i < SceneTuning.PassengerLooks; i++)
            looks.Add(Create("Passenger" + (i + 1), shirts[i % shirts.Count], Palette.PassengerTrousers[i], Palette.PassengerHair[i], false, anims));
        return looks;
    }

    /// <summary>The VIP passenger (<c>GoldAI</c>): gold shirt, <c>isVIp</c> set.</summary>
    public static GameObject CreateGold(PassengerAnimations anims) => Create("PassengerVIP", Palette.Vip, Palette.VipTrousers, Palette.VipHair, true, anims);

    static GameObject Create(string name, string shirt, string trousers, string hair, bool vip, PassengerAnimations anims)
    {
        GameObject root = GameObject.CreateTemplate(name);
        root.tag = "AI";
        Transform t = root.transform;
        SceneKit.Round("Legs", t, new Vector3(0f, 0.4f, 0f), new Vector3(0.34f, 0.8f, 0.24f), trousers, Limbs);
        SceneKit.Round("Torso", t, new Vector3(0f, 1.1f, 0f), new Vector3(0.44f, 0.32f, 0.28f), shirt, Body);
        SceneKit.Round("Head", t, new Vector3(0f, 1.52f, 0f), new Vector3(0.26f, 0.26f, 0.26f), Palette.PassengerSkin, Round);
        // The hair spans 1.53 to 1.67 m and so covers the top of the head, which ends at 1.65 m,
        // while staying under Height.
        SceneKit.Round("Hair", t, new Vector3(0f, 1.6f, -0.02f), new Vector3(0.27f, 0.14f, 0.27f), hair, SceneKit.Sphere8);
        // The bag's underside is at 0.3 - 0.275 = 0.025 m, just clear of the floor. It starts with
        // colour 0, which is also entry 0 of the material array below.
        GameObject bag = SceneKit.Box("Bag", t, new Vector3(0.36f, 0.3f, 0f), new Vector3(0.25f, 0.55f, 0.35f), Palette.Bags[0]);
        Transform hand = SceneKit.Point("Hand", t, new Vector3(0.3f, 1f, 0.25f)).transform;

        SceneKit.TriggerBody(root, Radius, Height);

        var agent = root.AddComponent<NavMeshAgent>();
        agent.speed = SceneTuning.PassengerSpeed;
        agent.acceleration = 12f;
        agent.angularSpeed = 540f;
        agent.radius = Radius;
        agent.height = Height;
        // With no stopping distance the agent aims for the destination itself rather than halting
        // short of it.
        agent.stoppingDistance = 0f;

        var anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = anims.Normal;

        var emoji = root.AddComponent<EmojiController>();
        emoji.happyParticles.Add(Emoji("Happy", t, new Color(1f, 0.85f, 0.2f, 1f)));
        emoji.AngryParticles.Add(Emoji("Angry", t, new Color(0.9f, 0.15f, 0.1f, 1f)));

        var ai = root.AddComponent<AI>();
        ai.myNavMeshAgent = agent;
        ai.anim = anim;
        ai.emojiController = emoji;
        ai.Bags = bag;
        ai.ItemParent = hand;
        // Both sets use the same state and trigger names, so the same triggers work whichever
        // controller is on the animator.
        ai.AnimNoraml = anims.Normal;
        ai.AnimPick = anims.Pick;
        ai.isVIp = vip;
        var mats = new Material[Palette.Bags.Count];
        for (int i = 0; i < mats.Length; i++) mats[i] = Material.FromHex(Palette.Bags[i]);
        ai.Bags_Matirial = mats;
        return root;
    }

    /// <summary>
    /// Builds a one-shot burst 0.4 m above the passenger's height. It neither loops nor plays on
    /// awake, so it shows only when code starts it. Emitting 10 a second for 0.6 s gives about 6
    /// particles, under the cap of 8.
    /// </summary>
    static ParticleSystem Emoji(string name, Transform parent, Color color)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(0f, 2.1f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.playOnAwake = false;
        ps.main.duration = 0.6f;
        ps.main.startLifetime = 0.8f;
        ps.main.startSpeed = 0.6f;
        ps.main.startSize = 0.25f;
        ps.main.startColor = color;
        ps.main.maxParticles = 8;
        ps.emission.rateOverTime = 10f;
        return ps;
    }
}
