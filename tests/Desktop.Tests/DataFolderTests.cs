/*
 * Checks how the executable treats its data folder by running real processes against folders that
 * are busy, unusable or damaged, and against directories passed where a file belongs. A headless
 * run ends with 3 when it cannot have the folder, while a window run carries on without saving and
 * ends with 0. Runs normally block in DesktopProcess.Run; only the test of a folder in use keeps a
 * game alive through DesktopProcess.Start, and it must end that game itself. Which stream a
 * message lands on is part of what is checked.
 */
using System.Diagnostics;

namespace Skyport.Desktop.Tests;

/// <summary>The data folder before play: one game at a time on it, and a folder that cannot hold a save stops a
/// headless run at once, saying why on standard error.</summary>
public sealed class DataFolderTests
{
    [Fact]
    public void A_second_game_on_a_folder_in_use_exits_3_the_first_keeps_a_readable_save_and_a_kill_frees_the_folder()
    {
        using var dir = new TempFolder();
        string save = dir.File("GameData.Tq");
        using Process first = DesktopProcess.Start(["--headless", "--autoplay", "--seconds", "100000", "--data-dir", dir.Path]);
        // The first game is asked to play 100000 seconds, so a failed assertion in here must still
        // reach the kill below or the process would outlive the test.
        try
        {
            // The first launch writes its record once the folder is its own.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(save) || first.HasExited, 60_000), "the first game never saved");
            // The wait also stops when the process exits, to fail early instead of after 60 s.
            // This tells a living game from one that saved or failed and then quit.
            Assert.False(first.HasExited);

            DesktopProcess.Result second = DesktopProcess.Run(["--headless", "--seconds", "1", "--data-dir", dir.Path], noDisplay: true);
            Assert.True(second.ExitCode == 3, second.ToString());
            Assert.Contains("is in use by another Skyport game", second.Stderr);

            // The check runs while the first game still holds the folder, so reading a save must
            // not need the folder to be free.
            DesktopProcess.Result check = DesktopProcess.Run(["save", "check", save], noDisplay: true);
            Assert.True(check.ExitCode == 0, check.ToString());
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            // Kill only asks for the end. Without this wait the next run could find the folder
            // still held and exit 3.
            first.WaitForExit();
        }

        // The killed game had no chance to tidy up, so exit 0 here shows that the hold on the
        // folder ends with its process.
        DesktopProcess.Result after = DesktopProcess.Run(["--headless", "--seconds", "1", "--data-dir", dir.Path], noDisplay: true);
        Assert.True(after.ExitCode == 0, after.ToString());
    }

    /// <summary>
    /// The three cases are a plain file, a path below a plain file, and a place under /proc where
    /// no folder can be made.
    /// </summary>
    [Theory]
    [InlineData("<file>", "is a file, not a folder")]
    [InlineData("<file>/profile", "cannot be written")]
    [InlineData("/proc/skyport-data", "cannot be written")]
    public void A_headless_run_on_a_folder_that_cannot_hold_a_save_exits_3_before_play(string folder, string words)
    {
        using var dir = new TempFolder();
        string file = dir.Write("file", "x");
        DesktopProcess.Result r = DesktopProcess.Run(["--headless", "--seconds", "1", "--data-dir", folder.Replace("<file>", file)], noDisplay: true);
        Assert.True(r.ExitCode == 3, r.ToString());
        Assert.Contains(words, r.Stderr);
        Assert.DoesNotContain("airport:", r.Stdout);
        // The file named as the data folder must come through untouched, not be replaced by a
        // folder or a save.
        Assert.Equal("x", File.ReadAllText(file));
    }

    [SkippableFact]
    public void A_window_run_on_a_folder_that_cannot_hold_a_save_plays_with_saving_off_and_says_so()
    {
        string[]? wrapper = Display.Wrapper(out string reason);
        // Null means no display can be had, so the test is skipped. An empty wrapper is different:
        // DISPLAY is set and the program runs directly.
        Skip.If(wrapper is null, reason);
        using var dir = new TempFolder();
        string file = dir.Write("file", "x");
        string shot = dir.File("last.png");
        DesktopProcess.Result r = DesktopProcess.Run(["--seconds", "2", "--data-dir", file, "--screenshot", shot], wrapper);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains($"[error] Saving is off for this session: '{file}' is a file, not a folder", r.Stderr);
        // The screenshot lies outside the unusable data folder, so it can be written and shows
        // that the window really drew.
        Assert.True(File.Exists(shot), r.ToString());
        Assert.Equal("x", File.ReadAllText(file));
    }

    [Fact]
    public void A_damaged_save_is_reported_on_standard_error_only()
    {
        using var dir = new TempFolder();
        dir.Write("GameData.Tq", "not a save");
        DesktopProcess.Result r = DesktopProcess.Run(["--headless", "--seconds", "1", "--data-dir", dir.Path], noDisplay: true);
        // Unlike an unusable folder, an unreadable save does not stop the run.
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("[error] The saved game could not be read", r.Stderr);
        Assert.DoesNotContain("[error]", r.Stdout);
        Assert.Contains("[info] Skyport: data folder", r.Stdout);
    }

    /// <summary>
    /// In the last two cases the data folder is a usable path, which leaves the script or
    /// screenshot path as the only thing to refuse.
    /// </summary>
    [Theory]
    [InlineData("save", "show", "<dir>")]
    [InlineData("save", "check", "<dir>")]
    [InlineData("--headless", "--seconds", "1", "--data-dir", "<dir>/data", "--input", "<dir>")]
    [InlineData("--seconds", "1", "--data-dir", "<dir>/data", "--screenshot", "<dir>")]
    public void A_folder_given_where_a_file_belongs_is_called_a_directory(params string[] args)
    {
        using var dir = new TempFolder();
        DesktopProcess.Result r = DesktopProcess.Run(args.Select(a => a.Replace("<dir>", dir.Path)), noDisplay: true);
        Assert.True(r.ExitCode is 1 or 2, r.ToString());
        Assert.Contains($"'{dir.Path}' is a directory", r.Stderr);
        Assert.Equal("", r.Stdout);
    }
}
