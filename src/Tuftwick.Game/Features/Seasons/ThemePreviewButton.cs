using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The way out of a theme preview. The preview hides the HUD and holds the popup block over the screen, so this button
/// stands on the block's canvas, after it, where a click still reaches it.
/// </summary>
public static class ThemePreviewButton
{
    public static Button Build(Transform popupCanvas)
    {
        var face = Kit.Picture(popupCanvas, "ClosePreview", "CanvasUI", "UI_Btn_Close");
        face.RectTransform.Place(new Vector2(1, 1), new Vector2(-24, -24), new Vector2(Sizes.CloseButton * 1.4f, Sizes.CloseButton * 1.4f), new Vector2(1, 1));
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => Core.GameScene.instance.UIManager?.ClosePreview());
        face.GameObject.SetActive(false);
        return button;
    }
}
