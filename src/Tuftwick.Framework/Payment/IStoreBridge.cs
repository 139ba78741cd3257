namespace com.zennox.lumoras;

/// <summary>
/// The platform-side store bridge, named by its methods. It answers by messages to the object "LumoraPaymentAndroidMgr"
/// (<see cref="PlatformMessages"/>). The desktop has none; register one in the application's services to stand in for it.
/// </summary>
public interface IStoreBridge
{
    /// <summary>The device's network reachability (the engine's, not a bridge call): a restore is asked only with some.</summary>
    bool NetworkReachable { get; }

    void InitPlugin();

    void SetEnvironment();

    void Login();

    void GetPriceTable();

    /// <summary>Whether a purchase can start (network and device id available).</summary>
    bool GetNetworkAndIMEI();

    /// <summary>Starts a purchase of the order text: id, name, description, consumable flag, each followed by a comma.</summary>
    void PurchaseItem(string order);

    void RestorePurchase();

    void SaveInventory();

    string FindRawPurchaseDetailInfoByCpOrder(string cpOrderNo);

    void ShowAlartDialog(string title, string message);

    void EnablePaymentSandbox(bool actived);

    void GetSubscriptionDetails();

    string ReadTextFileFromAssets(string fileName);
}
