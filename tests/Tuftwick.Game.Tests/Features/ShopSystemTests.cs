/*
 * Sends purchases through ShopSystem.PurchaseShopItem and PurchasePiggyBank and checks the
 * balances, the purchase record and which callback ran. Each test makes its own ShippedGame before
 * anything else, because Earn pays through UserData.instance while the asserts read game.User, and
 * both must be the same player. A test then funds the player, builds a shop row with Row and
 * passes the two recording actions from Callbacks. The video tests also put a HeldVideo into the
 * game's services before the first click and answer its stored requests by hand, so they decide
 * when, how and how often a video ends.
 */
using System.Numerics;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.Platform;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The purchase road: balance check, grant, spend, record and callback, and what a refusal or a video changes.</summary>
public sealed class ShopSystemTests
{
    /// <summary>
    /// Rows from here share index 9901, which is how the tests find the purchase record afterwards.
    /// The price goes in through SetPrice once the other fields are set, and a row has no purchase
    /// limit unless one is passed.
    /// </summary>
    private static ShopInfo Row(ShopPriceType price, int value, int reward, int amount, ShopItemLimitType limit = ShopItemLimitType.None, int limitValue = 0) =>
        new ShopInfo { _index = 9901, _priceType = price, _rewardIndex = reward, _rewardValue = amount, _name = -1, _limitType = limit, _limitValue = limitValue }.Also(r => r.SetPrice(value));

    /// <summary>
    /// Both actions append to the one returned list, so comparing it with an expected sequence
    /// checks which callback ran, how often and in what order.
    /// </summary>
    private static (List<string> Calls, Action Ok, Action Failed) Callbacks()
    {
        var calls = new List<string>();
        return (calls, () => calls.Add("ok"), () => calls.Add("failed"));
    }

    /// <summary>
    /// Pays into the main stage by default; a seasonal balance needs its stage index passed in.
    /// </summary>
    private static void Earn(goodsType type, int amount, int stage = StageIndex.Main) =>
        UserData.instance.Add_Goods(type, amount, Vector2.Zero, stage, false, false, false);

