using Tuftwick.Engine;

namespace com.zennox.lmaddiction.utils;

/// <summary>Millisecond time stamps in the service's convention (since 1970-01-01 UTC).</summary>
public static class JavaDate
{
    /// <summary>The device's calendar time now, whole milliseconds since 1970-01-01 UTC.</summary>
    public static long GetSystemCurrentTimeMillis() => GameApp.Current.WallClock.Now.ToUnixTimeMilliseconds();

    /// <summary>Real milliseconds since the game started; what the count-down measures play with, so a clock set back changes nothing.</summary>
    public static long GetElapsedRealtimeMillis() => (long)(GameApp.Current.Time.RealtimeSinceStartup * 1000.0);

    public static long GetJavaTimeStampMilliSeconds(DateTimeOffset time) => time.ToUnixTimeMilliseconds();

    public static DateTimeOffset FromUnixTimestamp(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds);
}

/// <summary>Small text helpers.</summary>
public static class TextUtils
{
    public static bool isEmpty(string? s) => string.IsNullOrEmpty(s);
}

/// <summary>Writes a caught error to the log.</summary>
public static class JSharpLangUtils
{
    public static void printStackTrace(Exception error) => GameApp.Current.Log.Exception(error, "[ComplianceKit]");
}
