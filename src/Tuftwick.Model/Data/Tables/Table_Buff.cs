/*
 * Loads the buff rows into a dictionary that keeps file order, then serves them by index or by
 * NPC_Type.
 */
namespace Tuftwick.Model.Data;

/// <summary>The buff kinds with their texts.</summary>
public sealed class Table_Buff() : TableBase("Furniture_Buff"), ITableText
{
    public OrderedDictionary<int, BuffInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new BuffInfo
            {
                index = row.GetInt("Index"),
                nameIndex = row.GetInt("Name"),
                desIndex = row.GetInt("Des"),
                valueDesIndex = row.GetInt("ValueDes"),
                NPC_Type = row.GetInt("Npc_Type"),
            };
            AddUnique(infos, info.index, info, row);
        }
    }

    /// <summary>
    /// An unknown index gives null and logs nothing, so callers must check.
    /// </summary>
    public BuffInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>
    /// Builds a new list on each call, empty when no buff has that type.
    /// </summary>
    public List<BuffInfo> GetInfosByNPC(int npcType) => [.. infos.Values.Where(b => b.NPC_Type == npcType)];
}
