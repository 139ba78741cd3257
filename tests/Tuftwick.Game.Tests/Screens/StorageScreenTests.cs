/*
 * Opens the bread storage and the refrigerator over a store fixture and checks that bread and
 * dough only move between the cells, the stands and the board, or leave after a confirmed
 * question. Tests write the cells of the stage record first and open the screen afterwards, since
 * the dishes are built from that record. For the bread storage, OpenFor does both and SetFirstDish
 * then taps the first dish and its button. Drags are queued as single pointer events with frames
 * between them, and the remaining tests cover trash mode, the layout of the rows and buying a
 * cell.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Screens.Storage;
using Tuftwick.Game.Tests.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The bread storage and the refrigerator as a player uses them: a tap on a stand, a dish, its button.</summary>
public sealed class StorageScreenTests : IDisposable
{
    private const int Bread = 40001;

    private readonly StoreFixture f = new(stands: 3);

    private UserStageData Stage => UserData.instance.stageData;

    private Popup_Inventory_Bread Storage => f.Game.Popups.popup_Inventory_Bread!;

    /// <summary>
    /// A stand's full load is the amount given for its bread in the table, so the tests do not
    /// depend on a fixed number.
    /// </summary>
    private static int Capacity => StoreFixture.Bread(Bread).amount;

    /// <summary>Storage holding exactly the given cells, then a tap on stand <paramref name="stand"/> opens it.</summary>
    private void OpenFor(int stand, params (int Bread, int Amount, int Royal)[] cells)
    {
        Stage.storageCondition.Clear();
        Stage.storageCondition.AddRange(cells);
        // Fills up to six cells with empty ones, bread -1 and amount 0, so each test starts from
        // the same size whatever the fixture held.
        while (Stage.storageCondition.Count < 6)
        {
            Stage.storageCondition.Add((-1, 0, 0));
        }

        var s = f.Store.GetStand(stand)!;
        var camera = SceneRenderer.Of(f.Game.App).MainCamera!;
        // With the camera centred on the stand, the tap half a unit above its origin lands on
        // screen and on the stand.
        camera.Transform.LocalPosition = new Vector3(s.Transform.Position.X, s.Transform.Position.Y, -10);
        f.Game.Step();
        var p = camera.WorldToScreen(new Vector2(s.Transform.Position.X, s.Transform.Position.Y + 0.5f));
        f.Game.Host.ClickScreen(p.X, p.Y);
        f.Game.Advance(0.5);
        Assert.True(Storage.IsShowing);
    }

    /// <summary>A tap on the dish of cell 0, then on its set button.</summary>
    private void SetFirstDish()
    {
        var dish = (PopupItemBreadDish)Storage.DishOf(0)!;
        // The set button shows only once its dish has been tapped, so the order of the two clicks
        // matters.
        f.Game.Click(GameHost.PathOf(dish._dishContent!.GameObject));
        Assert.True(dish.setButton!.GameObject.ActiveInHierarchy);
        f.Game.Click(GameHost.PathOf(dish.setButton.GameObject));
        f.Game.Step();
    }

    private int StandAmount(int stand) => Stage.GetStandCondition(stand).Item2;

    /// <summary>
    /// Adds up the cells of this bread whatever their royal flag; other breads are left out.
    /// </summary>
    private int Stored => Stage.storageCondition.Where(c => c.Item1 == Bread).Sum(c => c.Item2);

    [Fact]
    public void A_tapped_dish_fills_the_stand_the_storage_counts_down_and_the_screen_closes()
    {
        f.Put(0, -1, 0);
        // One more than the stand can take, so a correct fill leaves exactly 1 in storage.
        OpenFor(0, (Bread, Capacity + 1, 0));
        SetFirstDish();

        Assert.Equal(Capacity, StandAmount(0));
        Assert.Equal(Capacity, f.Store.GetStand(0)!.breadAmount);
        Assert.Equal(1, Stored);
        Assert.False(Storage.IsShowing);
    }

    [Fact]
    public void Bread_that_customers_took_while_the_storage_was_open_is_refilled_from_the_dish_and_never_from_nothing()
    {
        f.Put(0, Bread, Capacity - 1);
        OpenFor(0, (Bread, Capacity, 0));
        var stand = f.Store.GetStand(0)!;
        // Takes bread from the stand while the storage is open, so an amount remembered at opening
        // would now be out of date.
        Assert.NotNull(stand.PullBread(100));
        Assert.NotNull(stand.PullBread(100));
        // Counted after the customers have taken theirs; from here on bread may only change
        // places, so the sum must stay the same.
        var before = Stored + StandAmount(0);
        SetFirstDish();

        Assert.Equal(Capacity, StandAmount(0));
        Assert.Equal(before, Stored + StandAmount(0));
    }

    /// <summary>
    /// Both directions are tried, because the flags have to be equal; neither kind of stand accepts
    /// the other kind of bread.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_stand_of_the_other_royal_flag_takes_nothing_from_the_dish(int standRoyal, int dishRoyal)
    {
        f.Put(0, Bread, 1, standRoyal == 1);
        OpenFor(0, (Bread, 2, dishRoyal));
        var dish = (PopupItemBreadDish)Storage.DishOf(0)!;
        f.Game.Click(GameHost.PathOf(dish._dishContent!.GameObject));

        Assert.False(dish.setButton!.GameObject.ActiveInHierarchy);
        // The inactive button takes the place of the set button, so the player sees that the dish
        // cannot be used.
        Assert.True(dish.deactiveSetButton!.ActiveInHierarchy);
        Assert.Equal(2, Stored);
    }

    [Fact]
    public void Marked_cells_go_only_when_the_question_is_confirmed_and_marks_end_with_trash_mode()
    {
        f.Put(0, -1, 0);
        // Three different breads, so the cells left after the removal can be told apart and their
        // order checked.
        OpenFor(0, (Bread + 2, 2, 0), (Bread + 1, 1, 0), (Bread, 3, 0));
        Storage.OnOffTrashMode(true);
        f.Game.Click(GameHost.PathOf(Storage.DishOf(0)!._dishContent!.GameObject));
        f.Game.Click(GameHost.PathOf(Storage.DishOf(2)!._dishContent!.GameObject));
        Assert.Equal([0, 2], Storage.MarkedOrders);
        // Leaving trash mode drops the marks, so the second round starts with none and removes
        // only cell 2.
        Storage.OnOffTrashMode(false);
        Assert.Empty(Storage.MarkedOrders);

        Storage.OnOffTrashMode(true);
        f.Game.Click(GameHost.PathOf(Storage.DishOf(2)!._dishContent!.GameObject));
        f.Game.Click(GameHost.PathOf(Storage.removeConfirmButton!.GameObject));
        // Nothing is removed by the first button; it opens the question, and this one answers yes.
        f.Game.Click(GameHost.PathOf(Storage.dangerPopup!.costButton!.GameObject));
        f.Game.Advance(0.5);

        Assert.Equal([(Bread + 2, 2, 0), (Bread + 1, 1, 0)], Stage.storageCondition.Take(2));
        Assert.Equal(0, Stored);
    }

    [Fact]
    public void A_dish_held_and_dragged_onto_the_trash_asks_first_and_a_cancel_puts_it_back()
    {
        f.Put(0, -1, 0);
        OpenFor(0, (Bread, 3, 0));
        var content = Storage.DishOf(0)!._dishContent!;
        var from = UiSystem.Of(f.Game.App).ScreenCenterOf(content.GameObject);
        var to = UiSystem.Of(f.Game.App).ScreenCenterOf(Storage.trashArea!.GameObject);
        f.Game.Host.Enqueue(InputEvent.Move(from.X, from.Y));
        f.Game.Host.Enqueue(InputEvent.Down(from.X, from.Y));
        // A press held still for this long lifts the dish; moving comes only afterwards.
        f.Game.Advance(0.6);
        // Goes to the trash in fifths, 20 percent of the way per frame, so the drag is seen as a
        // movement and not as one jump.
        for (var k = 1; k <= 5; k++)
        {
            var p = Vector2.Lerp(from, to, k / 5f);
            f.Game.Host.Enqueue(InputEvent.Move(p.X, p.Y));
            f.Game.Step();
        }

        f.Game.Host.Enqueue(InputEvent.Up(to.X, to.Y));
        f.Game.Step();
        var danger = Storage.dangerPopup!;
        Assert.True(danger.IsShowing);
        // Closing the question counts as a no: the bread stays, the dish returns to its plate and
        // no mark is left.
        f.Game.Click(GameHost.PathOf(danger.closeButton!.GameObject));
        f.Game.Advance(0.5);

        Assert.Equal(3, Stored);
        Assert.Same(Storage.DishOf(0)!.dishContentParent, content.Transform.Parent);
        Assert.Empty(Storage.MarkedOrders);
    }

    [Fact]
    public void The_storage_opened_again_under_its_open_question_dismisses_the_question_and_Escape_still_reaches_the_floor()
    {
        f.Put(0, -1, 0);
        OpenFor(0, (Bread, 3, 0));
        Storage.OnOffTrashMode(true);
        f.Game.Click(GameHost.PathOf(Storage.DishOf(0)!._dishContent!.GameObject));
        f.Game.Click(GameHost.PathOf(Storage.removeConfirmButton!.GameObject));
        var danger = Storage.dangerPopup!;
        Assert.True(danger.IsShowing);

        // Shows the storage again from code while its question is still open above it.
        Storage.ShowPopup(0);
        f.Game.Advance(0.5);
        Assert.False(f.Game.Popups.Contains(danger));

        // A single Escape has to empty the list of popups; a question left behind would take it
        // and keep the storage open.
        f.Game.PressEscape();
        f.Game.Advance(0.5);
        Assert.Empty(f.Game.Popups.OpenPopups);
        Assert.Equal(3, Stored);
    }

    [Fact]
    public void Escape_while_a_dish_is_lifted_closes_the_storage_with_the_dish_back_on_its_plate_and_nothing_thrown_away()
    {
        f.Put(0, -1, 0);
        OpenFor(0, (Bread, 3, 0));
        var content = Storage.DishOf(0)!._dishContent!;
        var from = UiSystem.Of(f.Game.App).ScreenCenterOf(content.GameObject);
        f.Game.Host.Enqueue(InputEvent.Move(from.X, from.Y));
        f.Game.Host.Enqueue(InputEvent.Down(from.X, from.Y));
        f.Game.Advance(0.6);
        f.Game.Host.Enqueue(InputEvent.Move(from.X + 40, from.Y - 80));
        f.Game.Step();
        // While lifted, the dish hangs under dragParent, which shows that the hold worked before
        // Escape is pressed.
        Assert.Same(Storage.dragParent, content.Transform.Parent);

        f.Game.PressEscape();
        f.Game.Advance(0.5);
        // The pointer is released only after the storage has closed, so the late release must not
        // drop or throw away anything.
        f.Game.Host.Enqueue(InputEvent.Up(from.X + 40, from.Y - 80));
        f.Game.Step();

        Assert.False(Storage.IsShowing);
        // A drag that was broken off must not leave the game's input blocked.
        Assert.False(f.Game.Popups.IsInputBlocked);
        Assert.Same(Storage.Rows[0]._dishes[0].dishContentParent, content.Transform.Parent);
        Assert.Equal(3, Stored);
    }

    /// <summary>
    /// The buy dish counts as one more cell. 7 cells make 8 dishes, so 3 rows with the buy dish in
    /// column 1; 9 make 10, so it starts a fourth row at column 0. With 15 cells there is none, and
    /// -1 stands for that.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0)] // shorter than the viewport: the list still fills it
    [InlineData(6, 3, 0)]
    [InlineData(7, 3, 1)]
    [InlineData(9, 4, 0)]
    [InlineData(15, 5, -1)]
    public void Rows_hold_the_cells_in_threes_with_the_buy_dish_after_the_last_cell(int cells, int rows, int buyDishInLastRow)
    {
        while (Stage.storageCondition.Count < cells)
        {
            Stage.storageCondition.Add((-1, 0, 0));
        }

        // Cuts off what the fixture has beyond the wanted number; the loop above covers the
        // opposite case.
        Stage.storageCondition.RemoveRange(cells, Stage.storageCondition.Count - cells);
        f.Game.Popups.ShowPopup_BreadStorage(0);
        f.Game.Step();

        Assert.Equal(rows, Storage.trayCount);
        var last = Storage.Rows[rows - 1]._dishes;
        for (var j = 0; j < 3; j++)
        {
            // With -1 no column matches, so all three dishes of the last row must lack the buy
            // sign.
            Assert.Equal(j == buyDishInLastRow, last[j].addInventoryObj!.ActiveSelf && last[j].GameObject.ActiveSelf);
        }

        // The height never falls below three rows: 3 cells need only 2 rows but are given the
        // height of 3.
        Assert.Equal(Math.Max(rows, 3) * PopupItemDishTray.RowHeight + 34, Storage.ContentHeight);
    }

    [Fact]
    public void A_bought_cell_appears_as_an_empty_dish_and_the_buy_dish_moves_on()
    {
        Stage.storageCondition.Clear();
        Stage.storageCondition.AddRange(Enumerable.Repeat((-1, 0, 0), 6));
        // Slots count from zero, so index 6 is the seventh cell, the first one not owned yet.
        var price = TableManager.instance._dataSlot.GetInfo(slotType.inventory, 6)!;
        UserData.instance.Set_Goods(price.goodsType, price.price, StageIndex.Main, false);
        f.Game.Popups.ShowPopup_BreadStorage(0);
        f.Game.Advance(0.5);
        // Dish 6 is in row 6 / 3 = 2 at column 0. After the purchase the buy dish is number 7, in
        // the same row at column 1.
        var buyDish = Storage.Rows[2]._dishes[0];
        Assert.True(buyDish.addInventoryObj!.ActiveSelf);
        f.Game.Click(GameHost.PathOf(buyDish.addInventoryButton!.GameObject));
        f.Game.Click(GameHost.PathOf(f.Game.Popups.popup_BuySlot!._addButton!.GameObject));
        f.Game.Advance(0.5);

        Assert.Equal(7, Stage.GetStorageCount());
        Assert.Equal(0, UserData.instance.Get_Goods(price.goodsType, StageIndex.Main, false));
        Assert.True(Storage.IsShowing);
        Assert.False(buyDish.addInventoryObj.ActiveSelf);
        Assert.True(Storage.Rows[2]._dishes[1].addInventoryObj!.ActiveSelf);
    }

    [Fact]
    public void A_dough_taken_out_of_the_refrigerator_lands_on_the_board_and_its_cell_closes_up()
    {
        var dough = TableManager.instance._dataBread.GetIndexByOrder(2, false);
        Stage.refrigeratorCondition = [dough, dough + 1, -1, -1, -1, -1];
        var kitchen = f.Game.Scene.mergeManager!;
        // Empties the board in the record, so there is room for the dough; InitTray then rebuilds
        // the kitchen from it.
        for (var i = 0; i < Stage.GetTrayCount(); i++)
        {
            Stage.SetTrayCondition(i, -1);
        }

        kitchen.InitTray();
        f.Game.Popups.ShowPopup_DoughStorage();
        f.Game.Advance(0.5);
        var screen = f.Game.Popups.popup_DoughStorage!;
        f.Game.Click(GameHost.PathOf(screen.DishOf(0)!._dishContent!.GameObject));
        f.Game.Click(GameHost.PathOf(screen.DishOf(0)!.setButton!.GameObject));
        f.Game.Advance(0.5);

        // Any place on the board will do; the test does not fix which one is chosen.
        Assert.Contains(dough, Enumerable.Range(0, Stage.GetTrayCount()).Select(Stage.GetTrayCondition));
        // The next dough moves up and an empty cell is added at the end, so the number of cells
        // stays six.
        Assert.Equal([dough + 1, -1, -1, -1, -1, -1], Stage.refrigeratorCondition);
        Assert.False(screen.IsShowing);
    }

    [Fact]
    public void A_full_board_keeps_the_dough_in_the_refrigerator_and_says_so()
    {
        var dough = TableManager.instance._dataBread.GetIndexByOrder(2, false);
        Stage.refrigeratorCondition = [dough, -1, -1];
        for (var i = 0; i < Stage.GetTrayCount(); i++)
        {
            // Leaves no tray free, so the dough has nowhere to go.
            Stage.SetTrayCondition(i, dough);
        }

        f.Game.Scene.mergeManager!.InitTray();
        f.Game.Popups.ShowPopup_DoughStorage();
        f.Game.Advance(0.5);
        var screen = f.Game.Popups.popup_DoughStorage!;
        f.Game.Click(GameHost.PathOf(screen.DishOf(0)!._dishContent!.GameObject));
        f.Game.Click(GameHost.PathOf(screen.DishOf(0)!.setButton!.GameObject));

        // The refusal must come before the cell is cleared, or the dough would be lost; the screen
        // also stays open for another try.
        Assert.Equal([dough, -1, -1], Stage.refrigeratorCondition);
        Assert.True(screen.IsShowing);
        var toast = f.Game.Popups.popup_PostMessage!;
        Assert.True(toast.GameObject.ActiveSelf);
        // The expected words come from the game's string table, so the check follows the text the
        // player is given.
        Assert.Contains(TableManager.instance._dataString.GetDes(Strings.MergeBoardWord), toast.text!.Text, StringComparison.Ordinal);
    }

    public void Dispose() => f.Dispose();
}
