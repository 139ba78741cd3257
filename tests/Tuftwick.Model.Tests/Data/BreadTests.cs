/*
 * Checks bread prices, royal rates, bake times, dough draws and stage lookups through a running
 * application. Each test opens its own DataScope, whose fake player and stage are what the code
 * under test sees, sets buffs, levels or the shown stage on them, and then calls the bread code.
 * Tests that need table rows call Loaded first, while the price, rate and bake time tests build a
 * BreadInfo by hand. Values are set before the call they affect, and disposing the scope ends the
 * application with them.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class BreadTests
{
    /// <summary>
    /// The royal rate test counts with rate 3 and order 2; the price tests vary only the price.
    /// </summary>
    private static BreadInfo Bread(int price) => new() { index = 1, price = price, royalRate = 3, seasonalOrder = 2 };

    /// <summary>
    /// Ties go to the even number: 10 at 25% is 12.5 and gives 12, 6 gives 7.5 and so 8, 2 gives
    /// 2.5 and so 2. Royal 15 at 5% is 31.5 on paper, which would round to 32, but 1.05 in single
    /// precision lies just below its decimal value, so the product falls short of the tie and gives
    /// 31. The last case is milk, which the bread buff must leave at 10.
    /// </summary>
    [Theory]
    [InlineData(10, false, 25f, false, 12)]
    [InlineData(6, false, 25f, false, 8)]
    [InlineData(2, false, 25f, false, 2)]
    [InlineData(15, true, 5f, false, 31)]
    [InlineData(15, true, 0f, false, 30)]
    [InlineData(10, false, 25f, true, 10)]
    public void PricesDoubleWhenRoyalAndRoundTheBuffedSinglePrecisionProductHalfToEven(int price, bool royal, float buff, bool milk, int expected)
    {
        using var data = new DataScope();
        data.Player.Buffs[BuffType.Buff_BreadPrice] = buff;
        Assert.Equal(expected, Bread(price).GetPrice(royal, true, milk));
    }

    [Fact]
    public void MilkUsesItsOwnBuffAndAnUnbuffedPriceIgnoresBoth()
    {
        using var data = new DataScope();
        data.Player.Buffs[BuffType.Buff_MilkPrice] = 50;
        data.Player.Buffs[BuffType.Buff_BreadPrice] = 100;
        // Milk takes its own 50% to reach 15; taking the bread buff as well, or instead, would
        // give another price.
        Assert.Equal(15, Bread(10).GetPrice(false, true, true));
        // With the second argument false the price stays 10 although the bread buff of 100 is
        // still set.
        Assert.Equal(10, Bread(10).GetPrice(false, false, false));
    }

    [Fact]
    public void RoyalRateDoublesCloseBelowTheBreadLevelAndTakesTheCeilingWithTheBuff()
    {
        using var data = new DataScope().Config(("Const_RoyalBread_DoubleLevel", 3));
        data.Player.Buffs[BuffType.Buff_RoyalBread] = 0.5f;
        data.Player.BreadLevel = 4;
        // Level 4 is two above the bread's order 2, under the configured 3, so the rate of 3
        // doubles; the buff's fraction then rounds up to 7.
        Assert.Equal(7, Bread(1).GetRoyalRate());
        data.Player.BreadLevel = 5;
        // At level 5 the gap is 3, no longer under the limit, so the plain rate with its buff
        // rounds up to 4.
        Assert.Equal(4, Bread(1).GetRoyalRate());
    }

    [Fact]
    public void BakeTimeShrinksByTheOvenBuff()
    {
        using var data = new DataScope();
        var bread = new BreadInfo { bakeTime = 40 };
        Assert.Equal(40f, bread.GetBakeTime());
        data.Player.Buffs[BuffType.Buff_OvenTime] = 25;
        // The same object answers 40 and then 30 (40 less 25%), so the buff has to be read at each
        // call and not stored with the bread.
        Assert.Equal(30f, bread.GetBakeTime());
    }

    /// <summary>
    /// At level 3 the sum is 6.7 and the rung just below weighs 1: a draw of 0.99 gives position 1,
    /// while exactly 1 already belongs to position 0. At level 10 the draws 0.5, 1.5 and 3.5 walk
    /// down through positions 8, 7 and 6.
    /// </summary>
    [Theory]
    [InlineData(3, 0.99f, 1)]
    [InlineData(3, 1f, 0)]
    [InlineData(3, 6.69f, 0)]
    [InlineData(10, 0.5f, 8)]
    [InlineData(10, 1.5f, 7)]
    [InlineData(10, 3.5f, 6)]
    public void DoughDrawGivesOneRungBelowTheLevelTheLeastWeight(int level, float draw, int position)
    {
        using var data = new DataScope().Loaded();
        var breads = data.Tables._dataBread;
        Assert.Equal(position, Table_Bread.DrawOrder(level, breads.breadRatio, breads.totalRatio, draw));
    }

    [Fact]
    public void DoughDrawIsZeroAtLowAndBeyondListLevelsAndSumsAreSinglePrecision()
    {
        using var data = new DataScope().Loaded();
        var breads = data.Tables._dataBread;
        Assert.Equal(6.7f, breads.totalRatio[3]);

        // Summed in single precision these fall just off the decimal value that a double sum would round to.
        Assert.Equal((12.799999f, 1215.2001f), (breads.totalRatio[4], breads.seasonalTotalRatio[19]));
        Assert.NotEqual(12.8f, breads.totalRatio[4]);
        // Compared to five decimals only, unlike the exact comparisons above.
        Assert.Equal(17.7f, breads.todayTotalRatio[4], 5);
        // Levels too low for a draw and levels past the end of the list both answer position 0
        // instead of throwing.
        foreach (var level in new[] { 0, 1, 2, 37, 40 })
        {
            data.Player.MainBreadLevel = level;
            Assert.Equal(0, breads.GetRandomOrder());
        }

        data.Player.MainBreadLevel = 3;
        // The draw spans the sums up to the level: one rung below takes 1 of 6.7, about 300 of 2,000 (1 of 3 would be about 670).
        var draws = Enumerable.Range(0, 2000).Select(_ => breads.GetRandomOrder()).ToList();
        Assert.Equal([0, 1], draws.Distinct().Order());
        // The spread of such a count is about 16, so 60 either way leaves room for chance yet
        // still rejects an even split over three rungs.
        Assert.InRange(draws.Count(p => p == 1), 240, 360);
    }

    [Fact]
    public void StagesGetRungsWithMilkCountedApartAndLookupsFollowTheShownStage()
    {
        using var data = new DataScope().Loaded();
        var breads = data.Tables._dataBread;
        Assert.Equal([1001, 1002, 1003, 1004], breads.breadOrders[801]);
        Assert.Equal([1901, 1902], breads.milkOrders[801]);
        // Milk counts from 1 again beside the breads of its stage, and so does the first bread of
        // the next stage.
        Assert.Equal(2, breads.GetInfo(1902)!.seasonalOrder);
        Assert.Equal(1, breads.GetInfo(2001)!.seasonalOrder);
        Assert.Equal(6, breads.GetBreadCount(801, true));
        Assert.Equal(4, breads.GetBreadCount(801, false));
        // Positions count from 0, so 2 is the third bread, and -1 stands for the stage shown now.
        // Position 4 is past the four breads and gives null, as milk is not counted in.
        Assert.Equal(1003, breads.GetInfoByOrder(2, -1)!.index);
        Assert.Null(breads.GetInfoByOrder(4, -1));
        Assert.Equal(1902, breads.GetIndexByOrder(1, true));
        Assert.Equal([1001, 1002, 1003, 1004, 1901, 1902], breads.GetOrders(801));
        // Neighbours follow the order of GetOrders, so the last bread leads on to the first milk;
        // -1 marks either end of a stage.
        Assert.Equal((-1, 1002, 1901), (breads.GetBeforeIndex(1001), breads.GetNextIndex(1001), breads.GetNextIndex(1004)));
        Assert.Equal(-1, breads.GetNextIndex(2002));
        // From here the lookups without a stage answer for 802, which has no milk, hence the -1.
        data.Stage.NowSeasonalIndex = 802;
        Assert.Equal(2002, breads.GetIndexByOrder(1, false));
        Assert.Equal(-1, breads.GetIndexByOrder(0, true));
        data.Player.Collections.Add((collectionType.bread, 2001));
        data.Player.Collections.Add((collectionType.bread, 1001));
        // Both collected breads are on the player, but only 2001 belongs to stage 802.
        Assert.Equal(1, breads.GetCollectedBreadAmount(802));
    }

    [Fact]
    public void TodaysDoughAtLevelOneIsTheFirstBreadAndOtherwiseOneToFiveRungsBelow()
    {
        using var data = new DataScope().Loaded();
        var breads = data.Tables._dataBread;
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1001, breads.GetTodayDough(1)!.index));
        // 300 draws make it all but certain that each of the three lower breads turns up, while
        // 1004, the level's own bread, must stay out.
        var drawn = Enumerable.Range(0, 300).Select(_ => breads.GetTodayDough(4)!.index).ToHashSet();
        Assert.Equal([1001, 1002, 1003], drawn.Order());

        // At level 5 the first rung gathers the weights 7 + 7 of 17.7: about 1,580 of 2,000.
        var firstRung = Enumerable.Range(0, 2000).Count(_ => breads.GetTodayDough(5)!.index == 1001);
        Assert.InRange(firstRung, 1480, 1680);
    }

    [Fact]
    public void NamesTakeTheDoughWordingOverTheRoyalOne()
    {
        using var data = new DataScope().Loaded();
        var bread = data.Tables._dataBread.GetInfo(1001)!;
        Assert.Equal("Plain loaf Dough", bread.GetNameString(true, true));
        Assert.Equal("Royal Plain loaf", bread.GetNameString(false, true));
        // The same object answers in French afterwards, so names are looked up at the call.
        data.Player.Language = Language.Fr;
        Assert.Equal("Pain", bread.GetNameString(false, false));
        Assert.Equal(new SpriteRef("Dough", "Bread_Plain_Dough"), bread.GetImg(true));
        Assert.Equal(100, bread.GetShopPrice());
    }
}
