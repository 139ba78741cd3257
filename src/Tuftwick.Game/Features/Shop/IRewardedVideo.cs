using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Shop;

/// <summary>
/// The rewarded-video side that the shop road, the roulette and the piggy bank ask; the platform's ad entry point and ad
/// manager implement it and register it in the application's services.
/// </summary>
public interface IRewardedVideo
{
    /// <summary>The entry point: VIP, tutorial and ad-skip shortcuts, the watched-ad quest step; <paramref name="onSuccess"/> when watched.</summary>
    void ShowRewardedAd(ADType type, string extra, Action onSuccess, Action? onFailed);

    /// <summary>The ad manager's own video, without the entry point's shortcuts or quest step; the answer is whether it was watched.</summary>
    void ShowVideo(Action<bool> onDone);
}
