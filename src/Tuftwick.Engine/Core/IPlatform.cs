namespace Tuftwick.Engine;

/// <summary>What the engine needs of the operating system; the desktop host and the headless host each provide one.</summary>
public interface IPlatform
{
    /// <summary>The user's private folder for saves, logs and pictures of the game.</summary>
    string DataDirectory { get; }

    /// <summary>A system language tag such as "ko-KR" or "en-US".</summary>
    string SystemLanguage { get; }

    /// <summary>A two-letter region code such as "CN", or empty when unknown.</summary>
    string RegionCode { get; }

    /// <summary>Opens an http or https link in the system browser; anything else is refused and false returned.</summary>
    bool OpenUrl(string url);

    string GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Ends the process once the current frame is done.</summary>
    void RequestQuit();
}

/// <summary>A platform that does nothing, for tests that need none.</summary>
public sealed class NullPlatform : IPlatform
{
    private string clipboard = "";

    // One folder per process: test runs side by side on one machine would otherwise open each other's files.
    public string DataDirectory { get; init; } = Path.Combine(Path.GetTempPath(), "tuftwick-null-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public string SystemLanguage { get; init; } = "en-US";
    public string RegionCode { get; init; } = "";
    public List<string> OpenedUrls { get; } = [];
    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsWebLink(url))
        {
            return false;
        }

        OpenedUrls.Add(url);
        return true;
    }

    public string GetClipboardText() => clipboard;

    public void SetClipboardText(string text) => clipboard = text;

    public void RequestQuit() => QuitRequested = true;
}

/// <summary>Which links the game may hand to the system.</summary>
public static class UrlPolicy
{
    public static bool IsWebLink(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
