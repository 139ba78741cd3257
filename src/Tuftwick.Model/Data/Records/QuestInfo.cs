namespace Tuftwick.Model.Data;

/// <summary>One main quest of a stage.</summary>
public sealed class QuestInfo
{
    public int index { get; init; }
    public int seasonalIndex { get; init; }
    public int nameIndex { get; init; }
    public QuestType questType { get; init; }

    /// <summary>Target key: bread, character, item or -1.</summary>
    public int questSort { get; init; }

    public int questCount { get; init; }

    /// <summary>Resolved from its index at load; null when the item is absent.</summary>
    public ItemInfo? questReward { get; init; }

    public int questRewardCount { get; init; }
    public int questCharacterIndex { get; init; }
    public int questCharacterScript { get; init; }

    /// <summary>Customer whose level-up opens the quest, or -1 for quests opened by bread level.</summary>
    public int questConditionIndex { get; init; }

    public int questConditionOrder { get; init; }

    /// <summary>True from the load until a quest screen has shown it; never saved.</summary>
    public bool isNew { get; set; } = true;

    public int GetIndex() => index;
    public int GetSeasonalIndex() => seasonalIndex;
    public QuestType GetQuestType() => questType;
    public int GetQuestSort() => questSort;
    public int GetQuestCount() => questCount;
    public ItemInfo? GetQuestReward() => questReward;
    public int GetQuestRewardQuantity() => questRewardCount;
    public int GetQuestCharacterIndex() => questCharacterIndex;
    public int GetQuestConditionIndex() => questConditionIndex;
    public int GetQuestConditionOrder() => questConditionOrder;

    public SpriteRef? GetQuestIcon() => GameUtil.GetQuestIcon(questType, questSort);

    public string GetQuestTitle() => GameUtil.GetQuestTitle(questType, questSort, questCount, nameIndex);

    public SpriteRef? GetQuestRewardIcon() => questReward?.GetItemIcon();

    public string GetQuestCharacterScript() => TableManager.instance._dataQuestString.GetDes(questCharacterScript);
}
