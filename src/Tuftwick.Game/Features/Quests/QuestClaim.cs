using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Game.Platform;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>What a claim of a main quest or a daily quest pays and records, apart from the screens that show it.</summary>
public static class QuestClaim
{
    /// <summary>The remote value of plain claims between two interstitials; -1 while the remote store has none.</summary>
    public const string QuestAdRatioKey = "System_Ratio_QuestAD";

    /// <summary>The ad multiplier of a reward's goods: 1 for a reward that is not goods.</summary>
    public static float UpgradeValue(goodsType goods) => goods switch
    {
        goodsType.GEM_FREE => GameConfig.Const_Quest_Gem_UpgradeValue,
        goodsType.TICKET => GameConfig.Const_Quest_Ticket_UpgradeValue,
        goodsType.COIN => GameConfig.Const_Quest_Coin_UpgradeValue,
        _ => 1,
    };

    /// <summary>The reward by a video claim: the multiplier times the quantity, rounded up to a whole number.</summary>
    public static int UpgradeQuantity(QuestInfo quest) =>
        (int)Math.Ceiling(Math.Round(UpgradeValue(quest.questReward?.GetGoods() ?? goodsType.None) * quest.questRewardCount, 4));

    /// <summary>
    /// Pays a main quest and clears it, logs it, deposits into the piggy bank and counts the claim towards the next
    /// interstitial. Answers whether the piggy-bank popup should open by itself now. A reward that is not goods pays
    /// nothing and the rest goes on.
    /// </summary>
    public static bool ClaimMain(QuestInfo quest, bool isUpgrade, bool isVIP, Vector2 from, int configQuestAD)
    {
        var user = UserData.instance;
        var record = user.GetUserQuestData(false);
        var goods = quest.questReward?.GetGoods() ?? goodsType.None;
        if (goods != goodsType.None && (int)goods >= 0)
        {
            user.Add_Goods(goods, isUpgrade ? UpgradeQuantity(quest) : quest.questRewardCount, from, Receivers.NowSeasonalIndex, true, true, false);
        }

        record.SetQuestClear(quest.index, quest.questConditionOrder);
        QuestBook.Current.ShowUserQuestData(false);
        if (!Receivers.IsSeasonal)
        {
            var skip = !isUpgrade ? "Null" : isVIP ? "Y" : "N";
            Receivers.Events.LogEvent(Qell_Log.key_quest, [("idx", quest.index.ToString(CultureInfo.InvariantCulture)), ("upgrade", isUpgrade ? "Y" : "N"), ("skip", skip)], true);
        }

        var openBank = user.othersData.CanAccessPiggyBank() && PiggyBankRules.Deposit();
        QuestBook.Current.CheckTargetPackage(quest.index);
        CountTowardsInterstitial(record, isUpgrade, configQuestAD);
        return openBank;
    }

    /// <summary>N plain claims go by, the next one shows an interstitial; a video claim never shows one.</summary>
    public static void CountTowardsInterstitial(UserQuestData record, bool isVideoClaim, int configQuestAD)
    {
        if (configQuestAD <= 0 || record.QuestRewardCount < configQuestAD)
        {
            record.QuestRewardCount++;
            return;
        }

        if (!isVideoClaim)
        {
            Qell_Applovin.instance?.ShowInterstitial();
        }

        record.QuestRewardCount = 0;
    }

    /// <summary>Pays one daily quest, flying from its row, and takes it out of today's set.</summary>
    public static void ClaimDaily(DailyQuestInfo info, Vector2 from)
    {
        var user = UserData.instance;
        var record = user.GetUserQuestData(true);
        if (info.questReward?.GetGoods() is { } goods && goods != goodsType.None && (int)goods >= 0)
        {
            // The daily list stays open over the floor, so the coins fly on the popups' layer.
            user.Add_Goods(goods, info.questQuantity, from, StageIndex.Main, true, true, true);
        }

        // The record logs the clear, counts it and saves.
        record.SetDailyQuestClear(info.index);
    }
}
