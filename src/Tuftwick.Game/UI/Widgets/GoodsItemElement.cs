using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A reward view of goods, boosters or dough by item index.</summary>
public sealed class GoodsItemElement : ItemElement
{
    public float maxHeight = 140;

    public override void Init(int itemIndex, int count, int seasonalIndex)
    {
        SetIcon(ResourceManager.GetGoodsIcon(GameUtil.GetGoodsTypeByItemIndex(itemIndex), seasonalIndex));
        SetCount(count);
    }

    public void InitConsumable(int itemIndex, int count)
    {
        SetIcon(ResourceManager.GetConsumableItemIcon(GameUtil.GetConsumableItemTypeByItemIndex(itemIndex)));
        SetCount(count);
    }

    public void InitBreadDough(int breadIndex, int count)
    {
        if (TableManager.instance._dataBread.GetInfo(breadIndex) is not { } bread)
        {
            Log.Info("$ No Bread");
            return;
        }

        SetIcon(ResourceManager.GetSprite(bread.GetImg(true)));
        SetCount(count);
    }

    // TODO(#8): InitPackage (box pictures of the shop rows) and InitCostume (mannequins sized to maxHeight).
}
