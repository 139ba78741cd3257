using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.utils;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction;

/// <summary>Settings the host hands the package: where the service is, the store's scrambling key, and the build kind.</summary>
public sealed record ComplianceSettings
{
    /// <summary>The service's address ending in "/api/fcm/"; empty means no service, which every request reports as unreachable.</summary>
    public string Endpoint { get; init; } = "";

    /// <summary>The key every shipped build scrambles the store with; a host that sets none keeps its players' stores readable.</summary>
    public const string DefaultStoreCodeword = "tuftwick.aak-store.scramble.key1";

    /// <summary>The 32-character key the store file is scrambled with; changing it makes existing stores unreadable.</summary>
    public string StoreCodeword { get; init; } = DefaultStoreCodeword;

    /// <summary>True when running inside the editor, where every player counts as Chinese.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Longest reply body accepted from the service, in bytes.</summary>
    public int MaxReplyBytes { get; init; } = 64 * 1024;
}

/// <summary>
/// Everything the package keeps while the game runs, owned by the running application so that the package's static
/// facades hold no state of their own.
/// </summary>
public sealed class ComplianceContext
{
    internal ComplianceContext(GameApp app) => App = app;

    public static ComplianceContext Current
    {
        get
        {
            var app = GameApp.Current;
            return app.Services.GetOrAdd(() => new ComplianceContext(app));
        }
    }

    public GameApp App { get; }

    public ComplianceSettings Settings => App.Services.TryGet<ComplianceSettings>() ?? DefaultSettings;

    internal static ComplianceSettings DefaultSettings { get; } = new();

    internal bool KitInitialized { get; set; }

    internal AntiAddictionCore? Core { get; set; }

    internal CommonConfig? Config { get; set; }

    internal string BundleId { get; set; } = "com.abc.def";

    internal CountTimeState CountDown { get; } = new();

    internal SharedPreferencesSaveFileModel? LatestStore { get; set; }

    internal SharedPreferencesQuitListener? StoreListener { get; set; }

    internal TimerManager? TimerManager { get; set; }

    internal bool InGameplay { get; set; }

    /// <summary>How requests reach the service; tests put their own in.</summary>
    public services.IComplianceTransport? Transport { get; set; }

    internal view.AAKRoot? Root { get; set; }

    /// <summary>
    /// Builds the visible parts of a new canvas (layers, label, tip, a face for each dialog); <c>AAKCanvasView.Install</c>
    /// sets the drawn one. Without one the package runs its rules alone, with nothing drawn and no press taken.
    /// </summary>
    public Action<view.AAKRoot>? CanvasBuilder { get; set; }

    private int viewIds;

    internal int NextViewId() => ++viewIds;

    internal WeakReference<view.LimitTipDialog>? LastLimitTip { get; set; }

    internal WeakReference<view.RealNameDialog>? LastRealName { get; set; }

    internal string DataDirectory => App.Platform.DataDirectory;
}
