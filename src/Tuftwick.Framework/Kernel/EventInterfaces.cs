namespace com.zennox.lumoras;

/// <summary>A component that listens on the bus: subscribes at creation, unsubscribes when destroyed.</summary>
public interface IGameEventReceiver
{
    void RegisterEvents();

    void UnRegisterEvents();
}

/// <summary>Marker for senders on the bus.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1040", Justification = "A marker kept for the framework's senders.")]
public interface IGameEventSender
{
}

/// <summary>Settings of the event bus; it has none yet.</summary>
public sealed class TGameEventMgrSettings
{
}
