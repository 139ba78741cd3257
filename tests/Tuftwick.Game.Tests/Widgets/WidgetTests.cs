/*
 * Checks four widgets on bare objects, mostly by calling their methods directly instead of sending
 * input. The camera scaler and the drag element work from plain numbers. The menu lock and the
 * price button also depend on shared game state, namely the tables, the player's level and the
 * language, which the tests set first. After a change of that state the widget's set method is
 * called again, and only then is the new result read.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Widgets;

/// <summary>The kit's rules: camera fitting, swipes, menu locks and price buttons.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    [Theory]
    [InlineData(1080, 1920, 0f, 6.4f)]
    [InlineData(1080, 1920, 1f, 6.4f)]
    [InlineData(1080, 2400, 0f, 8.0f)]
    [InlineData(1080, 2400, 1f, 6.4f)]
    public void The_camera_size_follows_the_screen_and_the_match(int width, int height, float match, float size)
    {
        var scaler = new GameObject("Scaler").AddComponent<MainCameraScaler>();
        scaler.m_MatchWidthOrHeight = match;
        // Match 0 holds the width and match 1 the height. From 1920 to 2400 high, match 0 grows
        // the size to 6.4 * 2400 / 1920 = 8.0, while match 1 stays at 6.4.
        Assert.Equal(size, scaler.GetResolvedSize(width, height), 3);
    }

    [Theory]
    [InlineData(0, 50, -1)] // below the 60-unit threshold of a 200-high target
    [InlineData(0, 70, 0)]
    [InlineData(0, -70, 2)]
    [InlineData(70, 70, 1)] // equal lengths count as horizontal
    [InlineData(-80, 10, 3)]
    [InlineData(5, 5, -1)] // under the sensitivity
    public void A_swipe_calls_the_callback_of_its_direction(float dx, float dy, int expected)
    {
        var drag = new GameObject("Drag").AddComponent<DragElement>();
        // Stays -1 when no callback runs, which is what the too short swipes expect.
        var called = -1;
        for (var d = 0; d < 4; d++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy each
            // callback would report 4.
            var direction = d;
            drag.SetDragCB(d, new Vector2(200, 200), () => called = direction);
        }

        // By the cases above, 0 is up, 1 right, 2 down and 3 left, with positive y pointing up.
        drag.Swipe(Vector2.Zero, new Vector2(dx, dy));
        Assert.Equal(expected, called);
    }

    [Fact]
    public void A_menu_button_is_locked_below_its_level_and_shows_it()
    {
        var go = new GameObject("Menu", ui: true);
        go.AddComponent<Button>();
        var label = new GameObject("Lock", go.Transform, ui: true).AddComponent<Label>();
        var menu = go.AddComponent<ButtonMenu>();
        menu.lockText = label;
        var tutorial = GameConfig.TutorialLimit_ShopTutorial;
        // The level comes from the tutorial table, so the test holds when that number changes
        // there.
        var level = TableManager.instance._dataTutorial.GetInfo(tutorial)!.GetConditionLevel();
        UserData.instance.main_StageData.breadLevel = level - 1;
        menu.SetLockCondition(tutorial);
        Assert.True(menu.IsLocked);
        Assert.Equal("Lv" + level, label.Text);
        Assert.False(menu.button!.Interactable);
        // Reaching the level exactly is enough: one below is locked, equal is open.
        UserData.instance.main_StageData.breadLevel = level;
        menu.SetLockCondition(tutorial);
        Assert.False(menu.IsLocked);
    }

    [Fact]
    public void A_free_price_reads_FREE_in_the_players_language_and_a_gem_price_takes_the_gem_colours()
    {
        var go = new GameObject("Cost", ui: true);
        var cost = go.AddComponent<ButtonCost>();
        cost.goodsText = new GameObject("Text", go.Transform, ui: true).AddComponent<Label>();
        cost.colorActiveDark = new GameObject("Dark", go.Transform, ui: true).AddComponent<Image>();
        // A price of 0 shows the free text even though a currency is given.
        cost.SetButtonContent(0, goodsType.COIN, null);
        Assert.Equal("FREE", cost.goodsText.Text);
        Assert.Equal(ResourceManager.GetButtonColor(0), cost.colorActiveDark.Color);
        UserData.instance.settingsData.SetLanguage((int)Language.De);
        // The text is looked up when the content is set, so a language change shows only after
        // another call.
        cost.SetButtonContent(0, goodsType.COIN, null);
        Assert.Equal("GRATIS", cost.goodsText.Text);
        cost.SetButtonContent(1500, goodsType.GEM, null);
        Assert.Equal(GameUtil.ConvertNumberToMinus(1500), cost.goodsText.Text);
        // A gem price uses button colour 3, where the free price above used colour 0.
        Assert.Equal(ResourceManager.GetButtonColor(3), cost.colorActiveDark.Color);
    }

    public void Dispose() => game.Dispose();
}
