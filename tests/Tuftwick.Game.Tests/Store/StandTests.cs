/*
 * Exercises the store's stands through StoreManager and compares each result with the stand
 * condition kept in the player's stage data, a tuple of bread index, amount and royal flag as 1 or
 * 0. An empty stand reads (-1, 0, 0). The fixture starts with twelve stands, two full rows and two
 * places of a third, and its Put writes the saved condition and rebuilds the stands from it.
 * Stands are therefore fetched from f.Store.stands after a Put, not before.
 */
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>Stands: where they stand, what a take leaves on them and in the save, and filling read at the moment.</summary>
public sealed class StandTests : IDisposable
{
    private readonly StoreFixture f = new(12);

    [Theory]
    [InlineData(0, StandLayout.EntryX)]
    [InlineData(4, StandLayout.EntryX - (4 * StandLayout.Width))]
    [InlineData(5, -StandLayout.EntryX)]
    [InlineData(9, -StandLayout.EntryX + (4 * StandLayout.Width))]
    [InlineData(10, StandLayout.EntryX)]
    public void Rows_of_five_run_alternately_from_the_right_and_from_the_left(int order, float x)
    {
        // Place 4 ends row 0 four widths left of its start, place 5 opens row 1 at the left edge,
        // and place 10 is back on the right.
        Assert.Equal(x, StandLayout.StandPosition(order).X, 3);
        Assert.Equal(order / 5, StandLayout.RowOf(order));
        // The place five further on belongs to the next row, which must lie lower.
        Assert.True(StandLayout.StandPosition(order).Y > StandLayout.StandPosition(order + 5).Y);
    }

    [Fact]
    public void A_take_saves_at_once_and_the_last_royal_bread_comes_off_royal()
    {
        f.Put(2, 40001, 2, royal: true);
        var stand = f.Store.stands[2];
        // With 0 the pull gives null and leaves the amount at 2; with 100 each pull below takes
        // one bread until none is left.
        Assert.Null(stand.PullBread(0));
        Assert.Equal(2, stand.breadAmount);

        Assert.Equal(new TakenBread(40001, true), stand.PullBread(100));
        Assert.Equal((40001, 1, 1), UserData.instance.stageData.GetStandCondition(2));
        Assert.Equal(new TakenBread(40001, true), stand.PullBread(100));
        Assert.True(stand.isEmptyStand);
        Assert.False(stand.isRoyal);
        // Taking the last bread resets the index and the royal flag as well as the amount, so the
        // next bread does not inherit them.
        Assert.Equal((-1, 0, 0), UserData.instance.stageData.GetStandCondition(2));
        Assert.Null(stand.PullBread(100));
    }

    [Fact]
    public void Filling_reads_the_stand_at_the_tap_so_bread_taken_meanwhile_is_not_made_from_nothing()
    {
        f.Put(0, 40001, 4);
        // A copy of the amount, as a screen would hold it: it stays 4 while two breads are taken.
        var seenByScreen = f.Store.stands[0].breadAmount;
        f.Store.stands[0].PullBread(100);
        f.Store.stands[0].PullBread(100);

        var fill = f.Store.FillStand(0, 40001, false, available: 10, capacity: 6);
        Assert.Equal(4, seenByScreen);
        // Two are left and six fit, so four are placed; counting from the stale 4 would have
        // placed only two.
        Assert.Equal(4, fill.Placed);
        Assert.Equal((40001, 6, 0), UserData.instance.stageData.GetStandCondition(0));

        // Another bread comes off to go back to storage; a full stand takes nothing.
        var swap = f.Store.FillStand(0, 40002, true, available: 3, capacity: 6);
        // All 3 available breads go on, and the 6 plain 40001 that stood there are handed back in
        // the result.
        Assert.Equal(new StandFill(3, 40001, 6, false), swap);
        // The stand now holds 3, so a capacity of 3 leaves no room. Stand 99 does not exist and
        // gives the same empty result.
        Assert.Equal(StandFill.Nothing, f.Store.FillStand(0, 40002, true, available: 3, capacity: 3));
        Assert.Equal(StandFill.Nothing, f.Store.FillStand(99, 40002, true, available: 3, capacity: 3));
    }

