/*
 * Asks for confirmation before the shown layout is cleared. ShowPopup connects the buttons on its
 * first call and opens the popup; "No" only closes it, while "Yes" has the room manager reset the
 * layout and then closes.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>Asks before every placed piece of the shown layout goes back into the box; the wallpaper and floor stay.</summary>
public sealed class Popup_ResetFurniture : PopupBase
{
    public Button? btnNo;
    public Button? btnYes;
    /// <summary>
    /// Guards the listeners, which Layout leaves unset: added again on each opening, they would run
    /// the reset several times for one press.
    /// </summary>
    public bool isInit;

    protected override string? Title => UI.Strings.Text(FurnitureStrings.ResetTitle);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, FurnitureStrings.ResetTitle);
        var question = ScreenKit.Text(content, "Question", FurnitureStrings.ResetQuestion);
        question.Wrap = true;
        question.GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        var row = ScreenKit.Strip(content, "Buttons", Sizes.ButtonHeight, 24);
        btnNo = ScreenKit.TextButton(row, "No", ButtonLook.Disabled, FurnitureStrings.No, null, 240);
        btnYes = ScreenKit.TextButton(row, "Yes", ButtonLook.Primary, FurnitureStrings.Yes, null, 240);
    }

    public void ShowPopup()
    {
        if (!isInit)
        {
            isInit = true;
            btnNo?.OnClick.AddListener(OnClickClose);
            btnYes?.OnClick.AddListener(OnClickYes);
        }

        Open();
    }

    private void OnClickYes()
    {
        // Without a room manager nothing is reset, yet the popup still closes.
        Core.GameScene.instance.UIManager?.sngManager?.ResetShownLayout();
        OnClickClose();
    }
}
