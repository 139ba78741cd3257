using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The parts every shop entry is built from: the card, its texts and icon, the tag and the price buttons.</summary>
public static class ShopLook
{
    public const float PriceHeight = 64;

    /// <summary>A section heading's width: that of the widest cards it leads.</summary>
    private const float HeadingWidth = 560;

    /// <summary>A card of <paramref name="size"/> carrying an entry of type <typeparamref name="T"/>.</summary>
    public static T Card<T>(Transform parent, string name, Vector2 size)
        where T : ShopElement, new()
    {
        var card = Kit.Picture(parent, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        card.RectTransform.SizeDelta = size;
        var element = card.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = size.X;
        element.PreferredHeight = size.Y;
        return card.GameObject.AddComponent<T>();
    }

    /// <summary>The title on top, the icon box in the given place, the description under it and the tag in the corner.</summary>
    public static void Basics(ShopElement entry, Rect iconBox, float titleHeight = 40, float titleSize = TypeScale.Body)
    {
        var card = entry.RectTransform;
        var width = card.SizeDelta.X;
        entry.txtTitle = Kit.Text(card, "Title", "", titleSize);
        entry.txtTitle.ShrinkToFit = true;
        entry.txtTitle.RectTransform.Place(0.5f, 1f, 0, -10, width - 24, titleHeight);

        var icon = Kit.Rect(card, "IconBox");
        icon.Place(new Vector2(0, 1), new Vector2(iconBox.X, -iconBox.Y), new Vector2(iconBox.Width, iconBox.Height), new Vector2(0, 1));
        entry.imgIcon = Kit.Picture(icon, "Icon", "ShopUI", "coins-stack");
        entry.imgIcon.PreserveAspect = true;
        entry.imgIcon.RectTransform.Stretch();

        var tag = Kit.Picture(card, "Tag", "ShopUI", "UI_Shop_Tag_New");
        tag.RectTransform.Place(0, 1, -8, 4, 76, 38);
        tag.PreserveAspect = true;
        entry.imgTag = tag;
    }

    public static Label Desc(ShopElement entry, Vector2 position, Vector2 size, float type = TypeScale.Label)
    {
        var desc = Kit.Text(entry.RectTransform, "Desc", "", type);
        desc.ShrinkToFit = true;
        // A card's line is short and some languages' lines are long: they may go smaller than a label usually does.
        desc.MinFontSize = 13;
        desc.RectTransform.Place(new Vector2(0, 1), position with { Y = -position.Y }, size, new Vector2(0, 1));
        entry.txtDesc = desc;
        return desc;
    }

    /// <summary>The four price buttons of a shop entry, stacked in one place; the entry shows the one its row needs.</summary>
    public static void PriceButtons(ShopElement entry, Vector2 anchor, Vector2 position, float width)
    {
        ButtonBase Make(string name, ButtonLook look)
        {
            var b = PriceButton(entry.RectTransform, name, look, width);
            b.RectTransform.Place(anchor, position, new Vector2(width, PriceHeight), anchor);
            b.GameObject.SetActive(false);
            return b;
        }

        entry.btnCoin = Make("BuyCoin", ButtonLook.Primary);
        entry.btnGem = Make("BuyGem", ButtonLook.Gem);
        entry.btnTicket = Make("BuyTicket", ButtonLook.Boost);
        entry.btnAds = Make("BuyAd", ButtonLook.Ad);
        entry.btnPurchase = Make("Buy", ButtonLook.Primary);
    }

    /// <summary>A face button with a goods icon and a price text, greyed while disabled.</summary>
    public static ButtonBase PriceButton(Transform parent, string name, ButtonLook look, float width)
    {
        var face = Kit.Picture(parent, name, "CanvasUI", look.Sprite, sliced: true);
        face.RectTransform.SizeDelta = new Vector2(width, PriceHeight);
        var button = face.GameObject.AddComponent<Button>();
        var grey = Kit.Picture(face.Transform, "Disabled", "CanvasUI", ButtonLook.Disabled.Sprite, sliced: true);
        grey.RectTransform.Stretch();
        grey.RaycastTarget = false;

        var row = Kit.Rect(face.Transform, "Content");
        row.Place(0.5f, 0.5f, 0, 3, width - 16, 46);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 4;
        layout.ChildAlignment = Alignment.MiddleCenter;
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        var icon = Kit.Picture(row, "Icon", "CanvasUI", "UI_Gem");
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.GameObject.AddComponent<LayoutElement>();
        var text = Kit.TextOnColour(row, "Text", "", look.Lip, TypeScale.Body);
        text.RectTransform.SizeDelta = new Vector2(width - 58, 46);

        var cost = face.GameObject.AddComponent<ShopPriceButton>();
        cost._button = button;
        cost.goodsIcon = icon;
        cost.goodsText = text;
        cost.deactiveButton = grey.GameObject;
        return cost;
    }

    /// <summary>
    /// Binds a label made with the layout to its string-table text: layouts are built before the tables load, so the
    /// text is filled when the label first shows and again at every language change.
    /// </summary>
    public static Label Localize(Label label, int index)
    {
        label.GameObject.AddComponent<LocalizedText>().index = index;
        return label;
    }

    /// <summary>A section's heading in the scroll.</summary>
    public static Label Heading(Transform parent, string name, int text)
    {
        var label = Localize(Kit.TextOnColour(parent, name, "", Palette.Walnut, TypeScale.Title), text);
        // The section's column keeps each child's own width, so a heading left at the default shrank to a few glyphs.
        label.RectTransform.SizeDelta = new Vector2(HeadingWidth, 56);
        label.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        return label;
    }

    /// <summary>A rectangle of the scroll that lays its children out in a column and grows with them.</summary>
    public static RectTransform Column(Transform parent, string name, float spacing)
    {
        var rt = Kit.Rect(parent, name);
        rt.Pivot = new Vector2(0.5f, 1);
        var column = rt.GameObject.AddComponent<LinearLayout>();
        column.Spacing = spacing;
        column.ChildAlignment = Alignment.UpperCenter;
        column.ExpandAcross = false;
        column.ControlChildSizeAcross = false;
        rt.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        return rt;
    }

    /// <summary>A grid of cells that grows downwards with its entries.</summary>
    public static RectTransform Grid(Transform parent, string name, Vector2 cell, int columns)
    {
        var rt = Kit.Rect(parent, name);
        rt.Pivot = new Vector2(0.5f, 1);
        var grid = rt.GameObject.AddComponent<GridLayout>();
        grid.CellSize = cell;
        grid.Columns = columns;
        grid.Spacing = new Vector2(12, 12);
        grid.ChildAlignment = Alignment.UpperCenter;
        rt.SizeDelta = new Vector2((cell.X * columns) + (12 * (columns - 1)), cell.Y);
        rt.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        return rt;
    }
}
