namespace Tuftwick.Model.Data;

/// <summary>Shop section and kind of a shop row (no None).</summary>
public enum ShopItemType
{
    VIP = 0,
    Package = 1,
    Box = 2,
    Furniture = 3,
    Dough = 4,
    Consumable = 5,
    Coin = 6,
    Gem = 7,
    Ticket = 8,
    Pass = 9,
    CoinPackage = 10,
    PiggyBank = 11,
    AdBlock = 12,
    CostumePackage = 13,
}
