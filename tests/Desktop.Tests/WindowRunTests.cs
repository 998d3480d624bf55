namespace Skyport.Desktop.Tests;

/// <summary>The real window under a display (a virtual one when none is set).</summary>
public sealed class WindowRunTests
{
    [SkippableFact]
    public void Dragging_the_stick_walks_the_player_and_the_last_frame_is_saved_as_a_picture()
    {
        string[]? wrapper = Display.Wrapper(out string reason);
        Skip.If(wrapper is null, reason);
        using var dir = new TempFolder();
        // Press in the lower middle and drag up and right for about a second, then let go.
        string script = dir.Write("drag.txt", "0.3 drag 260 700 330 620 for 1.2\n");
        string shot = dir.File("frames/last.png");

        DesktopProcess.Result r = DesktopProcess.Run(
            ["--data-dir", dir.File("data"), "--seconds", "3", "--input", script, "--screenshot", shot], wrapper);

        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.InRange(Summary.MetresMoved(r.Stdout), 4.0, 12.0);
        Assert.True(File.Exists(shot), "no screenshot at " + shot + "\n" + r);
        Png png = Png.Read(shot);
        Assert.True(png.Width >= 90 && png.Height > png.Width, $"the window is not portrait: {png.Width}x{png.Height}");
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y += 7)
            for (int x = 0; x < png.Width; x += 7)
                colours.Add(png.Rgb(x, y));
        Assert.True(colours.Count > 50, $"the screenshot looks blank ({colours.Count} colours)");
        Assert.True(File.Exists(Path.Combine(dir.File("data"), "window.json")), "window settings were not saved");
        Assert.True(File.Exists(Path.Combine(dir.File("data"), "skyport.log")), "no log file in the data folder");
    }

    [SkippableFact]
    public void The_demonstration_scene_still_runs_in_the_window()
    {
        string[]? wrapper = Display.Wrapper(out string reason);
        Skip.If(wrapper is null, reason);
        using var dir = new TempFolder();
        string script = dir.Write("drag.txt", "0.3 drag 260 700 330 620 for 1.2\n");
        DesktopProcess.Result r = DesktopProcess.Run(["--scene", "demo", "--data-dir", dir.File("data"), "--seconds", "3", "--input", script], wrapper);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.InRange(Summary.MetresMoved(r.Stdout), 4.0, 12.0);
    }

    [SkippableTheory]
    [InlineData("first-frame")]
    [InlineData("window")]
    public void The_startup_benchmarks_present_one_frame_and_leave_cleanly(string bench)
    {
        // The game's first frame comes before the airport is built: that run never writes a save.
        string[]? wrapper = Display.Wrapper(out string reason);
        Skip.If(wrapper is null, reason);
        using var dir = new TempFolder();
        DesktopProcess.Result r = DesktopProcess.Run(["--bench", bench, "--data-dir", dir.File("data")], wrapper);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.False(File.Exists(Path.Combine(dir.File("data"), "GameData.Tq")), "the first frame waited for the airport");
    }
}
