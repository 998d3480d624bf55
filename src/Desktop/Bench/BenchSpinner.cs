using Skyport.Platform;

namespace Skyport.Desktop.Bench;

/// <summary>Turns its object about y, so part of the benchmark scene moves every frame.</summary>
internal sealed class BenchSpinner : Behaviour
{
    public float speed = 60f;

    protected override void Update() => transform.Rotate(new Vector3(0f, speed * Time.deltaTime, 0f));
}
