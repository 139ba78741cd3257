using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform.Local;

/// <summary>
/// The phone's local notifications on the desktop: scheduled by id and channel, shown through the system's notifier only
/// while the game is minimised, and forgotten when it quits (nothing can show them once it is gone).
/// </summary>
public sealed class DesktopNotifications
{
    /// <summary>Real seconds between two looks at the schedule while minimised.</summary>
    private const double CheckInterval = 1.0;

    private readonly GameApp app;
    private readonly List<ScheduledNotification> scheduled = [];
    private double nextCheck;
    private bool warned;

    private DesktopNotifications(GameApp app)
    {
        this.app = app;
        // Only a paused (minimised) game shows notifications, and a paused game steps no scene: its idle frames look.
        app.IdleFrame += OnFrame;
        app.Quitting += scheduled.Clear;
    }

    public Dictionary<string, NotificationChannel> Channels { get; } = new(StringComparer.Ordinal);

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    /// <summary>What shows a notification; the desktop's program by default, a recorder in tests.</summary>
    public ISystemProgram Program { get; set; } = new SystemProgram();

    /// <summary>Set once the notification facade hung its log line on <see cref="Shown"/>.</summary>
    internal bool SubscribedForLog { get; set; }

    /// <summary>Raised when a notification was handed to the system.</summary>
    public event Action<ScheduledNotification>? Shown;

    public static DesktopNotifications Of(GameApp app) => app.Services.GetOrAdd(() => new DesktopNotifications(app));

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>Schedules by explicit id: one already scheduled under the id is replaced, as the phone does.</summary>
    public void Schedule(ScheduledNotification notification)
    {
        scheduled.RemoveAll(n => n.Id == notification.Id);
        scheduled.Add(notification);
    }

    public void CancelAll() => scheduled.Clear();

    public void Cancel(IEnumerable<int> ids)
    {
        var set = ids.ToHashSet();
        scheduled.RemoveAll(n => set.Contains(n.Id));
    }

    private void OnFrame()
    {
        if (scheduled.Count == 0 || app.Time.RealtimeSinceStartup < nextCheck)
        {
            return;
        }

        nextCheck = app.Time.RealtimeSinceStartup + CheckInterval;
        var now = TimeHelper.GetCurrentTime();
        for (var i = 0; i < scheduled.Count; i++)
        {
            var n = scheduled[i];
            if (n.FireTime > now)
            {
                continue;
            }

            scheduled.RemoveAt(i--);
            Show(n);
        }
    }

    private void Show(ScheduledNotification n)
    {
        var urgency = Channels.TryGetValue(n.ChannelId, out var c) && c.Importance >= 4 ? "normal" : "low";
        // Title and body go as arguments after "--", so a text starting with a dash is not read as an option.
        string[] args = ["--app-name=Tuftwick", "--urgency=" + urgency, "--", n.Title, n.Text];
        if (!OperatingSystem.IsLinux() || !Program.Start("notify-send", args))
        {
            if (!warned)
            {
                warned = true;
                app.Log.Warning("Desktop notifications are not available here.");
            }

            return;
        }

        Shown?.Invoke(n);
    }
}

/// <summary>A notification channel: id, name, importance (4 high, 3 default) and description.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A notification waiting to be shown at <see cref="FireTime"/> on the game clock.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, string? IntentData);
