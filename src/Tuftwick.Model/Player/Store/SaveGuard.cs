using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>
/// Keeps a damaged store from turning into a new game: the damaged texts are set aside under "Damaged_" keys, the last
/// good backup (under "Backup_" keys, renewed after each good load) takes their place, and the player is told.
/// </summary>
public static class SaveGuard
{
    public const string BackupPrefix = "Backup_";
    public const string DamagedPrefix = "Damaged_";

    /// <summary>The first reason the texts could not come from the game, or null when every stored section reads well.</summary>
    public static string? FindProblem(Func<string, string> read, IStageRows tables)
    {
        // Every load writes the others section first, so a store with sections but without it was not left by the game;
        // read as a fresh start it would look like an unfinished tutorial and be wiped.
        if (string.IsNullOrWhiteSpace(read(SAVE_KEY.OthersData)) && SAVE_KEY.Sections.Any(k => !string.IsNullOrWhiteSpace(read(k))))
        {
            return SAVE_KEY.OthersData + ": missing beside other sections";
        }

        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            var text = read(key);
            if (string.IsNullOrWhiteSpace(text))
            {
                continue;
            }

            try
            {
                if (CheckText(key, text, tables) is { } problem)
                {
                    return $"{key}: {problem}";
                }
            }
            catch (SaveFormatException e)
            {
                return $"{key}: {e.Message}";
            }
        }

