using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Payment;

/// <summary>Stands in for the platform's store: records each bridge call and answers by message, as the platform does.</summary>
internal sealed class StandInStore : IStoreBridge
{
    public List<string> Calls { get; } = [];
    public bool NetworkReachable { get; set; } = true;
    public bool CanPurchase { get; set; } = true;
    public string RawRecord { get; set; } = "";

    public void InitPlugin() => Calls.Add("InitPlugin");

    public void SetEnvironment() => Calls.Add("SetEnvironment");

    public void Login() => Calls.Add("Login");

    public void GetPriceTable() => Calls.Add("GetPriceTable");

    public bool GetNetworkAndIMEI()
    {
        Calls.Add("GetNetworkAndIMEI");
        return CanPurchase;
    }

    public void PurchaseItem(string order) => Calls.Add("PurchaseItem " + order);

    public void RestorePurchase() => Calls.Add("RestorePurchase");

    public void SaveInventory() => Calls.Add("SaveInventory");

    public string FindRawPurchaseDetailInfoByCpOrder(string cpOrderNo)
    {
        Calls.Add("FindRawPurchaseDetailInfoByCpOrder " + cpOrderNo);
        return RawRecord;
    }

    public void ShowAlartDialog(string title, string message) => Calls.Add($"ShowAlartDialog {title}:{message}");

    public void EnablePaymentSandbox(bool actived) => Calls.Add("EnablePaymentSandbox " + actived);

    public void GetSubscriptionDetails() => Calls.Add("GetSubscriptionDetails");

    public string ReadTextFileFromAssets(string fileName) => "asset " + fileName;

    /// <summary>Sends an answer to the bridge's object.</summary>
    public static void Answer(string method, string text) =>
        Assert.True(PlatformMessages.Send("LumoraPaymentAndroidMgr", method, text), method);
}

/// <summary>Records what the payment layer reports to analytics.</summary>
internal sealed class RecordingTracker : IPurchaseTracker
{
    public List<string> Records { get; } = [];

    public void OnRecordPurchaseRequest(string orderId, string productId, decimal price, string currency, string payMethod) =>
        Records.Add($"request {orderId} {productId} {price} {currency} {payMethod}");

    public void OnRecordPurchaseSuccess(string orderId, string productId, decimal price, string currency, string payMethod) =>
        Records.Add($"success {orderId} {productId} {price} {currency} {payMethod}");
}

/// <summary>An application with the stand-in store and the tracker registered, and the payment layer set up with two products.</summary>
internal sealed class PaymentFixture : IDisposable
{
    public const string Gems = "gems.small";
    public const string NoAds = "no.ads";

    public PaymentFixture(bool withStore = true, bool setUp = true)
    {
        if (withStore)
        {
            App.App.Services.Set<IStoreBridge>(Store);
        }

        App.App.Services.Set<IPurchaseTracker>(Tracker);
        if (setUp)
        {
            var payment = LumoraPaymentMgr.Instance;
            payment.Init(() => Inits++);
            payment.AddProducts(new GameStoreProduct(Gems, "Gems, small", "A pouch, of gems", E_GameStoreConsumable.Consumable));
            payment.AddProducts(new GameStoreProduct(NoAds, E_GameStoreConsumable.NonConsumable));
            payment.SetEnvironment();
        }
    }

    public TestApp App { get; } = new();
    public StandInStore Store { get; } = new();
    public RecordingTracker Tracker { get; } = new();
    public List<string> Results { get; } = [];
    public int Inits { get; private set; }

    public Action<IPaymentCallbackMsg> Ok(string tag) => m => Results.Add($"{tag} ok {m.GetMsg()}");

    public Action<IPaymentCallbackMsg> Fail(string tag) => m => Results.Add($"{tag} fail {m.GetMsg()}");

    /// <summary>Starts a purchase and lets the real-time delay pass so the store is asked.</summary>
    public void Buy(string product, string tag)
    {
        LumoraPaymentMgr.Instance.BuyProduct(product, Ok(tag), Fail(tag));
        App.Step(3);
    }

    public bool Waiting => LumoraPaymentMgr.Instance.WaitOverlay!.ActiveSelf;

    public void Dispose() => App.Dispose();
}
