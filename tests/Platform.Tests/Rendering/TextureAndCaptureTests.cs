/*
 * Checks how a texture colours a material and which screenshot paths are accepted. The host gets a
 * data folder of its own under the temp directory, against which the capture tests compare the
 * queued path.
 */
namespace Skyport.Platform.Tests.Rendering;

public sealed class TextureAndCaptureTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "skyport-capture-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessHost _host;

    public TextureAndCaptureTests() => _host = new HeadlessHost(new EngineOptions { DataPath = _dir });

    public void Dispose()
    {
        // The host goes first, so that it no longer uses the folder when it is deleted. The folder
        // may not exist if nothing was written.
        _host.Dispose();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_renderers_own_copy_keeps_the_texture_and_shows_it_multiplied_into_the_colour()
    {
        MeshRenderer r = Primitives.Create(PrimitiveType.Cube, "screen").GetComponent<MeshRenderer>()!;
        var slide = Texture.FromHex("#FF8000", "slide");
        r.sharedMaterial = new Material("screen", new Color(0.5f, 1f, 1f, 1f)) { mainTexture = slide };

        Material own = r.material;
        Assert.Same(slide, own.mainTexture);
        Assert.Equal("slide", own.mainTextureName);
        // #FF8000 is (1, 128/255, 0), multiplied by the material's (0.5, 1, 1).
        Assert.Equal(new Color(0.5f, 128f / 255f, 0f, 1f), own.shownColor);
        own.mainTexture = null;
        Assert.Equal(own.color, own.shownColor);
    }

    /// <summary>
    /// A single leading slash still counts as relative to the data folder; climbing out or naming
    /// another folder is refused with one logged error.
    /// </summary>
    [Theory]
    [InlineData("screenshot1.png", true)]
    [InlineData("/screenshot1.png", true)]
    [InlineData("../screenshot1.png", false)]
    [InlineData("/tmp/elsewhere/screenshot1.png", false)]
    public void A_screenshot_request_is_queued_as_a_path_in_the_data_folder_or_refused(string asked, bool queued)
    {
        _host.Load(() => ScreenCapture.CaptureScreenshot(asked));
        ScreenCaptureRequests shots = _host.Engine.GetSystem<ScreenCaptureRequests>();
        Assert.Equal(queued, shots.TryTake(out string path));
        if (queued) Assert.Equal(Path.Combine(Path.GetFullPath(_dir), "screenshot1.png"), path);
        else Assert.Equal(1, _host.Engine.Log.ErrorCount);
        Assert.Equal(0, shots.Count);
    }
}
