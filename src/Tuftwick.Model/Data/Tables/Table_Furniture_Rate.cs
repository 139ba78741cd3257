/*
 * Loads furniture box weights into one record per Index and serves them by key. The columns to
 * read come from the RareType enum, so the enum decides both which weights a record holds and
 * their order.
 */
namespace Tuftwick.Model.Data;

/// <summary>Rarity weights of furniture boxes; the columns are named after the rarity grades.</summary>
public sealed class Table_Furniture_Rate() : TableBase("Furniture_Rate"), ITableText
{
    /// <summary>
    /// Sorted by enum value, not by column position in the CSV. A grade added to RareType makes
    /// csvParse request another "_Rate" column, so enum and asset must change together.
    /// </summary>
    private static readonly string[] RateColumns = [.. Enum.GetValues<RareType>().Where(r => r != RareType.None).Order().Select(r => r + "_Rate")];

    public OrderedDictionary<int, Table_Furniture_RateInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var index = row.GetInt("Index");
            AddUnique(infos, index, new Table_Furniture_RateInfo(index, row.GetInts(RateColumns)), row);
        }
    }

    public Table_Furniture_RateInfo? GetInfo(int index)
    {
        var info = infos.GetValueOrDefault(index);
        if (info is null)
        {
            DataPorts.Log.Error($"[Error!] FurnitureRateInfo {index}");
        }

        return info;
    }

    public OrderedDictionary<int, Table_Furniture_RateInfo> GetInfos() => infos;
}
