/*
 * Builds the widgets of one pass row in code and hands them over through the row component's
 * fields. Build makes the row object under a given parent, attaches the component, and fills the
 * fields with what Column, Gauge and Head return. It sets no reward, level, cost, gauge value or
 * click handler, and hides none of the marks, so a built row needs its state applied through those
 * fields before it reads correctly. Creation order matters, because widgets made later lie over
 * their earlier siblings.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>One pass row's look: the free column, the level with its bread and two gauges, the premium column under its lock.</summary>
public sealed partial class PopupItemSeasonalPassItem
{
    public const float RowHeight = 128;
    public const float RowWidth = 516;
    /// <summary>
    /// Width of each side column. The middle gets the rest: 516 - 2 * 168 = 180, so widening this
    /// by 1 narrows the middle by 2.
    /// </summary>
    private const float ColumnWidth = 168;

    /// <summary>
    /// These fields stay null until Build has run, hence the nullable types.
    /// </summary>
    public Image? breadIcon;
    public Label? levelText;
    public Label? costText;
    public Image? guageImage;
    public GameObject? guageHeadImage;
    public Image? gemGuageImage;
    public GameObject? gemGuageHeadImage;
    public GameObject? normalPossibleImage;
    public GameObject? premiumPossibleImage;
    public GameObject? normalCompleteImage;
    public GameObject? premiumCompleteImage;
    public Button? lockButton;
    public Button? normalAreaButton;
    public Button? premiumAreaButton;
    public Button? bubbleButton;
    public RewardChip? normalItem;
    public RewardChip? premiumItem;

    /// <summary>
    /// The index only goes into the object's name; it neither positions the row nor selects its
    /// data.
    /// </summary>
    public static PopupItemSeasonalPassItem Build(Transform parent, int index)
    {
        var root = Kit.Rect(parent, "PassItem" + index);
        root.SizeDelta = new Vector2(RowWidth, RowHeight);
        // Repeats the height set in SizeDelta for a parent that arranges its children by layout;
        // both come from RowHeight and must agree.
        root.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var row = root.GameObject.AddComponent<PopupItemSeasonalPassItem>();

        row.normalAreaButton = Column(root, "NormalArea", 0, out row.normalItem, out row.normalPossibleImage, out row.normalCompleteImage);
        row.premiumAreaButton = Column(root, "PremiumArea", 1, out row.premiumItem, out row.premiumPossibleImage, out row.premiumCompleteImage);

        // The lock covers the premium column and opens the pass offer.
        var cover = Kit.Fill(row.premiumAreaButton.Transform, "Lock", Palette.Dim.WithAlpha(0x50));
        cover.RectTransform.Stretch(4, 6, 4, 6);
        // The cover keeps its raycast target, unlike the decorations, so while active it takes
        // presses that would otherwise reach the premium area's button beneath it.
        row.lockButton = cover.GameObject.AddComponent<Button>();
        row.lockButton.PressAnimation = false;
        var padlock = Kit.Picture(cover.Transform, "Padlock", "CanvasUI", "UI_Lock");
        padlock.RectTransform.Place(1, 1, -8, -8, 40, 40);
        padlock.RaycastTarget = false;

        // The middle: the pass gauge (honey) and, inside it, the bread gauge (leaf) run the whole row; the bread sits on them.
        var middle = Kit.Rect(root, "Level").Place(0.5f, 0.5f, 0, 0, RowWidth - 2 * ColumnWidth, RowHeight);
        var track = Kit.Picture(middle, "Track", "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.RectTransform.Place(0.5f, 0.5f, 0, 0, 44, RowHeight);
        track.RaycastTarget = false;
        // The wide pass gauge must come before the bread gauge: 24 against 12 leaves a 6-wide
        // honey edge on both sides of the leaf bar.
        row.gemGuageImage = Gauge(middle, "PassGauge", 24, Palette.Honey);
        row.guageImage = Gauge(middle, "BreadGauge", 12, Palette.Leaf);
        row.gemGuageHeadImage = Head(middle, "PassHead", Palette.Honey);
        row.guageHeadImage = Head(middle, "BreadHead", Palette.Leaf);

        var badge = Kit.Picture(middle, "Badge", "CanvasUI", "UI_Btn_Round");
        badge.RectTransform.Place(0.5f, 0.5f, 0, 8, 92, 92);
        badge.RaycastTarget = false;
        row.breadIcon = Kit.Rect(badge.Transform, "Bread").Place(0.5f, 0.5f, 0, 0, 80, 80).GameObject.AddComponent<Image>();
        row.breadIcon.PreserveAspect = true;
        row.breadIcon.RaycastTarget = false;
        row.levelText = Kit.TextOnColour(middle, "LevelText", "", Palette.Cocoa, TypeScale.Label);
        row.levelText.RectTransform.Place(0.5f, 0, 0, 0, 60, 30);

        // Made last in the middle so that it lies on top. Centred 36 below the middle and 54 high,
        // it covers the lower part of the badge and the level label while shown.
        var bubble = Kit.FaceButton(middle, "Bubble", ButtonLook.Gem, "");
        bubble.RectTransform.Place(0.5f, 0.5f, 0, -36, 150, 54);
        bubble.Caption()!.RectTransform.Stretch(44, 10, 10, 6);
        var gem = Kit.Picture(bubble.Transform, "Gem", "CanvasUI", "UI_Gem_Small");
        gem.RectTransform.Place(0, 0.5f, 10, 2, 36, 36);
        gem.RaycastTarget = false;
        row.bubbleButton = bubble;
        row.costText = bubble.Caption();
        return row;
    }

    /// <summary>
    /// Side doubles as the horizontal anchor: 0 puts the column at the row's left edge, 1 at its
    /// right. The glow and check ignore raycasts so that presses on them still reach the area's
    /// button.
    /// </summary>
    private static Button Column(RectTransform root, string name, int side, out RewardChip? chip, out GameObject? possible, out GameObject? complete)
    {
        var area = Kit.Picture(root, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        area.RectTransform.Place(side, 0.5f, 0, 0, ColumnWidth, RowHeight - 8);
        var button = area.GameObject.AddComponent<Button>();
        chip = RewardChip.Build(area.Transform, "Reward", 80);
        chip.RectTransform.Place(0.5f, 0.5f, 0, 8, 80, 80);
        var glow = Kit.Picture(area.Transform, "Possible", "CanvasUI", "UI_Sparkle");
        glow.RectTransform.Place(0, 1, 8, -6, 40, 40);
        glow.RaycastTarget = false;
        possible = glow.GameObject;
        var check = Kit.Picture(area.Transform, "Complete", "CanvasUI", "Icon_Check");
        check.RectTransform.Place(0.5f, 0.5f, 0, 0, 72, 72);
        check.RaycastTarget = false;
        complete = check.GameObject;
        return button;
    }

    /// <summary>
    /// Gauges are as tall as the row, so they join into one bar when rows are stacked without a
    /// gap. The image is a vertical fill, so progress is shown by its fill amount, not by resizing
    /// it.
    /// </summary>
    private static Image Gauge(RectTransform middle, string name, float width, SkiaSharp.SKColor colour)
    {
        var gauge = Kit.Rect(middle, name).Place(0.5f, 0.5f, 0, 0, width, RowHeight).GameObject.AddComponent<Image>();
        gauge.Color = colour;
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Vertical;
        gauge.RaycastTarget = false;
        return gauge;
    }

    /// <summary>
    /// Both heads use this same spot, 62 right of the centre, so with both active the bread head,
    /// made second, covers the pass head.
    /// </summary>
    private static GameObject Head(RectTransform middle, string name, SkiaSharp.SKColor colour)
    {
        var head = Kit.Picture(middle, name, "CanvasUI", "UI_Star");
        head.RectTransform.Place(0.5f, 0.5f, 62, 8, 40, 40);
        head.Color = colour;
        head.RaycastTarget = false;
        return head.GameObject;
    }
}
