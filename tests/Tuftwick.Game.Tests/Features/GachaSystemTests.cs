/*
 * Draws boxes with GachaSystem.GetBoxRewards, which both returns the rewards and grants them, so
 * the tests compare the returned group with the user's goods and inventory. One test uses a
 * shipped box and checks its random draws by count and kind. The others add rows for TestBox with
 * AddRows before drawing, which makes the results exact. The last test covers RewardGroup alone,
 * without a draw.
 */
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>Box draws over the shipped box, rate and furniture tables: what is drawn, multiplied, converted and granted.</summary>
public sealed class GachaSystemTests
{
    /// <summary>
    /// A box index for the tests' own rows, so a draw returns just what AddRows put in.
    /// </summary>
    private const int TestBox = 99001;

    /// <summary>
    /// New keys start after the highest existing one, so no shipped row is overwritten. Rewards are
    /// later expected in the order the rows are given here.
    /// </summary>
    private static void AddRows(ShippedGame game, params (int Reward, int Amount)[] rows)
    {
        var next = game.Tables._dataBox.infos.Keys.Max() + 1;
        foreach (var (reward, amount) in rows)
        {
            game.Tables._dataBox.infos[next] = new BoxInfo { _index = next, _boxIndex = TestBox, _rewardIndex = reward, _rewardAmount = amount };
            next++;
        }
    }

    [Fact]
    public void Furniture_and_booster_draws_give_one_reward_per_draw_and_are_all_granted()
    {
        using var game = new ShippedGame();

        // Box 8012: three furniture draws of rate row 120002, one fixed row, two booster draws of row 120101.
        var group = GachaSystem.GetBoxRewards(8012, 1, -1, false);

        // The index range picks the furniture out of a result that also holds the fixed row and
        // the boosters.
        var furniture = group.rewards.Where(r => r.index is > 70000 and < 190000).ToList();
        Assert.Equal(3, furniture.Count);
        Assert.All(furniture, r => Assert.Equal(1, r.amount));
        Assert.All(furniture, r => Assert.Equal(StageIndex.Main, game.Tables._dataFurniture.GetInfo(r.index)!.seasonalIndex));
        var boosters = new[] { GameConfig.BakeBoosterIndex, GameConfig.SellBoosterIndex, GameConfig.PromotionBoosterIndex, GameConfig.DoughBoosterIndex };
        var drawnBoosters = group.rewards.Where(r => boosters.Contains(r.index)).ToList();
        Assert.Equal(2, drawnBoosters.Count);

        // Granted one by one: the first draw of a piece brings the item, each repeat one more piece.
        foreach (var merged in new RewardGroup().Also(g => g.rewards.AddRange(furniture)).GetMergedRewards())
        {
            // The first draw brings the item itself and counts no extra piece: a piece drawn three
            // times has amount 3 and a count of 2.
            Assert.Equal(merged.amount - 1, game.User.furnitureData.furnitureCondition[merged.index].Item2);
        }

        // Goes over all four boosters, so one that was not drawn must still be at zero.
        foreach (var booster in boosters)
        {
            Assert.Equal(drawnBoosters.Count(r => r.index == booster), game.User.Get_ItemInventory(booster));
        }
    }

    /// <summary>
    /// The pass multiplies by 3 and the conversion halves: 10 becomes 30 with the pass, 15 with
    /// both and 5 with the conversion alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 30)]
    [InlineData(true, true, 15)]
    [InlineData(false, true, 5)]
    public void Star_coins_are_tripled_with_the_pass_and_then_converted(bool pass, bool conversion, int expected)
    {
        using var game = new ShippedGame();
        AddRows(game, (GameConfig.StarCoinIndex, 10));
        if (pass)
        {
            // The pass is recorded for the main stage, the one this draw takes place in.
            game.User.seasonalData._recentSeasonalIndex = StageIndex.Main;
            game.User.seasonalData.Set_RecentPassTicks();
        }

        var group = GachaSystem.GetBoxRewards(TestBox, 1, -1, conversion);

        Assert.Equal([new Reward(GameConfig.StarCoinIndex, expected)], group.rewards);
        Assert.Equal(expected, game.User.Get_Goods(goodsType.STARCOIN, StageIndex.Main, false));
    }

    [Fact]
    public void Conversion_truncates_and_pays_conversion_goods_into_the_main_stage_from_a_season()
    {
        using var game = new ShippedGame();
        // The season must be active before the draw, so that paying into the main stage differs
        // from paying into the current one.
        game.Stage.NowSeasonalIndex = 802;
        AddRows(game, (GameConfig.CoinIndex, 7), (GameConfig.GemIndex, 4));

        var group = GachaSystem.GetBoxRewards(TestBox, 1, -1, true);

        // 7 halves to 3.5 and is cut to 3, while the gems are not conversion goods and keep their
        // 4.
        Assert.Equal([new Reward(GameConfig.CoinIndex, 3), new Reward(GameConfig.GemIndex, 4)], group.rewards);
        Assert.Equal(3, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(0, game.User.Get_Goods(goodsType.COIN, 802, false));

        // Gems drawn from a box arrive as free gems.
        Assert.Equal(4, game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false));
        Assert.Equal(0, game.User.Get_Goods(goodsType.GEM, StageIndex.Main, false));
    }

