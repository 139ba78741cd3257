/*
 * Keeps affection by customer index, the waiting queue by position and manager levels by manager
 * index. Level changes go through SetManagerCondition, which rebuilds the buffs and saves;
 * AddManagerLevel works out the next level and logs it. A manager without an entry counts as level
 * 1, and the upgrade checks build on that default. These checks only compare levels and goods with
 * the tables and change nothing.
 */
using System.Globalization;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Customers' affection, the customers waiting at the counter, and the managers' levels.</summary>
public sealed partial class UserStageData
{
    /// <summary>
    /// -1 tells a customer without an entry from one whose affection is 0.
    /// </summary>
    public float GetCustomerCondition(int index) => customerCondition.TryGetValue(index, out var v) ? v : -1;

    /// <summary>No save: the stage's next save writes it.</summary>
    public void SetCustomerCondition(int index, float value)
    {
        // A known customer only gets the new value; Tables.SetCustomerLevel is called just for the
        // first entry, with its second argument true.
        if (customerCondition.ContainsKey(index))
        {
            customerCondition[index] = value;
            return;
        }

        customerCondition[index] = value;
        Tables.SetCustomerLevel(index, true, false);
    }

    /// <summary>
    /// A missing entry leaves old at 0, so the first value is taken as it is: adding 1.5 and then 2
    /// gives 1.5 and then 3.5. The sum is stored before the level is set.
    /// </summary>
    public void AddCustomerCondition(int index, float value)
    {
        var isNew = !customerCondition.TryGetValue(index, out var old);
        customerCondition[index] = old + value;
        Tables.SetCustomerLevel(index, isNew, false);
        Save_StageData();
    }

    public OrderedDictionary<int, float> GetCustomerConditions() => customerCondition;

    public int GetCustomerCount() => customerCondition.Count;

    /// <summary>
    /// For an empty position the list is null, so callers must test for that or for customer -1
    /// before going through it.
    /// </summary>
    public (int, List<(int, int, float)>?) GetWaitCustomerCondition(int order) =>
        waitCustomerCondition.TryGetValue(order, out var w) ? w : (-1, null);

    /// <summary>No save: the pause that writes the queue saves right after.</summary>
    public void SetWaitCustomerCondition(int order, int customerIndex, List<(int, int, float)> breadList) =>
        waitCustomerCondition[order] = (customerIndex, breadList);

    /// <summary>
    /// Does not save, so the stored queue stays until the stage is next saved.
    /// </summary>
    public void ClearWaitCustomers() => waitCustomerCondition.Clear();

    public int GetWaitCustomerCount() => waitCustomerCondition.Count;

    public int GetManagerCondtion(int index) => managerCondition.TryGetValue(index, out var l) ? l : 1;

    /// <summary>
    /// Stores the level and brings the buff sums up to date. The sums hold the furniture's share as well as the managers',
    /// so they are rebuilt rather than replaced by this manager's amount alone.
    /// </summary>
    public void SetManagerCondition(int index, int level)
    {
        // The level must be in place before the buffs are rebuilt, so that the sums can include
        // it. The rebuild runs only if this object is the user's stageData; any other stage just
        // records its level.
        managerCondition[index] = level;
        var user = UserData.instance;
        if (ReferenceEquals(user.stageData, this))
        {
            user.Set_AllBuff();
        }

        Save_StageData();
    }

    public void AddManagerLevel(int index)
    {
        // A manager without an entry is at level 1, so the first raise stores 2.
        var level = managerCondition.TryGetValue(index, out var old) ? old + 1 : 2;
        SetManagerCondition(index, level);
        Receivers.Events.LogEvent(
            "m_upgrade_manager",
            [("idx", index.ToString(CultureInfo.InvariantCulture)), ("a_level", level.ToString(CultureInfo.InvariantCulture))],
            true);
        if (!isSeasonal && level is >= 2 and <= 4)
        {
            Once("m_funnel_upgrade_manager_", level);
        }
    }

    public OrderedDictionary<int, int> Get_Managers() => managerCondition;

    public int GetManagerCount() => managerCondition.Count;

    /// <summary>
    /// Counts managers that could each be raised on their own. The balance is not reduced along the
    /// way: with 10 star coins, two managers at 8 each both count if the coins suffice as well.
    /// </summary>
    public int GetLevelUppableManagerCount()
    {
        var max = Config(ConfigKey.Max_Level_Manager);
        var user = UserData.instance;
        var starCoins = user.Get_Goods((int)goodsType.STARCOIN, StageIndex.Current);
        var coins = user.Get_Goods((int)goodsType.COIN, StageIndex.Current);
        var count = 0;
        foreach (var manager in Tables.GrowManagers())
        {
            if (Tables.ManagerBuffs(manager) is null)
            {
                continue;
            }

            // Managers without a stored entry take part too, at level 1.
            var level = GetManagerCondtion(manager);
            if (level >= max)
            {
                continue;
            }

            var (starPrice, coinPrice) = Tables.ManagerUpgradePrice(manager, level);
            if (starCoins >= starPrice && coins >= coinPrice)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Only the bear, lesser panda and sparrow, and only star coins count here.</summary>
    public bool CanLevelUpManager(AnimalType type)
    {
        var index = (int)type;
        // The range is tested on the enum numbers, and the buff table is asked only for an index
        // inside it.
        if (index is < (int)AnimalType.Bear or > (int)AnimalType.Sparrow || Tables.ManagerBuffs(index) is null)
        {
            return false;
        }

        var level = GetManagerCondtion(index);
        // The price is looked up only below the maximum level, because && stops at the first
        // false.
        return level < Config(ConfigKey.Max_Level_Manager)
            && UserData.instance.Get_Goods((int)goodsType.STARCOIN, StageIndex.Current) >= Tables.ManagerUpgradePrice(index, level).StarCoins;
    }

    /// <summary>
    /// Judges the managers with a stored level. The count test is needed because All is true for an
    /// empty collection.
    /// </summary>
    public bool GetAllManagerLevelMax()
    {
        var max = Config(ConfigKey.Max_Level_Manager);
        return managerCondition.Count > 0 && managerCondition.Values.All(l => l >= max);
    }
}
