/*
 * Holds the slots as lists in which the position is the slot number and -1 marks an empty tray,
 * oven or refrigerator slot. Add methods append one empty slot, log the new counts and save; for
 * trays, ovens and stands of the main stage they also report certain counts once. The refrigerator
 * keeps its doughs in front and its empty slots at the end, which the search for free space relies
 * on. Its changes are saved first and then announced to Receivers.Floor.
 */
using System.Globalization;

namespace Tuftwick.Model.Player;

/// <summary>Trays, ovens, stands and the refrigerator.</summary>
public sealed partial class UserStageData
{
    public int GetTrayCount() => trayCondition.Count;

    public int GetOvenCount() => ovenCondition.Count;

    public int GetStandCount() => standCondition.Count;

    public int GetStorageTrayCount() => storageCondition.Count;

    public int GetStorageCount() => storageCondition.Count;

    public int GetRefrigeratorConditionCount() => refrigeratorCondition.Count;

    /// <summary>
    /// No range check: an order outside the list throws, unlike in GetStandCondition.
    /// GetOvenCondition behaves the same way.
    /// </summary>
    public int GetTrayCondition(int order) => trayCondition[order];

    /// <summary>
    /// An order at or past the end appends a single tray, whatever its value: with 3 trays, order 7
    /// fills tray 3. A negative order passes the test and throws.
    /// </summary>
    public void SetTrayCondition(int order, int index)
    {
        if (order < trayCondition.Count)
        {
            trayCondition[order] = index;
        }
        else
        {
            trayCondition.Add(index);
        }

        Save_StageData();
    }

    /// <summary>
    /// The tray is added before the event, so the counts include it: going from 2 to 3 trays
    /// reports "m_funnel_upgrade_dough_tray_3".
    /// </summary>
    public void AddTrayCondition()
    {
        trayCondition.Add(-1);
        LogSlotEvent("m_expand_dough_tray");
        if (!isSeasonal && trayCondition.Count is >= 3 and <= 6)
        {
            Once("m_funnel_upgrade_dough_tray_", trayCondition.Count);
        }

        Save_StageData();
    }

    public (int, long) GetOvenCondition(int order) => ovenCondition[order];

    /// <summary>
    /// Follows SetTrayCondition in appending when the order lies past the end; dough index and
    /// start second are stored together.
    /// </summary>
    public void SetOvenCondition(int order, int index, long seconds)
    {
        if (order < ovenCondition.Count)
        {
            ovenCondition[order] = (index, seconds);
        }
        else
        {
            ovenCondition.Add((index, seconds));
        }

        Save_StageData();
    }

    /// <summary>
    /// -1 in both places marks an oven with neither dough nor start time.
    /// </summary>
    public void AddOvenCondition()
    {
        ovenCondition.Add((-1, -1));
        LogSlotEvent("m_expand_oven");
        if (!isSeasonal && ovenCondition.Count is 2 or 3)
        {
            Once("m_funnel_upgrade_oven_", ovenCondition.Count);
        }

        Save_StageData();
    }

    public (int, int, int) GetStandCondition(int order)
    {
        if (order >= standCondition.Count || order < 0)
        {
            Receivers.Log.Error("[Error!] standCondition order = " + order.ToString(CultureInfo.InvariantCulture));
            return EmptyPlate;
        }

        return standCondition[order];
    }

    /// <summary>
    /// For an existing stand an amount of 0 or less stores EmptyPlate, so the bread index and royal
    /// flag are dropped with the last bread.
    /// </summary>
    public void SetStandCondition(int order, int index, int amount, bool isRoyal)
    {
        var royal = isRoyal ? 1 : 0;
        if (order < standCondition.Count)
        {
            standCondition[order] = amount <= 0 ? EmptyPlate : (index, amount, royal);
        }
        else
        {
            standCondition.Add((index, amount, royal));
        }

        Save_StageData();
    }

    public void AddStandCondition()
    {
        standCondition.Add(EmptyPlate);
        Save_StageData();
        LogSlotEvent("m_expand_sale_tray");
        if (!isSeasonal && standCondition.Count is >= 3 and <= 6)
        {
            Once("m_funnel_upgrade_dough_stand_", standCondition.Count);
        }
    }

    public int GetStandAllBread() => standCondition.Sum(s => s.Item2);

    /// <summary>
    /// Hands out the stage's own list, not a copy, so changing it alters the stage without a save.
    /// </summary>
    public List<(int, int, int)> GetAllStandCondition() => standCondition;

