using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The one entry point of rewarded videos. VIP players, a running tutorial and an ad-skip ticket get the reward at once;
/// otherwise the video plays and the reward follows its close. The caller grants the reward in its success callback.
/// </summary>
public sealed class Qell_Applovin : Component
{
    public const string ObjectName = "AdsManager";

    /// <summary>String-table text of the "no video" message.</summary>
    public const int NoVideoText = 80696;

    private static readonly ADType[] FunnelPlacements = [ADType.quest, ADType.milk, ADType.bread, ADType.clean];
    private static readonly int[] PlacementFunnelCounts = [3, 5, 7, 10];
    private static readonly int[] AllAdFunnelCounts = [1, 2, 3, 5, 7, 10, 15, 20];

    public Action? successCB;
    public Action? failCB;

    /// <summary>The running application's entry point, or null before <see cref="InitApplovin"/>.</summary>
    public static Qell_Applovin? instance => Slot.Current.Instance is { IsDestroyed: false } live ? live : null;

    public static void InitApplovin()
    {
        if (instance is not null)
        {
            return;
        }

        var go = new GameObject(ObjectName);
        GameApp.Current.Scenes.DontDestroyOnLoad(go);
        Slot.Current.Instance = go.AddComponent<Qell_Applovin>();

        // A test may have put its own video side in first.
        GameApp.Current.Services.GetOrAdd<IRewardedVideo>(() => new AdEntryVideo());
    }

    public void ShowRewardedAd(Action? successCB, Action? failCB, ADType type, string addString)
    {
        // A request still waiting for its video fails now rather than being forgotten, so its caller (a shop row that
        // waits for the answer) is never left waiting for the rest of the run.
        if (this.failCB is { } superseded)
        {
            Clear();
            superseded();
        }

        ShowWait(true);
        this.successCB = successCB;
        this.failCB = failCB;
        var placement = type.ToString() + addString;
        var user = UserData.instance;

        if (user.Get_VIP())
        {
            successCB?.Invoke();
            AddWatchAdStep();
            GrantedEnd(placement);
            return;
        }

        if (IsPlayingTutorial())
        {
            successCB?.Invoke();
            AddWatchAdStep();
            ShowWait(false);
            Clear();
            return;
        }

        if (user.Get_Goods(goodsType.ADBLOCK, -1, false) >= 1)
        {
            successCB?.Invoke();
            AddWatchAdStep();
            user.Add_Goods(goodsType.ADBLOCK, -1, ScenePosition(), -1, true, false, false);
            GrantedEnd(placement);
            return;
        }

        var ads = GameAdManager.Instance;
        if (!ads.IsVideoAdAvaliable())
        {
            OnRewardedAdFailedToDisplayEvent();
            return;
        }

        App.Time.TimeScale = 0;
        try
        {
            ads.ShowVideo(OnRewardedAdReceivedRewardEvent, OnRewardedAdFailedToDisplayEvent);
        }
        finally
        {
            App.Time.TimeScale = 1;
        }

        // Counted as the video starts, whatever its outcome.
        AddWatchAdStep();
        var count = RaiseAdsWatched(user);
        LogReward(placement, "N", count);
        if (FunnelPlacements.Contains(type))
        {
            var n = user.GetLocalData(placement + "_ad", false);
            if (PlacementFunnelCounts.Contains(n))
            {
                Qell_Log.LogEvent("m_funnel_" + placement + "_ad" + Text(n));
            }
        }

        var all = user.GetLocalData("all_ad", false);
        if (AllAdFunnelCounts.Contains(all))
        {
            Qell_Log.LogEvent("m_funnel_all_ad" + Text(all));
        }
    }

    /// <summary>The video closed: the pending request succeeds, once.</summary>
    public void OnRewardedAdReceivedRewardEvent()
    {
        var success = successCB;
        Clear();
        success?.Invoke();
        ShowWait(false);
    }

    /// <summary>No video, or it failed: a new one is asked for and the pending request fails, once.</summary>
    public void OnRewardedAdFailedToDisplayEvent()
    {
        LoadRewardedAd();
        var fail = failCB;
        Clear();
        fail?.Invoke();
        ShowWait(false);
        PostMessage(TableManager.instance._dataString.GetDes(NoVideoText));
    }

    public void ShowInterstitial() => GameAdManager.Instance.ShowInterstitial();

    public void LoadInterstitial() => LumorasAdMgr.Instance.GetInstPlugin().RequestInterstitial();

    public void LoadRewardedAd() => LumorasAdMgr.Instance.GetRewardPlugin().RequestReward();

    public void InitializeInterstitialAds() => LoadInterstitial();

    public void InitializeRewardedAds() => LoadRewardedAd();

    private void GrantedEnd(string placement)
    {
        var count = RaiseAdsWatched(UserData.instance);
        LogReward(placement, "Y", count);
        ShowWait(false);
        Clear();
    }

    // A request ends once: its other callback must not run later for the same request.
    private void Clear()
    {
        successCB = null;
        failCB = null;
    }

    private static int RaiseAdsWatched(UserData user)
    {
        var others = user.othersData;
        others.AdsWatchingCount = Saturating.Add(others.AdsWatchingCount, 1);
        return others.AdsWatchingCount;
    }

    private static void LogReward(string placement, string skip, int count) =>
        Qell_Log.LogEvent(Qell_Log.key_Ads_Reward, [("type", placement), ("skip", skip), ("a_count", Text(count))], true);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Without the popup manager (no play scene yet) there is no overlay to show.
    private static void ShowWait(bool show)
    {
        if (PopupManager.Exists)
        {
            PopupManager.instance.ShowPopup_Wait(show);
        }
    }

    private static void PostMessage(string text)
    {
        if (PopupManager.Exists)
        {
            PopupManager.instance.ShowPopup_PostMessage(1f, text, null, false);
        }
        else
        {
            Receivers.Popups.ShowPostMessage(text, 1f, false, null);
        }
    }

    private static bool IsPlayingTutorial() => TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial;

    // The quest manager registers itself as this receiver; before it exists the step goes straight to the quest state.
    private static void AddWatchAdStep() => Receivers.Quests.AddQuestCount(QuestType.WatchAD, -1, 1);

    private static Vector2 ScenePosition()
    {
        if (!GameScene.Exists)
        {
            return Vector2.Zero;
        }

        var p = GameScene.instance.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    private sealed class Slot
    {
        public Qell_Applovin? Instance;

        public static Slot Current => GameApp.Current.Services.GetOrAdd(() => new Slot());
    }
}
