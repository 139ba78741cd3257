/*
 * Checks the HeadlessHost, which runs an application without a window and lets a test send input,
 * pass time, minimise and take pictures. Most input and window tests get their host from
 * WithRecorder, whose Recorder component notes each event with its frame number and each pause or
 * focus call, so that order and timing can be compared exactly. The other tests add small helpers
 * of their own: ThrowsOnce for the error path and Fill for pictures. Objects are created while the
 * host's application is entered, and each host is disposed by its test.
 */
using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class HeadlessHostTests
{
    /// <summary>
    /// Canvas y runs down and screen y runs up. The cases fit a 720 by 1280 canvas scaled to the
    /// window and centred. At 360 by 640 the scale is 0.5 and the canvas top is screen y 640. At
    /// 1440 by 1280 the spare width puts canvas x 0 at 360. At 720 by 1600 the spare 320 in height
    /// leaves 160 above, so the top is at 1440.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 360f, 640f, 360f, 640f)]
    [InlineData(360, 640, 0f, 0f, 0f, 640f)]
    [InlineData(1440, 1280, 0f, 1280f, 360f, 0f)]
    [InlineData(720, 1600, 720f, 0f, 720f, 1440f)]
    public void A_click_at_canvas_coordinates_arrives_as_press_then_release_at_window_pixels(
        int width, int height, float canvasX, float canvasY, float screenX, float screenY)
    {
        var (host, recorder) = WithRecorder(new HeadlessHostOptions { ScreenWidth = width, ScreenHeight = height });
        // A deconstructed tuple cannot be declared with using, so this second variable takes on
        // the disposal.
        using var hosted = host;

        host.Click(canvasX, canvasY);
        var downs = recorder.Seen.Where(s => s.Event.Kind == InputKind.PointerDown).ToList();
        var ups = recorder.Seen.Where(s => s.Event.Kind == InputKind.PointerUp).ToList();
        Assert.Single(downs);
        Assert.Single(ups);
        Assert.Equal(new Vector2(screenX, screenY), downs[0].Event.Position);
        // The release comes one frame after the press, so code that looks once a frame can see the
        // pointer held.
        Assert.True(ups[0].Frame == downs[0].Frame + 1);
        Assert.False(host.App.Input.IsPointerHeld);
    }

    [Fact]
    public void Keys_text_and_drags_arrive_in_order_within_their_frames()
    {
        var (host, recorder) = WithRecorder();
        using var hosted = host;

        host.PressKey(Key.Escape);
        host.TypeText("빵");
        // The press shares frame 3 with a move to the start point, the three moves take frames 4
        // to 6, and the release has frame 7 to itself.
        host.Drag(new Vector2(100, 1000), new Vector2(100, 700), frames: 3);
        var kinds = recorder.Seen.Select(s => (s.Frame, s.Event.Kind)).ToList();
        Assert.Equal(
            [(1, InputKind.KeyDown), (1, InputKind.KeyUp), (2, InputKind.Text), (3, InputKind.PointerMove), (3, InputKind.PointerDown),
             (4, InputKind.PointerMove), (5, InputKind.PointerMove), (6, InputKind.PointerMove), (7, InputKind.PointerUp)],
            kinds);
        Assert.Equal("빵", recorder.Seen[2].Event.Text);
        // The drag ends at canvas y 700, which in a window 1280 high is 1280 - 700 = 580 on the
        // screen.
        Assert.Equal(new Vector2(100, 580), recorder.Seen[^1].Event.Position);
    }

    [Fact]
    public void An_error_logged_in_a_frame_fails_that_step_unless_claimed()
    {
        using var host = new HeadlessHost();
        using (host.App.Enter())
        {
            new GameObject("faulty").AddComponent<ThrowsOnce>();
        }

        // The component's own exception is logged by the application, and the host then fails the
        // step with the logged text. That error counts as reported, so the next step passes.
        var e = Assert.Throws<LoggedErrorException>(() => host.Step());
        Assert.Contains("boom", e.Message);
        host.Step();

        host.App.Log.Error("expected");
        // Taking the errors claims them; left in the log, this one would fail the step below.
        Assert.Equal(["expected"], host.Log.TakeErrors());
        host.Step();
    }

    [Fact]
    public void Run_until_stops_when_the_condition_holds_and_fails_at_the_frame_cap()
    {
        using var host = new HeadlessHost();
        // Half a second at 60 frames a second is 30 frames. The small tolerance keeps a rounded
        // sum just under 0.5 from costing a 31st.
        Assert.Equal(30, host.RunUntil(() => host.App.Time.GameTime >= 0.5 - 1e-9));
        Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, maxFrames: 5));
        // The five frames run before the timeout count too: 30 + 5.
        Assert.Equal(35, host.Frames);
        host.Advance(1.0);
        Assert.Equal((35 / 60.0) + 1, host.App.Time.GameTime, 5);
    }

    [Fact]
    public void Minimise_and_restore_deliver_pause_and_focus_in_the_window_order_and_idle_time_is_real_time_only()
    {
        var (host, recorder) = WithRecorder();
        using var hosted = host;

        host.Step();
        host.Minimise();
        host.PassIdleTime(100);
        host.Restore();
        // Restoring mirrors minimising: pause comes first on the way out and last on the way back.
        Assert.Equal(["pause True", "focus False", "focus True", "pause False"], recorder.Calls);
        Assert.True(host.App.Time.RealtimeSinceStartup > 100);
        Assert.True(host.App.Time.GameTime < 1);
    }

    [Fact]
    public void Frames_of_a_minimised_window_run_main_thread_work_but_no_scene_step_so_the_resume_counts_the_time_once()
    {
        var (host, _) = WithRecorder();
        using var hosted = host;
        host.Step();
        var frames = host.App.Time.FrameCount;
        var ran = false;

        host.Minimise();
        host.App.Post(() => ran = true);
        // Fifty frames of 0.1 s add 5 s of real time, while the frame count and game time stand
        // still.
        host.RunFrames(50, 0.1);

        Assert.True(ran);
        Assert.Equal(frames, host.App.Time.FrameCount);
        Assert.True(host.App.Time.GameTime < 1);
        Assert.True(host.App.Time.RealtimeSinceStartup >= 5);

        host.Restore();
        host.Step();
        // One step after the restore adds one frame; the fifty are not made up for.
        Assert.Equal(frames + 1, host.App.Time.FrameCount);
    }

    [Fact]
    public void A_picture_is_a_png_of_the_screen_drawn_by_the_registered_renderer()
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 90, ScreenHeight = 160 });
        host.App.Services.Set<IFrameRenderer>(new Fill(SKColors.Red));
        var png = host.TakePicture();
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((90, 160), (bitmap.Width, bitmap.Height));
        // PNG is lossless, so the centre pixel can be compared exactly.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(45, 80));
    }

    [Fact]
    public void A_host_on_a_data_folder_leaves_its_preferences_to_the_next_one()
    {
        var dir = Directory.CreateTempSubdirectory("host-").FullName;
        try
        {
            // This host is stepped and disposed before the second one opens the folder, so the
            // value must be on disk by then, whichever of the two wrote it.
            using (var first = new HeadlessHost(new HeadlessHostOptions { DataDirectory = dir }))
            {
                first.App.Preferences.SetInt("wallet", 42);
                first.Step();
                Assert.Equal(dir, first.App.Platform.DataDirectory);
            }

            // Declared inside the try, so it is disposed before the finally block deletes the
            // folder it uses.
            using var second = new HeadlessHost(new HeadlessHostOptions { DataDirectory = dir });
            Assert.Equal(42, second.App.Preferences.GetInt("wallet"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Templates_build_fresh_copies_under_the_given_parent_and_an_unknown_path_gives_nothing()
    {
        using var host = new HeadlessHost();
        using var scope = host.App.Enter();
        var templates = TemplateRegistry.Of(host.App);
        // The builder ignores the parent it is given; the registry attaches the result.
        templates.Register("Prefabs/Furniture/70035", parent =>
        {
            var go = new GameObject("Furniture_70035");
            go.Transform.LocalPosition = new Vector3(5, 6, 0);
            return go;
        });
        var room = new GameObject("room").Transform;
        room.LocalPosition = new Vector3(100, 0, 0);
        var a = templates.Instantiate("Prefabs/Furniture/70035", room)!;
        // The slashes at both ends are ignored when the path is looked up.
        var b = templates.Load("/Prefabs/Furniture/70035/")!.Instantiate(room);
        Assert.NotSame(a, b);
        Assert.Same(room, a.Transform.Parent);
        // The local position survives the attachment: the room's offset of 100 moves the copy in
        // the world. Had the world position been kept, the local x would be -95.
        Assert.Equal(new Vector3(5, 6, 0), a.Transform.LocalPosition);
        Assert.Null(templates.Instantiate("Prefabs/Furniture/1"));
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. Returning leaves the application's
    /// scope, but the host and its recorder live on.
    /// </summary>
    private static (HeadlessHost Host, Recorder Recorder) WithRecorder(HeadlessHostOptions? options = null)
    {
        var host = new HeadlessHost(options);
        using (host.App.Enter())
        {
            return (host, new GameObject("recorder").AddComponent<Recorder>());
        }
    }

    private sealed class Recorder : Component
    {
        public List<(long Frame, InputEvent Event)> Seen { get; } = [];

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Runs once per scene step, so an event is stamped with the frame in which components
        /// could see it.
        /// </summary>
        protected internal override void Update()
        {
            foreach (var e in App.Input.FrameEvents)
            {
                Seen.Add((Time.FrameCount, e));
            }
        }

        protected internal override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");

        protected internal override void OnApplicationFocus(bool focused) => Calls.Add($"focus {focused}");
    }

    private sealed class ThrowsOnce : Component
    {
        private bool thrown;

        protected internal override void Update()
        {
            if (!thrown)
            {
                // Set before the throw, since nothing after it would run and each later frame
                // would fail as well.
                thrown = true;
                throw new InvalidOperationException("boom");
            }
        }
    }

    private sealed class Fill(SKColor color) : IFrameRenderer
    {
        public void Render(SKCanvas canvas, ScreenInfo screen) => canvas.Clear(color);
    }
}
