using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>Box opening: draws a box's contents from the box table, grants them at once and returns what was granted.</summary>
public static class GachaSystem
{
    /// <summary>Box-table reward indexes 120000..120099 are furniture draws, above that up to 129999 booster draws.</summary>
    private const int FurnitureDrawFirst = 120000;
    private const int FurnitureDrawLast = 120099;
    private const int BoosterDrawLast = 129999;

    /// <summary>Star coins drawn by a pass holder are tripled; the shop's preview uses its own configurable factor.</summary>
    private const int PassStarCoinFactor = 3;

    private static TableManager Tables => TableManager.instance;

    /// <summary>Opens the box <paramref name="count"/> times, grants every draw and returns them unmerged in draw order.</summary>
    public static RewardGroup GetBoxRewards(int boxIndex, int count, int seasonalIndex, bool seasonalConversion)
    {
        var rows = Tables._dataBox.GetInfosByBoxIndex(boxIndex);
        var group = new RewardGroup();
        var stage = seasonalIndex;
        for (var pass = 0; pass < count; pass++)
        {
            foreach (var row in rows)
            {
                DrawRow(row, seasonalIndex, seasonalConversion, ref stage, group.rewards);
            }
        }

        foreach (var reward in group.rewards)
        {
            var target = seasonalConversion && GameUtil.CheckConversionGoods(reward.index) ? StageIndex.Main : StageOrShown(stage);

            // A refused grant stays in the group: the screens only show it.
            UserData.instance.Add_Items(reward.index, reward.amount, false, Vector2.Zero, target, false, false, false);
        }

        return group;
    }

    private static void DrawRow(BoxInfo row, int seasonalIndex, bool seasonalConversion, ref int stage, List<Reward> into)
    {
        var index = row._rewardIndex;
        if (index is >= FurnitureDrawFirst and <= BoosterDrawLast)
        {
            for (var i = 0; i < row._rewardAmount; i++)
            {
                var drawn = index <= FurnitureDrawLast ? GetFurnitureGachaReward(index, seasonalIndex) : GetItemGachaReward(index);
                if (drawn.index >= 1)
                {
                    into.Add(drawn);
                }
            }

            return;
        }

        if (ReplaceSpecialItem(index, into))
        {
            return;
        }

        var amount = row._rewardAmount;
        if (index == GameConfig.StarCoinIndex)
        {
            if (stage < 0)
            {
                stage = Shown;
            }

            if (UserData.instance.seasonalData.isPass(stage))
            {
                amount *= PassStarCoinFactor;
            }
        }

        if (seasonalConversion && GameUtil.CheckConversionGoods(index))
        {
            amount = RewardGroupOps.Convert(amount);
        }

        into.Add(new Reward(index, amount));
    }

    /// <summary>One booster draw from an item-rate row; always a main-stage booster; (-1, 0) when the row is missing.</summary>
    public static Reward GetItemGachaReward(int index)
    {
        if (Tables._dataItemRate.GetInfo(index) is not { } rate)
        {
            return new Reward(-1, 0);
        }

        var booster = GameUtil.GetRandomIndexByRate(rate._rateByRarity) switch
        {
            0 => GameConfig.BakeBoosterIndex,
            1 => GameConfig.SellBoosterIndex,
            2 => GameConfig.PromotionBoosterIndex,
            _ => GameConfig.DoughBoosterIndex,
        };
        return new Reward(booster, 1);
    }

    /// <summary>One furniture draw: a rarity by the rate row, then any furniture of that stage and rarity, owned or not.</summary>
    public static Reward GetFurnitureGachaReward(int index, int seasonalIndex)
    {
        if (Tables._dataFurnitureRate.GetInfo(index) is not { } rate)
        {
            return new Reward(-1, 0);
        }

        var rarity = GameUtil.GetRandomIndexByRate(rate._rateByRarity);
        var candidates = Tables._dataFurniture.GetInfosForGacha(StageOrShown(seasonalIndex), (RareType)rarity);
        if (candidates.Count == 0)
        {
            GameApp.Current.Log.Error($"[Error!] No furniture info by rarity {rarity}");
            return new Reward(0, 0);
        }

        return new Reward(candidates[GameApp.Current.Random.Range(0, candidates.Count)].index, 1);
    }

    /// <summary>Expands a booster bundle into its four boosters; false, with the list untouched, for any other item.</summary>
    public static bool ReplaceSpecialItem(int itemIndex, List<Reward> rewards)
    {
        int[] boosters;
        if (itemIndex == GameConfig.GetAllConsumableItem)
        {
            boosters = [GameConfig.BakeBoosterIndex, GameConfig.SellBoosterIndex, GameConfig.PromotionBoosterIndex, GameConfig.DoughBoosterIndex];
        }
        else if (itemIndex == GameConfig.GetAllSeasonalConsumableItem)
        {
            boosters = [GameConfig.SeasonalBakeBoosterIndex, GameConfig.SeasonalSellBoosterIndex, GameConfig.SeasonalPromotionBoosterIndex, GameConfig.SeasonalDoughBoosterIndex];
        }
        else
        {
            return false;
        }

        rewards.AddRange(boosters.Select(b => new Reward(b, 1)));
        return true;
    }

    private static int Shown => Receivers.NowSeasonalIndex;

    private static int StageOrShown(int stage) => stage < 0 ? Shown : stage;
}
