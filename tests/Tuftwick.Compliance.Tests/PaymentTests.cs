/*
 * Checks what checkPayLimit does for a minor who is logged in and for a caller without an account.
 * LoggedIn registers the player through the dialogs and clears the notice that follows, so that
 * the next notice belongs to the payment. The listener's answers are collected in one list, "ok"
 * plus restrictType from the first callback and the bare message from the second, so a single
 * comparison shows which callback ran and how often.
 */
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.view;

namespace Tuftwick.Compliance.Tests;

public sealed class PaymentTests
{
    private static DateTimeOffset At(int h) => new(2026, 12, 26, h, 10, 0, TimeSpan.FromHours(8));

    /// <summary>
    /// The caller owns the returned harness and disposes it. The start at 20:10 matters, since a
    /// minor can't log in outside the hour from eight.
    /// </summary>
    private static async Task<ComplianceHarness> LoggedIn(string id)
    {
        var h = await ComplianceHarness.StartAsync(At(20));
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.REAL_NAME_REGISTER);
        h.Do(() => LimitTipDialog.Current!.OnConfirm());
        h.Do(() =>
        {
            RealNameDialog.Current!.NameText = "王小花";
            RealNameDialog.Current!.IdentifyText = id;
            RealNameDialog.Current!.OnSubmitClicked();
        });
        h.RunUntil(() => h.Logins.Count == 1);
        // Puts away the countdown notice of a minor's login. Left open, it would make later checks
        // for a missing notice fail.
        h.Do(() => LimitTipDialog.Current?.OnQuit());
        return h;
    }

    [Fact]
    public async Task A_twelve_year_old_refused_once_sees_the_band_and_fails_on_either_button()
    {
        // Aged 12 on the test date, hence the notice quotes payLimitDay15, the text for the band
        // from 8 to 15.
        await using var h = await LoggedIn("110101201401011236");
        var outcomes = new List<string>();
        h.Do(() => ComplianceKit.checkPayLimit(68, new SrvCheckPayListener(r => outcomes.Add("ok" + r.restrictType), outcomes.Add)));
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.PAYMENT_LIMIT);
        var config = h.In(CommonConfig.getInstance);
        Assert.Equal(config.mentionTitle2, h.In(() => LimitTipDialog.Current!.title));
        Assert.Equal(config.mentionMessage + "\n" + config.payLimitDay15, h.In(() => LimitTipDialog.Current!.content));
        h.Do(() => LimitTipDialog.Current!.OnQuit());
        Assert.Equal(["restrictType:1"], outcomes);
    }

    [Fact]
    public async Task An_allowed_payment_answers_at_once_with_no_notice()
    {
        // Born 2009-06-15, so 17 on the test date. A payment of 30 is allowed and comes back as
        // restrictType 0.
        await using var h = await LoggedIn("440306200906153218");
        var outcomes = new List<string>();
        h.Do(() => ComplianceKit.checkPayLimit(30, new SrvCheckPayListener(r => outcomes.Add("ok" + r.restrictType), outcomes.Add)));
        h.RunUntil(() => outcomes.Count == 1);
        Assert.Equal(["ok0"], outcomes);
        Assert.Null(h.In(() => LimitTipDialog.Current));
    }

    [Theory]
    [InlineData(2, "payLimitMonth17")]
    [InlineData(3, "all")]
    [InlineData(5, "none")]
    public async Task Other_answers_show_their_notice_or_nothing(int restrictType, string expected)
    {
        await using var h = await LoggedIn("440306200906153218");
        // With $$ only the doubled braces interpolate and the single ones stay JSON, so the first
        // case sends {"restrictType":2}. It is set after LoggedIn, whose own requests need real
        // replies.
        h.Service!.RawReply = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes($$"""{"restrictType":{{restrictType}}}"""));
        var outcomes = new List<string>();
        h.Do(() => ComplianceKit.checkPayLimit(30, new SrvCheckPayListener(r => outcomes.Add("ok" + r.restrictType), outcomes.Add)));
        // The count includes the requests LoggedIn made, so a change in how many a login takes
        // would break this wait.
        h.RunUntil(() => h.Service.Requests == 3);

        // A notice or an outcome follows the reply within a frame or two; a few hundred frames more show there is none,
        // without a loaded machine's slow frames running the harness out of its real-time wait.
        var replied = h.App.Time.FrameCount;
        h.RunUntil(() => LimitTipDialog.Current is not null || outcomes.Count > 0 || h.App.Time.FrameCount > replied + 300);
        var config = h.In(CommonConfig.getInstance);
        var shown = h.In(() => LimitTipDialog.Current?.content);
        switch (expected)
        {
            case "payLimitMonth17":
                Assert.Equal(config.payLimitMonth17, shown);
                break;
            case "all":
                Assert.Equal(config.mentionMessage + "\n" + config.payLimitDay8 + "\n" + config.payLimitDay15 + "\n" + config.payLimitDay17, shown);
                // Answer 3 warns but doesn't forbid: confirming reaches the first callback.
                h.Do(() => LimitTipDialog.Current!.OnConfirm());
                Assert.Equal(["ok3"], outcomes);
                break;
            default:
                // An unknown answer such as 5 leaves the caller with neither a notice nor a
                // callback.
                Assert.Null(shown);
                Assert.Empty(outcomes);
                break;
        }
    }

    [Fact]
    public async Task Without_an_account_or_listener_nothing_happens()
    {
        await using var h = await ComplianceHarness.StartAsync(At(15));
        h.Do(() => ComplianceKit.checkPayLimit(10, null));
        Assert.Null(h.In(() => AAKRoot.Find()));
        var failed = new List<string>();
        // Without an account the failure callback runs inside the call, with no frame stepped. The
        // response callback may be null because it isn't reached.
        h.Do(() => ComplianceKit.checkPayLimit(10, new SrvCheckPayListener(null, failed.Add)));
        Assert.Equal(["账户信息查询失败， 无法进行支付"], failed);
    }
}
