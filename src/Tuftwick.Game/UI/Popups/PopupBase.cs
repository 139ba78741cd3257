using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>
/// The base of every dialog. It owns the frame, the title, the close button, the dim, the opening and closing motion
/// and the stack bookkeeping; a popup only declares its content and its show operation.
/// </summary>
/// <example>
/// A popup is two short files. <c>Popup_Milk.Layout.cs</c> overrides <c>Title</c> and <c>Layout(content)</c>, adding
/// controls under <c>content</c> with <c>Kit</c> and the theme; <c>Popup_Milk.cs</c> has <c>ShowPopup(...)</c>, which
/// fills the controls, sets <c>closeCB</c> and calls <c>Open()</c>. The play scene makes it once with
/// <c>PopupManager.Create&lt;Popup_Milk&gt;("Popup_Milk")</c>, and its entry does <c>AddPopup(p); p.ShowPopup(...)</c>.
/// </example>
public abstract partial class PopupBase : Component
{
    public Button? closeButton;
    public Button? dimButton;

    /// <summary>Runs after the popup has closed; entries and screens overwrite it freely.</summary>
    protected Action? closeCB;

    /// <summary>Runs when closing is asked for, before the closing motion.</summary>
    protected Action? onCloseCB;
    protected bool ignoreCB;
    protected bool isQueue;
    public bool isAnimationClose;

    private bool animationEnabled = true;
    private bool isClosing;
    private bool safeAreaDone;
    private goodsType _enabledHudTopGoods = goodsType.None;
    private bool _isAllHudTopEnabled;
    protected bool _isEscapeBlocked;

    public Action? CloseCB => closeCB;

    public bool IsEscapeBlocked => _isEscapeBlocked;

    /// <summary>True while the closing motion runs; a second request is ignored meanwhile.</summary>
    public bool IsClosing => isClosing;

    /// <summary>The popup's object is showing (from its show operation to the end of closing).</summary>
    public bool IsShowing => GameObject.ActiveSelf;

    protected PopupManager Manager => PopupManager.instance;

    protected override void Awake()
    {
        BuildFrame();
        GameObject.SetActive(false);
    }

    /// <summary>The end of the opening motion.</summary>
    public virtual void OpenCB()
    {
    }

    /// <summary>Rectangles that grow down from the top edge by the top inset.</summary>
    public List<RectTransform> _safeAreaTopHeight { get; } = [];

    /// <summary>Rectangles that move down by the top inset.</summary>
    public List<RectTransform> _safeAreaTopPosY { get; } = [];

    /// <summary>Rectangles that grow up from the bottom edge by the bottom inset.</summary>
    public List<RectTransform> _safeAreaBottomHeight { get; } = [];

    /// <summary>Rectangles that move up by the bottom inset.</summary>
    public List<RectTransform> _safeAreaBottomPosY { get; } = [];

    /// <summary>Grows and moves the rectangles of the safe-area lists by the HUD's insets, once.</summary>
    public virtual void SetSafeArea()
    {
        var top = Manager.Hud?.safeTop ?? 0;
        var bottom = Manager.Hud?.safeBottom ?? 0;
        foreach (var rt in _safeAreaTopHeight)
        {
            rt.SizeDelta += new Vector2(0, top);
        }

        foreach (var rt in _safeAreaBottomHeight)
        {
            rt.SizeDelta += new Vector2(0, bottom);
        }

        foreach (var rt in _safeAreaTopPosY)
        {
            rt.AnchoredPosition -= new Vector2(0, top);
        }

        foreach (var rt in _safeAreaBottomPosY)
        {
            rt.AnchoredPosition += new Vector2(0, bottom);
        }
    }

    /// <summary>This popup is on top again: it lifts the HUD counters it had lifted.</summary>
    public virtual void OnTopPopup()
    {
        if (_isAllHudTopEnabled)
        {
            ShowAllHudTop();
        }
        else if (_enabledHudTopGoods != goodsType.None)
        {
            ShowHudTopGoods(_enabledHudTopGoods, true);
        }
    }

    /// <summary>The seconds spent in the background, for popups that count time.</summary>
    public virtual void OnReturnFromBackground(float offlineTime)
    {
    }

    /// <summary>
    /// Opens the popup, or, when it is already up, leaves it where it stands: a popup refilled by news of its own
    /// content (a quest's count, a daily claim) must not bounce, chime and jump over what opened since.
    /// </summary>
    protected void OpenOrRefresh()
    {
        if (IsShowing && !isClosing)
        {
            return;
        }

        Open();
    }

