/*
 * Measures a duration against game or real time and calls back during it and at its end. Register
 * creates a timer and queues it with TimerManager, whose frame update calls Update until isDone is
 * true and then drops the timer. Running progress is not stored: it is the difference between
 * WorldTime and startTime, and a pause works by moving startTime forward. Pause and Cancel each
 * keep the elapsed time in a nullable field that also serves as the flag for that state.
 */
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.utils;

/// <summary>The package's general timer: a duration, an optional repeating update call, real or game time.</summary>
public sealed class Timer
{
    private readonly Action? onComplete;
    private readonly Action<float>? onUpdate;
    private readonly Component? owner;
    /// <summary>
    /// Tells a timer registered without an owner from one whose owner is gone; without it a null
    /// owner would count as destroyed and isDone would be true from the start.
    /// </summary>
    private readonly bool hasOwner;
    private float? timeElapsedBeforeCancel;
    private float? timeElapsedBeforePause;
    private GameObject? bound;

    private Timer(float duration, Action? onComplete, Action<float>? onUpdate, float interval, bool isLooped, bool usesRealTime, Component? owner)
    {
        this.duration = duration;
        this.onComplete = onComplete;
        this.onUpdate = onUpdate;
        this.interval = interval;
        this.isLooped = isLooped;
        this.usesRealTime = usesRealTime;
        this.owner = owner;
        hasOwner = owner is not null;
        // WorldTime picks its clock by usesRealTime, so that property has to be set before this
        // line.
        startTime = WorldTime;
        lastUpdateTime = startTime;
        cur_interval = interval;
    }

    public float interval { get; }
    public float duration { get; }
    public bool isLooped { get; }
    public bool isCompleted { get; private set; }
    public bool usesRealTime { get; }
    public bool IsBinded => bound is not null;
    public bool isPaused => timeElapsedBeforePause.HasValue;
    public bool isCancelled => timeElapsedBeforeCancel.HasValue;
    public bool isOwnerDestroyed => hasOwner && (owner is null || owner.IsDestroyed);
    public bool isDone => isCompleted || isCancelled || isOwnerDestroyed;

    /// <summary>Whether the object the timer is bound to still exists.</summary>
    public bool IsBoundObjectAlive => bound is { IsDestroyed: false };

    private float startTime;
    private float lastUpdateTime;
    private float cur_interval;

    private float WorldTime
    {
        get
        {
            var t = GameApp.Current.Time;
            return (float)(usesRealTime ? t.RealtimeSinceStartup : t.GameTime);
        }
    }

    public static Timer Register(float duration, Action? onComplete, Action<float>? onUpdate = null, float interval = 0, bool isLooped = false, bool useRealTime = false, Component? autoDestroyOwner = null)
    {
        var manager = TimerManager.Ensure();
        GameApp.Current.Log.Info("Timer: Register timer");
        var timer = new Timer(duration, onComplete, onUpdate, interval, isLooped, useRealTime, autoDestroyOwner);
        // The timer joins the active list at the manager's next Update, but its duration already
        // counts from construction.
        manager.AddNew(timer);
        return timer;
    }

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    public static void CancelAllRegisteredTimers() => ComplianceContext.Current.TimerManager?.CancelAll();

    public static void PauseAllRegisteredTimers() => ComplianceContext.Current.TimerManager?.ForEachActive(static t => t.Pause());

    public static void ResumeAllRegisteredTimers() => ComplianceContext.Current.TimerManager?.ForEachActive(static t => t.Resume());

    /// <summary>
    /// TimerManager looks at the bound object after a scene load, whereas the owner given to
    /// Register is part of isDone and so is checked on each update.
    /// </summary>
    public void Bind(GameObject target) => bound = target;

    public void Cancel()
    {
        if (isDone)
        {
            return;
        }

        // Read before the pause value is cleared, so cancelling a paused timer keeps the elapsed
        // time at which it was paused.
        timeElapsedBeforeCancel = GetTimeElapsed();
        timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        if (isPaused || isDone)
        {
            return;
        }

        timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isPaused || isDone)
        {
            return;
        }

        timeElapsedBeforePause = null;
    }

    public float GetTimeElapsed()
    {
        if (isCompleted || WorldTime >= startTime + duration)
        {
            return duration;
        }

        return timeElapsedBeforeCancel ?? timeElapsedBeforePause ?? (WorldTime - startTime);
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    internal void Update(float unscaledDelta)
    {
        if (isDone)
        {
            return;
        }

        var now = WorldTime;
        if (isPaused)
        {
            // Moving startTime by the time just spent paused holds the elapsed time still. With
            // startTime 0, a pause at 4 and the next update at 5, startTime becomes 1, and 5 - 1
            // is 4 again.
            startTime += now - lastUpdateTime;
            lastUpdateTime = now;
            return;
        }

        lastUpdateTime = now;
        // An interval of 0 gives a call on each update. With interval 1 and frames of 0.4, the
        // countdown goes 1, 0.6, 0.2, -0.2, so the fourth update is the first to call.
        if (onUpdate is not null && cur_interval <= 0)
        {
            cur_interval = interval;
            onUpdate(GetTimeElapsed());
        }

        if (now >= startTime + duration)
        {
            onComplete?.Invoke();
            if (isLooped)
            {
                // The next round counts from this frame, not from the exact end: a 2-second loop
                // noticed at 2.1 is next due at 4.1.
                startTime = now;
            }
            else
            {
                isCompleted = true;
            }
        }

        // The remainder of an interval is dropped, as the package always did: ticks fall on frames, not on exact seconds.
        cur_interval -= unscaledDelta;
    }
}
