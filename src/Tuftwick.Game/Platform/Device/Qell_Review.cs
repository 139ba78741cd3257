using Tuftwick.Game.Core;

namespace Tuftwick.Game.Platform;

/// <summary>The store review link. The desktop has no store, so the link is the review page the settings name, if any.</summary>
public sealed class Qell_Review : MonoSingleton<Qell_Review>
{
    /// <summary>Opens the review page in the system browser; anything but an http or https link is refused.</summary>
    public void ShowReview()
    {
        if (!LinkSettings.IsLink(ReviewUrl()))
        {
            Log.Info("No review page is set: there is nothing to open");
            return;
        }

        if (!App.Platform.OpenUrl(ReviewUrl()))
        {
            Log.Warning("Review link refused: " + ReviewUrl());
        }
    }

    private static string ReviewUrl() => GameConsts.GAME_REVIEW_URL;
}
