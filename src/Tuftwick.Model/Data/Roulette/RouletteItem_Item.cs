/*
 * Hands out a booster prize under a fixed random-item icon and an empty name, whichever booster
 * the slot holds.
 */
using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>A roulette prize of a booster, random when the row names the random-booster item.</summary>
public sealed class RouletteItem_Item(RouletteInfo info) : IRouletteItemInfo
{
    public RouletteInfo Info { get; } = info;

    public SpriteRef? GetItemIcon() => new("CanvasUI", "UI_Item_Random");

    public string GetItemName() => "";

    public goodsType GetGoodsType() => goodsType.None;

    public void GiveReward(bool isShow, Vector2 position)
    {
        // Settle the booster once, before both calls below, so the summary shows the same one that
        // is granted.
        var index = Info._itemIndex == GameConfig.GetRandomConsumableItem ? GameUtil.GetRandomConsumableItem() : Info._itemIndex;
        RouletteRewards.ShowSummary(index, Info._itemAmount);
        DataPorts.Grants.Add_Items(index, Info._itemAmount, false, Vector2.Zero, DataPorts.NowSeasonalIndex, true, true, false);
    }
}
