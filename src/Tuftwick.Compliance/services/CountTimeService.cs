using System.Globalization;
using com.zennox.lmaddiction.utils;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.services;

public enum e_TimerStatus
{
    stopped = 0,
    running = 1,
    paused = 2,
}

/// <summary>The count-down's state for one running game.</summary>
internal sealed class CountTimeState
{
    public int childStartHour = 20;
    public int childPlayHours = 1;
    public utils.Timer? timer;
    public e_TimerStatus timerStatus = e_TimerStatus.stopped;

    /// <summary>Milliseconds of play counted since the count-down started.</summary>
    public long timeTicks;

    /// <summary>The real-time reading of the last count, in milliseconds since the game started.</summary>
    public long lastTicks;

    public long timeLeftMilliseconds;
    public bool countPop10m;
    public bool countPop1m;
}

/// <summary>
/// The evening play window of a minor: works out the time left from the service's clock, counts it down in real time,
/// warns at 10 and 1 minutes, and ends in the deny notice.
/// </summary>
public static class CountTimeService
{
    private static CountTimeState S => ComplianceContext.Current.CountDown;

    public static e_TimerStatus timerStatus => S.timerStatus;

    public static long timeTicks => S.timeTicks;

    public static long timeLeftMilliseconds => S.timeLeftMilliseconds;

    /// <summary>Elapsed play is measured on the engine's real time, so setting the device clock back cannot lengthen the hour.</summary>
    private static long Now => JavaDate.GetElapsedRealtimeMillis();

    /// <summary>Starts the count-down from the service's time in seconds since 1970-01-01 UTC.</summary>
    public static void start(long srvTime)
    {
        var s = S;
        var zone = ComplianceContext.Current.App.WallClock.Zone;

        // The window lies on the player's own calendar day; the service's UTC date is a different day in some zones.
        var serviceUtc = readUnixTimestamp(srvTime);
        var local = TimeZoneInfo.ConvertTime(serviceUtc, zone);
        var startLocal = new DateTime(local.Year, local.Month, local.Day, s.childStartHour, 0, 0, DateTimeKind.Unspecified);
        var endLocal = startLocal.AddHours(s.childPlayHours);
        var serviceMs = JavaDate.GetJavaTimeStampMilliSeconds(serviceUtc);
        var startMs = JavaDate.GetJavaTimeStampMilliSeconds(new DateTimeOffset(startLocal, zone.GetUtcOffset(startLocal)));
        var endMs = JavaDate.GetJavaTimeStampMilliSeconds(new DateTimeOffset(endLocal, zone.GetUtcOffset(endLocal)));
        s.timeLeftMilliseconds = serviceMs < startMs || serviceMs > endMs ? 0 : endMs - serviceMs + 1;
        if (s.timeLeftMilliseconds < 1)
        {
            AntiAddictionPlatform.dismissCountTimePop();
            AntiAddictionPlatform.showDenyPopup();
            stop();
            return;
        }

        s.timeTicks = 0;
        s.lastTicks = Now;
        startTimer();
    }

    public static void stop()
    {
        endTimer();
        var s = S;
        s.timerStatus = e_TimerStatus.stopped;
        s.timeTicks = 0;
        s.countPop10m = false;
        s.countPop1m = false;
    }

    public static void onPause()
    {
        var s = S;
        if (s.timerStatus != e_TimerStatus.running)
        {
            return;
        }

        s.lastTicks = Now;
        s.timerStatus = e_TimerStatus.paused;
        endTimer();
    }

    public static void onResume()
    {
        var s = S;
        if (s.timerStatus != e_TimerStatus.paused)
        {
            return;
        }

        // Time spent away counts as played.
        s.timeTicks += Now - s.lastTicks;
        s.lastTicks = Now;
        s.timerStatus = e_TimerStatus.running;
        startTimer();
    }

    public static void startTimer() => initTimer();

    public static void endTimer()
    {
        var s = S;
        if (s.timer is null)
        {
            return;
        }

        try
        {
            s.timer.Cancel();
        }
        catch (Exception e)
        {
            GameApp.Current.Log.Exception(e, "CountTimeService");
        }

        s.timer = null;
    }

    public static void initTimer()
    {
        var s = S;
        s.countPop10m = false;
        s.countPop1m = false;
        s.timer ??= utils.Timer.Register(7200, null, _ => Tick(), 1, isLooped: true, useRealTime: true);
        s.timerStatus = e_TimerStatus.running;
        AntiAddictionPlatform.showCountTimePop(SecondsLeft(s));
        s.timeTicks += Now - s.lastTicks;
        s.lastTicks = Now;
    }

    public static DateTimeOffset readUnixTimestamp(long seconds) => JavaDate.FromUnixTimestamp(seconds);

    /// <summary>Seconds left, rounded half to even in single precision as the package always showed them.</summary>
    internal static int SecondsLeft(CountTimeState s) =>
        (int)MathF.Round((s.timeLeftMilliseconds - s.timeTicks) / 1000f, MidpointRounding.ToEven);

    private static void Tick()
    {
        var s = S;
        var seconds = SecondsLeft(s);
        if (s.timeTicks >= s.timeLeftMilliseconds)
        {
            s.countPop10m = false;
            s.countPop1m = false;
            AntiAddictionPlatform.updateCountDownTips(0);
            AntiAddictionPlatform.dismissCountTimePop();
            AntiAddictionPlatform.showDenyPopup();
            stop();
            return;
        }

        var d = s.timeLeftMilliseconds - s.timeTicks;
        if (d <= 60_000)
        {
            if (!s.countPop1m)
            {
                LogLeft(seconds);
                AntiAddictionPlatform.showCountTimePop(seconds);
                s.countPop1m = true;
            }

            AntiAddictionPlatform.updateCountDownTips(seconds);
        }
        else if (d <= 600_000)
        {
            if (!s.countPop10m)
            {
                LogLeft(seconds);
                s.countPop10m = true;
                AntiAddictionPlatform.showCountTimePop(seconds);
            }

            AntiAddictionPlatform.updateCountDownTips(seconds);
        }

        s.timeTicks += Now - s.lastTicks;
        s.lastTicks = Now;
    }

    private static void LogLeft(int seconds) =>
        GameApp.Current.Log.Info("CountTimeService : 还剩 " + seconds.ToString(CultureInfo.InvariantCulture) + "秒");
}
