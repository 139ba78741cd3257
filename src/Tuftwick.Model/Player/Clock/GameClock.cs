using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>
/// The game clock of one application: the wall clock read once, plus the engine's real seconds since that reading.
/// Counting from the reading (not from the application's start) keeps a long splash screen from running it ahead.
/// </summary>
public sealed class GameClock
{
    public const double SecondsPerDay = 86400;

    private readonly GameApp app;

    // Real seconds since start at the moment the base was read; the clock counts from here.
    private double readAt;

    public GameClock(GameApp app) => this.app = app;

    /// <summary>The base: the device's local time when it was read; year 1 until then.</summary>
    public DateTime StandardTime { get; private set; }

    public bool IsRead { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Seconds of the current day period: to the first midnight after the base, then whole days.</summary>
    public double TimeTillNextDay { get; private set; }

    /// <summary>Seconds after the reading at which the current day period began.</summary>
    public double PastDayTime { get; private set; }

    /// <summary>Real seconds since the base was read, in double precision.</summary>
    public double Elapsed => IsRead ? app.Time.RealtimeSinceStartup - readAt : 0;

    public void Read()
    {
        var wall = app.WallClock;
        StandardTime = TimeZoneInfo.ConvertTime(wall.Now, wall.Zone).DateTime;
        readAt = app.Time.RealtimeSinceStartup;
        PastDayTime = 0;
        IsRead = true;
        SetNextDayTime();
    }

    /// <summary>Exact seconds to the next midnight, so the first boundary falls at midnight, not up to a second before it.</summary>
    public void SetNextDayTime() => TimeTillNextDay = (StandardTime.Date.AddDays(1) - StandardTime).TotalSeconds;

    /// <summary>The base plus the real time since it was read, to the nearest millisecond.</summary>
    public DateTime Now
    {
        get
        {
            var ms = Math.Round(Elapsed * 1000.0);
            var ticks = StandardTime.Ticks + ((long)ms * TimeSpan.TicksPerMillisecond);
            return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), StandardTime.Kind);
        }
    }

    /// <summary>True once for each day boundary passed; several missed boundaries come one per call.</summary>
    public bool IsNextDay()
    {
        if (!IsRead || TimeTillNextDay > Elapsed - PastDayTime)
        {
            return false;
        }

        app.Log.Info("$ Next Day");
        PastDayTime += TimeTillNextDay;
        TimeTillNextDay = SecondsPerDay;
        return true;
    }
}
