/*
 * Opens the reward summary popup with a hand-made RewardGroup and checks the sprites, count and
 * new mark its elements show. Each test adds rewards by item index, calls ShowPopup_TotalGet,
 * steps one frame and reads the elements from the popup.
 */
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
        // The two icons differ, so a swap of kitchen and store fails here; the kitchen theme was
        // added first and fills the first element.
        Assert.Equal("Icon_Theme01", themes[0].imgIcon!.Sprite!.Name);
        Assert.Equal("Icon_Theme02", themes[1].imgIcon!.Sprite!.Name);
    }

    [Fact]
    public void A_piece_of_furniture_shows_on_its_raritys_card_with_the_new_mark_while_it_is_new()
    {
        using var game = GameHost.OnClearFloor();
        var rare = TableManager.instance._dataFurniture.GetInfos().Values.First(f => f.GetRareType() == RareType.Rare);
        // Marked as new before the popup opens, because the element's mark is read from this
        // collection.
        game.Scene.NewFurnitureIndexes.Add(rare.index);
        var rewards = new RewardGroup();
        rewards.Add(rare.index, 2);
        game.Popups.ShowPopup_TotalGet(rewards, null, -1, true, false, false);
        game.Step();

        var view = game.Popups.popup_TotalGet!.furnitureItemElements[0];
        Assert.Equal("UI_Card_Grade1", view.imgCard!.Sprite!.Name);
        // Two of the same piece share one element with a count.
        Assert.Equal("x2", view.txtCount!.Text);
        Assert.True(view.newObj!.ActiveSelf);

        // The summary only shows it: the piece stays new for the box, which is where it is looked at.
        Assert.Contains(rare.index, game.Scene.NewFurnitureIndexes);
    }
}
