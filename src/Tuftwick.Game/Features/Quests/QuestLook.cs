using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The pieces the two quest popups share: a progress gauge with its count, and a reward with its icon.</summary>
public static class QuestLook
{
    public static (Image Fill, Image Pattern, Label Text) Gauge(RectTransform parent, string name, float height)
    {
        var track = Kit.Picture(parent, name, "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        var pattern = Kit.Picture(track.Transform, "Pattern", "CanvasUI", "UI_Gauge_Fill_Boost", sliced: true);
        pattern.RectTransform.Stretch(6, 6, 6, 6);
        pattern.Type = ImageType.Filled;
        pattern.FillMethod = FillMethod.Horizontal;
        pattern.Alpha = 0.35f;
        var fill = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill", sliced: true);
        fill.RectTransform.Stretch(6, 6, 6, 6);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var text = Kit.TextOnColour(track.Transform, "Count", "", Palette.Cocoa, TypeScale.Label);
        text.RectTransform.Stretch();

        // The count is not capped at the target, so a far-exceeded one ("51900 / 1500") must still fit the track.
        text.ShrinkToFit = true;
        return (fill, pattern, text);
    }

    /// <summary>An icon with an amount beside it, in a row of the given width.</summary>
    public static (Image Icon, Label Text) Reward(RectTransform parent, string name, float width)
    {
        var row = Kit.Rect(parent, name);
        row.SizeDelta = new System.Numerics.Vector2(width, 64);
        var icon = Kit.Picture(row, "Icon", "CanvasUI", "UI_Coin");
        icon.RectTransform.Place(0, 0.5f, 0, 0, 60, 60);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = Kit.Text(row, "Amount", "", TypeScale.Button);
        text.RectTransform.Stretch(68, 0, 0, 0);
        text.Alignment = Alignment.MiddleLeft;
        text.ShrinkToFit = true;
        return (icon, text);
    }

    /// <summary>Binds a label to a text of the string table: the screens are built before the tables are read.</summary>
    public static Label Localized(this Label? label, int index)
    {
        var bound = label!.GameObject.GetOrAddComponent<LocalizedText>();
        bound.index = index;
        return label;
    }
}
