/*
 * Checks how a player's seasonal record follows the calendar: which season is current, when a new
 * record replaces the old one, how long a pass lasts and what a day change does to a season on
 * show. Season builds a host with two calendar rows, 802 and 803, and the tests move its clock
 * with host.Pass. Set_TargetSeasonal(-1) takes the season from the calendar, so it runs before the
 * state that depends on it is read. host.Stage.NowSeasonalIndex is separate state, the stage on
 * show, and decides where goods added under StageIndex.Current land.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class SeasonalDataTests
{
    private const int SeasonalTutorial = 20;

    /// <summary>
    /// The rows hold start, end and reward dates and leave no gap: 8 March is the reward day of 802
    /// and 803 starts on the 9th. With tutorialCleared false, a new record leaves the pass level
    /// alone and shows no popup.
    /// </summary>
    private static PlayerHost Season(DateTime now, bool tutorialCleared = true)
    {
        var host = PlayerHost.Started(now);
        host.Tables.Periods.AddRange(
        [
            new(802, new DateTime(2026, 3, 1), new DateTime(2026, 3, 7), new DateTime(2026, 3, 8)),
            new(803, new DateTime(2026, 3, 9), new DateTime(2026, 3, 15), new DateTime(2026, 3, 16)),
        ]);
        if (tutorialCleared)
        {
            host.User.othersData.AddClearTutorialIndex(SeasonalTutorial);
        }

        return host;
    }

    /// <summary>
    /// The third row pins the edge of the end date: half a second after 23:59:59 on 7 March is
    /// already Reward. 17 March lies past the reward day of 803, so the index is -1 and the state
    /// None.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05T12:00:00", 802, SeasonalPeriodCondition.Doing)]
    [InlineData("2026-03-08T12:00:00", 802, SeasonalPeriodCondition.Reward)]
    [InlineData("2026-03-07T23:59:59.5", 802, SeasonalPeriodCondition.Reward)]
    [InlineData("2026-03-17T12:00:00", -1, SeasonalPeriodCondition.None)]
    public void Todays_season_and_its_period_state_come_from_the_calendar(string now, int season, SeasonalPeriodCondition state)
    {
        using var host = Season(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        host.User.seasonalData.Set_TargetSeasonal(-1);
        Assert.Equal(season, host.User.seasonalData.Get_TargetSeasonalIndex());
        Assert.Equal(state, host.User.seasonalData.NowCondition);
    }

    [Fact]
    public void A_pass_counts_for_ten_days()
    {
        using var host = Season(new DateTime(2026, 3, 5, 12, 0, 0));
        var season = host.User.seasonalData;
        season.Set_TargetSeasonal(-1);
        season.Set_RecentPassTicks();
        // Nine days and 23 hours keep the pass alive; the next hour makes exactly ten days,
        // 864,000 seconds, and at that point it has already run out. The limit is therefore
        // exclusive.
        host.Pass((9 * 86_400) + (23 * 3600));
        Assert.True(season.isPass(802));
        Assert.False(season.isPass(803));
        host.Pass(3600);
        Assert.False(season.isPass(802));
    }

    [Fact]
    public void A_season_left_unvisited_for_ten_days_starts_a_new_record_and_wipes_the_seasonal_stage()
    {
        using var host = Season(new DateTime(2026, 3, 1, 8, 0, 0));
        // Stretching 802 to 20 March keeps it inside its dates on 11 March, when the clock has
        // moved ten days, so the wipe cannot be put down to 802 having ended.
        host.Tables.Periods[0] = host.Tables.Periods[0] with { EndDate = new DateTime(2026, 3, 20), RewardDate = new DateTime(2026, 3, 21) };
        var user = host.User;
        user.seasonalData.Set_TargetSeasonal(-1);
        // The season must be on show here, because the coins are added to StageIndex.Current and
        // are later looked up under 802.
        host.Stage.NowSeasonalIndex = 802;
        user.Add_Goods(goodsType.COIN, 90, Vector2.Zero, StageIndex.Current, false, false, false);
        user.seasonal_StageData.SetTrayCondition(0, 41001);
        user.seasonalData.Set_PassLevel(4);
        user.seasonalData.Set_PassRewardLevel(true, 2);
        user.seasonalData.Set_RecentPassTicks();
        // Going back to the main stage before the clock moves makes this an absence from the
        // season, not a renewal under a stage still on show.
        host.Stage.NowSeasonalIndex = StageIndex.Main;

        host.Pass(10 * 86_400);
        user.seasonalData.Set_TargetSeasonal(-1);

        Assert.Equal(0, user.seasonalData.PassLevel);
        Assert.Equal((-1, -1), user.seasonalData.Get_PassRewardLevel());
        Assert.Equal(-1, user.seasonalData._recentPassTicks);
        Assert.Equal(0, user.Get_Goods((int)goodsType.COIN, 802));
        Assert.Equal([-1, -1], user.seasonal_StageData.trayCondition);
        Assert.Equal(["SeasonalEnd"], host.Popups.Calls);
    }

    [Fact]
    public void Before_the_seasonal_tutorial_a_new_record_only_moves_the_season_and_the_access_time()
    {
        using var host = Season(new DateTime(2026, 3, 5, 12, 0, 0), tutorialCleared: false);
        var user = host.User;
        // The level is set before the record starts, so finding 3 afterwards proves that the start
        // did not reset it.
        user.seasonalData.Set_PassLevel(3);
        user.seasonalData.Set_TargetSeasonal(-1);

        Assert.Equal(802, user.seasonalData.Get_RecentSeasonalIndex());
        Assert.Equal(3, user.seasonalData.PassLevel);
        Assert.Equal(TimeHelper.NowSeconds, user.dailyData._seasonalLastAccessTime);
        Assert.Empty(host.Popups.Calls);
    }

    [Fact]
    public void A_new_record_keeps_its_visit_stamp_across_a_restart_and_is_not_started_again()
    {
        // Before the season tutorial a new record saves nothing of the daily section on its own way.
        var host = Season(new DateTime(2026, 3, 5, 12, 0, 0), tutorialCleared: false);
        Assert.True(host.User.seasonalData.Set_TargetSeasonal(-1));
        var stamp = host.User.dailyData._seasonalLastAccessTime;

        // An hour later on the same day the call returns false, which it can do only if the season
        // and visit stamp of the first start were saved. The variable is reassigned, so it cannot
        // be a using declaration; the discard-named one below disposes of the restarted host.
        host = host.Restart(new DateTime(2026, 3, 5, 13, 0, 0));
        using var _ = host;
        Assert.Equal(stamp, host.User.dailyData._seasonalLastAccessTime);
        Assert.False(host.User.seasonalData.Set_TargetSeasonal(-1));
    }

    /// <summary>
    /// Level 3 never lowers a side that stands at 5, and without a pass the paid side stays at -1
    /// while the free side rises from 2 to 3. With a pass both sides move to 3.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false, 3, 5, 5)]
    [InlineData(2, -1, false, 3, 3, -1)]
    [InlineData(2, -1, true, 3, 3, 3)]
    public void Pass_reward_levels_only_rise(int free, int paid, bool isPass, int level, int freeAfter, int paidAfter)
    {
        using var host = Season(new DateTime(2026, 3, 5));
        var season = host.User.seasonalData;
        season._passRewardLevel = (free, paid);
        season.Set_PassRewardLevel(isPass, level);
        Assert.Equal((freeAfter, paidAfter), season.Get_PassRewardLevel());
    }

    [Fact]
    public void A_day_change_in_a_season_whose_period_ended_returns_to_the_main_stage()
    {
        using var host = Season(new DateTime(2026, 3, 7, 23, 0, 0));
        var season = host.User.seasonalData;
        season.Set_TargetSeasonal(-1);
        host.Stage.NowSeasonalIndex = 802;

        // Half an hour leads to 23:30 on 7 March, still inside the period, so the day change does
        // nothing. The further hour reaches 00:30 on the reward day and triggers the return.
        host.Pass(1800);
        season.OnDayChanged();
        Assert.Empty(host.Stage.ReturnsToMain);

        host.Pass(3600);
        season.OnDayChanged();
        Assert.Equal([true], host.Stage.ReturnsToMain);
        Assert.Contains("Post text 80698", host.Popups.Calls);
    }

    [Fact]
    public void A_day_change_that_renews_the_record_under_a_shown_season_returns_without_storing_the_wiped_stage()
    {
        using var host = Season(new DateTime(2026, 3, 6, 20, 0, 0));
        var user = host.User;
        user.seasonalData.Set_TargetSeasonal(-1);
        host.Stage.NowSeasonalIndex = 802;
        user.Add_Goods(goodsType.COIN, 90, Vector2.Zero, StageIndex.Current, false, false, false);

        // These references are taken before the renewal on purpose: the renewal puts new objects
        // in their place, and the old ones must no longer write to the store.
        var oldStage = user.seasonal_StageData;
        var oldQuests = user.GetUserQuestData(false);

        // Away across the reward day: the next day change finds season 803 already running.
        host.Pass(3 * 86_400);
        user.seasonalData.OnDayChanged();
        var freshStage = host.Store.GetString(SAVE_KEY.SeasonalStageData);
        var freshQuests = host.Store.GetString(SAVE_KEY.SeasonalQuestData);
        // Both changes go to the detached objects, so the stored texts must stay as the renewal
        // left them. If an old object still saved itself, it would overwrite the new record with
        // the finished season's data.
        oldStage.SetTrayCondition(0, 41001);
        oldQuests.QuestRewardCount = 5;
        Assert.Equal(freshStage, host.Store.GetString(SAVE_KEY.SeasonalStageData));
        Assert.Equal(freshQuests, host.Store.GetString(SAVE_KEY.SeasonalQuestData));

        Assert.Equal(SeasonalPeriodCondition.Doing, user.seasonalData.NowCondition);
        Assert.Equal(803, user.seasonalData.Get_RecentSeasonalIndex());
        // The recorded flag is false here, against true when a period merely ends, because the
        // stage on show has been wiped and must not be stored on the way out.
        Assert.Equal([false], host.Stage.ReturnsToMain);
        Assert.Equal(StageIndex.Main, host.Stage.NowSeasonalIndex);
        Assert.Equal(0, user.Get_Goods((int)goodsType.COIN, 803));

        // While the switch back still shows a season, a bake or level-up on the old part reaches nothing of the new record.
        host.Stage.NowSeasonalIndex = 802;
        var newQuests = user.GetUserQuestData(false);
        // Adding the quest to the new part first gives a count leaking from the old stage
        // somewhere to land, so the zero below carries meaning.
        newQuests.AddQuestItem(50001, false);
        oldStage.AddStorageCondition(40001, 2, false);
        oldStage.Set_BreadLevel(41003);
        Assert.Equal(0, newQuests.GetUserQuestCount(50001));
        Assert.Equal(0, user.seasonalData.PassLevel);
        Assert.DoesNotContain("LevelUpdated", host.Popups.Calls);
    }
}
