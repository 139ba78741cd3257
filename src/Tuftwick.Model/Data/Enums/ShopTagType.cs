namespace Tuftwick.Model.Data;

/// <summary>Corner tag of a shop row.</summary>
public enum ShopTagType
{
    None = 0,
    New = 1,
    Best = 2,
    Special = 3,
    TenPlusOne = 4,
}
