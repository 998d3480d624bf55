using System.Security.Cryptography;

namespace Skyport.Platform.Tests.Storage;

using Storage = Skyport.Platform.Storage;

/// <summary>A file that is there but cannot be read is not a missing file: it is reported, and nothing that would
/// replace it is written.</summary>
public sealed class UnreadableFileTests : IDisposable
{
    readonly TempDataFolder _data = new();

    public void Dispose() => _data.Dispose();

    // How the file fails: a fault the storage layer is told to raise, or (the last) a real file too large to read.
    public static TheoryData<string, string> Faults => new()
    {
        { "permission", "Access to the path is denied" },
        { "io", "Input/output error" },
        { "over 2 GB", "" },
    };

    void Arrange(Storage storage, string name, string fault)
    {
        string full = _data.File(name);
        if (fault == "over 2 GB")
        {
            // Sparse: it costs no disk, and no reader can hold it in one array.
            using var stream = new FileStream(full, FileMode.Create);
            stream.SetLength(int.MaxValue + 1L);
            return;
        }
        File.WriteAllText(full, "{ \"version\": 1, \"int\": { \"Coins\": 12 } }");
        storage.ReadFault = path => path != full ? null
            : fault == "permission" ? new UnauthorizedAccessException("Access to the path is denied.")
            : new IOException("Input/output error");
    }

    [Theory, MemberData(nameof(Faults))]
    public void A_read_that_fails_is_told_apart_from_a_missing_file_and_logged_with_the_reason(string fault, string words)
    {
        Storage storage = _data.Host().Engine.GetSystem<Storage>();
        Assert.Equal(ReadOutcome.Missing, storage.Read("GameData.Tq", out _, out _));
        Assert.Empty(_data.Lines);

        Arrange(storage, "GameData.Tq", fault);

        Assert.Equal(ReadOutcome.Failed, storage.Read("GameData.Tq", out byte[] bytes, out string failure));
        Assert.Empty(bytes);
        Assert.Contains(words, failure);
        Assert.NotEqual("", failure);
        Assert.Contains(failure, Assert.Single(_data.Errors()));
        Assert.False(storage.TryReadAllBytes("GameData.Tq", out _));
    }

    [Fact]
    public void A_folder_where_the_file_belongs_is_a_failed_read_not_a_missing_file()
    {
        Storage storage = _data.Host().Engine.GetSystem<Storage>();
        Directory.CreateDirectory(_data.File("GameData.Tq"));

        Assert.Equal(ReadOutcome.Failed, storage.Read("GameData.Tq", out _, out string failure));
        Assert.Equal("it is a directory", failure);
        Assert.Contains(failure, Assert.Single(_data.Errors()));
    }

    [Theory, MemberData(nameof(Faults))]
    public void Preferences_that_cannot_be_read_turn_saving_off_and_their_file_stays_byte_for_byte(string fault, string words)
    {
        Engine engine = _data.Host().Engine;
        Arrange(engine.GetSystem<Storage>(), PreferenceStore.FileName, fault);
        string before = Hash(_data.File(PreferenceStore.FileName));

        PreferenceStore prefs = engine.GetSystem<PreferenceStore>();
        PlayerPrefs.SetInt("Coins", 99);
        Assert.False(prefs.Save());
        engine.GetSystem<ApplicationState>().Quit();
        engine.Dispose();

        Assert.Equal(before, Hash(_data.File(PreferenceStore.FileName)));
        Assert.Equal(new[] { PreferenceStore.FileName }, _data.Files());
        Assert.StartsWith("Saving is off", engine.GetSystem<SaveGuard>().Notice);
        Assert.Contains(words, Assert.Single(_data.Errors(), e => e.StartsWith("Saving is off", StringComparison.Ordinal)));
        // The failed read and the guard's line; the refused saves add none.
        Assert.Equal(2, _data.Errors().Count);
    }

    [Fact]
    public void The_temp_file_of_a_cut_short_write_is_removed_when_the_preferences_load_and_the_file_is_kept()
    {
        File.WriteAllText(_data.File(PreferenceStore.FileName), "{ \"version\": 1, \"int\": { \"Coins\": 12 } }");
        File.WriteAllText(_data.File(PreferenceStore.FileName + Storage.TempSuffix), "{ \"vers");
        File.WriteAllText(_data.File("notes.tmp"), "not ours");
        _data.Host();

        Assert.Equal(12, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(new[] { "notes.tmp", PreferenceStore.FileName }, _data.Files());
        Assert.Empty(_data.Errors());
    }

    // Size, time and (for a file of ordinary size; hashing 2 GB would take seconds) the bytes' hash.
    static string Hash(string path)
    {
        var info = new FileInfo(path);
        string bytes = info.Length > 1 << 20 ? "-" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
        return $"{info.Length} {info.LastWriteTimeUtc.Ticks} {bytes}";
    }
}
