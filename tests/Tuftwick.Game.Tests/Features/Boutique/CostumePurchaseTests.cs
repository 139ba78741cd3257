/*
 * Buys costumes by clicking through the boutique's cards, the costume popup and the fitting room,
 * then checks gems, ownership, what is worn and what the screens show. A purchase button on a card
 * or in the fitting room only opens the costume popup, or the package screen for a special
 * costume. The popup's arrows change its Shown costume, and its own purchase button buys whichever
 * one is shown at that moment. Each test starts from a new BoutiqueFixture, and ownership and
 * balance are read from the shared UserData.instance.
 */
using Tuftwick.Game.Features.Boutique;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features.Boutique;

/// <summary>Buying costumes as a player: from the boutique's cards, through the costume popup and its arrows, and in the fitting room.</summary>
public sealed class CostumePurchaseTests
{
    /// <summary>
    /// Looked up in the string table at each use, so a fixture must have started the game first.
    /// </summary>
    private static string Owned => TableManager.instance._dataString.GetDes(BoutiqueStrings.Owned);

    [Fact]
    public void A_costume_bought_after_browsing_is_the_one_charged_marked_owned_and_taken_from_the_window()
    {
        using var f = new BoutiqueFixture();
        f.OpenBoutique();
        var costumes = BoutiqueFixture.Costumes;
        // Two different costumes, so that charging or granting the one the popup was opened with,
        // instead of the one browsed to, would be noticed.
        var (opened, browsed) = (costumes[0], costumes[1]);
        var gems = BoutiqueFixture.Gems;

        f.Click(f.Boutique.elements[0].btnPurchase!);
        Assert.Same(opened, f.CostumePopup.Shown);
        f.Click(f.CostumePopup.btnSwipeRight!);
        Assert.Same(browsed, f.CostumePopup.Shown);
        f.Click(f.CostumePopup.btnPurchase!);

        var user = UserData.instance;
        Assert.True(user.HasCostume(browsed._index));
        Assert.False(user.HasCostume(opened._index));
        Assert.Equal(gems - CostumePrice.Of(browsed).ToPay, BoutiqueFixture.Gems);
        Assert.False(f.CostumePopup.IsShowing);

        // The cards keep their places after the purchase, so element 1 is still the browsed
        // costume and element 0 the one that was only looked at.
        var boughtCard = f.Boutique.elements[1].btnPurchase!;
        var openedCard = f.Boutique.elements[0].btnPurchase!;
        Assert.Equal(Owned, boughtCard.goodsText!.Text);
        Assert.False(boughtCard._button!.Interactable);
        Assert.NotEqual(Owned, openedCard.goodsText!.Text);
        Assert.True(openedCard._button!.Interactable);

        // The window dresses in table order; the bought costume's form stands bare at once.
        var window = SeasonCostumes.Of(BoutiqueFixture.Season, false);
        // The window's list is asked for with false and the boutique's with true, so a card's
        // position cannot be used here. The form is found by the costume's index instead.
        Assert.Equal(browsed.GetEmptyMannequin().Name, f.Field.mannequins[window.FindIndex(c => c._index == browsed._index)].Sprite!.Name);
        Assert.Equal(opened.GetMannequin().Name, f.Field.mannequins[window.FindIndex(c => c._index == opened._index)].Sprite!.Name);
    }

