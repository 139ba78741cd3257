/*
 * Pins down when the engine calls a component's methods, when it resumes coroutines and what
 * reparenting does to positions. Probe and Counter only record what happens to them; the tests
 * change objects inside app.Enter(), advance frames with app.Step where frames matter, and compare
 * the recorded list. Each Step(0.1) is one frame and 0.1 seconds of game time, which gives the
 * frame numbers in the expected steps.
 */
using System.Collections;
using Tuftwick.Engine;

namespace Tuftwick.Engine.Tests;

public sealed class SceneLifecycleTests
{
    /// <summary>
    /// Notes each callback by name as it arrives. The list belongs to the probe, so it can still be
    /// read after the object is destroyed.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void Awake() => Calls.Add("Awake");

        protected internal override void OnEnable() => Calls.Add("OnEnable");

        protected internal override void Start() => Calls.Add("Start");

        protected internal override void Update() => Calls.Add("Update");

        protected internal override void OnDisable() => Calls.Add("OnDisable");

        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    private sealed class Counter : Component
    {
        public List<string> Steps { get; } = [];

        /// <summary>
        /// Each entry carries the number of the frame in which that stretch of the routine ran, so
        /// the list shows how long each yield held it.
        /// </summary>
        public IEnumerator Count()
        {
            Steps.Add($"a{Time.FrameCount}");
            yield return null;
            Steps.Add($"b{Time.FrameCount}");
            yield return new WaitForSeconds(0.5f);
            Steps.Add($"c{Time.FrameCount}");
        }
    }

    private static GameApp NewApp() => new(new GameAppOptions { Seed = 1 });

    [Fact]
    public void Lifecycle_runs_in_order_and_destroy_waits_for_the_frame_end()
    {
        using var app = NewApp();
        Probe probe;
        GameObject go;
        using (app.Enter())
        {
            go = new GameObject("probe");
            probe = go.AddComponent<Probe>();
        }

        app.Step(0.1);
        app.Step(0.1);
        using (app.Enter())
        {
            // Hiding and showing adds OnDisable and OnEnable but no second Awake or Start. Destroy
            // only marks the object: the next step still runs Update, then OnDisable and
            // OnDestroy.
            go.SetActive(false);
            go.SetActive(true);
            Component.Destroy(go);
            Assert.False(go.IsDestroyed);
        }

        app.Step(0.1);
        Assert.True(go.IsDestroyed);
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnEnable", "Update", "OnDisable", "OnDestroy"],
            probe.Calls);
    }

    [Fact]
    public void Inactive_parent_keeps_a_child_asleep_until_shown()
    {
        using var app = NewApp();
        using var scope = app.Enter();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child", parent.Transform);
        var probe = child.AddComponent<Probe>();
        // Under a hidden parent not even Awake runs. Showing the parent runs Awake and OnEnable at
        // once, without a step.
        Assert.Empty(probe.Calls);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], probe.Calls);
    }

    [Fact]
    public void An_object_shown_and_hidden_again_and_again_before_its_first_frame_waits_to_start_once()
    {
        using var app = NewApp();
        Probe probe;
        GameObject go;
        using (app.Enter())
        {
            go = new GameObject("probe");
            go.SetActive(false);
            probe = go.AddComponent<Probe>();
            for (var i = 0; i < 50; i++)
            {
                go.SetActive(true);
                go.SetActive(false);
            }
        }

        // Fifty showings leave a single queued start. A step taken while the object is hidden
        // neither runs nor drops it; the step after it is shown does.
        Assert.Equal(1, app.Scenes.PendingStarts);
        app.Step(0.1);
        Assert.Equal(1, app.Scenes.PendingStarts);
        using (app.Enter())
        {
            go.SetActive(true);
        }

        app.Step(0.1);
        Assert.Equal(0, app.Scenes.PendingStarts);
        Assert.Equal(1, probe.Calls.Count(c => c == "Start"));
    }

    [Fact]
    public void Routine_resumes_next_frame_waits_game_time_and_stops_when_hidden()
    {
        using var app = NewApp();
        Counter counter;
        using (app.Enter())
        {
            counter = new GameObject("c").AddComponent<Counter>();
        }

        app.Step(0.1);
        using (app.Enter())
        {
            counter.StartCoroutine(counter.Count());
        }

        for (var i = 0; i < 8; i++)
        {
            app.Step(0.1);
        }

        // a1 is logged inside StartCoroutine, after the first frame. The next step gives b2, and
        // half a second then takes five steps of 0.1, frames 3 to 7, which gives c7.
        Assert.Equal(["a1", "b2", "c7"], counter.Steps);

        counter.Steps.Clear();
        using (app.Enter())
        {
            counter.StartCoroutine(counter.Count());
            counter.GameObject.SetActive(false);
        }

        app.Step(0.1);
        // Nine steps have run when the routine starts again, so a9 is logged at once. Hiding the
        // object stops the routine, and frame 10 adds no b10.
        Assert.Equal(["a9"], counter.Steps);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position()
    {
        using var app = NewApp();
        using var scope = app.Enter();
        var a = new GameObject("a");
        a.Transform.LocalPosition = new(10, 5, 0);
        a.Transform.LocalScale = new(2, 2, 1);
        var b = new GameObject("b");
        b.Transform.LocalPosition = new(4, 4, 0);
        b.Transform.SetParent(a.Transform);
        Assert.Equal(4, b.Transform.Position.X, 3);
        Assert.Equal(4, b.Transform.Position.Y, 3);
        // b stays at world x 4 under a parent at x 10 with scale 2, so its local x is (4 - 10) / 2
        // = -3.
        Assert.Equal(-3, b.Transform.LocalPosition.X, 3);
        Assert.Same(a.Transform, b.Transform.Parent);
        // Gaining a parent takes b out of the scene's roots, which leaves only a.
        Assert.Single(app.Scenes.ActiveScene.Roots);
    }
}
