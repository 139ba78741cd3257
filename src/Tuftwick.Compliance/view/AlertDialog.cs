/*
 * Shows a title and a message with up to two buttons and reports the choice through callbacks.
 * Call setup before show, as AAKRoot.showAlertDialog does; a null negative callback also turns
 * CancelShown off.
 */
namespace com.zennox.lmaddiction.view;

/// <summary>A generic alert with a confirm and an optional cancel button.</summary>
public sealed class AlertDialog : BaseDialog
{
    public string m_title { get; private set; } = "";
    public string m_message { get; private set; } = "";
    public string m_bt1 { get; private set; } = "";
    public string m_bt2 { get; private set; } = "";
    public Action? m_onPositiveClicked { get; private set; }
    public Action? m_onNegativeClicked { get; private set; }
    public bool CancelShown => m_onNegativeClicked is not null;

    public void setup(string title, string message, string bt1, string bt2, Action? positive, Action? negative)
    {
        m_title = title;
        m_message = message;
        m_bt1 = bt1;
        m_bt2 = bt2;
        m_onPositiveClicked = positive;
        m_onNegativeClicked = negative;
    }

    public void OnConfirm()
    {
        // A second tap while the alert fades out ends here, so the callback is not invoked again.
        if (IsDismissing)
        {
            return;
        }

        // Invoked before dismiss, so the alert is still open while the callback runs.
        m_onPositiveClicked?.Invoke();
        dismiss(true);
    }

    public void OnCancel()
    {
        if (IsDismissing)
        {
            return;
        }

        m_onNegativeClicked?.Invoke();
        dismiss(true);
    }
}
