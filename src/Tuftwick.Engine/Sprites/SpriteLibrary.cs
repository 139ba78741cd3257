using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tuftwick.Engine;

/// <summary>
/// The sprites of one application, asked for by atlas and name: <c>&lt;root&gt;/&lt;atlas&gt;/&lt;name&gt;.svg</c>, or a
/// character registered as a recipe. Loaded once, rasterised at the window's scale, cached; a missing or blank sprite is
/// logged once by name and listed for the screen gallery.
/// </summary>
public sealed partial class SpriteLibrary : IDisposable
{
    private readonly GameApp app;
    private readonly ConcurrentDictionary<(string Atlas, string Name), Lazy<Sprite?>> sprites = new();
    private readonly ConcurrentDictionary<(string Atlas, string Name), CharacterRecipe> recipes = new();
    private readonly ConcurrentDictionary<string, string> missing = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (float Width, float Height)?> poseSizes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string> blank = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<Sprite, float> pendingRasters = new(ReferenceEqualityComparer.Instance);
    private readonly List<Task> prewarms = [];
    private readonly Lock prewarmsGate = new();
    private volatile bool disposed;
    private readonly Lock logGate = new();
    private Dictionary<string, Dictionary<string, string>>? palettes;
    private readonly Func<(string Atlas, string Name), Lazy<Sprite?>> makeEntry;
    private readonly Lazy<int> table;
    private Task rescale = Task.CompletedTask;
    private long rasterRequests;

    public SpriteLibrary(GameApp app, string? assetRoot = null)
    {
        this.app = app;
        makeEntry = key => new Lazy<Sprite?>(() => Load(key.Atlas, key.Name));
        table = new Lazy<int>(LoadTableOnce);
        AssetRoot = assetRoot ?? FindDefaultRoot();
    }

    /// <summary>The folder that holds one folder per atlas.</summary>
    public string AssetRoot { get; set; }

    public CharacterPartsLayout Characters { get; set; } = new();

    /// <summary>Where a plain sprite stands (atlas, name, width, height to a point from its top left); null centres it.</summary>
    public Func<string, string, float, float, SKPoint?> PivotRule { get; set; } = DefaultPivot;

    /// <summary>Pixels per canvas unit that rasters are made at; the frame renderer sets it from the window.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Names ("atlas/name") asked for that exist nowhere.</summary>
    public IReadOnlyCollection<string> Missing => missing.Keys.Order(StringComparer.Ordinal).ToList();

    /// <summary>Names whose drawing turned out to draw nothing.</summary>
    public IReadOnlyCollection<string> Blank => blank.Keys.Order(StringComparer.Ordinal).ToList();

    /// <summary>The library of <paramref name="app"/>, made on first use.</summary>
    public static SpriteLibrary Of(GameApp app) => app.Services.TryGet<SpriteLibrary>() ?? Create(app);

    // Apart from the accessor, so that the accessor's common path makes no closure.
    private static SpriteLibrary Create(GameApp app) => app.Services.GetOrAdd(() => new SpriteLibrary(app));

    /// <summary>The sprite, or null (logged once) when neither a file nor a recipe gives it.</summary>
    public Sprite? Get(string atlas, string name)
    {
        // The art folder's composition table is read on the first request, so composed names answer like files.
        _ = table.Value;
        var sprite = sprites.GetOrAdd((atlas, name), makeEntry).Value;
        if (sprite is null && !blank.ContainsKey($"{atlas}/{name}"))
        {
            ReportOnce(missing, $"{atlas}/{name}", $"Missing sprite {atlas}/{name}.");
        }

        return sprite;
    }

    public bool Exists(string atlas, string name)
    {
        _ = table.Value;
        return recipes.ContainsKey((atlas, name)) || File.Exists(PathOf(atlas, name));
    }

    /// <summary>Makes <paramref name="atlas"/>/<paramref name="name"/> a character built from <paramref name="recipe"/>.</summary>
    public void RegisterCharacter(string atlas, string name, CharacterRecipe recipe)
    {
        recipes[(atlas, name)] = recipe;
        sprites.TryRemove((atlas, name), out _);
    }

