namespace Skyport.Game;

/// <summary>
/// Brings the player onto a service plate: the stick lets go while the player slides to the plate's stand point and
/// turns to the counter, then walks again. One per plate.
/// </summary>
public sealed class PlateSeat
{
    public const float Seconds = 0.2f;

    CharacterController? _controller;
    readonly Action _release;

    public PlateSeat() => _release = Release;

    public void Take(Collider player, Transform? standAt, float yaw)
    {
        Transform t = player.transform;
        _controller = player.GetComponent<CharacterController>();
        if (_controller != null) _controller.enabled = false;
        if (standAt != null) t.DOMove(standAt.position, Seconds);
        t.DORotate(new Vector3(0f, yaw, 0f), Seconds).OnComplete(_release);
    }

    void Release()
    {
        if (_controller != null) _controller.enabled = true;
    }
}
