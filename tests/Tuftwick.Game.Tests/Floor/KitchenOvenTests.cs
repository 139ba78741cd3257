/*
 * Drives oven bakes, tray and oven constructions and the refrigerator counter through a running
 * game, and checks both the saved stage data and the objects on screen. A test acts on the kitchen
 * through KitchenHost, by drag and click or by calling a slot directly, then lets game time pass
 * with Advance, Away or Step before it asserts. Time cases are set up by placing a start in the
 * past relative to TimeHelper.NowSeconds, so no test waits for a real bake. Bread is named by
 * index in the stage data, so the tests first turn a list order into an index with
 * GetIndexByOrder.
 */
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>Baking by drop, finishing, collecting into storage, the restore of a saved bake, and slot construction.</summary>
public sealed class KitchenOvenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts its own
    /// game here and Dispose ends it; no stage data is meant to carry over between cases.
    /// </summary>
    private readonly KitchenHost k = new();

    /// <summary>
    /// Looked up in the list at each use, so it follows the kitchen if the ovens are rebuilt.
    /// </summary>
    private OvenSlot Oven0 => k.Kitchen.ovens[0];

    [Fact]
    public void A_dough_dropped_on_an_empty_oven_bakes_then_a_tap_puts_the_bread_in_storage()
    {
        // Order 0 goes on tray 0 and Lay empties the other trays with -1; the bread's index is
        // read back from the tray because the oven's record holds an index too.
        k.Lay(0);
        var bread = k.Stage.GetTrayCondition(0);
        k.Drag(0, k.PixelOf(Oven0.GameObject));
        Assert.Equal(-1, k.Stage.GetTrayCondition(0));
        Assert.Equal(bread, k.Stage.GetOvenCondition(0).Item1);
        Assert.False(Oven0.isDone);

        // The extra half second carries the clock past the end of the bake, so the check does not
        // rest on the exact boundary.
        k.Game.Advance(TableManager.instance._dataBread.GetInfo(bread)!.GetBakeTime() + 0.5);
        Assert.True(Oven0.isDone);
        k.Kitchen.fixRoyal = false;
        k.DoubleClick(Oven0.GameObject);
        Assert.True(Oven0.IsEmpty);
        // One bake can yield several pieces, so the stored sum is later reduced to 0 or 1 before
        // it is added to kept; stored 3 and kept 0 count as one collection.
        var stored = k.Stage.storageCondition.Where(s => s.Item1 == bread).Sum(s => s.Item2);
        var kept = k.Stage.GetOvenCondition(0).Item1 == bread ? 1 : 0;

        // Collected once (or, behind a royal offer not yet answered, kept in the oven's record): never twice, never lost.
        Assert.Equal(1, (stored > 0 ? 1 : 0) + kept);
        // When anything was stored it must be the whole amount of the bread's table entry, not a
        // part of it.
        Assert.True(stored is 0 || stored == TableManager.instance._dataBread.GetInfo(bread)!.amount);
    }

    [Fact]
    public void A_full_storage_keeps_the_bread_in_the_finished_oven()
    {
        var bread = TableManager.instance._dataBread.GetIndexByOrder(0, false);
        for (var i = 0; i < k.Stage.GetStorageCount(); i++)
        {
            // One piece in each slot is enough to make storage full, even though it is the same
            // bread the oven holds.
            k.Stage.SetStorageCondition(i, bread, 1, 0);
        }

        Oven0.SetDough(bread, -1, -1);
        Oven0.FastOvenDone();
        Oven0.OpenOven();
        Assert.True(Oven0.isDone);
        Assert.False(Oven0.IsEmpty);

        // The message's button leads to the store, where the hand shows a stand to empty the storage onto.
        k.Game.Step();
        // The message popup must exist by now; the frame stepped before this lets it come up after
        // OpenOven was refused.
        k.Game.Click(Tuftwick.Testing.Game.GameHost.PathOf(k.Game.Popups.popup_PostMessage!.button!.GameObject));
        k.Game.Step(2);
        Assert.True(k.Game.Scene.isStoreScene());
        Assert.NotNull(k.Game.Scene.storeManager!.recentTutohand);
        Assert.True(Oven0.isDone);

        // And it goes when the player turns away to the kitchen.
        k.Game.Scene.OnClickMove(canvasCondition.Merge);
        Assert.Null(k.Game.Scene.storeManager.recentTutohand);
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(12, true, false)]
    public void A_new_bread_card_closed_at_level_ten_or_more_makes_the_discounted_vip_offer_once(int level, bool shownBefore, bool offered)
    {
        var breads = TableManager.instance._dataBread;
        // Levels count from 1 and orders from 0, so level 10 is the bread at order 9.
        var bread = breads.GetIndexByOrder(level - 1, false);
        k.Stage.Set_BreadLevel(bread);
        UserData.instance.othersData.IsDiscountedVIP = shownBefore;
        var fresh = breads.GetIndexByOrder(0, false);
        // Taken out of the collection so that the card is shown for a bread the player does not
        // have yet.
        UserData.instance.Get_Collections(collectionType.bread).Remove(fresh);
        Oven0.ShowNewBreadPopup(fresh);
        k.Game.Step();
        Assert.True(k.Game.Popups.popup_NewBread!.IsShowing);
        // Showing the card must leave the flag alone; only closing it may set it.
        Assert.Equal(shownBefore, UserData.instance.othersData.IsDiscountedVIP);
        k.Game.Popups.popup_NewBread.ClosePopup();
        k.Game.Step(30);
        // The flag never goes back: level 9 leaves it false, level 10 sets it, and level 12 with
        // the offer already shown keeps it true.
        Assert.Equal(shownBefore || offered, UserData.instance.othersData.IsDiscountedVIP);
    }

    [Theory]
    [InlineData(5, 3, 2)] // saved at S, restored at S + T - 5 with 3 boosted seconds at factor 2: 2 s left
    [InlineData(-1, 0, 0)] // restored after S + T: done at once
    public void A_saved_bake_restores_its_time_left(int leftAtRestore, float boosted, float expected)
    {
        var bread = TableManager.instance._dataBread.GetIndexByOrder(3, false);
        var t = (long)TableManager.instance._dataBread.GetInfo(bread)!.GetBakeTime();
        // Places the start so that the unboosted bake ends leftAtRestore seconds from now: with t
        // = 60 and 5 left, it began 55 seconds ago.
        var start = TimeHelper.NowSeconds - t + leftAtRestore;
        var factor = GameConfig.Const_BakeBooster_Modifier;
        // A boosted second saves factor - 1 extra seconds, so the division turns seconds saved
        // into seconds boosted. At factor 2, 3 / 1 = 3 and 5 - 3 leaves 2; at factor 4 it would be
        // 1 boosted second with the same result.
        Oven0.SetDough(bread, start, boosted / (factor - 1) * 1);
        // The second case ended a second ago and still expects 0, so the time left must not go
        // negative.
        Assert.Equal(expected, Oven0.remainTime, 0.01f);
        Assert.Equal(expected <= 0, Oven0.isDone);
    }

    [Fact]
    public void A_tray_construction_completes_once_joins_only_when_confirmed_and_a_late_paid_finish_charges_nothing()
    {
        var trays = k.Stage.GetTrayCount();
        k.Kitchen.OnSlotBought(slotType.tray);
        var slot = k.Kitchen.constructingTray!;
        Assert.Equal(ConstructState.Constructing, slot.ConstructState);
        // Buying again during construction must keep the same slot, not replace it or restart it.
        k.Kitchen.OnSlotBought(slotType.tray);
        Assert.Same(slot, k.Kitchen.constructingTray);

        var build = TableManager.instance._dataSlot.GetInfo(slotType.tray, trays)!.GetSlotTime();
        k.Game.Advance(build + 1);
        Assert.Equal(ConstructState.Construct_Complete, slot.ConstructState);
        var charged = 0;
        // The callback would raise charged if it ran, so a count of 0 proves that a finished slot
        // refuses before asking for payment.
        Assert.False(slot.FinishNow(() => ++charged > 0));
        Assert.Equal(0, charged);
        // Completing an already complete slot adds no tray; the tap on the bubble does that.
        slot.OnConstructComplete();
        Assert.Equal(trays, k.Stage.GetTrayCount());

        // Two quick clicks must confirm once, giving one more tray and not two.
        k.DoubleClick(k.Kitchen.trayBubble!.GameObject);
        Assert.Equal(trays + 1, k.Stage.GetTrayCount());
        Assert.Equal(trays + 1, k.Kitchen.trays.Count);
        Assert.Null(k.Kitchen.constructingTray);
        Assert.False(k.Stage.GetIsConstructing(slotType.tray, trays));
    }

    [Fact]
    public void A_paid_finish_while_constructing_charges_once_and_completes_once()
    {
        k.Kitchen.OnSlotBought(slotType.oven);
        var slot = k.Kitchen.constructingOven!;
        var charged = 0;
        // The callback returns true, as a payment that went through; the second call must return
        // false without running it.
        Assert.True(slot.FinishNow(() => ++charged > 0));
        Assert.False(slot.FinishNow(() => ++charged > 0));
        Assert.Equal(1, charged);
        Assert.Equal(ConstructState.Construct_Complete, slot.ConstructState);
    }

    [Fact]
    public void An_oven_under_construction_counts_down_in_the_background_and_joins_the_row_on_a_confirming_tap()
    {
        var ovens = k.Stage.GetOvenCount();
        k.Kitchen.OnSlotBought(slotType.oven);
        var slot = k.Kitchen.constructingOven!;
        var build = TableManager.instance._dataSlot.GetInfo(slotType.oven, ovens)!.GetSlotTime();
        k.Game.Away(TimeSpan.FromSeconds(build + 1));
        k.Game.Step(2);
        Assert.Equal(ConstructState.Construct_Complete, slot.ConstructState);
        k.DoubleClick(k.Kitchen.ovenBubble!.GameObject);
        Assert.Equal(ovens + 1, k.Stage.GetOvenCount());
        Assert.Equal(ovens + 1, k.Kitchen.ovens.Count);
        // The add button moves on by one place: with 2 ovens before, there are now 3 and it stands
        // at OvenPosition(3).
        Assert.Equal(k.Kitchen.OvenPosition(ovens + 1), k.Kitchen.addOvenButton!.RectTransform.AnchoredPosition);
        Assert.True(k.Kitchen.addOvenButton.ActiveSelf);
    }

    [Fact]
    public void A_construction_that_ended_while_closed_is_complete_at_the_next_set_up()
    {
        var n = k.Stage.GetTrayCount();
        // The index n is the next tray, since indices start at 0, and the entry is still marked
        // Constructing although its start lies far in the past; InitTray has to notice that it
        // ended.
        k.Stage.slotConstructHistory.Add((slotType.tray, n, TimeHelper.NowSeconds - 100000, 10, ConstructState.Constructing, 0));
        k.Kitchen.InitTray();
        Assert.Equal(ConstructState.Construct_Complete, k.Kitchen.constructingTray!.ConstructState);
        Assert.Equal(n, k.Stage.GetTrayCount());
    }

    [Fact]
    public void The_refrigerator_counter_shows_stored_over_slots()
    {
        var bread = TableManager.instance._dataBread.GetIndexByOrder(0, false);
        // -1 marks an empty slot, so three breads in five slots read 3/5. The list is replaced
        // directly, and OnRefrigeratorChange then brings the text up to date.
        k.Stage.refrigeratorCondition = [bread, bread, bread, -1, -1];
        k.Kitchen.OnRefrigeratorChange();
        Assert.Equal("3/5", k.Kitchen.refrigeratorCountText!.Text);
        k.Stage.refrigeratorCondition = [bread, bread, bread, bread, bread];
        k.Kitchen.OnRefrigeratorChange();
        Assert.Equal("5/5", k.Kitchen.refrigeratorCountText.Text);
    }

    public void Dispose() => k.Dispose();
}
