namespace Skyport.Game;

/// <summary>The player's animation sets, one per gadget id (0: none, 1: cap, 2: skateboard, 3: hover scooter),
/// each an idle and a moving state switched by the float "PlayerInput" (the stick's speed).</summary>
public static class PlayerAnimations
{
    public const string Parameter = "PlayerInput";
    public const float MoveThreshold = 0.1f;
    public const string Idle = "Idle";
    public const string Move = "Walk";

    /// <summary>Walking empty-handed, by gadget id.</summary>
    public static List<RuntimeAnimatorController> NormalSets()
    {
        RuntimeAnimatorController walk = Create("Walk");
        return [walk, walk, Create("Skate"), Create("Hover")];
    }

    /// <summary>Walking with a carried stack, by gadget id.</summary>
    public static List<RuntimeAnimatorController> CarrySets()
    {
        RuntimeAnimatorController walk = Create("BagWalk");
        return [walk, walk, Create("BagSkate"), Create("BagHover")];
    }

    public static RuntimeAnimatorController Create(string name)
    {
        var c = new RuntimeAnimatorController(name);
        c.AddState(Idle, 2f);
        c.AddState(Move, 0.8f);
        c.AddParameter(Parameter, AnimatorControllerParameterType.Float);
        c.AddTransition(Idle, Move, AnimatorCondition.Greater(Parameter, MoveThreshold));
        c.AddTransition(Move, Idle, AnimatorCondition.Less(Parameter, MoveThreshold));
        return c;
    }
}
