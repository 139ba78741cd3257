namespace Tuftwick.Model.Data;

/// <summary>The player data that table records read to compute prices, levels and conditions; <see cref="UserDataView"/> reads it from the player data.</summary>
public interface IPlayerDataView
{
    /// <summary>The current interface language from the player's settings, read at every text lookup.</summary>
    Language Language { get; }

    /// <summary>The summed buff of that type (furniture on the main stage and the shown stage's managers), 0 when none.</summary>
    float Get_Buff(BuffType type);

    /// <summary>The shown stage's bread level.</summary>
    int Get_BreadLevel();

    /// <summary>The main (true) or the seasonal (false) stage's bread level.</summary>
    int Get_BreadLevel(bool isMain);

    /// <summary>Whether the collection holds the entry.</summary>
    bool Get_Collection(collectionType type, int index);

    /// <summary>Amount of goods on a stage; with <paramref name="totalGem"/> both gem kinds count together.</summary>
    int Get_Goods(goodsType type, int seasonalIndex, bool totalGem);

    /// <summary>A customer's heart gauge on the shown stage.</summary>
    float GetHeartGuage(int customerIndex);

    /// <summary>A manager's level on the shown stage, 1 when absent.</summary>
    int GetManagerCondtion(int characterIndex);

    bool Get_VIP();

    /// <summary>Rewarded ads watched so far.</summary>
    int AdsWatchingCount { get; }

    /// <summary>The purchase record of a shop or piggy-bank row, or null when never bought.</summary>
    PurchaseRecord? GetPurchaseData(int index);

    /// <summary>Clock ticks at which a time-limited package was unlocked, or -1 while it is locked.</summary>
    long GetLimitedPackageUnLockedTime(int index);

    /// <summary>Whether the furniture room is still locked.</summary>
    bool isSNGLocked { get; }

    bool isClearTutorial(int index);

    /// <summary>The main stage's quest level: the bread level at which today's daily quests were picked.</summary>
    int GetQuestLevel();

    /// <summary>The state of the current season period for the player.</summary>
    SeasonalPeriodCondition SeasonalNowCondition { get; }

    /// <summary>The season that today's date selects.</summary>
    int TargetSeasonalIndex { get; }

    /// <summary>Whether the season pass counts for that season.</summary>
    bool isPass(int seasonalIndex);
}
