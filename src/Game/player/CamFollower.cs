namespace Skyport.Game;

/// <summary>Keeps its object on another every frame (the camera rig on the player).</summary>
public class CamFollower : Behaviour
{
    public Transform? CamTrasn;

    protected override void LateUpdate()
    {
        if (CamTrasn != null) transform.position = CamTrasn.position;
    }
}
