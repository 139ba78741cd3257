namespace Tuftwick.Tools.Play;

/// <summary>The nine seasons, each played to its top level and its settlement.</summary>
internal static class Seasons
{
    public static int Run(string scratch, int seed, long minutes)
    {
        _ = (scratch, seed, minutes);
        Console.Error.WriteLine("the season run is not written yet");
        return 2;
    }
}
