namespace Tuftwick.Model.Player;

/// <summary>Tells the player that the stored game could not be read.</summary>
public interface ISaveNotice
{
    /// <summary>
    /// The damaged save was kept aside; with <paramref name="restoredFromBackup"/> the last good backup was loaded,
    /// otherwise a new game starts after this call.
    /// </summary>
    void SaveDamaged(bool restoredFromBackup);
}

/// <summary>Tells nobody (the log still has the reason).</summary>
public sealed class NoSaveNotice : ISaveNotice
{
    public void SaveDamaged(bool restoredFromBackup)
    {
    }
}
