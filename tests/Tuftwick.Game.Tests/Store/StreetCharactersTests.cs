/*
 * Runs the promotion gauge, the street cleaner and the influencer on a store of five stands.
 * Rewarded videos go to a HeldVideo, which keeps each request until the test calls its OnSuccess,
 * so the state before and after a video can be checked apart. The constructor adds three customers
 * to the collection, closes popups and empties the road. Time moves only through Advance, while
 * cleaning and booster ends are set against TimeHelper's clock.
 */
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.Floor.Street;
using Tuftwick.Game.Tests.Features;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The street's characters: the promoter's booster and rest, the cleaner paid by a video, the influencer and its friends.</summary>
public sealed class StreetCharactersTests : IDisposable
{
    private readonly StoreFixture f = new(5);
    private readonly HeldVideo video = new();

    private PromotionManager Street => f.Store.promotionManager!;

    public StreetCharactersTests()
    {
        foreach (var c in TableManager.instance._dataCharacter.GetCustomers().Take(3))
        {
            UserData.instance.Add_Collection(collectionType.customer, c);
        }

        // Registered before any offer is opened, so that the ad buttons reach this held video.
        f.Game.App.Services.Set<IRewardedVideo>(video);
        f.Game.Popups.KillAllPopup();
        Street.KillRoadCustomer();
        // Set by hand to a fixed value, so that each test starts from the same customer timer.
        Street.remainCustomerTime = -1;
    }

    [Fact]
    public void The_promotion_booster_runs_the_gauge_faster_and_a_boost_ends_in_a_rest_with_the_gauge_still()
    {
        Street.remainPromotionTime = 100;
        UserData.instance.stageData.SetApplyingItemEndTicks(GameConfig.PromotionBoosterIndex, TimeHelper.NowTicks + TimeSpan.FromMinutes(5).Ticks);
        // Called after the end tick is stored, so that the booster's remaining time is worked out
        // from it.
        Street.SetRemainBoosterItemTime();
        f.Game.Advance(1.0);
        var expected = 100 - (GameConfig.Const_PromotionBooster_Modifier * 1.0f);
        // One second should take one modifier off the gauge; the 15 percent margin covers the
        // steps in which time advances.
        Assert.InRange(Street.remainPromotionTime, expected - (GameConfig.Const_PromotionBooster_Modifier * 0.15f), expected + (GameConfig.Const_PromotionBooster_Modifier * 0.15f));

        Street.OnClickBoost();
        var afterTap = Street.remainPromotionTime;
        f.Game.Advance(0.7);
        Assert.True(Street.promoter!.IsRestState);
        // The gauge has not moved in 0.7 seconds of rest, and a second boost during the rest does
        // not move it either.
        Assert.Equal(afterTap, Street.remainPromotionTime, 0.01f);
        Street.OnClickBoost();
        Assert.Equal(afterTap, Street.remainPromotionTime, 0.01f);
    }

