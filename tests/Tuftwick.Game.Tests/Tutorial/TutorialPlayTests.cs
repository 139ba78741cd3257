using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>The shipped tutorials played through the screen by a player who follows only the hand.</summary>
public sealed class TutorialPlayTests
{
    /// <summary>A quick player taps each line at once; a slow reader leaves the game running under every line.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(90)]
    public void The_main_tutorial_leads_a_new_player_to_the_first_sale(double readSeconds)
    {
        using var game = new GameHost(new GameHostOptions { TutorialScreens = true });
        var log = new MemoryLogSink();
        game.App.Log.AddSink(log);
        game.StartPlay();
        var player = new TutorialPlayer(game) { ReadSeconds = readSeconds };
        Assert.True(player.Playing);
        var coins = UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        var main = GameConfig.TutorialLimit_MainTutorial;
        player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(main));
        Assert.True(UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false) > coins, "the first customer paid");
        Assert.False(player.Playing);

        // Every step was performed: none found its target missing or its screen absent.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("passed over", StringComparison.Ordinal));

        // The first bake's royal offer came up over the tutorial and was answered before it moved on to the store.
        Assert.Contains("Popup_UpgradeBread", player.Answered);
    }

    /// <summary>A dough already stored leaves room for the tutorial's prize, though not for the wheel's largest one.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_shop_and_roulette_tutorials_start_at_their_levels_and_finish(int doughsStored)
    {
        using var game = new GameHost(new GameHostOptions { TutorialScreens = true });
        var log = new MemoryLogSink();
        game.App.Log.AddSink(log);
        game.StartPlay();
        var player = new TutorialPlayer(game);
        player.FollowUntil(() => Cleared(GameConfig.TutorialLimit_MainTutorial));

        // Level 3 opens nothing; level 4 opens the shop tutorial, which runs as far as this build's screens go.
        RaiseLevelTo(game, 3);
        Assert.False(player.Playing);
        RaiseLevelTo(game, 4);
        Assert.True(player.Playing);
        Assert.Equal(GameConfig.TutorialLimit_ShopTutorial, TutorialManager.instance.GetNowIndex());
        player.FollowUntil(() => Cleared(GameConfig.TutorialLimit_ShopTutorial));
        player.CloseScreens();

        RaiseLevelTo(game, 6);
        Assert.False(player.Playing);
        var stage = UserData.instance.stageData;
        var dough = TableManager.instance._dataBread.infos.Values.First(b => b.seasonalIndex == StageIndex.Main).index;
        for (var i = 0; i < doughsStored; i++)
        {
            Assert.True(stage.SetRefrigeratorCondition(dough, 1));
        }

        RaiseLevelTo(game, 7);
        Assert.Equal(GameConfig.TutorialLimit_RouletteTutorial, TutorialManager.instance.GetNowIndex());
        player.FollowUntil(() => Cleared(GameConfig.TutorialLimit_RouletteTutorial));
        game.Advance(1);
        var stored = Enumerable.Range(0, stage.GetRefrigeratorConditionCount()).Count(i => stage.GetRefrigeratorCondition(i) > 0);
        Assert.True(stored == doughsStored + 1, $"the tutorial spin's dough joined the {doughsStored} stored: {stored} places filled after {string.Join(", ", player.Seen.TakeLast(4))}");
        Assert.Empty(UserData.instance.dailyData._unReceivedRouletteData);
        Assert.Empty(game.Popups.OpenPopups.Select(p => p.GameObject.Name));
        Assert.Contains(player.Seen, s => s.EndsWith(" Wait", StringComparison.Ordinal));

        // The courier's part too: its bubble was framed and tapped, and its order sheet closed by the hand.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("passed over", StringComparison.Ordinal));
    }

    private static bool Cleared(int tutorial) => UserData.instance.othersData.isClearTutorial(tutorial);

    /// <summary>The main stage reaches bread level <paramref name="level"/>, and its new bread's card is closed.</summary>
    internal static void RaiseLevelTo(GameHost game, int level)
    {
        var bread = TableManager.instance._dataBread.infos.Values.First(b => b.seasonalIndex == StageIndex.Main && b.seasonalOrder == level && b.grade != 3);
        UserData.instance.stageData.Set_BreadLevel(bread.index);
        TutorialManager.instance.SetNextTutorial();
        game.Step(5);
    }
}
