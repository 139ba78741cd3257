/*
 * Puts compliance views on screen over a built game and has a picture taken of each state. A test
 * starts its own harness through Gallery, opens a view inside Do, lets it settle, then calls
 * Picture with a name and requires an empty result. Several tests carry one view into the next
 * picture, so the order of clicks and settles decides what lies on top of what.
 */
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.view;

namespace Tuftwick.Compliance.Tests;

/// <summary>Every view of the package over the game, written to artifacts/screens/compliance for people to look at.</summary>
public sealed class ScreenGalleryTests
{
    /// <summary>
    /// The harness starts at this fixed moment, 20:50 at UTC+8, so the pictures do not depend on
    /// when the tests run.
    /// </summary>
    private static readonly DateTimeOffset Evening = new(2026, 12, 26, 20, 50, 0, TimeSpan.FromHours(8));

    /// <summary>
    /// The values of a row follow the parameter order of Each_limit_notice_fits_its_texts.
    /// TIME_LIMIT has two rows, told apart by the restrict values 1 and 2, so each needs its own
    /// picture name.
    /// </summary>
    public static TheoryData<string, int, int, string, string> Notices()
    {
        var c = new CommonConfig();
        return new()
        {
            { "notice-default", (int)e_DialogType.DEFAULT, 2, c.mentionTitle2, c.mentionMessage + "\n" + c.payLimitDay8 + "\n" + c.payLimitDay15 + "\n" + c.payLimitDay17 },
            { "notice-register", (int)e_DialogType.REAL_NAME_REGISTER, 1, c.mentionTitle2, c.unidentifyMessage },
            { "notice-time-deny", (int)e_DialogType.TIME_LIMIT, 1, c.mentionTitle, c.mentionMessage + c.strictLimitMessage },
            { "notice-time-limit", (int)e_DialogType.TIME_LIMIT, 2, c.mentionTitle2, c.mentionMessage + c.strictLoginMessage },
            { "notice-payment", (int)e_DialogType.PAYMENT_LIMIT, 1, c.mentionTitle2, c.mentionMessage + "\n" + c.payLimitDay15 },
            { "notice-login-retry", (int)e_DialogType.LOGIN_RETRY, 1, "温馨提示", "无法连接至账户服务器" },
        };
    }

    [Theory]
    [MemberData(nameof(Notices))]
    public async Task Each_limit_notice_fits_its_texts(string file, int type, int restrict, string title, string text)
    {
        await using var h = await Gallery();
        h.Do(() => LimitTipDialog.showLimitTipDialog(type, restrict, title, text, null));
        h.Settle();
        Assert.Empty(h.Picture(file));
        Assert.Empty(h.LogLines.Errors);
    }

    [Fact]
    public async Task Registration_form_with_a_typed_chinese_name()
    {
        await using var h = await Gallery();
        h.Do(() => RealNameDialog.openRealNameDialog((int)e_DialogStrictType.ByApi, null));
        h.Settle();
        h.Click("et_name");
        h.Type("欧阳·娜娜");
        h.Click("et_identify");
        h.Type("11010119900307");
        // Fourteen digits are typed and three more arrive as a composition, so the picture shows
        // the field with input still being composed.
        h.Send(new Tuftwick.Engine.InputEvent(Tuftwick.Engine.InputKind.Composition, Text: "123"));
        Assert.Empty(h.Picture("register-form"));
        // SetWait acts on the form opened above, with its entries still in place, so the second
        // picture differs by the waiting state.
        h.Do(() => RealNameDialog.Current!.SetWait(true));
        h.Settle();
        Assert.Empty(h.Picture("register-form-waiting"));
    }

    [Fact]
    public async Task Registration_form_over_its_notice_and_the_alert_over_the_form()
    {
        await using var h = await Gallery();
        var c = new CommonConfig();
        h.Do(() => LimitTipDialog.showLimitTipDialog((int)e_DialogType.REAL_NAME_REGISTER, 1, c.mentionTitle2, c.unidentifyMessage, null));
        h.Settle();
        // Confirming the notice is what brings up the form here; the next step opens it directly
        // with ForceRealName, and closing that one raises the alert.
        h.Click("bt_tip_confirm");
        h.Settle();
        Assert.Empty(h.Picture("register-over-notice"));
        h.Do(() => RealNameDialog.openRealNameDialog((int)e_DialogStrictType.ForceRealName, null));
        h.Settle();
        h.Click("bt_close");
        h.Settle();
        Assert.Empty(h.Picture("alert-over-form"));
    }

    [Fact]
    public async Task Alert_toasts_tip_label_and_progress()
    {
        await using var h = await Gallery();
        h.Do(() => AAKRoot.GetInstance().showAlertDialog("", "确定不进行实名登记吗？", "不登记", "", () => { }, () => { }));
        h.Settle();
        Assert.Empty(h.Picture("alert"));
        // The alert is dismissed first so that it does not cover the toasts.
        h.Click("bt_cancel");
        h.Settle();

        h.Do(() =>
        {
            // Three shapes of text are shown together: a short line, one with its own line break,
            // and one long enough to need wrapping.
            AAKRoot.showToast("请输入有效姓名");
            AAKRoot.showToast("实名认证成功，\n当前帐号为成年人用户");
            AAKRoot.showToast("8岁以上未满16岁的用户，单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币，请合理消费。");
        });
        h.Settle();
        Assert.Empty(h.Picture("toasts"));
        h.Play(5);

        h.Do(() =>
        {
            var root = AAKRoot.GetInstance();
            // The tip is set with {0} still in its text and the count of 590 is passed afterwards,
            // so the picture is taken after both calls.
            root.updatePopupTip("温馨提醒", "您当前为未成年账号，距离健康保护时间还剩余10分钟，请注意适当休息。{0}");
            root.popupTipAnimate();
            AAKRoot.updateCountDownTips(590);
        });
        h.Settle();
        Assert.Empty(h.Picture("count-down"));

        h.Do(() => AAKRoot.GetInstance().showProgressLayer(true));
        h.Settle();
        Assert.Empty(h.Picture("progress"));
        Assert.Empty(h.LogLines.Errors);
    }

    private static async Task<ComplianceHarness> Gallery()
    {
        var h = await ComplianceHarness.StartAsync(Evening, withService: false, drawn: true);
        // The game has to be built before a view opens, since the views are pictured over it. The
        // caller owns the returned harness and disposes it.
        h.Do(() => GameUnder.Build());
        return h;
    }
}
