namespace Skyport.Game;

/// <summary>
/// The player's character templates: 1.8 m tall, 0.35 m radius, made of boxes. The player attaches its dust, coin
/// holder and gadget holder with small local scales from the original art (<see cref="PlayerModelVO"/>), so the
/// model carries the reciprocal: the root is scaled by 1 / <see cref="GadgetScale"/> and an "Armature" node brings
/// the body back to metres; each attachment bone gets the reciprocal of its attachment's scale and sits so that
/// the attachment's local offset lands it on the heel or the back. Everything attached ends at world scale 1.
/// </summary>
public static class CharacterTemplates
{
    public const float GadgetScale = 0.0806262f;
    public const float DustScale = 0.001928142f;
    public const float CoinScale = 0.10771f;
    public static readonly Vector3 DustOffset = new(0f, 0.0033f, -0.0072f);
    public static readonly Vector3 CoinOffset = new(0.001f, 0.017f, -0.013f);
    public const float ModelScale = 1f / GadgetScale;

    // Where the attachments should end up, in the body's metres.
    public static readonly Vector3 LeftHeel = new(-0.11f, 0.03f, -0.08f);
    public static readonly Vector3 RightHeel = new(0.11f, 0.03f, -0.08f);
    public static readonly Vector3 CoinHolder = new(0f, 0.95f, -0.18f);

    enum Hair { Short, Cap, Ponytail }

    readonly record struct Look(string Shirt, string Legs, string HairColour, Hair Hair, bool Stripe);

    static readonly Look[] Looks =
    [
        new(Palette.Player, Palette.PlayerDark, Palette.PlayerDark, Hair.Short, false),
        new(Palette.Player, Palette.PlayerDark, Palette.PlayerDark, Hair.Cap, false),
        new(Palette.Player, Palette.PlayerDark, Palette.Bags[1], Hair.Ponytail, true),
    ];

    public static int Count => Looks.Length;

    public static List<GameObject> CreateAll(RuntimeAnimatorController walk)
    {
        var list = new List<GameObject>(Looks.Length);
        for (int i = 0; i < Looks.Length; i++) list.Add(Create(i, walk));
        return list;
    }

    public static GameObject Create(int index, RuntimeAnimatorController walk)
    {
        Look look = Looks[index];
        GameObject root = GameObject.CreateTemplate("Character_" + index);
        root.transform.localScale = Vector3.one * ModelScale;
        Animator anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = walk;
        PlayerModelVO vo = root.AddComponent<PlayerModelVO>();
        vo._anim = anim;
        vo.LocalScale = ModelScale;

        Transform body = SceneKit.Group("Armature", root.transform).transform;
        body.localScale = Vector3.one * GadgetScale;
        BuildBody(body, look);
        vo.LeftFoot = Bone("LeftFoot", body, LeftHeel, DustOffset, DustScale);
        vo.RIghtFoot = Bone("RIghtFoot", body, RightHeel, DustOffset, DustScale);
        vo.MoneyObejct = Bone("MoneyObejct", body, CoinHolder, CoinOffset, CoinScale);
        return root;
    }

    /// <summary>A bone whose attachment (local offset, local scale) lands at <paramref name="target"/> at scale 1.</summary>
    static Transform Bone(string name, Transform body, Vector3 target, Vector3 offset, float attachedScale)
    {
        float s = 1f / attachedScale;
        Transform bone = SceneKit.Point(name, body, target - offset * s).transform;
        bone.localScale = Vector3.one * s;
        return bone;
    }

    static void BuildBody(Transform b, Look look)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            string n = side < 0 ? "_L" : "_R";
            SceneKit.Box("Shoe" + n, b, new Vector3(side * 0.11f, 0.04f, 0.03f), new Vector3(0.2f, 0.08f, 0.3f), Palette.Belt);
            SceneKit.Box("Leg" + n, b, new Vector3(side * 0.11f, 0.48f, 0f), new Vector3(0.18f, 0.8f, 0.22f), look.Legs);
            SceneKit.Box("Arm" + n, b, new Vector3(side * 0.295f, 1.18f, 0f), new Vector3(0.11f, 0.56f, 0.14f), look.Shirt);
            SceneKit.Box("Hand" + n, b, new Vector3(side * 0.295f, 0.85f, 0f), new Vector3(0.1f, 0.1f, 0.12f), Palette.Skin);
        }
        SceneKit.Box("Torso", b, new Vector3(0f, 1.18f, 0f), new Vector3(0.46f, 0.6f, 0.3f), look.Shirt);
        if (look.Stripe) SceneKit.Box("Stripe", b, new Vector3(0f, 1.3f, 0f), new Vector3(0.47f, 0.08f, 0.31f), Palette.PlayerDark);
        SceneKit.Box("Head", b, new Vector3(0f, 1.62f, 0f), new Vector3(0.28f, 0.28f, 0.28f), Palette.Skin);
        SceneKit.Box("Eyes", b, new Vector3(0f, 1.65f, 0.141f), new Vector3(0.18f, 0.04f, 0.01f), Palette.PlayerDark);
        switch (look.Hair)
        {
            case Hair.Short:
                SceneKit.Box("Hair", b, new Vector3(0f, 1.77f, -0.01f), new Vector3(0.31f, 0.06f, 0.31f), look.HairColour);
                SceneKit.Box("HairBack", b, new Vector3(0f, 1.68f, -0.145f), new Vector3(0.31f, 0.16f, 0.04f), look.HairColour);
                break;
            case Hair.Cap:
                SceneKit.Box("Cap", b, new Vector3(0f, 1.765f, 0f), new Vector3(0.32f, 0.07f, 0.32f), look.HairColour);
                SceneKit.Box("Brim", b, new Vector3(0f, 1.745f, 0.22f), new Vector3(0.28f, 0.03f, 0.16f), look.HairColour);
                break;
            default:
                SceneKit.Box("Hair", b, new Vector3(0f, 1.77f, -0.01f), new Vector3(0.31f, 0.06f, 0.31f), look.HairColour);
                SceneKit.Box("Ponytail", b, new Vector3(0f, 1.6f, -0.19f), new Vector3(0.1f, 0.24f, 0.1f), look.HairColour);
                break;
        }
    }
}
