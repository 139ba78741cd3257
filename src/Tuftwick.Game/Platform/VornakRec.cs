using System.Collections;
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.entity;
using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The channel's boot component, placed in the first scene: starts the framework, preferences, rating module, app-state
/// relay and ad manager at once, the age-rating package or the rating routine at 6 s and the banner at 8 s.
/// </summary>
public sealed class VornakRec : Component, IAntiAddictionCallback
{
    public const string AppStartTimesKey = "APPSTART_TIMES";

    /// <summary>Counted starts stop here.</summary>
    public const int MaxStartTimes = 100;

    /// <summary>Engine logging on (true) or off; set where the component is placed.</summary>
    public bool LogON = true;

    public int count;
    public bool isShownAd;

    public static VornakRec? Instance
    {
        get
        {
            var slot = Slot.Current;
            if (slot.Rec is null or { IsDestroyed: true })
            {
                slot.Rec = GameApp.Current.Scenes.FindObjectOfType<VornakRec>();
                if (slot.Rec is null)
                {
                    GameApp.Current.Log.Error(nameof(VornakRec) + "is nothing");
                }
            }

            return slot.Rec;
        }
    }

    /// <summary>The start count most recently written.</summary>
    public static int app_start_times => Slot.Current.AppStartTimes;

    public static void ShowVornakAd()
    {
    }

    public void fcm()
    {
        var conf = LMCoreUtils.GetGameConf();
        if (!conf.EnableFcm)
        {
            StartCoroutine(TryRateStars());
            return;
        }

        App.Services.Set(ComplianceSettingsFile.Read(LocalAssets.Of(App).ReadText("Compliance.json"), App.Log));

        // Without the drawn canvas the package's notices would be invisible and would keep neither presses nor the back key from the game.
        com.zennox.lmaddiction.view.AAKCanvasView.Install();
        ComplianceKit.init(BundleId(), this);
        Login();
    }

    public void Login() => ComplianceKit.login(new SrvLoginListener(
        _ => StartCoroutine(TryRateStars()),
        _ => Log.Warning("登陆失败")));

    public IEnumerator TryRateStars()
    {
        if (!DesktopRuntime.Of(App).IsNetworkReachable)
        {
            yield break;
        }

        yield return new Tuftwick.Engine.WaitForSeconds(2);
        var n = XPlayerPrefs.GetInt(AppStartTimesKey, 0);
        var times = n + 1;
        if (n is 5 or 6)
        {
            LumorasAppRate.ShowRateApp();
        }

        times = Math.Min(times, MaxStartTimes);
        Slot.Current.AppStartTimes = times;
        XPlayerPrefs.SetInt(AppStartTimesKey, times);
        XPlayerPrefs.Save();
        Log.Info("app start times" + times.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void ShowBanner() => GameAdManager.Instance.ShowBanner();

    public void onAntiAddictionResult(int code, string msg)
    {
    }

    public void onQuitGameProcess() => LMCoreUtils.ExecApplicationQuit();

    public void DeleteAllRealName() => ComplianceKit.DeleteData();

    public void DebugLogStart() => LogON = true;

    public void OnGameRefocused()
    {
        count++;
        if (count >= 2 && !DesktopRuntime.Of(App).IsEditor)
        {
            isShownAd = true;
        }
    }

    protected override void Start()
    {
        // Boot runs once the scene has set LogON, so it waits for the first frame rather than the object's creation.
        if (Instance != this)
        {
            Destroy(GameObject);
            return;
        }

        App.Scenes.DontDestroyOnLoad(GameObject);
        LumorasSystem.InitAllSystem();
        Qell_Log.Register();
        XPlayerPrefs.Init();
        LumorasAppRate.Init();
        var relay = LMAppState.Instance;
        relay.Initialize();
        relay.BindEvent_OnGameIsFocused(OnGameRefocused, "VornakRec->OnGameRefocused");
        StartCoroutine(After(8, ShowBanner));
        GameAdManager.Instance.Init();
        StartCoroutine(After(6, fcm));
        Log.Enabled = LogON;
    }

    protected override void OnDestroy()
    {
        var slot = Slot.Current;
        if (slot.Rec == this)
        {
            slot.Rec = null;
        }
    }

    private static IEnumerator After(float seconds, Action call)
    {
        yield return new Tuftwick.Engine.WaitForSeconds(seconds);
        call();
    }

    private static string BundleId() => GameConsts.BUNDLE_ID;

    private sealed class Slot
    {
        public VornakRec? Rec;
        public int AppStartTimes;

        public static Slot Current => GameApp.Current.Services.GetOrAdd(() => new Slot());
    }
}
