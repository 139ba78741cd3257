/*
 * Holds one map per collection type, from a bread's or customer's index to a mark of how far its
 * rewards are taken. Entries start at 0 in Add_Collection; Set_CollectionReward moves one to 1,
 * while Set_CustomerCollectionReward stores the level it is given. The reward counts are worked
 * out from these marks and the table rows, and feed the red dots. Methods that change a mark or
 * remove entries end in Save_CollectionData.
 */
using System.Globalization;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The bread and customer collections and their rewards.</summary>
public sealed partial class UserData
{
    private const int BreadShopTutorialMark = 40004;
    private const int BreadFirstTutorialMark = 40003;

    public void Add_Collection(collectionType type, int index)
    {
        if (!_collection.TryGetValue((int)type, out var map))
        {
            map = [];
            _collection[(int)type] = map;
        }

        // A repeat stops here, so a mark already moved on is not put back to 0 and no event, red
        // dot or save follows.
        if (!map.TryAdd(index, 0))
        {
            return;
        }

        if (type == collectionType.customer)
        {
            Receivers.Hud.ShowBottomReddot(1, Get_CustomerCollectionsRewardCount());
        }
        else if (type == collectionType.bread)
        {
            Receivers.Events.LogEvent(
                "m_merge_bread",
                [("idx", Text(index)), ("gem", Text(Get_TotalGems()))],
                true);
            if (index == BreadShopTutorialMark && othersData.isClearTutorial(Config(ConfigKey.TutorialLimit_ShopTutorial)))
            {
                ReportOnce("m_tutorial_37");
            }
            else if (index == BreadFirstTutorialMark)
            {
                ReportOnce("m_tutorial_21");
            }

            // The level is part of the event name, so each level from 2 up is reported once; level
            // 1 and seasons report nothing.
            if (!Receivers.IsSeasonal && Get_BreadLevel(true) > 1)
            {
                ReportOnce("m_funnel_reach_level_" + Text(Get_BreadLevel(true)));
            }

            Receivers.Hud.ShowBottomReddot(4, Get_BreadCollectionsRewardCount());
        }

        Save_CollectionData();
    }

    public bool Get_Collection(collectionType type, int index) =>
        _collection.TryGetValue((int)type, out var map) && map.ContainsKey(index);

    /// <summary>
    /// Hands out the live map, so a write through it changes the collection; for a type without
    /// entries it is a new empty map that is not stored.
    /// </summary>
    public OrderedDictionary<int, int> Get_Collections(collectionType type) =>
        _collection.TryGetValue((int)type, out var map) ? map : [];

    public void Set_CollectionReward(collectionType type, int index)
    {
        if (_collection.TryGetValue((int)type, out var map) && map.ContainsKey(index))
        {
            map[index] = 1;
        }

        Save_CollectionData();
    }

    public bool Get_CollectionReward(collectionType type, int index) =>
        _collection.TryGetValue((int)type, out var map) && map.TryGetValue(index, out var v) && v == 1;

    /// <summary>The next reward of a collected customer: (reward item, amount, next level), or (-1, -1, -1).</summary>
    public (int, int, int) Get_CustomerCollectionReward(int index, int level)
    {
        var customers = Get_Collections(collectionType.customer);
        // A customer at mark v is due a reward once its level reaches v. At level 2, mark 0 gives
        // the unlock reward with next level 1, marks 1 and 2 give the level-up reward with next
        // levels 2 and 3, and mark 3 gives nothing until level 3.
        if (!customers.TryGetValue(index, out var v) || level < v || Tables.Customer(index) is not { } row)
        {
            return (-1, -1, -1);
        }

        return v < 1
            ? (row.UnlockRewardItem, row.UnlockRewardAmount, v + 1)
            : (row.LevelUpRewardItem, row.LevelUpRewardAmount, v + 1);
    }

    public void Set_CustomerCollectionReward(int index, int level)
    {
        var customers = Get_Collections(collectionType.customer);
        if (customers.ContainsKey(index))
        {
            customers[index] = level;
        }

        Save_CollectionData();
    }

    /// <summary>
    /// Counts breads of every stage, leaving out those whose row the tables lack.
    /// </summary>
    public int Get_BreadCollectionsRewardCount() =>
        Get_Collections(collectionType.bread).Count(e => Tables.Bread(e.Key) is not null && e.Value <= 0);

    public int Get_BreadCollectionsRewardCount(int seaonalIndex) =>
        Get_Collections(collectionType.bread).Count(e => Tables.Bread(e.Key)?.StageIndex == seaonalIndex && e.Value <= 0);

    public int Get_CustomerCollectionsRewardCount()
    {
        var stage = Receivers.NowSeasonalIndex;
        var n = 0;
        foreach (var (index, v) in Get_Collections(collectionType.customer))
        {
            if (Tables.Customer(index) is not { } row || row.StageIndex != stage)
            {
                continue;
            }

            // Mark 0 counts whatever the reward is; above it the reward item must be greater than
            // 0, which also rules out the -1 of nothing due.
            if (v <= 0 || Get_CustomerCollectionReward(index, row.Level).Item1 > 0)
            {
                n++;
            }
        }

        return n;
    }

    public int Get_BreadCollectionsCount()
    {
        var stage = Receivers.NowSeasonalIndex;
        return Get_Collections(collectionType.bread).Keys.Count(k => Tables.Bread(k) is { IsMilk: false } b && b.StageIndex == stage);
    }

    public List<int> Get_CustomerCollectionKeys() =>
        [.. Tables.CustomersBySeasonalCollection(Receivers.NowSeasonalIndex).Where(c => Get_Collection(collectionType.customer, c))];

    public void Remove_SeasonalCustomerCollection()
    {
        if (_collection.TryGetValue((int)collectionType.customer, out var map))
        {
            // The keys are copied first because entries are removed inside the loop. A customer
            // without a table row compares as null, not as the main stage, so it goes too.
            foreach (var index in map.Keys.ToList())
            {
                if (Tables.Customer(index)?.StageIndex != StageIndex.Main)
                {
                    map.Remove(index);
                }
            }
        }

        Save_CollectionData();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
