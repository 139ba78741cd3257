/*
 * Turns a string into positioned glyphs and lines. Layout has AssignFaces choose a face for each
 * character, shapes each stretch of one face as if the text were a single long line, and collects
 * glyph data in parallel lists that share an index. It also sums advances per character, from
 * which BreakLines picks the cuts; AddLine then maps each character range back to glyphs. Nothing
 * is shaped again after wrapping, so positions stay relative to the unwrapped text.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// Shapes text with HarfBuzz, a run per font face (the primary face, else the per-character fallback), and wraps it:
/// at spaces, between CJK characters (not before closing or after opening punctuation), at hyphens, and at any
/// character when a word is longer than the line.
/// </summary>
public static class TextShaper
{
    /// <summary>
    /// Characters that may not begin a line; CanBreakBefore tests this list and the next ahead of
    /// the rules that allow a break, so they win even beside CJK text.
    /// </summary>
    private const string NoBreakBefore = "、。，．,.!?！？)）」』】〉》〕]｝}:;：；ー…‥々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ・%％";
    private const string NoBreakAfter = "(（「『【〈《〔[｛{";

    /// <summary>Lays <paramref name="text"/> out at <paramref name="size"/>, wrapping at <paramref name="maxWidth"/> (infinity: only at line breaks).</summary>
    public static TextLayout Layout(FontSet fonts, string text, float size, float maxWidth, string hint, float lineSpacing = 1f)
    {
        var faces = new List<SKTypeface>();
        var missing = new List<int>();
        var faceOfChar = new byte[text.Length];
        AssignFaces(fonts, text, hint, faces, faceOfChar, missing);

        var glyphs = new List<ushort>(text.Length);
        var xs = new List<float>(text.Length);
        var clusters = new List<int>(text.Length);
        var faceOfGlyph = new List<byte>(text.Length);
        // Indexed by UTF-16 position. Characters that start no cluster, such as the second half of
        // a surrogate pair, keep 0.
        var advance = new float[text.Length];
        var pen = 0f;
        var ascent = 0f;
        var descent = 0f;
        // The primary face sets the least line height, so empty text has one too. Skia gives the
        // ascent as a negative number, hence the minus.
        using (var font = NewFont(fonts.Primary, size))
        {
            font.GetFontMetrics(out var m);
            ascent = -m.Ascent;
            descent = m.Descent;
        }

        var runStart = 0;
        while (runStart < text.Length)
        {
            var f = faceOfChar[runStart];
            var runEnd = runStart + 1;
            while (runEnd < text.Length && faceOfChar[runEnd] == f)
            {
                runEnd++;
            }

            var face = faces[f];
            using var font = NewFont(face, size);
            font.GetFontMetrics(out var metrics);
            ascent = Math.Max(ascent, -metrics.Ascent);
            descent = Math.Max(descent, metrics.Descent);
            using var buffer = new HarfBuzzSharp.Buffer();
            // Passing the whole string with a range makes the clusters count from the start of the
            // text, not of the run, as the advance array and BreakLines need.
            buffer.AddUtf16(text, runStart, runEnd - runStart);
            buffer.GuessSegmentProperties();
            var shaped = fonts.ShaperFor(face).Shape(buffer, 0, 0, font);
            for (var g = 0; g < shaped.Codepoints.Length; g++)
            {
                // A glyph's advance is the distance to the next one, or to the run's end for the
                // last: points 0, 10, 18 and width 25 give 10, 8 and 7.
                var next = g + 1 < shaped.Points.Length ? shaped.Points[g + 1].X : shaped.Width;
                var c = (int)shaped.Clusters[g];
                glyphs.Add((ushort)shaped.Codepoints[g]);
                xs.Add(pen + shaped.Points[g].X);
                clusters.Add(c);
                faceOfGlyph.Add(f);
                if (c >= 0 && c < advance.Length)
                {
                    // Glyphs of one cluster add up in one slot, so a base and its marks count as a
                    // unit when wrapping.
                    advance[c] += next - shaped.Points[g].X;
                }
            }

            pen += shaped.Width;
            runStart = runEnd;
        }

        var lineHeight = (ascent + descent) * lineSpacing;
        var lines = BreakLines(text, advance, maxWidth, clusters, xs, ascent, lineHeight);
        return new TextLayout(text, size, faces, [.. glyphs], [.. xs], [.. clusters], [.. faceOfGlyph], lines, ascent, descent, lineHeight, missing, pen);
    }

    /// <summary>
    /// TextPainter builds its fonts here as well, so glyphs are drawn with the settings they were
    /// measured with. The caller disposes the font.
    /// </summary>
    internal static SKFont NewFont(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    /// <summary>Whether a line may end just before character <paramref name="i"/>.</summary>
    internal static bool CanBreakBefore(string s, int i)
    {
        if (i <= 0 || i >= s.Length)
        {
            return false;
        }

        var prev = s[i - 1];
        var cur = s[i];
        if (char.IsLowSurrogate(cur) || NoBreakBefore.Contains(cur, StringComparison.Ordinal) || NoBreakAfter.Contains(prev, StringComparison.Ordinal))
        {
            return false;
        }

        // The break falls after the last of several spaces: "a  b" can be cut only before the b.
        if (prev == ' ' && cur != ' ')
        {
            return true;
        }

        if (prev is '-' or '/' && char.IsLetterOrDigit(cur))
        {
            return true;
        }

        return IsCjk(prev) || IsCjk(cur);
    }

    /// <summary>Han, kana and CJK punctuation, which wrap between any two characters. Hangul wraps at spaces like Latin.</summary>
    internal static bool IsCjk(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>
    /// Fills faces, faceOfChar and missing in place. The primary face must be entry 0, because
    /// leading control characters take index 0 before any face has been looked up.
    /// </summary>
    private static void AssignFaces(FontSet fonts, string text, string hint, List<SKTypeface> faces, byte[] faceOfChar, List<int> missing)
    {
        faces.Add(fonts.Primary);
        var i = 0;
        var last = 0;
        while (i < text.Length)
        {
            var cp = CodePointAt(text, i, out var width);
            byte index;
            if (cp < 0x20 || cp == 0x200B || (cp == ' ' && i > 0))
            {
                // Spaces and controls stay with the run they are in, so a space between two CJK words does not split it.
                index = (byte)last;
            }
            else
            {
                var face = fonts.FaceFor(cp, hint);
                if (face is null)
                {
                    if (!missing.Contains(cp))
                    {
                        missing.Add(cp);
                    }

                    // A character without a font still needs a valid face index to be shaped, so
                    // it takes the primary face.
                    face = fonts.Primary;
                }

                var found = faces.IndexOf(face);
                if (found < 0)
                {
                    faces.Add(face);
                    found = faces.Count - 1;
                }

                index = (byte)Math.Min(found, 255);
            }

            // Both halves of a surrogate pair get the same index, so no run boundary can split
            // them.
            for (var k = 0; k < width; k++)
            {
                faceOfChar[i + k] = index;
            }

            last = index;
            i += width;
        }
    }

    private static int CodePointAt(string s, int i, out int width)
    {
        if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            width = 2;
            return char.ConvertToUtf32(s[i], s[i + 1]);
        }

        width = 1;
        return s[i];
    }

    /// <summary>
    /// Greedy wrapping: start is the current line's first character, width the sum from there up to
    /// i, and lastBreak the latest allowed cut, or -1. Empty text still gives one line, and a final
    /// newline adds an empty one.
    /// </summary>
    private static List<TextLine> BreakLines(string s, float[] advance, float maxWidth, List<int> clusters, List<float> xs, float ascent, float lineHeight)
    {
        var lines = new List<TextLine>();
        var start = 0;
        var width = 0f;
        var lastBreak = -1;
        var i = 0;
        while (i < s.Length)
        {
            var c = s[i];
            if (c == '\n')
            {
                AddLine(lines, s, start, i, advance, clusters, xs, ascent, lineHeight);
                start = i + 1;
                width = 0;
                lastBreak = -1;
                i++;
                continue;
            }

            if (i > start && CanBreakBefore(s, i))
            {
                lastBreak = i;
            }

            // The small margin absorbs float rounding. Requiring i to be past start puts at least
            // one character on a line, however narrow the limit, and spaces may hang over the edge
            // without wrapping.
            if (width + advance[i] > maxWidth + 0.01f && i > start && c != ' ')
            {
                // With advances of 10 and a limit of 50, "abc defg" overflows at e; the cut goes
                // back to d, leaving "abc" above and a width of 10 to carry on from. With no
                // allowed break, the word is cut at i.
                var cut = lastBreak > start ? lastBreak : i;
                AddLine(lines, s, start, cut, advance, clusters, xs, ascent, lineHeight);
                start = cut;
                while (start < s.Length && s[start] == ' ')
                {
                    start++;
                }

                width = 0;
                for (var k = start; k < i; k++)
                {
                    width += advance[k];
                }

                lastBreak = -1;
                if (start > i)
                {
                    i = start;
                    continue;
                }
            }

            width += advance[i];
            i++;
        }

        AddLine(lines, s, start, s.Length, advance, clusters, xs, ascent, lineHeight);
        return lines;
    }

    private static void AddLine(List<TextLine> lines, string s, int start, int end, float[] advance, List<int> clusters, List<float> xs, float ascent, float lineHeight)
    {
        // Trailing spaces and carriage returns count neither in the width nor in the glyph range,
        // so they do not shift centred or right-aligned lines.
        var visibleEnd = end;
        while (visibleEnd > start && (s[visibleEnd - 1] == ' ' || s[visibleEnd - 1] == '\r'))
        {
            visibleEnd--;
        }

        var width = 0f;
        for (var k = start; k < visibleEnd; k++)
        {
            width += advance[k];
        }

        // Finding the glyph range by scanning relies on clusters rising with the glyph index.
        var g0 = 0;
        while (g0 < clusters.Count && clusters[g0] < start)
        {
            g0++;
        }

        var g1 = g0;
        while (g1 < clusters.Count && clusters[g1] < visibleEnd)
        {
            g1++;
        }

        var startX = g0 < xs.Count ? xs[g0] : 0;
        // The count before adding is the line's zero-based number: ascent 16 and line height 20
        // give baselines 16, 36, 56.
        lines.Add(new TextLine(g0, g1, start, visibleEnd, startX, width, ascent + (lines.Count * lineHeight)));
    }
}
