/*
 * Plays the buying and building of a kitchen tray in a game run by KitchenHost. The constructor
 * fills the stage up to a fixed number of trays, and the tests then grant coins, buy through the
 * add button and work on the tray that the kitchen reports as constructingTray. That tray goes
 * from Constructing to Construct_Complete, by time, gems or video, and a tap on its bubble then
 * confirms it, which is when the stage's tray count rises. The same bubble opens the construction
 * screen while building is under way. Coins, gems and the stage record are read back to show that
 * each step was paid and counted once.
 */
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Screens.Construction;
using Tuftwick.Game.Tests.Floor;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>Buying a tray and building it, as a player does it: the purchase, the construction screen, its video cut and its gem finish.</summary>
public sealed class ConstructionScreenTests : IDisposable
{
    /// <summary>Trays before the purchase: the next one takes long enough to cost gems and offer a video cut.</summary>
    private const int Trays = 16;

    private readonly KitchenHost k = new();

    public ConstructionScreenTests()
    {
        while (k.Stage.GetTrayCount() < Trays)
        {
            k.Stage.AddTrayCondition();
        }

        // The trays were added to the stage's data alone; InitTray brings the kitchen in line with
        // it, and the step lets the result take effect before a test clicks on it.
        k.Kitchen.InitTray();
        k.Game.Step();
    }

    private Popup_BuySlot BuySlot => k.Game.Popups.popup_BuySlot!;

    private Popup_Construction Construction => (Popup_Construction)k.Game.Popups.popup_Construct!;

    /// <summary>
    /// Tray indexes start at 0, so with 16 trays the next one has index 16. The index is a constant
    /// and does not move on after a purchase; a second purchase has to ask for Trays + 1.
    /// </summary>
    private SlotInfo NextTray => TableManager.instance._dataSlot.GetInfo(slotType.tray, Trays)!;

    private void Click(Tuftwick.Engine.Component control) => k.Game.Click(GameHost.PathOf(control.GameObject));

    /// <summary>
    /// Kitchen objects are clicked by their pixel on the screen and not by path as interface
    /// controls are. The step lets the game handle the click.
    /// </summary>
    private void ClickWorld(Tuftwick.Engine.GameObject go)
    {
        var p = k.PixelOf(go);
        k.Game.Host.ClickScreen(p.X, p.Y);
        k.Game.Step();
    }

    /// <summary>
    /// Needs at least the tray's price in coins beforehand. With less, the purchase stays open and
    /// constructingTray is null, so the result would be null despite its type.
    /// </summary>
    private MergeTray BuyTray()
    {
        ClickWorld(k.Kitchen.addTrayButton!);
        Assert.True(BuySlot.IsShowing);
        Click(BuySlot._addButton!);
        k.Game.Advance(0.5);
        return k.Kitchen.constructingTray!;
    }

    /// <summary>The pixels an interface object's rectangle covers on the screen.</summary>
    private SkiaSharp.SKRect PixelRect(Tuftwick.Engine.GameObject go)
    {
        var ui = Tuftwick.Engine.UiSystem.Of(k.Game.App);
        var rt = go.RectTransform;
        // Two opposite corners are converted and then sorted with Min and Max, since a corner that
        // is lower in local space may be higher in pixels, and a rectangle with swapped sides
        // would spoil the overlap test.
        var a = ui.LocalToPixel(rt, new System.Numerics.Vector2(rt.Rect.X, rt.Rect.Y));
        var b = ui.LocalToPixel(rt, new System.Numerics.Vector2(rt.Rect.X + rt.Rect.Width, rt.Rect.Y + rt.Rect.Height));
        return new SkiaSharp.SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(24)]
    public void A_tray_under_construction_in_any_row_keeps_its_bubble_clear_of_a_full_quest_list(int built)
    {
        // The constructor has already made 16 trays, so at most one of the two loops runs: 15
        // takes one away, 19 adds three.
        while (k.Stage.GetTrayCount() < built)
        {
            k.Stage.AddTrayCondition();
        }

        while (k.Stage.GetTrayCount() > built)
        {
            k.Stage.trayCondition.RemoveAt(k.Stage.GetTrayCount() - 1);
        }

        // Needed again because the tray count was changed behind the kitchen's back.
        k.Kitchen.InitTray();
        var quests = UserData.instance.GetUserQuestData(false);
        // Twelve quests are more than the three icons that can show, so the list is as tall as it
        // gets.
        foreach (var q in TableManager.instance._dataQuest.infos[StageIndex.Main].Keys.Take(12))
        {
            quests.AddQuestItem(q, false);
        }

        quests.userQuestOrder = 99;
        Tuftwick.Game.Features.Quests.QuestBook.Current.ShowUserQuestData(false);
        // Starts the construction directly, without the purchase dialog and without payment.
        k.Kitchen.OnSlotBought(slotType.tray);
        k.Game.Advance(0.5);

        var icons = Tuftwick.Game.Features.Quests.QuestManager.instance.questUI!.questButtons.Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Also keeps the loop below honest, as it would pass without checking anything if no icon
        // were active.
        Assert.Equal(3, icons.Count);
        var bubble = PixelRect(k.Kitchen.trayBubble!._bubbleObject!);
        foreach (var icon in icons)
        {
            var r = PixelRect(icon.GameObject);
            Assert.False(r.IntersectsWith(bubble), $"the bubble at {bubble} lies under the quest icon at {r}");
        }
    }

