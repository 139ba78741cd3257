/*
 * Checks what happens to a running game when a save fetched from the remote service is applied to
 * it. A test sets up a player through RemoteRig, usually sends a save, changes the game
 * afterwards, and then lets LoadAndApply fetch the record and put it in place. A successful apply
 * swaps UserData.instance, so rig.User gives a new object afterwards, while a variable taken
 * earlier still points at the replaced one. The assertions rely on that difference, and on
 * rig.Host.Store, which shows what was written to the store.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class LoadedSaveTests
{
    [Fact]
    public void Save_play_on_load_brings_the_earlier_game_back_in_memory_and_in_the_store()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        SetCoins(rig.User, 1500);
        rig.User.main_StageData.trayCondition = [40001, -1];
        rig.User.main_StageData.Save_StageData();
        var language = rig.User.settingsData.Language;
        Assert.Equal(Result.Success, rig.Save().result);

        // Overwrites the game in memory and in the store after the save was sent, so the values
        // found later can have come from the service alone.
        SetCoins(rig.User, 9);
        rig.User.main_StageData.trayCondition = [-1, -1];
        rig.User.main_StageData.Save_StageData();
        // Picks whichever of the two languages is not the current one, so the setting really
        // differs before the load.
        rig.User.settingsData.SetLanguage((int)(language == Language.Kr ? Language.Jp : Language.Kr));

        Assert.Equal(LoadApplied.Replaced, rig.LoadAndApply());

        Assert.Equal(1500, rig.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        Assert.Equal([40001, -1], rig.User.main_StageData.trayCondition);
        Assert.Equal(language, rig.User.settingsData.Language);
        // A second UserData read from the store has to equal the one in memory, which shows that
        // the apply wrote the loaded sections too.
        var reread = new UserData();
        reread.Load_AllData();
        Assert.Equal(rig.User.Get_AllData(), reread.Get_AllData());
    }

    [Fact]
    public void The_language_day_change_and_goods_listeners_go_on_reaching_the_screens()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        SetCoins(rig.User, 1500);
        rig.Save();
        var languageCalls = 0;
        var dayChanges = 0;
        var coinsShown = new List<int>();
        rig.User.settingsData.AddChangeLanguageEvent(() => languageCalls++, false);
        rig.User.dailyData.dayChangeEvent += () => dayChanges++;
        rig.User.AddGoodsChangedAction(goodsType.COIN, coinsShown.Add, false);
        SetCoins(rig.User, 9);

        rig.LoadAndApply();

        // The listener was added after the save and nothing here called SetLanguage, so this one
        // call came from applying the load.
        Assert.Equal(1, languageCalls);
        Assert.Equal(1500, coinsShown[^1]);
        // These three calls go to the new objects, while the listeners were added to the old ones.
        // The totals continue from the load: 1 + 1 language calls, 1500 + 5 coins, and a single
        // day change, from the explicit call.
        rig.User.settingsData.SetLanguage((int)Language.Jp);
        rig.User.Add_Goods(goodsType.COIN, 5, Vector2.Zero, StageIndex.Main, false, false, false);
        rig.User.dailyData.OnDayChanged();
        Assert.Equal(2, languageCalls);
        Assert.Equal(1505, coinsShown[^1]);
        Assert.Equal(1, dayChanges);
    }

    [Fact]
    public void The_replaced_stage_that_the_floor_still_holds_never_writes_again()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        rig.User.main_StageData.trayCondition = [40001];
        rig.User.main_StageData.Save_StageData();
        rig.Save();
        // Keeps the stage and quest objects from before the load, as a screen would that has not
        // yet let go of them.
        var floorStage = rig.User.main_StageData;
        var floorQuests = rig.User.GetUserQuestData(true);

        rig.LoadAndApply();
        // Taken after the load, so any later difference in the store could come only from the two
        // old objects saving themselves.
        var stored = rig.Host.Store.GetString(SAVE_KEY.StageData);
        var storedQuests = rig.Host.Store.GetString(SAVE_KEY.QuestData);
        floorStage.trayCondition = [40002, 40002, 40002];
        floorStage.Save_StageData();
        floorQuests.userQuestOrder = 99;
        floorQuests.Save_QuestData();

        Assert.NotSame(floorStage, rig.User.main_StageData);
        Assert.Equal(stored, rig.Host.Store.GetString(SAVE_KEY.StageData));
        Assert.Equal(storedQuests, rig.Host.Store.GetString(SAVE_KEY.QuestData));
    }

    [Fact]
    public void The_game_it_replaces_is_kept_as_the_backup()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        SetCoins(rig.User, 1500);
        rig.Save();
        SetCoins(rig.User, 77);
        // SetCoins has already saved, so this is the stored wallet with 77 coins, the text that
        // must turn up under the backup key.
        var replaced = rig.Host.Store.GetString(SAVE_KEY.GoodsData);

        rig.LoadAndApply();

        Assert.Equal(replaced, rig.Host.Store.GetString(SaveGuard.BackupPrefix + SAVE_KEY.GoodsData));
        // Shows that the wallet really was replaced; otherwise the backup could match simply
        // because nothing had changed.
        Assert.NotEqual(replaced, rig.Host.Store.GetString(SAVE_KEY.GoodsData));
    }

    [Fact]
    public void A_vip_player_stays_vip_after_loading_a_save_made_without_it()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        // Sent before Set_VIP, so the stored record lacks the flag and the apply has to carry it
        // over from the game being replaced.
        rig.Save();
        rig.User.Set_VIP();

        rig.LoadAndApply();

        Assert.True(rig.User.Get_VIP());
    }

    [Fact]
    public void The_game_is_told_once_the_loaded_save_is_in_place()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        var swap = new RecordingSwap();
        rig.Host.App.Services.Set<IPlayerDataSwap>(swap);
        rig.Save();
        var previous = rig.User;

        rig.LoadAndApply();

        // Single fails on no swap as well as on two, so the notification must come exactly once.
        var (old, current, wasInstance) = Assert.Single(swap.Swaps);
        Assert.Same(previous, old);
        Assert.Same(rig.User, current);
        Assert.True(wasInstance);
    }

    /// <summary>
    /// All three replies carry result 1, so the load itself succeeds and the success check in
    /// LoadAndApply passes. What is absent is the game: no items, items that are null, or a record
    /// with empty gamedata.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""")]
    [InlineData("""{"items":null,"result":1}""")]
    [InlineData("""{"items":{"userid":"player-0042","date":"","gamedata":""},"result":1}""")]
    public void A_reply_without_a_stored_game_changes_nothing(string reply)
    {
        using var rig = new RemoteRig(ScriptedService.Always(reply));
        var before = rig.User;
        var document = before.Get_AllData();

        Assert.Equal(LoadApplied.NoRecord, rig.LoadAndApply());
        Assert.Same(before, rig.User);
        Assert.Equal(document, rig.User.Get_AllData());
    }

    [Fact]
    public void A_stored_game_that_is_no_save_is_refused_whole_even_when_applied_directly()
    {
        // With no handler there is no request, and the reply goes straight to Apply_LoadData,
        // which has to check the game itself instead of relying on an earlier check by the load.
        using var rig = new RemoteRig(null);
        var before = rig.User;
        var stages = rig.Host.Store.GetString(SAVE_KEY.StageData);
        var good = before.Get_AllData();
        // Empties the tray list but keeps the document valid JSON: "trayCondition":[-1,-1] becomes
        // "trayCondition":[],"x":[-1,-1].
        var withoutTrays = good.Replace("\"trayCondition\":[", "\"trayCondition\":[],\"x\":[", StringComparison.Ordinal);

        var applied = rig.Client.Apply_LoadData(RemoteSaveRequestTests.LoadReply(withoutTrays), out var message);

        Assert.Equal(LoadApplied.Invalid, applied);
        Assert.NotEqual("", message);
        Assert.Same(before, rig.User);
        Assert.Equal(stages, rig.Host.Store.GetString(SAVE_KEY.StageData));
    }

    /// <summary>
    /// Sets an absolute amount straight in the wallet and saves it, so memory and store agree
    /// before the next step of a test.
    /// </summary>
    private static void SetCoins(UserData user, int amount)
    {
        user._goods[(int)goodsType.COIN] = amount;
        user.Save_GoodsData();
    }

    private sealed class RecordingSwap : IPlayerDataSwap
    {
        public List<(UserData Previous, UserData Current, bool WasInstance)> Swaps { get; } = [];

        /// <summary>
        /// Compares with UserData.instance during the call, because a check made after the load
        /// could not tell whether the swap came before or after the notification.
        /// </summary>
        public void PlayerDataReplaced(UserData previous, UserData current) =>
            Swaps.Add((previous, current, ReferenceEquals(UserData.instance, current)));
    }
}
