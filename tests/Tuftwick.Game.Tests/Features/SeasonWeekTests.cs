using Tuftwick.Engine;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>A week of seasons played by pointer on the test clock, from the season tutorial to the next season's start.</summary>
public sealed class SeasonWeekTests
{
    [Fact]
    public void A_week_from_the_season_tutorial_through_the_pass_to_the_settlement_and_a_fresh_next_season()
    {
        using var p = new SeasonPlayer();
        var user = p.User;
        user.Set_Goods(goodsType.GEM_FREE, 1000, StageIndex.Main, false);
        var tutorialLevel = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.GetConditionLevel();
        user.main_StageData.breadLevel = tutorialLevel - 1;
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_ShopTutorial);
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        p.Game.Hud.UpdatePlayerLevel();
        Assert.True(p.SeasonButton.Logic.IsLocked);

        // The main bakery's next bread reaches the season tutorial's level: the tutorial runs there and then, with no
        // break or stage build needed (without its screens it completes at once), and the button opens.
        p.Bake(tutorialLevel - 1);
        Assert.Equal(tutorialLevel, user.Get_BreadLevel(true));
        Assert.True(user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial));
        p.DismissPopups();
        Assert.Equal(SeasonalButtonState.Open, p.SeasonButton.Logic.State);
        var season = p.Record.Get_TargetSeasonalIndex();
        Assert.Equal(season, p.Record.Get_RecentSeasonalIndex());

        // Entering: the info screen's button switches to the season's own stage.
        p.OpenInfo();
        p.EnterOrLeave();
        Assert.True(p.Game.Scene.isSeasonal);
        Assert.Equal(season, Receivers.NowSeasonalIndex);
        Assert.Equal(SeasonalButtonLogic.CaptionExit, p.SeasonButton.Logic.Caption);

        // Baking the season's second bread raises the pass to level 2.
        p.MergeAndBake(0);
        Assert.Equal(2, user.Get_BreadLevel(false));
        Assert.Equal(2, p.Record.PassLevel);

        // The free track: one claim takes rows 0 to 2 into the season's wallet and records them at once.
        p.OpenInfo();
        var free = SeasonPass.FreeClaimable();
        Assert.Equal(3, free.Count);
        var seasonTickets = user.Get_Goods(goodsType.TICKET, season, false);
        p.Tap(p.Info.normalRewardButton!);
        p.CloseRewards();
        Assert.Equal((2, -1), p.Record.Get_PassRewardLevel());
        Assert.Equal(seasonTickets + free.Where(r => r.index == GameConfig.TicketIndex).Sum(r => r.amount), user.Get_Goods(goodsType.TICKET, season, false));
        Assert.False(p.Info.normalRewardButton!.GameObject.ActiveSelf);

        // The premium pass, bought with gems, then the premium track: every premium row from 0 up to the pass level.
        var gems = user.Get_TotalGems();
        p.Tap(p.Info.premiumPassButton!);
        var offer = p.Popups.popup_SeasonalPass!;
        Assert.True(p.Popups.Contains(offer));
        p.Tap(offer.passBuyButton!);
        Assert.True(p.Record.isPass(season));
        Assert.Equal(gems - SeasonPass.PassShopRow(season)!.GetPrice(), user.Get_TotalGems());
        Assert.False(p.Popups.Contains(offer));
        Assert.True(p.Info.premiumRewardButton!.GameObject.ActiveSelf);
        var premium = SeasonPass.PremiumClaimable();
        Assert.Equal(3, premium.Count);
        p.Tap(p.Info.premiumRewardButton!);
        p.CloseRewards();
        Assert.Equal((2, 2), p.Record.Get_PassRewardLevel());
        Assert.False(p.Info.premiumRewardButton!.GameObject.ActiveSelf);

        // Buying a level: the bubble on the next row, its confirmation, one level for the price.
        gems = user.Get_TotalGems();
        var bubble = p.Info.PassItems.Single(r => r.bubbleButton!.GameObject.ActiveSelf);
        Assert.Equal(3, bubble.Info!.rewardLevel);
        p.Tap(bubble.bubbleButton!);
        p.Tap(p.Info.dangerPopup!.costButton!);
        Assert.Equal(3, p.Record.PassLevel);
        Assert.Equal(gems - SeasonPass.LevelPrice, user.Get_TotalGems());
        Assert.Equal(2, user.Get_BreadLevel(false));

        // Leaving through the same screen.
        p.EnterOrLeave();
        Assert.False(p.Game.Scene.isSeasonal);
        Assert.Equal(SeasonalButtonLogic.CaptionSeason, p.SeasonButton.Logic.Caption);

        // Buying a costume of the season: through the side arrow to the boutique, a card's price, the costume popup's purchase.
        // The main bakery greets the return with its offline coins; then the boutique's intro, armed again by the
        // season's first opening, comes up.
        p.TakeOfflineReward();
        p.Game.Step();
        Assert.True(p.Popups.popup_BoutiqueSet!.IsShowing);
        p.DismissPopups();
        while (!p.Game.Scene.isBoutiqueScene())
        {
            p.Tap(p.Game.Hud.hudMiddle_RightButton!);
        }

        p.Tap(p.Game.Hud.boutiqueBottomButtons[0]);
        var boutique = (Tuftwick.Game.Features.Boutique.Popup_Boutique)p.Popups.popup_Boutique!;
        var card = boutique.elements[0];
        var costume = card.Costume!;
        var price = Tuftwick.Game.Features.Boutique.CostumePrice.Of(costume);
        var balance = user.Get_TotalGems();
        p.Tap(card.btnPurchase!);
        p.Tap(p.Popups.popup_CostumeInfo!.btnPurchase!);
        Assert.True(user.HasCostume(costume._index));
        Assert.Equal(goodsType.GEM, price.Goods);
        Assert.Equal(balance - price.ToPay, user.Get_TotalGems());
        Assert.False(card.btnPurchase!._button!.Interactable);
        p.DismissPopups();
        while (!p.Game.Scene.isStoreScene())
        {
            p.Tap(p.Game.Hud.hudMiddle_LeftButton!);
        }

        // Back on Wednesday night, in the season with its screen open, when midnight ends it: back to the main bakery.
        p.AwayUntil(new DateTimeOffset(2026, 3, 11, 23, 59, 30, TimeSpan.Zero));
        p.DismissPopups();
        p.OpenInfo();
        p.EnterOrLeave();
        Assert.True(p.Game.Scene.isSeasonal);

        // The seasonal stage has sold from its stands since Friday: its offline coins greet the return.
        Assert.True(p.Popups.Contains(p.Popups.popup_Offline!));
        p.TakeOfflineReward();
        p.Bake(2);
        Assert.Equal(3, user.Get_BreadLevel(false));
        p.OpenInfo();
        p.Game.Advance(25);
        Assert.Equal(SeasonalPeriodCondition.Reward, p.Record.NowCondition);
        Assert.False(p.Game.Scene.isSeasonal);
        Assert.False(p.Popups.Contains(p.Info));
        Assert.Equal(SeasonalButtonState.Finished, p.SeasonButton.Logic.State);
        Assert.Equal("END", p.SeasonButton.Logic.LockText);

        // The reward day: "END" settles row 3 (reached, unclaimed) and the season's leftovers into the main bakery, once.
        var owed = SeasonSettlement.SettlementList(season);
        Assert.True(owed.GetMergedReward(GameConfig.CoinIndex).amount > 0);
        var mainCoins = p.MainGoods(goodsType.COIN);
        var mainTickets = p.MainGoods(goodsType.TICKET);
        var mainStars = p.MainGoods(goodsType.STARCOIN);
        p.DismissPopups();
        p.Tap(p.SeasonButton);
        var end = p.Popups.popup_SeasonalEnd!;
        Assert.True(p.Popups.Contains(end));
        Assert.Equal(season, end.SeasonalIndex);
        Assert.Equal(mainCoins + owed.GetMergedReward(GameConfig.CoinIndex).amount, p.MainGoods(goodsType.COIN));
        Assert.Equal(mainTickets + owed.GetMergedReward(GameConfig.TicketIndex).amount, p.MainGoods(goodsType.TICKET));
        Assert.Equal(mainStars + owed.GetMergedReward(GameConfig.StarCoinIndex).amount, p.MainGoods(goodsType.STARCOIN));
        Assert.True(p.Record.isGetFinishReward());
        Assert.Equal(SeasonalButtonState.Next, p.SeasonButton.Logic.State);
        p.Tap(end.rewardButton!);
        Assert.False(p.Popups.Contains(end));
        p.CloseRewards();
        p.Tap(p.SeasonButton);
        Assert.Equal(mainCoins + owed.GetMergedReward(GameConfig.CoinIndex).amount, p.MainGoods(goodsType.COIN));

        // The next Friday: a new season with a fresh record, stage and wallet.
        p.AwayUntil(SeasonPlayer.Friday.AddDays(7));
        var next = p.Record.Get_TargetSeasonalIndex();
        Assert.NotEqual(season, next);
        Assert.Equal(next, p.Record.Get_RecentSeasonalIndex());
        Assert.Equal(0, p.Record.PassLevel);
        Assert.Equal((-1, -1), p.Record.Get_PassRewardLevel());
        Assert.False(p.Record.isPass(next));
        Assert.Equal(0, user.Get_Goods(goodsType.COIN, next, false));
        Assert.Equal(SeasonalButtonState.Open, p.SeasonButton.Logic.State);
        Assert.Equal(next, p.SeasonButton.Logic.IconSeason);
    }

    [Fact]
    public void The_season_tutorial_is_played_by_following_its_hand_from_the_hud_button_into_the_season()
    {
        using var p = new SeasonPlayer(tutorialScreens: true);
        var user = p.User;
        var guide = new Tutorial.TutorialPlayer(p.Game);
        guide.FollowUntil(() => user.othersData.isClearTutorial(GameConfig.TutorialLimit_MainTutorial));
        var tutorialLevel = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.GetConditionLevel();
        user.main_StageData.breadLevel = tutorialLevel;
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_ShopTutorial);
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        p.Game.Hud.UpdatePlayerLevel();
        p.Game.Away(TimeSpan.FromSeconds(GameConfig.Const_Offline_RewardTime + 10));
        p.Game.Advance(1);
        p.DismissPopups();
        Assert.Equal(GameConfig.TutorialLimit_SeasonalTutorial, Tuftwick.Game.Features.Tutorial.TutorialManager.instance.GetNowIndex());
        var season = p.Record.Get_TargetSeasonalIndex();

        guide.FollowUntil(() => user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial));
        p.Game.Advance(3);

        // Every step was shown and done by a tap where its hand pointed, the enter button's included.
        var seen = guide.Seen.Where(s => s.StartsWith(GameConfig.TutorialLimit_SeasonalTutorial + ":", StringComparison.Ordinal)).ToList();
        Assert.Equal(TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.items.Count(i => i.tutorialType != TutorialType.Condition), seen.Count);
        Assert.True(p.Game.Scene.isSeasonal);
        Assert.Equal(season, Receivers.NowSeasonalIndex);
        Assert.Equal(SeasonalButtonLogic.CaptionExit, p.SeasonButton.Logic.Caption);
        Assert.Equal(StageIndex.Main, p.SeasonButton.Logic.IconSeason);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Away_across_the_whole_end_of_a_season_settles_it_once_and_comes_back_to_a_fresh_one(bool onSeasonalStage)
    {
        using var p = PastTheSeasonTutorial();
        var season = p.Record.Get_TargetSeasonalIndex();
        p.OpenInfo();
        p.EnterOrLeave();
        p.MergeAndBake(0);
        p.OpenInfo();
        p.Tap(p.Info.normalRewardButton!);
        p.CloseRewards();
        Assert.True(p.User.Get_Goods(goodsType.COIN, season, false) > 0);
        if (!onSeasonalStage)
        {
            p.EnterOrLeave();
        }

        Assert.Equal(onSeasonalStage, p.Game.Scene.isSeasonal);
        var owed = SeasonSettlement.SettlementList(season);
        var mainCoins = p.MainGoods(goodsType.COIN);

        // From Tuesday to the Saturday after: past the end of play, the reward day and the next season's opening.
        p.AwayUntil(SeasonPlayer.Friday.AddDays(8));
        p.Game.Advance(3);

        Assert.False(p.Game.Scene.isSeasonal);
        Assert.Equal(StageIndex.Main, Receivers.NowSeasonalIndex);
        Assert.Equal(mainCoins + owed.GetMergedReward(GameConfig.CoinIndex).amount, p.MainGoods(goodsType.COIN));
        var next = p.Record.Get_TargetSeasonalIndex();
        Assert.NotEqual(season, next);
        Assert.Equal(next, p.Record.Get_RecentSeasonalIndex());
        Assert.Equal(0, p.Record.PassLevel);
        Assert.Equal(0, p.User.Get_Goods(goodsType.COIN, next, false));
        Assert.Equal(0, p.User.Get_BreadLevel(false));
        Assert.Equal(SeasonalButtonState.Open, p.SeasonButton.Logic.State);
        Assert.Equal(season, p.Popups.popup_SeasonalEnd!.SeasonalIndex);
    }

    [Fact]
    public void A_claim_is_recorded_with_its_grant_so_quitting_before_the_summary_closes_cannot_claim_it_again()
    {
        var store = new MemoryPreferenceStore();
        int season, coins;
        using (var p = PastTheSeasonTutorial(store))
        {
            season = p.Record.Get_TargetSeasonalIndex();
            p.OpenInfo();
            p.EnterOrLeave();
            p.MergeAndBake(0);
            p.OpenInfo();
            p.Tap(p.Info.normalRewardButton!);
            coins = p.User.Get_Goods(goodsType.COIN, season, false);
            Assert.True(coins > 0);

            // The summary after a claim is still up (or never came) when the game is closed.
            p.Game.Step();
        }

        using var again = new SeasonPlayer(store, SeasonPlayer.Friday.AddHours(1));
        again.DismissPopups();
        Assert.Equal((2, -1), again.Record.Get_PassRewardLevel());
        again.OpenInfo();
        Assert.False(again.Info.normalRewardButton!.GameObject.ActiveSelf);
        Assert.Empty(SeasonPass.FreeClaimable());
        Assert.Null(SeasonPass.Claim());
        Assert.Equal(coins, again.User.Get_Goods(goodsType.COIN, season, false));
    }

    [Fact]
    public void Midnight_under_the_cover_of_entering_a_season_that_it_ends_keeps_the_player_in_the_main_bakery()
    {
        using var p = PastTheSeasonTutorial();
        p.AwayUntil(new DateTimeOffset(2026, 3, 11, 23, 59, 58, TimeSpan.Zero));
        p.DismissPopups();
        p.OpenInfo();

        // The enter button a moment before midnight; the day changes while the cover is up.
        p.Game.Advance((new DateTime(2026, 3, 11, 23, 59, 59, 700) - TimeHelper.GetCurrentTime()).TotalSeconds);
        Assert.Equal(SeasonalPeriodCondition.Doing, p.Record.NowCondition);
        p.Game.Click(GameHost.PathOf(p.Info.enterButton!.GameObject));
        p.Game.Advance(4);

        Assert.Equal(SeasonalPeriodCondition.Reward, p.Record.NowCondition);
        Assert.False(p.Game.Scene.isSeasonal);
        Assert.False(p.Game.Scene.isChangingScene);
        Assert.Equal(StageIndex.Main, Receivers.NowSeasonalIndex);
        Assert.Equal(SeasonalButtonState.Finished, p.SeasonButton.Logic.State);
    }

    [Theory]
    [InlineData("info screen open")]
    [InlineData("pass offer over the info screen")]
    [InlineData("leaving under the cover")]
    public void Midnight_ending_the_season_while_playing_it_brings_the_player_home_and_END_pays_once(string moment)
    {
        using var p = PastTheSeasonTutorial();
        var season = p.Record.Get_TargetSeasonalIndex();
        p.OpenInfo();
        p.EnterOrLeave();
        p.MergeAndBake(0);
        p.AwayUntil(new DateTimeOffset(2026, 3, 11, 23, 59, 57, TimeSpan.Zero));
        p.DismissPopups();
        p.TakeOfflineReward();
        Assert.True(p.Game.Scene.isSeasonal);
        var owed = SeasonSettlement.SettlementList(season).GetMergedReward(GameConfig.CoinIndex).amount;
        Assert.True(owed > 0);
        var (coins, gems, level) = (p.MainGoods(goodsType.COIN), p.User.Get_TotalGems(), p.User.main_StageData.breadLevel);

        p.OpenInfo();
        if (moment == "pass offer over the info screen")
        {
            p.Tap(p.Info.premiumPassButton!);
            Assert.True(p.Popups.Contains(p.Popups.popup_SeasonalPass!));
        }

        p.Game.Advance((new DateTime(2026, 3, 11, 23, 59, 59, 700) - TimeHelper.GetCurrentTime()).TotalSeconds);
        Assert.Equal(SeasonalPeriodCondition.Doing, p.Record.NowCondition);
        if (moment == "leaving under the cover")
        {
            p.Game.Click(GameHost.PathOf(p.Info.enterButton!.GameObject));
        }

        p.Game.Advance(5);
        Assert.Equal(SeasonalPeriodCondition.Reward, p.Record.NowCondition);
        Assert.False(p.Game.Scene.isSeasonal);
        Assert.False(p.Game.Scene.isChangingScene);
        Assert.Equal(StageIndex.Main, Receivers.NowSeasonalIndex);
        Assert.Equal((coins, gems, level), (p.MainGoods(goodsType.COIN), p.User.Get_TotalGems(), p.User.main_StageData.breadLevel));
        Assert.Equal(0, p.Record._passFinishReward);

        // The main bakery's own takings while it was not shown come in as it is set up again; then END pays the season once.
        p.DismissPopups();
        coins = p.MainGoods(goodsType.COIN);
        Assert.Equal(SeasonalButtonState.Finished, p.SeasonButton.Logic.State);
        p.Tap(p.SeasonButton);
        p.CloseRewards();
        p.DismissPopups();
        Assert.Equal(coins + owed, p.MainGoods(goodsType.COIN));
        Assert.Equal(SeasonalButtonState.Next, p.SeasonButton.Logic.State);
        p.Tap(p.SeasonButton);
        p.DismissPopups();
        Assert.Equal(coins + owed, p.MainGoods(goodsType.COIN));
    }

    [Fact]
    public void A_won_kitchen_theme_is_previewed_from_its_pass_row_and_put_up_in_the_theme_tab()
    {
        using var p = PastTheSeasonTutorial();
        var season = p.Record.Get_TargetSeasonalIndex();
        var field = p.Game.Scene.gameFieldManager!;
        var row = TableManager.instance._dataSeasonalPass.GetInfos(season)!.First(r => r.GetRewardItem(true) == GameConfig.SeasonalKitchenThemeItemIndex);
        p.Record.Set_PassLevel(row.rewardLevel);
        Assert.False(p.User.HasTheme(season, false));

        p.OpenInfo();
        // The first opening's entrance ends by scrolling to the pass level.
        p.Game.Advance(Popup_Seasonal_Info.FirstOpeningWait);
        p.Tap(p.Info.normalRewardButton!);
        p.CloseRewards();
        // A theme that brings a buff announces it; its close button takes the player back to the info screen.
        if (p.Popups.popup_NewBuff is { } buff && p.Popups.Contains(buff))
        {
            p.Tap(buff.closeButton!);
        }

        Assert.True(p.User.HasTheme(season, false));

        // The claimed row's theme column now previews the season's kitchen in the main bakery.
        var rowView = p.Info.PassItems.Single(v => v.GameObject.ActiveSelf && v.levelText!.Text == row.rewardLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        p.Tap(rowView.normalAreaButton!);
        Assert.True(p.Game.Scene.isPreview);
        Assert.Equal(canvasCondition.Merge, p.Game.Scene.canvasCondition);
        var kitchen = field.mergeManager!;
        var seasonLook = "Img_Kitchen_" + (SeasonalType)season;
        Assert.Equal(seasonLook, kitchen.backdrop!.Sprite!.Name);
        Assert.False(p.Game.Scene.isSeasonal);
        p.Tap(p.Game.Hud.closePreviewBtn!);
        Assert.False(p.Game.Scene.isPreview);
        Assert.Equal("Img_Kitchen_Main", kitchen.backdrop.Sprite!.Name);
        Assert.True(p.Popups.Contains(p.Info));
        p.DismissPopups();

        // Put up from the theme tab: the kitchen keeps the season's look, and the store its own.
        p.Tap(p.Game.Hud.hudTop_LevelButton!);
        var page = p.Popups.popup_StoreInfo!;
        p.Tap(page.btnTheme!);
        var tab = page.themeObj!;
        for (var i = 0; i < 12 && tab.nowKitchenIndex != season; i++)
        {
            p.Tap(tab.kitchen!.Right);
        }

        Assert.Equal(season, tab.nowKitchenIndex);
        p.Tap(tab.changeButton!);
        p.DismissPopups();
        Assert.Equal(season, p.User.Get_EquippedThemeIndex(false));
        Assert.True(p.User.Get_EquippedThemeIndex(true) <= StageIndex.Main);
        Assert.Equal(seasonLook, kitchen.backdrop.Sprite!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settlement_shows_what_came_centred_and_a_season_never_played_no_empty_panel(bool played)
    {
        using var p = PastTheSeasonTutorial();
        if (played)
        {
            p.OpenInfo();
            p.EnterOrLeave();
            p.MergeAndBake(0);
            p.OpenInfo();
            p.EnterOrLeave();
        }

        // Thursday, the reward day: END opens the settlement.
        p.AwayUntil(SeasonPlayer.Friday.AddDays(6).AddHours(2));
        p.DismissPopups();
        p.Tap(p.SeasonButton);
        var end = p.Popups.popup_SeasonalEnd!;
        Assert.True(p.Popups.Contains(end));
        var shown = end.goodsItemElement.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(played, end.highlights!.ActiveSelf);
        Assert.Equal(played, shown.Count > 0);
        Assert.Equal(Tuftwick.Game.UI.Strings.Text(played ? SeasonStrings.SettlementHeadline : SeasonStrings.SettlementNothing), end.headline!.Text);
        if (played)
        {
            // The shown slots stand balanced about the panel's middle.
            Assert.Equal(0, shown.Sum(c => c.RectTransform.AnchoredPosition.X), 1);
        }
    }

    [Fact]
    public void A_game_left_minimised_for_five_weeks_finds_that_weeks_season_running()
    {
        using var p = PastTheSeasonTutorial();
        var first = p.Record.Get_TargetSeasonalIndex();

        p.AwayUntil(SeasonPlayer.Friday.AddDays(35).AddHours(2));
        p.DismissPopups();

        // Five weeks on in the nine-week rotation.
        var order = Table_Seasonal_Period.RotationOrder;
        var expected = (int)order[(order.ToList().IndexOf((SeasonalType)first) + 5) % order.Count];
        Assert.Equal(expected, p.Record.Get_TargetSeasonalIndex());
        Assert.Equal(SeasonalPeriodCondition.Doing, p.Record.NowCondition);
        Assert.Equal(SeasonalButtonState.Open, p.SeasonButton.Logic.State);
        p.OpenInfo();
        p.EnterOrLeave();
        Assert.Equal(expected, Receivers.NowSeasonalIndex);
    }

    [Fact]
    public void Each_of_the_nine_seasons_is_entered_by_its_button_and_shows_its_own_kitchen_and_store()
    {
        var store = new MemoryPreferenceStore();
        PastTheSeasonTutorial(store).Dispose();
        var seen = new HashSet<int>();
        for (var week = 0; week < 9; week++)
        {
            // The player starts the game once a week; the calendar is laid out from the day of the start.
            using var p = new SeasonPlayer(store, SeasonPlayer.Friday.AddDays(7 * week));
            p.DismissPopups();
            var season = p.Record.Get_TargetSeasonalIndex();
            Assert.Equal(season, p.SeasonButton.Logic.IconSeason);
            p.OpenInfo();
            p.EnterOrLeave();
            Assert.Equal(season, Receivers.NowSeasonalIndex);
            Assert.Equal(season, TableManager.instance._dataBread.GetInfo(TableManager.instance._dataBread.GetIndexByOrder(0, false))!.seasonalIndex);
            var name = TableManager.instance._dataSeasonal.GetInfo(season).GetTypeString();
            p.Game.Advance(2);
            // Every table of the store is the season's, the empty place for the next stand too.
            Assert.Equal("Img_Table" + season, p.Game.Scene.storeManager!.addStandImage!.Sprite!.Name);
            p.Game.SavePicture("season-" + name + "-store");
            p.ToKitchen();
            p.Hands.Lay(0, 1, 2);
            p.Game.SavePicture("season-" + name + "-kitchen");
            Assert.True(seen.Add(season));
            p.Tap(p.Game.Hud.hudMiddle_RightButton!);
            p.OpenInfo();
            p.EnterOrLeave();
            Assert.False(p.Game.Scene.isSeasonal);
        }

        Assert.Equal(9, seen.Count);
    }

    [Theory]
    [InlineData(2020, 1, 1)] // before the calendar begins
    [InlineData(2026, 2, 27)] // the week before: another season's record
    public void A_device_date_set_back_between_two_starts_crashes_nothing(int year, int month, int day)
    {
        var store = new MemoryPreferenceStore();
        using (var p = PastTheSeasonTutorial(store))
        {
            p.OpenInfo();
            p.EnterOrLeave();
            p.MergeAndBake(0);
            Assert.True(p.Game.Scene.isSeasonal);
        }

        using var back = new SeasonPlayer(store, new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero));
        back.DismissPopups();
        back.Game.Advance(3);
        Assert.False(back.Game.Scene.isSeasonal);
        var state = back.SeasonButton.Logic.State;
        if (state == SeasonalButtonState.Open)
        {
            back.OpenInfo();
            Assert.Equal(back.Record.Get_TargetSeasonalIndex(), back.Info.SeasonalIndex);
        }
        else
        {
            Assert.Equal(SeasonalButtonState.Coming, state);
            back.Tap(back.SeasonButton);
            Assert.Empty(back.Popups.OpenPopups);
        }
    }

    [Fact]
    public void The_season_intro_greets_each_start_until_skipped_for_the_day_and_its_button_enters_the_season()
    {
        var store = new MemoryPreferenceStore();
        PastTheSeasonTutorial(store).Dispose();
        using (var p = new SeasonPlayer(store, SeasonPlayer.Friday.AddHours(2)))
        {
            // The offline coins come first; the intro follows as their popup closes.
            Assert.True(p.Popups.Contains(p.Popups.popup_Offline!));
            Assert.False(p.Popups.Contains(p.Popups.popup_SeasonSet!));
            p.TakeOfflineReward();
            var intro = p.Popups.popup_SeasonSet!;
            Assert.True(p.Popups.Contains(intro));
            p.Tap(intro._dailySkipToggle!);
            Assert.True(intro.IsSkip);
            p.Tap(intro.closeButton!);
            Assert.False(p.Popups.Contains(intro));
        }

        using (var sameDay = new SeasonPlayer(store, SeasonPlayer.Friday.AddHours(5)))
        {
            sameDay.TakeOfflineReward();
            Assert.False(sameDay.Popups.Contains(sameDay.Popups.popup_SeasonSet!));
        }

        using var nextDay = new SeasonPlayer(store, SeasonPlayer.Friday.AddDays(1));
        nextDay.TakeOfflineReward();
        var shown = nextDay.Popups.popup_SeasonSet!;
        Assert.True(nextDay.Popups.Contains(shown));
        Assert.False(shown.IsSkip);
        nextDay.Tap(shown._enterButton!);
        nextDay.Game.Advance(3);
        Assert.True(nextDay.Game.Scene.isSeasonal);
    }

    /// <summary>A player on the season's Friday past the tutorials up to the season's, which runs at the next set-up of the stage.</summary>
    private static SeasonPlayer PastTheSeasonTutorial(MemoryPreferenceStore? store = null)
    {
        var p = new SeasonPlayer(store);
        var user = p.User;
        user.Set_Goods(goodsType.GEM_FREE, 1000, StageIndex.Main, false);
        user.main_StageData.breadLevel = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.GetConditionLevel();
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_ShopTutorial);
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        p.Game.Hud.UpdatePlayerLevel();
        p.Game.Away(TimeSpan.FromSeconds(GameConfig.Const_Offline_RewardTime + 10));
        p.Game.Advance(1);
        p.DismissPopups();
        Assert.True(user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial));
        return p;
    }
}
