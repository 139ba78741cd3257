/*
 * Runs login, registration, the playtime countdown and the forced quit against a test service,
 * calling the dialogs' handlers directly instead of clicking. Tests about a returning player first
 * register one in a temporary data directory, close that harness and start another on the same
 * directory, so the stored account carries over. In those tests a faulty reply, a delay or a
 * missing service comes after the registration, so only the login under test meets it. Results are
 * read from the delivered logins, the current dialog, the quit count and the service's request
 * count.
 */
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.view;

namespace Tuftwick.Compliance.Tests;

public sealed class LoginFlowTests
{
    private const string AdultId = "110101199003071233";
    /// <summary>
    /// Born 2014-01-01, so twelve on the tests' date in December 2026. The check digit 6 is right:
    /// the weighted sum is 83, and 83 mod 11 = 6 maps to 6.
    /// </summary>
    private const string TwelveYearOld = "110101201401011236";

    /// <summary>
    /// The offset is fixed at UTC+8, so the time limits don't depend on the time zone of the
    /// machine running the tests.
    /// </summary>
    private static DateTimeOffset Evening(int h, int m, int s) => new(2026, 12, 26, h, m, s, TimeSpan.FromHours(8));

    /// <summary>A twelve-year-old registered and logged in once on <paramref name="dir"/> at 20:10; the game then closed.</summary>
    private static async Task RegisterChild(string dir, Tuftwick.Testing.Compliance.ComplianceTestService? service)
    {
        // 20:10 lies inside the hour in which a minor may log in; earlier the flow would end on a
        // refusal and the wait for a login would never be met. The harness is disposed on return,
        // before the caller opens the same directory. A null service still gets the registration
        // answered, by the harness's own.
        await using var registered = await ComplianceHarness.StartAsync(Evening(20, 10, 0), dataDir: dir, shared: service);
        registered.Login();
        Register(registered, "李小明", TwelveYearOld);
        registered.RunUntil(() => registered.Logins.Count == 1);
    }

