/*
 * Groups the litter rows by their Reward_Type value and serves picks from one group at a time.
 * csvParse fills infos, one list per stage in row order. GetInfo and RandomGoods then read only
 * the list under the current seasonalIndex, so the same call can answer differently once that
 * value changes.
 */
namespace Tuftwick.Model.Data;

/// <summary>The litter kinds of each stage in file order.</summary>
public sealed class Table_Trash() : TableBase("Trash"), ITableText
{
    public Dictionary<int, List<TrashInfo>> infos { get; } = [];

    public void csvParse(string text)
    {
        // One set spans the whole file, so an Index must be unique across stages and not just
        // within its own list.
        var seen = new HashSet<int>();
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new TrashInfo
            {
                seasonalIndex = row.GetInt("Reward_Type"),
                index = row.GetInt("Index"),
                des = row.GetInt("Des"),
                goodsIndex = row.GetInt("Gain_Goods"),
                gainRate = row.GetInt("Gain_Rate"),
                minPrice = row.GetInt("Min_Price"),
                addPrice = row.GetInt("Add_Price"),
            };
            if (!seen.Add(info.index))
            {
                throw row.Fault("Index", $"the key {info.index} occurs twice");
            }

            if (!infos.TryGetValue(info.seasonalIndex, out var list))
            {
                list = [];
                infos[info.seasonalIndex] = list;
            }

            list.Add(info);
        }
    }

    public Dictionary<int, List<TrashInfo>> GetInfos() => infos;

    /// <summary>The litter kind at a position of the shown stage's list, or null.</summary>
    public TrashInfo? GetInfo(int order)
    {
        var list = infos.GetValueOrDefault(seasonalIndex);
        // Positions count from 0; a negative or too large one gives null, as does a stage without
        // a list.
        return list is not null && order >= 0 && order < list.Count ? list[order] : null;
    }

    /// <summary>One litter kind of the shown stage drawn by weight, or null when it has none.</summary>
    public TrashInfo? RandomGoods()
    {
        // A stage without rows becomes an empty list: the sum stays 0, the second loop never runs
        // and the result is null.
        var list = infos.GetValueOrDefault(seasonalIndex) ?? [];
        var sum = 0;
        foreach (var t in list)
        {
            sum += t.gainRate;
        }

        var r = DataPorts.Random.Range(0, sum);
        var running = 0;
        foreach (var t in list)
        {
            running += t.gainRate;
            // With rates 10 and 30 a draw of 0 to 9 takes the first and 10 to 39 the second. The
            // strict comparison keeps a kind of rate 0 from being picked.
            if (running > r)
            {
                return t;
            }
        }

        return null;
    }
}
