namespace Skyport.Bench;

/// <summary>Engine core: updating objects, running tweens, repeating delayed calls and timed sequences.</summary>
public static class CoreBench
{
    public static int Run()
    {
        using var host = new HeadlessHost(7);
        host.Load(() => BusyScene.Build(updaters: 2000, tickers: 200, pulsers: 100, tweens: 1000));
        FrameStats.Result r = FrameStats.Measure(host, 3000);
        FrameStats.PrintFrame(r);
        return 0;
    }
}
