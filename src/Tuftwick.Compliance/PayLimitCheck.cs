using System.Globalization;
using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.view;

namespace com.zennox.lmaddiction;

/// <summary>Whether the logged-in account may pay an amount, with the caps of its age band shown when it may not.</summary>
internal static class PayLimitCheck
{
    private const string NoAccount = "账户信息查询失败， 无法进行支付";
    private const string AdultRefused = "当前游戏暂时无法充值。";

    public static void Run(AntiAddictionCore core, int num, ISrvCheckPayListener? listener)
    {
        if (core.isForeign)
        {
            listener?.onResponse(new PayLimitResponseData(ComplianceKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT));
            return;
        }

        var user = core.getCurrentUser();
        if (user is null)
        {
            if (listener is not null)
            {
                listener.onFail(NoAccount);
                AAKRoot.showToast(NoAccount);
            }

            return;
        }

        if (user.accountType == ComplianceKit.USER_TYPE_ADULT)
        {
            listener?.onResponse(new PayLimitResponseData(ComplianceKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT));
            return;
        }

        var age = user.age;
        HttpService.postCheckPayment(user.token, num, CommonConfig.bundleId, new SrvCheckPayListener(reply => OnReply(reply, age, listener), msg => listener?.onFail(msg)));
    }

    private static void OnReply(PayLimitResponseData reply, int age, ISrvCheckPayListener? listener)
    {
        var config = CommonConfig.getInstance();
        switch (reply.restrictType)
        {
            case 0:
                listener?.onResponse(reply);
                break;
            case 1 or 2:
                var (title, text) = Notice(config, reply.restrictType, age);
                var refused = "restrictType:" + reply.restrictType.ToString(CultureInfo.InvariantCulture);
                LimitTipDialog.forceClose();
                LimitTipDialog.showLimitTipDialog((int)e_DialogType.PAYMENT_LIMIT, 1, title, text,
                    new OnLimitDialogListener(() => listener?.onFail(refused), () => listener?.onFail(refused)));
                break;
            case 3:
                LimitTipDialog.forceClose();
                var all = config.mentionMessage + "\n" + config.payLimitDay8 + "\n" + config.payLimitDay15 + "\n" + config.payLimitDay17;
                var info = new PayLimitResponseData(ComplianceKit.PAYMENT_RESTRICT_TYPE_LIMIT);
                LimitTipDialog.showLimitTipDialog((int)e_DialogType.DEFAULT, 2, config.mentionTitle2, all,
                    new OnLimitDialogListener(() => listener?.onResponse(info), () => listener?.onResponse(info)));
                break;
        }
    }

    private static (string Title, string Text) Notice(CommonConfig c, int restrictType, int age)
    {
        if (age >= 18)
        {
            return (c.mentionTitle, AdultRefused);
        }

        var single = restrictType == 1;
        var band = age < 8 ? c.payLimitDay8 : age < 16 ? (single ? c.payLimitDay15 : c.payLimitMonth15) : (single ? c.payLimitDay17 : c.payLimitMonth17);
        return (c.mentionTitle2, single ? c.mentionMessage + "\n" + band : band);
    }
}
