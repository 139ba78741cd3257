namespace Tuftwick.Game.Platform;

/// <summary>What every ad template offers the ad manager.</summary>
public interface ILumorasAdTemplate
{
    void Init();

    void SetBannerListener(ILumorasAdBannerListener listener);

    void SetBannerLayout(LumorasAdBannerGravity gravity, int width, int height);

    void RequestBanner();

    void RequestInterstitial();

    void RequestReward();

    bool IsVideoAdAvaliable();

    void ShowRewardAd(Action? success, Action? fail);

    void ShowBanner();

    void HideBanner();
}

/// <summary>Banner notices a template could pass on; nothing in the game listens.</summary>
public interface ILumorasAdBannerListener
{
    void OnBannerLoaded(string text);

    void OnBannerFailed(string text);

    void OnBannerClosed(string text);

    void OnBannerClicked(string text);
}

/// <summary>Where the banner sits, in the platform's gravity values.</summary>
public enum LumorasAdBannerGravity
{
    TOP = 48,
    BOTTOM = 80,
}

/// <summary>Which ad source a kind uses on the phone.</summary>
public enum E_AndroidAdPlatform
{
    NONE = 0,
    LMADSDK = 1,
}

/// <summary>Which ad source a kind would use on the other phone; nothing in the game reads it.</summary>
public enum E_IOSAdPlatform
{
    NONE = 0,
    TradPlus = 2,
}

/// <summary>One ad-id pair of the configuration.</summary>
public sealed record GameADIDItem(string Key, string Value);
