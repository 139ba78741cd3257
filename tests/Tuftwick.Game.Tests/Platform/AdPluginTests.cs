/*
 * Checks the ad layer from the manager that picks a plugin down to the bridge calls and the
 * callbacks that come back. A test starts a PlatformHost first, because the singletons it then
 * uses work on that host's app. Where bridge calls matter, it also puts a CountingBridge into the
 * app's services before the first ad call. That bridge stays silent, so a show is settled by
 * messages the test sends itself; tests without it get answers as the host runs. GameAdManager
 * sits on top and adds ad removal, timed banner hiding and the journal entry for a closed
 * interstitial.
 */
using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>The plugin layer: which template each kind gets, and that every show ends in exactly one callback.</summary>
public sealed class AdPluginTests
{
    [Fact]
    public void Shipped_configuration_gives_all_kinds_one_bridge_template_initialised_once()
    {
        using var h = new PlatformHost();
        var bridge = new CountingBridge();
        // The bridge must be registered before Init, or its initialize call would not be counted
        // here.
        h.App.Services.Set<IAdBridge>(bridge);
        var mgr = LumorasAdMgr.Instance;
        mgr.Init();
        Assert.IsType<LumorasLMADSDKAndroid>(mgr.GetBannerPlugin());
        Assert.Same(mgr.GetBannerPlugin(), mgr.GetRewardPlugin());
        Assert.Same(mgr.GetInstPlugin(), mgr.GetRewardPlugin());
        // Banner, interstitial and reward share one plugin object, so three kinds still lead to a
        // single initialize. A template built per kind would show up here as a higher count.
        Assert.Equal(1, bridge.Initialized);
        Assert.Equal("house-video", LumorasAdMgr.GetConfig()!.GetAdConfigureID("LMAD.VIDEO"));
        Assert.Null(LumorasAdMgr.GetConfig()!.GetAdConfigureID("missing"));

        // BOTTOM reaches the bridge as 80 and TOP as 48. The cast value 3 between them leaves 80
        // standing, and the TOP call afterwards shows that the bridge still takes changes.
        mgr.GetBannerPlugin().SetBannerLayout(LumorasAdBannerGravity.BOTTOM, 320, 50);
        Assert.Equal(80, bridge.Gravity);
        mgr.GetBannerPlugin().SetBannerLayout((LumorasAdBannerGravity)3, 1, 1);
        Assert.Equal(80, bridge.Gravity);
        mgr.GetBannerPlugin().SetBannerLayout(LumorasAdBannerGravity.TOP, 1, 1);
        Assert.Equal(48, bridge.Gravity);

        // A null payload arrives at the bridge as an empty string, so bridge code gets text to
        // work with.
        LMADSDK.Instance.ReportCustomEvent("e", null);
        Assert.Equal(("e", ""), bridge.Custom);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "missing")]
    [InlineData(false, "{ not json")]
    public void Editor_or_missing_configuration_gives_the_stub_whose_video_succeeds_at_once(bool editor, string? configText)
    {
        using var h = new PlatformHost(editor);
        var settings = Directory.CreateDirectory(Path.Combine(h.Data, "settings")).FullName;
        // Null and "missing" both write no file; only the malformed row leaves one for the reader
        // to reject.
        if (configText is not null and not "missing")
        {
            File.WriteAllText(Path.Combine(settings, "LMAdConfigData.json"), configText);
        }

        // The editor row keeps its settings root, so there the stub follows from the editor flag
        // and not from an absent configuration. This is also why the "not found" log line is
        // expected only in the other two rows.
        if (!editor)
        {
            LocalAssets.Of(h.App).SettingsRoot = settings;
        }

        var mgr = LumorasAdMgr.Instance;
        mgr.Init();
        Assert.IsType<LumorasAdPCStub>(mgr.GetRewardPlugin());
        Assert.Equal(!editor, h.Host.Log.Lines.Lines.Any(l => l.Message == "Ad config ScriptableLMADConfig not found"));
        int ok = 0, fail = 0;
        // No frame runs between this call and the check, so the stub has to call success before it
        // returns. The scene search below also shows that it did so without creating the SDK's
        // scene object.
        mgr.GetRewardPlugin().ShowRewardAd(() => ok++, () => fail++);
        Assert.Equal((1, 0), (ok, fail));
        Assert.Null(h.App.Scenes.Find(LMADSDK.ObjectName));
    }

    /// <summary>
    /// The first final answer wins. Failure then close gives (0, 1), so the late close does not
    /// pay; two closes pay once; a failure after a close is ignored. In the last row success,
    /// complete, click and close together still pay only once.
    /// </summary>
    [Theory]
    [InlineData(new[] { "onShowFailedCallback", "onADCloseCallback" }, 0, 1)]
    [InlineData(new[] { "onADCloseCallback", "onADCloseCallback" }, 1, 0)]
    [InlineData(new[] { "onADCloseCallback", "onShowFailedCallback" }, 1, 0)]
    [InlineData(new[] { "onShowSuccessCallback", "onADCompleteCallback", "onADClickCallback", "onADCloseCallback" }, 1, 0)]
    public void A_show_ends_in_exactly_one_callback(string[] answers, int paid, int failed)
    {
        using var h = new PlatformHost();
        // With a bridge that answers nothing, the messages sent below are the only source of an
        // outcome.
        h.App.Services.Set<IAdBridge>(new CountingBridge());
        int ok = 0, fail = 0;
        LMADSDK.Instance.ShowVideoAd(() => ok++, () => fail++);
        foreach (var a in answers)
        {
            // Send must report true even for a message that comes after the show is settled: it is
            // still delivered and merely has no further effect.
            Assert.True(PlatformMessages.Send("LMADQuarnMgr", a, ""));
        }

        Assert.Equal((paid, failed), (ok, fail));

        // The next show keeps its own callbacks.
        LMADSDK.Instance.ShowInterstitialAd(() => ok++, () => fail++);
        // One close adds exactly one payment, so (0, 1) becomes (1, 1) in the first row. Callbacks
        // left over from the video, or a settled state not reset, would break that sum.
        PlatformMessages.Send("LMADQuarnMgr", "onADCloseCallback", "");
        Assert.Equal((paid + 1, failed), (ok, fail));
    }

    [Fact]
    public void The_banner_reports_no_fill_and_a_second_video_while_one_plays_fails()
    {
        using var h = new PlatformHost();
        var listener = new BannerListener();
        LMADSDK.Instance.SetBannerListener(listener);
        LMADSDK.Instance.ShowBannerAd();
        h.Run(0.05);
        Assert.Equal(["no fill"], listener.Errors);

        int ok = 0, fail = 0;
        LMADSDK.Instance.ShowVideoAd(() => ok++, () => fail++);
        h.Run(0.05);
        // The second show counts in tens to tell its callbacks from the first one's. The result
        // (0, 10) therefore means that the second failed once while the first is still open.
        LMADSDK.Instance.ShowVideoAd(() => ok += 10, () => fail += 10);
        h.Run(0.05);
        Assert.Equal((0, 10), (ok, fail));
    }

    [Fact]
    public void Pausing_twice_then_resuming_brings_back_the_scale_from_before()
    {
        using var h = new PlatformHost();
        var sent = new List<string>();
        // Both events go into one list, so the final check covers their order as well as their
        // number.
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, (_, _) => sent.Add("pause"), TEventLayer.LayerEnum.AUDIO_EVT);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, (_, _) => sent.Add("live"), TEventLayer.LayerEnum.AUDIO_EVT);
        h.App.Time.TimeScale = 0.5f;
        var template = new GameObject("T").AddComponent<LumorasLMADSDKAndroid>();
        template.SEND_GAME_PAUSE();
        // The scale is already 0 here. If this second pause saved it again, the resume below would
        // bring back 0 instead of 0.5.
        template.SEND_GAME_PAUSE();
        Assert.Equal(0f, h.App.Time.TimeScale);
        Assert.True(LumorasSystem.IsGamePause);
        template.SEND_GAME_LIVE();
        // A second resume sends no further "live" and leaves the scale at 0.5.
        template.SEND_GAME_LIVE();
        Assert.Equal(0.5f, h.App.Time.TimeScale);
        Assert.False(LumorasSystem.IsGamePause);
        Assert.Equal(["pause", "live"], sent);
    }

    [Fact]
    public void Ads_removed_skip_plugin_and_banner_and_videos_pay_at_once()
    {
        using var h = new PlatformHost();
        XPlayerPrefs.Init();
        var bridge = new CountingBridge();
        h.App.Services.Set<IAdBridge>(bridge);
        // Removal is set before Init because Init is where the plugin would be started; the checks
        // below find neither the bridge nor the ad manager initialised.
        GameAdManager.Instance.SetAdRemove(true);
        GameAdManager.Instance.Init();
        GameAdManager.Instance.ShowBanner();
        var ok = 0;
        // The reward is paid inside the call, with no frame run, and a null failure callback is
        // accepted.
        GameAdManager.Instance.ShowVideo(() => ok++, null);
        Assert.Equal(1, ok);
        Assert.Equal(0, bridge.Initialized);
        Assert.False(LumorasAdMgr.Instance.isInit);
        Assert.True(GameAdManager.Instance.IsAdRemoved());
    }

    [Fact]
    public void Hiding_the_banner_for_5_s_hides_it_a_frame_later_and_shows_it_6_s_after()
    {
        using var h = new PlatformHost();
        XPlayerPrefs.Init();
        var bridge = new CountingBridge();
        h.App.Services.Set<IAdBridge>(bridge);
        GameAdManager.Instance.Init();
        GameAdManager.Instance.HideBannerForSeconds(5);
        // The call only schedules the work: neither hide nor show has reached the bridge until the
        // next step.
        Assert.Equal((0, 0), (bridge.Hides, bridge.Shows));
        h.Host.Step();
        Assert.Equal((1, 0), (bridge.Hides, bridge.Shows));
        h.Run(5.9);
        Assert.Equal(0, bridge.Shows);
        // This brings the time since the hide to about 6.1 s. With no show at 5.9 s, the banner
        // returns roughly one second after the 5 s asked for.
        h.Run(0.2);
        Assert.Equal(1, bridge.Shows);
    }

    [Fact]
    public void A_closed_interstitial_is_recorded_and_the_game_runs_on_after_it()
    {
        using var h = new PlatformHost();
        XPlayerPrefs.Init();
        LumorasSystem.InitAllSystem();
        GameAdManager.Instance.Init();
        Assert.False(GameAdManager.Instance.CheckInterstitialTime());
        // ShowInterstitial goes ahead although CheckInterstitialTime has just said no, so a caller
        // that wants the interval respected has to ask first.
        GameAdManager.Instance.ShowInterstitial();
        // IsPlaying is tested first because the lookup after it assumes that the video object
        // exists. The close button is clicked only once the video has ended.
        h.RunUntil(() => HouseVideo.IsPlaying(h.App) && h.App.Scenes.Find(HouseVideo.ObjectName)!.GetComponent<HouseVideo>()!.Ended, "the house video to end");
        h.Click("HouseVideo/Close");
        h.Run(0.1);
        var ad = Assert.Single(h.Journal, r => r.Name == "adevent");
        Assert.Equal("inst", ad.Values!["ad_type"]!.ToString());
        Assert.Equal(1f, h.App.Time.TimeScale);
    }

    /// <summary>Counts bridge calls and answers nothing.</summary>
    internal sealed class CountingBridge : IAdBridge
    {
        public int Initialized { get; private set; }
        /// <summary>
        /// Holds the last value only, so a test can see which gravity stands but not how often it
        /// was set.
        /// </summary>
        public int Gravity { get; private set; }
        public (string, string) Custom { get; private set; }

        public void initialize() => Initialized++;
        public void setBannerLayoutGravity(int gravity) => Gravity = gravity;
        public void reportCustomEvent(string eventId, string json) => Custom = (eventId, json);
        public int Shows { get; private set; }
        public int Hides { get; private set; }
        public void showBannerAd() => Shows++;
        public void hideBannerAd() => Hides++;
        /// <summary>
        /// The empty show methods leave a show open until a test sends an answer through
        /// PlatformMessages.
        /// </summary>
        public void showInterstitialAd() { }
        public void showVideoAd() { }
        public void showInterstitialAdWithTimeInterval() { }
        public void enableDebugOutput() { }
        public void showTestPanel() { }
    }

    /// <summary>
    /// Keeps error texts only; load, show and close notices are dropped, so a test using it can
    /// judge errors alone.
    /// </summary>
    private sealed class BannerListener : ILMADSDKBannerCallback
    {
        public List<string> Errors { get; } = [];
        public void onBannerLoaded(string text) { }
        public void onBannerShow(string text) { }
        public void onBannerClose(string text) { }
        public void onBannerError(string text) => Errors.Add(text);
    }
}
