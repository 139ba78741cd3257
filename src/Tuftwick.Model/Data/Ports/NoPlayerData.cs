/*
 * Answers every player-data query with a constant, ignoring arguments and holding no state, so one
 * shared instance can serve all callers.
 */
namespace Tuftwick.Model.Data;

/// <summary>The answers of a fresh player with nothing owned, used until the player data registers itself.</summary>
internal sealed class NoPlayerData : IPlayerDataView
{
    public static readonly NoPlayerData Instance = new();

    public Language Language => Language.En;

    public int AdsWatchingCount => 0;

    /// <summary>
    /// True here means locked, so unlike the other flags the fresh-player answer is not false.
    /// </summary>
    public bool isSNGLocked => true;

    public SeasonalPeriodCondition SeasonalNowCondition => SeasonalPeriodCondition.None;

    public int TargetSeasonalIndex => (int)SeasonalType.None;

    public float Get_Buff(BuffType type) => 0f;

    public int Get_BreadLevel() => 0;

    public int Get_BreadLevel(bool isMain) => 0;

    public bool Get_Collection(collectionType type, int index) => false;

    public int Get_Goods(goodsType type, int seasonalIndex, bool totalGem) => 0;

    public float GetHeartGuage(int customerIndex) => 0f;

    /// <summary>
    /// Levels start at 1, the interface's answer for an absent manager, so 0 would break that
    /// contract.
    /// </summary>
    public int GetManagerCondtion(int characterIndex) => 1;

    public bool Get_VIP() => false;

    public PurchaseRecord? GetPurchaseData(int index) => null;

    /// <summary>
    /// Must stay negative: 0 is a valid tick count and would read as already unlocked.
    /// </summary>
    public long GetLimitedPackageUnLockedTime(int index) => -1;

    public bool isClearTutorial(int index) => false;

    public int GetQuestLevel() => 0;

    public bool isPass(int seasonalIndex) => false;
}
