/*
 * Tests the season calendar, the season pass rewards and the season lookup. Calendar tests go
 * either through Rotation, which parses a table without rows so that just the generated weeks
 * remain, or through a full load where rows from the asset come first. The generated weeks depend
 * on the date at parsing, so the clock is set before the load. Pass tests check which reward
 * positions fall between a last claimed one and a reached one.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class SeasonTests
{
    private static List<(SeasonalType, DateTime)> Rotation(DateTime today)
    {
        var table = new Table_Seasonal_Period();
        // The text is a header alone, so whatever ends up in infos was generated from today.
        table.csvParse("Seasonal_Type,Start_Date,End_Date,Reward_Date", today);
        return [.. table.infos.Select(p => ((SeasonalType)p.seasonalType, p.startDate))];
    }

    /// <summary>
    /// Weeks start on 24 February, 3 March and 10 March. The next would start on 17 March, exactly
    /// 21 days ahead, and is left out; the 15:00 in the input makes no difference.
    /// </summary>
    [Fact]
    public void TheRotationStartsAtTheAnchorAndStopsBeforeThreeWeeksAhead() =>
        Assert.Equal([(SeasonalType.Halloween, new DateTime(2023, 2, 24)), (SeasonalType.Winter, new DateTime(2023, 3, 3)), (SeasonalType.Blossom, new DateTime(2023, 3, 10))], Rotation(new DateTime(2023, 2, 24, 15, 0, 0)));

    [Fact]
    public void OnARewardDayThatWeekStaysAndTheNextDayDropsIt()
    {
        // 2 March is the seventh day of the Halloween week, so that week is still listed; on 3
        // March Winter leads. 28 April is 63 days after the anchor, where Halloween comes round
        // again, and the day before the anchor yields nothing.
        Assert.Equal([SeasonalType.Halloween, SeasonalType.Winter, SeasonalType.Blossom, SeasonalType.Western], Rotation(new DateTime(2023, 3, 2)).Select(r => r.Item1));
        Assert.Equal(SeasonalType.Winter, Rotation(new DateTime(2023, 3, 3))[0].Item1);
        Assert.Equal((SeasonalType.Halloween, new DateTime(2023, 4, 28)), Rotation(new DateTime(2023, 4, 28))[0]);
        Assert.Empty(Rotation(new DateTime(2023, 2, 23)));
    }

    [Fact]
    public void AssetRowsWinOverTheRotationAndTomorrowCanBeAskedFor()
    {
        using var data = new DataScope();
        data.SetNow(new DateTime(2024, 5, 10, 9, 0, 0));
        data.Loaded();
        var periods = data.Tables._dataSeasonalPeriod;
        Assert.Equal(802, periods.GetNewSeasonalType(false));
        var generated = periods.infos[1];
        // 23 hours into the reward day it is still that date, but asking for tomorrow already
        // gives the next period. The reward day itself belongs to the period; the day after does
        // not.
        data.SetNow(generated.rewardDate.AddHours(23));
        Assert.Equal(periods.infos[2].seasonalType, periods.GetNewSeasonalType(true));
        Assert.True(generated.CheckContainDate(generated.startDate.AddHours(1)));
        Assert.False(generated.CheckContainDate(generated.rewardDate.AddDays(1)));
    }

    [Fact]
    public void PassRewardsListClaimablePositionsAndThePremiumTrackOnlyWithThePass()
    {
        using var data = new DataScope().Loaded();
        var pass = data.Tables._dataSeasonalPass;
        // The lower bound is exclusive and the upper inclusive: from 2 to 5 means positions 3, 4
        // and 5, hence 40, 50 and 60. Equal bounds give nothing.
        Assert.Equal([40, 50, 60], pass.GetRewardGroup(802, 2, 5, true).Select(r => r.amount));
        Assert.Equal([4], pass.GetRewardGroup(802, 2, 3, false).Select(r => r.amount));
        Assert.Empty(pass.GetRewardGroup(802, 5, 5, true));
        Assert.Empty(pass.GetRewardGroup(803, 0, 5, true));
        Assert.Null(pass.GetInfos(803));
        Assert.Equal([20, 30], pass.GetTotalRewardGroup(802, 0, 1, 2).rewards.Select(r => r.amount));
        data.Player.Passes.Add(802);
        Assert.Equal([20, 30, 3], pass.GetTotalRewardGroup(802, 0, 1, 2).rewards.Select(r => r.amount));
        Assert.Equal([(8001, 20), (8002, 2), (8001, 30), (8002, 3)], pass.GetTotalRewardGroup(802, 0, 0, 2).rewards.Select(r => (r.index, r.amount)));
        // The two tracks have their own lower bounds: from -1 the free one yields positions 0 to
        // 5, six rewards, and from 1 the premium one yields 2 to 5, four. An end of 99 simply
        // stops at the last row.
        Assert.Equal(6 + 4, pass.GetTotalRewardGroup(802, -1, 1, 99).rewards.Count);
        Assert.Empty(pass.GetTotalRewardGroup(-1, 0, 0, 5).rewards);
        Assert.Empty(pass.GetTotalRewardGroup(803, -1, -1, 5).rewards);
    }

    [Fact]
    public void AnUnknownSeasonReadsAsTheMainStage()
    {
        using var data = new DataScope().Loaded();
        var seasons = data.Tables._dataSeasonal;
        Assert.Equal(801, seasons.GetInfo(999).index);
        Assert.Equal(("Hawaii", "UI_Sticker_Hawaii"), (seasons.GetInfo(SeasonalType.Hawaii).GetTypeString(), seasons.GetInfo(802).GetIcon().Name));
        Assert.Equal([801, 802], seasons.GetInfos().Select(s => s.index));
    }
}
