/*
 * Taps the C key twice and compares the queued screenshot paths with the lowest numbers that are
 * not yet used.
 */
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Effects;

public sealed class ScreenshotKeyTests
{
    [Theory]
    [InlineData(new int[0], 1, 2)]
    [InlineData(new[] { 1, 2 }, 3, 4)]
    [InlineData(new[] { 1, 3 }, 2, 4)]
    public void Key_C_asks_for_the_next_free_numbered_screenshot_in_the_data_folder(int[] onDisk, int first, int second)
    {
        using var a = new TestAirport(AirportPieces.None);
        // Only the names matter, so one byte is enough. With 1 and 3 present the requests are 2,
        // then 4, although the test writes no file for 2 in between.
        foreach (int n in onDisk) File.WriteAllBytes(Path.Combine(a.Fixture.DataDir, $"screenshot{n}.png"), [1]);
        ScreenCaptureRequests shots = a.Fixture.Engine.GetSystem<ScreenCaptureRequests>();

        var asked = new List<string>();
        foreach (int _ in new[] { first, second })
        {
            a.Fixture.Tap(KeyCode.C);
            Assert.True(shots.TryTake(out string path));
            asked.Add(path);
        }
        Assert.Equal(new[] { first, second }.Select(n => Path.Combine(a.Fixture.DataDir, $"screenshot{n}.png")), asked);
        Assert.Equal(0, shots.Count);
    }
}
