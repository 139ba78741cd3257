/*
 * Lets callers log events and read remote settings with no service present. The readiness checks
 * are true from the start, so nobody has to wait for Init or FetchRemote, and the getters read a
 * map kept in the current GameApp's services.
 */
using System.Globalization;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform;

/// <summary>The analytics and remote-configuration facade. No service stands behind it: sends do nothing and the remote map stays empty.</summary>
public static class Qell_Firebase
{
    /// <summary>Never filled, so every remote integer reads -1.</summary>
    public static IReadOnlyDictionary<string, string> remoteConfigs => S.RemoteConfigs;

    public static bool isInitFinish => true;

    private static State S => GameApp.Current.Services.GetOrAdd(() => new State());

    public static void Init()
    {
    }

    public static void InitMessaging()
    {
    }

    public static void FetchRemote()
    {
    }

    public static void LogEvent(string name)
    {
    }

    public static void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters)
    {
    }

    public static bool IsFirebaseInit() => true;

    public static bool IsInitFinish() => isInitFinish;

    public static string getRemoteValueStr(string key) => S.RemoteConfigs.GetValueOrDefault(key, "");

    /// <summary>
    /// A missing key gives -1, but a present text that is no integer or overflows gives 0: "12"
    /// reads 12, "1.5" reads 0.
    /// </summary>
    public static int getRemoteValueInt(string key) =>
        !S.RemoteConfigs.TryGetValue(key, out var text) ? -1
        : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Only a text that parses as true counts, in any letter case; "1" and a missing key read
    /// false.
    /// </summary>
    public static bool getRemoteValueBool(string key) =>
        S.RemoteConfigs.TryGetValue(key, out var text) && bool.TryParse(text, out var value) && value;

    private sealed class State
    {
        public readonly Dictionary<string, string> RemoteConfigs = new(StringComparer.Ordinal);
    }
}
