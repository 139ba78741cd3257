/*
 * Builds one scene through the engine and a twin of it from plain canvas calls, then times the two
 * against each other. Prepare has to run before Bare, since it draws the frames that create the
 * images and then has BareScene collect them with their pixel places. CompareOnce reports how far
 * the two pictures of frame 0 differ, and Turns alternates the sides and returns the Timings that
 * Report prints. Both sides take sprite positions from Scene.At by frame number, so they must be
 * given the same number to draw the same picture.
 */
using System.Numerics;
using System.Reflection;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// A frame of 300 moving sprites, 20 panels and 60 outlined labels at 540 x 960: the engine's step and draw against bare
/// Skia drawing the same cached images at the same places, timed in turns in one run, on a CPU surface here and on the
/// window's GL surface in <see cref="GlFrameBenchmark"/>.
/// </summary>
internal static class FrameBenchmark
{
    private const int Width = 540;
    private const int Height = 960;
    private const int SpriteCount = 300;
    private const int PanelCount = 20;
    private const int LabelCount = 60;
    private const int Frames = 600;

    /// <summary>
    /// Each name is folder/sprite and is split at the slash in Build. There are 15 of them, the
    /// same as the columns of the sprite grid, so a column repeats one sprite; changing the count
    /// mixes the columns.
    /// </summary>
    private static readonly string[] SpriteNames =
    [
        "Bread/soft-roll", "Bread/butter-bun", "Bread/chocolate-croissant", "Bread/almond-danish", "Bread/apple-turnover",
        "Dough/soft-roll_Dough", "Dough/butter-bun_Dough", "Characters/Cha_Main_Cat_Idle01", "Characters/Cha_Main_Bear_Walk01",
        "Characters/Cha_Main_Dog_Walk02", "Characters/Man_Main_Lesserpanda_Idle01", "SpritesBG/Img_Table_Merge801",
        "SpritesBG/Img_Table_Sell801", "CanvasUI/UI_Coin", "CanvasUI/UI_Gem",
    ];

    public static void Run(string artFolder)
    {
        using var work = new FrameWorkload(artFolder);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // Prepare comes first because the comparison and the turns both call Bare, which has
        // nothing to draw until the twin is captured.
        work.Prepare(surface.Canvas);
        CompareOnce(work, surface);
        work.Turns(surface.Canvas, surface.Flush).Report("CPU");
    }

    /// <summary>The measured turns: each frame's time for both sides and the engine's allocations.</summary>
    internal sealed record Timings(double[] Engine, double[] Bare, long Allocated, long WorstAllocation)
    {
        public void Report(string surface)
        {
            // Engine and Bare hold the same number of frames in the same order, but the
            // percentiles are taken from each side alone, so a p99 ratio compares two different
            // frames.
            var (engineMedian, engineP99) = Percentiles(Engine);
            var (bareMedian, bareP99) = Percentiles(Bare);
            // Dividing by 60.0 keeps the limit at 16.67 ms, where whole numbers would cut it to
            // 16. On a surface other than "GL" the verdict is null and the figures are printed
            // without being judged.
            Measure.Report($"synthetic frame 540x960 {surface}: engine step+draw", $"median {engineMedian:F2} ms, p99 {engineP99:F2} ms", "60/s (16.7 ms)", surface == "GL" ? engineP99 <= 1000 / 60.0 : null);
            Measure.Report($"frame 540x960 {surface}: bare Skia, same images", $"median {bareMedian:F2} ms, p99 {bareP99:F2} ms", "(reference)");
            Measure.Report($"synthetic frame {surface}: engine / bare Skia", $"{engineMedian / bareMedian:F2} x (p99 {engineP99 / bareP99:F2} x)", "at most 1.5 x", surface == "GL" ? engineMedian / bareMedian <= 1.5 : null);
            // The verdict rests on the worst frame and applies to both surfaces: 1200 B in one
            // frame of 600 gives a mean of 2 B and still misses the budget. The cast keeps the
            // mean from being cut to a whole number.
            Measure.Report($"synthetic frame {surface}: bytes per frame", $"mean {Allocated / (double)Engine.Length:F0} B, worst {WorstAllocation} B", "0 B", WorstAllocation == 0);
        }
    }

