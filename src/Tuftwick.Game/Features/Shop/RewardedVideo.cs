using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>
/// Asks the rewarded-video side: the registered one, else the platform's ad entry point once it is up; without either
/// a running tutorial is granted at once, so no step waits on a video.
/// </summary>
public static class RewardedVideo
{
    /// <summary>The side to ask, or none before the platform's entry point exists.</summary>
    public static IRewardedVideo? Side =>
        GameApp.Current.Services.TryGet<IRewardedVideo>() ?? (Qell_Applovin.instance is not null ? new PlatformRewardedVideo() : null);

    public static void ShowRewardedAd(ADType type, string extra, Action onSuccess, Action? onFailed)
    {
        if (Side is { } video)
        {
            video.ShowRewardedAd(type, extra, onSuccess, onFailed);
        }
        else if (Receivers.Tutorial.IsPlayingTutorial)
        {
            onSuccess();
        }
        else
        {
            GameApp.Current.Log.Info("$ No rewarded video side: " + type);
            onFailed?.Invoke();
        }
    }

    /// <summary>The platform's entry point and ad manager as the shop asks them.</summary>
    private sealed class PlatformRewardedVideo : IRewardedVideo
    {
        public void ShowRewardedAd(ADType type, string extra, Action onSuccess, Action? onFailed) =>
            Qell_Applovin.instance?.ShowRewardedAd(onSuccess, onFailed, type, extra);

        public void ShowVideo(Action<bool> onDone) => GameAdManager.Instance.ShowVideo(() => onDone(true), () => onDone(false));
    }
}
