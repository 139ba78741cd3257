namespace Tuftwick.Model.Data;

/// <summary>One daily quest, with a fixed or a growing target.</summary>
public sealed class DailyQuestInfo
{
    public int index { get; init; }

    /// <summary>0 or less marks the all-done reward row.</summary>
    public QuestType questType { get; init; }

    public int nameIndex { get; init; }
    public int questSort { get; init; }

    /// <summary>Fixed target; 0 or less means the target grows with the quest level.</summary>
    public int questCount { get; init; }

    public int questCountGrow { get; init; }
    public ItemInfo? questReward { get; init; }
    public int questQuantity { get; init; }

    public int GetIndex() => index;
    public QuestType GetQuestType() => questType;
    public int GetQuestSort() => questSort;
    public ItemInfo? GetQuestReward() => questReward;
    public int GetQuestQuantity() => questQuantity;

    /// <summary>The target at the main stage's quest level (the bread level at which today's daily quests were picked).</summary>
    public int GetQuestCount() => GetQuestCount(DataPorts.Player.GetQuestLevel());

    /// <summary>The fixed target, or the growth row's count at <paramref name="level"/>.</summary>
    public int GetQuestCount(int level)
    {
        if (questCount > 0)
        {
            return questCount;
        }

        return TableManager.instance._dataQuestGrow.GetCountInfo(questCountGrow)?.GetCount(level) ?? 0;
    }

    public SpriteRef? GetQuestIcon() => GameUtil.GetQuestIcon(questType, questSort);

    public string GetQuestTitle() => GameUtil.GetQuestTitle(questType, questSort, GetQuestCount(), nameIndex);
}
