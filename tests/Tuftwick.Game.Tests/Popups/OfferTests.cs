/*
 * Opens the booster list and the milk and royal bread offers on a clear floor and checks what they
 * show and what their buttons do. Most tests set the player's data, open a popup through the
 * game's popups or a click, and read its texts and objects back. A held video service replaces the
 * real one, so a request for a video is recorded and can be checked.
 */
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.Screens.Offers;
using Tuftwick.Game.Tests.Features;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Popups;

/// <summary>The floor's offers and the booster list, as a player meets them.</summary>
public sealed class OfferTests : IDisposable
{
    private readonly GameHost game = GameHost.OnClearFloor();
    private readonly HeldVideo video = new();

    public OfferTests() => game.App.Services.Set<IRewardedVideo>(video);

    private Popup_UseConsumableItem Boosters => game.Popups.popup_UseConsumableItem!;

    [Fact]
    public void The_booster_button_opens_the_list_and_using_the_last_one_swaps_use_for_shop_and_starts_its_clock()
    {
        var sell = (int)ConsumableItemType.SellBooster;
        // Exactly one booster is owned, so using it empties the stock and the row must swap its
        // use button for the shop button. The bake booster, with none owned, shows the shop from
        // the start.
        UserData.instance.Set_ItemInventory(GameConfig.SellBoosterIndex, 1);
        game.Hud.hudTop_ConsumableItemButton!.GameObject.SetActive(true);
        game.Click(GameHost.PathOf(game.Hud.hudTop_ConsumableItemButton.GameObject));
        game.Step(20);
        Assert.True(Boosters.IsShowing);
        Assert.True(Boosters.btnUse[sell]!.GameObject.ActiveSelf);
        Assert.True(Boosters.btnGoShop[(int)ConsumableItemType.BakeBooster]!.GameObject.ActiveSelf);
        Assert.Equal("x1", Boosters.txtCount[sell]!.Text);

        game.Click(GameHost.PathOf(Boosters.btnUse[sell]!.GameObject));
        Assert.Equal(0, UserData.instance.Get_ItemInventory(GameConfig.SellBoosterIndex));
        Assert.False(Boosters.btnUse[sell]!.GameObject.ActiveSelf);
        Assert.True(Boosters.btnGoShop[sell]!.GameObject.ActiveSelf);
        var sale = game.Scene.storeManager!.saleManager!;
        // The clock may already have lost part of a second by now, so the time has one second of
        // slack and the text may read 10:00 or 09:59.
        Assert.InRange(sale.remainBoosterItemTime, GameConfig.Const_ConsumableItem_Duration - 1, GameConfig.Const_ConsumableItem_Duration);
        Assert.True(Boosters.usingObj[sell]!.ActiveSelf);
        Assert.Contains(Boosters.txtRemainTime[sell]!.Text, new[] { "10:00", "09:59" });
    }

    [Theory]
    [InlineData(3599f, "59:59")]
    [InlineData(61.7f, "01:01")]
    public void A_remaining_time_under_an_hour_reads_as_minutes_and_seconds(float seconds, string expected)
    {
        game.Popups.ShowPopup_UseConsumableItem();
        Boosters.ShowRemainTime(0, seconds);
        Assert.Equal(expected, Boosters.txtRemainTime[0]!.Text);
        // At exactly 3600 seconds the minutes and seconds form must give way to another, and at 0
        // the in-use mark is hidden.
        Boosters.ShowRemainTime(0, 3600);
        Assert.NotEqual("60:00", Boosters.txtRemainTime[0]!.Text);
        Boosters.ShowRemainTime(0, 0);
        Assert.False(Boosters.usingObj[0]!.ActiveSelf);
    }

