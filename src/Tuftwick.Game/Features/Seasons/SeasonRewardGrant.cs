using System.Numerics;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The one walk by which pass rows are granted, at a claim and at the season's end.</summary>
public static class SeasonRewardGrant
{
    /// <summary>
    /// Grants <paramref name="list"/> without effects: boxes summed per box and then opened, the season's two theme items as
    /// themes, the rest into the season. With <paramref name="toMainBakery"/> (the settlement) coins, star coins and tickets
    /// go to the main bakery and boxes convert their goods the same way.
    /// </summary>
    public static GrantedRewards Grant(RewardGroup list, int season, bool toMainBakery)
    {
        var boxCounts = new List<(int Box, int Count)>();
        bool kitchen = false, store = false;
        var user = UserData.instance;
        foreach (var reward in list.rewards)
        {
            if (TableManager.instance._dataConfig.IsBoxIndex(reward.index))
            {
                var at = boxCounts.FindIndex(b => b.Box == reward.index);
                if (at < 0)
                {
                    boxCounts.Add((reward.index, reward.amount));
                }
                else
                {
                    boxCounts[at] = (reward.index, boxCounts[at].Count + reward.amount);
                }
            }
            else if (reward.index == GameConfig.SeasonalStoreThemeItemIndex)
            {
                user.Add_Theme(season, true);
                store = true;
            }
            else if (reward.index == GameConfig.SeasonalKitchenThemeItemIndex)
            {
                user.Add_Theme(season, false);
                kitchen = true;
            }
            else
            {
                var stage = toMainBakery && GameUtil.CheckConversionGoods(reward.index) ? StageIndex.Main : season;
                user.Add_Items(reward.index, reward.amount, false, Vector2.Zero, stage, false, false, false);
            }
        }

        var boxes = boxCounts
            .Select(b => (b.Box, GachaSystem.GetBoxRewards(b.Box, b.Count, season, toMainBakery)))
            .ToList();
        return new GrantedRewards(list, boxes, kitchen, store);
    }
}
