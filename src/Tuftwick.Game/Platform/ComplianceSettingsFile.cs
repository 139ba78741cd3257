using System.Text.Json;
using com.zennox.lmaddiction;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform;

/// <summary>
/// Reads the age-rating package's settings ("Compliance.json"): the service address and the store's scrambling key.
/// A missing or malformed file leaves no address (every login then offers retry or quit) and the shipped key.
/// </summary>
public static class ComplianceSettingsFile
{
    public static ComplianceSettings Read(string? json, Log log)
    {
        var settings = new ComplianceSettings();
        if (string.IsNullOrWhiteSpace(json))
        {
            log.Warning("Compliance.json is missing: the age-rating service has no address.");
            return settings;
        }

        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var endpoint = root.TryGetProperty("Endpoint", out var e) && e.ValueKind == JsonValueKind.String ? e.GetString() ?? "" : "";
            // The store is scrambled unit by unit and written as UTF-8. A key beyond ASCII can turn a text unit into a lone
            // surrogate, which UTF-8 cannot hold, and the store would not read back; an ASCII key flips only the low seven
            // bits, which keeps every unit in its own kind.
            var key = root.TryGetProperty("StoreCodeword", out var k) && k.ValueKind == JsonValueKind.String
                && k.GetString() is { Length: 32 } text && text.All(char.IsAscii)
                ? text
                : settings.StoreCodeword;
            return settings with { Endpoint = endpoint, StoreCodeword = key };
        }
        catch (JsonException ex)
        {
            log.Warning("Compliance.json cannot be read: " + ex.Message);
            return settings;
        }
    }
}
