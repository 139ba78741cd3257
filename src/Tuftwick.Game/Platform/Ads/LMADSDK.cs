/*
 * Passes ad requests to the platform bridge and turns the bridge's named messages back into
 * callbacks. A show method stores its two callbacks through Keep before it calls the bridge; later
 * OnPlatformMessage takes them back and runs the one that fits the answer. Interstitials and
 * videos share that one pair of fields, so only one show can be pending at a time. The live
 * instance is held in a Slot among the current GameApp's services, which Instance, Awake, OnEnable
 * and OnDestroy keep up to date.
 */
using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>Banner notices from the platform ad bridge.</summary>
public interface ILMADSDKBannerCallback
{
    void onBannerLoaded(string text);

    void onBannerShow(string text);

    void onBannerClose(string text);

    void onBannerError(string text);
}

/// <summary>
/// The platform ad bridge's scene side: calls the bridge by method name and takes its answers as messages to the
/// persistent object "LMADQuarnMgr". Each show ends in one answer: the callbacks are dropped once one of them ran.
/// </summary>
public sealed class LMADSDK : Component, IPlatformMessageReceiver
{
    public const string MGR_CLASS_NAME = "com.zennox.lumoras_adsdk.lmadsdkquarnbridge.QuarnBridge";
    public const string ObjectName = "LMADQuarnMgr";

    public bool m_bInitialized;
    public Action? successAction;
    public Action? failAction;
    public ILMADSDKBannerCallback? bannerListener;

    /// <summary>Banner gravity values of the platform.</summary>
    public enum LMADBannerGravity
    {
        TOP = 48,
        BOTTOM = 80,
    }

    public static LMADSDK Instance
    {
        get
        {
            var slot = Slot.Current;
            if (slot.Instance is { IsDestroyed: false } live)
            {
                return live;
            }

            var made = new GameObject(ObjectName).AddComponent<LMADSDK>();
            // Fills the slot only if it is still empty, so an instance that Awake has registered
            // is kept.
            slot.Instance ??= made;
            return slot.Instance;
        }
    }

    /// <summary>
    /// Goes through Instance, so merely reading it creates the object when there is none.
    /// </summary>
    public static bool Initialized => Instance.m_bInitialized;

    // Fetched anew on every call, as the platform's bridge object is.
    private static IAdBridge Bridge => HouseAdBridge.Of(GameApp.Current);

    public void Initialize() => Bridge.initialize();

    public void SetBannerLayoutGravity(int gravity) => Bridge.setBannerLayoutGravity(gravity);

    public void ReportCustomEvent(string eventId, IReadOnlyDictionary<string, string>? map) =>
        Bridge.reportCustomEvent(eventId, map is null ? "" : FrameworkUtils.JsonSerialize(map));

    public void ShowBannerAd() => Bridge.showBannerAd();

    public void HideBannerAd() => Bridge.hideBannerAd();

    public void ShowInterstitialAd(Action? success, Action? fail)
    {
        // Stored before the bridge is called, so that an answer arriving during the call already
        // finds its callbacks.
        Keep(success, fail);
        Bridge.showInterstitialAd();
    }

    public void ShowVideoAd(Action? success, Action? fail)
    {
        Keep(success, fail);
        Bridge.showVideoAd();
    }

    public void ShowInterstitialAdWithTimeInterval(Action? success, Action? fail)
    {
        Keep(success, fail);
        Bridge.showInterstitialAdWithTimeInterval();
    }

    public void EnableDebugOutput() => Bridge.enableDebugOutput();

    public void ShowTestPanel() => Bridge.showTestPanel();

    public void SetBannerListener(ILMADSDKBannerCallback? listener) => bannerListener = listener;

    /// <summary>
    /// Returns true for each message name it knows, even when nothing is done with it, and false
    /// for others.
    /// </summary>
    public bool OnPlatformMessage(string method, string text)
    {
        switch (method)
        {
            // The success callback does not run here; it waits for onADCloseCallback.
            case "onShowSuccessCallback":
            case "onBannerLoadedCallback":
                break;
            case "onShowFailedCallback":
                Log.Info("onShowFailedCallback");
                // Take drops the success callback too, so a close message that follows a failure
                // runs nothing.
                if (Take(out _, out var fail) && fail is not null)
                {
                    fail();
                }
                else
                {
                    Log.Info("onShowFailedCallback - failAction is null");
                }

                break;
            case "onADCompleteCallback":
                Log.Info("onADCompleteCallback");
                break;
            case "onADClickCallback":
                Log.Info("onADClickCallback");
                break;
            case "onADCloseCallback":
                Log.Info("onADCloseCallback");
                // Closing the ad is what pays out: success runs here, and a second close message
                // finds the pair empty.
                if (Take(out var success, out _))
                {
                    success?.Invoke();
                }

                break;
            case "onBannerShowCallback":
                bannerListener?.onBannerShow(text);
                break;
            case "onBannerCloseCallback":
                bannerListener?.onBannerClose(text);
                break;
            case "onBannerErrorCallback":
                bannerListener?.onBannerError(text);
                break;
            default:
                return false;
        }

        return true;
    }

    protected override void Awake()
    {
        var slot = Slot.Current;
        // A second live instance destroys its own object and leaves the slot to the first.
        if (slot.Instance is { IsDestroyed: false } other && other != this)
        {
            Destroy(GameObject);
            return;
        }

        slot.Instance = this;
        App.Scenes.DontDestroyOnLoad(GameObject);
        m_bInitialized = true;
    }

    protected override void OnEnable()
    {
        var slot = Slot.Current;
        // Registers this instance again if the slot has been emptied or holds a destroyed one.
        if (slot.Instance is null or { IsDestroyed: true })
        {
            slot.Instance = this;
        }
    }

    protected override void OnDestroy()
    {
        var slot = Slot.Current;
        // Only the registered instance clears the slot; otherwise a duplicate destroyed in Awake
        // would unregister the live one.
        if (slot.Instance == this)
        {
            slot.Instance = null;
        }
    }

    /// <summary>
    /// Replaces whatever pair is held, so start a new show only after the last one was answered.
    /// </summary>
    private void Keep(Action? success, Action? fail)
    {
        successAction = success;
        failAction = fail;
    }

    /// <summary>Takes both callbacks of the pending show; false when none is pending (already answered).</summary>
    private bool Take(out Action? success, out Action? fail)
    {
        success = successAction;
        fail = failAction;
        // Both fields are emptied before the caller runs a callback, so a callback that starts
        // another show keeps its newly stored pair.
        successAction = null;
        failAction = null;
        return success is not null || fail is not null;
    }

    /// <summary>
    /// Ties the instance to the running GameApp and not to a static field, so each app has its own.
    /// </summary>
    private sealed class Slot
    {
        public LMADSDK? Instance;

        public static Slot Current => GameApp.Current.Services.GetOrAdd(() => new Slot());
    }
}
