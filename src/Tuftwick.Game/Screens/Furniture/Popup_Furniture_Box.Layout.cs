/*
 * Builds the widgets of the furniture box from top to bottom: tabs, heading, sticker strip and
 * scrolling grid. Layout stores them in the fields so that the rest of the class can fill and
 * recolour them. A category's number is its place in categoryButtons, categoryIcons and
 * categoryReddots alike, and OnClickCategory receives that same number. The lists of rows and
 * stickers start empty, with their containers ready.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>The box's look: category tabs, the category's name and count with the buff button, season stickers, and the owned pieces in rows of three.</summary>
public sealed partial class Popup_Furniture_Box
{
    /// <summary>
    /// Tied to the tab pictures: Layout takes the first six from TabIcons and a heart for the last,
    /// so another category needs a change in both places.
    /// </summary>
    public const int Categories = 7;
    private const float TabSize = 78;
    private const float StickerSize = 56;
    private const float ViewportHeight = 560;
    public static readonly Vector2 CellSize = new(180, 200);

    // A picture for each tab, in the category order: a wall, a chair, a bed, a cupboard, a window, a knick-knack, a friend.
    private static readonly string[] TabIcons = ["starry-night-wallpaper", "rocking-chair", "patchwork-bed", "wicker-cupboard", "round-curtain-window", "herb-pot", ""];

    public List<Button> categoryButtons { get; } = [];
    public List<Reddot> categoryReddots { get; } = [];
    public List<Image> categoryIcons { get; } = [];
    public Button? buffButton;
    public Label? categoryText;
    public Label? amountText;
    public ScrollView? furnitureScroll;
    public RectTransform? stickerContent;
    public List<Features.Seasons.PopupItemSeasonalSticker> seasonalStickers { get; } = [];
    public RectTransform? furnitureContent;
    public List<PopupItemAreaFurniture> rows { get; } = [];
    public Label? nothingText;
    public SKColor selectedIconWall = Palette.Butter;
    public SKColor selectedIcon = Palette.White;
    public SKColor nonSelectedIconWall = Palette.White;
    /// <summary>
    /// White at 160 of 255, about 63 per cent, so the pictures of unselected tabs look faded.
    /// </summary>
    public SKColor nonSelectedIcon = new(0xFF, 0xFF, 0xFF, 0xA0);

    protected override string? Title => UI.Strings.Text(FurnitureStrings.Box);

    protected override float PanelWidth => 680;

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, FurnitureStrings.Box);
        var tabs = ScreenKit.Strip(content, "Categories", TabSize, 8);
        for (var i = 0; i < Categories; i++)
        {
            // The last tab takes its heart from another sprite set, so its entry in TabIcons is
            // not read.
            var icon = i < 6
                ? SpriteLibrary.Of(content.GameObject.App).Get("Furniture_Normal", TabIcons[i])
                : SpriteLibrary.Of(content.GameObject.App).Get("CanvasUI", "UI_Heart");
            var tab = ScreenKit.IconButton(tabs, "Category" + i, "UI_Btn_Plain", icon, TabSize);
            // A for loop has one variable shared by all its handlers; without this copy each tab
            // would report 7, the value after the loop.
            var category = i;
            tab.OnClick.AddListener(() => OnClickCategory(category));
            categoryButtons.Add(tab);
            categoryIcons.Add(tab.Icon()!);
            var dot = Reddot.Build(tab.Transform, "Reddot");
            // Dots start switched off, so a tab shows none until something turns it on.
            dot.KillReddot();
            categoryReddots.Add(dot);
        }

        var head = ScreenKit.Row(content, "Head", 56);
        categoryText = Kit.Text(head, "Category", "", TypeScale.Title);
        categoryText.Alignment = Alignment.MiddleLeft;
        categoryText.ShrinkToFit = true;
        categoryText.RectTransform.Place(0, 0.5f, 10, 0, 360, 52);
        amountText = Kit.Text(head, "Amount", "", TypeScale.Body);
        amountText.RectTransform.Place(1, 0.5f, -100, 0, 140, 44);
        buffButton = ScreenKit.IconButton(head, "Buffs", "UI_Btn_Round", SpriteLibrary.Of(content.GameObject.App).Get("CanvasUI", "UI_Star"), 56);
        buffButton.RectTransform.Place(1, 0.5f, -8, 0, 56, 56);

        var strip = ScreenKit.Row(content, "Stickers", StickerSize + 8);
        stickerContent = Kit.Rect(strip, "Content").Stretch();
        var stickers = stickerContent.GameObject.AddComponent<LinearLayout>();
        stickers.Vertical = false;
        stickers.Spacing = 4;
        // With both size controls off, the strip only positions the stickers and they keep their
        // own size.
        stickers.ControlChildSizeAlong = false;
        stickers.ControlChildSizeAcross = false;
        stickers.ChildAlignment = Alignment.MiddleCenter;

        var viewport = Kit.Picture(content, "Viewport", "CanvasUI", "UI_Panel_Inner", sliced: true);
        viewport.Color = Palette.Oat;
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = ViewportHeight;
        // Clips the pieces to the viewport, so rows scrolled past its edge do not draw over the
        // rest of the panel.
        viewport.GameObject.AddComponent<Mask>();
        furnitureScroll = viewport.GameObject.AddComponent<ScrollView>();
        furnitureScroll.Viewport = viewport.RectTransform;
        furnitureContent = Kit.Rect(viewport.Transform, "Pieces");
        // Three cells of 180 and two gaps of 12 make 564 wide. The content hangs from the top, so
        // added rows extend it downwards.
        furnitureContent.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2((3 * CellSize.X) + 24, ViewportHeight), new Vector2(0.5f, 1));
        var grid = furnitureContent.GameObject.AddComponent<GridLayout>();
        grid.Columns = 3;
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(12, 12);
        grid.Padding = new Padding(0, 0, 12, 12);
        grid.ChildAlignment = Alignment.UpperCenter;
        // Lets the height follow the grid: seven pieces make three rows, 3 × 200 + 2 × 12 + 24 =
        // 648, which is more than the 560 visible and so scrolls.
        furnitureContent.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        furnitureScroll.Content = furnitureContent;
        // Placed in the viewport, because inside the content the grid would treat it as one more
        // cell.
        nothingText = ScreenKit.Text(viewport.Transform, "Nothing", FurnitureStrings.NothingInBox);
        nothingText.RectTransform.Place(0.5f, 0.5f, 0, 0, 520, 60);
    }
}
