/*
 * Runs the player state over the real table registry to show that a changed game survives a
 * relaunch. Each Launch builds a GameApp on a given store, enters its scope, and reads the clock,
 * the tables and the save in that order. UserData.instance and TableManager.instance belong to the
 * launch whose scope is entered, so the first is disposed before the second begins. KeptStore
 * carries the saved values from one to the other.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Model.Tests.Data;

namespace Tuftwick.Model.Tests.Player;

/// <summary>The player state over the real table registry (the data tests' small table set), across a relaunch.</summary>
public sealed class LoadedTablesTests
{
    private static readonly string Config = WithSettings(
        ("Init_Count_Tray", 2),
        ("Init_Count_Oven", 1),
        ("Init_Count_Storage", 3),
        ("Init_Count_Stand", 2),
        ("Init_Count_Refrigerator", 4),
        ("Const_Bread_MaxLevel_Main", 30),
        ("Const_Bread_MaxLevel_Seasonal", 12),
        ("Max_Roulette_Chance", 10),
        ("Quest_Max_DailyCount", 2),
        ("Quest_Max_ProgressCount", 3),
        ("Max_Level_Manager", 10),
        ("TutorialLimit_MainTutorial", 1));

    /// <summary>The data tests' config table with these settings added or replaced.</summary>
    private static string WithSettings(params (string Key, int Value)[] settings)
    {
        // A line of the base table is dropped when its first field, trimmed, is one of the new
        // keys, and the new "key,value" lines go at the end. Each given setting therefore appears
        // once, whether it was replaced or added.
        var keys = settings.Select(s => s.Key).ToHashSet();
        var kept = Fixtures.Config.Split('\n').Where(l => !keys.Contains(l.Split(',')[0].Trim()));
        return string.Join('\n', kept.Concat(settings.Select(s => $"{s.Key},{s.Value}")));
    }

    private sealed class Launch : IDisposable
    {
        private readonly GameApp.Scope scope;

        public Launch(MemoryPreferenceStore store, DateTime now)
        {
            // LogSink can be used here because property initializers run before the constructor's
            // body.
            App = new GameApp(new GameAppOptions { Seed = 3, Preferences = store, LogSink = LogSink });
            // From here on the static instances resolve to this app, so the scope must be entered
            // before the clock, tables or player data are touched.
            scope = App.Enter();
            App.WallClock = new ManualWallClock(new DateTimeOffset(now, TimeSpan.Zero));
            App.Services.Set<IStageView>(new MainStageOnly());
            var game = new FakeGame();
            App.Services.Set<IRewardPopups>(game);
            App.Services.Set<IGachaSystem>(game);
            App.Services.Set<IGameScene>(game);

            // As start-up does: the clock first, then every table, then the player data.
            TimeHelper.Clock.Read();
            TableManager.instance.Source = Fixtures.Source(("Config", Config));
            TableManager.instance.GetStringTableData();
            TableManager.instance.StartLoadTableData(false);
            UserData.instance.Load_AllData();
        }

        public GameApp App { get; }

        public MemoryLogSink LogSink { get; } = new();

        public void Dispose()
        {
            // Leaves the scope before the app behind it is torn down.
            scope.Dispose();
            App.Dispose();
        }
    }

    [Fact]
    public void A_new_player_over_the_loaded_tables_is_changed_saved_and_read_back_equal()
    {
        var store = new KeptStore();
        var now = new DateTime(2024, 5, 10, 12, 0, 0);
        string before;
        using (new Launch(store, now))
        {
            var user = UserData.instance;
            // Init_Count_Tray is 2 in the config above, so a new player has two trays, both empty
            // at -1.
            Assert.Equal([-1, -1], user.main_StageData.trayCondition);
            user.othersData.AddClearTutorialIndex(1);
            user.Save_AllData();
            user.Add_Goods(goodsType.COIN, 500, Vector2.Zero, StageIndex.Current, false, false, false);
            user.Add_Collection(collectionType.bread, 1001);
            Assert.True(user.main_StageData.AddStorageCondition([(1001, 6, 0)]));
            // Six loaves of one bread are spread over the three storage places as 4 and 2, and the
            // last place stays empty.
            Assert.Equal([(1001, 4, 0), (1001, 2, 0), (-1, 0, 0)], user.main_StageData.storageCondition);
            user.main_StageData.AddManagerLevel(10001);
            Assert.Equal(5f, user.Get_Buff(BuffType.Buff_OvenTime));
            Assert.Equal(2f, user.Get_Buff(BuffType.Buff_BreadPrice));
            user.dailyData.SetRouletteData(1);
            Assert.Equal(2, user.GetUserQuestData(true).GetDailyQuests().Count);
            // Taken as the last step, so the text holds every change made above.
            before = user.Get_AllData();
        }

        // The same time is used again, so neither a day change nor time away can alter the state
        // between the two texts.
        using (new Launch(store.Copy(), now))
        {
            var user = UserData.instance;
            // The two _saved stamps are removed from both texts because a load sets them anew. All
            // else must match exactly. The pattern expects a comma after the number, so it would
            // miss a stamp written as the last member of an object.
            Assert.Equal(
                System.Text.RegularExpressions.Regex.Replace(before, "\"_saved(Seasonal)?LastAccessTime\":-?\\d+,", ""),
                System.Text.RegularExpressions.Regex.Replace(user.Get_AllData(), "\"_saved(Seasonal)?LastAccessTime\":-?\\d+,", ""));
            // The buff is asked for again because it has to work from loaded data too, without a
            // new AddManagerLevel call.
            Assert.Equal(5f, user.Get_Buff(BuffType.Buff_OvenTime));

            user.dailyData.GiveUnReceivedRewards(false, Vector2.Zero);
            // The matching texts show that the load itself left the coins at 500, so the further
            // 100 are paid by this call.
            Assert.Equal(600, user.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        }
    }

    /// <summary>An in-memory store whose contents a new launch can take over.</summary>
    private sealed class KeptStore : MemoryPreferenceStore
    {
        /// <summary>
        /// Does nothing, so that the values can still be copied after the first launch has been
        /// disposed.
        /// </summary>
        public override void Dispose()
        {
        }

        public MemoryPreferenceStore Copy()
        {
            // Copies each value by its kind, so an int stays an int. The new launch gets its own
            // store and cannot write into the old one.
            var copy = new KeptStore();
            foreach (var (key, value) in Values)
            {
                switch (value.Kind)
                {
                    case PreferenceKind.String: copy.SetString(key, value.Text); break;
                    case PreferenceKind.Int: copy.SetInt(key, value.Int); break;
                    default: copy.SetFloat(key, value.Float); break;
                }
            }

            return copy;
        }
    }
}
