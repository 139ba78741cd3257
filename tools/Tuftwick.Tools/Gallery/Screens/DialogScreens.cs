using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The shared message dialog over the store view, with the longest of the game's own texts it is given.</summary>
internal sealed class OkDialogScreen : GameScreen
{
    public override string Name => "dialog-ok";

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        popups.ShowPopup_OkButton(null, null, Strings.Text(Strings.GoodsShortfall), Strings.Text(Strings.SlotOpen));
    }
}

/// <summary>The short message that rises over the store view and fades by itself.</summary>
internal sealed class PostMessageScreen : GameScreen
{
    public override string Name => "dialog-message";

    public override double SettleSeconds => 0.5;

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        popups.popup_PostMessage?.ShowPostMessage(3, Strings.Text(Strings.NotSignedIn), null, true, null);
    }
}

/// <summary>The letter to the player, with its detail and reward buttons.</summary>
internal sealed class MailScreen : GameScreen
{
    public override string Name => "dialog-mail";

    public override double SettleSeconds => 0.5;

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        popups.AddPopup(popups.popup_Mail!);
        popups.popup_Mail!.ShowPopup(null);
    }
}
