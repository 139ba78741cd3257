/*
 * Splits label source into plain text and the colour stretches that belong to it. Parse walks the
 * source once, asks TryTag at each opening bracket, and calls Close wherever a colour tag may
 * change the colour, while a stack keeps the outer colours for nesting. The spans index the output
 * text rather than the source, come in ascending order, and cover the output without gaps or
 * overlap. Strip runs the same parse and drops the spans.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>A stretch of text in one colour, by character index into the plain text.</summary>
public readonly record struct ColorSpan(int Start, int Length, SKColor Color);

/// <summary>
/// The small tag set of labels: <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA) … <c>&lt;/color&gt;</c>, nestable, and
/// <c>&lt;br&gt;</c>. Anything else that looks like a tag stays as text.
/// </summary>
public static class RichText
{
    /// <summary>The plain text and its colour spans; untagged text takes <paramref name="baseColor"/>.</summary>
    public static string Parse(string source, SKColor baseColor, List<ColorSpan> spans)
    {
        // The caller's list is emptied and refilled, so one list can serve many calls but holds
        // only the latest result.
        spans.Clear();
        var sb = new StringBuilder(source.Length);
        var stack = new Stack<SKColor>();
        var current = baseColor;
        var spanStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            // When TryTag refuses, the bracket is copied as text and the scan moves on by one
            // character, so a real tag starting further along is still found.
            if (source[i] == '<' && TryTag(source, i, out var tagLength, out var open, out var color, out var lineBreak))
            {
                if (lineBreak)
                {
                    sb.Append('\n');
                }
                else
                {
                    // The stretch must end before the colour changes: "ab" followed by a
                    // red-tagged "c" gives (0, 2, base) and then (2, 1, red).
                    Close(spans, spanStart, sb.Length, current);
                    spanStart = sb.Length;
                    if (open)
                    {
                        stack.Push(current);
                        current = color;
                    }
                    else if (stack.Count > 0)
                    {
                        // A closing tag with nothing open keeps the current colour, yet is still
                        // removed from the text.
                        current = stack.Pop();
                    }
                }

                i += tagLength;
                continue;
            }

            sb.Append(source[i]);
            i++;
        }

        Close(spans, spanStart, sb.Length, current);
        return sb.ToString();
    }

    /// <summary>The text with its tags removed.</summary>
    public static string Strip(string source) => Parse(source, SKColors.Black, []);

    private static void Close(List<ColorSpan> spans, int start, int end, SKColor color)
    {
        // Tags with no text between them would give zero-length spans, which are dropped here.
        if (end > start)
        {
            spans.Add(new ColorSpan(start, end - start, color));
        }
    }

    /// <summary>
    /// On true, lineBreak marks a break, open marks a colour start, and neither marks a colour end.
    /// The length is also set on some refusals, so read it only on true.
    /// </summary>
    private static bool TryTag(string s, int at, out int length, out bool open, out SKColor color, out bool lineBreak)
    {
        length = 0;
        open = false;
        color = default;
        lineBreak = false;
        var end = s.IndexOf('>', at);
        if (end < 0)
        {
            return false;
        }

        var tag = s.AsSpan(at + 1, end - at - 1);
        length = end - at + 1;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        if (tag.Equals("br", StringComparison.OrdinalIgnoreCase) || tag.Equals("br/", StringComparison.OrdinalIgnoreCase))
        {
            lineBreak = true;
            return true;
        }

        if (tag.StartsWith("color=#", StringComparison.OrdinalIgnoreCase))
        {
            var hex = tag[7..];
            if ((hex.Length == 6 || hex.Length == 8) && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            {
                // Alpha is the last pair in the text: FF000080 gives red 255 with alpha 128, while
                // six digits leave the colour opaque.
                color = hex.Length == 6
                    ? new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v)
                    : new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
                open = true;
                return true;
            }
        }

        return false;
    }
}
