using Skyport.Desktop.Cli;

namespace Skyport.Desktop.Bench;

internal static class RenderBench
{
    public static int Run(CommandLine cl)
    {
        _ = cl;
        return 2;
    }
}
