/*
 * Plays the delivery popups through a running GameHost. For each test the constructor writes an
 * order for two breads of one main kind and a storage slot with three of them into the user data,
 * then lets a DeliveryManager take that order up. The tests open the sheet, advance the game so
 * that it is laid out, and drag or click at screen positions as a player would. Results are read
 * from the controls and from UserData, and SheetFloor leads a time-out to the settlement popup.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The order sheet and the time-out settlement as a player meets them: one order delivered by drags, one timed out.</summary>
public sealed class DeliveryScreenTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, which reads the user and table singletons
    /// of the started game.
    /// </summary>
    private readonly GameHost game = GameHost.OnClearFloor();
    private readonly DeliveryManager manager;
    private readonly BreadInfo bread;

    public DeliveryScreenTests()
    {
        var user = UserData.instance;
        user.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        // Raises the level to at least 3 for the delivery gate without lowering a higher one.
        user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, 3);
        bread = TableManager.instance._dataBread.infos.Values.First(b => b.seasonalIndex == StageIndex.Main);
        var stage = user.stageData;
        // Any order already in the data is cleared first, so the sheet shows just the one row
        // written next.
        stage.ClearDeliveryData();
        // The two lists are matched by position: this bread, two wanted.
        stage.SetDeliveryData([bread.index], [2]);
        // Three breads for an order of two leave one over, which shows that storage loses just
        // what was delivered.
        stage.SetStorageCondition(0, bread.index, 3, 0);
        // Created after the order is written, so InitDelivery finds it running and does not send a
        // new character.
        manager = new DeliveryManager();
        manager.SetDeliveryContent(new SheetFloor());
        manager.InitDelivery();
        game.Step();
    }

    private static int Coins => UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);

    /// <summary>Window pixels of a control's centre.</summary>
    private Vector2 Centre(GameObject go) => UiSystem.Of(game.App).ScreenCenterOf(go);

    [Fact]
    public void The_sheet_wears_the_look_of_the_stage_shown_and_keeps_its_height_for_a_taller_wall()
    {
        var sheet = game.Popups.Popup_Delivery!;
        var band = (RectTransform)sheet._wallImage!.Transform.Parent!;
        game.Popups.ShowPopup_Delivery();
        game.Step();
        // The main look's height is the reference for the seasonal look further down.
        var height = band.Rect.Height;
        Assert.Equal("Img_Delivery_Wall_Main", sheet._wallImage.Sprite!.Name);
        game.Popups.KillAllPopup();
        game.Step();

        var season = TableManager.instance._dataSeasonal.GetInfos().First(i => i.type != SeasonalType.Main);
        // The look is matched to the season by its type name; Single fails the test if there is no
        // such look or more than one.
        var look = Popup_Delivery._seasonalDatas.Single(d => d.name == season.GetTypeString());
        // The stage changes while the sheet is closed, so the look must be chosen anew when it
        // opens.
        Tuftwick.Game.Core.GameScene.instance.nowSeasonalIndex = season.index;
        game.Popups.ShowPopup_Delivery();
        game.Step();
        Assert.Equal(look.wallSprite, sheet._wallImage.Sprite!.Name);
        Assert.Equal(look.tableColor, sheet._tableImage!.Color);
        Assert.All(sheet.Rows, r => Assert.Equal(look.lineColor, r.ReceiptDone.GetComponent<Image>()!.Color));

        // The wall stands at its own height, taller than its band, which clips it rather than growing.
        Assert.True(sheet._wallImage.RectTransform.Rect.Height > height);
        Assert.Equal(height, band.Rect.Height);
    }

    [Fact]
    public void Breads_dragged_onto_the_order_complete_it_and_it_pays_after_the_pause()
    {
        game.Popups.ShowPopup_Delivery();
        // Lets the opening finish, because the drags below use the controls' positions on screen.
        game.Advance(0.4);
        var sheet = (Popup_Delivery)game.Popups.popup_Delivery!;
        Assert.True(sheet.IsShowing);
        Assert.Equal("0/2", sheet.Rows[0].Count.Text);
        // The list is fixed before the first drag, since a delivery changes which tray items are
        // active and a lazy query would be evaluated again.
        var breads = sheet.TrayItems.Where(i => i.GameObject.ActiveSelf && i.GetBreadInfo()?.index == bread.index).ToList();
        Assert.Equal(3, breads.Count);
        // Two plain breads pay the price twice, plus half a price rounded up for the completed
        // kind: a price of 10 gives 20 and 5, a price of 21 gives 42 and 11.
        var (pay, extra) = (bread.GetPrice(false, false, false) * 2, (bread.GetPrice(false, false, false) + 1) / 2);
        var before = Coins;

        var order = sheet._giveBreadAreas[0];
        foreach (var item in breads.Take(2))
        {
            game.Host.DragPixels(Centre(item.GameObject), Centre(order));
            // The drop is processed before the next bread's position is read.
            game.Step();
        }

        Assert.Equal("2/2", sheet.Rows[0].Count.Text);
        Assert.True(sheet.Rows[0].Done.ActiveSelf);
        // The cover shows that the success pause has begun; the payout is still to come.
        Assert.True(sheet._popupCover!.ActiveSelf);

        // The back key waits out the success pause; then the order pays once and the sheet closes.
        game.PressEscape();
        game.Advance(1.5);
        Assert.False(sheet.IsShowing);
        Assert.Equal(before + pay + extra, Coins);
        Assert.Equal(0, UserData.instance.stageData.GetDeliveryConditionCount());
        Assert.Equal(1, UserData.instance.stageData.GetStorageCondition(0).Item2);
    }

    [Fact]
    public void A_sheet_closed_during_the_pause_after_the_last_bread_pays_the_order_then_and_once()
    {
        game.Popups.ShowPopup_Delivery();
        game.Advance(0.4);
        var sheet = (Popup_Delivery)game.Popups.popup_Delivery!;
        var before = Coins;
        foreach (var item in sheet.TrayItems.Where(i => i.GameObject.ActiveSelf && i.GetBreadInfo()?.index == bread.index).Take(2).ToList())
        {
            game.Host.DragPixels(Centre(item.GameObject), Centre(sheet._giveBreadAreas[0]));
            game.Step();
        }

        // The cover proves that the sheet is closed in the middle of the pause, before its own
        // payout would have come.
        Assert.True(sheet._popupCover!.ActiveSelf);
        game.Popups.KillAllPopup();
        game.Step();
        // Taken right after closing, so the payout must come from the closing itself and not from
        // a timer that runs on.
        var paid = Coins;
        Assert.True(paid > before);
        Assert.Equal(0, UserData.instance.stageData.GetDeliveryConditionCount());

        // Opened again, the sheet takes a new order; the old one is not paid a second time.
        game.Advance(2);
        game.Popups.ShowPopup_Delivery();
        game.Advance(1.5);
        Assert.Equal(paid, Coins);
        Assert.False(sheet._popupCover!.ActiveSelf);
        Assert.False(sheet.IsEscapeBlocked);
    }

    [Fact]
    public void A_bread_dropped_beside_the_order_and_the_tray_goes_back_to_where_it_was()
    {
        game.Popups.ShowPopup_Delivery();
        game.Advance(0.4);
        var sheet = (Popup_Delivery)game.Popups.popup_Delivery!;
        var item = sheet.TrayItems.First(i => i.GameObject.ActiveSelf);
        var start = item.RectTransform.AnchoredPosition;
        // The point near the window's corner lies outside both the order and the tray, so no drop
        // area takes the bread.
        game.Host.DragPixels(Centre(item.GameObject), new Vector2(10, 10));
        game.Step();
        Assert.Equal(start, item.RectTransform.AnchoredPosition);
        Assert.Equal("0/2", sheet.Rows[0].Count.Text);
    }

    [Fact]
    public void A_timed_out_order_opens_the_settlement_whose_button_pays_the_filled_kinds_and_clears_it()
    {
        // One of the two wanted breads is handed over directly in the data, which leaves the kind
        // unfinished and its reward at 0.
        UserData.instance.stageData.AddDeliveryData(bread.index, false);
        manager.OnForceCompleteDeliveryTime();
        var before = Coins;
        game.Popups.ShowPopup_Delivery();
        game.Advance(0.4);
        var settle = game.Popups.popup_Delivery_Not!;
        Assert.True(settle.IsShowing);
        // Opening the delivery sheet after the time has run out leads to the settlement in its
        // place.
        Assert.False(game.Popups.popup_Delivery!.IsShowing);
        Assert.Equal("0", settle._baseRewardText!.Text);
        Assert.Equal(TableManager.instance._dataString.GetDes(80064), settle._guideLabel!.Text);
        Assert.Equal(AnimalType.Dog, settle._itemUnderCharacter!.Type);
        Assert.NotEqual("", settle._itemUnderCharacter.text!.Text);

        game.Click(GameHost.PathOf(settle._rewardButton!.GameObject));
        game.Advance(0.5);
        Assert.False(settle.IsShowing);
        Assert.Equal(before, Coins);
        Assert.Equal(0, UserData.instance.stageData.GetDeliveryConditionCount());

        // The one bread handed over to the unfinished kind went back to storage.
        Assert.Equal(3, UserData.instance.stageData.GetStorageCondition(0).Item2);
    }

    [Fact]
    public void A_time_out_that_pays_shows_its_coins_at_the_settlement_button()
    {
        var stage = UserData.instance.stageData;
        // Two breads reach the target of two, so this kind is filled and the settlement has
        // something to pay.
        stage.AddDeliveryData(bread.index, false);
        stage.AddDeliveryData(bread.index, false);
        manager.OnForceCompleteDeliveryTime();
        var before = Coins;
        var earned = new RecordingEarn();
        // The recorder replaces the service before the settlement opens, so the coins shown on the
        // click reach it.
        game.App.Services.Set<IEarnPopups>(earned);
        game.Popups.ShowPopup_Delivery();
        game.Advance(0.4);
        var settle = game.Popups.popup_Delivery_Not!;
        Assert.True(settle.IsShowing);

        game.Click(GameHost.PathOf(settle._rewardButton!.GameObject));
        var paid = Coins - before;
        Assert.True(paid > 0);
        // Single also fails if the coins are shown twice, and the amount shown must equal the
        // change in the balance.
        var (value, at, front) = Assert.Single(earned.Shown);
        Assert.Equal(paid, value);
        Assert.Equal(settle.GetRewardShowPosition(), at);
        Assert.True(front, "in front of the popup");
    }

    private sealed class RecordingEarn : IEarnPopups
    {
        public List<(int Value, Vector2 At, bool Front)> Shown { get; } = [];

        /// <summary>
        /// The goods type is not recorded; the test checks the amount, the place and the layer.
        /// </summary>
        public void PopEarnGoods(goodsType type, int value, Vector2 position, bool front) => Shown.Add((value, position, front));
    }

    public void Dispose() => game.Dispose();

    /// <summary>The floor's side of the delivery character as the screens need it: the time-out opens the settlement.</summary>
    private sealed class SheetFloor : NoDeliveryFloor
    {
        public override void ShowTimeOut(int total, int extra, Func<Vector2, bool> confirm) => Popup_Delivery_Not.ShowFor(total, extra, confirm);
    }
}
