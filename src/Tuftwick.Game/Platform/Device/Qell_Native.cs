using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform;

/// <summary>A native utility class with no caller in the game; on the desktop its calls reach the system language and our notifications.</summary>
public static class Qell_Native
{
    public static string getLocaleCode()
    {
        var code = GameApp.Current.Platform.SystemLanguage;
        GameApp.Current.Log.Info("cur Locale is " + code);
        return code;
    }

    public static void AndroidNotificationChannelCreate() => Qell_LocalPush.Init();

    public static void ClearNotification(int[] pushIDs) => DesktopNotifications.Of(GameApp.Current).Cancel(pushIDs);

    /// <summary><paramref name="remainTime"/> in seconds; whole seconds are kept.</summary>
    public static void AndroidLocalNotification(int notiId, double remainTime, string title, string context) =>
        DesktopNotifications.Of(GameApp.Current).Schedule(new ScheduledNotification(
            notiId, Qell_LocalPush.DefaultChannel, title, context, TimeHelper.GetCurrentTime().AddSeconds((long)remainTime), "icon_small", "icon_big", null));
}
