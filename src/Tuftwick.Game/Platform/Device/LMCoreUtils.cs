/*
 * Forwards device calls to the bridge held in the running application's services, so the class
 * keeps no state and needs GameApp.Current in place before a bridge call. Guarded calls pass
 * through one of the two Try helpers, which log an exception as a warning. GetGameConf stacks its
 * own fallback on the guarded asset read, because parsing can fail after reading succeeds.
 * ShareText, GetMD5Hash and isChineseUser work without the bridge.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The device bridge: build switches, packaged text, device id, share dialog, commands and quitting. Calls that read go
/// through with fixed failure values; quitting, sharing, commands and the package check let failures reach the caller.
/// </summary>
public static class LMCoreUtils
{
    /// <summary>The platform-side utility class the calls are addressed to.</summary>
    public const string JAVA_CLASS = "com.zennox.lmjniutils.lmcoreutils.LMCoreUtils";

    private static IDeviceBridge Bridge => DesktopDeviceBridge.Of(GameApp.Current);

    private static Log Log => GameApp.Current.Log;

    /// <summary>Read anew on every call; missing or malformed settings give the defaults.</summary>
    public static GameConf GetGameConf()
    {
        try
        {
            var text = ReadTextFileFromAssets("GameConf.json");
            // A failed read arrives here as an empty string, already logged by Try, so a missing
            // file ends in the defaults without reaching the parser.
            if (string.IsNullOrWhiteSpace(text))
            {
                return new GameConf();
            }

            // The text "null" is valid JSON that yields no object, hence the second fallback.
            return FrameworkUtils.JsonDeserialize<GameConf>(text) ?? new GameConf();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning("GameConf.json unreadable: " + e.Message);
            return new GameConf();
        }
    }

    public static string ReadTextFileFromAssets(string fileName) => Try(() => Bridge.readTextFileFromAssets(fileName), "");

    public static void BroadcastCommand(int code, string command) => Bridge.broadcastCommand(code, command);

    /// <summary>
    /// Achievements travel as numbered bridge commands with the id as payload; the desktop bridge
    /// only logs them.
    /// </summary>
    public static void UnlockAchievement(string id)
    {
        Log.Info("UnlockAchievement: " + id);
        BroadcastCommand(GameConsts.UnlockAchievement, id);
    }

    public static void ShowAchievement() => BroadcastCommand(GameConsts.ShowAchievement, "");

    /// <summary>Opens the share dialog; <paramref name="done"/> (our addition) hears whether a share was chosen.</summary>
    public static void SocialShare(string title, string desc, string url, string imagePath, Action<bool>? done = null) =>
        Bridge.openShareDialog(ShareText(title, desc, url), imagePath, done);

    /// <summary>
    /// Title "A", text "B" and link "C" give "【A】", a line break, then "B C"; a null or empty title
    /// drops the bracketed line and leaves "B C".
    /// </summary>
    public static string ShareText(string title, string desc, string url) =>
        string.IsNullOrEmpty(title)
            ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", desc, url)
            : string.Format(CultureInfo.InvariantCulture, "【{0}】\n{1} {2}", title, desc, url);

    public static string EncodeBase64(string value) => Try(() => Bridge.encodeBase64(value), "");

    /// <summary>
    /// Malformed Base64 makes the bridge throw and comes back as "", the same result as decoding an
    /// empty string, so callers cannot tell the two apart.
    /// </summary>
    public static string DecodeBase64(string value) => Try(() => Bridge.decodeBase64(value), "");

    public static string GetDeviceCRC() => Try(Bridge.getDeviceCRC, "unknown");

    public static string GetAppName() => Try(Bridge.getAppName, "unknown");

    public static string GetAppVersion() => Try(Bridge.getAppVersion, "unknown");

    /// <summary>
    /// Failure counts as a release build, which makes Qell_GPGS use the signed-in account's id
    /// instead of the shared development id.
    /// </summary>
    public static bool IsDebugVersion() => Try(Bridge.isDebugVersion, false);

    public static void ShowAlertDialog(string title, string desc)
    {
        // In the editor the message goes to the log alone and the bridge is not called.
        if (DesktopRuntime.Current.IsEditor)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}]{1}", title, desc));
            return;
        }

        Try(() => Bridge.showAlertDialog(title, desc));
    }

    public static void ExecApplicationQuit() => Bridge.execApplicationQuit();

    public static bool IsAppOnDevice(string packageName) => Bridge.isAppOnDevice(packageName);

    public static bool JoinQQGroup() => Try(Bridge.joinQQGroup, false);

    /// <summary>Lower-case hex MD5 of the UTF-8 bytes; an id digest, not a protection.</summary>
    public static string GetMD5Hash(string msg)
    {
#pragma warning disable CA5351 // The digest names things; nothing relies on it being hard to forge.
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(msg)));
#pragma warning restore CA5351
    }

    /// <summary>True for simplified Chinese system languages.</summary>
    public static bool isChineseUser()
    {
        var tag = GameApp.Current.Platform.SystemLanguage;
        // Prefixes also accept longer tags such as "zh-Hans-CN". Bare "zh" must match whole, since
        // as a prefix it would let in "zh-TW" and "zh-Hant".
        return tag.StartsWith("zh-CN", StringComparison.OrdinalIgnoreCase)
            || tag.StartsWith("zh-Hans", StringComparison.OrdinalIgnoreCase)
            || tag.StartsWith("zh-SG", StringComparison.OrdinalIgnoreCase)
            || tag.Equals("zh", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Catches every exception type, so a caller sees a failure only as the fallback value and the
    /// log line.
    /// </summary>
    private static T Try<T>(Func<T> call, T failure)
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            Log.Warning("Device call failed: " + e.Message);
            return failure;
        }
    }

    private static void Try(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Warning("Device call failed: " + e.Message);
        }
    }
}
