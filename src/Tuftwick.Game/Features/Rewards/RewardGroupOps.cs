using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>Merging and seasonal conversion of reward groups, and the "no reward" test.</summary>
public static class RewardGroupOps
{
    /// <summary>An item index of 0 or below stands for "no reward".</summary>
    public static bool IsNull(this Reward reward) => reward.index <= 0;

    /// <summary>One entry per item in order of first appearance, amounts summed; the group is left as it was.</summary>
    public static List<Reward> GetMergedRewards(this RewardGroup group)
    {
        var merged = new List<Reward>();
        foreach (var reward in group.rewards)
        {
            var at = merged.FindIndex(r => r.index == reward.index);
            if (at < 0)
            {
                merged.Add(reward);
            }
            else
            {
                // 32-bit sum, as the amounts are stored.
                merged[at] = merged[at] with { amount = unchecked(merged[at].amount + reward.amount) };
            }
        }

        return merged;
    }

    /// <summary>The total of one item; amount 0 when the group has none.</summary>
    public static Reward GetMergedReward(this RewardGroup group, int itemIndex)
    {
        var sum = 0;
        foreach (var reward in group.rewards.Where(r => r.index == itemIndex))
        {
            sum = unchecked(sum + reward.amount);
        }

        return new Reward(itemIndex, sum);
    }

    /// <summary>
    /// Coins, star coins and tickets scaled by the seasonal conversion factor, other entries copied, in a new list that
    /// the group then holds: the list it held may be shared with a caller that still reads it unconverted.
    /// </summary>
    public static void ConversionRewardGroup(this RewardGroup group) =>
        group.rewards = group.rewards
            .Select(r => GameUtil.CheckConversionGoods(r.index) ? r with { amount = Convert(r.amount) } : r)
            .ToList();

    /// <summary>The single-precision product with the conversion factor, truncated toward zero (7 × 0.5 gives 3).</summary>
    public static int Convert(int amount) => (int)(amount * GameConfig.Const_SeasonalGoods_Conversion);
}
