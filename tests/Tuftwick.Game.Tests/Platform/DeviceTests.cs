/*
 * Exercises the desktop side of the device services, with local files and recorders in place of a
 * real phone or browser. A test starts a PlatformHost, changes a settings root or service where
 * needed, and then calls the game's singletons as the game would. Results are read from files in
 * the host's data folder, from the clipboard and opened links of its platform, or from a
 * RecordingProgram that notes program starts.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>Build switches, share text, the local account, notifications and the share sheet.</summary>
public sealed class DeviceTests
{
    /// <summary>
    /// Missing, empty, broken and non-object texts all give the defaults. A value of the wrong
    /// type, such as "yes" for EnableFcm, falls back to its default too.
    /// </summary>
    [Theory]
    [InlineData("{\"EnableFcm\": true}", true, true)]
    [InlineData("", false, true)]
    [InlineData("{ broken", false, true)]
    [InlineData("[1,2]", false, true)]
    [InlineData(null, false, true)]
    [InlineData("{\"IsCn\": false}", false, false)]
    [InlineData("{\"EnableFcm\": \"yes\"}", false, true)]
    [InlineData("null", false, true)]
    public void Game_switches_read_with_defaults_for_what_is_missing_or_malformed(string? text, bool fcm, bool isCn)
    {
        using var h = new PlatformHost();
        var settings = Directory.CreateDirectory(Path.Combine(h.Data, "settings")).FullName;
        // The null row writes nothing and so stands for a missing file, unlike the empty text,
        // which leaves an empty one.
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(settings, "GameConf.json"), text);
        }

        LocalAssets.Of(h.App).SettingsRoot = settings;
        var conf = LMCoreUtils.GetGameConf();
        Assert.Equal((fcm, isCn, true, true, true, false), (conf.EnableFcm, conf.IsCn, conf.ShowVornakAd, conf.ShowExternalLinks, conf.ShowContact, conf.EnableIap));
    }

    [Fact]
    public void Shipped_switches_leave_the_compliance_package_off_and_assets_stay_in_their_folder()
    {
        using var h = new PlatformHost();
        Assert.False(LMCoreUtils.GetGameConf().EnableFcm);
        // A path climbing out with ".." and an absolute path both read as empty text. The last
        // check reads a plain name, which shows that the reader does not simply return empty for
        // everything.
        Assert.Equal("", LMCoreUtils.ReadTextFileFromAssets("../Data/Config.csv"));
        Assert.Equal("", LMCoreUtils.ReadTextFileFromAssets("/etc/hostname"));
        Assert.Contains("AnalyticsAppID", LMCoreUtils.ReadTextFileFromAssets("TDConf.json"), StringComparison.Ordinal);
    }

    /// <summary>
    /// With title "T" the text becomes a bracketed title, a line break and then "d u"; an empty
    /// title drops the brackets and the break as well.
    /// </summary>
    [Theory]
    [InlineData("", "d", "u", "d u")]
    [InlineData("T", "d", "u", "【T】\nd u")]
    public void Share_text_takes_the_title_when_there_is_one(string title, string desc, string url, string expected) =>
        Assert.Equal(expected, LMCoreUtils.ShareText(title, desc, url));

    [Fact]
    public void Md5_is_lower_case_hex() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", LMCoreUtils.GetMD5Hash("abc"));

    [Fact]
    public void The_local_account_keeps_its_id_across_restarts_and_debug_builds_use_the_fixed_one()
    {
        // Declared outside the using block because the second host is compared with what the first
        // one gave.
        string data, id, device;
        using (var h = new PlatformHost())
        {
            var called = 0;
            Qell_GPGS.instance.Login(() => called++);
            Assert.Equal(1, called);
            Assert.True(Qell_GPGS.instance.IsGPGS_Login());
            id = Qell_GPGS.instance.UserId;
            device = LMCoreUtils.GetDeviceCRC();
            Assert.Matches("^[0-9a-f]{32}$", id);
            Assert.NotEqual(id, device);
            // Only the account file moves to the new folder, so an id that survives can have come
            // from nowhere else.
            data = Directory.CreateTempSubdirectory("tuftwick-keep-").FullName;
            File.Copy(Path.Combine(h.Data, LocalAccount.FileName), Path.Combine(data, LocalAccount.FileName));
        }

        using var again = new PlatformHost(dataDirectory: data);
        // InitGPGS is enough to restore the id; no second Login is made.
        Qell_GPGS.instance.InitGPGS();
        Assert.Equal(id, Qell_GPGS.instance.UserId);
        Assert.Equal(device, LMCoreUtils.GetDeviceCRC());
    }

    [Fact]
    public void A_notification_waits_for_its_time_and_shows_only_while_minimised_with_its_text_as_arguments()
    {
        using var h = new PlatformHost();
        var program = new RecordingProgram();
        DesktopNotifications.Of(h.App).Program = program;
        Qell_LocalPush.Init();
        // Read before sending, so that the fire time minus this value comes out at 3600 s,
        // compared to one decimal place.
        var now = TimeHelper.GetCurrentTime();
        // The title holds shell characters and the body starts with a dash: text that would cause
        // trouble if it were run through a shell or read as an option.
        Qell_LocalPush.SendNotification(0, LocalPushType.OfflineDay, "Oven's ready; $(rm -rf ~)", "-h body", 3600, "");
        var n = Assert.Single(DesktopNotifications.Of(h.App).Scheduled);
        // The first argument 0 gives Id 1, and the empty intent text is stored as null.
        Assert.Equal((1, "default_id", (string?)null), (n.Id, n.ChannelId, n.IntentData));
        Assert.Equal(3600, (n.FireTime - now).TotalSeconds, 1);
        Assert.Equal(4, DesktopNotifications.Of(h.App).Channels["high_id"].Importance);

        // A delay of 0 makes this one due at once, yet nothing starts while the window is open. It
        // is held, not dropped, and goes out after the window is minimised.
        Qell_LocalPush.SendNotification(1, LocalPushType.ADBox, "now", "x", 0, "intent");
        h.Run(1.5);
        Assert.Empty(program.Calls);

        h.Host.Minimise();
        h.Run(1.5);
        var call = Assert.Single(program.Calls);
        Assert.Equal("notify-send", call.Program);
        // The "--" ends the options, so a title or body starting with a dash stays plain text.
        // Each text is an argument of its own.
        Assert.Equal(["--", "now", "x"], call.Arguments.Skip(2));
        Assert.Single(DesktopNotifications.Of(h.App).Scheduled);

        Qell_LocalPush.RemoveAllNotification();
        Assert.Empty(DesktopNotifications.Of(h.App).Scheduled);
    }

    [Theory]
    [InlineData("CopyPath", true)]
    [InlineData("Cancel", false)]
    public void The_share_sheet_reports_a_share_only_when_one_was_chosen(string button, bool shared)
    {
        using var h = new PlatformHost();
        var answers = new List<bool>();
        LumorasNativeShare.Instance.ShareScreenShot("Tuftwick", "My bakery", "https://tuftwick.example", answers.Add);
        // The sheet does not appear within the share call, so the host runs until it is found.
        h.RunUntil(() => h.App.Scenes.Find(ShareSheet.ObjectName) is not null, "the share sheet");
        var path = LumorasNativeShare.Instance.CapturePath;
        Assert.True(new FileInfo(path).Length > 1000);
        Assert.Equal(Path.Combine(h.Data, "datas", "screencapture.jpg"), path);
        var sheet = h.App.Scenes.Find(ShareSheet.ObjectName)!.GetComponent<ShareSheet>()!;
        Assert.Equal("【Tuftwick】\nMy bakery https://tuftwick.example", sheet.ShareText);

        h.Click("ShareSheet/Panel/" + button);
        h.Run(0.05);
        Assert.Equal([shared], answers);
        // CopyPath puts the picture's path on the clipboard; Cancel leaves the clipboard empty.
        // Either way the callback has come exactly once.
        Assert.Equal(shared ? path : "", h.App.Platform.GetClipboardText());
    }

    [Theory]
    [InlineData("https://tuftwick.example/review", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_review_link_of_the_settings_opens_in_the_browser_and_none_is_made_up(string reviewUrl, bool opens)
    {
        using var h = new PlatformHost();
        // The settings must be in the services before the review is asked for. An empty address
        // and a file address open nothing, and no substitute link is used.
        h.App.Services.Set(new LinkSettings { ReviewUrl = reviewUrl });
        Qell_Review.InitInstance().ShowReview();
        Assert.Equal(opens ? [reviewUrl] : [], ((NullPlatform)h.App.Platform).OpenedUrls);
    }

    /// <summary>Records program starts instead of making them.</summary>
    internal sealed class RecordingProgram : ISystemProgram
    {
        public List<(string Program, List<string> Arguments)> Calls { get; } = [];

        public bool Start(string program, IReadOnlyList<string> arguments)
        {
            // The arguments are copied, so a caller that reuses its list cannot change what was
            // recorded.
            Calls.Add((program, arguments.ToList()));
            return true;
        }
    }
}
