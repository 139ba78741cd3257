using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>A theme preview as a player goes through it: shown for a while, ended by its close button.</summary>
internal static class ThemePreviewSteps
{
    /// <summary>Previews the season's store theme for <paramref name="seconds"/>, then presses the close button and closes the season info it brings back.</summary>
    public static void PreviewStoreTheme(this GameHost game, int season, double seconds, Action? whileShown = null)
    {
        game.Hud.PreviewTheme(true, season);
        game.Advance(seconds);
        whileShown?.Invoke();
        game.Click(GameHost.PathOf(game.Hud.closePreviewBtn!.GameObject));
        game.Advance(0.5);
        game.Popups.KillAllPopup();
    }
}
