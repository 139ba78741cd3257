using System.Numerics;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>
/// The drawn layer of the package's canvas: a screen canvas above everything the game draws, the shadow, the progress
/// layer, the count-down label and tip, and a face for every dialog and toast as it appears. While a dialog, an alert or
/// the progress layer is up, the shadow takes the pointer and the back key is kept from the game.
/// </summary>
public sealed class AAKCanvasView : Component
{
    /// <summary>Above every canvas the game makes.</summary>
    public const int SortingOrder = short.MaxValue;

    private AAKRoot root = null!;
    private Label countDown = null!;
    private Func<InputEvent, bool>? backFilter;

    /// <summary>Whether the game is kept from the pointer and the back key now.</summary>
    public bool BlocksGame =>
        root.IsShadowOn || root.m_ProgressWaitLayer.ActiveSelf || HasShown(root.m_LayerAlertView);

    /// <summary>Builds the visible parts of a new canvas; the package's <see cref="ComplianceContext.CanvasBuilder"/> on a screen.</summary>
    public static void Build(AAKRoot root)
    {
        var view = root.GameObject.AddComponent<AAKCanvasView>();
        view.root = root;
        view.Make();
    }

    /// <summary>Makes every new compliance canvas drawn, for this application.</summary>
    public static void Install() => ComplianceContext.Current.CanvasBuilder = Build;

    /// <summary>Whether an event is the back key: Escape, which also arrives as text.</summary>
    public static bool IsBackKey(InputEvent e) =>
        e is { Kind: InputKind.KeyDown or InputKind.KeyUp, Key: Key.Escape } or { Kind: InputKind.Text, Text: "\u001b" };

    /// <summary>Brings every face up to date with its dialog; runs each frame, and at once when the canvas reports a change.</summary>
    public void Sync()
    {
        SyncLayer(root.m_LayerDialogView);
        SyncLayer(root.m_LayerAlertView);
        SyncLayer(root.m_LayerToastView);
        var tip = root.m_PopCountTimeTipView;
        if (tip.GameObject.ActiveSelf)
        {
            Skin(tip)?.Sync();
        }

        Kit.Show(countDown.Transform.Parent!.GameObject, root.CountDownVisible);
        countDown.Text = root.CountDownText;
    }

    protected override void OnEnable()
    {
        backFilter ??= e => IsBackKey(e) && BlocksGame;
        App.Input.AddFilter(backFilter);
        if (root is not null)
        {
            root.Changed += Sync;
        }
    }

    protected override void OnDisable()
    {
        if (backFilter is not null)
        {
            App.Input.RemoveFilter(backFilter);
        }

        if (root is not null)
        {
            root.Changed -= Sync;
        }
    }

    protected override void LateUpdate() => Sync();

    private static bool HasShown(GameObject layer)
    {
        foreach (var child in layer.Transform.Children)
        {
            if (child.GameObject.ActiveSelf && !child.GameObject.DestroyQueued)
            {
                return true;
            }
        }

        return false;
    }

    private static DialogSkin? Skin(BaseDialog dialog) => dialog.GameObject.GetComponent<DialogSkin>() ?? DialogSkin.For(dialog);

    private static void SyncLayer(GameObject layer)
    {
        var children = layer.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (go.ActiveSelf && !go.IsDestroyed && go.GetComponent<BaseDialog>() is { } dialog)
            {
                Skin(dialog)?.Sync();
            }
        }
    }

    private void Make()
    {
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.Changed += Sync;

        Kit.Blocker(root.m_ShadowLayer.RectTransform, Kit.Dim);
        root.m_LayerDialogView.RectTransform.Stretch();
        root.m_LayerAlertView.RectTransform.Stretch();

        var progress = root.m_ProgressWaitLayer.RectTransform;
        Kit.Blocker(progress, new SkiaSharp.SKColor(0x2E, 0x1A, 0x22, 0x40));
        Kit.WaitCard(progress, "请稍候…");

        var toasts = root.m_LayerToastView.RectTransform.Stretch();
        var column = toasts.GameObject.AddComponent<LinearLayout>();
        column.ChildAlignment = Alignment.LowerCenter;
        column.ExpandAcross = false;
        column.Spacing = 12;
        column.Padding = new Padding(0, 0, 0, 300);

        var pill = Kit.Ui(root.Transform, "LabelCountDown");
        pill.Place(new Vector2(0.5f, 1), new Vector2(0, -112), new Vector2(300, 48), new Vector2(0.5f, 1));
        Kit.Picture(pill, "UI_CounterPill", sliced: true).RaycastTarget = false;
        pill.GameObject.AddComponent<LinearLayout>().Padding = new Padding(28, 28, 8, 10);
        pill.GameObject.AddComponent<ContentSizeFitter>().Horizontal = FitMode.Preferred;
        countDown = Kit.Text(Kit.Ui(pill, "Text"), 22, Kit.Cocoa);
        countDown.Wrap = false;
        pill.GameObject.SetActive(false);

        // Bottom to top: the count-down, the tip, the shadow, notices, alerts, the progress layer, toasts.
        pill.SetSiblingIndex(0);
        root.m_PopCountTimeTipView.Transform.SetSiblingIndex(1);
        root.m_ShadowLayer.Transform.SetSiblingIndex(2);
        root.m_LayerDialogView.Transform.SetSiblingIndex(3);
        root.m_LayerAlertView.Transform.SetSiblingIndex(4);
        root.m_ProgressWaitLayer.Transform.SetSiblingIndex(5);
        root.m_LayerToastView.Transform.SetAsLastSibling();
        Skin(root.m_PopCountTimeTipView)?.Sync();
    }
}
