using Tuftwick.Game.Tests.Features.Boutique;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The switch between the main bakery and a season, taken from wherever the player stands.</summary>
public sealed class StageSwitchTests
{
    [Fact]
    public void A_switch_taken_in_the_kitchen_lands_in_the_store_whose_boost_button_hurries_the_store_not_the_bear()
    {
        using var f = new BoutiqueFixture();
        var scene = f.Game.Scene;
        scene.OnClickMove(canvasCondition.Merge);
        f.Game.Step();
        Assert.Equal(BoostButtonType.Merge, f.Game.Hud.boostButton!.CurrentType);

        // A season that ends at midnight, a loaded save or the season popup: none asks which view is up.
        scene.ChangeScene();
        f.Game.Advance(3);
        Assert.True(scene.isSeasonal);
        Assert.True(scene.isStoreScene());
        f.Game.Popups.KillAllPopup();
        f.Game.Step();

        var kitchen = scene.mergeManager!;
        UserData.instance.stageData.SetTrayCondition(0, -1);
        kitchen.InitTray();
        kitchen.remainDoughTime = 8;
        var button = f.Game.Hud.boostButton!;
        Assert.NotEqual(BoostButtonType.Merge, button.CurrentType);
        button.SetButtonEnable(true);
        f.Game.Click(GameHost.PathOf(button.GameObject));
        Assert.Equal(8, kitchen.remainDoughTime, 0.15f);
    }
}
