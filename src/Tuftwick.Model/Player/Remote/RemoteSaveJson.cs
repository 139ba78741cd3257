using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>Reading and writing the remote save's request and reply texts.</summary>
public static class RemoteSaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        // A reply whose members have the wrong type is no reply of the service; numbers in quotes are not accepted.
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
        MaxDepth = 16,

        // The game data travels as a JSON string: its quotes become \" rather than \u0022, which would swell it sixfold.
        // The texts are never put into a web page, so the stricter escaping of such characters buys nothing.
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The reply's result code; null when the text is not a JSON object with a numeric "result".</summary>
    public static int? ReadResult(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("result", out var r)
                && r.ValueKind == JsonValueKind.Number
                && r.TryGetInt32(out var code)
                ? code
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The load reply; throws <see cref="JsonException"/> when its members have other shapes.</summary>
    public static ResultLoadData ReadLoadReply(string text) =>
        JsonSerializer.Deserialize<ResultLoadData>(text, Options) ?? throw new JsonException("the reply is null");

    /// <summary>A request body as the service receives it; null when it is not one.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