    [Fact]
    public void The_empty_stand_is_the_highest_numbered_one_without_bread()
    {
        for (var i = 0; i < 12; i++)
        {
            f.Put(i, 40001, 1);
        }

        Assert.Equal(-1, f.Store.GetEmptyStand());
        Assert.False(f.Store.IsEmptyStands());
        f.Put(3, -1, 0);
        f.Put(7, -1, 0);
        // Stands 3 and 7 are both empty and 7 wins; with none empty the answer was -1.
        Assert.Equal(7, f.Store.GetEmptyStand());
    }

    [Fact]
    public void A_bread_that_opens_a_customer_brings_it_in_once_and_a_stand_out_of_the_row_takes_nothing()
    {
        var tables = TableManager.instance;
        var bread = tables._dataBread.infos.Keys.First(b => tables._dataCharacter.GetNewCustomer(b) > 0);
        var customer = tables._dataCharacter.GetNewCustomer(bread);
        // The customer must be unknown beforehand, or the check after stocking would prove
        // nothing.
        Assert.False(UserData.instance.Get_Collection(collectionType.customer, customer));

        f.Store.SetBreadToStand(1, bread, 3, false);
        Assert.True(UserData.instance.Get_Collection(collectionType.customer, customer));
        Assert.Equal((bread, 3, 0), UserData.instance.stageData.GetStandCondition(1));

        // Twelve stands are numbered 0 to 11, so 12 is the first index past the end; neither bad
        // index may add a stand.
        f.Store.SetBreadToStand(12, bread, 3, false);
        f.Store.SetBreadToStand(-1, bread, 3, false);
        Assert.Equal(12, UserData.instance.stageData.GetStandCount());
    }

    [Theory]
    [InlineData(3, new[] { 0 })]
    [InlineData(5, new[] { 1 })]
    [InlineData(12, new[] { 2 })]
    [InlineData(14, new int[0])]
    [InlineData(15, new[] { 3 })]
    public void A_dummy_marks_the_end_of_each_row_in_use_while_its_place_is_free(int count, int[] shownRows)
    {
        var stage = UserData.instance.stageData;
        // The fixture built twelve stands, so smaller counts trim from the end and larger ones
        // append.
        while (stage.GetStandCount() < count)
        {
            stage.AddStandCondition();
        }

        while (stage.GetStandCount() > count)
        {
            stage.GetAllStandCondition().RemoveAt(stage.GetStandCount() - 1);
        }

        f.Store.InitStand();
        var shown = f.Store.standDummys.Select((d, row) => (d, row)).Where(x => x.d.GameObject.ActiveSelf).ToList();
        // With 12 stands rows 0 and 1 are full and the dummy stands in row 2 at place 14. With 14
        // stands place 14 is the next to be built, and no dummy shows.
        Assert.Equal(shownRows, shown.Select(x => x.row));
        Assert.True(f.Store.standDummys.Count >= (count / StandLayout.PerRow) + 1);
        foreach (var (d, row) in shown)
        {
            var p = f.Store.GetDummyStandPosition(row);
            Assert.Equal(StandLayout.StandPosition((row * 5) + 4), p);
            Assert.Equal(p.X, d.Transform.LocalPosition.X, 3);
            Assert.Equal("Img_Table" + StageIndex.Main, d.Sprite!.Name);
        }

        // The add button carries the next stand's price from the slot table.
        var price = TableManager.instance._dataSlot.GetInfo(slotType.stand, count)!.price;
        Assert.True(f.Store.addStandImage!.GameObject.ActiveSelf);
        Assert.Equal(GameUtil.ConvertNumberToShort(price), f.Store.addStandPlus!.Text);
    }

    public void Dispose() => f.Dispose();
}