    [Fact]
    public void A_gem_row_spends_free_gems_first_grants_as_free_gems_and_records_the_purchase()
    {
        using var game = new ShippedGame();
        Earn(goodsType.GEM_FREE, 30);
        // Together 60 gems against a price of 50: the 30 free ones go first, then 20 of these,
        // which leaves 0 and 10.
        Earn(goodsType.GEM, 30);
        var (calls, ok, failed) = Callbacks();

        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Gem, 50, GameConfig.CoinIndex, 1000), ok, failed, 1, -1);

        Assert.Equal(["ok"], calls);
        Assert.Equal(0, game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false));
        Assert.Equal(10, game.User.Get_Goods(goodsType.GEM, StageIndex.Main, false));
        Assert.Equal(1000, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(1, game.User.purchaseData.GetPurchaseData(9901)!.purchaseCount);

        // Gems bought in the shop arrive as free gems.
        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 100, GameConfig.GemIndex, 7), ok, failed, 1, -1);
        // The first purchase emptied the free gems, so exactly 7 here means the whole reward
        // landed in this balance.
        Assert.Equal(7, game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false));
        Assert.Equal(900, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
    }

    [Fact]
    public void A_purchase_reaches_the_event_log_the_game_registers_as_a_spend()
    {
        using var game = new ShippedGame();
        Qell_Log.Register();
        var events = new List<(string Name, List<(string Key, string Value)> Parameters)>();
        // The list is copied as it arrives, so the asserts don't depend on what the log does with
        // it later.
        Qell_Log.SetListener((name, list) => events.Add((name, list.ToList())));
        Earn(goodsType.GEM_FREE, 50);
        var (calls, ok, failed) = Callbacks();

        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Gem, 50, GameConfig.CoinIndex, 1000), ok, failed, 1, -1);

        Assert.Equal(["ok"], calls);
        // Other events may be logged too, but exactly one may carry this name.
        var spend = Assert.Single(events, e => e.Name == Qell_Log.key_useGem);
        // The first two parameters are left unchecked; the rest must be exactly these three, in
        // this order.
        Assert.Equal([("type", "Shop"), ("idx", "9901"), ("spend", "50")], spend.Parameters.Skip(2));
    }

    [Fact]
    public void Too_little_money_fails_and_changes_nothing_and_a_season_pays_from_its_own_coins()
    {
        using var game = new ShippedGame();
        Earn(goodsType.COIN, 500);
        // From here on, purchases are paid from the coins of stage 802, not from the 500 in the
        // main stage.
        game.Stage.NowSeasonalIndex = 802;
        Earn(goodsType.COIN, 80, 802);
        var (calls, ok, failed) = Callbacks();

        // The season holds 80 coins against a price of 100. The main stage could cover it, so a
        // failure shows that its coins are not drawn on.
        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 100, GameConfig.GemIndex, 5), ok, failed, 1, -1);
        Assert.Equal(["failed"], calls);
        Assert.Equal(80, game.User.Get_Goods(goodsType.COIN, 802, false));
        Assert.Equal(500, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Null(game.User.purchaseData.GetPurchaseData(9901));

        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 60, GameConfig.GemIndex, 5), ok, failed, 1, -1);
        Assert.Equal(["failed", "ok"], calls);
        // 80 less 60 leaves 20, and the main stage still holds its 500.
        Assert.Equal(20, game.User.Get_Goods(goodsType.COIN, 802, false));
        Assert.Equal(500, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
    }

    [Fact]
    public void A_refused_grant_costs_nothing_and_records_nothing()
    {
        using var game = new ShippedGame();
        Earn(goodsType.COIN, 500);
        var (calls, ok, failed) = Callbacks();

        // 55555 names no item the grant accepts.
        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 100, 55555, 1), ok, failed, 1, -1);

        // The player can afford the 100 coins, so this failure comes from the refused grant and
        // not from the balance.
        Assert.Equal(["failed"], calls);
        Assert.Equal(500, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Null(game.User.purchaseData.GetPurchaseData(9901));
    }

    [Fact]
    public void A_daily_dough_offer_puts_its_bread_into_the_refrigerator_and_a_full_one_refuses_without_charge()
    {
        using var game = new ShippedGame();
        Earn(goodsType.COIN, 1000);
        var stage = game.User.stageData;
        var bread = game.Tables._dataBread.GetInfoByOrder(0, StageIndex.Main)!.index;
        var (calls, ok, failed) = Callbacks();
        // Taken before the first purchase, to show at the end that buying dough added no places.
        var places = stage.GetRefrigeratorConditionCount();

        // The dough row has reward index 0, and the last argument names the bread; the other tests
        // pass -1 there. Its amount of 2 fills two places.
        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 10, 0, 2), ok, failed, 1, bread);
        Assert.Equal(2, stage.refrigeratorCondition.Count(d => d == bread));
        Assert.Equal(990, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));

        // A negative entry is an empty place. Each pass must fill two, so the loop stops with none
        // or one left, too few for another purchase. The starting coins have to last until then:
        // at 10 each, 1000 pay for 100 purchases.
        while (stage.refrigeratorCondition.Count(d => d < 0) >= 2)
        {
            ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 10, 0, 2), ok, failed, 1, bread);
        }

        var coins = game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        // Drops the earlier successes, so the next assert sees only the refused purchase.
        calls.Clear();
        ShopSystem.PurchaseShopItem(Row(ShopPriceType.Coin, 10, 0, 2), ok, failed, 1, bread);
        Assert.Equal(["failed"], calls);
        Assert.Equal(coins, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(places, stage.GetRefrigeratorConditionCount());
    }

    [Theory]
    [InlineData(ShopPriceType.InApp)]
    [InlineData(ShopPriceType.Share)]
    public void Real_money_and_share_rows_do_nothing(ShopPriceType price)
    {
        using var game = new ShippedGame();
        var (calls, ok, failed) = Callbacks();

        ShopSystem.PurchaseShopItem(Row(price, 0, GameConfig.GemIndex, 5), ok, failed, 1, -1);

        // Neither callback runs, so a caller gets no answer from this call for these price types.
        Assert.Empty(calls);
        Assert.Equal(0, game.User.Get_TotalGems());
    }

    [Fact]
    public void A_limited_row_bought_out_is_not_sold_again_on_a_quick_second_click()
    {
        using var game = new ShippedGame();
        Earn(goodsType.COIN, 1000);
        // A count limit of 1, so the first purchase uses the row up.
        var row = Row(ShopPriceType.Coin, 100, GameConfig.GemIndex, 5, ShopItemLimitType.Count, 1);
        var (calls, ok, failed) = Callbacks();

        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        // 900 coins remain, so the limit and not the balance must refuse this one.
        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);

        Assert.Equal(["ok", "failed"], calls);
        Assert.Equal(900, game.User.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(5, game.User.Get_TotalGems());
    }

    [Fact]
    public void A_video_row_grants_when_watched_once_however_often_it_is_clicked_or_answered()
    {
        using var game = new ShippedGame();
        var video = new HeldVideo();
        game.App.Services.Set<IRewardedVideo>(video);
        var row = Row(ShopPriceType.Ads, 0, GameConfig.GemIndex, 5);
        var (calls, ok, failed) = Callbacks();

        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        // The first video is still unanswered, so this click must not ask for another.
        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        Assert.Single(video.Requests);
        Assert.Equal(ADType.free_box, video.Requests[0].Type);
        Assert.Empty(calls);

        video.Requests[0].OnSuccess();
        // Answering the same request again must not grant, record or call back a second time.
        video.Requests[0].OnSuccess();
        Assert.Equal(["ok"], calls);
        Assert.Equal(5, game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false));
        Assert.Equal(1, game.User.purchaseData.GetPurchaseData(9901)!.purchaseCount);

        // A video not watched frees the row for the next click.
        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        // Index 1 is the request made by the click just above; the two opening clicks produced
        // only index 0.
        video.Requests[1].OnFailed!();
        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        Assert.Equal(3, video.Requests.Count);
    }

    [Fact]
    public void Without_a_video_side_a_video_row_grants_at_once_in_a_tutorial_and_does_nothing_outside_one()
    {
        using var game = new ShippedGame();
        var row = Row(ShopPriceType.Ads, 0, GameConfig.GemIndex, 5);
        var (calls, ok, failed) = Callbacks();

        // No rewarded video has been set here, and the click ends without a callback.
        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        Assert.Empty(calls);

        game.App.Services.Set<ITutorialState>(new TutorialGate { IsPlayingTutorial = true });
        // The same row is clicked again, so the unanswered first click must not have left it
        // blocked.
        ShopSystem.PurchaseShopItem(row, ok, failed, 1, -1);
        Assert.Equal(["ok"], calls);
        Assert.Equal(5, game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false));
    }

    [Fact]
    public void The_piggy_bank_is_recorded_only_when_its_video_was_watched()
    {
        using var game = new ShippedGame();
        var video = new HeldVideo();
        game.App.Services.Set<IRewardedVideo>(video);
        var info = game.Tables._dataPiggyBank.GetInfo(1)!;
        var (calls, ok, failed) = Callbacks();

        ShopSystem.PurchasePiggyBank(info, ok, failed);
        // The piggy bank's answer arrives as a bool: false calls back as failed and leaves no
        // record.
        video.Videos[0](false);
        Assert.Null(game.User.purchaseData.GetPurchaseData(info._index));
        ShopSystem.PurchasePiggyBank(info, ok, failed);
        video.Videos[1](true);

        Assert.Equal(["failed", "ok"], calls);
        Assert.Equal(1, game.User.purchaseData.GetPurchaseData(info._index)!.purchaseCount);
        // The piggy bank asks through ShowVideo, so nothing may arrive through ShowRewardedAd.
        Assert.Empty(video.Requests);
    }
}

/// <summary>A rewarded-video side that holds every request until the test answers it.</summary>
internal sealed class HeldVideo : IRewardedVideo
{
    /// <summary>
    /// Requests stay in order of arrival and are not removed when answered, so a test can pick one
    /// by index and answer it twice.
    /// </summary>
    public List<(ADType Type, string Extra, Action OnSuccess, Action? OnFailed)> Requests { get; } = [];

    public List<Action<bool>> Videos { get; } = [];

    public void ShowRewardedAd(ADType type, string extra, Action onSuccess, Action? onFailed) => Requests.Add((type, extra, onSuccess, onFailed));

    public void ShowVideo(Action<bool> onDone) => Videos.Add(onDone);
}

/// <summary>A tutorial gate a test sets.</summary>
internal sealed class TutorialGate : ITutorialState
{
    public bool IsPlayingTutorial { get; set; }
}
