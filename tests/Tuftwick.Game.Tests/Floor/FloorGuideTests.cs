/*
 * Plays real kitchen and store actions and checks where the quest guide's hand points afterwards.
 * Each test turns to the view it needs, sets up trays or stock, and starts a guide through
 * GuideQuest or the floor's own guide calls. It then changes the thing pointed at and reads
 * ActiveHands, CurrentModule or recentTutohand. Frames must be stepped after a change, because the
 * guide reacts over the following frames.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>The floor tells the quest guide when what it points at has changed, so the hand never stays on a stale target.</summary>
public sealed class FloorGuideTests : IDisposable
{
    private const int BakeQuest = 50001;
    private const int AddSlotQuest = 50006;

    private readonly KitchenHost k;

    public FloorGuideTests()
    {
        // Starts with the tutorials skipped, so their own guidance does not mix with the quest
        // hands under test.
        var game = GameHost.TutorialSkipped();
        k = new KitchenHost(game);
    }

    private static QuestGuideHandler Guide => QuestManager.instance.questGuideHandler;

    private void GuideQuest(int quest)
    {
        // The quest goes into the user's record before the guide is asked about it, and two frames
        // then pass for the hand to appear.
        UserData.instance.GetUserQuestData(false).AddQuestItem(quest, false);
        Guide.CheckQuestGuide(quest, QuestGuidePhase.DoQuest, true);
        k.Game.Step(2);
    }

    [Fact]
    public void The_bake_guide_follows_its_dough_into_the_oven_then_to_the_finished_oven_then_on_to_merging()
    {
        k.Game.Scene.SetCanvasCondition(canvasCondition.Merge);
        var bread = TableManager.instance._dataQuest.GetInfo(BakeQuest)!.questSort;
        for (var i = 0; i < k.Stage.GetTrayCount(); i++)
        {
            // Only tray 0 gets the bread the quest asks for, so the drag hand has a single
            // possible dough. This writes the record; InitTray afterwards builds the trays from
            // it.
            k.Stage.SetTrayCondition(i, i == 0 ? bread : -1);
        }

        k.Kitchen.InitTray();
        GuideQuest(BakeQuest);
        var oven = k.Kitchen.ovens[k.Kitchen.GetEmptyOven()];
        Assert.Equal("Drag", Assert.Single(Guide.ActiveHands).trigger);

        k.Drag(0, k.PixelOf(oven.GameObject));
        Assert.Equal(bread, oven._breadInfo?.index);
        // While the bread bakes there is nothing for the player to do, so no hand may be left over
        // from the drag.
        Assert.Empty(Guide.ActiveHands);

        oven.FastOvenDone();
        k.Game.Step();
        Assert.Same(oven.GameObject, Assert.Single(Guide.ActiveHands).target);

        oven.OpenOven();
        // Closes what opening the oven brought up, so the guide can move on to its merge stage.
        k.Game.Popups.KillAllPopup();
        k.Game.Step(2);
        Assert.Equal(QuestType.Merge, Guide.CurrentModule);
    }

    [Fact]
    public void The_merge_guide_moves_from_the_merged_pair_to_the_next_one()
    {
        const int MergeQuest = 50013;
        k.Game.Scene.SetCanvasCondition(canvasCondition.Merge);
        // Four equal doughs make two pairs. The hand starts on tray 1, and once 0 and 1 have
        // merged it must find trays 2 and 3 and point at 3.
        k.Lay(0, 0, 0, 0);
        GuideQuest(MergeQuest);
        Assert.Same(k.Kitchen.GetTrayObject(1), Assert.Single(Guide.ActiveHands).target);

        // Trays 0 and 1 merge; the hand moves on to the other pair.
        k.DragTo(0, 1);
        k.Game.Advance(1);
        Assert.Equal(QuestType.Merge, Guide.CurrentModule);
        Assert.Same(k.Kitchen.GetTrayObject(3), Assert.Single(Guide.ActiveHands).target);
    }

    [Fact]
    public void The_add_slot_guide_lets_go_of_the_add_button_once_the_tray_is_bought()
    {
        k.Game.Scene.SetCanvasCondition(canvasCondition.Merge);
        GuideQuest(AddSlotQuest);
        Assert.Single(Guide.ActiveHands);

        k.Kitchen.OnSlotBought(slotType.tray);
        k.Game.Step();
        // The bought tray is still under construction, yet the hand is already gone from the add
        // button.
        Assert.NotNull(k.Kitchen.constructingTray);
        Assert.Empty(Guide.ActiveHands);
    }

    [Fact]
    public void The_milk_guide_comes_back_when_the_refill_cool_time_runs_out()
    {
        // A sale quest made for this test and put into the loaded table, so the guide can look it
        // up by index like a shipped one.
        var info = new QuestInfo { index = 59990 + (int)QuestType.Sale, seasonalIndex = StageIndex.Main, questType = QuestType.Sale, questSort = 40009, questCount = 5, questConditionIndex = 10013, questCharacterIndex = 10013 };
        TableManager.instance._dataQuest.infos[StageIndex.Main][info.index] = info;
        var store = k.Game.Scene.storeManager!;
        k.Game.Scene.SetCanvasCondition(canvasCondition.Store);
        store._fieldCameraControl!.MoveCamera(0);
        store.saleManager!.SetMilk(0);
        // With no milk and a quarter second of cool time left, the two frames in GuideQuest end
        // before the refill is ready; half a second more runs it out.
        store.saleManager.remainMilkADTime = 0.25f;
        GuideQuest(info.index);
        Assert.Empty(Guide.ActiveHands);

        k.Game.Advance(0.5);
        Assert.Equal(0, store.saleManager.remainMilkADTime);
        Assert.Equal("Down", Assert.Single(Guide.ActiveHands).trigger);
    }

    [Fact]
    public void The_refrigerator_and_stand_hands_go_when_the_view_turns_away_from_them()
    {
        var store = k.Game.Scene.storeManager!;
        k.Game.Scene.SetCanvasCondition(canvasCondition.Store);
        k.Game.Scene.GoToRefrigerator();
        Assert.True(k.Game.Scene.canvasCondition == canvasCondition.Merge && k.Kitchen.recentTutohand is not null);
        k.Game.Scene.SetCanvasCondition(canvasCondition.Store);
        Assert.Null(k.Kitchen.recentTutohand);

        // Raises both hands at once, so that a single turn to the boutique has to clear the
        // store's and the kitchen's together.
        store.ShowStandGuide();
        k.Kitchen.ShowRefrigeratorGuide();
        k.Game.Scene.SetCanvasCondition(canvasCondition.Boutique);
        Assert.Null(store.recentTutohand);
        Assert.Null(k.Kitchen.recentTutohand);
    }

    public void Dispose() => k.Dispose();
}
