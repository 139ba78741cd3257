/*
 * Answers player-data queries from plain properties and collections that a test fills in
 * beforehand. Nothing is computed from game rules: a lookup reads its collection and falls back to
 * a default such as zero, null or -1 when the test set no entry.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

/// <summary>Player data whose every answer a test sets directly.</summary>
internal sealed class FakePlayer : IPlayerDataView
{
    public Language Language { get; set; } = Language.En;
    public Dictionary<BuffType, float> Buffs { get; } = [];
    public int BreadLevel { get; set; }
    public int MainBreadLevel { get; set; }
    public int SeasonalBreadLevel { get; set; }
    public HashSet<(collectionType, int)> Collections { get; } = [];
    public Dictionary<goodsType, int> Goods { get; } = [];
    public Dictionary<int, float> Hearts { get; } = [];
    public Dictionary<int, PurchaseRecord> Purchases { get; } = [];
    public Dictionary<int, long> Unlocked { get; } = [];
    public HashSet<int> ClearedTutorials { get; } = [];
    public HashSet<int> Passes { get; } = [];
    public bool Vip { get; set; }
    public int AdsWatchingCount { get; set; }
    public bool isSNGLocked { get; set; }
    public int QuestLevel { get; set; }
    public SeasonalPeriodCondition SeasonalNowCondition { get; set; }
    /// <summary>
    /// Starts at 802, the season that the Seasonal_Period fixture describes; a test sets another
    /// value to prove that the season is read from the player.
    /// </summary>
    public int TargetSeasonalIndex { get; set; } = 802;

    public float Get_Buff(BuffType type) => Buffs.GetValueOrDefault(type);

    public int Get_BreadLevel() => BreadLevel;

    /// <summary>
    /// Reads different properties from the overload without a parameter, so a test must set the one
    /// its code under test asks for.
    /// </summary>
    public int Get_BreadLevel(bool isMain) => isMain ? MainBreadLevel : SeasonalBreadLevel;

    public bool Get_Collection(collectionType type, int index) => Collections.Contains((type, index));

    /// <summary>
    /// With totalGem, either gem type returns paid plus free gems: 30 and 29 give 59. Without it,
    /// or for other goods, only that type's own entry counts.
    /// </summary>
    public int Get_Goods(goodsType type, int seasonalIndex, bool totalGem) =>
        totalGem && type is goodsType.GEM or goodsType.GEM_FREE
            ? Goods.GetValueOrDefault(goodsType.GEM) + Goods.GetValueOrDefault(goodsType.GEM_FREE)
            : Goods.GetValueOrDefault(type);

    public float GetHeartGuage(int customerIndex) => Hearts.GetValueOrDefault(customerIndex);

    public int GetManagerCondtion(int characterIndex) => 1;

    public bool Get_VIP() => Vip;

    public PurchaseRecord? GetPurchaseData(int index) => Purchases.TryGetValue(index, out var r) ? r : null;

    /// <summary>
    /// -1 means no unlock time is stored, which keeps it distinct from a stored time of 0.
    /// </summary>
    public long GetLimitedPackageUnLockedTime(int index) => Unlocked.TryGetValue(index, out var t) ? t : -1;

    public bool isClearTutorial(int index) => ClearedTutorials.Contains(index);

    public int GetQuestLevel() => QuestLevel;

    public bool isPass(int seasonalIndex) => Passes.Contains(seasonalIndex);
}
