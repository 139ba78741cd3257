/*
 * Pins down the timing helpers shared by the floor controllers with plain numbers and no running
 * game. FloorStepper turns frame times into steps of a tenth of a second, while BoosterClock and
 * BoostRestCycle advance by one such step per call. The tests call them by hand and check
 * remainders, listener calls and step results.
 */
using Tuftwick.Game.Floor.Shared;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>The floor's step, booster share of an absence and boost-and-rest cycle, as every floor controller uses them.</summary>
public sealed class FloorSharedTests
{
    [Fact]
    public void The_stepper_takes_one_step_a_frame_and_carries_the_excess()
    {
        var s = new FloorStepper();
        Assert.False(s.Tick(0.06f));
        // 0.06 + 0.06 makes 0.12, which pays for one step and leaves 0.02.
        Assert.True(s.Tick(0.06f));
        Assert.Equal(0.02f, s.Accumulated, 4);
        // 0.02 + 0.25 is 0.27, enough for two steps, but a tick gives one. The next tick, with no
        // new time, pays out the second and leaves 0.07, too little for a third.
        Assert.True(s.Tick(0.25f));
        Assert.True(s.Tick(0));
        Assert.False(s.Tick(0));
    }

    [Theory]
    [InlineData(-200, 100, 0)] // ended before the absence
    [InlineData(500, 100, 100)] // still runs
    [InlineData(-40, 100, 60)] // ended 40 s ago, in a 100-s absence
    [InlineData(500, 0, 0)]
    public void A_booster_counts_for_the_part_of_the_absence_it_ran(int endFromNow, float away, float expected)
    {
        // The absence ends at now, so the booster's share is the overlap of the last away seconds
        // with the time up to its end, held between 0 and away.
        var now = TimeSpan.FromDays(1000).Ticks;
        var end = now + TimeSpan.FromSeconds(endFromNow).Ticks;
        Assert.Equal(expected, BoosterClock.ShareOfAbsence(end, now, away), 3);
    }

    [Fact]
    public void A_booster_never_used_reads_minus_one_and_a_listener_hears_each_step()
    {
        var b = new BoosterClock();
        var heard = new List<float>();
        b.Reread(0, 100);
        // Asking to be invoked on joining delivers the current -1 at once; the StepDown that
        // follows returns false and tells the listener nothing.
        b.AddListener(heard.Add, invoke: true);
        Assert.False(b.StepDown());
        b.Reread(TimeSpan.FromSeconds(0.15).Ticks, 0);
        Assert.True(b.StepDown());
        Assert.True(b.StepDown());
        Assert.False(b.Running);
        Assert.False(b.StepDown());
        // One value from joining, one from the second Reread, and one for each of the two steps
        // from 0.15. The last step goes just below zero and is still told.
        Assert.Equal([-1f, 0.15f, 0.05f, -0.05f], heard.Select(v => MathF.Round(v, 3)));
        // Boosted for all of its 100 seconds at factor 2, the absence counts as 200.
        Assert.Equal(200f, BoosterClock.EffectiveAbsence(100, 100, 2));
    }

    [Fact]
    public void A_listener_leaving_while_told_is_told_no_more_and_the_others_hear_each_step_once()
    {
        var b = new BoosterClock();
        b.Reread(TimeSpan.FromSeconds(10).Ticks, 0);
        var (leaver, stayer, nested) = (0, 0, new List<float>());
        Action<float>? leave = null;
        leave = _ =>
        {
            leaver++;
            b.RemoveListener(leave!);
        };
        b.AddListener(leave, invoke: false);
        b.AddListener(_ => stayer++, invoke: false);

        // A listener that steps the clock from inside a telling: the inner telling reaches everyone still listening.
        Action<float>? once = null;
        once = _ =>
        {
            b.RemoveListener(once!);
            b.AddListener(nested.Add, invoke: false);
            // Steps from inside the first telling, so three outer steps become four in all: stayer
            // hears four, and nested, joining at 9.9, first hears the inner 9.8.
            b.StepDown();
        };
        b.AddListener(once, invoke: false);

        for (var i = 0; i < 3; i++)
        {
            b.StepDown();
        }

        Assert.Equal(1, leaver);
        Assert.Equal(4, stayer);
        Assert.Equal([9.8f, 9.7f, 9.6f], nested.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void A_boost_holds_the_timer_then_the_rest_lasts_while_its_animation_plays()
    {
        var c = new BoostRestCycle();
        c.StartBoost();
        var steps = new List<BoostRestCycle.StepResult>();
        for (var i = 0; i < 6; i++)
        {
            steps.Add(c.Step(false));
        }

        // A boost takes six steps: the first five report Boosting and the sixth reports its end
        // and begins the rest.
        Assert.Equal(BoostRestCycle.StepResult.BoostEnded, steps[^1]);
        Assert.All(steps[..^1], s => Assert.Equal(BoostRestCycle.StepResult.Boosting, s));
        Assert.True(c.IsRest);
        Assert.Equal(BoostRestCycle.StepResult.Resting, c.Step(true));
        Assert.True(c.IsRest);
        // The argument says whether the rest animation still plays; the first step without it goes
        // back to work and marks the end of the rest.
        Assert.Equal(BoostRestCycle.StepResult.Working, c.Step(false));
        Assert.True(c.RestJustEnded);
        Assert.False(c.IsRest);
    }
}
