/*
 * Asks for a typed confirmation before deleting the account. ShowPopup wires the buttons on the
 * first opening, empties the input and opens the popup. A matching word runs the deletion, and the
 * outcome is then told in a separate one-button popup, started through the close callback.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The account-deletion question: only the exact word "DELETE" deletes the account; progress on this computer stays.</summary>
public sealed class Popup_DeleteDanger : PopupBase
{
    public const string ConfirmWord = "DELETE";

    public Button? btnDelete;
    public Button? btnCancel;
    public InputField? inputField;
    private bool _isInitialized;

    protected override string? Title => Strings.Text(SystemStrings.DeleteAccount);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, SystemStrings.DeleteAccount);
        ScreenKit.Text(content, "Question", SystemStrings.DeleteQuestion).GameObject.AddComponent<LayoutElement>().MinHeight = 100;
        var input = ScreenKit.Row(content, "InputRow", 80);
        inputField = Kit.Rect(input, "Input").GameObject.AddComponent<InputField>();
        inputField.RectTransform.Place(0.5f, 0.5f, 0, 0, 400, 72);
        inputField.Placeholder = ConfirmWord;
        // Must stay at least as long as ConfirmWord, which has 6 letters, or the word could not be
        // typed.
        inputField.CharacterLimit = 16;
        var buttons = ScreenKit.Strip(content, "Buttons", Sizes.ButtonHeight);
        btnCancel = ScreenKit.TextButton(buttons, "Cancel", ButtonLook.Primary, SystemStrings.Cancel, null, 270);
        btnDelete = ScreenKit.TextButton(buttons, "Delete", ButtonLook.Boost, SystemStrings.Delete, null, 270);
    }

    public void ShowPopup()
    {
        if (!_isInitialized)
        {
            // Listeners add up, so wiring them at each opening would run a deletion once per
            // earlier opening.
            _isInitialized = true;
            btnDelete?.OnClick.AddListener(OnClickDelete);
            btnCancel?.OnClick.AddListener(OnClickClose);
        }

        if (inputField is not null)
        {
            // A word typed at an earlier opening must not count as confirmation for this one.
            inputField.Text = "";
        }

        Open();
    }

    private void OnClickDelete()
    {
        // The comparison is exact: "delete" or "DELETE " with a trailing space does nothing and
        // leaves the popup open.
        if (inputField?.Text != ConfirmWord)
        {
            return;
        }

        var deleted = Qell_GPGS.instance.DeleteID();
        // Set before OnClickClose so that closing brings up the result. The flag only picks the
        // message; this popup closes after a failed deletion too.
        closeCB = () => Manager.ShowPopup_OkButton(
            () => Manager.Find<Popup_OkButton>()?.OnClickClose(),
            null,
            Strings.Text(deleted ? SystemStrings.AccountDeleted : SystemStrings.AccountNotDeleted),
            Strings.Text(SystemStrings.Ok));
        OnClickClose();
    }
}
