using SkiaSharp;

namespace Tuftwick.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-sliced: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only part shown, by <see cref="Image.FillAmount"/> (gauges, timers).</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A wedge from the top, clockwise unless <see cref="Image.FillClockwise"/> is false.</summary>
    Radial360,
}

/// <summary>A sprite (or, without one, a plain colour) in the rectangle: simple, nine-sliced or filled, tinted or as a silhouette.</summary>
public sealed class Image : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPathBuilder wedgeBuilder = new();
    private SKPath? wedge;
    private (float Fill, bool Clockwise, SKRect Rect) wedgeKey;
    private SKColorFilter? filter;
    private SKColor filterColor;
    private bool filterSilhouette;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>0 to 1: the part shown of a filled image.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Horizontal fill from the right, vertical from the top, when true.</summary>
    public bool FillFromEnd { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's shape inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws the sprite's shape in <see cref="Graphic.Color"/> alone (an item not yet collected).</summary>
    public bool Silhouette { get; set; }

    /// <summary>Whether transparent parts of the sprite let the pointer through (else the whole rectangle is hit).</summary>
    public bool HitOnlyOpaque { get; set; }

    /// <summary>Sets the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.SizeDelta = new System.Numerics.Vector2(Sprite.Width, Sprite.Height);
        }
    }

    public override float PreferredSize(int axis, float width) =>
        Sprite is null ? base.PreferredSize(axis, width) : axis == 0 ? Sprite.Width : Sprite.Height;

    protected internal override void OnDraw(SKCanvas canvas, UiDrawContext context)
    {
        var alpha = PaintAlpha(context);
        if (alpha == 0 || (Type == ImageType.Filled && FillAmount <= 0))
        {
            return;
        }

        var rect = RectTransform.Rect.ToYDown();
        if (Sprite is null)
        {
            paint.ColorFilter = null;
            paint.Color = Color.WithAlpha(alpha);
            var clipped = BeginFill(canvas, rect);
            canvas.DrawRect(rect, paint);
            EndFill(canvas, clipped);
            return;
        }

        PreparePaint(alpha);
        if (PreserveAspect && Type != ImageType.Sliced)
        {
            rect = Fit(rect, Sprite.Width / Sprite.Height);
        }

        // A simple image stretched past its native size wants a denser raster; a sliced one keeps its corners native.
        var stretch = Type == ImageType.Sliced ? 1 : Math.Max(rect.Width / Sprite.Width, rect.Height / Sprite.Height);
        if (!context.Sprites.TryImageFor(Sprite, context.PixelsPerUnit * stretch, out var image, out var imageScale))
        {
            return;
        }


        var src = SKRect.Create(image.Width, image.Height);
        if (Type == ImageType.Sliced && !Sprite.Border.IsEmpty)
        {
            DrawSliced(canvas, image, imageScale, rect);
        }
        else
        {
            var clipped = BeginFill(canvas, rect);
            canvas.DrawImage(image, src, rect, DrawSampling.Smooth, paint);
            EndFill(canvas, clipped);
        }
    }

    protected internal override bool HitTest(System.Numerics.Vector2 local)
    {
        if (!base.HitTest(local))
        {
            return false;
        }

        if (!HitOnlyOpaque || Sprite is null)
        {
            return true;
        }

        var r = RectTransform.Rect;
        var image = App.Services.Get<SpriteLibrary>().ImageFor(Sprite, out _);
        var px = (int)((local.X - r.X) / r.Width * image.Width);
        var py = (int)((r.YMax - local.Y) / r.Height * image.Height);
        using var pixmap = image.PeekPixels();
        return pixmap is not null && px >= 0 && py >= 0 && px < image.Width && py < image.Height && pixmap.GetPixelColor(px, py).Alpha > 16;
    }

    protected internal override void OnDestroy()
    {
        filter?.Dispose();
        wedge?.Dispose();
        wedgeBuilder.Dispose();
        paint.Dispose();
    }

    private static SKRect Fit(SKRect r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return SKRect.Create(r.MidX - (w / 2), r.Top, w, r.Height);
        }

        var h = r.Width / aspect;
        return SKRect.Create(r.Left, r.MidY - (h / 2), r.Width, h);
    }

    private void PreparePaint(byte alpha)
    {
        var c = Color;
        var plain = !Silhouette && c.Red == 255 && c.Green == 255 && c.Blue == 255;
        if (plain)
        {
            paint.ColorFilter = null;
        }
        else
        {
            var rgb = new SKColor(c.Red, c.Green, c.Blue);
            if (filter is null || filterColor != rgb || filterSilhouette != Silhouette)
            {
                filter?.Dispose();
                filter = SKColorFilter.CreateBlendMode(rgb, Silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
                filterColor = rgb;
                filterSilhouette = Silhouette;
            }

            paint.ColorFilter = filter;
        }

        paint.Color = new SKColor(255, 255, 255, alpha);
    }

    private static void EndFill(SKCanvas canvas, bool clipped)
    {
        if (clipped)
        {
            canvas.Restore();
        }
    }

    /// <summary>Clips to the shown part of a filled image; false when the whole is shown and nothing was saved.</summary>
    private bool BeginFill(SKCanvas canvas, SKRect rect)
    {
        if (Type != ImageType.Filled || FillAmount >= 1)
        {
            return false;
        }

        canvas.Save();
        var f = Math.Clamp(FillAmount, 0, 1);
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(FillFromEnd ? new SKRect(rect.Right - (rect.Width * f), rect.Top, rect.Right, rect.Bottom) : new SKRect(rect.Left, rect.Top, rect.Left + (rect.Width * f), rect.Bottom));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(FillFromEnd ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + (rect.Height * f)) : new SKRect(rect.Left, rect.Bottom - (rect.Height * f), rect.Right, rect.Bottom));
                break;
            default:
                var key = (f, FillClockwise, rect);
                if (wedge is null || key != wedgeKey)
                {
                    // Rebuilt only when the amount changes, so a still gauge allocates nothing.
                    wedgeBuilder.Reset();
                    var radius = MathF.Sqrt((rect.Width * rect.Width) + (rect.Height * rect.Height));
                    var oval = new SKRect(rect.MidX - radius, rect.MidY - radius, rect.MidX + radius, rect.MidY + radius);
                    wedgeBuilder.MoveTo(rect.MidX, rect.MidY);
                    wedgeBuilder.ArcTo(oval, -90, FillClockwise ? 360 * f : -360 * f, false);
                    wedgeBuilder.Close();
                    wedge?.Dispose();
                    wedge = wedgeBuilder.Snapshot();
                    wedgeKey = key;
                }

                canvas.ClipPath(wedge, SKClipOperation.Intersect, true);
                break;
        }

        return true;
    }

    private void DrawSliced(SKCanvas canvas, SKImage image, float imageScale, SKRect dst)
    {
        var b = Sprite!.Border;
        var center = new SKRectI(
            (int)MathF.Round(b.Left * imageScale),
            (int)MathF.Round(b.Top * imageScale),
            image.Width - (int)MathF.Round(b.Right * imageScale),
            image.Height - (int)MathF.Round(b.Bottom * imageScale));
        if (center.Width <= 0 || center.Height <= 0)
        {
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), dst, DrawSampling.Smooth, paint);
            return;
        }

        // One lattice draw has no seams between its nine parts. It keeps the corners at their size in destination
        // units, so it draws in the raster's own pixels, where that size is the sprite's insets at this scale.
        canvas.Save();
        canvas.Scale(1 / imageScale);
        var d = new SKRect(dst.Left * imageScale, dst.Top * imageScale, dst.Right * imageScale, dst.Bottom * imageScale);
        canvas.DrawImageNinePatch(image, center, d, SKFilterMode.Linear, paint);
        canvas.Restore();
    }
}
