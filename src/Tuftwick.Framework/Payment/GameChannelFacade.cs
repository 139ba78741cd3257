/*
 * Forwards a channel's calls to LumoraPaymentMgr.Instance and keeps no state of its own. Init
 * comes first with the completion callback, then SetAllProductsInfo registers the products and
 * sets the environment. Purchases and logins are wrapped into the option and callback objects the
 * manager takes.
 */
namespace com.zennox.lumoras;

/// <summary>The publisher's generic entry for a distribution channel: products, login, prices, purchases, restores.</summary>
public static class GameChannelFacade
{
    public static void Init(Action? onComplete) => LumoraPaymentMgr.Instance.Init(onComplete);

    public static void SetAllProductsInfo(GameStoreProduct[] products)
    {
        var payment = LumoraPaymentMgr.Instance;
        foreach (var product in products)
        {
            payment.AddProducts(product);
        }

        // Comes after the loop because SetEnvironment in LumoraPaymentAndroidMgr runs the callback
        // stored by Init; by then the products have been handed over.
        payment.SetEnvironment();
    }

    public static void Login(Action<string>? onSuccess, Action<string>? onFail) => Login(new LoginCallback(onSuccess, onFail));

    public static void Login(ILoginCallback pLoginCallback) => LumoraPaymentMgr.Instance.Login(pLoginCallback);

    public static void RequestNetworkPrice(Action<string>? onDoneAction) => LumoraPaymentMgr.Instance.GetPriceTable(onDoneAction);

    /// <summary>
    /// isConsumable must agree with the kind the product was registered with: the store's answer
    /// picks the slot by the registered flag, and a paid answer that finds its slot empty goes to
    /// failCallback.
    /// </summary>
    public static void BuyItem(string productId, bool isConsumable, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback) =>
        LumoraPaymentMgr.Instance.BuyProduct(new GameStorePurchaserOptions
        {
            product = productId,
            consumableDelegate = isConsumable ? successCallback : null,
            nonconsumableDelegate = isConsumable ? null : successCallback,
            failDelegate = failCallback,
        });

    public static void RestorePurchase(Action<string[]>? onDoneAction) => LumoraPaymentMgr.Instance.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => LumoraPaymentMgr.GetCurrencyTag(tag);

    /// <summary>A login answer handed to two actions.</summary>
    public sealed class LoginCallback(Action<string>? onLoginSuccess, Action<string>? onLoginFail) : ILoginCallback
    {
        public void OnLoginComplete(string msg) => onLoginSuccess?.Invoke(msg);

        public void OnLoginFailed(string error) => onLoginFail?.Invoke(error);
    }
}
