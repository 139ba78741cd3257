using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>The shipped tutorials played through the screen by a player who follows only the hand.</summary>
public sealed class TutorialPlayTests
{
    [Fact]
    public void The_main_tutorial_leads_a_new_player_to_the_first_sale()
    {
        using var game = new GameHost();
        game.StartPlay();
        var player = new TutorialPlayer(game);
        Assert.True(player.Playing);
        var coins = UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        var main = GameConfig.TutorialLimit_MainTutorial;
        player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(main));
        Assert.True(UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false) > coins, "the first customer paid");
        Assert.False(player.Playing);
    }
}
