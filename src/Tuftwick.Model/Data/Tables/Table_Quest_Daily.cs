namespace Tuftwick.Model.Data;

/// <summary>The pool of daily quests and the all-done reward.</summary>
public sealed class Table_Quest_Daily() : TableBase("Quest_Daily"), ITableText
{
    public OrderedDictionary<int, DailyQuestInfo> infos { get; } = [];

    /// <summary>Indexes of the use-item quests in file order (they are in <see cref="infos"/> too).</summary>
    public List<int> useItemQuests { get; } = [];

    /// <summary>The all-done reward row; the last row of type 0 or less.</summary>
    public DailyQuestInfo? lastReward { get; private set; }

    public void csvParse(string text)
    {
        var items = TableManager.instance._dataItem;
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new DailyQuestInfo
            {
                index = row.GetInt("Index"),
                questType = row.GetEnum<QuestType>("Quest_Type"),
                nameIndex = row.GetInt("Quest_Name"),
                questSort = row.GetInt("Quest_Sort"),
                questCount = row.GetInt("Quest_Count"),
                questCountGrow = row.GetInt("Quest_Count_Grow"),
                questReward = items.GetInfo(row.GetInt("Quest_Reward")),
                questQuantity = row.GetInt("Quest_Quantity"),
            };

            // Type 0 is Merge, but here it marks the reward row: a daily merge quest cannot be written.
            if ((int)info.questType <= 0)
            {
                lastReward = info;
                continue;
            }

            AddUnique(infos, info.index, info, row);
            if (info.questType == QuestType.UseItem)
            {
                useItemQuests.Add(info.index);
            }
        }
    }

    public DailyQuestInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    public DailyQuestInfo? GetLastReward() => lastReward;

    /// <summary>The candidates of the day's draw: every quest but the use-item ones, of which only position k of a draw in [0, 4) stays.</summary>
    public List<int> GetIndexes()
    {
        var k = DataPorts.Random.Range(0, 4);
        var keep = k < useItemQuests.Count ? useItemQuests[k] : int.MinValue;
        var result = new List<int>(infos.Count);
        foreach (var index in infos.Keys)
        {
            if (index == keep || !useItemQuests.Contains(index))
            {
                result.Add(index);
            }
        }

        return result;
    }
}
