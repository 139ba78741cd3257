/*
 * Collects a legal name and ID number, sends them for registration and reports the outcome to the
 * caller's listener. openRealNameDialog creates the form, configures it through setup, shows it
 * and then retires the earlier form remembered in the shared ComplianceContext. A submit passes
 * from OnSubmitClicked through onSubmit to one of two reply handlers, and WaitShown holds off a
 * second submit meanwhile. Acceptance dismisses the form, while a refusal or failure leaves it
 * open, so one form can call its listener several times.
 */
using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.utils;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>
/// openRealNameDialog casts a plain int to this type, so renumbering changes what existing callers
/// get. OnClose asks for confirmation under ForceRealName, does nothing under NotCancelable and
/// closes at once for the other two.
/// </summary>
public enum e_DialogStrictType
{
    ForceRealName = 0,
    Cancelable = 1,
    NotCancelable = 2,
    ByApi = 3,
}

/// <summary>Told how a registration ended: accepted with the reply, or not (with the reply when there was one).</summary>
public interface IRealNameCallbackListener
{
    void OnCallback(bool isok, RegisterResponseData? responseData);
}

/// <summary>
/// A null callback is accepted and turns OnCallback into a no-op.
/// </summary>
public sealed class RealNameCallbackListener(Action<bool, RegisterResponseData?>? onCallback) : IRealNameCallbackListener
{
    public Action<bool, RegisterResponseData?>? m_OnCallback { get; } = onCallback;

    public void OnCallback(bool isok, RegisterResponseData? responseData) => m_OnCallback?.Invoke(isok, responseData);
}

/// <summary>Told when the registration dialog's back button is pressed.</summary>
public interface IBackPressListener
{
    void onBack();
}

public sealed class BackPressListener(Action? onBack) : IBackPressListener
{
    public Action? m_onBack { get; } = onBack;

    public void onBack() => m_onBack?.Invoke();
}

/// <summary>The real-name registration form: a legal name and a resident ID number, checked before anything is sent.</summary>
public sealed class RealNameDialog : BaseDialog
{
    public const string Tip = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》，游戏用户账号需要实名注册和登录，请登记实名认证信息。";

    public e_DialogStrictType strict { get; private set; }
    public IRealNameCallbackListener? onResultListener { get; private set; }
    public IBackPressListener? backPressListener { get; private set; }
    public bool WaitShown { get; private set; }
    public bool BackShown => backPressListener is not null;
    /// <summary>
    /// A back listener hides the close button whatever the strictness: Cancelable with one gives
    /// BackShown true and CloseShown false. NotCancelable without one shows neither.
    /// </summary>
    public bool CloseShown => strict != e_DialogStrictType.NotCancelable && backPressListener is null;
    public string tv_title => "实名认证";
    public string tv_tip => Tip;

    /// <summary>What the player has typed; the visual layer's inputs write here.</summary>
    public string NameText { get; set; } = "";

    public string IdentifyText { get; set; } = "";

    /// <summary>
    /// Null when no form was opened, or when the last one was collected, destroyed or is being
    /// dismissed; the weak reference does not keep a form alive.
    /// </summary>
    public static RealNameDialog? Current
    {
        get
        {
            var context = ComplianceContext.Current;
            return context.LastRealName is not null && context.LastRealName.TryGetTarget(out var d) && !d.IsDestroyed && !d.IsDismissing ? d : null;
        }
    }

    public static RealNameDialog openRealNameDialog(int forceStrict, IRealNameCallbackListener? onResultListener) =>
        openRealNameDialog(forceStrict, onResultListener, null);

