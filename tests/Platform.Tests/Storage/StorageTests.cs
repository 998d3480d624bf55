/*
 * Runs the storage system of a headless engine against a real temporary folder and checks three
 * things side by side: the returned value, the files on disk and the captured log lines. xUnit
 * builds a new instance for each test case, so each case has its own folder and engine, and
 * Dispose closes the hosts before the folder is deleted. Refused or failed work is expected to
 * come back as false or null with one logged error, never as an exception. A file that is simply
 * absent is not an error and must leave the log empty.
 */
namespace Skyport.Platform.Tests.Storage;

using Storage = Skyport.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly Storage _storage;

    /// <summary>
    /// Field initialisers run before this body, so the folder already exists when the engine is
    /// started on it.
    /// </summary>
    public StorageTests() => _storage = _data.Host().Engine.GetSystem<Storage>();
    public void Dispose() => _data.Dispose();

    [Fact]
    public void An_atomic_write_replaces_the_file_makes_its_folder_and_leaves_no_temp_file()
    {
        Assert.True(_storage.WriteAllTextAtomic("saves/GameData.Tq", "first"));
        // The first write had to create the saves folder; this one meets an existing file, so it
        // tests replacement.
        Assert.True(_storage.WriteAllBytesAtomic("saves/GameData.Tq", "second, longer"u8));

        Assert.Equal("second, longer", _storage.ReadAllText("saves/GameData.Tq"));
        // Comparing the full listing is what proves that no temp file stays behind: one extra name
        // fails it.
        Assert.Equal(new[] { Path.Combine("saves", "GameData.Tq") }, _data.Files());
        Assert.Empty(_data.Lines);
    }

    [Fact]
    public void A_missing_file_reads_as_null_without_a_log_line()
    {
        Assert.False(_storage.Exists("nothing.txt"));
        Assert.Null(_storage.ReadAllBytes("nothing.txt"));
        Assert.False(_storage.TryReadAllText("nothing.txt", out string text));
        Assert.Equal("", text);
        // Deleting something that is not there counts as success, because the wanted state already
        // holds.
        Assert.True(_storage.Delete("nothing.txt"));
        Assert.Empty(_data.Lines);
    }

    [Theory]
    [InlineData("prefs.json", "prefs.json")]
    [InlineData("/GameData.Tq", "GameData.Tq")]
    [InlineData("./logs//events.jsonl", "logs/events.jsonl")]
    [InlineData("logs\\events.jsonl", "logs/events.jsonl")]
    [InlineData("<data>/GameData.Tq", "GameData.Tq")]
    [InlineData("<data>/sub/x.bin", "sub/x.bin")]
    public void Paths_inside_the_data_folder_are_accepted_in_the_forms_the_game_writes(string path, string expected)
    {
        string root = _storage.Root;
        // Attribute arguments must be constants, so the cases carry a marker that is swapped here
        // for the root of this run.
        string? full = _storage.FullPath(path.Replace("<data>", root));
        Assert.Equal(Path.Combine(root, expected.Replace('/', Path.DirectorySeparatorChar)), full);
        Assert.Empty(_data.Lines);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("sub/../../outside.txt")]
    [InlineData("..\\outside.txt")]
    [InlineData("/tmp/outside.txt")]
    [InlineData("//outside.txt")]
    [InlineData("<data>-sibling/outside.txt")]
    [InlineData("<data>/../outside.txt")]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("sub/..")]
    [InlineData("a\0b")]
    public void A_path_that_leaves_the_data_folder_is_refused_with_one_error_and_touches_nothing(string path)
    {
        // With the marker replaced, "-sibling" yields a path that starts with the root's own text
        // yet lies in another folder, so a plain prefix comparison would wrongly accept it.
        path = path.Replace("<data>", _storage.Root);
        string outside = Path.Combine(Path.GetDirectoryName(_data.Path)!, "outside.txt");
        // The parent is the shared temp directory, where such a file may already exist, so the
        // test compares before and after instead of requiring absence.
        bool existedBefore = File.Exists(outside);

        Assert.Null(_storage.FullPath(path));
        Assert.False(_storage.WriteAllTextAtomic(path, "x"));
        Assert.False(_storage.AppendLine(path, "x"));
        Assert.Null(_storage.ReadAllText(path));

        // One error for each of the four calls above, so reads and path lookups report a refusal
        // just as writes do.
        Assert.Equal(4, _data.Errors().Count);
        Assert.All(_data.Errors(), e => Assert.Contains("refused path", e));
        Assert.Equal(existedBefore, File.Exists(outside));
        Assert.Empty(_data.Files());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_logs_errors_and_returns_false_without_throwing()
    {
        // A plain file named blocker makes it impossible to create the folder blocker/profile
        // below it.
        File.WriteAllText(_data.File("blocker"), "a file where the folder should be");
        Storage storage = _data.Host(_data.File("blocker/profile")).Engine.GetSystem<Storage>();

        Assert.False(storage.WriteAllTextAtomic("prefs.json", "{}"));
        Assert.False(storage.AppendLine("events.jsonl", "{}"));
        Assert.Null(storage.MoveAside("prefs.json", "damaged"));
        Assert.False(storage.Exists("prefs.json"));

        // The write, the append and the move log one error each; Exists answers false without
        // logging.
        Assert.Equal(3, _data.Errors().Count);
        Assert.Equal(new[] { "blocker" }, _data.Files());

        Storage unusable = _data.Host("bad\0name").Engine.GetSystem<Storage>();
        Assert.False(unusable.WriteAllTextAtomic("prefs.json", "{}"));
        // Both hosts log into the same list, so the count goes from 3 to 4 with this one write.
        Assert.Equal(4, _data.Errors().Count);
    }

    [Fact]
    public void Moving_aside_twice_keeps_both_copies_under_names_that_say_why()
    {
        _storage.WriteAllTextAtomic("GameData.Tq", "first bad");
        string? first = _storage.MoveAside("GameData.Tq", "damaged");
        _storage.WriteAllTextAtomic("GameData.Tq", "second bad");
        // The leading slash names the same file as before, and the move must still give a name
        // free of any folder part.
        string? second = _storage.MoveAside("/GameData.Tq", "damaged");

        Assert.NotNull(first);
        Assert.NotNull(second);
        // Both moves can fall on the same day with the same reason, so the name needs something
        // more to stay unique; otherwise the second copy would overwrite the first.
        Assert.NotEqual(first, second);
        Assert.Matches(@"^GameData\.Tq\.damaged-\d{8}-\d+$", first);
        Assert.Equal("first bad", _storage.ReadAllText(first));
        Assert.Equal("second bad", _storage.ReadAllText(second));
        Assert.False(_storage.Exists("GameData.Tq"));
        Assert.Equal(2, _data.Files().Length);
    }

    [Fact]
    public void Append_line_adds_one_record_per_call_and_refuses_a_line_break_inside_one()
    {
        Assert.True(_storage.AppendLine("logs/events.jsonl", "{\"e\":1}"));
        Assert.True(_storage.AppendLine("logs/events.jsonl", "{\"e\":\"ü\"}"));
        // A raw line break would turn one record into two lines, so the call is refused and
        // nothing of it reaches the file.
        Assert.False(_storage.AppendLine("logs/events.jsonl", "{\"e\":\n3}"));

        Assert.Equal("{\"e\":1}\n{\"e\":\"ü\"}\n", _storage.ReadAllText("logs/events.jsonl"));
        Assert.Single(_data.Errors());
    }
}
