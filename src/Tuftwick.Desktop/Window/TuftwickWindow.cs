using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tuftwick.Desktop.Input;
using Tuftwick.Desktop.Lifecycle;
using Tuftwick.Desktop.Native;
using Tuftwick.Desktop.Platform;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Window;

/// <summary>
/// The game's window: one frame is input (already queued by the event watch), then the game's step, then drawing
/// through Skia into the GL back buffer. MonoGame provides the window, the GL context and the loop, nothing more.
/// </summary>
internal sealed class TuftwickWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>The colour of the bars beside the canvas in a wide window: a baked crust.</summary>
    public static readonly SKColor BarColour = new(0xB5, 0x83, 0x5A);

    private const double FrameSeconds = 1.0 / 60.0;
    private const int MinimisedSleepMs = 100;

    private readonly GameApp app;
    private readonly DesktopPlatform platform;
    private readonly RealClock clock;
    private readonly FrameClock frameClock;
    private readonly LifecycleTracker lifecycle = new();
    private readonly AppLifecycle lifecycleTarget;
    private readonly InputTranslator translator;
    private SdlEventWatch? watch;
    private bool firstFrameTold;
    private SkiaGlSurface? surface;
    private Viewport viewport = Viewport.Fit(1, 1, 1, 1);
    private double frameStart;

    public TuftwickWindow(GameApp app, DesktopPlatform platform, RealClock clock)
    {
        this.app = app;
        this.platform = platform;
        this.clock = clock;
        frameClock = new FrameClock(() => clock.Now);
        lifecycleTarget = new AppLifecycle(app);
        translator = new InputTranslator(app.Input.Enqueue, OperatingSystem.IsMacOS());

        var graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
            IsFullScreen = false,
        };
        var (w, h) = InitialSize();
        graphics.PreferredBackBufferWidth = w;
        graphics.PreferredBackBufferHeight = h;

        // The game keeps running without focus, like a phone's foreground app; a minimised window sleeps instead.
        InactiveSleepTime = TimeSpan.Zero;
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Tuftwick";
        Exiting += (_, _) => app.Quit();
    }

    /// <summary>SDL settings that must be made before MonoGame starts SDL, that is before the window is constructed.</summary>
    public static void PrepareSdl()
    {
        // The first click on an unfocused window counts, as a tap would; input methods draw their own candidate list.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");

        // Windows would otherwise stretch a blurry bitmap on a scaled display; the drawable size is read every frame.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Long compositions (a Japanese sentence) arrive whole instead of cut at 32 bytes.
        Sdl.SetHint("SDL_IME_SUPPORT_EXTENDED_TEXT", "1");

        // With no Wayland display SDL's Wayland attempt only prints noise before it tries X11.
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }
    }

    /// <summary>
    /// The video driver SDL chose. When the display named cannot be reached SDL quietly falls back to drawing
    /// off screen; a window nobody can see is no window, so only real window systems count.
    /// </summary>
    public static string? VideoDriver => System.Runtime.InteropServices.Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver());

    public static bool IsOnScreen(string? driver) => driver is "x11" or "wayland" or "windows" or "cocoa";

    /// <summary>True once the window, its GL context and Skia are all up.</summary>
    public bool Started { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        var handle = Window.Handle;
        Sdl.SetWindowMinimumSize(handle, 270, 480);
        Centre(handle);
        WindowIcon.Apply(handle, Path.Combine(AppContext.BaseDirectory, "assets"), app.Log);
        surface = new SkiaGlSurface();
        watch = new SdlEventWatch(translator, lifecycle, () => clock.Now, app.Log);
        RefreshViewport();
        app.Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"Window: {viewport.WindowWidth} x {viewport.WindowHeight}, drawable {viewport.DrawableWidth} x {viewport.DrawableHeight}, canvas {viewport.Width} x {viewport.Height}"));
        Started = true;
    }

    protected override void Update(GameTime gameTime)
    {
        Pace();
        if (!app.QuitRequested)
        {
            lifecycle.Flush(clock.Now, lifecycleTarget);
        }

        RefreshViewport();
        var delta = frameClock.Tick(out var gap);
        if (gap)
        {
            AwayWithoutFrames(delta);
            delta = 0;
        }

        app.Step(delta);
        if (app.QuitRequested || platform.QuitRequested)
        {
            app.Quit();
            Exit();
            return;
        }

        if (lifecycle.IsMinimised)
        {
            // Vsync does not hold back a minimised window; without this it would spin a core.
            Thread.Sleep(MinimisedSleepMs);
            SuppressDraw();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (surface is null)
        {
            return;
        }

        var canvas = surface.BeginFrame(viewport.DrawableWidth, viewport.DrawableHeight);
        if (viewport.Width != viewport.DrawableWidth || viewport.Height != viewport.DrawableHeight)
        {
            canvas.Clear(BarColour);
        }

        canvas.Save();
        canvas.Translate(viewport.X, viewport.Y);
        canvas.ClipRect(new SKRect(0, 0, viewport.Width, viewport.Height));

        // The scene renderer sets the canvas matrix itself, so it is told where the game's canvas sits.
        if (app.Services.TryGet<SceneRenderer>() is { } scene)
        {
            scene.BaseMatrix = SKMatrix.CreateTranslation(viewport.X, viewport.Y);
        }

        app.Render(canvas);
        canvas.Restore();
        surface.EndFrame();
        base.Draw(gameTime);
        if (!firstFrameTold)
        {
            // Launch to the splash, as the player waits for it: from the process's start, runtime and window included.
            firstFrameTold = true;
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            app.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Window: first frame drawn {(DateTime.Now - process.StartTime).TotalSeconds:F2} s after the process started"));
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            watch?.Dispose();
            surface?.Dispose();
        }

        base.Dispose(disposing);
    }

    private static (int Width, int Height) InitialSize()
    {
        return Sdl.GetDisplayUsableBounds(0, out var usable) == 0
            ? Viewport.InitialWindowSize(usable.W, usable.H)
            : Viewport.InitialWindowSize(1280, 1024);
    }

    private static void Centre(nint handle)
    {
        var display = Math.Max(0, Sdl.GetWindowDisplayIndex(handle));
        if (Sdl.GetDisplayUsableBounds(display, out var usable) != 0)
        {
            return;
        }

        Sdl.GetWindowSize(handle, out var w, out var h);
        Sdl.SetWindowPosition(handle, usable.X + Math.Max(0, (usable.W - w) / 2), usable.Y + Math.Max(0, (usable.H - h) / 2));
    }

    /// <summary>Holds the frame rate at 60 where vsync does not (software GL, some drivers).</summary>
    private void Pace()
    {
        var wait = FrameSeconds - (clock.Now - frameStart);
        if (wait > 0.001)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }

        frameStart = clock.Now;
    }

    /// <summary>
    /// A frame after a long silence: the computer slept or the process was stopped. The game hears a pause stamped
    /// before the time away and a resume after it, as a phone's game would.
    /// </summary>
    private void AwayWithoutFrames(double seconds)
    {
        app.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Lifecycle: {seconds:F1} s passed without a frame"));
        if (app.IsPaused)
        {
            app.Time.AddIdleRealTime(seconds);
            return;
        }

        lifecycleTarget.SetPaused(true);
        app.Time.AddIdleRealTime(seconds);
        lifecycleTarget.SetPaused(false);
    }

    /// <summary>Asked every frame: SDL answers from its own record, and a resize is then seen in the very next frame.</summary>
    private void RefreshViewport()
    {
        var handle = Window.Handle;
        Sdl.GetWindowSize(handle, out var ww, out var wh);
        Sdl.GlGetDrawableSize(handle, out var dw, out var dh);
        var next = Viewport.Fit(ww, wh, dw, dh);
        if (next == viewport)
        {
            return;
        }

        viewport = next;
        translator.Viewport = next;
        app.Screen.Resize(next.Width, next.Height, next.PixelScale);
    }
}
