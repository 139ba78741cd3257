/*
 * Runs DeliveryManager without a screen, over a ShippedGame that supplies the user data and
 * tables. Open unlocks deliveries and attaches a RecordingDeliveryFloor; the tests then start an
 * order, write its progress with Hand and move time on with ReduceRemainTime. What the manager
 * tells the floor is read back from the recorder, while payouts and returned breads are read from
 * the user data. The time-out popup is replaced by the stored Confirm callback, which a test calls
 * in the player's place.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>
/// Delivery rules over the shipped tables: orders of 600 s, a cool time of 900 s (capped at 600), two gift boxes, main
/// breads 40001, 40002, 40003 priced 10, 14, 21 in batches of 4.
/// </summary>
public sealed class DeliveryManagerTests
{
    /// <summary>
    /// The tutorial and bread level must be set before InitDelivery, which decides from them
    /// whether deliveries are locked, and the floor must be attached before it to record the first
    /// bubble and reddot. The returned manager has the character waiting at the counter, but no
    /// order until StartNewDelivery.
    /// </summary>
    private static (DeliveryManager Manager, RecordingDeliveryFloor Floor) Open(ShippedGame game, int breadLevel = 3)
    {
        game.User.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        game.User.main_StageData.breadLevel = breadLevel;
        var floor = new RecordingDeliveryFloor();
        var manager = new DeliveryManager();
        manager.SetDeliveryContent(floor);
        manager.InitDelivery();
        return (manager, floor);
    }

    /// <summary>
    /// Writes the progress straight into the stage data and keeps the target. The manager is not
    /// told, so a test must call OnDeliveryFinish or let the time run out itself. Royal breads are
    /// part of the delivered count: 3 delivered with 1 royal means 2 plain and 1 royal.
    /// </summary>
    private static void Hand(UserStageData stage, int bread, int delivered, int royal)
    {
        var (target, _, _) = stage.GetDeliveryConditionData(bread);
        stage.deliveryCondition[bread] = (target, delivered, royal);
    }

    /// <summary>
    /// The tests compare this with whole payouts such as 118, so they rely on a new game starting
    /// without main-stage coins.
    /// </summary>
    private static int Coins => UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);

    [Fact]
    public void Deliveries_stay_locked_until_level_two_and_the_roulette_tutorial_then_the_character_comes_at_once()
    {
        using var game = new ShippedGame();
        var floor = new RecordingDeliveryFloor();
        var locked = new DeliveryManager();
        locked.SetDeliveryContent(floor);
        // Level 5 is past the level gate, which leaves the uncleared tutorial as the reason for
        // the lock.
        game.User.main_StageData.breadLevel = 5;
        locked.InitDelivery();
        Assert.Equal(DeliveryBubbleState.Disabled, floor.Bubble);
        Assert.Equal(0, floor.Reddot);

        var (manager, opened) = Open(game);

        Assert.Equal(DeliveryBubbleState.NewDelivery, opened.Bubble);
        Assert.Equal(1, opened.Reddot);
        Assert.False(manager.IsWaiting);

        // A bread level reached while it waits with the new order's box sends it no second time.
        game.User.main_StageData.breadLevel++;
        manager.InitDelivery();
        Assert.Equal((DeliveryBubbleState.NewDelivery, 1), (opened.Bubble, opened.Reddot));
        manager.StartNewDelivery();
        Assert.Equal(0, opened.Reddot);
    }

    [Theory]
    [InlineData(2, 0, new[] { 0, 1 })]
    [InlineData(3, 0, new[] { 0, 1, 2 })]
    [InlineData(4, 0, new[] { 0, 1, 2 })]
    [InlineData(5, 0, new[] { 0, 2, 3 })]
    public void An_order_asks_for_every_bread_so_far_or_three_kinds_spread_over_the_level(int level, int seed, int[] expected)
    {
        using var game = new ShippedGame(seed: seed);

        Assert.Equal(expected, DeliveryManager.DeliveryOrders(level, false, GameApp.Current.Random));
        // With the flag set, the order is the newest bread alone: level 3 gives index 2, the kind
        // that the tutorial order below shows as 40003.
        Assert.Equal([level - 1], DeliveryManager.DeliveryOrders(level, true, GameApp.Current.Random));
    }

    [Fact]
    public void Six_levels_draw_three_different_kinds_ending_on_the_drawn_order()
    {
        using var game = new ShippedGame();
        // Each draw continues the same random sequence, so the loop meets many outcomes. The last
        // kind may be 3 or 4, while the middle one must stay 2.
        for (var i = 0; i < 50; i++)
        {
            var orders = DeliveryManager.DeliveryOrders(6, false, GameApp.Current.Random);
            Assert.Equal(3, orders.Distinct().Count());
            Assert.Contains(orders, o => o is 3 or 4);
            Assert.Equal(2, orders[1]);
        }
    }

    [Fact]
    public void A_complete_order_pays_royal_breads_twice_and_half_a_price_per_kind_once_however_often_asked()
    {
        using var game = new ShippedGame();
        QuestBook.Register();
        var (manager, floor) = Open(game, 2);
        manager.StartNewDelivery();
        var stage = game.User.stageData;

        Assert.Equal([40001, 40002], stage.GetDeliveryConditionKeys());
        Assert.Equal((4, 0, 0), stage.GetDeliveryConditionData(40001));
        Assert.Equal(2, stage.GetDeliveryAdditionalCondition(DeliveryManager.GiftKey));
        Assert.Equal(0, floor.Reddot);
        Assert.Equal(DeliveryBubbleState.DeliveryRunning, floor.Bubble);

        Hand(stage, 40001, 4, 1);
        Hand(stage, 40002, 4, 0);
        manager.OnDeliveryFinish();
        // The first call pays 55 for 40001 and 63 for 40002 and removes the order. The second
        // finds nothing to pay; a repeated payout would show as 236.
        manager.GiveSuccessReward();
        manager.GiveSuccessReward();

        // (10 × 4 + 10 × 1 + 5) + (14 × 4 + 7).
        Assert.Equal(118, Coins);
        Assert.Equal(0, stage.GetDeliveryConditionCount());
        Assert.True(manager.IsDeliveryWaiting());
        // The character leaves once for the finished order, although the reward was asked for
        // twice.
        Assert.Equal(1, floor.Exits);
    }

    [Fact]
    public void A_time_out_pays_the_full_kinds_without_bonus_and_returns_the_rest_plain_and_royal()
    {
        using var game = new ShippedGame();
        var (manager, floor) = Open(game, 2);
        manager.StartNewDelivery();
        var stage = game.User.stageData;
        // The first kind reaches its target of 4 and is paid; the second stops at 3 and must go
        // back to storage.
        Hand(stage, 40001, 4, 2);
        Hand(stage, 40002, 3, 1);

        manager.ReduceRemainTime(601);
        Assert.Equal(DeliveryBubbleState.DeliveryFail, floor.Bubble);
        manager.OnTimeOut();

        // The total already contains the extra: 10 × 4 plus 10 × 2 for the royal breads is 60, of
        // which 20 is the royal share. The half price of 5 that a completed order adds is left
        // out.
        Assert.Equal((60, 20), (floor.TimeOutTotal, floor.TimeOutExtra));
        Assert.True(floor.Confirm!(Vector2.Zero));
        // A repeated confirmation still reports success but must not pay again, so the coins stay
        // at 60.
        Assert.True(floor.Confirm!(Vector2.Zero));
        Assert.Equal(60, Coins);
        // Plain and royal breads come back as separate storage entries, told apart by the third
        // value.
        Assert.Contains((40002, 2, 0), stage.storageCondition);
        Assert.Contains((40002, 1, 1), stage.storageCondition);
        Assert.Equal(0, stage.GetDeliveryConditionCount());
        Assert.True(manager.IsDeliveryWaiting());

        // The cool time is capped at the order time.
        Assert.Equal(600, manager.remainTime, 3);
    }

    [Fact]
    public void A_time_out_that_does_not_fit_into_storage_changes_nothing_and_can_be_tried_again()
    {
        using var game = new ShippedGame();
        var (manager, floor) = Open(game, 2);
        manager.StartNewDelivery();
        var stage = game.User.stageData;
        Hand(stage, 40002, 2, 0);
        // With every slot holding four of another bread, the two returned 40002 find neither an
        // empty slot nor a stack of their own.
        for (var i = 0; i < stage.storageCondition.Count; i++)
        {
            stage.storageCondition[i] = (40003, 4, 0);
        }

        manager.ReduceRemainTime(601);
        manager.OnTimeOut();

        // A refused confirmation must come before any change: neither the payout nor the removal
        // of the order may have happened.
        Assert.False(floor.Confirm!(Vector2.Zero));
        Assert.Equal(0, Coins);
        Assert.Equal(2, stage.GetDeliveryConditionCount());

        // Index -1 marks the slot as empty. One slot is enough because both returned breads are
        // plain, and the same callback is used again without a second time-out.
        stage.storageCondition[0] = (-1, 0, 0);
        Assert.True(floor.Confirm!(Vector2.Zero));
        Assert.Equal(0, stage.GetDeliveryConditionCount());
    }

    [Fact]
    public void A_tutorial_freezes_the_timers_and_orders_two_breads_of_one_kind_without_gifts()
    {
        using var game = new ShippedGame();
        var (manager, floor) = Open(game, 3);
        // Set after Open, so the character arrives as usual and just the order and the timers meet
        // the tutorial.
        game.App.Services.Set<ITutorialState>(new TutorialOn());
        manager.StartNewDelivery();
        var stage = game.User.stageData;

        Assert.Equal([40003], stage.GetDeliveryConditionKeys());
        Assert.Equal((2, 0, 0), stage.GetDeliveryConditionData(40003));
        Assert.Empty(stage.GetDeliveryAdditionalKeys());

        var before = manager.remainTime;
        // 1000 seconds is more than a whole order time, so a timer that still ran could not go
        // unnoticed.
        manager.ReduceRemainTime(1000);
        Assert.Equal(before, manager.remainTime);
    }

    [Fact]
    public void The_cool_time_ends_on_the_tick_and_sends_the_character_and_a_set_up_resumes_a_running_order()
    {
        using var game = new ShippedGame();
        var (manager, floor) = Open(game, 2);
        manager.StartNewDelivery();
        var stage = game.User.stageData;
        Hand(stage, 40001, 4, 0);
        Hand(stage, 40002, 4, 0);
        manager.OnDeliveryFinish();
        manager.GiveSuccessReward();

        // The cool time starts at 600, so 500 seconds are left, which the floor is given as 501.
        manager.ReduceRemainTime(100);
        Assert.Equal(DeliveryBubbleState.WaitDelivery, floor.Bubble);
        Assert.Equal(501, floor.RemainText);
        manager.ReduceRemainTime(500);
        Assert.Equal(DeliveryBubbleState.NewDelivery, floor.Bubble);
        // The count rose to 1 on opening, fell to 0 when the order started and rises again with
        // the new arrival.
        Assert.Equal(1, floor.Reddot);

        manager.StartNewDelivery();
        game.Pass(60);
        // A second manager has no memory of the order and must rebuild it from the stage data: 600
        // seconds less the 60 that passed on the game clock gives 540.
        var again = new DeliveryManager();
        again.SetDeliveryContent(floor);
        again.InitDelivery();
        Assert.Equal(540, again.remainTime, 0);
        // A resumed order puts the character at the counter directly through OnWaitCounter, with
        // no new walk.
        Assert.Equal(1, floor.CounterWaits);
    }

    [Fact]
    public void A_gift_box_gives_gems_or_tickets_once_per_box()
    {
        using var game = new ShippedGame();
        var (manager, _) = Open(game, 2);
        manager.StartNewDelivery();

        // Four requests meet two boxes, so the last two must give nothing.
        for (var i = 0; i < 4; i++)
        {
            manager.ReceiveGoods(Vector2.Zero);
        }

        var gained = game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false) + game.User.Get_Goods(goodsType.TICKET, StageIndex.Main, false);
        // Either goods may come out of a box, so their sum is checked: 2 to 6 for both boxes
        // together.
        Assert.InRange(gained, 2, 6);
        Assert.Equal(0, game.User.stageData.GetDeliveryAdditionalCondition(DeliveryManager.GiftKey));
    }

    private sealed class TutorialOn : ITutorialState
    {
        public bool IsPlayingTutorial => true;
    }
}

/// <summary>A delivery floor that records the bubble, the character's moves and the time-out popup.</summary>
internal sealed class RecordingDeliveryFloor : IDeliveryFloor
{
    public DeliveryBubbleState Bubble { get; private set; }

    /// <summary>
    /// A running sum of the amounts passed in, which may be negative, and not the last amount.
    /// </summary>
    public int Reddot { get; private set; }

    public int RemainText { get; private set; }

    public int Exits { get; private set; }

    public int CounterWaits { get; private set; }

    public int TimeOutTotal { get; private set; }

    public int TimeOutExtra { get; private set; }

    /// <summary>
    /// Null until a time-out is shown. It is kept after a call, so a test can confirm twice or try
    /// again after a refusal.
    /// </summary>
    public Func<Vector2, bool>? Confirm { get; private set; }

    public Vector2 BubblePosition => Vector2.Zero;

    public void ChangeBubbleState(DeliveryBubbleState state) => Bubble = state;

    public void UpdateFinishAmount(int amount, int maxAmount)
    {
    }

    public void UpdateRemainTime(int seconds) => RemainText = seconds;

    /// <summary>
    /// Arrives at once, so the new-delivery bubble is already set when InitDelivery or
    /// ReduceRemainTime returns.
    /// </summary>
    public void MoveToCounter(Action arrived) => arrived();

    public void MoveToExit() => Exits++;

    public void OnExit()
    {
    }

    public void OnWaitCounter() => CounterWaits++;

    public void AddMiddleReddot(int amount) => Reddot += amount;

    public void ShowTimeOut(int total, int extra, Func<Vector2, bool> confirm) => (TimeOutTotal, TimeOutExtra, Confirm) = (total, extra, confirm);
}
