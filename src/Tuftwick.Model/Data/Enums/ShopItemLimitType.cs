namespace Tuftwick.Model.Data;

/// <summary>Purchase limit rule of a shop row.</summary>
public enum ShopItemLimitType
{
    None = 0,
    Time = 1,
    Count = 2,
    ResetByAd = 3,
    Daily = 4,
    Seasonal = 5,
    Condition = 6,
    TimeLimit = 7,
}
