/*
 * Holds one level of a season pass as values set at creation, with the free and premium rewards
 * side by side and a flag on each reward getter choosing between them.
 */
namespace Tuftwick.Model.Data;

/// <summary>One level of a season's pass, with a free and a premium reward.</summary>
public sealed class SeasonalPassInfo
{
    public int seasonalIndex { get; init; }
    public int index { get; init; }
    public int rewardLevel { get; init; }
    public ItemType rewardType { get; init; }
    public int rewardItem { get; init; }
    public int rewardAmount { get; init; }
    public ItemType premiumRewardType { get; init; }
    public int premiumRewardItem { get; init; }
    public int premiumRewardAmount { get; init; }

    public int GetSeasonalIndex() => seasonalIndex;
    public int GetRewardLevel() => rewardLevel;

    /// <summary>
    /// Pass the same flag to the type, item and amount getters, since the three values describe one
    /// reward only when read from the same track.
    /// </summary>
    public ItemType GetRewardType(bool isNormal) => isNormal ? rewardType : premiumRewardType;

    public int GetRewardItem(bool isNormal) => isNormal ? rewardItem : premiumRewardItem;

    public int GetRewardAmount(bool isNormal) => isNormal ? rewardAmount : premiumRewardAmount;
}
