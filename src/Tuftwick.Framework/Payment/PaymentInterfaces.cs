namespace com.zennox.lumoras;

/// <summary>A platform implementation of the purchase layer.</summary>
public interface IPaymentMgr
{
    void Init(Action? onInitCallback);

    void Login(ILoginCallback? pLoginCallback);

    void AddProducts(GameStoreProduct product);

    void SetEnvironment();

    void BuyConsumable(GameStorePurchaserOptions option);

    void RefreshRecipt();

    void RestorePurchases(Action<string[]>? p);

    void EnablePaymentSandbox(bool value);

    /// <summary>Asks for the raw price table; a missing callback leaves the one already waiting in place.</summary>
    void GetPriceTable(Action<string>? onPriceTableGetcallback);

    void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback);

    RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo);

    Dictionary<string, GameStoreProduct> GetProductDictionary();
}

/// <summary>The store's answers, each one text.</summary>
public interface IStoreCallback
{
    void OnProcessPurchaseCallback(string callbackStr);

    void OnPurchaseFailedCallback(string callbackStr);

    void OnRestoreCallback(string callbackStr);

    void OnRequestPurchaseCallback(string callback);

    void OnPriceGetCallback(string callback);
}

/// <summary>The answer to a store login.</summary>
public interface ILoginCallback
{
    void OnLoginComplete(string msg);

    void OnLoginFailed(string error);
}

/// <summary>What a purchase callback is handed.</summary>
public interface IPaymentCallbackMsg
{
    string GetMsg();
}

/// <summary>A purchase callback's message: one text.</summary>
public sealed class PaymentCallbackMsg(string tMsg = "") : IPaymentCallbackMsg
{
    public string GetMsg() => tMsg;

    public override string ToString() => tMsg;
}
