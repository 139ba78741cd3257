/*
 * Tests how customers fill a basket, queue, get served and pay, and how milk is taken, refilled
 * and shown. Shopper provides a customer with money for the picking tests; QueueWith gives one a
 * basket of known prices and sends it to the counter. The sale manager serves the head of
 * waitCustomers item by item, with payIndex at -1 while nothing is on sale, and pays the basket's
 * sum at the end. Most tests note the coins first and compare the gain with that sum, so a missed
 * or doubled payment shows.
 */
using System.Numerics;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>Customers choosing and paying: the basket's prices, the counter's sale steps, and taps that never pay twice.</summary>
public sealed class SaleTests : IDisposable
{
    private readonly StoreFixture f = new(5);

    public SaleTests()
    {
        // With bottles on the counter a customer would take one on the way, and the sums and sale
        // times expected below would be off.
        f.Store.saleManager!.SetMilk(0);

        // The promoter holds its gauge, so no street customer joins the queue under test.
        f.Store.promotionManager!.isTuto = true;
    }

    private int Coins => UserData.instance.Get_Goods(goodsType.COIN, -1, false);

    /// <summary>
    /// 10,000 is meant to be enough for any bread used here; tests about prices set pocketMoney
    /// again themselves.
    /// </summary>
    private Customer Shopper()
    {
        var key = TableManager.instance._dataCharacter.GetCustomers()[0];
        UserData.instance.Add_Collection(collectionType.customer, key);
        var c = f.Store.TakeCustomer(key)!;
        c.GameObject.SetActive(true);
        c.pocketMoney = 10_000;
        return c;
    }

    [Fact]
    public void The_basket_keeps_the_royal_buffed_price_while_pocket_money_drops_by_the_plain_price()
    {
        f.Put(0, 40003, 1, royal: true);
        var c = Shopper();
        c.pocketMoney = 100;
        // A refusal is accepted here only if the customer has no affection for this bread; one
        // that likes it has to take it at the first try.
        Assert.True(c.PickBread(f.Store.stands[0]) || c.customerInfo!.GetAffection(c.customerInfo.level, 40003) <= 0);

        // A non-favourite may refuse; retry with a favourite-independent stand until taken.
        while (c.breadList.Count == 0)
        {
            f.Put(0, 40003, 1, royal: true);
            c.PickBread(f.Store.stands[0]);
        }

        var bread = StoreFixture.Bread(40003);
        Assert.Equal(new BasketItem(40003, bread.GetPrice(true, true, false), c.customerInfo!.GetAffection(c.customerInfo.level, 40003)), c.breadList[0]);
        // The royal buff doubles the price. For a bread of price p the basket records 2p, while
        // the pocket goes from 100 to 100 - p.
        Assert.Equal(bread.price * 2, c.breadList[0].Price);
        Assert.Equal(100 - bread.price, c.pocketMoney);
        Assert.True(f.Store.stands[0].isEmptyStand);
    }

    [Fact]
    public void A_customer_short_of_money_takes_nothing_and_the_stand_keeps_its_bread()
    {
        f.Put(0, 40003, 2);
        var c = Shopper();
        // One coin below the price, the closest case that must still be refused.
        c.pocketMoney = StoreFixture.Bread(40003).price - 1;
        Assert.False(c.PickBread(f.Store.stands[0]));
        Assert.Empty(c.breadList);
        Assert.Equal(2, f.Store.stands[0].breadAmount);
    }

    /// <summary>
    /// Each price becomes one item of bread 40001, and no arguments give an empty basket. Customers
    /// queue in the order of the calls, and the sum of the prices is what they should bring in.
    /// Picking and pocket money are bypassed.
    /// </summary>
    private Customer QueueWith(params int[] prices)
    {
        var c = Shopper();
        foreach (var p in prices)
        {
            c.breadList.Add(new BasketItem(40001, p, 1));
        }

        var sale = f.Store.saleManager!;
        c.Transform.LocalPosition = new Vector3(sale.CounterEntrance.X, sale.CounterEntrance.Y, 0);
        c.SetCustomerCondition(customerCondition.CounterWait);
        return c;
    }