    [Fact]
    public void Buying_a_tray_pays_once_then_the_construction_runs_out_closes_its_screen_and_a_tap_confirms_it()
    {
        // The 50 coins on top make one payment recognisable: exactly 50 must remain.
        var coins = NextTray.price + 50;
        UserData.instance.Set_Goods(goodsType.COIN, coins, StageIndex.Main, false);
        ClickWorld(k.Kitchen.addTrayButton!);
        Assert.Equal("×16", BuySlot._prevCountText!.Text);
        Assert.Equal("×17", BuySlot._afterCountText!.Text);
        // Two raw clicks on the same spot with no step between them, like a hasty double tap. They
        // go by position because a click by path may throw when the button is blocked.
        k.Game.Host.ClickScreen(Center(BuySlot._addButton!).X, Center(BuySlot._addButton!).Y);
        k.Game.Host.ClickScreen(Center(BuySlot._addButton!).X, Center(BuySlot._addButton!).Y);
        k.Game.Advance(0.5);
        Assert.Equal(50, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.False(BuySlot.IsShowing);
        var tray = k.Kitchen.constructingTray!;
        Assert.Equal(ConstructState.Constructing, tray.ConstructState);

        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        Assert.True(Construction.IsShowing);
        Assert.Same(tray, Construction.TargetSlot);
        // One second past the building time, so the end comes while the screen is open and the
        // screen has to close by itself.
        k.Game.Advance(NextTray.GetSlotTime() + 1);
        Assert.False(Construction.IsShowing);
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);

        // With the tray complete, the same bubble confirms it instead of opening the screen, and
        // the count goes from 16 to 17.
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        Assert.Equal(Trays + 1, k.Stage.GetTrayCount());
        Assert.False(k.Stage.GetIsConstructing(slotType.tray, Trays));
    }

    [Fact]
    public void A_purchase_the_kitchen_can_no_longer_take_is_refused_before_it_is_paid()
    {
        // Enough for two trays, so the refusal cannot be put down to a lack of coins.
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price * 2, StageIndex.Main, false);
        ClickWorld(k.Kitchen.addTrayButton!);
        Assert.True(BuySlot.IsShowing);

        // A construction began some other way while the dialog stood open.
        k.Kitchen.OnSlotBought(slotType.tray);
        // Kept to show that the refused purchase did not replace the construction already under
        // way.
        var started = k.Kitchen.constructingTray;
        Click(BuySlot._addButton!);
        k.Game.Advance(0.5);

        Assert.False(BuySlot.IsShowing);
        Assert.Equal(NextTray.price * 2, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Same(started, k.Kitchen.constructingTray);
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_keep_the_purchase_open()
    {
        // One coin short, the closest case that must still fail.
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price - 1, StageIndex.Main, false);
        ClickWorld(k.Kitchen.addTrayButton!);
        Click(BuySlot._addButton!);
        k.Game.Advance(0.5);
        Assert.True(BuySlot.IsShowing);
        Assert.Equal(NextTray.price - 1, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Null(k.Kitchen.constructingTray);

        // The press is answered: the shortfall is told.
        var toast = k.Game.Popups.popup_PostMessage!;
        Assert.True(toast.IsShowing);
        Assert.Equal(UI.Strings.Text(UI.Strings.GoodsShortfall), toast.text!.Text);
    }

    [Fact]
    public void Confirming_the_gem_price_after_the_construction_finished_by_itself_charges_nothing_and_completes_once()
    {
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price, StageIndex.Main, false);
        UserData.instance.Set_Goods(goodsType.GEM_FREE, 100, StageIndex.Main, false);
        var tray = BuyTray();
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        // A price of 0 would finish the tray without asking, and the confirmation this test
        // depends on would not open.
        Assert.True(Construction.CurrentGemCost > 0);
        Click(Construction._costGemButton!);
        var danger = k.Game.Popups.popup_ConstructDanger!;
        Assert.True(danger.IsShowing);

        // Time runs on behind the open confirmation until the tray completes, so the click below
        // agrees to a price that no longer applies. All 100 gems must remain.
        k.Game.Advance(NextTray.GetSlotTime() + 1);
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);
        Click(danger.costButton!);
        k.Game.Advance(0.5);

