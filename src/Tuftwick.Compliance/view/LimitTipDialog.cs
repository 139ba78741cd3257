/*
 * Shows one limit notice at a time and carries out the player's answer. showLimitTipDialog decides
 * whether a new notice may replace the last one, which the context holds by weak reference, then
 * creates it, sets it up and shows it. Setup stores the arguments and ApplyLayout turns dialogType
 * and restrictType into the buttons, links and quit behaviour. OnConfirm and OnQuit report to the
 * listener, end the game or open the real-name dialog, whose result comes back through
 * OnRegistered or OnSwitched.
 */
using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.services;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>
/// The numbers matter: callers pass the type as an int state, which Setup casts to this enum.
/// </summary>
public enum e_DialogType
{
    DEFAULT = 0,
    REAL_NAME_REGISTER = 1,
    TIME_LIMIT = 2,
    PAYMENT_LIMIT = 3,
    LOGIN_RETRY = 4,
}

/// <summary>The two answers of a limit notice.</summary>
public interface IOnLimitDialogListener
{
    void onPositiveButtonClicked();

    void onNegativeButtonClicked();
}

/// <summary>A limit-notice listener made of two actions.</summary>
public sealed class OnLimitDialogListener(Action? positive, Action? negative) : IOnLimitDialogListener
{
    public Action? m_onPositiveButtonClicked { get; } = positive;
    public Action? m_onNegativeButtonClicked { get; } = negative;

    /// <summary>
    /// A null action makes the tap do nothing here; the dialog still carries on with its own steps.
    /// </summary>
    public void onPositiveButtonClicked() => m_onPositiveButtonClicked?.Invoke();

    public void onNegativeButtonClicked() => m_onNegativeButtonClicked?.Invoke();
}

/// <summary>What a limit notice shows: which buttons with which labels, the hint, the switch link, and whether quitting ends the game.</summary>
public sealed record LimitTipLayout(bool ConfirmShown, string ConfirmLabel, bool QuitShown, string QuitLabel, bool AuthTipShown, bool SwitchShown, bool ForceQuitOnDismiss);

/// <summary>
/// The limit notice: registration demand, time limit, payment limit or login retry. A forced notice (registration,
/// time limit, retry) blocks every other notice while it is open.
/// </summary>
public sealed class LimitTipDialog : BaseDialog
{
    /// <summary>The quit label of the time-limit notice, where quitting ends the game.</summary>
    public const string TemplateQuitLabel = "退出游戏";

    /// <summary>The quit label of the payment notice, which only closes it.</summary>
    public const string TemplateCancelLabel = "取消";

    public string title { get; private set; } = "";
    public string content { get; private set; } = "";
    public int restrictType { get; private set; }
    public e_DialogType dialogType { get; private set; }
    public IOnLimitDialogListener? onResultListener { get; private set; }
    public bool forceQuitOnDismiss { get; private set; }
    public LimitTipLayout Layout { get; private set; } = new(false, "", false, "", false, false, false);

    /// <summary>The switch-account link's tap; the visual layer binds the link to it.</summary>
    public Action? OnSwitchClicked { get; private set; }

    public static void showLimitTipDialog(int state, int restrictType, string? title, string? desc, IOnLimitDialogListener? onResultListener)
    {
        var context = ComplianceContext.Current;
        var root = checkAAKCanvas();
        // The weak reference does not keep a closed notice alive, so its target may be gone,
        // destroyed, queued for destruction or hidden; in each of those cases there is nothing to
        // block or replace.
        if (context.LastLimitTip is not null && context.LastLimitTip.TryGetTarget(out var last) && !last.IsDestroyed && !last.GameObject.DestroyQueued && last.GameObject.ActiveSelf)
        {
            // The new request is dropped: no dialog is made and its listener is not called.
            if (last.isForceShow())
            {
                return;
            }

            // Closed without a fade, so the old notice does not overlap the new one.
            last.dismiss(false);
            context.LastLimitTip = null;
        }

        var go = new GameObject("LimitTipDialog", root.m_LayerDialogView.Transform, ui: true);
        var dialog = go.AddComponent<LimitTipDialog>();
        go.Name = "LimitTipDialog_" + context.NextViewId().ToString(System.Globalization.CultureInfo.InvariantCulture);
        go.SetActive(true);
        // Has to run before show, so that the texts and layout are in place when the dialog
        // appears.
        dialog.Setup(state, restrictType, title, desc, onResultListener);
        dialog.show();
        context.LastLimitTip = new WeakReference<LimitTipDialog>(dialog);
        root.UpdateLayers();
    }