        return null;
    }

    /// <summary>
    /// Starts the check of the stored game on a worker, over a copy of its texts taken now; the load hands the check
    /// to <see cref="MendDamagedStore(StoreCheck?)"/>.
    /// </summary>
    public static StoreCheck BeginCheck() => StoreCheck.Begin(GameApp.Current.Preferences, Receivers.Tables);

    /// <summary>
    /// Run before the load: replaces a damaged store by its backup, or empties it, and tells the player. A check begun
    /// earlier is taken as it stands only while the store still holds the texts it read; otherwise they are read here.
    /// </summary>
    public static void MendDamagedStore(StoreCheck? check = null)
    {
        var app = GameApp.Current;
        var store = app.Preferences;
        var verdict = check?.VerdictFor(store, app.Log) ?? Judge(k => store.GetString(k, ""), store.HasKey, Receivers.Tables);
        var problem = verdict.Problem;

        // The file itself was damaged and replaced by what could be read of it: the player hears of it once, even when
        // every section read back whole.
        var fileDamaged = store is SqlitePreferenceStore { SetAsidePath: not null } && app.Services.TryGet<DamagedFileTold>() is null;
        if (fileDamaged)
        {
            app.Services.Set(new DamagedFileTold());
        }

        if (problem is null)
        {
            if (fileDamaged)
            {
                var readBack = SAVE_KEY.Sections.Any(k => !string.IsNullOrWhiteSpace(store.GetString(k, "")));
                app.Log.Warning(readBack ? "The stored game was read back from the damaged preference file" : "Nothing of the stored game could be read from the damaged preference file; a new game starts");
                Receivers.SaveNotice.SaveDamaged(readBack);
            }

            return;
        }

        app.Log.Error("The stored game cannot be read and is kept aside: " + problem);
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            store.DeleteKey(DamagedPrefix + key);
            if (store.HasKey(key))
            {
                store.SetString(DamagedPrefix + key, store.GetString(key, ""));
            }
        }

        var backupProblem = verdict.BackupProblem;
        var restored = backupProblem is null;
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            if (restored && store.HasKey(BackupPrefix + key))
            {
                store.SetString(key, store.GetString(BackupPrefix + key, ""));
            }
            else
            {
                store.DeleteKey(key);
            }
        }

        if (!restored)
        {
            app.Log.Error("No good backup of the stored game (" + backupProblem + "); a new game starts");
        }

        Receivers.SaveNotice.SaveDamaged(restored);
    }

    /// <summary>What the stored texts and, where they are damaged, their backup were found to be; null problems are good texts.</summary>
    internal sealed record Verdict(string? Problem, string? BackupProblem);

    /// <summary>The stored texts read through <paramref name="read"/>, and their backup only when they are damaged.</summary>
    internal static Verdict Judge(Func<string, string> read, Func<string, bool> has, IStageRows tables)
    {
        if (FindProblem(read, tables) is not { } problem)
        {
            return new(null, null);
        }

        var hasBackup = SAVE_KEY.AllTextKeys.Any(k => has(BackupPrefix + k));
        return new(problem, hasBackup ? FindProblem(k => read(BackupPrefix + k), tables) : "no backup");
    }

    /// <summary>Marks that the damaged preference file was told of, so that a second load in the same run is silent.</summary>
    private sealed record DamagedFileTold;

    /// <summary>The stored game's texts now, null where a section is absent.</summary>
    public static Dictionary<string, string?> StoredTexts()
    {
        var store = GameApp.Current.Preferences;
        var texts = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            texts[key] = store.HasKey(key) ? store.GetString(key, "") : null;
        }

        return texts;
    }

    /// <summary>Writes <paramref name="texts"/> (by default the stored game as it stands) to the backup keys.</summary>
    public static void RenewBackup(IReadOnlyDictionary<string, string?>? texts = null)
    {
        var store = GameApp.Current.Preferences;
        texts ??= StoredTexts();
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            if (texts.GetValueOrDefault(key) is { } text)
            {
                store.SetString(BackupPrefix + key, text);
            }
            else
            {
                store.DeleteKey(BackupPrefix + key);
            }
        }
    }

    /// <summary>The unfinished-tutorial wipe: every key goes, except a damaged save kept aside for inspection.</summary>
    public static void Wipe(IPreferenceStore store)
    {
        var kept = new List<(string Key, string Text)>();
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            if (store.HasKey(DamagedPrefix + key))
            {
                kept.Add((DamagedPrefix + key, store.GetString(DamagedPrefix + key, "")));
            }
        }

        store.DeleteAll();
        foreach (var (key, text) in kept)
        {
            store.SetString(key, text);
        }
    }

    private static string? CheckText(string key, string text, IStageRows tables)
    {
        switch (key)
        {
            case SAVE_KEY.LocalData:
                JsonRead.Inner(text, UserData.ReadLocalData);
                return null;
            case SAVE_KEY.FunnelLogData:
                JsonRead.Inner(text, UserData.ReadFunnelLog);
                return null;
        }

        var m = JsonRead.Section(text);
        var scratch = new UserData();
        switch (key)
        {
            case SAVE_KEY.GoodsData: scratch.ReadGoods(m); break;
            case SAVE_KEY.ItemInventoryData: scratch.ReadItems(m); break;
            case SAVE_KEY.CollectionData: scratch.ReadCollection(m); break;
            case SAVE_KEY.CostumeInventoryData: scratch.ReadCostumes(m); break;
            case SAVE_KEY.EquippedCostumeData: scratch.ReadEquippedCostumes(m); break;
            case SAVE_KEY.ThemeInventoryData: scratch.ReadThemes(m); break;
            case SAVE_KEY.EquippedThemeData: scratch.ReadEquippedThemes(m); break;
            case SAVE_KEY.FurnitureData: new UserFurnitureData().ReadSection(m); break;
            case SAVE_KEY.SeasonalData: new UserSeasonalData().ReadSection(m); break;
            case SAVE_KEY.QuestData: new UserQuestData(false).ReadSection(m); break;
            case SAVE_KEY.SeasonalQuestData: new UserQuestData(true).ReadSection(m); break;
            case SAVE_KEY.DailyData: new UserDailyData().ReadSection(m, 0); break;
            case SAVE_KEY.PurchaseData: new UserPurchaseData().ReadSection(m); break;
            case SAVE_KEY.SettingsData: new UserSettingsData().ReadSection(m); break;
            case SAVE_KEY.OthersData:
                // Every write of the section holds the cleared tutorials; read without them it would look like an
                // unfinished first tutorial, and the load would wipe the whole store.
                if (!m.ContainsKey(SAVE_KEY.TutorialOrder))
                {
                    return "the cleared tutorials are missing";
                }

                new UserOthersData().ReadSection(m);
                break;
            case SAVE_KEY.StageData or SAVE_KEY.SeasonalStageData:
                var stage = new UserStageData(key == SAVE_KEY.SeasonalStageData);
                stage.ReadSection(m);
                return stage.Problems(tables).FirstOrDefault();
        }

        return null;
    }
}
