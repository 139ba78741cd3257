namespace Tuftwick.Game.UI.Popups;

/// <summary>The letter popup. It has no entry: whoever sends a letter shows it and adds it to the stack itself.</summary>
public sealed partial class PopupManager
{
    public Popup_Mail? popup_Mail;
}
