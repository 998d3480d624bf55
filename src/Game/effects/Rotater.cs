namespace Skyport.Game;

/// <summary>Turns its object about the local z axis at <see cref="speed"/> degrees per second of game time.</summary>
public class Rotater : Behaviour
{
    public float speed;

    protected override void Update() => transform.Rotate(0f, 0f, speed * Time.deltaTime, Space.Self);
}
