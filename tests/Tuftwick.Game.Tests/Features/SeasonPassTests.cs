/*
 * Tests claiming and buying on the season pass through SeasonPass's static calls, without opening
 * a screen. SeasonFixture.Start creates the game and PlaySeason raises the bread level that opens
 * rows; ClaimList then tells what is due, and Claim grants and records it. Progress is kept as a
 * pair of claimed levels, free then premium, where -1 means nothing claimed yet. Expected rewards
 * come from the pass table through Rows. The static calls work on the current game, so the restart
 * test disposes its first game before starting another on the same store.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The pass: claims record with their grant, premium claims after a late purchase, and buying a level with gems.</summary>
public sealed class SeasonPassTests
{
    /// <summary>
    /// Levels count from 0, hence the extra row: upTo 2 takes rows 0, 1 and 2. Table order is kept,
    /// and the comparisons with claim lists depend on it.
    /// </summary>
    private static List<Reward> Rows(ShippedGame game, int upTo, bool free) =>
        [.. game.Tables._dataSeasonalPass.GetInfos(SeasonPass.Season)!.Take(upTo + 1).Select(r => new Reward(r.GetRewardItem(free), r.GetRewardAmount(free)))];

    /// <summary>
    /// Copies the wallet, so the snapshot neither follows later grants nor depends on the game it
    /// was taken from.
    /// </summary>
    private static Dictionary<int, int> SeasonWallet(ShippedGame game) => new(game.User._seasonalGoods);

    [Fact]
    public void A_claim_is_recorded_with_its_grant_so_quitting_before_the_summary_closes_cannot_claim_it_again()
    {
        var store = new MemoryPreferenceStore();
        // Declared outside the using block because it is compared after the first game has been
        // disposed.
        Dictionary<int, int> wallet;
        using (var game = SeasonFixture.Start(store))
        {
            game.PlaySeason(breadLevel: 2, coins: 0, starCoins: 0, tickets: 0);
            Assert.Equal(Rows(game, 2, true), SeasonPass.ClaimList().rewards);
            Assert.Equal(new PassClaimButtons(true, false, false, false), SeasonPass.ClaimButtons());

            var claimed = SeasonPass.Claim();

            Assert.NotNull(claimed);
            // The free track is recorded up to level 2 as soon as Claim returns, while premium
            // stays at -1; a second claim then finds nothing and returns null.
            Assert.Equal((2, -1), game.User.seasonalData.Get_PassRewardLevel());
            Assert.Null(SeasonPass.Claim());
            wallet = SeasonWallet(game);

            // The summary is still open when the game is quit.
            game.Pass(0.02);
        }

        // Loads from the same store. The claimed level and the wallet must both have survived: a
        // grant saved without its level could be claimed twice, and a level saved without its
        // grant would lose the reward.
        using var again = SeasonFixture.Start(store);
        Assert.Equal((2, -1), again.User.seasonalData.Get_PassRewardLevel());
        Assert.Empty(SeasonPass.ClaimList().rewards);
        Assert.Null(SeasonPass.Claim());
        Assert.Equal(wallet, SeasonWallet(again));
    }

    [Fact]
    public void The_pass_bought_after_free_claims_pays_every_premium_row_up_to_the_pass_level_and_records_both_tracks()
    {
        using var game = SeasonFixture.Start();
        game.PlaySeason(breadLevel: 2, coins: 0, starCoins: 0, tickets: 0);
        SeasonPass.Claim();
        // Premium rewards are listed as waiting even before the pass is owned; the row below still
        // shows its lock and its premium area does not claim.
        Assert.Equal(Rows(game, 2, false), SeasonPass.PremiumClaimable());
        Assert.True(SeasonPass.RowState(game.Tables._dataSeasonalPass.GetInfos(SeasonPass.Season)![1]) is { PremiumClaimable: true, PremiumAreaClaims: false, ShowLock: true });

        Assert.Equal(new PassClaimButtons(false, true, false, false), SeasonPass.ClaimButtons());

        game.User.seasonalData.Set_RecentPassTicks();
        Assert.Equal(new PassClaimButtons(false, false, true, true), SeasonPass.ClaimButtons());
        // Free rows 0 to 2 were already claimed, so the list now holds just the premium rewards of
        // those three rows.
        Assert.Equal(Rows(game, 2, false), SeasonPass.ClaimList().rewards);
        SeasonPass.Claim();

        Assert.Equal((2, 2), game.User.seasonalData.Get_PassRewardLevel());
        Assert.True(SeasonPass.RowState(game.Tables._dataSeasonalPass.GetInfos(SeasonPass.Season)![1]) is { FreeClaimed: true, PremiumClaimed: true, ShowLock: false });

        // A new level opens both tracks of that row only.
        game.PlaySeason(breadLevel: 3, coins: 0, starCoins: 0, tickets: 0);
        var row3 = game.Tables._dataSeasonalPass.GetInfos(SeasonPass.Season)![3];
        // Both tracks stood at level 2, so reaching 3 adds row 3 alone, its free reward ahead of
        // the premium one.
        Assert.Equal([new Reward(row3.rewardItem, row3.rewardAmount), new Reward(row3.premiumRewardItem, row3.premiumRewardAmount)], SeasonPass.ClaimList().rewards);
    }

    [Fact]
    public void A_level_is_bought_with_gems_moves_the_bubble_up_a_row_and_too_few_gems_buy_nothing()
    {
        using var game = SeasonFixture.Start();
        var spends = new RecordingSpendLog();
        // The log is replaced before any purchase, so the list compared below covers the refused
        // attempt as well as the successful one.
        game.App.Services.Set<ISpendLog>(spends);
        game.PlaySeason(breadLevel: 1, coins: 0, starCoins: 0, tickets: 0);
        var rows = game.Tables._dataSeasonalPass.GetInfos(SeasonPass.Season)!;
        // The bubble sits one row above the pass level: row 2 at level 1, then row 3 once level 2
        // is bought.
        Assert.True(SeasonPass.RowState(rows[2]).ShowBuyBubble);

        // One gem short of the price, so the purchase must be refused with level and balance
        // unchanged. The single paid gem added later brings the total to exactly the price,
        // showing that free and paid gems are counted together.
        game.User.Add_Goods(goodsType.GEM_FREE, SeasonPass.LevelPrice - 1, Vector2.Zero, -1, false, false, false);
        Assert.False(SeasonPass.BuyLevel(Vector2.Zero));
        Assert.Equal(1, game.User.seasonalData.PassLevel);
        Assert.Equal(SeasonPass.LevelPrice - 1, game.User.Get_TotalGems());

        game.User.Add_Goods(goodsType.GEM, 1, Vector2.Zero, -1, false, false, false);
        Assert.True(SeasonPass.BuyLevel(Vector2.Zero));

        Assert.Equal(2, game.User.seasonalData.PassLevel);
        Assert.Equal(0, game.User.Get_TotalGems());
        // One entry carries the full price under GEM, although all but one of the gems spent were
        // GEM_FREE. Comparing the whole list also proves that the refused attempt logged nothing.
        Assert.Equal([(goodsType.GEM, "pass_clear", "3", SeasonPass.LevelPrice)], spends.Spends);
        Assert.True(SeasonPass.RowState(rows[3]) is { ShowBuyBubble: true });
        // The two gauges part here: the pass level has reached this row by purchase, while the
        // bread level is still 1.
        Assert.True(SeasonPass.RowState(rows[2]) is { ShowBuyBubble: false, PassGauge: 1f, BreadGauge: 0f, FreeClaimable: true });

        // A bought level pays its row only to a claim; at the season's end it stays unpaid above the bread level.
        Assert.Equal(Rows(game, 2, true), SeasonPass.FreeClaimable());
    }

    [Fact]
    public void The_premium_pass_is_bought_for_the_shown_season_and_counts_at_once_and_a_refused_purchase_changes_nothing()
    {
        using var game = SeasonFixture.Start();
        var row = SeasonPass.PassShopRow(SeasonPass.Season)!;
        Assert.Equal(GameUtil.GetSeasonalPassItemIndex((SeasonalType)SeasonPass.Season), row.GetRewardIndex());
        // Counts callback runs, so a refused purchase is seen to leave the callback uncalled.
        var bought = 0;

        SeasonPass.BuyPass(Vector2.Zero, () => bought++);
        Assert.Equal((0, false), (bought, SeasonPass.HasPass));

        game.User.Add_Goods(goodsType.GEM, row.GetPrice(), Vector2.Zero, -1, false, false, false);
        SeasonPass.BuyPass(Vector2.Zero, () => bought++);
        Assert.Equal((1, true), (bought, SeasonPass.HasPass));
        Assert.Equal(0, game.User.Get_TotalGems());

        // Owned, it is not sold again, whoever asks: even once the shop row's own week has run out on a pass still counting.
        game.Jump(game.Wall.Now.AddDays(8));
        Assert.True(SeasonPass.HasPass);
        game.User.Add_Goods(goodsType.GEM, row.GetPrice(), Vector2.Zero, -1, false, false, false);
        SeasonPass.BuyPass(Vector2.Zero, () => bought++);
        // The player can afford the pass again, so the untouched balance and the count still at 1
        // show that ownership stopped the sale, not a lack of gems.
        Assert.Equal((1, row.GetPrice()), (bought, game.User.Get_TotalGems()));

        // Ten days on the pass no longer counts.
        game.Jump(game.Wall.Now.AddDays(10));
        Assert.False(SeasonPass.HasPass);
    }
}

/// <summary>Records every spend reported.</summary>
internal sealed class RecordingSpendLog : ISpendLog
{
    /// <summary>
    /// Entries stay in call order, so a test can compare the whole list and catch an extra or
    /// misplaced spend.
    /// </summary>
    public List<(goodsType Type, string Where, string What, int Amount)> Spends { get; } = [];

    public void LogSpendEvent(goodsType type, string where, string what, int amount) => Spends.Add((type, where, what, amount));
}
