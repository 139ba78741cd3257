using Tuftwick.Engine;

namespace Tuftwick.Desktop.Lifecycle;

/// <summary>Passes pause and focus changes to the application and notes each in the log.</summary>
internal sealed class AppLifecycle(GameApp app) : ILifecycleTarget
{
    public void SetPaused(bool paused)
    {
        app.Log.Info(paused ? "Lifecycle: pause" : "Lifecycle: resume");
        app.SetPaused(paused);
    }

    public void SetFocus(bool focused)
    {
        app.Log.Info(focused ? "Lifecycle: focus gained" : "Lifecycle: focus lost");
        app.SetFocus(focused);
    }
}
