using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The play scene's quest and tutorial managers as the started game uses them.</summary>
public sealed class PlaySceneWiringTests
{
    [Fact]
    public void The_first_stage_set_up_runs_the_new_players_tutorial_and_the_managers_are_the_receivers()
    {
        using var game = GameHost.Playing();
        game.RunUntilPlaying();

        // The first tutorial ran at the set-up (its steps complete at once until the tutorial popup exists) and is saved.
        Assert.True(UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_MainTutorial));
        Assert.False(TutorialManager.instance.isPlayingTutorial);
        Assert.Same(TutorialRunner.Current, game.App.Services.Get<ITutorialState>());

        // Progress reported through the player data's receiver goes through the quest rules, which draw on the manager.
        Assert.Same(QuestBook.Current, game.App.Services.Get<IQuestProgress>());
        Assert.Same(QuestManager.instance, QuestBook.Current.Board);
        Assert.IsType<Tuftwick.Game.Features.Rewards.GachaService>(game.App.Services.Get<IGachaSystem>());
    }
}
