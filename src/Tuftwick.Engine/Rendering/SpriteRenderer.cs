using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Draws a sprite at its native size (100 canvas units to a world unit), its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer, IAlphaTarget, IColorTarget
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private SKColor color = SKColors.White;
    private SKColorFilter? tintFilter;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture; white leaves it as drawn, alpha fades it.</summary>
    public SKColor Color
    {
        get => color;
        set
        {
            if (value == color)
            {
                return;
            }

            color = value;
            tintFilter?.Dispose();
            tintFilter = null;
        }
    }

    /// <summary>The colour's alpha as 0 to 1, for fades.</summary>
    public float Alpha
    {
        get => color.Alpha / 255f;
        set => Color = color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255), 0, 255));
    }

    public bool FlipX { get; set; }

    private Sprite? lastDrawn;

    public bool FlipY { get; set; }

    protected internal override void Draw(SKCanvas canvas, WorldDrawContext context)
    {
        var sprite = Sprite;
        if (sprite is null || color.Alpha == 0)
        {
            return;
        }

        var m = context.CanvasUnitsMatrix(Transform);
        var density = MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY)));
        if (context.Sprites.TryImageFor(sprite, density, out var image, out _))
        {
            lastDrawn = sprite;
        }
        else if (lastDrawn is { } previous && previous != sprite && context.Sprites.TryImageFor(previous, density, out image, out _))
        {
            // A new look whose raster is still being made: the one before stays up meanwhile, so an oven that
            // finishes or a walker's next step does not blink out for a few frames.
            sprite = previous;
        }
        else
        {
            return;
        }

        if (FlipX || FlipY)
        {
            m = SKMatrix.Concat(m, SKMatrix.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
        }

        canvas.Save();
        canvas.SetMatrix(in m);
        ApplyTint(paint, color, ref tintFilter);
        var dst = SKRect.Create(-sprite.Pivot.X, -sprite.Pivot.Y, sprite.Width, sprite.Height);
        canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), dst, DrawSampling.Smooth, paint);
        canvas.Restore();
    }

    protected internal override void OnDestroy()
    {
        tintFilter?.Dispose();
        paint.Dispose();
    }

    /// <summary>Sets a paint to multiply by <paramref name="tint"/>, making the filter only when the colour changed.</summary>
    internal static void ApplyTint(SKPaint paint, SKColor tint, ref SKColorFilter? filter)
    {
        if (tint.Red == 255 && tint.Green == 255 && tint.Blue == 255)
        {
            paint.ColorFilter = null;
            paint.Color = new SKColor(255, 255, 255, tint.Alpha);
            return;
        }

        filter ??= SKColorFilter.CreateBlendMode(new SKColor(tint.Red, tint.Green, tint.Blue), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        paint.Color = new SKColor(255, 255, 255, tint.Alpha);
    }
}

/// <summary>The sampling used for every picture: smooth when scaled, no mipmaps (rasters are made near their drawn size).</summary>
internal static class DrawSampling
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
}
