using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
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
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.WriteLine("  (GL surface: not measured, there is no display; run the benchmark under xvfb-run.)");
            return;
        }

        SdlLibraryResolver.Install();
        using var window = new BenchmarkWindow(artFolder);
        window.Run();
        if (window.Error is { } error)
        {
            Console.WriteLine($"  (GL surface: not measured: {error.Message})");
            return;
        }

        Console.WriteLine($"  (GL: {window.Renderer})");
        window.Result?.Report("GL");
    }

    private sealed class BenchmarkWindow : Microsoft.Xna.Framework.Game
    {
        private readonly string artFolder;
        private bool ran;

        public BenchmarkWindow(string artFolder)
        {
            this.artFolder = artFolder;
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = FrameBenchmark.FrameWorkload.CanvasWidth,
                PreferredBackBufferHeight = FrameBenchmark.FrameWorkload.CanvasHeight,
                PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
                SynchronizeWithVerticalRetrace = false,
            };
            IsFixedTimeStep = false;
            Window.Title = "Tuftwick frame benchmark";
        }

        public FrameBenchmark.Timings? Result { get; private set; }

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
                using var work = new FrameBenchmark.FrameWorkload(artFolder);
                var canvas = surface.BeginFrame(FrameBenchmark.FrameWorkload.CanvasWidth, FrameBenchmark.FrameWorkload.CanvasHeight);
                work.Prepare(canvas);
                Result = work.Turns(canvas, surface.Finish);
            }
            catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or NoSuitableGraphicsDeviceException)
            {
                Error = e;
            }

            Exit();
        }
    }
}
