/*
 * Plays clumsy input against a running game: repeated clicks, resizing and minimising in
 * mid-animation, gems vanishing under an open dialog, and a press that ends off the window. Each
 * test opens a popup, steps frames so that it can take input, sends the input, and checks the
 * callbacks, the gems and the popup state. xUnit creates a new instance for each test, so each one
 * gets its own GameHost.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>Input a player gives by accident: none of it loses or doubles anything, and nothing stays blocked.</summary>
public sealed class BadInputTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    [Fact]
    public void Resize_minimise_double_click_and_escape_in_a_closing_motion_leave_one_close_and_no_blocker()
    {
        var bought = 0;
        var closes = 0;
        UserData.instance.Set_Goods(goodsType.GEM, 100, 801, false);
        game.Popups.ShowPopup_SNGSlotDanger(0, 30, () => bought++);
        game.Popups.popup_SNGSlotDanger!.SetCloseCB(() => closes++);
        game.Step(20);
        var cost = GameHost.PathOf(game.Popups.popup_SNGSlotDanger.costButton!.GameObject);
        game.Click(cost);
        // The first click has already started the close, so the host refuses a second one by
        // throwing, and bought stays at 1.
        Assert.Throws<InvalidOperationException>(() => game.Click(cost));
        game.Host.Resize(1080, 1920);
        game.PressEscape();
        game.Host.Minimise();
        game.Step();
        game.Host.Restore();
        game.Step(30);

        Assert.Equal(1, bought);
        // The close callback stays silent when the dialog closes through its purchase, and Escape
        // during the motion must not trigger it either. The price is taken once: 100 - 30 = 70.
        Assert.Equal(0, closes);
        Assert.Equal(70, UserData.instance.Get_TotalGems());
        Assert.False(game.Popups.IsPopup());
        Assert.False(game.Popups.IsInputBlocked);
        Assert.False(game.Popups.IsWaiting);
    }

    [Fact]
    public void A_room_slot_whose_gems_went_short_after_its_dialog_opened_is_neither_paid_nor_bought()
    {
        var bought = 0;
        UserData.instance.Set_Goods(goodsType.GEM, 100, 801, false);
        game.Popups.ShowPopup_SNGSlotDanger(0, 30, () => bought++);
        game.Step(20);
        // Set_Goods replaces the amount, so 10 gems remain against a price of 30. The funds must
        // be checked at the click, not only when the dialog opens.
        UserData.instance.Set_Goods(goodsType.GEM, 10, 801, false);
        game.Click(GameHost.PathOf(game.Popups.popup_SNGSlotDanger!.costButton!.GameObject));
        game.Step(30);

        Assert.Equal(0, bought);
        Assert.Equal(10, UserData.instance.Get_TotalGems());
    }

    [Fact]
    public void A_press_released_outside_the_window_clicks_nothing()
    {
        var clicks = 0;
        game.Popups.ShowPopup_OkButton(() => clicks++, null, "Hello", "OK");
        game.Step(20);
        var p = UiSystem.Of(game.App).PointToClick(GameHost.PathOf(game.Popups.popup_OkButton!.tempButton!.GameObject));
        game.Host.Enqueue(InputEvent.Move(p.X, p.Y));
        game.Host.Enqueue(InputEvent.Down(p.X, p.Y));
        game.Step();
        // The cancel gets a frame of its own between press and release, so the button has dropped
        // the press before the pointer comes up outside.
        game.Host.Enqueue(new InputEvent(InputKind.PointerCancel));
        game.Step();
        game.Host.Enqueue(InputEvent.Up(-50, -50));
        game.Step();
        Assert.Equal(0, clicks);
        Assert.True(game.Popups.IsPopup());
    }

    public void Dispose() => game.Dispose();
}
