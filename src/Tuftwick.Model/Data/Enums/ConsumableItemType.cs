/*
 * Numbers the boosters 0 to 3 without gaps, with -1 for none.
 */
namespace Tuftwick.Model.Data;

/// <summary>The four boosters.</summary>
public enum ConsumableItemType
{
    None = -1,
    BakeBooster = 0,
    SellBooster = 1,
    PromotionBooster = 2,
    DoughBooster = 3,
}
