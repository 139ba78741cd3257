/*
 * Checks single tweens: their easing curves, timing, loops, callbacks and lifetime. Most tests
 * start a tween on a shared box, pass time in steps of 0.1 s, and compare the value with one
 * worked out from the elapsed share of the duration. A Tween is a light handle to a core that is
 * reused later, so several tests check what a handle may still do once its tween has ended. The
 * property test makes its own apps instead, to vary the frame rate.
 */
using System.Numerics;
using CsCheck;

namespace Tuftwick.Engine.Tests;

public sealed class TweenTests : AppFixture
{
    private readonly Transform box;

    public TweenTests()
        : base(0.1) => box = new GameObject("box").Transform;

    /// <summary>
    /// The points follow from the curves: InOutQuad at 0.25 is 2 × 0.25² = 0.125, and OutBounce
    /// first touches the end value at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.OutElastic, 1f, 1f)]
    [InlineData(Ease.InOutQuart, 0.5f, 0.5f)]
    public void Eases_pass_through_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Overshooting_eases_go_beyond_the_end_on_the_way()
    {
        // Samples run from 0.01 to 0.99 and leave out both ends, where an overshooting curve
        // cannot show its overshoot.
        var samples = Enumerable.Range(1, 99).Select(i => i / 100f).ToList();
        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutBack, t)) > 1.05f);
        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutElastic, t)) > 1.05f);
        Assert.All(samples, t => Assert.InRange(Easing.Evaluate(Ease.OutBounce, t), 0f, 1f));
    }

    [Fact]
    public void A_delayed_move_starts_after_its_delay_from_where_the_object_is_then_and_completes_once()
    {
        var completed = 0;
        var killed = 0;
        var tween = box.LocalMoveTo(new Vector3(100, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f)
            .OnComplete(() => completed++).OnKill(() => killed++);
        Run(0.3);
        // Moving the box during the delay shows when the start is read. It is taken as the delay
        // ends, at 20, so halfway through the move X is 20 + 80 / 2 = 60.
        box.LocalPosition = new Vector3(20, 5, 0);
        Run(0.2);
        Assert.Equal(20, box.LocalPosition.X, 3);
        Run(0.5);
        Assert.Equal(60, box.LocalPosition.X, 3);
        Assert.True(tween.IsActive);
        Run(0.5);
        Assert.Equal(new Vector3(100, 0, 0), box.LocalPosition);
        // OnKill runs on a normal completion too, so it means the tween is over and not that it
        // was cut short.
        Assert.Equal((1, 1), (completed, killed));
        Assert.False(tween.IsActive);
        Run(0.5);
        Assert.Equal((1, 1), (completed, killed));
    }

    [Fact]
    public void A_tween_made_in_a_frame_moves_from_the_next_one()
    {
        var probe = box.GameObject.AddComponent<StartsTweenOnStart>();
        App.Step(Frame);
        // The component's Start creates the tween during this step, and the tween does not advance
        // in it. The next step moves it by 0.1 of 100.
        Assert.Equal(0, box.LocalPosition.X);
        App.Step(Frame);
        Assert.Equal(10, box.LocalPosition.X, 3);
        Assert.True(probe.Tween.IsActive);
    }

    [Fact]
    public void Yoyo_loops_go_there_and_back_and_count_each_loop()
    {
        var steps = 0;
        box.ScaleTo(1.5f, 0.2f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnStepComplete(() => steps++);
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            App.Step(Frame);
            seen.Add(box.LocalScale.X);
        }

        // Each 0.2 s loop takes two frames: up to 1.5, then back to 1. The fifth frame shows that
        // the value stays put after the end.
        Assert.Equal([1.25f, 1.5f, 1.25f, 1f, 1f], seen.Select(v => MathF.Round(v, 3)));
        Assert.Equal(1f, box.LocalScale.Z);
        Assert.Equal(2, steps);
    }

    [Fact]
    public void Whatever_the_frame_rate_every_loop_ends_once_and_the_tween_ends_where_its_loops_say()
    {
        Gen.Select(Gen.Float[0.05f, 1f], Gen.Int[1, 5], Gen.Enum<LoopType>(), Gen.Int[20, 144])
            .Sample((duration, loops, type, fps) =>
            {
                // CsCheck runs samples on several threads, so each one has its own app and enters
                // it before making a tween.
                using var app = new GameApp(new GameAppOptions { Seed = 1 });
                using var scope = app.Enter();
                var value = 2f;
                var (steps, completions) = (0, 0);
                Tweens.To(() => value, v => value = v, 5f, duration).SetLoops(loops, type)
                    .OnStepComplete(() => steps++).OnComplete(() => completions++);
                // The ceiling covers the whole run. The two extra frames absorb rounding and would
                // also expose a callback that fires once too often.
                var frames = (int)Math.Ceiling(duration * loops * fps) + 2;
                for (var i = 0; i < frames; i++)
                {
                    app.Step(1.0 / fps);
                }

                // The value goes from 2 to 5. An even number of yoyo loops ends back at 2, and
                // incremental loops add 3 each time, so three of them end at 11.
                var expected = type switch
                {
                    LoopType.Yoyo => loops % 2 == 0 ? 2f : 5f,
                    LoopType.Incremental => 2f + (3f * loops),
                    _ => 5f,
                };
                return steps == loops && completions == 1 && MathF.Abs(value - expected) < 1e-4f;
            });
    }

    [Fact]
    public void Incremental_loops_add_up_and_restart_loops_start_again()
    {
        box.LocalMoveXTo(10, 0.2f).SetRelative().SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        var angle = 0f;
        var spin = Tweens.To(() => angle, v => angle = v, 90, 0.2f).SetEase(Ease.Linear).SetLoops(-1);
        Run(0.7);
        // The three relative loops of 10 end at 0.6 s with 30. The spin restarts every 0.2 s, so
        // 0.7 s is halfway through its fourth loop, at 45 of 90.
        Assert.Equal(30, box.LocalPosition.X, 3);
        Assert.Equal(45, angle, 3);
        Assert.True(spin.IsActive);
        spin.Kill();
        Run(0.2);
        Assert.Equal(45, angle, 3);
    }

    [Fact]
    public void From_writes_the_start_at_once_and_relative_speed_based_finds_its_duration()
    {
        box.LocalScale = new Vector3(2, 2, 1);
        box.ScaleTo(1f, 0.4f).From(0f);
        // From writes its value at once, before any step, so the object is never drawn at its old
        // scale first.
        Assert.Equal(0f, box.LocalScale.X);
        var mover = new GameObject("mover").Transform;
        mover.LocalPosition = new Vector3(50, 0, 0);
        // With a speed-based tween the second argument is units per second. Relative to 50 the
        // target is 150, and a distance of 100 at speed 200 takes 0.5 s. After 0.3 s the mover is
        // at 50 + 60 = 110.
        var move = mover.LocalMoveTo(new Vector3(100, 0, 0), 200f).SetRelative().SetSpeedBased().SetEase(Ease.Linear);
        Run(0.3);
        Assert.Equal(0.5f, move.Duration, 3);
        Assert.Equal(110, mover.LocalPosition.X, 3);
        Run(0.2);
        Assert.Equal(150, mover.LocalPosition.X, 3);
        Assert.Equal(1f, box.LocalScale.X, 3);

        var swapped = new GameObject("swapped").Transform;
        swapped.LocalPosition = new Vector3(0, 7, 0);
        // From without a value swaps the ends: the object jumps to 30 and travels back to the 7 it
        // had.
        swapped.LocalMoveYTo(30, 0.2f).From();
        Assert.Equal(30, swapped.LocalPosition.Y);
        Run(0.2);
        Assert.Equal(7, swapped.LocalPosition.Y, 3);
    }

    [Fact]
    public void Unscaled_tweens_run_through_a_time_scale_of_zero()
    {
        var other = new GameObject("other").Transform;
        box.LocalMoveXTo(10, 1f).SetEase(Ease.Linear);
        other.LocalMoveXTo(10, 1f).SetEase(Ease.Linear).SetUnscaled();
        // The time scale is set after both tweens exist, so it takes effect on tweens already
        // running.
        App.Time.TimeScale = 0;
        Run(0.5);
        Assert.Equal(0, box.LocalPosition.X);
        Assert.Equal(5, other.LocalPosition.X, 3);
    }

    [Fact]
    public void Killing_or_completing_by_target_ends_only_that_targets_tweens()
    {
        var other = new GameObject("other").Transform;
        var calls = new List<string>();
        box.LocalMoveXTo(100, 1f).OnComplete(() => calls.Add("move done")).OnKill(() => calls.Add("move killed"));
        box.ScaleTo(3f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => calls.Add("scale done"));
        var keep = other.LocalMoveXTo(100, 1f);
        Run(0.2);
        // An endless yoyo can be completed as well: it goes to its far value, 3, and leaves the
        // active tweens. The calls show that each tween's completion comes before its kill.
        Assert.Equal(2, box.CompleteTweens());
        Assert.Equal(100, box.LocalPosition.X);
        Assert.Equal(3f, box.LocalScale.X);
        Assert.Equal(["move done", "move killed", "scale done"], calls);
        Assert.True(keep.IsActive);

        var x = other.LocalPosition.X;
        Assert.Equal(1, other.KillTweens());
        Run(0.3);
        Assert.Equal(x, other.LocalPosition.X);
        Assert.Equal(0, box.KillTweens());
    }

    [Fact]
    public void A_tween_that_a_completion_callback_starts_survives_the_completion_of_its_target()
    {
        var next = default(Tween);
        // The new tween has the same target and is born inside the CompleteTweens call, which must
        // not complete it as well.
        box.LocalMoveXTo(100, 1f).OnComplete(() => next = box.LocalMoveYTo(50, 1f));
        box.CompleteTweens();
        Assert.True(next.IsActive);
        Run(1);
        Assert.Equal(new Vector3(100, 50, 0), box.LocalPosition);
    }

    [Fact]
    public void A_tween_killed_by_its_own_loop_callback_calls_nothing_more()
    {
        var calls = new List<string>();
        // The variable gets a default first because the lambda captures it. By the time the
        // callback runs, it holds the real handle.
        var tween = default(Tween);
        tween = box.LocalMoveXTo(10, 0.1f).SetLoops(3).OnStepComplete(() =>
        {
            calls.Add("step");
            tween.Kill();
        }).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        Run(0.5);
        // The kill comes in the first of three loops, so no further step and no completion may
        // follow, only the kill callback.
        Assert.Equal(["step", "kill"], calls);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_dies_quietly()
    {
        var killed = false;
        var t = box.LocalMoveXTo(100, 1f).OnKill(() => killed = true);
        Run(0.2);
        Component.Destroy(box.GameObject);
        Run(0.2);
        Assert.False(t.IsActive);
        // The kill callback still runs when the target is destroyed, so cleanup placed there is
        // not skipped.
        Assert.True(killed);
        Assert.Equal(0, TweenManager.Of(App).ActiveCount);
    }

    [Fact]
    public void A_stale_handle_does_nothing_to_the_tween_that_reuses_its_slot()
    {
        var first = box.LocalMoveXTo(10, 0.1f);
        Run(0.3);
        Assert.False(first.IsActive);
        var second = box.LocalMoveXTo(20, 1f);
        first.Kill();
        first.Complete();
        Assert.True(second.IsActive);
        // Both handles point to the same core, so the core alone cannot tell them apart. The old
        // handle must recognise that its tween is gone, or it would kill the new one.
        Assert.Same(first.Core, second.Core);
    }

    [Fact]
    public void A_steady_stream_of_tweens_allocates_nothing_once_warm()
    {
        // Starts two tweens per frame that live about 3 and 6 frames, so several overlap and ended
        // ones keep being reused.
        void Burst()
        {
            for (var i = 0; i < 60; i++)
            {
                box.LocalMoveXTo(i, 0.05f).SetEase(Ease.OutBack).SetLoops(2, LoopType.Yoyo);
                box.ScaleTo(1.2f, 0.05f);
                App.Step(1 / 60.0);
            }
        }

        // The first burst pays for one-time allocations. The counter covers only the current
        // thread, so other tests running meanwhile do not disturb it.
        Burst();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Burst();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_to_complete_or_die()
    {
        var waiter = box.GameObject.AddComponent<WaitsForTween>();
        var fill = 0f;
        waiter.StartCoroutine(waiter.Wait(Tweens.To(() => fill, v => fill = v, 1f, 0.5f)));
        Run(0.4);
        Assert.False(waiter.Done);
        Run(0.2);
        Assert.True(waiter.Done);
        Assert.Equal(1f, fill);

        var other = box.GameObject.AddComponent<WaitsForTween>();
        var killed = box.ScaleTo(2f, 5f);
        other.StartCoroutine(other.Wait(killed));
        // The tween would last 5 s, so after 0.1 s only the kill can have released the waiting
        // routine.
        killed.Kill();
        Run(0.1);
        Assert.True(other.Done);
    }

    private sealed class WaitsForTween : Component
    {
        public bool Done { get; private set; }

        public System.Collections.IEnumerator Wait(Tween tween)
        {
            yield return tween.WaitForCompletion();
            // Reached only once the wait is over, so Done shows that the routine was resumed.
            Done = true;
        }
    }

    private sealed class StartsTweenOnStart : Component
    {
        public Tween Tween { get; private set; }

        protected internal override void Start() => Tween = Transform.LocalMoveXTo(100, 1f).SetEase(Ease.Linear);
    }
}
