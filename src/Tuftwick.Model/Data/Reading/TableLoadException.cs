namespace Tuftwick.Model.Data;

/// <summary>A table that is missing or holds a data fault; names the table, the file line and the column so the start can stop with a message the player can report.</summary>
public sealed class TableLoadException : Exception
{
    public TableLoadException(string table, int? row, string? column, string problem)
        : base(Describe(table, row, column, problem))
    {
        Table = table;
        Row = row;
        Column = column;
        Problem = problem;
    }

    public TableLoadException()
        : this("?", null, null, "unknown fault")
    {
    }

    public TableLoadException(string message)
        : this("?", null, null, message)
    {
    }

    public TableLoadException(string message, Exception innerException)
        : base(message, innerException)
    {
        Table = "?";
        Problem = message;
    }

    /// <summary>Asset name of the table, such as "Bread".</summary>
    public string Table { get; }

    /// <summary>1-based line of the resource text (the header is line 1), or null when the fault is not in one row.</summary>
    public int? Row { get; }

    public string? Column { get; }

    public string Problem { get; }

    private static string Describe(string table, int? row, string? column, string problem)
    {
        var where = $"table \"{table}\"";
        if (row is { } r)
        {
            where += $", line {r}";
        }

        if (column is not null)
        {
            where += $", column \"{column}\"";
        }

        return $"Game data fault in {where}: {problem}";
    }
}
