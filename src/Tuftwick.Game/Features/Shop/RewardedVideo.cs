using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>Asks the registered rewarded-video side; without one a running tutorial is granted at once, so no step waits on a video.</summary>
public static class RewardedVideo
{
    public static void ShowRewardedAd(ADType type, string extra, Action onSuccess, Action? onFailed)
    {
        if (GameApp.Current.Services.TryGet<IRewardedVideo>() is { } video)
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
}
