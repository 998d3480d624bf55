/*
 * Runs the benchmark named by the first argument and hands its result back as the process exit
 * code. A missing or unknown name prints the usage to standard error and returns 2.
 */
namespace Skyport.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        string which = args.Length > 0 ? args[0] : "";
        switch (which)
        {
            case "core":
                return CoreBench.Run();
            case "engine":
                return EngineBench.Run();
            case "render":
                return RenderHint.Run();
            case "airport":
                // Both words are looked for anywhere in the arguments, so their order does not
                // matter.
                return AirportBench.Run(full: !args.Contains("lines"), profile: args.Contains("profile"));
            case "fuzz":
                return FuzzBench.Run(args);
            case "kill":
                return KillBench.Run(args);
            case "soak":
                return SoakBench.Run(args);
            default:
                Console.Error.WriteLine("usage: bench <core|engine|render|airport [lines] [profile]|fuzz [N [FIRST]]|kill [RUNS [SEED]]|soak [DIR]>");
                return 2;
        }
    }
}
