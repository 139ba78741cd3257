using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>One laid-out line: its glyphs, its characters and its measured width (trailing spaces not counted).</summary>
public readonly record struct TextLine(int GlyphStart, int GlyphEnd, int CharStart, int CharEnd, float StartX, float Width, float Baseline);

/// <summary>
/// Shaped, wrapped text at one size: glyphs with their faces and pen positions, broken into lines. Units are those the
/// size is given in (canvas units for labels). Y of a baseline counts down from the top of the block.
/// </summary>
public sealed class TextLayout
{
    internal TextLayout(string text, float size, List<SKTypeface> faces, ushort[] glyphs, float[] x, int[] cluster, byte[] face, List<TextLine> lines, float ascent, float descent, float lineHeight, List<int> missing, float penWidth)
    {
        PenWidth = penWidth;
        Text = text;
        FontSize = size;
        Faces = faces;
        Glyphs = glyphs;
        X = x;
        Cluster = cluster;
        Face = face;
        Lines = lines;
        Ascent = ascent;
        Descent = descent;
        LineHeight = lineHeight;
        MissingCodePoints = missing;
        foreach (var l in lines)
        {
            Width = Math.Max(Width, l.Width);
        }

        Height = lines.Count == 0 ? 0 : ascent + descent + ((lines.Count - 1) * lineHeight);
    }

    public string Text { get; }
    public float FontSize { get; }
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The widest line.</summary>
    public float Width { get; }

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height { get; }

    public float Ascent { get; }
    public float Descent { get; }
    public float LineHeight { get; }

    /// <summary>The whole shaped advance on one line, trailing spaces included.</summary>
    public float PenWidth { get; }

    /// <summary>Characters that no installed font can draw.</summary>
    public IReadOnlyList<int> MissingCodePoints { get; }

    /// <summary>Whether a line begins inside a word: a word wider than the line was cut where no break is allowed.</summary>
    public bool BreaksWord
    {
        get
        {
            for (var i = 1; i < Lines.Count; i++)
            {
                var at = Lines[i].CharStart;
                if (at > 0 && at < Text.Length && Text[at - 1] is not ('\n' or ' ') && !TextShaper.CanBreakBefore(Text, at))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The pen position before character <paramref name="charIndex"/> on an unwrapped line (a caret's x).</summary>
    public float CaretX(int charIndex)
    {
        for (var g = 0; g < Cluster.Length; g++)
        {
            if (Cluster[g] >= charIndex)
            {
                return X[g] - (X.Length > 0 ? X[0] : 0);
            }
        }

        return PenWidth - (X.Length > 0 ? X[0] : 0);
    }

    internal List<SKTypeface> Faces { get; }
    internal ushort[] Glyphs { get; }
    internal float[] X { get; }
    internal int[] Cluster { get; }
    internal byte[] Face { get; }
}
