using System.Runtime.InteropServices;
using Tuftwick.Desktop.Launch;

namespace Tuftwick.Desktop.Platform;

/// <summary>The user's own folder for the game's saves and log, as each system names it.</summary>
internal static class DataFolder
{
    /// <summary>The system's place: XDG_DATA_HOME (or ~/.local/share)/tuftwick, %APPDATA%/Tuftwick, ~/Library/Application Support/Tuftwick.</summary>
    public static string DefaultPath(Func<string, string?> getenv, string home, string appData, OSPlatform os)
    {
        if (os == OSPlatform.Windows)
        {
            return Path.Combine(appData, "Tuftwick");
        }

        if (os == OSPlatform.OSX)
        {
            return Path.Combine(home, "Library", "Application Support", "Tuftwick");
        }

        // XDG says a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = getenv("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "tuftwick");
    }

    public static string DefaultPath() => DefaultPath(
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
        CurrentOs());

    /// <summary>Creates the folder (and its parents) readable by the user alone; an existing folder is used as it is.</summary>
    public static string Create(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            if (!Directory.Exists(full))
            {
                if (OperatingSystem.IsWindows())
                {
                    Directory.CreateDirectory(full);
                }
                else
                {
                    Directory.CreateDirectory(full, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StartupError($"Tuftwick: cannot create the data folder {full}: {e.Message}");
        }

        return full;
    }

    private static OSPlatform CurrentOs() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
