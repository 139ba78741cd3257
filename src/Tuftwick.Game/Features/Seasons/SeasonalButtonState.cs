namespace Tuftwick.Game.Features.Seasons;

/// <summary>What the season button shows for the current period, and what a click on it does.</summary>
public enum SeasonalButtonState
{
    /// <summary>No season ever held, or a period not yet open: posts "coming soon".</summary>
    Waiting,

    /// <summary>Reward days with the settlement still owed: "END", opens the settlement.</summary>
    Finished,

    /// <summary>Reward days, settled: counts down to the next season, whose sticker it shows.</summary>
    Next,

    /// <summary>The season runs: counts down to its end, opens the season info screen.</summary>
    Open,

    /// <summary>No calendar row today: "Coming", no countdown, no click.</summary>
    Coming,
}

/// <summary>The click action a season button holds.</summary>
public enum SeasonalButtonClick
{
    None,

    /// <summary><c>PopupManager.ShowPopup_PostMessage(1, string 80620, ...)</c>.</summary>
    PostComingSoon,

    /// <summary><c>PopupManager.ShowPopup_SeasonalEnd()</c>, which settles at once.</summary>
    OpenSettlement,

    /// <summary><c>PopupManager.ShowPopup_SeasonalInfo()</c>.</summary>
    OpenSeasonInfo,
}
