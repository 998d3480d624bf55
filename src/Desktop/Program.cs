namespace Skyport.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["save", ..]) return SaveCommand.Run(args[1..]);
        Console.WriteLine("Skyport");
        return 0;
    }
}
