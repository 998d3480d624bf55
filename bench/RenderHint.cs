using System.Diagnostics;

namespace Skyport.Bench;

/// <summary>
/// The render benchmark needs a window and raylib, which this project may not reference; it lives in the desktop
/// executable. This forwards to it when it is built (same configuration), else says how to run it.
/// </summary>
public static class RenderHint
{
    const string Command = "dotnet run -c Release --project src/Desktop -- --bench render";

    public static int Run()
    {
        string? dll = FindDesktop();
        if (dll is null)
        {
            Console.WriteLine("The render benchmark runs in the desktop executable (it needs a window):");
            Console.WriteLine("  " + Command);
            Console.WriteLine("(with no display: xvfb-run -a -s \"-screen 0 1280x1024x24\" " + Command + ")");
            return 2;
        }
        Console.WriteLine("forwarding to " + dll + " --bench render");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--bench");
        psi.ArgumentList.Add("render");
        using Process p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode;
    }

    /// <summary>The desktop build beside this one: bench/bin/CONFIG/TFM → src/Desktop/bin/CONFIG/TFM.</summary>
    static string? FindDesktop()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        DirectoryInfo? config = here.Parent;
        DirectoryInfo? root = config?.Parent?.Parent?.Parent;
        if (root is null) return null;
        string dll = Path.Combine(root.FullName, "src", "Desktop", "bin", config!.Name, here.Name, "Skyport.Desktop.dll");
        return File.Exists(dll) ? dll : null;
    }
}
