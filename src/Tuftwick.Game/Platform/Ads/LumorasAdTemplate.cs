/*
 * Gives ad sources one set of operations with empty defaults, so a source overrides just what it
 * supports; LumorasAdPCStub and LumorasLMADSDKAndroid both leave the request methods as they are.
 * The default show methods run neither callback, so a caller that waits for an answer gets none
 * from a source that does not override them.
 */
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform;

/// <summary>Base of every ad template; each operation does nothing until a template overrides it.</summary>
public abstract class LumorasAdTemplate : Component, ILumorasAdTemplate
{
    public bool couldShowBanner = true;
    public bool couldShowInterstitial = true;

    public virtual void Init()
    {
    }

    public virtual void SetBannerListener(ILumorasAdBannerListener listener)
    {
    }

    public virtual void SetBannerLayout(LumorasAdBannerGravity gravity, int width, int height)
    {
    }

    public virtual void RequestBanner()
    {
    }

    public virtual void RequestInterstitial()
    {
    }

    public virtual void RequestReward()
    {
    }

    /// <summary>
    /// False fits the inherited ShowRewardAd, which never answers; a source that overrides one
    /// needs to override the other.
    /// </summary>
    public virtual bool IsVideoAdAvaliable() => false;

    public virtual void ShowRewardAd(Action? success, Action? fail)
    {
    }

    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    public virtual void ShowInterstitial(Action? success, Action? fail)
    {
    }

    public virtual void ReportCustomEvent(string eventId, IReadOnlyDictionary<string, string>? map)
    {
    }
}
