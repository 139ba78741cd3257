/*
 * Checks how sequences place tweens and callbacks on one timeline, and how loops, completion and
 * kills reach the children. Each test builds a sequence on a box, lets game time pass with Run,
 * and compares positions with times worked out by hand. Callbacks write to a shared list stamped
 * with game time, so both their order and their moment are checked. The fixture's step is 0.05 s,
 * and the expected times are multiples of it.
 */
using System.Numerics;

namespace Tuftwick.Engine.Tests;

public sealed class SequenceTests : AppFixture
{
    private readonly Transform box;
    private readonly List<string> events = [];

    public SequenceTests()
        : base(0.05) => box = new GameObject("box").Transform;

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_land_at_their_times()
    {
        var s = Tweens.Sequence()
            .Append(box.LocalMoveXTo(100, 0.5f).SetEase(Ease.Linear).OnComplete(() => Log("move")))
            .Join(box.ScaleTo(2f, 0.25f).SetEase(Ease.Linear).OnComplete(() => Log("scale")))
            .AppendInterval(0.25f)
            .AppendCallback(() => Log("callback"))
            .Insert(0.1f, box.LocalRotateTo(90, 0.1f).OnComplete(() => Log("rotate")))
            .PrependInterval(0.5f)
            .OnComplete(() => Log("done"));
        // Without the prepended interval the move takes 0 to 0.5, the joined scale 0 to 0.25, the
        // rotation 0.1 to 0.2, and the callback comes at 0.75. Prepending 0.5 shifts all of them,
        // which gives 0.70, 0.75, 1.00 and 1.25.
        Assert.Equal(1.25f, s.Duration, 4);
        Run(0.5);
        Assert.Equal(0, box.LocalPosition.X);
        Run(0.25);
        Assert.Equal(50, box.LocalPosition.X, 3);
        Assert.Equal(2f, box.LocalScale.X, 3);
        Run(0.5);
        Assert.Equal(["0.70 rotate", "0.75 scale", "1.00 move", "1.25 callback", "1.25 done"], events);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Restart_loops_rewind_every_child_and_yoyo_plays_the_timeline_back()
    {
        var seq = Tweens.Sequence()
            .Append(box.LocalMoveXTo(10, 0.2f).SetEase(Ease.Linear))
            .Append(box.LocalMoveYTo(10, 0.2f).SetEase(Ease.Linear))
            .SetLoops(2)
            .OnStepComplete(() => Log("loop"));
        Run(0.5);
        // One loop lasts 0.4 s, so 0.5 s is 0.1 s into the second. X is halfway again, and Y is
        // back at 0 although its own tween has not started in this loop.
        Assert.Equal(new Vector3(5, 0, 0), Round(box.LocalPosition));
        Run(0.3);
        Assert.Equal(new Vector3(10, 10, 0), Round(box.LocalPosition));
        Assert.Equal(["0.40 loop", "0.80 loop"], events);
        Assert.False(seq.IsActive);

        var other = new GameObject("other").Transform;
        var shake = Tweens.Sequence()
            .Append(other.LocalMoveYTo(30, 0.5f).SetEase(Ease.Linear))
            .Append(other.ScaleTo(1.5f, 0.15f).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Yoyo);
        Run(0.65);
        Assert.Equal((30f, 1.5f), (MathF.Round(other.LocalPosition.Y, 3), MathF.Round(other.LocalScale.X, 3)));
        Run(0.15 + 0.25);
        // One pass takes 0.65 s. Coming back, the first 0.15 s undo the scale and the next 0.25 s
        // undo half of the move, so Y is 15.
        Assert.Equal((15f, 1f), (MathF.Round(other.LocalPosition.Y, 3), MathF.Round(other.LocalScale.X, 3)));
        Run(0.25);
        Assert.Equal(0f, other.LocalPosition.Y, 3);
        Assert.True(shake.IsActive);
        shake.Kill();
    }

    [Fact]
    public void Killing_a_sequence_stops_its_children_and_completing_it_runs_them_to_their_ends()
    {
        var s = Tweens.Sequence().Append(box.LocalMoveXTo(10, 1f)).Append(box.ScaleTo(3f, 1f)).AppendCallback(() => Log("end"));
        Run(0.5);
        // Completing at 0.5 s also carries the scale, which had not begun, to its end and runs the
        // callback at once.
        s.Complete();
        Assert.Equal(10, box.LocalPosition.X);
        Assert.Equal(3f, box.LocalScale.X);
        Assert.Equal(["0.50 end"], events);

        var t = box.LocalMoveXTo(0, 1f);
        var k = Tweens.Sequence().Append(t).SetTarget(box);
        Run(0.5);
        var x = box.LocalPosition.X;
        // The count is 1 because the child belongs to its sequence and is not counted separately,
        // though both handles end up inactive.
        Assert.Equal(1, box.KillTweens());
        Run(0.5);
        Assert.Equal(x, box.LocalPosition.X);
        Assert.False(t.IsActive || k.IsActive);
        Assert.Equal(0, TweenManager.Of(App).ActiveCount);
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_time_unless_killed()
    {
        Tweens.DelayedCall(0.3f, () => Log("call"));
        var killed = Tweens.DelayedCall(0.3f, () => Log("never"));
        Run(0.2);
        killed.Kill();
        Run(0.5);
        Assert.Equal(["0.30 call"], events);
    }

    /// <summary>
    /// Rounding to three decimals lets whole vectors be compared for equality despite float error.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    private void Log(string what) => events.Add($"{App.Time.GameTime:0.00} {what}");
}
