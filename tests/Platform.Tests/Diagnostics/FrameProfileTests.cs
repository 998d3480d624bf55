/*
 * Compares a profiled and an unprofiled run of the same seeded busy scene, to show that measuring
 * frame time by system neither alters the simulation nor allocates once warm.
 */
namespace Skyport.Platform.Tests.Diagnostics;

public sealed class FrameProfileTests
{
    [Fact]
    public void Profiling_splits_the_frame_by_system_without_changing_the_run_or_allocating_once_warm()
    {
        static (long hash, HeadlessHost host) Run(bool profiled)
        {
            var host = new HeadlessHost(7);
            host.Load(() => BusyScene.Build(300, 50, 50, tweens: 100));
            host.Engine.Profile.enabled = profiled;
            host.Frames(300);
            return (BusyScene.Hash(host.Engine), host);
        }

        (long plain, HeadlessHost a) = Run(false);
        (long timed, HeadlessHost b) = Run(true);
        using (a)
        using (b)
        {
            // Equal hashes after 300 frames mean the timing code left the simulated state alone.
            Assert.Equal(plain, timed);
            Assert.Empty(a.Engine.Profile.Totals());
            // Slots are keyed by name, so an engine phase such as "Update" sits beside a single
            // system's method.
            var slots = b.Engine.Profile.Totals().ToDictionary(s => s.Key, s => s.Value);
            Assert.Contains("Update", slots.Keys);
            Assert.Contains("TweenManager.AfterDelayedCalls", slots.Keys);
            Assert.All(slots.Values, ms => Assert.True(ms >= 0));

            // This host has already run 300 profiled frames, so first-use allocations lie outside
            // the measured stretch.
            long before = GC.GetAllocatedBytesForCurrentThread();
            b.Frames(120);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
