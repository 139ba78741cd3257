/*
 * Drives the two start-up coroutines, the clock read and then the data load, on a bare component,
 * and checks when each one finishes. One host serves both, so the load runs with the clock that
 * the first routine has read.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class StartUpStepsTests
{
    private sealed class Runner : Component
    {
    }

    [Fact]
    public void The_clock_is_read_one_frame_after_its_routine_starts_and_loading_takes_at_least_three_seconds()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 9, 0, 0));
        var runner = new GameObject("runner").AddComponent<Runner>();
        var clock = runner.StartCoroutine(TimeHelper.Init());
        Assert.False(TimeHelper.Clock.IsRead);
        host.Pass(0.1);
        Assert.True(clock.IsDone);
        Assert.Equal(new DateTime(2026, 3, 10, 9, 0, 0), TimeHelper.GetCurrentTime());
        host.Pass(0.25);
        Assert.Equal(new DateTime(2026, 3, 10, 9, 0, 0, 250), TimeHelper.GetCurrentTime());

        // The -1 means not finished yet. Forty steps of 0.1 s end the wait for a stuck load after
        // four seconds, and the range check then fails.
        var doneAt = -1.0;
        var started = host.App.Time.RealtimeSinceStartup;
        runner.StartCoroutine(GameManager.LoadDataAll(() => doneAt = host.App.Time.RealtimeSinceStartup - started));
        for (var i = 0; i < 40 && doneAt < 0; i++)
        {
            host.Pass(0.1);
        }

        Assert.InRange(doneAt, 3.0, 3.2);
        Assert.True(host.Store.HasKey(SAVE_KEY.OthersData));
    }
}
