namespace Tuftwick.Engine;

/// <summary>The one running application: every service and every scene hangs off it, so tests can run several at once.</summary>
public sealed partial class GameApp : IDisposable
{
    [ThreadStatic] private static GameApp? current;

    private readonly List<Action> mainThreadQueue = [];
    private readonly Lock mainThreadLock = new();
    private readonly List<Action> drainBuffer = [];

    public GameApp(GameAppOptions options)
    {
        Options = options;
        Time = new FrameTime(options.FixedDeltaTime);
        Random = new GameRandom(options.Seed);
        CosmeticRandom = new GameRandom(unchecked(options.Seed * 31 + 17));
        Log = new Log(options.LogSink);
        Scenes = new SceneManager(this);
        Preferences = options.Preferences ?? new MemoryPreferenceStore();
        Platform = options.Platform ?? new NullPlatform();
        WallClock = options.WallClock ?? new SystemWallClock();
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight, options.PixelScale);
    }

    /// <summary>The application whose frame runs on this thread; set by <see cref="Enter"/> and by every host step.</summary>
    public static GameApp Current => current ?? throw new InvalidOperationException("No game application is running on this thread.");

    public static bool HasCurrent => current is not null;

    public GameAppOptions Options { get; }
    public FrameTime Time { get; }

    /// <summary>Gameplay draws: seeded, so a run with the same input repeats exactly.</summary>
    public GameRandom Random { get; }

    /// <summary>Draws that only change the look (sparkles, idle variety), kept apart so they never shift gameplay.</summary>
    public GameRandom CosmeticRandom { get; }

    public Log Log { get; }
    public SceneManager Scenes { get; }
    public IPreferenceStore Preferences { get; set; }
    public IPlatform Platform { get; set; }

    /// <summary>The calendar clock; the only place game code may learn the date.</summary>
    public IWallClock WallClock { get; set; }
    public ScreenInfo Screen { get; }
    public InputState Input { get; } = new();

    /// <summary>Services that higher layers register by type (audio, assets, http, input, tweens ...).</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Raised once per frame after Update and the routines, before LateUpdate; tweens advance here.</summary>
    public event Action? Updated;

    /// <summary>Raised in each frame of a paused application, which steps no scene (a minimised window's loop).</summary>
    public event Action? IdleFrame;

    /// <summary>Raised once per frame after the scene update, before the preference commit.</summary>
    public event Action? LateFrame;

    /// <summary>Raised when the window or host is paused (minimised) or resumed.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised when focus is gained (true) or lost (false).</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised when the application is asked to quit, after a pause has been delivered.</summary>
    public event Action? Quitting;

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Makes this application current on the calling thread until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Queues an action to run on the main thread at the start of the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        lock (mainThreadLock)
        {
            mainThreadQueue.Add(action);
        }
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Step(double realDelta)
    {
        if (IsPaused)
        {
            Idle(realDelta);
            return;
        }

        using var scope = Enter();
        DrainMainThreadQueue();
        Input.BeginFrame();
        Time.Advance(realDelta);
        Scenes.RunFixedSteps(Time);
        Scenes.Update();
        Updated?.Invoke();
        Scenes.LateUpdate();
        LateFrame?.Invoke();
        Scenes.EndOfFrame();
        Preferences.CommitFrame();
    }

    /// <summary>
    /// A frame of a paused (minimised) application, which every <see cref="Step"/> is while paused: work handed to the
    /// main thread runs and the real-time clock moves, but no scene steps. A phone runs no frames in the background
    /// and the resume makes up the time away once; a desktop window keeps looping while minimised, and stepping then
    /// would count that time twice.
    /// </summary>
    private void Idle(double realDelta)
    {
        using var scope = Enter();
        DrainMainThreadQueue();
        Time.AddIdleRealTime(realDelta);
        IdleFrame?.Invoke();
        Preferences.CommitFrame();
    }

    /// <summary>Draws the current frame through the registered <see cref="IFrameRenderer"/>; nothing when none is.</summary>
    public void Render(SkiaSharp.SKCanvas canvas)
    {
        using var scope = Enter();
        var renderer = Services.TryGet<IFrameRenderer>();
        if (renderer is null)
        {
            canvas.Clear(SkiaSharp.SKColors.White);
            return;
        }

        try
        {
            renderer.Render(canvas, Screen);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Render");
        }
    }

    /// <summary>
    /// The screen as it stands now, drawn once more at the canvas's size on a CPU surface: the same picture the window
    /// shows (they differ by antialiasing only), for photos and shares; the caller disposes it.
    /// </summary>
    public SkiaSharp.SKImage CaptureScreen()
    {
        var info = new SkiaSharp.SKImageInfo(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height), SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul);
        using var surface = SkiaSharp.SKSurface.Create(info);
        Render(surface.Canvas);
        return surface.Snapshot();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        using var scope = Enter();
        IsPaused = paused;
        Scenes.Broadcast(c => c.OnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
        Preferences.CommitFrame();
    }

    public void SetFocus(bool focused)
    {
        using var scope = Enter();
        Scenes.Broadcast(c => c.OnApplicationFocus(focused));
        FocusChanged?.Invoke(focused);
        Preferences.CommitFrame();
    }

    /// <summary>Asks the host to end the program after the current frame; the game is paused first so the time away is stamped.</summary>
    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }

        QuitRequested = true;
        using var scope = Enter();
        SetPaused(true);
        Scenes.Broadcast(c => c.OnApplicationQuit());
        Quitting?.Invoke();

        // The last chance for this run's writes, even while failed commits are being retried only now and then.
        Preferences.Save();
    }

    public void Dispose()
    {
        using (Enter())
        {
            Scenes.DestroyAll();
        }

        Preferences.Dispose();
        Services.Dispose();
    }

    private void DrainMainThreadQueue()
    {
        lock (mainThreadLock)
        {
            if (mainThreadQueue.Count == 0)
            {
                return;
            }

            drainBuffer.AddRange(mainThreadQueue);
            mainThreadQueue.Clear();
        }

        foreach (var action in drainBuffer)
        {
            Log.Guard(action);
        }

        drainBuffer.Clear();
    }

    /// <summary>Restores the previous current application when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly GameApp? previous;

        internal Scope(GameApp app)
        {
            previous = current;
            current = app;
        }

        public void Dispose() => current = previous;
    }
}

/// <summary>How an application is started: seed, screen, the store and platform it runs against.</summary>
public sealed record GameAppOptions
{
    public int Seed { get; init; } = Environment.TickCount;
    public float FixedDeltaTime { get; init; } = 0.02f;
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;

    /// <summary>Device pixels per canvas unit of the reference screen.</summary>
    public float PixelScale { get; init; } = 1f;

    public IPreferenceStore? Preferences { get; init; }
    public IPlatform? Platform { get; init; }
    public ILogSink? LogSink { get; init; }
    public IWallClock? WallClock { get; init; }
}
