/*
 * Raises the age-rating dialogs over the splash, one per gallery screen. The base class launches
 * the game without pressing start, registers the settings and the canvas view, then calls Show,
 * which each subclass overrides to bring up its own dialog. The notice screens differ only in the
 * type, number and texts they hand to the shared Notice helper, while the form, alert and toast
 * screens call their dialog classes directly.
 */
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.view;
using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The age-rating package's dialogs over the splash, each brought up as its flows show it.</summary>
internal abstract class ComplianceScreen : GameScreen
{
    public override double SettleSeconds => 1.0;

    public override void Open(HeadlessHost host, string language)
    {
        Launch(host, language);
        // Show comes last inside this scope, so the settings and the canvas view are in place
        // before a dialog is requested.
        using (host.App.Enter())
        {
            host.App.Services.Set(new ComplianceSettings());
            AAKCanvasView.Install();
            Show(CommonConfig.getInstance());
        }

        // These frames run after the scope is disposed, so the dialog has had 30 of them by the
        // time Open returns.
        host.RunFrames(30);
    }

    protected abstract void Show(CommonConfig texts);

    /// <summary>
    /// Both listener callbacks are null, so no code here runs when the dialog is answered.
    /// </summary>
    protected static void Notice(e_DialogType type, int restrict, string title, string text) =>
        LimitTipDialog.showLimitTipDialog((int)type, restrict, title, text, new OnLimitDialogListener(null, null));
}

internal sealed class ComplianceRegisterNotice : ComplianceScreen
{
    public override string Name => "compliance-notice-register";

    protected override void Show(CommonConfig t) => Notice(e_DialogType.REAL_NAME_REGISTER, 1, t.mentionTitle2, t.unidentifyMessage);
}

internal sealed class ComplianceTimeLimitNotice : ComplianceScreen
{
    public override string Name => "compliance-notice-time-limit";

    protected override void Show(CommonConfig t) => Notice(e_DialogType.TIME_LIMIT, 2, t.mentionTitle2, t.mentionMessage + t.strictLoginMessage);
}

internal sealed class ComplianceDenyNotice : ComplianceScreen
{
    public override string Name => "compliance-notice-deny";

    /// <summary>
    /// Shares TIME_LIMIT with the time-limit notice; the 1, the other title and strictLimitMessage
    /// set it apart.
    /// </summary>
    protected override void Show(CommonConfig t) => Notice(e_DialogType.TIME_LIMIT, 1, t.mentionTitle, t.mentionMessage + t.strictLimitMessage);
}

internal sealed class CompliancePaymentNotice : ComplianceScreen
{
    public override string Name => "compliance-notice-payment";

    protected override void Show(CommonConfig t) => Notice(e_DialogType.PAYMENT_LIMIT, 1, t.mentionTitle2, t.mentionMessage + "\n" + t.payLimitDay15);
}

internal sealed class ComplianceRetryNotice : ComplianceScreen
{
    public override string Name => "compliance-notice-retry";

    /// <summary>
    /// Both texts are literals, so the shared config goes unused here.
    /// </summary>
    protected override void Show(CommonConfig t) => Notice(e_DialogType.LOGIN_RETRY, 1, "温馨提示", "无法连接至账户服务器");
}

internal sealed class ComplianceInfoNotice : ComplianceScreen
{
    public override string Name => "compliance-notice-info";

    protected override void Show(CommonConfig t) =>
        Notice(e_DialogType.DEFAULT, 2, t.mentionTitle2, t.mentionMessage + "\n" + t.payLimitDay8 + "\n" + t.payLimitDay15 + "\n" + t.payLimitDay17);
}

internal sealed class ComplianceRegisterForm : ComplianceScreen
{
    public override string Name => "compliance-register-form";

    /// <summary>
    /// The form has to be opened first, because the two fields are set on the instance it returns.
    /// </summary>
    protected override void Show(CommonConfig t)
    {
        var form = RealNameDialog.openRealNameDialog((int)e_DialogStrictType.Cancelable, null, new BackPressListener(null));
        form.NameText = "张小明";
        form.IdentifyText = "110101199003071233";
    }
}

internal sealed class ComplianceAlert : ComplianceScreen
{
    public override string Name => "compliance-alert";

    protected override void Show(CommonConfig t) => AAKRoot.GetInstance().showAlertDialog("", "确定不进行实名登记吗？", "不登记", "", () => { }, () => { });
}

internal sealed class ComplianceToastAndCountDown : ComplianceScreen
{
    public override string Name => "compliance-toast-count-down";

    protected override void Show(CommonConfig t)
    {
        var root = AAKRoot.GetInstance();
        // Swaps the #分钟# marker for a fixed 5分钟; a text without the marker would pass through
        // unchanged.
        root.updatePopupTip("温馨提醒", t.strictRemainMessage.Replace("#分钟#", "5分钟", StringComparison.Ordinal));
        AAKRoot.updateCountDownTips(290);
        AAKRoot.showToast("实名认证成功，当前帐号为成年人用户");
    }
}
