/*
 * Turns a roulette slot into opened boxes by way of the shop table. The slot's item index and the
 * shown stage select a shop row, which supplies the icon and the box to draw from. The name comes
 * from the item table instead, so it does not depend on that row.
 */
using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>A roulette prize of boxes, opened at once.</summary>
public sealed class RouletteItem_Box(RouletteInfo info) : IRouletteItemInfo
{
    public RouletteInfo Info { get; } = info;

    /// <summary>The box's shop row for the shown stage.</summary>
    private static ShopInfo? ShopRow(int itemIndex) =>
        TableManager.instance._dataShop.GetInfoByTypeAndReward(ShopItemType.Box, DataPorts.NowSeasonalIndex != (int)SeasonalType.Main, itemIndex);

    public SpriteRef? GetItemIcon()
    {
        var row = ShopRow(Info._itemIndex);
        if (row is null)
        {
            return null;
        }

        var stage = TableManager.instance._dataSeasonal.GetInfo(DataPorts.NowSeasonalIndex).GetTypeString();
        // An image of "Box_{0}" on the main stage would become "Box_Main"; an image without the
        // placeholder is used unchanged.
        return new SpriteRef("GachaUI", row._image.Replace("{0}", stage, StringComparison.Ordinal));
    }

    public string GetItemName() => TableManager.instance._dataItem.GetInfo(Info._itemIndex)?.GetItemName() ?? "";

    public goodsType GetGoodsType() => goodsType.None;

    public void GiveReward(bool isShow, Vector2 position)
    {
        if (ShopRow(Info._itemIndex) is not { } row)
        {
            // Without a shop row there is no box to draw from, so the prize is only logged and no
            // popup opens.
            DataPorts.Log.Error("[Error!] Roulette box without shop row " + Info._itemIndex);
            return;
        }

        var stage = DataPorts.NowSeasonalIndex;
        var rewards = DataPorts.Gacha.GetBoxRewards(row._rewardIndex, Info._itemAmount, stage, false);
        DataPorts.RewardPopups.ShowPopup_Gacha(row._rewardIndex, rewards, stage);
    }
}
