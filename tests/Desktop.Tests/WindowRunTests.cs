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

    [SkippableFact]
    public void Clicking_the_taxi_panels_speed_offer_in_the_window_pays_for_it_and_saves_the_level()
    {
        string[]? wrapper = Display.Wrapper(out string reason);
        Skip.If(wrapper is null, reason);
        using var dir = new TempFolder();
        string data = dir.File("data");
        // Two and a half minutes of the scripted player (a seeded run, the same every time: the tutorial, then the
        // loop) end with the coins the taxi pad asks for before it arms; the pilot spends as it goes, so the guard
        // below says so if that ever changes.
        DesktopProcess.Result earn = DesktopProcess.Run(["--headless", "--autoplay", "--seconds", "150", "--data-dir", data]);
        Assert.True(earn.ExitCode == 0, earn.ToString());
        (int coins, int level) = Taxi(data);
        Assert.True(coins >= 300 && level == 0, $"{coins} coins, taxi level {level} after the first run");

        // The window at the size the click is measured in; walk onto the taxi pad, click "$300".
        File.WriteAllText(Path.Combine(data, "window.json"), "{\"Width\":518,\"Height\":921}");
        string script = dir.Write("taxi.txt", "4.2 stick 1 0.12 for 0.8\n6.0 click 259 441\n7.0 quit\n");
        DesktopProcess.Result r = DesktopProcess.Run(["--data-dir", data, "--seconds", "8", "--input", script], wrapper);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Equal((coins - 300, 1), Taxi(data));
    }

    /// <summary>The saved coins and taxi speed level, read back through the executable's save inspector.</summary>
    static (int coins, int level) Taxi(string data)
    {
        DesktopProcess.Result show = DesktopProcess.Run(["save", "show", Path.Combine(data, "GameData.Tq")]);
        Assert.True(show.ExitCode == 0, show.ToString());
        using var json = System.Text.Json.JsonDocument.Parse(show.Stdout);
        System.Text.Json.JsonElement root = json.RootElement;
        return (root.GetProperty("Money").GetInt32(), root.GetProperty("TaxiVOMain").GetProperty("SpeedLevel").GetInt32());
    }
}
