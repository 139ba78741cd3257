/*
 * Drives the registration, time-limit and tip dialogs with pointer, key and text events on a drawn
 * canvas, and checks what the game beneath still receives. Tests start a harness at a fixed time,
 * wait with RunUntil for a dialog to exist, then let Settle run thirty frames before clicking.
 * GameUnder plays the game: its full-screen button and back-key listener count whatever gets
 * through. UI state is read inside h.In, while Click, Send and Type queue input and step the
 * frames themselves.
 */
using com.zennox.lmaddiction.view;
using Tuftwick.Engine;

namespace Tuftwick.Compliance.Tests;

public sealed class DrawnRegistrationTests
{
    /// <summary>
    /// Birth date 1990-03-07. The first 17 digits give a weighted sum of 174, and 174 mod 11 = 9
    /// calls for the check digit 3, so changing the last digit alone makes the number invalid.
    /// </summary>
    private const string AdultId = "110101199003071233";

    private static DateTimeOffset Afternoon => new(2026, 12, 26, 15, 0, 0, TimeSpan.FromHours(8));

    [Fact]
    public async Task A_player_registers_by_pointer_while_the_game_gets_neither_presses_nor_the_back_key()
    {
        await using var h = await ComplianceHarness.StartAsync(Afternoon, drawn: true);
        var game = h.In(GameUnder.Build);
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.REAL_NAME_REGISTER);
        h.Settle();

        // Taken with ScreenCenterOf because PointToClick refuses a covered control, as the next
        // line asserts. The raw point lets the test press there anyway.
        var gameCentre = h.In(() => UiSystem.Of(h.App).ScreenCenterOf(h.App.Scenes.Find("GameButton")!));
        Assert.Throws<InvalidOperationException>(() => h.In(() => UiSystem.Of(h.App).PointToClick("GameButton")));
        Assert.Equal("Shadow", h.In(() => UiSystem.Of(h.App).RaycastTop(new System.Numerics.Vector2(20, 20))!.Value.GameObject.Name));
        h.ClickAt(gameCentre);
        h.ClickAt(new System.Numerics.Vector2(20, 20));
        // Escape goes in as key down, key up and a text character within one frame, so a leak by
        // any of these routes is given its chance before the counters are read.
        h.Send(InputEvent.Press(Key.Escape), new InputEvent(InputKind.KeyUp, Key: Key.Escape), new InputEvent(InputKind.Text, Text: "\u001b"));
        Assert.Equal((0, 0), (game.Clicks, game.BackKeys));
        Assert.NotNull(h.In(() => LimitTipDialog.Current));

        h.Click("bt_tip_confirm");
        h.Settle();
        Assert.NotNull(h.In(() => RealNameDialog.Current));

        // The name comes through the input method: a composition first, then the committed characters.
        h.Click("et_name");
        // Composition text is provisional: the later check expects exactly 张三, so neither "zhang"
        // nor "san" may remain in the field.
        h.Send(new InputEvent(InputKind.Composition, Text: "zhang"));
        h.Type("张");
        h.Send(new InputEvent(InputKind.Composition, Text: "san"));
        h.Type("三");
        h.Click("et_identify");
        // The number is pasted rather than typed, which covers the clipboard route into the field.
        h.App.Platform.SetClipboardText(AdultId);
        h.Send(InputEvent.Press(Key.V, KeyModifiers.Control));
        Assert.Equal(("张三", AdultId), h.In(() => (RealNameDialog.Current!.NameText, RealNameDialog.Current.IdentifyText)));

        h.Click("bt_sumbit");
        h.RunUntil(() => h.Logins.Count == 1);
        Assert.Equal(4, h.Logins[0].accountType);
        h.Settle();
        Assert.Null(h.In(() => LimitTipDialog.Current));

