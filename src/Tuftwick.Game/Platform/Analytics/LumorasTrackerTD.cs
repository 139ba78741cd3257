/*
 * Turns tracker calls into analytics SDK events. Init loads the configuration, starts the SDK and
 * registers the user. A purchase takes two calls: the request stores an order in orderCache, and
 * the success with the same order id sends one price event and blanks the entry. Start-up and
 * purchase records are skipped in the editor, while ad events are sent there too.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The analytics tracker: starts the SDK with the ids of "TDConf.json", registers an anonymous user, and records
/// completed ads and purchase prices. On the desktop its SDK is the local journal.
/// </summary>
public sealed class LumorasTrackerTD : LumorasTrackerTemplate
{
    public bool m_bInitialized;
    public bool enableChargeRecord = true;
    public QTDConfig? mConfig;
    public string userId = "0";
    public Dictionary<string, TrackerOrder?>? orderCache;

    private static GameApp App => GameApp.Current;

    private static IAnalyticsSdk Sdk => JournalAnalytics.Of(App);

    private static bool OnDevice => !DesktopRuntime.Of(App).IsEditor;

    public override void Init() => InitAndroid();

    /// <summary>
    /// Before a successful Init, and so in the editor, this is the default; afterwards it is
    /// whatever the configuration holds, with no further fallback.
    /// </summary>
    public override string GetChannelID() => m_bInitialized && mConfig is not null ? mConfig.File.AnalyticsChannelID : DefaultChannelID;

    public override void SetChargeRecordEnabled(bool value) => enableChargeRecord = value;

    public override void RecordUser()
    {
        userId = "android" + LMCoreUtils.GetDeviceCRC();
        Sdk.OnRegister(userId, userId, "anonymous", "");
    }

    public override void RecordServer(string serverName)
    {
    }

    /// <summary>
    /// A failed video is counted under its own key, while the other kinds keep the success key with
    /// 0: a failed VIDEO sends ad_video_show_fail = 1, a failed INST sends ad_inst_show_success =
    /// 0.
    /// </summary>
    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
        (string Type, string Key, int Value)? record = adType switch
        {
            ADAnalyticsType.VIDEO => ("video", isSuccess ? "ad_video_show_success" : "ad_video_show_fail", 1),
            ADAnalyticsType.INST => ("inst", "ad_inst_show_success", isSuccess ? 1 : 0),
            ADAnalyticsType.BANNER => ("banner", "ad_banner_show_success", isSuccess ? 1 : 0),
            _ => null,
        };
        if (record is not { } r)
        {
            return;
        }

        Sdk.OnEvent("adevent", new Dictionary<string, object?> { ["ad_type"] = r.Type, [r.Key] = r.Value });
    }

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (!ChargeRecording("TD::OnRecordPurchaseRequest()"))
        {
            return;
        }

        var cents = Cents(price);
        orderCache ??= [];
        // A repeated request with the same id replaces the order, and also reopens one that a
        // success has already blanked.
        orderCache[orderId] = new TrackerOrder(orderId, cents, currencyType, new TrackerOrderItem(productId, "iap", productId, cents, 1));
    }

    /// <summary>
    /// Sends nothing unless OnRecordPurchaseRequest ran with this order id. The cached order serves
    /// as proof of the request; the price sent comes from the arguments.
    /// </summary>
    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (!ChargeRecording("TD::OnRecordPurchaseSuccsee()") || orderCache is null || !orderCache.TryGetValue(orderId, out var order))
        {
            return;
        }

        if (order is not null)
        {
            SendPrice(productId, price, currencyType, paymentMethod);
        }

        // The key stays with a null value, so a second success for the order is found but sends no
        // second price event.
        orderCache[orderId] = null;
    }

    /// <summary>
    /// Writes the log line and leaves the order cached, so a later success with the same id is
    /// still sent.
    /// </summary>
    public override void OnRecordPurchaseFail(string orderId, string productId) => ChargeRecording("TD::OnRecordPurchaseFail()");

    public override void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        ChargeRecording("TD::OnRecordPurchaseSuccessOnly()");

    /// <summary>The price in cents, halves rounded to even (0.125 gives 12).</summary>
    public static int Cents(float price) => (int)Math.Round((double)price * 100, MidpointRounding.ToEven);

    /// <summary>The price band a purchase is reported in, by its cents.</summary>
    public static string PriceBand(int cents) => cents switch
    {
        < 1_000 => "0~10",
        < 3_000 => "10~30",
        < 5_000 => "30~50",
        < 10_000 => "50~100",
        < 30_000 => "100~300",
        < 50_000 => "300~500",
        <= 99_999 => "500~1000",
        _ => "1000以上",
    };

    /// <summary>
    /// Runs once, and in the editor not at all, leaving m_bInitialized false there. The SDK is
    /// started before RecordUser, which registers the user through it.
    /// </summary>
    private void InitAndroid()
    {
        if (m_bInitialized || !OnDevice)
        {
            return;
        }

        m_bInitialized = true;
        mConfig = QTDConfig.Load(LMCoreUtils.ReadTextFileFromAssets("TDConf.json"));
        Sdk.Init(mConfig.File.AnalyticsAppID, mConfig.File.AnalyticsChannelID, "");
        RecordUser();
        RecordServer(mConfig.File.AnalyticsChannelID);
    }

    /// <summary>
    /// The gate of the purchase records: true when recording is enabled outside the editor. It also
    /// logs the line, and since callers test it first, the line appears even for an unknown order.
    /// </summary>
    private bool ChargeRecording(string line)
    {
        if (!enableChargeRecord || !OnDevice)
        {
            return false;
        }

        App.Log.Warning(line);
        return true;
    }

    /// <summary>
    /// The price is sent as a band, not an amount: 29.99 becomes 2999 cents and "10~30", while 30
    /// becomes 3000 and falls in "30~50".
    /// </summary>
    private static void SendPrice(string productId, float price, string currencyType, string paymentMethod) =>
        Sdk.OnEvent("iapevent", new Dictionary<string, object?>
        {
            ["价格(元)"] = PriceBand(Cents(price)),
            ["货币单位"] = currencyType,
            ["支付方式"] = paymentMethod,
            ["商品ID"] = productId,
        });
}

/// <summary>An order as the analytics SDK takes it: id, amount in cents, currency and its one item.</summary>
public sealed record TrackerOrder(string OrderId, int Amount, string Currency, TrackerOrderItem Item);

/// <summary>An order's item: product id, category, name, unit price in cents and count.</summary>
public sealed record TrackerOrderItem(string ProductId, string Category, string Name, int UnitPrice, int Count);
