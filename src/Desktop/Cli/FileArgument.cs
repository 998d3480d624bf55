namespace Skyport.Desktop.Cli;

/// <summary>A file named on the command line that turns out to be a folder gets that said, not "access denied".</summary>
internal static class FileArgument
{
    /// <summary>"'path' is a directory, not a file" when it is one; null otherwise.</summary>
    public static string? DirectoryProblem(string path) =>
        Directory.Exists(path) ? $"'{path}' is a directory, not a file" : null;
}
