using System.Diagnostics.CodeAnalysis;
using Skyport.Desktop.Cli;
using Skyport.Game;
using Skyport.Platform;

namespace Skyport.Desktop;

/// <summary>
/// <c>save show [FILE]</c> prints a save file as JSON (the player's own save when no file is given);
/// <c>save check FILE</c> prints "ok", or the reason the file cannot be read on standard error. Exit code 0 when the file reads,
/// 1 when it does not, 2 for a usage error.
/// </summary>
internal static class SaveCommand
{
    public static int Run(string[] args)
    {
        if (args is ["show"]) return Show(DefaultPath());
        if (args is ["show", string showFile]) return Show(showFile);
        if (args is ["check", string checkFile]) return Check(checkFile);
        Console.Error.WriteLine("usage: save show [FILE] | save check FILE");
        return 2;
    }

    static int Show(string path)
    {
        if (!TryRead(path, out GameData? data, out string reason))
        {
            Console.Error.WriteLine($"{path}: {reason}");
            return 1;
        }
        Console.WriteLine(SaveInspector.ToJson(data));
        return 0;
    }

    static int Check(string path)
    {
        bool ok = TryRead(path, out _, out string reason);
        (ok ? Console.Out : Console.Error).WriteLine(reason);
        return ok ? 0 : 1;
    }

    static bool TryRead(string path, [NotNullWhen(true)] out GameData? data, out string reason)
    {
        data = null;
        if (FileArgument.DirectoryProblem(path) is { } folder)
        {
            reason = folder;
            return false;
        }
        if (!File.Exists(path))
        {
            reason = "no such file";
            return false;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            return GameDataFile.TryRead(stream, out data, out reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = "could not open the file: " + e.Message;
            return false;
        }
    }

    static string DefaultPath()
    {
        using var engine = new Engine();
        return GameDataFile.PathIn(engine.DataPath);
    }
}
