/*
 * Gives table code read access to player data without tying it to UserData's layout: each member
 * forwards to UserData itself or to one of its parts, such as settings, season, stage or
 * purchases. Nothing is cached here, so two reads in a row can differ if the player data changed
 * between them.
 */
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Data;

/// <summary>The tables' view of the player data, read from the running game's <see cref="UserData"/> at each call.</summary>
public sealed class UserDataView : IPlayerDataView
{
    /// <summary>
    /// Dereferenced without a null check by every member, so the player data has to exist before a
    /// table asks for anything through this view.
    /// </summary>
    private static UserData U => UserData.instance;

    public Language Language => U.settingsData.Language;

    public int AdsWatchingCount => U.othersData.AdsWatchingCount;

    public bool isSNGLocked => U.othersData.IsSNGLocked;

    public SeasonalPeriodCondition SeasonalNowCondition => U.seasonalData.NowCondition;

    public int TargetSeasonalIndex => U.seasonalData.Get_TargetSeasonalIndex();

    public float Get_Buff(BuffType type) => U.Get_Buff(type);

    public int Get_BreadLevel() => U.Get_BreadLevel();

    public int Get_BreadLevel(bool isMain) => U.Get_BreadLevel(isMain);

    public bool Get_Collection(collectionType type, int index) => U.Get_Collection(type, index);

    public int Get_Goods(goodsType type, int seasonalIndex, bool totalGem) => U.Get_Goods(type, seasonalIndex, totalGem);

    /// <summary>The stored affection; a customer never met reads -1, below every threshold.</summary>
    public float GetHeartGuage(int customerIndex) => U.stageData.GetCustomerCondition(customerIndex);

    public int GetManagerCondtion(int characterIndex) => U.stageData.GetManagerCondtion(characterIndex);

    public bool Get_VIP() => U.Get_VIP();

    /// <summary>
    /// Copies the time and the count, so a record the caller keeps does not follow later purchases;
    /// ask again for current values. Null means there is no record, which differs from a record
    /// whose count is zero.
    /// </summary>
    public PurchaseRecord? GetPurchaseData(int index) =>
        U.purchaseData.GetPurchaseData(index) is { } p ? new PurchaseRecord(p.lastPurchaseTicks, p.purchaseCount) : null;

    public long GetLimitedPackageUnLockedTime(int index) => U.othersData.GetLimitedPackageUnLockedTime(index);

    public bool isClearTutorial(int index) => U.othersData.isClearTutorial(index);

    /// <summary>
    /// The level is worked out by the quest data object that UserData hands over, so that object
    /// has to exist when this is called.
    /// </summary>
    public int GetQuestLevel() => U.GetUserQuestData(true).GetQuestLevel();

    public bool isPass(int seasonalIndex) => U.seasonalData.isPass(seasonalIndex);
}