        // An adult's login takes the canvas away; with nothing open the game has the pointer and the back key again.
        h.Click("GameButton");
        h.Send(InputEvent.Press(Key.Escape));
        Assert.Equal((1, 1), (game.Clicks, game.BackKeys));
    }

    [Fact]
    public async Task Back_keeps_the_notice_and_a_bad_number_stays_on_the_form_with_its_toast()
    {
        await using var h = await ComplianceHarness.StartAsync(Afternoon, drawn: true);
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.REAL_NAME_REGISTER);
        h.Settle();
        // The instance is kept so that Assert.Same can prove that going back uncovers the same
        // notice and doesn't build a new one.
        var notice = h.In(() => LimitTipDialog.Current);
        h.Click("bt_tip_confirm");
        h.Settle();
        Assert.Throws<InvalidOperationException>(() => h.In(() => UiSystem.Of(h.App).PointToClick("bt_close")));
        h.Click("bt_back");
        h.Settle();
        Assert.Null(h.In(() => RealNameDialog.Current));
        Assert.Same(notice, h.In(() => LimitTipDialog.Current));

        h.Click("bt_tip_confirm");
        h.Settle();
        h.Click("et_name");
        h.Type("李四");
        h.Click("et_identify");
        // The name is valid and only the check digit is wrong (4 where 3 is due). Zero requests
        // afterwards shows that the form refuses it locally.
        h.Type("110101199003071234");
        h.Click("bt_sumbit");
        h.Settle();
        Assert.Equal(0, h.Service!.Requests);
        Assert.NotNull(h.In(() => RealNameDialog.Current));
        Assert.Contains("请输入有效姓名", Toasts(h));
    }

    [Fact]
    public async Task The_switch_link_of_a_refused_minor_opens_the_form_and_an_adult_account_lifts_the_notice()
    {
        await using var h = await ComplianceHarness.StartAsync(new DateTimeOffset(2026, 12, 26, 19, 0, 0, TimeSpan.FromHours(8)), drawn: true);
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.REAL_NAME_REGISTER);
        h.Settle();
        h.Click("bt_tip_confirm");
        h.Settle();
        FillAndSubmit(h, "李小明", "110101201401011236");
        // A notice was already shown earlier in this flow, so waiting for non-null wouldn't be
        // enough; type and restrictType together identify the refusal at 19:00.
        h.RunUntil(() => LimitTipDialog.Current is { dialogType: e_DialogType.TIME_LIMIT, restrictType: 1 });
        h.Settle();
        Assert.Throws<InvalidOperationException>(() => h.In(() => UiSystem.Of(h.App).PointToClick("bt_tip_confirm")));

        h.Click("ll_auth_switch");
        h.Settle();
        // Opening the form from the link sets strict to ByApi. A successful adult registration
        // from there closes the notice without a quit.
        Assert.Equal(e_DialogStrictType.ByApi, h.In(() => RealNameDialog.Current!.strict));
        FillAndSubmit(h, "张三", AdultId);
        h.RunUntil(() => LimitTipDialog.Current is null);
        Assert.Contains("实名认证成功，\n当前帐号为成年人用户", Toasts(h));
        Assert.Equal(0, h.QuitCalls);
    }

    [Fact]
    public async Task A_transparent_tip_and_toasts_leave_the_game_its_presses_and_a_tap_puts_a_shown_tip_away()
    {
        await using var h = await ComplianceHarness.StartAsync(Afternoon, withService: false, drawn: true);
        var game = h.In(GameUnder.Build);
        h.Do(() => AAKRoot.GetInstance().updatePopupTip("温馨提醒", "您当前为未成年账号，请注意适当休息。"));
        h.Settle();
        var tipCentre = h.In(() => UiSystem.Of(h.App).ScreenCenterOf(h.App.Scenes.Find("PopCountTimeTipView")!));
        // The game's button fills the screen, so a press that passes through the tip counts as one
        // click. The later press on the toast makes it two.
        h.ClickAt(tipCentre);
        h.Do(() => AAKRoot.showToast("请输入有效姓名"));
        h.Settle();
        h.ClickAt(h.In(() => UiSystem.Of(h.App).ScreenCenterOf(h.App.Scenes.Find("ToastView")!)));
        h.Send(InputEvent.Press(Key.Escape));
        Assert.Equal((2, 1), (game.Clicks, game.BackKeys));

        h.Do(() => AAKRoot.GetInstance().popupTipAnimate());
        h.Settle();
        // After popupTipAnimate the tip takes the pointer: this press hides it, and the game's
        // count stays at 2.
        h.Click("PopCountTimeTipView");
        Assert.False(h.In(() => AAKRoot.GetInstance().m_PopCountTimeTipView.isShowing()));
        Assert.Equal(2, game.Clicks);
    }

    /// <summary>
    /// Needs the form open and settled, since Click fails on a covered control. It returns without
    /// waiting for a reply, so callers follow it with RunUntil.
    /// </summary>
    private static void FillAndSubmit(ComplianceHarness h, string name, string id)
    {
        h.Click("et_name");
        h.Type(name);
        h.Click("et_identify");
        h.Type(id);
        h.Click("bt_sumbit");
    }

    /// <summary>
    /// ToList runs inside h.In, so the toast layer's children are read there and not lazily after
    /// the call has returned.
    /// </summary>
    private static List<string> Toasts(ComplianceHarness h) => h.In(() =>
        AAKRoot.GetInstance().m_LayerToastView.Transform.Children.Select(c => c.GameObject.GetComponent<ToastView>()!.m_title).ToList());
}
