/*
 * Answers the tables' questions about the player by forwarding each one to the current UserData
 * and the section that holds the value. It keeps no state, and PlayerPorts registers it as the
 * IPlayerDataView service.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The tables' read view of the player, always of the application's current player state.</summary>
public sealed class PlayerDataView : IPlayerDataView
{
    /// <summary>
    /// Fetched again at each use, so one registered view follows a change of the current instance;
    /// caching it would tie the view to an old player.
    /// </summary>
    private static UserData User => UserData.instance;

    public Language Language => User.settingsData.Language;

    public int AdsWatchingCount => User.othersData.AdsWatchingCount;

    public bool isSNGLocked => User.othersData.IsSNGLocked;

    public SeasonalPeriodCondition SeasonalNowCondition => User.seasonalData.NowCondition;

    public int TargetSeasonalIndex => User.seasonalData.Get_TargetSeasonalIndex();

    public float Get_Buff(BuffType type) => User.Get_Buff(type);

    public int Get_BreadLevel() => User.Get_BreadLevel();

    public int Get_BreadLevel(bool isMain) => User.Get_BreadLevel(isMain);

    public bool Get_Collection(collectionType type, int index) => User.Get_Collection(type, index);

    public int Get_Goods(goodsType type, int seasonalIndex, bool totalGem) => User.Get_Goods(type, seasonalIndex, totalGem);

    /// <summary>The customer's affection on the shown stage; 0 before the first.</summary>
    public float GetHeartGuage(int customerIndex) => Math.Max(0f, User.stageData.GetCustomerCondition(customerIndex));

    /// <summary>
    /// Passed on as it is, without the floor of 0 that GetHeartGuage applies.
    /// </summary>
    public int GetManagerCondtion(int characterIndex) => User.stageData.GetManagerCondtion(characterIndex);

    public bool Get_VIP() => User.Get_VIP();

    /// <summary>
    /// Null when there is no purchase data for the index. Otherwise the ticks and count are copied
    /// into a new record, so later purchases don't alter one already handed out.
    /// </summary>
    public PurchaseRecord? GetPurchaseData(int index) =>
        User.purchaseData.GetPurchaseData(index) is { } p ? new PurchaseRecord(p.lastPurchaseTicks, p.purchaseCount) : null;

    public long GetLimitedPackageUnLockedTime(int index) => User.othersData.GetLimitedPackageUnLockedTime(index);

    public bool isClearTutorial(int index) => User.othersData.isClearTutorial(index);

    public int GetQuestLevel() => User.GetUserQuestData(true).GetQuestLevel();

    public bool isPass(int seasonalIndex) => User.seasonalData.isPass(seasonalIndex);
}
