using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The quest manager's one entry for progress; the manager counts it on the shown stage's quest state.</summary>
public interface IQuestProgress
{
    void AddQuestCount(QuestType type, int index, int count);
}

/// <summary>Counts straight on the quest state, without the HUD list or the guide that the quest manager also refreshes.</summary>
public sealed class DirectQuestProgress : IQuestProgress
{
    public void AddQuestCount(QuestType type, int index, int count) =>
        UserData.instance.GetUserQuestData(false).AddQuestCount(type, index, count);
}
