using System.Globalization;

namespace Skyport.Desktop.Audio;

/// <summary>
/// <c>sounds export DIR</c> writes every sound the game makes as a WAV file into DIR and prints one line per sound
/// (name, length, peak, first and last sample, mean), so they can be listened to or checked without a sound card.
/// Exit code 0, 1 when DIR cannot be written, 2 for a usage error.
/// </summary>
internal static class SoundsCommand
{
    public static int Run(string[] args)
    {
        if (args is not ["export", string dir])
        {
            Console.Error.WriteLine("usage: sounds export DIR");
            return 2;
        }
        try
        {
            Directory.CreateDirectory(dir);
            foreach (SoundDesigns.Design d in SoundDesigns.All)
            {
                short[] pcm = d.Make();
                File.WriteAllBytes(Path.Combine(dir, d.Name + ".wav"), WavFile.Encode(pcm, Synth.Rate));
                int peak = 0;
                long sum = 0;
                foreach (short s in pcm)
                {
                    peak = Math.Max(peak, Math.Abs((int)s));
                    sum += s;
                }
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{d.Name}: {pcm.Length / (double)Synth.Rate:0.000} s, peak {peak}, first {pcm[0]}, last {pcm[^1]}, mean {sum / (double)pcm.Length:0}, volume {d.Volume:0.00}"));
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"sounds: could not write to {dir} ({e.Message})");
            return 1;
        }
    }
}