    /// <summary>
    /// -1 can mean an empty slot or an order outside the list; only the latter is logged.
    /// </summary>
    public int GetRefrigeratorCondition(int order)
    {
        if (order < 0 || order >= refrigeratorCondition.Count)
        {
            Receivers.Log.Info("$ Index Error");
            return -1;
        }

        return refrigeratorCondition[order];
    }

    /// <summary>The first empty slot when <paramref name="emptyCount"/> slots from it fit, else -1.</summary>
    public int GetEmptyRefrigeratorIndex(int emptyCount)
    {
        // Testing the first empty slot alone is enough because the empty ones lie together at the
        // end. With [4,4,-1,-1,-1], p is 2: three slots fit, since 2 + 3 = 5, and four do not.
        var p = refrigeratorCondition.IndexOf(-1);
        return p < 0 || p + emptyCount > refrigeratorCondition.Count ? -1 : p;
    }

    /// <summary>
    /// Stores all the doughs or none: false means that the slots are unchanged and nothing was
    /// saved.
    /// </summary>
    public bool SetRefrigeratorCondition(int doughIndex, int count)
    {
        if (refrigeratorCondition.Count == 0)
        {
            return false;
        }

        var p = GetEmptyRefrigeratorIndex(count);
        if (p < 0)
        {
            return false;
        }

        for (var i = p; i < p + count; i++)
        {
            refrigeratorCondition[i] = doughIndex;
        }

        // Sorting moves doughs, so slot numbers read earlier may be out of date. Putting two of
        // dough 6 into [4,-1,-1] gives [4,6,6] and then [6,6,4].
        SortRefrigerator();
        Save_StageData();
        Receivers.Floor.OnRefrigeratorChange();
        return true;
    }

    public void AddRefrigeratorCondition()
    {
        refrigeratorCondition.Add(-1);
        LogSlotEvent("m_expand_refrigerator");
        Save_StageData();
        Receivers.Floor.OnRefrigeratorChange();
    }

    /// <summary>
    /// Later doughs move up one slot and an empty one is added at the end, so the size stays the
    /// same: [6,6,4] without order 1 becomes [6,4,-1].
    /// </summary>
    public void RemoveRefrigeratorCondition(int order)
    {
        if (order < 0 || order >= refrigeratorCondition.Count)
        {
            Receivers.Log.Info("Index Error");
            return;
        }

        refrigeratorCondition.RemoveAt(order);
        refrigeratorCondition.Add(-1);
        Save_StageData();
        Receivers.Floor.OnRefrigeratorChange();
    }

    /// <summary>
    /// The orders mean positions before the call, so slots are first only marked and then closed up
    /// together; removing one at a time would shift the later positions. Duplicates do no harm.
    /// [6,5,4,-1] with orders 0 and 2 becomes [5,-1,-1,-1].
    /// </summary>
    public void RemoveRefrigeratorCondition(List<int> orders)
    {
        foreach (var order in orders)
        {
            if (order >= 0 && order < refrigeratorCondition.Count)
            {
                refrigeratorCondition[order] = -1;
            }
        }

        var kept = refrigeratorCondition.Where(d => d != -1).ToList();
        // Has to be worked out before the list is replaced by the shorter one, or the lost slots
        // could not be added back.
        var empties = refrigeratorCondition.Count - kept.Count;
        refrigeratorCondition = kept;
        for (var i = 0; i < empties; i++)
        {
            refrigeratorCondition.Add(-1);
        }

        Save_StageData();
        Receivers.Floor.OnRefrigeratorChange();
    }

    // Descending by dough index; a stable sort, so equal doughs keep their places.
    private void SortRefrigerator()
    {
        // ToList has to finish before Clear, because the ordering is lazy and would otherwise read
        // an emptied list. As the lowest value, -1 ends up last.
        var sorted = refrigeratorCondition.OrderByDescending(d => d).ToList();
        refrigeratorCondition.Clear();
        refrigeratorCondition.AddRange(sorted);
    }

    /// <summary>
    /// Reads the counts at the moment of the call, so a new slot must be added first to be counted.
    /// AddStorageTray uses it too.
    /// </summary>
    private void LogSlotEvent(string name) => Receivers.Events.LogEvent(
        name,
        [
            ("dt_count", Text(trayCondition.Count)),
            ("st_count", Text(standCondition.Count)),
            ("s_count", Text(storageCondition.Count)),
            ("r_count", Text(refrigeratorCondition.Count)),
            ("o_count", Text(ovenCondition.Count)),
        ],
        true);

    private static void Once(string prefix, int count) => UserData.instance.ReportOnce(prefix + Text(count));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
