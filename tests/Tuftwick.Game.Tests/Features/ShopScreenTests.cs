/*
 * Plays the shop through its real buttons on a hosted game and checks the purchase records, goods
 * and widgets afterwards. The constructor prepares a player who can afford the rows, ShowStage
 * switches to a seasonal stage where a test needs one, and OpenShop opens the shop afresh on a
 * tab. ShowButtonFor then brings a row's button into view so that it can be clicked. Stage, level
 * and goods are set before opening, because the tests read what that opening displays.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The shop as a player uses it: every row of the shipped table bought by its button, boxes opened, offers renewed.</summary>
public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// The balance Fill restores, high enough that a row's price does not decide whether it is
    /// bought.
    /// </summary>
    private const int Plenty = 1_000_000;
    private readonly GameHost game = GameHost.OnClearFloor();

    /// <summary>
    /// xUnit builds a new instance for each test case, so purchases do not carry over. The level is
    /// raised to at least 8 and six normal main-stage pieces with a buff are owned before the shop
    /// is first opened.
    /// </summary>
    public ShopScreenTests()
    {
        var user = UserData.instance;
        user.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, 8);
        foreach (var furniture in TableManager.instance._dataFurniture.GetInfos().Values
                     .Where(f => f.seasonalIndex == StageIndex.Main && f.buffIndex > 0 && f.rareType == RareType.Normal).Take(6))
        {
            user.furnitureData.Add_Furniture(furniture, 1, 0, true);
        }

        Fill();
    }

    private static ShopManager Shop => (ShopManager)PopupManager.instance.shopManager!;

    /// <summary>
    /// Coins, tickets and ad-skip tickets go to the stage now shown, while gems go to the main
    /// stage. After ShowStage it therefore has to run again before seasonal rows can be paid for.
    /// </summary>
    private static void Fill()
    {
        var user = UserData.instance;
        var stage = Receivers.NowSeasonalIndex;
        user.Set_Goods(goodsType.COIN, Plenty, stage, false);
        user.Set_Goods(goodsType.GEM_FREE, Plenty, StageIndex.Main, false);
        user.Set_Goods(goodsType.TICKET, Plenty, stage, false);

        // Video rows are paid by ad-skip tickets, so no video has to play.
        user.Set_Goods(goodsType.ADBLOCK, Plenty, stage, false);
        // Resets the entries in place and leaves their number as it is, so dough bought for an
        // earlier row does not affect the next one.
        for (var i = 0; i < user.stageData.refrigeratorCondition.Count; i++)
        {
            user.stageData.refrigeratorCondition[i] = -1;
        }
    }

    /// <summary>Shows a seasonal stage: the shop then lists the seasonal rows (and the main gem rows).</summary>
    private static void ShowStage(int stage)
    {
        GameScene.instance.nowSeasonalIndex = stage;
        // The constructor has already prepared the main stage, so going back to it needs only the
        // index.
        if (stage == StageIndex.Main)
        {
            return;
        }

        var user = UserData.instance;
        user.seasonal_StageData.breadLevel = Math.Max(user.seasonal_StageData.breadLevel, 8);
        // Pads the list to eight entries and keeps those already there, so calling this twice adds
        // nothing more.
        while (user.seasonal_StageData.refrigeratorCondition.Count < 8)
        {
            user.seasonal_StageData.refrigeratorCondition.Add(-1);
        }

        foreach (var furniture in TableManager.instance._dataFurniture.GetInfos().Values
                     .Where(f => f.seasonalIndex == stage && f.buffIndex > 0).Take(6))
        {
            user.furnitureData.Add_Furniture(furniture, 1, 0, true);
        }
    }

    /// <summary>
    /// Closing may take frames or bring up a further popup, so it is repeated with a step in
    /// between. The limit of 20 rounds ends the loop even if a popup stays open.
    /// </summary>
    private void CloseAll()
    {
        for (var i = 0; i < 20 && game.Popups.IsPopup(); i++)
        {
            game.Popups.KillAllPopup();
            game.Step();
        }
    }

    /// <summary>
    /// Closes whatever is open first, so the shop goes through a full opening and rebinds its
    /// entries. The half second lets the opening play before a test clicks.
    /// </summary>
    private ShopManager OpenShop(int tab)
    {
        CloseAll();
        game.Popups.Show_Shop(tab);
        game.Advance(0.5);
        return Shop;
    }

    /// <summary>Brings the entry offering the row into view (centring its package page) and answers its button.</summary>
    private ButtonBase ShowButtonFor(ShopManager shop, ShopInfo row)
    {
        foreach (var entry in shop.GetComponentsInChildren<ShopElement>())
        {
            // An entry answers null for a row it does not offer at the moment, so the search
            // depends on the stage, level and goods set before the shop was opened.
            if (entry.ButtonFor(row) is not { } button)
            {
                continue;
            }

            if (entry is ShopPackageElement page)
            {
                // The carousel is addressed by position, so the page's place in the current order
                // is looked up; that order can differ between openings.
                shop.SetCenteredPackage(shop.PackageElements.ToList().IndexOf(page), false);
            }

            shop.ScrollToShow(entry.Transform);
            // One frame applies the scrolling, so a click aimed at the returned button lands where
            // it now stands.
            game.Step();
            return button;
        }

        // Fails with the row's number, which tells a missing entry apart from a button that did
        // not buy.
        throw new Xunit.Sdk.XunitException($"no entry of the shop offers row {row._index}");
    }

    /// <summary>
    /// The rows a player on the main stage meets in the shop (the pass rows are sold by the season screens and the
    /// costume packages by the package carousel). The two VIP rows are walked on their own: one excludes the other.
    /// </summary>
    private static IEnumerable<ShopInfo> ShopRows(bool seasonal) =>
        TableManager.instance._dataShop.GetInfos().Values.Where(r =>
            r._seasonalType == (seasonal ? 1 : 0) && r._itemType is not (ShopItemType.Pass or ShopItemType.CostumePackage or ShopItemType.VIP)
            && r._priceType is ShopPriceType.Coin or ShopPriceType.Gem or ShopPriceType.Ticket or ShopPriceType.Ads)
;

    [Theory]
    [InlineData(StageIndex.Main)]
    [InlineData(802)]
    public void Every_row_of_the_shipped_shop_can_be_bought_through_its_button(int stage)
    {
        ShowStage(stage);
        var user = UserData.instance;
        // Unlocks the limited packages before the walk, because a row without an entry in the shop
        // fails the test.
        foreach (var type in new[] { PackageType.Beginners, PackageType.Intermediate, PackageType.Senior, PackageType.Master })
        {
            user.othersData.UnlockLimitedPackage((int)type);
        }

        user.othersData.snsShareCount = 1;
        user.othersData.isSNGLocked = false;
        user.othersData.AdsWatchingCount = 1;
        var bought = new List<int>();
        foreach (var row in ShopRows(stage != StageIndex.Main))
        {
            // Goods are filled up again for each row, since earlier purchases spent some and the
            // step below may have emptied one kind altogether.
            Fill();

            // A later price of a reward is offered when the first one cannot be paid.
            var first = TableManager.instance._dataShop.GetInfoByOrderAndReward(0, row._rewardType, row._rewardIndex, row._seasonalType);
            // A row with an order above 0 shares its reward with the row of order 0. If that one
            // asks for coins and this one for gems, the coins are set to 0 so that the entry falls
            // back to the gem price. Boxes are left out, as are pairs with the same kind of price.
            if (row._order > 0 && row._itemType != ShopItemType.Box && first is not null && first._priceType != row._priceType)
            {
                user.Set_Goods(ShopSystem.GoodsOf(first._priceType), 0, Receivers.NowSeasonalIndex, false);
            }

            var shop = OpenShop(shop_tab(row));
            var button = ShowButtonFor(shop, row);
            // A row never bought has no record, which counts as 0.
            var before = user.purchaseData.GetPurchaseData(row._index)?.purchaseCount ?? 0;
            game.Click(GameHost.PathOf(button.GameObject));
            game.Step();
            // Compares with exactly one more than before, so a click that buys twice fails as well
            // as one that buys nothing.
            Assert.True(
                (user.purchaseData.GetPurchaseData(row._index)?.purchaseCount ?? 0) == before + 1,
                $"row {row._index} ({row._itemType}, {row._priceType}) was not bought by its button");
            bought.Add(row._index);
        }

        CloseAll();
        // Four kinds of price pass the filter in ShopRows: coin, gem, ticket and ads. Finding all
        // four among the bought rows shows that the walk was not empty or one-sided.
        Assert.Equal(4, TableManager.instance._dataShop.GetInfos().Values.Where(r => bought.Contains(r._index)).Select(r => r._priceType).Distinct().Count());

        static int shop_tab(ShopInfo row) => Shop.GetTabByType(row._index);
    }

    /// <summary>
    /// Each case pairs a VIP row with a level at which the shop offers it: 501 at level 9 and 619
    /// at level 10.
    /// </summary>
    [Theory]
    [InlineData(501, 9)]
    [InlineData(619, 10)]
    public void The_VIP_row_of_the_player_s_level_is_bought_by_its_button_and_then_reads_active(int index, int level)
    {
        // Set before the shop opens, because the level decides which VIP row is on offer.
        UserData.instance.main_StageData.breadLevel = level;
        var row = TableManager.instance._dataShop.GetInfo(index)!;
        var shop = OpenShop((int)ShopManager.Taps.Package);
        game.Click(GameHost.PathOf(ShowButtonFor(shop, row).GameObject));
        Assert.True(UserData.instance.Get_VIP());
        Assert.Equal(1, UserData.instance.purchaseData.GetPurchaseData(index)!.purchaseCount);

        shop = OpenShop((int)ShopManager.Taps.Package);
        Assert.Equal(UI.Strings.Text(ShopStrings.VipActive), shop.vipElement!.btnPurchase!.goodsText!.Text);
        Assert.False(shop.vipElement.btnPurchase._button!.Interactable);
    }

    [Fact]
    public void The_VIP_discount_line_follows_the_level_of_the_stage_shown()
    {
        // The main level lies above the discount level and the seasonal one below it, so the
        // result shows which of the two the shop reads.
        UserData.instance.main_StageData.breadLevel = GameConfig.Const_VIPDiscountLevel + 2;
        ShowStage(802);
        // Has to follow ShowStage, which raises the seasonal level to at least 8 and could undo a
        // lower value.
        UserData.instance.seasonal_StageData.breadLevel = GameConfig.Const_VIPDiscountLevel - 1;
        var shop = OpenShop((int)ShopManager.Taps.Package);
        Assert.Equal("", shop.vipElement!.txtDiscount!.Text);
        Assert.False(shop.vipElement.strikeLine!.ActiveSelf);

        ShowStage(StageIndex.Main);
        shop = OpenShop((int)ShopManager.Taps.Package);
        // From the discount level the full price stands struck through beside the discounted button.
        Assert.Matches("^[0-9.,]+k?$", shop.vipElement!.txtDiscount!.Text);
        Assert.True(shop.vipElement.strikeLine!.ActiveSelf);
    }

    [Fact]
    public void A_bought_box_opens_reward_by_reward_and_pays_what_it_shows_once()
    {
        var row = TableManager.instance._dataShop.GetInfo(507)!;
        var shop = OpenShop((int)ShopManager.Taps.Box);
        var user = UserData.instance;
        // Read before the purchase, so that the price can be checked as the difference afterwards.
        var tickets = user.Get_Goods(goodsType.TICKET, StageIndex.Main, false);
        var button = ShowButtonFor(shop, row);
        game.Click(GameHost.PathOf(button.GameObject));
        game.Step();

        var gacha = (Popup_Gacha)game.Popups.popup_Gacha!;
        Assert.True(gacha.IsShowing);
        Assert.Equal(tickets - row.GetPrice(), user.Get_Goods(goodsType.TICKET, StageIndex.Main, false));

        // The box is still dropping: a tap now reveals nothing.
        Assert.False(gacha.CanOpen);
        // Calls the box directly, past its button, so it is the box itself that has to refuse
        // while it drops.
        gacha.OpenBox();
        Assert.Equal(0, gacha.CurrentOpenIndex);

        var count = gacha.Rewards.rewards.Count;
        // Without a reward the loop below would not run and the test would prove nothing about
        // opening.
        Assert.True(count > 0);
        // Taken after the purchase, so coins granted at that moment are already included and any
        // later rise would be a second payment.
        var coinsBefore = user.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        for (var i = 0; i < count; i++)
        {
            // Each round waits until the box takes a tap and then clicks twice. As many rounds as
            // there are rewards must leave the remaining count blank, with one more tap leading to
            // the summary.
            game.Host.RunUntil(() => gacha.CanOpen, 600, "the box to take a tap");
            game.Click(GameHost.PathOf(gacha.boxButton!.GameObject));
            game.Click(GameHost.PathOf(gacha.boxButton!.GameObject));
        }

        game.Host.RunUntil(() => gacha.CanOpen, 600, "the box to take the last tap");
        Assert.Equal("", gacha.remainCountText!.Text);
        game.Click(GameHost.PathOf(gacha.boxButton!.GameObject));
        game.Host.RunUntil(() => game.Popups.popup_TotalGet!.IsShowing, 600, "the summary");

        // A quick second tap, while the summary is still opening, does not throw it away unseen.
        var summary = GameHost.PathOf(game.Popups.popup_TotalGet!.txtClose!.Transform.Parent!.Parent!.GameObject);
        game.Host.ClickScreen(game.App.Screen.Width / 2f, 12);
        game.Step();
        // Both flags are needed, since a popup that has begun to close may still be showing.
        Assert.True(game.Popups.popup_TotalGet.IsShowing && !game.Popups.popup_TotalGet.IsClosing);
        game.Advance(0.5);

        // "Tap to close": a tap on the panel itself closes it, not only one on the dim around it.
        game.Click(summary);
        game.Advance(0.5);
        Assert.False(gacha.IsShowing);

        // The box was granted when it was bought; opening it shows and pays nothing more.
        Assert.Equal(coinsBefore, user.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(1, user.purchaseData.GetPurchaseData(row._index)!.purchaseCount);
    }

    [Fact]
    public void The_free_gems_button_plays_the_ad_managers_own_video_and_pays_ten_paid_gems_only_when_watched()
    {
        // Keeps the callbacks of the videos it is asked to play, so the test decides when each one
        // ends and whether it was watched. It is registered before the button is clicked.
        var video = new HeldVideo();
        game.App.Services.Set<IRewardedVideo>(video);
        var shop = OpenShop((int)ShopManager.Taps.Goods);
        shop.ScrollToShow(shop.freeGemsButton!.Transform);
        game.Step();
        var paid = UserData.instance.Get_Goods((int)goodsType.GEM, StageIndex.Main);
        var path = GameHost.PathOf(shop.freeGemsButton.GameObject);

        game.Click(path);
        // The fake notes two kinds of call separately; this button must use the plain video and
        // leave the request list empty.
        Assert.Empty(video.Requests);
        Assert.Single(video.Videos);
        // False reports a video not watched to its end, which must pay nothing.
        video.Videos[0](false);
        Assert.Equal(paid, UserData.instance.Get_Goods((int)goodsType.GEM, StageIndex.Main));

        game.Click(path);
        // The second click asked for a second video, so its callback stands at index 1.
        video.Videos[1](true);
        Assert.Equal(paid + ShopManager.FreeGemsAmount, UserData.instance.Get_Goods((int)goodsType.GEM, StageIndex.Main));
    }

    [Fact]
    public void A_quick_double_click_on_a_limited_row_buys_it_once()
    {
        var row = TableManager.instance._dataShop.GetInfo(506)!;
        var shop = OpenShop((int)ShopManager.Taps.Box);
        var button = ShowButtonFor(shop, row);
        var path = GameHost.PathOf(button.GameObject);
        // The screen point is worked out once, so both clicks hit the same spot with no step
        // between them, before the button can be redrawn.
        var p = UiSystem.Of(game.App).PointToClick(path);
        game.Host.ClickScreen(p.X, p.Y);
        game.Host.ClickScreen(p.X, p.Y);
        game.Step();
        Assert.Equal(1, UserData.instance.purchaseData.GetPurchaseData(row._index)!.purchaseCount);
        Assert.False(button._button!.Interactable);

        // The video row that cannot be had now keeps a label in the player's language beside the video icon.
        Assert.Equal(ButtonCost.VideoText, button.goodsText!.Text);
    }

    [Fact]
    public void A_time_limited_row_raises_its_tab_dot_when_it_can_be_bought_again_and_buying_lowers_it()
    {
        var row = TableManager.instance._dataShop.GetInfo(524)!;
        var shop = OpenShop((int)ShopManager.Taps.Goods);
        var button = ShowButtonFor(shop, row);
        game.Click(GameHost.PathOf(button.GameObject));
        Assert.Equal(ButtonCost.VideoText, button.goodsText!.Text);
        Assert.True(button.goodsIcon!.GameObject.ActiveSelf);
        CloseAll();
        // A little play time passes between the click and this reading, hence the second of
        // tolerance below the full cool-down.
        Assert.InRange(shop.GetTimeItemRemainTime(row._index), row._limitValue - 1, row._limitValue);

        // The cool-down passes: the purchase moves back in time and the shop's tick counts the same seconds down.
        var record = UserData.instance.purchaseData.GetPurchaseData(row._index)!;
        // The stamp is kept in ticks, so the seconds are converted. One second more than the limit
        // puts the purchase clearly outside its cool-down.
        record.lastPurchaseTicks -= TimeSpan.FromSeconds(row._limitValue + 1).Ticks;
        // Steps of 0.1 make ten updates a second, with about one second on top for rounding. A
        // limit of 60 gives 611 updates, or 61.1 seconds.
        for (var t = 0; t <= (row._limitValue * 10) + 10; t++)
        {
            shop.RearUpdate(0.1f);
        }

        var tab = shop.tabReddots[(int)ShopManager.Taps.Goods];
        Assert.True(tab.GameObject.ActiveSelf);
        // A row with no cool-down running reads -1, not 0.
        Assert.Equal(-1, shop.GetTimeItemRemainTime(row._index));

        shop = OpenShop((int)ShopManager.Taps.Goods);
        game.Click(GameHost.PathOf(ShowButtonFor(shop, row).GameObject));
        // The dot is the same object as before the purchase, so buying has to switch it off and
        // not merely build a new tab without one.
        Assert.False(tab.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both values lie outside the ticks a DateTime accepts: long.MaxValue is beyond the year 9999
    /// and -1 is before the first tick. Building a date from either one unchecked would throw.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(-1L)]
    public void A_purchase_stamp_off_the_calendar_waits_at_most_one_cool_down_and_opens_the_shop(long stamp)
    {
        var row = TableManager.instance._dataShop.GetInfo(524)!;
        // Creates the record first, so that there is a stamp to overwrite on the next line.
        UserData.instance.purchaseData.AddPurchaseData(row._index, 1);
        UserData.instance.purchaseData.GetPurchaseData(row._index)!.lastPurchaseTicks = stamp;
        // The daily lists carry an access time of their own, which gets the same bad stamp before
        // the shop opens.
        foreach (var type in new[] { ShopItemType.Furniture, ShopItemType.Dough })
        {
            UserData.instance.dailyData.GetDailyShopData((int)type).AccessTime = stamp;
        }

        var shop = OpenShop((int)ShopManager.Taps.Goods);
        shop.SetItemRemainTime(row);

        Assert.True(shop.IsShowing);
        // Sets only an upper bound: whether such a stamp counts as just bought or long past is
        // left open.
        Assert.True(shop.GetTimeItemRemainTime(row._index) <= row._limitValue);
    }

    [Fact]
    public void A_cool_down_bought_in_one_visit_is_counted_down_on_its_card_at_the_next()
    {
        var row = TableManager.instance._dataShop.GetInfo(530)!;
        var shop = OpenShop((int)ShopManager.Taps.Goods);
        game.Click(GameHost.PathOf(ShowButtonFor(shop, row).GameObject));
        shop = OpenShop((int)ShopManager.Taps.Goods);
        // Single also checks that one card alone offers the row.
        var card = shop.GetComponentsInChildren<ShopElement>().Single(e => e.GetInfoIndex() == row._index);
        // Accepts 29:50 to 29:59, which leaves the clicks and the second opening up to ten seconds
        // of a half-hour cool-down.
        Assert.Matches(@"^29:5\d$", card.txtCooltime!.Text);

        // In a season the same card offers the season's row, which has no cool-down of its own running.
        CloseAll();
        ShowStage(802);
        shop = OpenShop((int)ShopManager.Taps.Goods);
        // The card object outlives the reopening and is bound to another row, so its old countdown
        // text has to be cleared.
        Assert.NotEqual(row._index, card.GetInfoIndex());
        Assert.Equal("", card.txtCooltime.Text);
    }

    [Fact]
    public void A_minute_minimised_takes_one_minute_off_a_cool_down_although_the_window_ran_on()
    {
        var row = TableManager.instance._dataShop.GetInfo(524)!;
        var shop = OpenShop((int)ShopManager.Taps.Goods);
        game.Click(GameHost.PathOf(ShowButtonFor(shop, row).GameObject));
        CloseAll();
        var before = shop.GetTimeItemRemainTime(row._index);

        // A minimised window keeps looping (its frames step no scene), and the return reports the minute away.
        game.Host.Minimise();
        game.Advance(60);
        game.Host.Restore();
        game.Step();
        // Allows two seconds either side of the minute. Counting both the frames and the reported
        // absence would take off about 120 seconds, and counting neither almost nothing.
        Assert.InRange(shop.GetTimeItemRemainTime(row._index), before - 62, before - 58);
    }

    [Fact]
    public void A_package_page_shows_the_boosters_its_bundle_gives()
    {
        var row = TableManager.instance._dataShop.GetInfo((int)PackageType.Reservation)!;
        var shop = OpenShop((int)ShopManager.Taps.Package);
        var page = shop.PackageElements.Single(p => p.GetInfoIndex() == row._index);
        // Reads only the active slots, as pairs of icon name and count text, because unused slots
        // stay on the page switched off.
        var shown = page.contentSlots.Where(s => s.GameObject.ActiveSelf).Select(s => (s.imgIcon!.Sprite?.Name, s.txtCount!.Text)).ToList();

        // The bundle opens into one of each of the four boosters, whatever its row's amount.
        Assert.Contains(("UI_Boost", "x4"), shown);
        // One slot for each line of the box table, so neither a missing booster nor an extra slot
        // goes unnoticed.
        Assert.Equal(TableManager.instance._dataBox.GetInfosByBoxIndex(row._rewardIndex).Count, shown.Count);
    }

    [Theory]
    [InlineData(StageIndex.Main, "UI_Coin", "UI_Star")]
    [InlineData(802, "UI_Seasonal_Coin", "UI_Seasonal_Star")]
    public void A_box_shows_what_it_holds_with_the_goods_icons_of_the_stage_shown(int stage, string coin, string star)
    {
        ShowStage(stage);
        var shop = OpenShop((int)ShopManager.Taps.Box);
        // The icon sits on the parent of each amount label, and that parent is inactive when the
        // box does not show the goods. Such labels are dropped before the icon names are gathered.
        var icons = shop.boxElements.Where(b => b.GameObject.ActiveSelf)
            .SelectMany(b => new[] { b.txtCoin!, b.txtStarCoin! })
            .Where(l => l.Transform.Parent!.GameObject.ActiveSelf)
            .Select(l => l.Transform.Parent!.GameObject.GetComponent<Image>()!.Sprite?.Name)
            .Distinct()
            .ToList();
        // Also keeps the next check from passing on an empty list. The coin icon is not demanded,
        // only allowed.
        Assert.Contains(star, icons);
        Assert.All(icons, name => Assert.True(name == coin || name == star, $"{name} on a box of stage {stage}"));
    }

    [Fact]
    public void A_package_bought_in_its_cool_down_tells_on_its_page_when_it_comes_back()
    {
        // Looks for a main-stage package with a timed limit. In-app rows are left out because the
        // goods filled in by the constructor cannot pay for them.
        var row = TableManager.instance._dataShop.GetInfos().Values.First(r =>
            r._itemType == ShopItemType.Package && r._seasonalType == 0 && r._limitType == ShopItemLimitType.Time && r._priceType != ShopPriceType.InApp);
        var shop = OpenShop((int)ShopManager.Taps.Package);
        game.Click(GameHost.PathOf(ShowButtonFor(shop, row).GameObject));
        CloseAll();
        shop = OpenShop((int)ShopManager.Taps.Package);
        var page = shop.PackageElements.Single(p => p.GetInfoIndex() == row._index);
        Assert.Equal(ShopElement.CooltimeText(shop.GetTimeItemRemainTime(row._index)), page.txtCooltime!.Text);
        // Without this the comparison above would also pass if both texts were empty.
        Assert.NotEqual("", page.txtCooltime.Text);
    }

    [Fact]
    public void The_day_change_draws_new_daily_offers_and_gives_back_the_redraws()
    {
        var shop = OpenShop((int)ShopManager.Taps.Daily);
        var dough = shop.DailyPanels[0];
        Assert.True(dough.isEnabled);
        // Reports the video as watched without playing one, which redraws the dough offers and
        // uses up one redraw.
        dough.OnWatchAds(ADType.today_bread);
        Assert.Equal(1, dough.Saved.ResetCount);
        var drawnAt = dough.Saved.AccessTime;
        var entry = ((ShopPanelDough)dough.module!).doughElements[0];
        // Read after the redraw and before the clicks, so the difference is the price of this
        // entry alone.
        var coins = UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        var p = UiSystem.Of(game.App).PointToClick(GameHost.PathOf(ShowButtonFor(shop, entry.Info!).GameObject));
        game.Host.ClickScreen(p.X, p.Y);
        game.Host.ClickScreen(p.X, p.Y);
        game.Step();
        Assert.True(entry.dimObj!.ActiveSelf);

        // Two quick clicks bought it once.
        Assert.Equal(coins - entry.Info!.GetPrice(), UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));

        // The clock's midnight is far off; the daily reset is the same call the game makes at the change of date.
        game.Advance(2);
        UserData.instance.dailyData.OnDayChanged();
        game.Step();

        Assert.Equal(0, dough.Saved.ResetCount);
        // The comparison is strict, which is why two seconds of play are let pass before the
        // reset.
        Assert.True(dough.Saved.AccessTime > drawnAt);
        Assert.NotEmpty(dough.Saved.ItemList);
        // The entry object is reused for the new offer, so the dimming and the disabled button
        // left by the purchase must be undone.
        Assert.False(entry.dimObj!.ActiveSelf);
        Assert.True(entry.ShowingButton!._button!.Interactable);
    }

    [Fact]
    public void The_shop_wears_the_seasonal_look_on_a_seasonal_stage_and_the_main_look_back_home()
    {
        ShowStage(802);
        // A player who has not visited yet has no entry, which reads as 0.
        var visits = UserData.instance._userLocalData.GetValueOrDefault("visit_shop");
        var shop = OpenShop((int)ShopManager.Taps.Package);

        // A seasonal stage sells its own coins but the main gems, and its visits are not counted.
        Assert.All(shop.coinGroup!.Elements.Where(e => e.GameObject.ActiveSelf), e => Assert.Equal(1, e.Info!._seasonalType));
        Assert.All(shop.gemGroup!.Elements.Where(e => e.GameObject.ActiveSelf), e => Assert.Equal(0, e.Info!._seasonalType));
        Assert.Equal(visits, UserData.instance._userLocalData.GetValueOrDefault("visit_shop"));
        // Index 1 of the colour tables is the seasonal look and index 0 the main one.
        Assert.Equal(ShopManager.PatternColors[1], shop.patternImage!.Color);
        Assert.All(shop.skinLabels, l => Assert.Equal(ShopManager.OutlineColors[1], l.OutlineColor));

        // Returns to the main stage in the same game, so the colours set for the season have to be
        // put back and the visit is now counted.
        ShowStage(StageIndex.Main);
        shop = OpenShop((int)ShopManager.Taps.Package);
        Assert.Equal(visits + 1, UserData.instance._userLocalData.GetValueOrDefault("visit_shop"));
        Assert.Equal(ShopManager.PatternColors[0], shop.patternImage!.Color);
        Assert.All(shop.skinLabels, l => Assert.Equal(ShopManager.OutlineColors[0], l.OutlineColor));
    }

    [Fact]
    public void Packages_that_can_be_bought_come_first_with_the_reservation_gift_centred_while_it_can_be_had()
    {
        var shop = OpenShop((int)ShopManager.Taps.Package);
        Assert.Equal((int)PackageType.Reservation, shop.PackageElements[shop.carousel!.CenteredIndex].GetInfoIndex());

        // Records the purchase directly, so the next opening finds the gift already taken.
        UserData.instance.purchaseData.AddPurchaseData((int)PackageType.Reservation, 1);
        shop = OpenShop((int)ShopManager.Taps.Package);
        var order = shop.PackageElements.Select(e => e.Info!.CanPurchase()).ToList();
        // True sorts before false in descending order, so equality means that no package that
        // cannot be bought stands before one that can.
        Assert.Equal(order.OrderByDescending(b => b), order);
        // Skipping the leading buyable pages leaves the tail, where the reservation package must
        // now be.
        Assert.Contains(shop.PackageElements.SkipWhile(e => e.Info!.CanPurchase()), e => e.GetInfoIndex() == (int)PackageType.Reservation);
        Assert.True(shop.PackageElements[shop.carousel!.CenteredIndex].Info!.CanPurchase());
    }

    [Fact]
    public void A_VIP_player_sees_no_ad_skip_rows()
    {
        Assert.True(OpenShop((int)ShopManager.Taps.Goods).adBlockGroup!.Layout.GameObject.ActiveSelf);
        // Switches VIP on between two openings of the same shop, so the group has to be hidden
        // again and not just built without rows.
        UserData.instance.Set_VIP_Test(true);
        Assert.False(OpenShop((int)ShopManager.Taps.Goods).adBlockGroup!.Layout.GameObject.ActiveSelf);
    }

    [Fact]
    public void Scrolled_to_the_bottom_the_last_section_s_tab_is_selected_and_scrolled_back_up_the_first()
    {
        // One box left: the last section is then too short for its top ever to reach the upper part of the view.
        var shop = OpenShop((int)ShopManager.Taps.Package);
        foreach (var box in shop.boxElements.Skip(1))
        {
            box.GameObject.SetActive(false);
        }

        // Lays the shortened list out before it is scrolled, so that the bottom is measured
        // without the hidden boxes.
        game.Step();
        // Position 1 is the bottom of the list and 0 the top.
        shop.scrollView!.NormalizedPosition = 1;
        game.Step(2);
        // Y falls towards the bottom, so the largest negated value is the lowest section: heights
        // 0, -400 and -900 give index 2. The cast below relies on the targets standing in the
        // order of the Taps values.
        var lowest = Enumerable.Range(0, shop.tabTargets.Count).MaxBy(i => -shop.tabTargets[i].AnchoredPosition.Y);
        Assert.Equal((ShopManager.Taps)lowest, shop.CurrentTap);

        shop.scrollView.NormalizedPosition = 0;
        game.Step(2);
        Assert.Equal(ShopManager.Taps.Package, shop.CurrentTap);
    }

    [Fact]
    public void A_bought_dough_flies_one_icon_per_unit_into_the_top_bar_s_refrigerator()
    {
        var shop = OpenShop((int)ShopManager.Taps.Daily);
        var entry = ((ShopPanelDough)shop.DailyPanels[0].module!).doughElements[0];
        game.Click(GameHost.PathOf(ShowButtonFor(shop, entry.Info!).GameObject));
        var fridge = shop.refrigerator!;
        Assert.True(fridge.GameObject.ActiveSelf);
        // Counted straight after the click, while the icons are still in flight; two seconds later
        // the list must be empty and the refrigerator hidden.
        Assert.Equal(entry.Info!._rewardValue, fridge._flyingEffects.Count);

        game.Advance(2);
        Assert.Empty(fridge._flyingEffects);
        Assert.False(fridge.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_single_box_after_a_queue_of_boxes_runs_none_of_the_queue_s_close_callback()
    {
        CloseAll();
        var calls = 0;
        var box = TableManager.instance._dataShop.GetInfo(507)!._rewardIndex;
        // Opens a queue of one box with a close callback, which has to run once when the queue is
        // finished.
        game.Popups.ShowPopup_Gacha(StageIndex.Main, [new PackageBoxReward(box, GachaSystem.GetBoxRewards(box, 1, -1, false))], () => calls++, false);
        SkipBox();
        Assert.Equal(1, calls);

        // The overload for a single box takes no callback, so a count of 2 afterwards would mean
        // that the one from the queue was still held.
        game.Popups.ShowPopup_Gacha(box, GachaSystem.GetBoxRewards(box, 1, -1, false), StageIndex.Main);
        SkipBox();
        Assert.Equal(1, calls);
    }

    /// <summary>Skips the box on show to its summary and closes that.</summary>
    private void SkipBox()
    {
        var gacha = (Popup_Gacha)game.Popups.popup_Gacha!;
        // Gives the box half a second to appear before its skip button is clicked.
        game.Advance(0.5);
        game.Click(GameHost.PathOf(gacha.skipButton!.GameObject));
        game.Host.RunUntil(() => game.Popups.popup_TotalGet!.IsShowing, 600, "the summary");
        game.Popups.popup_TotalGet!.OnClickClose();
        game.Advance(0.5);
        Assert.False(gacha.IsShowing);
    }


    /// <summary>
    /// xUnit calls this after each test case, which ends the game made for that case.
    /// </summary>
    public void Dispose() => game.Dispose();
}
