using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The season intro's rule: once a run, with no popup open, not skipped today, season tutorial cleared, season running.</summary>
public static class SeasonIntro
{
    public const int RemainTimeText = 80147;

    /// <summary>Whether the popup manager should open the intro for the target season now.</summary>
    public static bool ShouldShow(bool shownThisRun, bool anyPopupOpen)
    {
        var user = UserData.instance;
        return !shownThisRun
            && !anyPopupOpen
            && !user.dailyData.IsEventPopupSkip()
            && user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial)
            && user.seasonalData.NowCondition == SeasonalPeriodCondition.Doing
            && user.seasonalData.Get_TargetSeasonalIndex() >= 0;
    }

    /// <summary>The intro's close action: a ticked box skips it until the next day change.</summary>
    public static void OnClosed(bool skipTicked)
    {
        if (skipTicked)
        {
            UserData.instance.dailyData.SetEventPopupSkip();
        }
    }
}
