using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// The frame renderer: for each camera in depth order its world renderers and world-space canvases, sorted; then the
/// screen-space canvases in sorting order. Lists, paints and the sort are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class SceneRenderer : IFrameRenderer
{
    private readonly GameApp app;
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<DrawItem> items = [];
    private readonly WorldDrawContext worldContext = new();
    private readonly SKPaint clearPaint = new() { Style = SKPaintStyle.Fill };
    private int sequence;

    private SceneRenderer(GameApp app) => this.app = app;

    /// <summary>Filled over the whole canvas first: the colour of the side bars of a wide window.</summary>
    public SKColor ClearColor { get; set; } = new(0x2E, 0x1A, 0x22);

    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>
    /// Maps window pixels to the canvas's device (identity unless a host draws the game offset or scaled). The
    /// renderer sets canvas matrices itself; reading the canvas's own would allocate every frame.
    /// </summary>
    public SKMatrix BaseMatrix { get; set; } = SKMatrix.Identity;

    /// <summary>
    /// The part of the window the game draws in, in pixels: the whole height, and at most the reference shape's width,
    /// centred, so a wide window gets bars at the sides and a tall one more room above and below.
    /// </summary>
    public static SKRect GameArea(ScreenInfo screen)
    {
        var width = Math.Min(screen.Width, screen.Height * Canvas.ReferenceResolution.X / Canvas.ReferenceResolution.Y);
        var left = MathF.Floor((screen.Width - width) / 2);
        return new SKRect(left, 0, left + width, screen.Height);
    }

    /// <summary>The renderer of <paramref name="app"/>; made and registered as its frame renderer on first use.</summary>
    public static SceneRenderer Of(GameApp app)
    {
        var existing = app.Services.TryGet<SceneRenderer>();
        if (existing is not null)
        {
            return existing;
        }

        var made = new SceneRenderer(app);
        app.Services.Set(made);
        app.Services.Set<IFrameRenderer>(made);
        return made;
    }

    /// <summary>The camera of lowest depth, which the game treats as the main one; null when none is enabled.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in cameras)
            {
                if (best is null || c.Depth < best.Depth)
                {
                    best = c;
                }
            }

            return best;
        }
    }

    public void Render(SKCanvas canvas, ScreenInfo screen)
    {
        var ui = UiSystem.Of(app);
        ui.UpdateLayout();
        var sprites = SpriteLibrary.Of(app);
        sprites.SetScale(RasterScale(screen, ui.CanvasScale));

        var baseMatrix = BaseMatrix;
        canvas.Clear(ClearColor);
        SortCameras();
        foreach (var camera in cameras)
        {
            DrawCamera(canvas, screen, camera, baseMatrix, sprites);
        }

        ui.DrawScreenCanvases(canvas, baseMatrix);
        canvas.SetMatrix(in baseMatrix);
    }

    internal void AddCamera(Camera c) => cameras.Add(c);

    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    internal void AddRenderer(Renderer r)
    {
        r.Sequence = sequence++;
        renderers.Add(r);
    }

    internal void RemoveRenderer(Renderer r) => renderers.Remove(r);

    /// <summary>Pixels per canvas unit for rasters: the sharpest of the interface and the cameras, in steps of 1/16 so a resize does not redo them every pixel.</summary>
    private float RasterScale(ScreenInfo screen, float uiScale)
    {
        var scale = uiScale;
        foreach (var c in cameras)
        {
            scale = Math.Max(scale, c.PixelsPerUnit(screen) / 100f);
        }

        return MathF.Ceiling(scale * 16f) / 16f;
    }

    private void SortCameras()
    {
        // Insertion sort: a handful of cameras, nearly always in order already, and no allocation.
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = c;
        }
    }

    private void DrawCamera(SKCanvas canvas, ScreenInfo screen, Camera camera, SKMatrix baseMatrix, SpriteLibrary sprites)
    {
        var rect = camera.PixelRect(screen);
        canvas.Save();
        canvas.SetMatrix(in baseMatrix);
        canvas.ClipRect(rect);
        if (camera.Background is { } bg)
        {
            clearPaint.Color = bg;
            canvas.DrawRect(rect, clearPaint);
        }

        worldContext.Camera = camera;
        worldContext.WorldToPixels = camera.WorldToPixels(screen);
        worldContext.BaseMatrix = baseMatrix;
        worldContext.Sprites = sprites;

        items.Clear();
        foreach (var r in renderers)
        {
            items.Add(new DrawItem(r, r.SortingLayer, r.SortingOrder, r.Transform.Position.Z, r.Sequence));
        }

        items.Sort(DrawItemOrder.Comparison);
        foreach (var item in items)
        {
            try
            {
                item.Renderer.Draw(canvas, worldContext);
            }
            catch (Exception e)
            {
                app.Log.Exception(e, item.Renderer.GetType().Name);
            }
        }

        canvas.Restore();
    }

    private readonly record struct DrawItem(Renderer Renderer, int Layer, int Order, float Z, int Sequence);

    /// <summary>Layer, order, farther first, then enabling order.</summary>
    private sealed class DrawItemOrder : IComparer<DrawItem>
    {
        public static readonly DrawItemOrder Instance = new();

        // Sorting through an IComparer makes a delegate on every call; a stored one does not.
        public static readonly Comparison<DrawItem> Comparison = Instance.Compare;

        public int Compare(DrawItem a, DrawItem b)
        {
            var c = a.Layer.CompareTo(b.Layer);
            if (c != 0)
            {
                return c;
            }

            c = a.Order.CompareTo(b.Order);
            if (c != 0)
            {
                return c;
            }

            c = b.Z.CompareTo(a.Z);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
