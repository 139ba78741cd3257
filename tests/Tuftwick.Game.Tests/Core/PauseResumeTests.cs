using Tuftwick.Game.Core;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>Going away and coming back: the access stamp and notifications on pause, the resume callbacks, the long absence.</summary>
public sealed class PauseResumeTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();
    private readonly List<float> resumed = [];
    private readonly StandInOfflinePopup popup;

    public PauseResumeTests()
    {
        popup = game.Popups.Create<StandInOfflinePopup>("Popup_Offline");
        game.Popups.popup_Offline = popup;
        UserData.instance.stageData.breadLevel = 1;
        UserData.instance.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        game.Scene.OnResume += resumed.Add;
    }

    [Fact]
    public void Pause_stamps_the_access_time_and_schedules_notices_which_resume_cancels()
    {
        game.Host.Minimise();
        game.Step();
        var stamp = UserData.instance.dailyData.GetLastAccessTime();
        Assert.Equal(TimeHelper.GetCurrentTime(), stamp, TimeSpan.FromSeconds(1));
        var scheduled = DesktopNotifications.Of(game.App).Scheduled;
        var now = TimeHelper.GetCurrentTime();
        // 86,400 s is one day after the pause. The 2 s of slack covers the time that passes
        // between scheduling and reading the clock here.
        Assert.Contains(scheduled, n => n.Id == (int)LocalPushType.OfflineDay && Math.Abs((n.FireTime - now).TotalSeconds - 86400) < 2);
        Assert.Contains(scheduled, n => n.Id == (int)LocalPushType.OfflineMax && Math.Abs((n.FireTime - now).TotalSeconds - GameConfig.Offline_AutoReward_MaxTime) < 2);

        // The game's clock and the idle host are both moved by the same 60 s, and the length
        // reported on resume must agree with it to within a frame or so.
        game.Clock.Advance(TimeSpan.FromSeconds(60));
        game.Host.PassIdleTime(60);
        game.Host.Restore();
        game.Step();
        Assert.Empty(DesktopNotifications.Of(game.App).Scheduled);
        Assert.Single(resumed);
        Assert.InRange(resumed[0], 59, 62);

        // A short absence only tells the subscribers: no rebuild, no reward offered.
        Assert.Equal(0, popup.Showings);
    }

    [Fact]
    public void A_long_absence_rebuilds_the_stage_and_offers_the_reward_once()
    {
        // Five seconds past the threshold, so that rounding in the measured absence cannot drop it
        // below.
        game.Away(TimeSpan.FromSeconds(GameConfig.Const_Offline_RewardTime + 5));
        Assert.Single(resumed);
        Assert.Equal(1, popup.Showings);
        Assert.True(game.Popups.Contains(popup));
        Assert.False(game.Popups.IsInputBlocked);
    }

    [Fact]
    public void Nothing_runs_on_pause_while_the_game_is_loading()
    {
        // A second host, loaded but not run to the end, is still in its start-up when it is
        // minimised.
        using var loading = new GameHost();
        loading.LoadPlay();
        loading.Host.Minimise();
        loading.Step();
        Assert.Empty(DesktopNotifications.Of(loading.App).Scheduled);
        loading.Host.Restore();
        // The load must also finish after the interruption; a start-up stuck by the pause would
        // fail here.
        loading.RunUntilPlaying();
    }

    public void Dispose() => game.Dispose();
}
