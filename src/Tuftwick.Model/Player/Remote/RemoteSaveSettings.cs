using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>The deployment's remote save service: the base address of its two functions; empty for the built-in one.</summary>
public sealed record RemoteSaveSettings(string host)
{
    public static RemoteSaveSettings BuiltIn { get; } = new("");

    public bool IsBuiltIn => string.IsNullOrWhiteSpace(host);

    /// <summary>The settings file's text; a missing, empty or unreadable file means the built-in service.</summary>
    public static RemoteSaveSettings Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return BuiltIn;
        }

        try
        {
            using var doc = JsonDocument.Parse(json);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("host", out var host)
                && host.ValueKind == JsonValueKind.String
                ? new RemoteSaveSettings(host.GetString()!.Trim())
                : BuiltIn;
        }
        catch (JsonException)
        {
            return BuiltIn;
        }
    }
}