    [Fact]
    public void Reopened_the_boutique_shows_a_costume_bought_there_or_elsewhere_as_owned()
    {
        using var f = new BoutiqueFixture();
        f.OpenBoutique();
        var costumes = BoutiqueFixture.Costumes;
        f.Click(f.Boutique.elements[0].btnPurchase!);
        f.Click(f.CostumePopup.btnPurchase!);
        Assert.True(UserData.instance.HasCostume(costumes[0]._index));
        f.Boutique.OnClickClose();
        f.Game.Advance(0.5);

        // Another one comes into the wardrobe while the boutique is closed, as a package's content does.
        UserData.instance.Add_Costume(costumes[2]._index);
        f.Click(f.Game.Hud.boutiqueBottomButtons[0]);
        Assert.True(f.Boutique.IsShowing);
        // Card 0 was bought in the popup and card 2 was added directly. Card 1 is checked
        // afterwards as the one that must remain for sale.
        foreach (var i in new[] { 0, 2 })
        {
            var card = f.Boutique.elements[i].btnPurchase!;
            Assert.Equal(Owned, card.goodsText!.Text);
            Assert.False(card._button!.Interactable);
        }

        var forSale = f.Boutique.elements[1].btnPurchase!;
        Assert.NotEqual(Owned, forSale.goodsText!.Text);
        Assert.True(forSale._button!.Interactable);
    }

    [Fact]
    public void Arrows_wrap_round_the_season_and_a_short_balance_buys_nothing()
    {
        using var f = new BoutiqueFixture(gems: 0);
        f.OpenBoutique();
        var costumes = BoutiqueFixture.Costumes;
        f.Click(f.Boutique.elements[0].btnPurchase!);
        // Left from the first costume lands on the last, and right from the last returns to the
        // first.
        f.Click(f.CostumePopup.btnSwipeLeft!);
        Assert.Same(costumes[^1], f.CostumePopup.Shown);
        f.Click(f.CostumePopup.btnSwipeRight!);
        Assert.Same(costumes[0], f.CostumePopup.Shown);

        f.Click(f.CostumePopup.btnPurchase!);

        // A refused purchase leaves the popup open, whereas a successful one closes it.
        Assert.True(f.CostumePopup.IsShowing);
        Assert.False(UserData.instance.HasCostume(costumes[0]._index));
        Assert.Equal(0, BoutiqueFixture.Gems);
        Assert.True(f.Game.Hud.IsLifted(goodsType.GEM));
    }

    /// <summary>
    /// The share is a part of the customer's first heart value. At 0.73 the popup reads 73% and the
    /// price stays full; at 1 it reads 100% and the price is halved. A negative share stands for an
    /// affection of -1, which reads as 0% at full price.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, 0)]
    [InlineData(0.73f, false, 73)]
    [InlineData(1f, true, 100)]
    public void Affection_reaching_the_first_heart_halves_the_price(float shareOfHeart, bool half, int percent)
    {
        using var f = new BoutiqueFixture();
        var costume = BoutiqueFixture.Costumes[0];
        var customer = (CustomerInfo)TableManager.instance._dataCharacter.GetInfo(costume._targetIndex)!;
        // The negative case is passed on as exactly -1, since multiplying it by the heart value
        // would give another number. The affection is set before the boutique opens, so the card
        // already carries the resulting price.
        var affection = shareOfHeart < 0 ? -1 : shareOfHeart * customer.heartGuageValues[0];
        UserData.instance.seasonal_StageData.SetCustomerCondition(costume._targetIndex, affection);
        var toPay = half ? costume._price / 2 : costume._price;

        f.OpenBoutique();
        Assert.Equal(toPay.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Boutique.elements[0].btnPurchase!.goodsText!.Text);
        f.Click(f.Boutique.elements[0].btnPurchase!);
        Assert.Equal(percent + "%", f.CostumePopup.txtHeart!.Text);
        Assert.Equal(percent / 100f, f.CostumePopup.imgHeartFill!.FillAmount, 3);

        var gems = BoutiqueFixture.Gems;
        f.Click(f.CostumePopup.btnPurchase!);
        Assert.Equal(gems - toPay, BoutiqueFixture.Gems);
    }

