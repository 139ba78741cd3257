using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Screens.Storage;
using Tuftwick.Game.Tests.Features;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Loop;

/// <summary>The bakery's whole road played with the pointer alone, from the splash to a return after a long absence.</summary>
public sealed class BakeryLoopTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly HeldVideo video = new();

    private MergeManager Kitchen => game.Scene.mergeManager!;

    private Tuftwick.Game.Floor.Store.StoreManager Store => game.Scene.storeManager!;

    private UserStageData Stage => UserData.instance.stageData;

    private int Coins => UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);

    private void Click(Component control) => Click(control.GameObject);

    private void Click(GameObject go) => game.Click(GameHost.PathOf(go));

    /// <summary>A tap on an interface object of the world (the kitchen's canvas) at its centre.</summary>
    private void Tap(GameObject go)
    {
        var p = UiSystem.Of(game.App).ScreenCenterOf(go);
        game.Host.ClickScreen(p.X, p.Y);
        game.Step();
    }

    /// <summary>A tap on a store object, <paramref name="up"/> world units above its feet, with the camera brought there by a drag.</summary>
    private void TapStore(Transform t, float up)
    {
        var camera = SceneRenderer.Of(game.App).MainCamera!;
        DragStoreTo(t.Position.Y);
        var p = camera.WorldToScreen(new Vector2(t.Position.X, t.Position.Y + up));
        game.Host.ClickScreen(p.X, p.Y);
        game.Step();
    }

    /// <summary>Drags the store's floor until the camera is as near <paramref name="y"/> as its range allows.</summary>
    private void DragStoreTo(float y)
    {
        var camera = SceneRenderer.Of(game.App).MainCamera!.Transform;
        var range = Store._fieldCameraControl!;
        var target = Math.Clamp(y, range.minY, range.maxY);
        for (var i = 0; i < 8 && Math.Abs(camera.LocalPosition.Y - target) > 0.05f; i++)
        {
            var dy = (target - camera.LocalPosition.Y) * Tuftwick.Game.Floor.Store.FieldCameraControll.DragPixelsPerUnit(game.App);
            var start = new Vector2(game.App.Screen.Width / 2f, game.App.Screen.Height / 2f);
            game.Host.Enqueue(InputEvent.Move(start.X, start.Y));
            game.Host.Enqueue(InputEvent.Down(start.X, start.Y));
            game.Step();
            for (var k = 1; k <= 4; k++)
            {
                game.Host.Enqueue(InputEvent.Move(start.X, start.Y + (dy * k / 4)));
                game.Step();
            }

            game.Host.Enqueue(InputEvent.Up(start.X, start.Y + dy));
            game.Step(30);
        }
    }

    private bool Clickable(string name)
    {
        try
        {
            UiSystem.Of(game.App).PointToClick(name);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private void Drag(GameObject from, GameObject to)
    {
        var ui = UiSystem.Of(game.App);
        game.Host.DragPixels(ui.ScreenCenterOf(from), ui.ScreenCenterOf(to), 5);

        // A merge finishes with its bounce.
        game.Advance(0.7);
    }

    /// <summary>Closes every popup on top by its close button, as a player would.</summary>
    private void CloseAll()
    {
        for (var i = 0; i < 10 && game.Popups.IsPopup(); i++)
        {
            var top = game.Popups.OpenPopups[^1];
            game.Step(20);
            if (top.closeButton is { } close && close.GameObject.ActiveInHierarchy)
            {
                Click(close);
            }
            else
            {
                game.PressEscape();
            }

            game.Advance(0.4);
        }

        Assert.False(game.Popups.IsPopup());
    }

    /// <summary>Buys the slot behind an add button and waits out its construction, then confirms it with a tap on its bubble.</summary>
    private void BuyBuildConfirm(Action tapAdd, Func<Tuftwick.Game.Floor.IConstructableSlot?> constructing, Action tapBubble, slotType type, int order)
    {
        var slot = TableManager.instance._dataSlot.GetInfo(type, order)!;
        UserData.instance.Set_Goods(slot.goodsType, slot.price + 10, StageIndex.Main, true);
        tapAdd();
        var buy = game.Popups.popup_BuySlot!;
        Assert.True(buy.IsShowing);
        game.Step(20);
        Click(buy._addButton!);
        game.Advance(0.5);
        // Paid: the customers go on paying coins meanwhile, so the wallet is below what it held by at least the price less their pay.
        Assert.True(UserData.instance.Get_Goods(slot.goodsType, StageIndex.Main, false) < slot.price);
        Assert.NotNull(constructing());
        Assert.True(Stage.GetIsConstructing(type, order));
        game.Advance(slot.GetSlotTime() + 1);
        Assert.Equal(ConstructState.Construct_Complete, constructing()!.ConstructState);
        tapBubble();
        game.Advance(0.5);
        Assert.False(Stage.GetIsConstructing(type, order));
    }

    [Fact]
    public void Start_merge_bake_stock_sell_refill_clean_build_and_come_back_after_a_long_absence()
    {
        // Start: the splash's start button, then the store.
        game.ShowSplash();
        game.Host.RunUntil(() => Clickable("StartButton"), 600, "the splash");
        game.Click("StartButton");
        game.RunUntilPlaying();
        game.App.Services.Set<IRewardedVideo>(video);

        // A new player is met by the tutorial's first line; this one skips it and plays the road by hand.
        var tutorial = Tuftwick.Game.Features.Tutorial.TutorialManager.instance;
        var skip = tutorial.popup_Tutorial!.skipButton!;
        game.Host.RunUntil(() => skip.GameObject.ActiveInHierarchy, 600, "the tutorial's first line");
        game.Advance(Tuftwick.Game.Features.Tutorial.Popup_Tutorial.SkipGuardSeconds + 0.1);
        Click(skip);
        Assert.False(tutorial.isPlayingTutorial);
        CloseAll();

        // To the kitchen by the left arrow; merge the first two equal doughs.
        Click(game.Hud.hudMiddle_LeftButton!);
        game.Advance(0.5);
        Assert.Equal(canvasCondition.Merge, game.Scene.canvasCondition);
        Stage.SetTrayCondition(0, 40001);
        Stage.SetTrayCondition(1, 40001);
        Kitchen.InitTray();
        game.Step();
        Drag(Kitchen.trays[0]._dough!.GameObject, Kitchen.trays[1].GameObject);
        Assert.Equal(40002, Stage.GetTrayCondition(1));
        Assert.Equal(-1, Stage.GetTrayCondition(0));

        // Bake it, wait, take the bread out (a royal offer, when one comes, is declined by its close button).
        Drag(Kitchen.trays[1]._dough!.GameObject, Kitchen.ovens[0].GameObject);
        Assert.Equal(40002, Stage.GetOvenCondition(0).Item1);
        game.Advance(TableManager.instance._dataBread.GetInfo(40002)!.GetBakeTime() + 0.5);
        Assert.True(Kitchen.ovens[0].isDone);
        Tap(Kitchen.ovens[0].GameObject);
        game.Advance(0.5);
        if (game.Popups.popup_UpgradeBread!.IsShowing)
        {
            Click(game.Popups.popup_UpgradeBread.closeButton!);
            game.Advance(0.5);
        }

        Assert.Contains(Stage.storageCondition, c => c.Item1 == 40002 && c.Item2 > 0);
        CloseAll();

        // To the store; a tap on the first stand opens the storage, the dish puts the bread on it, the cat is met.
        Click(game.Hud.hudMiddle_RightButton!);
        game.Advance(0.5);
        Assert.Equal(canvasCondition.Store, game.Scene.canvasCondition);
        var stand = Store.stands[0];
        TapStore(stand.Transform, 0.5f);
        game.Advance(0.5);
        var storage = game.Popups.popup_Inventory_Bread!;
        Assert.True(storage.IsShowing);
        var dish = (PopupItemBreadDish)storage.DishOf(Stage.storageCondition.FindIndex(c => c.Item1 == 40002))!;
        Click(dish._dishContent!);
        Click(dish.setButton!);
        game.Advance(0.5);
        Assert.Equal(40002, Stage.GetStandCondition(0).Item1);
        const int cat = 10004;
        Assert.True(UserData.instance.Get_Collection(collectionType.customer, cat));
        Assert.True(game.Popups.popup_NewCharacter!.IsShowing);
        CloseAll();

        // The street: customers come, the promoter wins one over, it picks, queues and pays.
        var street = Store.promotionManager!;
        var won = false;
        var coins = Coins;
        for (var t = 0; t < 600 && Coins == coins; t++)
        {
            game.Advance(0.5);
            won |= street.promotionedCustomers.Count > 0;
        }

        Assert.True(won);
        Assert.True(Coins > coins);

        // The milk: its bubble offers a refill, the offer's button asks for the video, the video fills it.
        var sale = Store.saleManager!;
        sale.SetMilk(0);
        Stage.SetNowMilkAmount(0);
        sale.remainMilkADTime = 0;
        game.Advance(0.3);
        TapStore(sale.milkBubble!.Transform, 0);
        game.Advance(0.5);
        Assert.True(game.Popups.popup_Milk!.IsShowing);
        Click(game.Popups.popup_Milk.adButton!);
        video.Requests.Single(r => r.Type == ADType.milk).OnSuccess();
        Assert.True(sale.milkCount > 0);
        CloseAll();

        // Litter on the street: taps until it is gone, and it pays. Customers' litter lying over it goes first.
        var litter = street.AddTrash(false, 0, 0)!;
        for (var i = 0; i < 40 && street.trashes.Contains(litter); i++)
        {
            TapStore(litter.Transform, 0.05f);
        }

        Assert.DoesNotContain(litter, street.trashes);

        // A tray and an oven in the kitchen, a stand in the store: bought, built and confirmed by taps.
        Click(game.Hud.hudMiddle_LeftButton!);
        game.Advance(0.5);
        var trays = Stage.GetTrayCount();
        BuyBuildConfirm(() => Tap(Kitchen.addTrayButton!), () => Kitchen.constructingTray, () => Tap(Kitchen.trayBubble!.GameObject), slotType.tray, trays);
        Assert.Equal(trays + 1, Stage.GetTrayCount());
        var ovens = Stage.GetOvenCount();
        BuyBuildConfirm(() => Tap(Kitchen.addOvenButton!), () => Kitchen.constructingOven, () => Tap(Kitchen.ovenBubble!.GameObject), slotType.oven, ovens);
        Assert.Equal(ovens + 1, Stage.GetOvenCount());
        Click(game.Hud.hudMiddle_RightButton!);
        game.Advance(0.5);
        var stands = Stage.GetStandCount();
        BuyBuildConfirm(() => TapStore(Store.addStandImage!.Transform, 0.5f), () => Store.constructingStand, () => TapStore(Store.constructingStand!.Transform, 0.5f), slotType.stand, stands);
        Assert.Equal(stands + 1, Stage.GetStandCount());
        CloseAll();

        // Minimised for a long time: the game comes back to the store, the floor rebuilt, the time away paid for.
        var before = Coins + Math.Max(0, game.Popups.offLineAmount);
        game.Away(TimeSpan.FromHours(3));
        game.Advance(2);
        Assert.Equal(canvasCondition.Store, game.Scene.canvasCondition);
        Assert.Equal(stands + 1, Store.stands.Count);
        Assert.True(Coins + Math.Max(0, game.Popups.offLineAmount) + Math.Max(0, game.Popups.offLineAutoAmount) >= before);
    }

    public void Dispose() => game.Dispose();
}
