using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The goods offer sized to a missing amount, and the VIP offer's row; nothing in the game opens either popup yet.</summary>
public static class CoinOffer
{
    /// <summary>
    /// The first price-order-0 row, in table order, that gives at least <paramref name="needAmount"/>, else the biggest
    /// last row; null for goods that have no offer, or no candidate row (the popup then closes).
    /// </summary>
    public static ShopInfo? Choose(goodsType goodsType, int needAmount)
    {
        var shop = TableManager.instance._dataShop;
        var candidates = goodsType switch
        {
            goodsType.GEM or goodsType.GEM_FREE => shop.GetInfosByType(ShopItemType.Gem, false, 0),
            goodsType.COIN => shop.GetInfosByType(ShopItemType.CoinPackage, Receivers.IsSeasonal, 0),
            _ => [],
        };
        if (candidates.Count == 0)
        {
            return null;
        }

        return candidates.FirstOrDefault(r => r.GetRewardValue() >= needAmount) ?? candidates[^1];
    }

    /// <summary>The VIP row for the player's main bread level; the button is enabled only for a player not yet VIP.</summary>
    public static (ShopInfo? Row, bool CanBuy) VipOffer() =>
        (TableManager.instance._dataShop.GetVIPInfo(), !UserData.instance.Get_VIP());
}
