using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>One parsed row: typed cells by column name, with readers that report a data fault by table, line and column.</summary>
public sealed class CsvRow
{
    private readonly CellValue[] cells;

    internal CsvRow(CsvTable table, int line, CellValue[] cells)
    {
        Table = table;
        Line = line;
        this.cells = cells;
    }

    public CsvTable Table { get; }

    /// <summary>1-based line in the resource text.</summary>
    public int Line { get; }

    /// <summary>Cells stored in this row (never more than the header has).</summary>
    public int CellCount => cells.Length;

    public bool TryGetValue(string column, out CellValue value)
    {
        var at = Table.PositionIn(column, cells.Length);
        if (at < 0)
        {
            value = default;
            return false;
        }

        value = cells[at];
        return true;
    }

    public bool Has(string column) => Table.PositionIn(column, cells.Length) >= 0;

    /// <summary>True when the column holds the empty text; such an "Index" marks a row that tables skip.</summary>
    public bool IsBlank(string column) => TryGetValue(column, out var v) && v.IsEmptyText;

    public CellValue Get(string column) =>
        TryGetValue(column, out var v) ? v : throw Fault(column, "the column is absent from this row");

    /// <summary>An integer column: the cell must have been typed as an integer.</summary>
    public int GetInt(string column)
    {
        var v = Get(column);
        return v.Kind == CellKind.Int ? v.IntValue : throw Fault(column, $"expected a whole number, found \"{v.AsText()}\"");
    }

    /// <summary>A float column: the cell's text form parsed as a float, so an integer cell is accepted.</summary>
    public float GetFloat(string column)
    {
        var v = Get(column);
        return v.Kind switch
        {
            CellKind.Float => v.FloatValue,
            CellKind.Int => v.IntValue,
            _ => float.TryParse(v.AsText(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var f)
                ? f
                : throw Fault(column, $"expected a number, found \"{v.AsText()}\""),
        };
    }

    public string GetText(string column) => Get(column).AsText();

    /// <summary>Several integer columns in the given order.</summary>
    public int[] GetInts(IReadOnlyList<string> columns)
    {
        var values = new int[columns.Count];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = GetInt(columns[i]);
        }

        return values;
    }

    /// <summary>A column holding an enumeration's numeric value; the value need not be a member.</summary>
    public T GetEnum<T>(string column)
        where T : struct, Enum => (T)(object)GetInt(column);

    /// <summary>A column holding an enumeration's member name, matched exactly, case included.</summary>
    public T GetEnumName<T>(string column)
        where T : struct, Enum
    {
        var v = Get(column);
        if (v.Kind == CellKind.Text && EnumNames<T>.TryParse(v.AsText(), out var value))
        {
            return value;
        }

        throw Fault(column, $"\"{v.AsText()}\" is no member of {typeof(T).Name}");
    }

    public TableLoadException Fault(string column, string problem) => new(Table.Name, Line, column, problem);
}
