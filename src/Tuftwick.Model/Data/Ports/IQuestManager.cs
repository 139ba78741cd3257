namespace Tuftwick.Model.Data;

/// <summary>The quest manager's entry that the quest table hands newly opened quests to; the game implements it.</summary>
public interface IQuestManager
{
    void AddUserQuest(List<int> questIndexes, bool isLoad);
}
