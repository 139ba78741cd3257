/*
 * Checks which hand the quest guide shows for a quest, and where, with the tutorial skipped. A
 * test first brings up the kitchen or the store, then Guide_ makes the quest active and asks the
 * guide for its hand, and Only or AssertPointsAt inspects the result. The order matters, because
 * the guide's answer depends on the screen, the camera zone and the doughs, ovens and litter
 * present when it is asked. The guide, the user's quests and the quest table are all reached
 * through singletons.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>The quest guide's hand for each of its modules, on the real floor and HUD.</summary>
public sealed class QuestGuideTests
{
    private const int MergeQuest = 50013;
    private const int BakeQuest = 50001;
    private const int PromotionQuest = 50004;
    private const int AddSlotQuest = 50006;
    private const int TrashQuest = 50007;

    private static GameHost Game() => GameHost.TutorialSkipped();

    private static QuestGuideHandler Guide => QuestManager.instance.questGuideHandler;

    /// <summary>
    /// Fails unless exactly one hand is active, so each use also proves that the hand of an earlier
    /// check has been taken away.
    /// </summary>
    private static GuideHand Only()
    {
        Assert.Single(Guide.ActiveHands);
        return Guide.ActiveHands[0];
    }

    /// <summary>
    /// Runs the guide for a quest being worked on. Tests call it again after changing the scene,
    /// since each call has the guide choose afresh; the two frames let the hand be placed before
    /// its position is read.
    /// </summary>
    private static void Guide_(GameHost game, int quest)
    {
        UserData.instance.GetUserQuestData(false).AddQuestItem(quest, false);
        Guide.CheckQuestGuide(quest, QuestGuidePhase.DoQuest, true);
        game.Step(2);
    }

    /// <summary>A quest row of the shown stage made for a test, for kinds the shipped table gives no guided example of.</summary>
    private static int AddQuest(QuestType type, int sort)
    {
        // The index is derived from the type, so rows of different types don't collide. Condition
        // and character 10013 make it a quest the guide serves; the row with condition 10020 in
        // the last test gets no hand.
        var info = new QuestInfo { index = 59990 + (int)type, seasonalIndex = StageIndex.Main, questType = type, questSort = sort, questCount = 5, questConditionIndex = 10013, questCharacterIndex = 10013 };
        // Set through the indexer, so adding the same type again replaces the row where Add would
        // throw.
        TableManager.instance._dataQuest.infos[StageIndex.Main][info.index] = info;
        return info.index;
    }

    private static void AssertPointsAt(GameHost game, GuideHand hand, GameObject target)
    {
        // The hand's position is local to its parent, so it is converted to window pixels through
        // that parent before it can be compared with the target's centre.
        var at = UiSystem.Of(game.App).LocalToPixel((RectTransform)hand.Transform.Parent!, new Vector2(hand.Transform.LocalPosition.X, hand.Transform.LocalPosition.Y));
        var centre = TutorialTargets.ScreenCenter(target)!.Value;
        // Allows less than 6 pixels between the two: an offset of 3 across and 4 down is a
        // distance of 5 and passes.
        Assert.True(Vector2.Distance(at, centre) < 6, $"the hand is at {at}, {target.Name} at {centre}");
    }

    private static void ShowKitchen() => GameScene.instance.SetCanvasCondition(canvasCondition.Merge);

    /// <summary>
    /// Shows the store with its camera at height y; the tests use 0 for the sale floor and -4 for
    /// the street.
    /// </summary>
    private static void ShowStore(float y)
    {
        GameScene.instance.SetCanvasCondition(canvasCondition.Store);
        GameScene.instance.storeManager!._fieldCameraControl!.MoveCamera(y);
    }

    [Fact]
    public void Merge_drags_one_dough_onto_its_twin_and_leads_to_the_kitchen_from_the_store()
    {
        using var game = Game();
        var merge = GameScene.instance.mergeManager!;
        // Two doughs are added so that a mergeable pair exists; its second tray is the one the
        // drag must end on.
        merge.AddDough(false, -1, true, false);
        merge.AddDough(false, -1, true, false);
        var pair = merge.GetMergeableTray(0);
        ShowStore(0);
        Guide_(game, MergeQuest);
        // From the store the hand can't reach the trays, so it points at the HUD button that leads
        // to the kitchen. The same quest gives the drag once the kitchen is shown.
        Assert.Equal("Left", Only().trigger);
        AssertPointsAt(game, Only(), game.Hud.hudMiddle_LeftButton!.GameObject);

        ShowKitchen();
        Guide_(game, MergeQuest);
        Assert.Equal("Drag", Only().trigger);
        Assert.Same(merge.GetTrayObject(pair[1]), Only().target);
        Assert.Equal(QuestType.Merge, Guide.CurrentModule);
    }

    [Fact]
    public void Bake_drags_the_dough_into_a_free_oven_presses_on_it_once_done_and_hands_over_to_merge_without_dough()
    {
        using var game = Game();
        var merge = GameScene.instance.mergeManager!;
        ShowKitchen();
        foreach (var tray in merge.trays)
        {
            // Setting -1 empties the tray. With no dough left to bake, the guide falls back to its
            // Merge module although the quest is a bake quest.
            tray.SetDough(-1, false);
        }

        Guide_(game, BakeQuest);
        Assert.Equal(QuestType.Merge, Guide.CurrentModule);

        merge.AddDough(false, -1, true, false);
        Guide_(game, BakeQuest);
        Assert.Equal("Drag", Only().trigger);
        // Looked up before the oven is filled, and kept: the later steps fill, finish and check
        // this same oven.
        var oven = merge.GetEmptyOven();
        Assert.Same(merge.ovens[oven].GameObject, Only().target);

        // Baking, the guide waits; done, it presses on that oven, which the lookup still finds.
        var bread = TableManager.instance._dataQuest.GetInfo(BakeQuest)!.questSort;
        merge.ovens[oven].SetDough(bread, -1, -1);
        Guide_(game, BakeQuest);
        Assert.Empty(Guide.ActiveHands);
        merge.ovens[oven].FastOvenDone();
        Assert.Equal(oven, merge.GetOvenByBread(bread));
        Guide_(game, BakeQuest);
        Assert.Equal("Down", Only().trigger);
        Assert.Same(merge.ovens[oven].GameObject, Only().target);
    }

    [Fact]
    public void SetBread_points_at_the_last_empty_stand_and_Sale_at_the_milk_bubble()
    {
        using var game = Game();
        // Puts bread 40001 into storage, the same one the quest asks for, so that there is
        // something to set out on a stand.
        UserData.instance.stageData.AddStorageCondition(40001, 4, false);
        var store = GameScene.instance.storeManager!;
        ShowStore(0);
        Guide_(game, AddQuest(QuestType.SetBread, 40001));
        Assert.Equal("Down", Only().trigger);
        var stand = store.GetStand(store.GetEmptyStand())!;
        AssertPointsAt(game, Only(), stand._image!.GameObject);

        // The milk has to be set before the guide is asked, because its bubble is what the hand
        // points at.
        store.saleManager!.SetMilk(0);
        Guide_(game, AddQuest(QuestType.Sale, 40009));
        Assert.Equal("Down", Only().trigger);
        AssertPointsAt(game, Only(), store.saleManager.milkBubble!.GameObject);
    }

    [Fact]
    public void Promotion_swipes_down_to_the_street_then_points_at_boost_and_trash_at_the_litter()
    {
        using var game = Game();
        var store = GameScene.instance.storeManager!;
        ShowStore(0);
        // Confirms the starting zone: the swipe is expected only while the store is still on the
        // sale floor.
        Assert.Equal(storeCondition.Sale, store.storeCondition);
        Guide_(game, PromotionQuest);
        Assert.Equal("Slide", Only().trigger);

        ShowStore(-4);
        // The zone is set explicitly as well as the camera, so the guide finds the store already
        // on the street and points at the boost button in place of the swipe.
        store.SetStoreZone(storeCondition.Promotion);
        Guide_(game, PromotionQuest);
        Assert.Equal("Down", Only().trigger);
        AssertPointsAt(game, Only(), TutorialManager.instance.GetTargetObject("BoostButton")!);

        var litter = store.promotionManager!.AddTrash(false, 0, 0)!;
        Guide_(game, TrashQuest);
        Assert.Equal("Left", Only().trigger);
        // Compared with the litter the manager itself picks, not with the piece just added, since
        // the street may hold other pieces.
        Assert.Same(store.promotionManager.GetRemainTrash()!.GameObject, Only().target);
        Assert.NotNull(litter);
    }

    [Fact]
    public void AddSlot_points_at_the_add_tray_button_in_the_kitchen()
    {
        using var game = Game();
        ShowKitchen();
        Guide_(game, AddSlotQuest);
        Assert.Equal("Down", Only().trigger);
        AssertPointsAt(game, Only(), GameScene.instance.mergeManager!.addTrayButton!);
    }

    [Fact]
    public void Quests_of_other_givers_and_any_quest_during_a_tutorial_show_no_hand()
    {
        using var game = Game();
        var other = new QuestInfo { index = 59999, seasonalIndex = StageIndex.Main, questType = QuestType.Merge, questSort = 40004, questCount = 5, questConditionIndex = 10020 };
        // The row goes straight into the table and is never made active, so nothing but its giver
        // and condition set it apart from a guided merge quest.
        TableManager.instance._dataQuest.infos[StageIndex.Main][other.index] = other;
        Guide.CheckQuestGuide(other.index, QuestGuidePhase.ShowQuest, true);
        Assert.Equal(QuestGuidePhase.None, Guide.GuidePhase);
        Assert.Empty(Guide.ActiveHands);

        // A new quest's icon gets its hand, and a tutorial takes every hand away.
        UserData.instance.GetUserQuestData(false).AddQuestItem(BakeQuest, false);
        // Fills the list of shown quests, from which the first is taken below; an icon hand needs
        // a quest that is on show.
        QuestBook.Current.ShowUserQuestData(false);
        var shown = QuestBook.Current.GetShownQuests(false)[0];
        Guide.CheckQuestGuide(shown, QuestGuidePhase.ShowQuest, true);
        Assert.Equal("Left", Only().trigger);
        // Reaching level 4 starts the shop tutorial, which the next line confirms before the hands
        // are checked.
        TutorialPlayTests.RaiseLevelTo(game, 4);
        Assert.True(TutorialManager.instance.isPlayingTutorial);
        Assert.Empty(Guide.ActiveHands);
        // Asked again while the tutorial runs: the guide must refuse new hands, not only clear the
        // old ones.
        Guide.CheckQuestGuide(shown, QuestGuidePhase.ShowQuest, true);
        Assert.Empty(Guide.ActiveHands);
    }
}