    public static RealNameDialog openRealNameDialog(int forceStrict, IRealNameCallbackListener? onResultListener, IBackPressListener? backPressListener)
    {
        var context = ComplianceContext.Current;
        var root = AAKRoot.GetInstance();
        var go = new GameObject("RealNameDialog", root.m_LayerDialogView.Transform, ui: true);
        var dialog = go.AddComponent<RealNameDialog>();
        go.Name = "RealNameDialog_" + context.NextViewId().ToString(System.Globalization.CultureInfo.InvariantCulture);
        go.SetActive(true);
        dialog.setup((e_DialogStrictType)forceStrict, onResultListener, backPressListener);
        dialog.show();
        // LastRealName still refers to the earlier form here, so this must run before the
        // assignment below. The earlier form's listener is not called from here.
        if (context.LastRealName is not null && context.LastRealName.TryGetTarget(out var earlier) && !earlier.IsDestroyed && earlier.GameObject.ActiveSelf)
        {
            earlier.dismiss(false);
        }

        context.LastRealName = new WeakReference<RealNameDialog>(dialog);
        return dialog;
    }

    public void setup(e_DialogStrictType strictType, IRealNameCallbackListener? listener) => setup(strictType, listener, null);

    public void setup(e_DialogStrictType strictType, IRealNameCallbackListener? listener, IBackPressListener? back)
    {
        strict = strictType;
        onResultListener = listener;
        backPressListener = back;
        SetWait(false);
    }

    public void SetWait(bool wait)
    {
        WaitShown = wait;
        // Without a root only the flag changes.
        AAKRoot.Find()?.UpdateLayers();
    }

    public void OnBack()
    {
        // The IsDismissing test keeps a second press from calling the listener again during the
        // dismissal. The result listener hears nothing of a back press.
        if (backPressListener is null || IsDismissing)
        {
            return;
        }

        backPressListener.onBack();
        dismiss(true);
    }

    public void OnClose()
    {
        if (!CloseShown || IsDismissing)
        {
            return;
        }

        // Closing without confirmation reports false with a null reply; a confirmed ForceRealName
        // close reports false with an error reply, so a listener can tell them apart.
        if (strict != e_DialogStrictType.ForceRealName)
        {
            onResultListener?.OnCallback(false, null);
            dismiss(true);
            return;
        }

        AAKRoot.GetInstance().showAlertDialog("", "确定不进行实名登记吗？", "不登记", "", () =>
        {
            onResultListener?.OnCallback(false, RegisterResponseData.createErrorData("用户已取消"));
            dismiss(true);
        }, null);
    }

    /// <summary>The submit button: refuses a bad name or number with a toast, else sends the registration.</summary>
    public void OnSubmitClicked()
    {
        if (IsDismissing || WaitShown)
        {
            return;
        }

        // The trimmed copies are both checked and sent; the typed text stays as it was.
        var name = NameText.Trim();
        var identify = IdentifyText.Trim();
        if (!UnitUtils.checkName(name) || !UnitUtils.checkIdentify(identify))
        {
            AAKRoot.showToast("请输入有效姓名");
            return;
        }

        onSubmit(name, identify);
    }

    public void onSubmit(string name, string identify)
    {
        SetWait(true);
        // The ID number goes before the name; both are strings, so swapping them would still
        // compile.
        HttpService.postHttpRegister(identify, name, CommonConfig.bundleId, new SrvRegisterListener(OnRegisterReply, OnRegisterFail),
            new SrvMessageListener(m => CommonConfig.getInstance().updateFromMaps(m)));
    }

    private void OnRegisterReply(RegisterResponseData? reply)
    {
        // A reply may arrive after the form is destroyed; it is then dropped without telling the
        // listener.
        if (IsDestroyed)
        {
            return;
        }

        SetWait(false);
        // A null reply fails this pattern too, so it takes the refusal path below and reaches the
        // listener as null.
        if (reply is { isok: true })
        {
            Log.Info("postHttpRegister isok");
            onResultListener?.OnCallback(true, reply);
            dismiss(true);
            return;
        }

        Log.Info(reply is null ? "postHttpRegister no response result" : "postHttpRegister not valid id");
        onResultListener?.OnCallback(false, reply);
    }

    private void OnRegisterFail(string msg)
    {
        if (IsDestroyed)
        {
            return;
        }

        // Clearing the wait lets the player submit again, since the form stays open after a
        // failure.
        SetWait(false);
        Log.Error("RealNameDialog: postHttpRegister :" + msg);
        onResultListener?.OnCallback(false, null);
    }
}
