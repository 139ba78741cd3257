using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>
/// The check of the stored game run on a worker while the loading screen plays: parsing every section to judge it
/// held one frame for up to a sixth of a second. It reads a copy of the texts and of the tables' rows, never the
/// running game, and its verdict stands only while the store still holds the texts it read.
/// </summary>
public sealed class StoreCheck
{
    // Every key the check reads, the stored game's and its backup's, with its text or null where the key is absent.
    private readonly Dictionary<string, string?> copy;
    private readonly Task<SaveGuard.Verdict> work;

    private StoreCheck(Dictionary<string, string?> copy, FrozenStageRows rows)
    {
        this.copy = copy;
        work = Task.Run(() => SaveGuard.Judge(Read, Has, rows));
    }

    public bool IsDone => work.IsCompleted;

    /// <summary>What stopped the check on its worker, or null; the load then checks on its own thread.</summary>
    public Exception? Fault => work.Exception?.InnerException;

    internal static StoreCheck Begin(IPreferenceStore store, IGameTables tables)
    {
        var copy = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            copy[key] = Stored(store, key);
            copy[SaveGuard.BackupPrefix + key] = Stored(store, SaveGuard.BackupPrefix + key);
        }

        return new StoreCheck(copy, FrozenStageRows.Of(tables));
    }

    /// <summary>Waits for the worker; null when it failed or the store has changed since the copy, so the caller judges anew.</summary>
    internal SaveGuard.Verdict? VerdictFor(IPreferenceStore store, Log log)
    {
        try
        {
            work.Wait();
        }
        catch (AggregateException e)
        {
            log.Warning("The stored game could not be checked on a worker and is checked on the main thread: " + e.InnerException?.Message);
            return null;
        }

        foreach (var (key, text) in copy)
        {
            if (!string.Equals(Stored(store, key), text, StringComparison.Ordinal))
            {
                return null;
            }
        }

        return work.Result;
    }

    private static string? Stored(IPreferenceStore store, string key) => store.HasKey(key) ? store.GetString(key, "") : null;

    private string Read(string key) => copy.GetValueOrDefault(key) ?? "";

    private bool Has(string key) => copy.GetValueOrDefault(key) is not null;
}
