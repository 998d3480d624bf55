/*
 * Gives each test its own GUID-named directory under the system temp path, created by the
 * constructor and removed with its contents on Dispose.
 */
namespace Skyport.Desktop.Tests;

/// <summary>A fresh folder for one test's data and files, deleted afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "skyport-desktop-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Write(string name, string text)
    {
        string f = File(name);
        System.IO.File.WriteAllText(f, text);
        return f;
    }

    public void Dispose()
    {
        // A failed delete that raises IOException, such as a file still held open, is ignored so
        // cleanup cannot fail the test.
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}
