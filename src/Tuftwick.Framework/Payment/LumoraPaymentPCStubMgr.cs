/*
 * Answers each request of the payment interface inside the calling method, except a purchase of a
 * known product, which waits for a dialog. A purchase enters through BuyConsumable, which parks
 * the option's callbacks in fields, and goes on to BuyProduct, which looks the id up in the map
 * shared with LumoraPaymentMgr and hands the fitting callbacks to FakeStoreDialog. Products must
 * therefore be added before the purchase reaches BuyProduct.
 */
using System.Globalization;

namespace com.zennox.lumoras;

/// <summary>
/// The purchase layer's stand-in where no store exists: answers at once, and a purchase opens a dialog whose OK and
/// Cancel stand for the store's answer. Bound only on request (<see cref="LumoraPaymentMgr.Init(Action?, IPaymentMgr)"/>).
/// </summary>
public sealed class LumoraPaymentPCStubMgr : PaymentPlatformComponent<LumoraPaymentPCStubMgr>, IStoreCallback, IPaymentMgr
{
    private bool m_bInitialized;
    private Action? onInitAction;
    private Action<string>? onPriceTableGet;
    private Action<IPaymentCallbackMsg>? consumableDelegate;
    private Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    private Action<IPaymentCallbackMsg>? failDelegate;
    private Action<string[]>? restoreDelegate;

    public static bool Initialized => Instance.m_bInitialized;

    private protected override string AddProductLog => "[LumoraPaymentPCStubMgr]add product ";

    public void Init(Action? onInitCallback)
    {
        if (m_bInitialized)
        {
            return;
        }

        onInitAction = onInitCallback;
        // Set before the callback runs, so an Init called from inside that callback returns at
        // once instead of looping. A later Init returns early too, and its callback is not
        // invoked.
        m_bInitialized = true;
        Log.Warning("LumoraPaymentPCStubMgr::Init()");
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback? pLoginCallback) => pLoginCallback?.OnLoginComplete("");

    public void SetEnvironment()
    {
    }

    public void RefreshRecipt()
    {
    }

    public void BuyConsumable(GameStorePurchaserOptions option)
    {
        // BuyProduct takes only an id, so the callbacks travel through these fields and must be
        // stored before the call.
        consumableDelegate = option.consumableDelegate;
        nonconsumableDelegate = option.nonconsumableDelegate;
        failDelegate = option.failDelegate;
        BuyProduct(option.product);
    }

    public void BuyProduct(string curProductID)
    {
        if (GetProductDictionary().TryGetValue(curProductID, out var product))
        {
            Log.Info("product found :" + curProductID);
            // The registered product's Consumable flag picks the callback, not the method's name:
            // a product with Consumable false uses nonconsumableDelegate even when it came through
            // BuyConsumable.
            var success = product.Consumable ? consumableDelegate : nonconsumableDelegate;
            if (success is not null)
            {
                Log.Info((product.Consumable ? "consumableDelegate found :" : "nonconsumableDelegate found :") + curProductID);
                FakeStoreDialog.Create(Transform).ButItem(curProductID, success, failDelegate);
            }
        }
        else
        {
            ShowSystemAlert("错误", "暂时无法购买指定的商品");
            failDelegate?.Invoke(new PaymentCallbackMsg("product not found"));
        }

        // The dialog received the delegates as arguments, so clearing the fields leaves its answer
        // intact and keeps a later direct BuyProduct call from reusing them.
        consumableDelegate = null;
        nonconsumableDelegate = null;
        failDelegate = null;
    }

    public void ShowSystemAlert(string title, string desc) => Log.Info(title + ":" + desc);

    public void RestorePurchases(Action<string[]>? p)
    {
        Log.Warning("RestorePurchasesore ");
        restoreDelegate = p;
        // An empty array, not null, reports that nothing was restored.
        restoreDelegate?.Invoke([]);
    }

    public void GetPriceTable(Action<string>? onPriceTableGetcallback)
    {
        onPriceTableGet = onPriceTableGetcallback;
        // The answer is an empty JSON object, given before this method returns.
        onPriceTableGet?.Invoke("{}");
    }

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback) => callback?.Invoke(null);

    public void EnablePaymentSandbox(bool value) => Log.Info(string.Format(CultureInfo.InvariantCulture, "Sandbox enabled :{0}", value));

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) => null;

    // No store exists off-device to send these.
    public void OnProcessPurchaseCallback(string callbackStr) => throw new NotImplementedException();

    public void OnPurchaseFailedCallback(string callbackStr) => throw new NotImplementedException();

    public void OnRestoreCallback(string callbackStr) => throw new NotImplementedException();

    public void OnRequestPurchaseCallback(string callback) => throw new NotImplementedException();

    public void OnPriceGetCallback(string callback) => throw new NotImplementedException();
}
