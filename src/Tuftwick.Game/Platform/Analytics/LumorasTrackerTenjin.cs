using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>The attribution tracker. It is registered nowhere; on the desktop its records would go to the journal.</summary>
public sealed class LumorasTrackerTenjin : LumorasTrackerTemplate
{
    public string api_key = "API_KEY";

    public override void Init()
    {
        var app = GameApp.Current;
        var config = QTenjinConfig.Load(LocalAssets.Of(app).ReadResource("iOSConfig/TenjinConf"));
        api_key = config.File.AnalyticsApiKey;
        LMAppState.Instance.BindEvent_OnGameIsFocused(() => { }, "Tenjin->OnGameRefocused");
        Connect();
    }

    public override string GetChannelID() => "googleplay";

    /// <summary>Reports the store's own record of the order as a transaction: with its id on the one store, its signature on the other.</summary>
    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (LumoraPaymentMgr.Instance.FindRawPurchaseDetailInfoByCpOrderNo(orderId) is not { } raw || raw.ProductId != productId)
        {
            return;
        }

        // The one store sends its transaction id and no signature, the other its signature and no id; others send nothing.
        (string? Transaction, string? Signature) proof;
        switch (raw.ChannelId)
        {
            case "ios" or "appstore":
                proof = (raw.ChannelRawTransaction, null);
                break;
            case "googleplay":
                proof = (null, raw.ChannelRawSignature);
                break;
            default:
                return;
        }

        _ = double.TryParse(raw.ChannelRawPrice, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var channelPrice);
        LocalJournal.Of(GameApp.Current).Write("attribution", "transaction", new Dictionary<string, object?>
        {
            ["sku"] = raw.ChannelRawSku,
            ["currency"] = raw.ChannelRawCurrency,
            ["quantity"] = 1,
            ["price"] = channelPrice,
            ["transaction"] = proof.Transaction,
            ["purchaseData"] = raw.ChannelRawPurchaseData,
            ["signature"] = proof.Signature,
        });
    }

    public override void OnRecordEvent(string EventName)
    {
        Connect();
        LocalJournal.Of(GameApp.Current).Write("attribution", EventName);
    }

    private void Connect() => LocalJournal.Of(GameApp.Current).Write("attribution", "connect", new Dictionary<string, object?> { ["key"] = api_key });
}
