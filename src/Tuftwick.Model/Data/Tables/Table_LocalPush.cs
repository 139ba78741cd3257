/*
 * Loads the notification rows into a dictionary keyed by the Index column, from which GetInfo
 * answers. The notification kind is a separate field read from Type, so a kind's number finds its
 * row only where Index equals it.
 */
namespace Tuftwick.Model.Data;

/// <summary>The local notification texts, keyed by notification kind.</summary>
public sealed class Table_LocalPush() : TableBase("LocalPush"), ITableText
{
    public Dictionary<int, LocalPushInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new LocalPushInfo
            {
                index = row.GetInt("Index"),
                title = row.GetInt("Title"),
                content = row.GetInt("Content"),
                type = row.GetEnum<LocalPushType>("Type"),
                time = row.GetInt("Time"),
            };
            AddUnique(infos, info.index, info, row);
        }
    }

    public LocalPushInfo? GetInfo(int index) => infos.GetValueOrDefault(index);
}
