/*
 * Schedules and cancels local notifications through the application's desktop notification center.
 * Init registers the two channels that SendNotification chooses between by id. Every access goes
 * through Center, which also hooks up logging of shown notifications.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform;

/// <summary>Local notifications: two channels, scheduling by explicit id on the game clock, cancelling all.</summary>
public sealed class Qell_LocalPush
{
    public const string HighChannel = "high_id";
    public const string DefaultChannel = "default_id";

    private static DesktopNotifications Center
    {
        get
        {
            var app = GameApp.Current;
            var center = DesktopNotifications.Of(app);
            // The flag lives on the center itself, so repeated access adds the log handler once;
            // without it each access would add another and repeat the log line.
            if (!center.SubscribedForLog)
            {
                center.SubscribedForLog = true;
                center.Shown += n => app.Log.Info($"Notification received: {n.Id} {n.Title} {n.Text} {n.ChannelId}");
            }

            return center;
        }
    }

    /// <summary>Lazily made; nothing uses it.</summary>
    public static Qell_LocalPush Instance => GameApp.Current.Services.GetOrAdd(() => new Qell_LocalPush());

    public static void Init()
    {
        // A desktop notification cannot start the game, so no notification ever opened it.
        var center = Center;
        center.RegisterChannel(new NotificationChannel(HighChannel, "High Channel", 4, "Generic notifications"));
        center.RegisterChannel(new NotificationChannel(DefaultChannel, "Default Channel", 3, "Generic notifications"));
    }

    public static void SendNotification(int type, LocalPushType key, string title, string text, int addSecond, string intentData)
    {
        // The delay counts from the game clock's current time: 3600 fires one hour later.
        var fire = TimeHelper.GetCurrentTime().AddSeconds(addSecond);
        // The enum's number serves as the notification id, any nonzero type selects the high
        // channel, and empty intent data is stored as null.
        Center.Schedule(new ScheduledNotification(
            (int)key,
            type != 0 ? HighChannel : DefaultChannel,
            title,
            text,
            fire,
            "icon_small",
            "icon_big",
            string.IsNullOrEmpty(intentData) ? null : intentData));
    }

    public static void RemoveAllNotification() => Center.CancelAll();
}
