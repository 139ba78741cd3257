using System.Reflection;
using System.Text;
using Tuftwick.Engine;
using Tuftwick.Game.Core;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The device utility calls, by their method names; on the desktop each is answered by our own layer.</summary>
public interface IDeviceBridge
{
    string readTextFileFromAssets(string fileName);

    void broadcastCommand(int code, string command);

    /// <summary><paramref name="done"/> hears true only when the player chose a way to share.</summary>
    void openShareDialog(string text, string imagePath, Action<bool>? done);

    string encodeBase64(string value);

    string decodeBase64(string value);

    string getDeviceCRC();

    string getAppName();

    string getAppVersion();

    bool isDebugVersion();

    void showAlertDialog(string title, string desc);

    void execApplicationQuit();

    bool isAppOnDevice(string packageName);

    bool joinQQGroup();
}

/// <summary>The desktop's answers: settings files for assets, our pages for the notice and the share sheet, the engine for quitting.</summary>
public sealed class DesktopDeviceBridge : IDeviceBridge
{
    public static IDeviceBridge Of(GameApp app) => app.Services.GetOrAdd<IDeviceBridge>(() => new DesktopDeviceBridge());

    public string readTextFileFromAssets(string fileName) =>
        LocalAssets.Of(GameApp.Current).ReadText(fileName) ?? throw new FileNotFoundException("No packaged asset " + fileName);

    public void broadcastCommand(int code, string command)
    {
        if (code == GameConsts.OpenCadpa)
        {
            AgeRatingNotice.Open();
            return;
        }

        // Sign-in, moments and achievements have no desktop counterpart.
        GameApp.Current.Log.Info($"Bridge command {code} has nothing to do on the desktop");
    }

    public void openShareDialog(string text, string imagePath, Action<bool>? done) => ShareSheet.Open(text, imagePath, done);

    public string encodeBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    public string decodeBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    public string getDeviceCRC() => LocalAccount.Of(GameApp.Current).DeviceId;

    public string getAppName() => "Tuftwick";

    public string getAppVersion() =>
        typeof(DesktopDeviceBridge).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "unknown";

    public bool isDebugVersion() => false;

    public void showAlertDialog(string title, string desc) => GameApp.Current.Log.Warning($"[{title}]{desc}");

    public void execApplicationQuit() => GameApp.Current.Quit();

    public bool isAppOnDevice(string packageName) => false;

    public bool joinQQGroup() => false;
}
