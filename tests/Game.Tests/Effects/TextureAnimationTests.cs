/*
 * Checks the slide loop of TextureAnimation, first on the airport's kiosk screen and then on a
 * bare cube with unusable settings. The first test follows the engine clock from the moment the
 * kiosk is activated; the second expects one log line and no change.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Effects;

public sealed class TextureAnimationTests
{
    [Fact]
    public void The_kiosk_screen_shows_its_slides_0_1_2_0_at_1_s_then_every_repeat_rate()
    {
        using var a = new TestAirport(AirportPieces.Security);
        TextureAnimation loop = a.Named("UpgradeKiosk").transform.Find("Screen")!.GetComponent<TextureAnimation>()!;
        Renderer shown = loop.GetComponent<Renderer>()!;
        Assert.Equal(3, loop.TextureLiset.Count);
        float r = loop.repeatRate;
        double Now() => a.Fixture.Engine.Clock.timeD;
        // The kiosk comes up with the end of the tutorial, as the gates and pads of this build would show it.
        a.Named("UpgradeKiosk").SetActive(true);
        double started = Now();

        // Sampled halfway between the changes, so a frame either side of one does not matter.
        a.Seconds((float)(started + 0.9 - Now()));
        // The first slide is due at 1 s, so at 0.9 s the index still has its starting value of -1.
        Assert.Equal(-1, loop.currentIndex);
        for (int k = 0; k < 5; k++)
        {
            // Each wait is computed from the start time, so frame rounding does not add up. For k
            // = 3 the sample is at 1 + 3.5r, where the index has wrapped to 0.
            a.Seconds((float)(started + 1 + k * r + r / 2 - Now()));
            Assert.Equal(k % 3, loop.currentIndex);
            Assert.Same(loop.TextureLiset[k % 3], shown.material.mainTexture);
        }
        Assert.Same(shown.material, loop.M);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 0f)]
    [InlineData(3, -0.5f)]
    public void With_no_textures_or_no_positive_repeat_rate_it_logs_once_and_changes_nothing(int textures, float repeatRate)
    {
        TextureAnimation loop = null!;
        using var f = new GameFixture(() =>
        {
            GameObject screen = GameObject.CreatePrimitive(PrimitiveType.Cube);
            loop = screen.AddComponent<TextureAnimation>();
            loop.repeatRate = repeatRate;
            for (int i = 0; i < textures; i++) loop.TextureLiset.Add(Texture.FromHex("#10203" + i));
        });
        f.Host.Seconds(5f);
        // Five seconds cover many frames, so a message repeated per frame would fail here.
        Assert.Single(f.LogLines, l => l.Contains("TextureAnimation"));
        Assert.Equal(-1, loop.currentIndex);
        Assert.Null(loop.GetComponent<Renderer>()!.sharedMaterial!.mainTexture);
        Assert.False(loop.IsInvoking("AnimTexture"));
        Assert.Equal(0, f.ErrorCount);
    }
}
