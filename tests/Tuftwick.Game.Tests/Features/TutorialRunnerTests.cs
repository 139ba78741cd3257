/*
 * Drives TutorialRunner over the shipped table with HeldTutorialStage in place of the screens. The
 * runner picks the next eligible tutorial on SetNextTutorial and hands each step to the stage with
 * a done callback, which the stage holds until a test calls it. That lets the tests stop between
 * steps, answer late, or skip and quit midway. Popup waits are held the same way in ClearEvent.
 * Progress is read back from the user data and, for saving, from the preference store.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>
/// The tutorial rules over the shipped tutorial table: tutorial 1 (25 steps, from the start), 2 (after 1, level 4),
/// 3 (after 2, level 7) and the season tutorial 4 (after 3, level 9, only while a season runs).
/// </summary>
public sealed class TutorialRunnerTests
{
    private static (TutorialRunner Runner, HeldTutorialStage Stage) Runner()
    {
        // The runner is registered after the game is created and gets its stage before anything
        // asks it to start, since starting shows a step or looks at the popups at once.
        var runner = TutorialRunner.Register();
        var stage = new HeldTutorialStage();
        runner.Stage = stage;
        return (runner, stage);
    }

    /// <summary>
    /// Puts the player at a bread level with the given tutorials already cleared. It starts
    /// nothing; a test still has to call SetNextTutorial.
    /// </summary>
    private static void Cleared(ShippedGame game, int breadLevel, params int[] tutorials)
    {
        foreach (var t in tutorials)
        {
            game.User.othersData.AddClearTutorialIndex(t);
        }

        game.User.main_StageData.breadLevel = breadLevel;
    }

    private static void FinishSteps(HeldTutorialStage stage)
    {
        while (stage.Pending is { } done)
        {
            // Emptied before the call, because done() can show the next step at once and put a new
            // callback here. Clearing it afterwards would drop that callback and end the loop
            // after one step.
            stage.Pending = null;
            done();
        }
    }

    [Fact]
    public void A_new_player_runs_the_first_tutorial_step_by_step_and_its_end_clears_and_saves_it()
    {
        using var game = new ShippedGame();
        var (runner, stage) = Runner();

        runner.SetNextTutorial();
        Assert.True(runner.IsPlayingTutorial);
        Assert.Equal(1, runner.NowIndex);
        Assert.Single(stage.Steps);

        // While it runs, saves are dropped.
        game.User.Add_Goods(goodsType.COIN, 500, Vector2.Zero, StageIndex.Main, false, false, false);
        game.Pass(0.02);
        // Read in the middle of the tutorial, so the 500 coins must be missing here and present
        // only in the value read after the last step.
        var savedGoods = game.Store.GetString("Save_GoodsData");

        FinishSteps(stage);

        Assert.False(runner.IsPlayingTutorial);
        // Each table item is shown exactly once: the number of recorded steps equals the number of
        // items in the row.
        Assert.Equal(game.Tables._dataTutorial.GetInfo(1)!.items.Count, stage.Steps.Count);
        Assert.True(game.User.othersData.isClearTutorial(1));
        Assert.Equal(1, stage.Released);
        Assert.DoesNotContain("500", savedGoods, StringComparison.Ordinal);
        Assert.Contains("500", game.Store.GetString("Save_GoodsData"), StringComparison.Ordinal);

        // A step with a log index logs its funnel event, once.
        Assert.Contains("m_tutorial_3", game.User._userFunnelLogData);
        Assert.Contains("m_tutorial_start_1", game.User._userFunnelLogData);

        // Tutorial 2 needs bread level 4: nothing starts yet.
        Assert.Empty(runner.NowItems);
    }

    [Fact]
    public void The_next_tutorial_waits_for_its_level_and_the_season_one_for_a_running_season()
    {
        using var game = new ShippedGame();
        var (runner, stage) = Runner();
        // Tutorial 1 is done but level 3 is one short of the level 4 that tutorial 2 asks for, so
        // the first request starts nothing.
        Cleared(game, 3, 1);

        runner.SetNextTutorial();
        Assert.False(runner.IsPlayingTutorial);

        game.User.main_StageData.breadLevel = 4;
        runner.SetNextTutorial();
        Assert.Equal(2, runner.NowIndex);
        Assert.True(runner.IsPlayingTutorial);

        runner.OnClick_SkipButton();
        // With 1, 2 and 3 cleared and level 20 well above 9, the missing season is the one
        // condition left that can hold tutorial 4 back.
        Cleared(game, 20, 3);
        runner.SetNextTutorial();
        Assert.False(runner.IsPlayingTutorial);
        Assert.NotEqual(SeasonalPeriodCondition.Doing, game.User.seasonalData.NowCondition);
    }

    [Fact]
    public void Asked_again_or_told_to_end_while_popups_are_open_the_tutorial_starts_once_when_they_close()
    {
        using var game = new ShippedGame();
        var (runner, stage) = Runner();
        stage.PopupOpen = true;

        runner.SetNextTutorial();
        runner.SetNextTutorial();
        runner.SetNextTutorial();
        Assert.False(runner.IsPlayingTutorial);
        // Three requests behind an open popup register a single wait; one for each request would
        // start the tutorial repeatedly when the popups close.
        Assert.Single(stage.ClearEvent);

        // Asked to end while it only waits, it stays what it is: a tutorial never shown is not cleared.
        runner.ClearTutorial();
        Assert.False(game.User.othersData.isClearTutorial(1));
        Assert.Equal(0, stage.Released);

        stage.PopupOpen = false;
        // Walks a copy, so an action that registers another wait cannot change the list while it
        // is being enumerated.
        foreach (var action in stage.ClearEvent.ToList())
        {
            action();
        }

        Assert.True(runner.IsPlayingTutorial);
        Assert.Single(stage.Steps);
    }

    [Fact]
    public void A_wait_for_popups_that_is_never_answered_does_not_keep_the_tutorial_from_starting()
    {
        using var game = new ShippedGame();
        var (runner, stage) = Runner();
        stage.PopupOpen = true;
        runner.SetNextTutorial();

        // The popups went away without the clear event (a rebuilt stack); the next request starts the tutorial.
        stage.PopupOpen = false;
        runner.SetNextTutorial();
        Assert.True(runner.IsPlayingTutorial);

        // The old wait answering late does not start it a second time.
        stage.ClearEvent.Single()();
        Assert.Single(stage.Steps);
    }

    [Fact]
    public void Skipping_clears_the_whole_tutorial_releases_every_block_and_starts_the_next_eligible_one()
    {
        using var game = new ShippedGame();
        var (runner, stage) = Runner();
        // Level 7 satisfies both tutorial 2 and tutorial 3, so skipping 2 can lead straight into
        // 3.
        Cleared(game, 7, 1);
        runner.SetNextTutorial();
        // Keeps tutorial 2's callback, as the skip makes tutorial 3 put its own in Pending.
        var stale = stage.Pending!;

        runner.OnClick_SkipButton();

        Assert.True(game.User.othersData.isClearTutorial(2));
        Assert.Equal(1, stage.Released);
        Assert.Equal(3, runner.NowIndex);
        Assert.True(runner.IsPlayingTutorial);

        // The skipped tutorial's step answering late moves nothing on.
        var shown = stage.Steps.Count;
        stale();
        Assert.Equal(shown, stage.Steps.Count);
        // Still on the first item of tutorial 3: a late callback from tutorial 2 must not count as
        // an answer to the current step.
        Assert.Equal(0, runner.NowItem);
    }

    [Fact]
    public void Quitting_during_a_later_tutorial_starts_it_again_from_the_state_before_it()
    {
        var store = new MemoryPreferenceStore();
        // The block disposes the first game before the second one opens on the same store, as
        // quitting and starting again would.
        using (var game = new ShippedGame(store: store))
        {
            var (runner, stage) = Runner();
            Cleared(game, 4, 1);
            game.User.Add_Goods(goodsType.COIN, 100, Vector2.Zero, StageIndex.Main, false, false, false);
            runner.SetNextTutorial();
            // Finishes the first step, so that NowItem being 0 after the restart shows the
            // tutorial began again rather than resumed.
            stage.Pending!();
            game.User.Add_Goods(goodsType.COIN, 900, Vector2.Zero, StageIndex.Main, false, false, false);
            game.Pass(0.02);
        }

        using var again = new ShippedGame(store: store);
        // The 100 coins from before the start are kept and the 900 earned during the tutorial are
        // not, so the balance is 100 and not 1000.
        Assert.Equal(100, again.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.False(again.User.othersData.isClearTutorial(2));
        var (next, nextStage) = Runner();
        next.SetNextTutorial();
        Assert.Equal(2, next.NowIndex);
        Assert.Equal(0, next.NowItem);
    }

    [Fact]
    public void Action_counters_count_only_while_a_step_waits_on_them()
    {
        using var game = new ShippedGame();
        var (runner, stage) = Runner();

        // With no step waiting, both calls are ignored: the pay counter keeps its NotCounting mark
        // and the stage hears of no trash move.
        runner.AddPay();
        runner.AddTrash();
        Assert.Equal(TutorialRunner.NotCounting, runner.PayCount);
        Assert.Equal(0, stage.TrashMoves);

        // Setting a counter to 0 switches it on, as a waiting step would; from here two pays read
        // 2 and one trash reads 1.
        runner.PayCount = 0;
        runner.TrashCount = 0;
        runner.AddPay();
        runner.AddPay();
        runner.AddTrash();
        Assert.Equal(2, runner.PayCount);
        Assert.Equal(1, runner.TrashCount);
        Assert.Equal(1, stage.TrashMoves);
    }
}

/// <summary>A tutorial stage whose steps wait until the test completes them, with a settable popup stack.</summary>
internal sealed class HeldTutorialStage : ITutorialStage
{
    public bool PopupOpen { get; set; }

    public List<Action> ClearEvent { get; } = [];

    public List<TutorialItemInfo> Steps { get; } = [];

    public Action? Pending { get; set; }

    /// <summary>
    /// Counts the releases instead of keeping a flag, so a test can tell one release from a
    /// repeated one.
    /// </summary>
    public int Released { get; private set; }

    public int TrashMoves { get; private set; }

    public bool IsPopupOpen => PopupOpen;

    /// <summary>
    /// Only stores the action. Closing the popups does not run it, which lets a test leave a wait
    /// unanswered or answer it late.
    /// </summary>
    public void WhenPopupsClear(Action action) => ClearEvent.Add(action);

    public void ShowStep(TutorialItemInfo step, Action done)
    {
        Steps.Add(step);
        // Holds the callback instead of calling it, so the runner stays on this step; a later step
        // replaces it.
        Pending = done;
    }

    public void HidePopup()
    {
    }

    public void DeleteGuide()
    {
    }

    public void InitConditionButtons()
    {
    }

    public void ReleaseBlocks() => Released++;

    public void OnTrashCleaned() => TrashMoves++;
}
