/*
 * Turns each box row into one reward record, kept in file order under its row index, so a box with
 * three rewards is three records that share _boxIndex.
 */
namespace Tuftwick.Model.Data;

/// <summary>The contents of every box.</summary>
public sealed class Table_Box() : TableBase("Box"), ITableText
{
    public OrderedDictionary<int, BoxInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new BoxInfo
            {
                _index = row.GetInt("Index"),
                _seasonalType = row.GetInt("Seasonal_Type"),
                _boxIndex = row.GetInt("Box_Name"),
                _rewardIndex = row.GetInt("Reward_Type"),
                _rewardAmount = row.GetInt("Reward_Amount"),
            };
            AddUnique(infos, info._index, info, row);
        }
    }

    public BoxInfo? GetInfo(int index)
    {
        var info = infos.GetValueOrDefault(index);
        if (info is null)
        {
            DataPorts.Log.Error("[Error!] BoxInfo " + index);
        }

        return info;
    }

    public OrderedDictionary<int, BoxInfo> GetInfos() => infos;

    /// <summary>
    /// Scans every record and returns a new list, empty when no row names the box.
    /// </summary>
    public List<BoxInfo> GetInfosByBoxIndex(int boxIndex) => [.. infos.Values.Where(b => b._boxIndex == boxIndex)];

    /// <summary>
    /// Takes the first match in file order; unlike GetInfo, a miss gives null without a log entry.
    /// </summary>
    public BoxInfo? GetInfoByRewardIndex(int rewardIndex) => infos.Values.FirstOrDefault(b => b._rewardIndex == rewardIndex);
}
