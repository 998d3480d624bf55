using Skyport.Platform;

namespace Skyport.Desktop.Demo;

/// <summary>Keeps the camera at the game's player offset, pitched down at 55°.</summary>
internal sealed class DemoFollowCamera : Behaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 10.7f, -7.5f);

    protected override void LateUpdate()
    {
        if (target == null) return;
        transform.SetPositionAndRotation(target.position + offset, Quaternion.Euler(55f, 0f, 0f));
    }
}
