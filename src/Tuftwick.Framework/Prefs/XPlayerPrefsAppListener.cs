namespace com.zennox.lumoras;

/// <summary>Saves the framework preference file when the app quits, and when focus goes while it is paused.</summary>
public sealed class XPlayerPrefsAppListener : SingletonMono<XPlayerPrefsAppListener>
{
    private bool isPause;
    private bool isFocus;

    public bool IsPause => isPause;

    public bool IsFocus => isFocus;

    public void Init() => XPlayerPrefs.Init();

    public void NormalSave() => XPlayerPrefs.Save();

    protected override void Start()
    {
        App.Scenes.DontDestroyOnLoad(GameObject);
        XPlayerPrefs.Init();
    }

    protected override void OnApplicationQuit() => XPlayerPrefs.Save();

    protected override void OnApplicationPause(bool paused) => isPause = paused;

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        if (!focused && isPause)
        {
            XPlayerPrefs.Save();
        }
    }
}
