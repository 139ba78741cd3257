using System.Globalization;
using com.zennox.lmaddiction.view;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction;

/// <summary>Turns count-down events into the package's views.</summary>
public static class AntiAddictionPlatform
{
    /// <summary>Set once the login notice is answered; until then the count-down label stays hidden.</summary>
    public static bool inGameplay
    {
        get => ComplianceContext.Current.InGameplay;
        set => ComplianceContext.Current.InGameplay = value;
    }

    public static void SetLoginComplete(bool complete) => inGameplay = complete;

    public static void showCountTimePop(int seconds)
    {
        GameApp.Current.Log.Warning("[ComplianceKit]showCountTimePop seconds = " + seconds.ToString(CultureInfo.InvariantCulture));
        var user = AntiAddictionCore.getInstance().getCurrentUser();
        if (user is null)
        {
            return;
        }

        if (seconds <= 0)
        {
            dismissCountTimePop();
            return;
        }

        var config = CommonConfig.getInstance();
        string text;
        if (user.accountType <= 0)
        {
            text = "您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。";
        }
        else if (seconds > 60)
        {
            var minutes = ((seconds - 1) / 60) + 1;
            text = config.strictRemainMessage.Replace("#分钟#", minutes.ToString(CultureInfo.InvariantCulture) + "分钟", StringComparison.Ordinal);
        }
        else
        {
            text = config.strictLimitMessage;
        }

        var root = AAKRoot.GetInstance();
        root.updatePopupTip("温馨提醒", text);
        if (config.enablePopupTips)
        {
            root.m_PopCountTimeTipView.popupTipAnimate();
        }
    }

    public static void updateCountDownTips(int seconds) => AAKRoot.updateCountDownTips(inGameplay ? seconds : 0);

    public static void showDenyPopup()
    {
        LimitTipDialog.forceClose();
        dismissCountTimePop();
        var user = AntiAddictionCore.getInstance().getCurrentUser();
        if (user is null)
        {
            return;
        }

        var config = CommonConfig.getInstance();
        var exit = new OnLimitDialogListener(() => AntiAddictionCore.getInstance().handleExit(), () => AntiAddictionCore.getInstance().handleExit());
        if (user.accountType > 0)
        {
            LimitTipDialog.showLimitTipDialog((int)e_DialogType.TIME_LIMIT, 1, config.mentionTitle, config.mentionMessage + config.strictLimitMessage, exit);
            return;
        }

        LimitTipDialog.forceClose();
        LimitTipDialog.showLimitTipDialog((int)e_DialogType.REAL_NAME_REGISTER, 1, config.mentionTitle, config.unidentifyMessage, exit);
    }

    public static void dismissCountTimePop() => AAKRoot.Find()?.dismissCountTimePop();

    public static void dismissCountTimePopSimple() => dismissCountTimePop();
}
