using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The quest manager: counts progress on the shown stage's quests and keeps the HUD's quest list and guide.</summary>
public sealed class QuestManager : MonoSingleton<QuestManager>, IQuestProgress, IQuestManager, IQuestBoard
{
    /// <summary>Test panel switch: the quest popup treats every quest as complete.</summary>
    public bool skipQuest;

    /// <summary>The pointing guide of the early quests.</summary>
    public QuestGuideHandler questGuideHandler { get; } = new();

    /// <summary>The same guide, under the name the floor and the editor use.</summary>
    public QuestGuideHandler guideHandler => questGuideHandler;

    /// <summary>The HUD's quest list; set when the play scene is built.</summary>
    public QuestUI? questUI;

    private static QuestBook Book => QuestBook.Current;

    /// <summary>The floor changed what a quest of <paramref name="type"/> asks for: a guide pointing at it points again.</summary>
    public static void RecheckGuide(QuestType type)
    {
        if (Exists)
        {
            instance.questGuideHandler.CheckQuestGuide(type);
        }
    }

    public IReadOnlyList<(int Quest, PackageType Package)> targetPackageDic => Book.TargetPackages;

    protected override void OnCreate()
    {
        base.OnCreate();
        Features.ProgressionServices.Register();
        Book.Board = this;
        questGuideHandler.Initialize();
    }

    public void AddQuestCount(QuestType type, int index, int count) => Book.AddQuestCount(type, index, count);

    public void ShowUserQuestData(bool isInit) => Book.ShowUserQuestData(isInit);

    public void AddUserQuest(List<int> questIndexes, bool isLoad) => Book.AddUserQuest(questIndexes, isLoad);

    public void GuideNewQuests() => Book.GuideNewQuests();

    public void GuideClearedQuest(int questIndex)
    {
        questUI?.UpdateGrid();
        questGuideHandler.CheckQuestGuide(questIndex, QuestGuidePhase.ShowQuest, false);
    }

    /// <summary>The target packages of the quests, set once at start-up.</summary>
    public void SetTargetPackages() => Book.SetTargetPackages();

    public void CheckTargetPackage(int finishedIndex) => Book.CheckTargetPackage(finishedIndex);

    public int GetTargetQuest(PackageType packageType) => Book.GetTargetQuest(packageType);

    public void TESTSetOrder(int _index) => Book.TESTSetOrder(_index);

    void IQuestBoard.ShowQuestIcons(IReadOnlyList<int> quests, UserQuestData record)
    {
        if (questUI is null)
        {
            return;
        }

        for (var i = 0; i < quests.Count; i++)
        {
            questUI.ShowQuestUI(i, record, quests[i]);
        }

        questUI.DisableLeftButtons(quests.Count);
    }

    void IQuestBoard.RefreshPopup(QuestType type)
    {
        if (PopupManager.Exists)
        {
            PopupManager.instance.RefreshPopup_Quest(type);
        }
    }

    void IQuestBoard.CheckGuide(QuestType type) => questGuideHandler.CheckQuestGuide(type);

    void IQuestBoard.GuideQuests(IReadOnlyList<int> quests)
    {
        questUI?.UpdateGrid();
        questGuideHandler.DeleteGuide();
        foreach (var quest in quests)
        {
            questGuideHandler.CheckQuestGuide(quest, QuestGuidePhase.ShowQuest, false);
        }
    }

    void IQuestBoard.UnlockPackage(PackageType package)
    {
        Packages.TimePackages.Current.TryUnlockPackage(package);
    }
}
