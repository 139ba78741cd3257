/*
 * Drives the season's payout through the real day-change and settlement code and compares the main
 * bakery's goods before and after. A test starts a game from SeasonFixture, plays a season with
 * chosen levels and leftovers, moves the clock with Jump, then calls OnDayChanged or Settle. Jump
 * alone is not relied on to settle anything, so the day-change call has to follow it. Goods
 * balances are read before the clock moves, because settling changes them. Tests that restart the
 * game hand the same MemoryPreferenceStore to both starts, which carries the saved record across.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The season's one payout into the main bakery: when it happens, what it pays, and that it never pays twice.</summary>
public sealed class SeasonSettlementTests
{
    /// <summary>
    /// Tuesday plus two days is the day between the end of play and the next opening: the season
    /// can be settled, but its record is still the current one.
    /// </summary>
    private static readonly DateTimeOffset RewardDay = SeasonFixture.Tuesday.AddDays(2);
    private static readonly DateTimeOffset NextSeason = SeasonFixture.Tuesday.AddDays(4);

    /// <summary>What the season owes the main bakery of one item: its free rows up to the bread level and the leftover, converted.</summary>
    private static int Owed(ShippedGame game, int season, int breadLevel, int item, int leftover)
    {
        // Rows start at level 0, so bread level 2 takes three rows: 0, 1 and 2. This relies on
        // GetInfos returning them in level order. It does not hold for bread level 0, where the
        // settlement pays no rows at all.
        var pass = game.Tables._dataSeasonalPass.GetInfos(season)!
            .Take(breadLevel + 1)
            .Where(r => r.rewardItem == item)
            .Sum(r => r.rewardAmount);
        // Pass rewards and leftover are converted separately, then added, so any rounding in
        // Convert applies to both parts on their own.
        return RewardGroupOps.Convert(pass) + RewardGroupOps.Convert(leftover);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Away_across_the_whole_end_of_a_season_pays_it_once_and_ends_on_the_main_stage(bool onSeasonalStage)
    {
        var store = new MemoryPreferenceStore();
        int owed, season, coinsAfter;
        using (var game = SeasonFixture.Start(store))
        {
            season = game.User.seasonalData.Get_RecentSeasonalIndex();
            game.PlaySeason(breadLevel: 2, coins: 100, starCoins: 10, tickets: 3);
            // Worked out from the tables and the amounts just played, not from SettlementList, so
            // the expected sum is independent of the code under test.
            owed = Owed(game, season, 2, GameConfig.CoinIndex, 100);
            var before = game.MainGoods(goodsType.COIN);
            var beforeStars = game.MainGoods(goodsType.STARCOIN);
            var beforeTickets = game.MainGoods(goodsType.TICKET);
            if (onSeasonalStage)
            {
                game.Stage.NowSeasonalIndex = season;
            }

            // Several midnights of one long absence, each answered by the day change.
            game.Jump(NextSeason);
            // The clock stands still between these calls. The first has a finished season to
            // settle; the other two must find it already replaced and add nothing.
            for (var i = 0; i < 3; i++)
            {
                game.User.seasonalData.OnDayChanged();
            }

            // The list can hold null entries, so only the non-null ones are counted as
            // settlements.
            Assert.Single(SeasonFixture.Popups.Settlements, s => s is not null);
            Assert.Equal(StageIndex.Main, game.Stage.NowSeasonalIndex);
            Assert.Equal(before + owed, game.MainGoods(goodsType.COIN));
            Assert.Equal(beforeStars + Owed(game, season, 2, GameConfig.StarCoinIndex, 10), game.MainGoods(goodsType.STARCOIN));
            Assert.Equal(beforeTickets + Owed(game, season, 2, GameConfig.TicketIndex, 3), game.MainGoods(goodsType.TICKET));

            // The new season's record starts clean.
            Assert.NotEqual(season, game.User.seasonalData.Get_RecentSeasonalIndex());
            // Zero entries may stay in the wallet after the renewal, so the amounts are checked
            // and not that the dictionary is empty.
            Assert.DoesNotContain(game.User._seasonalGoods, g => g.Value != 0);
            Assert.Equal(0, game.User.seasonalData.PassLevel);
            coinsAfter = game.MainGoods(goodsType.COIN);
            game.Pass(0.02);
        }

        // The second start loads the record the first one left in the store. If the payout or the
        // renewal had not been saved with it, this day change would pay again.
        using var again = SeasonFixture.Start(store, NextSeason);
        again.User.seasonalData.OnDayChanged();
        Assert.DoesNotContain(SeasonFixture.Popups.Settlements, s => s is not null);
        Assert.Equal(coinsAfter, again.MainGoods(goodsType.COIN));
    }

    [Fact]
    public void A_midnight_during_a_tutorial_then_a_quit_settles_once_at_the_next_start_and_pays_the_same()
    {
        var store = new MemoryPreferenceStore();
        int owed, before;
        using (var game = SeasonFixture.Start(store))
        {
            game.PlaySeason(breadLevel: 2, coins: 60, starCoins: 0, tickets: 0);
            owed = Owed(game, game.User.seasonalData.Get_RecentSeasonalIndex(), 2, GameConfig.CoinIndex, 60);
            before = game.MainGoods(goodsType.COIN);
            // Lets the played season reach the store before the tutorial starts dropping writes;
            // the next start has to settle from that saved state.
            game.Pass(0.02);

            // The tutorial's writes are dropped until it ends; the game is quit before that.
            game.App.Services.Set<ITutorialState>(new RunningTutorial());
            game.Jump(NextSeason);
            game.User.seasonalData.OnDayChanged();
            // The payout does happen in memory here, but neither the coins nor the settled mark
            // can be saved.
            Assert.Equal(before + owed, game.MainGoods(goodsType.COIN));
            game.Pass(0.02);
        }

        using var again = SeasonFixture.Start(store, NextSeason);
        // No OnDayChanged is called on this start: starting on a later season's day settles the
        // old record by itself.
        Assert.Single(SeasonFixture.Popups.Settlements, s => s is not null);
        // The sum is owed once, not twice, because the first payout was lost together with the
        // record of it.
        Assert.Equal(before + owed, again.MainGoods(goodsType.COIN));
    }

    [Fact]
    public void Pressing_END_on_the_reward_day_pays_once_and_the_next_season_starts_without_paying_again()
    {
        using var game = SeasonFixture.Start();
        var season = game.User.seasonalData.Get_RecentSeasonalIndex();
        game.PlaySeason(breadLevel: 3, coins: 40, starCoins: 0, tickets: 0);
        var owed = Owed(game, season, 3, GameConfig.CoinIndex, 40);
        var before = game.MainGoods(goodsType.COIN);

        game.Jump(RewardDay);
        game.User.seasonalData.OnDayChanged();
        // On the reward day the day change only leaves the season pending; the payout waits for
        // Settle.
        Assert.Empty(SeasonFixture.Popups.Settlements);
        Assert.True(SeasonSettlement.IsPending);

        var paid = SeasonSettlement.Settle();
        Assert.NotNull(paid);
        // A second call returns null, which is how Settle reports that nothing is left to pay.
        Assert.Null(SeasonSettlement.Settle());
        Assert.Equal(before + owed, game.MainGoods(goodsType.COIN));

        // The record's season is still today's: it is kept, settled, until the next season begins.
        Assert.Equal(season, game.User.seasonalData.Get_RecentSeasonalIndex());
        game.Jump(NextSeason);
        // The renewal sees a record already marked as settled, so it replaces it without opening a
        // settlement.
        game.User.seasonalData.OnDayChanged();
        Assert.Empty(SeasonFixture.Popups.Settlements);
        Assert.Equal(before + owed, game.MainGoods(goodsType.COIN));
    }

    [Fact]
    public void A_season_never_really_played_pays_no_pass_rows_and_still_converts_its_leftovers()
    {
        using var game = SeasonFixture.Start();
        game.PlaySeason(breadLevel: 0, coins: 7, starCoins: 0, tickets: 0);
        var before = game.MainGoods(goodsType.COIN);
        game.Jump(RewardDay);
        game.User.seasonalData.OnDayChanged();

        var paid = SeasonSettlement.Settle()!;

        // At bread level 0 even row 0 is left out. The three leftovers stay in the list in this
        // fixed order, with zero amounts included.
        Assert.Equal(
            [new Reward(GameConfig.CoinIndex, RewardGroupOps.Convert(7)), new Reward(GameConfig.StarCoinIndex, 0), new Reward(GameConfig.TicketIndex, 0)],
            paid.List.rewards);
        Assert.Equal(before + RewardGroupOps.Convert(7), game.MainGoods(goodsType.COIN));
    }

    [Fact]
    public void Pass_rows_bought_above_the_bread_level_are_not_paid_and_the_stands_count_at_their_plain_price()
    {
        using var game = SeasonFixture.Start();
        var season = game.User.seasonalData.Get_RecentSeasonalIndex();
        game.PlaySeason(breadLevel: 1, coins: 0, starCoins: 0, tickets: 0);
        // Lifts the pass level above the bread level, as a purchase would. Counting by pass level
        // would pay rows 0 to 5 instead of 0 and 1.
        game.User.seasonalData.Set_PassLevel(5);
        var bread = game.Tables._dataBread.GetInfoByOrder(0, season)!;
        game.User.seasonal_StageData.SetStandCondition(0, bread.index, 3, true);

        // SettlementList only computes what is due and pays nothing, so it can be called while the
        // season is still running.
        var list = SeasonSettlement.SettlementList(season);

        var rows = game.Tables._dataSeasonalPass.GetInfos(season)!;
        var expected = rows.Take(2).Select(r => new Reward(r.rewardItem, r.rewardAmount)).ToList();
        // The stand's goods are added to the coin leftover, here zero. The 3 is the amount given
        // to SetStandCondition, so the raw coins come to six times the plain price.
        expected.Add(new Reward(GameConfig.CoinIndex, bread.GetPrice(false, false, false) * 2 * 3));
        expected.Add(new Reward(GameConfig.StarCoinIndex, 0));
        expected.Add(new Reward(GameConfig.TicketIndex, 0));
        // The expected rewards are gathered unconverted in the settlement's order, then converted
        // as one group; the comparison below is sensitive to order.
        var converted = new RewardGroup();
        converted.rewards.AddRange(expected);
        converted.ConversionRewardGroup();
        Assert.Equal(converted.rewards, list.rewards);
    }

    [Fact]
    public void What_the_settlement_writes_into_the_new_season_after_paying_survives_the_renewal_that_opened_it()
    {
        var popups = new SettlingPopups();
        using var game = SeasonFixture.Start(popups: popups);
        var old = game.User.seasonalData.Get_RecentSeasonalIndex();
        game.PlaySeason(breadLevel: 2, coins: 10, starCoins: 0, tickets: 0);
        // Runs once the settlement has paid. The renewal sets the pass level to 0, so if it came
        // after this callback, the 2 written here would be lost.
        popups.AfterSettle = () => game.User.seasonalData.Set_PassLevel(2);

        game.Jump(NextSeason);
        game.User.seasonalData.OnDayChanged();
        Assert.Single(popups.Settlements, s => s is not null);
        Assert.NotEqual(old, game.User.seasonalData.Get_RecentSeasonalIndex());
        Assert.Equal(2, game.User.seasonalData.PassLevel);
    }

    [Fact]
    public void A_record_holding_no_season_opens_no_settlement_when_a_season_starts()
    {
        using var game = SeasonFixture.Start();

        // As a save written while the date lay outside the calendar left it: no season, not settled, visited.
        var record = game.User.seasonalData;
        record._recentSeasonalIndex = -1;
        record.PassFinishReward = false;
        // An unsettled flag alone does not make a settlement pending; the record must also hold a
        // season, and -1 means it holds none.
        Assert.False(SeasonSettlement.IsPending);

        game.Jump(NextSeason);
        record.OnDayChanged();
        Assert.Empty(SeasonFixture.Popups.Settlements);
        Assert.Equal(record.Get_TargetSeasonalIndex(), record.Get_RecentSeasonalIndex());
    }

    /// <summary>
    /// Seven days back lands in another week of the calendar; 2500 days, almost seven years, lands
    /// before its first week.
    /// </summary>
    [Theory]
    [InlineData(-7, false)]
    [InlineData(-2500, true)]
    public void A_date_set_back_or_before_the_calendar_crashes_nothing_and_the_main_bakery_loses_nothing(int days, bool beforeCalendar)
    {
        var store = new MemoryPreferenceStore();
        using (var game = SeasonFixture.Start(store))
        {
            game.PlaySeason(breadLevel: 2, coins: 50, starCoins: 5, tickets: 1);
            var season = game.User.seasonalData.Get_RecentSeasonalIndex();
            game.Stage.NowSeasonalIndex = season;
            var coins = game.MainGoods(goodsType.COIN);

            game.Jump(SeasonFixture.Tuesday.AddDays(days));
            game.User.seasonalData.OnDayChanged();
            Assert.Equal(SeasonalPeriodCondition.None, game.User.seasonalData.NowCondition);
            Assert.Equal(StageIndex.Main, game.Stage.NowSeasonalIndex);
            // Checks only that nothing was lost; the exact balance is checked after the real end
            // of the season.
            Assert.True(game.MainGoods(goodsType.COIN) >= coins);

            var button = new SeasonalButtonLogic();
            // The button's state is computed from the current record by this call, so it must come
            // before State and Click are read.
            button.SetSeasonalPeriodCondition();
            Assert.Equal(SeasonalButtonState.Coming, button.State);
            Assert.Equal(SeasonalButtonClick.None, button.Click);

            // Put right again: the running season is still there, unsettled and unwiped.
            game.Jump(SeasonFixture.Tuesday);
            game.User.seasonalData.OnDayChanged();
            Assert.Empty(SeasonFixture.Popups.Settlements);
            Assert.Equal(season, game.User.seasonalData.Get_RecentSeasonalIndex());
            // A missing key reads as 0, so a wiped wallet fails the comparison with the 50 coins
            // played instead of throwing.
            Assert.Equal(50, game.User._seasonalGoods.GetValueOrDefault((int)goodsType.COIN));

            // Its real end settles it exactly once, and the record held no season in between to settle as well.
            game.Jump(NextSeason);
            game.User.seasonalData.OnDayChanged();
            Assert.Single(SeasonFixture.Popups.Settlements, s => s is not null);
            // The balance from before the date change plus one payout: a settlement during the
            // detour would show up as extra coins.
            Assert.Equal(coins + Owed(game, season, 2, GameConfig.CoinIndex, 50), game.MainGoods(goodsType.COIN));
            game.Pass(0.02);
        }

        // A start on the earlier date: its week's calendar, or before the calendar's first week no row at all.
        using var early = SeasonFixture.Start(store, SeasonFixture.Tuesday.AddDays(days));
        early.User.seasonalData.OnDayChanged();
        Assert.Equal(beforeCalendar, early.User.seasonalData.Get_TargetSeasonalIndex() < 0);
        Assert.Equal(beforeCalendar, early.Tables._dataSeasonalPeriod.infos.Count == 0);
        if (beforeCalendar)
        {
            // With no current season there is nothing to claim, and Claim must answer null rather
            // than fail on the missing row.
            Assert.Null(SeasonPass.Claim());
        }
    }
}

/// <summary>A tutorial that runs throughout: the save path drops every section write.</summary>
internal sealed class RunningTutorial : ITutorialState
{
    /// <summary>
    /// Never turns false, so a game given this state cannot save its sections again before it is
    /// disposed.
    /// </summary>
    public bool IsPlayingTutorial => true;
}
