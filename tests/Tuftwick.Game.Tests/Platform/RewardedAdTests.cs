/*
 * Sends rewarded requests through the booted ad stack and checks what each one pays, counts and
 * logs. Boot prepares the systems inside a PlatformHost, whose recorders collect quest steps,
 * popups, events and journal records for the assertions. A test then changes one condition, such
 * as a ticket, a failing bridge or a template without video, and steps frames so that clicks and
 * posted answers can land. Requests go through Qell_Applovin, and one test also calls
 * GameAdManager directly.
 */
using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>Every road of a rewarded request, through the real ad manager, plugin and house video on the desktop.</summary>
public sealed class RewardedAdTests
{
    /// <summary>
    /// The ways a request can end. The first three pay without a video, Watched pays after the
    /// house video is closed, and Failed gets a show failure from the bridge.
    /// </summary>
    public enum Road
    {
        Vip,
        Tutorial,
        Ticket,
        Watched,
        Failed,
    }

    /// <summary>
    /// The columns are paid, failed, ads watched and the event's skip value. A tutorial pays but is
    /// left out of the watch count and the events, hence 0 and null. A failed video still counts as
    /// one, because the count follows the request and not its outcome.
    /// </summary>
    [Theory]
    [InlineData(Road.Vip, 1, 0, 1, "Y")]
    [InlineData(Road.Tutorial, 1, 0, 0, null)]
    [InlineData(Road.Ticket, 1, 0, 1, "Y")]
    [InlineData(Road.Watched, 1, 0, 1, "N")]
    [InlineData(Road.Failed, 0, 1, 1, "N")]
    public void Each_road_pays_or_fails_once_with_its_counts_and_event(Road road, int paid, int failed, int adsWatched, string? skip)
    {
        using var h = new PlatformHost();
        Boot(h);
        var user = h.User;
        switch (road)
        {
            case Road.Vip:
                user.Set_Goods(goodsType.VIP, 1, -1, false);
                break;
            case Road.Tutorial:
                TableManager.instance.Source = new FolderTableSource(Path.Combine(Tuftwick.Testing.Game.GameHost.AssetsRoot, "Data"));
                TableManager.instance.StartLoadTableData(false);
                h.App.Services.Set<IGameTables>(new GameTables());
                TimeHelper.Clock.Read();
                user.Load_AllData();
                TutorialManager.InitInstance();
                // HeldStep never reports its step as done, so the tutorial is still playing when
                // the ad is requested. It has to be in place before SetNextTutorial shows the
                // first step.
                TutorialRunner.Current.Stage = new HeldStep();

                // The progression services register their own quest book; this test keeps its recorder.
                h.App.Services.Set<IQuestProgress>(h.Quests);
                TutorialRunner.Current.SetNextTutorial();
                Assert.True(TutorialManager.instance!.isPlayingTutorial);
                // Events logged while the tutorial starts are dropped, since this road later
                // asserts that the ad request itself logs none.
                h.Events.Clear();
                break;
            case Road.Ticket:
                user.Set_Goods(goodsType.ADBLOCK, 1, -1, false);
                break;
            case Road.Failed:
                // The bridge is swapped after Boot, so start-up runs as on the other roads and
                // only the showing of the video fails.
                h.App.Services.Set<IAdBridge>(new FailingBridge());
                break;
        }

        int successes = 0, failures = 0;
        Qell_Applovin.instance!.ShowRewardedAd(() => successes++, () => failures++, ADType.milk, "");
        if (road == Road.Watched)
        {
            // The reward waits for the close: it is unpaid right after the request and still
            // unpaid when the clip has ended.
            Assert.Equal(0, successes);
            h.RunUntil(() => HouseVideo.IsPlaying(h.App) && FindVideo(h).Ended, "the house video to end");
            Assert.Equal(0, successes);
            // The game stands still while the clip is up. The matching check for a scale of 1
            // further down makes sure that every road lets it run again.
            Assert.Equal(0f, h.App.Time.TimeScale);
            h.Click("HouseVideo/Close");
        }

        // A click lands on the next frame and the failing bridge answers through a post, so a few
        // frames must pass before the counts are compared.
        h.Run(0.2);

        Assert.Equal((paid, failed), (successes, failures));
        // A spent ticket also counts its own goods step in the wallet.
        Assert.Equal([(QuestType.WatchAD, -1, 1)], h.Quests.Steps.Where(q => q.Type == QuestType.WatchAD));
        Assert.Equal(adsWatched, user.othersData.AdsWatchingCount);
        var reward = h.Events.Where(e => e.Name == "m_ad_reward").ToList();
        if (skip is null)
        {
            Assert.Empty(h.Events);
        }
        else
        {
            var only = Assert.Single(reward);
            Assert.Equal(
                [("season", "801"), ("c_level", user.Get_BreadLevel().ToString(System.Globalization.CultureInfo.InvariantCulture)), ("type", "milk"), ("skip", skip), ("a_count", "1")],
                only.Parameters);
        }

        // On the ticket road this shows that the one ticket was spent; the other roads hold none
        // and must not end with a different count.
        Assert.Equal(0, user.Get_Goods(goodsType.ADBLOCK, -1, false));
        var adEvents = h.Journal.Where(r => r.Name == "adevent").ToList();
        if (road == Road.Watched)
        {
            var ad = Assert.Single(adEvents);
            Assert.Equal("video", ad.Values!["ad_type"]!.ToString());
            Assert.Equal("1", ad.Values["ad_video_show_success"]!.ToString());
        }
        else
        {
            Assert.Empty(adEvents);
        }

        Assert.Equal(road == Road.Failed ? ["String Error = 80696"] : [], h.Popups.Messages);
        Assert.Equal(1f, h.App.Time.TimeScale);

        // A late answer for a request that has ended pays or fails nothing more.
        Qell_Applovin.instance!.OnRewardedAdReceivedRewardEvent();
        Qell_Applovin.instance.OnRewardedAdFailedToDisplayEvent();
        Assert.Equal((paid, failed), (successes, failures));
    }

