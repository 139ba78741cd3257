using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The pictures the season screens share: a season's sticker, its illustration and the icon of a reward.</summary>
public static class SeasonArt
{
    /// <summary>Height over width of a season banner (720 x 400).</summary>
    private const float BannerAspect = 400 / 720f;

    public static Sprite? Sticker(int season) => ResourceManager.GetSprite(TableManager.instance._dataSeasonal.GetInfo(season).GetIcon());

    /// <summary>
    /// The season's illustration as the season screens show it ("SeasonBanner_" and the season's name): the box
    /// screen's landscape without its glow and rays. Null when the season has none.
    /// </summary>
    public static Sprite? Illustration(int season) =>
        ResourceManager.GetSpriteFromAtlas("GachaUI", "SeasonBanner_" + TableManager.instance._dataSeasonal.GetInfo(season).GetTypeString());

    /// <summary>
    /// A window onto a season's illustration: the banner is drawn at the box's width and clipped to it, its middle
    /// band showing in a short box. The image returned takes the sprite.
    /// </summary>
    public static Image IllustrationBox(Transform parent, string name, float width, float height)
    {
        var box = Kit.Picture(parent, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        box.RectTransform.SizeDelta = new Vector2(width, height);
        box.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return Illustration(box, width);
    }

    /// <summary>A season's illustration cropped into <paramref name="box"/>, its sky and horizon in view.</summary>
    public static Image Illustration(Image box, float width)
    {
        box.GameObject.AddComponent<Mask>();
        var picture = Kit.Rect(box.Transform, "Illustration").Place(0.5f, 0.5f, 0, 0, width, width * BannerAspect).GameObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>The icon of a reward by its item's kind (goods of <paramref name="season"/> show that stage's look).</summary>
    public static Sprite? RewardIcon(int item, ItemType type, int season)
    {
        if (item == GameConfig.SeasonalStoreThemeItemIndex || item == GameConfig.SeasonalKitchenThemeItemIndex || type == ItemType.Theme)
        {
            return ResourceManager.GetThemeIcon(item == GameConfig.SeasonalStoreThemeItemIndex);
        }

        if (TableManager.instance._dataConfig.IsBoxIndex(item))
        {
            return ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Item_Random");
        }

        if (item > 190000 || type == ItemType.Costume)
        {
            return ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Btn_Boutique");
        }

        if (item > 70000 || type == ItemType.Furniture)
        {
            return ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Btn_Furniture");
        }

        if (item > 40000 && TableManager.instance._dataBread.GetInfo(item) is { } bread)
        {
            return ResourceManager.GetSprite(bread.GetImg(false));
        }

        return TableManager.instance._dataItem.GetItemType(item) switch
        {
            ItemType.Goods => ResourceManager.GetGoodsIcon(GameUtil.GetGoodsTypeByItemIndex(item), season),
            ItemType.Consumable => ResourceManager.GetConsumableItemIcon(GameUtil.GetConsumableItemTypeByItemIndex(item)),
            _ => ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Gift"),
        };
    }
}

/// <summary>One reward drawn as an icon over its amount ("x3").</summary>
public sealed class RewardChip : Component
{
    public Image? icon;
    public Label? count;

    public static RewardChip Build(Transform parent, string name, float size)
    {
        var root = Kit.Rect(parent, name);
        root.SizeDelta = new Vector2(size, size);
        var element = root.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = size;
        element.PreferredHeight = size;
        var chip = root.GameObject.AddComponent<RewardChip>();
        chip.icon = Kit.Rect(root, "Icon").Stretch(4, 4, 4, size * 0.22f).GameObject.AddComponent<Image>();
        chip.icon.PreserveAspect = true;
        chip.icon.RaycastTarget = false;
        chip.count = Kit.TextOnColour(root, "Count", "", Palette.Cocoa, TypeScale.Label);
        chip.count.RectTransform.Place(0.5f, 0, 0, -6, size + 20, 30);
        return chip;
    }

    public void Show(int item, ItemType type, int amount, int season)
    {
        GameObject.SetActive(true);
        icon!.Sprite = SeasonArt.RewardIcon(item, type, season);
        count!.Text = "x" + GameUtil.ConvertNumberToShort(amount);
    }
}

/// <summary>A price on a face button: the price's goods icon at the left of the caption, hidden for a price without goods.</summary>
public static class PriceTag
{
    public static Image Add(Button button)
    {
        var icon = Kit.Picture(button.Transform, "PriceIcon", "CanvasUI", "UI_Gem");
        icon.RectTransform.Place(0, 0.5f, 28, 4, 52, 52);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        button.Caption()!.RectTransform.Stretch(84, 14, 28, 8);
        return icon;
    }

    public static void Show(Image icon, ShopInfo row)
    {
        icon.Sprite = ResourceManager.GetSprite(row.GetPriceSprite());
        icon.GameObject.SetActive(icon.Sprite is not null);
    }
}

/// <summary>The head of a season screen: the season's sticker beside its name and, under the name, the time left.</summary>
public static class SeasonHeader
{
    public static (Image Sticker, Label Name, Label Remain) Build(RectTransform content, float height)
    {
        var header = Kit.Rect(content, "Header");
        header.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        var sticker = Kit.Picture(header, "Sticker", "CanvasUI", "UI_Sticker_Main");
        sticker.RectTransform.Place(0, 0.5f, 0, 0, height, height);
        var name = Kit.Text(header, "SeasonName", "", TypeScale.Title);
        name.RectTransform.Stretch(height + 12, height * 0.45f, 0, 0);
        name.ShrinkToFit = true;
        name.Alignment = Alignment.MiddleLeft;
        var remain = Kit.Text(header, "RemainTime", "", TypeScale.Body);
        remain.RectTransform.Stretch(height + 12, 0, 0, height * 0.5f);
        remain.ShrinkToFit = true;
        remain.Alignment = Alignment.MiddleLeft;
        remain.Color = Palette.Walnut;
        return (sticker, name, remain);
    }
}
