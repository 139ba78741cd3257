using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// Runs an application with no window: a clock that moves only when told, input queued as the window would queue it,
/// and a picture drawn only on request. Tests and the tools use it; a logged error fails the step that logged it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    public HeadlessHost(HeadlessHostOptions? options = null)
    {
        Options = options ?? new HeadlessHostOptions();
        App = new GameApp(new GameAppOptions
        {
            Seed = Options.Seed,
            ScreenWidth = Options.ScreenWidth,
            ScreenHeight = Options.ScreenHeight,
            PixelScale = Options.PixelScale,
            Preferences = Options.Preferences ?? new MemoryPreferenceStore(),
            Platform = Options.Platform ?? (Options.DataDirectory is { } dir ? new NullPlatform { DataDirectory = dir } : null),
            LogSink = Log,
        });
        if (Options.Preferences is null && Options.DataDirectory is { } data)
        {
            // Opened after the application so that a damaged store is reported in its log.
            App.Preferences.Dispose();
            App.Preferences = SqlitePreferenceStore.Open(data, App.Log);
        }

        App.Services.Set<IAudioOutput>(Options.Audio ?? new NullAudioOutput(() => App.Time.RealtimeSinceStartup));
    }

    public HeadlessHostOptions Options { get; }

    public GameApp App { get; }

    public TestLogSink Log { get; } = new();

    /// <summary>Frames run by this host.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs one frame of <paramref name="seconds"/>; throws when it logged an error nobody claimed.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        App.Step(seconds);
        (Options.Audio as RecordingAudioOutput)?.Advance(seconds);
        Frames++;
        if (Options.FailOnError)
        {
            Log.ThrowIfErrors();
        }
    }

    public void RunFrames(int frames, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(seconds);
        }
    }

    /// <summary>Lets <paramref name="seconds"/> pass in frames of a sixtieth, the last one shorter when they do not divide.</summary>
    public void Advance(double seconds)
    {
        while (seconds > 1e-9)
        {
            var step = Math.Min(FrameSeconds, seconds);
            Step(step);
            seconds -= step;
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds, checking before each frame; returns the frames run.</summary>
    /// <exception cref="TimeoutException">The condition did not hold within <paramref name="maxFrames"/>.</exception>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        if (TryRunUntil(condition, maxFrames, out var frames))
        {
            return frames;
        }

        throw new TimeoutException($"{what ?? "The condition"} did not hold within {maxFrames} frames.");
    }

    public bool TryRunUntil(Func<bool> condition, int maxFrames, out int frames)
    {
        for (frames = 0; frames < maxFrames; frames++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>
    /// Steps a frame every few milliseconds of real time until <paramref name="condition"/> holds, for work that runs
    /// off the main thread (a request, a file); the game clock still moves a sixtieth per frame.
    /// </summary>
    /// <exception cref="TimeoutException">The condition did not hold within <paramref name="realTimeout"/>.</exception>
    public void WaitUntil(Func<bool> condition, TimeSpan realTimeout, string? what = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > realTimeout)
            {
                throw new TimeoutException($"{what ?? "The condition"} did not hold within {realTimeout.TotalSeconds:0.#} s.");
            }

            Thread.Sleep(5);
            Step();
        }
    }

    public void Enqueue(InputEvent e) => App.Input.Enqueue(e);

    /// <summary>Presses and releases the primary button at a point of the canvas, one frame each.</summary>
    public void Click(float canvasX, float canvasY)
    {
        var p = CanvasToScreen(new Vector2(canvasX, canvasY));
        ClickScreen(p.X, p.Y);
    }

    /// <summary>Presses and releases the primary button at window pixels, one frame each.</summary>
    public void ClickScreen(float x, float y)
    {
        Enqueue(InputEvent.Move(x, y));
        Enqueue(InputEvent.Down(x, y));
        Step();
        Enqueue(InputEvent.Up(x, y));
        Step();
    }

    /// <summary>Drags the primary button between two canvas points over <paramref name="frames"/> frames of movement.</summary>
    public void Drag(Vector2 fromCanvas, Vector2 toCanvas, int frames = 10) =>
        DragPixels(CanvasToScreen(fromCanvas), CanvasToScreen(toCanvas), frames);

    /// <summary>
    /// A press in window pixels held for <paramref name="holdFrames"/> frames, moved over <paramref name="frames"/> more,
    /// then released where it ended (or cancelled, as when the window loses the pointer), and the frame after.
    /// </summary>
    public void DragPixels(Vector2 from, Vector2 to, int frames = 10, int holdFrames = 1, bool cancel = false)
    {
        Enqueue(InputEvent.Move(from.X, from.Y));
        Enqueue(InputEvent.Down(from.X, from.Y));
        RunFrames(holdFrames);
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            Enqueue(InputEvent.Move(p.X, p.Y));
            Step();
        }

        Enqueue(cancel ? new InputEvent(InputKind.PointerCancel) : InputEvent.Up(to.X, to.Y));
        Step();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Enqueue(InputEvent.Press(key, modifiers));
        Enqueue(new InputEvent(InputKind.KeyUp, Key: key, Modifiers: modifiers));
        Step();
    }

    public void TypeText(string text)
    {
        Enqueue(new InputEvent(InputKind.Text, Text: text));
        Step();
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint) =>
        (App.Services.TryGet<IScreenMapping>() ?? new ReferenceScreenMapping(App.Screen)).CanvasToScreen(canvasPoint);

    /// <summary>Resizes the screen as a window resize would.</summary>
    public void Resize(int width, int height, float pixelScale = 1f) => App.Screen.Resize(width, height, pixelScale);

    /// <summary>Minimises as the window does: pause, then focus lost.</summary>
    public void Minimise()
    {
        App.SetPaused(true);
        App.SetFocus(false);
    }

    /// <summary>Restores as the window does: focus gained, then resume.</summary>
    public void Restore()
    {
        App.SetFocus(true);
        App.SetPaused(false);
    }

    /// <summary>Real time that passes with no frame (the machine asleep, the window minimised); game time does not move.</summary>
    public void PassIdleTime(double seconds) => App.Time.AddIdleRealTime(seconds);

    /// <summary>Draws the current frame on a CPU surface of the screen's size.</summary>
    public SKBitmap RenderBitmap()
    {
        var info = new SKImageInfo(App.Screen.Width, App.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            App.RenderComplete(canvas);

            canvas.Flush();
        }

        if (Options.FailOnError)
        {
            Log.ThrowIfErrors();
        }

        return bitmap;
    }

    /// <summary>The current frame as PNG bytes.</summary>
    public byte[] TakePicture()
    {
        using var bitmap = RenderBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes the current frame as a PNG file, making its folder when needed.</summary>
    public void SavePicture(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllBytes(path, TakePicture());
    }

    public void Dispose() => App.Dispose();
}

/// <summary>How a headless host starts.</summary>
public sealed record HeadlessHostOptions
{
    public int Seed { get; init; } = 1;
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;
    public float PixelScale { get; init; } = 1f;

    /// <summary>The store to run against; with none, the file store of <see cref="DataDirectory"/>, else an empty one in memory.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>The data folder of a run that a later host can continue: its preference file and the platform's folder.</summary>
    public string? DataDirectory { get; init; }

    public IPlatform? Platform { get; init; }

    /// <summary>The sound output; a silent one that plays on in time when none is given.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Whether an error logged in a frame throws from that frame's step (on under test).</summary>
    public bool FailOnError { get; init; } = true;
}
