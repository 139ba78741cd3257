/*
 * Builds a small payment dialog from engine objects and turns a button press into a purchase
 * answer. Create makes the object tree, ButItem writes the question and wires the buttons, and a
 * press ends in Close, which runs the matching callback and destroys the dialog. Widgets are found
 * by path, so the names given in Create and the paths in InitComponents must stay equal.
 */
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The off-device stand-in for the store's payment sheet: OK pays, Cancel fails, either closes it.</summary>
public sealed class FakeStoreDialog : Component
{
    public const string mDefaultMsg = "Buy {@@purchase_id} ?";

    private FakeStoreLabel? mDialogTitle;
    private FakeStoreLabel? mDialogMessage;
    private FakeStoreButton? mButtonOK;
    private FakeStoreButton? mButtonCancel;
    private Action<IPaymentCallbackMsg>? t_successCallback;
    private Action<IPaymentCallbackMsg>? t_failCallback;

    public string Title => mDialogTitle?.Text ?? "";

    public string Message => mDialogMessage?.Text ?? "";

    /// <summary>Builds the dialog's object with its panel, two labels and two buttons, under <paramref name="parent"/>.</summary>
    public static FakeStoreDialog Create(Transform parent)
    {
        var root = new GameObject("_Lumoras_FakeStoreDialog", parent, ui: true);
        var panel = new GameObject("DialogPanel", root.Transform, ui: true);
        new GameObject("DialogTitle", panel.Transform, ui: true).AddComponent<FakeStoreLabel>();
        new GameObject("DialogMessage", panel.Transform, ui: true).AddComponent<FakeStoreLabel>();
        new GameObject("ButtonOK", panel.Transform, ui: true).AddComponent<FakeStoreButton>();
        new GameObject("ButtonCancel", panel.Transform, ui: true).AddComponent<FakeStoreButton>();
        // Added last, so the panel, labels and buttons already exist when the dialog looks for
        // them.
        return root.AddComponent<FakeStoreDialog>();
    }

    /// <summary>
    /// Only rereads references, so running it from both ButItem and Start is harmless to handlers
    /// already attached. A path that finds nothing leaves its field null, and users of that field
    /// skip it.
    /// </summary>
    public void InitComponents()
    {
        mDialogTitle = Transform.Find("DialogPanel/DialogTitle")?.GameObject.GetComponent<FakeStoreLabel>();
        mDialogMessage = Transform.Find("DialogPanel/DialogMessage")?.GameObject.GetComponent<FakeStoreLabel>();
        mButtonOK = Transform.Find("DialogPanel/ButtonOK")?.GameObject.GetComponent<FakeStoreButton>();
        mButtonCancel = Transform.Find("DialogPanel/ButtonCancel")?.GameObject.GetComponent<FakeStoreButton>();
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
        // Looks the widgets up here too, so the message and handlers do not depend on Start having
        // run.
        InitComponents();
        if (mDialogMessage is not null)
        {
            mDialogMessage.Text = mDefaultMsg.Replace("{@@purchase_id}", currentProductID, StringComparison.Ordinal);
        }

        t_successCallback = successCallback;
        t_failCallback = failCallback;
        if (mButtonOK is not null)
        {
            // The lambda reads the field at the press, not at this subscription. Once Close has
            // cleared it, a second press passes null and no callback runs twice.
            mButtonOK.Clicked += () => Close(t_successCallback);
        }

        if (mButtonCancel is not null)
        {
            mButtonCancel.Clicked += () => Close(t_failCallback);
        }
    }

    protected override void Start() => InitComponents();

    private void Close(Action<IPaymentCallbackMsg>? answer)
    {
        // One answer per dialog, however often its buttons are pressed before it goes at the frame's end.
        t_successCallback = null;
        t_failCallback = null;
        answer?.Invoke(new PaymentCallbackMsg(""));
        Destroy(GameObject);
    }
}
