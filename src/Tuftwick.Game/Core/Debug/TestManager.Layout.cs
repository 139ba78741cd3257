/*
 * Builds the debug panel in code and binds its controls to the handlers in the class's other part.
 * Build makes the side button and the hidden panel, then Rows fills the panel from top to bottom
 * through the Row, Small, Switch, Choice and Input helpers. Buttons act when pressed, and their
 * handlers read the input fields only at that moment. Switches and choices keep their position in
 * a captured local and don't read the game's state, so their captions start at "off" or the first
 * entry whatever the game is set to.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Core.Debug;

/// <summary>The panel's look: a "DEV" button at the side and, behind it, rows of plain controls.</summary>
public sealed partial class TestManager
{
    /// <summary>
    /// Height of a row and of its controls. Eight rows take 448, the seven gaps of 6 add 42 and the
    /// padding 40, which makes 530 of the panel's 560; a ninth row would need a taller panel.
    /// </summary>
    private const float RowHeight = 56;

    /// <summary>
    /// These fields stay null until Build and Rows have filled them. Handlers read the input fields
    /// through Number, which takes a null field as no number.
    /// </summary>
    public Button? openButton;
    public GameObject? panel;
    public Button? deleteButton;
    public Button? goodsButton;
    public Button? goodsDropdown;
    public InputField? goodsInput;
    public Button? fullSlotButton;
    public Button? vipToggle;
    public Button? royalToggle;
    public Button? ovenToggle;
    public Button? questToggle;
    public Button? deliveryToggle;
    public Button? doubleDoughToggle;
    public Button? fastSaleToggle;
    public InputField? breadLV;
    public Button? customerButton;
    public InputField? customerInput;
    public Button? orderButton;
    public InputField? orderInput;
    public Button? furnitureButton;
    public InputField? furnitureInput;
    public InputField? furnitureAmountInput;
    public Button? randomFurnitureButton;
    public Label? adText;
    public Button? seasonalDropdown;
    public Button? packageButton;
    public Button? packageDropdown;

    /// <summary>Places the panel on <paramref name="canvas"/>; its controls are bound here, as the panel is made.</summary>
    public static TestManager Build(RectTransform canvas)
    {
        var root = Kit.Rect(canvas, "TestManager").Stretch();
        var test = root.GameObject.AddComponent<TestManager>();
        test.openButton = Kit.FaceButton(root, "Open", ButtonLook.Disabled, "DEV");
        test.openButton.RectTransform.Place(0, 0.5f, 10, 200, 90, 56);
        var body = Kit.Picture(root, "Panel", "CanvasUI", "UI_Panel", sliced: true);
        body.RectTransform.Place(0.5f, 0.5f, 0, 0, 680, 560);
        var column = body.GameObject.AddComponent<LinearLayout>();
        column.Padding = new Padding(20, 20, 20, 20);
        column.Spacing = 6;
        test.panel = body.GameObject;
        // Flips the panel on each press. OnOpen runs on closing as well, where it only rewrites
        // the ad count.
        test.openButton.OnClick.AddListener(() =>
        {
            body.GameObject.SetActive(!body.GameObject.ActiveSelf);
            test.OnOpen();
        });
        test.Rows(body.RectTransform);
        // Hidden once it is filled, so the first press finds ActiveSelf false and opens it.
        body.GameObject.SetActive(false);
        return test;
    }

    /// <summary>
    /// Calls run in screen order: each Row starts a new line, and the controls made in it stand
    /// from left to right.
    /// </summary>
    private void Rows(RectTransform column)
    {
        var row = Row(column);
        adText = Kit.Text(row, "AD", "AD : 0", TypeScale.Label);
        adText.RectTransform.SizeDelta = new Vector2(160, RowHeight);
        deleteButton = Small(row, "Delete", "Delete save", OnDelete);
        fullSlotButton = Small(row, "FullSlot", "Full slots", OnFullSlot);

        row = Row(column);
        // The captions come from the same array OnGoodsChoice indexes, so caption and choice stay
        // in step. Nothing is picked while building, so the first entry, COIN, has to match the
        // starting value of goodsType.
        goodsDropdown = Choice(row, "Goods", GoodsChoices.Select(g => g.ToString()).ToArray(), OnGoodsChoice);
        goodsInput = Input(row, "GoodsInput", "amount");
        goodsButton = Small(row, "AddGoods", "Add", OnGoods);

        row = Row(column);
        vipToggle = Switch(row, "VIP", OnVip);
        royalToggle = Switch(row, "Royal", OnRoyal);
        ovenToggle = Switch(row, "Oven", OnOven);
        row = Row(column);
        questToggle = Switch(row, "Quest", OnQuest);
        deliveryToggle = Switch(row, "Delivery", OnDelivery);
        doubleDoughToggle = Switch(row, "Double", OnDoubleDough);
        row = Row(column);
        fastSaleToggle = Switch(row, "FastSale", OnFastSale);
        breadLV = Input(row, "BreadLV", "dough lv");
        // Acts on each change of the text, with no button to confirm, and hands on the raw text
        // instead of a parsed number.
        breadLV.OnValueChanged.AddListener(() => OnBreadLevel(breadLV.Text));

        row = Row(column);
        customerInput = Input(row, "CustomerInput", "id");
        customerButton = Small(row, "Customer", "Customer", OnCustomer);
        orderInput = Input(row, "OrderInput", "order");
        orderButton = Small(row, "Order", "Quest order", OnOrder);

        row = Row(column);
        furnitureInput = Input(row, "FurnitureInput", "index");
        furnitureAmountInput = Input(row, "FurnitureAmount", "pieces");
        furnitureButton = Small(row, "Furniture", "Furniture", OnFurniture);
        randomFurnitureButton = Small(row, "RandomFurniture", "Random", OnRandomFurniture);

        row = Row(column);
        // Nine entries captioned 802 to 810. The handler gets the entry, not the caption, and adds
        // it to StageIndex.Main + 1, so the two sums have to be changed together.
        seasonalDropdown = Choice(row, "Seasonal", Enumerable.Range(0, 9).Select(i => (802 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray(), OnSeasonal);
        packageDropdown = Choice(row, "Package", PackageChoices.Select(p => p.ToString()).ToArray(), OnPackageChoice);
        packageButton = Small(row, "OpenPackage", "Package", OnPackage);
    }

    /// <summary>
    /// The name takes the child count from before the row is added, so successive rows get
    /// different names.
    /// </summary>
    private static RectTransform Row(RectTransform column)
    {
        var row = Kit.Rect(column, "Row" + column.ChildCount);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 8;
        // With both off, the layout only positions the children; the sizes that Small, Choice and
        // Input set through SizeDelta stay as they are.
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        return row;
    }

    /// <summary>
    /// The base of the plain buttons and of Switch and Choice. A caption is held to one line, with
    /// 12 as its smallest font size.
    /// </summary>
    private static Button Small(RectTransform row, string name, string caption, Action onClick)
    {
        var button = Kit.FaceButton(row, name, ButtonLook.Primary, caption, onClick);
        button.RectTransform.SizeDelta = new Vector2(150, RowHeight);
        if (button.Caption() is { } text)
        {
            text.Wrap = false;
            text.MinFontSize = 12;
            text.RectTransform.Stretch(8, 8, 8, 6);
        }

        return button;
    }

    /// <summary>A button that switches a setting on and off, its caption saying which.</summary>
    private static Button Switch(RectTransform row, string name, Action<bool> set)
    {
        // Captured by the click listener, so each switch has its own value; the first press turns
        // it on.
        var on = false;
        // Made with an empty click action, as the real listener needs the finished button to
        // change its caption.
        var button = Small(row, name, name + ": off", () => { });
        button.OnClick.AddListener(() =>
        {
            on = !on;
            button.Caption()!.Text = name + (on ? ": on" : ": off");
            set(on);
        });
        return button;
    }

    /// <summary>A button that steps through entries, as a drop-down would pick one.</summary>
    private static Button Choice(RectTransform row, string name, string[] entries, Action<int> pick)
    {
        // Index of the shown entry. The entries must not be empty, since the first is read at once
        // for the caption.
        var entry = 0;
        var button = Small(row, name, entries[0], () => { });
        button.RectTransform.SizeDelta = new Vector2(170, RowHeight);
        button.OnClick.AddListener(() =>
        {
            // Wraps after the last entry: with four entries, 3 becomes (3 + 1) % 4 = 0. The first
            // entry is therefore picked only after a full round.
            entry = (entry + 1) % entries.Length;
            button.Caption()!.Text = entries[entry];
            pick(entry);
        });
        return button;
    }

    private static InputField Input(RectTransform row, string name, string placeholder)
    {
        var input = Kit.Rect(row, name).GameObject.AddComponent<InputField>();
        input.Placeholder = placeholder;
        input.RectTransform.SizeDelta = new Vector2(110, RowHeight);
        // Nine digits reach 999,999,999 at most, which fits an int, so a typed number can't
        // overflow when Number parses it.
        input.CharacterLimit = 9;
        return input;
    }
}
