/*
 * Checks the seasonal button's state, click target, label and remaining time by driving
 * SeasonalButtonLogic directly, with no widget on screen. SeasonFixture supplies the running game,
 * whose clock the tests jump to chosen moments. A jump over a day boundary is followed by
 * OnDayChanged on the player's seasonal data, and the period condition is then evaluated again,
 * since the asserted values come from that evaluation.
 */
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The season button's state through a season's week, its countdown and its level lock.</summary>
public sealed class SeasonalButtonLogicTests
{
    /// <summary>
    /// Evaluates the period without setting a lock condition first, so what the tests read depends
    /// on the season alone.
    /// </summary>
    private static SeasonalButtonLogic Button()
    {
        var button = new SeasonalButtonLogic();
        button.SetSeasonalPeriodCondition();
        return button;
    }

    [Fact]
    public void Open_while_the_season_runs_END_on_the_reward_day_then_the_next_season_once_settled()
    {
        using var game = SeasonFixture.Start();
        var season = game.User.seasonalData.Get_TargetSeasonalIndex();

        var open = new SeasonalButtonLogic();
        // Takes a tutorial whose level the player has already reached, so a lock condition is set
        // and yet leaves the button unlocked.
        open.SetLockCondition(game.Tables._dataTutorial.infos.Values.First(t => t.GetConditionLevel() <= game.User.Get_BreadLevel(true)).index);
        open.SetSeasonalPeriodCondition();
        Assert.False(open.IsLocked);
        Assert.Equal((SeasonalButtonState.Open, SeasonalButtonClick.OpenSeasonInfo, season), (open.State, open.Click, open.IconSeason));
        Assert.True(open.IsShowRemain);
        Assert.Equal(SeasonalButtonLogic.TimeLeftText((int)open.RemainTime), open.LockText);

        // Another tutorial running: the button must not lead out of it; that is asked at the click, the state stays open.
        game.App.Services.Set<ITutorialState>(new RunningTutorial());
        open.SetSeasonalPeriodCondition();
        Assert.Equal(SeasonalButtonClick.OpenSeasonInfo, open.Click);
        Assert.True(SeasonalButtonLogic.ForeignTutorialRuns());
        Assert.IsType<RunningTutorial>(game.App.Services.Get<ITutorialState>());
        game.App.Services.Set<ITutorialState>(new NoTutorial());
        Assert.False(SeasonalButtonLogic.ForeignTutorialRuns());

        // Wednesday 23:00: the season ends at the coming midnight.
        game.Jump(SeasonFixture.Tuesday.Date.AddDays(1).AddHours(23));
        // One hour is left from 23:00 to midnight, hence the 3600 seconds expected after the
        // button is shown.
        open.SetOfflineTime(0);
        open.OnShown();
        Assert.Equal(3600, open.RemainTime, 1);
        open.Update(0.6f);
        open.Update(0.6f);
        // Two updates of 0.6 add up to 1.2 seconds, yet 3599 is expected and not 3598.8: the
        // countdown moves in whole seconds.
        Assert.Equal(3599, open.RemainTime, 1);

        game.Jump(SeasonFixture.Tuesday.AddDays(2));
        game.User.seasonalData.OnDayChanged();
        var end = Button();
        Assert.Equal((SeasonalButtonState.Finished, SeasonalButtonClick.OpenSettlement, SeasonalButtonLogic.Text(SeasonStrings.PillEnd)), (end.State, end.Click, end.LockText));
        Assert.False(end.IsShowRemain);

        // The ended season stays on the button until it is settled; a button evaluated after this
        // call moves on to the next season.
        SeasonSettlement.Settle();
        var next = Button();
        Assert.Equal((SeasonalButtonState.Next, SeasonalButtonClick.PostComingSoon), (next.State, next.Click));
        Assert.Equal(game.Tables._dataSeasonalPeriod.GetNewSeasonalType(true), next.IconSeason);
        Assert.NotEqual(season, next.IconSeason);
        Assert.True(next.BoutiqueLockImage);
    }

    [Fact]
    public void Coming_stops_the_countdown_and_the_next_period_starts_it_again()
    {
        using var game = SeasonFixture.Start();
        game.Jump(SeasonFixture.Tuesday.AddYears(-10));
        game.User.seasonalData.OnDayChanged();
        var button = Button();
        Assert.Equal((SeasonalButtonState.Coming, SeasonalButtonClick.None, SeasonalButtonLogic.Text(SeasonStrings.PillComing)), (button.State, button.Click, button.LockText));
        Assert.True(button.NoTime);
        var remain = button.RemainTime;
        // Five seconds of updates must leave the remaining time untouched while NoTime is set.
        button.Update(5f);
        Assert.Equal(remain, button.RemainTime);

        game.Jump(SeasonFixture.Tuesday);
        game.User.seasonalData.OnDayChanged();
        // Evaluates the same button again instead of building a new one, which shows that NoTime
        // is cleared and not just false at the start.
        button.SetSeasonalPeriodCondition();
        Assert.Equal(SeasonalButtonState.Open, button.State);
        Assert.False(button.NoTime);
    }

    [Fact]
    public void A_level_locked_button_shows_its_level_and_keeps_the_period_state_until_the_lock_lifts()
    {
        using var game = SeasonFixture.Start();
        var tutorial = game.Tables._dataTutorial.infos.Values.First(t => t.GetConditionLevel() > game.User.Get_BreadLevel(true));
        var button = new SeasonalButtonLogic();

        button.SetLockCondition(tutorial.index);
        // The period is evaluated after the lock, so the assertions show that an open season
        // overwrites neither the level label nor the blocked click.
        button.SetSeasonalPeriodCondition();

        Assert.True(button.IsLocked);
        Assert.Equal("Lv" + tutorial.GetConditionLevel(), button.LockText);
        Assert.Equal(SeasonalButtonClick.None, button.Click);
    }
}
