using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The offline reward: customers paid or brought back, the ratio applied once, and each coin paid once.</summary>
public sealed class OfflineRewardTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();
    private readonly StandInOfflinePopup popup;

    public OfflineRewardTests()
    {
        popup = game.Popups.Create<StandInOfflinePopup>("Popup_Offline");
        game.Popups.popup_Offline = popup;
        var user = UserData.instance;
        user.stageData.breadLevel = 1;
        user.stageData.SetNowMilkAmount(0);
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        // Leaves no reward stored from the start-up: the same call ends a claim, after which the
        // stored amount reads -1.
        user.dailyData.SetOfflineReceived();
    }

    private static int Coins => UserData.instance.Get_Goods(goodsType.COIN, 801, false);

    private static float Ratio => GameConfig.Offline_Reward_BreadRatio;

    /// <summary>
    /// Replaces the queue with one customer per argument, holding that many items at 10 coins.
    /// Wait(3, 5, 1) gives three customers with 30, 50 and 10 coins to pay. The old queue is
    /// cleared first, so a second call in a test does not add to it.
    /// </summary>
    private static void Wait(params int[] itemCounts)
    {
        var stage = UserData.instance.stageData;
        stage.ClearWaitCustomers();
        for (var i = 0; i < itemCounts.Length; i++)
        {
            stage.SetWaitCustomerCondition(i, 10013, [.. Enumerable.Repeat((1001, 10, 1f), itemCounts[i])]);
        }
    }

    [Theory]
    [InlineData(3.5f, 3)] // items 3, 5 and 1: only the first customer fits
    [InlineData(4f, 4)] // the first and the third fit; the second is brought back
    [InlineData(9f, 9)]
    public void Customers_are_paid_in_order_while_the_time_covers_them(float itemTimes, int paidItems)
    {
        var perItem = GameConfig.Const_Sale_CoolTime;
        Wait(3, 5, 1);
        // A customer is paid whole or not at all. With time for 3.5 items the first takes 3, and
        // the 0.5 left covers neither the 5 nor the 1. With time for 4, the 1 left skips the
        // second customer and pays the third. The tally is before the ratio: 4 items give 40
        // coins.
        var tally = OfflineSales.PayWaitingCustomers(itemTimes * perItem, 0, null);
        Assert.Equal(paidItems * 10, tally.Coins);
    }

    [Fact]
    public void A_carried_reward_is_not_scaled_again()
    {
        // No popup to claim it: the reward stays stored, as when the player leaves before taking it.
        game.Popups.popup_Offline = null;
        Wait(2);
        game.Scene.GetOfflineReward(2 * GameConfig.Const_Sale_CoolTime);
        var first = (int)(20 * Ratio);
        Assert.Equal(first, UserData.instance.dailyData.GetUnReceivedOfflineReward());

        Wait(1);
        game.Scene.GetOfflineReward(GameConfig.Const_Sale_CoolTime);
        // The ratio is applied and cut to whole coins per absence, not on the sum. With a ratio of
        // 0.19, say, 20 and 10 coins would give 3 + 1 = 4, where scaling 30 at once would give 5.
        Assert.Equal(first + (int)(10 * Ratio), UserData.instance.dailyData.GetUnReceivedOfflineReward());

        // An absence of no length must hand the stored amount through unchanged, neither scaled
        // nor dropped.
        game.Scene.GetOfflineReward(0);
        Assert.Equal(first + (int)(10 * Ratio), UserData.instance.dailyData.GetUnReceivedOfflineReward());
    }

    [Fact]
    public void A_carried_reward_near_the_32_bit_maximum_stops_there_instead_of_wrapping_to_nothing()
    {
        game.Popups.popup_Offline = null;
        // Leaves room for 5 more coins, so the (int)(10 * Ratio) of the next customer has to run
        // into the limit.
        UserData.instance.dailyData.SetOfflineReward(int.MaxValue - 5);
        Wait(1);
        game.Scene.GetOfflineReward(GameConfig.Const_Sale_CoolTime);
        Assert.Equal(int.MaxValue, UserData.instance.dailyData.GetUnReceivedOfflineReward());
    }

    [Fact]
    public void A_second_absence_while_the_popup_shows_is_added_to_it_and_every_coin_is_paid_once()
    {
        var before = Coins;
        Wait(2);
        game.Scene.GetOfflineReward(2 * GameConfig.Const_Sale_CoolTime);
        var first = (int)(20 * Ratio);
        Assert.True(game.Popups.Contains(popup));

        Wait(1);
        var term = GameConfig.Offline_AutoReward_Term;
        // This absence is long enough for the time bonus as well as the one waiting item. The
        // popup gets the two apart: sales from both absences as the reward, the bonus as the
        // second amount.
        game.Scene.GetOfflineReward(term);
        var bonus = OfflineSales.TimeBonus(term);
        var second = (int)(10 * Ratio);
        Assert.Equal((first + second, bonus), popup.Shown);

        // Closing runs the popup's claim. The steps after it give a wrongly queued second showing
        // the time to appear before the coins are counted.
        popup.ClosePopup();
        game.Step(30);
        Assert.False(game.Popups.IsPopup());
        Assert.Equal(before + first + second + bonus, Coins);
        Assert.Equal(-1, UserData.instance.dailyData.GetUnReceivedOfflineReward());
    }

    [Fact]
    public void A_reward_that_arrives_behind_another_popup_waits_for_the_empty_stack_and_shows_once()
    {
        var before = Coins;
        // An unrelated popup holds the stack, so the two rewards below have to gather behind it.
        game.Popups.ShowPopup_OkButton(null, null, "Hello", "OK");
        Wait(1);
        game.Scene.GetOfflineReward(GameConfig.Const_Sale_CoolTime);
        Assert.Equal(0, popup.Showings);
        Wait(1);
        game.Scene.GetOfflineReward(GameConfig.Const_Sale_CoolTime);
        Assert.Equal(0, popup.Showings);

        game.Popups.popup_OkButton!.ClosePopup();
        Assert.Equal(1, popup.Showings);
        // Both absences are cut to whole coins before they are added, hence the doubling outside
        // the cast.
        var total = (int)(10 * Ratio) * 2;
        Assert.Equal((total, 0), popup.Shown);
        popup.ClosePopup();
        Assert.Equal(1, popup.Showings);
        Assert.Equal(before + total, Coins);
    }

    public void Dispose() => game.Dispose();
}