    [Fact]
    public void A_listener_follows_the_floor_only_while_the_list_is_shown()
    {
        var kitchen = game.Scene.mergeManager!;
        game.Popups.ShowPopup_UseConsumableItem();
        UserData.instance.stageData.SetApplyingItemEndTicks(GameConfig.DoughBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromSeconds(120).Ticks);
        kitchen.SetRemainBoosterItemTime();
        var dough = (int)ConsumableItemType.DoughBooster;
        Assert.Equal("02:00", Boosters.txtRemainTime[dough]!.Text);

        Boosters.ClosePopup();
        // The floor now has 30 seconds left, but the closed list must keep its old 02:00. Showing
        // it again has to read the floor afresh and give 00:30.
        UserData.instance.stageData.SetApplyingItemEndTicks(GameConfig.DoughBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromSeconds(30).Ticks);
        kitchen.SetRemainBoosterItemTime();
        Assert.Equal("02:00", Boosters.txtRemainTime[dough]!.Text);

        game.Popups.ShowPopup_UseConsumableItem();
        Assert.Equal("00:30", Boosters.txtRemainTime[dough]!.Text);

        // Back from the background with the list shown: the row reads the floor's time again.
        UserData.instance.stageData.SetApplyingItemEndTicks(GameConfig.DoughBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromMinutes(30).Ticks);
        game.Away(TimeSpan.FromSeconds(5));
        // Thirty minutes less the five seconds away is about 29:55; matching only "29:5" leaves a
        // few seconds of room.
        Assert.StartsWith("29:5", Boosters.txtRemainTime[dough]!.Text);

        // However often it came back, one close lets go of the floor for good.
        game.Away(TimeSpan.FromSeconds(5));
        game.Away(TimeSpan.FromSeconds(5));
        // Several returns must not leave extra listeners behind. If one survived this single
        // close, the change to 30 seconds below would alter the kept text.
        Boosters.ClosePopup();
        game.Step(20);
        var left = Boosters.txtRemainTime[dough]!.Text;
        UserData.instance.stageData.SetApplyingItemEndTicks(GameConfig.DoughBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromSeconds(30).Ticks);
        kitchen.SetRemainBoosterItemTime();
        game.Advance(1);
        Assert.Equal(left, Boosters.txtRemainTime[dough]!.Text);
    }

    [Fact]
    public void The_milk_offers_line_comes_from_the_cows_own_lines_and_its_button_closes_before_asking_for_the_video()
    {
        var lines = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            game.Popups.ShowPopup_Milk(null, null);
            lines.Add(game.Popups.popup_Milk!.popupItemUnderCharacter!.text!.Text);
            game.Popups.popup_Milk.ClosePopup();
        }

        var allowed = Enumerable.Range(Strings.MilkLine, Strings.CleanerLine - Strings.MilkLine).Select(i => UI.Strings.Text(i)).ToHashSet();
        // The lines run from MilkLine up to, but not including, CleanerLine. Subset rules out
        // foreign lines, and the equal counts demand that thirty showings bring up each one.
        Assert.Subset(allowed, lines);
        Assert.Equal(allowed.Count, lines.Count);

        var sale = game.Scene.storeManager!.saleManager!;
        // With no milk left and no ad wait remaining, the refill brings up the milk offer by
        // itself, and its button can then be clicked.
        sale.SetMilk(0);
        sale.remainMilkADTime = 0;
        sale.RefillMilks();
        game.Step(20);
        game.Click(GameHost.PathOf(game.Popups.popup_Milk!.adButton!.GameObject));
        // The popup must be gone although the held video has not answered, so closing cannot wait
        // for the reward.
        Assert.False(game.Popups.popup_Milk.IsShowing);
        Assert.Equal(ADType.milk, video.Requests.Single().Type);
    }

    [Fact]
    public void The_royal_offer_shows_both_prices_and_never_the_vip_note_during_a_tutorial()
    {
        var bread = TableManager.instance._dataBread.GetInfo(40003)!;
        game.Popups.ShowPopup_UpgradeBread(null, null, bread);
        var offer = game.Popups.popup_UpgradeBread!;
        Assert.Contains(bread.GetPriceString(true, true, false), offer.popupMain!.Text);
        Assert.Contains(bread.GetPriceString(false, true, false), offer.popupMain.Text);
        // Outside a tutorial the VIP note is shown. Opening the same offer again with the tutorial
        // state switched on proves that the note depends on that state and not on the bread.
        Assert.True(offer.underVIP!.ActiveSelf);
        offer.ClosePopup();

        game.App.Services.Set<ITutorialState>(new TutorialGate { IsPlayingTutorial = true });
        game.Popups.ShowPopup_UpgradeBread(null, null, bread);
        Assert.False(offer.underVIP.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
