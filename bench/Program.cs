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
                return AirportBench.Run(full: !args.Contains("lines"), profile: args.Contains("profile"));
            default:
                Console.Error.WriteLine("usage: bench <core|engine|render|airport [lines] [profile]>");
                return 2;
        }
    }
}
