/*
 * Groups the main quests by stage and answers questions about the stage that seasonalIndex
 * currently selects. csvParse fills the groups, resolving rewards through the item table; the
 * lookups then go through Stage. The two AddQuestBy methods choose an opening condition, and Hand
 * collects the matching quests and passes their indexes to the quest port.
 */
namespace Tuftwick.Model.Data;

/// <summary>The main quests, by stage and quest index in file order, and the rules that open them.</summary>
public sealed class Table_Quest() : TableBase("Quest_Main"), ITableText
{
    /// <summary>Quests open by bread level only from this main-stage level on.</summary>
    public const int BreadQuestLevel = 27;

    /// <summary>
    /// The outer key is Seasonal_Type and the inner one Index, so the same quest index may occur in
    /// two stages.
    /// </summary>
    public Dictionary<int, OrderedDictionary<int, QuestInfo>> infos { get; } = [];

    public void csvParse(string text)
    {
        // Rewards are resolved to item records during parsing, so the item table must already be
        // loaded.
        var items = TableManager.instance._dataItem;
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new QuestInfo
            {
                index = row.GetInt("Index"),
                seasonalIndex = row.GetInt("Seasonal_Type"),
                nameIndex = row.GetInt("Quest_name"),
                questType = row.GetEnum<QuestType>("Quest_Type"),
                questSort = row.GetInt("Quest_Sort"),
                questCount = row.GetInt("Quest_Count"),
                questReward = items.GetInfo(row.GetInt("Quest_Reward")),
                questRewardCount = row.GetInt("Quest_Quantity"),
                questCharacterIndex = row.GetInt("Character_Icon"),
                questCharacterScript = row.GetInt("Character_String"),
                questConditionIndex = row.GetInt("Quest_Open"),
                questConditionOrder = row.GetInt("Quest_Order"),
            };
            if (!infos.TryGetValue(info.seasonalIndex, out var stage))
            {
                stage = [];
                infos[info.seasonalIndex] = stage;
            }

            AddUnique(stage, info.index, info, row);
        }
    }

    /// <summary>
    /// Looked up anew on each access, so results follow a change of seasonalIndex; null when the
    /// stage has no quest rows.
    /// </summary>
    private OrderedDictionary<int, QuestInfo>? Stage => infos.GetValueOrDefault(seasonalIndex);

    public QuestInfo? GetInfo(int index) => Stage?.GetValueOrDefault(index);

    public bool CheckQuestIndex(int index) => Stage?.ContainsKey(index) ?? false;

    /// <summary>
    /// First means first in the file, not lowest: rows 12 then 5 give 12. Both failures return -1,
    /// but only a wholly empty table logs an error; a stage without quests is silent.
    /// </summary>
    public int GetFirstIndex()
    {
        if (infos.Count == 0)
        {
            DataPorts.Log.Error("[Error!] QuestInfo GetInfo ");
            return -1;
        }

        return Stage is { Count: > 0 } stage ? stage.GetAt(0).Key : -1;
    }

    public void AddQuestByCustomer(int customerIndex, bool isLoad) =>
        Hand(q => q.questConditionIndex == customerIndex, isLoad);

    /// <summary>
    /// Opens the quests whose Quest_Open is -1, meaning those tied to no customer. At level 26
    /// nothing is handed over, not even an empty list; at 27 the list goes out.
    /// </summary>
    public void AddQuestByBread(bool isLoad)
    {
        if (DataPorts.Player.Get_BreadLevel() >= BreadQuestLevel)
        {
            Hand(q => q.questConditionIndex == -1, isLoad);
        }
    }

    /// <summary>
    /// Matches are collected in file order and handed over even when the list is empty. Without a
    /// quest port the call does nothing.
    /// </summary>
    private void Hand(Func<QuestInfo, bool> opens, bool isLoad)
    {
        var list = new List<int>();
        if (Stage is { } stage)
        {
            foreach (var quest in stage.Values)
            {
                if (opens(quest))
                {
                    list.Add(quest.index);
                }
            }
        }

        DataPorts.Quests?.AddUserQuest(list, isLoad);
    }
}
