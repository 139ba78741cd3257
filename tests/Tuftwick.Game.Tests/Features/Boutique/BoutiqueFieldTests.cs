/*
 * Walks a player into and out of the boutique and checks the field, its walkers and the HUD that
 * belongs to it. BoutiqueFixture starts the game and does the walking; the tests then read the
 * state of the BoutiqueManager and of the HUD. The goods counters, menu button and menu page are
 * single objects that move between the store's bar and the boutique's, so the tests compare their
 * parents. The shop's look depends on the season and on the season tutorial.
 */
using Tuftwick.Game.Features.Boutique;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features.Boutique;

/// <summary>The boutique view as a player walks into it: walkers, the open and closed looks, the HUD, and leaving.</summary>
public sealed class BoutiqueFieldTests
{
    /// <summary>
    /// Walkers who have gone home stay in the list switched off, so the active ones are counted
    /// rather than the list's length.
    /// </summary>
    private static int Walking(BoutiqueManager field) => field.customers.Count(c => c.GameObject.ActiveSelf);

    [Fact]
    public void Walkers_come_at_once_then_one_a_second_up_to_twenty_and_leave_with_the_player()
    {
        using var f = new BoutiqueFixture();
        var field = f.Field;
        // Far enough away that nobody arrives on the other side during the test.
        field.customerRangeX = 400;
        f.WalkToBoutique();
        Assert.True(field.IsShowing);
        Assert.True(f.Game.Hud.IsBoutiqueHudShowing);
        Assert.Same(f.Game.Hud.boutiqueHUDTopTransform, f.Game.Hud.hudTop_Goods[0].Transform.Parent);
        Assert.Same(f.Game.Hud.boutiqueHUDTopRightTransform, f.Game.Hud.hudTop_MenuButton!.Transform.Parent);
        Assert.Equal(1, Walking(field));

        // One walker came on entering and three more follow in three seconds, which makes 4; the
        // extra 0.02 s makes sure the third second has passed.
        f.Game.Advance(3.02);
        Assert.Equal(4, Walking(field));
        // Thirty more seconds would bring 34 walkers without the limit, so the count must have
        // stopped there.
        f.Game.Advance(30);
        Assert.Equal(BoutiqueManager.CustomerMAXCount, Walking(field));

        f.LeaveBoutique();
        Assert.False(field.IsShowing);
        Assert.Equal(0, Walking(field));
        Assert.False(f.Game.Hud.IsBoutiqueHudShowing);
        Assert.Same(f.Game.Hud.mainHUDTopTransform, f.Game.Hud.hudTop_Goods[0].Transform.Parent);
        Assert.Same(f.Game.Hud.HUDTop_RightTransform, f.Game.Hud.hudTop_MenuButton!.Transform.Parent);
    }

    [Fact]
    public void A_save_loaded_while_in_the_boutique_lands_in_the_store_with_the_field_and_its_hud_gone()
    {
        using var f = new BoutiqueFixture();
        f.WalkToBoutique();
        Assert.True(f.Field.IsShowing);

        // Rebuilds straight from the boutique, without the walk back, so the clean-up cannot rely
        // on the usual way out.
        Tuftwick.Game.Screens.SystemPages.LoadedGame.Rebuild();
        f.Game.Step();

        Assert.True(f.Game.Scene.isStoreScene());
        Assert.False(f.Field.IsShowing);
        Assert.False(f.Field.GameObject.ActiveSelf);
        Assert.Equal(0, Walking(f.Field));
        Assert.False(f.Game.Hud.IsBoutiqueHudShowing);
        Assert.Same(f.Game.Hud.mainHUDTopTransform, f.Game.Hud.hudTop_Goods[0].Transform.Parent);
    }

    [Fact]
    public void A_move_refused_under_a_popup_leaves_the_store_whole_and_the_direct_way_closes_what_is_open()
    {
        using var f = new BoutiqueFixture();
        var popups = f.Game.Popups;
        popups.ShowPopup_SeasonalInfo();
        f.Game.Advance(0.5);
        Assert.True(popups.IsPopup());

        // The popup is still open, so this move must be refused as a whole: a scene, field or HUD
        // that changed alone would leave a mixed state.
        f.Game.Scene.OnClickMove(Tuftwick.Model.Data.canvasCondition.Boutique);
        f.Game.Step();
        Assert.True(f.Game.Scene.isStoreScene());
        Assert.False(f.Field.IsShowing);
        Assert.False(f.Game.Hud.IsBoutiqueHudShowing);

        // Unlike the refused move, this way closes the open popup itself before it goes in.
        f.Game.Hud.MoveDirectlyToBoutique();
        f.Game.Advance(0.5);
        Assert.False(popups.IsPopup());
        Assert.True(f.Game.Scene.isBoutiqueScene());
        Assert.True(f.Field.IsShowing);
        Assert.True(f.Game.Hud.IsBoutiqueHudShowing);
    }

    [Fact]
    public void The_menu_page_follows_the_menu_button_into_the_boutique_bar_folded_and_opens_there()
    {
        using var f = new BoutiqueFixture();
        var hud = f.Game.Hud;
        var page = hud.hudTop_MenuPage!;
        // The page is opened in the store first; otherwise finding it folded in the boutique would
        // prove nothing.
        f.Click(hud.hudTop_MenuButton!);
        Assert.True(page.GameObject.ActiveSelf);

        f.WalkToBoutique();
        Assert.Same(hud.boutiqueHUDTopRightTransform, page.Transform.Parent);
        Assert.False(page.GameObject.ActiveSelf);
        f.Click(hud.hudTop_MenuButton!);
        // ActiveInHierarchy also needs the parents to be active, so it shows that the page opens
        // under a bar that is visible, not merely that its own flag is set.
        Assert.True(page.GameObject.ActiveInHierarchy);

        f.LeaveBoutique();
        Assert.Same(hud.HUDTop_RightTransform, page.Transform.Parent);
    }

