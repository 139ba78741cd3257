using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The shipped settings files (assets/Settings), read as the phone reads its packaged assets and resources.</summary>
public sealed class LocalAssets
{
    public string SettingsRoot { get; set; } = FindDefaultRoot();

    public static LocalAssets Of(GameApp app) => app.Services.GetOrAdd(() => new LocalAssets());

    /// <summary>The text of a file below the settings folder; null when it is missing or the name would leave the folder.</summary>
    public string? ReadText(string relativePath)
    {
        if (!TryResolve(relativePath, out var path) || !File.Exists(path))
        {
            return null;
        }

        return File.ReadAllText(path);
    }

    /// <summary>A resource asked for by name without extension, as the ad configuration and tracker settings are.</summary>
    public string? ReadResource(string name) => ReadText(name + ".json");

    private bool TryResolve(string relativePath, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(relativePath) || Path.IsPathRooted(relativePath))
        {
            return false;
        }

        var root = Path.GetFullPath(SettingsRoot);
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return false;
        }

        path = full;
        return true;
    }

    private static string FindDefaultRoot()
    {
        // The build copies assets beside the program; from a source tree (tests, tools) the repository's folder is found above.
        var beside = Path.Combine(AppContext.BaseDirectory, "assets", "Settings");
        if (Directory.Exists(beside))
        {
            return beside;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "Settings");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return beside;
    }
}
