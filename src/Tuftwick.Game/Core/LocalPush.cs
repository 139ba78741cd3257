using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Core;

/// <summary>The notifications scheduled while the game is in the background; the desktop shows the due ones while minimised.</summary>
public sealed class LocalPush
{
    private readonly List<ScheduledNotice> scheduled = [];

    public IReadOnlyList<ScheduledNotice> Scheduled => scheduled;

    public static LocalPush Of(GameApp app) => app.Services.GetOrAdd(static () => new LocalPush());

    /// <summary>Schedules one kind; a kind scheduled again replaces its earlier notice (the kind is its id).</summary>
    public void SendNotification(bool highChannel, LocalPushType kind, string title, string content, int delaySeconds)
    {
        scheduled.RemoveAll(n => n.Kind == kind);
        scheduled.Add(new ScheduledNotice(kind, title, content, delaySeconds, highChannel));

        // TODO(#6): hand the notice to the platform bridge so the desktop can show it while minimised.
    }

    public void RemoveAllNotification() => scheduled.Clear();
}

/// <summary>One scheduled notification: its kind, texts and delay in whole seconds.</summary>
public sealed record ScheduledNotice(LocalPushType Kind, string Title, string Content, int DelaySeconds, bool HighChannel);
