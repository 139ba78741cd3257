using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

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

    /// <summary>Any picture with a count: a furniture piece, a draw whose outcome is still a surprise.</summary>
    public void InitSprite(Tuftwick.Engine.Sprite? sprite, int count)
    {
        SetIcon(sprite);
        SetCount(count);
    }

    /// <summary>A box item: the box's own picture for the stage, at native size.</summary>
    public void InitPackage(int itemIndex, int count, int seasonalIndex) => InitPackage(itemIndex, count, true, seasonalIndex);

    /// <summary>A box item: the box's own picture for the stage; without <paramref name="isNativeSize"/> it fills the view's own size.</summary>
    public void InitPackage(int itemIndex, int count, bool isNativeSize, int seasonalIndex)
    {
        var stage = seasonalIndex < 0 ? Receivers.NowSeasonalIndex : seasonalIndex;
        var sprite = ResourceManager.GetSpriteFromAtlas("GachaUI", Features.Rewards.BoxArt.BoxSprite(itemIndex, stage));
        if (isNativeSize)
        {
            SetIcon(sprite);
        }
        else if (imgIcon is not null)
        {
            imgIcon.Sprite = sprite;
        }

        SetCount(count);
    }

    /// <summary>A costume: its mannequin at the view's full height, without a count (a costume is never had twice).</summary>
    public void InitCostume(int costumeIndex, int count)
    {
        _ = count;
        if (TableManager.instance._dataCostume.GetInfo(costumeIndex) is not { } costume)
        {
            return;
        }

        var sprite = ResourceManager.GetSprite(costume.GetMannequin());
        SetIcon(sprite);
        txtCount?.GameObject.SetActive(false);
        if (imgIcon is { } icon && sprite is { Height: > 0 })
        {
            icon.RectTransform.SizeDelta = new System.Numerics.Vector2(sprite.Width * (maxHeight / sprite.Height), maxHeight);
        }
    }
}
