/*
 * Runs the start-up from loading to play and checks its timing, its failure on a damaged table,
 * and what it restores from a save. LoadPlay begins the load and the tests step frames themselves
 * when they need to look inside it; StartPlay and RunUntilPlaying go through to the end. Tests
 * that restart use two hosts over one MemoryPreferenceStore, and the first must save before it is
 * disposed. A changed table source has to be set as a service before the load begins.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The start-up: its order, the 3-s minimum of the player-data load and the loading screen over it all.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void Loading_covers_at_least_three_seconds_and_the_floor_is_built_only_after_the_bar_is_full()
    {
        using var game = new GameHost();
        game.LoadPlay();
        var loading = game.Hud.fullLoading!;
        Assert.True(loading.IsShowing);
        Assert.True(game.Scene.isGameLoading);

        var frames = 0;
        var sawFullBeforeBuilt = false;
        while (game.Scene.isGameLoading)
        {
            Assert.True(loading.IsShowing);

            // The interface and the floor are built over the last frames, behind the loading screen, once the bar is full.
            Assert.True(!game.Hud.hudTopObj!.ActiveSelf || sawFullBeforeBuilt);
            // Updated after the check above, so the interface may appear no earlier than the pass
            // after the one that first saw the bar full.
            sawFullBeforeBuilt |= loading.Progress >= 0.999f;
            game.Step();
            frames++;
            // Ten seconds of frames at 60 a second; it turns a start-up that hangs into a failure
            // instead of an endless loop.
            Assert.True(frames < 60 * 10, "start-up did not end");
        }

        // 3 s of player-data load at the least, then the 1-s end of the loading screen.
        Assert.True(frames / 60.0 >= 4.0, $"play began after {frames / 60.0:0.00} s");
        Assert.True(sawFullBeforeBuilt);
        Assert.True(game.Hud.hudTopObj!.ActiveSelf);
        // The loading flag drops one step before the screen itself is gone.
        game.Step();
        Assert.False(loading.IsShowing);
        Assert.Equal(StartUpStep.Playing, game.Scene.StartUpProgress);
    }

    [Theory]
    [InlineData("en", "could not be read")]
    [InlineData("de", "konnten nicht gelesen werden")]
    public void A_damaged_table_stops_start_up_with_one_message_on_the_loading_screen(string language, string message)
    {
        // The damaged table is meant to log an error, which must not fail the test by itself; the
        // last assertion takes it from the log and counts it.
        using var game = new GameHost(new GameHostOptions { FailOnError = false, Language = language });
        var tables = new Tuftwick.Model.Data.MemoryTableSource();
        foreach (var table in Tuftwick.Model.Data.TableManager.instance.AllTables())
        {
            var text = File.ReadAllText(Path.Combine(GameHost.AssetsRoot, "Data", table.AssetName + ".csv"));
            // Only Bread gets a broken row. The other tables stay whole, so the message has to
            // name the table at fault.
            tables.Add(table.AssetName, table.AssetName == "Bread" ? text + "\nnot,a,row" : text);
        }

        game.App.Services.Set<Tuftwick.Model.Data.ITableSource>(tables);
        game.LoadPlay();
        game.Step(120);
        Assert.NotNull(game.Scene.DataFault);
        // Start-up has to stay stopped: play on incomplete tables must not begin even after the
        // 120 steps.
        Assert.True(game.Scene.isGameLoading);
        Assert.Contains(message, game.Hud.fullLoading!.tipText!.Text, StringComparison.Ordinal);
        Assert.Contains("Bread", game.Hud.fullLoading.tipText.Text, StringComparison.Ordinal);
        // The log entry is in English in both cases, while the message on the screen follows the
        // player's language.
        Assert.Single(game.Host.Log.TakeErrors(), e => e.Contains("could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void Splash_then_play_shows_the_store_with_level_and_goods()
    {
        using var game = new GameHost();
        game.ShowSplash();
        game.Step(30);
        game.SavePicture("splash");
        game.Click("SplashCanvas/StartButton");
        game.Step(2);
        game.Step(90);
        game.SavePicture("loading");
        game.RunUntilPlaying();
        game.Step(30);
        game.SavePicture("store");

        Assert.Equal(Tuftwick.Model.Data.canvasCondition.Store, game.Scene.canvasCondition);
        Assert.StartsWith("Lv.", game.Hud.hudTop_LevelText!.Text, StringComparison.Ordinal);
        // Index 1 of the goods in the top bar is the coin counter.
        var coins = game.Hud.hudTop_Goods[1];
        Assert.Equal(Tuftwick.Model.Player.UserData.instance.Get_Goods(Tuftwick.Model.Data.goodsType.COIN, 801, false), coins.ShownAmount);
    }

    // A restart at once, after a run that ended without a pause: whatever the cool time, neither the first run's own
    // play nor the loading screen counts as time away, so no dough lands on a tray the save left empty.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_saved_floor_comes_back_whole_though_it_is_built_over_several_frames(int coolTime)
    {
        // Carries the save from the first host to the second.
        var store = new MemoryPreferenceStore();
        List<int> trays;
        List<(int, int, int)> stands;
        int coins;
        DateTimeOffset ended;
        using (var first = new GameHost(new GameHostOptions { Preferences = store }))
        {
            first.App.Services.Set<ITableSource>(TablesWithCoolTime(coolTime));
            first.StartPlay();
            var stage = UserData.instance.main_StageData;
            // Range takes a count, so the + 1 makes the list run from 0 to the limit itself. With
            // the main tutorial unfinished, the next start would wipe the store and leave nothing
            // to compare.
            UserData.instance.othersData.clearTutorialIndexes = [.. Enumerable.Range(0, GameConfig.TutorialLimit_MainTutorial + 1)];
            // -1 is an empty tray, here at positions 1 and 4. A wrongly counted absence would fill
            // them with dough.
            stage.trayCondition = [40001, -1, 40002, 40003, -1, 40001, 40004];
            // The second number is the amount on the stand, and an index of -1 is an empty stand.
            // The restored amounts must therefore read 3, 1 and 0.
            stage.standCondition = [(40001, 3, 0), (40002, 1, 1), (-1, 0, 0)];
            UserData.instance.Set_Goods(goodsType.COIN, 7_777, StageIndex.Main, false);
            UserData.instance.Save_AllData();
            first.App.Preferences.Save();
            (trays, stands, coins) = ([.. stage.trayCondition], [.. stage.standCondition], 7_777);
            // The second host's clock starts at this very moment, so no time lies between the two
            // runs.
            ended = first.Clock.Now;
        }

        using var second = new GameHost(new GameHostOptions { Preferences = store, Start = ended });
        second.App.Services.Set<ITableSource>(TablesWithCoolTime(coolTime));
        second.StartPlay();
        second.Step();
        // Proves that the changed table was read; if the replacement missed its row, the three
        // cases would all run with the same cool time.
        Assert.Equal(coolTime, GameConfig.Const_Dough_CoolTime);
        var field = second.Scene.gameFieldManager!;
        // A tray without a dough, or with one that is switched off, counts as -1, which makes the
        // list comparable with the saved one.
        Assert.Equal(trays, field.mergeManager!.trays.Select(t => t._dough is { GameObject.ActiveSelf: true } d ? d.GetDoughIndex() : -1));
        Assert.Equal(stands.Select(s => s.Item1 < 0 ? 0 : s.Item2), field.storeManager!.stands.Select(s => s.isEmptyStand ? 0 : s.breadAmount));
        Assert.Equal(coins, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(coins, second.Hud.hudTop_Goods[1].ShownAmount);

        // Played on, the kitchen's clock runs: the first empty tray fills within one cool time.
        second.Advance(coolTime + 0.5);
        // Tray 1 is the first empty one in the saved list. The half second over the cool time
        // leaves room for the frame in which it fills.
        Assert.NotEqual(-1, field.mergeManager.trays[1]._dough is { GameObject.ActiveSelf: true } filled ? filled.GetDoughIndex() : -1);
    }

    [Fact]
    public void The_last_access_keeps_up_with_play_so_a_killed_run_is_not_time_away()
    {
        using var game = new GameHost();
        game.StartPlay();
        // A minute of play without a pause. Were the stamp written just at start or on pause, the
        // age would be about 60 s; a limit of 11 s demands that it is renewed during play.
        game.Advance(60);
        var age = TimeHelper.GetCurrentTime() - UserData.instance.dailyData.GetLastAccessTime();
        Assert.InRange(age.TotalSeconds, 0, 11);
    }

    /// <summary>
    /// Copies the game's tables into memory with one value changed. In Config the pattern finds the
    /// row at the start of a line, as (?m) lets ^ match there, and replaces its digits alone, so
    /// the rest of the row stays as it was. For 4 the row begins "Const_Dough_CoolTime,4". If no
    /// row matches, the text comes back unchanged without an error.
    /// </summary>
    private static MemoryTableSource TablesWithCoolTime(int seconds)
    {
        var tables = new MemoryTableSource();
        foreach (var table in TableManager.instance.AllTables())
        {
            var text = File.ReadAllText(Path.Combine(GameHost.AssetsRoot, "Data", table.AssetName + ".csv"));
            tables.Add(table.AssetName, table.AssetName == "Config"
                ? System.Text.RegularExpressions.Regex.Replace(text, @"(?m)^Const_Dough_CoolTime,\d+", "Const_Dough_CoolTime," + seconds)
                : text);
        }

        return tables;
    }

    [Fact]
    public void The_offline_popup_opened_while_the_floor_is_built_stays_up_through_Escape_and_clicks_and_pays_once()
    {
        var store = new MemoryPreferenceStore();
        // Taken from the default options so that the second run can start exactly three hours
        // after the first one did.
        var start = new GameHostOptions().Start;
        using (var first = GameHost.Playing(new GameHostOptions { Preferences = store, Start = start }))
        {
            var user = UserData.instance;
            user.othersData.clearTutorialIndexes =
            [
                .. Enumerable.Range(0, GameConfig.TutorialLimit_MainTutorial + 1),
                GameConfig.TutorialLimit_ShopTutorial,
                GameConfig.TutorialLimit_RouletteTutorial,
            ];
            user.stageData.breadLevel = 1;
            // One waiting customer with two items at 10 coins gives the absence something to pay.
            user.stageData.SetWaitCustomerCondition(0, 10013, [(40001, 10, 1f), (40001, 10, 1f)]);
            user.Save_AllData();
            first.App.Preferences.Save();
        }

        // Three hours away: the start-up's stage set-up opens the offline popup, in one of the frames the floor takes.
        using var second = new GameHost(new GameHostOptions { Preferences = store, Start = start.AddHours(3) });
        second.LoadPlay();
        var loading = second.Hud.fullLoading!;
        var buildFrames = 0;
        while (second.Scene.StartUpProgress != StartUpStep.Playing)
        {
            // The top bar is switched on when the building begins, so it marks the frames between
            // the full bar and play.
            if (second.Hud.hudTopObj!.ActiveSelf)
            {
                // Mid-build, a player's Escape and clicks land on the loading screen and act on nothing beneath it.
                buildFrames++;
                Assert.True(loading.IsShowing);
                second.PressEscape();
                second.Host.ClickScreen(360, 640);
            }

            second.Step();
            Assert.True(second.Host.Frames < 60 * 20, "start-up did not end");
        }

        // With a single build frame, the Escape and the clicks would hardly have tested a floor
        // that is half built.
        Assert.True(buildFrames > 1, $"the floor was built in {buildFrames} frame(s)");
        Assert.False(loading.IsShowing);
        var popup = Assert.IsType<Popup_Offline>(second.Popups.popup_Offline);
        Assert.True(popup.IsShowing);
        // The popup must be on the stack exactly once, though several frames of building passed
        // after it was opened.
        Assert.Single(second.Popups.OpenPopups, p => ReferenceEquals(p, popup));

        second.Advance(0.5);
        // Read after the popup has settled and before the claim, so the difference at the end is
        // the reward alone.
        var before = UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        // The label shows the amount with a leading x, as in "x12", which is cut off before
        // parsing.
        var shown = int.Parse(popup._baseRewardText!.Text.TrimStart('x'), System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(shown > 0);
        // The point is worked out once, before the first click. The second click then hits the
        // same place even if the popup is already closing, and must not pay again.
        var p = UiSystem.Of(second.App).PointToClick(GameHost.PathOf(popup._rewardButton!.GameObject));
        second.Host.ClickScreen(p.X, p.Y);
        second.Host.ClickScreen(p.X, p.Y);
        second.Advance(0.5);
        Assert.False(popup.IsShowing);
        Assert.Equal(before + shown, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
    }
}
