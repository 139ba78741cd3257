namespace Tuftwick.Desktop;

/// <summary>Entry point of the desktop game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Tuftwick: the window is not built yet.");
        return args.Length == 0 ? 1 : 1;
    }
}
