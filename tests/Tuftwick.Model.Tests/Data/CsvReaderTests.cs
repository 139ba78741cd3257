/*
 * Checks the CSV reader's splitting, cleaning and typing of cells and the faults its rows report.
 * Fixed examples pin the single rules, and a property test compares the reader with a slow model
 * built on regular expressions. Both sides are turned into lists of strings first: Describe does
 * it for the reader's table, and Reference with CleanReference and TypeReference for the model. A
 * change to the format has to be made in the reader and in the model alike, or the property test
 * fails.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class CsvReaderTests
{
    private static CsvTable Read(string text) => CsvReader.Read("T", text);

    /// <summary>
    /// Shows kind and text together, so 1 as a number differs from 1 as text, and a cell that is
    /// missing from a short row differs from an empty one.
    /// </summary>
    private static string[] Column(CsvTable table, string column) =>
        [.. table.Rows.Select(r => r.TryGetValue(column, out var v) ? $"{v.Kind}:{v.AsText()}" : "absent")];

    /// <summary>
    /// In the last case the row ,5 is dropped although its second cell has a value, as only the
    /// first cell decides.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Index,Value")]
    [InlineData("Index,Value\n")]
    [InlineData("Index,Value\r\n\r\n,5\n")]
    public void HeaderOnlyEmptyOrBlankFirstCellsGiveNoRows(string text) => Assert.Empty(Read(text).Rows);

    [Fact]
    public void EveryLineEndSeparatesAndCrLfLfGivesOneSkippedEmptyLine()
    {
        var table = Read("A\r\n1\n\r2\n3\r4\r\n\n5");
        Assert.Equal(["Int:1", "Int:2", "Int:3", "Int:4", "Int:5"], Column(table, "A"));
        Assert.Equal([2, 3, 4, 5, 7], table.Rows.Select(r => r.Line));
    }

    [Fact]
    public void QuotedCommaStaysInItsCellAndTrailingCommaGivesAnEmptyCell()
    {
        var table = Read("A,B,C,D\na,\"b,c\",d,");
        Assert.Equal(["Text:a"], Column(table, "A"));
        Assert.Equal(["Text:b,c"], Column(table, "B"));
        Assert.Equal(["Text:d"], Column(table, "C"));
        // The trailing comma makes a real, empty cell, not an absent one.
        Assert.Equal(["Text:"], Column(table, "D"));
    }

    /// <summary>
    /// \n has to become a line break before other backslashes are dropped, or it would leave a
    /// plain n. Quotes are trimmed at the ends before doubled ones are halved, which is why the
    /// first case loses its closing quote.
    /// </summary>
    [Theory]
    [InlineData("\"a \"\"b\"\"\"", "a \"b")]
    [InlineData("line\\nbreak", "line\nbreak")]
    [InlineData("back\\slash", "backslash")]
    [InlineData("say \"\"hi\"\" now", "say \"hi\" now")]
    [InlineData("\"\"", "")]
    public void CellsAreCleanedInTheFormatsOrder(string raw, string clean)
    {
        var table = Read("Index,A\n1," + raw);
        Assert.Equal(clean, table.Rows[0].GetText("A"));
    }

    /// <summary>
    /// 3000000000 is too large for an int and falls through to float. Spaces round a number and
    /// leading zeros do not make it text.
    /// </summary>
    [Theory]
    [InlineData("12", "Int:12")]
    [InlineData(" 12 ", "Int:12")]
    [InlineData("007", "Int:7")]
    [InlineData("-3", "Int:-3")]
    [InlineData("1.5", "Float:1.5")]
    [InlineData("1.50", "Float:1.5")]
    [InlineData("1e3", "Float:1000")]
    [InlineData("3000000000", "Float:3E+09")]
    [InlineData("NaN", "Float:NaN")]
    [InlineData("-infinity", "Float:-Infinity")]
    [InlineData("Normal", "Text:Normal")]
    [InlineData("abc", "Text:abc")]
    [InlineData("", "Text:")]
    public void CellsAreTypedIntegerThenFloatThenText(string raw, string typed) =>
        Assert.Equal([typed], Column(Read("Index,A\n1," + raw), "A"));

    [Fact]
    public void ShortRowsLackLaterColumnsLongRowsLoseExtraCellsAndARepeatedNameKeepsTheLaterCell()
    {
        var table = Read("Index,A,B,A\n1,x\n2,x,y,z,extra\n3,x,y");
        // Row 2 reaches the second A, so z replaces x; rows 1 and 3 end before it and keep x.
        Assert.Equal(["Text:x", "Text:z", "Text:x"], Column(table, "A"));
        Assert.Equal(["absent", "Text:y", "Text:y"], Column(table, "B"));
        // The fifth cell has no column and is not counted.
        Assert.Equal(4, table.Rows[1].CellCount);
    }

    [Fact]
    public void ALineWhoseFirstCellIsTwoQuotesStaysAndIsBlank()
    {
        // The test for an empty first cell looks at the raw text, which here is two quotes, so the
        // row stays; cleaning then leaves it blank.
        var table = Read("Index,A\n\"\",5");
        Assert.Single(table.Rows);
        Assert.True(table.Rows[0].IsBlank("Index"));
    }

    [Fact]
    public void ReadersNameTableLineAndColumnOfAFault()
    {
        var row = CsvReader.Read("Bread", "Index,Price,Rate\n1,10,0.5\n2,ten,x").Rows[1];
        var fault = Assert.Throws<TableLoadException>(() => row.GetInt("Price"));
        Assert.Equal(("Bread", 3, "Price"), (fault.Table, fault.Row, fault.Column));
        Assert.Contains("line 3", fault.Message, StringComparison.Ordinal);
        Assert.Equal("Rate", Assert.Throws<TableLoadException>(() => row.GetFloat("Rate")).Column);
        Assert.Equal("Missing", Assert.Throws<TableLoadException>(() => row.GetText("Missing")).Column);
        Assert.Equal(0.5f, CsvReader.Read("T", "A,B\n1,0.5").Rows[0].GetFloat("B"));
        // A whole number is typed as Int, and GetFloat has to accept that too.
        Assert.Equal(10f, CsvReader.Read("T", "A,B\n1,10").Rows[0].GetFloat("B"));
    }

    /// <summary>The hand-written scanner must split exactly where the format's regular expressions do.</summary>
    [Fact]
    public void SplitsLikeTheFormatsRegularExpressions()
    {
        // The pieces are quotes, commas, backslashes, line ends and number-like words, so random
        // joins hit the awkward meetings often. The fixed header holds a quoted name because
        // header cells are split but not cleaned: the quotes stay part of the name.
        string[] pieces = ["a", "b", "c", ",", "\"", "\"\"", "\\", "\\n", "\r", "\n", "\r\n", "\n\r", " ", "1", "2.5", "-", "NaN", "Infinity", "In"];
        Gen.Int[0, pieces.Length - 1].Array[0, 40].Select(ix => "Index,A,B,\"C\"\n" + string.Concat(ix.Select(i => pieces[i])))
            .Sample(text => Assert.Equal(Reference(text), Describe(Read(text))), iter: 3000);
    }

    private static List<string> Describe(CsvTable table) =>
        [string.Join("|", table.Columns), .. table.Rows.Select(r => string.Join("|", table.Columns.Distinct().Select(c => r.TryGetValue(c, out var v) ? $"{c}={v.Kind}:{v.AsText()}" : $"{c}=absent")))];

    private static List<string> Reference(string text)
    {
        // Lines are split before cells, so a line end inside quotes still ends the row.
        var lines = Regex.Split(text, TableBase.LINE_SPLIT_RE);
        if (lines.Length <= 1)
        {
            return [""];
        }

        var header = Regex.Split(lines[0], TableBase.SPLIT_RE);
        var result = new List<string> { string.Join("|", header) };
        foreach (var line in lines.Skip(1))
        {
            var cells = Regex.Split(line, TableBase.SPLIT_RE);
            // Checked before cleaning, so a cell of two quotes does not drop its row.
            if (cells[0].Length == 0)
            {
                continue;
            }

            var map = new Dictionary<string, string>();
            // Stops at the shorter of header and row: extra cells are lost, and missing ones stay
            // out of the map to show as absent. Writing by name lets a repeated column keep its
            // later cell.
            for (var j = 0; j < header.Length && j < cells.Length; j++)
            {
                map[header[j]] = TypeReference(CleanReference(cells[j]));
            }

            result.Add(string.Join("|", header.Distinct().Select(c => map.TryGetValue(c, out var v) ? $"{c}={v}" : $"{c}=absent")));
        }

        return result;
    }

    private static string CleanReference(string cell)
    {
        var s = cell.Trim(TableBase.TRIM_CHARS[0]).Replace("\\n", "\n", StringComparison.Ordinal).Trim('"');
        // Dropping backslashes can bare a quote at the end, hence the second trim. For example,
        // \"a loses its backslash, then its quote, and leaves a.
        return s.Replace("\\", "", StringComparison.Ordinal).Trim('"').Replace("\"\"", "\"", StringComparison.Ordinal);
    }

    /// <summary>
    /// The order matters, since every int would also parse as a float. Thousands separators are
    /// allowed for floats only, so a quoted 1,2 fails as an int and becomes Float:12.
    /// </summary>
    private static string TypeReference(string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? "Int:" + i.ToString(CultureInfo.InvariantCulture)
        : float.TryParse(s, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var f) ? "Float:" + f.ToString(CultureInfo.InvariantCulture)
        : "Text:" + s;
}
