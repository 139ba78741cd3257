/*
 * Plays a started game through the boutique popup, its intro, the boutique field and the fitting
 * room, then checks what is active, what the texts say and what the player's data holds. Each test
 * builds its own BoutiqueFixture and disposes it at the end, while the player's state is reached
 * through UserData.instance, so that state is set only after the fixture exists. Game time moves
 * by Advance, and by the half second that a fixture click adds. Many tests set flags or ownership
 * first and open the screen afterwards, because the opening is what has to pick them up.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Boutique;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features.Boutique;

/// <summary>The boutique's closed look, its intro and the fitting room's marks, as a player meets them.</summary>
public sealed class BoutiqueScreensTests
{
    [Fact]
    public void Between_seasons_the_boutique_counts_down_and_lists_the_costumes_once_the_next_season_opens()
    {
        // Ten seconds before the end of the reward day.
        using var f = new BoutiqueFixture(at: BoutiqueFixture.Tuesday.Date.AddDays(2).AddHours(23).AddMinutes(59).AddSeconds(50));
        f.OpenBoutique();
        var screen = f.Boutique;
        Assert.True(screen.comingSoonObj!.ActiveSelf);
        Assert.False(screen.elementContainer!.GameObject.ActiveInHierarchy);
        // Clicks on the way here have already used part of the ten seconds, and this second takes
        // the rest below ten, so the pattern can demand a single digit of seconds.
        f.Game.Advance(1);
        Assert.Matches("^00:00:0[0-9]$", screen.txtRemainTime!.Text);

        // Twelve seconds outlast what is left of the reward day. The popup stays open across
        // midnight, so it has to switch from countdown to list without being reopened.
        f.Game.Advance(12);

        Assert.True(screen.IsShowing);
        Assert.Equal(SeasonalPeriodCondition.Doing, UserData.instance.seasonalData.NowCondition);
        Assert.False(screen.comingSoonObj.ActiveSelf);
        Assert.True(screen.elementContainer.GameObject.ActiveInHierarchy);
        // Costumes looks up the season at every call, so it now gives the new season's list. Only
        // active elements are counted, since the list may hold hidden ones.
        Assert.Equal(BoutiqueFixture.Costumes.Count, screen.elements.Count(e => e.GameObject.ActiveSelf));
        Assert.Equal(BoutiqueFixture.Costumes[0]._index, screen.elements[0].Costume!._index);
    }

    [Fact]
    public void Costume_packages_show_as_shop_cards_those_still_for_sale_first_and_the_special_costumes_are_bought_by_theirs()
    {
        using var f = new BoutiqueFixture();

        // Bought already, up to its limit: it can no longer be bought and goes to the end.
        UserData.instance.purchaseData.AddPurchaseData(615, 1);
        f.OpenBoutique();

        var carousel = f.Boutique.packages!;
        Assert.True(carousel.Root.GameObject.ActiveSelf);
        Assert.Equal(["CostumePackage_616", "CostumePackage_618", "CostumePackage_615"], carousel.Pages.Select(p => p.Name));
        // Pages 0 and 1 are the ones still for sale, so the carousel must not come up centred on
        // the sold-out card at page 2.
        Assert.InRange(carousel.CenteredIndex, 0, 1);
        Assert.False(Card(carousel, 2).ShowingButton!._button!.Interactable);

        // The fox, penguin and giraffe costumes have no page of their own elsewhere: their card's price buys them.
        carousel.SetCentered(1, false);
        f.Game.Step();
        // Page 1 is CostumePackage_618, whose purchase is counted under CostumePackage3 below.
        var special = Card(carousel, 1);
        var gems = BoutiqueFixture.Gems;
        f.Click(special.ShowingButton!);
        Assert.Equal(gems - special.Info!.GetPrice(), BoutiqueFixture.Gems);
        Assert.Equal(1, UserData.instance.purchaseData.GetPurchaseData((int)PackageType.CostumePackage3)!.purchaseCount);
        Assert.All(
            TableManager.instance._dataBox.GetInfosByBoxIndex(special.Info._rewardIndex).Where(r => r._rewardIndex > 190000),
            r => Assert.True(UserData.instance.HasCostume(r._rewardIndex)));
        Assert.False(special.ShowingButton!._button!.Interactable);

        // The view is still the boutique, so the bottom button reopens the popup without another
        // walk. Three pages and three strip children show that the reopening did not add a second
        // set of cards, and 616, still unbought, keeps the front.
        f.Game.Popups.KillAllPopup();
        f.Game.Advance(0.5);
        f.Click(f.Game.Hud.boutiqueBottomButtons[0]);
        Assert.Equal(3, carousel.Pages.Count);
        Assert.Equal(3, carousel.Strip.ChildCount);
        Assert.Equal("CostumePackage_616", carousel.Pages[0].Name);
    }

    private static Game.Features.Shop.ShopPackageElement Card(UI.Widgets.PackageCarousel carousel, int page) =>
        carousel.Pages[page].GameObject.GetComponent<Game.Features.Shop.ShopPackageElement>()!;

    [Fact]
    public void The_intro_leads_into_the_boutique_and_its_box_keeps_it_away_for_the_day()
    {
        using var f = new BoutiqueFixture();
        var user = UserData.instance;
        var popups = f.Game.Popups;
        // Both the day's skip and the run's flag can hold the intro back, so both are cleared
        // before asking for it.
        user.dailyData.SetBoutiquePopupSkip(false);
        popups.IsBoutiqueChecked = false;

        popups.ShowPopup_BoutiqueSet();
        f.Game.Advance(0.5);
        var intro = popups.popup_BoutiqueSet!;
        Assert.True(intro.IsShowing);
        Assert.Equal(SeasonCostumes.Of(BoutiqueFixture.Season, false).Count, intro.mannequins.Count(m => m.GameObject.ActiveSelf));

        f.Click(intro._dailySkipToggle!);
        Assert.True(intro.IsSkipTicked);
        // Entering closes the intro, leaves the ticked skip in the daily data and moves the view
        // to the boutique with its field showing.
        f.Click(intro._enterButton!);

        Assert.False(intro.IsShowing);
        Assert.True(user.dailyData.IsBoutiquePopupSkip());
        Assert.True(f.Game.Scene.isBoutiqueScene());
        Assert.True(f.Field.IsShowing);

        // Marked done for the run: the next empty stack shows nothing more.
        popups.IsBoutiqueChecked = false;
        // With the run's flag cleared again just above, the skip stored for the day is what keeps
        // the intro hidden here.
        popups.ShowPopup_BoutiqueSet();
        Assert.False(intro.IsShowing);
    }

    [Fact]
    public void In_a_seasonal_stage_the_boutique_button_says_the_boutique_is_in_the_main_bakery()
    {
        using var f = new BoutiqueFixture();
        f.ReachSeasonLevel();
        f.Game.Scene.ChangeScene();
        f.Game.Advance(3);
        Assert.True(f.Game.Scene.isSeasonal);
        f.Game.Popups.KillAllPopup();
        f.Game.Step();

        // The click must answer with the toast alone: the view may not change to the boutique.
        f.Click(f.Game.Hud.bottomButtons[2]);
        var toast = f.Game.Popups.popup_PostMessage!;
        Assert.True(toast.IsShowing);
        Assert.Equal(UI.Strings.Text(UI.Strings.BoutiqueInMainBakery), toast.text!.Text);
        Assert.False(f.Game.Scene.isBoutiqueScene());
    }

    [Fact]
    public void The_intro_comes_once_a_run_on_the_main_stage_and_again_after_a_new_seasonal_stage_first_opens()
    {
        using var f = new BoutiqueFixture();
        var user = UserData.instance;
        var popups = f.Game.Popups;
        var intro = popups.popup_BoutiqueSet!;
        user.dailyData.SetBoutiquePopupSkip(false);
        popups.IsBoutiqueChecked = false;
        popups.ShowPopup_BoutiqueSet();
        f.Game.Advance(0.5);
        Assert.True(intro.IsShowing);
        // Closed without ticking the box, so the day's skip stays off and cannot be the reason the
        // intro is missing after the first round trip.
        intro.OnClickClose();
        f.Game.Advance(0.5);

        // ChangeScene switches between the main and the seasonal stage, and three seconds let each
        // change finish. Popups are cleared on the seasonal side only, so an intro that appears on
        // the return is still there for the caller to check.
        void ThereAndBack()
        {
            f.Game.Scene.ChangeScene();
            f.Game.Advance(3);
            Assert.True(f.Game.Scene.isSeasonal);
            popups.KillAllPopup();
            f.Game.Scene.ChangeScene();
            f.Game.Advance(3);
            Assert.False(f.Game.Scene.isSeasonal);
        }

        user.seasonal_StageData.IsFirstOpen = false;
        ThereAndBack();
        Assert.False(intro.IsShowing);

        // The two round trips differ only in this flag: false leaves the intro hidden, true brings
        // it back although it was already shown in this run.
        user.seasonal_StageData.IsFirstOpen = true;
        ThereAndBack();
        Assert.True(intro.IsShowing);
    }

    [Fact]
    public void The_boutique_field_goes_away_with_any_other_view_and_stays_whole_when_a_popup_refuses_the_move()
    {
        using var f = new BoutiqueFixture();
        f.WalkToBoutique();
        f.Game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");

        // Refused: the camera stays on the boutique, so its field and HUD stay with it.
        f.Game.Scene.OnClickMove(canvasCondition.Merge);
        Assert.True(f.Field.IsShowing);
        Assert.True(f.Game.Scene.isBoutiqueScene());
        Assert.True(f.Game.Hud.IsBoutiqueHudShowing);

        f.Game.Popups.KillAllPopup();
        f.Game.Step();
        // The same call as the refused one now succeeds, because the popup that blocked it is
        // gone.
        f.Game.Scene.OnClickMove(canvasCondition.Merge);
        Assert.False(f.Field.IsShowing);
        Assert.Equal(canvasCondition.Merge, f.Game.Scene.canvasCondition);
        Assert.False(f.Game.Hud.IsBoutiqueHudShowing);
    }

    [Fact]
    public void The_fitting_room_orders_a_customers_forms_by_what_can_be_worn_and_bought_and_shows_the_new_one()
    {
        using var f = new BoutiqueFixture();
        var costumes = TableManager.instance._dataCostume.GetInfosByAnimalType(AnimalType.Otter);
        var season = ((SeasonalType)BoutiqueFixture.Season).ToString();
        // A costume of another season, neither special nor "Main", is not on sale now, so owning
        // it is the only reason it can stand ahead of the one on sale.
        var owned = costumes.First(c => c._season != season && !c.IsSpecial() && c._season != "Main");
        UserData.instance.Add_Costume(owned._index);
        Assert.Equal("1", f.Game.Hud.bottomReddots[Popup_FittingRoom.HudReddotOrder]._text!.Text);
        f.OpenFittingRoom();
        f.ChooseCharacter(AnimalType.Otter);

        // Sibling index gives the order in the row, whatever order the button list has. Expected
        // are the table's first costume, then the owned one, then the one on sale.
        var order = f.FittingRoom.btnMannequins.Where(b => b.GameObject.ActiveSelf).OrderBy(b => b.Transform.GetSiblingIndex()).ToList();
        var onSale = costumes.Single(c => c._season == season);
        Assert.Equal(costumes[0].GetMannequin().Name, order[0].picture!.Sprite!.Name);
        Assert.Same(f.Form(owned._index), order[1]);
        Assert.Same(f.Form(onSale._index), order[2]);
        Assert.True(f.Form(owned._index).newMark!.ActiveSelf);
        Assert.False(f.Form(owned._index).lockCover!.ActiveSelf);
        Assert.True(f.Form(onSale._index).saleMark!.ActiveSelf);
        var special = costumes.Single(c => c.IsSpecial());
        Assert.True(f.Form(special._index).specialSticker!.ActiveSelf);
        Assert.True(f.Form(special._index).saleMark!.ActiveSelf);
        // Picked by the same conditions as the owned costume but not owned, so it can be neither
        // worn nor bought.
        var closed = costumes.First(c => c._season != season && !c.IsSpecial() && c._season != "Main" && c._index != owned._index);
        Assert.False(f.Form(closed._index).saleMark!.ActiveSelf);

        // An owned costume is worn at a tap; a closed one ignores it.
        f.Click(f.Form(owned._index));
        Assert.Equal(owned._index, UserData.instance.Get_EquippedCostumeIndex(AnimalType.Otter));
        var list = f.FittingRoom.mannequinScrollRect!;
        // Turns the form's place into a scroll position from 0 to 1: place 3 of 7 forms gives 3 /
        // 6 = 0.5. The cast keeps the division from dropping the fraction, and the step applies
        // the scroll before the click.
        list.NormalizedPosition = f.Form(closed._index).Transform.GetSiblingIndex() / (float)(order.Count - 1);
        f.Game.Step();
        f.Click(f.Form(closed._index));
        Assert.Same(owned, f.FittingRoom.Previewed);

        // Staff wear only what they own: nothing is offered for them.
        f.ChooseCharacter(AnimalType.Bear);
        Assert.False(f.FittingRoom.btnPurchase!.GameObject.ActiveSelf);

        // The new mark was still on the form while the room was open. After closing, the list of
        // new costumes must be empty and the HUD's red dot hidden.
        f.Click(f.FittingRoom.closeButton!);
        Assert.Empty(f.Game.Scene.NewCostumeIndexes);
        Assert.False(f.Game.Hud.bottomReddots[Popup_FittingRoom.HudReddotOrder].GameObject.ActiveSelf);
    }
}
