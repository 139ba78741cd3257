using System.Numerics;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The off-device stand-in for the store's payment sheet: OK pays, Cancel fails, either closes it.</summary>
public sealed class FakeStoreDialog : Component
{
    public const string mDefaultMsg = "Buy {@@purchase_id} ?";

    /// <summary>The title the dialog's template carries until one is set.</summary>
    public const string TemplateTitle = "Test purchase";

    private Label? mDialogTitle;
    private Label? mDialogMessage;
    private Button? mButtonOK;
    private Button? mButtonCancel;
    private Action<IPaymentCallbackMsg>? t_successCallback;
    private Action<IPaymentCallbackMsg>? t_failCallback;

    public string Title => mDialogTitle?.Text ?? "";

    public string Message => mDialogMessage?.Text ?? "";

    /// <summary>
    /// Builds the dialog on a canvas of its own over the game, under <paramref name="parent"/>: the panel with the two
    /// labels and the two buttons at the paths the dialog looks them up by.
    /// </summary>
    public static FakeStoreDialog Create(Transform parent)
    {
        var root = new GameObject("_Lumoras_FakeStoreDialog", parent, ui: true);
        PaymentLook.BlockingCanvas(root, PaymentLook.DialogOrder, PaymentLook.Dim);
        var panel = PaymentLook.Ui(root.Transform, "DialogPanel");
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 300), new Vector2(0.5f, 0.5f));
        PaymentLook.Picture(panel, "UI_Panel");
        var column = panel.GameObject.AddComponent<LinearLayout>();

        // The bottom padding is the buttons' room: they stand side by side, out of the column.
        column.Padding = new Padding(44, 44, 44, 168);
        column.Spacing = 16;
        panel.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;

        var title = PaymentLook.Text(PaymentLook.Ui(panel, "DialogTitle"), 36, PaymentLook.Cocoa);
        title.Text = TemplateTitle;
        title.ShrinkToFit = true;
        PaymentLook.Text(PaymentLook.Ui(panel, "DialogMessage"), 26, PaymentLook.Cocoa);

        PlaceButton(panel, "ButtonCancel", "Cancel", primary: false, x: -122);
        PlaceButton(panel, "ButtonOK", "OK", primary: true, x: 122);
        return root.AddComponent<FakeStoreDialog>();
    }

    public void InitComponents()
    {
        mDialogTitle = Transform.Find("DialogPanel/DialogTitle")?.GameObject.GetComponent<Label>();
        mDialogMessage = Transform.Find("DialogPanel/DialogMessage")?.GameObject.GetComponent<Label>();
        mButtonOK = Transform.Find("DialogPanel/ButtonOK")?.GameObject.GetComponent<Button>();
        mButtonCancel = Transform.Find("DialogPanel/ButtonCancel")?.GameObject.GetComponent<Button>();
    }

    public void SetTitle(string title)
    {
        if (mDialogTitle is not null)
        {
            mDialogTitle.Text = title;
        }
    }

    public void ButItem(string currentProductID, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback)
    {
        InitComponents();
        if (mDialogMessage is not null)
        {
            mDialogMessage.Text = mDefaultMsg.Replace("{@@purchase_id}", currentProductID, StringComparison.Ordinal);
        }

        t_successCallback = successCallback;
        t_failCallback = failCallback;
        mButtonOK?.OnClick.AddListener(() => Close(t_successCallback));
        mButtonCancel?.OnClick.AddListener(() => Close(t_failCallback));
    }

    protected override void Start() => InitComponents();

    private static void PlaceButton(RectTransform panel, string name, string caption, bool primary, float x)
    {
        var rt = PaymentLook.Ui(panel, name);
        rt.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        rt.Place(new Vector2(0.5f, 0), new Vector2(x, 48), new Vector2(220, 96), new Vector2(0.5f, 0));
        PaymentLook.Button(rt, caption, primary);
    }

    private void Close(Action<IPaymentCallbackMsg>? answer)
    {
        // One answer per dialog, however often its buttons are pressed before it goes at the frame's end.
        t_successCallback = null;
        t_failCallback = null;
        answer?.Invoke(new PaymentCallbackMsg(""));
        Destroy(GameObject);
    }
}
