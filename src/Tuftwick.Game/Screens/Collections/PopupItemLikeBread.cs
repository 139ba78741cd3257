/*
 * Builds one tappable tile, a plate with a bread picture and a heart at its corner; Make creates
 * the parts and leaves sprites and the click handler to the caller.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Collections;

/// <summary>One bread a customer likes, with the heart level from which it is liked; a tap opens the bread.</summary>
public sealed class PopupItemLikeBread : Component
{
    public const float Size = 104;

    public Button? button;
    public Image? breadImage;
    public Image? heartImage;

    public static PopupItemLikeBread Make(Transform parent, string name)
    {
        var plate = Kit.Picture(parent, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        var item = plate.GameObject.AddComponent<PopupItemLikeBread>();
        item.button = plate.GameObject.AddComponent<Button>();
        item.breadImage = Kit.Rect(plate.Transform, "Bread").Place(0.5f, 0.5f, 0, 0, 84, 84).GameObject.AddComponent<Image>();
        item.breadImage.PreserveAspect = true;
        // Neither picture takes presses, so a tap on the bread or the heart still reaches the
        // button on the plate.
        item.breadImage.RaycastTarget = false;
        item.heartImage = Kit.Rect(plate.Transform, "Heart").Place(1, 1, 8, 8, 40, 40).GameObject.AddComponent<Image>();
        item.heartImage.PreserveAspect = true;
        item.heartImage.RaycastTarget = false;
        return item;
    }
}
