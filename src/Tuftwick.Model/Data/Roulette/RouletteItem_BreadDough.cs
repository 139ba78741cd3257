using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>A roulette prize of doughs for the refrigerator; the bread follows the current bread level.</summary>
public sealed class RouletteItem_BreadDough(RouletteInfo info) : IRouletteItemInfo
{
    public RouletteInfo Info { get; } = info;

    private BreadInfo? Bread => TableManager.instance._dataBread.GetInfo(Info._itemSubIndex);

    public SpriteRef? GetItemIcon() => Bread?.GetImg(true);

    public string GetItemName() => Bread?.GetNameString(true, false) ?? "";

    public goodsType GetGoodsType() => goodsType.None;

    public void GiveReward(bool isShow, Vector2 position)
    {
        RouletteRewards.ShowSummary(Info._itemSubIndex, Info._itemAmount);
        DataPorts.Grants.SetRefrigeratorCondition(Info._itemSubIndex, Info._itemAmount);
    }
}
