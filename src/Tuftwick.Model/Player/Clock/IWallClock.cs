namespace Tuftwick.Model.Player;

/// <summary>The device's wall clock; the game clock reads it once per run. Tests register their own.</summary>
public interface IWallClock
{
    /// <summary>The device's current local time.</summary>
    DateTime LocalNow { get; }
}

/// <summary>The operating system's clock: the one place the game reads it.</summary>
public sealed class SystemWallClock : IWallClock
{
    public DateTime LocalNow => DateTime.UtcNow.ToLocalTime();
}

/// <summary>A wall clock set by hand.</summary>
public sealed class FixedWallClock(DateTime localNow) : IWallClock
{
    public DateTime LocalNow { get; set; } = localNow;
}
