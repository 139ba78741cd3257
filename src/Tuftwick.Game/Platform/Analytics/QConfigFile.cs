using com.zennox.lumoras;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform;

/// <summary>The tracker settings read from a packaged JSON file; empty texts when it is missing or malformed.</summary>
public sealed class QConfigFile
{
    public string AnalyticsAppID = "";
    public string AnalyticsChannelID = "";
    public string AnalyticsApiKey = "";

    /// <summary>Reads <paramref name="text"/> when it looks like a JSON object; otherwise, or when it does not read, an empty file.</summary>
    public static QConfigFile Load(string? text)
    {
        var log = GameApp.Current.Log;
        if (text is null || !text.Contains('{', StringComparison.Ordinal) || !text.Contains('}', StringComparison.Ordinal))
        {
            log.Info("Load QConfigFile... failed");
            return new QConfigFile();
        }

        log.Info("Load QConfigFile... ok");
        try
        {
            var read = FrameworkUtils.JsonDeserialize<QConfigFile>(text) ?? new QConfigFile();
            read.AnalyticsAppID ??= "";
            read.AnalyticsChannelID ??= "";
            read.AnalyticsApiKey ??= "";
            return read;
        }
        catch (System.Text.Json.JsonException e)
        {
            log.Warning("Tracker settings unreadable: " + e.Message);
            return new QConfigFile();
        }
    }
}

/// <summary>The analytics tracker's settings ("TDConf.json").</summary>
public sealed class QTDConfig
{
    public QConfigFile File = new();

    public static QTDConfig Load(string? text) => new() { File = QConfigFile.Load(text) };
}

/// <summary>The attribution tracker's settings.</summary>
public sealed class QTenjinConfig
{
    public QConfigFile File = new();

    public static QTenjinConfig Load(string? text) => new() { File = QConfigFile.Load(text) };
}
