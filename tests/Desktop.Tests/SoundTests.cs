/*
 * Tests the game's sounds in two ways. The export command writes them as WAV files, whose headers
 * and samples are read here by byte offset and compared with the statistics the command prints. A
 * run with a window then checks the audio messages and that volume and mute end up in window.json.
 * That second test is skipped where no display can be had.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyport.Desktop.Tests;

public sealed partial class SoundTests
{
    /// <summary>
    /// Kept in sorted order, because the exported file names are sorted and compared as a sequence:
    /// a missing or an extra sound fails.
    /// </summary>
    static readonly string[] Names = ["bag_stack", "coin_collect", "coin_land", "pad_pay", "purchase", "serve", "stack_full", "takeoff"];

    [Fact]
    public void Every_sound_the_game_asks_for_is_made_as_clean_16_bit_mono_without_clicks()
    {
        using var dir = new TempFolder();
        DesktopProcess.Result r = DesktopProcess.Run(["sounds", "export", dir.File("wav")]);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Equal(Names, Directory.GetFiles(dir.File("wav"), "*.wav").Select(Path.GetFileNameWithoutExtension).Order());
        foreach (string name in Names)
        {
            byte[] wav = File.ReadAllBytes(dir.File("wav/" + name + ".wav"));
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
            // The RIFF size leaves out the 8 bytes of its own tag and size field.
            Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
            (int format, int channels, int rate, int bits) = (BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)),
                BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)), BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)),
                BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
            // Format 1 is plain PCM.
            Assert.Equal((1, 1, 16), (format, channels, bits));
            int n = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)) / 2;
            // Together with the fixed offsets this demands a bare 44-byte header and nothing after
            // the samples.
            Assert.Equal(44 + 2 * n, wav.Length);
            short[] pcm = Enumerable.Range(0, n).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i))).ToArray();
            double seconds = n / (double)rate;
            // Widened to int first, since Math.Abs throws on the lowest short, -32768.
            int peak = pcm.Max(s => Math.Abs((int)s));
            Assert.True(seconds is > 0.03 and < 2.5, $"{name}: {seconds:0.000} s");
            // Loud enough to hear, yet short of the 16-bit limit of 32767, so the wave is not cut
            // flat.
            Assert.True(peak is > 16000 and < 30000, $"{name}: peak {peak}");
            // It starts and ends at rest (no click) and does not sit off the middle.
            Assert.True(Math.Abs((int)pcm[0]) < 700 && Math.Abs((int)pcm[^1]) < 700, $"{name}: {pcm[0]} … {pcm[^1]}");
            Assert.True(Math.Abs(pcm.Average(s => (double)s)) < 600, name);
            // The line printed for it says the same.
            Assert.Contains(string.Create(CultureInfo.InvariantCulture, $"{name}: {seconds:0.000} s, peak {peak}, first {pcm[0]}, last {pcm[^1]}"), r.Stdout);
        }
        // The whoosh lasts; the pad's tick is over before the next one, a tenth of a second on.
        Assert.True(Seconds(r.Stdout, "takeoff") > 1.5);
        Assert.True(Seconds(r.Stdout, "pad_pay") < 0.1);
    }

    static double Seconds(string stdout, string name)
    {
        // The multiline anchor ties the name to the start of a printed line, and the match returns
        // the length given there.
        Match m = Regex.Match(stdout, "^" + name + @": (\d+\.\d+) s", RegexOptions.Multiline);
        Assert.True(m.Success, stdout);
        return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [SkippableFact]
    public void The_window_runs_whatever_the_sound_output_says_it_once_and_M_mutes_it_for_the_next_run()
    {
        string[]? wrapper = Display.Wrapper(out string reason);
        Skip.If(wrapper is null, reason);
        using var dir = new TempFolder();
        string data = dir.File("data");
        // The game has not run yet, so the folder must be made before settings can be placed in
        // it.
        Directory.CreateDirectory(data);
        // A volume past the top of the scale is kept at the top.
        File.WriteAllText(Path.Combine(data, "window.json"), "{\"Width\":540,\"Height\":960,\"Volume\":3}");
        string script = dir.Write("mute.txt", "0.5 tap m\n");
        // The tap at 0.5 s falls inside the 2 s run, and Run returns only after exit, so the
        // settings read below are the ones left behind.
        DesktopProcess.Result r = DesktopProcess.Run(["--data-dir", data, "--seconds", "2", "--input", script], wrapper);

        Assert.True(r.ExitCode == 0, r.ToString());
        // Exactly one such line is allowed, whichever way opening the sound output went.
        Assert.Single(r.Stdout.Split('\n'), l => l.Contains("] audio: ", StringComparison.Ordinal));
        Assert.Contains("sounds: ", r.Stdout);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "window.json")));
        Assert.True(json.RootElement.GetProperty("Muted").GetBoolean());
        // The file went in with a volume of 3 and must come out with 1, so the limited value is
        // what gets saved.
        Assert.Equal(1.0, json.RootElement.GetProperty("Volume").GetDouble());
    }
}
