namespace Tuftwick.Model.Data;

/// <summary>A parsed table: its column names and its rows in file order.</summary>
public sealed class CsvTable
{
    private readonly Dictionary<string, int[]> positions;

    internal CsvTable(string name, string[] columns, List<CsvRow> rows)
    {
        Name = name;
        Columns = columns;
        Rows = rows;
        positions = new Dictionary<string, int[]>(columns.Length, StringComparer.Ordinal);
        for (var i = 0; i < columns.Length; i++)
        {
            positions[columns[i]] = positions.TryGetValue(columns[i], out var had) ? [.. had, i] : [i];
        }
    }

    /// <summary>Asset name, used in fault messages.</summary>
    public string Name { get; }

    /// <summary>The header cells exactly as written.</summary>
    public IReadOnlyList<string> Columns { get; }

    public List<CsvRow> Rows { get; }

    public int Count => Rows.Count;

    public bool HasColumn(string column) => positions.ContainsKey(column);

    /// <summary>Position of <paramref name="column"/> in a row of <paramref name="cellCount"/> cells: a repeated name keeps its later cell, a short row lacks the later columns.</summary>
    internal int PositionIn(string column, int cellCount)
    {
        if (!positions.TryGetValue(column, out var at))
        {
            return -1;
        }

        for (var i = at.Length - 1; i >= 0; i--)
        {
            if (at[i] < cellCount)
            {
                return at[i];
            }
        }

        return -1;
    }
}
