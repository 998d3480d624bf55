/*
 * Plays the real airport through the stick, frame by frame, and judges the outcome by the log, the
 * player's path, the purse and the passengers' movement. The first test walks blind circles with
 * the tutorial left on; the second skips the tutorial and steers between desk and security with
 * PlayerSteering. Both set the stick before Step, since the step is what moves the scene, and read
 * positions after it.
 */
using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Scene;

public sealed class AirportSmokeTests
{
    [Fact]
    public void Twenty_seconds_of_walking_in_circles_through_the_real_airport_log_no_error()
    {
        // Catches a mistyped delayed call, a missing scene reference or a wall the player slips through.
        AirportScene s = null!;
        using var f = new GameFixture(() => s = AirportScene.Create());
        float minZ = float.MaxValue, maxAbsX = 0f;
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            // A quarter turn per second: frame 60 gives pi/2 and the stick (0, 1), and 20 seconds
            // make five full circles.
            float a = frame / 60f * MathF.PI * 0.5f;
            f.Stick(MathF.Cos(a), MathF.Sin(a));
            f.Host.Step();
            Vector3 at = s.Player.transform.position;
            // Extremes are kept over the whole walk, so a brief slip through a wall is caught even
            // if the player comes back.
            minZ = MathF.Min(minZ, at.z);
            maxAbsX = MathF.Max(maxAbsX, MathF.Abs(at.x));
        }
        Assert.True(f.ErrorCount == 0, string.Join("\n", f.LogLines));
        Assert.DoesNotContain(f.LogLines, l => l.StartsWith("Warning") || l.StartsWith("Exception"));
        Assert.True(minZ > Site.FacadeZ, $"the player reached z {minZ}");
        Assert.True(maxAbsX < Site.HalfWidth, $"the player reached x {maxAbsX}");
        Assert.NotNull(s.Game.C_lvl);
        Assert.Equal(s.Player.transform.position, s.Named("CameraRig").transform.position);
    }

    [Fact]
    public void A_game_minute_of_serving_and_collecting_pays_the_player_and_moves_the_passengers_with_no_error_or_warning()
    {
        // The whole airport with the stick pushed by a thumb: serve at desk 1, take its coins, serve at security,
        // take those. Catches a station that logs, a pile that pays nothing or a road on which nobody arrives.
        AirportScene s = null!;
        using var f = new GameFixture(() =>
        {
            s = AirportScene.Create();
            s.Tutorial.SkipTutorial();
        });
        f.Host.Seconds(1f);
        // Read after the first second, so that coins granted at the start do not pass for
        // earnings.
        int startCoins = s.Player.coin;
        (string spot, float seconds)[] script = [("DeskPlate1", 22f), ("$D1", 4f), ("SecPlate", 22f), ("$Sec", 4f), ("DeskPlate1", 8f)];
        var steering = new PlayerSteering();
        var walked = new Dictionary<AI, Vector3>();
        float passengerMetres = 0f;
        foreach ((string spot, float seconds) in script)
        {
            Vector3 goal = s.Named(spot).transform.position;
            steering.Reset();
            for (int frame = 0; frame < seconds * 60f; frame++)
            {
                Vector2 stick = steering.Steer(s.Player.transform.position, goal);
                f.Stick(stick.x, stick.y);
                f.Host.Step();
                foreach (AI ai in EngineObject.FindObjectsOfType<AI>())
                {
                    Vector3 at = ai.transform.position;
                    // The first sight of a passenger only stores its position; distance is added
                    // from the next frame on. Entries are never removed, so walked.Count is the
                    // number of distinct passengers seen, including ones that have left.
                    if (walked.TryGetValue(ai, out Vector3 was)) passengerMetres += Vector3.Distance(was, at);
                    walked[ai] = at;
                }
            }
        }
        Assert.Equal(0, f.ErrorCount);
        Assert.DoesNotContain(f.LogLines, l => l.StartsWith("Warning") || l.StartsWith("Exception"));
        Assert.True(s.Player.coin > startCoins, $"the player has {s.Player.coin} coins after starting with {startCoins}");
        Assert.Equal(s.Player.coin, s.Data.data.Money);
        Assert.True(walked.Count >= 8, $"{walked.Count} passengers came");
        Assert.True(passengerMetres > 150f, $"the passengers walked {passengerMetres} m");
    }
}
