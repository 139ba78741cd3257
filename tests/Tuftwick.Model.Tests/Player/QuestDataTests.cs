/*
 * Covers how quests are picked, counted and cleared in UserQuestData, where GetUserQuestData(true)
 * is the main game and false the season. Daily quests are picked while a save loads or when the
 * day changes, so these tests steer the pick through Restart and its date. Order quests are added
 * by hand and then driven by AddQuestCount and SetQuestClear. Saved progress is checked in the
 * store's text.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class QuestDataTests
{
    [Fact]
    public void A_first_start_picks_distinct_daily_quests_and_a_second_load_on_the_same_day_keeps_them()
    {
        var host = PlayerHost.Started();
        var daily = host.User.GetUserQuestData(true).GetDailyQuests();
        Assert.Equal(3, daily.Distinct().Count());
        // 60005 is the seasonal daily quest, and no season is playing here.
        Assert.DoesNotContain(60005, daily);
        Assert.Equal(0, host.User.GetUserQuestData(true).GetQuestLevel());

        host = host.Restart();
        // The same quests in the same order show that they came from the save and were not drawn
        // again.
        Assert.Equal(daily, host.User.GetUserQuestData(true).GetDailyQuests());
        host.Dispose();
    }

    [Fact]
    public void The_pick_of_a_new_day_at_start_up_offers_the_seasonal_daily_quest_while_a_season_plays_and_can_be_entered()
    {
        var host = PlayerHost.Started(new DateTime(2026, 3, 4, 9, 0, 0));
        // Five places where other tests have three, so that finding 60005 below does not hang on a
        // lucky draw.
        host.Tables.Settings[ConfigKey.Quest_Max_DailyCount] = 5;
        // The season runs within 1 to 8 March, so the restarts on the 5th and 6th fall inside it
        // and the one on the 8th at 9:00 comes after its last date.
        host.Tables.Periods.Add(new(802, new DateTime(2026, 3, 1), new DateTime(2026, 3, 7), new DateTime(2026, 3, 8)));
        host.User.othersData.AddClearTutorialIndex(host.Tables.Setting(ConfigKey.TutorialLimit_RouletteTutorial));

        // Before the season tutorial the season cannot be entered, so its quest could not be done.
        host = host.Restart(new DateTime(2026, 3, 5, 9, 0, 0));
        Assert.DoesNotContain(60005, host.User.GetUserQuestData(true).GetDailyQuests());
        // Clearing the tutorial does not change today's quests. It counts at the next pick, which
        // is why another day has to follow.
        host.User.othersData.AddClearTutorialIndex(host.Tables.Setting(ConfigKey.TutorialLimit_SeasonalTutorial));

        // The next morning the day's quests are picked while the save loads, before any stage is set up.
        host = host.Restart(new DateTime(2026, 3, 6, 9, 0, 0));
        Assert.Contains(60005, host.User.GetUserQuestData(true).GetDailyQuests());

        host = host.Restart(new DateTime(2026, 3, 8, 9, 0, 0));
        Assert.DoesNotContain(60005, host.User.GetUserQuestData(true).GetDailyQuests());
        host.Dispose();
    }

    [Fact]
    public void After_the_all_done_reward_a_load_picks_nothing_but_the_daily_reset_picks_again()
    {
        var host = PlayerHost.Started();
        var quests = host.User.GetUserQuestData(true);
        foreach (var q in quests.GetDailyQuests())
        {
            quests.SetDailyQuestClear(q);
        }

        quests.SetDailyQuestFinish();
        host = host.Restart();
        // An empty list after the reward means finished for today. The load must not take it for a
        // day without a pick, or the reward could be earned again.
        Assert.Empty(host.User.GetUserQuestData(true).GetDailyQuests());

        host.User.dailyData.OnDayChanged();
        Assert.Equal(3, host.User.GetUserQuestData(true).GetDailyQuests().Count);
        host.Dispose();
    }

    /// <summary>
    /// The first number is the bread sold, the second the one the quest names. 40006 counts for
    /// 40004 but not the other way round, 40005 does not count for 40001, and a quest on 9999
    /// accepts 40005.
    /// </summary>
    [Theory]
    [InlineData(40006, 40004, true)]
    [InlineData(40004, 40004, true)]
    [InlineData(40004, 40006, false)]
    [InlineData(40005, 40001, false)]
    [InlineData(40005, 9999, true)]
    public void A_sale_of_a_later_milk_counts_for_a_quest_on_an_earlier_one(int sold, int sort, bool counts)
    {
        using var host = PlayerHost.Started();
        Assert.Equal(counts, host.User.GetUserQuestData(true).checkQuestSort(sort, sold, QuestType.Sale));
    }

    [Fact]
    public void Only_the_first_quests_in_force_receive_progress()
    {
        using var host = PlayerHost.Started();
        var quests = host.User.GetUserQuestData(true);
        quests.userQuestOrder = 1;
        // Added out of order, so that the result cannot come from the order of adding.
        foreach (var q in new[] { 50006, 50004, 50003, 50005, 50001 })
        {
            quests.AddQuestItem(q, false);
        }

        quests.AddQuestCount(QuestType.Bake, 40001, 1);
        // One bake reaches 50001 and 50004 only. 50003 gets nothing although its number is lower
        // than 50004, and neither do 50005 and 50006.
        Assert.Equal([1, 0, 1, 0, 0], new[] { 50001, 50003, 50004, 50005, 50006 }.Select(quests.GetUserQuestCount));
    }

    [Fact]
    public void Progress_in_a_season_counts_for_the_seasonal_quests_and_the_main_daily_quests()
    {
        using var host = PlayerHost.Started();
        host.Stage.NowSeasonalIndex = 802;
        var main = host.User.GetUserQuestData(true);
        // Replaces the random pick with one known quest at zero, so the count checked below can
        // only come from this bake.
        main.userDailyQuestItems = new() { [60001] = new UserQuestItem(60001, 0) };
        var seasonal = host.User.GetUserQuestData(false);
        seasonal.AddQuestItem(50001, false);
        // The call goes to the seasonal data alone, yet it must also move the main game's daily
        // quest, and both sections must be saved.
        seasonal.AddQuestCount(QuestType.Bake, 40001, 2);

        Assert.Equal(2, seasonal.GetUserQuestCount(50001));
        Assert.Equal(2, main.GetUserDailyQuestCount(60001));
        Assert.Contains("60001", host.Store.GetString(SAVE_KEY.QuestData), StringComparison.Ordinal);
        // The items are JSON text inside a string, so the stored quotes carry a backslash.
        Assert.Contains("\\\"count\\\":2", host.Store.GetString(SAVE_KEY.SeasonalQuestData), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tray_quest_reads_the_trays_built_beyond_the_start()
    {
        using var host = PlayerHost.Started();
        var quests = host.User.GetUserQuestData(true);
        quests.userQuestOrder = 1;
        quests.AddQuestItem(50007, false);
        // The stored 9 must be ignored. The count is the number of trays beyond the starting two,
        // so it is 0 now and 1 once a third is built.
        quests.userQuestItems[50007].SetCount(9);
        Assert.Equal(0, quests.GetUserQuestCount(50007));
        host.User.main_StageData.AddTrayCondition();
        Assert.Equal(1, quests.GetUserQuestCount(50007));
    }

    [Fact]
    public void Clearing_the_last_open_quest_of_the_order_raises_the_order()
    {
        using var host = PlayerHost.Started();
        var quests = host.User.GetUserQuestData(true);
        quests.AddQuestItem(50001, false);
        quests.AddQuestItem(50002, false);
        quests.SetQuestClear(50001, 0);
        // 50002 is still open in order 0, so the order must not rise yet.
        Assert.Equal(0, quests.userQuestOrder);
        quests.SetQuestClear(50002, 0);

        Assert.Equal(1, quests.userQuestOrder);
        // Cleared quests leave the open items and live on in userClearQuests, in the order they
        // were cleared.
        Assert.Empty(quests.userQuestItems);
        Assert.Equal([50001, 50002], quests.userClearQuests);
        Assert.Contains("m_tutorial_19", host.User._userFunnelLogData);
    }
}
