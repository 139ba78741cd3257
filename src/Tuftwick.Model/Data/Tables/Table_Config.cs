namespace Tuftwick.Model.Data;

/// <summary>The config table: every tunable number as a named integer, tenths read as floats.</summary>
public sealed class Table_Config() : TableBase("Config"), ITableText
{
    /// <summary>The ten box keys, in the order their values enter <see cref="boxItemIndexes"/>.</summary>
    public static readonly IReadOnlyList<string> BoxKeys =
    [
        "SeasonalFreeBoxIndex", "SeasonalNormalBoxIndex", "SeasonalRareBoxIndex", "SeasonalUniqueBoxIndex", "SeasonalLegendaryBoxIndex",
        "MainFreeBoxIndex", "MainNormalBoxIndex", "MainRareBoxIndex", "MainUniqueBoxIndex", "MainLegendaryBoxIndex",
    ];

    public Dictionary<string, int> configData { get; } = new(StringComparer.Ordinal);

    public List<int> boxItemIndexes { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            AddUnique(configData, row.GetText("Index"), row.GetInt("Value"), row);
        }

        foreach (var key in BoxKeys)
        {
            // An absent key appends 0, so IsBoxIndex(0) then holds.
            boxItemIndexes.Add(GetIntValue(key));
        }
    }

    public int GetIntValue(string key) => configData.GetValueOrDefault(key);

    /// <summary>A tenths setting: the stored integer times 0.1 in single precision (15 reads 1.5).</summary>
    public float GetFloatValue(string key) => GetIntValue(key) * 0.1f;

    public bool IsBoxIndex(int index) => boxItemIndexes.Contains(index);
}
