/*
 * Presents a goods prize through its item record and grants it by goods type; a missing record
 * gives a null icon and an empty name.
 */
using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>A roulette prize of goods.</summary>
public sealed class RouletteItem_Goods(RouletteInfo info) : IRouletteItemInfo
{
    public RouletteInfo Info { get; } = info;

    private ItemInfo? Item => TableManager.instance._dataItem.GetInfo(Info._itemIndex);

    public SpriteRef? GetItemIcon() => Item?.GetItemIcon();

    public string GetItemName() => Item?.GetItemName() ?? "";

    public goodsType GetGoodsType() => ItemInfo.GoodsOfIndex(Info._itemIndex);

    public void GiveReward(bool isShow, Vector2 position)
    {
        RouletteRewards.ShowSummary(Info._itemIndex, Info._itemAmount);
        // The summary takes the item index but the grant needs the mapped goods type: 8001 is
        // shown as an item and added as coins.
        DataPorts.Grants.Add_Goods(GetGoodsType(), Info._itemAmount, Vector2.Zero, DataPorts.NowSeasonalIndex, true, true, false);
    }
}
