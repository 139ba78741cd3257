using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The reward summary's views of what was won.</summary>
public sealed class RewardSummaryTests
{
    [Fact]
    public void A_kitchen_theme_shows_the_kitchen_theme_and_a_store_theme_the_store_theme()
    {
        using var game = GameHost.OnClearFloor();
        var rewards = new RewardGroup();
        rewards.Add(GameConfig.SeasonalKitchenThemeItemIndex, 1);
        rewards.Add(GameConfig.SeasonalStoreThemeItemIndex, 1);
        game.Popups.ShowPopup_TotalGet(rewards, null, -1, true, false, false);
        game.Step();

        var themes = game.Popups.popup_TotalGet!.themeItemElements;
        Assert.Equal("Icon_Theme01", themes[0].imgIcon!.Sprite!.Name);
        Assert.Equal("Icon_Theme02", themes[1].imgIcon!.Sprite!.Name);
    }
}
