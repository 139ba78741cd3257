/*
 * Exercises the popup manager of a running game through GameHost: popups are opened through the
 * manager, time is run on with Step or Advance, and Escape or clicks by path stand for the player.
 * The results are read from the manager's own state and from counters raised in the callbacks.
 * Waiting between actions is part of the method, since opening and closing are motions that take
 * several steps, and a test that checks too early sees the state in between. Gem amounts live in
 * the static UserData.instance, so the tests that spend gems set the balance first.
 */
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Popups;

/// <summary>The popup stack, the closing motion, the back key and the input blocker under bad input.</summary>
public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no popup or counter carries over
    /// from one game host to the next.
    /// </summary>
    private readonly GameHost game = GameHost.Playing();

    private PopupManager Popups => game.Popups;

    /// <summary>
    /// Reads the manager on each use and must be called after the popup has been shown. The object
    /// outlives its closing, so tests may still ask it for IsShowing afterwards.
    /// </summary>
    private Popup_OkButton Ok => Popups.popup_OkButton!;

    [Fact]
    public void Escape_closes_the_top_popup_after_its_motion_and_lets_the_input_go()
    {
        var closed = 0;
        Popups.ShowPopup_OkButton(null, () => closed++, "Hello", "OK");
        game.Step(20);
        Assert.True(Popups.IsPopup());

        game.PressEscape();
        Assert.True(Popups.IsInputBlocked);
        // The second press falls into the closing motion, while input is blocked. The closed count
        // of 1 at the end shows that it started no second close.
        game.PressEscape();
        game.Step(20);

        Assert.False(Popups.IsPopup());
        Assert.False(Ok.IsShowing);
        Assert.False(Popups.IsInputBlocked);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_click_during_the_closing_motion_is_swallowed_and_closes_nothing_twice()
    {
        var oks = 0;
        var closed = 0;
        Popups.ShowPopup_OkButton(() => oks++, () => closed++, "Hello", "OK");
        game.Step(20);
        // The path is taken while the popup is still fully open. The click after OnClickClose must
        // throw instead of reaching the button, which is why oks stays at 0.
        var okPath = GameHost.PathOf(Ok.tempButton!.GameObject);
        Ok.OnClickClose();
        Assert.Throws<InvalidOperationException>(() => game.Click(okPath));
        game.Step(20);
        Assert.Equal(0, oks);
        Assert.Equal(1, closed);
        Assert.False(Popups.IsInputBlocked);
    }

    [Fact]
    public void Closing_all_during_a_closing_motion_leaves_nothing_open_and_no_blocker()
    {
        var closed = 0;
        Popups.ShowPopup_OkButton(null, () => closed++, "One", "OK");
        Popups.ShowPopup_SNGSlotDanger(0, 10, null);
        game.Step(20);
        // The dialog on top has just begun its closing motion when everything is killed. The 30
        // steps that follow give a leftover motion time to show itself as an open popup or a stuck
        // blocker. The close action of the popup underneath must still run, once.
        Popups.popup_SNGSlotDanger!.OnClickClose();
        Popups.KillAllPopup();
        game.Step(30);
        Assert.False(Popups.IsPopup());
        Assert.False(Popups.IsInputBlocked);
        Assert.False(Ok.IsShowing);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Opening_an_open_popup_moves_it_to_the_top_without_a_second_entry()
    {
        Popups.ShowPopup_OkButton(null, null, "One", "OK");
        Popups.ShowPopup_SNGSlotDanger(0, 10, null);
        // The order goes from Ok, danger to danger, Ok: the count stays at 2 instead of 3, and the
        // last entry of OpenPopups is the top one.
        Popups.ShowPopup_OkButton(null, null, "Again", "OK");
        Assert.Equal(2, Popups.popupCount());
        Assert.Same(Ok, Popups.OpenPopups[^1]);
    }

    [Fact]
    public void A_confirmation_runs_its_ok_after_closing_and_never_its_close_action()
    {
        var bought = 0;
        UserData.instance.Set_Goods(goodsType.GEM, 100, 801, false);
        Popups.ShowPopup_SNGSlotDanger(0, 30, () => bought++);
        game.Step(20);
        var danger = Popups.popup_SNGSlotDanger!;
        game.Click(GameHost.PathOf(danger.costButton!.GameObject));
        // The click only starts the close. The ok action waits for the motion to end, so the count
        // is 0 here and 1 after the steps, with 100 - 30 = 70 gems left.
        Assert.Equal(0, bought);
        game.Step(20);
        Assert.Equal(1, bought);
        Assert.Equal(70, UserData.instance.Get_TotalGems());
        Assert.False(Popups.IsPopup());

        // Too few gems: the price closes the dialog and spends nothing.
        Popups.ShowPopup_SNGSlotDanger(1, 500, () => bought++);
        game.Step(20);
        game.Click(GameHost.PathOf(danger.costButton!.GameObject));
        game.Step(20);
        Assert.Equal(1, bought);
        Assert.Equal(70, UserData.instance.Get_TotalGems());
    }

    [Fact]
    public void The_back_key_does_nothing_behind_the_wait_overlay_and_the_overlay_always_comes_down()
    {
        Popups.ShowPopup_OkButton(null, null, "Hello", "OK");
        Popups.ShowPopup_Wait(true);
        // Shown twice but hidden once below: the overlay must behave as a switch, not as a
        // counter, or one unmatched show would lock the player out.
        Popups.ShowPopup_Wait(true);
        game.PressEscape();
        // Long enough for a popup to close, so finding it still open proves that the key was
        // ignored and not merely slow.
        game.Step(20);
        Assert.True(Popups.IsPopup());
        Popups.ShowPopup_Wait(false);
        Assert.False(Popups.IsWaiting);
        game.PressEscape();
        game.Step(20);
        Assert.False(Popups.IsPopup());
    }

    [Fact]
    public void With_no_popup_the_back_key_leaves_the_kitchen_for_the_store()
    {
        game.Scene.OnClickMove(canvasCondition.Merge);
        Assert.Equal(canvasCondition.Merge, game.Scene.canvasCondition);
        game.PressEscape();
        Assert.Equal(canvasCondition.Store, game.Scene.canvasCondition);
    }

    [Fact]
    public void A_toast_replaced_by_another_runs_only_the_second_callback_once()
    {
        var first = 0;
        var second = 0;
        Popups.ShowPopup_PostMessage(1f, "one", () => first++, false);
        // The first toast would end at 1.0 s but is replaced at 0.5 s. At 1.3 s the second is 0.8
        // s old and still up, and at 1.8 s it is 1.3 s old and gone, so its 1 s counts from its
        // own start.
        game.Advance(0.5);
        Popups.ShowPopup_PostMessage(1f, "two", () => second++, true);
        game.Advance(0.8);
        Assert.True(Popups.popup_PostMessage!.IsShowing);
        game.Advance(0.5);
        Assert.False(Popups.popup_PostMessage.IsShowing);
        Assert.Equal((0, 1), (first, second));
        Assert.False(Popups.IsPopup());
    }

    [Fact]
    public void A_toast_with_a_button_shows_the_icon_it_is_given_and_its_press_skips_the_close_callback()
    {
        var pressed = 0;
        var icon = Engine.SpriteLibrary.Of(game.App).Get("CanvasUI", "UI_Gem");
        Popups.ShopPopup_PostMessage_Button(() => pressed++, "The storage is full.", "Go", icon);
        var toast = Popups.popup_PostMessage!;
        Assert.Same(icon, toast.buttonContent!.goodsIcon!.Sprite);
        Assert.True(toast.buttonContent.goodsIcon.GameObject.ActiveSelf);
        Assert.Equal("Go", toast.buttonText!.Text);

        game.Click(GameHost.PathOf(toast.button!.GameObject));
        Assert.Equal(1, pressed);
        // The toast has to be hidden already when the click returns, as no further time is run
        // here.
        Assert.False(toast.IsShowing);

        // The next toast without an icon shows none.
        Popups.ShopPopup_PostMessage_Button(null, "Again.", "Go", null);
        // The same toast object is used again, so the gem icon of the first call would still be
        // visible if the second call did not hide it.
        Assert.False(toast.buttonContent.goodsIcon.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_clear_event_fires_once_after_the_last_popup_closes_with_nothing_pending()
    {
        // Start-up ran the intro checks already; nothing is pending.
        var fired = 0;
        Popups.popupClearEvent += () => fired++;
        Popups.ShowPopup_OkButton(null, null, "Hello", "OK");
        Ok.ClosePopup();
        // A second round of opening and closing follows at once, yet the count must end at 1, so a
        // subscriber cannot rely on one call per round.
        Popups.ShowPopup_OkButton(null, null, "Hello", "OK");
        Ok.ClosePopup();
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_dialog_grows_past_full_size_and_settles_at_it()
    {
        Popups.ShowPopup_OkButton(null, null, "Your bakery sold bread while you were away.", "Collect");
        var panel = Ok.Transform.Find("Panel")!;
        var largest = 0f;
        // The overshoot lasts just a few frames, so the scale is sampled after every single step
        // and the largest is kept. The peak must lie 2 to 4.5 percent above full size, and 30
        // steps must be enough to come back to 1.
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            largest = Math.Max(largest, panel.LocalScale.X);
        }

        Assert.InRange(largest, 1.02f, 1.045f);
        Assert.Equal(1f, panel.LocalScale.X, 3);
        game.SavePicture("popup");
    }

    [Fact]
    public void A_room_slot_bought_with_gems_is_logged_as_a_gem_spend_like_every_other()
    {
        var events = new List<(string Name, List<(string Key, string Value)> Parameters)>();
        // The listener has to be in place before the purchase. Parameters are copied with ToList,
        // so the record does not change if the caller reuses its list.
        Tuftwick.Game.Platform.Qell_Log.SetListener((name, list) => events.Add((name, list.ToList())));
        UserData.instance.Set_Goods(goodsType.GEM, 100, 801, false);
        Popups.ShowPopup_SNGSlotDanger(2, 30, null);
        game.Step(20);
        game.Click(GameHost.PathOf(Popups.popup_SNGSlotDanger!.costButton!.GameObject));
        game.Step(30);
        // Assert.Single fails on none as well as on two, so the spend is logged exactly once,
        // while events with other names may occur freely.
        var spend = Assert.Single(events, e => e.Name == Tuftwick.Game.Platform.Qell_Log.key_useGem);
        Assert.Contains(("type", "sng_slot"), spend.Parameters);
        Assert.Contains(("idx", "2"), spend.Parameters);
        Assert.Contains(("spend", "30"), spend.Parameters);
    }

    public void Dispose() => game.Dispose();
}
