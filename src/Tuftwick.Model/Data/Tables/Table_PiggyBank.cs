/*
 * Loads the piggy bank rows, each with its gem amounts, item index and purchase key, into a
 * dictionary in file order. GetInfo finds a single row and reports a miss, while GetInfos exposes
 * the whole set.
 */
namespace Tuftwick.Model.Data;

/// <summary>The piggy bank's levels.</summary>
public sealed class Table_PiggyBank() : TableBase("PiggyBank"), ITableText
{
    public OrderedDictionary<int, PiggyBankInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new PiggyBankInfo
            {
                _index = row.GetInt("Index"),
                _name = row.GetInt("Name"),
                _addition = row.GetInt("Gem_Amount"),
                _minAmount = row.GetInt("Gem_Min_Amount"),
                _maxAmount = row.GetInt("Gem_Max_Amount"),
                _itemIndex = row.GetInt("ItemIndex"),
                _purchaseKey = row.GetText("Purchase_Key"),
            };
            AddUnique(infos, info._index, info, row);
        }
    }

    /// <summary>
    /// The level is matched against the Index column, with no clamping: a level past the last row
    /// logs an error and gives null, so callers must handle null.
    /// </summary>
    public PiggyBankInfo? GetInfo(int level)
    {
        var info = infos.GetValueOrDefault(level);
        if (info is null)
        {
            // A piggy-bank level is a shop product, so a miss logs the shop's line.
            DataPorts.Log.Error("[Error!] ShopInfo " + level);
        }

        return info;
    }

    /// <summary>
    /// Hands out the table's own dictionary, not a copy; a change made by the caller also changes
    /// what GetInfo finds.
    /// </summary>
    public OrderedDictionary<int, PiggyBankInfo> GetInfos() => infos;
}
