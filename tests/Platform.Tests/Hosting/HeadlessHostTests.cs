/*
 * Checks two promises of the headless host on a busy scene: the same seed gives the same end
 * state, and warm frames allocate no managed memory.
 */
namespace Skyport.Platform.Tests.Hosting;

public sealed class HeadlessHostTests
{
    static long Run(int seed)
    {
        using var host = new HeadlessHost(seed);
        host.Load(() => BusyScene.Build(300, 50, 50, tweens: 100));
        host.Frames(600);
        return BusyScene.Hash(host.Engine);
    }

    [Fact]
    public void A_busy_scene_run_twice_with_one_seed_ends_in_the_same_state()
    {
        Assert.Equal(Run(42), Run(42));
        // Without this, a hash that ignored the seed would pass the line above.
        Assert.NotEqual(Run(42), Run(43));
    }

    [Fact]
    public void Warm_frames_of_a_busy_scene_allocate_nothing()
    {
        using var host = new HeadlessHost(1);
        host.Load(() => BusyScene.Build(500, 100, 100, tweens: 300));
        // Buffers and caches may grow in these frames, so counting starts after them.
        host.Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