        Assert.Equal(100, UserData.instance.Get_TotalGems());
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);
        Assert.False(k.Game.Popups.IsPopup());
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        Assert.Equal(Trays + 1, k.Stage.GetTrayCount());
    }

    [Fact]
    public void Confirming_the_gem_price_while_building_charges_it_once_and_completes_the_tray()
    {
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price, StageIndex.Main, false);
        UserData.instance.Set_Goods(goodsType.GEM_FREE, 100, StageIndex.Main, false);
        var tray = BuyTray();
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        var price = Construction.CurrentGemCost;
        // The screen rounds the remaining time up to a whole second before pricing it: 125.4 s
        // becomes 126, which is two full minutes plus one, so 3 gems.
        Assert.Equal(Popup_Construction.PriceFor((int)tray.ConstructRemainTime + 1), price);
        Click(Construction._costGemButton!);
        Click(k.Game.Popups.popup_ConstructDanger!.costButton!);
        k.Game.Advance(0.5);

        Assert.Equal(100 - price, UserData.instance.Get_TotalGems());
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);
        Assert.False(Construction.IsShowing);
    }

    [Fact]
    public void A_watched_video_cuts_the_time_and_counts_one_cut_in_the_screen_and_the_record()
    {
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price, StageIndex.Main, false);
        UserData.instance.Set_Goods(goodsType.ADBLOCK, 10, StageIndex.Main, false);
        var tray = BuyTray();
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        var max = Popup_Construction.MaxAdCount;
        // The label shows the cuts still left, so it starts full and drops by one per video.
        Assert.Equal($"({max}/{max})", Construction._remainReduceText!.Text);
        var before = tray.ConstructRemainTime;
        Click(Construction._adButton!);
        k.Game.Step();

        // The slot recomputes its time from the end moment in whole seconds of the game clock.
        Assert.Equal(before - NextTray.reduceTime, tray.ConstructRemainTime, 1.5);
        Assert.Equal($"({max - 1}/{max})", Construction._remainReduceText.Text);
        var record = k.Stage.GetContructHistory(slotType.tray, Trays);
        // The record counts the other way from the label: Item6 holds the cuts already used and
        // goes up to 1, while Item4 holds the remaining time.
        Assert.Equal(1, record.Item6);
        Assert.Equal(tray.ConstructRemainTime, record.Item4, 1.5);
    }

    [Fact]
    public void Time_away_with_the_screen_open_counts_and_a_build_that_ended_meanwhile_closes_it()
    {
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price, StageIndex.Main, false);
        var tray = BuyTray();
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        var before = tray.ConstructRemainTime;
        k.Game.Away(TimeSpan.FromSeconds(100));
        k.Game.Step(2);
        // Holds only if the tray needs more than 100 s; a shorter build would have ended during
        // the absence and closed the screen.
        Assert.True(Construction.IsShowing);
        Assert.Equal(before - 100, tray.ConstructRemainTime, 1.5);

        // The whole earlier remainder is spent again although 100 s of it have already passed, so
        // the end is certainly behind us on return.
        k.Game.Away(TimeSpan.FromSeconds(before));
        k.Game.Advance(0.5);
        Assert.False(Construction.IsShowing);
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);
        // A screen that closes itself must also release the input, or the player would return to a
        // game that takes no taps.
        Assert.False(k.Game.Popups.IsInputBlocked);
    }

    [Fact]
    public void A_finished_tray_keeps_one_kitchen_dot_across_a_long_absence_and_confirming_it_leaves_the_count_at_zero()
    {
        var hud = k.Game.Hud;
        var kitchenDot = hud.middleReddot_Left!;
        // Clicks an arrow and gives the walk a second to finish, so the next click meets a view at
        // rest.
        void WalkTo(Tuftwick.Engine.Component arrow)
        {
            Click(arrow);
            k.Game.Advance(1);
        }

        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price, StageIndex.Main, false);
        BuyTray();
        k.Game.Advance(NextTray.GetSlotTime() + 1);
        // One minute longer than the offline reward time, so the absence goes beyond that limit.
        // Popups that the return may have opened are killed next, as they would cover the arrows.
        k.Game.Away(TimeSpan.FromSeconds(GameConfig.Const_Offline_RewardTime + 60));
        k.Game.Popups.KillAllPopup();
        k.Game.Step();
        // Read from the kitchen again, so the check does not depend on the tray object from before
        // the absence still being in use.
        var tray = k.Kitchen.constructingTray!;
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);

        // The right arrow leads out of the kitchen, where the left dot stands for what waits back
        // there. The left arrow returns to it.
        WalkTo(hud.hudMiddle_RightButton!);
        Assert.True(kitchenDot.GameObject.ActiveSelf);
        Assert.Equal("1", kitchenDot._text!.Text);

        WalkTo(hud.hudMiddle_LeftButton!);
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        Assert.False(k.Stage.GetIsConstructing(slotType.tray, Trays));

        // The next finish must show again: a count driven below zero would swallow it.
        var next = TableManager.instance._dataSlot.GetInfo(slotType.tray, Trays + 1)!;
        // After the confirmation the stage has 17 trays, so the next purchase is index 17 and has
        // its own price and time.
        UserData.instance.Set_Goods(goodsType.COIN, next.price, StageIndex.Main, false);
        BuyTray();
        k.Game.Advance(next.GetSlotTime() + 1);
        WalkTo(hud.hudMiddle_RightButton!);
        Assert.Equal("1", kitchenDot._text!.Text);
        Assert.True(kitchenDot.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_add_tray_button_wears_the_kitchen_theme_of_the_trays_and_changes_with_it()
    {
        // Both variables hold the image and not its sprite, so the comparisons below see the
        // sprite in use at that moment.
        var add = k.Kitchen.addTrayImage!;
        var tray = k.Kitchen.trays[0]._image!;
        Assert.Same(tray.Sprite, add.Sprite);

        k.Kitchen.SetTrayThemes(802);
        // Without this, the comparison after it would also pass if the theme had left both images
        // empty.
        Assert.NotNull(add.Sprite);
        Assert.Same(tray.Sprite, add.Sprite);
        k.Kitchen.SetTrayThemes(k.Kitchen.KitchenSeason);
        // Placing the add button again must not put back a different sprite.
        k.Kitchen.SetAddTrayPosition(Trays);
        Assert.Same(tray.Sprite, add.Sprite);
    }

    [Fact]
    public void While_a_tutorial_runs_the_finish_is_free_and_asks_nothing()
    {
        UserData.instance.Set_Goods(goodsType.COIN, NextTray.price, StageIndex.Main, false);
        UserData.instance.Set_Goods(goodsType.GEM_FREE, 100, StageIndex.Main, false);
        var tray = BuyTray();
        // Set after the purchase but before the screen opens, so the price shown there is worked
        // out with the tutorial running.
        k.Game.App.Services.Set<ITutorialState>(new Features.TutorialGate { IsPlayingTutorial = true });
        ClickWorld(k.Kitchen.trayBubble!.GameObject);
        Assert.Equal(0, Construction.CurrentGemCost);
        Click(Construction._costGemButton!);
        k.Game.Advance(0.5);

        Assert.False(k.Game.Popups.popup_ConstructDanger!.IsShowing);
        Assert.Equal(ConstructState.Construct_Complete, tray.ConstructState);
        Assert.Equal(100, UserData.instance.Get_TotalGems());
    }

    /// <summary>
    /// From 10 s on, the price is the full minutes plus one: 59 s gives 0 + 1 = 1, 60 s gives 1 + 1
    /// = 2 and 130 s gives 2 + 1 = 3. At 9 s the finish is still free.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(130, 3)]
    public void The_gem_price_is_free_below_the_free_time_then_one_per_started_minute_and_one(int seconds, int gems) =>
        Assert.Equal(gems, Popup_Construction.PriceFor(seconds));

    /// <summary>
    /// Gives the screen point for clicks sent straight to the host, which do not go through the
    /// lookup by path.
    /// </summary>
    private System.Numerics.Vector2 Center(Tuftwick.Engine.Component c) => Tuftwick.Engine.UiSystem.Of(k.Game.App).ScreenCenterOf(c.GameObject);

    public void Dispose() => k.Dispose();
}
