namespace Tuftwick.Model.Data;

/// <summary>The base of every table: the text format's definition, the reader, and the shown stage for lookups that default to it.</summary>
public abstract class TableBase(string assetName)
{
    /// <summary>The line break rule of the format, as a regular expression: CR LF, LF CR, LF or CR.</summary>
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    /// <summary>The cell split rule of the format, as a regular expression: a comma followed by an even number of double quotes.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";

    /// <summary>The characters trimmed from both ends of a cell: the double quote.</summary>
    public const string TRIM_CHARS = "\"";

    /// <summary>The resource name ("Data/" + it in the package), used in fault messages.</summary>
    public string AssetName { get; } = assetName;

    /// <summary>The shown stage index.</summary>
    public int seasonalIndex => DataPorts.NowSeasonalIndex;

    /// <summary>Parses a table text; see <see cref="CsvReader"/>.</summary>
    public CsvTable ReadCSV(string text) => CsvReader.Read(AssetName, text);

    /// <summary>
    /// The rows that tables turn into records: file order, without those whose "Index" is the empty text.
    /// </summary>
    protected static IEnumerable<CsvRow> IndexedRows(CsvTable table)
    {
        foreach (var row in table.Rows)
        {
            if (!row.IsBlank("Index"))
            {
                yield return row;
            }
        }
    }

    /// <summary>Adds a record under its key; a repeated key is a data fault of that row.</summary>
    protected static void AddUnique<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key, TValue value, CsvRow row, string column = "Index")
        where TKey : notnull
    {
        if (!map.TryAdd(key, value))
        {
            throw row.Fault(column, $"the key {key} occurs twice");
        }
    }
}
