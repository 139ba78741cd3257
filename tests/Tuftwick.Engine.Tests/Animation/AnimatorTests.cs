/*
 * Checks how an Animator moves between the states of its controller and what its clips do to the
 * objects they drive. The constructor builds an npc whose child Face records the sprites it is
 * shown, then hands the animator the graph made by Controller(). xUnit constructs the class anew
 * for each test, so parameters, hooks and added transitions do not leak from one to the next.
 * Tests set parameters or call Play, advance the application in frames of 0.1 s, and read back the
 * state, the scale and the recorded sprites.
 */
using System.Numerics;

namespace Tuftwick.Engine.Tests;

public sealed class AnimatorTests : AppFixture
{
    private readonly GameObject npc;
    private readonly Animator animator;
    private readonly FrameProbe face;

    public AnimatorTests()
    {
        npc = new GameObject("npc");
        face = new GameObject("Face", npc.Transform).AddComponent<FrameProbe>();
        animator = npc.AddComponent<Animator>();
        animator.Controller = Controller();
    }

    [Fact]
    public void Triggers_flags_numbers_and_exit_times_move_between_states()
    {
        var seen = new List<string>();
        void Note() => seen.Add(animator.CurrentStateName!);

        Note();
        animator.SetBool("Work", true);
        App.Step(0.1);
        Note();
        animator.SetFloat("Speed", 2f);
        App.Step(0.1);
        Note();
        animator.SetTrigger("Rest");
        App.Step(0.1);
        Note();
        // Taking the transition used the trigger up; were it still set, the any-state transition
        // could fire again.
        Assert.False(animator.GetBool("Rest"));
        // These four steps bring Rest to 0.4 s of its 0.5 s clip. The next step reaches exit time
        // 1, and since the Work flag is still true the way out leads to Work, not Idle.
        Run(0.4);
        Note();
        Assert.True(animator.IsInState(0, "Rest"));
        App.Step(0.1);
        Note();
        Assert.Equal(["Idle", "Work", "Fast", "Rest", "Rest", "Work"], seen);
        Assert.False(animator.IsInState(1, "Work"));
    }