    [Fact]
    public void The_cleaner_works_only_after_the_video_and_collects_litter_at_once_then_walks_home()
    {
        var cleaner = Street.cleanNPC!;
        Street.AddTrash(false, 0, 0);
        Street.AddTrash(false, 0, 0);
        cleaner.RunCleanNPC();
        Assert.True(f.Game.Popups.popup_Clean!.IsShowing);
        f.Game.Click(Testing.Game.GameHost.PathOf(f.Game.Popups.popup_Clean.adButton!.GameObject));
        Assert.Single(video.Requests);
        Assert.Equal(ADType.clean, video.Requests[0].Type);
        // Clicking the ad button only files a request; the cleaner must not start until the video
        // succeeds.
        Assert.False(cleaner.isRun);

        video.Requests[0].OnSuccess();
        // Success is reported twice on purpose: the repeat must leave the cleaner running as
        // before.
        video.Requests[0].OnSuccess();
        Assert.True(cleaner.isRun);
        Assert.NotEqual(0, UserData.instance.stageData.GetCleanStartTime());
        f.Game.Advance(20);
        Assert.Empty(Street.trashes);

        // The whole duration passes, with ten seconds more for the walk home, before the offer's
        // bubble must show again.
        f.Game.Advance(UserData.instance.stageData.Get_CleanDuration() + 10);
        Assert.False(cleaner.isRun);
        Assert.True(Street.cleanADButton!.bubble!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_cleaning_offer_shows_the_street_cleaner_as_it_looks()
    {
        var cleaner = Street.cleanNPC!;
        var raccoon = cleaner.body!.Sprite;
        cleaner.animalType = AnimalType.Lesserpanda;
        cleaner.ResetNPC();
        // ResetNPC has redrawn the body for the new animal, so the offer below cannot pass by
        // showing a fixed raccoon picture.
        Assert.NotSame(raccoon, cleaner.body.Sprite);

        cleaner.RunCleanNPC();
        var offer = (Tuftwick.Game.Screens.Offers.Popup_Clean)f.Game.Popups.popup_Clean!;
        Assert.Same(cleaner.body.Sprite, offer.npcImages[0].Sprite);
        Assert.Same(cleaner.GetSprite("Happy01"), offer.npcImages[1].Sprite);
    }

    [Fact]
    public void A_cleaning_left_by_a_restart_resumes_with_its_time_left_or_ends_when_it_ran_out_away()
    {
        var stage = UserData.instance.stageData;
        var cleaner = Street.cleanNPC!;
        stage.cleanStartTime = TimeHelper.NowSeconds - 20;
        cleaner.ResumeCleaning();
        Assert.True(cleaner.isRun);
        // Twenty seconds of the cleaning passed before the resume, so the duration less 20
        // remains.
        Assert.Equal(stage.Get_CleanDuration() - 20, cleaner.remainCleanDuration, 1);

        // This start lies five seconds further back than the whole duration, so nothing is left to
        // resume.
        stage.cleanStartTime = TimeHelper.NowSeconds - (long)stage.Get_CleanDuration() - 5;
        cleaner.ResumeCleaning();
        Assert.False(cleaner.isRun);
    }

    [Fact]
    public void Once_the_roulette_tutorial_is_cleared_the_influencer_walks_by_and_a_video_brings_friends_who_are_always_won_over()
    {
        // Without this entry the tutorial does not count as cleared; it is added before Init_Field
        // sets the street up.
        UserData.instance.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        Street.Init_Field(false, 0);
        Street.remainCustomerTime = -1;
        f.Game.Advance(0.2);
        var influencer = Street.influencer!.recentInfluencerCustomer;
        Assert.NotNull(influencer);
        Assert.True(influencer.isInfluencer);
        // The influencer is held apart from the ordinary road customers, in
        // recentInfluencerCustomer.
        Assert.DoesNotContain(influencer, Street.customers);

        influencer.OnObjClicked();
        Assert.True(f.Game.Popups.popup_Influencer!.IsShowing);
        f.Game.Click(Testing.Game.GameHost.PathOf(f.Game.Popups.popup_Influencer.adButton!.GameObject));
        video.Requests.Single().OnSuccess();
        Assert.Null(Street.influencer.recentInfluencerCustomer);
        Assert.Equal(GameConfig.Const_Influencer_AD_CoolTime, Street.remainInfluencerTime, 0.5f);

        // Allows half a second for each friend and 0.3 seconds over, so all have arrived when they
        // are counted.
        f.Game.Advance((0.5 * GameConfig.Const_Influencer_Customer_Amount) + 0.3);
        var friends = Street.customers.Where(c => c.byInfluencer).ToList();
        Assert.Equal(GameConfig.Const_Influencer_Customer_Amount, friends.Count);
        var px = Street.promoter!.Transform.Position.X;
        // Moves one friend level with the promoter, so that the promotion call below has it within
        // reach.
        friends[0].Transform.LocalPosition = friends[0].Transform.LocalPosition with { X = px };
        Street.isTuto = false;
        Street.PromotionCustomer();
        Assert.Contains(friends[0], Street.promotionedCustomers);
    }

    [Fact]
    public void An_influencer_closed_without_a_video_leaves_and_comes_back_after_the_pass_cool_time()
    {
        UserData.instance.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        Street.Init_Field(false, 0);
        f.Game.Advance(0.2);
        var influencer = Street.influencer!.recentInfluencerCustomer!;
        influencer.OnObjClicked();
        f.Game.Popups.popup_Influencer!.ClosePopup();
        Assert.False(influencer.GameObject.ActiveSelf);
        // Closing the offer starts the pass cool time; a watched video starts the AD cool time
        // instead.
        Assert.Equal(GameConfig.Const_Influencer_Pass_CoolTime, Street.remainInfluencerTime, 0.5f);
        Assert.Empty(video.Requests);
    }

    public void Dispose() => f.Dispose();
}
