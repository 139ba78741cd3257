/*
 * Sells the rows of IAPProductstTable through LumoraPaymentMgr. Init registers the rows and,
 * through its callback, starts a price request whose answer is copied back into the table. Both
 * BuyItem overloads resolve a row first, and the one taking a type hands its product id to the
 * other. The only state here is the flag that makes Init run once.
 */
using System.Globalization;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The game-side way to sell the table's products, by row type or product id, with price labels. Nothing calls it.</summary>
public static class GameIAPManager
{
    public static bool IsInitialized => AppLocal.Get<State>().Initialized;

    /// <summary>The first call binds the store, registers the table's products and asks for their prices; later calls do nothing.</summary>
    public static void Init()
    {
        var state = AppLocal.Get<State>();
        if (state.Initialized)
        {
            return;
        }

        // Set before the work, so a nested Init returns at once. True therefore means that setup
        // has begun, not that prices have arrived.
        state.Initialized = true;
        var payment = LumoraPaymentMgr.Instance;
        payment.Init(static () => RequestNetworkPrice(static () => { }));
        foreach (var row in IAPProductstTable.Data)
        {
            payment.AddProducts(new GameStoreProduct(row.PurchaseID, row.IsConsumable ? E_GameStoreConsumable.Consumable : E_GameStoreConsumable.NonConsumable));
        }

        payment.SetEnvironment();
    }

    /// <summary>Asks for the price table; when it comes, the table's rows take the prices and <paramref name="onDoneAction"/> runs.</summary>
    public static void RequestNetworkPrice(Action? onDoneAction) =>
        LumoraPaymentMgr.Instance.GetPriceTable(_ =>
        {
            // The answer's raw text is ignored: OnPriceGetCallback merges the prices into
            // PriceDict before it runs this callback, so the dictionary is already up to date.
            IAPProductstTable.UpdatePrice(LumoraPaymentMgr.PriceDict);
            onDoneAction?.Invoke();
        });

    public static void BuyItem(E_ITEMIAPType type, Action<string>? onSuccess, Action<string>? onFail)
    {
        var row = IAPProductstTable.GetItem(type);
        if (row is null)
        {
            onFail?.Invoke("[6001]错误的参数，当前商品已下架，请稍后重试。");
            return;
        }

        BuyItem(row.PurchaseID, onSuccess, onFail);
    }

    /// <summary>
    /// The lookup ignores case, so the store is sent the table's spelling of the id, while
    /// onSuccess receives the id exactly as the caller wrote it.
    /// </summary>
    public static void BuyItem(string productId, Action<string>? onSuccess, Action<string>? onFail)
    {
        GameApp.Current.Log.Info(string.Format(CultureInfo.InvariantCulture, "GameIAPManager::BuyItem(),{0}", productId));
        var row = IAPProductstTable.GetItem(productId);
        if (row is null)
        {
            onFail?.Invoke("IAPProdcutItem is null, check your productId: " + productId);
            return;
        }

        Action<IPaymentCallbackMsg> success = _ => onSuccess?.Invoke(productId);
        LumoraPaymentMgr.Instance.BuyProduct(new GameStorePurchaserOptions
        {
            product = row.PurchaseID,
            consumableDelegate = row.IsConsumable ? success : null,
            nonconsumableDelegate = row.IsConsumable ? null : success,
            failDelegate = msg => onFail?.Invoke(msg.GetMsg()),
        });
    }

    public static void RestorePurchase(Action<string[]>? onDoneAction) => LumoraPaymentMgr.Instance.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => LumoraPaymentMgr.GetCurrencyTag(tag);

    /// <summary>
    /// The index is zero-based and one outside the table throws. Before any price answer, index 0
    /// gives the tag for "$" followed by "0.99 $".
    /// </summary>
    public static string GetPriceLabelByIndex(int no)
    {
        var row = IAPProductstTable.Data[no];
        return string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}", GetCurrencyTag(row.CurrencyType), row.Price, row.CurrencyType);
    }

    private sealed class State
    {
        public bool Initialized;
    }
}
