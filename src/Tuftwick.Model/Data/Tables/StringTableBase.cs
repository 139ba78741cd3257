namespace Tuftwick.Model.Data;

/// <summary>The shared format of the four string tables: an index and one text per language.</summary>
public abstract class StringTableBase(string assetName) : TableBase(assetName)
{
    public Dictionary<int, StringInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = StringInfo.FromRow(row);
            AddUnique(infos, info.index, info, row);
        }
    }

    protected StringInfo? Find(int index) => infos.GetValueOrDefault(index);
}
