namespace Tuftwick.Engine;

/// <summary>
/// A handle to a timeline of tweens and callbacks. Tweens placed in a sequence are driven by it and must not have
/// started; killing the sequence ends them too.
/// </summary>
public readonly struct Sequence : ITweenHandle, IEquatable<Sequence>
{
    internal Sequence(TweenCore core) => Handle = new Tween(core);

    /// <summary>This sequence seen as a tween, for kill, complete and the state queries.</summary>
    public Tween Handle { get; }

    public bool IsActive => Handle.IsActive;

    /// <summary>Seconds of one pass through the timeline.</summary>
    public float Duration => Handle.Duration;

    private TweenCore? Live => Handle.Live is { Started: false } c ? c : null;

    public static implicit operator Tween(Sequence sequence) => sequence.Handle;

    public static bool operator ==(Sequence left, Sequence right) => left.Equals(right);

    public static bool operator !=(Sequence left, Sequence right) => !left.Equals(right);

    /// <summary>Places <paramref name="tween"/> after everything placed so far.</summary>
    public Sequence Append<T>(T tween)
        where T : struct, ITweenHandle
    {
        if (Adopt(tween) is { } child)
        {
            Live!.Append(child, null);
        }

        return this;
    }

    /// <summary>Places <paramref name="tween"/> at the start of the last placed tween, so the two run together.</summary>
    public Sequence Join<T>(T tween)
        where T : struct, ITweenHandle
    {
        if (Adopt(tween) is { } child)
        {
            Live!.Join(child);
        }

        return this;
    }

    /// <summary>Places <paramref name="tween"/> at <paramref name="seconds"/> from the sequence's start.</summary>
    public Sequence Insert<T>(float seconds, T tween)
        where T : struct, ITweenHandle
    {
        if (Adopt(tween) is { } child)
        {
            Live!.Insert(Math.Max(0, seconds), child, null);
        }

        return this;
    }

    /// <summary>Places <paramref name="tween"/> before everything placed so far, which moves later by its length.</summary>
    public Sequence Prepend<T>(T tween)
        where T : struct, ITweenHandle
    {
        if (Adopt(tween) is { } child)
        {
            Live!.Prepend(0, child);
        }

        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Live?.AppendInterval(seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Live?.Prepend(Math.Max(0, seconds), null);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        Live?.Append(null, callback);
        return this;
    }

    public IYieldInstruction WaitForCompletion() => Handle.WaitForCompletion();

    public void Kill(bool complete = false) => Handle.Kill(complete);

    public void Complete() => Handle.Complete();

    public bool Equals(Sequence other) => Handle.Equals(other.Handle);

    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    public override int GetHashCode() => Handle.GetHashCode();

    private TweenCore? Adopt<T>(T tween)
        where T : struct, ITweenHandle
    {
        var seq = Live;
        var child = tween.Handle.Live;
        if (seq is null || child is null)
        {
            return null;
        }

        if (child.Started || child.Parent is not null || ReferenceEquals(child, seq))
        {
            seq.Manager.Log.Warning("A tween that has started or belongs to a sequence cannot join another.");
            return null;
        }

        if (child.SpeedBased)
        {
            // Its length is known only once it starts, too late for the timeline: it keeps its number as seconds.
            seq.Manager.Log.Warning("A speed-based tween plays by duration inside a sequence.");
            child.SpeedBased = false;
        }

        return child;
    }
}
