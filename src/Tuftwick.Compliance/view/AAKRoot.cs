/*
 * Owns the canvas that dialogs, alerts, toasts and the count-down are placed on, and gives access
 * to it. GetInstance returns the canvas stored in the context, adopts one found in the scenes, or
 * creates one; Find looks without creating, for code that wants to update a canvas just if it is
 * there. Awake builds the layer objects that the show methods use as parents. Dialogs call
 * UpdateLayers when they open and when they are gone, which works out the shadow afresh, and
 * Changed tells the drawing side to refresh.
 */
using System.Collections;
using System.Globalization;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>
/// The package's own canvas above the game: the layers for notices, alerts and toasts, the shadow, the progress layer,
/// the count-down tip and label. Made on first use, kept across scene loads, destroyed after an adult's local login.
/// </summary>
public sealed class AAKRoot : Component
{
    public const string CanvasResource = "AAKCanvas";

    /// <summary>
    /// This and the other layer properties are null until Awake has filled them, whatever their
    /// non-null types say.
    /// </summary>
    public GameObject m_ShadowLayer { get; private set; } = null!;
    public GameObject m_ProgressWaitLayer { get; private set; } = null!;
    public GameObject m_LayerDialogView { get; private set; } = null!;
    public GameObject m_LayerAlertView { get; private set; } = null!;
    public GameObject m_LayerToastView { get; private set; } = null!;
    public PopCountTimeTipView m_PopCountTimeTipView { get; private set; } = null!;

    /// <summary>The count-down label's text; empty while it is hidden.</summary>
    public string CountDownText { get; private set; } = "";

    public bool CountDownVisible { get; private set; }

    public GameObject LayerDialogView => m_LayerDialogView;

    /// <summary>Raised whenever something the visual layer draws has changed.</summary>
    public event Action? Changed;

    /// <summary>The canvas of this game, found or made.</summary>
    public static AAKRoot GetInstance()
    {
        var found = Find();
        if (found is not null)
        {
            return found;
        }

        var app = GameApp.Current;
        // Inactive objects are searched as well, so a canvas that is switched off is adopted
        // instead of a second one being made.
        var existing = app.Scenes.FindObjectOfType<AAKRoot>(includeInactive: true);
        if (existing is not null)
        {
            app.Scenes.DontDestroyOnLoad(existing.GameObject);
            ComplianceContext.Current.Root = existing;
            return existing;
        }

        var go = new GameObject(CanvasResource, ui: true);
        var root = go.AddComponent<AAKRoot>();
        // Stored before CanvasBuilder runs, so a builder that calls GetInstance or Find gets this
        // canvas and does not start making another.
        ComplianceContext.Current.Root = root;
        ComplianceContext.Current.CanvasBuilder?.Invoke(root);
        return root;
    }

    /// <summary>The canvas when one exists, without making one.</summary>
    public static AAKRoot? Find() => ComplianceContext.Current.Root is { IsDestroyed: false } r ? r : null;

    public void showProgressLayer(bool show)
    {
        if (show)
        {
            Log.Warning("showProgressLayer");
        }

        m_ProgressWaitLayer.SetActive(show);
        Changed?.Invoke();
    }

    public void ByeBye()
    {
        Destroy(GameObject);
        // Cleared at once, so Find stops returning this canvas whether or not the object already
        // reports itself as destroyed.
        ComplianceContext.Current.Root = null;
    }

    public static void showToast(string text) => GetInstance().showToastView(text);

    public void showToastView(string text)
    {
        var go = new GameObject("ToastView", m_LayerToastView.Transform, ui: true);
        var toast = go.AddComponent<ToastView>();
        toast.setup(text);
        toast.show();
    }

    public void showAlertDialog(string title, string message, string bt1, string bt2, Action? positive, Action? negative)
    {
        var go = new GameObject("AlertDialog", m_LayerAlertView.Transform, ui: true);
        var alert = go.AddComponent<AlertDialog>();
        alert.setup(title, message, bt1, bt2, positive, negative);
        alert.show();
    }

