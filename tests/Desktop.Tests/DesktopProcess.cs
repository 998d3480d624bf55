using System.Diagnostics;
using System.Reflection;

namespace Skyport.Desktop.Tests;

/// <summary>Runs the built Skyport executable (the build of the same configuration as these tests) as a process.</summary>
internal static class DesktopProcess
{
    const int TimeoutMs = 90_000;

    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
    }

    public static string Dll
    {
        get
        {
            string dir = typeof(DesktopProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .First(a => a.Key == "DesktopOutput").Value!;
            return Path.Combine(dir, "Skyport.Desktop.dll");
        }
    }

    /// <summary>Runs with <paramref name="args"/>; <paramref name="wrapper"/> (such as xvfb-run and its options)
    /// goes in front; <paramref name="noDisplay"/> removes the display variables.</summary>
    public static Result Run(IEnumerable<string> args, string[]? wrapper = null, bool noDisplay = false)
    {
        ProcessStartInfo psi = Info(args, wrapper, noDisplay);
        using Process p = Process.Start(psi)!;
        Task<string> stdout = p.StandardOutput.ReadToEndAsync();
        Task<string> stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeoutMs))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"Skyport did not exit within {TimeoutMs / 1000} s");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Starts a run without waiting for it (its output is drained unread); the caller ends it.</summary>
    public static Process Start(IEnumerable<string> args)
    {
        Process p = Process.Start(Info(args, null, noDisplay: true))!;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    static ProcessStartInfo Info(IEnumerable<string> args, string[]? wrapper, bool noDisplay)
    {
        Assert.True(File.Exists(Dll), $"the desktop build is missing: {Dll}");
        var psi = new ProcessStartInfo
        {
            FileName = wrapper is { Length: > 0 } ? wrapper[0] : "dotnet",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (wrapper is { Length: > 0 })
        {
            foreach (string w in wrapper.Skip(1)) psi.ArgumentList.Add(w);
            psi.ArgumentList.Add("dotnet");
        }
        psi.ArgumentList.Add(Dll);
        foreach (string a in args) psi.ArgumentList.Add(a);
        if (noDisplay)
        {
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }
        return psi;
    }
}
