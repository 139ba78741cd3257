using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// One picture asked for by atlas and name: vector art with a native size in canvas units, rasterised on demand at the
/// window's scale and kept until the scale changes.
/// </summary>
public sealed class Sprite : IDisposable
{
    private readonly Lock gate = new();

    // Held while the picture is drawn into a raster and while it is disposed: a prewarm on a worker may still be
    // drawing when the application that owns the sprite goes away, and a disposed picture must never be drawn.
    private readonly Lock drawGate = new();
    private bool disposed;
    private SKImage? raster;
    private float rasterScale;

    private readonly Lazy<SKPicture?> picture;

    internal Sprite(string atlas, string name, SKPicture picture, SpriteInsets border, SKPoint? pivot)
        : this(atlas, name, new Lazy<SKPicture?>(picture), picture.CullRect.Width, picture.CullRect.Height, border, pivot)
    {
    }

    /// <summary>A sprite whose drawing is parsed on first raster (on a worker), its size read from the file's root.</summary>
    internal Sprite(string atlas, string name, Func<SKPicture?> parse, float width, float height, SpriteInsets border, SKPoint? pivot)
        : this(atlas, name, new Lazy<SKPicture?>(parse, LazyThreadSafetyMode.ExecutionAndPublication), width, height, border, pivot)
    {
    }

    private Sprite(string atlas, string name, Lazy<SKPicture?> picture, float width, float height, SpriteInsets border, SKPoint? pivot)
    {
        Atlas = atlas;
        Name = name;
        this.picture = picture;
        Width = width;
        Height = height;
        Border = border;
        Pivot = pivot ?? new SKPoint(Width / 2, Height / 2);
    }

    public string Atlas { get; }
    public string Name { get; }

    /// <summary>Native width in canvas units (the drawing's own width).</summary>
    public float Width { get; }

    /// <summary>Native height in canvas units.</summary>
    public float Height { get; }

    /// <summary>Nine-slice insets in canvas units, zero when the drawing gives none.</summary>
    public SpriteInsets Border { get; }

    /// <summary>The point that sits on the object's position, in canvas units from the top left (y down, as drawn).</summary>
    public SKPoint Pivot { get; set; }

    /// <summary>True once a raster showed that the drawing has no visible pixel (a broken file draws nothing and throws nothing).</summary>
    public bool IsBlank { get; private set; }

    /// <summary>The parsed drawing; null when the file turned out not to parse (it then rasterises blank).</summary>
    internal SKPicture? Picture => picture.Value;

    /// <summary>The picture at <paramref name="scale"/> pixels per canvas unit, rasterised now when not cached.</summary>
    public SKImage GetImage(float scale)
    {
        lock (gate)
        {
            if (raster is not null && Math.Abs(rasterScale - scale) < 1e-4f)
            {
                return raster;
            }
        }

        SKImage made;
        bool blank;
        lock (drawGate)
        {
            if (disposed)
            {
                throw new ObjectDisposedException(ToString());
            }

            made = Rasterize(scale, out blank);
        }

        lock (gate)
        {
            // The old raster may still be queued on a canvas of this frame; the collector frees it once it is unused.
            raster = made;
            rasterScale = scale;
            IsBlank = blank;
            return made;
        }
    }

    /// <summary>The cached raster at any scale, for drawing while a sharper one is being made; false when there is none yet.</summary>
    public bool TryGetAnyImage(out SKImage image, out float scale)
    {
        lock (gate)
        {
            image = raster!;
            scale = rasterScale;
            return raster is not null;
        }
    }

    /// <summary>Whether a raster at this scale is ready, so a draw costs no rasterising.</summary>
    public bool IsReady(float scale)
    {
        lock (gate)
        {
            return raster is not null && Math.Abs(rasterScale - scale) < 1e-4f;
        }
    }

    public void Dispose()
    {
        lock (drawGate)
        {
            disposed = true;
            lock (gate)
            {
                raster?.Dispose();
                raster = null;
            }

            if (picture.IsValueCreated)
            {
                picture.Value?.Dispose();
            }
        }
    }

    public override string ToString() => $"{Atlas}/{Name}";

    private SKImage Rasterize(float scale, out bool blank)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(Width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(Height * scale));
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (Picture is { } drawing)
        {
            // The size read from the file's root and the parsed drawing's bounds agree for the art; a drawing that
            // disagrees is fitted to the size it promised.
            var cull = drawing.CullRect;
            canvas.Scale(scale * Width / Math.Max(1e-3f, cull.Width), scale * Height / Math.Max(1e-3f, cull.Height));
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(drawing);
        }

        canvas.Flush();
        using (var pixmap = surface.PeekPixels())
        {
            blank = !HasVisiblePixel(pixmap.GetPixelSpan());
        }

        return surface.Snapshot();
    }

    private static bool HasVisiblePixel(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 0)
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>Nine-slice insets in canvas units: the borders that keep their size when the picture stretches.</summary>
public readonly record struct SpriteInsets(float Left, float Top, float Right, float Bottom)
{
    public static readonly SpriteInsets None = default;

    public bool IsEmpty => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;
}
