namespace Skyport.Game;

/// <summary>The passengers' two animation sets: hands free and holding a shop item. States "idel", "walk", "sit",
/// each entered by the trigger of the same name.</summary>
public sealed class PassengerAnimations
{
    public RuntimeAnimatorController Normal { get; } = Build("PassengerNormal");
    public RuntimeAnimatorController Pick { get; } = Build("PassengerPick");

    static RuntimeAnimatorController Build(string name)
    {
        var c = new RuntimeAnimatorController(name);
        c.AddState("idel", 1.2f);
        c.AddState("walk", 0.8f);
        c.AddState("sit", 1f);
        foreach (string s in new[] { "idel", "walk", "sit" })
        {
            c.AddParameter(s, AnimatorControllerParameterType.Trigger);
            c.AddAnyStateTransition(s, AnimatorCondition.Trigger(s));
        }
        return c;
    }
}
