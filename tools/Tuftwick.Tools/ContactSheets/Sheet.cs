/*
 * Gathers cells through Add and AddEmpty, then Save lays them out left to right, row by row, and
 * writes one PNG. A sprite is looked up when it is added, but a failed lookup is only kept as
 * null; Save marks it on the sheet and returns its atlas and name. Captions are broken into lines
 * by Wrap, which measures them in the drawing font.
 */
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Tools.ContactSheets;

/// <summary>
/// A grid of sprites with captions, drawn from the game's own sprite library at one pixel per canvas unit (tray size
/// for a bread), each picture fitted to its cell but never enlarged, so what one sees is what the game shows.
/// </summary>
internal sealed class Sheet(string title, int columns, float cellWidth, float cellHeight)
{
    private const float Caption = 30;
    private const float Header = 56;
    private readonly List<(Sprite? Sprite, string Caption, string Name)> cells = [];

    public int Count => cells.Count;

    /// <summary>
    /// The full atlas/name is kept beside the caption because Save reports it, and because a
    /// non-empty name is what tells a missing sprite from a cell left empty on purpose.
    /// </summary>
    public void Add(SpriteLibrary library, string atlas, string name, string? caption = null) =>
        cells.Add((library.Get(atlas, name), caption ?? name, $"{atlas}/{name}"));

    /// <summary>A cell with a caption and no picture, where nothing is meant to be drawn (a milk has no dough).</summary>
    public void AddEmpty(string caption) => cells.Add((null, caption, ""));

    /// <summary>Writes the sheet; returns the names that did not draw.</summary>
    public IReadOnlyList<string> Save(SpriteLibrary library, string path)
    {
        // Rounds up in whole numbers: 11 cells in 4 columns give (11 + 3) / 4 = 3 rows. An empty
        // sheet still gets one row.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        var width = (int)(columns * cellWidth);
        var height = (int)(Header + (rows * (cellHeight + Caption)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFB, 0xF3, 0xE4));
        using var typeface = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var titleFont = new SKFont(typeface, 30);
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x34, 0x28), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(0xE8, 0xD8, 0xC0), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawText(title, 16, 38, SKTextAlign.Left, titleFont, ink);
        var failed = new List<string>();
        for (var i = 0; i < cells.Count; i++)
        {
            var (sprite, caption, name) = cells[i];
            var x = i % columns * cellWidth;
            // The integer division must come first, as it picks the row: cell 6 of 4 columns lands
            // in column 2, row 1.
            var y = Header + (i / columns * (cellHeight + Caption));
            canvas.DrawRect(x + 2, y + 2, cellWidth - 4, cellHeight + Caption - 4, grid);
            if (sprite is null && name.Length == 0)
            {
                // Nothing to draw here, by design.
            }
            else if (sprite is null)
            {
                failed.Add(name);
                canvas.DrawText("MISSING", x + 8, y + (cellHeight / 2), SKTextAlign.Left, font, ink);
            }
            else
            {
                var image = library.ImageFor(sprite, 1f, out _);
                // Leaves 4 pixels free on each side. A 200 by 100 sprite in a 108 by 108 cell gets
                // min(100/200, 100/100) = 0.5 and is drawn at 100 by 50.
                var fit = Math.Min(1f, Math.Min((cellWidth - 8) / sprite.Width, (cellHeight - 8) / sprite.Height));
                var w = sprite.Width * fit;
                var h = sprite.Height * fit;
                var dst = SKRect.Create(x + ((cellWidth - w) / 2), y + ((cellHeight - h) / 2), w, h);
                canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
                // A blank sprite exists, so it takes the drawing path, yet it counts as not drawn.
                if (sprite.IsBlank)
                {
                    failed.Add(name);
                }
            }

            // Only two lines are drawn and the rest of a long caption is dropped; their baselines
            // at 12 and 27 fit the 30 pixel caption band.
            foreach (var (line, n) in Wrap(caption, font, cellWidth - 8).Take(2).Select((l, n) => (l, n)))
            {
                canvas.DrawText(line, x + (cellWidth / 2), y + cellHeight + 12 + (n * 15), SKTextAlign.Center, font, ink);
            }
        }

        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return failed;
    }

    private static IEnumerable<string> Wrap(string text, SKFont font, float width)
    {
        var line = "";
        // The zero-width space gives Split a place to cut after each underscore and is removed by
        // it: Cha_Main_Cat becomes Cha_, Main_ and Cat.
        foreach (var word in text.Replace("_", "_\u200B", StringComparison.Ordinal).Split([' ', '\u200B']))
        {
            // Pieces cut after an underscore are joined again without a space, so a name reads as
            // it is spelled.
            var candidate = line.Length == 0 ? word : line + (line.EndsWith('_') ? "" : " ") + word;
            // A break needs something on the line already, so a single piece wider than the cell
            // stays whole and overhangs.
            if (line.Length > 0 && font.MeasureText(candidate) > width)
            {
                yield return line;
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        if (line.Length > 0)
        {
            yield return line;
        }
    }
}
