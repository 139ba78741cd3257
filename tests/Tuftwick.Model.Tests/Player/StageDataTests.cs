/*
 * Checks the working state of a stage: bread plates, the refrigerator, managers and their buffs,
 * milk, constructions and the bread level. Plates are (bread, amount, royal flag) tuples and an
 * empty one has bread -1. The tests mostly assign the lists or levels directly, call one operation
 * and compare the whole result, so order and leftover empties count too. Direct assignment saves
 * nothing, which is why tests that restart the host depend on a save in between.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class StageDataTests
{
    /// <summary>
    /// The plates argument is the total number, not the number to add: the held plates come first
    /// and empties fill up the rest. Stage(host, 4, (40001, 3, 0)) therefore leaves three empty
    /// plates.
    /// </summary>
    private static UserStageData Stage(PlayerHost host, int plates, params (int, int, int)[] held)
    {
        var stage = host.User.main_StageData;
        stage.storageCondition = [.. held];
        while (stage.storageCondition.Count < plates)
        {
            stage.storageCondition.Add((-1, 0, 0));
        }

        return stage;
    }

    /// <summary>
    /// Bread 40001 goes five to a plate, so 10 needs two plates and 11 needs three, the last
    /// holding one bread. A batch that does not fit is refused whole, and the plates must be
    /// exactly as before.
    /// </summary>
    [Theory]
    [InlineData(10, 2, true)]
    [InlineData(11, 2, false)]
    [InlineData(11, 3, true)]
    public void Batches_need_whole_plates_of_the_breads_capacity(int amount, int emptyPlates, bool stored)
    {
        using var host = PlayerHost.Started();
        var stage = Stage(host, emptyPlates);
        var before = stage.storageCondition.ToList();

        Assert.Equal(stored, stage.AddStorageCondition([(40001, amount, 0)]));
        if (stored)
        {
            Assert.Equal(amount, stage.storageCondition.Where(p => p.Item1 == 40001).Sum(p => p.Item2));
            Assert.All(stage.storageCondition.Where(p => p.Item1 == 40001), p => Assert.True(p.Item2 <= 5));
        }
        else
        {
            Assert.Equal(before, stage.storageCondition);
        }
    }

    [Fact]
    public void One_bread_of_capacity_one_fits_the_last_empty_plate()
    {
        using var host = PlayerHost.Started();
        var stage = Stage(host, 2, (40003, 5, 0));
        Assert.True(stage.AddStorageCondition([(40004, 1, 0)]));
        // The new plate comes out ahead of the one already there, so storing reorders the list and
        // a remembered plate position may no longer be right.
        Assert.Equal([(40004, 1, 0), (40003, 5, 0)], stage.storageCondition);
    }

    [Fact]
    public void Partly_filled_plates_are_topped_up_first_and_royal_breads_keep_their_own_plates()
    {
        using var host = PlayerHost.Started();
        var stage = Stage(host, 4, (40001, 3, 0));
        // Of the four normal breads, two fill the plate from 3 to 5 and two open a new one. The
        // two royal ones may not join that plate of 2, although there is room, and take a third.
        Assert.True(stage.AddStorageCondition([(40001, 4, 0), (40001, 2, 1)]));
        Assert.Equal([(40001, 5, 0), (40001, 2, 0), (40001, 2, 1), (-1, 0, 0)], stage.storageCondition);
    }

    [Fact]
    public void Breads_that_only_top_up_plates_are_stored_at_once()
    {
        using var host = PlayerHost.Started();
        var stage = Stage(host, 2, (40001, 3, 0));
        // Saving here puts the plate of 3 in the store, so the 5 read after the restart can come
        // only from a save made by AddStorageCondition itself.
        stage.Save_StageData();
        Assert.True(stage.AddStorageCondition([(40001, 2, 0)]));

        using var restarted = host.Restart();
        Assert.Equal((40001, 5, 0), restarted.User.main_StageData.GetStorageCondition(0));
    }

    [Fact]
    public void Two_batches_of_one_bread_never_overfill_a_plate()
    {
        using var host = PlayerHost.Started();
        var stage = Stage(host, 3, (40001, 3, 0));
        // The second batch has to see what the first one added: 3 + 2 fills the plate, so the next
        // two breads need a new one. Judging both batches by the starting amount would pile up 7.
        Assert.True(stage.AddStorageCondition([(40001, 2, 0), (40001, 2, 0)]));
        Assert.Equal([(40001, 5, 0), (40001, 2, 0), (-1, 0, 0)], stage.storageCondition);
    }

    [Fact]
    public void Taking_the_last_bread_empties_the_plate_behind_the_others_with_its_royal_flag()
    {
        using var host = PlayerHost.Started();
        var stage = Stage(host, 3, (40005, 1, 1), (40002, 2, 0));
        stage.TakeOutStorageCondition(40005, true);
        // The emptied plate moves behind the filled one and keeps its royal flag of 1, so an empty
        // plate must be recognised by -1 and not by comparing it with (-1, 0, 0).
        Assert.Equal([(40002, 2, 0), (-1, 0, 1), (-1, 0, 0)], stage.storageCondition);
        stage.TakeOutStorageCondition(40002, false);
        Assert.Equal([(40002, 1, 0), (-1, 0, 1), (-1, 0, 0)], stage.storageCondition);
    }

    [Fact]
    public void Refrigerator_placement_sorts_doughs_first_and_refuses_what_does_not_fit()
    {
        using var host = PlayerHost.Started();
        var stage = host.User.main_StageData;
        stage.refrigeratorCondition = [9, 5, -1, -1];
        // Three doughs do not fit in two free places, so none is placed. Two do fit, and the list
        // is then in descending order with any -1 at the end.
        Assert.False(stage.SetRefrigeratorCondition(7, 3));
        Assert.Equal([9, 5, -1, -1], stage.refrigeratorCondition);
        Assert.True(stage.SetRefrigeratorCondition(7, 2));
        Assert.Equal([9, 7, 7, 5], stage.refrigeratorCondition);

        stage.refrigeratorCondition = [9, 7, 5, -1];
        // The argument is a position, not a dough number: removing position 0 closes the gap and
        // adds -1 at the end. The list overload takes positions as well.
        stage.RemoveRefrigeratorCondition(0);
        Assert.Equal([7, 5, -1, -1], stage.refrigeratorCondition);
        stage.RemoveRefrigeratorCondition([0]);
        Assert.Equal([5, -1, -1, -1], stage.refrigeratorCondition);
    }

    [Fact]
    public void A_manager_level_change_keeps_the_furnitures_share_of_a_buff()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        user.furnitureData.AddFirstUnlockFurnitures();
        Assert.Equal(1f, user.Get_Buff(BuffType.Buff_SaleTime));

        user.main_StageData.AddManagerLevel((int)AnimalType.Bear);
        Assert.Equal(1f + 2f, user.Get_Buff(BuffType.Buff_SaleTime));
        Assert.Equal(10f, user.Get_Buff(BuffType.Buff_CustomerSpeed));
        user.main_StageData.AddManagerLevel((int)AnimalType.Bear);
        // The manager's share is replaced, not stacked: it goes from 2 to 2.5 on top of the
        // furniture's 1. Adding up both shares would give 5.5, and overwriting the whole buff
        // would lose the furniture's 1.
        Assert.Equal(1f + 2.5f, user.Get_Buff(BuffType.Buff_SaleTime));
        // Two raises lead to 3 because a manager counts as level 1 before any raise, as the
        // untouched Sparrow shows.
        Assert.Equal(3, user.main_StageData.GetManagerCondtion((int)AnimalType.Bear));
        Assert.Equal(1, user.main_StageData.GetManagerCondtion((int)AnimalType.Sparrow));
        // The cooldown is 10 seconds less the whole sale time buff, the furniture's 1 and the
        // manager's 2.5.
        Assert.Equal(10f - 3.5f, user.main_StageData.Get_SaleCoolTime());
    }

    /// <summary>
    /// The rounded buff is added to a base of 30. A buff of 2.5 rounds to the even 2 and gives 32,
    /// where rounding halves up would give 33; 3.5 rounds to 4 either way.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 32)]
    [InlineData(3.5f, 34)]
    [InlineData(0f, 30)]
    public void Promotion_acceptance_rounds_half_to_even(float buff, int expected)
    {
        using var host = PlayerHost.Started();
        host.User.Set_Buff((int)BuffType.Buff_PromotionPercentage, buff);
        Assert.Equal(expected, host.User.main_StageData.Get_PromotionPercentage());
    }

    [Fact]
    public void Without_a_speed_buff_customers_walk_at_one_and_stay_between_a_tenth_and_two_seconds()
    {
        using var host = PlayerHost.Started();
        var stage = host.User.main_StageData;
        Assert.Equal(1f, stage.Get_CustomerSpeed());
        // The duration is random, so 200 draws are checked against the bounds, which InRange
        // counts as allowed.
        Assert.All(Enumerable.Range(0, 200).Select(_ => stage.Get_CustomerStayDuration()), d => Assert.InRange(d, 0.1f, 2.0f));
    }

    [Fact]
    public void A_stored_bread_level_above_the_maximum_loads_as_the_maximum_and_a_seasonal_part_may_lack_trays()
    {
        var host = PlayerHost.Started();
        // The field takes 99 unchecked and it is saved that way; the cut to 30 happens on loading.
        host.User.main_StageData.breadLevel = 99;
        host.User.main_StageData.Save_StageData();
        host.User.seasonal_StageData.trayCondition.Clear();
        host.User.seasonal_StageData.Save_StageData();
        host = host.Restart();
        Assert.Equal(30, host.User.main_StageData.breadLevel);
        Assert.Equal(0, host.User.seasonal_StageData.GetTrayCount());
        // An empty list of notices shows that the missing seasonal trays were accepted and not
        // reported as a damaged save.
        Assert.Empty(host.Notice.Told);
        host.Dispose();
    }

    [Fact]
    public void The_milk_follows_the_bread_level()
    {
        using var host = PlayerHost.Started();
        var stage = host.User.main_StageData;
        stage.breadLevel = 2;
        // Writing breadLevel does not touch the milk, so Set_MilkLevel has to run after it before
        // Get_MilkIndex is read.
        stage.Set_MilkLevel(false);
        Assert.Equal(40004, stage.Get_MilkIndex());
        stage.breadLevel = 4;
        stage.Set_MilkLevel(false);
        Assert.Equal(40006, stage.Get_MilkIndex());

        // Past the last milk's threshold the position runs beyond the list.
        stage.breadLevel = 5;
        stage.Set_MilkLevel(false);
        Assert.Equal(-1, stage.Get_MilkIndex());
        stage.breadLevel = 4;
        // At the same bread level 4, passing true gives 40004 where false gave 40006 above.
        stage.Set_MilkLevel(true);
        Assert.Equal(40004, stage.Get_MilkIndex());
    }

    [Fact]
    public void Constructions_are_recorded_updated_and_removed_on_confirmation()
    {
        using var host = PlayerHost.Started();
        var stage = host.User.main_StageData;
        stage.AddContructHistory(slotType.oven, 1);
        Assert.Equal(120f, stage.GetContructHistory(slotType.oven, 1).Item4);
        // The last tuple item reads 1 after this update and stays 1 when the construction
        // completes, so completion does not count.
        stage.UpdateContructHistory(slotType.oven, 1, 30f, ConstructState.Constructing);
        Assert.Equal(1, stage.GetContructHistory(slotType.oven, 1).Item6);
        stage.UpdateContructHistory(slotType.oven, 1, 0f, ConstructState.Construct_Complete);
        Assert.Equal(1, stage.GetContructHistory(slotType.oven, 1).Item6);
        stage.UpdateContructHistory(slotType.oven, 1, 0f, ConstructState.Construct_Confirmed);
        Assert.False(stage.GetIsConstructing(slotType.oven, 1));
        // No construction was started for this tray, so the update only logs a failure and does
        // not throw.
        stage.UpdateContructHistory(slotType.tray, 4, 0f, ConstructState.Construct_Confirmed);
        Assert.Contains(host.LogSink.Lines, l => l.Message == "$ Contruct Data for slotType:tray, index:4 not found, Update Fail");
    }

    [Fact]
    public void Collecting_a_higher_bread_raises_the_level_and_in_a_season_the_pass_level()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        user.main_StageData.Set_BreadLevel(40003);
        user.main_StageData.Set_BreadLevel(40004);
        // Three calls end at level 3 with a single LevelUpdated popup, so a call does not announce
        // a level merely by being made.
        user.main_StageData.Set_BreadLevel(41003);
        Assert.Equal(3, user.main_StageData.Get_BreadLevel());
        Assert.Single(host.Popups.Calls, "LevelUpdated");

        host.Stage.NowSeasonalIndex = 802;
        user.seasonal_StageData.Set_BreadLevel(41002);
        // Bread 41001 comes after the higher 41002 and must not lower anything: the bread level
        // and the pass level that rose with it both stay at 2.
        user.seasonal_StageData.Set_BreadLevel(41001);
        Assert.Equal(2, user.seasonal_StageData.Get_BreadLevel());
        Assert.Equal(2, user.seasonalData.PassLevel);
    }
}
