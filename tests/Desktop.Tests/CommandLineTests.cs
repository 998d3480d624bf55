/*
 * Runs the built executable with the display variables removed and judges it from outside: by exit
 * code, by what it prints and by the files it leaves. Runs meant to get as far as play or the
 * display check get a TempFolder of their own for data, so no save passes between tests. Player
 * input arrives as a small script file written into that folder. Exit 0 stands for a finished run
 * and 2 for a refusal; the code is asserted with the whole Result as message, so a failure shows
 * both output streams.
 */
namespace Skyport.Desktop.Tests;

/// <summary>Runs that need no display: headless play, refusals of bad input, and the no-display exit.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void A_headless_run_without_a_display_plays_its_seconds_and_exits_0()
    {
        using var dir = new TempFolder();
        DesktopProcess.Result r = DesktopProcess.Run(["--headless", "--seconds", "2", "--data-dir", dir.Path], noDisplay: true);
        Assert.True(r.ExitCode == 0, r.ToString());
        // Neither autoplay nor a script drives the player here, so the distance must be exactly
        // zero. That makes any metres in the scripted tests the work of their input.
        Assert.Equal(0.0, Summary.MetresMoved(r.Stdout));
    }

    [Fact]
    public void A_headless_run_plays_the_input_script_against_the_joystick()
    {
        using var dir = new TempFolder();
        // One second at full deflection after the thumb lands is close to 7 m.
        string script = dir.Write("stick.txt", "0.2 stick 0 1 for 1.1\n");
        // The stick is held from 0.2 s to 1.3 s, well inside the 2 s run, so the whole walk is
        // counted.
        DesktopProcess.Result r = DesktopProcess.Run(["--headless", "--seconds", "2", "--data-dir", dir.Path, "--input", script], noDisplay: true);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.InRange(Summary.MetresMoved(r.Stdout), 6.0, 8.0);
    }

    /// <summary>
    /// The first case walks with A when --dev is absent. Without it, the zero rows could pass
    /// merely because scripted keys did nothing.
    /// </summary>
    [Theory]
    [InlineData("A", false, 6.0)]
    [InlineData("A", true, 0.0)]
    [InlineData("S", true, 0.0)]
    [InlineData("W", true, 0.0)]
    [InlineData("left", true, 6.0)]
    public void With_dev_the_letter_keys_stop_walking_and_the_arrows_still_walk(string key, bool dev, double atLeast)
    {
        using var dir = new TempFolder();
        string script = dir.Write("keys.txt", $"0.2 key {key} for 1\n");
        string[] args = ["--headless", "--seconds", "2", "--data-dir", dir.Path, "--input", script];
        DesktopProcess.Result r = DesktopProcess.Run(dev ? [.. args, "--dev"] : args, noDisplay: true);
        Assert.True(r.ExitCode == 0, r.ToString());
        // The lower bound also picks the kind of check: 0 gives the range 0 to 0, so no movement
        // is allowed, while 6 gives 6 to 8.
        Assert.InRange(Summary.MetresMoved(r.Stdout), atLeast, atLeast == 0.0 ? 0.0 : 8.0);
    }

    [Fact]
    public void A_headless_autoplay_with_report_writes_a_csv_row_per_game_minute_the_summary_and_the_plots()
    {
        using var dir = new TempFolder();
        string report = dir.File("report");
        DesktopProcess.Result r = DesktopProcess.Run(
            ["--headless", "--autoplay", "--seconds", "150", "--data-dir", dir.File("data"), "--report", report], noDisplay: true);
        Assert.True(r.ExitCode == 0, r.ToString());
        string[] csv = File.ReadAllLines(Path.Combine(report, "report.csv"));
        Assert.StartsWith("minute,coins,coins_per_minute,", csv[0]);
        // 150 seconds hold two whole minutes and half of a third. Only rows 1 and 2 are expected,
        // so an unfinished minute must not get a row.
        Assert.Equal(new[] { "1", "2" }, csv.Skip(1).Select(l => l.Split(',')[0]));
        Assert.StartsWith("# Balance report", File.ReadAllText(Path.Combine(report, "summary.md")));
        Png plot = Png.Read(Path.Combine(report, "report.png"));
        Assert.True(plot.Width >= 1000 && plot.Height >= 1000, $"{plot.Width}x{plot.Height}");
    }

    /// <summary>
    /// The first string is the expected message and the rest become the command line, which lets a
    /// case end in an option with its value missing.
    /// </summary>
    [Theory]
    [InlineData("unknown argument '--bogus'", "--bogus")]
    [InlineData("--report needs a value", "--headless", "--seconds", "1", "--report")]
    [InlineData("--seconds needs a positive number", "--headless", "--seconds", "-1")]
    [InlineData("--headless needs --seconds", "--headless")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--data-dir needs a folder name", "--headless", "--seconds", "1", "--data-dir", "")]
    [InlineData("--data-dir needs a folder name", "--seconds", "1", "--data-dir", " ")]
    [InlineData("cannot read input script", "--headless", "--seconds", "1", "--input", "/nonexistent/script.txt")]
    public void A_bad_argument_exits_2_and_says_what_is_wrong(string message, params string[] args)
    {
        DesktopProcess.Result r = DesktopProcess.Run(args, noDisplay: true);
        Assert.True(r.ExitCode == 2, r.ToString());
        // A missing display also exits 2, so the code alone would not show that the argument was
        // the reason. The message does.
        Assert.Contains(message, r.Stderr);
    }

    [Theory]
    [InlineData("0.5 jump 3", "line 1: cannot read")]
    [InlineData("0.5 key Wobble for 1", "unknown key 'Wobble'")]
    public void A_bad_input_script_exits_2_before_anything_runs(string line, string message)
    {
        using var dir = new TempFolder();
        string script = dir.Write("bad.txt", line + "\n");
        DesktopProcess.Result r = DesktopProcess.Run(["--headless", "--seconds", "1", "--data-dir", dir.Path, "--input", script], noDisplay: true);
        Assert.True(r.ExitCode == 2, r.ToString());
        // The first case expects the line number in the message, the second the key name exactly
        // as it was typed.
        Assert.Contains(message, r.Stderr);
    }

    [Fact]
    public void Without_a_display_the_window_run_says_so_and_exits_2()
    {
        using var dir = new TempFolder();
        DesktopProcess.Result r = DesktopProcess.Run(["--seconds", "1", "--data-dir", dir.Path], noDisplay: true);
        Assert.True(r.ExitCode == 2, r.ToString());
        Assert.Contains("no display", r.Stderr);
    }
}
