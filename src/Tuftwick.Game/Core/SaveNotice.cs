using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>Tells the player, once play has begun, that the stored game could not be read.</summary>
public sealed class SaveNotice : ISaveNotice
{
    /// <summary>The message waiting for the play scene, or none.</summary>
    public string? Pending { get; private set; }

    public void SaveDamaged(bool restoredFromBackup) =>
        Pending = restoredFromBackup
            ? "Your saved bakery could not be read, so the last good copy was loaded."
            : "Your saved bakery could not be read, so a new one has been started. The damaged save was kept aside.";

    /// <summary>Shows the waiting message as a toast, once.</summary>
    public void ShowPending()
    {
        if (Pending is { } text && PopupManager.Exists)
        {
            Pending = null;
            PopupManager.instance.ShowPopup_PostMessage(4f, text, null, false);
        }
    }
}