    [Fact]
    public void A_request_made_while_a_video_plays_fails_the_one_it_replaces_which_is_then_never_paid()
    {
        using var h = new PlatformHost();
        Boot(h);
        int first = 0, firstFailed = 0;
        Qell_Applovin.instance!.ShowRewardedAd(() => first++, () => firstFailed++, ADType.milk, "");
        h.RunUntil(() => HouseVideo.IsPlaying(h.App), "the house video to start");

        // The video on screen is the first request's; the second finds none free and fails by itself.
        Qell_Applovin.instance.ShowRewardedAd(null, null, ADType.quest, "");
        // The replaced request fails at once, before another frame runs.
        Assert.Equal(1, firstFailed);

        h.RunUntil(() => FindVideo(h).Ended, "the house video to end");
        h.Click("HouseVideo/Close");
        h.Run(0.2);
        // Closing the finished clip would normally pay, but its request has already failed, so the
        // counts must stay at 0 paid and 1 failed.
        Assert.Equal((0, 1), (first, firstFailed));
    }

    [Fact]
    public void With_no_video_ready_the_request_fails_asks_for_a_new_one_and_counts_nothing()
    {
        using var h = new PlatformHost();
        Boot(h);
        var template = new GameObject("NoVideo").AddComponent<NoVideoTemplate>();
        // The override makes the ad manager find no video, so the request ends before the bridge
        // is asked to show anything.
        LumorasAdMgr.Instance.TemplateOverride = template;
        int successes = 0, failures = 0;
        Qell_Applovin.instance!.ShowRewardedAd(() => successes++, () => failures++, ADType.quest, "");
        h.Run(0.1);

        Assert.Equal((0, 1), (successes, failures));
        // Failing for want of a video also asks the template for a new one, once. No quest step,
        // watch count or event may come of it.
        Assert.Equal(1, template.Requests);
        Assert.Equal(["String Error = 80696"], h.Popups.Messages);
        Assert.Empty(h.Quests.Steps);
        Assert.Equal(0, h.User.othersData.AdsWatchingCount);
        Assert.Empty(h.Events);
        Assert.Equal(1f, h.App.Time.TimeScale);

        // The ad manager's own road: a new request, then the failure.
        var failed = 0;
        GameAdManager.Instance.ShowVideo(() => successes++, () => failed++);
        // Asking the manager directly takes the template from one request to two, fails once
        // through its own callback and leaves successes at 0.
        Assert.Equal((2, 1, 0), (template.Requests, failed, successes));
    }

    [Fact]
    public void Funnels_follow_the_counted_requests_on_the_main_stage_only()
    {
        using var h = new PlatformHost(editor: true);
        Boot(h);
        var ads = Qell_Applovin.instance!;
        for (var i = 0; i < 4; i++)
        {
            ads.ShowRewardedAd(null, null, ADType.milk, "");
        }

        ads.ShowRewardedAd(null, null, ADType.roulette, "3");
        var funnels = h.Events.Select(e => e.Name).Where(n => n.StartsWith("m_funnel_", StringComparison.Ordinal)).ToList();
        // Four milk requests and one roulette request make five. The third is a step in both the
        // milk and the overall funnel, the fourth adds nothing, and the fifth reaches the overall
        // step although its type differs.
        Assert.Equal(["m_funnel_all_ad1", "m_funnel_all_ad2", "m_funnel_milk_ad3", "m_funnel_all_ad3", "m_funnel_all_ad5"], funnels);
        // The last argument of the request is appended to the type name, so roulette with "3" is
        // logged as roulette3.
        Assert.Equal("roulette3", h.Events.Last(e => e.Name == "m_ad_reward").Parameters.Single(p => p.Key == "type").Value);

        h.Events.Clear();
        // Away from the main stage the reward event is still logged, now with season 802, but no
        // funnel event may join it.
        h.Stage.NowSeasonalIndex = 802;
        ads.ShowRewardedAd(null, null, ADType.milk, "");
        Assert.Equal(["m_ad_reward"], h.Events.Select(e => e.Name));
        Assert.Equal("802", h.Events[0].Parameters[0].Value);
    }

