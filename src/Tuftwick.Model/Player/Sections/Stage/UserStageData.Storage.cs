using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Storage plates: kept sorted by bread index, descending and stable, so empty plates sit at the end.</summary>
public sealed partial class UserStageData
{
    public (int, int, int) GetStorageCondition(int order) =>
        order >= 0 && order < storageCondition.Count ? storageCondition[order] : EmptyPlate;

    public void SetStorageCondition(int order, int index, int amount, int royal)
    {
        if (order < storageCondition.Count)
        {
            storageCondition[order] = (index, amount, royal);
        }
        else
        {
            storageCondition.Add((index, amount, royal));
        }

        SortStorage();
        Save_StageData();
    }

    public void RemoveStorageCondition(List<int> orders)
    {
        foreach (var order in orders)
        {
            if (order >= 0 && order < storageCondition.Count)
            {
                storageCondition[order] = EmptyPlate;
            }
        }

        SortStorage();
        Save_StageData();
    }

    public void AddStorageTray()
    {
        storageCondition.Add(EmptyPlate);
        LogSlotEvent("m_expand_storage");
        if (!isSeasonal)
        {
            if (storageCondition.Count is >= 3 and <= 6)
            {
                Once("m_funnel_upgrade_storage_", storageCondition.Count);
            }
            else if (storageCondition.Count == 2)
            {
                UserData.instance.ReportOnce("m_tutorial_35");
            }
        }

        Save_StageData();
    }

    public int CheckEmptyStorage() => storageCondition.FindIndex(p => p.Item1 < 0);

    public int GetEmptyStorageCount() => storageCondition.Count(p => p.Item1 < 0);

    public int GetBreadStorageIndex(int targetBread) => storageCondition.FindIndex(p => p.Item1 == targetBread);

    /// <summary>One batch on the first empty plate, counted as baked; dropped silently when no plate is empty.</summary>
    public void AddStorageCondition(int index, int amount, bool isRoyal)
    {
        var empty = CheckEmptyStorage();
        if (empty < 0)
        {
            return;
        }

        SetStorageCondition(empty, index, amount, isRoyal ? 1 : 0);

        // The quest state shown after a new season record is the new one; the old season's bakes do not count there.
        if (!retired)
        {
            Receivers.Quests.AddQuestCount(QuestType.Bake, index, amount);
        }
    }

    /// <summary>
    /// Stores several batches, topping up partly filled plates of the same bread and royal flag first. All or nothing:
    /// when the new plates needed exceed the empty ones, nothing is applied and false is returned.
    /// </summary>
    public bool AddStorageCondition(List<(int, int, int)> batches)
    {
        var empties = GetEmptyStorageCount();
        if (batches.Count == 0)
        {
            return true;
        }

        var topUps = new List<(int Plate, int Add)>();
        var newPlates = new List<(int Bread, int Amount, bool Royal)>();

        // Top-ups planned by earlier batches count against a plate's room for later ones.
        var planned = new int[storageCondition.Count];
        foreach (var (bread, amount, royal) in batches)
        {
            var capacity = Math.Max(1, Tables.Bread(bread)?.Amount ?? 1);
            var left = amount;
            for (var p = 0; p < storageCondition.Count && left > 0; p++)
            {
                var (held, count, plateRoyal) = storageCondition[p];
                var now = count + planned[p];
                if (held == bread && plateRoyal == royal && now < capacity)
                {
                    var add = Math.Min(capacity - now, left);
                    planned[p] += add;
                    topUps.Add((p, add));
                    left -= add;
                }
            }

            if (left <= 0)
            {
                continue;
            }

            var full = left / capacity;
            var rest = left % capacity;
            empties -= full + (rest > 0 ? 1 : 0);
            if (empties < 0)
            {
                return false;
            }

            for (var i = 0; i < full; i++)
            {
                newPlates.Add((bread, capacity, royal == 1));
            }

            if (rest > 0)
            {
                newPlates.Add((bread, rest, royal == 1));
            }
        }

        foreach (var (plate, add) in topUps)
        {
            var (bread, count, royal) = storageCondition[plate];
            storageCondition[plate] = (bread, count + add, royal);
        }

        foreach (var (bread, amount, royal) in newPlates)
        {
            AddStorageCondition(bread, amount, royal);
        }

        // New plates save the stage themselves; breads that only topped up plates would otherwise wait in memory for
        // the next change of the stage, and a stand's breads handed back to storage were lost by a kill meanwhile.
        if (topUps.Count > 0 && newPlates.Count == 0)
        {
            Save_StageData();
        }

        return true;
    }

    /// <summary>Takes one bread; an emptied plate keeps its royal flag and moves behind every plate with bread.</summary>
    public void TakeOutStorageCondition(int index, bool isRoyal)
    {
        var royal = isRoyal ? 1 : 0;
        var p = storageCondition.FindIndex(s => s.Item1 == index && s.Item3 == royal && s.Item2 > 0);
        if (p >= 0)
        {
            var (bread, count, flag) = storageCondition[p];
            count--;
            if (count <= 0)
            {
                storageCondition[p] = (-1, 0, flag);
                SortStorage();
            }
            else
            {
                storageCondition[p] = (bread, count, flag);
            }
        }

        Save_StageData();
    }

    private void SortStorage()
    {
        var sorted = storageCondition.OrderByDescending(s => s.Item1).ToList();
        storageCondition.Clear();
        storageCondition.AddRange(sorted);
    }
}
