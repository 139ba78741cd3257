using System.Collections;

namespace Tuftwick.Engine;

/// <summary>An iterator stepped once a frame on the main thread, owned by a component and stopped with it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> stack = new();
    private object? waiting;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
        StartFrame = owner.GameObject.App.Time.FrameCount;
    }

    /// <summary>The frame in which the routine ran its first part; it resumes from the next one.</summary>
    internal long StartFrame { get; }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        stack.Clear();
        waiting = null;
        owner.ForgetRoutine(this);
    }

    /// <summary>Advances until the routine waits; returns false once it has finished.</summary>
    internal bool StepNow()
    {
        if (IsDone)
        {
            return false;
        }

        var app = owner.GameObject.App;
        if (waiting is not null && !IsSatisfied(waiting, app))
        {
            return true;
        }

        waiting = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                app.Log.Exception(e, $"Routine of {owner.GetType().Name}");
                Stop();
                return false;
            }

            if (IsDone)
            {
                return false;
            }

            if (!moved)
            {
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case IYieldInstruction instruction:
                    instruction.Begin(app);
                    if (!instruction.IsSatisfied(app))
                    {
                        waiting = instruction;
                        return true;
                    }

                    continue;
                case Routine other:
                    if (!other.IsDone)
                    {
                        waiting = other;
                        return true;
                    }

                    continue;
                default:
                    return true;
            }
        }

        Stop();
        return false;
    }

    private static bool IsSatisfied(object wait, GameApp app) => wait switch
    {
        IYieldInstruction i => i.IsSatisfied(app),
        Routine r => r.IsDone,
        _ => true,
    };
}

/// <summary>Something a routine can wait on.</summary>
public interface IYieldInstruction
{
    /// <summary>Called when the routine starts waiting; timers take their start here.</summary>
    void Begin(GameApp app);

    bool IsSatisfied(GameApp app);
}

/// <summary>Waits the given seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds) : IYieldInstruction
{
    private double end;

    public void Begin(GameApp app) => end = app.Time.GameTime + seconds;

    public bool IsSatisfied(GameApp app) => app.Time.GameTime >= end - 1e-6;
}

/// <summary>Waits the given seconds of real time, through a time scale of 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : IYieldInstruction
{
    private double end;

    public void Begin(GameApp app) => end = app.Time.RealtimeSinceStartup + seconds;

    public bool IsSatisfied(GameApp app) => app.Time.RealtimeSinceStartup >= end - 1e-6;
}

/// <summary>Waits, checking once a frame, until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IYieldInstruction
{
    public void Begin(GameApp app)
    {
    }

    public bool IsSatisfied(GameApp app) => condition();
}

/// <summary>Waits, checking once a frame, while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : IYieldInstruction
{
    public void Begin(GameApp app)
    {
    }

    public bool IsSatisfied(GameApp app) => !condition();
}

/// <summary>Steps every running routine once a frame, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> running = [];
    private readonly List<Routine> added = [];
    private bool stepping;

    public int Count => running.Count + added.Count;

    internal void Add(Routine r)
    {
        if (stepping)
        {
            added.Add(r);
        }
        else
        {
            running.Add(r);
        }
    }

    internal void Step(GameApp app)
    {
        stepping = true;
        try
        {
            var w = 0;
            for (var i = 0; i < running.Count; i++)
            {
                var r = running[i];
                if (r.StartFrame == app.Time.FrameCount ? !r.IsDone : r.StepNow())
                {
                    running[w++] = r;
                }
            }

            running.RemoveRange(w, running.Count - w);
        }
        finally
        {
            stepping = false;
        }

        // Routines started during this step already ran their first part; they continue next frame.
        foreach (var r in added)
        {
            if (!r.IsDone)
            {
                running.Add(r);
            }
        }

        added.Clear();
    }

    internal void Clear()
    {
        foreach (var r in running)
        {
            r.Stop();
        }

        running.Clear();
        added.Clear();
    }
}
