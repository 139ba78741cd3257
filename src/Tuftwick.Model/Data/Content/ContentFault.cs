namespace Tuftwick.Model.Data.Content;

/// <summary>
/// One fault the content check found: the table (asset name such as "Bread") or the file under the art or sound folder,
/// the 1-based file line (the header is line 1; null when the fault is not in one row), the column, and what is wrong.
/// </summary>
public sealed record ContentFault(string Table, int? Row, string? Column, string Message)
{
    public override string ToString()
    {
        var where = Table;
        if (Row is { } row)
        {
            where += $":{row}";
        }

        if (Column is not null)
        {
            where += $" [{Column}]";
        }

        return $"{where}: {Message}";
    }
}
