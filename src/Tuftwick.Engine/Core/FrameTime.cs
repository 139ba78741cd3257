namespace Tuftwick.Engine;

/// <summary>Frame time of one application: scaled game time, unscaled real time, and the fixed step.</summary>
public sealed class FrameTime
{
    /// <summary>Longest frame the game logic sees, in seconds; a longer stall (a minimised window) is felt only by real time.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float fixedAccumulator;

    internal FrameTime(float fixedDeltaTime) => FixedDeltaTime = fixedDeltaTime;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame, capped like <see cref="DeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public double GameTime { get; private set; }

    /// <summary>Unscaled seconds since start, capped per frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since the application started, through pauses and system sleep.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public float FixedDeltaTime { get; }

    /// <summary>1 runs the game at normal speed; 0 stops scaled time (while a video plays).</summary>
    public float TimeScale { get; set; } = 1f;

    public long FrameCount { get; private set; }

    internal int PendingFixedSteps { get; private set; }

    internal void Advance(double realDelta)
    {
        if (realDelta < 0 || double.IsNaN(realDelta))
        {
            realDelta = 0;
        }

        RealtimeSinceStartup += realDelta;
        UnscaledDeltaTime = (float)Math.Min(realDelta, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        GameTime += DeltaTime;
        FrameCount++;

        fixedAccumulator += DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= FixedDeltaTime && steps < 16)
        {
            fixedAccumulator -= FixedDeltaTime;
            steps++;
        }

        if (steps == 16)
        {
            fixedAccumulator = 0;
        }

        PendingFixedSteps = steps;
    }

    /// <summary>Real time that passed with no frame, such as a sleep of the whole host; the game logic sees none of it.</summary>
    internal void AddIdleRealTime(double seconds)
    {
        if (seconds > 0)
        {
            RealtimeSinceStartup += seconds;
        }
    }
}