    public static void forceClose()
    {
        var context = ComplianceContext.Current;
        if (context.LastLimitTip is not null && context.LastLimitTip.TryGetTarget(out var last) && !last.IsDestroyed)
        {
            // Closes forced notices too, unlike showLimitTipDialog, which leaves them open.
            last.dismiss(false);
        }

        context.LastLimitTip = null;
        // Called here as well because dismiss returns early, without refreshing the layers, when
        // the notice is already on its way out.
        AAKRoot.Find()?.UpdateLayers();
    }

    /// <summary>The open notice, if any; for tests and the visual layer.</summary>
    public static LimitTipDialog? Current
    {
        get
        {
            var context = ComplianceContext.Current;
            // A notice that is fading out no longer counts as current, although its object still
            // exists.
            return context.LastLimitTip is not null && context.LastLimitTip.TryGetTarget(out var d) && !d.IsDestroyed && !d.IsDismissing ? d : null;
        }
    }

    public static void showToast(string text) => AAKRoot.showToast(text);

    public static AAKRoot checkAAKCanvas() => AAKRoot.GetInstance();

    /// <summary>
    /// Blocking other notices is separate from ending the game: a login retry is forced, yet its
    /// quit button just reports to the listener and closes.
    /// </summary>
    public bool isForceShow() => dialogType is e_DialogType.REAL_NAME_REGISTER or e_DialogType.TIME_LIMIT or e_DialogType.LOGIN_RETRY;

    public void Setup(int state, int restrict, string? titleText, string? desc, IOnLimitDialogListener? listener)
    {
        title = string.IsNullOrEmpty(titleText) ? "健康游戏提示" : titleText;
        content = desc ?? "";
        restrictType = restrict;
        // The cast accepts any number. An unknown state gets the confirm-only layout from the last
        // arm of ApplyLayout and the default branch of OnConfirm.
        dialogType = (e_DialogType)state;
        onResultListener = listener;
        OnSwitchClicked = OpenSwitchAccount;
        // Reads dialogType and restrictType, so both must be set before this call.
        ApplyLayout();
    }

    /// <summary>The confirm button.</summary>
    public void OnConfirm()
    {
        if (IsDismissing)
        {
            return;
        }

        switch (dialogType)
        {
            case e_DialogType.REAL_NAME_REGISTER:
                // The notice is not dismissed here: OnRegistered does that after a success, and a
                // failure leaves it open. Going back asks for the same notice again with the same
                // arguments, which does nothing while this one is still open, since a registration
                // demand is forced.
                RealNameDialog.openRealNameDialog(
                    (int)e_DialogStrictType.Cancelable,
                    new RealNameCallbackListener(OnRegistered),
                    new BackPressListener(() => showLimitTipDialog((int)dialogType, restrictType, title, content, onResultListener)));
                break;
            case e_DialogType.DEFAULT:
                onResultListener?.onPositiveButtonClicked();
                dismiss(true);
                break;
            default:
                onResultListener?.onPositiveButtonClicked();
                // The listener is told first, and then a time limit with restrictType 1 also calls
                // handleExit.
                if (dialogType == e_DialogType.TIME_LIMIT && restrictType == 1)
                {
                    AntiAddictionCore.getInstance().handleExit();
                }

                dismiss(true);
                break;
        }
    }

    /// <summary>The quit button: ends the game where the layout forces it, else closes the notice.</summary>
    public void OnQuit()
    {
        if (IsDismissing)
        {
            return;
        }

        // On this path the listener is not called and the notice is not dismissed.
        if (forceQuitOnDismiss)
        {
            AntiAddictionCore.getInstance().handleExit();
            return;
        }

        onResultListener?.onNegativeButtonClicked();
        dismiss(true);
    }

