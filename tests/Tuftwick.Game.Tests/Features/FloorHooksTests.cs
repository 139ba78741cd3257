/*
 * Calls the floor-side actions of the roulette and the tutorial directly on a running GameHost and
 * checks the scene they leave behind. Each test first creates the state that the action must undo,
 * so a call that did nothing would fail.
 */
using Tuftwick.Game.Features.Roulette;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>What features ask of the floor: the roulette's way to a full refrigerator, the tutorial's end releasing its blocks.</summary>
public sealed class FloorHooksTests : IDisposable
{
    private readonly GameHost game = GameHost.OnClearFloor();

    [Fact]
    public void The_way_to_the_refrigerator_closes_the_popups_goes_to_the_kitchen_and_points_at_the_refrigerator()
    {
        // An open popup is needed for the later check that popups are closed to prove anything.
        game.Popups.ShowPopup_OkButton(null, null, "Full", "OK");
        RouletteManager.GoToRefrigerator();
        Assert.False(game.Popups.IsPopup());
        Assert.Equal(canvasCondition.Merge, game.Scene.canvasCondition);
        // The pointer is looked up by name below the button, so it must be attached there.
        Assert.NotNull(game.Scene.mergeManager!.openRefrigeratorButton!.Transform.Find("TutoHand"));
    }

    [Fact]
    public void The_tutorials_release_gives_back_the_add_buttons_the_ovens_and_the_store_camera()
    {
        var kitchen = game.Scene.mergeManager!;
        var camera = game.Scene.storeManager!._fieldCameraControl!;
        // The blocks are set by hand, without playing a tutorial.
        kitchen.Tuto_BlockAddButtons(false);
        kitchen.Tuto_BlockOvens(false);
        camera.Enabled = false;
        ((ITutorialStage)TutorialManager.instance).ReleaseBlocks();
        Assert.True(camera.Enabled);
        Assert.All(kitchen.ovens, o => Assert.NotEqual(999, o.order));
        Assert.True(game.Hud.boostButton!.GameObject.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