    [Fact]
    public void A_special_costume_leads_to_the_package_page_that_sells_it_and_none_is_offered_without_such_a_page()
    {
        using var f = new BoutiqueFixture();
        var costumes = TableManager.instance._dataCostume;
        // Single also requires that the animal has exactly one special costume, and throws
        // otherwise.
        CostumeInfo Special(AnimalType animal) => costumes.GetInfosByAnimalType(animal).Single(c => c.IsSpecial());
        var room = f.FittingRoom;
        f.OpenFittingRoom();

        // The fox's costume comes in a costume package the package screen has no page for.
        f.ChooseCharacter(AnimalType.Fox);
        f.Click(f.Form(Special(AnimalType.Fox)._index));
        Assert.Null(Popup_FittingRoom.PackageOf(Special(AnimalType.Fox)));
        Assert.False(room.btnPurchase!.GameObject.ActiveSelf);

        f.ChooseCharacter(AnimalType.Hamster);
        f.Click(f.Form(Special(AnimalType.Hamster)._index));
        Assert.True(room.btnPurchase.GameObject.ActiveSelf);

        // With a time package on sale too: its count is no reason for the costume packages to close.
        Tuftwick.Game.Features.Packages.TimePackages.Current.TryUnlockPackage(PackageType.Beginners);
        var carousel = f.Game.Popups.popup_Package!;
        // Closed first, so that finding the package screen at the end is owed to the fitting
        // room's purchase button. The two seconds after the click leave time for it to close by
        // itself, which it must not do.
        carousel.ClosePopup();
        f.Game.Advance(0.5);
        f.Click(room.btnPurchase);
        f.Game.Advance(2);
        Assert.True(f.Game.Popups.Contains(carousel));
        Assert.Equal(PackageType.CostumePackage1, carousel.Centered!.GetPackageType());
    }

    [Fact]
    public void A_costume_bought_in_the_fitting_room_after_browsing_is_worn_and_a_worn_one_shows_on_the_floor()
    {
        using var f = new BoutiqueFixture();
        var otter = BoutiqueFixture.Costumes.Single(c => c._animalType == AnimalType.Otter);
        var user = UserData.instance;
        f.OpenFittingRoom();
        f.ChooseCharacter(AnimalType.Otter);

        // On sale: a tap only previews it.
        f.Click(f.Form(otter._index));
        Assert.Same(otter, f.FittingRoom.Previewed);
        // -1 means that no costume is worn, so the preview has changed nothing in the player's
        // data.
        Assert.Equal(-1, user.Get_EquippedCostumeIndex(AnimalType.Otter));

        f.Click(f.FittingRoom.btnPurchase!);
        Assert.Same(otter, f.CostumePopup.Shown);
        // The arrows lead through the season's costumes, not the otter's, so the next one belongs
        // to another animal. Buying it must dress that animal and leave the otter as it was.
        f.Click(f.CostumePopup.btnSwipeRight!);
        var other = f.CostumePopup.Shown!;
        Assert.NotEqual(AnimalType.Otter, other._animalType);
        f.Click(f.CostumePopup.btnPurchase!);

        Assert.Equal(other._index, user.Get_EquippedCostumeIndex(other._animalType));
        Assert.Equal(-1, user.Get_EquippedCostumeIndex(AnimalType.Otter));
        Assert.False(user.HasCostume(otter._index));

        // The room still shows the otter's forms after the purchase for another animal; Form would
        // throw if this one were not active.
        f.Click(f.Form(otter._index));
        f.Click(f.FittingRoom.btnPurchase!);
        f.Click(f.CostumePopup.btnPurchase!);
        Assert.Equal(otter._index, user.Get_EquippedCostumeIndex(AnimalType.Otter));
        Assert.False(f.FittingRoom.btnPurchase!.GameObject.ActiveSelf);

        f.Click(f.FittingRoom.closeButton!);
        f.LeaveBoutique();
        // Takes the otter the fixture added as a customer and checks that its body sprite is built
        // from the season of the costume now worn.
        var visitor = f.Game.Scene.storeManager!.TakeCustomer(BoutiqueFixture.MainOtter)!;
        Assert.Equal("Characters/Cha_" + otter._season + "_Otter_Idle01", visitor.body!.Sprite!.ToString());
    }
}
