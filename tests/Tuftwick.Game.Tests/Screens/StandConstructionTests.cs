/*
 * Follows a stand from its purchase through the building time to the tap that adds it to the row,
 * with taps aimed at world positions through the camera. The store, the popups and the stage
 * record in UserData are checked together, because a stand under construction lives in
 * constructingStand and joins the stands list only when confirmed. Further tests cover a stand
 * begun twice, a stand restored from its record, and the hand that points at an empty stand.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Screens.Construction;
using Tuftwick.Game.Tests.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>A stand bought, built and confirmed with taps in the store.</summary>
public sealed class StandConstructionTests : IDisposable
{
    /// <summary>
    /// Serves as the number of stands and, since slots count from zero, as the index of the next
    /// one: with stands 0 to 2 in place, the next is 3.
    /// </summary>
    private const int Stands = 3;

    private readonly StoreFixture f = new(stands: Stands);

    private void TapWorld(Vector3 at, float up)
    {
        var camera = SceneRenderer.Of(f.Game.App).MainCamera!;
        // Centres the camera on the target first, so the point is on screen wherever it lies in
        // the store. The frame stepped afterwards comes before the conversion to screen
        // coordinates, and up moves the tap above the object's origin.
        camera.Transform.LocalPosition = new Vector3(at.X, at.Y, -10);
        f.Game.Step();
        var p = camera.WorldToScreen(new Vector2(at.X, at.Y + up));
        f.Game.Host.ClickScreen(p.X, p.Y);
        f.Game.Step();
    }

    /// <summary>The next stand's purchase opened by a tap on the add button, with just its price in the wallet.</summary>
    private (SlotInfo Slot, Popup_BuySlot Buy) OpenPurchase()
    {
        var slot = TableManager.instance._dataSlot.GetInfo(slotType.stand, Stands)!;
        // Exactly the price, so the wallet allows one purchase and shows at once whether it was
        // charged.
        UserData.instance.Set_Goods(slot.goodsType, slot.price, StageIndex.Main, false);
        TapWorld(f.Store.addStandImage!.Transform.Position, 0.5f);
        var buy = f.Game.Popups.popup_BuySlot!;
        Assert.True(buy.IsShowing);
        return (slot, buy);
    }

    [Fact]
    public void A_bought_stand_is_built_then_a_tap_confirms_it_into_the_row_and_it_opens_the_storage()
    {
        var (slot, buy) = OpenPurchase();
        f.Game.Click(GameHost.PathOf(buy._addButton!.GameObject));
        f.Game.Advance(0.5);

        var stand = f.Store.constructingStand!;
        Assert.Equal(ConstructState.Constructing, stand.ConstructState);
        Assert.False(f.Store.addStandImage!.GameObject.ActiveSelf);
        TapWorld(stand.Transform.Position, 0.5f);
        var screen = (Popup_Construction)f.Game.Popups.popup_Construct!;
        Assert.True(screen.IsShowing);
        // One more than the building time: the open construction screen has to close by itself,
        // and the stand then waits for a tap.
        f.Game.Advance(slot.GetSlotTime() + 1);
        Assert.False(screen.IsShowing);
        Assert.Equal(ConstructState.Construct_Complete, stand.ConstructState);

        // Completion alone does not add the stand. This tap raises the count, moves the stand into
        // the row and clears the construction record.
        TapWorld(stand.Transform.Position, 0.5f);
        Assert.Equal(Stands + 1, UserData.instance.stageData.GetStandCount());
        Assert.Equal(Stands + 1, f.Store.stands.Count);
        Assert.Null(f.Store.constructingStand);
        Assert.False(UserData.instance.stageData.GetIsConstructing(slotType.stand, Stands));

        f.Game.Advance(0.5);
        TapWorld(stand.Transform.Position, 0.5f);
        Assert.True(f.Game.Popups.popup_Inventory_Bread!.IsShowing);
        Assert.Equal(Stands, f.Game.Popups.popup_Inventory_Bread.targetOrder);
    }

    [Fact]
    public void A_stand_begun_while_its_purchase_stood_open_is_neither_paid_again_nor_built_twice()
    {
        var (slot, buy) = OpenPurchase();

        // The same stand begun by another road meanwhile (a second dialog, a restored record).
        f.Store.OnStandBought(Stands);
        // Starts building without payment while the dialog is still open; the instance is kept to
        // show later that it was not replaced.
        var begun = f.Store.constructingStand;
        f.Game.Click(GameHost.PathOf(buy._addButton!.GameObject));
        f.Game.Advance(0.5);

        // The full price is still there, so the late press on the add button charged nothing.
        Assert.Equal(slot.price, UserData.instance.Get_Goods(slot.goodsType, StageIndex.Main, false));
        Assert.Same(begun, f.Store.constructingStand);
        Assert.False(buy.IsShowing);
    }

    [Fact]
    public void A_stand_record_left_building_comes_back_under_construction_at_the_next_stage_build()
    {
        // Only the record is written, with no purchase, so InitStand has to rebuild the
        // construction from it and keep the add button away.
        UserData.instance.stageData.AddContructHistory(slotType.stand, Stands);
        f.Store.InitStand();
        Assert.NotNull(f.Store.constructingStand);
        Assert.Equal(Stands, f.Store.constructingStand!.SlotIndex);
        Assert.True(f.Store.standConstructBubble!.GameObject.ActiveSelf);
        Assert.False(f.Store.addStandImage!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_stand_guide_points_at_the_last_empty_stand_and_opening_the_storage_puts_it_away()
    {
        // Bread -1 marks an empty stand. Stands 0 and 1 are empty and 2 holds bread, so the last
        // empty one is 1, which tells the rule apart from taking the first.
        f.Put(0, -1, 0);
        f.Put(1, -1, 0);
        f.Put(2, 40001, 2);
        f.Store.ShowStandGuide();
        Assert.Same(f.Store.GetStand(1)!.Transform, f.Store.recentTutohand!.Transform.Parent);

        f.Game.Popups.ShowPopup_BreadStorage(1);
        f.Game.Step();
        Assert.Null(f.Store.recentTutohand);
    }

    public void Dispose() => f.Dispose();
}
