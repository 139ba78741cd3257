namespace com.zennox.lmaddiction.view;

/// <summary>The count-down tip: its text is set on every warning; it fades in only when the package's switch allows.</summary>
public sealed class PopCountTimeTipView : BaseDialog
{
    private const float VisibleSeconds = 10f;

    public string m_title { get; private set; } = "";

    public void updatePopupTip(string v, string showDesc) => m_title = v + " : " + showDesc;

    public bool isShowing() => GameObject.ActiveSelf;

    public void popupTipAnimate()
    {
        Alpha = 0;
        GameObject.SetActive(true);
        FadeInAsync(() =>
        {
            Interactable = true;
            AAKRoot.GetInstance().After(VisibleSeconds, () =>
            {
                Interactable = false;
                FadeOutAsync(null);
            });
        });
    }

    /// <summary>A tap on the tip puts it away.</summary>
    public void OnTapped() => GameObject.SetActive(false);

    protected override void OnCreated()
    {
    }
}
