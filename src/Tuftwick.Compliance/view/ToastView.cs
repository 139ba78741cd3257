namespace com.zennox.lmaddiction.view;

/// <summary>A short message that fades in, stays 3.6 s of real time and fades out on its own.</summary>
public sealed class ToastView : BaseDialog
{
    public const float ShowSeconds = 3.6f;

    public string m_title { get; private set; } = "";

    public void setup(string title)
    {
        m_title = title;
        Alpha = 0;
    }

    public override void show()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        FadeInAsync(() =>
        {
            GameObject.SetActive(true);
            Interactable = true;
            StartCoroutine(Expire());
        });
    }

    private System.Collections.IEnumerator Expire()
    {
        yield return new Tuftwick.Engine.WaitForSecondsRealtime(ShowSeconds);
        dismiss(true);
    }
}
