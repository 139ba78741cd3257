using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>Litter reward amounts by bread level; every column but "Index" is "Reward_Amount" + level.</summary>
public sealed class Table_TrashGrow() : TableBase("Trash_Grow"), ITableText
{
    public OrderedDictionary<int, TrashGrowInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        var table = ReadCSV(text);
        var names = new string[Math.Max(0, table.Columns.Count - 1)];
        for (var level = 0; level < names.Length; level++)
        {
            names[level] = "Reward_Amount" + level.ToString(CultureInfo.InvariantCulture);
        }

        foreach (var row in IndexedRows(table))
        {
            // A row of n cells holds the amounts of levels 0 to n - 2.
            var amounts = new int[Math.Max(0, row.CellCount - 1)];
            for (var level = 0; level < amounts.Length; level++)
            {
                amounts[level] = row.GetInt(names[level]);
            }

            var index = row.GetInt("Index");
            AddUnique(infos, index, new TrashGrowInfo(index, amounts), row);
        }
    }

    public TrashGrowInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>Amount of row <paramref name="index"/> at <paramref name="level"/>; 0 for a missing row.</summary>
    public int GetGrowAmount(int index, int level) => GetInfo(index)?.GetAmount(level) ?? 0;
}
