namespace Tuftwick.Model.Data;

/// <summary>The stages: the main one and the seasons.</summary>
public sealed class Table_Seasonal() : TableBase("Seasonal"), ITableText
{
    public OrderedDictionary<int, SeasonalInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var index = row.GetInt("Index");
            var info = new SeasonalInfo { index = index, type = (SeasonalType)index, nameIndex = row.GetInt("Name") };
            AddUnique(infos, index, info, row);
        }
    }

    /// <summary>The season; an index without a row gives the main stage, and before the load a bare main record so names still build.</summary>
    public SeasonalInfo GetInfo(int index) =>
        infos.GetValueOrDefault(index) ?? infos.GetValueOrDefault((int)SeasonalType.Main) ?? new SeasonalInfo { index = (int)SeasonalType.Main, type = SeasonalType.Main };

    public SeasonalInfo GetInfo(SeasonalType type) => GetInfo((int)type);

    public List<SeasonalInfo> GetInfos() => [.. infos.Values];
}
