/*
 * Checks that the HUD's boost button follows whichever character is in view and mirrors that
 * character's rest and booster. Tests move between kitchen, sale zone and street, set the
 * remaining work time on the floor's manager, click the button, and read the time back from the
 * manager and the state from the button. The last test leaves the boost button and checks the
 * levels at which the bottom menu buttons unlock.
 */
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Hud;

/// <summary>The HUD's boost button: bound to the character in view, hurrying it by a click, waiting out its rest, telling its booster's time.</summary>
public sealed class BoostButtonTests : IDisposable
{
    private readonly GameHost game = GameHost.OnClearFloor();

    public BoostButtonTests()
    {
        game.Scene.storeManager!.promotionManager!.isTuto = true;
    }

    private BoostButton Button => game.Hud.boostButton!;

    private void ClickBoost() => game.Click(GameHost.PathOf(Button.GameObject));

    [Fact]
    public void In_the_kitchen_a_click_hurries_the_bear_then_the_button_waits_out_its_rest()
    {
        game.Scene.OnClickMove(canvasCondition.Merge);
        game.Step();
        Assert.Equal(BoostButtonType.Merge, Button.CurrentType);
        var kitchen = game.Scene.mergeManager!;
        // Empties the first tray (-1 stands for no dough) and rebuilds the trays from the data, so
        // the bear has a free place to work for.
        UserData.instance.stageData.SetTrayCondition(0, -1);
        kitchen.InitTray();
        kitchen.remainDoughTime = 8;
        ClickBoost();
        // The timer also runs during the frames of the click, hence the wide tolerance.
        Assert.Equal(8 - GameConfig.Const_Dough_TouchTime, kitchen.remainDoughTime, 0.15f);
        Assert.True(Button.imgBoostedHead!.Transform.Parent!.GameObject.ActiveSelf);

        game.Advance(0.7);
        Assert.False(Button.IsEnabled);
        // While the bear rests the time stands still, so a second click must leave it within 0.01
        // of this value.
        var resting = kitchen.remainDoughTime;
        ClickBoost();
        Assert.Equal(resting, kitchen.remainDoughTime, 0.01f);

        game.Advance(kitchen.mergeNPC!.restDuration + 0.3);
        Assert.True(Button.IsEnabled);
    }

    [Fact]
    public void The_store_binds_the_seller_in_the_sale_zone_and_the_promoter_in_the_street_even_after_a_visit_to_the_kitchen()
    {
        var store = game.Scene.storeManager!;
        Assert.Equal(BoostButtonType.Sell, Button.CurrentType);
        Assert.False(Button.IsEnabled);

        game.Scene.OnClickMove(canvasCondition.Merge);
        game.Scene.OnClickMove(canvasCondition.Store);
        Assert.Equal(BoostButtonType.Sell, Button.CurrentType);

        // Moves the view far down to the street, which is what switches the binding from seller to
        // promoter.
        store._fieldCameraControl!.MoveCamera(-100);
        Assert.Equal(BoostButtonType.Promotion, Button.CurrentType);
        Assert.True(Button.IsEnabled);
        var street = store.promotionManager!;
        street.remainPromotionTime = 5;
        ClickBoost();
        Assert.Equal(5 - GameConfig.Const_Promotion_TouchTime, street.remainPromotionTime, 0.01f);
        game.Advance(0.7);
        Assert.True(street.promoter!.IsRestState);
        Assert.False(Button.IsEnabled);
    }

    [Fact]
    public void A_running_booster_shows_its_seconds_rounded_up_and_a_type_switch_drops_the_old_listener()
    {
        var sale = game.Scene.storeManager!.saleManager!;
        // 4.2 seconds round up to 5, so the text does not reach zero while time is left.
        Button.UpdateBoosterTime(4.2f);
        Assert.Equal("(5s)", Button.txtRemainTime!.Text);
        Assert.True(Button.itemObj!.ActiveSelf);

        var stage = UserData.instance.stageData;
        // The end is stored as an absolute tick count. A moment passes before it is read, and
        // rounding up still gives 30.
        stage.SetApplyingItemEndTicks(GameConfig.SellBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromSeconds(30).Ticks);
        sale.SetRemainBoosterItemTime();
        Assert.True(Button.IsBoosted);
        Assert.Equal("(30s)", Button.txtRemainTime.Text);

        // Binding the same type again must keep the running booster, unlike the change of type
        // below.
        game.Hud.SetBoostButtonType(BoostButtonType.Sell, true);
        Assert.True(Button.IsBoosted);
        game.Hud.SetBoostButtonType(BoostButtonType.Merge, false);
        Assert.False(Button.IsBoosted);
        // The sale announces its booster again, but the button now belongs to the kitchen and must
        // not hear it.
        sale.SetRemainBoosterItemTime();
        Assert.False(Button.IsBoosted);
    }

    [Fact]
    public void The_menu_buttons_open_one_by_one_at_the_levels_of_the_tutorials_after_the_main_one()
    {
        var stage = UserData.instance.main_StageData;
        // level(0) is the condition level of the first tutorial after the main one, level(1) of
        // the second, matching the order of the bottom buttons.
        var level = (int i) => TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_MainTutorial + i + 1)!.GetConditionLevel();
        stage.breadLevel = level(0) - 1;
        game.Hud.UpdatePlayerLevel();
        Assert.All(game.Hud.bottomButtons, b => Assert.True(b.IsLocked));
        Assert.Equal("Lv" + level(0), game.Hud.bottomButtons[0].lockText!.Text);

        stage.breadLevel = level(1);
        game.Hud.UpdatePlayerLevel();
        Assert.False(game.Hud.bottomButtons[0].IsLocked);
        Assert.False(game.Hud.bottomButtons[1].IsLocked);
        // Two tutorials may share a level, so the third button is expected to be locked only if
        // its level is really higher.
        Assert.Equal(level(2) > level(1), game.Hud.bottomButtons[2].IsLocked);
    }

    public void Dispose() => game.Dispose();
}