    [Fact]
    public void Bundles_expand_once_whatever_the_amount_and_count_repeats_every_row()
    {
        using var game = new ShippedGame();
        AddRows(game, (GameConfig.GetAllConsumableItem, 5), (GameConfig.CoinIndex, 2));

        // A count of zero gives an empty group.
        Assert.Empty(GachaSystem.GetBoxRewards(TestBox, 0, -1, false).rewards);
        var group = GachaSystem.GetBoxRewards(TestBox, 2, -1, false);

        var once = new[] { GameConfig.BakeBoosterIndex, GameConfig.SellBoosterIndex, GameConfig.PromotionBoosterIndex, GameConfig.DoughBoosterIndex }
            .Select(b => new Reward(b, 1)).Append(new Reward(GameConfig.CoinIndex, 2)).ToList();
        // The whole box is repeated row by row, so the second round follows the first instead of
        // standing next to its equals.
        Assert.Equal(once.Concat(once), group.rewards);
        // One from each of the two rounds; the bundle row's amount of 5 plays no part.
        Assert.Equal(2, game.User.Get_ItemInventory(GameConfig.DoughBoosterIndex));
        // An unknown box index also gives an empty group, not an exception.
        Assert.Empty(GachaSystem.GetBoxRewards(123456, 1, -1, false).rewards);
    }

    [Fact]
    public void Missing_rate_rows_and_empty_furniture_pools_draw_nothing()
    {
        using var game = new ShippedGame();
        // The coin row comes last to show that the draw goes on after rows whose rates are
        // missing.
        AddRows(game, (120099, 2), (129999, 2), (GameConfig.CoinIndex, 1));

        var group = GachaSystem.GetBoxRewards(TestBox, 1, -1, false);

        Assert.Equal([new Reward(GameConfig.CoinIndex, 1)], group.rewards);
        // A missing rate row is reported with index -1, whereas the empty furniture pool below
        // gives index 0.
        Assert.Equal(new Reward(-1, 0), GachaSystem.GetItemGachaReward(1));

        // A stage without furniture: the pool is empty and the miss is logged.
        Assert.Equal(new Reward(0, 0), GachaSystem.GetFurnitureGachaReward(120000, 999));
        Assert.Contains(game.LogSink.Errors, e => e.StartsWith("[Error!] No furniture info by rarity", StringComparison.Ordinal));
    }

    [Fact]
    public void Merging_sums_by_item_in_order_of_first_appearance_and_conversion_keeps_others()
    {
        using var game = new ShippedGame();
        var list = new List<Reward> { new(GameConfig.CoinIndex, 5), new(70001, 1), new(GameConfig.CoinIndex, 3) };
        var group = new RewardGroup(list);
        // The group takes the caller's list itself, without a copy, which is why the conversion
        // further down must not change it in place.
        Assert.Same(list, group.rewards);

        Assert.Equal([new Reward(GameConfig.CoinIndex, 8), new Reward(70001, 1)], group.GetMergedRewards());
        // An item that is not in the group gives a reward of amount zero under the index asked
        // for.
        Assert.Equal(new Reward(GameConfig.GemIndex, 0), group.GetMergedReward(GameConfig.GemIndex));
        Assert.Equal(3, group.rewards.Count);

        // The conversion gives the group a list of its own: whoever shares the old one still reads it unconverted.
        group.ConversionRewardGroup();
        // Each entry is halved and cut separately: 5 gives 2 and 3 gives 1, together 3, where the
        // merged 8 would have given 4.
        Assert.Equal([new Reward(GameConfig.CoinIndex, 2), new Reward(70001, 1), new Reward(GameConfig.CoinIndex, 1)], group.rewards);
        Assert.Equal(5, list[0].amount);
        // The index alone decides: an amount with index 0 is null, an item with amount 0 is not.
        Assert.True(new Reward(0, 3).IsNull());
        Assert.False(new Reward(1, 0).IsNull());
    }
}

/// <summary>Small fluent helper for building fixtures inline.</summary>
internal static class FixtureExtensions
{
    /// <summary>
    /// Returns the value it was given, so a reference type comes back as the same object with the
    /// changes made by the action.
    /// </summary>
    public static T Also<T>(this T value, Action<T> act)
    {
        act(value);
        return value;
    }
}
