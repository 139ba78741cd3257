/*
 * Checks what loading does with a damaged save: the bad text is kept aside, the last good backup
 * is loaded and the player is told. A typical test starts a PlayerHost, changes the store behind
 * the game's back and calls Restart, which returns the host to go on with. A good load refreshes
 * the backups, so the order of play, restart and damage decides which state comes back.
 * Notice.Told then holds true for a game that was restored and false where no backup could be
 * used.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Sections hold their values as JSON text inside a string, so an entry can be sound outside
    /// and wrong inside: the goods entry parses, but its inner count is the text "many" where a
    /// number belongs. Other entries are cut short, have the wrong outer shape, or parse fully and
    /// carry values the load refuses, such as an empty tray list.
    /// </summary>
    private static readonly (string Key, string Text)[] Damages =
    [
        (SAVE_KEY.OthersData, "{\"TutorialOrder_Data\":\"[0,3"),
        (SAVE_KEY.OthersData, "not json"),
        (SAVE_KEY.GoodsData, """{"goods":"{\"2\":\"many\"}"}"""),
        (SAVE_KEY.StageData, """{"TrayCondition_Data":"[]"}"""),
        (SAVE_KEY.StageData, """{"TrayCondition_Data":"[-1,77777]"}"""),
        (SAVE_KEY.SeasonalStageData, """{"StorageCondition_Data":"[{\"Item1\":41009,\"Item2\":1,\"Item3\":0}]"}"""),
        (SAVE_KEY.StageData, """{"TrayCondition_Data":"[-1]","WaitCustomerCondition_Data":"{\"0\":{\"Item1\":29999,\"Item2\":[]}}"}"""),
        (SAVE_KEY.LocalData, "[1,2]"),
        (SAVE_KEY.OthersData, ""),
        (SAVE_KEY.OthersData, """{"PiggyBankLevel_Data":"1"}"""),
    ];

    /// <summary>Each damage, checked on the main thread and on a worker as the game's start-up does.</summary>
    public static TheoryData<string, string, bool> Damage
    {
        get
        {
            var data = new TheoryData<string, string, bool>();
            // Ten damages give twenty cases, since the flag picks the thread of the check and must
            // not change the outcome.
            foreach (var (key, text) in Damages)
            {
                data.Add(key, text, false);
                data.Add(key, text, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_section_is_kept_aside_and_the_last_good_backup_is_loaded(string key, string damaged, bool checkOnWorker)
    {
        var host = PlayerHost.Started();
        host.User.Add_Goods(goodsType.COIN, 700, Vector2.Zero, StageIndex.Current, false, false, false);
        // This clean load is what puts the 700 coins into the backup. Without it the backup would
        // still hold the state from before they were added.
        host = host.Restart();
        Assert.Empty(host.Notice.Told);

        // These 5 coins reach the store but not the backup, so a total of 705 at the end would
        // mean that the newer goods were kept. The total must be 700 even when another section is
        // the damaged one, because the sections go back together as one set.
        host.User.Add_Goods(goodsType.COIN, 5, Vector2.Zero, StageIndex.Current, false, false, false);
        host.Store.SetString(key, damaged);
        host = host.Restart(checkOnWorker: checkOnWorker);

        Assert.DoesNotContain(host.LogSink.Lines, l => l.Message.Contains("on a worker", StringComparison.Ordinal));
        Assert.Equal([true], host.Notice.Told);
        // The damaged text must survive unchanged under its own key, although the section itself
        // is replaced.
        Assert.Equal(damaged, host.Store.GetString(SaveGuard.DamagedPrefix + key));
        Assert.Equal(700, host.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        Assert.True(host.User.othersData.isClearTutorial(3), "a damaged save never counts as an unfinished tutorial");
        host.Dispose();
    }

    [Fact]
    public void Without_a_good_backup_the_player_is_told_before_a_new_game_starts()
    {
        var host = PlayerHost.Started();
        // Starting the game has already written backups, so each one is removed to leave the load
        // nothing to fall back on.
        foreach (var key in SAVE_KEY.AllTextKeys)
        {
            host.Store.DeleteKey(SaveGuard.BackupPrefix + key);
        }

        host.Store.SetString(SAVE_KEY.StageData, """{"TrayCondition_Data":"[]"}""");
        host = host.Restart();

        Assert.Equal([false], host.Notice.Told);
        Assert.Equal([false], host.Notice.SectionsWhenTold);
        Assert.Equal("""{"TrayCondition_Data":"[]"}""", host.Store.GetString(SaveGuard.DamagedPrefix + SAVE_KEY.StageData));
        // Two trays are what a new game starts with, so the empty list was not taken over.
        Assert.Equal(2, host.User.main_StageData.GetTrayCount());
        Assert.False(host.User.othersData.isClearTutorial(3));
        host.Dispose();
    }

    [Fact]
    public void A_restored_backup_pays_the_time_away_from_the_stamp_its_floor_was_saved_with()
    {
        var host = PlayerHost.Started();
        var stamped = host.User.dailyData._lastAccessTime;
        // This good load backs up the save of the first run, and that save still carries the first
        // stamp.
        host = host.Restart(host.Wall.Now.DateTime.AddHours(2));
        host.Store.SetString(SAVE_KEY.GoodsData, "{");
        host = host.Restart(host.Wall.Now.DateTime.AddHours(1));

        Assert.Equal([true], host.Notice.Told);
        // Time away is counted from the stamp inside the restored backup, here the first run's,
        // and not from the start two hours later. Taking the later one would lose the player those
        // two hours.
        Assert.Equal(stamped, host.User.dailyData._savedLastAccessTime);
        host.Dispose();
    }

    [Fact]
    public void A_damaged_backup_is_not_loaded()
    {
        var host = PlayerHost.Started();
        host = host.Restart();
        // Section and backup are both broken, so the load has to check the backup as strictly as
        // the section.
        host.Store.SetString(SaveGuard.BackupPrefix + SAVE_KEY.GoodsData, "{");
        host.Store.SetString(SAVE_KEY.GoodsData, "{");
        host = host.Restart();

        Assert.Equal([false], host.Notice.Told);
        // The new game's load has written a sound backup over the broken one.
        Assert.NotEqual("{", host.Store.GetString(SaveGuard.BackupPrefix + SAVE_KEY.GoodsData));
        host.Dispose();
    }

    [Fact]
    public void A_load_that_fails_half_way_leaves_the_backup_as_the_last_good_load_left_it()
    {
        var host = PlayerHost.Started();
        host = host.Restart();
        // Taken right after a good load, so it equals what that load accepted.
        var backup = host.Store.GetString(SaveGuard.BackupPrefix + SAVE_KEY.GoodsData);
        host.User.Add_Goods(goodsType.COIN, 5, Vector2.Zero, StageIndex.Current, false, false, false);
        var changed = host.Store.GetString(SAVE_KEY.GoodsData);
        // Guards the test itself: if both texts were equal, the last two checks could not tell a
        // kept backup from an overwritten one.
        Assert.NotEqual(backup, changed);

        // Relaunched gives a host that has not launched yet, which leaves room to swap in the
        // failing service before the load runs.
        using var next = host.Relaunched();
        next.App.Services.Set<ITutorialState>(new FailingTutorial());
        Assert.Throws<InvalidOperationException>(() => next.Launch());
        Assert.Equal(backup, next.Store.GetString(SaveGuard.BackupPrefix + SAVE_KEY.GoodsData));
        Assert.Equal(changed, next.Store.GetString(SAVE_KEY.GoodsData));
    }

    [Fact]
    public void A_remote_document_with_a_main_stage_without_trays_is_refused()
    {
        using var host = PlayerHost.Started();
        // The replacement relies on a new game writing two empty trays as [-1,-1]. If that text
        // changed, nothing would be replaced and the document would stay valid.
        var document = host.User.Get_AllData().Replace("\"trayCondition\":[-1,-1]", "\"trayCondition\":[]", StringComparison.Ordinal);
        Assert.Throws<SaveFormatException>(() => UserData.FromAllData(document));
        Assert.Throws<SaveFormatException>(() => UserData.FromAllData("{\"_goods\":{}}"));
    }

    [Fact]
    public void Without_loaded_tables_no_bread_counts_as_unknown()
    {
        var host = PlayerHost.Started();
        host.User.main_StageData.SetTrayCondition(0, 40001);
        // With no bread table there is nothing to check 40001 against, so the load must accept it.
        // With the table present, an id such as 77777 marks the section as damaged.
        host.Tables.Breads.Clear();
        host = host.Restart();
        Assert.Empty(host.Notice.Told);
        Assert.Equal(40001, host.User.main_StageData.GetTrayCondition(0));
        host.Dispose();
    }

    [Fact]
    public void A_main_stage_without_trays_is_never_written()
    {
        using var host = PlayerHost.Started();
        var stored = host.Store.GetString(SAVE_KEY.StageData);
        // Emptying the list directly makes a state that a load would refuse. The save must log an
        // error and leave the stored text as it was.
        host.User.main_StageData.trayCondition.Clear();
        host.User.main_StageData.Save_StageData();
        Assert.Equal(stored, host.Store.GetString(SAVE_KEY.StageData));
        Assert.Contains(host.LogSink.Errors, e => e.StartsWith("$$ StageData Wrong => Reset! $$ []", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_preference_file_is_told_once_with_the_game_read_back_from_its_whole_pages(bool wholeFile)
    {
        var folder = Directory.CreateTempSubdirectory("damaged-file-").FullName;
        try
        {
            var first = new PlayerHost(store: Tuftwick.Engine.SqlitePreferenceStore.Open(folder));
            first.Launch();
            first.User.othersData.AddClearTutorialIndex(first.Tables.Setting(ConfigKey.TutorialLimit_MainTutorial));
            first.User.Add_Goods(goodsType.COIN, 700, Vector2.Zero, StageIndex.Current, false, false, false);
            first.User.Save_AllData();

            // Written last, these fill the last pages of the file, far from the game's own rows.
            for (var i = 0; i < 400; i++)
            {
                first.Store.SetString($"padding{i}", new string('x', 100));
            }

            // The store is closed before its file is read as bytes, so that the rows are in the
            // file and it is free to be overwritten.
            first.Store.Dispose();
            first.Dispose();
            var path = Path.Combine(folder, Tuftwick.Engine.SqlitePreferenceStore.FileName);
            var bytes = File.ReadAllBytes(path);
            if (wholeFile)
            {
                Array.Fill(bytes, (byte)'z');
            }
            else
            {
                // Overwrites the last 4096 bytes except for the first 16 of them. In a file of
                // 61440 bytes that is 57360 to 61439, where the padding lies, so the game's rows
                // stay readable.
                Array.Fill(bytes, (byte)0xA5, bytes.Length - 4096 + 16, 4096 - 16);
            }

            File.WriteAllBytes(path, bytes);

            var store = Tuftwick.Engine.SqlitePreferenceStore.Open(folder);
            var host = new PlayerHost(store: store);
            host.Launch();
            // The second launch shows that the notice is not repeated.
            host.Launch();
            Assert.NotNull(store.SetAsidePath);
            Assert.Equal([!wholeFile], host.Notice.Told);
            // With one bad page the 700 coins are read back. With every byte overwritten nothing
            // can be recovered and a new game starts at 0.
            Assert.Equal(wholeFile ? 0 : 700, host.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
            // The file must be closed before the folder is deleted below.
            store.Dispose();
            host.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
