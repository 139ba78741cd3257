namespace Tuftwick.Model.Data;

/// <summary>The season passes: per season, its levels in file order.</summary>
public sealed class Table_Seasonal_Pass() : TableBase("Seasonal_Pass"), ITableText
{
    public Dictionary<int, List<SeasonalPassInfo>> infos { get; } = [];

    public void csvParse(string text)
    {
        var seen = new HashSet<int>();
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new SeasonalPassInfo
            {
                seasonalIndex = row.GetInt("Seasonal_Type"),
                index = row.GetInt("Index"),
                rewardLevel = row.GetInt("Reward_Level"),
                rewardType = row.GetEnum<ItemType>("Reward_Type"),
                rewardItem = row.GetInt("Reward_Item"),
                rewardAmount = row.GetInt("Reward_Amount"),
                premiumRewardType = row.GetEnum<ItemType>("Reward_Type_Premium"),
                premiumRewardItem = row.GetInt("Reward_Item_Premium"),
                premiumRewardAmount = row.GetInt("Reward_Amount_Premium"),
            };
            if (!seen.Add(info.index))
            {
                throw row.Fault("Index", $"the key {info.index} occurs twice");
            }

            if (!infos.TryGetValue(info.seasonalIndex, out var list))
            {
                list = [];
                infos[info.seasonalIndex] = list;
            }

            list.Add(info);
        }
    }

    public List<SeasonalPassInfo>? GetInfos(int season) => infos.GetValueOrDefault(season);

    /// <summary>One track's rewards at the positions above <paramref name="userRewardLevel"/> up to <paramref name="passLevel"/>.</summary>
    public List<Reward> GetRewardGroup(int season, int userRewardLevel, int passLevel, bool isNormal)
    {
        var result = new List<Reward>();
        if (GetInfos(season) is not { } list)
        {
            return result;
        }

        for (var p = Math.Max(0, userRewardLevel + 1); p <= passLevel && p < list.Count; p++)
        {
            result.Add(new Reward(list[p].GetRewardItem(isNormal), list[p].GetRewardAmount(isNormal)));
        }

        return result;
    }

    /// <summary>Everything still unclaimed up to <paramref name="breadLevel"/>: per position the free reward, then the premium one while the pass counts.</summary>
    /// <remarks>A group, since the season-end payout hands it to the reward popups as it stands.</remarks>
    public RewardGroup GetTotalRewardGroup(int season, int userNormalLevel, int userPremiumLevel, int breadLevel)
    {
        var result = new RewardGroup();
        if (season < 0 || GetInfos(season) is not { } list)
        {
            return result;
        }

        var pass = DataPorts.Player.isPass(season);
        for (var p = 0; p <= breadLevel && p < list.Count; p++)
        {
            if (p > userNormalLevel)
            {
                result.Add(list[p].rewardItem, list[p].rewardAmount);
            }

            if (p > userPremiumLevel && pass)
            {
                result.Add(list[p].premiumRewardItem, list[p].premiumRewardAmount);
            }
        }

        return result;
    }
}
