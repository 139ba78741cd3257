namespace Tuftwick.Model.Data;

/// <summary>How a shop row or costume is paid (no None).</summary>
public enum ShopPriceType
{
    InApp = 0,
    Coin = 1,
    Gem = 2,
    Ads = 3,
    Ticket = 4,
    Share = 5,
}
