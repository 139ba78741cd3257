using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The quest manager: counts progress on the shown stage's quests and keeps the HUD's quest list and guide.</summary>
public sealed class QuestManager : MonoSingleton<QuestManager>, IQuestProgress, IQuestManager
{
    protected override void OnCreate()
    {
        base.OnCreate();
        App.Services.Set<IQuestProgress>(this);
        App.Services.Set<IQuestManager>(this);
    }

    public void AddQuestCount(QuestType type, int index, int count)
    {
        // TODO(#8): the HUD's quest list and the guide refresh too; until then the count goes straight to the quest state.
        UserData.instance.GetUserQuestData(false).AddQuestCount(type, index, count);
    }

    public void ShowUserQuestData(bool isInit)
    {
        // TODO(#8): show the shown stage's quests on the HUD.
    }

    public void AddUserQuest(List<int> questIndexes, bool isLoad)
    {
        // TODO(#8): new quests join the player's list.
    }

    /// <summary>The target packages of the quests, set once at start-up.</summary>
    public void SetTargetPackages()
    {
        // TODO(#8): the quest packages.
    }
}
