/*
 * Paints a finished layout in passes over one list of glyph blobs. Build cuts each line into
 * pieces that share a face and a colour and stores absolute canvas positions in them, so Draw only
 * repeats the list with a different paint or offset. Each pass covers the whole list before the
 * next begins, which keeps the outline of one piece from covering the fill of its neighbour. Draw
 * disposes the blobs when it ends, and Build disposes the fonts it opened to make them.
 */
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>A drop shadow under text: its colour and offset in canvas units (y up, so (2, -2) falls to the lower right).</summary>
public readonly record struct TextShadow(SKColor Color, float X, float Y);

/// <summary>Draws a laid-out text block: the shadow, then the outline under every glyph, then each colour span's fill.</summary>
public static class TextPainter
{
    /// <summary>
    /// Draws <paramref name="layout"/> with its block's top left at (<paramref name="left"/>, <paramref name="top"/>),
    /// each line placed across <paramref name="boxWidth"/> by <paramref name="alignX"/> (0 left, 0.5 centre, 1 right).
    /// </summary>
    public static void Draw(SKCanvas canvas, TextLayout layout, IReadOnlyList<ColorSpan> colors, SKColor baseColor, float left, float top, float boxWidth, float alignX, SKColor? outline, float outlineWidth, TextShadow? shadow = null)
    {
        var pieces = Build(layout, colors, baseColor, left, top, boxWidth, alignX);
        try
        {
            if (shadow is { } sh)
            {
                // The shadow is the whole outlined shape, offset and in one colour, under everything else.
                using var shade = new SKPaint
                {
                    IsAntialias = true,
                    Style = outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill,
                    StrokeWidth = outlineWidth * 2,
                    StrokeJoin = SKStrokeJoin.Round,
                    Color = sh.Color,
                };
                foreach (var (blob, _) in pieces)
                {
                    // The shadow offset counts y upwards while the canvas counts it downwards,
                    // hence the sign change: (2, -2) draws 2 right and 2 down.
                    canvas.DrawText(blob, sh.X, -sh.Y, shade);
                }
            }

            // A stroke is centred on the glyph's edge, so it is drawn at double width: an outline
            // of 3 strokes 6, with 3 outside and the inner 3 covered later by the fill.
            if (outline is { } oc && outlineWidth > 0)
            {
                using var stroke = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeWidth = outlineWidth * 2,
                    StrokeJoin = SKStrokeJoin.Round,
                    StrokeCap = SKStrokeCap.Round,
                    Color = oc,
                };
                foreach (var (blob, _) in pieces)
                {
                    canvas.DrawText(blob, 0, 0, stroke);
                }
            }

            using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
            foreach (var (blob, color) in pieces)
            {
                fill.Color = color;
                canvas.DrawText(blob, 0, 0, fill);
            }
        }
        finally
        {
            foreach (var (blob, _) in pieces)
            {
                blob.Dispose();
            }
        }
    }

    /// <summary>The x of a line's left end inside a box.</summary>
    public static float LineLeft(TextLine line, float left, float boxWidth, float alignX) => left + ((boxWidth - line.Width) * alignX);

    /// <summary>
    /// The returned blobs belong to the caller, which must dispose them.
    /// </summary>
    private static List<(SKTextBlob Blob, SKColor Color)> Build(TextLayout layout, IReadOnlyList<ColorSpan> colors, SKColor baseColor, float left, float top, float boxWidth, float alignX)
    {
        var result = new List<(SKTextBlob, SKColor)>();
        // Fonts are opened on first use and kept by face index, so pieces on different lines share
        // one.
        var fonts = new SKFont?[layout.Faces.Count];
        try
        {
            foreach (var line in layout.Lines)
            {
                // Glyph x values run along the whole unwrapped text, so the line's own start is
                // taken off. An 80-wide line starting at x 120, centred in a 100-wide box at 0,
                // gets 10 - 120 = -110, and its first glyph lands at 10.
                var lineX = LineLeft(line, left, boxWidth, alignX) - line.StartX;
                var baseline = top + line.Baseline;
                var g = line.GlyphStart;
                while (g < line.GlyphEnd)
                {
                    var face = layout.Face[g];
                    // Colour spans count characters, not glyphs, so the lookup goes through the
                    // glyph's cluster; a ligature takes one colour as a whole.
                    var color = ColorAt(colors, layout.Cluster[g], baseColor);
                    var end = g + 1;
                    // A blob has one font and is filled with one colour, so a change of either
                    // ends the piece.
                    while (end < line.GlyphEnd && layout.Face[end] == face && ColorAt(colors, layout.Cluster[end], baseColor) == color)
                    {
                        end++;
                    }

                    var font = fonts[face] ??= TextShaper.NewFont(layout.Faces[face], layout.FontSize);
                    using var builder = new SKTextBlobBuilder();
                    var run = builder.AllocatePositionedRun(font, end - g);
                    var glyphSpan = run.Glyphs;
                    var positions = run.Positions;
                    for (var k = g; k < end; k++)
                    {
                        glyphSpan[k - g] = layout.Glyphs[k];
                        positions[k - g] = new SKPoint(lineX + layout.X[k], baseline);
                    }

                    var blob = builder.Build();
                    if (blob is not null)
                    {
                        result.Add((blob, color));
                    }

                    g = end;
                }
            }
        }
        finally
        {
            foreach (var f in fonts)
            {
                f?.Dispose();
            }
        }

        return result;
    }

    /// <summary>
    /// The first span containing the index wins, with its end excluded: start 2 and length 3 cover
    /// 2, 3 and 4. An index outside the spans takes the fallback.
    /// </summary>
    private static SKColor ColorAt(IReadOnlyList<ColorSpan> spans, int index, SKColor fallback)
    {
        for (var i = 0; i < spans.Count; i++)
        {
            var s = spans[i];
            if (index >= s.Start && index < s.Start + s.Length)
            {
                return s.Color;
            }
        }

        return fallback;
    }
}
