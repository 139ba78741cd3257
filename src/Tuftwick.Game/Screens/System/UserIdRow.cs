using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The user id line of the options and the save screen, whose button copies the whole line.</summary>
public static class UserIdRow
{
    public static (Label Text, Button Copy) Build(RectTransform content)
    {
        var row = ScreenKit.Row(content, "UserIdRow", 96);
        var text = Kit.Text(row, "UserID", "", TypeScale.Label);
        text.Alignment = Alignment.MiddleLeft;
        text.ShrinkToFit = true;
        text.RectTransform.Place(0, 0.5f, 0, 0, 330, 96);
        var copy = ScreenKit.TextButton(row, "Copy", ButtonLook.Primary, SystemStrings.Copy, null, 180, 76);
        copy.RectTransform.Place(1, 0.5f, 0, 0, 180, 76);
        copy.OnClick.AddListener(() =>
        {
            row.GameObject.App.Platform.SetClipboardText(text.Text);

            // A phone tells the player the clipboard took it; a desktop says nothing, so the game does.
            PopupManager.instance.ShowPopup_PostMessage(1.5f, Strings.Text(SystemStrings.Copied), null, false);
        });
        return (text, copy);
    }

    /// <summary>The id, or a dash while there is no account (after a deletion, until the next sign-in).</summary>
    public static void Show(Label? text)
    {
        var id = Qell_GPGS.instance.UserId;
        text.Show("User ID :\n" + (id.Length == 0 ? "-" : id));
    }
}