    /// <summary>Shows the popup with its opening motion; a subclass's show operation calls it after filling itself.</summary>
    protected void Open()
    {
        var wasClosing = isClosing;
        isClosing = false;
        StopMotion();
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        if (wasClosing)
        {
            Manager.EndClosing(this);
        }

        if (!safeAreaDone)
        {
            safeAreaDone = true;
            SetSafeArea();
        }

        SoundPlayer.instance.PlaySound(SoundPlayer.Bubble, false);
        if (!animationEnabled)
        {
            Panel.LocalScale = Vector3.One;
            if (Dim is not null)
            {
                Dim.Alpha = Palette.Dim.Alpha / 255f;
            }

            OpenCB();
            return;
        }

        Panel.LocalScale = new Vector3(Motion.PopupStartScale, Motion.PopupStartScale, 1);
        if (Dim is { } dim)
        {
            dim.Alpha = 0;
            dim.FadeTo(Palette.Dim.Alpha / 255f, Motion.PopupOpenSeconds * 0.6f).SetId(this);
        }

        Tweens.Sequence()
            .Append(Panel.ScaleTo(Motion.PopupOvershootScale, Motion.PopupOpenSeconds * 2 / 3).SetEase(Ease.OutQuad))
            .Append(Panel.ScaleTo(1f, Motion.PopupOpenSeconds / 3).SetEase(Ease.InOutQuad))
            .AppendCallback(OpenCB)
            .SetId(this);
    }

    /// <summary>A closing request: blocks input, runs the request callback, then closes through the motion or at once.</summary>
    public void OnClickClose()
    {
        if (isClosing || !IsShowing)
        {
            return;
        }

        Manager.BeginClosing(this);
        onCloseCB?.Invoke();
        if (!animationEnabled)
        {
            ClosePopup();
            return;
        }

        isClosing = true;
        StopMotion();
        Dim?.FadeTo(0, Motion.PopupCloseSeconds).SetId(this);
        Panel.ScaleTo(Motion.PopupStartScale, Motion.PopupCloseSeconds).SetEase(Ease.InQuad)
            .SetId(this)
            .OnComplete(ClosePopup);
    }

    /// <summary>Closes at once. Safe to call twice: a popup already closed is left alone.</summary>
    public void ClosePopup()
    {
        var manager = Manager;
        var onStack = manager.Contains(this);
        if (!onStack && !IsShowing)
        {
            manager.EndClosing(this);
            return;
        }

        StopMotion();
        isClosing = false;
        manager.EndClosing(this);
        manager.RestoreHudGoods();
        _enabledHudTopGoods = goodsType.None;
        _isAllHudTopEnabled = false;
        _isEscapeBlocked = false;
        manager.KillPopup(this);
        if (isQueue)
        {
            isQueue = false;
            manager.StartPopupQueue();
        }

        // A popup reopened by its own after-close steps stays open.
        if (!manager.Contains(this))
        {
            GameObject.SetActive(false);
        }

        if (!ignoreCB)
        {
            closeCB?.Invoke();
        }
    }

    private void StopMotion()
    {
        Tweens.KillById(this);
        Panel.KillTweens();
        Dim?.KillTweens();
    }

    public void SetCloseCB(Action? cb) => closeCB = cb;

    public void SetOnClickCloseCB(Action? cb) => onCloseCB = cb;

    public void SetIgnoreCB() => ignoreCB = true;

    public void SetPopupQueue() => isQueue = true;

    public void SetAnimatorEnable(bool value) => animationEnabled = value;

    public void SetAnimationPlay(string name)
    {
        if (name == "Open")
        {
            Open();
        }
    }

    public void ShowAllHudTop()
    {
        _isAllHudTopEnabled = true;
        Manager.Hud?.MoveHUDTopGoodsToFront();
    }

    public void ShowHudTopGoods(goodsType type, bool setOthersToRoot)
    {
        if (type == goodsType.ADBLOCK)
        {
            return;
        }

        _isAllHudTopEnabled = false;
        _enabledHudTopGoods = type;
        Manager.Hud?.MoveHUDTopGoodsToFront(type, setOthersToRoot);
    }

    public void HideHudTop()
    {
        _isAllHudTopEnabled = false;
        _enabledHudTopGoods = goodsType.None;
        Manager.Hud?.MoveHUDTopGoodsToFront(goodsType.None, true);
    }

    public void Tuto_BlockCloseButton(bool value) => closeButton?.GameObject.SetActive(!value);
}
