using System.Diagnostics;

namespace Skyport.Bench;

/// <summary>The desktop executable of this checkout run as a child process: the game itself, or its save command.</summary>
public sealed class GameProcess
{
    readonly string _dll;

    GameProcess(string dll) => _dll = dll;

    /// <summary>The Release build of src/Desktop next to this bench's checkout, or <paramref name="dll"/> when given.</summary>
    public static GameProcess Find(string? dll)
    {
        if (dll is null)
        {
            string? dir = AppContext.BaseDirectory;
            while (dir != null && !File.Exists(Path.Combine(dir, "Skyport.sln"))) dir = Path.GetDirectoryName(dir);
            if (dir is null) throw new FileNotFoundException("no Skyport.sln above the bench; give --desktop DLL");
            dll = Path.Combine(dir, "src", "Desktop", "bin", "Release", "net10.0", "Skyport.Desktop.dll");
        }
        if (!File.Exists(dll)) throw new FileNotFoundException($"{dll} is missing: dotnet build -c Release first");
        return new GameProcess(dll);
    }

    /// <summary>Starts the game with <paramref name="args"/>, its output read and dropped so it never blocks on a full pipe.</summary>
    public Process Start(params string[] args)
    {
        Process p = Process.Start(Info(args))!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    /// <summary>Runs the game to its end and gives its exit code and standard output.</summary>
    public (int Code, string Output) Run(params string[] args)
    {
        using Process p = Process.Start(Info(args))!;
        Task<string> errors = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        errors.Wait();
        return (p.ExitCode, output);
    }

    ProcessStartInfo Info(string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(_dll);
        foreach (string a in args) info.ArgumentList.Add(a);
        return info;
    }
}
