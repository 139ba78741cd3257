using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Price buttons of the kit: a face button whose caption is an amount beside its goods icon, with an optional label line above.</summary>
public static class CostButtons
{
    private const float IconSize = 52;

    // With a label the face holds two lines: the label above, the icon and amount below, between the lip and the top.
    private const float LabelledIconSize = 40;
    private const float LabelTop = 54;

    /// <summary>A <see cref="ButtonCost"/> on a face of <paramref name="look"/>, <paramref name="width"/> wide, icon on the left of the amount.</summary>
    public static ButtonCost Make(Transform parent, string name, ButtonLook look, float width = Sizes.ButtonWidth)
    {
        var button = Kit.FaceButton(parent, name, look, "");
        button.RectTransform.SizeDelta = new Vector2(width, Sizes.ButtonHeight);
        var cost = button.GameObject.AddComponent<ButtonCost>();
        cost._button = button;
        cost.goodsText = button.Caption();

        // A price the player cannot pay reads as such: the face greys over while the button takes no presses.
        var grey = Kit.Picture(button.Transform, "Disabled", "CanvasUI", ButtonLook.Disabled.Sprite, sliced: true);
        grey.RectTransform.Stretch();
        grey.RaycastTarget = false;
        grey.Transform.SetAsFirstSibling();
        grey.GameObject.SetActive(false);
        cost.deactiveButton = grey.GameObject;
        var box = Kit.Rect(button.Transform, "IconBox");
        box.Place(new Vector2(0, 0.5f), new Vector2(26, 3), new Vector2(IconSize, IconSize), new Vector2(0, 0.5f));
        // The button sizes its icon to the height of the icon's parent, so the icon sits in a box of its own.
        var iconRect = Kit.Rect(box, "Icon");
        iconRect.Place(0.5f, 0.5f, 0, 0, IconSize, IconSize);
        var icon = iconRect.GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        cost.goodsIcon = icon;
        var label = Kit.TextOnColour(button.Transform, "Des", "", look.Lip, TypeScale.Label + 4);
        label.ShrinkToFit = true;
        label.RectTransform.Stretch(20, LabelTop, 20, 8);
        label.GameObject.SetActive(false);
        cost.costDesText = label;
        return cost;
    }

    /// <summary>Leaves room for the icon when one shows, and centres the amount when none does.</summary>
    public static void FitCaption(ButtonCost cost)
    {
        if (cost.goodsText is null)
        {
            return;
        }

        var labelled = cost.costDesText is { } label && label.GameObject.ActiveSelf;
        var size = labelled ? LabelledIconSize : IconSize;
        var withIcon = cost.goodsIcon is { } icon && icon.GameObject.ActiveSelf && icon.Sprite is not null;
        if (withIcon)
        {
            // The base button scales the icon to its parent's height as laid out; the box fixes it before any layout.
            cost.goodsIcon!.RectTransform.SizeDelta = new Vector2(size, size);
            if (cost.goodsIcon.Transform.Parent is RectTransform box)
            {
                box.Place(new Vector2(0, 0.5f), new Vector2(26, labelled ? -14 : 3), new Vector2(size, size), new Vector2(0, 0.5f));
            }
        }

        var top = labelled ? Sizes.ButtonHeight - LabelTop : 8;
        cost.goodsText.RectTransform.Stretch(withIcon ? 26 + size + 6 : 20, 14, 20, top);
    }
}
