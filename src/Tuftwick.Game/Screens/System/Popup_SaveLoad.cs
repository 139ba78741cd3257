/*
 * Serves saving and loading with one layout, where the isSave flag chooses the texts and what the
 * single button does. SetPopup sets the flag and asks the server for the stored record only to
 * show its date. A press then sends either a save or a second load request, whose answer is
 * applied to the game. Each request puts up the wait popup, and its callback takes that down
 * before looking at the result.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>
/// The remote save and load: shows the date of the stored record, sends the whole game, or makes the stored game the
/// player's and rebuilds the bakery around it as a restart with that save would.
/// </summary>
public sealed class Popup_SaveLoad : PopupBase
{
    public Label? descriptionText;
    public Label? recentDateText;
    public Label? userIDText;
    public Label? saveLoadbuttonText;
    public Button? saveLoadbutton;
    public Button? copyIDButton;
    /// <summary>
    /// The date of the stored record as last learned from a load or save answer; empty when none is
    /// known.
    /// </summary>
    public string loadDate = "";
    private bool isSave;

    protected override string? Title => Strings.Text(SystemStrings.Save);

    protected override void Layout(RectTransform content)
    {
        descriptionText = Kit.Text(content, "Description", "");
        descriptionText.GameObject.AddComponent<LayoutElement>().MinHeight = 110;
        var date = ScreenKit.Row(content, "DateRow", 56);
        ScreenKit.RowLabel(date, SystemStrings.LastSaved, 240, 56);
        recentDateText = Kit.Text(date, "Date", "-");
        recentDateText.Alignment = Alignment.MiddleRight;
        recentDateText.ShrinkToFit = true;
        recentDateText.RectTransform.Place(1, 0.5f, 0, 0, 310, 56);
        (userIDText, copyIDButton) = UserIdRow.Build(content);
        var row = ScreenKit.Row(content, "ButtonRow", Sizes.ButtonHeight);
        // The lambda reads isSave at the press, so SetPopup can switch the mode without binding
        // the button again.
        saveLoadbutton = Kit.FaceButton(row, "SaveLoad", ButtonLook.Ad, "", () =>
        {
            if (isSave)
            {
                OnClickSave();
            }
            else
            {
                OnClickLoad();
            }
        });
        saveLoadbutton.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        saveLoadbuttonText = saveLoadbutton.Caption();
    }

    public void ShowPopup(bool isSave)
    {
        SetPopup(isSave);
        Open();
    }

    /// <summary>
    /// Can be called apart from ShowPopup to change the mode, as it refreshes the texts and the
    /// date but does not open the popup.
    /// </summary>
    public void SetPopup(bool isSave)
    {
        this.isSave = isSave;
        Manager.ShowPopup_Wait(true);
        recentDateText.Show("-");
        var name = isSave ? SystemStrings.Save : SystemStrings.Load;
        ScreenKit.LocalizeTitle(Panel, name);
        saveLoadbuttonText?.Localize(name);
        descriptionText?.Localize(isSave ? SystemStrings.SaveDescription : SystemStrings.LoadDescription);
        UserIdRow.Show(userIDText);
        // With a date known from an earlier request, the line is blank while the new answer is
        // awaited; otherwise it keeps the dash.
        if (loadDate.Length > 0)
        {
            recentDateText.Show("");
        }

        Qell_SaveLoad.Instance.Send_LoadData(answer =>
        {
            Manager.ShowPopup_Wait(false);
            // A failed request and a record without a date end alike: stored is null, loadDate
            // becomes empty and the line shows a dash.
            var stored = answer.result == Result.Success ? Qell_SaveLoad.StoredDate(answer.data) : null;
            loadDate = stored ?? "";
            recentDateText.Show(stored ?? "-");
        });
    }

    public void OnClickSave()
    {
        // The game data is collected before the request starts, and that object is what gets sent.
        var data = UserData.instance.Get_AllData();
        Manager.ShowPopup_Wait(true);
        Qell_SaveLoad.Instance.Send_SaveData(data, answer =>
        {
            Manager.ShowPopup_Wait(false);
            if (answer.result == Result.Success)
            {
                // The date comes from the answer itself, so a successful save needs no further
                // load request to refresh the line.
                loadDate = answer.dateTime;
                recentDateText.Show(loadDate);
                return;
            }

            Manager.ShowPopup_PostMessage(1, Strings.Text(SystemStrings.SaveFailed), null, false);
        });
    }

    /// <summary>
    /// Requests the record again instead of keeping the one SetPopup received, so what is applied
    /// is the record as stored at the time of the press.
    /// </summary>
    public void OnClickLoad()
    {
        Manager.ShowPopup_Wait(true);
        Qell_SaveLoad.Instance.Send_LoadData(answer =>
        {
            Manager.ShowPopup_Wait(false);
            if (answer.result != Result.Success)
            {
                Manager.ShowPopup_PostMessage(1, Strings.Text(SystemStrings.LoadFailed), null, false);
                return;
            }

            // Only Replaced rebuilds the game, because the player data has then changed under the
            // running scene. Invalid gives the same message as a failed request, and other
            // outcomes pass without a message.
            switch (Qell_SaveLoad.Instance.Apply_LoadData(answer.data, out _))
            {
                case LoadApplied.Replaced:
                    LoadedGame.Rebuild();
                    break;
                case LoadApplied.Invalid:
                    Manager.ShowPopup_PostMessage(1, Strings.Text(SystemStrings.LoadFailed), null, false);
                    break;
            }
        });
    }
}
