using System.Globalization;

namespace Tuftwick.Model.Data.Content;

/// <summary>
/// One table as the content check sees it: its parsed rows, its rows by "Index", and cell readers that report a fault
/// (and answer null) where the table's own reader would stop, so one run lists every fault instead of the first.
/// </summary>
internal sealed class Sheet
{
    private readonly ContentCheck check;
    private readonly Dictionary<int, CsvRow> byIndex = [];

    public Sheet(ContentCheck check, CsvTable table)
    {
        this.check = check;
        Table = table;
        if (!table.HasColumn("Index"))
        {
            return;
        }

        foreach (var row in Rows)
        {
            if (row.TryGetValue("Index", out var v) && v.Kind == CellKind.Int)
            {
                // Tables that group several rows under one index (tutorial steps) keep the first.
                byIndex.TryAdd(v.IntValue, row);
            }
        }
    }

    public CsvTable Table { get; }

    public string Name => Table.Name;

    /// <summary>The rows the game turns into records: those whose "Index" is not the empty text.</summary>
    public IEnumerable<CsvRow> Rows => Table.Rows.Where(r => !r.IsBlank("Index"));

    public bool Has(int index) => byIndex.ContainsKey(index);

    public CsvRow? Row(int index) => byIndex.GetValueOrDefault(index);

    public IEnumerable<int> Indexes => byIndex.Keys;

    public void Fault(CsvRow? row, string? column, string message) => check.Report(Name, row?.Line, column, message);

    /// <summary>An integer cell, or null after a fault when the cell is absent or not a whole number.</summary>
    public int? Int(CsvRow row, string column)
    {
        if (!row.TryGetValue(column, out var v))
        {
            return null; // the column check reports an absent column once for the table
        }

        if (v.Kind != CellKind.Int)
        {
            Fault(row, column, $"expected a whole number, found \"{v.AsText()}\"");
            return null;
        }

        return v.IntValue;
    }

    public float? Float(CsvRow row, string column)
    {
        if (!row.TryGetValue(column, out var v))
        {
            return null;
        }

        switch (v.Kind)
        {
            case CellKind.Int:
                return v.IntValue;
            case CellKind.Float:
                return v.FloatValue;
            default:
                if (float.TryParse(v.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f))
                {
                    return f;
                }

                Fault(row, column, $"expected a number, found \"{v.AsText()}\"");
                return null;
        }
    }

    public string? Text(CsvRow row, string column) => row.TryGetValue(column, out var v) ? v.AsText() : null;
}
