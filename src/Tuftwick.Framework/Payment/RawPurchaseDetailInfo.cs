/*
 * Turns one order's JSON text into string fields, using the KEY_ names for the lookups. The
 * parsing constructor works in order: empty text is let through, the text is parsed, the root is
 * checked, then each field is filled.
 */
using System.Text.Json;

namespace com.zennox.lumoras;

/// <summary>The store's raw record of one order; the fields are its JSON keys.</summary>
public sealed class RawPurchaseDetailInfo
{
    /// <summary>
    /// Each key is built with nameof, so renaming a field also changes the JSON key it is read
    /// from.
    /// </summary>
    public static readonly string KEY_ChannelId = nameof(ChannelId);
    public static readonly string KEY_ProductId = nameof(ProductId);
    public static readonly string KEY_CpOrderNumber = nameof(CpOrderNumber);
    public static readonly string KEY_ChannelRawPrice = nameof(ChannelRawPrice);
    public static readonly string KEY_ChannelRawCurrency = nameof(ChannelRawCurrency);
    public static readonly string KEY_ChannelRawTransaction = nameof(ChannelRawTransaction);
    public static readonly string KEY_ChannelRawSku = nameof(ChannelRawSku);
    public static readonly string KEY_ChannelRawPurchaseData = nameof(ChannelRawPurchaseData);
    public static readonly string KEY_ChannelRawSignature = nameof(ChannelRawSignature);

    public string ChannelId = "";
    public string ProductId = "";
    public string CpOrderNumber = "";
    public string ChannelRawPrice = "";
    public string ChannelRawCurrency = "";
    public string ChannelRawTransaction = "";
    public string ChannelRawSku = "";
    public string ChannelRawPurchaseData = "";
    public string ChannelRawSignature = "";

    public RawPurchaseDetailInfo()
    {
    }

    /// <summary>Reads the record; an empty text leaves every field empty and a malformed one is a reading error.</summary>
    public RawPurchaseDetailInfo(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        // JsonDocument rejects a leading byte order mark, so it is trimmed first. Text holding
        // only that mark passes the empty check above, becomes empty here and throws
        // JsonException.
        using var doc = JsonDocument.Parse(json.Trim('\uFEFF'));
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            // Without this check, TryGetProperty on an array or number would throw
            // InvalidOperationException instead of JsonException.
            throw new JsonException("A purchase record is a JSON object.");
        }

        // Keys match case-sensitively. A missing key or a non-string value gives an empty string,
        // so a price sent as the number 4.99 reads as "", while "4.99" in quotes is kept.
        string Text(string key) => doc.RootElement.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
        ChannelId = Text(KEY_ChannelId);
        ProductId = Text(KEY_ProductId);
        CpOrderNumber = Text(KEY_CpOrderNumber);
        ChannelRawPrice = Text(KEY_ChannelRawPrice);
        ChannelRawCurrency = Text(KEY_ChannelRawCurrency);
        ChannelRawTransaction = Text(KEY_ChannelRawTransaction);
        ChannelRawSku = Text(KEY_ChannelRawSku);
        ChannelRawPurchaseData = Text(KEY_ChannelRawPurchaseData);
        ChannelRawSignature = Text(KEY_ChannelRawSignature);
    }
}
