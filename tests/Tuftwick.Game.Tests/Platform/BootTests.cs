/*
 * Follows the VornakRec component from its creation in a PlatformHost through its timed start.
 * Tests add it to a GameObject, advance the host's clock and read the outcome from the
 * preferences, the journal, the log and the scene. Preferences or settings that a case depends on
 * are put in place before the component is added. The other tests cover the compliance package's
 * place in that timeline, its quit request and the age rating page opened by a broadcast command.
 */
using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>The boot component's timeline and its rating routine's start count.</summary>
public sealed class BootTests
{
    [Fact]
    public void Boot_starts_the_systems_at_once_then_counts_the_start_at_8_s_and_shows_the_banner()
    {
        using var h = new PlatformHost();
        var boot = new GameObject("Boot").AddComponent<VornakRec>();
        h.Run(0.1);
        Assert.True(LumorasTrackerMgr.Instance.isInit);
        Assert.True(GameAdManager.Instance.isInit);
        Assert.True(XPlayerPrefs.isLoaded);
        Assert.IsType<Qell_Log>(h.App.Services.Get<Tuftwick.Model.Player.IEventLog>());
        Assert.IsType<TrackerPurchaseRecords>(h.App.Services.Get<IPurchaseTracker>());
        Assert.Equal(["start", "register"], h.Journal.Select(r => r.Kind));
        Assert.Equal("tuftwick-desktop", h.Journal[0].Values!["appId"]!.ToString());
        Assert.StartsWith("android", h.Journal[1].Name, StringComparison.Ordinal);

        // About 7.6 s have passed here and the start is still uncounted; the 0.6 s below carry the
        // clock past 8 s, when the count and the banner are due.
        h.Run(7.5);
        Assert.Equal(0, XPlayerPrefs.GetInt(VornakRec.AppStartTimesKey, 0));
        Assert.DoesNotContain(h.Host.Log.Lines.Lines, l => l.Message == "[GameAdManager]Show Banner ad");
        h.Run(0.6);
        Assert.Equal(1, XPlayerPrefs.GetInt(VornakRec.AppStartTimesKey, 0));
        Assert.Equal(1, VornakRec.app_start_times);
        Assert.Contains(h.Host.Log.Lines.Lines, l => l.Message == "[GameAdManager]Show Banner ad");

        // A later scene's copy goes away and starts nothing twice.
        var second = new GameObject("Boot2").AddComponent<VornakRec>();
        // Long enough for a second timeline to reach its own 8 s mark. The count staying at 1 and
        // the journal at two entries show that the copy ran none.
        h.Run(8.5);
        Assert.True(second.IsDestroyed);
        Assert.Same(boot, VornakRec.Instance);
        Assert.Equal(1, XPlayerPrefs.GetInt(VornakRec.AppStartTimesKey, 0));
        Assert.Equal(2, h.Journal.Count);
    }

    /// <summary>
    /// The prompt depends on the count after the increase: 5 becomes 6 and prompts, 7 becomes 8 and
    /// does not. At 100 the count stops growing, and without a network it neither grows nor
    /// prompts, even from 5.
    /// </summary>
    [Theory]
    [InlineData(4, true, 5, false)]
    [InlineData(5, true, 6, true)]
    [InlineData(6, true, 7, true)]
    [InlineData(7, true, 8, false)]
    [InlineData(100, true, 100, false)]
    [InlineData(5, false, 5, false)]
    public void The_rating_routine_counts_starts_with_a_network_up_to_100(int before, bool network, int after, bool prompted)
    {
        using var h = new PlatformHost();
        XPlayerPrefs.Init();
        XPlayerPrefs.SetInt(VornakRec.AppStartTimesKey, before);
        DesktopRuntime.Of(h.App).IsNetworkReachable = network;
        var boot = new GameObject("Boot").AddComponent<VornakRec>();
        h.Run(0.05);
        // The routine is started directly instead of waiting for the timeline. The whole run stays
        // near 2.2 s, well before the component's own count at 8 s, so the increase seen is this
        // routine's.
        boot.StartCoroutine(boot.TryRateStars());
        h.Run(2.1);
        Assert.Equal(after, XPlayerPrefs.GetInt(VornakRec.AppStartTimesKey, 0));
        Assert.Equal(prompted, h.Host.Log.Lines.Lines.Any(l => l.Level == LogLevel.Warning && l.Message == "Show RateApp"));
    }

    [Fact]
    public void With_the_compliance_switch_on_the_start_is_counted_after_the_package_logs_the_player_in()
    {
        using var h = new PlatformHost();
        var settings = Directory.CreateDirectory(Path.Combine(h.Data, "settings")).FullName;
        File.WriteAllText(Path.Combine(settings, "GameConf.json"), "{\"EnableFcm\": true}");
        // The copy has to come before the root is switched, since its source path is read from the
        // current root. The new folder then holds both files the boot needs here.
        File.Copy(Path.Combine(LocalAssets.Of(h.App).SettingsRoot, "TDConf.json"), Path.Combine(settings, "TDConf.json"));
        LocalAssets.Of(h.App).SettingsRoot = settings;
        // The host hands the package its settings; without a service every player outside mainland China is let through.
        h.App.Services.Set(new com.zennox.lmaddiction.ComplianceSettings { StoreCodeword = "k3Yf0rT3sts-0nly-n0t-th3-g4m3s!!" });
        new GameObject("Boot").AddComponent<VornakRec>();
        // At 6.1 s the package is initialised and its canvas exists; the next 2.1 s pass the 8 s
        // mark, where the start is counted.
        h.Run(6.1);
        Assert.True(com.zennox.lmaddiction.ComplianceKit.isinitialized);
        Assert.NotNull(com.zennox.lmaddiction.view.AAKRoot.Find()?.GameObject.GetComponent<com.zennox.lmaddiction.view.AAKCanvasView>());
        h.Run(2.1);
        Assert.Equal(1, XPlayerPrefs.GetInt(VornakRec.AppStartTimesKey, 0));
    }

    [Fact]
    public void The_splash_notice_command_opens_the_age_rating_page_and_its_button_closes_it()
    {
        using var h = new PlatformHost();
        LMCoreUtils.BroadcastCommand(1001, "");
        h.Run(0.05);
        var notice = h.App.Scenes.Find(AgeRatingNotice.ObjectName);
        Assert.NotNull(notice);
        h.Click("AgeRatingNotice/Panel/Close");
        // The click takes effect as the host runs, so the page is looked up only after a short
        // run.
        h.Run(0.05);
        Assert.Null(h.App.Scenes.Find(AgeRatingNotice.ObjectName));
        // Command 1004 goes through the same broadcast but must not bring the page back.
        LMCoreUtils.BroadcastCommand(1004, "");
        Assert.Null(h.App.Scenes.Find(AgeRatingNotice.ObjectName));
    }

    /// <summary>
    /// The request is made through the package's callback interface on the boot component. No frame
    /// is run, so the quit has to be registered within the call.
    /// </summary>
    [Fact]
    public void The_compliance_quit_request_quits_the_game()
    {
        using var h = new PlatformHost();
        var boot = new GameObject("Boot").AddComponent<VornakRec>();
        ((com.zennox.lmaddiction.entity.IAntiAddictionCallback)boot).onQuitGameProcess();
        Assert.True(h.App.QuitRequested);
    }
}
