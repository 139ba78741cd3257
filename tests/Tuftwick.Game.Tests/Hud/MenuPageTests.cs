using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Hud;

/// <summary>The HUD's menu page: opened by the menu button, folded by the next release.</summary>
public sealed class MenuPageTests : IDisposable
{
    private readonly GameHost game = new();

    public MenuPageTests()
    {
        game.StartPlay();
        game.Popups.KillAllPopup();
    }

    [Fact]
    public void The_menu_opens_its_page_and_the_next_release_anywhere_folds_it()
    {
        var page = game.Hud.hudTop_MenuPage!;
        game.Click(GameHost.PathOf(game.Hud.hudTop_MenuButton!.GameObject));
        game.Advance(0.4);
        Assert.True(page.GameObject.ActiveSelf);

        game.Host.ClickScreen(game.App.Screen.Width / 2f, game.App.Screen.Height / 2f);
        game.Advance(0.5);
        Assert.False(page.GameObject.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
