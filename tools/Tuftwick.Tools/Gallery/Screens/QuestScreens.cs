using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The quest popup of the first quest, complete, with both claims.</summary>
internal sealed class QuestPopupScreen : GameScreen
{
    public override string Name => "quest";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        var quest = QuestBook.Current.GetShownQuests(false).FirstOrDefault();
        if (TableManager.instance._dataQuest.GetInfo(quest) is { } info)
        {
            QuestManager.instance.AddQuestCount(info.questType, info.questSort, info.questCount);
        }

        PopupManager.instance.KillAllPopup();
        PopupManager.instance.ShowPopup_Quest(quest);
    }
}

/// <summary>Today's daily quests, one of them ready to claim.</summary>
internal sealed class DailyQuestScreen : GameScreen
{
    public override string Name => "quest-daily";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var record = UserData.instance.GetUserQuestData(true);
        if (record.GetDailyQuests().FirstOrDefault() is var first && TableManager.instance._dataQuestDaily.GetInfo(first) is { } info)
        {
            record.userDailyQuestItems[first].count = info.GetQuestCount();
        }

        PopupManager.instance.KillAllPopup();
        PopupManager.instance.ShowPopup_DailyQuest();
    }
}

/// <summary>The store view with the HUD quest list and the guide's hand on the first new quest.</summary>
internal sealed class QuestGuideScreen : GameScreen
{
    public override string Name => "quest-guide";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        var quest = QuestBook.Current.GetShownQuests(false).FirstOrDefault();
        QuestManager.instance.questGuideHandler.CheckQuestGuide(quest, QuestGuidePhase.ShowQuest, true);
    }
}

/// <summary>The tutorial's first dialogue: the dim, the head baker and his line, the skip button.</summary>
internal sealed class TutorialDialogueScreen : GameScreen
{
    public override string Name => "tutorial-dialogue";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        QuestManager.instance.questGuideHandler.DeleteGuide();
        TutorialManager.instance.popup_Tutorial!.ShowPopup_Tutorial(new TutorialItemInfo { item = 3, tutorialType = TutorialType.Dialogue, target_Index = "Bear", target_Value = "180001" }, () => { });
    }
}

/// <summary>A touch step: the dim framing the shop button and the hand tapping it.</summary>
internal sealed class TutorialTouchScreen : GameScreen
{
    public override string Name => "tutorial-touch";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        QuestManager.instance.questGuideHandler.DeleteGuide();
        TutorialManager.instance.popup_Tutorial!.ShowPopup_Tutorial(new TutorialItemInfo { item = 3, tutorialType = TutorialType.Touch, target_Index = "ShopButton", target_Value = "0" }, () => { });
    }
}

/// <summary>The merge step in the kitchen: the benches framed, the hand dragging one dough onto its twin.</summary>
internal sealed class TutorialMergeScreen : GameScreen
{
    public override string Name => "tutorial-merge";

    public override double SettleSeconds => 1.2;

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        GameScene.instance.SetCanvasCondition(canvasCondition.Merge);
        QuestManager.instance.questGuideHandler.DeleteGuide();
        var merge = GameScene.instance.mergeManager!;
        merge.trays[0].SetDough(40001, false);
        merge.trays[1].SetDough(40001, false);
        host.Step();
        TutorialManager.instance.popup_Tutorial!.ShowPopup_Tutorial(new TutorialItemInfo { item = 7, tutorialType = TutorialType.Action, target_Index = "Level2Merge" }, () => { });
    }
}
