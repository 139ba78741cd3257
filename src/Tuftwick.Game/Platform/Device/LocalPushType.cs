namespace Tuftwick.Game.Platform;

/// <summary>The id of a local notification, one per kind.</summary>
public enum LocalPushType
{
    None = -1,
    OfflineDay = 1,
    OfflineMax = 2,
    Seasonal_PreStart = 3,
    Seasonal_Start = 4,
    Seasonal_PreEnd = 5,
    ADBox = 6,
}
