/*
 * Checks CoinOffer.Choose against the shop rows of the loaded tables, by reference, so the very
 * row held in the table must come back. The stage index changes last because coin offers follow
 * it, and the earlier coin assertion expects the starting stage.
 */
using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The goods offer picks the first row big enough, else the last, by goods and by stage.</summary>
public sealed class CoinOfferTests
{
    [Fact]
    public void The_offer_is_the_first_row_that_covers_the_need_else_the_last_and_other_goods_have_none()
    {
        using var game = SeasonFixture.Start();
        var gems = game.Tables._dataShop.GetInfosByType(ShopItemType.Gem, false, 0);
        var coins = game.Tables._dataShop.GetInfosByType(ShopItemType.CoinPackage, false, 0);

        // Asking for one more than the first row's value rules that row out, so a choice that
        // ignored the amount would fail here.
        Assert.Same(gems.First(r => r.GetRewardValue() >= gems[0].GetRewardValue() + 1), CoinOffer.Choose(goodsType.GEM_FREE, gems[0].GetRewardValue() + 1));
        Assert.Same(gems[^1], CoinOffer.Choose(goodsType.GEM, int.MaxValue));
        Assert.Same(coins[0], CoinOffer.Choose(goodsType.COIN, 1));
        Assert.Null(CoinOffer.Choose(goodsType.TICKET, 1));

        game.Stage.NowSeasonalIndex = 802;
        Assert.True(CoinOffer.Choose(goodsType.COIN, 1)!.IsSeasonalProduct());
    }
}
