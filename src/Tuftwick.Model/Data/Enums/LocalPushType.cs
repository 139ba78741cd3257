namespace Tuftwick.Model.Data;

/// <summary>Kinds of local notification (no 0); also the notification table's row index.</summary>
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
