/*
 * Lays child tweens and callbacks on a timeline and plays it as one tween. Items are placed first,
 * which grows Duration; Sequence stops accepting them once Started is set. From then on Goto
 * passes each position to GotoSequence, which finds the loop and the time in it, plays out the
 * loops passed over and lets MoveHead drive the children. The fields head and cycle carry the
 * place reached from one move to the next, so ResetSequence clears them when a pooled core is
 * rented.
 */
namespace Tuftwick.Engine;

/// <summary>The sequence side of a tween core: children and callbacks laid on one timeline.</summary>
internal sealed partial class TweenCore
{
    private readonly List<SequenceItem> items = [];
    /// <summary>
    /// Start of the item last placed by Insert, callbacks included, so a Join after AppendCallback
    /// begins at the callback's time.
    /// </summary>
    private float lastStart;
    /// <summary>
    /// Seconds into the current cycle; it runs from Duration down to 0 in odd Yoyo loops.
    /// </summary>
    private double head;
    private int cycle;

    public List<SequenceItem> Items => items;

    public void ResetSequence()
    {
        items.Clear();
        lastStart = 0;
        head = 0;
        cycle = 0;
    }

    public void Insert(float at, TweenCore? child, Action? callback)
    {
        float length = 0;
        if (child is not null)
        {
            if (child.IsInfinite)
            {
                // An endless child would make the sequence endless in a way nobody can see; it plays once.
                child.Loops = 1;
            }

            // A core with a parent is skipped by the manager's Update, so its time comes from the
            // sequence alone.
            child.Parent = this;
            // Delay and loops count: a child with delay 0.5, duration 1 and 2 loops, inserted at
            // 3, stretches Duration to at least 5.5.
            length = (float)child.FullDuration;
        }

        items.Add(new SequenceItem(at, child, callback));
        lastStart = at;
        Duration = Math.Max(Duration, at + length);
    }

    public void Append(TweenCore? child, Action? callback) => Insert(Duration, child, callback);

    public void Join(TweenCore child) => Insert(lastStart, child, null);

    public void AppendInterval(float seconds) => Duration += Math.Max(0, seconds);

    /// <summary>Moves everything already placed later by <paramref name="seconds"/>.</summary>
    public void Prepend(float seconds, TweenCore? child)
    {
        seconds = Math.Max(seconds, child is null ? 0 : (float)child.FullDuration);
        for (var i = 0; i < items.Count; i++)
        {
            var it = items[i];
            items[i] = it with { Start = it.Start + seconds };
        }

        Duration += seconds;
        lastStart = 0;
        if (child is not null)
        {
            child.Parent = this;
            items.Insert(0, new SequenceItem(0, child, null));
        }
    }

    private void GotoSequence(double position)
    {
        Position = position;
        if (position < Delay && !Started)
        {
            return;
        }

        if (!Started)
        {
            Started = true;
            Fire(OnStart);
        }

        // With Delay 1, Duration 2 and Yoyo, position 3.5 gives loop 1 and t 0.5, so the head goes
        // to 1.5.
        var (loop, progress, finished) = Locate(Math.Max(0, position - Delay));
        var t = (double)progress * Duration;
        if (loop < cycle)
        {
            Rewind();
        }

        // A long frame may span several loops; each is played to its end so that its callbacks
        // still fire.
        while (cycle < loop)
        {
            MoveHead(Backwards(cycle) ? 0 : Duration);
            cycle++;
            CompletedLoops = cycle;
            Fire(OnStepComplete);
            if (!Alive)
            {
                return;
            }

            // Yoyo turns round where the head stands; other loop types start again from 0.
            if (LoopType != LoopType.Yoyo)
            {
                Rewind(keepCycle: true);
            }
        }

        MoveHead(Backwards(loop) ? Duration - t : t);
        Fire(OnUpdate);
        // Locate stays on the last loop at the end, so the loop above never counts it; its step
        // callback fires here.
        if (finished && !Completed && Alive)
        {
            CompletedLoops = Math.Max(1, Loops);
            Completed = true;
            Fire(OnStepComplete);
            Fire(OnComplete);
        }
    }

    private void CompleteEndlessSequence()
    {
        if (!Started)
        {
            Started = true;
            Fire(OnStart);
        }

        MoveHead(Duration);
    }

    private bool Backwards(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    /// <summary>Plays the children from the current head to <paramref name="to"/> seconds of one cycle.</summary>
    private void MoveHead(double to)
    {
        if (to >= head)
        {
            for (var i = 0; i < items.Count && Alive; i++)
            {
                var it = items[i];
                // Items are in placement order, not time order, so later ones must still be
                // checked.
                if (it.Start > to + Epsilon)
                {
                    continue;
                }

                if (it.Tween is { } child)
                {
                    var p = Math.Clamp(to - it.Start, 0, child.FullDuration);
                    p = p < Epsilon ? 0 : p;
                    // A child already at its end is left alone, or it would overwrite what a later
                    // child writes to the same property.
                    if (child.Alive && (p != child.Position || !child.Started))
                    {
                        child.Goto(p);
                    }
                }
                else if (!it.Fired)
                {
                    items[i] = it with { Fired = true };
                    Fire(it.Callback);
                }
            }
        }
        else
        {
            // Undoing in reverse order gives the earliest placed child the last word on a shared
            // property.
            for (var i = items.Count - 1; i >= 0 && Alive; i--)
            {
                var it = items[i];
                if (it.Tween is { } child)
                {
                    if (child.Alive && child.Started)
                    {
                        var p = Math.Clamp(to - it.Start, 0, child.FullDuration);
                        if (p != child.Position)
                        {
                            child.Goto(p);
                        }
                    }
                }
                else if (it.Fired && it.Start > to)
                {
                    // Fires again on the next forward pass.
                    items[i] = it with { Fired = false };
                }
            }
        }

        head = to;
    }

    /// <summary>Puts every child that has run back at its start, last first, so earlier starts win.</summary>
    private void Rewind(bool keepCycle = false)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            if (it.Tween is { Alive: true, Started: true } child)
            {
                child.Goto(0);
            }

            items[i] = it with { Fired = false };
        }

        head = 0;
        // After a seek to an earlier loop, GotoSequence replays from loop 0, and completion can
        // fire again.
        if (!keepCycle)
        {
            cycle = 0;
            CompletedLoops = 0;
            Completed = false;
        }
    }
}

/// <summary>One entry of a sequence's timeline: a child tween or a callback, at a time in seconds.</summary>
internal readonly record struct SequenceItem(float Start, TweenCore? Tween, Action? Callback, bool Fired = false);
