/*
 * Drives the time packages through a running GameHost and checks the HUD button, the carousel
 * pages and the purchase state against each other. xUnit builds a new instance for each test, so
 * each one starts from its own clear floor with 5000 free gems, and Dispose ends that game. Most
 * tests unlock a package by passing its quest to QuestManager.CheckTargetPackage, which also opens
 * the carousel, then let the game run with Advance before looking at the screen. Sale time is
 * moved on by Advance or Away, or set directly by rewriting the package's start time in
 * limitedPackageData.
 */
using Tuftwick.Game.Features.Packages;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The time packages on the HUD and in the carousel: unlocked by their quests, counted down, bought by a tap.</summary>
public sealed class TimePackageScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time the
    /// constructor touches UserData.instance.
    /// </summary>
    private readonly GameHost game = GameHost.OnClearFloor();

    public TimePackageScreenTests()
    {
        UserData.instance.Set_Goods(goodsType.GEM_FREE, 5000, StageIndex.Main, false);
    }

    /// <summary>
    /// Looked up on each use; the HUD must already hold its button.
    /// </summary>
    private TimePackage Button => game.Hud.hudTop_package!;

    private Popup_Package Carousel => game.Popups.popup_Package!;

    /// <summary>
    /// Goes from a package to the quest that unlocks it, so the tests hold no quest numbers of
    /// their own.
    /// </summary>
    private static int QuestOf(PackageType type) => QuestManager.instance.GetTargetQuest(type);

    [Fact]
    public void Locked_pages_count_down_the_current_package_and_with_none_current_no_page_shows_an_empty_time()
    {
        game.Popups.ShowPopup_TimePackage(PackageType.Senior, null);
        // Longer than a second, so a count that runs once a second has had its turn.
        game.Advance(1.5);
        Assert.All(Carousel.EnabledPopups, p => Assert.True(p.IsLocked));
        Assert.All(Carousel.EnabledPopups, p => Assert.False(p._remainTimeObject!.ActiveSelf));
        Carousel.OnClickClose();
        game.Advance(0.5);

        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Beginners));
        game.Advance(1.5);
        // The unlock brought the carousel back with the new package in the centre; no test step
        // opened it.
        var live = Carousel.Centered!;
        Assert.False(live.IsLocked);
        Assert.NotEqual("", live._remainTimeText!.Text);
        Assert.All(Carousel.EnabledPopups, p =>
        {
            Assert.True(p._remainTimeObject!.ActiveSelf);
            // Locked pages have to show the same time as the live package, not one of their own.
            Assert.Equal(live._remainTimeText.Text, p._remainTimeText!.Text);
        });

        // A page shown afresh by its place in the carousel; a place outside it shows nothing.
        var at = Carousel.EnabledPopups.ToList().IndexOf(live);
        // Passing true shows the page as locked even though its package is live; the false further
        // down unlocks it again.
        Carousel.ShowPackagePopup(at, true);
        Assert.True(live.IsLocked && live._lockObject!.ActiveSelf);
        // Count is one past the last index, so this call must pass without an error.
        Carousel.ShowPackagePopup(Carousel.EnabledPopups.Count, false);
        Carousel.ShowPackagePopup(at, false);
        Assert.False(live.IsLocked || live._lockObject.ActiveSelf);
    }

    [Fact]
    public void A_claimed_quest_unlocks_its_package_which_counts_down_on_the_hud_and_is_bought_from_the_carousel()
    {
        Assert.False(Button.GameObject.ActiveSelf);

        // What the quest claim does for a package quest.
        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Beginners));
        game.Advance(0.5);
        Assert.True(Button.GameObject.ActiveSelf);
        Assert.True(game.Popups.Contains(Carousel));
        Assert.Equal(PackageType.Beginners, Carousel.Centered!.GetPackageType());
        Assert.False(Carousel.Centered.IsLocked);
        // The live package holds the first place, so the pages after it are the locked ones.
        Assert.All(Carousel.EnabledPopups.Skip(1), p => Assert.True(p.IsLocked));

        // The limit is in seconds, as its use with TimeSpan further down shows.
        var limit = TableManager.instance._dataShop.GetInfo((int)PackageType.Beginners)!.GetLimitValue();
        var shown = Button.GetRemainTime();
        // Half a second has already run, so up to two seconds may be gone.
        Assert.InRange(shown, limit - 2, limit);
        game.Advance(3);
        // Three seconds with one to spare either way: from 100, anything from 96 to 98 passes.
        Assert.InRange(Button.GetRemainTime(), shown - 4, shown - 2);

        // A second package quest: its package unlocks, the HUD keeps the first.
        Carousel.OnClickClose();
        game.Advance(0.5);
        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Intermediate));
        game.Advance(0.5);
        Assert.Equal(PackageType.Intermediate, Carousel.Centered!.GetPackageType());
        // The carousel centres the package just unlocked, while the current package, which the HUD
        // follows, stays the earlier one.
        Assert.Equal(PackageType.Beginners, TimePackages.Current.CurrentPackage);
        Carousel.OnClickClose();
        game.Advance(0.5);

        // The HUD button opens the carousel on the current package; its price buys it.
        game.Click(GameHost.PathOf(Button.GameObject));
        game.Advance(0.5);
        var page = Carousel.Centered!;
        Assert.Equal(PackageType.Beginners, page.GetPackageType());
        // Read just before the click, so the difference is the price of this one purchase.
        var gems = UserData.instance.Get_TotalGems();
        var price = TableManager.instance._dataShop.GetInfo((int)PackageType.Beginners)!.GetPrice();
        game.Click(GameHost.PathOf(page._purchaseButton!.GameObject));
        game.Advance(0.5);
        Assert.Equal(gems - price, UserData.instance.Get_TotalGems());
        Assert.True(TimePackages.IsPackagePurchased(PackageType.Beginners));
        Assert.False(game.Popups.Contains(Carousel));
        // With the first package bought, the second, still on sale, becomes the current one.
        Assert.Equal(PackageType.Intermediate, TimePackages.Current.CurrentPackage);

        // Bought and expired packages leave the carousel; once none is live the HUD button hides.
        game.Away(TimeSpan.FromSeconds(limit + 60));
        Assert.False(Button.GameObject.ActiveSelf);
        game.Popups.KillAllPopup();
        game.Popups.ShowPopup_TimePackage(PackageType.Senior, null);
        Assert.DoesNotContain(Carousel.EnabledPopups, p => p.GetPackageType() is PackageType.Beginners or PackageType.Intermediate);
        Assert.All(Carousel.EnabledPopups, p => Assert.True(p.IsLocked));
    }

    [Fact]
    public void A_page_left_open_across_the_end_of_its_sale_closes_and_the_package_can_no_longer_be_bought()
    {
        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Beginners));
        game.Advance(0.5);
        Carousel.OnClickClose();
        game.Advance(0.5);

        // Its sale now ends three seconds from here.
        var row = TableManager.instance._dataShop.GetInfo((int)PackageType.Beginners)!;
        // The stored value is the tick at which the sale began, and the sale ends one limit later.
        // With a limit of 3600 seconds, for example, the start is put 3597 seconds back, which
        // leaves 3.
        UserData.instance.othersData.limitedPackageData[(int)PackageType.Beginners] =
            TimeHelper.NowTicks - ((row.GetLimitValue() - 3) * TimeSpan.TicksPerSecond);
        // Called after the start time is rewritten, so the button is shown again from the new
        // value before it is clicked.
        TimePackages.Current.ShowCurrentIcon();
        game.Click(GameHost.PathOf(Button.GameObject));
        game.Advance(0.5);
        var page = Carousel.Centered!;
        Assert.Equal(PackageType.Beginners, page.GetPackageType());
        Assert.True(row.CanPurchase());

        // About two and a half seconds of the sale are left, so this runs past its end with the
        // page still open.
        game.Advance(4);
        Assert.False(game.Popups.Contains(Carousel));
        Assert.False(row.CanPurchase());

        // The shop's one road refuses it too, whoever still holds the row.
        var gems = UserData.instance.Get_TotalGems();
        var failed = false;
        // A failed purchase needs no success callback, so null is passed for it. The gems cover
        // other purchases in these tests, and CanPurchase is already false for this row.
        ShopSystem.PurchaseShopItem(row, null, () => failed = true, 1, -1);
        Assert.True(failed);
        Assert.Equal(gems, UserData.instance.Get_TotalGems());
        Assert.False(TimePackages.IsPackagePurchased(PackageType.Beginners));
    }

    [Fact]
    public void A_carousel_opened_in_a_seasonal_stage_counts_the_current_packages_running_time()
    {
        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Beginners));
        game.Advance(0.5);
        game.Popups.KillAllPopup();
        game.Scene.nowSeasonalIndex = 802;
        game.Hud.ChangeUIbyCanvas(canvasCondition.Store);

        // Two hours and ten minutes left, far below the count the button had when it went away.
        var row = TableManager.instance._dataShop.GetInfo((int)PackageType.Beginners)!;
        // 7800 seconds are two hours and ten minutes, so the start is placed that far short of a
        // full limit ago.
        UserData.instance.othersData.limitedPackageData[(int)PackageType.Beginners] =
            TimeHelper.NowTicks - ((row.GetLimitValue() - 7800) * TimeSpan.TicksPerSecond);
        game.Popups.ShowPopup_TimePackage(PackageType.Beginners, null);
        game.Advance(0.5);
        var page = Carousel.Centered!;
        Assert.True(page._remainTimeObject!.ActiveSelf);
        // The text shows hours and minutes. Half a second into the count 02:10:00 has become
        // 02:09:59, so either minute may show, depending on rounding.
        Assert.Contains(page._remainTimeText!.Text, new[] { "02:10", "02:09" });

        // Just over a minute, so the text has to move on by one: about 7738 seconds are left,
        // which is 02:08:58.
        game.Advance(61);
        Assert.Contains(page._remainTimeText.Text, new[] { "02:09", "02:08" });
    }

    [Fact]
    public void The_costume_packages_stay_open_while_a_time_package_counts_down()
    {
        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Beginners));
        game.Advance(0.5);
        // Closes the carousel the unlock opened; the package itself stays live, as the next assert
        // confirms.
        game.Popups.KillAllPopup();
        Assert.True(TimePackages.IsLive(PackageType.Beginners));

        // Costume packages have no sale time of their own: the time package's count must not close them.
        game.Popups.ShowPopup_TimePackage(PackageType.CostumePackage1, null);
        // Long enough for several counts of the live time package to run while the costume page is
        // open.
        game.Advance(3);
        Assert.True(game.Popups.Contains(Carousel));
        Assert.Equal(PackageType.CostumePackage1, Carousel.Centered!.GetPackageType());
        // A package is live here, yet no page shows a time, unlike when the carousel is opened on
        // a time package.
        Assert.All(Carousel.EnabledPopups, p => Assert.False(p._remainTimeObject!.ActiveSelf));
    }

    [Fact]
    public void A_theme_preview_hides_the_package_button_which_comes_back_counting_once_a_second()
    {
        // Nothing is unlocked yet, so ending a preview must not bring the button up.
        game.PreviewStoreTheme(802, 1);
        Assert.False(Button.GameObject.ActiveSelf);

        QuestManager.instance.CheckTargetPackage(QuestOf(PackageType.Beginners));
        game.Advance(0.5);
        game.Popups.KillAllPopup();
        // The callback runs after the preview's second has passed and before its close button is
        // pressed, so it sees the button while the preview is on.
        game.PreviewStoreTheme(802, 1, () => Assert.False(Button.GameObject.ActiveInHierarchy));
        Assert.True(Button.GameObject.ActiveInHierarchy);
        var shown = Button.GetRemainTime();
        game.Advance(5);
        // Five seconds must take off about five. A count left running twice would take off about
        // ten and fall outside the range.
        Assert.InRange(Button.GetRemainTime(), shown - 6, shown - 4);
    }

    [Fact]
    public void The_package_button_stays_out_of_a_seasonal_stage_and_a_type_the_carousel_does_not_hold_closes_it()
    {
        // Unlocks the package directly, without going through its quest.
        TimePackages.Current.TryUnlockPackage(PackageType.Beginners);
        game.Popups.KillAllPopup();
        Assert.True(Button.GameObject.ActiveSelf);
        game.Scene.nowSeasonalIndex = 802;
        // The button is checked only after the canvas change that follows each new stage index,
        // both on entering the season and on leaving it.
        game.Hud.ChangeUIbyCanvas(canvasCondition.Store);
        Assert.False(Button.GameObject.ActiveSelf);
        game.Scene.nowSeasonalIndex = StageIndex.Main;
        game.Hud.ChangeUIbyCanvas(canvasCondition.Store);
        Assert.True(Button.GameObject.ActiveSelf);

        game.Popups.ShowPopup_TimePackage(PackageType.CostumePackage3, null);
        // CostumePackage1 keeps the carousel open in the test above, but this type has no page
        // there, so asking for it leaves the carousel closed.
        Assert.False(game.Popups.Contains(Carousel));
    }

    public void Dispose() => game.Dispose();
}
