namespace Skyport.Game;

/// <summary>An arrow that turns towards its target and goes away for good once the player is near it.</summary>
public class ArowIndicator : Behaviour
{
    public Transform? Target;

    public const float NearDistance = 5f;

    protected override void Update()
    {
        if (Target == null) return;
        if (Vector3.Distance(transform.position, Target.position) > NearDistance) transform.LookAt(Target);
        else gameObject.SetActive(false);
    }
}
