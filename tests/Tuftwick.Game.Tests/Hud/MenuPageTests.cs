/*
 * Checks two small HUD parts by their visible state: the menu page, which opens on its button and
 * folds on the next release, and the refrigerator target, which shows only while doughs are in
 * flight. Each action is followed by advancing the game for long enough that the animation has
 * ended before the state is read.
 */
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Hud;

/// <summary>The HUD's small parts: the menu page, opened by the menu button and folded by the next release, and the refrigerator target.</summary>
public sealed class MenuPageTests : IDisposable
{
    private readonly GameHost game = GameHost.OnClearFloor();

    [Fact]
    public void The_menu_opens_its_page_and_the_next_release_anywhere_folds_it()
    {
        var page = game.Hud.hudTop_MenuPage!;
        game.Click(GameHost.PathOf(game.Hud.hudTop_MenuButton!.GameObject));
        game.Advance(0.4);
        Assert.True(page.GameObject.ActiveSelf);

        // The click lands in the middle of the screen, away from the menu button, so the release
        // itself has to fold the page.
        game.Host.ClickScreen(game.App.Screen.Width / 2f, game.App.Screen.Height / 2f);
        game.Advance(0.5);
        Assert.False(page.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_open_menu_page_lies_over_the_piggy_bank_button_so_a_press_there_reaches_the_page()
    {
        var page = game.Hud.hudTop_MenuPage!;
        var piggy = game.Hud.hudTop_PiggyBank!.GameObject;
        // The piggy bank is switched on so that there is a button for the page to cover.
        piggy.SetActive(true);
        game.Click(GameHost.PathOf(game.Hud.hudTop_MenuButton!.GameObject));
        game.Advance(0.4);

        var ui = Tuftwick.Engine.UiSystem.Of(game.App);
        var top = ui.RaycastTop(ui.ScreenCenterOf(piggy));
        Assert.NotNull(top);
        // The topmost hit may be the page or anything inside it.
        Assert.True(top.Value.GameObject.Transform.IsChildOf(page.Transform), $"{top.Value.GameObject.Name} lies over the open menu page");
    }

    [Fact]
    public void The_refrigerator_target_shows_while_doughs_fly_to_it_and_hides_when_the_last_lands()
    {
        var target = game.Hud.hudTopRefrigerator!;
        Assert.False(target.GameObject.ActiveSelf);
        // Two flights are started so that the first landing alone must not hide the target.
        target.OnDoughEarned(null, new System.Numerics.Vector2(360, 640));
        target.OnDoughEarned(null, new System.Numerics.Vector2(300, 600));
        Assert.True(target.GameObject.ActiveSelf);
        Assert.Equal(2, target._flyingEffects.Count);
        game.Advance(2);
        Assert.Empty(target._flyingEffects);
        Assert.False(target.GameObject.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
