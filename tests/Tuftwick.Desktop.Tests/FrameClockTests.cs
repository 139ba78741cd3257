/*
 * Drives FrameClock with a hand-set time source to check its steps and gap flag, then checks the
 * real clock briefly.
 */
using Tuftwick.Desktop.Lifecycle;

namespace Tuftwick.Desktop.Tests;

public sealed class FrameClockTests
{
    [Fact]
    public void A_long_silence_between_frames_is_a_gap_and_time_never_runs_back()
    {
        var now = 100.0;
        var clock = new FrameClock(() => now);
        Assert.Equal(0, clock.Tick(out var gap));
        Assert.False(gap);

        now += 0.016;
        Assert.Equal(0.016, clock.Tick(out gap), 6);
        Assert.False(gap);

        // An hour's silence is still returned in full; the flag is what marks it as a gap.
        now += 3600;
        Assert.Equal(3600, clock.Tick(out gap), 6);
        Assert.True(gap);

        // A source that steps back by 1 yields 0, not -1.
        now -= 1;
        Assert.Equal(0, clock.Tick(out gap));
        Assert.False(gap);
    }

    [Fact]
    public void The_real_clock_moves_forward()
    {
        var clock = new RealClock();
        var a = clock.Now;
        Thread.Sleep(20);
        // The lower bound sits under the 20 ms sleep to allow for coarse timers.
        Assert.InRange(clock.Now - a, 0.015, 5);
        Assert.Equal(OperatingSystem.IsLinux(), clock.CountsSleep);
    }
}
