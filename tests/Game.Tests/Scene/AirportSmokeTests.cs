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
            float a = frame / 60f * MathF.PI * 0.5f;
            f.Stick(MathF.Cos(a), MathF.Sin(a));
            f.Host.Step();
            Vector3 at = s.Player.transform.position;
            minZ = MathF.Min(minZ, at.z);
            maxAbsX = MathF.Max(maxAbsX, MathF.Abs(at.x));
        }
        Assert.Equal(0, f.ErrorCount);
        Assert.DoesNotContain(f.LogLines, l => l.StartsWith("Warning") || l.StartsWith("Exception"));
        Assert.True(minZ > Site.FacadeZ, $"the player reached z {minZ}");
        Assert.True(maxAbsX < Site.HalfWidth, $"the player reached x {maxAbsX}");
        Assert.NotNull(s.Game.C_lvl);
        Assert.Equal(s.Player.transform.position, s.Named("CameraRig").transform.position);
    }
}
