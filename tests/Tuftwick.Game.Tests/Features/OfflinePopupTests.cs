/*
 * Drives the offline reward popup through a running GameHost and checks the coins that end up in
 * the main-stage balance. A test opens the popup through Show with a reward and a bonus, then
 * closes it by its reward button, its upgrade button or the dim, and lets half a second pass
 * before it reads the balance again. xUnit builds a new instance for each test, so the host is not
 * shared between tests: the constructor steps it once and Dispose releases it.
 */
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The offline popup pays what it shows once, however it is closed and however often it is clicked.</summary>
public sealed class OfflinePopupTests : IDisposable
{
    private readonly GameHost game = GameHost.OnClearFloor();

    public OfflinePopupTests()
    {
        game.Step();
    }

    private static int Coins => UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);

    /// <summary>
    /// Lets 0.4 s of game time run between opening the popup and handing it over, so callers read
    /// and click a popup that has had time to come up.
    /// </summary>
    private Popup_Offline Show(int reward, int auto)
    {
        game.Popups.ShopPopup_Offline(reward, auto);
        game.Advance(0.4);
        return (Popup_Offline)game.Popups.popup_Offline!;
    }

    [Fact]
    public void Collect_clicked_twice_pays_the_total_once()
    {
        var before = Coins;
        var popup = Show(100, 20);
        Assert.Equal("x120", popup._baseRewardText!.Text);
        // The screen point is worked out once, before the first click, so the second click lands
        // on the same spot even if the popup is already closing.
        var path = GameHost.PathOf(popup._rewardButton!.GameObject);
        var p = Tuftwick.Engine.UiSystem.Of(game.App).PointToClick(path);
        game.Host.ClickScreen(p.X, p.Y);
        game.Host.ClickScreen(p.X, p.Y);
        game.Advance(0.5);
        Assert.False(popup.IsShowing);
        Assert.Equal(before + 120, Coins);
    }

    [Fact]
    public void A_reward_and_bonus_past_the_32_bit_maximum_pay_up_to_the_cap_instead_of_nothing()
    {
        // The sum is 90 past int.MaxValue, where plain int addition would wrap to a negative
        // number.
        var popup = Show(int.MaxValue - 10, 100);
        Assert.Equal("x" + int.MaxValue, popup._baseRewardText!.Text);
        game.Click(GameHost.PathOf(popup._rewardButton!.GameObject));
        game.Advance(0.5);
        // The balance itself stops at int.MaxValue, so the expected value does not depend on the
        // coins held before.
        Assert.Equal(int.MaxValue, Coins);
    }

    [Fact]
    public void An_empty_absence_pays_its_bonus_when_the_dim_closes_it()
    {
        var before = Coins;
        var popup = Show(0, 30);
        Assert.Equal("x30", popup._baseRewardText!.Text);
        Assert.False(popup._upgradeObjects[0].ActiveSelf);

        // The baker who minded the shop says so from the strip below; the dim above it closes the popup.
        Assert.True(popup._underCharacter!.GameObject.ActiveSelf);
        Assert.Equal(AnimalType.Lesserpanda, popup._underCharacter.Type);
        Assert.Equal(TableManager.instance._dataString.GetDes(80192), popup._underCharacter.text!.Text);
        game.Host.Click(30, 1000);
        game.Advance(0.5);
        Assert.Equal(before + 30, Coins);
        Assert.Equal(0, popup.RewardAmount);
    }

    [Fact]
    public void A_VIP_player_sees_only_the_video_button_and_gets_the_multiplied_sum_once_without_a_video()
    {
        UserData.instance.Set_Goods(goodsType.VIP, 1, -1, false);
        var before = Coins;
        var popup = Show(1000, 234);
        Assert.False(popup._rewardButton!.GameObject.ActiveSelf);
        var upgrade = GameHost.PathOf(popup._rewardUpgradeButton!.GameObject);
        game.Click(upgrade);
        game.Advance(0.5);
        Assert.False(popup.IsShowing);
        // The multiplier applies to reward and bonus together, 1000 + 234 = 1234, and the cast
        // drops any fraction; a multiplier of 2 would pay 2468.
        Assert.Equal(before + (int)(popup.UpgradeAmount * 1234), Coins);
        // Without this check a multiplier of 1 would let the line above pass on an unmultiplied
        // payment.
        Assert.True(popup.UpgradeAmount > 1);
    }

    public void Dispose() => game.Dispose();
}
