/*
 * Builds the card's widgets from top to bottom and keeps those that change later in fields. Layout
 * creates them with empty texts and stand-by pictures; SetPopup, SetGauge and ShowModel then write
 * the level, cost, gauge and picture of the piece at hand into them. The fields are null until
 * Layout has run, so the filling code checks most of them before use. Column makes the two
 * matching boxes that compare the present level with the next.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>The card's look: tier and name, the piece on its card, level with stage and buff icons, the piece gauge, this level's and the next level's buff, and the upgrade button.</summary>
public sealed partial class Popup_Furniture_Info
{
    /// <summary>
    /// Side of the square that holds the piece. The card behind it is 20 larger, which leaves a
    /// margin of 10 on each side.
    /// </summary>
    private const float ModelBox = 300;
    private const float GaugeWidth = 420;

    /// <summary>
    /// Parent of the room model that ShowModel instantiates. furnitureSample covers the same square
    /// and is shown in its place for a wallpaper.
    /// </summary>
    public RectTransform? furnitureContent;
    public Image? furnitureSample;
    public Image? cardBack;
    public Image? guageFill;
    public Image? guageFillPattern;
    /// <summary>
    /// Shown when the gathered pieces suffice for the next level, whether or not the goods do; the
    /// button's enabled state needs both.
    /// </summary>
    public GameObject? upgradeArrow;
    public Image? buffIcon;
    public Image? seasonalIcon;
    public GameObject? nextUpgradeObject;
    public GameObject? nextUpgradeArrow;
    public ButtonCost? upgradeButton;
    public Label? beginLevel;
    public Label? beginAmount;
    public Label? afterLevel;
    public Label? afterAmount;
    public Label? buffText;
    public Image? tearPill;
    public Label? tearText;
    public Label? cardLevelText;
    public Label? guageText;
    public Label? editingText;
    public Label? nameText;
    public GameObject? nextLevelGrid;
    /// <summary>
    /// Layout appends the bursts here, and PlayParticle passes the list to PlayBurst together with
    /// a running index.
    /// </summary>
    public List<GameObject> upgradeParticle { get; } = [];

    protected override string? Title => UI.Strings.Text(FurnitureStrings.Upgrade);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, FurnitureStrings.Upgrade);
        var head = ScreenKit.Strip(content, "Head", 48, 14);
        tearPill = Kit.Picture(head, "Tier", "CanvasUI", "UI_CounterPill", sliced: true);
        tearPill.RectTransform.SizeDelta = new Vector2(150, 44);
        tearText = Kit.TextOnColour(tearPill.Transform, "Text", "", Palette.StoneLip, TypeScale.Label);
        tearText.RectTransform.Stretch(8, 2, 8, 2);
        nameText = Kit.Text(head, "Name", "", TypeScale.Title);
        nameText.ShrinkToFit = true;
        nameText.RectTransform.SizeDelta = new Vector2(380, 48);

        var show = ScreenKit.Row(content, "Model", ModelBox + 20);
        cardBack = Kit.Picture(show, "Card", "CanvasUI", "UI_Card_Grade0", sliced: true);
        cardBack.RectTransform.Place(0.5f, 0.5f, 0, 0, ModelBox + 20, ModelBox + 20);
        cardBack.RaycastTarget = false;
        furnitureContent = Kit.Rect(cardBack.Transform, "Content").Place(0.5f, 0.5f, 0, 0, ModelBox, ModelBox);
        // The sprite named here only fills the slot: ShowModel swaps it for a wallpaper's picture
        // and hides the object for other categories.
        furnitureSample = Kit.Picture(cardBack.Transform, "Sample", "Furniture_Normal", "sprout-wallpaper");
        furnitureSample.RectTransform.Place(0.5f, 0.5f, 0, 0, ModelBox, ModelBox);
        furnitureSample.PreserveAspect = true;
        furnitureSample.RaycastTarget = false;
        var placed = Kit.Picture(cardBack.Transform, "Placed", "CanvasUI", "UI_CounterPill", sliced: true);
        placed.RectTransform.Place(0, 1, 10, -10, 130, 36);
        placed.Color = Palette.Teal;
        placed.RaycastTarget = false;
        // SetPopup shows and hides the whole pill through this label's parent, so the label must
        // remain a direct child of the pill.
        editingText = Kit.TextOnColour(placed.Transform, "Text", "", Palette.TealDark, TypeScale.Label).Localize(FurnitureStrings.Placed);
        editingText.RectTransform.Stretch(8, 2, 8, 2);
        upgradeParticle.AddRange(ScreenKit.UpgradeBursts(cardBack.Transform, 2, 220));

        var level = ScreenKit.Strip(content, "Level", 52, 14);
        seasonalIcon = Kit.Picture(level, "Stage", "CanvasUI", "UI_Sticker_Main");
        seasonalIcon.RectTransform.SizeDelta = new Vector2(48, 48);
        seasonalIcon.PreserveAspect = true;
        // Repeats the level shown in the "Now" box, and stays visible when that box is hidden for
        // a piece without buff.
        cardLevelText = Kit.Text(level, "CardLevel", "", TypeScale.Title);
        cardLevelText.RectTransform.SizeDelta = new Vector2(120, 48);
        buffIcon = Kit.Picture(level, "Buff", "CanvasUI", "87001");
        buffIcon.RectTransform.SizeDelta = new Vector2(48, 48);
        buffIcon.PreserveAspect = true;

        var gaugeRow = ScreenKit.Row(content, "Gauge", 48);
        var (track, fill) = ScreenKit.Gauge(gaugeRow, "Track", GaugeWidth, 40);
        track.RectTransform.Place(0.5f, 0.5f, 0, 0, GaugeWidth, 40);
        guageFill = fill;
        guageFillPattern = ScreenKit.GaugePattern(fill);
        guageText = Kit.TextOnColour(track.Transform, "Text", "", Palette.Cocoa, TypeScale.Label);
        guageText.RectTransform.Stretch(8, 2, 8, 2);
        var arrow = Kit.Picture(gaugeRow, "UpgradeArrow", "CanvasUI", "UI_UpgradeArrow");
        // Half the gauge plus 30 puts the arrow 240 from the row's centre, just past the track's
        // right end at 210.
        arrow.RectTransform.Place(0.5f, 0.5f, (GaugeWidth / 2) + 30, 0, 44, 44);
        arrow.RaycastTarget = false;
        upgradeArrow = arrow.GameObject;

        var grid = ScreenKit.Strip(content, "NextLevel", 96, 10);
        // Hidden as a whole for a piece without buff. nextUpgradeObject inside it hides only the
        // arrow and the "After" box, so that the present level stays readable when there is no
        // next one.
        nextLevelGrid = grid.GameObject;
        (_, beginLevel, beginAmount) = Column(grid, "Now");
        var next = Kit.Rect(grid, "Next");
        next.SizeDelta = new Vector2(300, 96);
        nextUpgradeObject = next.GameObject;
        var step = Kit.Picture(next, "Arrow", "CanvasUI", "UI_SideArrow");
        step.RectTransform.Place(0, 0.5f, 10, 0, 40, 60);
        step.RaycastTarget = false;
        nextUpgradeArrow = step.GameObject;
        Image after;
        (after, afterLevel, afterAmount) = Column(next, "After");
        // This box sits in a plain rect instead of directly in the strip, so it is anchored to the
        // right edge by hand. The rect's 300 hold the arrow's offset of 10, its 40 and the box's
        // 230, with 20 to spare.
        after.RectTransform.Place(1, 0.5f, 0, 0, 230, 96);

        buffText = Kit.Text(content, "BuffText", "", TypeScale.Body);
        buffText.Wrap = true;
        buffText.ShrinkToFit = true;
        buffText.GameObject.AddComponent<LayoutElement>().PreferredHeight = 72;

        var buttonRow = ScreenKit.Row(content, "UpgradeRow", Sizes.ButtonHeight);
        upgradeButton = CostButtons.Make(buttonRow, "Upgrade", ButtonLook.Primary, 300);
        upgradeButton.RectTransform.Place(0.5f, 0.5f, 0, 0, 300, Sizes.ButtonHeight);
        // Bound once here while the button is built; SetPopup only changes its visibility, enabled
        // state, price and caption.
        upgradeButton.SetButtonCB(OnClickUpgrade);
    }

    /// <summary>
    /// The level hangs from the top edge and the amount stands on the bottom one: 6 + 30 and 50 + 8
    /// take 94 of the box's 96, so a taller label would make them overlap.
    /// </summary>
    private static (Image Box, Label Level, Label Amount) Column(Transform parent, string name)
    {
        var box = Kit.Picture(parent, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        box.RectTransform.SizeDelta = new Vector2(230, 96);
        box.RaycastTarget = false;
        var level = Kit.Text(box.Transform, "Level", "", TypeScale.Label);
        level.RectTransform.Place(0.5f, 1, 0, -6, 210, 30);
        var amount = Kit.Text(box.Transform, "Amount", "", TypeScale.Title);
        amount.ShrinkToFit = true;
        amount.Color = Palette.TealDark;
        amount.RectTransform.Place(0.5f, 0, 0, 8, 210, 50);
        return (box, level, amount);
    }
}
