using System.Globalization;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>
/// The bridge to the platform-side store: sends requests by the bridge's method names and takes its answers as messages
/// to the object "LumoraPaymentAndroidMgr". Without a store bridge every purchase fails.
/// </summary>
public sealed partial class LumoraPaymentAndroidMgr : PaymentPlatformComponent<LumoraPaymentAndroidMgr>, IStoreCallback, IPaymentMgr, IPlatformMessageReceiver
{
    public const string MGR_CLASS_NAME = "com.zennox.quarnbridge.QuarnBridge";

    /// <summary>The failure text of a purchase asked with no store to take it.</summary>
    public const string NoStore = "Store not available.";

    /// <summary>The failure text of a purchase asked while another waits for its answer.</summary>
    public const string PurchaseUnderWay = "A purchase is under way.";

    private bool m_bInitialized;
    private bool isPurchasing;
    private Action? onInitAction;
    private ILoginCallback? _cachedLoginCallback;
    private string lastPaymentMethod = "";
    private Action<string>? onPriceTableGet;
    private Action<IPaymentCallbackMsg>? consumableDelegate;
    private Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    private Action<IPaymentCallbackMsg>? failDelegate;
    private Action<string[]>? restoreDelegate;
    private IStoreBridge? mBridgeInstance;
    private Action<SubscriptionResponseData?>? subscriptionDelegate;

    // The purchase the callbacks belong to: only its own answer may credit it.
    private string? pendingProduct;
    private string? pendingOrder;

    // Orders already credited: a store that repeats an answer must not pay a later purchase of the same product with it.
    private readonly HashSet<string> creditedOrders = new(StringComparer.Ordinal);

    public static bool Initialized => Instance.m_bInitialized;

    public bool IsPurchasing => isPurchasing;

    private protected override string AddProductLog => "[LumorasPaymentAndroidMgr]add product ";

    /// <summary>The platform's store bridge, found once in the application's services.</summary>
    private IStoreBridge? Bridge => mBridgeInstance ??= App.Services.TryGet<IStoreBridge>();

    public void Init(Action? onInitCallback)
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        if (Bridge is null)
        {
            Log.Warning($"{MGR_CLASS_NAME} is not available: purchases will fail.");
        }

        Bridge?.InitPlugin();
        onInitAction = onInitCallback;
    }

    public void Login(ILoginCallback? pLoginCallback)
    {
        _cachedLoginCallback = pLoginCallback;
        Log.Info("mLumorasInstance.Call(Login);");
        Bridge?.Login();
    }

    public void SetEnvironment()
    {
        Log.Info("mLumorasInstance.Call(SetEnvironment);");
        Bridge?.SetEnvironment();
        Log.Info("onInitAction.Invoke();");
        onInitAction?.Invoke();
    }

    /// <summary>Takes the purchase's callbacks unless another purchase waits for its answer; then this one fails.</summary>
    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        if (isPurchasing)
        {
            Log.Warning($"{PurchaseUnderWay} {options.product} is refused.");
            options.failDelegate?.Invoke(new PaymentCallbackMsg(PurchaseUnderWay));
            return;
        }

        consumableDelegate = options.consumableDelegate;
        nonconsumableDelegate = options.nonconsumableDelegate;
        failDelegate = options.failDelegate;
        BuyProduct(options.product);
    }

    public void BuyProduct(string curProductID)
    {
        if (isPurchasing)
        {
            return;
        }

        isPurchasing = true;
        pendingProduct = curProductID;
        pendingOrder = null;
        var products = GetProductDictionary();
        if (Bridge is null)
        {
            Log.Error($"{NoStore} {curProductID}");
            Refuse(NoStore);
        }
        else if (!Bridge.GetNetworkAndIMEI())
        {
            Refuse("Network Error");
        }
        else if (products.TryGetValue(curProductID, out var product))
        {
            Log.Info($"product={product} product.isConsumable={product.Consumable}");
            Bridge.PurchaseItem(product.ToOrderText());
        }
        else
        {
            Refuse("Item not avaliable.");
        }
    }

    public void RefreshRecipt()
    {
    }

    public void RestorePurchases(Action<string[]>? p)
    {
        restoreDelegate = null;
        if (Bridge is not { NetworkReachable: true })
        {
            return;
        }

        Log.Warning("RestorePurchases ");
        restoreDelegate = p;
        Bridge.RestorePurchase();
    }

    public void EnablePaymentSandbox(bool value)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Sandbox enabled :{0}", value));
        Bridge?.EnablePaymentSandbox(value);
    }

    /// <summary>Keeps <paramref name="onPriceTableGetcallback"/> as the one waiting callback (a missing one keeps the old) and asks.</summary>
    public void GetPriceTable(Action<string>? onPriceTableGetcallback)
    {
        if (onPriceTableGetcallback is not null)
        {
            onPriceTableGet = onPriceTableGetcallback;
        }

        Bridge?.GetPriceTable();
    }

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback)
    {
        subscriptionDelegate = callback;
        Bridge?.GetSubscriptionDetails();
    }

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) =>
        Bridge is null ? null : new RawPurchaseDetailInfo(Bridge.FindRawPurchaseDetailInfoByCpOrder(cpOrderNo));

    public void ShowSystemAlert(string title, string desc)
    {
        Log.Warning(title + ":" + desc);
        Bridge?.ShowAlartDialog(title, desc);
    }

    public void SavePaymentState() => Bridge?.SaveInventory();

    public string Internal_ReadFromAssets(string configName)
    {
        Log.Info("[PAYMENTMGR] Internal_ReadFromAssets:" + configName);
        var text = Bridge?.ReadTextFileFromAssets(configName) ?? "";
        Log.Info(text);
        return text;
    }

    public void OnRecordPurchaseRequest(string orderId, string productId, string price, string currency, string payMethod) =>
        Tracker?.OnRecordPurchaseRequest(orderId, productId, ParsePrice(price), currency, payMethod);

    public void OnRecordPurchaseSuccsee(string orderId, string productId, string price, string currency, string payMethod) =>
        Tracker?.OnRecordPurchaseSuccess(orderId, productId, ParsePrice(price), currency, payMethod);

    public void OnRecordPurchaseSuccessOnly(string orderId, string productId, string price, string currency, string payMethod)
    {
        OnRecordPurchaseRequest(orderId, productId, price, currency, payMethod);
        OnRecordPurchaseSuccsee(orderId, productId, price, currency, payMethod);
    }

    public void OnRecordPurchaseFail(string orderId, string productId)
    {
    }

    // The game's analytics fan-out registers itself as this service; without it nothing is recorded.
    private IPurchaseTracker? Tracker => App.Services.TryGet<IPurchaseTracker>();

    private static decimal ParsePrice(string price) =>
        decimal.TryParse(price, NumberStyles.Number, CultureInfo.InvariantCulture, out var d) ? d : 0m;

    /// <summary>Fails the purchase before the store was asked and forgets it.</summary>
    private void Refuse(string reason)
    {
        failDelegate?.Invoke(new PaymentCallbackMsg(reason));
        ForgetPurchase();
    }

    private void ForgetPurchase()
    {
        consumableDelegate = null;
        nonconsumableDelegate = null;
        failDelegate = null;
        isPurchasing = false;
        pendingProduct = null;
        pendingOrder = null;
    }
}
