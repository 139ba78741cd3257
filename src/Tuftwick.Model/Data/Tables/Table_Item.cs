/*
 * Builds the item records by Index and answers lookups for them. Other tables resolve their reward
 * items through GetInfo while they parse, so this one has to be filled before they are.
 */
namespace Tuftwick.Model.Data;

/// <summary>The item catalogue.</summary>
public sealed class Table_Item() : TableBase("Item"), ITableText
{
    public OrderedDictionary<int, ItemInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            // A Type cell that is no integer keeps the row, typed -1.
            var type = row.Get("Type");
            var info = new ItemInfo
            {
                index = row.GetInt("Index"),
                nameIndex = row.GetInt("Name"),
                itemType = type.Kind == CellKind.Int ? (ItemType)type.IntValue : ItemType.None,
            };
            AddUnique(infos, info.index, info, row);
        }
    }

    public ItemInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    public OrderedDictionary<int, ItemInfo> GetInfos() => infos;

    /// <summary>
    /// ItemType.None comes back both for an index without a row and for a row whose Type cell held
    /// no integer; use GetInfo to tell the two apart.
    /// </summary>
    public ItemType GetItemType(int index) => GetInfo(index)?.itemType ?? ItemType.None;
}
