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

    /// <summary>The costume's dressed form at <see cref="maxHeight"/>, with no count; a missing costume leaves the view as it was.</summary>
    public void InitCostume(int itemIndex, int count)
    {
        if (imgIcon is null || TableManager.instance._dataCostume._infos.GetValueOrDefault(itemIndex) is not { } costume
            || ResourceManager.GetSprite(costume.GetMannequin()) is not { } sprite)
        {
            return;
        }

        imgIcon.Sprite = sprite;
        imgIcon.RectTransform.SizeDelta = new System.Numerics.Vector2(sprite.Width * maxHeight / sprite.Height, maxHeight);
        if (txtCount is not null)
        {
            txtCount.Text = "";
        }
    }

    // TODO(#8): InitPackage (box pictures of the shop rows).
}
