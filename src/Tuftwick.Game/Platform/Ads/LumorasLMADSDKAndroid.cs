namespace Tuftwick.Game.Platform;

/// <summary>The template over the platform ad bridge; the platform side loads ads by itself, so requests do nothing.</summary>
public sealed class LumorasLMADSDKAndroid : LumorasAdTemplate
{
    public bool m_bInitialized;

    public override void Init()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        LMADSDK.Instance.Initialize();
    }

    /// <summary>Only the gravity reaches the platform; anything but top is the bottom.</summary>
    public override void SetBannerLayout(LumorasAdBannerGravity gravity, int width, int height) =>
        LMADSDK.Instance.SetBannerLayoutGravity(gravity == LumorasAdBannerGravity.TOP ? 48 : 80);

    public override bool IsVideoAdAvaliable() => true;

    public override void ShowRewardAd(Action? success, Action? fail) => LMADSDK.Instance.ShowVideoAd(success, fail);

    public override void ShowInterstitial(Action? success, Action? fail) => LMADSDK.Instance.ShowInterstitialAd(success, fail);

    public override void ShowBanner() => LMADSDK.Instance.ShowBannerAd();

    public override void HideBanner() => LMADSDK.Instance.HideBannerAd();

    public override void ReportCustomEvent(string eventId, IReadOnlyDictionary<string, string>? map) => LMADSDK.Instance.ReportCustomEvent(eventId, map);

    /// <summary>Entry points for the platform side.</summary>
    public void SEND_GAME_PAUSE() => LumorasSystem.SetGamePauseActive(true);

    public void SEND_GAME_LIVE() => LumorasSystem.SetGamePauseActive(false);
}
