/*
 * Builds the dialog's text and its plain button, which SetTempContent and ShowTempPopup then fill.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The one-button dialog's look: a text over one button.</summary>
public partial class Popup_OkButton
{
    public Label? popupMain;
    /// <summary>
    /// Layout leaves this null; the methods that use it skip it then, and GetOkButtonPosition falls
    /// back to the popup's own position.
    /// </summary>
    public ButtonAD? adButton;
    public Button? tempButton;
    public Label? tempButtonText;

    /// <summary>The character strip of the offers that have one.</summary>
    public PopupItemUnderCharacter? popupItemUnderCharacter;

    protected override void Layout(RectTransform content)
    {
        popupMain = Kit.Text(content, "Main", "");
        popupMain.GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        var row = Kit.Rect(content, "Buttons");
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        // OnTempClick reads tempOk at click time, so ShowTempPopup can change the action without
        // touching the listener.
        tempButton = Kit.FaceButton(row, "Ok", ButtonLook.Primary, "OK", OnTempClick);
        tempButton.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        tempButtonText = tempButton.Caption();
    }
}
