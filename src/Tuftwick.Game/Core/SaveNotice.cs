using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>
/// Tells the player, in their language and once play has begun, that the stored game could not be read, or that it
/// cannot be written just now (the store reports that once a streak of failed commits).
/// </summary>
public sealed class SaveNotice : ISaveNotice
{
    /// <summary>The text index of the message waiting for the play scene, or none.</summary>
    public int? Pending { get; private set; }

    public void SaveDamaged(bool restoredFromBackup) =>
        Pending = restoredFromBackup ? Strings.SaveRestoredFromBackup : Strings.SaveStartedAnew;

    /// <summary>A commit of the preference store failed: shown now when a screen can show it, else when play begins.</summary>
    public void SaveFailing()
    {
        Pending = Strings.SaveFailing;
        ShowPending();
    }

    /// <summary>Shows the waiting message as a toast, once.</summary>
    public void ShowPending()
    {
        if (Pending is { } text && PopupManager.Exists)
        {
            Pending = null;
            PopupManager.instance.ShowPopup_PostMessage(4f, Strings.Text(text), null, false);
        }
    }
}
