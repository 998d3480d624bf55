namespace Skyport.Bench;

/// <summary>Engine core: updating objects, repeating delayed calls and timed sequences (and tweens once merged).</summary>
public static class CoreBench
{
    public static int Run()
    {
        using var host = new HeadlessHost(7);
        host.Load(() => BusyScene.Build(updaters: 2000, tickers: 200, pulsers: 100));
        FrameStats.Result r = FrameStats.Measure(host, 3000);
        FrameStats.PrintFrame(r);
        return 0;
    }
}