    [Fact]
    public void Walkers_cross_the_street_and_go_home_and_nobody_walks_before_a_customer_is_met()
    {
        using var f = new BoutiqueFixture();
        var field = f.Field;
        f.WalkToBoutique();
        var first = field.customers.Single();
        Assert.True(Math.Abs(first.Transform.LocalPosition.X) > 3, "a walker starts beyond the shop's edge");
        // With no customer met, no new walker may set out. The one already on the street is not
        // removed and has to finish the crossing.
        UserData.instance.Get_Collections(collectionType.customer).Clear();

        f.Game.Advance(20);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(0, Walking(field));
    }

    [Fact]
    public void The_opening_plays_once_a_season_and_the_end_of_the_season_closes_the_shop()
    {
        using var f = new BoutiqueFixture();
        var user = UserData.instance;
        f.WalkToBoutique();
        // The first visit of the season plays the opening and records it in the save; the second
        // visit below finds that record and goes to the opened look directly.
        Assert.Equal(BoutiqueManager.OpenState, f.Field.LookState);
        Assert.True(user.othersData.IsBoutiqueOpened);
        Assert.False(f.Field.shutter!.GameObject.ActiveSelf);

        f.LeaveBoutique();
        f.WalkToBoutique();
        Assert.Equal(BoutiqueManager.OpenedState, f.Field.LookState);

        // Thursday is the reward day: no season runs.
        f.Game.Away(TimeSpan.FromDays(2));
        f.Game.Advance(1);
        Assert.Equal(SeasonalPeriodCondition.Reward, user.seasonalData.NowCondition);
        // Tells the field of the new day by hand, as the test has jumped two days instead of
        // playing through midnight.
        f.Field.OnDayChanged();
        Assert.Equal(BoutiqueManager.ClosedState, f.Field.LookState);
        // The record of the opening is cleared along with the closing, so it does not carry over
        // beyond the season it belongs to.
        Assert.False(user.othersData.IsBoutiqueOpened);
        Assert.True(f.Field.shutter!.GameObject.ActiveSelf);
        Assert.True(f.Game.Hud.boutiquePanelImage!.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Before_the_season_tutorial_the_boutique_stays_closed_behind_a_locked_panel_in_a_running_season()
    {
        using var f = new BoutiqueFixture();
        var user = UserData.instance;
        // Takes back a tutorial the fixture counts as done. The panel has to be set again
        // afterwards, because it was drawn under the old state.
        user.othersData.clearTutorialIndexes.Remove(GameConfig.TutorialLimit_SeasonalTutorial);
        f.Game.Hud.SetBoutiquePanel();
        f.WalkToBoutique();

        Assert.Equal(BoutiqueManager.ClosedState, f.Field.LookState);
        Assert.False(user.othersData.IsBoutiqueOpened);
        Assert.Equal("UI_Btn_Locked", f.Game.Hud.boutiquePanelImage!.Sprite!.Name);
        // A tap on the locked shop's button still gets an answer, the coming-soon notice.
        f.Click(f.Game.Hud.boutiqueBottomButtons[0]);
        Assert.True(f.Boutique.comingSoonObj!.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_window_opens_the_boutique_and_the_hamster_turns()
    {
        using var f = new BoutiqueFixture();
        f.WalkToBoutique();
        var ham = f.Field.hamClickable!.Transform;
        // The tap aims 0.8 above the hamster's origin, to land on its body. A turn flips the sign
        // of its X scale, so a second tap must bring it back.
        TapWorld(f, ham.Position.X, ham.Position.Y + 0.8f);
        Assert.True(ham.LocalScale.X < 0);
        TapWorld(f, ham.Position.X, ham.Position.Y + 0.8f);
        Assert.True(ham.LocalScale.X > 0);

        var window = f.Field.mannequinsClickable!.Transform;
        TapWorld(f, window.Position.X - 2, window.Position.Y + 1);
        f.Game.Advance(0.5);
        Assert.True(f.Boutique.IsShowing);
    }

    [Fact]
    public void The_boutique_and_its_screen_frame_the_camera_as_the_kitchen_does()
    {
        using var f = new BoutiqueFixture();
        var scaler = Tuftwick.Engine.SceneRenderer.Of(f.Game.App).MainCamera!.GameObject.GetComponent<Tuftwick.Game.UI.Widgets.MainCameraScaler>()!;
        scaler.ResolveCameraSize(canvasCondition.Store);
        var store = scaler.currentSize;
        // Sets the smallest canvas scale one above the store's size. The larger framing can then
        // be told from the store's by its number.
        scaler.makeCanvasMinScale = store + 1;

        f.Game.Popups.ShowPopup_Boutique();
        Assert.Equal(store + 1, scaler.currentSize);
        f.Game.Popups.KillAllPopup();
        f.Game.Step();

        // Goes back to the store's size first; otherwise the value left by the popup would pass
        // the next check on its own.
        scaler.ResolveCameraSize(canvasCondition.Store);
        f.Field.ShowField();
        Assert.Equal(store + 1, scaler.currentSize);
    }

    /// <summary>
    /// Turns a world position into a screen point through the main camera and clicks there, so the
    /// tap takes the player's input path, hit test included, instead of calling a handler.
    /// </summary>
    private static void TapWorld(BoutiqueFixture f, float x, float y)
    {
        var camera = Tuftwick.Engine.SceneRenderer.Of(f.Game.App).MainCamera!;
        var p = camera.WorldToScreen(new System.Numerics.Vector2(x, y));
        f.Game.Host.ClickScreen(p.X, p.Y);
    }
}
