using Tuftwick.Game.Core;

namespace Tuftwick.Game.Platform;

/// <summary>The store review link. The desktop has no store, so the link is the distributor's web page.</summary>
public sealed class Qell_Review : MonoSingleton<Qell_Review>
{
    /// <summary>Opens the review page in the system browser; anything but an http or https link is refused.</summary>
    public void ShowReview()
    {
        if (!App.Platform.OpenUrl(ReviewUrl()))
        {
            Log.Warning("Review link refused: " + ReviewUrl());
        }
    }

    private static string ReviewUrl() => GameConsts.GAME_REVIEW_URL;
}
