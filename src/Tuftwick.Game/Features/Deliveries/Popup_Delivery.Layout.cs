/*
 * Builds the widgets of the order sheet and dresses them for a season. Layout creates the fixed
 * parts once and keeps them in fields that stay null until it has run, so the other methods either
 * test those fields or rely on Layout having come first. Order rows are not made there: EnsureRows
 * adds them on demand through BuildRow and sets the order area's height to suit. SetTheme then
 * swaps the courier, wall, colours and coin icon on the finished widgets, calling EnsureRows
 * itself before it colours the receipt lines. MakeTrayItem supplies single draggable breads for
 * the tray.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>The order sheet's look: the courier and the clock, the order rows beside the receipt, and the tray.</summary>
public sealed partial class Popup_Delivery
{
    /// <summary>
    /// Also sizes the spawn area, which is 130 shorter: 330 gives 200, leaving 65 free above and
    /// below it.
    /// </summary>
    private const float TrayHeight = 330;
    private const float TopHeight = 120;

    /// <summary>A stage's look for the sheet: its wall (tinted by the wall colour), and the table's and its lines' colours.</summary>
    public sealed record SeasonalData(string name, string wallSprite, SkiaSharp.SKColor wallColor, SkiaSharp.SKColor tableColor, SkiaSharp.SKColor lineColor);

    /// <summary>
    /// One look per stage, by its type name; the table and line take the wood of the stage's own wall trim. A stage
    /// without a look keeps the one shown.
    /// </summary>
    public static IReadOnlyList<SeasonalData> _seasonalDatas { get; } =
    [
        new("Main", "Img_Delivery_Wall_Main", Palette.White, Palette.Wood, Palette.TealDark),
        new("Hawaii", "Img_Delivery_Wall_Hawaii", Palette.White, new(0xD9, 0xB2, 0x7A), new(0xA8, 0x76, 0x3E)),
        new("Winter", "Img_Delivery_Wall_Winter", Palette.White, new(0xB9, 0x8A, 0x62), new(0x8A, 0x5E, 0x3C)),
        new("Garden", "Img_Delivery_Wall_Garden", Palette.White, new(0xA7, 0xD3, 0x7E), new(0x5C, 0x9E, 0x3F)),
        new("AmusementPark", "Img_Delivery_Wall_AmusementPark", Palette.White, new(0x7F, 0xC8, 0xF0), new(0x3B, 0x82, 0xC4)),
        new("Western", "Img_Delivery_Wall_Western", Palette.White, new(0xB7, 0x77, 0x4A), new(0x7E, 0x48, 0x26)),
        new("Space", "Img_Delivery_Wall_Space", Palette.White, new(0x8D, 0x9A, 0xC4), new(0x4E, 0x5A, 0x8C)),
        new("Halloween", "Img_Delivery_Wall_Halloween", Palette.White, new(0x8E, 0x6F, 0xA8), new(0x5E, 0x44, 0x78)),
        new("Xmas", "Img_Delivery_Wall_Xmas", Palette.White, new(0x4E, 0x9C, 0x6E), new(0x2F, 0x6E, 0x4A)),
        new("Blossom", "Img_Delivery_Wall_Blossom", Palette.White, new(0xE9, 0xC9, 0xA4), new(0xB0, 0x80, 0x58)),
    ];

    /// <summary>One order row with its receipt line.</summary>
    public sealed record OrderRow(GameObject Root, Image Bread, Label Count, GameObject Done, Label ReceiptName, Label ReceiptAmount, Label ReceiptPrice, GameObject ReceiptDone);

    /// <summary>
    /// Grows only at its end and is never trimmed here; a row's position in the list is the index
    /// that fixes its height on the sheet and its name.
    /// </summary>
    private readonly List<OrderRow> _rows = [];
    /// <summary>
    /// Set together with orderHeight in Layout; while both are null, EnsureRows does nothing.
    /// </summary>
    private RectTransform? orderArea;
    private LayoutElement? orderHeight;
    public List<GameObject> _giveBreadAreas { get; } = [];
    public GameObject? _breadDragArea;
    public RectTransform? _breadSpawnArea;
    public Image? _receiptTotalPriceImage;
    public Label? _receiptTotalPriceText;
    public Label? _bonusText;
    public Label? _timeLabel;
    public Label? _receiptLabel;
    public Label? _remainTimeText;
    public GameObject? _successCharPanel;
    public GameObject? _failCharPanel;
    public GameObject? _popupCover;
    public Image? _npcImage;
    public Image? _wallImage;
    public Image? _tableImage;

    public IReadOnlyList<OrderRow> Rows => _rows;

    protected override string? Title => Strings.Text(80186);

    protected override float PanelWidth => 680;

    protected override void Layout(RectTransform content)
    {
        var top = Kit.Rect(content, "Top");
        top.GameObject.AddComponent<LayoutElement>().PreferredHeight = TopHeight;

        // A stage's wall is taller than the band: the band clips it to its lower part (the trim) and keeps its own
        // height, so the sheet does not grow up under its title ribbon.
        top.GameObject.AddComponent<Mask>();
        _wallImage = Kit.Picture(top, "Wall", "SpritesBG", "Img_Delivery_Wall_Main");
        _wallImage.RaycastTarget = false;
        // Both anchors lie on the band's bottom edge and span its width, and the pivot is at the
        // bottom too. A zero x in SizeDelta therefore means full width, and a larger y grows the
        // picture upwards only, into the part the mask cuts off.
        _wallImage.RectTransform.AnchorMin = Vector2.Zero;
        _wallImage.RectTransform.AnchorMax = new Vector2(1, 0);
        _wallImage.RectTransform.Pivot = new Vector2(0.5f, 0);
        _wallImage.RectTransform.AnchoredPosition = Vector2.Zero;
        _wallImage.RectTransform.SizeDelta = new Vector2(0, TopHeight);
        _npcImage = Kit.Picture(top, "Courier", "Characters", "Man_Main_Dog_Idle01");
        _npcImage.PreserveAspect = true;
        _npcImage.RectTransform.Place(0, 0, 10, 0, 110, 120);
        _successCharPanel = Kit.Picture(top, "Happy", "CanvasUI", "UI_Bubble_Love").GameObject;
        ((RectTransform)_successCharPanel.Transform).Place(0, 1, 100, 0, 56, 56);
        // Takes the same spot and size as the Happy bubble, so the two overlap if both are active.
        _failCharPanel = Kit.Picture(top, "Sad", "CanvasUI", "UI_Bubble_Sad").GameObject;
        ((RectTransform)_failCharPanel.Transform).Place(0, 1, 100, 0, 56, 56);
        var clock = Kit.Picture(top, "Clock", "CanvasUI", "UI_Clock");
        clock.RectTransform.Place(1, 0.5f, -190, 0, 48, 48);
        _timeLabel = Kit.Text(top, "TimeLabel", "", TypeScale.Label);
        _timeLabel.RectTransform.Place(1, 0.5f, -20, 22, 160, 30);
        _remainTimeText = Kit.Text(top, "RemainTime", "", TypeScale.Title);
        _remainTimeText.RectTransform.Place(1, 0.5f, -20, -18, 160, 52);
        _remainTimeText.ShrinkToFit = true;

        // Gets no preferred height here, because that depends on the number of rows; EnsureRows
        // sets it.
        var order = Kit.Rect(content, "Order");
        orderArea = order;
        orderHeight = order.GameObject.AddComponent<LayoutElement>();
        var drop = order.GameObject.AddComponent<Image>();
        drop.Color = Palette.Cream;
        // The whole order area is one drop target, rows and receipt alike, so a bread need not be
        // dropped on its own row.
        _giveBreadAreas.Add(order.GameObject);
        _receiptLabel = Kit.Text(order, "ReceiptLabel", "", TypeScale.Body);
        _receiptLabel.RectTransform.Place(1, 1, -20, -6, 300, 40);
        _receiptLabel.ShrinkToFit = true;
        _receiptTotalPriceImage = Kit.Picture(order, "TotalCoin", "CanvasUI", "UI_Coin");
        // The coin, total and bonus hang from the bottom edge while the rows hang from the top, so
        // they move down by themselves when EnsureRows makes the area taller.
        _receiptTotalPriceImage.RectTransform.Place(1, 0, -230, 10, 44, 44);
        _receiptTotalPriceText = Kit.TextOnColour(order, "Total", "", Palette.Walnut, TypeScale.Title);
        _receiptTotalPriceText.RectTransform.Place(1, 0, -100, 8, 130, 48);
        _bonusText = Kit.Text(order, "Bonus", "", TypeScale.Label);
        _bonusText.RectTransform.Place(1, 0, -14, 12, 90, 40);

        var hint = Shop.ShopLook.Localize(Kit.Text(content, "Hint", "", TypeScale.Label), Shop.ShopStrings.DragOntoOrder);
        hint.GameObject.AddComponent<LayoutElement>().PreferredHeight = 30;

        var tray = Kit.Picture(content, "Tray", "CanvasUI", "UI_Panel_Inner", sliced: true);
        tray.Color = Palette.Wood;
        tray.GameObject.AddComponent<LayoutElement>().PreferredHeight = TrayHeight;
        _tableImage = tray;
        _breadDragArea = tray.GameObject;
        _breadSpawnArea = Kit.Rect(tray.Transform, "Spawn");
        _breadSpawnArea.Place(0.5f, 0.5f, 0, 0, 480, TrayHeight - 130);

        // Parented to the popup itself rather than to the content, so it takes no slot among the
        // stacked sections. It starts inactive, and being transparent it changes nothing visible
        // when switched on.
        var cover = Kit.Fill(Transform, "Cover", SkiaSharp.SKColors.Transparent);
        _popupCover = cover.GameObject;
        _popupCover.SetActive(false);
    }

    /// <summary>
    /// One row per kind an order can ask for. The count is a table value and the layout is built before the tables
    /// load, so the rows are made at the first showing.
    /// </summary>
    private void EnsureRows()
    {
        // A table count of 0 or less still gives one row.
        var count = Math.Max(1, GameConfig.Delivery_Bread_Count);
        // Adds only the missing rows, so repeated calls are harmless. A count that drops later
        // leaves the extra rows in place.
        while (_rows.Count < count && orderArea is not null)
        {
            _rows.Add(BuildRow(orderArea, _rows.Count));
        }

        if (orderHeight is not null)
        {
            // Each row takes 84. The other 124 is the 50 above the first row, as in BuildRow, plus
            // 74 under the last for the total line: three rows give 252 + 124 = 376.
            orderHeight.PreferredHeight = (_rows.Count * 84) + 124;
        }
    }

    /// <summary>
    /// Makes two separate children of the order area at the same height: the bread with its count
    /// on the left, the receipt line on the right. The record's Root is only the left one, so
    /// hiding it leaves the receipt texts and line visible.
    /// </summary>
    private static OrderRow BuildRow(RectTransform order, int i)
    {
        // Offsets run downwards from the top edge: rows 0, 1 and 2 sit at -50, -134 and -218. A
        // row is 76 tall, which leaves a gap of 8. The step of 84 must match the one in
        // EnsureRows.
        var y = -50 - (i * 84);
        var root = Kit.Rect(order, "Row" + i);
        root.Place(0, 1, 20, y, 260, 76);
        var bread = Kit.Picture(root, "Bread", "CanvasUI", "UI_Item_Random");
        bread.PreserveAspect = true;
        bread.RaycastTarget = false;
        bread.RectTransform.Place(0, 0.5f, 0, 0, 72, 72);
        // Created after the bread so that it draws over it; 60 wide at offset 6 centres it on the
        // 72-wide picture.
        var done = Kit.Picture(root, "Done", "CanvasUI", "Icon_Check");
        done.RectTransform.Place(0, 0.5f, 6, 0, 60, 60);
        var text = Kit.TextOnColour(root, "Count", "", Palette.Walnut, TypeScale.Body);
        text.RectTransform.Place(0, 0.5f, 90, 0, 120, 44);

        var receipt = Kit.Rect(order, "Receipt" + i);
        receipt.Place(1, 1, -20, y, 330, 76);
        var name = Kit.Text(receipt, "Name", "", TypeScale.Label);
        name.Alignment = Alignment.MiddleLeft;
        // The columns fill the 330 exactly: name 0 to 170, amount 170 to 230, price 230 to 330. A
        // long name has to shrink or it would run into the amount.
        name.ShrinkToFit = true;
        name.RectTransform.Place(0, 0.5f, 0, 0, 170, 40);
        var amount = Kit.Text(receipt, "Amount", "", TypeScale.Label);
        amount.RectTransform.Place(0, 0.5f, 170, 0, 60, 40);
        var price = Kit.Text(receipt, "Price", "", TypeScale.Label);
        price.Alignment = Alignment.MiddleRight;
        price.RectTransform.Place(1, 0.5f, 0, 0, 100, 40);
        // Crosses the full receipt line at mid-height. The colour is only a start value, replaced
        // when SetTheme finds a look.
        var line = Kit.Fill(receipt, "DoneLine", Palette.TealDark);
        line.RectTransform.Place(0.5f, 0.5f, 0, 0, 330, 3);
        return new OrderRow(root.GameObject, bread, text, done.GameObject, name, amount, price, line.GameObject);
    }

    /// <summary>
    /// Needs Layout to have run, since the spawn area is used without a null test. Each item starts
    /// in the middle of that area, so several overlap until they are moved.
    /// </summary>
    private DeliveryItem MakeTrayItem()
    {
        var parent = _breadSpawnArea!;
        // The number is the child count at that moment and can repeat once an item has been
        // removed, so the name is no unique key.
        var rt = Kit.Rect(parent, "TrayItem" + parent.ChildCount);
        rt.Place(0.5f, 0.5f, 0, 0, 110, 110);
        var image = rt.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        var royal = Kit.Picture(rt, "Royal", "CanvasUI", "UI_Royal");
        royal.RectTransform.Place(1, 1, 8, 8, 40, 40);
        // Lets a press on the badge reach the bread beneath it.
        royal.RaycastTarget = false;
        var item = rt.GameObject.AddComponent<DeliveryItem>();
        item._itemImage = image;
        item._royalEffect = royal.GameObject;
        item._itemMaxSize = new Vector2(110, 110);
        return item;
    }

    /// <summary>The look of the equipped store theme's season, or of the season being played.</summary>
    private void SetTheme()
    {
        // A seasonal stage uses its own index; elsewhere the equipped theme decides, and an index
        // of 0 or less falls back to the main stage.
        var season = Receivers.IsSeasonal ? Receivers.NowSeasonalIndex : UserData.instance.Get_EquippedThemeIndex(true);
        if (season <= 0)
        {
            season = StageIndex.Main;
        }

        // Must equal a look's name exactly, case included. A season missing from the table counts
        // as "Main".
        var type = TableManager.instance._dataSeasonal.GetInfo(season)?.GetTypeString() ?? "Main";
        if (_npcImage is not null)
        {
            // Done before the look is searched for, so the courier changes even for a type that
            // has no look.
            _npcImage.Sprite = CourierPicture.Of(App, type);
        }

        if (_seasonalDatas.FirstOrDefault(d => d.name == type) is { } look)
        {
            // Without the sprite, the picture, tint and height all stay as they were, so they
            // never mix two seasons.
            if (_wallImage is not null && ResourceManager.GetSpriteFromAtlas("SpritesBG", look.wallSprite) is { } wall)
            {
                // The wall's own height at the band's width; the band shows its lower part.
                _wallImage.Sprite = wall;
                _wallImage.Color = look.wallColor;
                _wallImage.RectTransform.SizeDelta = new Vector2(0, wall.Height);
            }

            if (_tableImage is not null)
            {
                _tableImage.Color = look.tableColor;
            }

            // On a first showing the list may still be empty, and the loop below would then colour
            // nothing.
            EnsureRows();
            foreach (var row in _rows)
            {
                if (row.ReceiptDone.GetComponent<Image>() is { } line)
                {
                    line.Color = look.lineColor;
                }
            }
        }

        if (_receiptTotalPriceImage is not null)
        {
            // Follows the stage's own index, not the season worked out above, so an equipped theme
            // does not alter the coin.
            _receiptTotalPriceImage.Sprite = ResourceManager.GetGoodsIcon(goodsType.COIN, Receivers.NowSeasonalIndex);
        }
    }
}
