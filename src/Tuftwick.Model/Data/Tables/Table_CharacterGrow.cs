/*
 * Loads two buffs per manager, each with an amount and a ratio, and serves them by manager index
 * or by position in the file.
 */
namespace Tuftwick.Model.Data;

/// <summary>The managers' buff growth, by manager index.</summary>
public sealed class Table_CharacterGrow() : TableBase("Character_Grow"), ITableText
{
    public OrderedDictionary<int, characterGrowInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new characterGrowInfo
            {
                managerIndex = row.GetInt("Index"),
                buff1_Index = row.GetEnum<BuffType>("Buff1"),
                buff1_Amount = row.GetFloat("Buff1_Amount"),
                buff1_Ratio = row.GetFloat("Buff1_Ratio"),
                buff2_Index = row.GetEnum<BuffType>("Buff2"),
                buff2_Amount = row.GetFloat("Buff2_Amount"),
                buff2_Ratio = row.GetFloat("Buff2_Ratio"),
            };
            AddUnique(infos, info.managerIndex, info, row);
        }
    }

    /// <summary>
    /// Null when the manager has no row; nothing is logged.
    /// </summary>
    public characterGrowInfo? GetInfo(int managerIndex) => infos.GetValueOrDefault(managerIndex);

    /// <summary>
    /// Here order is the zero-based position among the loaded records, not a manager index: with
    /// managers 5 and 9 loaded, 1 gives manager 9 and 2 gives null.
    /// </summary>
    public characterGrowInfo? GetInfoAtElement(int order) => order >= 0 && order < infos.Count ? infos.GetAt(order).Value : null;
}