    [Fact]
    public void The_back_key_belongs_to_the_house_video_and_closes_it_only_once_it_has_run()
    {
        using var h = new PlatformHost();
        Boot(h);
        var probe = new GameObject("BackKeyProbe").AddComponent<BackKeyProbe>();
        int successes = 0, failures = 0;
        Qell_Applovin.instance!.ShowRewardedAd(() => successes++, () => failures++, ADType.milk, "");
        h.Run(0.5);

        // Half a second in, the clip has not ended, so the press must leave it playing. The same
        // key after the end closes it and pays.
        h.Host.PressKey(Key.Escape);
        Assert.True(HouseVideo.IsPlaying(h.App));
        h.RunUntil(() => FindVideo(h).Ended, "the house video to end");

        h.Host.PressKey(Key.Escape);
        h.Run(0.2);
        Assert.False(HouseVideo.IsPlaying(h.App));
        Assert.Equal((1, 0), (successes, failures));

        // Neither press reached the game beneath the clip; the next one does.
        Assert.Equal(0, probe.Presses);
        // With the clip gone the probe sees the key. This also proves that the probe works, so its
        // earlier count of 0 means the presses were really held back.
        h.Host.PressKey(Key.Escape);
        Assert.Equal(1, probe.Presses);
    }

    /// <summary>Counts the back key as the game's own handlers see it.</summary>
    private sealed class BackKeyProbe : Component
    {
        public int Presses { get; private set; }

        protected override void Update()
        {
            if (App.Input.GetKeyDown(Key.Escape))
            {
                Presses++;
            }
        }
    }

    /// <summary>
    /// Starts preferences, the ad system, the ad manager and then Qell_Applovin, whose instance the
    /// tests use right afterwards. The PlatformHost must exist first, because its constructor
    /// enters the game's scope.
    /// </summary>
    internal static void Boot(PlatformHost h)
    {
        XPlayerPrefs.Init();
        LumorasSystem.InitAllSystem();
        GameAdManager.Instance.Init();
        Qell_Applovin.InitApplovin();
    }

    /// <summary>
    /// Throws when no video object is in the scene, so callers first wait for or check IsPlaying.
    /// </summary>
    private static HouseVideo FindVideo(PlatformHost h) => h.App.Scenes.Find(HouseVideo.ObjectName)!.GetComponent<HouseVideo>()!;

    /// <summary>A rewarded template that never has a video and counts the requests for one.</summary>
    private sealed class NoVideoTemplate : LumorasAdTemplate
    {
        public int Requests { get; private set; }

        public override void RequestReward() => Requests++;

        public override bool IsVideoAdAvaliable() => false;
    }

    /// <summary>A bridge whose video never shows.</summary>
    private sealed class FailingBridge : IAdBridge
    {
        public void initialize() { }
        public void setBannerLayoutGravity(int gravity) { }
        public void reportCustomEvent(string eventId, string json) { }
        public void showBannerAd() { }
        public void hideBannerAd() { }
        public void showInterstitialAd() => Fail();
        public void showVideoAd() => Fail();
        public void showInterstitialAdWithTimeInterval() => Fail();
        public void enableDebugOutput() { }
        public void showTestPanel() { }

        /// <summary>
        /// The failure is posted to the game instead of being sent from inside the show call, so it
        /// arrives as a separate message, as an answer from a plugin would.
        /// </summary>
        private static void Fail() => GameApp.Current.Post(() => PlatformMessages.Send("LMADQuarnMgr", "onShowFailedCallback", "no fill"));
    }

    /// <summary>A tutorial popup whose step the player has not finished yet, so the tutorial stays running.</summary>
    private sealed class HeldStep : ITutorialStage
    {
        public bool IsPopupOpen => false;

        public void WhenPopupsClear(Action action) => action();

        /// <summary>
        /// Leaving done uncalled is what keeps the tutorial running.
        /// </summary>
        public void ShowStep(TutorialItemInfo step, Action done)
        {
        }

        public void HidePopup()
        {
        }

        public void DeleteGuide()
        {
        }

        public void InitConditionButtons()
        {
        }

        public void ReleaseBlocks()
        {
        }

        public void OnTrashCleaned()
        {
        }
    }
}