    /// <summary>
    /// Call after Login. It waits for the registration notice, confirms it to open the form, then
    /// fills and submits the form. It doesn't wait for the outcome, so each caller does that
    /// itself.
    /// </summary>
    private static void Register(ComplianceHarness h, string name, string id)
    {
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.REAL_NAME_REGISTER);
        h.Do(() => LimitTipDialog.Current!.OnConfirm());
        h.Do(() =>
        {
            var form = RealNameDialog.Current!;
            form.NameText = name;
            form.IdentifyText = id;
            form.OnSubmitClicked();
        });
    }

    [Fact]
    public async Task An_adult_registers_once_and_is_not_asked_again()
    {
        var dir = Directory.CreateTempSubdirectory("aak-adult").FullName;
        await using var service = await Tuftwick.Testing.Compliance.ComplianceTestService.StartAsync();
        await using (var h = await ComplianceHarness.StartAsync(Evening(15, 0, 0), dataDir: dir, shared: service))
        {
            h.Login();
            Register(h, "张三", AdultId);
            h.RunUntil(() => h.Logins.Count == 1);
            // Account type 4 is the band from 18 up, and restrictType 0 comes with no limit.
            Assert.Equal((4, 18, 0), (h.Logins[0].accountType, h.Logins[0].age, h.Logins[0].restrictType));
            Assert.Equal(0, h.QuitCalls);
            var token = h.Logins[0].token!;
            // Neither the session token nor the resident number may appear in any log line.
            Assert.DoesNotContain(h.LogLines.Lines, l => l.Message.Contains(token, StringComparison.Ordinal) || l.Message.Contains(AdultId, StringComparison.Ordinal));
        }

        var before = service.Requests;
        await using var again = await ComplianceHarness.StartAsync(Evening(16, 0, 0), dataDir: dir, shared: service);
        again.Login();
        // No frames are run between Login and this check, so the stored account has to be answered
        // within the call. The unchanged request count and the missing AAKRoot show that it needed
        // neither the service nor any dialog.
        Assert.Single(again.Logins);
        Assert.Equal(before, service.Requests);
        Assert.Null(again.In(() => AAKRoot.Find()));
    }

    [Fact]
    public async Task A_bad_name_or_number_is_refused_before_anything_is_sent()
    {
        await using var h = await ComplianceHarness.StartAsync(Evening(15, 0, 0));
        h.Login();
        Register(h, "张三", "110101199003071234");
        // A single step is enough because the refusal is local. The number ends in 4 where its
        // check digit should be 3.
        h.Step(0.1);
        Assert.Equal(0, h.Service!.Requests);
        Assert.Contains(h.In(() => AAKRoot.GetInstance().m_LayerToastView.Transform.Children.Select(c => c.GameObject.GetComponent<ToastView>()!.m_title).ToList()), t => t == "请输入有效姓名");
    }

    [Fact]
    public async Task A_minor_is_refused_before_eight_then_counted_down_from_eight_to_a_forced_quit_at_nine()
    {
        var dir = Directory.CreateTempSubdirectory("aak-minor").FullName;
        await using var service = await Tuftwick.Testing.Compliance.ComplianceTestService.StartAsync();
        // Ten seconds before eight, so the registration succeeds but play is still refused.
        await using (var h = await ComplianceHarness.StartAsync(Evening(19, 59, 50), dataDir: dir, shared: service))
        {
            h.Login();
            Register(h, "李小明", TwelveYearOld);
            // Stops on either outcome, so a login let through by mistake fails at the next
            // assertion and not as a timeout.
            h.RunUntil(() => h.Logins.Count == 1 || LimitTipDialog.Current?.dialogType == e_DialogType.TIME_LIMIT);
            Assert.Equal(e_DialogType.TIME_LIMIT, h.In(() => LimitTipDialog.Current!.dialogType));
            Assert.Equal(1, h.In(() => LimitTipDialog.Current!.restrictType));
            h.Do(() => LimitTipDialog.Current!.OnQuit());
            Assert.Equal(1, h.QuitCalls);
        }

        await using var evening = await ComplianceHarness.StartAsync(Evening(20, 0, 0), dataDir: dir, shared: service);
        evening.Login();
        evening.RunUntil(() => evening.Logins.Count == 1);
        Assert.Equal((2, 2), (evening.Logins[0].accountType, evening.Logins[0].restrictType));
        // 20:00 to 21:00 is 60 * 60 * 1000 = 3,600,000 ms, and the counter holds one more.
        Assert.Equal(3_600_001, evening.In(() => CountTimeService.timeLeftMilliseconds));
        // OnQuit depends on the notice. On the refusal above it quit the game; on this countdown
        // notice it closes it and play begins, with QuitCalls still 0 later on.
        evening.Do(() => LimitTipDialog.Current!.OnQuit());
        Assert.True(evening.In(() => AntiAddictionPlatform.inGameplay));

        // 3600 - 3010 leaves 590 seconds, just under ten minutes, so the countdown text is in
        // minutes.
        evening.Play(3010);
        Assert.Equal(e_TimerStatus.running, evening.In(() => CountTimeService.timerStatus));
        Assert.Contains("分钟", evening.In(() => AAKRoot.GetInstance().CountDownText), StringComparison.Ordinal);

        // Minimised for ten minutes: that time counts as played.
        evening.App.SetPaused(true);
        evening.App.SetFocus(false);
        // A further 540 seconds pass while paused and unfocused, leaving 50. After two more in the
        // foreground 48 remain, and the text has changed to seconds.
        evening.Play(540);
        evening.App.SetFocus(true);
        evening.App.SetPaused(false);
        evening.Play(2);
        Assert.Equal(0, evening.QuitCalls);
        Assert.Contains("秒", evening.In(() => AAKRoot.GetInstance().CountDownText), StringComparison.Ordinal);

        // 70 seconds overrun the remaining 48, so the timer stops and the refusal with
        // restrictType 1 appears. The game quits only when that notice's OnQuit is called.
        evening.Play(70);
        Assert.Equal(e_TimerStatus.stopped, evening.In(() => CountTimeService.timerStatus));
        var deny = evening.In(() => LimitTipDialog.Current!);
        Assert.Equal((e_DialogType.TIME_LIMIT, 1), evening.In(() => (deny.dialogType, deny.restrictType)));
        evening.Do(deny.OnQuit);
        Assert.Equal(1, evening.QuitCalls);
    }

    [Fact]
    public async Task A_foreign_player_sees_nothing_and_nothing_is_stored()
    {
        await using var h = await ComplianceHarness.StartAsync(Evening(23, 0, 0), region: "cn");
        h.Login();
        Assert.Single(h.Logins);
        // The listener receives ForeignToken, but the token lookup below shows that it isn't kept
        // as a stored login. The login is delivered without running a frame, even at 23:00.
        Assert.Equal(AntiAddictionCore.ForeignToken, h.Logins[0].token);
        Assert.Null(h.In(() => LimitTipDialog.Current));
        Assert.Equal("", h.In(UserService.getLastestToken));
        Assert.Equal(0, h.Service!.Requests);
    }

    [Fact]
    public async Task No_service_gives_a_retry_that_retries_or_quits()
    {
        var dir = Directory.CreateTempSubdirectory("aak-dead").FullName;
        // An account has to be stored first; without one the login would open the registration
        // notice and never try the service.
        await RegisterChild(dir, null);

        await using var h = await ComplianceHarness.StartAsync(Evening(20, 20, 0), withService: false, dataDir: dir);
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.LOGIN_RETRY);
        Assert.Equal("无法连接至账户服务器", h.In(() => LimitTipDialog.Current!.content));
        // Confirm tries the login again and, with the service still missing, ends on the same
        // notice. OnQuit then leaves the game with no login delivered.
        h.Do(() => LimitTipDialog.Current!.OnConfirm());
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.LOGIN_RETRY);
        h.Do(() => LimitTipDialog.Current!.OnQuit());
        Assert.Equal(1, h.QuitCalls);
        Assert.Empty(h.Logins);
        // The stored number and name must stay out of the log on the failure path too.
        Assert.DoesNotContain(h.LogLines.Lines, l => l.Message.Contains(TwelveYearOld, StringComparison.Ordinal) || l.Message.Contains("李小明", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_refused_login_quits_from_its_notice()
    {
        var dir = Directory.CreateTempSubdirectory("aak-refused").FullName;
        await using var service = await Tuftwick.Testing.Compliance.ComplianceTestService.StartAsync();
        await RegisterChild(dir, service);

        await using var h = await ComplianceHarness.StartAsync(Evening(20, 20, 0), dataDir: dir, shared: service);
        // RawReply replaces the service's answer as it stands, so it has to be base64 of the JSON,
        // like a real reply. It is set after RegisterChild because the shared service would
        // otherwise give it to the registration.
        h.Service!.RawReply = Convert.ToBase64String("""{"isok":false}"""u8.ToArray());
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.content == "无法验证实名信息");
        h.Do(() => LimitTipDialog.Current!.OnQuit());
        Assert.Equal(1, h.QuitCalls);
    }

    [Fact]
    public async Task An_unknown_account_type_ends_on_a_notice_instead_of_restarting()
    {
        var dir = Directory.CreateTempSubdirectory("aak-type").FullName;
        await using var service = await Tuftwick.Testing.Compliance.ComplianceTestService.StartAsync();
        await RegisterChild(dir, service);

        await using var h = await ComplianceHarness.StartAsync(Evening(20, 20, 0), dataDir: dir, shared: service);
        // Type 9 lies outside the 0 to 4 that getUserTypeByAge gives in the tests of the age
        // bands.
        h.Service!.RawReply = Convert.ToBase64String("""{"isok":true,"accountType":9,"age":12}"""u8.ToArray());
        h.Login();
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.LOGIN_RETRY);
        // The count is taken once the notice is up; if it is the same after five more seconds of
        // play, the client isn't logging in again by itself in a loop.
        var requests = h.Service.Requests;
        h.Play(5);
        Assert.Equal(requests, h.Service.Requests);
        Assert.Empty(h.Logins);
    }

    /// <summary>
    /// The first reply has a valid type but a token of 5 characters where 32 are required; the
    /// second has a 32-character token but an unknown type. Either defect alone must make the
    /// account unusable.
    /// </summary>
    [Theory]
    [InlineData("""{"isok":true,"token":"short","accountType":4,"age":30}""")]
    [InlineData("""{"isok":true,"token":"0123456789abcdef0123456789abcdef","accountType":9,"age":30}""")]
    public async Task A_registration_reply_without_a_usable_account_ends_on_a_retry_that_retries_or_quits(string reply)
    {
        await using var h = await ComplianceHarness.StartAsync(Evening(15, 0, 0));
        h.Service!.RawReply = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(reply));
        h.Login();
        Register(h, "张三", AdultId);
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.LOGIN_RETRY);
        // Running on for a second shows that the notice stays. The unusable account isn't kept as
        // the current user, which is why confirming leads back to the registration notice and not
        // to a login.
        h.Play(1);
        Assert.Equal(e_DialogType.LOGIN_RETRY, h.In(() => LimitTipDialog.Current?.dialogType));
        Assert.Null(h.In(() => ComplianceKit.getCurrentUser()));
        h.Do(() => LimitTipDialog.Current!.OnConfirm());
        Assert.Equal(e_DialogType.REAL_NAME_REGISTER, h.In(() => LimitTipDialog.Current?.dialogType));
        h.Do(() => LimitTipDialog.Current!.OnQuit());
        Assert.Equal(1, h.QuitCalls);
        Assert.Empty(h.Logins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_slow_or_oversized_login_reply_ends_on_the_unreachable_retry_without_a_hung_progress_layer(bool slow)
    {
        var dir = Directory.CreateTempSubdirectory("aak-slow").FullName;
        await using var service = await Tuftwick.Testing.Compliance.ComplianceTestService.StartAsync();
        await RegisterChild(dir, service);

        await using var h = await ComplianceHarness.StartAsync(Evening(20, 20, 0), dataDir: dir, shared: service);
        if (slow)
        {
            // The delay has to outlast the client's own timeout for the retry notice to appear. It
            // is set after the registration, which would otherwise be slowed as well.
            service.ReplyDelay = TimeSpan.FromSeconds(5);
        }
        else
        {
            // 131,072 characters, meant to exceed what the client accepts as a reply.
            service.RawReply = new string('A', 128 * 1024);
        }

        h.Login();
        // Checked before any frame runs: Login itself raises the progress layer. It must be down
        // again once the retry notice shows, or it would stay over the game.
        Assert.True(h.In(() => AAKRoot.GetInstance().m_ProgressWaitLayer.ActiveSelf));
        h.RunUntil(() => LimitTipDialog.Current?.dialogType == e_DialogType.LOGIN_RETRY);
        Assert.Equal("无法连接至账户服务器", h.In(() => LimitTipDialog.Current!.content));
        Assert.False(h.In(() => AAKRoot.GetInstance().m_ProgressWaitLayer.ActiveSelf));
        Assert.Empty(h.Logins);
    }

    [Fact]
    public async Task A_service_time_past_any_calendar_counts_down_on_the_device_time_instead_of_failing()
    {
        var dir = Directory.CreateTempSubdirectory("aak-time").FullName;
        await using var service = await Tuftwick.Testing.Compliance.ComplianceTestService.StartAsync();
        await RegisterChild(dir, service);

        await using var h = await ComplianceHarness.StartAsync(Evening(20, 20, 0), dataDir: dir, shared: service);
        // The stamp still fits a signed 64-bit integer, so it parses, but it lies far beyond the
        // last date a DateTimeOffset can hold.
        service.RawReply = Convert.ToBase64String("""{"isok":true,"accountType":2,"age":12,"restrictType":2,"saveTimeStamp":9000000000000000000}"""u8.ToArray());
        h.Login();
        h.RunUntil(() => h.Logins.Count == 1);
        Assert.Equal(e_TimerStatus.running, h.In(() => CountTimeService.timerStatus));
        // With the stamp unusable, the device's 20:20 counts: 40 minutes to 21:00 are 2,400,000
        // ms, plus the same extra millisecond as in the full-hour case.
        Assert.Equal(40 * 60 * 1000 + 1, h.In(() => CountTimeService.timeLeftMilliseconds));
    }
}
