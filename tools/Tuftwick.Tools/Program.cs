namespace Tuftwick.Tools;

/// <summary>Developer commands: benchmark, contact sheets, screen gallery, long play-through.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Tuftwick.Tools <command>");
        return args.Length == 0 ? 2 : 2;
    }
}
