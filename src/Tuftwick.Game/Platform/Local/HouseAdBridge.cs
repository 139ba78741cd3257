using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The ad bridge's calls, by their method names; the phone reaches a platform class, the desktop our house advert.</summary>
public interface IAdBridge
{
    void initialize();

    void setBannerLayoutGravity(int gravity);

    void reportCustomEvent(string eventId, string json);

    void showBannerAd();

    void hideBannerAd();

    void showInterstitialAd();

    void showVideoAd();

    void showInterstitialAdWithTimeInterval();

    void enableDebugOutput();

    void showTestPanel();
}

/// <summary>
/// The desktop's ad bridge: videos and interstitials are the house advert, the banner has no advertiser and reports no fill.
/// Answers arrive a frame later as messages to "LMADQuarnMgr", as the phone's callbacks do.
/// </summary>
public sealed class HouseAdBridge : IAdBridge
{
    public const string ReceiverName = "LMADQuarnMgr";

    public int BannerGravity { get; private set; } = 80;

    public bool Initialized { get; private set; }

    public static IAdBridge Of(GameApp app) => app.Services.GetOrAdd<IAdBridge>(() => new HouseAdBridge());

    public void initialize() => Initialized = true;

    public void setBannerLayoutGravity(int gravity) => BannerGravity = gravity;

    public void reportCustomEvent(string eventId, string json) =>
        LocalJournal.Of(GameApp.Current).Write("ad-custom", eventId, new Dictionary<string, object?> { ["data"] = json });

    public void showBannerAd() => Answer("onBannerErrorCallback", "no fill");

    public void hideBannerAd()
    {
    }

    public void showInterstitialAd() => PlayHouseVideo();

    public void showVideoAd() => PlayHouseVideo();

    public void showInterstitialAdWithTimeInterval() => PlayHouseVideo();

    public void enableDebugOutput() => GameApp.Current.Log.Info("House ads: debug output on");

    public void showTestPanel() => GameApp.Current.Log.Info("House ads: no test panel on the desktop");

    private static void PlayHouseVideo()
    {
        if (HouseVideo.Play(method => Answer(method, "")) is null)
        {
            Answer("onShowFailedCallback", "a video is already playing");
        }
    }

    private static void Answer(string method, string text)
    {
        var app = GameApp.Current;
        app.Post(() =>
        {
            // As the phone's side does around its video: the game and its music stand still while the advert is up.
            if (method == "onShowSuccessCallback")
            {
                GamePause(app, true);
            }
            else if (method == "onADCloseCallback")
            {
                GamePause(app, false);
            }

            PlatformMessages.Send(ReceiverName, method, text);
        });
    }

    private static void GamePause(GameApp app, bool pause)
    {
        var template = app.Scenes.FindObjectOfType<LumorasLMADSDKAndroid>();
        if (template is null)
        {
            LumorasSystem.SetGamePauseActive(pause);
        }
        else if (pause)
        {
            template.SEND_GAME_PAUSE();
        }
        else
        {
            template.SEND_GAME_LIVE();
        }
    }
}
