/*
 * Keeps the product rows that GameIAPManager registers, sells and labels. Rows are built once per
 * Table with built-in prices, looked up by type or product id, and overwritten in place by
 * UpdatePrice when a price answer comes. The product id links a row to the store's products and to
 * the price dictionary, so it must be the same text in each.
 */
namespace com.zennox.lumoras;

/// <summary>The six products the game-side facade sells.</summary>
public enum E_ITEMIAPType
{
    item1 = 0,
    item2 = 1,
    item3 = 2,
    item4 = 3,
    item5 = 4,
    item6 = 5,
}

/// <summary>One product row of the game-side table, with its price label texts.</summary>
public sealed class IAPProdcutItem
{
    public E_ITEMIAPType GameIAPType;
    public string IconPath = "";
    public string PurchaseID = "";
    public bool IsConsumable;
    public string ItemName = "";
    public string ItemDesc = "";
    public string Price = "";
    public string LocalizedPrice = "";
    public string CurrencyType = "CNY";
}

/// <summary>The product ids of the built-in table, in its order.</summary>
public static class GameProducts
{
    public const string item1 = "com.pemberly.dunmoth.item1";
    public const string item2 = "com.pemberly.dunmoth.item2";
    public const string item3 = "com.pemberly.dunmoth.item3";
    public const string item4 = "com.pemberly.dunmoth.item4";
    public const string item5 = "com.pemberly.dunmoth.item5";
    public const string item6 = "com.pemberly.dunmoth.fixed1";

    /// <summary>
    /// Matches the id with exact case, unlike GetItem. An unknown id gives false, just as a
    /// consumable one does.
    /// </summary>
    public static bool IsNoncosumable(string id) =>
        IAPProductstTable.Data.Any(row => row.PurchaseID == id && !row.IsConsumable);
}

/// <summary>The built-in product table of the running application; prices change only through a price answer.</summary>
public static class IAPProductstTable
{
    /// <summary>
    /// Hands out the live list, not a copy: a change to a row is seen by later readers.
    /// </summary>
    public static List<IAPProdcutItem> Data => AppLocal.Get<Table>().Rows;

    /// <summary>
    /// Gives null when no row has the type; callers must check before using the row.
    /// </summary>
    public static IAPProdcutItem? GetItem(E_ITEMIAPType iaptype) => Data.FirstOrDefault(r => r.GameIAPType == iaptype);

    public static IAPProdcutItem? GetItem(string key) =>
        Data.FirstOrDefault(r => string.Equals(r.PurchaseID, key, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Rows missing from the price table keep their present texts. An answer holding only item1
    /// changes that row's price, localized price and currency and leaves the other five at their
    /// former values.
    /// </summary>
    public static void UpdatePrice(IReadOnlyDictionary<string, GProductPrice> priceTable)
    {
        foreach (var row in Data)
        {
            if (priceTable.TryGetValue(row.PurchaseID, out var price))
            {
                row.Price = price.Price;
                row.LocalizedPrice = price.LocalizedPrice;
                row.CurrencyType = price.CurrencyType;
            }
        }
    }

    public static string GetCurrencyTag(string c) => LumoraPaymentMgr.GetCurrencyTag(c);

    /// <summary>
    /// The icon path is the enum member's name, such as "item1", so renaming a member also changes
    /// its path. The one price text fills both price fields until an answer replaces them.
    /// </summary>
    private static IAPProdcutItem Row(E_ITEMIAPType type, string id, string name, string price) => new()
    {
        GameIAPType = type,
        IconPath = type.ToString(),
        PurchaseID = id,
        IsConsumable = true,
        ItemName = name,
        ItemDesc = name,
        Price = price,
        LocalizedPrice = price,
        CurrencyType = "$",
    };

    /// <summary>
    /// Obtained through AppLocal instead of a static list, so price changes live as long as this
    /// instance does.
    /// </summary>
    private sealed class Table
    {
        public readonly List<IAPProdcutItem> Rows =
        [
            Row(E_ITEMIAPType.item1, GameProducts.item1, "오브 100개", "0.99"),
            Row(E_ITEMIAPType.item2, GameProducts.item2, "오브 600개", "2.99"),
            Row(E_ITEMIAPType.item3, GameProducts.item3, "오브 1200개", "4.99"),
            Row(E_ITEMIAPType.item4, GameProducts.item4, "오브 4000개", "9.99"),
            Row(E_ITEMIAPType.item5, GameProducts.item5, "오브 7600개", "19.99"),
            Row(E_ITEMIAPType.item6, GameProducts.item6, "오브 7600개", "19.99"),
        ];
    }
}