    public void updatePopupTip(string title, string showDesc)
    {
        // The tip is activated before the text is checked; an empty description then hides it
        // again through dismissCountTimePop, and the title is not used.
        if (!m_PopCountTimeTipView.GameObject.ActiveSelf)
        {
            m_PopCountTimeTipView.GameObject.SetActive(true);
        }

        if (string.IsNullOrEmpty(showDesc))
        {
            dismissCountTimePop();
            return;
        }

        m_PopCountTimeTipView.updatePopupTip(title, showDesc);
        Changed?.Invoke();
    }

    public void popupTipAnimate() => m_PopCountTimeTipView.popupTipAnimate();

    public void dismissCountTimePop()
    {
        m_PopCountTimeTipView.GameObject.SetActive(false);
        Changed?.Invoke();
    }

    /// <summary>Seconds up to 120 show as seconds, more as whole minutes rounded down; 0 or less hides the label.</summary>
    public static void updateCountDownTips(int secondsLeft)
    {
        // GetInstance makes the canvas if there is none, even when the call is about to hide the
        // label.
        var root = GetInstance();
        root.Log.Info("updateCountDownTips:" + secondsLeft.ToString(CultureInfo.InvariantCulture));
        if (secondsLeft <= 0)
        {
            root.CountDownVisible = false;
            root.CountDownText = "";
        }
        else
        {
            root.CountDownVisible = true;
            // At 120 the text gives 120 seconds. At 121 the integer division gives 2 minutes,
            // which stays 2 up to 179 and becomes 3 at 180.
            root.CountDownText = "距防沉迷下线还剩:" + (secondsLeft <= 120
                ? secondsLeft.ToString(CultureInfo.InvariantCulture) + "秒"
                : (secondsLeft / 60).ToString(CultureInfo.InvariantCulture) + "分钟");
        }

        root.Changed?.Invoke();
    }

    public bool IsShadowOn => m_ShadowLayer.ActiveSelf;

    public void ShadowOn() => m_ShadowLayer.SetActive(true);

    public void ShadowOff() => m_ShadowLayer.SetActive(false);

    /// <summary>The shadow shows while a notice or registration dialog is open and not on its way out.</summary>
    public void UpdateLayers()
    {
        var any = false;
        foreach (var child in m_LayerDialogView.Transform.Children)
        {
            // A dialog calls UpdateLayers right after Destroy, when it may still be among the
            // children; the DestroyQueued and IsDismissing tests stop it from keeping the shadow
            // on. Alerts and toasts are on layers of their own, so they do not bring up the
            // shadow.
            if (child.GameObject.ActiveSelf && !child.GameObject.DestroyQueued && child.GameObject.GetComponent<BaseDialog>() is { IsDismissing: false })
            {
                any = true;
                break;
            }
        }

        if (any)
        {
            ShadowOn();
        }
        else
        {
            ShadowOff();
        }

        // ShadowOn and ShadowOff do not raise Changed themselves, so it is raised here after
        // either of them.
        Changed?.Invoke();
    }

    public void AddView(BaseDialog dialog) => dialog.Transform.SetParent(m_LayerDialogView.Transform, false);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time, on this canvas.</summary>
    internal Routine After(float seconds, Action action) => StartCoroutine(AfterRoutine(seconds, action));

    protected override void Awake()
    {
        App.Scenes.DontDestroyOnLoad(GameObject);
        m_ShadowLayer = Layer("Shadow");
        m_ProgressWaitLayer = Layer("ProgressWait");
        m_LayerDialogView = Layer("DialogLayer");
        m_LayerAlertView = Layer("AlertLayer");
        m_LayerToastView = Layer("ToastLayer");
        var tip = new GameObject("PopCountTimeTipView", Transform, ui: true);
        m_PopCountTimeTipView = tip.AddComponent<PopCountTimeTipView>();
        // Needs m_ShadowLayer, so it has to come after the layers are made.
        ShadowOff();
        m_ProgressWaitLayer.SetActive(false);
        tip.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // ByeBye has already cleared Root, and another canvas may have been stored since. The
        // comparison keeps the end of this one from clearing the newer entry.
        if (ComplianceContext.Current.Root == this)
        {
            ComplianceContext.Current.Root = null;
        }
    }

    private static IEnumerator AfterRoutine(float seconds, Action action)
    {
        // Waiting in real time means that a slowed or stopped game clock does not hold the action
        // back.
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

    private GameObject Layer(string name) => new(name, Transform, ui: true);
}
