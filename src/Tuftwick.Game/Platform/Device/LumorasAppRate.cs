using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>The rating module: on the device it only writes a log line, and no rating dialog is opened.</summary>
public static class LumorasAppRate
{
    private static State S => GameApp.Current.Services.GetOrAdd(() => new State());

    public static bool isPCEditor => S.IsPCEditor;

    public static void Init() => S.IsPCEditor = DesktopRuntime.Current.IsEditor;

    public static void ShowRateApp()
    {
        if (!DesktopRuntime.Current.IsEditor)
        {
            GameApp.Current.Log.Warning("Show RateApp");
        }
    }

    public static void AppGoesToBackground(bool background)
    {
        if (S.IsPCEditor || !DesktopRuntime.Current.IsEditor)
        {
            GameApp.Current.Log.Info("AppGoesToBackground");
        }
    }

    private sealed class State
    {
        public bool IsPCEditor;
    }
}
