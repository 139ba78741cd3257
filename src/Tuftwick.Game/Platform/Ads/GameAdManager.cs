/*
 * Stands between the game and the ad templates that LumorasAdMgr picks, and guards most requests
 * with the saved "ads removed" flag. Init must come first: it reads the flag and, unless ads are
 * removed, starts the templates and requests a banner, an interstitial and a video. A shown
 * interstitial or video reports back through callbacks, and success records an ad event and
 * restarts m_time. The interval check for interstitials is separate and keeps its own time in
 * mTimeLock.
 */
using System.Collections;
using System.Numerics;
using com.zennox.lumoras;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform;

/// <summary>The game's layer over the ad plugin: requests, banner, interstitials, rewarded videos and the "ads removed" switch.</summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    public const string AdRemoveKey = "lm_ad_remove";
    public const string InstIntervalKey = "inst_interval";

    /// <summary>Seconds after which the since-last-ad timer starts again from 0.</summary>
    private const float TimeWrap = 120;

    public bool isInit;
    /// <summary>
    /// Copy of the saved AdRemoveKey value; Init, IsAdRemoved and SetAdRemove bring it up to date.
    /// </summary>
    public bool isAdRemoved;

    /// <summary>Unscaled seconds since start of the last interstitial <see cref="CheckInterstitialTime"/> allowed.</summary>
    public float mTimeLock;

    /// <summary>Seconds since the last completed interstitial or rewarded video.</summary>
    public float m_time;

    public static int InstCounter => 5;

    private static LumorasAdMgr Plugins => LumorasAdMgr.Instance;

    public void Init()
    {
        isAdRemoved = XPlayerPrefs.GetInt(AdRemoveKey, 0) == 1;
        Log.Info("GameAdManager init");
        // Set before RequestAds, which logs an error and returns while this is false.
        isInit = true;
        if (!isAdRemoved)
        {
            LumorasAdMgr.Instance.Init();
            RequestAds();
        }
    }

    public void RequestAds()
    {
        if (!isInit)
        {
            Log.Error("GameAdManager is not init, return");
            return;
        }

        if (isAdRemoved)
        {
            return;
        }

        Log.Info("GameAdManager RequestAds");
        Plugins.GetBannerPlugin().SetBannerLayout(LumorasAdBannerGravity.BOTTOM, 320, 50);
        Plugins.GetBannerPlugin().RequestBanner();
        Plugins.GetInstPlugin().RequestInterstitial();
        Plugins.GetRewardPlugin().RequestReward();
    }

    public void ShowBanner()
    {
        if (isAdRemoved)
        {
            return;
        }

        Log.Info("[GameAdManager]Show Banner ad");
        Plugins.GetBannerPlugin().ShowBanner();
    }

    /// <summary>
    /// Has no "ads removed" check, so a banner still on screen can be hidden after the flag is set.
    /// </summary>
    public void RemoveBanner()
    {
        Log.Info("[GameAdManager]Remove Banner ad");
        Plugins.GetBannerPlugin().HideBanner();
    }

    public void HideBannerForSeconds(int seconds)
    {
        if (isAdRemoved)
        {
            return;
        }

        Log.Info("Hide Banner ad");
        StartCoroutine(doHide(seconds));
    }

    public void ShowInterstitial()
    {
        if (!isInit)
        {
            Log.Info("GameAdManager is not init, return");
            return;
        }

        if (isAdRemoved)
        {
            return;
        }

        Log.Info("[GameAdManager]Show Interstitial ad");
        // Success restarts m_time; the second callback leaves it alone and requests another
        // interstitial.
        Plugins.GetInstPlugin().ShowInterstitial(
            () =>
            {
                LumorasTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.INST, true);
                m_time = 0;
            },
            () => Plugins.GetInstPlugin().RequestInterstitial());
    }

    /// <summary>
    /// A true answer also starts the next interval, so ask only when an ad is about to be shown.
    /// With an interval of 60 and mTimeLock at 100, 160 still gives false, while 161 gives true and
    /// moves the lock to 161.
    /// </summary>
    public bool CheckInterstitialTime()
    {
        var interval = XPlayerPrefs.GetInt(InstIntervalKey, 60);
        var now = (float)Time.UnscaledTime;
        if (interval < now - mTimeLock)
        {
            mTimeLock = now;
            return true;
        }

        return false;
    }

    public void ShowVideo(Action? success, Action? fail)
    {
        // With ads removed the player gets the reward at once, without a video.
        if (isAdRemoved)
        {
            Log.Info("video ad is removed, pass");
            success?.Invoke();
            return;
        }

        Log.Info("[GameAdManager]Show video ad");
        var reward = Plugins.GetRewardPlugin();
        // With no video ready, one is requested for a later try and this try counts as failed.
        if (!reward.IsVideoAdAvaliable())
        {
            reward.RequestReward();
            fail?.Invoke();
            return;
        }

        reward.ShowRewardAd(
            () =>
            {
                LumorasTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.VIDEO, true);
                m_time = 0;
                success?.Invoke();
            },
            fail);
    }

    public bool IsVideoAdAvaliable() => Plugins.GetRewardPlugin().IsVideoAdAvaliable();

    /// <summary>
    /// Reads the saved value again and refreshes the field that the other methods test.
    /// </summary>
    public bool IsAdRemoved()
    {
        isAdRemoved = XPlayerPrefs.GetInt(AdRemoveKey, 0) == 1;
        return isAdRemoved;
    }

    /// <summary>
    /// Saves and sets the flag only; a banner already showing stays until RemoveBanner is called.
    /// </summary>
    public void SetAdRemove(bool removed)
    {
        XPlayerPrefs.SetInt(AdRemoveKey, removed ? 1 : 0);
        XPlayerPrefs.Save();
        isAdRemoved = removed;
    }

    public void ReportCustomEvent(string eventId, IReadOnlyDictionary<string, string>? map) => Plugins.GetRewardPlugin().ReportCustomEvent(eventId, map);

    public void DebugReward()
    {
        var user = UserData.instance;
        user.Add_Goods(goodsType.GEM, 100, new Vector2(160, 480), -1, true, true, false);
        user.Save_GoodsData();
    }

    protected override void FixedUpdate()
    {
        // The test comes before the addition, so m_time can pass TimeWrap by up to one step before
        // it returns to 0.
        m_time = m_time >= TimeWrap ? 0 : m_time + Time.FixedDeltaTime;
    }

    /// <summary>
    /// Hides the banner one frame after the call and shows it again a second later than asked: 5
    /// gives about 6 seconds.
    /// </summary>
    private IEnumerator doHide(int seconds)
    {
        yield return null;
        Plugins.GetBannerPlugin().HideBanner();
        yield return new Tuftwick.Engine.WaitForSeconds(seconds);
        yield return new Tuftwick.Engine.WaitForSeconds(1);
        Plugins.GetBannerPlugin().ShowBanner();
    }
}
