using Tuftwick.Engine;

namespace Tuftwick.Desktop.Platform;

/// <summary>Tells the player, once each, about something missing that the game can live without (sound, fonts).</summary>
internal sealed class HostNotices(Log log, TextWriter stderr)
{
    private readonly HashSet<string> told = [];

    public void Tell(string message)
    {
        if (!told.Add(message))
        {
            return;
        }

        log.Warning(message);
        stderr.WriteLine("Tuftwick: " + message);
    }
}
