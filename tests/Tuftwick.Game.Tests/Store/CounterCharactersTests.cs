/*
 * Tests the seller's boost and rest, the sell booster's effect on the sale time, and when the
 * delivery character comes to the counter. Each test builds on a fresh StoreFixture that the
 * constructor quiets first. Queue then supplies a customer with a ready basket, and time is moved
 * on with Advance or RunUntil. The state checked lies mostly in the sale manager, with the stage
 * data of UserData.instance deciding whether boosters and deliveries apply.
 */
using System.Numerics;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The counter's characters: the seller's boost and rest, the sell booster, and the delivery character at the counter's left.</summary>
public sealed class CounterCharactersTests : IDisposable
{
    private readonly StoreFixture f = new(5);

    public CounterCharactersTests()
    {
        // A customer takes milk on the way to the counter when there is some, which would add an
        // item to the baskets under test.
        f.Store.saleManager!.SetMilk(0);
        f.Store.promotionManager!.isTuto = true;
        f.Game.Popups.KillAllPopup();
    }

    /// <summary>
    /// Fills the basket directly, so no stand or pocket money is involved. The customer is put at
    /// the counter's entrance before its condition changes, so that it starts its wait from there.
    /// </summary>
    private Customer Queue(int items)
    {
        var key = TableManager.instance._dataCharacter.GetCustomers()[0];
        UserData.instance.Add_Collection(collectionType.customer, key);
        var c = f.Store.TakeCustomer(key)!;
        c.GameObject.SetActive(true);
        for (var i = 0; i < items; i++)
        {
            c.breadList.Add(new BasketItem(40001, 1, 1));
        }

        var sale = f.Store.saleManager!;
        c.Transform.LocalPosition = new Vector3(sale.CounterEntrance.X, sale.CounterEntrance.Y, 0);
        c.SetCustomerCondition(customerCondition.CounterWait);
        return c;
    }

    [Fact]
    public void A_tap_on_the_seller_holds_the_sale_for_the_boost_then_the_seller_rests_with_the_button_off()
    {
        var sale = f.Store.saleManager!;
        var hud = f.Game.Hud.boostButton!;
        Queue(3);
        f.Game.Host.RunUntil(() => sale.payIndex >= 0, 600, "serving");
        // Leaves the item enough time that it is not sold during the boost and the start of the
        // rest.
        sale.remainSaleTime = 5;
        Assert.True(hud.IsEnabled);
        sale.OnClickBoost();
        // Read after the tap, so anything the tap itself takes off is already in it.
        var held = sale.remainSaleTime;
        f.Game.Advance(0.3);
        Assert.Equal(held, sale.remainSaleTime, 0.01f);
        f.Game.Advance(0.4);
        // 0.7 s after the tap the boost is over and the rest has begun; the tap that follows must
        // change nothing.
        Assert.True(sale.saleNPC!.IsRestState);
        Assert.False(hud.IsEnabled);
        sale.OnClickBoost();
        Assert.Equal(held, sale.remainSaleTime, 0.01f);

        f.Game.Advance(sale.saleNPC.restDuration + 0.2);
        Assert.True(hud.IsEnabled);
        Assert.True(sale.remainSaleTime < held);
    }

    [Fact]
    public void The_sell_booster_runs_the_sale_time_by_its_modifier_and_is_read_from_the_stage()
    {
        var sale = f.Store.saleManager!;
        // -1 stands for no booster running.
        Assert.Equal(-1, sale.remainBoosterItemTime);
        UserData.instance.stageData.SetApplyingItemEndTicks(GameConfig.SellBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromSeconds(90).Ticks);
        sale.SetRemainBoosterItemTime();
        Assert.Equal(90, sale.remainBoosterItemTime, 0.1f);
        Queue(1);
        f.Game.Host.RunUntil(() => sale.payIndex >= 0, 600, "serving");
        // Far more than one second can use up, so the item is still on sale when the difference is
        // taken.
        sale.remainSaleTime = 1000;
        f.Game.Advance(1.0);
        var m = GameConfig.Const_SellBooster_Modifier;
        // One second takes about m off the sale time, give or take 15 %. With a modifier of 2 the
        // drop would have to lie between 1.7 and 2.3.
        Assert.InRange(1000 - sale.remainSaleTime, 0.85f * m, 1.15f * m);
    }

    [Fact]
    public void Once_deliveries_open_the_courier_walks_to_the_counter_with_a_new_order_and_its_bubble_opens_the_order_sheet()
    {
        var sale = f.Store.saleManager!;
        Assert.NotNull(sale._deliveryManager);
        var npc = sale.deliveryNPC!;
        Assert.Equal(DeliveryBubbleState.Disabled, npc.bubble!._currentState);

        // The courier needs this tutorial cleared and a high enough bread level. Both are set
        // before InitField, which looks at them again; Math.Max keeps a level that is already
        // higher.
        UserData.instance.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        UserData.instance.stageData.breadLevel = Math.Max(3, UserData.instance.stageData.breadLevel);
        f.Store.InitField(false, 0);
        f.Game.Advance(5);
        Assert.Equal(DeliveryBubbleState.NewDelivery, npc.bubble._currentState);
        Assert.Equal(npc._originPosition.X, npc.Transform.LocalPosition.X, 2);
        Assert.True(npc.bubble.GameObject.ActiveSelf);
        Assert.True(npc.bubble.Interactable);
    }

    [Fact]
    public void A_bread_level_reaching_two_calls_the_courier_through_the_floor()
    {
        var stage = UserData.instance.stageData;
        UserData.instance.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        stage.breadLevel = 1;
        f.Store.InitField(false, 0);
        var npc = f.Store.saleManager!.deliveryNPC!;
        // The tutorial is cleared, yet at level 1 the courier stays away, so the level alone makes
        // the difference below.
        Assert.Equal(DeliveryBubbleState.Disabled, npc.bubble!._currentState);

        // Set_BreadLevel takes a bread's index, not its order, hence the lookup. Unlike the plain
        // assignment above, it brings the courier without another InitField.
        stage.Set_BreadLevel(TableManager.instance._dataBread.GetIndexByOrder(2, false));
        f.Game.Advance(5);
        Assert.Equal(DeliveryBubbleState.NewDelivery, npc.bubble._currentState);
    }

    public void Dispose() => f.Dispose();
}
