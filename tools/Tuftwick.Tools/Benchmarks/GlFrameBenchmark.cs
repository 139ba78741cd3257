using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tuftwick.Desktop.Native;
using Tuftwick.Desktop.Window;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The frame benchmark on the window's own GL surface (software GL under Xvfb): a 540 x 960 window whose first draw runs
/// every turn, each waited for until the driver has drawn it.
/// </summary>
internal static class GlFrameBenchmark
{
    public static void Run(string artFolder)
    {
        FrameBenchmark.Timings? result = null;
        var ran = GlSurface.TryRun(
            FrameBenchmark.FrameWorkload.CanvasWidth,
            FrameBenchmark.FrameWorkload.CanvasHeight,
            (canvas, finish) =>
            {
                using var work = new FrameBenchmark.FrameWorkload(artFolder);
                work.Prepare(canvas);
                result = work.Turns(canvas, finish);
            });
        if (ran)
        {
            result?.Report("GL");
        }
    }
}

/// <summary>
/// A window's GL surface for a benchmark: opens a window of the given size, hands its Skia canvas to the body inside the
/// first draw (with a call that waits until the driver has drawn what was sent), then closes. Says why when it cannot.
/// </summary>
internal static class GlSurface
{
    private static bool resolverInstalled;

    public static bool TryRun(int width, int height, Action<SKCanvas, Action> body)
    {
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.WriteLine("  (GL surface: not measured, there is no display; run the benchmark under xvfb-run.)");
            return false;
        }

        // The resolver can be set once a process, and a full run opens a window for each GL measure.
        if (!resolverInstalled)
        {
            SdlLibraryResolver.Install();
            resolverInstalled = true;
        }

        using var window = new BenchmarkWindow(width, height, body);
        window.Run();
        if (window.Error is { } error)
        {
            Console.WriteLine($"  (GL surface: not measured: {error.Message})");
            return false;
        }

        Console.WriteLine($"  (GL: {window.Renderer}, {width} x {height})");
        return true;
    }

    private sealed class BenchmarkWindow : Microsoft.Xna.Framework.Game
    {
        private readonly int width;
        private readonly int height;
        private readonly Action<SKCanvas, Action> body;
        private bool ran;

        public BenchmarkWindow(int width, int height, Action<SKCanvas, Action> body)
        {
            this.width = width;
            this.height = height;
            this.body = body;
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
                SynchronizeWithVerticalRetrace = false,
            };
            IsFixedTimeStep = false;
            Window.Title = "Tuftwick benchmark";
        }

        public Exception? Error { get; private set; }

        public string Renderer { get; private set; } = "";

        protected override void Draw(GameTime gameTime)
        {
            if (ran)
            {
                return;
            }

            ran = true;
            try
            {
                Renderer = GraphicsAdapter.DefaultAdapter.Description;
                using var surface = new SkiaGlSurface();
                var canvas = surface.BeginFrame(width, height);
                body(canvas, surface.Finish);
            }
            catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or NoSuitableGraphicsDeviceException)
            {
                Error = e;
            }

            Exit();
        }
    }
}