    internal static string LabelOf(int accountType) => accountType switch
    {
        0 => "未认证用户",
        1 => "8岁以下未成年用户",
        2 => "16岁以下未成年用户",
        3 => "18岁以下未成年用户",
        4 => "成年人用户",
        _ => "",
    };

    /// <summary>
    /// A nonzero account type from the reply wins over the age: type 2 with age 30 stays 2, while
    /// type 0 is worked out from the age.
    /// </summary>
    private static int TypeOf(RegisterResponseData reply) =>
        reply.accountType != 0 ? reply.accountType : UserService.getUserTypeByAge(reply.age);

    private void ApplyLayout()
    {
        // A time limit depends on restrictType. With 1 the quit button ends the game and the
        // switch link is shown; with any other value the button merely closes the notice, and 2
        // adds the registration hint.
        Layout = dialogType switch
        {
            e_DialogType.DEFAULT => new(true, "确定", false, "", false, false, false),
            e_DialogType.REAL_NAME_REGISTER => new(true, "开始实名认证", true, "退出游戏", true, false, true),
            e_DialogType.TIME_LIMIT when restrictType == 1 => new(false, "", true, TemplateQuitLabel, false, true, true),
            e_DialogType.TIME_LIMIT => new(false, "", true, "我已了解", restrictType == 2, false, false),
            e_DialogType.PAYMENT_LIMIT => new(true, "关闭", true, TemplateCancelLabel, false, false, false),
            e_DialogType.LOGIN_RETRY => new(true, "重试", true, "退出", false, false, false),
            _ => new(true, "确定", false, "", false, false, false),
        };
        forceQuitOnDismiss = Layout.ForceQuitOnDismiss;
        AAKRoot.Find()?.UpdateLayers();
    }

    /// <summary>
    /// Passes no back listener, because this notice stays open behind the real-name dialog and need
    /// not be shown again.
    /// </summary>
    private void OpenSwitchAccount() =>
        RealNameDialog.openRealNameDialog((int)e_DialogStrictType.ByApi, new RealNameCallbackListener(OnSwitched), null);

    private void OnRegistered(bool isok, RegisterResponseData? reply)
    {
        var core = AntiAddictionCore.getInstance();
        if (isok && reply is not null)
        {
            var label = LabelOf(TypeOf(reply));
            // With a current user, saveUserInfo must come before resetUserInfo, which is then
            // given the reply's data.
            if (core.getCurrentUser() is not null)
            {
                core.saveUserInfo();
            }

            core.syncServerTime(reply.srvTime);
            // Receives the account type as it came in the reply, even if 0; the type worked out
            // from the age is used for the label alone.
            core.resetUserInfo(reply.token ?? "", reply.accountType, reply.age);
            showToast("实名认证成功，当前帐号为" + label);
            onResultListener?.onPositiveButtonClicked();
            dismiss(true);
            return;
        }

        // No reply at all gives the network message; otherwise the reply's own message is
        // preferred, with a hint to check the ID number when it is empty. The notice stays open
        // for another try.
        showToast(reply is null ? "无法完成实名认证，请确认网络情况并稍后重试。"
            : !string.IsNullOrEmpty(reply.msg) ? reply.msg : "无法完成实名认证，请检查证件号。");
    }

    private void OnSwitched(bool isok, RegisterResponseData? reply)
    {
        if (isok && reply is not null)
        {
            var type = TypeOf(reply);
            AntiAddictionCore.getInstance().resetUserInfo(reply.token ?? "", reply.accountType, reply.age);
            // Both an adult type and an age of at least 18 are needed to close the notice. A reply
            // of type 4 with age 0 takes the other branch and leaves it open.
            if (type == 4 && reply.age >= 18)
            {
                showToast("实名认证成功，\n当前帐号为" + LabelOf(type));
                dismiss(true);
            }
            else
            {
                showToast("实名认证成功。");
                // Builds the layout again and refreshes the canvas for the notice that remains.
                ApplyLayout();
            }

            return;
        }

        showToast(reply is null ? "无法完成实名认证，请确认网络情况并稍后重试。"
            : !string.IsNullOrEmpty(reply.msg) ? reply.msg : "无法完成实名认证，请稍后重试。");
    }
}
