namespace Skyport.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Skyport");
        return 0;
    }
}