    [Fact]
    public void Three_items_sell_one_sale_time_each_and_are_paid_once_in_full()
    {
        var sale = f.Store.saleManager!;
        var before = Coins;
        QueueWith(10, 20, 5);
        var saleTime = UserData.instance.stageData.Get_SaleCoolTime();
        double started = -1, paidAt = -1;
        // Samples every 0.1 s for up to 20 s, noting when the first item goes on sale and when the
        // coins first change.
        for (var t = 0.0; t < 20 && paidAt < 0; t += 0.1)
        {
            f.Game.Advance(0.1);
            if (started < 0 && sale.payIndex >= 0)
            {
                started = t;
            }

            if (Coins != before)
            {
                paidAt = t;
            }
        }

        Assert.True(started >= 0);
        // The tolerance allows for both moments being seen up to a step late. With a sale time of
        // 2 s the payment would have to come 5.75 to 6.25 s after the start.
        Assert.InRange(paidAt - started, (3 * saleTime) - 0.25, (3 * saleTime) + 0.25);
        // 10 + 20 + 5 = 35 at the first change of the coins, so the basket is paid in one sum and
        // not item by item.
        Assert.Equal(before + 35, Coins);
        Assert.Empty(sale.waitCustomers);
        Assert.Equal(-1, sale.payIndex);
    }

    [Fact]
    public void The_gauge_under_the_bread_being_sold_fills_with_its_sale_time_and_turns_boosted_on_a_tap()
    {
        var sale = f.Store.saleManager!;
        QueueWith(10, 20);
        f.Game.Host.RunUntil(() => sale.payIndex == 0, 1200, "the first item on sale");
        var gauge = sale.guageSale!;
        var saleTime = UserData.instance.stageData.Get_SaleCoolTime();
        f.Game.Advance(saleTime / 2);
        Assert.True(gauge.GameObject.ActiveInHierarchy);
        // Half the sale time should fill about half the gauge; the margin of 0.15 covers the steps
        // around the start.
        Assert.InRange(gauge.Amount, 0.35f, 0.65f);

        sale.OnClickBoost();
        // Short enough that the boost is still running when the gauge is read.
        f.Game.Advance(0.15);
        Assert.True(gauge.Boosted);
    }

    [Fact]
    public void Every_item_a_customer_pays_for_counts_once_towards_the_sale_quests()
    {
        var quests = new Platform.PlatformHost.QuestRecorder();
        // Registered before the customer queues, so that no sale goes by unrecorded.
        f.Game.App.Services.Set<IQuestProgress>(quests);
        QueueWith(10, 20);
        f.Game.Advance(15);
        // Two items of the same bread give two steps of one, not a single step of two.
        Assert.Equal([(QuestType.Sale, 40001, 1), (QuestType.Sale, 40001, 1)], quests.Steps.Where(q => q.Type == QuestType.Sale));
    }

