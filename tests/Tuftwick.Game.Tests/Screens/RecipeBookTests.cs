/*
 * Opens the recipe book from the kitchen and follows the right arrow to the end, gathering the
 * breads shown and each stage's heading on the way, then compares them with the game's tables. A
 * theory pins the page on which each season begins.
 */
using Tuftwick.Game.Screens.Recipe;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The recipe book as a player pages through it with the arrows.</summary>
public sealed class RecipeBookTests
{
    [Fact]
    public void Paging_through_the_book_shows_every_bread_once_in_table_order_with_each_stage_named_and_counted()
    {
        using var game = GameHost.OnClearFloor();
        var tables = TableManager.instance;
        // Four breads of the first stage are collected before the book opens, so its first page
        // holds both known breads and silhouettes.
        var collected = tables._dataBread.GetOrders(801).Take(4).ToList();
        foreach (var bread in collected)
        {
            UserData.instance.Add_Collection(collectionType.bread, bread);
        }

        // The recipe button is the kitchen's.
        game.Click("HudCanvas/ArrowLeft");
        game.Step(60);
        game.Click("HudCanvas/HudBottom/Menus/Recipes");
        game.Step(30);
        var book = game.Popups.popup_Recipe!;
        // Three pages for each stage and one more for the main stage: ten stages make 31.
        Assert.Equal(1 + (3 * tables._dataSeasonal.GetInfos().Count), book.breadPages.Count);

        var shown = new List<int>();
        var names = new Dictionary<int, string>();
        for (var page = 0; ; page++)
        {
            Assert.Equal(page, book._page);
            Assert.Equal(page > 0, book.leftSwipeButton!.GameObject.ActiveSelf);
            var current = book.breadPages[page];
            Assert.True(current.GameObject.ActiveSelf);
            shown.AddRange(current.breadButtons.Where(b => b.GameObject.ActiveSelf).Select(b => b.index));
            // Keyed by stage, so the several pages of one stage leave a single entry.
            names[book._seasonalIndex] = book.pageName!.Text + " " + book.pageAmount!.Text;
            // The hidden right arrow is the only way out of the loop, and LastPage is compared
            // with the page reached.
            if (!book.rightSwipeButton!.GameObject.ActiveSelf)
            {
                break;
            }

            game.Click(GameHost.PathOf(book.rightSwipeButton.GameObject));
        }

        // Compares order as well as content, so a bread left out, repeated or misplaced fails.
        Assert.Equal(tables._dataBread.infos.Keys, shown);
        Assert.Equal(book.LastPage, book._page);
        Assert.Equal(10, names.Count);
        Assert.Equal(tables._dataSeasonal.GetInfo(801).GetNameString() + " 4/" + tables._dataBread.GetBreadCount(801, true), names[801]);
        // A stage without a collected bread hides its name but still gives its total.
        Assert.Equal("??? 0/" + tables._dataBread.GetBreadCount(802, true), names[802]);
        var firstPage = book.breadPages[0].breadButtons;
        Assert.All(firstPage.Take(4), b => Assert.False(b.breadImage!.Silhouette));
        Assert.True(firstPage[4].breadImage!.Silhouette);
        Assert.True(firstPage[0].newText!.ActiveSelf);
    }

    /// <summary>
    /// Position 0 starts at page 0 and fills four pages, so position 1 starts at 4 and position 2
    /// at 4 + 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 7)]
    public void Each_season_starts_three_pages_after_the_last_and_the_main_stage_has_four(int position, int firstPage) =>
        Assert.Equal(firstPage, Popup_Recipe.FirstPageOf(position));
}
