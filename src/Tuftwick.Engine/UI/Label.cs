using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// Text in a rectangle: wrapped, shrunk to fit when asked, outlined, coloured by tags, aligned. The shaped text is kept
/// as an image and redrawn only when the text, its look, the rectangle or the pixel density changes.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<ColorSpan> spans = [];
    private readonly SKPaint paint = new() { IsAntialias = true };
    private string text = "";
    private string plain = "";
    private TextLayout? layout;
    private int layoutKey;
    private SKImage? image;
    private SKRect imageRect;
    private float imageDensity;
    private int imageKey;
    private float lastDensity;
    private int stableFrames;
    private (int Key, float Value, bool Known) preferredWidth;
    private (int Key, float Value, bool Known) preferredHeight;

    public Label() => Color = new SKColor(0x5A, 0x34, 0x28);

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Size in canvas units (the type scale: titles 36 to 40, buttons 30 to 34, dialogue 26, labels 20, never under 18).</summary>
    public float FontSize { get; set; } = 26;

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the size (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 18;

    /// <summary>Drawn around every glyph under the fill; null for none.</summary>
    public SKColor? OutlineColor { get; set; }

    /// <summary>Outline thickness in canvas units; negative takes a fifth of the size.</summary>
    public float OutlineWidth { get; set; } = -1;

    /// <summary>A drop shadow under the text (and its outline); null for none.</summary>
    public TextShadow? Shadow { get; set; }

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether colour tags are read (else shown as typed).</summary>
    public bool RichText { get; set; } = true;

    /// <summary>A language for this label alone (the player's name in a CJK script); null takes the game's.</summary>
    public string? Language { get; set; }

    /// <summary>The size used at the last layout (smaller than <see cref="FontSize"/> after shrinking).</summary>
    public float UsedFontSize => layout?.FontSize ?? FontSize;

    /// <summary>Whether the text fitted its rectangle at the last layout.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>The laid-out text, current after <see cref="Refresh"/> or a draw.</summary>
    public TextLayout? Layout => layout;

    /// <summary>Pixels per unit the cached image was made at.</summary>
    internal float ImageDensity => imageDensity;

    private float Outline => OutlineColor is null ? 0 : OutlineWidth >= 0 ? OutlineWidth : UsedFontSize / 5f;

    /// <summary>Lays the text out for the current rectangle now (drawing does this by itself).</summary>
    public TextLayout Refresh()
    {
        var rect = RectTransform.Rect;
        var text = TextSystem.Of(App);
        var key = HashCode.Combine(this.text, FontSize, Wrap, ShrinkToFit, MinFontSize, HashCode.Combine(rect.Width, rect.Height, LineSpacing, Language, text.Version, RichText, Color.WithAlpha(255), OutlineColor is null));
        if (layout is not null && key == layoutKey)
        {
            return layout;
        }

        layoutKey = key;
        plain = RichText ? global::Tuftwick.Engine.RichText.Parse(this.text, Color.WithAlpha(255), spans) : this.text;
        if (!RichText)
        {
            spans.Clear();
        }

        layout = Choose(text, rect);
        var outline = Outline;
        Fits = layout.Width + (2 * outline) <= rect.Width + 0.5f && layout.Height <= rect.Height + 0.5f;
        if (!Fits)
        {
            text.ReportOverflow(PathName(), plain, layout.Width + (2 * outline), layout.Height);
        }

        return layout;
    }

    public override float PreferredSize(int axis, float width)
    {
        // Layouts ask every frame; the text is shaped again only when it or the width it wraps at changes.
        var text = TextSystem.Of(App);
        var outline = OutlineColor is null ? 0 : OutlineWidth >= 0 ? OutlineWidth : FontSize / 5f;
        var maxWidth = axis == 0 || !Wrap ? float.PositiveInfinity : Math.Max(1, width - (2 * outline));
        var key = HashCode.Combine(this.text, FontSize, maxWidth, LineSpacing, Language, text.Version, RichText, outline);
        ref var slot = ref axis == 0 ? ref preferredWidth : ref preferredHeight;
        if (slot.Key != key || !slot.Known)
        {
            var source = RichText ? global::Tuftwick.Engine.RichText.Strip(this.text) : this.text;
            var l = text.Layout(source, FontSize, maxWidth, Language, LineSpacing);
            slot = (key, axis == 0 ? l.Width + (2 * outline) : l.Height, true);
        }

        return slot.Value;
    }

    /// <summary>
    /// Makes the text image now for <paramref name="density"/> pixels per unit, unless the one kept would serve; whether
    /// one was made. A drawing frame then finds it ready, so a screen full of new labels costs no frame of its own.
    /// </summary>
    public bool Prewarm(float density)
    {
        if (text.Length == 0 || density <= 0)
        {
            return false;
        }

        var l = Refresh();
        var key = HashCode.Combine(layoutKey, OutlineColor, Outline, Alignment, Shadow);
        if (image is not null && key == imageKey && Math.Abs((density / imageDensity) - 1) <= 0.02f)
        {
            return false;
        }

        Rasterize(l, density);
        imageKey = key;
        return true;
    }

    protected internal override void OnDraw(SKCanvas canvas, UiDrawContext context)
    {
        if (text.Length == 0)
        {
            return;
        }

        var l = Refresh();
        var density = context.PixelsPerUnit;
        var key = HashCode.Combine(layoutKey, OutlineColor, Outline, Alignment, Shadow);

        // Keep the image while the density moves (a press squash, a popup's growth): a re-raster costs more than a
        // scaled draw. Once the density has held still for two frames, an image made at another one is redone sharp.
        stableFrames = Math.Abs(density - lastDensity) < 1e-3f ? stableFrames + 1 : 0;
        lastDensity = density;
        var settledElsewhere = stableFrames >= 2 && Math.Abs((density / imageDensity) - 1) > 0.02f;
        var stale = image is null || key != imageKey || settledElsewhere || density > imageDensity * 1.15f || density < imageDensity * 0.6f;
        if (stale)
        {
            Rasterize(l, density);
            imageKey = key;
        }

        // The image is opaque text; the label's own alpha and its groups' fade it here, so a fade costs no re-raster.
        paint.Color = new SKColor(255, 255, 255, PaintAlpha(context));
        canvas.DrawImage(image!, imageRect, DrawSampling.Smooth, paint);
    }

    protected internal override void OnDestroy()
    {
        image?.Dispose();
        paint.Dispose();
    }

    private TextLayout Choose(TextSystem text, Rect rect)
    {
        TextLayout Try(float size)
        {
            var outline = OutlineColor is null ? 0 : OutlineWidth >= 0 ? OutlineWidth : size / 5f;
            var width = Wrap ? Math.Max(1, rect.Width - (2 * outline)) : float.PositiveInfinity;
            return text.Layout(plain, size, width, Language, LineSpacing);
        }

        bool FitsIn(TextLayout l)
        {
            var outline = OutlineColor is null ? 0 : OutlineWidth >= 0 ? OutlineWidth : l.FontSize / 5f;
            return l.Width + (2 * outline) <= rect.Width + 0.5f && l.Height <= rect.Height + 0.5f;
        }

        var full = Try(FontSize);
        if (!ShrinkToFit || MinFontSize >= FontSize)
        {
            return full;
        }

        var fits = FitsIn(full);
        if (fits && !full.BreaksWord)
        {
            return full;
        }

        // A size that keeps every word whole is worth a smaller type ("Vanillewindbeutel" over two lines reads as two
        // words); only when none does, down to the smallest size, may a word be cut.
        if (Largest(l => FitsIn(l) && !l.BreaksWord) is { } whole)
        {
            return whole;
        }

        return fits ? full : Largest(FitsIn) ?? Try((int)MathF.Ceiling(MinFontSize));

        // Whole sizes below the full one, largest that passes; none when even the smallest does not.
        TextLayout? Largest(Func<TextLayout, bool> passes)
        {
            var lo = (int)MathF.Ceiling(MinFontSize);
            var hi = (int)MathF.Floor(FontSize) - 1;
            var best = Try(lo);
            if (!passes(best))
            {
                return null;
            }

            while (lo < hi)
            {
                var mid = (lo + hi + 1) / 2;
                var l = Try(mid);
                if (passes(l))
                {
                    lo = mid;
                    best = l;
                }
                else
                {
                    hi = mid - 1;
                }
            }

            return best;
        }
    }

    private void Rasterize(TextLayout l, float density)
    {
        var rect = RectTransform.Rect.ToYDown();
        var outline = Outline;
        var alignX = (int)Alignment % 3 * 0.5f;
        var alignY = (int)Alignment / 3 * 0.5f;
        var innerLeft = rect.Left + outline;
        var innerWidth = rect.Width - (2 * outline);
        var top = rect.Top + ((rect.Height - l.Height) * alignY);

        // The image covers the text itself, wherever it runs, with room for the outline and for glyphs that overhang their advance.
        var margin = outline + (l.FontSize * 0.25f) + 1 + (Shadow is { } s ? Math.Max(Math.Abs(s.X), Math.Abs(s.Y)) : 0);
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        foreach (var line in l.Lines)
        {
            var x = TextPainter.LineLeft(line, innerLeft, innerWidth, alignX);
            minX = Math.Min(minX, x);
            maxX = Math.Max(maxX, x + line.Width);
        }

        if (minX > maxX)
        {
            minX = maxX = innerLeft;
        }

        imageRect = new SKRect(minX - margin, top - margin, maxX + margin, top + l.Height + margin);
        var w = Math.Clamp((int)MathF.Ceiling(imageRect.Width * density), 1, 8192);
        var h = Math.Clamp((int)MathF.Ceiling(imageRect.Height * density), 1, 8192);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(w / imageRect.Width, h / imageRect.Height);
        c.Translate(-imageRect.Left, -imageRect.Top);
        TextPainter.Draw(c, l, spans, Color.WithAlpha(255), innerLeft, top, innerWidth, alignX, OutlineColor, outline, Shadow);
        image?.Dispose();
        image = surface.Snapshot();
        imageDensity = density;
    }

    private string PathName()
    {
        var name = Name;
        var parent = Transform.Parent;
        return parent is null ? name : parent.Name + "/" + name;
    }
}
