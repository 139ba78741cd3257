/*
 * Asks whether to quit: No closes the popup, and Yes has the game scene end the application.
 * Layout makes the buttons without actions, and ShowPopup attaches them on the first opening.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The quit question the back key asks in the store view.</summary>
public sealed class Popup_Exit : PopupBase
{
    public Button? btnNo;
    public Button? btnYes;
    private bool isInit;

    protected override void Layout(RectTransform content)
    {
        ScreenKit.Text(content, "Question", SystemStrings.ExitQuestion, TypeScale.Title).GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        var buttons = ScreenKit.Strip(content, "Buttons", Sizes.ButtonHeight);
        btnNo = ScreenKit.TextButton(buttons, "No", ButtonLook.Primary, SystemStrings.No, null, 270);
        btnYes = ScreenKit.TextButton(buttons, "Yes", ButtonLook.Boost, SystemStrings.Yes, null, 270);
    }

    public void ShowPopup()
    {
        if (!isInit)
        {
            // The popup is reused, so without this flag each opening would add another pair of
            // listeners.
            isInit = true;
            btnNo?.OnClick.AddListener(OnClickClose);
            // The scene is looked up at the click, not when the listener is attached.
            btnYes?.OnClick.AddListener(() => GameScene.instance.KillApplication());
        }

        Open();
    }
}
