namespace Tuftwick.Engine.Tests;

/// <summary>Runs the tests, or with "--preference-writer DIR" the writer that the kill test starts and kills.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is [PreferenceWriter.Argument, var directory])
        {
            return PreferenceWriter.Run(directory);
        }

        return Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args).GetAwaiter().GetResult();
    }
}
