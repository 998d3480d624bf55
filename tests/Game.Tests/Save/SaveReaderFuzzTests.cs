using Skyport.Support;

namespace Skyport.Game.Tests.Save;

/// <summary>
/// Damaged copies of real saves (a fresh record, one grown by an hour of autoplay, and one with every field
/// set): each must read or be refused with a reason, never throw or allocate without bound, and anything that
/// reads must save and read back the same. Inputs are numbered; a failure names the number that makes it again
/// (<c>SaveMutator.Make(SaveReaderFuzzTests.Saves, n)</c>). SKYPORT_FUZZ_FROM starts the numbers elsewhere.
/// </summary>
public sealed class SaveReaderFuzzTests
{
    const int Inputs = 12_000;

    // The reader's own limit is 1 MB of file; a few times that covers the decoder's records and our lists.
    const long MostBytesPerInput = 64L << 20;

    public static IReadOnlyList<byte[]> Saves { get; } =
    [
        GameDataFile.Write(FreshRecord.Create()),
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Saves", "grown.Tq")),
        GameDataFile.Write(SampleRecord.Full()),
    ];

    [Fact]
    public void The_real_saves_the_damage_starts_from_read()
    {
        foreach (byte[] save in Saves) Assert.True(GameDataFile.TryRead(save, out _, out string reason), reason);
    }

    [Fact]
    public void Every_damaged_save_reads_or_is_refused_and_what_reads_saves_again()
    {
        int from = int.TryParse(Environment.GetEnvironmentVariable("SKYPORT_FUZZ_FROM"), out int f) ? f : 1;
        int read = 0;
        for (int n = from; n < from + Inputs; n++)
        {
            byte[] input = SaveMutator.Make(Saves, n);
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool ok;
            GameData? data;
            string reason;
            try
            {
                ok = GameDataFile.TryRead(input, out data, out reason);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"input {n}: the reader threw {e}");
            }
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used < MostBytesPerInput, $"input {n}: reading {input.Length} bytes allocated {used}");
            Assert.True(ok || reason.Length > 0, $"input {n}: refused without a reason");
            if (!ok) continue;
            read++;
            Assert.True(GameDataFile.TryRead(GameDataFile.Write(data!), out GameData? again, out string why), $"input {n}: saved again, {why}");
            Assert.Equal(SaveInspector.ToJson(data!), SaveInspector.ToJson(again!));
        }
        // Damage that leaves a record readable (a changed number, spare capacity) must stay part of the run.
        Assert.InRange(read, 1, Inputs - 1);
    }
}
