using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>The two-button alert over its own dim: an optional ribbon title, the message, confirm and an optional cancel.</summary>
internal sealed class AlertDialogSkin : DialogSkin
{
    /// <summary>The cancel label of the alert's template; the second label an alert is given is kept, not shown.</summary>
    public const string CancelLabel = "取消";

    private AlertDialog alert = null!;
    private Label title = null!;
    private Label message = null!;
    private LinearLayout column = null!;
    private GameObject cancel = null!;
    private Label confirmLabel = null!;

    protected override void Build()
    {
        alert = (AlertDialog)Dialog;
        Kit.Blocker(Kit.Ui(Transform, "Dim"), Kit.Dim);
        RectTransform panel;
        (panel, column) = Kit.Panel(RectTransform, 560, 84);
        PopTarget = panel;
        title = Kit.Ribbon(panel, "tv_title");
        message = Kit.Inset(panel, "Body", "tv_message", 26, Alignment.MiddleCenter);
        var row = Kit.ButtonRow(panel);
        var (cancelButton, cancelLabel) = Kit.Button(row, "bt_cancel", primary: false, width: 210);
        cancelLabel.Text = CancelLabel;
        cancelButton.OnClick.AddListener(alert.OnCancel);
        cancel = cancelButton.GameObject;
        var (confirm, label) = Kit.Button(row, "bt_confirm", primary: true, width: 210);
        confirm.OnClick.AddListener(alert.OnConfirm);
        confirmLabel = label;
    }

    protected override void Refresh()
    {
        var titled = alert.m_title.Length > 0;
        title.Text = alert.m_title;
        Kit.Show(title.Transform.Parent!.GameObject, titled);

        // Without its ribbon the panel needs no room for one at the top.
        var top = titled ? 84f : 44f;
        if (column.Padding.Top != top)
        {
            column.Padding = column.Padding with { Top = top };
        }

        message.Text = alert.m_message;
        confirmLabel.Text = alert.m_bt1;
        Kit.Show(cancel, alert.CancelShown);
    }
}
