/*
 * Pins the countdown that gives a teen user the hour from 20:00 to 21:00 local time, and the two
 * texts that show what is left. Each test takes its own app from `Start` and enters it again,
 * because `Start` leaves its scope before returning. `CountTimeService.start` is given the current
 * moment as Unix seconds, so a test picks the hour there and not through the wall clock.
 */
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.view;
using Tuftwick.Engine;

namespace Tuftwick.Compliance.Tests;

public sealed class CountDownTests
{
    /// <summary>
    /// Each call gets a new data folder, so nothing saved by one test reaches the next. The wall
    /// clock stands at the Unix epoch, which is outside the window in both zones used here.
    /// </summary>
    private static (GameApp App, AntiAddictionCore Core) Start(string zoneId)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);
        var app = new GameApp(new GameAppOptions
        {
            WallClock = new ManualWallClock(DateTimeOffset.UnixEpoch, zone),
            Platform = new NullPlatform { DataDirectory = Directory.CreateTempSubdirectory("aak-cd").FullName, RegionCode = "CN" },
        });
        app.Services.Set(new ComplianceSettings { StoreCodeword = "k3Yf0rT3sts-0nly-n0t-th3-g4m3s!!" });
        using (app.Enter())
        {
            var core = AntiAddictionCore.getInstance();
            core.init(null);
            core.setUser(new string('a', 32), ComplianceKit.USER_TYPE_TEEN);
            return (app, core);
        }
    }

    /// <summary>
    /// Inside the window the expected value is the milliseconds to 21:00 plus one: 20:59:30 gives
    /// 30 * 1000 + 1 = 30,001. At 21:00:00 that one keeps the timer running; a second later it is
    /// stopped.
    /// </summary>
    [Theory]
    [InlineData("Asia/Shanghai", 19, 59, 59, 0)]
    [InlineData("Asia/Shanghai", 20, 0, 0, 3_600_001)]
    [InlineData("Asia/Shanghai", 20, 59, 30, 30_001)]
    [InlineData("Asia/Shanghai", 21, 0, 0, 1)]
    [InlineData("Asia/Shanghai", 21, 0, 1, 0)]

    // Evening on the US west coast is already the next day in UTC; the window must still be tonight's.
    [InlineData("America/Los_Angeles", 20, 30, 0, 1_800_001)]
    public void The_window_is_eight_to_nine_on_the_local_calendar(string zone, int h, int m, int s, long expectedLeft)
    {
        var (app, _) = Start(zone);
        using var scope = app.Enter();
        var tz = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var local = new DateTime(2026, 12, 26, h, m, s);
        // The offset comes from the zone under test: 20:30 in Los Angeles, at UTC-8, is 04:30 UTC
        // on the 27th.
        var service = new DateTimeOffset(local, tz.GetUtcOffset(local));
        CountTimeService.start(service.ToUnixTimeSeconds());
        Assert.Equal(expectedLeft, CountTimeService.timeLeftMilliseconds);
        Assert.Equal(expectedLeft == 0 ? e_TimerStatus.stopped : e_TimerStatus.running, CountTimeService.timerStatus);
        if (expectedLeft == 0)
        {
            Assert.Equal(e_DialogType.TIME_LIMIT, LimitTipDialog.Current!.dialogType);
        }
    }

    [Fact]
    public void Setting_the_device_clock_back_does_not_lengthen_the_hour()
    {
        var (app, _) = Start("Asia/Shanghai");
        using (app.Enter())
        {
            CountTimeService.start(new DateTimeOffset(2026, 12, 26, 20, 58, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds());
        }

        var clock = (ManualWallClock)app.WallClock;
        // From 20:58 two minutes are left, and 500 frames of 0.25 seconds play 125. The clock
        // drops an hour after 50 seconds, so a countdown that followed it would still be running
        // at the end.
        for (var i = 0; i < 4 * 125; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(i == 200 ? -3600 : 0.25));
            app.Step(0.25);
        }

        using (app.Enter())
        {
            Assert.Equal(e_TimerStatus.stopped, CountTimeService.timerStatus);
            Assert.Equal(e_DialogType.TIME_LIMIT, LimitTipDialog.Current!.dialogType);
        }
    }

    [Fact]
    public void Time_spent_away_counts_as_played()
    {
        var (app, _) = Start("Asia/Shanghai");
        using (app.Enter())
        {
            ComplianceKit.init("b", null);
            CountTimeService.start(new DateTimeOffset(2026, 12, 26, 20, 50, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds());
        }

        app.Step(0.25);
        app.SetPaused(true);
        app.SetFocus(false);
        // The wall clock stays put, so the 300 seconds reach the countdown only through the app.
        // Ten minutes were left, hence still running.
        app.Step(300);
        app.SetFocus(true);
        app.SetPaused(false);
        using var scope = app.Enter();
        Assert.Equal(e_TimerStatus.running, CountTimeService.timerStatus);
        Assert.InRange(CountTimeService.timeTicks, 300_000, 301_000);
    }

    /// <summary>
    /// Minutes are cut, not rounded: 179 seconds is 2:59 and shows 2.
    /// </summary>
    [Theory]
    [InlineData(120, "距防沉迷下线还剩:120秒")]
    [InlineData(121, "距防沉迷下线还剩:2分钟")]
    [InlineData(179, "距防沉迷下线还剩:2分钟")]
    [InlineData(0, "")]
    public void The_label_shows_seconds_up_to_two_minutes(int seconds, string text)
    {
        var (app, _) = Start("Asia/Shanghai");
        using var scope = app.Enter();
        AAKRoot.updateCountDownTips(seconds);
        Assert.Equal(text, AAKRoot.GetInstance().CountDownText);
    }

    [Fact]
    public void The_tip_rounds_minutes_up()
    {
        var (app, _) = Start("Asia/Shanghai");
        using var scope = app.Enter();
        // 125 seconds is 2:05 and shows 3, where the label's minutes are cut down.
        AntiAddictionPlatform.showCountTimePop(125);
        Assert.Contains("3分钟", AAKRoot.GetInstance().m_PopCountTimeTipView.m_title, StringComparison.Ordinal);
        Assert.StartsWith("温馨提醒 : ", AAKRoot.GetInstance().m_PopCountTimeTipView.m_title, StringComparison.Ordinal);
    }
}
