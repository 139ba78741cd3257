using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The framework's JSON helpers, plain and wrapped in Base64, and the per-install user id.</summary>
public static class FrameworkUtils
{
    private const string UserIdKey = "player-uuid";

    // Immutable once made; records of the framework keep their data in public fields.
    private static readonly JsonSerializerOptions OneLine = MakeOptions(false);
    private static readonly JsonSerializerOptions Indented = MakeOptions(true);

    /// <summary>Options that read and write the framework's records, fields included.</summary>
    public static JsonSerializerOptions Options => OneLine;

    /// <summary>The per-install id: made once from the engine's cosmetic stream and kept in the preference store.</summary>
    public static string GetRandomUserId()
    {
        var app = GameApp.Current;
        var stored = app.Preferences.GetString(UserIdKey, "");
        if (stored.Length > 0)
        {
            app.Log.Info(stored);
            return stored;
        }

        Span<byte> bytes = stackalloc byte[16];
        app.CosmeticRandom.NextBytes(bytes);
        // Version 4, variant 1, as a random UUID carries.
        bytes[6] = (byte)((bytes[6] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        var id = "player" + Convert.ToHexStringLower(bytes);
        app.Preferences.SetString(UserIdKey, id);
        app.Preferences.Save();
        return id;
    }

    public static string JsonSerialize(object? inputClass, bool isIntend = false) =>
        JsonSerializer.Serialize(inputClass, inputClass?.GetType() ?? typeof(object), isIntend ? Indented : OneLine);

    public static string JsonSerializeWithBase64(object? inputClass)
    {
        try
        {
            return Convert.ToBase64String(new UTF8Encoding(false).GetBytes(JsonSerialize(inputClass)));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return "";
        }
    }

    /// <summary>Reads <paramref name="json"/> into a T, a byte-order mark at either end ignored; reading errors reach the caller.</summary>
    public static T? JsonDeserialize<T>(string json) =>
        JsonSerializer.Deserialize<T>(json.Trim('\uFEFF'), OneLine);

    public static T? JsonDeserializeWithBase64<T>(string json)
    {
        try
        {
            var bytes = Convert.FromBase64String(json.Trim('\uFEFF'));
            return JsonSerializer.Deserialize<T>(new UTF8Encoding(false, true).GetString(bytes), OneLine);
        }
        catch (Exception e) when (e is FormatException or JsonException or NotSupportedException or ArgumentException or DecoderFallbackException)
        {
            return default;
        }
    }

    private static JsonSerializerOptions MakeOptions(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.Converters.Add(new SerializableTableConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
