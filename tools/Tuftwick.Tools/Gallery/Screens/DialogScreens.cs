using Tuftwick.Engine;
using Tuftwick.Game.UI;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>
/// The shared dialogs over the store view: the message dialog with the longest of the game's own texts it is given,
/// the short message that rises and fades by itself, and the letter to the player with its detail and reward buttons.
/// </summary>
internal sealed class DialogScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new OverFloorScreen("dialog-ok", p => p.ShowPopup_OkButton(null, null, Strings.Text(Strings.GoodsShortfall), Strings.Text(Strings.SlotOpen))),
        new OverFloorScreen("dialog-message", p => p.popup_PostMessage?.ShowPostMessage(3, Strings.Text(Strings.NotSignedIn), null, true, null), 0.5),
        new OverFloorScreen("dialog-mail", p =>
        {
            p.AddPopup(p.popup_Mail!);
            p.popup_Mail!.ShowPopup(null);
        }, 0.5),
    ];
}
