using SkiaSharp;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>The limit notice: ribbon title, the text in a cream inset, the registration hint, the switch link and its buttons.</summary>
internal sealed class LimitTipDialogSkin : DialogSkin
{
    /// <summary>What the registration hint area says; the notice itself explains why.</summary>
    public const string AuthTip = "实名信息仅用于防沉迷认证，我们将严格保护您的个人信息。";

    public const string SwitchText = "已有实名账号？点此切换账号";

    private LimitTipDialog notice = null!;
    private Label title = null!;
    private Label content = null!;
    private GameObject authTip = null!;
    private GameObject switchLink = null!;
    private Button confirm = null!;
    private UIMarker confirmLabel = null!;
    private Button quit = null!;
    private UIMarker quitLabel = null!;

    protected override void Build()
    {
        notice = (LimitTipDialog)Dialog;
        var (panel, _) = Kit.Panel(RectTransform, 620, 84);
        PopTarget = panel;
        title = Kit.Ribbon(panel, "tv_title");
        content = Kit.Inset(panel, "Body", "tv_content", 26, Alignment.MiddleLeft);

        var tip = Kit.Ui(panel, "ll_auth_tip");
        Kit.Text(tip, 20, Kit.Walnut).Text = AuthTip;
        authTip = tip.GameObject;

        var link = Kit.Ui(panel, "ll_auth_switch");
        var linkText = Kit.Text(link, 24, Kit.TealDark);
        linkText.Text = SwitchText;

        // The text is the link's face; it takes the press, which a label alone would let through.
        linkText.RaycastTarget = true;
        var listener = link.GameObject.AddComponent<ViewClickListener>();
        link.GameObject.AddComponent<Button>().OnClick.AddListener(listener.FireClick);
        switchLink = link.GameObject;

        // Present in the frame as the layout asks, and never shown.
        Kit.Ui(panel, "ll_bubble_popup").GameObject.SetActive(false);

        var row = Kit.ButtonRow(panel);
        (quit, quitLabel) = Marked(row, "bt_tip_quit", primary: false);
        (confirm, confirmLabel) = Marked(row, "bt_tip_confirm", primary: true);
        quit.OnClick.AddListener(notice.OnQuit);
        confirm.OnClick.AddListener(notice.OnConfirm);
    }

    protected override void Refresh()
    {
        var layout = notice.Layout;
        title.Text = notice.title;
        content.Text = notice.content;

        // A one-line message sits in the middle of its inset; a paragraph reads from the left.
        content.Alignment = content.Layout is { Lines.Count: > 1 } ? Alignment.MiddleLeft : Alignment.MiddleCenter;
        Kit.Show(content.Transform.Parent!.GameObject, notice.content.Length > 0);
        Kit.Show(authTip, layout.AuthTipShown);
        Kit.Show(switchLink, layout.SwitchShown);
        Kit.Show(confirm.GameObject, layout.ConfirmShown);
        Kit.Show(quit.GameObject, layout.QuitShown);
        confirmLabel.setText(layout.ConfirmLabel);
        quitLabel.setText(layout.QuitLabel);

        // The notice sets its link's action at every set-up; the link takes whichever is current.
        switchLink.GetComponent<ViewClickListener>()!.OnViewClicked = notice.OnSwitchClicked;
    }

    private static (Button Button, UIMarker Marker) Marked(RectTransform row, string name, bool primary)
    {
        var (button, label) = Kit.Button(row, name, primary);
        var marker = button.GameObject.AddComponent<UIMarker>();
        marker.m_Labeltext = label;
        return (button, marker);
    }
}
