/*
 * Runs the HUD in a game that is already playing and checks its goods counters, red dots and
 * bottom bar, mostly by calling the HUD or a popup and reading the resulting objects. Popups and
 * HUD are tied together: an open popup stops the changeable counter and can lift a goods counter,
 * and closing it undoes this. Layout tests step the game or update the layout before they measure,
 * since positions are only current after that. Two tests reach below the HUD, to the tick of the
 * rear popups and to the rule of one instance per singleton type.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Hud;

/// <summary>The HUD's counters and dots, the scene step's tick and the singleton rule.</summary>
public sealed class HudTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    [Fact]
    public void The_changeable_counter_rolls_only_while_no_popup_is_open_and_a_closing_brings_tickets_back()
    {
        var hud = game.Hud;
        Assert.Equal(goodsType.TICKET, hud.ChangeableShown);
        game.Advance(hud.waitForSeconds + 0.1);
        Assert.Equal(goodsType.STARCOIN, hud.ChangeableShown);

        game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");
        // More than two full intervals pass under the popup, and the counter must not have moved
        // at all.
        game.Advance((hud.waitForSeconds * 2) + 0.1);
        Assert.Equal(goodsType.STARCOIN, hud.ChangeableShown);
        game.Popups.popup_OkButton!.ClosePopup();
        // Read straight after the closing, without a step, so the return to tickets has to happen
        // in the close itself.
        Assert.Equal(goodsType.TICKET, hud.ChangeableShown);
    }

    [Fact]
    public void Both_screen_arrows_counts_read_forwards()
    {
        var hud = game.Hud;
        foreach (var dot in new[] { hud.middleReddot_Left!, hud.middleReddot_Right! })
        {
            // A negative world scale on X would draw the digits mirrored, so the text has to undo
            // any flip it takes from its parents.
            Assert.True(dot._text!.Transform.LossyScale.X > 0, dot.Transform.Parent!.Name);
        }
    }

    /// <summary>
    /// The amounts cover three digits, a value just under a million, and one close to the largest
    /// int.
    /// </summary>
    [Theory]
    [InlineData(48_250)]
    [InlineData(999)]
    [InlineData(999_990)]
    [InlineData(1_999_999_999)]
    public void A_goods_counter_reads_on_one_line_inside_its_pill(int coins)
    {
        UserData.instance.Set_Goods(goodsType.COIN, coins, -1, false);
        var counter = game.Hud.hudTop_Goods.Single(g => g.goodsType == goodsType.COIN);
        counter.ShowElement();
        game.Step();
        // Lays the text out anew and returns the result, so the line count belongs to the amount
        // just set.
        var layout = counter.text!.Refresh();
        Assert.Single(layout.Lines);
        Assert.True(counter.text.Fits, $"{counter.text.Text} {layout.Width} {layout.FontSize} in {counter.text.RectTransform.Rect}");
        Assert.Equal(GameUtil.ConvertNumberToShort(coins), counter.text.Text);
    }

    /// <summary>
    /// Nine is the cap: 5 reads as itself and 12 as "9+". The text of the zero row is not compared,
    /// because its dot is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(5, true, "5")]
    [InlineData(12, true, "9+")]
    public void A_red_dot_hides_at_zero_and_caps_its_count(int amount, bool shown, string text)
    {
        var dot = game.Hud.bottomReddots[0];
        dot.ShowReddot(amount);
        Assert.Equal(shown, dot.GameObject.ActiveSelf);
        if (shown)
        {
            Assert.Equal(text, dot._text!.Text);
        }
    }

    [Fact]
    public void Each_red_dot_sits_on_the_button_that_opens_what_it_counts()
    {
        // Managers to raise and new themes are in the store information, which the level badge opens.
        Assert.Equal("HudCanvas/HudTop/Level/Reddot0", GameHost.PathOf(game.Hud.topReddots[0].GameObject));
        Assert.Equal("HudCanvas/DailyQuest/Reddot1", GameHost.PathOf(game.Hud.topReddots[1].GameObject));

        var shop = (Tuftwick.Game.Features.Shop.ShopManager)game.Popups.shopManager!;
        shop.AddReddotCount(506, 1);
        // Adding to the count is one step and showing it on the HUD another; the dot is read after
        // both.
        shop.ShowReddot();
        var shopDot = game.Hud.bottomReddots[Tuftwick.Game.Features.Shop.ShopManager.ShopButtonReddot];
        Assert.Equal("HudCanvas/HudBottom/Menus/Shop/Reddot", GameHost.PathOf(shopDot.GameObject));
        Assert.True(shopDot.GameObject.ActiveSelf);

        // Takes an otter costume from outside the "Main" season. Adding it to the player's data is
        // enough to raise the dot, with no call to show it.
        UserData.instance.Add_Costume(TableManager.instance._dataCostume.GetInfosByAnimalType(AnimalType.Otter).First(c => c._season != "Main")._index);
        var costumeDot = game.Hud.bottomReddots[Tuftwick.Game.Features.Boutique.Popup_FittingRoom.HudReddotOrder];
        Assert.Equal("HudCanvas/BoutiqueHud/Bottom/Menus/FittingRoom/Reddot", GameHost.PathOf(costumeDot.GameObject));
        Assert.Equal("1", costumeDot._text!.Text);
    }

    [Fact]
    public void A_popup_that_lifted_the_coins_lifts_them_again_when_the_one_above_closes()
    {
        var ok = game.Popups.popup_OkButton!;
        game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");
        ok.ShowHudTopGoods(goodsType.COIN, true);
        Assert.True(game.Hud.IsLifted(goodsType.COIN));
        game.Popups.ShowPopup_SNGSlotDanger(0, 10, null);
        // The upper popup drops the lift that the lower one asked for. The lower popup has to
        // remember its wish, so that closing the upper one restores it.
        game.Popups.popup_SNGSlotDanger!.HideHudTop();
        Assert.False(game.Hud.IsLifted(goodsType.COIN));
        game.Popups.popup_SNGSlotDanger.ClosePopup();
        Assert.True(game.Hud.IsLifted(goodsType.COIN));
        ok.ClosePopup();
        Assert.False(game.Hud.IsLifted(goodsType.COIN));
    }

    [Theory]
    [InlineData(goodsType.COIN)]
    [InlineData(goodsType.GEM)]
    [InlineData(goodsType.STARCOIN)]
    public void A_lifted_counter_keeps_its_place_in_the_row_and_the_others_stay_clear_of_it(goodsType lifted)
    {
        var hud = game.Hud;
        game.Step();
        // Keeps the left edge of each counter by goods type before anything is lifted, to compare
        // with the places during and after the lift.
        var before = hud.hudTop_Goods.Where(g => g.GameObject.ActiveSelf).ToDictionary(g => g.goodsType, Left);

        var ok = game.Popups.popup_OkButton!;
        game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");
        ok.ShowHudTopGoods(lifted, true);
        game.Step(3);
        Assert.True(hud.IsLifted(lifted));
        var shown = hud.hudTop_Goods.Where(g => g.GameObject.ActiveInHierarchy).OrderBy(Left).ToList();
        Assert.Contains(shown, g => g.goodsType == lifted);
        // The list is sorted by left edge, so checking each counter against the one before it is
        // enough to find an overlap.
        for (var i = 1; i < shown.Count; i++)
        {
            Assert.True(Left(shown[i]) >= Right(shown[i - 1]), $"{shown[i].goodsType} lies under {shown[i - 1].goodsType}");
        }

        // A counter that was hidden before the lift has no earlier place to keep, so it is left
        // out here; the overlap check above still covers it.
        foreach (var g in shown.Where(g => before.ContainsKey(g.goodsType)))
        {
            Assert.Equal(before[g.goodsType], Left(g), 1);
        }

        ok.ClosePopup();
        game.Step(3);
        Assert.False(hud.IsLifted(lifted));
        var back = hud.hudTop_Goods.Where(g => g.GameObject.ActiveSelf).ToDictionary(g => g.goodsType, Left);
        // Compares the whole dictionaries, so the same counters must be active again at exactly
        // the same edges.
        Assert.Equal(before, back);
    }

    private static float Left(TopGoodsElement goods) => Corner((RectTransform)goods.Transform, 0);

    private static float Right(TopGoodsElement goods) => Corner((RectTransform)goods.Transform, 2);

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their X values give the left and right edges of
    /// the rectangle.
    /// </summary>
    private static float Corner(RectTransform rect, int corner)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        rect.GetWorldCorners(corners);
        return corners[corner].X;
    }

    [Fact]
    public void A_long_frame_ticks_the_rear_popups_by_one_tenth_only()
    {
        var rear = game.Popups.Create<CountingRear>("CountingRear");
        game.Popups.rouletteManager = rear;
        // Initialising comes after the rear popup is put in place, so that the manager takes it
        // into its ticking.
        game.Popups.OnInitialize();
        // The 0.25 frame gives a single tick of 0.1 and its surplus is dropped: with 0.15 carried
        // over, the 0.05 frame would tick at once. Instead 0.05 + 0.06 = 0.11 passes the tenth and
        // brings the second tick, for 0.2 in total.
        game.Host.Step(0.25);
        Assert.Equal(0.1f, rear.Ticked, 4);
        game.Host.Step(0.05);
        Assert.Equal(0.1f, rear.Ticked, 4);
        game.Host.Step(0.06);
        Assert.Equal(0.2f, rear.Ticked, 4);
    }

    [Fact]
    public void A_second_singleton_of_a_type_destroys_its_own_object_and_leaves_the_first()
    {
        var first = ResourceManager.instance;
        var second = new GameObject("Another").AddComponent<ResourceManager>();
        game.Step();
        // The whole GameObject goes, not just the second component, so a singleton should not
        // share its object with anything that must survive.
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, ResourceManager.instance);
    }

    [Fact]
    public void The_bottom_bar_shows_its_buttons_side_by_side_on_the_screen_in_the_kitchen_and_in_the_store()
    {
        game.Popups.KillAllPopup();
        var ui = UiSystem.Of(game.App);
        // The left arrow leads to the kitchen, whose bar has Recipes, and the right one back to
        // the store, whose bar has Customers in the same place.
        foreach (var (arrow, view) in new[] { ("HudCanvas/ArrowLeft", "Recipes"), ("HudCanvas/ArrowRight", "Customers") })
        {
            game.Click(arrow);
            game.Step(60);
            var menus = game.Hud.hudBottomObj!.Transform.Find("Menus")!;
            // The boost button is not a child of Menus, so it is added by hand at the end, and the
            // lookup below gives it a path of its own.
            var shown = menus.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject).Append(game.Hud.boostButton!.GameObject).ToList();
            Assert.Equal(["Shop", "Roulette", "SeasonalButton", "Boutique", view, "Boost"], shown.Select(g => g.Name));
            // Brings the rectangles up to date before they are turned into pixels.
            ui.UpdateLayout();
            var rects = shown.Select(g => (g.Name, Box: ScreenBox(ui, g.RectTransform))).ToList();
            foreach (var (name, box) in rects)
            {
                Assert.True(box.Min.X >= 0 && box.Max.X <= game.App.Screen.Width && box.Max.Y <= game.App.Screen.Height, $"{name} {box} lies off the screen");
                // Being on the screen is not enough for a button: nothing else may lie over it and
                // take its clicks.
                Assert.False(ui.IsCovered(game.Hud.hudBottomObj.Transform.Find(name == "Boost" ? "Boost" : "Menus/" + name)!.GameObject, out var cover), $"{name} is under {cover?.Name}");
            }

            for (var i = 0; i < rects.Count; i++)
            {
                // Starting at i + 1 visits each pair once. Only X is compared, so buttons stacked
                // one above the other would fail as well.
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var (a, b) = (rects[i].Box, rects[j].Box);
                    Assert.True(a.Max.X <= b.Min.X || b.Max.X <= a.Min.X, $"{rects[i].Name} {a} overlaps {rects[j].Name} {b}");
                }
            }
        }
    }

    /// <summary>A control's rectangle in window pixels.</summary>
    private static (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) ScreenBox(UiSystem ui, RectTransform rt)
    {
        // Both corners are converted and then sorted by axis, so the box still runs from Min to
        // Max if the change to pixels flips an axis.
        var a = ui.LocalToPixel(rt, rt.Rect.Min);
        var b = ui.LocalToPixel(rt, rt.Rect.Max);
        return (System.Numerics.Vector2.Min(a, b), System.Numerics.Vector2.Max(a, b));
    }

    public void Dispose() => game.Dispose();

    /// <summary>A rear popup that adds up its ticks.</summary>
    private sealed class CountingRear : PopupRear
    {
        public float Ticked { get; private set; }

        /// <summary>
        /// Adds the length of the tick instead of counting calls, so one sum shows both how often
        /// and by how much the popup was ticked.
        /// </summary>
        public override void RearUpdate(float tick) => Ticked += tick;

        protected override void Layout(RectTransform content)
        {
        }
    }
}
