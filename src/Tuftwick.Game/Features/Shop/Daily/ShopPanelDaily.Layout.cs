/*
 * Builds in code the widgets of one daily panel and of the entries it shows. Build makes the panel
 * and fills the public fields that the rest of the class works through, but it does not call
 * Initialize, so the panel has no module and no button action until a caller does. Both entry
 * factories go through Entry, which lays out the common parts under elementParent, so they need a
 * panel that Build has finished. The modules ask for entries through GetDoughElement and
 * GetFurnitureElement and keep them for reuse.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Shop;

/// <summary>A daily panel's look: its heading with the count-down and the redraw button, then a row of entries.</summary>
public sealed partial class ShopPanelDaily
{
    /// <summary>
    /// Size of one entry. The row takes its height from it, and the inner parts take Cell.X - 16 =
    /// 116 as their width, which leaves 8 on either side.
    /// </summary>
    private static readonly Vector2 Cell = new(132, 262);

    public RectTransform? elementParent;
    public Label? refreshTimeText;
    public ButtonAD? refreshButton;
    /// <summary>
    /// Shown only while the panel is enabled: TrySetElements switches these with the panel's state
    /// and dimObject against it. The heading is not among them, so it stays in both states.
    /// </summary>
    public List<GameObject> onObjectList { get; } = [];
    public GameObject? dimObject;

    public static ShopPanelDaily Build(Transform parent, string name, int title, float width)
    {
        var root = Kit.Picture(parent, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        root.RectTransform.SizeDelta = new Vector2(width, 380);
        var element = root.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = 380;
        var panel = root.GameObject.AddComponent<ShopPanelDaily>();

        var heading = ShopLook.Localize(Kit.Text(root.Transform, "Title", "", TypeScale.Body), title);
        heading.RectTransform.Place(0, 1, 20, -12, 250, 44);
        heading.Alignment = Alignment.MiddleLeft;
        heading.ShrinkToFit = true;

        var time = Kit.Text(root.Transform, "RefreshTime", "", TypeScale.Label);
        time.RectTransform.Place(0.5f, 1, 20, -12, 150, 44);
        panel.refreshTimeText = time;

        // The price button is built for its look only; its label, icon and inactive state pass to
        // a ButtonAD on the same object.
        var button = ShopLook.PriceButton(root.Transform, "Refresh", ButtonLook.Ad, 170);
        button.RectTransform.Place(1, 1, -16, -8, 170, 54);
        var ad = button.GameObject.AddComponent<ButtonAD>();
        ad._button = button._button;
        ad.goodsText = button.goodsText;
        ad.deactiveButton = button.deactiveButton;
        ad.ADIcon = button.goodsIcon?.GameObject;
        button.goodsIcon!.Sprite = SpriteLibrary.Of(root.GameObject.App).Get("CanvasUI", "UI_AD");
        button.goodsIcon.RectTransform.SizeDelta = new Vector2(40, 40);
        button.goodsIcon.GameObject.GetComponent<LayoutElement>()!.PreferredWidth = 40;
        // This must follow the hand-over above, which reads the parts from the component. The
        // object stays and is switched through onObjectList.
        Destroy(button);
        panel.refreshButton = ad;

        var row = Kit.Rect(root.Transform, "Entries");
        // The row is 24 narrower than the panel. Three entries need 3 * 132 + 2 * 8 = 412, so a
        // panel for three must be at least 436 wide.
        row.Place(0.5f, 0, 0, 16, width - 24, Cell.Y);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 8;
        layout.ChildAlignment = Alignment.MiddleCenter;
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        panel.elementParent = row;

        var dim = Kit.Fill(root.Transform, "Dim", Palette.Dim);
        ShopLook.Localize(Kit.TextOnColour(dim.Transform, "Text", "", Palette.Cocoa, TypeScale.Title), ShopStrings.OpensLater).RectTransform.Stretch(20, 20, 20, 20);
        dim.GameObject.SetActive(false);
        panel.dimObject = dim.GameObject;
        panel.onObjectList.Add(row.GameObject);
        panel.onObjectList.Add(time.GameObject);
        panel.onObjectList.Add(button.GameObject);
        return panel;
    }

    /// <summary>
    /// The child count is read before the card is added, so the first dough entry is named
    /// ShopDoughElement0 and the next ShopDoughElement1.
    /// </summary>
    private T Entry<T>()
        where T : ShopDailyElement, new()
    {
        var entry = ShopLook.Card<T>(elementParent!, typeof(T).Name + elementParent!.ChildCount, Cell);
        ShopLook.Basics(entry, new Rect(36, 74, 60, 56), 68, TypeScale.Label);

        // A furniture name wears its rarity's outline, which would otherwise push a long word ("Grandma's") to a break.
        entry.txtTitle!.RectTransform.Place(0.5f, 1f, 0, -10, Cell.X - 12, 68);
        ShopLook.Desc(entry, new Vector2(8, 132), new Vector2(Cell.X - 16, 28));
        entry.levelText = Kit.Text(entry.RectTransform, "Level", "", TypeScale.Label);
        entry.levelText.RectTransform.Place(0, 1, 8, -160, Cell.X - 16, 30);
        ShopLook.PriceButtons(entry, new Vector2(0.5f, 0), new Vector2(0, 8), Cell.X - 16);
        var bought = Kit.Fill(entry.RectTransform, "Bought", Palette.Dim);
        ShopLook.Localize(Kit.TextOnColour(bought.Transform, "Text", "", Palette.Cocoa, TypeScale.Body), ShopStrings.Bought).RectTransform.Stretch(6, 6, 6, 6);
        bought.GameObject.SetActive(false);
        entry.dimObj = bought.GameObject;
        entry.panel = this;
        return entry;
    }

    private ShopDoughElement CreateDoughEntry() => Entry<ShopDoughElement>();

    private ShopFurnitureElement CreateFurnitureEntry()
    {
        var entry = Entry<ShopFurnitureElement>();
        // The gauge returns its fill, so the whole gauge is moved by placing the fill's parent.
        var (fill, pattern, count) = Quests.QuestLook.Gauge(entry.RectTransform, "Pieces", 28);
        ((RectTransform)fill.Transform.Parent!).Place(0, 1, 8, -132, Cell.X - 16, 28);
        entry.guageFill = fill;
        entry.guageFillPattern = pattern;
        entry._furnitureCountText = count;
        // The gauge sits at the same offset and height as the description (132 down, 28 high), so
        // the description has to go.
        entry.txtDesc?.GameObject.SetActive(false);
        var info = Kit.Picture(entry.RectTransform, "Info", "CanvasUI", "UI_Btn_Round");
        // Beside the picture, under the name: a long name takes two lines in some languages.
        info.RectTransform.Place(1, 1, -2, -84, 34, 34);
        Kit.TextOnColour(info.Transform, "Text", "i", Palette.Walnut, TypeScale.Label).RectTransform.Stretch();
        entry.btnInfo = info.GameObject.AddComponent<Button>();
        return entry;
    }
}
