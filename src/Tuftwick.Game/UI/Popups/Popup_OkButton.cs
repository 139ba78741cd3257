using System.Numerics;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The one-button dialog, and the base of the offers with an ad button.</summary>
public partial class Popup_OkButton : PopupBase
{
    private Action? tempOk;

    /// <summary>The ad button's click closes at once and then runs <paramref name="okCB"/>.</summary>
    public virtual void ShowPopup(Action? okCB, Action? closeCB)
    {
        adButton?.SetButtonCB(() =>
        {
            this.closeCB = okCB;
            ClosePopup();
        });
        this.closeCB = closeCB;
        Open();
    }

    /// <summary>The plain button runs <paramref name="okCB"/> and leaves the dialog open.</summary>
    public virtual void ShowTempPopup(Action? okCB, Action? closeCB)
    {
        tempOk = okCB;
        this.closeCB = closeCB;
        Open();
    }

    public void SetContent(string content, string? buttonContent)
    {
        popupMain!.Text = content;
        if (adButton is not null && !string.IsNullOrEmpty(buttonContent))
        {
            adButton.SetButtonContent(buttonContent, null);
        }
    }

    public void SetTempContent(string content, string buttonContent)
    {
        popupMain!.Text = content;
        if (tempButtonText is not null)
        {
            tempButtonText.Text = buttonContent;
        }

        GameObject.SetActive(true);
    }

    public Vector2 GetOkButtonPosition()
    {
        var p = (adButton?.Transform ?? Transform).Position;
        return new Vector2(p.X, p.Y);
    }

    private void OnTempClick() => tempOk?.Invoke();
}
