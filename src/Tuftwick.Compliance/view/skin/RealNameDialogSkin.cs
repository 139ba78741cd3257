/*
 * Builds the widgets of a real-name form and keeps them in step with the RealNameDialog behind it.
 * Build creates the panel, fields, buttons and wait layer and must run before Refresh, which uses
 * the references Build stores. Typing flows from each field into the form through change
 * listeners, and Refresh carries the form's texts and visibility flags back to the widgets. Button
 * presses go straight to the form's handlers, so the skin decides nothing about submitting or
 * closing.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>The registration form: the legal notice, a name and an ID number field, submit, back and close, and its wait layer.</summary>
internal sealed class RealNameDialogSkin : DialogSkin
{
    private RealNameDialog form = null!;
    private Label title = null!;
    private GameObject back = null!;
    private GameObject close = null!;
    private GameObject wait = null!;

    /// <summary>
    /// Null until Build has run, so callers must not touch it earlier.
    /// </summary>
    public InputField NameField { get; private set; } = null!;

    public InputField Identify { get; private set; } = null!;

    protected override void Build()
    {
        form = (RealNameDialog)Dialog;
        var (panel, _) = Kit.Panel(RectTransform, 640, 84);
        PopTarget = panel;
        title = Kit.Ribbon(panel, "tv_title");
        var tip = Kit.Text(Kit.Ui(panel, "tv_tip"), 20, Kit.Walnut, Alignment.MiddleLeft);
        // Read once here; unlike the title, the tip is not updated by Refresh.
        tip.Text = form.tv_tip;

        NameField = Field(panel, "NameRow", "姓名", "et_name", "请输入真实姓名", 20);
        // Filled before the listener is attached, so this first assignment cannot write back to
        // the form.
        NameField.Text = form.NameText;
        NameField.OnValueChanged.AddListener(() => form.NameText = NameField.Text);
        // The limit of 18 matches the length the placeholder asks for; the name field allows 20.
        Identify = Field(panel, "IdentifyRow", "身份证号", "et_identify", "请输入18位身份证号码", 18);
        Identify.Text = form.IdentifyText;
        Identify.OnValueChanged.AddListener(() => form.IdentifyText = Identify.Text);
        // Submitting from the ID field runs the same handler as the submit button, so both paths
        // behave alike.
        Identify.OnSubmit.AddListener(form.OnSubmitClicked);

        var row = Kit.ButtonRow(panel);
        var (backButton, backLabel) = Kit.Button(row, "bt_back", primary: false);
        backLabel.Text = "返回";
        backButton.OnClick.AddListener(form.OnBack);
        back = backButton.GameObject;
        var (submit, submitLabel) = Kit.Button(row, "bt_sumbit", primary: true);
        submitLabel.Text = "提交认证";
        submit.OnClick.AddListener(form.OnSubmitClicked);

        var x = Kit.Ui(panel, "bt_close");
        // Takes the close button out of the panel's layout, so the placement below holds and the
        // button uses no space among the rows.
        x.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        x.Place(new Vector2(1, 1), new Vector2(14, 14), new Vector2(80, 80), new Vector2(0.5f, 0.5f));
        Kit.Picture(x, "UI_Btn_Close");
        x.GameObject.AddComponent<Button>().OnClick.AddListener(form.OnClose);
        close = x.GameObject;

        // Over the whole screen while the request runs, so nothing is pressed twice.
        var waitLayer = Kit.Ui(Transform, "m_waitLayer");
        Kit.Blocker(waitLayer, new SKColor(0x2E, 0x1A, 0x22, 0x40));
        Kit.WaitCard(waitLayer, "正在提交…");
        // Refresh alone switches this layer, from the form's WaitShown.
        wait = waitLayer.GameObject;
    }

    protected override void Refresh()
    {
        title.Text = form.tv_title;

        // The form's texts are the truth; a field shows what the code put there too.
        if (NameField.Text != form.NameText)
        {
            NameField.Text = form.NameText;
        }

        if (Identify.Text != form.IdentifyText)
        {
            Identify.Text = form.IdentifyText;
        }
        Kit.Show(back, form.BackShown);
        Kit.Show(close, form.CloseShown);
        Kit.Show(wait, form.WaitShown);
    }

    private static InputField Field(RectTransform panel, string rowName, string caption, string name, string placeholder, int limit)
    {
        var row = Kit.Ui(panel, rowName);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 12;
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 72;

        var label = Kit.Ui(row, "Caption");
        label.GameObject.AddComponent<LayoutElement>().PreferredWidth = 128;
        Kit.Text(label, 26, Kit.Cocoa, Alignment.MiddleLeft).Text = caption;

        var rt = Kit.Ui(row, name);
        var element = rt.GameObject.AddComponent<LayoutElement>();
        // With no preferred width and a flexible share, the input takes what the caption leaves:
        // in a row 500 wide, 500 - 128 - 12 = 360.
        element.PreferredWidth = 0;
        element.FlexibleWidth = 1;
        var field = rt.GameObject.AddComponent<InputField>();
        field.Color = Kit.Cream;
        field.BorderColor = Kit.Walnut;
        field.Placeholder = placeholder;
        field.CharacterLimit = limit;
        field.TextLabel.FontSize = 26;
        field.TextLabel.Language = Kit.Language;
        return field;
    }
}
