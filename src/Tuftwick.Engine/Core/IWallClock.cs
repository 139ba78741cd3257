namespace Tuftwick.Engine;

/// <summary>
/// The device's calendar clock. Read it for dates only; elapsed time comes from
/// <see cref="FrameTime.RealtimeSinceStartup"/>, which a clock set back cannot shorten or lengthen.
/// </summary>
public interface IWallClock
{
    DateTimeOffset Now { get; }

    TimeZoneInfo Zone { get; }
}

/// <summary>The operating system's clock and zone.</summary>
public sealed class SystemWallClock : IWallClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>A clock that tests and tools set and move by hand.</summary>
public sealed class ManualWallClock(DateTimeOffset start, TimeZoneInfo? zone = null) : IWallClock
{
    public DateTimeOffset Now { get; set; } = start;

    public TimeZoneInfo Zone { get; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Now += span;
}
