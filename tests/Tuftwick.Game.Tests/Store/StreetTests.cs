/*
 * Checks the store's street through its PromotionManager: how the road fills, how a promotion
 * takes a customer, how litter is cleared, and what a tap or a stage build does to customers. The
 * constructor gives every test some collected customers and an empty road, so the counts in the
 * tests start from nothing. Tests then set the manager's timers and positions by hand and call it
 * directly, or let game time run through the fixture. State is shared through the store and the
 * UserData and TableManager singletons.
 */
using Tuftwick.Game.Floor.Street;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The street: road customers spawn to a limit, the promoter wins one over at a time, litter comes and goes.</summary>
public sealed class StreetTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so every test has its own fixture, and Dispose
    /// ends it afterwards.
    /// </summary>
    private readonly StoreFixture f = new(5);

    private PromotionManager Street => f.Store.promotionManager!;

    public StreetTests()
    {
        foreach (var c in TableManager.instance._dataCharacter.GetCustomers().Take(4))
        {
            UserData.instance.Add_Collection(collectionType.customer, c);
        }

        // The road may already hold customers when the fixture is ready; without this call the
        // exact counts below would be off.
        Street.KillRoadCustomer();
    }

    [Fact]
    public void The_road_fills_half_a_second_apart_up_to_the_limit_then_waits_the_cool_time()
    {
        Street.isTuto = true;
        Street.remainCustomerTime = 0;
        var limit = GameConfig.Const_Customer_Amount;
        // Slightly more than half a second for each customer: with a limit of 10 this runs 5.5
        // seconds, enough for ten spawns and little more, so the cool time has only just begun.
        f.Game.Advance(0.55 * limit);
        Assert.Equal(limit, Street.customers.Count);
        Assert.InRange(Street.remainCustomerTime, GameConfig.Const_Customer_CoolTime, GameConfig.Const_Customer_CoolTime + 0.5f);
        // On a full road a plain add returns null, while passing true as the second argument goes
        // past the limit.
        Assert.Null(Street.AddCustomer(-1, false));
        Assert.NotNull(Street.AddCustomer(-1, true));
    }

    [Fact]
    public void A_promotion_handles_one_customer_in_reach_and_nobody_in_reach_only_restarts_the_gauge()
    {
        Street.isTuto = true;
        var a = Street.AddCustomer(-1, false)!;
        var b = Street.AddCustomer(-1, false)!;
        var px = Street.promoter!.Transform.Position.X;
        // Both customers stand 0.2 from the promoter, one on each side, so both are in reach and
        // the single promotion has to choose.
        a.Transform.LocalPosition = a.Transform.LocalPosition with { X = px + 0.2f };
        b.Transform.LocalPosition = b.Transform.LocalPosition with { X = px - 0.2f };
        Street.PromotionCustomer();
        Assert.Single(Street.promotionedCustomers);
        Assert.Single(Street.customers);
        Assert.Equal(customerCondition.WalkEntry, a.customerCondition);

        // 4.9 units away is out of reach. The timer is set to zero first so that the full cool
        // time found afterwards can only come from this call.
        b.Transform.LocalPosition = b.Transform.LocalPosition with { X = px + 4.9f };
        Street.remainPromotionTime = 0;
        Street.PromotionCustomer();
        Assert.Single(Street.customers);
        Assert.Equal(Street.PromotionCoolTime, Street.remainPromotionTime);
    }

    [Fact]
    public void Litter_keeps_to_its_limit_goes_after_its_taps_and_the_cleaner_takes_it_at_once()
    {
        // Three more than the limit are asked for, so the count below shows that the surplus is
        // refused.
        for (var i = 0; i < GameConfig.Const_Trash_Amount + 3; i++)
        {
            Street.AddTrash(false, 0, 0);
        }

        Assert.Equal(GameConfig.Const_Trash_Amount, Street.trashes.Count);
        var t = Street.trashes[0];
        var taps = t.touchAmount;
        // Starts at 1 to stop one tap short: litter with a touchAmount of 3 survives two taps here
        // and goes with the third, below.
        for (var i = 1; i < taps; i++)
        {
            Street.OnClickTrash(t, false);
            Assert.Contains(t, Street.trashes);
        }

        Street.OnClickTrash(t, false);
        Assert.DoesNotContain(t, Street.trashes);
        // A tap on litter already gone must change nothing. The final count proves it: the limit
        // less the two pieces removed, not three.
        Street.OnClickTrash(t, false);

        var u = Street.trashes[0];
        Street.OnClickTrash(u, true);
        Assert.DoesNotContain(u, Street.trashes);
        Assert.Equal(GameConfig.Const_Trash_Amount - 2, Street.trashes.Count);
    }

    [Fact]
    public void A_tap_on_a_road_customer_shows_the_question_bubble()
    {
        var c = Street.AddCustomer(-1, false)!;
        f.Game.Step();
        var camera = Tuftwick.Engine.SceneRenderer.Of(f.Game.App).MainCamera!;
        camera.Transform.LocalPosition = new System.Numerics.Vector3(0, -4f, -10);
        c.Transform.LocalPosition = c.Transform.LocalPosition with { X = 0 };
        // The customer is stopped before its screen position is worked out; a walking one could
        // have left that pixel by the time the click is handled.
        c.StopMove();
        var p = camera.WorldToScreen(new System.Numerics.Vector2(c.Transform.Position.X, c.Transform.Position.Y + 0.6f));
        f.Game.Host.ClickScreen(p.X, p.Y);
        f.Game.Step();
        Assert.True(c.bubble!.GameObject.ActiveSelf);
        Assert.Equal("UI_Bubble_Question", c.bubble.Sprite!.Name);
    }

    [Fact]
    public void A_stage_build_sends_every_customer_away_those_walking_out_too()
    {
        var key = TableManager.instance._dataCharacter.GetCustomers()[0];
        var leaving = f.Store.TakeCustomer(key)!;
        leaving.GameObject.SetActive(true);
        // A customer on the way out with bread in its basket is the case to cover, next to one
        // still on the road. Both are checked to be active first, or the last assertion could pass
        // without the build doing anything.
        leaving.breadList.Add(new Tuftwick.Game.Floor.Customers.BasketItem(40001, 1, 0));
        leaving.SetCustomerCondition(customerCondition.ExitWalk);
        var road = Street.AddCustomer(-1, true)!;
        Assert.True(leaving.GameObject.ActiveSelf && road.GameObject.ActiveSelf);

        f.Store.InitField(true, 0);
        Assert.DoesNotContain(f.Store.Customers, c => c.GameObject.ActiveSelf);
    }

    public void Dispose() => f.Dispose();
}
