/*
 * Tests the per-day player data: roulette chances, pending prizes, offline rewards, popup skips
 * and shop counters, and the reset that starts a new day. PlayerHost.Started gives a running
 * player, and Restart starts again from what was stored, so values checked after it must have been
 * saved. The reset is decided at load by comparing dates, or run directly with OnDayChanged.
 * Several tests compare the stored string before and after a call to show that a call without
 * effect does not write.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class DailyDataTests
{
    [Fact]
    public void A_first_start_fills_both_roulettes_and_stamps_the_access_time_without_a_reset()
    {
        using var host = PlayerHost.Started(new DateTime(2026, 3, 10, 9, 0, 0));
        var daily = host.User.dailyData;
        var calls = 0;
        daily.dayChangeEvent += () => calls++;

        // The values are the free spin, the remaining chances and the cool-down stamp: a fresh
        // wheel has its free spin, a full 10 and no stamp.
        Assert.Equal(new RouletteChance(true, 10, 0), daily._rouletteChanceData);
        Assert.Equal(new RouletteChance(true, 10, 0), daily._seasonalRouletteChanceData);
        Assert.Equal(new DateTime(2026, 3, 10, 9, 0, 0), daily.GetLastAccessTime());
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// Dates are compared, not durations: two minutes across midnight reset, fifteen hours within
    /// one day do not. A clock set back to the day before does not reset either.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T23:59:00", "2026-03-11T00:01:00", true)]
    [InlineData("2026-03-10T08:00:00", "2026-03-10T23:00:00", false)]
    [InlineData("2026-03-10T08:00:00", "2026-03-09T12:00:00", false)]
    public void The_daily_reset_runs_at_load_when_the_last_access_date_is_earlier(string last, string now, bool resets)
    {
        var host = PlayerHost.Started(DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture));
        host.User.dailyData.AddDailyDoughBuyHistory(40001);
        host.User.dailyData.SetEventPopupSkip();
        // Restart returns a host that replaces the old one. A using variable cannot be reassigned,
        // so this test disposes of it by hand at the end.
        host = host.Restart(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));

        var daily = host.User.dailyData;
        // -1 means that nothing was bought today, which differs from a count of 0.
        Assert.Equal(resets ? -1 : 1, daily.GetBreadDoughBuyCount(40001));
        Assert.Equal(!resets, daily.IsEventPopupSkip());
        // The access time is stamped with the current time in all three cases, even when the clock
        // went backwards.
        Assert.Equal(TimeHelper.NowSeconds, daily._lastAccessTime);
        host.Dispose();
    }

    [Fact]
    public void An_access_time_of_zero_is_a_date_long_past()
    {
        var host = PlayerHost.Started();
        host.User.GetUserQuestData(true).SetDailyQuestFinish();
        host.User.dailyData._lastAccessTime = 0;
        // The zero has to be saved, since the restart reads the stored value and not the field.
        host.User.dailyData.Save_DailyData();
        host = host.Restart();

        // The reset re-picks the daily quests by force, so the all-done flag is cleared.
        Assert.Equal(0, host.User.GetUserQuestData(true).GetDailyQuestFinish());
        host.Dispose();
    }

    [Fact]
    public void The_daily_reset_keeps_pending_prizes_offline_rewards_and_the_boutique_skip_then_tells_its_listeners()
    {
        using var host = PlayerHost.Started();
        var daily = host.User.dailyData;
        daily.SetRouletteData(1);
        daily.SetRouletteData(2);
        daily.SetOfflineReward(500);
        daily.SetBoutiquePopupSkip(false);
        daily.AddShopDailyItems(1, [601]);
        var order = new List<string>();
        // The listener looks into the store while it runs. Finding no 601 there proves that the
        // cleared data was written before the event fired, and the single entry proves one call.
        daily.dayChangeEvent += () => order.Add("listener:" + host.Store.GetString(SAVE_KEY.DailyData).Contains("601", StringComparison.Ordinal));
        daily.OnDayChanged();

        Assert.Equal([1, 2], daily._unReceivedRouletteData);
        Assert.Equal(500, daily.GetUnReceivedOfflineReward());
        Assert.False(daily.IsBoutiquePopupSkip());
        // The first spin above used up the free one, so its return here comes from the reset.
        Assert.Equal(new RouletteChance(true, 10, 0), daily._rouletteChanceData);
        Assert.Equal(["listener:False"], order);
    }

    [Fact]
    public void Spins_spend_the_free_spin_first_and_stamp_the_cool_down_when_full()
    {
        using var host = PlayerHost.Started();
        var daily = host.User.dailyData;
        daily.SetRouletteData(1);
        // The free spin costs no chance and leaves the stamp at 0. The next one lowers 10 to 9 and
        // stamps the time, because the count was full until then.
        Assert.Equal(new RouletteChance(false, 10, 0), daily._rouletteChanceData);

        host.Pass(5);
        daily.SetRouletteData(1);
        Assert.Equal(new RouletteChance(false, 9, TimeHelper.NowSeconds), daily._rouletteChanceData);

        daily._rouletteChanceData = new RouletteChance(false, 8, 0);
        // 8 plus 5 is capped at 10, and on reaching full the stamp becomes the current time
        // instead of the -1 passed in.
        daily.AddRouletteChanceCount(5, -1);
        Assert.Equal(new RouletteChance(false, 10, TimeHelper.NowSeconds), daily._rouletteChanceData);

        var stored = host.Store.GetString(SAVE_KEY.DailyData);
        // Adding 0 changes nothing, so the 77 is ignored and the store is not written.
        daily.AddRouletteChanceCount(0, 77);
        Assert.Equal(10, daily.GetRouletteChanceCount());
        Assert.Equal(stored, host.Store.GetString(SAVE_KEY.DailyData));
    }

    [Fact]
    public void Spins_in_a_season_use_the_seasonal_roulette()
    {
        using var host = PlayerHost.Started();
        host.Stage.NowSeasonalIndex = 802;
        host.User.dailyData.SetRouletteData(1);
        // Only the seasonal wheel loses its free spin; the main one keeps its own.
        Assert.False(host.User.dailyData._seasonalRouletteChanceData.Item1);
        Assert.True(host.User.dailyData._rouletteChanceData.Item1);
    }

    [Fact]
    public void A_pending_prize_whose_row_is_gone_is_logged_and_dropped_and_the_others_are_granted()
    {
        var host = PlayerHost.Started();
        var daily = host.User.dailyData;
        daily.SetRouletteData(1);
        daily.SetRouletteData(99);
        daily.SetRouletteData(1);
        // The prizes have to survive a restart before they are granted. Rows 1 and 1 pay 100 coins
        // each, giving 200, and the unknown 99 between them must not stop the second.
        host = host.Restart();

        host.User.dailyData.GiveUnReceivedRewards(false, Vector2.Zero);
        Assert.Equal(200, host.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        Assert.Empty(host.User.dailyData._unReceivedRouletteData);
        Assert.Contains(host.LogSink.Lines, l => l.Message.Contains("99", StringComparison.Ordinal) && l.Message.Contains("dropped", StringComparison.Ordinal));

        // Starting once more shows that the emptied list was saved, so the prizes cannot be
        // granted twice.
        host = host.Restart();
        Assert.Empty(host.User.dailyData._unReceivedRouletteData);
        host.Dispose();
    }

    [Fact]
    public void Daily_shop_and_dough_bookkeeping()
    {
        using var host = PlayerHost.Started();
        var daily = host.User.dailyData;
        Assert.Equal(-1, daily.GetBreadDoughBuyCount(40002));
        daily.AddDailyDoughBuyHistory(40002);
        Assert.Equal(1, daily.GetBreadDoughBuyCount(40002));

        daily.AddDailyShopResetCount(3);
        daily.AddDailyShopResetCount(3);
        var stored = host.Store.GetString(SAVE_KEY.DailyData);
        // The reset count stops at 2: the third call leaves both the count and the store
        // unchanged.
        daily.AddDailyShopResetCount(3);
        Assert.Equal(2, daily.GetDailyShopData(3).ResetCount);
        Assert.Equal(stored, host.Store.GetString(SAVE_KEY.DailyData));

        daily.SetOfflineReward(40);
        // The 40 was set on the main stage, so from season 803 it reads as -1, meaning none
        // pending there.
        host.Stage.NowSeasonalIndex = 803;
        Assert.Equal(-1, daily.GetUnReceivedOfflineReward());
    }
}