    /// <summary>Loads and rasterises the named sprites on worker threads, so the screen that needs them opens without a stall.</summary>
    public Task Prewarm(IEnumerable<(string Atlas, string Name)> names)
    {
        var list = names.ToList();
        var scale = Scale;
        var task = Task.Run(() => Parallel.ForEach(list, (n, loop) =>
        {
            if (disposed)
            {
                loop.Stop();
                return;
            }

            if (Get(n.Atlas, n.Name) is { } sprite)
            {
                TryRasterize(sprite, scale);
            }
        }));
        lock (prewarmsGate)
        {
            prewarms.RemoveAll(t => t.IsCompleted);
            prewarms.Add(task);
        }

        return task;
    }

    /// <summary>A worker's raster of a sprite that its library may dispose meanwhile: the disposal wins and nothing is drawn.</summary>
    private void TryRasterize(Sprite sprite, float scale)
    {
        try
        {
            Rasterize(sprite, scale);
        }
        catch (ObjectDisposedException)
        {
        }
    }

    /// <summary>
    /// Changes the raster scale; the loaded sprites are re-rasterised on worker threads while the old rasters keep
    /// drawing (slightly soft) until each new one is ready.
    /// </summary>
    public void SetScale(float scale)
    {
        if (scale <= 0 || Math.Abs(scale - Scale) < 1e-4f)
        {
            return;
        }

        Scale = scale;
        rescale = RasterizeLoaded(scale);
    }

    // Apart from SetScale, whose every-frame call must not make the closure this needs.
    private Task RasterizeLoaded(float scale)
    {
        var loaded = sprites.Values.Where(l => l.IsValueCreated && l.Value is not null).Select(l => l.Value!).ToList();
        return Task.Run(() => Parallel.ForEach(loaded, s =>
        {
            if (Math.Abs(Scale - scale) < 1e-4f)
            {
                TryRasterize(s, scale);
            }
        }));
    }

    /// <summary>Waits for a running re-rasterisation (tests and pictures want the sharp result).</summary>
    public void WaitForRescale() => rescale.Wait();

    /// <summary>The image to draw <paramref name="sprite"/> with now, and the pixels per canvas unit it was made at.</summary>
    public SKImage ImageFor(Sprite sprite, out float imageScale) => ImageFor(sprite, Scale, out imageScale);

    /// <summary>
    /// The image for a draw at <paramref name="density"/> pixels per canvas unit (a sprite shown enlarged wants more
    /// than the window's scale). A sharper raster is made when the cached one falls short; a coarser need never
    /// replaces a sharper one, so a sprite shown at two sizes is not redone every frame.
    /// </summary>
    public SKImage ImageFor(Sprite sprite, float density, out float imageScale)
    {
        var wanted = Math.Max(Scale, MathF.Ceiling(density * 4) / 4);
        if (sprite.TryGetAnyImage(out var image, out imageScale) && (imageScale >= wanted * 0.95f || !rescale.IsCompleted))
        {
            return image;
        }

        imageScale = wanted;
        return Rasterize(sprite, wanted);
    }

    /// <summary>
    /// The image to draw <paramref name="sprite"/> with this frame, never rasterising on the caller's thread: false
    /// when it has no raster yet (one is started on a worker, and the sprite is left out until it is ready); a
    /// coarser raster keeps drawing while a sharper one is made.
    /// </summary>
    public bool TryImageFor(Sprite sprite, float density, out SKImage image, out float imageScale)
    {
        var wanted = Math.Max(Scale, MathF.Ceiling(density * 4) / 4);
        var has = sprite.TryGetAnyImage(out image, out imageScale);
        if (has && (imageScale >= wanted * 0.95f || !rescale.IsCompleted))
        {
            return true;
        }

        RasterizeLater(sprite, wanted);
        return has;
    }

    /// <summary>Whether rasters asked for by <see cref="TryImageFor"/> are still being made.</summary>
    public bool HasPendingRasters => !pendingRasters.IsEmpty;

    /// <summary>
    /// How many rasters <see cref="TryImageFor"/> has sent to workers so far. A frame that raised it left something
    /// out, even when the worker has already finished by the time anyone looks.
    /// </summary>
    public long RasterRequests => Interlocked.Read(ref rasterRequests);

