using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>Rough input while the store runs: no bread or coin is lost or doubled on the way from stand to till.</summary>
public sealed class StoreBadInputTests
{
    [Fact]
    public void Drags_off_the_window_double_clicks_escape_resizes_and_minimising_keep_bread_and_coins_in_step()
    {
        using var f = new StoreFixture(10);
        const int bread = 40001;
        var price = StoreFixture.Bread(bread).GetPrice(false, true, false);
        for (var i = 0; i < 10; i++)
        {
            f.Put(i, bread, 6);
        }

        foreach (var c in TableManager.instance._dataCharacter.GetCustomers().Take(6))
        {
            UserData.instance.Add_Collection(collectionType.customer, c);
        }

        f.Store.saleManager!.SetMilk(0);
        var coins0 = UserData.instance.Get_Goods(goodsType.COIN, -1, false);
        var host = f.Game.Host;

        // Everything on the floor is worth the same: the stands' bread, the unpaid baskets and the till (a paid
        // customer walks out with its bag).
        long Worth() => (UserData.instance.stageData.GetStandAllBread() * (long)price)
            + f.Store.Customers.Where(c => c.GameObject.ActiveSelf && c.customerCondition != customerCondition.ExitWalk).Sum(c => c.breadList.Sum(b => (long)b.Price))
            + UserData.instance.Get_Goods(goodsType.COIN, -1, false) - coins0;

        var start = Worth();
        for (var round = 0; round < 12; round++)
        {
            f.Game.Advance(5);
            var w = host.App.Screen.Width;
            var h = host.App.Screen.Height;
            switch (round % 6)
            {
                case 0:
                    host.Enqueue(InputEvent.Move(w / 2f, h / 3f));
                    host.Enqueue(InputEvent.Down(w / 2f, h / 3f));
                    host.Step();
                    host.Enqueue(InputEvent.Move(w + 400, -300));
                    host.Enqueue(InputEvent.Up(w + 400, -300));
                    break;
                case 1:
                    host.ClickScreen(w * 0.2f, h * 0.2f);
                    host.ClickScreen(w * 0.2f, h * 0.2f);
                    break;
                case 2:
                    f.Game.PressEscape();
                    break;
                case 3:
                    host.Resize(900, 700);
                    break;
                case 4:
                    host.Resize(720, 1280);
                    f.Game.Away(TimeSpan.FromSeconds(2));
                    break;
                default:
                    f.Store.saleManager.OnClickBoost();
                    f.Store.saleManager.OnClickBoost();
                    break;
            }

            host.Step();
            Assert.True(start == Worth(), $"round {round}: {start} became {Worth()}");
        }

        // The first payment's moment follows the shared random draws (the kitchen's doughs take some): it may fall
        // just past the rounds, so the store plays on a little before it counts as never paying.
        for (var s = 0; s < 30 && UserData.instance.Get_Goods(goodsType.COIN, -1, false) <= coins0; s++)
        {
            f.Game.Advance(1);
        }

        Assert.True(UserData.instance.Get_Goods(goodsType.COIN, -1, false) > coins0, "nobody paid in a minute and a half of play");
    }

    [Fact]
    public void A_tap_or_a_quick_click_on_a_stand_opens_its_storage_to_stay_and_a_drag_that_starts_on_a_stand_only_scrolls()
    {
        using var f = new StoreFixture(3);
        f.Game.Popups.KillAllPopup();
        var camera = SceneRenderer.Of(f.Game.App).MainCamera!;
        var stand = f.Store.stands[0].Transform.Position;

        // The stand lies right of the storage's panel: the release of the opening press falls on the dim.
        var p = camera.WorldToScreen(new System.Numerics.Vector2(stand.X, stand.Y + 0.5f));
        f.Game.Host.ClickScreen(p.X, p.Y);
        f.Game.Advance(1);
        Assert.True(f.Game.Popups.popup_Inventory_Bread!.IsShowing);
        f.Game.Popups.KillAllPopup();

        // A quick click on a slow frame: press and release arrive together, and the storage still stays open.
        var host = f.Game.Host;
        host.Enqueue(InputEvent.Move(p.X, p.Y));
        host.Enqueue(InputEvent.Down(p.X, p.Y));
        host.Enqueue(InputEvent.Up(p.X, p.Y));
        f.Game.Advance(1);
        Assert.True(f.Game.Popups.popup_Inventory_Bread.IsShowing);
        f.Game.Popups.KillAllPopup();

        host.Enqueue(InputEvent.Move(p.X, p.Y));
        host.Enqueue(InputEvent.Down(p.X, p.Y));
        host.Step();
        for (var k = 1; k <= 5; k++)
        {
            host.Enqueue(InputEvent.Move(p.X, p.Y - (40 * k)));
            host.Step();
        }

        host.Enqueue(InputEvent.Up(p.X, p.Y - 200));
        f.Game.Advance(1);
        Assert.False(f.Game.Popups.IsPopup());
    }
}
