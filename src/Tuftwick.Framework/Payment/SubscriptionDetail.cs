using System.Text.Json;

namespace com.zennox.lumoras;

/// <summary>The state numbers of a subscription.</summary>
public static class SubscriptionStates
{
    public static readonly int SUBSCRIPTION_UNAVAILABLE = 0;
    public static readonly int SUBSCRIPTION_PURCHASED = 1;
    public static readonly int SUBSCRIPTION_CANCEL = 2;
    public static readonly int SUBSCRIPTION_IN_GRACE_PERIOD = 3;

    /// <summary>13, not 4, as the store numbers it.</summary>
    public static readonly int SUBSCRIPTION_EXPIRED = 13;
}

/// <summary>One subscription as the store reports it; the public fields are its JSON keys.</summary>
public sealed class SubscriptionDetail
{
    public string productId = "";
    public string sku = "";
    public string transactionId = "";
    public string originalTransactionId = "";
    public int state;
    public bool autoRenewing;
    public bool freeTrial;
    public bool introductoryPricePeriod;

    /// <summary>Purchase time in milliseconds since 1 January 1970 UTC; 0 = none.</summary>
    public long purchaseDateTicks;

    private DateTime m_PurchaseDate = DateTime.MinValue;
    private DateTime m_SubscriptionExpireDate = DateTime.MinValue;
    private DateTime m_SubscriptionCancelDate = DateTime.MinValue;

    public SubscriptionDetail()
    {
    }

    public SubscriptionDetail(string pProductId)
    {
        productId = pProductId;
        sku = pProductId;
        state = SubscriptionStates.SUBSCRIPTION_UNAVAILABLE;
    }

    /// <summary>The purchase time; a time before 2000 (946684800000 ms) or past the calendar's end is taken as none (the minimum date).</summary>
    public DateTime GetPurchaseDate()
    {
        if (purchaseDateTicks != 0)
        {
            // The store's figure is taken as it comes; one beyond the calendar is no date either.
            var latest = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalMilliseconds;
            m_PurchaseDate = purchaseDateTicks < 946684800000L || purchaseDateTicks > latest
                ? DateTime.MinValue
                : DateTime.UnixEpoch.AddMilliseconds(purchaseDateTicks);
        }

        return m_PurchaseDate;
    }

    public DateTime GetSubscriptionExpireDate() => m_SubscriptionExpireDate;

    public DateTime GetSubscriptionCancelDate() => m_SubscriptionCancelDate;

    /// <summary>Copies the keys present with their field's JSON type; never throws, false when the text is no JSON object.</summary>
    public bool FromJson(string? json)
    {
        if (json is null)
        {
            return false;
        }

        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            Text(root, nameof(productId), ref productId);
            Text(root, nameof(sku), ref sku);
            Text(root, nameof(transactionId), ref transactionId);
            Text(root, nameof(originalTransactionId), ref originalTransactionId);
            if (root.TryGetProperty(nameof(state), out var s) && s.ValueKind == JsonValueKind.Number && s.TryGetInt32(out var st))
            {
                state = st;
            }

            if (root.TryGetProperty(nameof(purchaseDateTicks), out var t) && t.ValueKind == JsonValueKind.Number && t.TryGetInt64(out var ticks))
            {
                purchaseDateTicks = ticks;
            }

            Flag(root, nameof(autoRenewing), ref autoRenewing);
            Flag(root, nameof(freeTrial), ref freeTrial);
            Flag(root, nameof(introductoryPricePeriod), ref introductoryPricePeriod);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public string ToJson() => FrameworkUtils.JsonSerialize(this);

    public void UpdateSku(string pSku) => sku = pSku;

    public void UpdateState(int pState)
    {
        state = pState;
        autoRenewing = pState == SubscriptionStates.SUBSCRIPTION_PURCHASED;
    }

    public string GetProductId() => productId;

    public bool IsAutoRenewing() => autoRenewing;

    public bool IsExpired() => state == SubscriptionStates.SUBSCRIPTION_EXPIRED;

    private static void Text(JsonElement root, string key, ref string field)
    {
        if (root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String)
        {
            field = v.GetString()!;
        }
    }

    private static void Flag(JsonElement root, string key, ref bool field)
    {
        if (root.TryGetProperty(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            field = v.GetBoolean();
        }
    }
}

/// <summary>The store's answer to a subscription request: a code (0 = success) and the subscriptions.</summary>
public sealed class SubscriptionResponseData
{
    public const int RESPONSE_OK = 0;

    public int code;
    public List<SubscriptionDetail>? result;

    /// <summary>The last entry of the product, or none when the answer is not a success; empty entries of the answer are passed over.</summary>
    public SubscriptionDetail? GetDetailByProductId(string productId) =>
        code != RESPONSE_OK || result is null ? null : result.LastOrDefault(d => d is not null && d.productId == productId);
}
