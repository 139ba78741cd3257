namespace Tuftwick.Engine;

/// <summary>
/// A handle to a running tween. It is a value: keep it in a field and call <see cref="Kill"/> or read
/// <see cref="IsActive"/> at any time; once the tween has ended the handle does nothing, even after its slot is reused.
/// </summary>
public readonly struct Tween : ITweenHandle, IEquatable<Tween>, IYieldInstruction
{
    internal Tween(TweenCore core)
    {
        Core = core;
        Id = core.Id;
    }

    /// <summary>Alive: not yet killed or completed-and-ended.</summary>
    public bool IsActive => Live is not null;

    public bool IsPlaying => Live is { Playing: true };

    /// <summary>Seconds played so far, the delay included.</summary>
    public float Elapsed => Live is { } c ? (float)c.Position : 0f;

    /// <summary>Seconds of one loop; for a speed-based tween, known once it has started.</summary>
    public float Duration => Live?.Duration ?? 0f;

    public int CompletedLoops => Live?.CompletedLoops ?? 0;

    Tween ITweenHandle.Handle => this;

    internal TweenCore? Core { get; }

    internal int Id { get; }

    internal TweenCore? Live => Core is { Alive: true } c && c.Id == Id ? c : null;

    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);

    /// <summary>Stops the tween where it is (or at its end when <paramref name="complete"/>) and calls its kill callback.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is { } c)
        {
            c.Manager.Kill(c, complete);
        }
    }

    /// <summary>Jumps to the end, calls the completion callbacks and ends the tween (unless auto-kill was turned off).</summary>
    public void Complete()
    {
        if (Live is not { } c)
        {
            return;
        }

        if (c.AutoKill)
        {
            c.Manager.Complete(c);
        }
        else if (!c.Completed)
        {
            c.CompleteNow();
        }
    }

    public void Pause()
    {
        if (Live is { } c)
        {
            c.Playing = false;
        }
    }

    public void Play()
    {
        if (Live is { } c)
        {
            c.Playing = true;
        }
    }

    /// <summary>Moves the play head to <paramref name="seconds"/> (delay included) and applies the value there.</summary>
    public void Goto(float seconds)
    {
        if (Live is { Parent: null } c)
        {
            c.Goto(Math.Max(0, seconds));
        }
    }

    /// <summary>Something a routine can wait on (<c>yield return tween.WaitForCompletion()</c>) until the tween completes or dies.</summary>
    public IYieldInstruction WaitForCompletion() => this;

    void IYieldInstruction.Begin(GameApp app)
    {
    }

    bool IYieldInstruction.IsSatisfied(GameApp app) => Live is not { Completed: false };

    public bool Equals(Tween other) => ReferenceEquals(Core, other.Core) && Id == other.Id;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Core, Id);
}

/// <summary>A tween or a sequence; the settings and callbacks of <see cref="TweenSettings"/> apply to both.</summary>
public interface ITweenHandle
{
    Tween Handle { get; }
}