    /// <summary>
    /// The scene of the benchmark with its bare-Skia twin, drawable onto any canvas: the CPU surface here, the window's
    /// GL surface in <see cref="GlFrameBenchmark"/>.
    /// </summary>
    internal sealed class FrameWorkload : IDisposable
    {
        private readonly HeadlessHost host;
        private readonly IDisposable scope;
        private readonly SpriteLibrary sprites;
        private readonly Scene scene;
        /// <summary>
        /// Null until Prepare has run; Bare relies on that order.
        /// </summary>
        private BareScene? bare;

        public FrameWorkload(string artFolder)
        {
            host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = Width, ScreenHeight = Height, FailOnError = false });
            // The scope is entered before Build, which creates its game objects without naming an
            // app. It stays open for the life of the workload and ends in Dispose.
            scope = host.App.Enter();
            sprites = new SpriteLibrary(host.App, artFolder);
            host.App.Services.Set(sprites);
            scene = Build(sprites);
        }

        public static int CanvasWidth => Width;

        public static int CanvasHeight => Height;

        /// <summary>Two frames make every raster and label image; a third settles labels made at a passing density.</summary>
        public void Prepare(SKCanvas canvas)
        {
            for (var i = 0; i < 3; i++)
            {
                Engine(canvas, i);
            }

            // The capture waits for pending rescales, so that the twin picks up the images left
            // after them rather than ones about to be replaced.
            sprites.WaitForRescale();
            bare = BareScene.Capture(scene, sprites, host.App);
        }

        public void Engine(SKCanvas canvas, int frame)
        {
            // Positions are set before the step and the drawing, so the picture shows this frame
            // number. The step has a fixed length, so a slow machine does not change how far the
            // scene advances.
            scene.Move(frame);
            host.App.Step(HeadlessHost.FrameSeconds);
            host.App.Render(canvas);
        }

        public void Bare(SKCanvas canvas, int frame) => bare!.Draw(canvas, frame);

        /// <summary>Both sides in turns, so that a busy moment of the machine falls on both alike; each turn ends when <paramref name="finish"/> has waited for the drawing.</summary>
        public Timings Turns(SKCanvas canvas, Action finish)
        {
            var engineTimes = new double[Frames];
            var bareTimes = new double[Frames];
            long allocated = 0;
            long worstAllocation = 0;
            // The first 60 turns run but are not stored, leaving start-up costs out of the
            // figures. Of 660 turns, turn 60 goes to index 0 and turn 659 to index 599.
            for (var i = 0; i < Frames + 60; i++)
            {
                // The counter covers this thread alone and is read again before the bare side
                // starts, so the twin's allocations are not charged to the engine. What finish
                // allocates in the engine's turn is included.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var start = System.Diagnostics.Stopwatch.GetTimestamp();
                Engine(canvas, i);
                finish();
                var engineMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

                start = System.Diagnostics.Stopwatch.GetTimestamp();
                Bare(canvas, i);
                finish();
                var bareMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (i >= 60)
                {
                    engineTimes[i - 60] = engineMs;
                    bareTimes[i - 60] = bareMs;
                    allocated += bytes;
                    worstAllocation = Math.Max(worstAllocation, bytes);
                }
            }

            return new Timings(engineTimes, bareTimes, allocated, worstAllocation);
        }

        public void Dispose()
        {
            // The scope is closed before the host whose app it was entered on, the reverse of the
            // constructor.
            scope.Dispose();
            host.Dispose();
        }
    }

    private static void CompareOnce(FrameWorkload work, SKSurface surface)
    {
        work.Engine(surface.Canvas, 0);
        surface.Flush();
        // A snapshot keeps the surface's content as it is now, so the engine's picture survives
        // the bare drawing made over it on the same surface.
        using var a = surface.Snapshot();
        work.Bare(surface.Canvas, 0);
        surface.Flush();
        using var b = surface.Snapshot();
        Save(a, "frame-engine.png");
        Save(b, "frame-bare-skia.png");
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        var sa = pa.GetPixelSpan();
        var sb = pb.GetPixelSpan();
        long sum = 0;
        for (var i = 0; i < sa.Length; i++)
        {
            // The bytes are widened to int before the subtraction, so a negative difference does
            // not wrap. Alpha bytes count too: if red, green and blue were all off by 4 and alpha
            // matched, the mean would be 3.00.
            sum += Math.Abs(sa[i] - sb[i]);
        }

        Measure.Report("frame: engine vs bare picture", $"mean difference {sum / (double)sa.Length:F2} of 255", "(same picture: near 0)");
    }

    // Both pictures are kept so a person can see that the two sides drew the same scene.
    private static void Save(SKImage image, string name)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Commands.RepoPaths.Artifacts("benchmark"), name), data.ToArray());
    }

    private static (double Median, double P99) Percentiles(double[] times)
    {
        // Sorting a copy leaves the caller's times in frame order. For 600 times the median is
        // index 300, the upper of the middle two, and p99 is index 594, with five slower frames
        // above it. An empty array would fail on the index.
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        return (sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.99)]);
    }

    private static Scene Build(SpriteLibrary sprites)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Background = new SKColor(0xFF, 0xF7, 0xE6);
        var movers = new List<(Transform Transform, Vector2 Home, float Phase)>();
        var loaded = SpriteNames.Select(n => sprites.Get(n.Split('/')[0], n.Split('/')[1]) ?? throw new InvalidOperationException("no sprite " + n)).ToArray();
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject("Sprite" + i);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = loaded[i % loaded.Length];
            // A distinct order for each sprite fixes which one covers which, and it matches the
            // list order in which the twin draws them.
            r.SortingOrder = i;
            // Fifteen columns by twenty rows in world units, filled from the bottom left. Sprite
            // 17 is column 2, row 1, so its home is (-2.28, -5.04).
            var home = new Vector2(-3.2f + (i % 15 * 0.46f), -5.6f + (i / 15 * 0.56f));
            // Movers and renderers are filled side by side, because Capture pairs them by index.
            movers.Add((go.Transform, home, i * 0.37f));
            renderers.Add(r);
        }

        var root = new GameObject("Canvas", ui: true).AddComponent<Canvas>().RectTransform;
        var panel = sprites.Get("CanvasUI", "UI_Panel") ?? throw new InvalidOperationException("no UI_Panel");
        var panels = new List<Image>();
        var labels = new List<Label>();
        for (var i = 0; i < PanelCount; i++)
        {
            var rt = new GameObject("Panel" + i, root, ui: true).RectTransform;
            // Four columns by five rows in canvas units: panel 5 is column 1, row 1, at (195,
            // 285).
            rt.Place(Vector2.Zero, new Vector2(20 + (i % 4 * 175), 40 + (i / 4 * 245)), new Vector2(160, 220), Vector2.Zero);
            var image = rt.GameObject.AddComponent<Image>();
            image.Sprite = panel;
            image.Type = ImageType.Sliced;
            panels.Add(image);
            // Three labels to a panel, at heights 20, 84 and 148, so the last ends at 204 within
            // the panel's 220. The division drops a remainder, so LabelCount should stay a
            // multiple of PanelCount.
            for (var j = 0; j < LabelCount / PanelCount; j++)
            {
                var lt = new GameObject("Label" + j, rt, ui: true).RectTransform;
                lt.Place(Vector2.Zero, new Vector2(10, 20 + (j * 64)), new Vector2(140, 56), Vector2.Zero);
                var label = lt.GameObject.AddComponent<Label>();
                // The 3 is the number of labels in a panel and must follow it for the numbering to
                // run from 1 to 60. Panel 2, label 1 reads "Bread 8: x21".
                label.Text = $"Bread {(i * 3) + j + 1}: x{(i + j) * 7}";
                label.FontSize = 22;
                label.Color = SKColors.White;
                label.OutlineColor = new SKColor(0x5A, 0x34, 0x28);
                labels.Add(label);
            }
        }

        return new Scene(movers, renderers, panels, labels, root);
    }

    /// <summary>The benchmark's objects, and where a sprite stands in a given frame (the same function for both sides).</summary>
    private sealed record Scene(
        List<(Transform Transform, Vector2 Home, float Phase)> Movers,
        List<SpriteRenderer> Renderers,
        List<Image> Panels,
        List<Label> Labels,
        RectTransform Root)
    {
        public static Vector2 At(Vector2 home, float phase, int frame)
        {
            // Frames become seconds at 60 a second, and the phase keeps neighbours out of step.
            // The result depends on nothing but the arguments and stays within 0.3 across and 0.2
            // up or down of home; at frame 0 with phase 0 the offset is (0, 0.2).
            var t = (frame / 60f) + phase;
            return home + new Vector2(0.3f * MathF.Sin(t * 2.1f), 0.2f * MathF.Cos(t * 1.7f));
        }

        public void Move(int frame)
        {
            foreach (var (transform, home, phase) in Movers)
            {
                var p = At(home, phase, frame);
                transform.LocalPosition = new Vector3(p.X, p.Y, 0);
            }
        }
    }

    /// <summary>The same images the engine drew, with their pixel rectangles, drawn by plain canvas calls.</summary>
    private sealed class BareScene
    {
        /// <summary>
        /// One paint serves the background and the images, so Draw has to set its colour before
        /// each use.
        /// </summary>
        private readonly SKPaint paint = new() { IsAntialias = true };
        private readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
        private readonly SKColor clear;
        private readonly SKColor background;
        private readonly (SKImage Image, SKRect Local, Vector2 Home, float Phase)[] sprites;
        private readonly (SKImage Image, SKRectI Center, SKRect Pixels, float RasterPerPixel)[] panels;
        private readonly (SKImage Image, SKRect Pixels)[] labels;
        private readonly float pixelsPerUnit;

        private BareScene(
            SKColor clear,
            SKColor background,
            (SKImage, SKRect, Vector2, float)[] sprites,
            (SKImage, SKRectI, SKRect, float)[] panels,
            (SKImage, SKRect)[] labels,
            float pixelsPerUnit)
        {
            this.clear = clear;
            this.background = background;
            this.sprites = sprites;
            this.panels = panels;
            this.labels = labels;
            this.pixelsPerUnit = pixelsPerUnit;
        }

        /// <summary>
        /// Takes references to images that already exist, so the scene must have been drawn first.
        /// Places and images are read once: a panel moved or a label changed afterwards would show
        /// in the engine's picture but not in the twin's.
        /// </summary>
        public static BareScene Capture(Scene scene, SpriteLibrary library, GameApp app)
        {
            var camera = SceneRenderer.Of(app).MainCamera!;
            var ppu = camera.PixelsPerUnit(app.Screen);
            var sprites = scene.Renderers.Select((r, i) =>
            {
                var s = r.Sprite!;
                s.TryGetAnyImage(out var image, out _);
                // The sprite's rectangle around its pivot, with y down: a 100 x 80 sprite with its
                // pivot at (50, 80) gives left -50, top -80, right 50, bottom 0.
                var local = SKRect.Create(-s.Pivot.X, -s.Pivot.Y, s.Width, s.Height);
                return (image, local, scene.Movers[i].Home, scene.Movers[i].Phase);
            }).ToArray();

            var root = scene.Root;
            var toPixels = CanvasToPixels(root, app);
            var panels = scene.Panels.Select(p =>
            {
                var s = p.Sprite!;
                s.TryGetAnyImage(out var image, out var scale);
                var b = s.Border;
                // The stretchable middle, in raster pixels. With a border of 10, a scale of 1.5
                // and an image 90 wide, it runs from 15 to 75 across.
                var center = new SKRectI(
                    (int)MathF.Round(b.Left * scale),
                    (int)MathF.Round(b.Top * scale),
                    image.Width - (int)MathF.Round(b.Right * scale),
                    image.Height - (int)MathF.Round(b.Bottom * scale));
                // The last value is raster pixels per window pixel: a raster scale of 1.5 on a
                // canvas shown at 0.75 gives 2.
                return (image, center, PixelRect(p.RectTransform, p.RectTransform.Rect.ToYDown(), toPixels), scale / toPixels.ScaleX);
            }).ToArray();

            // A label's image and where it goes are its own; the benchmark reads them rather than making a second copy.
            var imageField = typeof(Label).GetField("image", BindingFlags.NonPublic | BindingFlags.Instance)!;
            // Both private fields are found by name, so renaming them in Label still compiles and
            // fails here at run time.
            var rectField = typeof(Label).GetField("imageRect", BindingFlags.NonPublic | BindingFlags.Instance)!;
            var labels = scene.Labels.Select(l =>
                ((SKImage)imageField.GetValue(l)!, PixelRect(l.RectTransform, (SKRect)rectField.GetValue(l)!, toPixels))).ToArray();
            _ = library;
            return new BareScene(SceneRenderer.Of(app).ClearColor, camera.Background ?? SKColors.White, sprites, panels, labels, ppu);
        }

        public void Draw(SKCanvas canvas, int frame)
        {
            canvas.ResetMatrix();
            canvas.Clear(clear);
            paint.Color = background;
            canvas.DrawRect(0, 0, Width, Height, paint);
            // Drawing an image applies the paint's alpha, so opaque white replaces the background
            // colour before the images.
            paint.Color = SKColors.White;
            // Sprite rectangles count 100 to a world unit. At 80 pixels per unit the factor is
            // 0.8, so a left edge of -50 lands 40 pixels left of the pivot.
            var unit = pixelsPerUnit / 100f;
            foreach (var (image, local, home, phase) in sprites)
            {
                var p = Scene.At(home, phase, frame);
                var x = (Width / 2f) + (p.X * pixelsPerUnit);
                // World y points up and window y down, hence the minus. World (0, 0) falls in the
                // middle of the window, which matches a camera left at the origin.
                var y = (Height / 2f) - (p.Y * pixelsPerUnit);
                var dst = new SKRect(x + (local.Left * unit), y + (local.Top * unit), x + (local.Right * unit), y + (local.Bottom * unit));
                canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), dst, sampling, paint);
            }

            // As the engine does: the lattice in the raster's own pixels, so the corners keep their drawn size.
            foreach (var (image, center, pixels, ratio) in panels)
            {
                canvas.Save();
                // Shrinking the canvas and enlarging the target by the same ratio leaves the
                // panel's size alone but scales its corners: at a ratio of 2, a 15 pixel corner
                // covers 7.5 window pixels. Save and Restore keep the scale from reaching the next
                // panel.
                canvas.Scale(1 / ratio);
                canvas.DrawImageNinePatch(image, center, new SKRect(pixels.Left * ratio, pixels.Top * ratio, pixels.Right * ratio, pixels.Bottom * ratio), SKFilterMode.Linear, paint);
                canvas.Restore();
            }

            foreach (var (image, pixels) in labels)
            {
                canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), pixels, sampling, paint);
            }
        }

        /// <summary>Canvas units (y up, from the canvas's bottom left) to window pixels, for a screen canvas filling the window.</summary>
        private static SKMatrix CanvasToPixels(RectTransform root, GameApp app)
        {
            // One scale, taken from the heights, serves both axes, so the canvas must have the
            // window's proportions. With a canvas 1280 high in a window of 960 it is 0.75, and
            // canvas point (20, 40) becomes pixel (15, 930).
            var s = app.Screen.Height / root.Rect.Height;
            return new SKMatrix(s, 0, 0, 0, -s, app.Screen.Height, 0, 0, 1);
        }

        private static SKRect PixelRect(RectTransform rt, SKRect localYDown, SKMatrix canvasToPixels)
        {
            Transform root = rt;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            // Undoing the topmost parent's own transform leaves positions relative to the canvas,
            // whatever place or scale it has in the world.
            Matrix3x2.Invert(root.LocalToWorld, out var inverse);
            var toCanvas = rt.LocalToWorld * inverse;
            var rootRect = ((RectTransform)root).Rect;
            Vector2 Corner(float x, float yDown)
            {
                // The incoming y points down while transforms work with y up, so it is negated
                // first. Subtracting the root's minimum then moves the origin to the canvas's
                // bottom left: with a minimum of (-360, -640), the point (-340, -600) becomes (20,
                // 40).
                var c = Vector2.Transform(new Vector2(x, -yDown), toCanvas) - rootRect.Min;
                var p = canvasToPixels.MapPoint(c.X, c.Y);
                return new Vector2(p.X, p.Y);
            }

            var a = Corner(localYDown.Left, localYDown.Top);
            var b = Corner(localYDown.Right, localYDown.Bottom);
            // Two opposite corners describe the rectangle as long as nothing is rotated; taking
            // the smaller and larger values keeps it the right way round even if a scale is
            // negative.
            return new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        }
    }
}
