/*
 * Keeps the list of running timers and updates them once a frame from a single component. Ensure
 * returns the manager stored in the context, or finds or creates one and stores it there. New
 * timers wait in timersToAdd until the next Update moves them across, and timers that are done
 * leave the list after the update loop or after a scene load.
 */
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.utils;

/// <summary>Drives every registered <see cref="Timer"/> once a frame, from a hidden object that survives scene loads.</summary>
public sealed class TimerManager : Component
{
    private readonly List<Timer> timers = [];
    private readonly List<Timer> timersToAdd = [];

    internal static TimerManager Ensure()
    {
        var context = ComplianceContext.Current;
        if (context.TimerManager is { IsDestroyed: false } known)
        {
            return known;
        }

        var app = context.App;
        var manager = app.Scenes.FindObjectOfType<TimerManager>();
        if (manager is null)
        {
            var go = new GameObject("TimerManager");
            app.Scenes.DontDestroyOnLoad(go);
            manager = go.AddComponent<TimerManager>();
        }

        context.TimerManager = manager;
        return manager;
    }

    /// <summary>
    /// A callback may register a timer while the update loop is running; the separate list keeps
    /// the active one unchanged until the next frame.
    /// </summary>
    internal void AddNew(Timer timer) => timersToAdd.Add(timer);

    internal void CancelAll()
    {
        foreach (var t in timers)
        {
            t.Cancel();
        }

        timers.Clear();
        timersToAdd.Clear();
    }

    internal void ForEachActive(Action<Timer> action)
    {
        foreach (var t in timers)
        {
            action(t);
        }
    }

    protected override void Awake() => App.Scenes.SceneLoaded += OnSceneChanged;

    protected override void OnDestroy() => App.Scenes.SceneLoaded -= OnSceneChanged;

    protected override void Update()
    {
        if (timersToAdd.Count > 0)
        {
            timers.AddRange(timersToAdd);
            timersToAdd.Clear();
        }

        var delta = Time.UnscaledDeltaTime;
        // Looping by index lets a callback call CancelAll: the list is then empty and the next
        // check of Count ends the loop, where a foreach would throw.
        for (var i = 0; i < timers.Count; i++)
        {
            timers[i].Update(delta);
        }

        timers.RemoveAll(static t => t.isDone);
    }

    private void OnSceneChanged(Scene scene)
    {
        foreach (var t in timers)
        {
            // IsBoundObjectAlive is false for an unbound timer too, so without the IsBinded test
            // unbound timers would be cancelled here.
            if (t.IsBinded && !t.IsBoundObjectAlive)
            {
                t.Cancel();
            }
        }

        timers.RemoveAll(static t => t.isDone);
    }
}
