/*
 * Checks that a data folder can be tested for use and held by one game at a time. Problem returns
 * null for a usable folder or a description of what is wrong, and TryTake returns a lock or null
 * with an error text.
 */
namespace Skyport.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TempDataFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("", "empty")]
    [InlineData("   ", "empty")]
    [InlineData("<file>", "is a file, not a folder")]
    [InlineData("<file>/profile", "cannot be written")]
    [InlineData("/proc/skyport", "cannot be written")]
    public void A_folder_that_cannot_hold_a_file_is_reported_in_words(string folder, string words)
    {
        // The placeholder in the cases stands for this real file, which can neither be used as a
        // folder nor contain one.
        File.WriteAllText(_data.File("file"), "x");
        Assert.Contains(words, DataFolder.Problem(folder.Replace("<file>", _data.File("file"))));
        // The check must leave no trial file behind, even when it fails.
        Assert.Equal(new[] { "file" }, _data.Files());
    }

    [Fact]
    public void A_usable_folder_is_made_and_left_as_it_was_found()
    {
        string folder = _data.File("a/b");
        Assert.Null(DataFolder.Problem(folder));
        // Checking a missing folder creates it, including its parent.
        Assert.True(Directory.Exists(folder));
        Assert.Empty(_data.Files());
    }

    [Fact]
    public void A_held_folder_refuses_a_second_lock_until_the_first_is_let_go_and_other_folders_are_free()
    {
        // The block ends the first lock's life before the folder is taken again below.
        using (DataFolderLock? first = DataFolderLock.TryTake(_data.Path, out string? none))
        {
            Assert.NotNull(first);
            Assert.Null(none);
            Assert.Null(DataFolderLock.TryTake(_data.Path, out string? error));
            Assert.Contains("in use by another Skyport game", error);
            using DataFolderLock? other = DataFolderLock.TryTake(_data.File("other"), out _);
            Assert.NotNull(other);
        }
        using DataFolderLock? again = DataFolderLock.TryTake(_data.Path, out _);
        Assert.NotNull(again);
    }
}
