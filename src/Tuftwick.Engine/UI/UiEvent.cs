namespace Tuftwick.Engine;

/// <summary>A list of actions run in order when the control fires; a failing action is logged and the rest still run.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action action) => listeners.Add(action);

    public void RemoveListener(Action action) => listeners.Remove(action);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs the listeners there were when it started (one added meanwhile runs next time).</summary>
    public void Invoke(Log log)
    {
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            log.Guard(listeners[i]);
        }
    }
}
