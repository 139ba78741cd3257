namespace Tuftwick.Model.Data.Content;

/// <summary>
/// The one content check: reads every table, the art folder and the sound folder and lists every fault it finds, each with
/// its table (or file), row and column. It proves what the code takes for granted of the data: references that resolve,
/// the settings and texts the code reads, filled and matching translations, the rules the game relies on, and every sprite
/// and sound that is asked for. It stops at nothing, so one run shows all that is wrong.
/// </summary>
public sealed partial class ContentCheck
{
    private readonly List<ContentFault> faults = [];
    private readonly HashSet<ContentFault> reported = [];
    private readonly Dictionary<string, Sheet> sheets = new(StringComparer.Ordinal);

    private ContentCheck()
    {
    }

    /// <summary>
    /// Checks the tables of <paramref name="tables"/>, and the art and sound folders when given (null skips that part).
    /// The faults come in the order they were found: tables, texts, rules, then art and sound.
    /// </summary>
    public static IReadOnlyList<ContentFault> Run(ITableSource tables, string? artRoot, string? soundRoot)
    {
        var check = new ContentCheck();

        // Rendering the music takes longest, so it runs beside the rest of the check.
        var sounds = soundRoot is null ? null : Task.Run(() => RenderSounds(soundRoot));
        check.ReadTables(tables);
        check.CheckReferences();
        check.CheckTexts();
        check.CheckRules();
        if (artRoot is not null)
        {
            check.CheckArt(artRoot);
        }

        if (sounds is not null)
        {
            foreach (var (file, problem) in sounds.GetAwaiter().GetResult())
            {
                check.Report(file, null, null, problem);
            }
        }

        return check.faults;
    }

    /// <summary>Adds a fault once: several rules may read the same broken cell.</summary>
    internal void Report(string table, int? row, string? column, string message)
    {
        var fault = new ContentFault(table, row, column, message);
        if (reported.Add(fault))
        {
            faults.Add(fault);
        }
    }

    /// <summary>The table of that asset name; an empty one when it is missing (its absence is reported once).</summary>
    private Sheet S(string name) => sheets[name];

    private void ReadTables(ITableSource source)
    {
        foreach (var name in TableSchema.Tables.Keys)
        {
            var text = source.Read(name);
            if (text is null)
            {
                Report(name, null, null, "the table is missing");
                sheets[name] = new Sheet(this, CsvReader.Read(name, ""));
                continue;
            }

            var sheet = new Sheet(this, CsvReader.Read(name, text));
            sheets[name] = sheet;
            CheckFormat(sheet, text);
        }
    }

    /// <summary>The file rules of the content guide that the reader itself would let through silently.</summary>
    private void CheckFormat(Sheet sheet, string text)
    {
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            Report(sheet.Name, 1, null, "the file starts with a byte-order mark");
        }

        if (text.Contains('\r', StringComparison.Ordinal))
        {
            Report(sheet.Name, null, null, "lines must end with LF alone");
        }

        if (text.Length > 0 && text[^1] != '\n')
        {
            Report(sheet.Name, null, null, "the file must end with a line break");
        }

        CheckRawLines(sheet, text);
        var columns = sheet.Table.Columns;
        foreach (var (column, _) in TableSchema.Columns(sheet.Name))
        {
            if (!sheet.Table.HasColumn(column))
            {
                Report(sheet.Name, 1, column, "the column the game reads is missing");
            }
        }

        foreach (var row in sheet.Table.Rows)
        {
            if (row.CellCount < columns.Count)
            {
                Report(sheet.Name, row.Line, columns[row.CellCount], $"the row has {row.CellCount} cells, the header {columns.Count}");
            }
        }

        foreach (var row in sheet.Rows)
        {
            foreach (var (column, kind) in TableSchema.Columns(sheet.Name))
            {
                _ = kind switch
                {
                    TableSchema.Kind.Int => sheet.Int(row, column).HasValue,
                    TableSchema.Kind.Float => sheet.Float(row, column).HasValue,
                    _ => true,
                };
            }
        }

        // A repeated key stops the table's load; tutorial steps share their index on purpose.
        if (sheet.Name is not ("Tutorial" or "Slot" or "Seasonal_Period") && sheet.Table.HasColumn("Index"))
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in sheet.Rows)
            {
                var key = sheet.Text(row, "Index") ?? "";
                if (!seen.Add(key))
                {
                    sheet.Fault(row, "Index", $"the key {key} occurs twice");
                }
            }
        }
    }

    /// <summary>What the reader silently drops or mangles: blank lines, lines whose first cell is empty, stray quotes and backslashes.</summary>
    private void CheckRawLines(Sheet sheet, string text)
    {
        var lines = text.Split('\n');
        var columns = sheet.Table.Columns;
        var cells = new List<Range>();
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            var number = i + 1;
            if (line.Length == 0)
            {
                if (i < lines.Length - 1)
                {
                    Report(sheet.Name, number, null, "a blank line; the files hold none");
                }

                continue;
            }

            CsvReader.SplitCells(line, cells);
            if (cells[0].GetOffsetAndLength(line.Length).Length == 0)
            {
                Report(sheet.Name, number, columns.Count > 0 ? columns[0] : null, "the first cell is empty, so the reader skips the whole line");
            }

            for (var c = 0; c < cells.Count && c < columns.Count; c++)
            {
                var raw = line[cells[c]];
                var inner = raw.Length >= 2 && raw[0] == '"' && raw[^1] == '"' ? raw[1..^1] : raw;
                if (inner.Contains('"', StringComparison.Ordinal))
                {
                    Report(sheet.Name, number, columns[c], "a straight double quote inside a text; use typographic quotes");
                }

                if (inner.Replace("\\n", "", StringComparison.Ordinal).Contains('\\', StringComparison.Ordinal))
                {
                    Report(sheet.Name, number, columns[c], "a backslash other than \\n; the reader drops it");
                }
            }
        }
    }
}
