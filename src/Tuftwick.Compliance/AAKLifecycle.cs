using Tuftwick.Engine;

namespace com.zennox.lmaddiction;

/// <summary>Relays pause and focus to the count-down: only focus changes while paused reach it.</summary>
public sealed class AAKLifecycle : Component
{
    public bool isPause { get; private set; }
    public bool isFocus { get; private set; }

    protected override void Awake() => App.Scenes.DontDestroyOnLoad(GameObject);

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        LogState();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        LogState();
        if (!isPause)
        {
            return;
        }

        if (focused)
        {
            ComplianceKit.onResume();
        }
        else
        {
            ComplianceKit.onPause();
        }
    }

    private void LogState() => Log.Info($"[ComplianceKit] AAKLifecycle isPause={isPause} isFocus={isFocus}");
}
