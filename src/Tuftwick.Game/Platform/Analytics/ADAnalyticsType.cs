namespace Tuftwick.Game.Platform;

/// <summary>The ad kinds reported to the trackers.</summary>
public enum ADAnalyticsType
{
    BANNER = 0,
    INST = 1,
    VIDEO = 2,
}
