using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The game's rewarded-video side: rewards go through the entry point with its shortcuts, the piggy bank's own video
/// straight to the ad manager. Registered with the entry point, so that every video button of the game reaches it.
/// </summary>
internal sealed class AdEntryVideo : IRewardedVideo
{
    public void ShowRewardedAd(ADType type, string extra, Action onSuccess, Action? onFailed)
    {
        if (Qell_Applovin.instance is { } entry)
        {
            entry.ShowRewardedAd(onSuccess, onFailed, type, extra);
        }
        else
        {
            onFailed?.Invoke();
        }
    }

    public void ShowVideo(Action<bool> onDone) => GameAdManager.Instance.ShowVideo(() => onDone(true), () => onDone(false));
}
