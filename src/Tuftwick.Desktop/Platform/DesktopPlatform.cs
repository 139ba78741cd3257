using System.Diagnostics;
using Tuftwick.Desktop.Native;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Platform;

/// <summary>The operating system as the engine sees it on a desktop: the data folder, locale, links, clipboard and quitting.</summary>
internal sealed class DesktopPlatform(string dataDirectory, SystemLocale locale, Log log) : IPlatform
{
    public string DataDirectory { get; } = dataDirectory;
    public string SystemLanguage => locale.LanguageTag;
    public string RegionCode => locale.Region;

    // Set from a signal handler's thread too, read by the frame.
    private volatile bool quitRequested;

    /// <summary>Set by <see cref="RequestQuit"/>; the window ends the program after the frame.</summary>
    public bool QuitRequested => quitRequested;

    /// <summary>Replaceable for tests; by default starts the system's opener with the link as its one argument.</summary>
    public Func<ProcessStartInfo, bool> StartProcess { get; init; } = DefaultStart;

    /// <summary>
    /// Only http and https links leave the game. The link is handed over as a single argument, never through a shell,
    /// so nothing in it is run as a command.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsWebLink(url) || url.Any(char.IsControl))
        {
            log.Warning($"Refused to open a link that is not a web link: {url}");
            return false;
        }

        var start = OpenerFor(url);
        try
        {
            return StartProcess(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not open {url}: {e.Message}");
            return false;
        }
    }

    public string GetClipboardText() => Sdl.TakeString(Sdl.GetClipboardText());

    public void SetClipboardText(string text)
    {
        if (Sdl.SetClipboardText(text ?? "") != 0)
        {
            log.Warning("The clipboard refused the text.");
        }
    }

    public void RequestQuit() => quitRequested = true;

    internal static ProcessStartInfo OpenerFor(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell's own handler for the scheme; the link is the file name, not a command line.
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }

        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    private static bool DefaultStart(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}
