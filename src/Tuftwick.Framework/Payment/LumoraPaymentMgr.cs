using System.Collections;
using System.Globalization;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>
/// The framework's purchase layer in front of a platform implementation: products, purchases behind a wait overlay,
/// restores, prices and subscriptions. Nothing in the game calls it; it takes no real money on the desktop.
/// </summary>
public sealed class LumoraPaymentMgr : SingletonMono<LumoraPaymentMgr>, IPaymentMgr
{
    private const float PurchaseDelay = 0.2f;
    private const float RestoreDelay = 0.5f;
    private const string EnvError = "error: Please SetEnvironment first.";

    private IPaymentMgr? platformPayMgr;
    private bool isInit;
    private GameObject? m_modelWait;
    private bool bIsEnvSet;

    // Purchases between the overlay's showing and their first answer; a refused second one must not hide the first's.
    private int openPurchases;

    public Dictionary<string, GameStoreProduct> ProductDictionary { get; } = new(StringComparer.Ordinal);

    /// <summary>Prices by product id, filled from the store's price answers.</summary>
    public static Dictionary<string, GProductPrice> PriceDict => AppLocal.Get<Prices>().Table;

    public bool IsInit => isInit;

    public bool IsEnvironmentSet => bIsEnvSet;

    /// <summary>The wait overlay shown while a purchase is handed to the store.</summary>
    public GameObject? WaitOverlay => m_modelWait;

    public IPaymentMgr? Platform => platformPayMgr;

    /// <summary>Binds the store bridge.</summary>
    public void Init(Action? onInitAction) => Init(onInitAction, LumoraPaymentAndroidMgr.Instance);

    /// <summary>Binds the given platform, such as the off-device stub.</summary>
    public void Init(Action? onInitAction, IPaymentMgr platform)
    {
        if (isInit)
        {
            return;
        }

        m_modelWait = new GameObject("_Lumoras_ModelWait", Transform);
        m_modelWait.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        m_modelWait.SetActive(false);
        isInit = true;
        platform.Init(onInitAction);
        platformPayMgr = platform;
    }

    public void Login(ILoginCallback? pLoginCallback) => platformPayMgr?.Login(pLoginCallback);

    public void AddProducts(GameStoreProduct product)
    {
        if (platformPayMgr is not null)
        {
            platformPayMgr.AddProducts(product);
        }
        else if (ProductDictionary.TryAdd(product.ProductID, product))
        {
            Log.Info("[LumorasPaymentAndroidMgr]add product " + product.ProductID);
        }
    }

    /// <summary>Accepts purchases from now on; asks for the price table without displacing a price callback already waiting.</summary>
    public void SetEnvironment()
    {
        bIsEnvSet = true;
        platformPayMgr?.SetEnvironment();
        platformPayMgr?.GetPriceTable(null);
    }

    public void BuyConsumable(GameStorePurchaserOptions option) => BuyProduct(option);

    public void RefreshRecipt() => platformPayMgr?.RefreshRecipt();

    public void RestorePurchases(Action<string[]>? p)
    {
        RefreshRecipt();
        StartCoroutine(RestoreAfterDelay(p));
    }

    public void EnablePaymentSandbox(bool value) => platformPayMgr?.EnablePaymentSandbox(value);

    public void GetPriceTable(Action<string>? onPriceTableGetcallback) => platformPayMgr?.GetPriceTable(onPriceTableGetcallback);

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback) => platformPayMgr?.GetSubscriptionDetails(callback);

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) => platformPayMgr?.FindRawPurchaseDetailInfoByCpOrderNo(cpOrderNo);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => platformPayMgr?.GetProductDictionary() ?? [];

    /// <summary>Starts a purchase of a known product once the environment is set.</summary>
    public void BuyProduct(string productID, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback)
    {
        if (!bIsEnvSet)
        {
            Log.Error("[LumorasPaymentMgr] ERROR : Please SetEnvironment first.");
            failCallback?.Invoke(new PaymentCallbackMsg(EnvError));
            return;
        }

        if (!ProductDictionary.TryGetValue(productID, out var product))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[LumorasPaymentMgr] product_id: [{0}] not exist, please try AddProducts()", productID));
            failCallback?.Invoke(new PaymentCallbackMsg("error: please try AddProducts"));
            return;
        }

        BuyProduct(new GameStorePurchaserOptions
        {
            product = productID,
            consumableDelegate = product.Consumable ? successCallback : null,
            nonconsumableDelegate = product.Consumable ? null : successCallback,
            failDelegate = failCallback,
        });
    }

    public void BuyProduct(GameStorePurchaserOptions opt) => StartCoroutine(BuyRoutine(opt, PurchaseDelay));

    public GProductPrice GetLocalPrice(string productId) =>
        PriceDict.TryGetValue(productId, out var price) ? price : GProductPrice.GetDefaultPrice();

    /// <summary>The sign shown before a price of the currency.</summary>
    public static string GetCurrencyTag(string? CurrencyType) => (CurrencyType ?? "").ToUpperInvariant() switch
    {
        "CNY" or "JPY" => "￥",
        "KRW" or "KOR" => "₩",
        "EUR" => "€",
        _ => "$",
    };

    public void Wait(bool b) => m_modelWait?.SetActive(b);

    private IEnumerator BuyRoutine(GameStorePurchaserOptions options, float delay)
    {
        if (!bIsEnvSet)
        {
            Log.Error("[LumorasPaymentMgr] ERROR : Please SetEnvironment first.");
            options.failDelegate?.Invoke(new PaymentCallbackMsg(EnvError));
            yield break;
        }

        openPurchases++;
        Wait(true);
        var answered = false;
        void Release()
        {
            if (!answered)
            {
                answered = true;
                openPurchases--;
                Wait(openPurchases > 0);
            }
        }

        options.consumableDelegate = HidingAfter(options.consumableDelegate, Release);
        options.nonconsumableDelegate = HidingAfter(options.nonconsumableDelegate, Release);
        options.failDelegate = HidingAfter(options.failDelegate, Release);
        yield return new WaitForSecondsRealtime(delay);
        if (platformPayMgr is null)
        {
            options.failDelegate(new PaymentCallbackMsg(LumoraPaymentAndroidMgr.NoStore));
            yield break;
        }

        platformPayMgr.BuyConsumable(options);
    }

    /// <summary>The callback followed by the overlay's release, which counts once per purchase.</summary>
    private static Action<IPaymentCallbackMsg> HidingAfter(Action<IPaymentCallbackMsg>? callback, Action release) => msg =>
    {
        try
        {
            callback?.Invoke(msg);
        }
        finally
        {
            release();
        }
    };

    private IEnumerator RestoreAfterDelay(Action<string[]>? p)
    {
        yield return new WaitForSecondsRealtime(RestoreDelay);
        platformPayMgr?.RestorePurchases(p);
    }

    private sealed class Prices
    {
        public readonly Dictionary<string, GProductPrice> Table = new(StringComparer.Ordinal);
    }
}
