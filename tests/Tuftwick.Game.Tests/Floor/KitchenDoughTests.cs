/*
 * Plays the kitchen's tray rules through KitchenHost: timed doughs, boosts, absences, merges, the
 * oven, the refrigerator and the merge hint. A test lays out the trays, acts by pointer or by a
 * direct call, advances the game so slides can finish, and compares TrayOrders. Trays are laid and
 * read as bread orders, with -1 for empty, while the stage record holds bread indexes, so
 * GetIndexByOrder converts where a test writes the record itself. Each test gets its own host,
 * which Dispose closes.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>The dough timer, the boost tap, the catch-up and the drop rules, played through the pointer.</summary>
public sealed class KitchenDoughTests : IDisposable
{
    private readonly KitchenHost k = new();

    [Fact]
    public void The_timer_puts_a_dough_on_the_first_empty_tray_and_waits_while_every_tray_is_full()
    {
        // Tray 0 is the gap and tray 1 is taken, so the new dough must land on the first tray.
        k.Lay(-1, 0);
        k.Kitchen.remainDoughTime = 1;
        k.Game.Advance(1.3);
        Assert.NotEqual(-1, k.TrayOrders()[0]);
        Assert.Equal(k.Stage.Get_DoughCoolTime(), k.Kitchen.remainDoughTime, 0.5f);

        k.Lay([.. Enumerable.Repeat(0, k.Stage.GetTrayCount())]);
        k.Kitchen.remainDoughTime = 2;
        k.Game.Advance(3);
        Assert.True(k.Kitchen.isFull);
        Assert.True(k.Kitchen.mergeNPC!.Full);
        Assert.False(k.Kitchen.mergeNPC.Work);
        Assert.False(k.Kitchen.guageTime!.GameObject.ActiveSelf);
        // With every tray full the countdown stands at 2 through three seconds; it is held, not
        // run down and restarted.
        Assert.Equal(2, k.Kitchen.remainDoughTime, 0.01f);
        // Freeing one tray is enough to set the countdown, the full mark and the bear going again,
        // with no other call.
        k.Kitchen.trays[3].SetDough(-1, false);
        k.Game.Advance(0.55);
        Assert.True(k.Kitchen.remainDoughTime < 2);
        Assert.False(k.Kitchen.isFull);
        Assert.True(k.Kitchen.mergeNPC.Work);
    }

    [Fact]
    public void A_boost_tap_on_the_bear_takes_the_touch_time_off_and_a_tap_while_resting_does_nothing()
    {
        k.Lay(-1);
        k.Kitchen.remainDoughTime = 4;
        k.Game.Host.ClickScreen(k.PixelOf(k.Kitchen.mergeNPC!.GameObject).X, k.PixelOf(k.Kitchen.mergeNPC.GameObject).Y);
        k.Game.Step();
        // The tap takes one second off, from 4 to 3, before ordinary time has had a chance to
        // matter.
        Assert.Equal(3, k.Kitchen.remainDoughTime, 0.01f);
        Assert.True(k.Kitchen.guageTime!.IsBoosted);
        k.Game.Advance(0.7);
        Assert.True(k.Kitchen.mergeNPC.IsRestState);
        var resting = k.Kitchen.remainDoughTime;
        // Called directly in the resting state, so an unchanged countdown shows that the rule sits
        // in the method and not in the pointer handling.
        k.Kitchen.OnClickBoost();
        Assert.Equal(resting, k.Kitchen.remainDoughTime);
        Assert.False(k.Kitchen.canBoost);
    }

    [Fact]
    public void A_boost_tap_that_reaches_zero_adds_a_dough_at_once()
    {
        k.Lay(-1, -1);
        // Half a second is less than one tap takes off, so the dough must appear within the call,
        // with no frame stepped.
        k.Kitchen.remainDoughTime = 0.5f;
        k.Kitchen.OnClickBoost();
        Assert.NotEqual(-1, k.TrayOrders()[0]);
    }

    [Fact]
    public void An_absence_of_two_and_a_half_dough_times_adds_two_doughs_and_shortens_the_countdown()
    {
        k.Lay();
        var d = k.Stage.Get_DoughCoolTime();
        k.Kitchen.remainDoughTime = d;
        // The absence is passed in seconds. Two whole cool times give two doughs and the leftover
        // half shortens the next wait.
        k.Kitchen.InitDoughTime(false, 2.5f * d);
        Assert.Equal(2, k.TrayOrders().Count(o => o >= 0));
        // The remainder is taken in whole seconds: with a cool time of 10, 25 % 10 leaves 5 and
        // the countdown reads 5.
        Assert.Equal(d - ((int)(2.5f * d) % (int)d), k.Kitchen.remainDoughTime, 0.01f);
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, new[] { -1, 1 })] // same bread: merged into the next
    [InlineData(new[] { 0, 1 }, new[] { 1, 0 })] // different breads: swapped
    [InlineData(new[] { 2, -1 }, new[] { -1, 2 })] // empty tray: moved
    public void A_dough_dropped_on_a_tray_merges_swaps_or_moves(int[] before, int[] after)
    {
        k.Lay(before);
        k.DragTo(0, 1);
        // A merge or swap slides before it settles, so the trays are read only after 0.6 seconds.
        k.Game.Advance(0.6);
        Assert.Equal(after, k.TrayOrders()[..2]);
    }

    [Theory]
    [InlineData(0, 1, new[] { -1, 1 }, true)] // another bread under the drop too: the carried dough bakes, no swap
    [InlineData(0, 0, new[] { -1, 1 }, false)] // its twin under the drop too: the merge wins, the oven stays empty
    public void A_drop_over_a_tray_and_an_empty_oven_at_once_bakes_what_was_carried_unless_it_merges(int carried, int under, int[] after, bool baked)
    {
        k.Lay(carried, under);
        var carriedBread = k.Stage.GetTrayCondition(0);
        var oven = k.Kitchen.ovens[k.Kitchen.GetEmptyOven()];
        var ui = UiSystem.Of(k.Game.App);
        // The hits over the tray and over the oven are gathered at two separate points and passed
        // on as one list, so the drop sees both targets at once.
        List<UiHit> overTray = [], overOven = [];
        ui.RaycastAll(k.PixelOf(k.Kitchen.trays[1].GameObject), overTray);
        ui.RaycastAll(k.PixelOf(oven.GameObject), overOven);
        Assert.True(k.Kitchen.OnDoughDropped(k.Kitchen.trays[0]._dough!, [.. overTray, .. overOven]));
        k.Game.Advance(0.6);

        Assert.Equal(after, k.TrayOrders()[..2]);
        // An oven with nothing in it has no bread info; reading that as -1 lets one comparison
        // cover both outcomes.
        Assert.Equal(baked ? carriedBread : -1, oven._breadInfo?.index ?? -1);
    }

    [Theory]
    [InlineData(true, 1, true)] // room: stored with a puff, the tray empties
    [InlineData(true, 0, false)] // full: the message, and the dough goes home
    [InlineData(false, 1, false)] // still locked: home
    public void A_dough_dropped_on_the_refrigerator_is_stored_only_while_it_is_open_and_has_room(bool unlocked, int room, bool stored)
    {
        // Takes the opening level from the tutorial row that the configuration names, so the
        // unlocked case sits exactly on the limit.
        var level = TableManager.instance._dataTutorial.GetInfo(GameConfig.GetIntValue(ConfigKey.TutorialLimit_RouletteTutorial))!.GetConditionLevel();
        UserData.instance.main_StageData.breadLevel = unlocked ? level : 0;
        var fridge = k.Stage.refrigeratorCondition;
        fridge.Clear();
        // Three slots are always filled, and room adds that many empty ones, so room 0 means a
        // full refrigerator.
        fridge.AddRange(Enumerable.Repeat(TableManager.instance._dataBread.GetIndexByOrder(0, false), 3));
        fridge.AddRange(Enumerable.Repeat(-1, room));
        k.Kitchen.UnlockRefrigerator();
        // Order 2 differs from the order 0 already in stock, so finding this bread in the
        // refrigerator proves that it was stored.
        k.Lay(2);
        var bread = k.Stage.GetTrayCondition(0);

        k.Drag(0, k.PixelOf(k.Kitchen.openRefrigeratorButton!));
        k.Game.Step();
        Assert.Equal(stored ? -1 : bread, k.Stage.GetTrayCondition(0));
        Assert.Equal(stored, fridge.Contains(bread));
        Assert.Equal(stored, k.Game.App.Scenes.FindObjectsOfType<Tuftwick.Game.Core.ParticleEffectItem>().Count > 0);
        // The message belongs to the full case alone; a refrigerator still locked sends the dough
        // home without one.
        Assert.Equal(unlocked && room == 0, k.Game.Popups.popup_PostMessage!.IsShowing);
    }

    [Fact]
    public void A_merge_still_sliding_when_the_stage_is_built_again_writes_nothing_into_the_new_record()
    {
        k.Lay(0, 0);
        var quests = new Platform.PlatformHost.QuestRecorder();
        // The recorder is in place before the merge begins, so a merge step reported at any later
        // moment would be caught.
        k.Game.App.Services.Set<IQuestProgress>(quests);
        k.DragTo(0, 1);
        // No time has passed since the drop, so the merge is still sliding when the record changes
        // under it.
        Assert.True(k.Kitchen.trays[1]._dough!.IsMerging);

        // Another stage's record takes the trays (a season switch or a reloaded save) before the slide ends.
        var other = TableManager.instance._dataBread.GetIndexByOrder(3, false);
        for (var i = 0; i < k.Stage.GetTrayCount(); i++)
        {
            k.Stage.SetTrayCondition(i, i < 2 ? other : -1);
        }

        k.Kitchen.InitField(false, 0);
        k.Game.Advance(1);
        // The old merge would have left -1 and 1; both trays must keep the order 3 of the new
        // record, and no merge may count for a quest.
        Assert.Equal([3, 3], k.TrayOrders()[..2]);
        Assert.DoesNotContain(quests.Steps, q => q.Type == QuestType.Merge);
        Assert.All(k.Kitchen.trays.Take(2), t => Assert.False(t._dough!.IsMerging));
    }

    [Theory]
    [InlineData(2, 2, true)] // room for both: the second dough comes with the buff's sign over it
    [InlineData(1, 1, false)] // one tray free: the one dough, and the second is simply not made
    public void The_double_dough_adds_a_twin_where_a_tray_is_free(int free, int added, bool skillShown)
    {
        var count = k.Stage.GetTrayCount();
        // Fills all but the last free trays with order 3. Counting new doughs from index count -
        // free onwards then leaves the filler out.
        k.Lay([.. Enumerable.Range(0, count).Select(i => i < count - free ? 3 : -1)]);
        k.Kitchen.doubleDough = true;
        // Read before the call, as this is the order that both the dough and its twin are expected
        // to have.
        var order = k.Kitchen.initDoughOrder;

        Assert.True(k.Kitchen.AddDough(true, -1, true, false));
        var orders = k.TrayOrders();
        Assert.Equal(added, orders.Skip(count - free).Count(o => o == order));
        // No tray is left empty in either case: two doughs fill two gaps, or one fills the single
        // gap.
        Assert.Equal(-1, k.Kitchen.GetEmptyTray());
        Assert.Equal(skillShown, k.Game.App.Scenes.FindObjectsOfType<Tuftwick.Game.Core.SkillEffectItem>().Count > 0);
    }

    [Fact]
    public void A_dough_dropped_on_the_refrigerator_is_stored_with_a_puff_where_it_was_let_go()
    {
        UserData.instance.main_StageData.breadLevel = 99;
        k.Lay(0);
        var fridge = k.Kitchen.openRefrigeratorButton!;
        var before = k.Stage.GetRefrigeratorCondition(0);
        k.Drag(0, k.PixelOf(fridge));
        Assert.Equal(-1, k.Stage.GetTrayCondition(0));
        Assert.NotEqual(before, k.Stage.GetRefrigeratorCondition(0));

        var puff = k.Game.App.Scenes.Find("MergeEffect");
        Assert.NotNull(puff);
        // The dough's own place on tray 0 is the point the puff must keep away from.
        var home = k.Kitchen.trays[0]._dough!.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(home, puff.Transform.Position) > 0.5f, "the puff shows at the drop, not at the tray");
    }

    [Fact]
    public void Two_doughs_at_the_cap_never_merge()
    {
        // Orders count from zero, so the highest one is one below the maximum level; two of these
        // must stay as they are.
        var cap = GameConfig.Const_Bread_MaxLevel_Main - 1;
        k.Lay(cap, cap);
        k.DragTo(0, 1);
        k.Game.Advance(0.6);
        Assert.Equal([cap, cap], k.TrayOrders()[..2]);
    }

    [Fact]
    public void A_press_in_the_middle_of_a_merge_finishes_it_once_and_starts_no_drag()
    {
        k.Lay(0, 0, 3);
        k.DragTo(0, 1);
        // The dough now on tray 1 is in mid-merge, and pressing there twice tries both to finish
        // the merge again and to pick the dough up.
        var p = k.PixelOf(k.Kitchen.trays[1]._dough!.GameObject);
        k.Game.Host.ClickScreen(p.X, p.Y);
        k.Game.Host.ClickScreen(p.X, p.Y);
        k.Game.Advance(0.6);
        Assert.Equal([-1, 1, 3], k.TrayOrders()[..3]);
        Assert.False(k.Kitchen.trays[1]._dough!.isPointerDown);
    }

    [Fact]
    public void A_drag_released_outside_the_window_or_broken_by_a_minimise_loses_and_doubles_nothing()
    {
        k.Lay(0, 0);
        k.Drag(0, k.PixelOf(k.Kitchen.trays[1].GameObject), cancel: true);
        Assert.Equal([0, 0], k.TrayOrders()[..2]);
        // An unchanged record is not enough: the dough itself must also be back at its home
        // position.
        Assert.Equal(k.Kitchen.trays[0].DoughHome, k.Kitchen.trays[0]._dough!.Rect.AnchoredPosition);

        k.Press(0);
        var to = k.MoveOver(1);
        // Leaves for a second with the dough still held, so the release that follows belongs to a
        // drag already broken off and must not count as a drop.
        k.Game.Away(TimeSpan.FromSeconds(1));
        k.Release(to);
        k.Game.Step(40);
        Assert.Equal([0, 0], k.TrayOrders()[..2]);
        Assert.Equal(k.Kitchen.trays[0].DoughHome, k.Kitchen.trays[0]._dough!.Rect.AnchoredPosition);
    }

    [Fact]
    public void Escape_in_mid_drag_ends_in_one_merge_or_none_never_a_lost_or_doubled_dough()
    {
        k.Lay(0, 0);
        k.Press(0);
        var to = k.MoveOver(1);
        k.Game.PressEscape();
        k.Game.Step();
        k.Release(to);
        k.Game.Advance(0.6);
        // Either the drag was cancelled or the drop merged. A lost dough would read 0,-1 and a
        // doubled one 1,1, and neither is accepted.
        Assert.Contains(string.Join(",", k.TrayOrders()[..2]), new[] { "0,0", "-1,1" });
        Assert.False(k.Kitchen.trays[0]._dough!.isPointerDown);
    }

    [Fact]
    public void A_resize_in_mid_drag_still_drops_where_the_pointer_is()
    {
        k.Lay(0, 0);
        k.Press(0);
        k.Game.Host.Resize(1080, 1920);
        k.Game.Step();
        // The target is worked out after the resize, so the pointer is released over tray 1 as it
        // lies in the new window.
        k.Release(k.MoveOver(1));
        k.Game.Advance(0.6);
        Assert.Equal([-1, 1], k.TrayOrders()[..2]);
    }

    [Fact]
    public void The_hint_pulses_two_doughs_of_the_most_common_order()
    {
        k.Lay(0, 0, 1, 1, 1);
        // Order 1 wins with three doughs against two, and its first two trays, 2 and 3, form the
        // pair.
        Assert.Equal(1, k.Kitchen.GetMostDoughOrder());
        Assert.Equal([2, 3], k.Kitchen.GetMergeableTray(1));
        k.Lay(0, 0, 4);
        // Order 4 has only one dough and cannot pair, so the search falls back to the pair of
        // order 0; with 0 and 3 alone there is no pair at all.
        Assert.Equal([0, 1], k.Kitchen.GetMergeableTray(4));
        k.Lay(0, 3);
        Assert.Empty(k.Kitchen.GetMergeableTray(3));
    }

    [Fact]
    public void The_dough_booster_speeds_the_countdown_and_counts_double_in_an_absence()
    {
        k.Lay();
        var d = k.Stage.Get_DoughCoolTime();
        var factor = GameConfig.Const_DoughBooster_Modifier;
        k.Stage.SetApplyingItemEndTicks(GameConfig.DoughBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromSeconds(600).Ticks);
        // The end time written to the stage is not seen until the kitchen reads it here, so this
        // must come before the absence and countdown checks.
        k.Kitchen.SetRemainBoosterItemTime();
        Assert.True(k.Kitchen.guageTime!.IsBoosted);
        Assert.Equal(600, k.Kitchen.remainBoosterItemTime, 1f);

        k.Kitchen.remainDoughTime = d;
        k.Kitchen.InitDoughTime(false, d);
        // The booster covers the whole absence, so one cool time counts factor times and gives
        // that many whole doughs from empty trays.
        Assert.Equal((int)factor, k.TrayOrders().Count(o => o >= 0));

        k.Kitchen.remainDoughTime = 4;
        k.Game.Advance(1.0);
        // One real second takes factor seconds off the countdown; at a factor of 2, 4 would become
        // 2.
        Assert.Equal(4 - (factor * 1.0f), k.Kitchen.remainDoughTime, 0.25f);
    }

    [Fact]
    public void After_the_idle_time_two_doughs_of_the_best_merge_pulse_and_a_press_stops_them()
    {
        k.Lay(0, 3, 0);

        // A new dough restarts the wait, so the timer stands still here.
        k.Kitchen.SetIsTuto(true);
        k.Kitchen.ShowMergeableTray();
        // The wait comes from the configuration, with half a second more so that the pulse is
        // under way and off its resting scale.
        k.Game.Advance(GameConfig.GetIntValue("Merge_Tutorial_Time") + 0.5);
        Assert.NotEqual(1f, k.Kitchen.trays[0]._dough!.Transform.LocalScale.X);
        Assert.NotEqual(1f, k.Kitchen.trays[2]._dough!.Transform.LocalScale.X);
        Assert.Equal(1f, k.Kitchen.trays[1]._dough!.Transform.LocalScale.X);
        var peak = 0f;
        // The pulse grows and shrinks, so its peak is sought over 90 frames instead of at one
        // instant.
        for (var frame = 0; frame < 90; frame++)
        {
            k.Game.Step();
            peak = Math.Max(peak, k.Kitchen.trays[0]._dough!.Transform.LocalScale.X);
        }

        Assert.Equal(1.5f, peak, 0.02f);
        // The press lands on tray 1, which is not pulsing, and must still bring the dough on tray
        // 0 back to scale 1.
        k.Press(1);
        Assert.Equal(1f, k.Kitchen.trays[0]._dough!.Transform.LocalScale.X);
    }

    public void Dispose() => k.Dispose();
}
