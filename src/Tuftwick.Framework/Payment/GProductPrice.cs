using System.Text.Json;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>A product's price as the store reports it; the fields are the price table's JSON keys.</summary>
public sealed class GProductPrice
{
    public string ProductID = "";
    public string Price = "";
    public string LocalizedPrice = "";
    public string CurrencyType = "";

    public GProductPrice()
    {
    }

    public GProductPrice(string productId, string price, string currencyType)
    {
        ProductID = productId;
        Price = price;
        LocalizedPrice = price;
        CurrencyType = currencyType;
    }

    public static GProductPrice GetDefaultPrice() => new("null", "0", "CNY");

    /// <summary>Reads a price table (product id → price record); anything unreadable gives an empty table and an error line.</summary>
    public static Dictionary<string, GProductPrice> ParseJsonData(string value)
    {
        try
        {
            return FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice>>(value) ?? [];
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            GameApp.Current.Log.Error(e.StackTrace ?? e.Message);
            return [];
        }
    }
}
