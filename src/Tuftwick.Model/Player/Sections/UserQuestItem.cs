/*
 * Pairs a quest's index with a stored count and works out the progress the quest reads. GetCount
 * finds the table row, among the current season's quests or the daily ones, and passes its type
 * and sort to CheckCount, which returns the stored count or reads the player's live state instead.
 * AddCount and SetCount touch only the stored count, so they do not move the progress of a type
 * that is read live.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>One quest in progress: the quest (or daily quest) index and its count.</summary>
public sealed class UserQuestItem(int index, int count)
{
    public int index = index;
    public int count = count;

    public int GetIndex() => index;

    public int GetNextIndex() => index + 1;

    public int GetOrder() => Receivers.Tables.Quest(Receivers.NowSeasonalIndex, index)?.Order ?? 0;

    /// <summary>The progress as the quest reads it: some types count the stage's state rather than the stored count.</summary>
    public int GetCount(bool isMainQuest)
    {
        var tables = Receivers.Tables;
        var row = isMainQuest ? tables.Quest(Receivers.NowSeasonalIndex, index) : tables.DailyQuest(index);
        // Without a row there is no type to judge by, so the stored count is returned as it is.
        return row is null ? count : CheckCount(row.Type, row.Sort);
    }

    public int CheckCount(QuestType type, int sort)
    {
        var tables = Receivers.Tables;
        var user = UserData.instance;
        switch (type)
        {
            case QuestType.AddSlot:
                var stage = user.stageData;
                // Only slots beyond the starting ones count: 5 trays with a starting count of 2
                // give 3. A sort matching none of the five slot settings gives 0.
                if (sort == tables.Setting(ConfigKey.SlotTrayIndex))
                {
                    return stage.GetTrayCount() - tables.Setting(ConfigKey.Init_Count_Tray);
                }

                if (sort == tables.Setting(ConfigKey.SlotStandIndex))
                {
                    return stage.GetStandCount() - tables.Setting(ConfigKey.Init_Count_Stand);
                }

                if (sort == tables.Setting(ConfigKey.SlotOvenIndex))
                {
                    return stage.GetOvenCount() - tables.Setting(ConfigKey.Init_Count_Oven);
                }

                if (sort == tables.Setting(ConfigKey.SlotStorageIndex))
                {
                    return stage.GetStorageCount() - tables.Setting(ConfigKey.Init_Count_Storage);
                }

                return sort == tables.Setting(ConfigKey.SlotRefrigeratorIndex)
                    ? stage.GetRefrigeratorConditionCount() - tables.Setting(ConfigKey.Init_Count_Refrigerator)
                    : 0;
            case QuestType.ManagerUpgrade:
                // Reads main_StageData, not the stageData used for slots. With a top level of 10,
                // all managers at maximum give 11, whatever count was stored.
                return user.main_StageData.GetAllManagerLevelMax() ? tables.Setting(ConfigKey.Max_Level_Manager) + 1 : count;
            case QuestType.Recipe:
                return user.Get_BreadCollectionsCount();
            default:
                return count;
        }
    }

    public void AddCount(int value) => count = Saturating.Add(count, value);

    public void SetCount(int value) => count = value;
}