    [Fact]
    public void A_clip_sets_scales_and_sprite_frames_at_its_times_and_raises_its_events_once_per_pass()
    {
        var done = 0;
        var ticks = 0;
        animator.On("Done", () => done++);
        animator.EventRaised += e => ticks += e == "Tick" ? 1 : 0;
        animator.Play("Pop");
        // One step puts Pop at 0.1 s: halfway between the keys 1 and 1.5 gives scale 1.25, and 10
        // sprites a second gives index 1.
        App.Step(0.1);
        Assert.Equal(1.25f, npc.Transform.LocalScale.X, 3);
        Assert.Equal("Pop_1", face.Shown[^1].Name);
        Run(0.3);
        Assert.Equal(1f, npc.Transform.LocalScale.X, 3);
        // Each sprite is recorded once, so a frame is not sent again while it stays the same, and
        // the last one holds at the clip's end.
        Assert.Equal(["Pop_0", "Pop_1", "Pop_2", "Pop_3"], face.Shown.Select(f => f.Name));
        Assert.Equal(1, done);
        Assert.Equal(0.4f, animator.GetCurrentStateInfo(0).Length);

        animator.Play("Idle");
        // The looping 1 s clip has its Tick at 0.5 s, so 2.5 s raises it at 0.5, 1.5 and 2.5, the
        // last on the final step.
        Run(2.5);
        Assert.Equal(3, ticks);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Enabling_again_starts_from_the_default_state_unless_told_to_keep_it()
    {
        animator.SetBool("Work", true);
        App.Step(0.1);
        npc.SetActive(false);
        npc.SetActive(true);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("Work"));

        animator.KeepStateOnDisable = true;
        // No step may run before the check: Speed is below 1.5, so a step would move Fast on to
        // Work.
        animator.Play("Fast", 0.5f);
        npc.SetActive(false);
        npc.SetActive(true);
        Assert.Equal("Fast", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        // An unknown state leaves the current one playing and logs a warning, not an error, which
        // the fixture would turn into a failure.
        animator.Play("NoSuchState");
        Assert.Equal("Fast", animator.CurrentStateName);
        Assert.Contains(LogSink.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void State_events_run_on_entry_and_exit_and_the_speed_scales_play()
    {
        var calls = new List<string>();
        var controller = animator.Controller!;
        controller.States["Rest"].OnEnter = a => calls.Add("enter Rest");
        controller.States["Rest"].OnExit = a => calls.Add("exit Rest");
        animator.Speed = 2f;
        animator.SetTrigger("Rest");
        App.Step(0.1);
        // At double speed three steps cover 0.6 s of the 0.5 s clip, enough to leave Rest; at
        // normal speed they would cover only 0.3 s.
        Run(0.3);
        Assert.Equal(["enter Rest", "exit Rest"], calls);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Animators_sharing_a_controller_move_their_own_objects()
    {
        var other = new GameObject("other");
        var otherFace = new GameObject("Face", other.Transform).AddComponent<FrameProbe>();
        var second = other.AddComponent<Animator>();
        second.Controller = animator.Controller;
        animator.Play("Pop");
        // The first animator gets this extra step, so it ends at 0.2 s (scale 1.5) and the second
        // at 0.1 s (1.25). Equal values would mean shared play state.
        App.Step(0.1);
        second.Play("Pop");
        App.Step(0.1);
        Assert.Equal(1.5f, npc.Transform.LocalScale.X, 3);
        Assert.Equal(1.25f, other.Transform.LocalScale.X, 3);
        Assert.Equal(["Pop_0", "Pop_1", "Pop_2"], face.Shown.Select(f => f.Name));
        Assert.Equal(["Pop_0", "Pop_1"], otherFace.Shown.Select(f => f.Name));
    }

    [Fact]
    public void A_playing_animator_allocates_nothing_from_frame_to_frame()
    {
        animator.Play("Pop");
        // Pop does not loop by itself; this transition restarts it at its end, so the measured
        // frames include state changes as well as plain play.
        animator.Controller!.States["Pop"].AddTransition("Pop").WithExitTime(1f);
        Run(1);
        // Room for the sprites still to come, so that growth of the probe's own list is not
        // counted as allocation.
        face.Shown.Capacity = 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Pop", animator.CurrentStateName);
    }

    /// <summary>
    /// Builds the graph the tests walk. Pop has no way in or out here, so tests reach it through
    /// Play alone. Its scale track moves the animator's own object, its sprite track the child
    /// Face.
    /// </summary>
    private static AnimatorController Controller()
    {
        var c = new AnimatorController().AddBool("Work").AddFloat("Speed").AddTrigger("Rest");
        var idle = c.AddState("Idle", new AnimationClip("idle", 1f, loop: true).Event(0.5f, "Tick"));
        var work = c.AddState("Work", new AnimationClip("work", 1f, loop: true));
        var fast = c.AddState("Fast", new AnimationClip("fast", 1f, loop: true));
        var rest = c.AddState("Rest", new AnimationClip("rest", 0.5f));
        c.AddState("Pop", new AnimationClip("pop", 0.4f)
            .Scale("", new Keyframe<Vector3>(0, Vector3.One), new Keyframe<Vector3>(0.2f, new Vector3(1.5f, 1.5f, 1)), new Keyframe<Vector3>(0.4f, Vector3.One))
            .Sprites("Face", 10, [.. Enumerable.Range(0, 4).Select(i => new SpriteFrame("Atlas_Character", $"Pop_{i}"))])
            .Event(0.4f, "Done"));
        idle.AddTransition("Work", AnimatorCondition.IsTrue("Work"));
        // Speed of exactly 1.5 meets neither this condition nor the one back, so the state stays
        // as it is.
        work.AddTransition("Fast", new AnimatorCondition("Speed", ConditionMode.Greater, 1.5f));
        fast.AddTransition("Work", new AnimatorCondition("Speed", ConditionMode.Less, 1.5f));
        c.AddAnyStateTransition("Rest", AnimatorCondition.Trigger("Rest"));
        // Both exits wait for the clip's end and test opposite values of Work, so just one of them
        // applies.
        rest.AddTransition("Idle", AnimatorCondition.IsFalse("Work")).WithExitTime(1f);
        rest.AddTransition("Work", AnimatorCondition.IsTrue("Work")).WithExitTime(1f);
        return c;
    }

    private sealed class FrameProbe : Component, ISpriteFrameTarget
    {
        public List<SpriteFrame> Shown { get; } = [];

        public void ShowSprite(SpriteFrame frame) => Shown.Add(frame);
    }
}
