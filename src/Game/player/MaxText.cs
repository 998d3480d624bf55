namespace Skyport.Game;

/// <summary>Keeps a label over a reference point (the full-stack marker over the player's stack).</summary>
public class MaxText : Behaviour
{
    public Transform? RefTrans;

    protected override void LateUpdate()
    {
        if (RefTrans != null) transform.position = RefTrans.position;
    }
}
