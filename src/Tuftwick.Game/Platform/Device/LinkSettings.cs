using System.Text.Json;
using System.Text.Json.Serialization;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The web links of the deployment (assets/Settings/Links.json). An empty link means there is nothing to open: the
/// control that would open it is hidden or says so, and no address is ever made up.
/// </summary>
public sealed record LinkSettings
{
    public const string FileName = "Links.json";

    /// <summary>The host of the privacy and terms pages, such as "https://example.org"; empty for none.</summary>
    [JsonPropertyName("webHost")]
    public string WebHost { get; init; } = "";

    [JsonPropertyName("reviewUrl")]
    public string ReviewUrl { get; init; } = "";

    /// <summary>The game's store page, for the update prompt and the share text.</summary>
    [JsonPropertyName("storeUrl")]
    public string StoreUrl { get; init; } = "";

    [JsonPropertyName("otherGames")]
    public List<PromotedGame> OtherGames { get; init; } = [];

    /// <summary>The running game's links, read once; a missing or broken file gives no links.</summary>
    public static LinkSettings Current => GameApp.Current.Services.GetOrAdd(() => Parse(LMCoreUtils.ReadTextFileFromAssets(FileName)));

    public static LinkSettings Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return new LinkSettings();
        }

        try
        {
            var links = JsonSerializer.Deserialize<LinkSettings>(text) ?? new LinkSettings();
            return links with { OtherGames = [.. links.OtherGames.Where(g => IsLink(g.Link))] };
        }
        catch (JsonException e)
        {
            GameApp.Current.Log.Warning(FileName + " unreadable: " + e.Message);
            return new LinkSettings();
        }
    }

    /// <summary>A page on the web host, or empty when the host is empty or not a web address.</summary>
    public string Page(string path) => IsLink(WebHost) ? WebHost.TrimEnd('/') + path : "";

    public static bool IsLink(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}

/// <summary>One game of the other-games list: its name as shown and its web page.</summary>
public sealed record PromotedGame
{
    [JsonPropertyName("name")]
    public string Name { get; init; } = "";

    [JsonPropertyName("link")]
    public string Link { get; init; } = "";
}
