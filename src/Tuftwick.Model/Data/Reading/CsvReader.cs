using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>
/// The table text reader. It scans by hand instead of running the format's regular expressions per line and cell,
/// which keeps a cold parse of every table well inside one frame, yet it splits exactly where those expressions do.
/// </summary>
public static class CsvReader
{
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public static CsvTable Read(string name, string text)
    {
        var rows = new List<CsvRow>();
        var cells = new List<Range>(32);
        var pos = 0;
        var line = 0;
        CsvTable? table = null;
        string[]? columns = null;

        while (NextLine(text, ref pos, out var start, out var end))
        {
            line++;
            var lineSpan = text.AsSpan(start, end - start);
            if (columns is null)
            {
                // A text of one line has no rows, whatever that line holds.
                if (pos > text.Length)
                {
                    break;
                }

                SplitCells(lineSpan, cells);
                columns = new string[cells.Count];
                for (var i = 0; i < cells.Count; i++)
                {
                    columns[i] = lineSpan[cells[i]].ToString();
                }

                table = new CsvTable(name, columns, rows);
                continue;
            }

            SplitCells(lineSpan, cells);
            if (cells[0].GetOffsetAndLength(lineSpan.Length).Length == 0)
            {
                continue;
            }

            var count = Math.Min(columns.Length, cells.Count);
            var typed = new CellValue[count];
            for (var j = 0; j < count; j++)
            {
                typed[j] = TypeCell(lineSpan[cells[j]]);
            }

            rows.Add(new CsvRow(table!, line, typed));
        }

        return table ?? new CsvTable(name, [], rows);
    }

    /// <summary>Finds the next line; CR LF, LF CR, a lone LF and a lone CR each end one. <paramref name="pos"/> passes the end when the last line is taken.</summary>
    private static bool NextLine(string text, ref int pos, out int start, out int end)
    {
        start = pos;
        if (pos > text.Length)
        {
            end = pos;
            return false;
        }

        var i = text.AsSpan(pos).IndexOfAny('\r', '\n');
        if (i < 0)
        {
            end = text.Length;
            pos = text.Length + 1;
            return true;
        }

        end = pos + i;
        var c = text[end];
        var next = end + 1;
        if (next < text.Length && text[next] == (c == '\r' ? '\n' : '\r'))
        {
            next++;
        }

        pos = next;
        return true;
    }

    /// <summary>Splits at every comma that has an even number of double quotes after it on the line, that is a comma outside quotes.</summary>
    internal static void SplitCells(ReadOnlySpan<char> line, List<Range> cells)
    {
        cells.Clear();
        var quotesAfter = line.Count('"');
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '"')
            {
                quotesAfter--;
            }
            else if (c == ',' && (quotesAfter & 1) == 0)
            {
                cells.Add(new Range(start, i));
                start = i + 1;
            }
        }

        cells.Add(new Range(start, line.Length));
    }

    /// <summary>Cleans a raw cell in the format's fixed order of trims and replacements.</summary>
    internal static string Clean(string raw)
    {
        var s = raw.Trim('"');
        s = s.Replace("\\n", "\n", StringComparison.Ordinal);
        s = s.Trim('"');
        s = s.Replace("\\", "", StringComparison.Ordinal);
        s = s.Trim('"');
        return s.Replace("\"\"", "\"", StringComparison.Ordinal);
    }

    internal static CellValue TypeCell(ReadOnlySpan<char> raw)
    {
        // Most cells are plain numbers or words: type them straight from the line and allocate only for text.
        if (raw.IndexOfAny('"', '\\') >= 0)
        {
            var cleaned = Clean(raw.ToString());
            return TypeClean(cleaned, cleaned);
        }

        return TypeClean(raw, null);
    }

    private static CellValue TypeClean(ReadOnlySpan<char> s, string? asString)
    {
        if (s.Length == 0)
        {
            return CellValue.OfText("");
        }

        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
        {
            return CellValue.OfInt(i);
        }

        // Only a cell that starts like a number can be one, which keeps most words away from the float parser; the float
        // parser's own words ("NaN", "Infinity", any letter case) start like one too, since the format types them as floats.
        if (LooksNumeric(s) && float.TryParse(s, FloatStyle, CultureInfo.InvariantCulture, out var f))
        {
            return CellValue.OfFloat(f);
        }

        return CellValue.OfText(asString ?? s.ToString());
    }

    private static bool LooksNumeric(ReadOnlySpan<char> s)
    {
        var t = s.TrimStart();
        if (t.Length > 0 && (t[0] == '-' || t[0] == '+'))
        {
            t = t[1..];
        }

        return t.Length > 0 && (char.IsAsciiDigit(t[0]) || t[0] is '.' or 'N' or 'n' or 'I' or 'i');
    }
}
