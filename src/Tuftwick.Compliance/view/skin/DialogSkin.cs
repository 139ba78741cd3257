using System.Numerics;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>
/// The drawn face of one of the package's dialogs, on the dialog's own object: built once when the dialog first shows,
/// then kept in step with it every frame (its fade, whether it takes presses, its texts and which parts show).
/// </summary>
internal abstract class DialogSkin : Component
{
    private CanvasGroup group = null!;

    protected BaseDialog Dialog { get; private set; } = null!;

    /// <summary>What grows as it fades in (the popup's frame); null for none.</summary>
    protected RectTransform? PopTarget { get; set; }

    /// <summary>Whether the view stops the pointer while it is shown; a toast lets it through.</summary>
    protected virtual bool BlocksPointer => true;

    public static DialogSkin? For(BaseDialog dialog) => dialog switch
    {
        LimitTipDialog => dialog.GameObject.AddComponent<LimitTipDialogSkin>(),
        RealNameDialog => dialog.GameObject.AddComponent<RealNameDialogSkin>(),
        AlertDialog => dialog.GameObject.AddComponent<AlertDialogSkin>(),
        ToastView => dialog.GameObject.AddComponent<ToastSkin>(),
        PopCountTimeTipView => dialog.GameObject.AddComponent<CountTimeTipSkin>(),
        _ => null,
    };

    public void Sync()
    {
        if (Dialog is null)
        {
            Dialog = GameObject.GetComponent<BaseDialog>()!;
            group = GameObject.GetOrAddComponent<CanvasGroup>();
            Build();
        }

        group.Alpha = Dialog.Alpha;
        group.Interactable = Dialog.Interactable;
        group.BlocksRaycasts = BlocksPointer;
        if (PopTarget is not null)
        {
            var s = Dialog.IsDismissing ? 1f : PopScale(Dialog.Alpha);
            PopTarget.LocalScale = new Vector3(s, s, 1);

            // A notice with the registration form open over it steps aside, so two frames never show edge by edge.
            Kit.Show(PopTarget.GameObject, !CoveredInLayer());
        }

        Refresh();
    }

    /// <summary>Whether a later dialog of the same layer is open and not on its way out.</summary>
    private bool CoveredInLayer()
    {
        var layer = Transform.Parent!;
        for (var i = Transform.GetSiblingIndex() + 1; i < layer.ChildCount; i++)
        {
            var go = layer.GetChild(i).GameObject;
            if (go.ActiveSelf && !go.DestroyQueued && go.GetComponent<BaseDialog>() is { IsDismissing: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Makes the view's parts under the dialog's object.</summary>
    protected abstract void Build();

    /// <summary>Copies what the dialog says into the parts.</summary>
    protected abstract void Refresh();

    /// <summary>Popups grow 80, 104, 100% as they come in; here along the fade, which is the dialog's own clock.</summary>
    private static float PopScale(float alpha) => alpha < 0.67f
        ? 0.8f + (0.24f * alpha / 0.67f)
        : 1.04f - (0.04f * (alpha - 0.67f) / 0.33f);
}