    [Fact]
    public void The_pay_everyone_buff_pays_the_whole_queue_once_and_shows_its_skill_over_the_counter()
    {
        var sale = f.Store.saleManager!;
        var before = Coins;
        // Set before anyone reaches the counter, so the first customer to arrive triggers it.
        sale.isFastSale = true;
        var first = QueueWith(10, 20);
        var second = QueueWith(5);
        var button = f.Game.Hud.boostButton!;

        // As the end of the seller's rest leaves it.
        button.SetButtonEnable(true);
        f.Game.Host.RunUntil(() => Coins != before, 1200, "the queue paid");

        // Nobody is left to hurry: the button a tap would do nothing with is off.
        Assert.Equal(Tuftwick.Game.UI.Hud.BoostButtonType.Sell, button.CurrentType);
        Assert.False(button.IsEnabled);

        // RunUntil stops at the first change of the coins. Finding the full 30 + 5 there means
        // both customers were paid together.
        Assert.Equal(before + 35, Coins);
        Assert.Empty(sale.waitCustomers);
        Assert.All([first, second], c => Assert.NotEqual(customerCondition.CounterWait, c.customerCondition));
        // One effect for the whole queue, not one per customer.
        var skill = Assert.Single(f.Game.App.Scenes.FindObjectsOfType<Tuftwick.Game.Core.SkillEffectItem>());
        // GaugePoint is local to the sale manager, while the effect's position is compared in
        // world coordinates.
        var at = sale.Transform.TransformPoint(sale.GaugePoint);
        Assert.Equal(at.X, skill.Transform.Position.X, 0.01f);
        Assert.Equal(at.Y, skill.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_seller_tap_as_the_head_customer_is_all_but_there_serves_it_at_once_and_it_takes_no_taps_while_served()
    {
        var sale = f.Store.saleManager!;
        var c = QueueWith(10);
        // Customers come to the counter from larger X. This stops while the head is between half a
        // unit and one unit short of it, still counted as waiting.
        f.Game.Host.RunUntil(() => c.Transform.LocalPosition.X - sale.CounterPoint.X is > 0.5f and < 1f, 600, "the head customer near the counter");
        Assert.Equal(customerCondition.CounterWait, c.customerCondition);
        sale.OnClickBoost();
        // No step runs between the tap and these checks, so the tap itself has to move the
        // customer to the counter and put its first item on sale.
        Assert.Equal(customerCondition.CounterEnter, c.customerCondition);
        Assert.Equal(sale.CounterPoint.X, c.Transform.LocalPosition.X, 3);
        Assert.Equal(0, sale.payIndex);

        var at = new Vector2(c.Transform.Position.X, c.Transform.Position.Y + 0.5f);
        Assert.False(c.Hits(at));
        f.Game.Host.RunUntil(() => c.customerCondition == customerCondition.ExitWalk, 1200, "paid");
        // The point is worked out again because the customer has walked on since the first check.
        Assert.True(c.Hits(new Vector2(c.Transform.Position.X, c.Transform.Position.Y + 0.5f)));
    }

    [Fact]
    public void Rapid_taps_and_double_clicks_on_the_seller_shorten_the_sale_but_never_pay_twice()
    {
        var sale = f.Store.saleManager!;
        var before = Coins;
        QueueWith(7, 8);
        QueueWith(4);
        f.Game.Advance(6);
        // Two taps a step for 40 steps, beginning after 6 s so that customers are at the counter.
        // The taps run across the end of items and customers, where a second payment could slip
        // in.
        for (var i = 0; i < 40; i++)
        {
            sale.OnClickBoost();
            sale.OnClickBoost();
            f.Game.Step();
        }

        f.Game.Advance(20);
        // 7 + 8 + 4 = 19, each basket paid once.
        Assert.Equal(before + 19, Coins);
        Assert.Empty(sale.waitCustomers);
    }

    [Fact]
    public void An_empty_basket_leaves_at_once_and_the_next_customer_comes_up()
    {
        var sale = f.Store.saleManager!;
        var before = Coins;
        var empty = QueueWith();
        QueueWith(3);
        f.Game.Advance(15);
        // The empty basket must not hold the counter; the only income is the 3 of the customer
        // behind it.
        Assert.NotEqual(customerCondition.CounterEnter, empty.customerCondition);
        Assert.Equal(before + 3, Coins);
        Assert.Empty(sale.waitCustomers);
    }

    [Fact]
    public void The_queue_stands_at_the_counter_then_one_and_two_further_and_the_rest_at_the_entrance()
    {
        var sale = f.Store.saleManager!;
        // Three items each keep the head customer at the counter for the 5 s, so nobody has moved
        // up when the positions are read.
        var queue = Enumerable.Range(0, 5).Select(_ => QueueWith(1, 1, 1)).ToList();
        f.Game.Advance(5);
        var xs = queue.Select(c => c.Transform.LocalPosition.X).ToList();
        Assert.Equal(sale.CounterPoint.X, xs[0], 2);
        Assert.Equal(sale.CounterPoint.X + 1, xs[1], 2);
        Assert.Equal(sale.CounterPoint.X + 2, xs[2], 2);
        // Places are one unit apart for the first three. From the fourth on, customers share the
        // spot at the entrance.
        Assert.Equal(sale.CounterEntrance.X, xs[3], 2);
        Assert.Equal(sale.CounterEntrance.X, xs[4], 2);
    }

    [Fact]
    public void A_customer_takes_one_milk_on_the_way_to_the_counter_even_with_a_full_basket()
    {
        var sale = f.Store.saleManager!;
        sale.SetMilk(2);
        var c = QueueWith(1, 1, 1);
        f.Game.Advance(3);
        var milk = UserData.instance.stageData.Get_MilkIndex();
        // The milk comes on top of the three items already there, and one of the two bottles is
        // gone from the counter.
        Assert.Equal(1, c.breadList.Count(b => b.Bread == milk));
        Assert.Equal(1, sale.milkCount);
    }

    [Fact]
    public void A_long_absence_stores_the_queue_and_a_restored_customer_pays_exactly_its_basket()
    {
        var sale = f.Store.saleManager!;
        var c = QueueWith(6, 9);
        var key = c.GetCustomerInfoIndex();
        f.Game.Advance(1);
        // Returns how many customers were stored. They leave the queue and their objects are
        // switched off, while their baskets go to the stage data as bread, price and affection.
        Assert.Equal(1, sale.SetWaitCustomersCondition());
        Assert.Empty(sale.waitCustomers);
        Assert.False(c.GameObject.ActiveSelf);
        var (stored, items) = UserData.instance.stageData.GetWaitCustomerCondition(0);
        Assert.Equal(key, stored);
        Assert.Equal([(40001, 6, 1f), (40001, 9, 1f)], items!);

        // Read after the storing, so the 6 + 9 = 15 is what the restored customer alone pays.
        var before = Coins;
        sale.RestoreWaitingCustomer(stored, items!);
        f.Game.Advance(15);
        Assert.Equal(before + 15, Coins);
    }

    [Fact]
    public void A_milk_refill_fills_once_however_often_the_video_answers_and_grows_one_a_time()
    {
        var sale = f.Store.saleManager!;
        var stage = UserData.instance.stageData;
        // Taken before the refill, because each refill raises the amount by one.
        var extra = stage.GetAddMilkAmount();
        sale.OnMilkVideo();
        sale.OnMilkVideo();
        // The second answer finds the bottles full and adds nothing, neither to the count nor to
        // the growth.
        Assert.Equal(GameConfig.Milk_Max_MinCount + extra, sale.milkCount);
        Assert.Equal(sale.milkCount, stage.GetNowMilkAmount());
        Assert.False(sale.IsMilkAvailable);

        // Out of milk again, but the cool time holds the next refill.
        sale.SetMilk(0);
        sale.OnMilkVideo();
        Assert.Equal(0, sale.milkCount);
        // Ending the cool time lets the refill through. Were the minimum 5 and the extra 0, the
        // first refill would give 5 and this one 6, up to the maximum.
        sale.remainMilkADTime = 0;
        sale.OnMilkVideo();
        Assert.Equal(Math.Min(GameConfig.Milk_Max_MaxCount, GameConfig.Milk_Max_MinCount + extra + 1), sale.milkCount);
    }

    [Fact]
    public void A_refill_that_first_sells_a_new_milk_collects_it_so_the_milk_level_holds_at_the_next_stage_build()
    {
        var sale = f.Store.saleManager!;
        var stage = UserData.instance.stageData;
        var user = UserData.instance;
        var milks = TableManager.instance._dataBread.milkOrders[Receivers.NowSeasonalIndex];

        // The milk the bakery has reached has never been sold.
        stage.Set_MilkLevel(false);
        var milk = stage.Get_MilkIndex();
        Assert.Contains(milk, milks);
        // Makes sure the refill has something new to collect; otherwise the checks below would
        // pass without it.
        Assert.False(user.Get_Collection(collectionType.bread, milk));

        sale.OnMilkVideo();
        Assert.True(user.Get_Collection(collectionType.bread, milk));
        // The cheaper-ordered milks count as collected too, so no gap is left below the one
        // reached.
        Assert.All(milks.Where(m => m <= milk), m => Assert.True(user.Get_Collection(collectionType.bread, m)));
        Assert.Equal(GameConfig.Milk_Max_MinCount + 1, sale.milkCount);

        // Works the milk level out again; with the milk collected it has to come to the same one.
        stage.Set_MilkLevel(true);
        Assert.Equal(milk, stage.Get_MilkIndex());
    }

    [Fact]
    public void The_counter_bottles_and_the_refill_offer_wear_the_milk_the_bakery_has_reached()
    {
        var sale = f.Store.saleManager!;
        var stage = UserData.instance.stageData;
        // Order 20 is far enough on that the bakery has passed its first milk. The check below
        // confirms it, since pictures stuck on the first milk would otherwise go unnoticed.
        stage.Set_BreadLevel(TableManager.instance._dataBread.GetInfoByOrder(20, Receivers.NowSeasonalIndex)!.index);
        stage.Set_MilkLevel(false);
        var milk = StoreFixture.Bread(stage.Get_MilkIndex());
        Assert.NotEqual(TableManager.instance._dataBread.milkOrders[Receivers.NowSeasonalIndex][0], milk.index);

        sale.SetMilk(3);
        Assert.All(sale.milks.Take(3), m => Assert.Equal(milk.imageName, m.Sprite!.Name));
        Assert.Equal(milk.imageName, sale.milkBubbleIcon!.Sprite!.Name);
    }

    /// <summary>
    /// Bottles left show as a count. With none, 245 s show as 4 minutes and 5 seconds, "4:05". With
    /// neither, null means that the pill is hidden and the refill bubble appears.
    /// </summary>
    [Theory]
    [InlineData(8, 0f, "8")]
    [InlineData(0, 245f, "4:05")]
    [InlineData(0, 0f, null)]
    public void The_pill_by_the_bottles_tells_the_milk_left_or_the_time_until_the_refill(int milk, float cooling, string? text)
    {
        var sale = f.Store.saleManager!;
        sale.remainMilkADTime = cooling;
        sale.SetMilk(milk);
        // Lets the counter refresh its texts from the values just set.
        f.Game.Advance(0.2);

        Assert.Equal(text is not null, sale.milkText!.GameObject.ActiveInHierarchy);
        Assert.Equal(text is not null, sale.milkPill!.GameObject.ActiveInHierarchy);
        if (text is not null)
        {
            // The count-down may have ticked a second under the steps advanced.
            Assert.Contains(sale.milkText.Text, (string[])(milk > 0 ? [text] : [text, "4:04"]));
        }

        // The refill is offered only when the pill has nothing to say.
        Assert.Equal(text is null, sale.milkBubble!.GameObject.ActiveInHierarchy);
    }

    public void Dispose() => f.Dispose();
}
