using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The review request; with no review page in the settings it says there is nothing to open and offers only OK.</summary>
public sealed class Popup_Review : PopupBase
{
    public Button? btnNo;
    public Button? btnYes;
    public Label? txtQuestion;

    protected override void Layout(RectTransform content)
    {
        txtQuestion = ScreenKit.Text(content, "Question", SystemStrings.ReviewQuestion);
        txtQuestion.GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        var buttons = ScreenKit.Strip(content, "Buttons", Sizes.ButtonHeight);
        btnNo = ScreenKit.TextButton(buttons, "No", ButtonLook.Primary, SystemStrings.No, OnClickClose, 270);
        btnYes = ScreenKit.TextButton(buttons, "Yes", ButtonLook.Ad, SystemStrings.Review, OnClickYes, 270);
    }

    public void ShowPopup()
    {
        var hasPage = LinkSettings.IsLink(Core.GameConsts.GAME_REVIEW_URL);
        txtQuestion?.Localize(hasPage ? SystemStrings.ReviewQuestion : SystemStrings.NothingToOpen);
        btnYes?.GameObject.SetActive(hasPage);
        // A lone "No" under "nothing to open" reads as a refusal of something never asked.
        btnNo?.Caption()?.Localize(hasPage ? SystemStrings.No : SystemStrings.Ok);
        Qell_Log.LogEvent("m_review_popup", null, false);
        Open();
    }

    private void OnClickYes()
    {
        Qell_Review.InitInstance().ShowReview();
        Qell_Log.LogEvent("m_review_accept", null, false);
        OnClickClose();
    }
}
