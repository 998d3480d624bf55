using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Scene;

public sealed class AirportDeterminismTests
{
    const float Minutes = 5f;

    /// <summary>The real airport from a fresh data folder, played by the autopilot for <see cref="Minutes"/>; the
    /// fingerprint of the state it ends in, with the figures to show when runs differ.</summary>
    static (string hash, List<string> lines, AutoPilotFigures figures) Play(int seed)
    {
        using var f = new GameFixture(() => AirportScene.Create(), seed);
        f.Host.Step();
        AutoPilot.Attach();
        StickInput sticks = f.Engine.GetSystem<StickInput>();
        for (int frame = 0; frame < Minutes * 60f * 60f; frame++)
        {
            sticks.keys = Vector2.zero;
            f.Host.Step();
        }
        Assert.Equal(0, f.ErrorCount);
        return (StateHash.Of(f.Engine), StateHash.Lines(f.Engine), AutoPilotReport.Read(f.Engine));
    }

    [Fact]
    public void Two_runs_with_the_same_seed_end_in_the_same_state_and_another_seed_does_not()
    {
        var first = Play(seed: 7);
        var second = Play(seed: 7);
        Assert.True(first.figures.Takeoffs >= 3, $"the pilot flew {first.figures.Takeoffs} planes: the hash would see too little");
        string firstDiff = first.lines.Except(second.lines).FirstOrDefault() ?? "";
        Assert.True(first.hash == second.hash, $"same seed, different states; the first line only the first run has:\n{firstDiff}");

        var other = Play(seed: 8);
        Assert.NotEqual(first.hash, other.hash);
    }
}
