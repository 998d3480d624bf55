/*
 * Checks that preferences survive a round trip through their JSON file, when they are written, and
 * how damaged files and bad keys are handled. Tests use the static PlayerPrefs, which acts on the
 * engine most recently made by the temporary data folder, and read the file directly when they
 * need proof of a write. Timing tests count frames, 60 to the second. Saving happens on request,
 * after a quiet second, after a longest wait under constant change, and when the engine is
 * disposed.
 */
using System.Text;

namespace Skyport.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempDataFolder _data = new();

    public void Dispose() => _data.Dispose();

    string PrefsFile => _data.File(PreferenceStore.FileName);

    [Fact]
    public void Values_of_every_type_and_any_key_survive_a_save_and_a_new_engine_on_the_same_folder()
    {
        // Keys that careless JSON writing would break: empty, quotes and backslash, Cyrillic, line
        // breaks, a control character and characters outside the basic plane.
        string[] keys = { "Coins", "", "with \"quotes\" and \\", "ключ ✈", "line\nbreak\ttab", "\u0001", "✈️ \U0001F6EB" };
        using (HeadlessHost first = _data.Host())
        {
            // The seven keys get -2 to 4, so a value stored under the wrong key shows up and
            // negative numbers are covered.
            for (int i = 0; i < keys.Length; i++) PlayerPrefs.SetInt(keys[i], i - 2);
            PlayerPrefs.SetInt("min", int.MinValue);
            PlayerPrefs.SetFloat("tenth", 0.1f);
            PlayerPrefs.SetFloat("tiny", float.Epsilon);
            PlayerPrefs.SetFloat("max", float.MaxValue);
            // NaN and infinity have no JSON number form, so they need a representation of their
            // own to come back.
            PlayerPrefs.SetFloat("nan", float.NaN);
            PlayerPrefs.SetFloat("-inf", float.NegativeInfinity);
            PlayerPrefs.SetString("text", "ünïcode \"q\"\n</script>");
            PlayerPrefs.SetString("empty", "");
            PlayerPrefs.Save();
        }

        // The first engine is gone, so these values can only come from the file.
        _data.Host();
        for (int i = 0; i < keys.Length; i++) Assert.Equal(i - 2, PlayerPrefs.GetInt(keys[i]));
        Assert.Equal(int.MinValue, PlayerPrefs.GetInt("min"));
        Assert.Equal(0.1f, PlayerPrefs.GetFloat("tenth"));
        Assert.Equal(float.Epsilon, PlayerPrefs.GetFloat("tiny"));
        Assert.Equal(float.MaxValue, PlayerPrefs.GetFloat("max"));
        Assert.True(float.IsNaN(PlayerPrefs.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, PlayerPrefs.GetFloat("-inf"));
        Assert.Equal("ünïcode \"q\"\n</script>", PlayerPrefs.GetString("text"));
        Assert.True(PlayerPrefs.HasKey("empty"));
        // An empty string is a stored value, so the default must not replace it.
        Assert.Equal("", PlayerPrefs.GetString("empty", "default"));
        Assert.Empty(_data.Lines);
        // Letters outside ASCII are written as they are, not as escape codes.
        Assert.Contains("\"ключ ✈\"", File.ReadAllText(PrefsFile));
        // Saving must leave no temporary file next to the real one.
        Assert.Equal(new[] { PreferenceStore.FileName }, _data.Files());
    }

    [Fact]
    public void A_getter_of_another_type_returns_its_default_and_a_setter_of_another_type_replaces_the_entry()
    {
        _data.Host();
        PlayerPrefs.SetFloat("Volume", 0.5f);
        // The entry is a float, so readers of other types get their default while the key still
        // exists; nothing is converted.
        Assert.Equal(7, PlayerPrefs.GetInt("Volume", 7));
        Assert.Equal("d", PlayerPrefs.GetString("Volume", "d"));
        Assert.True(PlayerPrefs.HasKey("Volume"));

        PlayerPrefs.SetInt("Volume", 3);
        Assert.Equal(3, PlayerPrefs.GetInt("Volume"));
        // One key holds one entry: setting the int removed the float.
        Assert.Equal(-1f, PlayerPrefs.GetFloat("Volume", -1f));

        PlayerPrefs.DeleteKey("Volume");
        Assert.False(PlayerPrefs.HasKey("Volume"));
        Assert.Equal(9, PlayerPrefs.GetInt("Volume", 9));
        Assert.Equal(0, PlayerPrefs.GetInt(null!));
        PlayerPrefs.SetInt(null!, 1);
        // A lone surrogate would be written as U+FFFD and come back as another key: refused up front.
        PlayerPrefs.SetInt("\uD800", 1);
        PlayerPrefs.SetString("ok", "x\uDC00");
        Assert.False(PlayerPrefs.HasKey("\uD800"));
        Assert.False(PlayerPrefs.HasKey("ok"));
        // One error for each refused write: the null key, the broken key and the broken text.
        // Reading with a null key just returns the default.
        Assert.Equal(3, _data.Errors().Count);
    }

    /// <summary>
    /// Each file fails for a different reason. Several are valid JSON but still refused: a missing
    /// or newer version, and Coins values that are text, a fraction or 3000000000, above the int
    /// limit of 2147483647.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "binary noise", new byte[] { 0x00, 0xFF, 0x13, 0x37 } },
        { "empty file", Array.Empty<byte>() },
        { "cut short", Encoding.UTF8.GetBytes("{ \"version\": 1, \"int\": { \"Coins\": 12") },
        { "no version", Encoding.UTF8.GetBytes("{ \"int\": { \"Coins\": 12 } }") },
        { "newer version", Encoding.UTF8.GetBytes("{ \"version\": 2, \"int\": { \"Coins\": 12 } }") },
        { "text in an int", Encoding.UTF8.GetBytes("{ \"version\": 1, \"int\": { \"Coins\": \"12\" } }") },
        { "int out of range", Encoding.UTF8.GetBytes("{ \"version\": 1, \"int\": { \"Coins\": 3000000000 } }") },
        { "fraction in an int", Encoding.UTF8.GetBytes("{ \"version\": 1, \"int\": { \"Coins\": 1.5 } }") },
        { "a list, not an object", Encoding.UTF8.GetBytes("[1, 2]") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_with_its_bytes_logged_once_and_the_game_starts_empty(string what, byte[] bytes)
    {
        File.WriteAllBytes(PrefsFile, bytes);
        _data.Host();

        Assert.False(PlayerPrefs.HasKey("Coins"), what);
        Assert.Equal(0, Engine.Current.GetSystem<PreferenceStore>().Count);
        // The only file left is the renamed one, so the damaged file was moved, not copied.
        string aside = Assert.Single(_data.Files());
        Assert.StartsWith(PreferenceStore.FileName + ".damaged-", aside);
        Assert.Equal(bytes, File.ReadAllBytes(_data.File(aside)));
        Assert.Single(_data.Lines);
        Assert.Contains(aside, Assert.Single(_data.Errors()));

        PlayerPrefs.SetInt("Coins", 5);
        PlayerPrefs.Save();
        // The next save writes a new file and leaves the bytes set aside untouched.
        Assert.Equal(bytes, File.ReadAllBytes(_data.File(aside)));
        Assert.Equal(2, _data.Files().Length);
    }

    [Fact]
    public void A_change_is_written_one_real_second_after_the_last_change_and_not_before()
    {
        HeadlessHost host = _data.Host();
        PlayerPrefs.SetInt("Coins", 1);
        host.Frames(30);
        PlayerPrefs.SetInt("Coins", 2);
        // The second change at frame 30 restarts the wait. At frame 89 the first change is almost
        // 1.5 s old, but the last is only 59 frames old, so nothing is written; two more frames
        // pass the full second.
        host.Frames(59);
        Assert.False(File.Exists(PrefsFile));
        host.Frames(2);
        Assert.Contains("\"Coins\": 2", File.ReadAllText(PrefsFile));

        // Setting a value it already holds is no change: nothing is written again.
        File.Delete(PrefsFile);
        PlayerPrefs.SetInt("Coins", 2);
        // Two seconds, twice the usual wait, so a pending save would have happened by now.
        host.Frames(120);
        Assert.False(File.Exists(PrefsFile));
    }

    [Fact]
    public void Changes_every_frame_are_written_at_most_every_few_seconds_not_every_frame()
    {
        HeadlessHost host = _data.Host();
        PreferenceStore store = host.Engine.GetSystem<PreferenceStore>();
        int frame = 0;
        // Four seconds of a new value every frame: the quiet second never comes, and the longest
        // wait is not yet over.
        for (; frame < 60 * 4; frame++)
        {
            PlayerPrefs.SetInt("Coins", frame);
            host.Step();
        }
        Assert.False(File.Exists(PrefsFile));
        // The limit of 10 s ends the loop if no save ever comes, and the range check below then
        // fails instead of the test hanging.
        while (!File.Exists(PrefsFile) && frame < 60 * 10)
        {
            PlayerPrefs.SetInt("Coins", frame++);
            host.Step();
        }
        // The frame count at the first write, turned into seconds, must match the store's own
        // limit to within 0.1 s, or six frames.
        Assert.InRange(frame / 60f, store.MaxAutoSaveDelay - 0.1f, store.MaxAutoSaveDelay + 0.1f);
    }

    [Fact]
    public void Reload_drops_unsaved_changes_and_disposing_the_engine_writes_pending_ones()
    {
        using (HeadlessHost host = _data.Host())
        {
            PlayerPrefs.SetString("Name", "saved");
            PlayerPrefs.Save();
            PlayerPrefs.SetString("Name", "unsaved");
            // Reads the file again, so the unsaved name gives way to the saved one.
            host.Engine.GetSystem<PreferenceStore>().Reload();
            Assert.Equal("saved", PlayerPrefs.GetString("Name"));

            // Neither this nor the next change is saved explicitly. The old name is still in the
            // file, so its absence later proves that disposing wrote the deletion too.
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt("Level", 4);
        }
        _data.Host();
        Assert.False(PlayerPrefs.HasKey("Name"));
        Assert.Equal(4, PlayerPrefs.GetInt("Level"));
    }

    [Fact]
    public void An_unwritable_data_folder_logs_the_failed_save_once_and_keeps_the_values_in_memory()
    {
        // A file in place of the parent folder makes every save fail.
        File.WriteAllText(_data.File("blocker"), "");
        HeadlessHost host = _data.Host(_data.File("blocker/profile"));

        PlayerPrefs.SetInt("Coins", 3);
        // Three seconds leave room for more than one attempt, but the failure may be logged only
        // once.
        host.Frames(180);
        Assert.Single(_data.Errors());
        Assert.Equal(3, PlayerPrefs.GetInt("Coins"));
        // The changes stay marked as unsaved after the failure instead of being taken as written.
        Assert.True(host.Engine.GetSystem<PreferenceStore>().HasUnsavedChanges);
    }
}