    /// <summary>Waits until the rasters asked for so far are made (a picture wants every sprite in it).</summary>
    public void WaitForPendingRasters()
    {
        while (!pendingRasters.IsEmpty)
        {
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        disposed = true;
        rescale.Wait();
        WaitForPendingRasters();
        Task[] running;
        lock (prewarmsGate)
        {
            running = [.. prewarms];
        }

        Task.WaitAll(running);
        foreach (var l in sprites.Values)
        {
            if (l.IsValueCreated)
            {
                l.Value?.Dispose();
            }
        }

        sprites.Clear();
    }

    /// <summary>Reads the nine-slice insets a stretchable drawing gives in its description.</summary>
    internal static SpriteInsets ParseInsets(string svg)
    {
        var m = InsetsPattern().Match(svg);
        if (!m.Success)
        {
            return SpriteInsets.None;
        }

        float F(int i) => float.Parse(m.Groups[i].Value, CultureInfo.InvariantCulture);
        return new SpriteInsets(F(1), F(2), F(3), F(4));
    }

    internal static SKPicture? ParsePicture(string svg)
    {
        try
        {
            using var doc = new SKSvg();
            var picture = doc.FromSvg(svg);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                return null;
            }

            // The document owns its picture; keep a copy that outlives it.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(picture.CullRect);
            canvas.DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is FormatException or System.Xml.XmlException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static string FindDefaultRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "Art");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "assets", "Art");
    }

    [GeneratedRegex(@"insets[^:]*:\s*([\d.]+)\s+([\d.]+)\s+([\d.]+)\s+([\d.]+)", RegexOptions.IgnoreCase)]
    private static partial Regex InsetsPattern();

    [GeneratedRegex(@"^\s*(?:<\?xml[^>]*>\s*)?<svg\b([^>]*)>", RegexOptions.Singleline)]
    private static partial Regex RootPattern();

    [GeneratedRegex(@"\s(width|height)\s*=\s*""([\d.]+)(?:px)?""")]
    private static partial Regex SizePattern();

    /// <summary>The root's plain width and height in canvas units, or null when the file does not state both plainly.</summary>
    internal static (float Width, float Height)? RootSize(string svg)
    {
        var root = RootPattern().Match(svg);
        if (!root.Success)
        {
            return null;
        }

        float? width = null, height = null;
        foreach (Match m in SizePattern().Matches(root.Groups[1].Value))
        {
            if (float.TryParse(m.Groups[2].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0)
            {
                if (m.Groups[1].Value == "width")
                {
                    width = v;
                }
                else
                {
                    height = v;
                }
            }
        }

        return width is { } w && height is { } h ? (w, h) : null;
    }

    private void RasterizeLater(Sprite sprite, float scale)
    {
        // Checked first so that a frame that finds the raster already on its way allocates nothing.
        if (pendingRasters.ContainsKey(sprite) || !pendingRasters.TryAdd(sprite, scale))
        {
            return;
        }

        Interlocked.Increment(ref rasterRequests);

        Task.Run(() =>
        {
            try
            {
                TryRasterize(sprite, scale);
            }
            finally
            {
                pendingRasters.TryRemove(sprite, out _);
            }
        });
    }

    private SKImage Rasterize(Sprite sprite, float scale)
    {
        var image = sprite.GetImage(scale);
        if (sprite.IsBlank)
        {
            ReportOnce(blank, sprite.ToString(), $"Sprite {sprite} draws nothing.");
        }

        return image;
    }

    private string PathOf(string atlas, string name) => Path.Combine(AssetRoot, atlas, name + ".svg");

    private Sprite? Load(string atlas, string name)
    {
        string? svg;
        SKPoint? pivot = null;
        try
        {
            if (recipes.TryGetValue((atlas, name), out var recipe))
            {
                pivot = PivotOf(recipe);
                if (CharacterSize(recipe) is { } known)
                {
                    // Putting a character together takes about a millisecond; a new stage asks for a hundred at once,
                    // so with the size known from the recipe or its pose the composing waits for the raster's worker.
                    var deferred = new Sprite(atlas, name, () => ComposeAndParse(atlas, name, recipe), known.Width, known.Height, SpriteInsets.None, pivot);
                    if (pivot is null && PivotRule(atlas, name, deferred.Width, deferred.Height) is { } deferredRule)
                    {
                        deferred.Pivot = deferredRule;
                    }

                    return deferred;
                }

                svg = ComposeCharacter(recipe);
            }
            else
            {
                var path = PathOf(atlas, name);
                svg = File.Exists(path) ? File.ReadAllText(path) : null;
            }
        }
        catch (Exception e) when (e is IOException or FormatException or System.Xml.XmlException or JsonException)
        {
            var row = recipes.TryGetValue((atlas, name), out var r) && r.Line > 0 ? $" (compose.csv line {r.Line})" : "";
            ReportOnce(blank, $"{atlas}/{name}", $"Sprite {atlas}/{name}{row} cannot be built: {e.Message}");
            return null;
        }

        if (svg is null)
        {
            return null;
        }

        Sprite sprite;
        if (RootSize(svg) is { } size)
        {
            // Parsing a large drawing takes tens of milliseconds; with its size known from the root it waits for the
            // raster, which runs on a worker, so asking for a sprite costs a frame only the file read.
            sprite = new Sprite(atlas, name, () => ParsePicture(svg), size.Width, size.Height, ParseInsets(svg), pivot);
        }
        else
        {
            var picture = ParsePicture(svg);
            if (picture is null)
            {
                ReportOnce(blank, $"{atlas}/{name}", $"Sprite {atlas}/{name} draws nothing.");
                return null;
            }

            sprite = new Sprite(atlas, name, picture, ParseInsets(svg), pivot);
        }

        if (pivot is null && PivotRule(atlas, name, sprite.Width, sprite.Height) is { } rule)
        {
            sprite.Pivot = rule;
        }

        return sprite;
    }

    /// <summary>
    /// The art's anchors: backdrops (screens, streets, walls, floors) by their top left; props, floor furniture and
    /// furniture pieces by their bottom centre; breads, doughs, icons and the interface kit centred.
    /// </summary>
    public static SKPoint? DefaultPivot(string atlas, string name, float width, float height)
    {
        string[] backdrops = ["Img_Kitchen_", "Img_Store_", "Img_Street_", "Img_Delivery_Wall_", "Img_Room_Frame", "Img_Boutique", "Img_FittingRoom", "GachaIllust_", "Title_Background"];
        if (backdrops.Any(b => name.StartsWith(b, StringComparison.Ordinal)) || name.EndsWith("-wallpaper", StringComparison.Ordinal) || name.EndsWith("-floor", StringComparison.Ordinal))
        {
            return new SKPoint(0, 0);
        }

        return atlas is "SpritesBG" or "Furniture_Normal" ? new SKPoint(width / 2, height) : null;
    }

    private void ReportOnce(ConcurrentDictionary<string, string> set, string key, string message)
    {
        if (!set.TryAdd(key, message))
        {
            return;
        }

        lock (logGate)
        {
            app.Log.Warning(message);
        }
    }
}

/// <summary>Sprites of the running application: <c>Sprites.Get("icons", "coin")</c>.</summary>
public static class Sprites
{
    /// <summary>
    /// Draws the frame into a picture of its own: sprites first drawn there are rasterised on workers and left out of
    /// a frame, so the picture waits for them and draws again.
    /// </summary>
    public static void RenderComplete(this GameApp app, SkiaSharp.SKCanvas canvas)
    {
        var sprites = app.Services.TryGet<SpriteLibrary>();
        var requests = sprites?.RasterRequests ?? 0;
        app.Render(canvas);
        for (var i = 0; i < 4 && sprites is not null && sprites.RasterRequests != requests; i++)
        {
            requests = sprites.RasterRequests;
            sprites.WaitForPendingRasters();
            app.Render(canvas);
        }
    }

    public static Sprite? Get(string atlas, string name) => SpriteLibrary.Of(GameApp.Current).Get(atlas, name);
}
