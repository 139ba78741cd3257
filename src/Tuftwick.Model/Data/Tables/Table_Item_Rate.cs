/*
 * Reads four booster weights per row into a record keyed by Index. csvParse fills the dictionary,
 * and GetInfo logs an error when a key is missing.
 */
namespace Tuftwick.Model.Data;

/// <summary>Booster weights of item boxes.</summary>
public sealed class Table_Item_Rate() : TableBase("Item_Rate"), ITableText
{
    /// <summary>
    /// The weights are requested in this order, Bake_Rate first and Dough_Rate fourth, so
    /// reordering the names changes which weight sits at which position.
    /// </summary>
    private static readonly string[] RateColumns = ["Bake_Rate", "Count_Rate", "Promotion_Rate", "Dough_Rate"];

    public OrderedDictionary<int, Table_Item_RateInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var index = row.GetInt("Index");
            AddUnique(infos, index, new Table_Item_RateInfo(index, row.GetInts(RateColumns)), row);
        }
    }

    public Table_Item_RateInfo? GetInfo(int index)
    {
        var info = infos.GetValueOrDefault(index);
        if (info is null)
        {
            DataPorts.Log.Error("[Error!] ItemRateInfo " + index);
        }

        return info;
    }

    public OrderedDictionary<int, Table_Item_RateInfo> GetInfos() => infos;
}
