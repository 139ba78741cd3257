using Tuftwick.Game.Core;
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
            Assert.False(game.Hud.hudTopObj!.ActiveSelf);
            sawFullBeforeBuilt |= loading.Progress >= 0.999f;
            game.Step();
            frames++;
            Assert.True(frames < 60 * 10, "start-up did not end");
        }

        // 3 s of player-data load at the least, then the 1-s end of the loading screen.
        Assert.True(frames / 60.0 >= 4.0, $"play began after {frames / 60.0:0.00} s");
        Assert.True(sawFullBeforeBuilt);
        Assert.True(game.Hud.hudTopObj!.ActiveSelf);
        game.Step();
        Assert.False(loading.IsShowing);
        Assert.Equal(StartUpStep.Playing, game.Scene.StartUpProgress);
    }

    [Theory]
    [InlineData("en", "could not be read")]
    [InlineData("de", "konnten nicht gelesen werden")]
    public void A_damaged_table_stops_start_up_with_one_message_on_the_loading_screen(string language, string message)
    {
        using var game = new GameHost(new GameHostOptions { FailOnError = false, Language = language });
        var tables = new Tuftwick.Model.Data.MemoryTableSource();
        foreach (var table in Tuftwick.Model.Data.TableManager.instance.AllTables())
        {
            var text = File.ReadAllText(Path.Combine(GameHost.AssetsRoot, "Data", table.AssetName + ".csv"));
            tables.Add(table.AssetName, table.AssetName == "Bread" ? text + "\nnot,a,row" : text);
        }

        game.App.Services.Set<Tuftwick.Model.Data.ITableSource>(tables);
        game.LoadPlay();
        game.Step(120);
        Assert.NotNull(game.Scene.DataFault);
        Assert.True(game.Scene.isGameLoading);
        Assert.Contains(message, game.Hud.fullLoading!.tipText!.Text, StringComparison.Ordinal);
        Assert.Contains("Bread", game.Hud.fullLoading.tipText.Text, StringComparison.Ordinal);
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
        var coins = game.Hud.hudTop_Goods[1];
        Assert.Equal(Tuftwick.Model.Player.UserData.instance.Get_Goods(Tuftwick.Model.Data.goodsType.COIN, 801, false), coins.ShownAmount);
    }
}
