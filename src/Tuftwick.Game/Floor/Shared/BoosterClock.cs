namespace Tuftwick.Game.Floor.Shared;

/// <summary>A floor booster's remaining seconds (-1 when it was never used on the stage) and the listeners told of it.</summary>
public sealed class BoosterClock
{
    /// <summary>The value of a booster never used on the stage.</summary>
    public const float Never = -1;

    private readonly List<Action<float>> listeners = [];
    private readonly List<Action<float>> telling = [];

    /// <summary>Seconds left; 0 or less has run out, -1 was never used.</summary>
    public float Remaining { get; private set; } = Never;

    public bool Running => Remaining > 0;

    /// <summary>Re-reads the stage's end time in ticks of the game clock; an end of 1 or less means never used.</summary>
    public void Reread(long endTicks, long nowTicks)
    {
        Remaining = endTicks > 1 ? (float)TimeSpan.FromTicks(endTicks - nowTicks).TotalSeconds : Never;
        Tell();
    }

    /// <summary>One 0.1-s step; false when the booster is not counting (below 0 it stays where it fell).</summary>
    public bool StepDown()
    {
        if (Remaining < 0)
        {
            return false;
        }

        Remaining -= FloorStepper.Step;
        Tell();
        return true;
    }

    /// <summary>Adds a listener; with <paramref name="invoke"/> it hears the current value at once.</summary>
    public void AddListener(Action<float> listener, bool invoke)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
        if (invoke)
        {
            listener(Remaining);
        }
    }

    public void RemoveListener(Action<float> listener) => listeners.Remove(listener);

    public void ClearListeners() => listeners.Clear();

    private void Tell()
    {
        // A listener may unsubscribe itself while being told, so they are told from a copy; the copy is kept between
        // steps, since a running booster tells its listeners ten times a second.
        if (telling.Count > 0)
        {
            foreach (var l in listeners.ToArray())
            {
                l(Remaining);
            }

            return;
        }

        telling.AddRange(listeners);
        try
        {
            for (var i = 0; i < telling.Count; i++)
            {
                telling[i](Remaining);
            }
        }
        finally
        {
            telling.Clear();
        }
    }

    /// <summary>
    /// The seconds of an absence of <paramref name="awaySeconds"/> ending now during which a booster ending at
    /// <paramref name="endTicks"/> ran: 0 when it ended before the absence began, all of it when it still runs.
    /// </summary>
    public static float ShareOfAbsence(long endTicks, long nowTicks, float awaySeconds)
    {
        if (awaySeconds <= 0)
        {
            return 0;
        }

        var start = nowTicks - TimeSpan.FromSeconds(awaySeconds).Ticks;
        if (endTicks <= start)
        {
            return 0;
        }

        return endTicks >= nowTicks ? awaySeconds : (float)TimeSpan.FromTicks(endTicks - start).TotalSeconds;
    }

    /// <summary>The absence as the floor counts it: the boosted share runs <paramref name="modifier"/> times as fast.</summary>
    public static float EffectiveAbsence(float awaySeconds, float boostedSeconds, float modifier) =>
        awaySeconds + (boostedSeconds * (modifier - 1));
}
