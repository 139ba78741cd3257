using System.Collections;
using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>The game clock's facade; every stamp, countdown and day boundary of the game comes from here.</summary>
public static class TimeHelper
{
    /// <summary>Nothing in the game sets it; the two waits below honour it.</summary>
    public static bool IsPaused
    {
        get => Clock.IsPaused;
        set => Clock.IsPaused = value;
    }

    public static GameClock Clock => GameApp.Current.Services.GetOrAdd(() => new GameClock(GameApp.Current));

    /// <summary>A timed routine: reads the clock's base one frame after it starts.</summary>
    public static IEnumerator Init()
    {
        yield return GetGoogleTime();
    }

    /// <summary>Waits one frame, then reads the device's local time as the base. No network request is made.</summary>
    public static IEnumerator GetGoogleTime()
    {
        yield return null;
        Clock.Read();
    }

    public static void SetNextDayTime() => Clock.SetNextDayTime();

    public static DateTime GetCurrentTime() => Clock.Now;

    public static bool IsNextDay() => Clock.IsNextDay();

    /// <summary>Waits one frame, then frame by frame while paused.</summary>
    public static IEnumerator WaitForFrame()
    {
        do
        {
            yield return null;
        }
        while (IsPaused);
    }

    /// <summary>Waits one fixed step, then frame by frame while paused.</summary>
    public static IEnumerator WaitForFixedStep()
    {
        yield return new WaitForSeconds(GameApp.Current.Time.FixedDeltaTime);
        while (IsPaused)
        {
            yield return null;
        }
    }

    /// <summary>The clock's whole seconds since year 1, or with <paramref name="ticks"/> its 100-ns ticks.</summary>
    public static long GetOriginNowTimeSec(bool ticks)
    {
        var now = GetCurrentTime().Ticks;
        return ticks ? now : now / TimeSpan.TicksPerSecond;
    }

    public static long NowTicks => GetCurrentTime().Ticks;

    public static long NowSeconds => GetOriginNowTimeSec(false);
}
